namespace Stillfire.Engine.Maths;

/// <summary>How progress from 0 to 1 is shaped: an <see cref="Ease"/> or a <see cref="Curve"/>. Both convert to it.</summary>
public readonly struct Easing
{
    private const float Overshoot = 1.70158f;
    private const float DefaultPeriod = 0.3f;
    private const float HalfPeriod = 0.45f;
    private const float HalfOvershoot = 1.525f;

    private readonly Ease _ease;
    private readonly Curve? _curve;
    private readonly float _amplitude;
    private readonly float _period;

    /// <param name="period">Of an elastic swing; 0 for the ease's own.</param>
    private Easing(Ease ease, Curve? curve, float amplitude = Overshoot, float period = 0) =>
        (_ease, _curve, _amplitude, _period) = (ease, curve, amplitude, period);

    public bool IsLinear => _curve is null && _ease == Ease.Linear;

    public static implicit operator Easing(Ease ease) => new(ease, null);

    public static implicit operator Easing(Curve curve) => new(Ease.Linear, curve);

    /// <summary>An elastic ease with its own swing; an amplitude below 1 counts as 1, and a period of 0 is the ease's own.</summary>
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
        var isElastic = family == Ease.InElastic;
        return direction switch
        {
            0 => In(family, t, isHalf: false),
            // An elastic ease swings at its target, not at its start, so it is not turned round.
            1 when isElastic => 1 + Swing(t, isHalf: false),
            1 => 1 - In(family, 1 - t, isHalf: false),
            _ when isElastic => t < 0.5f ? -Swing(2 * t - 1, isHalf: true) / 2 : 1 + Swing(2 * t - 1, isHalf: true) / 2,
            _ => t < 0.5f ? In(family, 2 * t, isHalf: true) / 2 : 1 - In(family, 2 - 2 * t, isHalf: true) / 2,
        };
    }

    // Each half of an ease that goes both ways is an ease of its own, which overshoots further or swings more slowly.
    private float In(Ease family, float t, bool isHalf) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => Back(t, isHalf ? Overshoot * HalfOvershoot : Overshoot),
            Ease.InElastic => -Swing(t - 1, isHalf),
            _ => 1 - Bounce(1 - t),
        };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>The swing about the target, <paramref name="t"/> before or after the moment of reaching it.</summary>
    private float Swing(float t, bool isHalf)
    {
        var period =
            _period > 0 ? _period
            : isHalf ? HalfPeriod
            : DefaultPeriod;
        var amplitude = MathF.Max(1, _amplitude);
        var phase = MathF.Asin(1 / amplitude);
        return amplitude * MathF.Pow(2, -10 * MathF.Abs(t)) * MathF.Sin(t * MathF.Tau / period - phase);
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
