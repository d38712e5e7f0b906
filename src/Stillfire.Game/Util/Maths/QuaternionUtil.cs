namespace Stillfire.Game.Util;

/// <summary>Rotations that follow a target on a spring.</summary>
public static class QuaternionUtil
{
    /// <summary>
    /// One frame of a damped turn, the shorter way. The caller keeps <paramref name="deriv"/> between frames.
    /// </summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time) =>
        SmoothDamp(rot, target, ref deriv, time, Clock.RealDeltaTime);

    /// <summary>
    /// The same, standing still unless <paramref name="deltaTime"/> is positive. The spring itself always runs on game
    /// time, which is what makes the cameras turn slowly in slow motion.
    /// </summary>
    public static Quaternion SmoothDamp(
        Quaternion rot,
        Quaternion target,
        ref Quaternion deriv,
        float time,
        float deltaTime
    )
    {
        if (deltaTime <= 0)
            return rot;
        if (Quaternion.Dot(rot, target) <= 0)
            target = -target;

        var result = new Quaternion(
            Scalar.SmoothDamp(rot.X, target.X, ref deriv.X, time, Clock.DeltaTime),
            Scalar.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time, Clock.DeltaTime),
            Scalar.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time, Clock.DeltaTime),
            Scalar.SmoothDamp(rot.W, target.W, ref deriv.W, time, Clock.DeltaTime)
        ).Normalized;
        // The rate stays tangent to the sphere of rotations.
        deriv -= result * Quaternion.Dot(deriv, result);
        return result;
    }
}
