/*
 * Eases the shown frame time towards the latest real one, and derives the frame rate from the
 * eased value.
 */
namespace Stillfire.Game.Services;

/// <summary>Shows the smoothed frame time.</summary>
public sealed class FPSPanel(Label text) : Component
{
    private const float Smoothing = 0.1f;

    private float _frameTime;

    protected override void OnUpdate()
    {
        // Each frame closes a tenth of the gap: after a steady 16 ms, one frame of 26 ms shows as
        // 17.
        _frameTime = Scalar.Lerp(_frameTime, Clock.RealDeltaTime, Smoothing);
        text.Enabled = DebugMenuLayout.IsShowHideDebugGameplayHUD;
        text.Text = FormattableString.Invariant($"{_frameTime * 1000:0.0} ms ({1f.SafeDivision(_frameTime):0.} fps)");
    }
}
