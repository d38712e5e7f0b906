namespace Stillfire.Engine.Time;

/// <summary>Time as the host hands it out. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The real seconds between two physics ticks, at any time scale.</summary>
    public const float TickInterval = 0.02f;

    private static Func<DateTime> _utcNow = () => DateTime.UnixEpoch;
    private static double _untickedTime;

    /// <summary>Game seconds to a real second. A change shows in the next frame's <see cref="DeltaTime"/>.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The game seconds that one physics tick simulates.</summary>
    public static float FixedStep { get; set; } = TickInterval;

    public static float DeltaTime { get; private set; }
    public static float RealDeltaTime { get; private set; }
    public static double GameTime { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }
    public static DateTime UtcNow => _utcNow();

    /// <summary>How far this frame lies between the last physics tick and the next, 0 to 1.</summary>
    internal static float TickFraction => Scalar.Clamp01((float)(_untickedTime / TickInterval));

    internal static void Begin(Func<DateTime> utcNow)
    {
        _utcNow = utcNow;
        (TimeScale, FixedStep) = (1, TickInterval);
        (DeltaTime, RealDeltaTime, GameTime, RealTime, Frame, _untickedTime) = (0, 0, 0, 0, 0, 0);
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        DeltaTime = realSeconds * TimeScale;
        RealTime += RealDeltaTime;
        GameTime += DeltaTime;
        _untickedTime += realSeconds;
    }

    internal static bool TakeTick()
    {
        if (_untickedTime < TickInterval)
            return false;
        _untickedTime -= TickInterval;
        return true;
    }
}
