namespace Stillfire.Game.Util;

/// <summary>Rounding to steps, and mapping between ranges.</summary>
public static class MathfUtils
{
    /// <summary>The smallest multiple of the step that is not below the value.</summary>
    public static int CeilToFixedStep(float value, int step) => step * Scalar.CeilToInt(value / step);

    /// <summary>The nearest multiple of the step; a half goes to the even one.</summary>
    public static int RoundToFixedStep(float value, int step) => step * Scalar.RoundToInt(value / step);

    /// <summary>The next multiple of the step towards zero.</summary>
    public static int FloorToFixedStep(int value, int step) => value - value % step;

    /// <summary>Goes from one value to the other as the progress goes from the low cut to the high.</summary>
    public static float LerpMap(float fromValue, float toValue, float lowCut, float highCut, float progress) =>
        Scalar.Lerp(fromValue, toValue, Scalar.InverseLerp(lowCut, highCut, progress));

    public static float InverseLerpUnclamped(float a, float b, float value) => (value - a).SafeDivision(b - a);
}
