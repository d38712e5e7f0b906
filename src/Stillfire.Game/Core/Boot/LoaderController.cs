/*
 * Runs two routines from the start: one polls the publisher's progress and moves the bar, the
 * other polls for readiness, lets a moving bar finish and enters the game. They meet only in the
 * bar's tween.
 */
namespace Stillfire.Game.Core;

/// <summary>Waits for the publisher's services behind a progress bar, then enters the game.</summary>
/// <param name="showProgress">Takes every value of the bar, 0 to 1.</param>
public sealed class LoaderController(Action<float> showProgress) : BaseMonoController
{
    private const float PollInterval = 0.5f;
    private const float SmallestStep = 0.1f;
    private const float FullBarDuration = 0.5f;

    private Tween? _barTween;
    private float _shownProgress;

    protected override void OnStart()
    {
        StartRoutine(FollowProgress());
        StartRoutine(Boot());
    }

    private IEnumerable<Wait> FollowProgress()
    {
        var target = 0f;
        while (target < 1)
        {
            // From 0, a progress of 0.05 waits for the next poll, while 0.3 moves the bar over
            // 0.15 seconds. Reaching 1 moves it however small the gain, and ends the loop.
            var progress = Platform.Publisher.InitializationProgress;
            var gain = MathF.Max(0, progress - target);
            if (progress >= 1 || gain >= SmallestStep)
                MoveBar(target = progress, gain * FullBarDuration);
            else
                yield return Wait.Seconds(PollInterval);
        }
    }

    private void MoveBar(float progress, float duration)
    {
        // The new tween starts from the value last shown, so cutting the old one short causes no
        // jump.
        _barTween?.Kill();
        _barTween = Tween
            .Value(_shownProgress, progress, duration, value => showProgress(_shownProgress = value))
            .Eased(Ease.OutExpo)
            .LinkedTo(Node);
    }

    private IEnumerable<Wait> Boot()
    {
        while (!Platform.Publisher.IsInitialized)
            yield return Wait.Seconds(PollInterval);
        if (_barTween is { IsActive: true })
            yield return Wait.Seconds(_barTween.Duration);
        // Does nothing if the application object already exists; the event is sent either way.
        GameMainModule.TryLaunch();
        GameStateEvents.SendEnterGameplayStateEvent();
    }
}
