/*
 * Holds at most one zone's processor and drives it from start to finish. Starting, updating and
 * finishing all go through Process, which raises a flag while the step runs. A start or finish
 * asked for from inside a step is put off to the next frame, so the processor is not replaced or
 * cleared while its own code is still on the stack.
 */
namespace Stillfire.Game.Levels;

/// <summary>
/// Runs one zone at a time, on real time that stops with the pause. What its own messages ask of it waits a frame.
/// </summary>
public sealed class CurrentTimezoneManager : Component
{
    private TimezoneProcessor? _current;
    private bool _isProcessing;

    public Timezone? CurrentTimezone => _current?.Timezone;
    public TimezoneStageType? CurrentTimezoneStage => _current?.CurrentStage?.Type;

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    public void StartTimezone(Timezone timezone)
    {
        if (_isProcessing)
        {
            // The whole method runs again next frame, checks included. A start asked for while the
            // old zone finishes then finds _current empty; if a zone is still active, it throws.
            this.InvokeNextFrame(() => StartTimezone(timezone));
            return;
        }
        if (_current is not null)
            throw new InvalidOperationException("Another timezone has already started.");
        _current = new(timezone);
        Process(static manager => manager._current?.Start());
    }

    public void TryFinishTimezone()
    {
        if (_isProcessing)
            this.InvokeNextFrame(TryFinishTimezone);
        else
            Process(static manager => manager.Finish());
    }

    public float EvalCurrentStageTimeLeft() => _current?.CurrentStage?.TimeLeft ?? 0;

    /// <summary>A stage that has not begun has no time yet, so this is the current one's.</summary>
    public float EvalTimezoneTimeLeft() => EvalCurrentStageTimeLeft();

    public void TryRestrictCurrentStageTimeLeft(float maxTimeLeft)
    {
        // Can only shorten the stage: with 3 seconds left, a limit of 5 keeps 3 and a limit of 1
        // gives 1.
        if (_current?.CurrentStage is { } stage)
            stage.TimeLeft = MathF.Min(stage.TimeLeft, maxTimeLeft);
    }

    protected override void OnUpdate() => Process(static manager => manager.Advance());

    protected override void OnDestroy()
    {
        if (_current?.CurrentStage is PostTimezoneStage listening)
            listening.End();
    }

    private void Advance()
    {
        _current?.Update(Time.PauseAwareUnscaledDeltaTime);
        if (_current is { IsCompleted: true })
            Finish();
    }

    private void Finish()
    {
        // The field is cleared only afterwards, so CurrentTimezone still names the zone while it
        // finishes.
        _current?.Finish();
        _current = null;
    }

    private void Process(Action<CurrentTimezoneManager> step)
    {
        _isProcessing = true;
        try
        {
            step(this);
        }
        finally
        {
            // Lowered even when the step throws; otherwise every later start or finish would be
            // put off again and again.
            _isProcessing = false;
        }
    }
}
