namespace Stillfire.Game.Levels;

/// <summary>A stretch of a zone, with a clock of real seconds.</summary>
internal abstract class TimezoneStage
{
    public abstract TimezoneStageType Type { get; }
    public float TimeLeft { get; set; }
    public virtual bool IsCompleted => TimeLeft < 0;

    public abstract void Begin();

    public abstract void End();
}

/// <summary>The fight: it lasts until the objectives are done or its time is up.</summary>
internal sealed class MainTimezoneStage(Timezone timezone) : TimezoneStage
{
    public override TimezoneStageType Type => TimezoneStageType.Main;
    public override bool IsCompleted => base.IsCompleted || timezone.IsObjectiveCompleted();

    public override void Begin()
    {
        TimeLeft = timezone.MaxDuration;
        timezone.NotifyTimeZoneBegin();
    }

    public override void End() => timezone.NotifyTimeZoneEnd();
}

/// <summary>The moment after the fight, which stays open while the player keeps firing.</summary>
internal sealed class PostTimezoneStage(Timezone timezone) : TimezoneStage, IMessageListener<PlayerShotTriggeredMessage>
{
    private const float BaseDuration = 1;
    private const float ProlongationTime = 0.75f;

    public override TimezoneStageType Type => TimezoneStageType.Post;

    public override void Begin()
    {
        TimeLeft = Scalar.Lerp(BaseDuration, 0, 2 * timezone.TimeScale);
        Messenger.Subscribe(this);
    }

    public override void End() => Messenger.Unsubscribe(this);

    public void OnMessage(PlayerShotTriggeredMessage message) => TryProlongPhase();

    public void TryProlongPhase() => TimeLeft = MathF.Max(TimeLeft, ProlongationTime);
}
