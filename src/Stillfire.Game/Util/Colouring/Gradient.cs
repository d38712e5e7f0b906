namespace Stillfire.Game.Util;

/// <summary>Blends between whole gradients.</summary>
public static class Gradient
{
    /// <summary>A gradient between two others, with a key wherever either has one.</summary>
    public static ColorRamp Lerp(ColorRamp a, ColorRamp b, float t)
    {
        var times = a.Keys.Concat(b.Keys).Select(key => key.Time).Distinct().Order();
        return new([.. times.Select(time => (time, a.Evaluate(time).LerpTo(b.Evaluate(time), t)))]);
    }
}
