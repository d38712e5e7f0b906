/*
 * Drives an FpsMeter of its own: OnStart subscribes and books the start, OnUpdate feeds it a
 * frame, and its event redraws the label about once a second.
 */
namespace Stillfire.Game.Services;

/// <summary>Shows the frame rate of the last second, and of the last quarter of a minute.</summary>
public sealed class DebugFpsMeterViewController(Label text) : Component
{
    private const int KeptSamples = 30;
    /// <summary>
    /// Must not exceed KeptSamples, or EvalAverageFps throws. Until 15 samples are in, the figures
    /// cover those there are.
    /// </summary>
    private const int ShownSamples = 15;
    private const float StartDelay = 0.5f;

    private readonly FpsMeter _meter = new(KeptSamples);

    protected override void OnStart()
    {
        _meter.OnFpsProbeCapturedEvent += Show;
        // Stays until the first sample, about a second and a half after the start.
        text.Text = "FPS metrics disabled";
        Tween.After(StartDelay, _meter.StartMeasurement).OnRealTime().LinkedTo(this);
    }

    protected override void OnUpdate() => _meter.Update();

    private void Show()
    {
        var average = Scalar.RoundToInt(_meter.EvalAverageFps(ShownSamples));
        var (min, max) = (_meter.EvalMin(ShownSamples), _meter.EvalMax(ShownSamples));
        text.Text = FormattableString.Invariant(
            $"FPS:\n{_meter.Fps} (instant)\n{average} (avg 15s)\n{min} (min 15s)\n{max} (max 15s)"
        );
    }
}
