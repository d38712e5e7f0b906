/*
 * Builds bystanders as node trees. Each method makes a puppet, hangs it under a root node named
 * after the method, and returns the character component that was added to that root, so a caller
 * reaches the rest through the component. Both ragdolls go on the enemy layer, the same one that
 * the shooters' ragdolls use.
 */
namespace Stillfire.Content.Enemies;

/// <summary>The people who are not to be shot.</summary>
public static class BystanderTemplates
{
    public static FriendlyCharacter Hostage()
    {
        var puppet = new Puppet(Townsfolk.Hostage, AnimatorGraphs.Hostage);
        return new Node(nameof(Hostage))
            .With(puppet.Node)
            .Add(
                new FriendlyCharacter
                {
                    Ragdoll = puppet.AddRagdoll(LayerIndex.Enemy),
                    AimPoint = puppet.AimPoint,
                    Animator = puppet.Animator,
                    BloodParticles = Impacts.Spray,
                }
            );
    }

    public static PedestrianCharacter Pedestrian()
    {
        // No model is given, because the looks come from Skins below: one child node for each
        // entry of Townsfolk.Pedestrians, dressed onto this same skeleton so that they all share
        // its pose.
        var puppet = new Puppet(null, AnimatorGraphs.Pedestrian);
        return new Node(nameof(Pedestrian))
            .With(puppet.Node)
            .Add(
                new PedestrianCharacter
                {
                    Ragdoll = puppet.AddRagdoll(LayerIndex.Enemy),
                    AimPoint = puppet.AimPoint,
                    Animator = puppet.Animator,
                    BloodParticles = Impacts.Spray,
                    Skins =
                    [
                        .. Townsfolk.Pedestrians.Select(look =>
                            puppet.Node.AddChild(new Node("Skin").Carrying(Puppet.Dress(puppet.Skeleton, look)))
                        ),
                    ],
                }
            );
    }
}
