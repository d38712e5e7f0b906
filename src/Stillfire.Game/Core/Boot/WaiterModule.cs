namespace Stillfire.Game.Core;

/// <summary>Hosts waits that must outlive the scene which started them.</summary>
public sealed class WaiterModule : BaseMonoModule
{
    private static WaiterModule Instance => GlobalManager.GetModule<WaiterModule>();

    /// <summary>Runs the action after that much game time.</summary>
    public static void WaitSeconds(Action action, float seconds) => Instance.InvokeDelayed(seconds, action);

    public static Routine Start(IEnumerable<Wait> steps) => Instance.StartRoutine(steps);

    public static void StopAll() => Instance.StopRoutines();
}
