namespace Stillfire.Content.Animations;

/// <summary>An arm or a leg of a <see cref="Stance"/>: held at angles, pinned to a place, or on the way between.</summary>
internal readonly record struct LimbStance(float Swing, float Spread, float Bend, float Twist, float Tip)
{
    private const float AnkleHeight = 0.07f;
    private const float ToeLength = 0.14f;

    // A limb that seems to be swung farther back than this has come there overhead.
    private const float FarthestBack = -120;

    private Vector3 Place { get; init; }
    private float Pin { get; init; }

    public static LimbStance Hand(Vector3 wrist, float twist) => new(0, 0, 0, twist, 0) { Place = wrist, Pin = 1 };

    public static LimbStance Foot(Vector3 sole, float heel, float twist)
    {
        // A raised heel rolls the foot over its toes.
        var (sine, cosine) = MathF.SinCos(MathF.Max(0, heel) * Scalar.DegreesToRadians);
        var ankle = sole + Vector3.Up * (AnkleHeight * cosine + ToeLength * sine);
        return new(0, 0, 0, twist, heel) { Place = ankle, Pin = 1 };
    }

    /// <summary>A right arm whose hand points along a direction in the chest's space.</summary>
    public static LimbStance Pointing(Vector3 direction, float bend)
    {
        var (swing, spread) = AnglesOf(direction, side: 1);
        return new(swing - bend / 2, spread, bend, 0, bend / 2);
    }

    public LimbStance Mirrored() => this with { Place = Place with { X = -Place.X } };

    public LimbStance Eased(float share) =>
        this with
        {
            Swing = Swing * share,
            Spread = Spread * share,
            Bend = Bend * share,
        };

    public LimbStance Completed(Limb limb, Socket parent)
    {
        if (Pin == 0)
            return this with { Place = FreeEnd(limb, parent, Line(limb)) };
        var reach = parent.Rotation.Inverted * (Place - parent.JointOf(limb.Upper));
        var (swing, spread) = AnglesOf(reach, SideOf(limb));
        var half = MathF.Acos(MathF.Min(1, reach.Length() / limb.Length)) * Scalar.RadiansToDegrees;
        return this with { Swing = swing + half * limb.HingeSign, Spread = spread, Bend = 2 * half };
    }

    public void Solve(Limb limb, Socket parent, float facing, ref Pose pose)
    {
        var line = Line(limb);
        var end = FreeEnd(limb, parent, line).LerpTo(Place, Pin);
        end.Y = MathF.Max(end.Y, AnkleHeight);
        var reach = parent.Rotation.Inverted * (end - parent.JointOf(limb.Upper));
        var (upper, lower) = limb.Fold(reach.Length());
        upper = Quaternion.FromTo(line * Vector3.Down, reach) * line * upper;

        var tip = Quaternion.Euler(Tip, 0, 0);
        if (limb.End is Bone.FootL or Bone.FootR)
        {
            var onFloor = Quaternion.Euler(Tip, facing + Twist * SideOf(limb), 0);
            tip = tip.SlerpTo((parent.Rotation * upper * lower).Inverted * onFloor, Pin);
        }
        pose.Rotations[(int)limb.Upper] = upper;
        pose.Rotations[(int)limb.Lower] = lower;
        pose.Rotations[(int)limb.End] = tip;
    }

    private static float SideOf(Limb limb) => Scalar.Sign(Skeleton.RestPosition(limb.Upper).X);

    private static (float Swing, float Spread) AnglesOf(Vector3 direction, float side)
    {
        var swing = MathF.Atan2(direction.Z, -direction.Y) * Scalar.RadiansToDegrees;
        var spread = MathF.Asin(Math.Clamp(direction.Normalized.X * side, -1, 1)) * Scalar.RadiansToDegrees;
        return (swing < FarthestBack ? swing + 360 : swing, spread);
    }

    /// <summary>Looks down the line from the top joint to the end, with the hinge about its x axis.</summary>
    private Quaternion Line(Limb limb) =>
        Quaternion.Euler(Bend / 2 * limb.HingeSign - Swing, 0, Spread * SideOf(limb))
        * Quaternion.Euler(0, Twist * SideOf(limb), 0);

    private Vector3 FreeEnd(Limb limb, Socket parent, Quaternion line) =>
        parent.JointOf(limb.Upper)
        + parent.Rotation * line * Vector3.Down * (limb.Length * MathF.Cos(Bend / 2 * Scalar.DegreesToRadians));
}
