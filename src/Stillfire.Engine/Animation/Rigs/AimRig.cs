namespace Stillfire.Engine.Animation;

/// <summary>Turns the chest or the head towards a target, as far as a body can, sharing the turn with the bone below.</summary>
public sealed class AimRig : Rig
{
    private const float BodyLimit = 55;
    private const float HeadLimit = 75;

    // A target that passes behind would whip the turn from one shoulder to the other, so the rig lets go before.
    private const float LetGoFrom = 120;
    private const float LetGoAt = 175;

    private readonly Bone _lower;
    private readonly Bone _upper;
    private readonly float _limit;

    private AimRig(Bone lower, Bone upper, float limit, Node target) =>
        (_lower, _upper, _limit, Target) = (lower, upper, limit, target);

    public Node Target { get; }

    /// <summary>Degrees about the line of sight, on top of the aim.</summary>
    public float Roll { get; set; }

    public static AimRig Body(Node target) => new(Bone.Spine, Bone.Chest, BodyLimit, target);

    public static AimRig Head(Node target) => new(Bone.Neck, Bone.Head, HeadLimit, target);

    internal override void Apply(Skeleton skeleton)
    {
        var (lower, upper) = (skeleton[_lower], skeleton[_upper]);
        var sight = Target.Position - upper.Position;
        var angle = upper.Forward.AngleTo(sight);
        var hold = Scalar.SmoothStep(Scalar.InverseLerp(LetGoAt, LetGoFrom, angle));
        var swing = Quaternion.About(Vector3.Cross(upper.Forward, sight), MathF.Min(angle, _limit) * hold);
        var turn = Quaternion.About(swing * upper.Forward, Roll) * swing;

        var aimed = Quaternion.Identity.SlerpTo(turn, Weight) * upper.Rotation;
        lower.Rotation = Quaternion.Identity.SlerpTo(turn, Weight / 2) * lower.Rotation;
        upper.Rotation = aimed;
    }
}
