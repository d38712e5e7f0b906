/*
 * Steps a zone through its fight and the short stage after it, with one index into a fixed array
 * as its whole state. Start must come first and may come once; Update then runs the current
 * stage's clock down and moves on when that stage is completed. Finish closes whatever is still
 * open and sends the zone's end message, which running out of stages does not do by itself.
 */
namespace Stillfire.Game.Levels;

/// <summary>Takes one zone through its stages, and announces each step.</summary>
internal sealed class TimezoneProcessor(Timezone timezone)
{
    private const int StageIdxNone = -1;

    private readonly TimezoneStage[] _stages = [new MainTimezoneStage(timezone), new PostTimezoneStage(timezone)];
    private int _stageIdx = StageIdxNone;

    public Timezone Timezone => timezone;
    public bool IsStarted => _stageIdx != StageIdxNone;
    public bool IsCompleted => _stageIdx == _stages.Length;
    /// <summary>
    /// Null before the start (index -1) and after the last stage (index 2), so Update does nothing
    /// at either end.
    /// </summary>
    public TimezoneStage? CurrentStage => IsStarted && !IsCompleted ? _stages[_stageIdx] : null;

    public void Start()
    {
        if (IsStarted)
            throw new InvalidOperationException("Timezone processing has been started already.");
        Messenger.Send(new TimezoneBeginMessage(timezone));
        ProceedToNextStage();
    }

    public void Update(float deltaTime)
    {
        if (CurrentStage is not { } stage)
            return;
        stage.TimeLeft -= deltaTime;
        if (stage.IsCompleted)
            ProceedToNextStage();
    }

    /// <summary>A zone that is cut short still goes through every stage that it has left.</summary>
    public void Finish()
    {
        if (!IsStarted)
            throw new InvalidOperationException("Timezone processing has not been started.");
        while (!IsCompleted)
            ProceedToNextStage();
        Messenger.Send(new TimezoneEndMessage(timezone));
    }

    private void ProceedToNextStage()
    {
        if (CurrentStage is { } ended)
        {
            ended.End();
            Messenger.Send(new TimezoneStageEndMessage(timezone, ended.Type));
        }
        _stageIdx++;
        if (CurrentStage is { } begun)
        {
            // Begin sets the stage's clock and, for the main stage, tells the zone's own listeners
            // before the message goes out.
            begun.Begin();
            Messenger.Send(new TimezoneStageBeginMessage(timezone, begun.Type));
        }
    }
}
