namespace Stillfire.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, until it completes or is killed; handed to a
/// <see cref="Sequence"/> it becomes a step of that. See <see cref="TweenSettings"/> for what can be set on it.
/// </summary>
public abstract partial class Tween
{
    private bool _hasStarted;
    private bool _isCompleting;
    private int _loop;

    private protected Tween(Easing easing)
    {
        Easing = easing;
        Playing.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>How fast it plays on its clock. Only the outermost tween's speed counts.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal Easing Easing { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>From its making to its completion; infinite for an endless tween.</summary>
    internal float Length => Loops == TweenSettings.Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Stops it where it is, without completing it. Killing a dead tween does nothing.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Playing.Remove(this);
        KillSteps();
        Log.Guard(Killed);
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has none, and is left alone.</summary>
    public void Complete()
    {
        // Its own update callback may be what asks for this, and is called once more on the way.
        if (_isCompleting || !float.IsFinite(Length))
            return;
        _isCompleting = true;
        Seek(Length, new(IsFinal: true));
    }

    /// <summary>Shows the state at a time since its making, first playing out any loops that lie before it.</summary>
    internal void Seek(double time, Pass pass)
    {
        if (!IsActive || (time < Delay && !_hasStarted))
            return;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(Started);
            if (IsActive)
                ReadStart();
        }

        var isAtEnd = time >= Length;
        var elapsed = Math.Max(0, time - Delay);
        var loop =
            isAtEnd ? Loops - 1
            : Duration > 0 ? (int)(elapsed / Duration)
            : _loop;
        if (Loops != TweenSettings.Endless)
            loop = Math.Min(loop, Loops - 1);
        // A step is taken back to an earlier loop when its sequence runs backwards.
        for (_loop = Math.Min(_loop, loop); _loop < loop && IsActive; _loop++)
        {
            Show(1, pass);
            // Back to the start, so that a sequence's later steps do not begin the next loop where they ended.
            if (LoopMode == LoopMode.Restart && IsActive)
                Show(0, pass);
            Rewind();
        }
        if (IsActive)
            Show(isAtEnd || Duration == 0 ? 1 : (float)(elapsed / Duration - loop), pass);
        if (IsActive)
            Log.Guard(Updated);
        if (isAtEnd && IsActive)
            ReachEnd(pass);
    }

    /// <summary>Makes it ready to play again, for the next loop of the sequence that holds it.</summary>
    internal void Restart()
    {
        (_loop, HasReachedEnd) = (0, false);
        Rewind();
    }

    internal bool HasReachedEnd { get; private set; }

    /// <summary>Notes where things stand, just before its first change.</summary>
    private protected virtual void ReadStart() { }

    /// <summary>Shows eased progress through one loop, which an ease may take beyond 0 to 1.</summary>
    private protected abstract void Apply(float progress, Pass pass, bool isLoopEnd);

    private protected virtual void Rewind() { }

    private protected virtual void KillSteps() { }

    private void Show(float progress, Pass pass)
    {
        var isLoopEnd = progress >= 1;
        if (LoopMode == LoopMode.Yoyo && _loop % 2 == 1)
            progress = 1 - progress;
        var laps = pass.Laps + (LoopMode == LoopMode.Incremental ? _loop : 0);
        Apply(Easing.Evaluate(progress), new(pass.IsFinal && _loop == Loops - 1, laps), isLoopEnd);
    }

    private void ReachEnd(Pass pass)
    {
        var isFirstArrival = !HasReachedEnd;
        HasReachedEnd = true;
        if (_isStep && !pass.IsFinal)
        {
            if (isFirstArrival)
                Log.Guard(Completed);
            return;
        }

        // Dead before the callbacks, so that one which kills or completes it again changes nothing.
        IsActive = false;
        Playing.Remove(this);
        if (isFirstArrival)
            Log.Guard(Completed);
        KillSteps();
        Log.Guard(Killed);
    }

    /// <summary>What a step knows of the sequences around it.</summary>
    /// <param name="IsFinal">No loop will come back to it.</param>
    /// <param name="Laps">How many incremental loops lie behind.</param>
    internal readonly record struct Pass(bool IsFinal, int Laps = 0);
}
