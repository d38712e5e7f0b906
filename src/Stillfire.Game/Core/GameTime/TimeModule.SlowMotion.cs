namespace Stillfire.Game.Core;

// Slow motion, the short speed-ups within it, and bullet time.
public sealed partial class TimeModule
{
    private const float SlowMotionInDelay = 0.4f;
    private const float SlowMotionInDuration = 0.6f;
    private const float SlowMotionOutDuration = 0.4f;
    private const float FastForwardTimeScale = 0.35f;
    private const float FastForwardDuration = 0.2f;
    private const float FastForwardAnnouncedDuration = 0.1f;
    private const double FastForwardCooldown = 0.2;
    private const float BulletTimeScale = 0.015f;
    private const float AfterBulletTimeScale = 0.07f;

    private double _lastFastForwardTime;
    private bool _isBulletTime;
    private bool _isTransitionToSlowMotionComplete;

    /// <summary>Holds the present scale for a moment, then falls to a time zone's.</summary>
    public void SetTimeScaleSlowMotion(float timeScale)
    {
        SetTimeScale(
            timeScale,
            SlowMotionInDuration,
            SlowMotionInDelay,
            onComplete: () => _isTransitionToSlowMotionComplete = true
        );
        Messenger.Send<SlowMotionActivatedMessage>();
    }

    public void ResetTimeScale(float duration = SlowMotionOutDuration)
    {
        SetTimeScale(1, duration);
        Messenger.Send<ResetTimeScaleMessage>();
    }

    /// <summary>
    /// Gives a hit its punch: time jumps ahead and eases back. It acts only once slow motion has settled.
    /// </summary>
    public void TryFastForwardSlowMotion()
    {
        if (
            _timeScaleCurrent >= FastForwardTimeScale
            || _isBulletTime
            || !_isTransitionToSlowMotionComplete
            || Clock.RealTime - _lastFastForwardTime < FastForwardCooldown
        )
            return;
        _lastFastForwardTime = Clock.RealTime;
        JumpAndEaseTo(_timeScaleCurrent, FastForwardDuration);
        Messenger.Send(new SlowMotionFastForwardTriggeredMessage(FastForwardAnnouncedDuration));
    }

    /// <summary>All but stops time while the camera follows a shot.</summary>
    public void SetBulletTime()
    {
        _isBulletTime = true;
        SetTimeScale(BulletTimeScale);
    }

    /// <summary>Lingers on the hit, then returns to normal time.</summary>
    public void DropBulletTime(Action? callback) =>
        EndBulletTime(easeDuration: 0.5f, linger: 1, finalScale: 1, callback);

    /// <summary>Lingers briefly on the hit, then returns to slow motion.</summary>
    public void DropBulletTimeSlowMo(Action? callback) =>
        EndBulletTime(easeDuration: 0.2f, linger: 0.2f, AfterBulletTimeScale, callback);

    private void JumpAndEaseTo(float timeScale, float duration)
    {
        SetTimeScale(FastForwardTimeScale);
        SetTimeScale(timeScale, duration);
    }

    // The end hangs on the wait's death, so that it comes exactly once, whether the wait runs out or is killed.
    private void EndBulletTime(float easeDuration, float linger, float finalScale, Action? callback)
    {
        JumpAndEaseTo(AfterBulletTimeScale, easeDuration);
        new Sequence()
            .Wait(linger)
            .OnRealTime()
            .OnKill(() =>
            {
                _isBulletTime = false;
                SetTimeScale(finalScale);
                callback?.Invoke();
            });
    }
}
