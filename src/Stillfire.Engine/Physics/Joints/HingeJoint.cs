using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Stillfire.Engine.Physics;

/// <summary>A joint that turns about one axis: a door, a pendulum, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In its node's space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>In degrees about the axis. Without them it goes all the way round.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override void Limit(RigidBody own, Quaternion rest)
    {
        Quaternion rotation = own.Orientation;
        var angle = TurnAbout(Axis, rest.Inverted * rotation);
        var range = Limits is var (min, max)
            ? AngularLimit.FromDegree(MathF.Min(0, min - angle), MathF.Max(0, max - angle))
            : AngularLimit.Full;
        var hinge = Add<HingeAngle>();
        hinge.Initialize(rotation * Axis, range);
        // The usual give lets a heavy body swing far out of its plane.
        hinge.Softness = 0;
    }
}
