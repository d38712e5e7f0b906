namespace Stillfire.Engine.Maths;

/// <summary>Smooth gradient noise, the same on every run.</summary>
public static class Noise
{
    /// <summary>A value in 0 to 1 that changes over about one unit, and is 0.5 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - column, y - row);
        var below = Scalar.Lerp(Rise(column, row, u, v), Rise(column + 1, row, u - 1, v), Fade(u));
        var above = Scalar.Lerp(Rise(column, row + 1, u, v - 1), Rise(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Scalar.Clamp01(0.5f + 0.7f * Scalar.Lerp(below, above, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Rise(int column, int row, float dx, float dy)
    {
        var angle = new Rng((long)column << 32 | (uint)row).Range(0, MathF.Tau);
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }
}
