namespace Stillfire.Engine.Animation;

/// <summary>
/// One figure's bone nodes. In the bind pose the figure stands on its root and faces +z, its left is -x, its arms hang
/// straight down, and no bone is turned.
/// </summary>
public sealed class Skeleton
{
    public const int BoneCount = (int)Bone.FootR + 1;

    /// <summary>From the soles to the top of the head.</summary>
    public const float Height = 1.42f;

    private static readonly (Bone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0, 0.72f, 0)),
        (Bone.Hips, new(0, 0.82f, 0)),
        (Bone.Spine, new(0, 0.96f, 0)),
        (Bone.Chest, new(0, 1.12f, 0)),
        (Bone.Neck, new(0, 1.17f, 0)),
        (Bone.Chest, new(-0.185f, 1.075f, 0)),
        (Bone.UpperArmL, new(-0.185f, 0.865f, 0)),
        (Bone.ForearmL, new(-0.185f, 0.675f, 0)),
        (Bone.Chest, new(0.185f, 1.075f, 0)),
        (Bone.UpperArmR, new(0.185f, 0.865f, 0)),
        (Bone.ForearmR, new(0.185f, 0.675f, 0)),
        (Bone.Hips, new(-0.08f, 0.68f, 0)),
        (Bone.ThighL, new(-0.08f, 0.375f, 0)),
        (Bone.ShinL, new(-0.08f, 0.07f, 0)),
        (Bone.Hips, new(0.08f, 0.68f, 0)),
        (Bone.ThighR, new(0.08f, 0.375f, 0)),
        (Bone.ShinR, new(0.08f, 0.07f, 0)),
    ];

    private readonly Node[] _bones = new Node[BoneCount];

    /// <summary>Builds the bones under a root, in the bind pose, each named after its <see cref="Bone"/>.</summary>
    public Skeleton(Node root)
    {
        Root = root;
        foreach (var bone in All)
        {
            var parent = ParentOf(bone) is { } above ? this[above] : root;
            _bones[(int)bone] = parent.AddChild(new Node(bone.ToString()).At(RestOffset(bone)));
        }
    }

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    /// <summary>For each bone, from the root's space to the bone's own in the bind pose.</summary>
    public static Matrix4x4[] BindPoses { get; } =
    [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

    /// <summary>The middle of the fist, in a hand's space: where a gun's grip sits.</summary>
    public static Vector3 GripPosition => new(0, -0.045f, 0);

    /// <summary>Lays a gun's barrel (+z) along the hand's -y, and its top (+y) towards the hand's +z.</summary>
    public static Quaternion GripRotation { get; } = Quaternion.Euler(90, 0, 0);

    public Node Root { get; }

    /// <summary>The bone nodes, in the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<Node> Bones => _bones;

    public Node this[Bone bone] => _bones[(int)bone];

    /// <summary>Stands the bones in a pose, leaving their scales alone.</summary>
    public void Take(in Pose pose)
    {
        this[Bone.Hips].LocalPosition = pose.HipsPosition;
        for (var i = 0; i < BoneCount; i++)
            _bones[i].LocalRotation = pose.Rotations[i];
    }

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a bone's joint is in the bind pose, in the root's space.</summary>
    public static Vector3 RestPosition(Bone bone) => Joints[(int)bone].Position;

    /// <summary>Where a bone's joint is in its parent's space.</summary>
    public static Vector3 RestOffset(Bone bone) =>
        RestPosition(bone) - (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    /// <summary>A limb's bone on the other side; a bone of the trunk is its own twin.</summary>
    public static Bone TwinOf(Bone bone) =>
        bone switch
        {
            >= Bone.UpperArmL and <= Bone.HandL or >= Bone.ThighL and <= Bone.FootL => bone + 3,
            >= Bone.UpperArmR => bone - 3,
            _ => bone,
        };
}
