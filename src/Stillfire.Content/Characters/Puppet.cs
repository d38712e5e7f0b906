namespace Stillfire.Content.Characters;

/// <summary>
/// A person put together as nodes: a skeleton in a skin, an animator, rigs and, for those who can be hit, a ragdoll.
/// Hang <see cref="Node"/> under the node that carries the character.
/// </summary>
public sealed class Puppet
{
    private const float RestingAimDistance = 3;

    /// <param name="model">Without one he is unseen until he is dressed.</param>
    public Puppet(Model? model, AnimatorGraph graph)
    {
        Skeleton = new(Node);
        Skin = Node.Add(Dress(Skeleton, model));
        Animator = Node.Add(new Animator(Skeleton, graph));
        AimPoint = this[Bone.Chest].AddChild(new Node("Aim point"));
    }

    /// <summary>It carries the skin and the animator, so listeners to clip events go here too.</summary>
    public Node Node { get; } = new("Figure");
    public Skeleton Skeleton { get; }
    public SkinnedMeshRenderer Skin { get; }
    public Animator Animator { get; }

    /// <summary>The middle of the chest.</summary>
    public Node AimPoint { get; }

    public Node this[Bone bone] => Skeleton[bone];

    /// <summary>A skin that bends with a skeleton.</summary>
    public static SkinnedMeshRenderer Dress(Skeleton skeleton, Model? model) =>
        new(model ?? new(new([], []), [])) { Bones = skeleton.Bones, BindPoses = Skeleton.BindPoses };

    /// <summary>A figure for a picture, which holds one moment of a clip and has no animator.</summary>
    public static Skeleton Posed(Model model, PoseClip clip, float time = 0)
    {
        var skeleton = new Skeleton(new Node());
        skeleton.Root.Add(Dress(skeleton, model));
        skeleton.Take(clip.PoseAt(time));
        return skeleton;
    }

    /// <summary>Gives him bodies that shots can meet, and a shadow that goes where he falls.</summary>
    public Ragdoll AddRagdoll(Layer layer)
    {
        var ragdoll = new Ragdoll(Skeleton, layer);
        foreach (var body in ragdoll.Bodies)
            body.Node.Add(new CharacterBone(body) { IsHead = body == ragdoll.Head });
        this[Bone.Hips].Add(new BlobShadow());
        return ragdoll;
    }

    /// <summary>Adds a rig that aims at a node of its own, such as <c>AddRig(ArmRig.Left)</c>. Add body, arms, then head.</summary>
    public T AddRig<T>(Func<Node, T> rig)
        where T : Rig => AddRig(rig(Node.AddChild(new Node("Rig target").At(y: 1, z: RestingAimDistance))));

    /// <summary>Rigs act in the order in which they are added.</summary>
    public T AddRig<T>(T rig)
        where T : Rig
    {
        Animator.Rigs.Add(rig);
        return rig;
    }

    /// <summary>Puts something into a fist: its origin in the grip, its +z along the aim.</summary>
    public T Hold<T>(Bone hand, T held)
        where T : ISceneObject
    {
        (held.Node.LocalPosition, held.Node.LocalRotation) = (Skeleton.GripPosition, Skeleton.GripRotation);
        this[hand].AddChild(held.Node);
        return held;
    }
}
