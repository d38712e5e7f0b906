/*
 * Rewrites its label each frame from the samples of PerformanceManager, and leaves it blank until
 * the first one is in.
 */
using static System.FormattableString;

namespace Stillfire.Game.Services;

/// <summary>Shows the frame rates that the quality is chosen by.</summary>
public sealed class DebugAvgFpsCounter(Label text) : Component
{
    protected override void OnUpdate()
    {
        text.Text = PerformanceManager.IsFpsAvailable()
            ? Invariant($"FPS: {PerformanceManager.TryGetLastFps():00.0}")
            : "";
        // These figures join in from the third sample on, about half a minute into measuring.
        if (PerformanceManager.TryGetFpsStats(out var min, out var max, out var avg))
            text.Text += Invariant($" (avg:{avg:00.0}, min:{min:00.0}, max:{max:00.0}");
    }
}
