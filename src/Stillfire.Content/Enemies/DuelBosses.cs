/*
 * Builds the duelling bosses from a single recipe. Captain and Ace differ in name, model and gun
 * variant, and Assemble does the rest: puppet, ragdoll, arm and head rigs, gauge, warning sign and
 * a gun in each hand. The gun key goes both to the character and to Gun, which places the muzzle
 * by it, so the two must stay the same key.
 */
namespace Stillfire.Content.Enemies;

/// <summary>The bosses who fight duels.</summary>
public static class DuelBosses
{
    private const float HeadRoom = 0.25f;
    private const float BarWidth = 1;

    public static BossCharacter Captain() => Assemble(nameof(Captain), Hijackers.Captain, GunVariantKey.DEAGLE);

    public static BossCharacter Ace() => Assemble(nameof(Ace), Hijackers.Ace, GunVariantKey.UZI);

    private static BossCharacter Assemble(string name, Model model, GunVariantKey guns)
    {
        var puppet = new Puppet(model, AnimatorGraphs.TimelineBoss);
        // The root is kept in a local because the initialiser below already hangs the sign and the
        // gauge on it, before the character itself is added.
        var root = new Node(name).With(puppet.Node);
        return root.Add(
            new BossCharacter
            {
                Ragdoll = puppet.AddRagdoll(LayerIndex.Enemy),
                AimPoint = puppet.AimPoint,
                Animator = puppet.Animator,
                GunL = Gun(puppet, Bone.HandL, guns),
                GunR = Gun(puppet, Bone.HandR, guns),
                GunVariantKey = guns,
                LeftArmRig = puppet.AddRig(ArmRig.Left),
                RightArmRig = puppet.AddRig(ArmRig.Right),
                HeadRig = puppet.AddRig(AimRig.Head),
                WarningSign = root.AddChild(Vitals.Warning()),
                HpBarFillController = root.AddChild(Vitals.Gauge(BarWidth)),
                HeadRoom = HeadRoom,
                Renderers = [puppet.Skin],
                BloodParticles = Impacts.Spray,
                HitParticles = [EnemyTemplates.HitFlash],
            }
        );
    }

    private static BossGun Gun(Puppet puppet, Bone hand, GunVariantKey key)
    {
        // The renderer added below gets no mesh here; what the variant settles at this point is
        // where the bullet leaves. GunVariantManager.Instance must therefore be usable when a boss
        // is built.
        var gun = puppet.Hold(hand, new Node("Gun"));
        var muzzle = GunVariantManager.Instance.ResolveGunVariant(key).ExitPointOffsetPosition;
        return gun.Add(
            new BossGun
            {
                GunRenderer = gun.Add(new MeshRenderer()),
                BulletExitPoint = gun.AddChild(new Node("Muzzle").At(muzzle)),
                FireParticles = [EnemyArms.Flash],
            }
        );
    }
}
