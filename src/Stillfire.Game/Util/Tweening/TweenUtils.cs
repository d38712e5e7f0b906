namespace Stillfire.Game.Util;

/// <summary>For chaining tweens so that each starts at the speed with which the last one ended.</summary>
public static class TweenUtils
{
    private const float Probe = 0.01f;

    /// <summary>
    /// How much the value changes over the hundredth of the tween after t, divided by the whole duration.
    /// </summary>
    public static float GetSpeed(float from, float to, float t, float duration, Easing ease) =>
        (
            Scalar.LerpUnclamped(from, to, ease.Evaluate(t + Probe)) - Scalar.LerpUnclamped(from, to, ease.Evaluate(t))
        ).SafeDivision(duration);

    public static float GetDuration(float nextSpeed, float prevSpeed, float prevDuration) =>
        nextSpeed.SafeDivision(prevSpeed) * prevDuration;
}
