namespace Stillfire.Game.Core;

/// <summary>
/// A level's one owner of the time scale. It eases between scales on real time, and holds the game paused.
/// </summary>
public sealed partial class TimeModule : BaseModule
{
    private const float MaxGameplayDelta = 0.25f;
    private const float PausedTimeScale = 1e-6f;

    private readonly HashSet<string> _pauseHolders = [];
    private FloatValueInterpolator? _transition;
    private float _timeScaleCurrent = 1;

    public bool IsPaused => _pauseHolders.Count > 0;

    /// <summary>
    /// The game seconds by which gameplay moves this frame: capped against hitches, and 0 while paused.
    /// </summary>
    public float GameplayDeltaTime => IsPaused ? 0 : MathF.Min(Clock.DeltaTime, MaxGameplayDelta);

    /// <summary>This frame's real seconds, and 0 while paused.</summary>
    public float PauseAwareUnscaledDeltaTime => IsPaused ? 0 : Clock.RealDeltaTime;

    /// <summary>The sum of this level's gameplay deltas, one for each frame and each immediate change of the scale.</summary>
    public float GameplayTime { get; private set; }

    public override void ModuleInit()
    {
        base.ModuleInit();
        Atmosphere.Numbers[SlowMotionGlobals.Amount] = 0;
        ResetTimeScale();
    }

    public override void ModuleUpdate() => Step();

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        ResetTimeScale();
        Atmosphere.Numbers[SlowMotionGlobals.Amount] = 0;
    }

    /// <summary>
    /// Replaces the running transition, whose callback is never run. With neither a duration nor a delay the scale
    /// changes at once, by a whole frame's step with the gameplay time in it, and <paramref name="onComplete"/> is not
    /// run either.
    /// </summary>
    public void SetTimeScale(
        float timeScale,
        float transitionDuration = 0,
        float initialDelay = 0,
        Ease ease = Ease.Linear,
        Action? onComplete = null
    )
    {
        timeScale = MathF.Max(0, timeScale);
        // Otherwise a kill just after a zone would fast-forward, and fall back into slow motion for good.
        if (timeScale >= 1)
            _isTransitionToSlowMotionComplete = false;

        if (transitionDuration > 0 || initialDelay > 0)
        {
            _transition = new(_timeScaleCurrent, timeScale, transitionDuration, initialDelay, ease, onComplete);
            return;
        }
        (_transition, _timeScaleCurrent) = (null, timeScale);
        Step();
    }

    /// <summary>The game stands still from the next update on, until every owner has released it.</summary>
    public void HoldGamePause(string ownerToken) => _pauseHolders.Add(ownerToken);

    public void ReleaseGamePause(string ownerToken) => _pauseHolders.Remove(ownerToken);

    public void ReleaseGamePauseAll() => _pauseHolders.Clear();

    private void Step()
    {
        if (_transition is { } transition)
        {
            _timeScaleCurrent = transition.Advance(PauseAwareUnscaledDeltaTime);
            if (transition.IsComplete)
            {
                _transition = null;
                transition.OnComplete?.Invoke();
            }
        }
        WriteClock();
        GameplayTime += GameplayDeltaTime;
    }

    private void WriteClock()
    {
        Clock.TimeScale = IsPaused ? PausedTimeScale : _timeScaleCurrent;
        Clock.FixedStep = Clock.TimeScale * Clock.TickInterval;
        // The look is at its fullest from the fast-forward scale down, so that a fast-forward does not make it flicker.
        Atmosphere.Numbers[SlowMotionGlobals.Amount] = Scalar.InverseLerp(1, FastForwardTimeScale, _timeScaleCurrent);
    }

    private sealed class FloatValueInterpolator(
        float from,
        float to,
        float duration,
        float delay,
        Easing ease,
        Action? onComplete
    )
    {
        private float _elapsed;

        public Action? OnComplete => onComplete;
        public bool IsComplete => _elapsed.Approximately(delay + duration);

        public float Advance(float seconds)
        {
            _elapsed = MathF.Min(_elapsed + seconds, delay + duration);
            return IsComplete
                ? to
                : Scalar.LerpUnclamped(from, to, ease.Evaluate(Scalar.InverseLerp(delay, delay + duration, _elapsed)));
        }
    }
}
