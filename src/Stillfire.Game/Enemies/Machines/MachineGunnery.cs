namespace Stillfire.Game.Enemies;

/// <summary>How turrets and copters shoot: on a beat of real time, which slow motion does not stretch.</summary>
internal static class MachineGunnery
{
    public const float DefaultInterval = 0.66f;

    /// <summary>Half a segment before the waypoint that lists the machine.</summary>
    public const float ActivationProgress = -0.5f;

    private const float FirstShotDelay = 0.5f;
    private const float PausedTimeScale = 0.001f;

    /// <summary>The beat goes on through a pause; the guns must not.</summary>
    public static bool IsPaused => Clock.TimeScale < PausedTimeScale;

    public static Tween StartLoop(Component machine, float interval, Action shoot) =>
        new Sequence().Call(shoot).Wait(interval).Forever().Delayed(FirstShotDelay).OnRealTime().LinkedTo(machine);
}
