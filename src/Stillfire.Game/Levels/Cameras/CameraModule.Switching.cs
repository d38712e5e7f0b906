/*
 * Turns level messages into camera changes, each handed to SwitchTo. Handlers decide by Current,
 * which looks through a running transition to the controller it leads to, so a message that comes
 * mid-swing is judged by where the camera is going. Subscribe must run before any of them is
 * heard.
 */
namespace Stillfire.Game.Levels;

// Which camera films what, and how it is reached.
public sealed partial class CameraModule
    : IMessageListener<StageProgressMessage>,
        IMessageListener<TimezoneBeginMessage>,
        IMessageListener<TimezoneEndMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const float SwingDuration = 1;
    private const float ZoneExitDuration = 0.8f;
    private const float FinishDuration = 2;

    private CameraController? Current => GetActiveNotTransitionController();

    public void SwitchToDefaultGameplayController() => SwitchTo(_followCamera, Swing());

    /// <summary>A level that ends at a shop keeps its camera, since the shop is what there is to see.</summary>
    public void SetFinishCamera()
    {
        // Only a gameplay camera, or a transition leading to one, gives way; a null Current
        // matches none of the types and returns too.
        if (
            Current is not (CameraBossFightController or CameraGameplayController or CameraTimezoneController)
            || MapModule.HasShop
        )
            return;
        // With doors the picture cuts at once, as no transition is passed; without them it circles
        // for 2 seconds.
        if (FinishDoors.Instance is { } doors)
            SwitchTo(new CameraDoorsFinishController(doors.FinishCameraPoint));
        else
            SwitchTo(
                new CameraFinishController(),
                new TransitionAroundFullCircleController(FinishDuration, Ease.InOutQuart)
            );
    }

    public void OnMessage(StageProgressMessage message)
    {
        // The 0 that a boss level sends on init is ignored, and later progress finds the start
        // camera already left.
        if (message.CurrentProgress <= 0 || Current is not CameraStartController)
            return;
        // SwitchTo calls TransitionStarted at once, so the duel's track runs from the beginning of
        // the swing, not from its end.
        if (DataModule.Instance.GameSession.IsCurrentAirportBossLevel)
            SwitchTo(BossGameplayCameraController, new TransitionAroundController(SwingDuration, Ease.OutQuad));
        else
            SwitchToDefaultGameplayController();
    }

    public void OnMessage(TimezoneBeginMessage message)
    {
        // Duel windows send a null Timezone, which fails this pattern. Timezone cameras are let
        // through so that one zone can follow another directly.
        if (
            Current is not (CameraGameplayController or CameraTimezoneController)
            || message.Timezone is not { CameraSettings: var settings }
        )
            return;
        // The targeted camera is a CameraTimezoneController as well, so the checks on that type
        // cover both.
        var camera =
            settings.IsLookAtTarget && PlayerCharacter.Instance is { } runner
                ? new CameraTimezoneTargetedController(settings, runner.CurrentTimezoneLookTarget)
                : new CameraTimezoneController(settings);
        SwitchTo(camera, Swing());
    }

    public void OnMessage(TimezoneEndMessage message)
    {
        if (Current is CameraTimezoneController && message.Timezone is { KeepCameraAfterTimezone: false })
            SwitchTo(_followCamera, Swing(ZoneExitDuration));
    }

    public void OnMessage(LevelCompleteMessage message) => SetFinishCamera();

    public void OnMessage(LevelFailedMessage message)
    {
        // The duel camera stays, since it turns by itself towards the fallen player.
        if (Current is not CameraBossFightController)
            SwitchToDefaultGameplayController();
    }

    private static TransitionAroundController Swing(float duration = SwingDuration) => new(duration, Ease.InOutSine);

    private void Subscribe() =>
        _subscriptions
            .Add<StageProgressMessage>(this)
            .Add<TimezoneBeginMessage>(this)
            .Add<TimezoneEndMessage>(this)
            .Add<LevelCompleteMessage>(this)
            .Add<LevelFailedMessage>(this);
}
