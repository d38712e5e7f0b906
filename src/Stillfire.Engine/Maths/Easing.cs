namespace Stillfire.Engine.Maths;

/// <summary>How progress from 0 to 1 is shaped: an <see cref="Ease"/> or a <see cref="Curve"/>. Both convert to it.</summary>
public readonly struct Easing
{
    private const float Overshoot = 1.70158f;
    private const float DefaultPeriod = 0.3f;

    private readonly Ease _ease;
    private readonly Curve? _curve;
    private readonly float _amplitude;
    private readonly float _period;

    private Easing(Ease ease, Curve? curve, float amplitude = Overshoot, float period = DefaultPeriod) =>
        (_ease, _curve, _amplitude, _period) = (ease, curve, amplitude, period);

    public bool IsLinear => _curve is null && _ease == Ease.Linear;

    public static implicit operator Easing(Ease ease) => new(ease, null);

    public static implicit operator Easing(Curve curve) => new(Ease.Linear, curve);

    /// <summary>An elastic ease with its own swing; an amplitude below 1 counts as 1.</summary>
    public static Easing Elastic(Ease ease, float amplitude, float period) => new(ease, null, amplitude, period);

    /// <summary>The shaped progress. An ease gives exactly 0 and 1 at the ends, and may overshoot between them.</summary>
    public float Evaluate(float t)
    {
        t = Scalar.Clamp01(t);
        if (_curve is not null)
            return _curve.Evaluate(t * _curve.EndTime);
        if (_ease == Ease.Linear || t is 0 or 1)
            return t;

        var direction = ((int)_ease - 1) % 3;
        var family = _ease - direction;
        return direction switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => Swing(1 - t),
            _ => 1 - Bounce(1 - t),
        };

    private float Swing(float t)
    {
        var amplitude = MathF.Max(1, _amplitude);
        var phase = MathF.Asin(1 / amplitude);
        return -amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / _period - phase);
    }

    private static float Bounce(float t)
    {
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + height;
    }
}
