namespace Stillfire.Engine.Maths;

/// <summary>A gradient: colours at rising times, blended between them and held beyond the ends.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] keys)
{
    public ColorRamp(Color from, Color to)
        : this((0, from), (1, to)) { }

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return keys[i - 1]
                    .Color.LerpTo(keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
