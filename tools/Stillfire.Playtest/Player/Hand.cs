namespace Stillfire.Playtest;

/// <summary>One finger with a person's limits: it needs a moment to react, taps three times a second and is a little off.</summary>
internal sealed class Hand(InputQueue input, int seed)
{
    public const float ReactionTime = 0.4f;

    private const float TapInterval = 1 / 3f;
    private const float PressTime = 0.05f;
    private const float Spread = 7;

    private Rng _rng = new(seed);
    private float _pressedAt = float.NegativeInfinity;
    private Vector2? _liftPoint;

    /// <summary>Real seconds, which go on behind a video too.</summary>
    public float Now { get; private set; }

    public int Taps { get; private set; }
    public bool IsReady => Now - _pressedAt >= TapInterval;

    /// <summary>How far off its next tap will be, in screen units.</summary>
    public Vector2 Error { get; private set; }

    public void Advance(float seconds)
    {
        Now += seconds;
        if (_liftPoint is not { } point || Now - _pressedAt < PressTime)
            return;
        input.Release(point);
        _liftPoint = null;
    }

    public void Tap(Vector2 point)
    {
        input.Press(point);
        (_pressedAt, _liftPoint, Error) = (Now, point, Spread * _rng.InsideCircle());
        Taps++;
    }
}
