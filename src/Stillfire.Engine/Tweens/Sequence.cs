namespace Stillfire.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline, which runs evenly unless it is given an ease. A long frame plays all that it
/// skipped, in order of starting time.
/// </summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _position;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step) => At(_lastStart = Duration, step);

    /// <summary>Adds a step that starts together with the last one added by <see cref="Then"/>, or after the last wait.</summary>
    public Sequence With(Tween step) => At(_lastStart, step);

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence Call(Action callback) => At(_lastStart = Duration, callback);

    public Sequence At(float time, Action callback) => Insert(new(MathF.Max(0, time), null, callback));

    public Sequence At(float time, Tween step)
    {
        if (!float.IsFinite(step.Length))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(step));
        step.BecomeStep();
        return Insert(new(MathF.Max(0, time), step, null));
    }

    private protected override void Apply(float progress, Pass pass, bool isLoopEnd)
    {
        var position = progress * Duration;
        // A step dies on its end unless the timeline can come back to it: by a loop, or by an ease that swings.
        var isFinal = pass.IsFinal && (isLoopEnd || Easing.IsLinear);
        if (position < _position)
            PlayBack(position, pass with { IsFinal = false });
        PlayOn(position, pass with { IsFinal = isFinal });
        _position = position;
    }

    private protected override void Rewind()
    {
        // A yoyo turns round at its far end, and starts afresh only when it is back.
        if (LoopMode == LoopMode.Yoyo && _position > 0)
            return;
        _position = 0;
        foreach (var step in _steps)
        {
            step.HasFired = false;
            step.Tween?.Restart();
        }
    }

    private protected override void KillSteps()
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween?.Kill();
    }

    private void PlayOn(float position, Pass pass)
    {
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= position; i++)
        {
            var step = _steps[i];
            if (step.Tween is null)
            {
                if (!step.HasFired)
                {
                    step.HasFired = true;
                    Log.Guard(step.Callback);
                }
            }
            else if (step.Tween.IsOrphaned)
            {
                step.Tween.Kill();
            }
            else if (!step.Tween.HasReachedEnd || _position < step.End)
            {
                step.Tween.Seek(position >= step.End ? step.Tween.Length : position - step.Start, pass);
            }
        }
    }

    private void PlayBack(float position, Pass pass)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            if (
                _steps[i] is { Tween: { IsOrphaned: false } tween } step
                && step.Start <= _position
                && position < step.End
            )
                tween.Seek(MathF.Max(0, position - step.Start), pass);
        }
    }

    private Sequence Insert(Step step)
    {
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public float End { get; } = Start + (Tween?.Length ?? 0);
        public bool HasFired { get; set; }
    }
}
