namespace Stillfire.Engine.Time;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly long _frame;
    private readonly double _gameTime;
    private readonly double _realTime;

    private Wait(float gameSeconds, float realSeconds) =>
        (_frame, _gameTime, _realTime) = (Clock.Frame + 1, Clock.GameTime + gameSeconds, Clock.RealTime + realSeconds);

    public static Wait NextFrame => new(0, 0);

    internal bool IsOver => Clock.Frame >= _frame && Clock.GameTime >= _gameTime && Clock.RealTime >= _realTime;

    /// <summary>Game time, which slow motion stretches.</summary>
    public static Wait Seconds(float seconds) => new(seconds, 0);

    public static Wait RealSeconds(float seconds) => new(0, seconds);
}
