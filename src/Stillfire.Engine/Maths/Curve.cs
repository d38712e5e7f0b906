namespace Stillfire.Engine.Maths;

/// <summary>A function drawn through keys at rising times; it holds its first and last values beyond them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _slopes) = (keys, slopes);
    }

    public float StartTime => _keys[0].Time;
    public float EndTime => _keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    /// <summary>A smooth line that is level at both ends and at every peak, so it never leaves its keys' range.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
        return new(keys, slopes);
    }

    public float Evaluate(float time)
    {
        if (time >= EndTime)
            return _keys[^1].Value;
        if (time <= StartTime)
            return _keys[0].Value;

        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (a, b) = (_keys[next - 1], _keys[next]);
        var t = Scalar.InverseLerp(a.Time, b.Time, time);
        if (_slopes is null)
            return Scalar.Lerp(a.Value, b.Value, t);

        var bend = t * (1 - t) * ((1 - t) * _slopes[next - 1] - t * _slopes[next]) * (b.Time - a.Time);
        return Scalar.Lerp(a.Value, b.Value, Scalar.SmoothStep(t)) + bend;
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
}
