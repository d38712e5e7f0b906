namespace Stillfire.Game.Ui;

/// <summary>The tutor has been shown on a target.</summary>
public readonly record struct EnemyTapTutorDisplayedMessage(IHittable Target) : IMessage;

/// <summary>
/// Pauses the game and points at one target until it is shot. Only that shot ends the pause, so the tutor is never up
/// unless the shot is possible.
/// </summary>
public sealed class TutorialLayout
    : BaseLayout,
        IMessageListener<TimezoneBeginMessage>,
        IMessageListener<TimezoneEndMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const string GAME_PAUSE_TOKEN = "TutorialLayout";
    private const float CaptionLift = 0.4f;
    private const float CaptionGap = 24;
    private const float RetryDelay = 0.1f;
    private const float PressTime = 0.2f;
    private const float ReleaseTime = 0.8f;

    private Tween? _tutorialSeq;
    private Tween? _tutorialTextSeq;
    private Tween? _tutorPreDelaySeq;
    private float _offsetY;
    private bool _isZoneRunning;

    public static TutorialLayout? Instance { get; private set; }

    public required UiNode Hand { get; init; }

    /// <summary>Kept within its parent, which leaves out the screen's margins and what lies along its top.</summary>
    public required Label TutorText { get; init; }

    /// <summary>How far the hand's picture reaches below the point that it touches.</summary>
    public required float HandDrop { get; init; }

    public IHittable? TutorTarget { get; private set; }
    public bool IsTutorialActive => TutorTarget is not null;
    public bool IsTutorialLayoutVisible => GetActiveState();

    private static TimeModule Time => GlobalManager.GetModule<TimeModule>();

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen<TimezoneBeginMessage>(this);
        Listen<TimezoneEndMessage>(this);
        Listen<LevelCompleteMessage>(this);
        Listen<LevelFailedMessage>(this);
        Instance = this;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _tutorPreDelaySeq?.Kill();
        (TutorTarget, Instance) = (null, null);
    }

    /// <summary>
    /// Replaces any tutor with one that shows after a real delay, or as soon after it as the target can be tapped. It is
    /// dropped if no zone runs by then.
    /// </summary>
    /// <param name="enemy">The target.</param>
    /// <param name="delay">In real seconds.</param>
    /// <param name="offsetY">How much higher the caption stands, to clear a health bar.</param>
    public void ShowTutorialTapOnEnemy(IHittable enemy, float delay, float offsetY)
    {
        _offsetY = offsetY;
        HideTutorialMessage();
        _tutorPreDelaySeq = Tween.After(delay, () => ShowTutorialTapOnEnemy(enemy)).OnRealTime().LinkedTo(enemy.Root);
    }

    /// <summary>Shows the tutor as soon as the target can be tapped, which may be at once.</summary>
    public void ShowTutorialTapOnEnemy(IHittable enemy)
    {
        if (!_isZoneRunning || !IsStanding(enemy))
            return;
        if (TutorReach.CanBeTapped(enemy))
            Show(enemy);
        else
            ShowTutorialTapOnEnemy(enemy, RetryDelay, _offsetY);
    }

    public void TryHideTutorialMessage(IHittable target)
    {
        if (target == TutorTarget)
            HideTutorialMessage();
    }

    /// <summary>Takes away the tutor that is shown or scheduled.</summary>
    public void HideTutorialMessage()
    {
        _tutorPreDelaySeq?.Kill();
        _tutorialSeq?.Kill();
        _tutorialTextSeq?.Kill();
        TutorTarget = null;
        Time.ReleaseGamePause(GAME_PAUSE_TOKEN);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.TUTORIAL_LAYOUT, false);
    }

    public void OnMessage(TimezoneBeginMessage message) => _isZoneRunning = true;

    public void OnMessage(TimezoneEndMessage message) => EndZone();

    public void OnMessage(LevelCompleteMessage message) => EndZone();

    public void OnMessage(LevelFailedMessage message) => EndZone();

    protected override void OnLateUpdate()
    {
        if (TutorTarget is not { } target)
            return;
        // The camera glides on during the pause, and may lose the target.
        if (IsStanding(target) && TutorReach.CanBeTapped(target))
            PointAt(target);
        else
            ShowTutorialTapOnEnemy(target, RetryDelay, _offsetY);
    }

    private static bool IsStanding(IHittable target) => target is { IsDead: false, Root.Exists: true };

    private void EndZone()
    {
        _isZoneRunning = false;
        HideTutorialMessage();
    }

    private void Show(IHittable target)
    {
        TutorTarget = target;
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.TUTORIAL_LAYOUT, true);
        TutorText.Text = "Tap to shoot";
        Time.HoldGamePause(GAME_PAUSE_TOKEN);
        PointAt(target);
        StartPulses();
        Messenger.Send(new EnemyTapTutorDisplayedMessage(target));
    }

    // The caption stands above the target. Where that would take it out of its parent at the top, over the level's
    // progress or the buttons, it stands below the hand instead, so that it covers neither them nor the target.
    private void PointAt(IHittable target)
    {
        if (Camera.Main is not { } camera)
            return;
        var above = target.AimTarget + Vector3.Up * CaptionLift + camera.Node.Up * _offsetY;
        var touched = camera.WorldToScreen(target.AimTarget) with { Z = 0 };
        Hand.Position = touched;

        var (caption, lane) = (TutorText.Node, (UiNode)TutorText.Node.Parent!);
        var (place, half) = (lane.ScreenToLocal(camera.WorldToScreen(above).XY), TutorText.TextSize / 2);
        var room = Vector2.Max(Vector2.Zero, new Vector2(lane.Width, lane.Height) / 2 - half);
        var y = place.Y + TutorText.TextSize.Y;
        if (y > room.Y)
            y = lane.ScreenToLocal(touched.XY).Y - HandDrop - CaptionGap - half.Y;
        caption.LocalPosition = new(Math.Clamp(place.X, -room.X, room.X), Math.Clamp(y, -room.Y, room.Y), 0);
    }

    private void StartPulses()
    {
        var caption = TutorText.Node;
        Hand.LocalRotation = Quaternion.Identity;
        Hand.LocalScale = caption.LocalScale = Vector3.One;
        _tutorialSeq?.Kill();
        _tutorialSeq = new Sequence()
            .Then(Hand.TurnLocalTo(Quaternion.Euler(0, 0, 20), PressTime))
            .With(Hand.ScaleTo(0.7f, PressTime))
            .Then(Hand.TurnLocalTo(Quaternion.Identity, ReleaseTime).Eased(Ease.OutExpo))
            .With(Hand.ScaleTo(1, ReleaseTime).Eased(Ease.OutExpo))
            .Forever()
            .OnRealTime()
            .LinkedTo(Hand);
        _tutorialTextSeq?.Kill();
        _tutorialTextSeq = new Sequence()
            .Then(caption.ScaleTo(new Vector3(1.1f, 0.9f, 1), PressTime))
            .Then(caption.ScaleTo(1, ReleaseTime).Eased(Ease.OutExpo))
            .Forever()
            .OnRealTime()
            .LinkedTo(caption);
    }
}
