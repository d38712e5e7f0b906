namespace Stillfire.Content.Characters;

/// <summary>
/// Models one person on the shared skeleton, standing at the origin and facing +z. <see cref="Wardrobe"/> and
/// <see cref="Faces"/> have the usual words; what is their own goes on with <see cref="On"/> and its like.
/// </summary>
public sealed class Person
{
    public const float ArmX = 0.185f;
    public const float LegX = 0.08f;
    public const float AnkleY = 0.1f;
    public const float KneeY = 0.375f;
    public const float WaistY = 0.765f;
    public const float WristY = 0.69f;
    public const float ElbowY = 0.865f;
    public const float ChestY = 0.99f;
    public const float CollarY = 1.125f;
    public const float MouthY = 1.208f;
    public const float EyeY = 1.278f;
    public const float BrowY = 1.32f;
    public const float CrownY = 1.415f;

    private readonly BodyPart _head;
    private readonly BodyPart _trunk;
    private readonly BodyPart _arm;
    private readonly BodyPart _leg;

    private Person(Paint skin, Physique physique)
    {
        (Skin, Physique) = (skin, physique);
        var (chest, waist, hips, limbs, jaw) = physique;
        _head = new(
            Mesh,
            0,
            12,
            0.14f,
            (1.158f, 0.036f * jaw, 0.036f, 0.034f),
            (1.19f, 0.078f * jaw, 0.084f, 0.016f),
            (1.245f, 0.103f * MathF.Sqrt(jaw), 0.107f, 0.004f),
            (1.325f, 0.108f, 0.114f, 0),
            (1.382f, 0.086f, 0.092f, -0.004f),
            (CrownY, 0.04f, 0.044f, -0.006f)
        );
        _trunk = new(
            Mesh,
            0,
            10,
            0.25f,
            (0.625f, 0.07f, 0.055f, 0),
            (0.685f, 0.146f * hips, 0.094f * hips, -0.004f),
            (WaistY, 0.13f * (waist + hips) / 2, 0.088f * (waist + hips) / 2, 0),
            (0.85f, 0.124f * waist, 0.086f * waist, 0.002f + 0.04f * (waist - 1)),
            (ChestY, 0.156f * chest, 0.104f * chest, 0.008f),
            (1.085f, 0.19f * MathF.Sqrt(chest), 0.09f * chest, 0),
            (CollarY, 0.165f * MathF.Sqrt(chest), 0.056f * chest, -0.004f),
            (1.145f, 0.045f, 0.04f, -0.004f)
        );
        _arm = Limb(
            ArmX,
            6,
            limbs,
            (WristY - 0.01f, 0.034f),
            (0.815f, 0.048f),
            (ElbowY, 0.046f),
            (0.915f, 0.05f),
            (1.04f, 0.06f),
            (1.092f, 0.052f),
            (1.116f, 0.024f)
        );
        _leg = Limb(
            LegX,
            8,
            MathF.Sqrt(limbs),
            (0.07f, 0.04f),
            (0.3f, 0.057f),
            (KneeY, 0.055f),
            (0.44f, 0.06f),
            (0.62f, 0.077f),
            (0.72f, 0.062f)
        );
    }

    public MeshBuilder Mesh { get; } = MeshBuilder.ForFigure();
    public Paint Skin { get; }
    public Physique Physique { get; }

    public static Model Model(Paint skin, Physique physique, Action<Person> dress)
    {
        var person = new Person(skin, physique);
        person.Skinned(
            Between(Bone.Chest, Bone.Head, 1.12f, 1.18f),
            () => person.Mesh.Post(skin, 0, 0, (1.11f, 1.2f), 0.044f * physique.Jaw, sides: 6)
        );
        dress(person);
        return person.Mesh.Build();
    }

    /// <summary>Adds a stiff piece that moves with one bone. It is placed in the standing figure's space.</summary>
    public Person On(Bone bone, Action<MeshBuilder> piece) => Skinned(_ => (bone, bone, 0), () => piece(Mesh));

    public Person OnHead(Action<BodyPart> piece) => On(Bone.Head, _ => piece(_head));

    /// <summary>Adds a piece that bends with the back.</summary>
    public Person OnTrunk(Action<BodyPart> piece) =>
        Skinned(
            point =>
                (
                    point.Y < 0.86f
                        ? Between(Bone.Hips, Bone.Spine, 0.76f, 0.86f)
                        : Between(Bone.Spine, Bone.Chest, 0.86f, 1)
                )(point),
            () => piece(_trunk)
        );

    /// <summary>Adds a piece, modelled on the right arm, to both arms or to one.</summary>
    public Person OnArms(Action<BodyPart> piece, bool left = true, bool right = true)
    {
        if (right)
            Skinned(Chain(Bone.HandR, WristY - 0.02f, Bone.ForearmR, ElbowY, Bone.UpperArmR), () => piece(_arm));
        using var mirror = Mesh.Stretched(x: -1);
        return left
            ? Skinned(Chain(Bone.HandL, WristY - 0.02f, Bone.ForearmL, ElbowY, Bone.UpperArmL), () => piece(_arm))
            : this;
    }

    /// <summary>Adds a piece, modelled on the right leg, to both legs or to one.</summary>
    public Person OnLegs(Action<BodyPart> piece, bool left = true, bool right = true)
    {
        if (right)
            Skinned(Leg(Bone.FootR, Bone.ShinR, Bone.ThighR), () => piece(_leg));
        using var mirror = Mesh.Stretched(x: -1);
        return left ? Skinned(Leg(Bone.FootL, Bone.ShinL, Bone.ThighL), () => piece(_leg)) : this;
    }

    /// <summary>Adds a stiff piece, modelled on the right, to a bone and its twin.</summary>
    public Person OnBoth(Bone left, Bone right, Action<MeshBuilder> piece)
    {
        On(right, piece);
        using (Mesh.Stretched(x: -1))
            return On(left, piece);
    }

    /// <summary>Adds a piece that hangs from the hips and swings with the legs: a skirt, a coat's tails.</summary>
    public Person OnSkirt(Action<MeshBuilder> piece) =>
        Skinned(
            point =>
                (Bone.Hips, point.X < 0 ? Bone.ThighL : Bone.ThighR, 0.75f * Scalar.InverseLerp(WaistY, 0.5f, point.Y)),
            () => piece(Mesh)
        );

    private static MeshBuilder.Weights Between(Bone lower, Bone upper, float from, float to) =>
        point => (lower, upper, Scalar.InverseLerp(from, to, point.Y));

    private static MeshBuilder.Weights Chain(Bone end, float endY, Bone lower, float jointY, Bone upper) =>
        point =>
            (
                point.Y < (endY + jointY) / 2
                    ? Between(end, lower, endY - 0.01f, endY + 0.01f)
                    : Between(lower, upper, jointY - 0.05f, jointY + 0.05f)
            )(point);

    private static MeshBuilder.Weights Leg(Bone foot, Bone shin, Bone thigh) =>
        point =>
            (point.Y > 0.6f ? Between(thigh, Bone.Hips, 0.64f, 0.78f) : Chain(foot, 0.07f, shin, KneeY, thigh))(point);

    private BodyPart Limb(float x, int sides, float girth, params (float Y, float Radius)[] sections) =>
        new(Mesh, x, sides, 0, [.. sections.Select(at => (at.Y, at.Radius * girth, at.Radius * girth * 1.04f, 0f))]);

    private Person Skinned(MeshBuilder.Weights weights, Action piece)
    {
        using (Mesh.Skinned(weights))
            piece();
        return this;
    }
}
