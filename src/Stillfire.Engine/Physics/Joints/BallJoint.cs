using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Stillfire.Engine.Physics;

/// <summary>A joint whose limb swings within a cone and twists a little about itself: a shoulder, a hip, a neck.</summary>
public sealed class BallJoint : Joint
{
    private const float WidestLimit = 170;

    /// <summary>The way the limb points, in its node's space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>The way it points in the middle of its range, in the connected body's space.</summary>
    public required Vector3 ConeAxis { get; init; }

    /// <summary>In degrees from the cone's axis.</summary>
    public required float Swing { get; init; }

    /// <summary>In degrees each way.</summary>
    public required float Twist { get; init; }

    private protected override void Limit(RigidBody own, Quaternion rest)
    {
        Quaternion rotation = own.Orientation;
        var (cone, limb) = (rest * ConeAxis.Normalized, rotation * Axis.Normalized);
        var (axis, swing) = Reaching(cone, limb);
        Add<ConeLimit>().Initialize(axis, limb, AngularLimit.FromDegree(0, swing));

        // The solver counts twist from the pose that it is shown, and counts it badly half a turn away from that.
        var middle = (rest * Quaternion.FromTo(Axis, ConeAxis)).Normalized;
        var twist = Widened(Twist, MathF.Abs(TurnAbout(Axis, middle.Inverted * rotation)));
        own.Orientation = middle;
        Add<TwistAngle>().Initialize(cone, cone, AngularLimit.FromDegree(-twist, twist));
        own.Orientation = rotation;
    }

    /// <summary>
    /// The cone, grown on one side just enough to hold a limb that starts outside it. Its far side stays where it was,
    /// as a hinge's other limit does: a neck that starts bent far back must not be free to fold as far forward.
    /// </summary>
    private (Vector3 Axis, float Swing) Reaching(Vector3 cone, Vector3 limb)
    {
        var present = cone.AngleTo(limb);
        var growth = MathF.Min(present, WidestLimit) - Swing;
        return growth <= 0 ? (cone, Swing) : (cone.SlerpTo(limb, growth / 2 / present), Swing + growth / 2);
    }

    private static float Widened(float limit, float present) => MathF.Min(MathF.Max(limit, present), WidestLimit);
}
