namespace Stillfire.Game.Util;

/// <summary>
/// Deferred calls, which end unrun when their host is destroyed or switched off, and queries of collections.
/// </summary>
public static partial class CommonUtil
{
    public static Routine InvokeNextFrame(this Component host, Action action) =>
        host.StartRoutine(After(Wait.NextFrame, action));

    /// <summary>After game time, which slow motion stretches.</summary>
    public static Routine InvokeDelayed(this Component host, float delay, Action action) =>
        host.StartRoutine(After(Wait.Seconds(delay), action));

    public static Routine InvokeDelayedUnscaled(this Component host, float delay, Action action) =>
        host.StartRoutine(After(Wait.RealSeconds(delay), action));

    public static bool HasComponent<T>(this Node node)
        where T : class => node.Find<T>() is not null;

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
