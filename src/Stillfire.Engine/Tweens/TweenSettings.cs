namespace Stillfire.Engine.Tweens;

public enum TweenClock
{
    /// <summary>Every frame, slowed by the time scale.</summary>
    Game,

    /// <summary>Every frame, whatever the time scale.</summary>
    Real,

    /// <summary>Every physics tick, slowed by the time scale.</summary>
    Physics,

    /// <summary>Every physics tick, whatever the time scale.</summary>
    RealPhysics,
}

public enum LoopMode
{
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop adds the same change again.</summary>
    Incremental,
}

/// <summary>What can be set on a tween. Set it before the tween plays or joins a sequence.</summary>
public static class TweenSettings
{
    internal const int Endless = -1;

    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        /// <summary>Waits before its first loop. For a pause in every loop, begin a sequence with a wait.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Only the outermost tween's clock counts.</summary>
        public T On(TweenClock clock)
        {
            tween.Clock = clock;
            return tween;
        }

        public T OnRealTime() => tween.On(TweenClock.Real);

        public T Looped(int times, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (Math.Max(1, times), mode);
            return tween;
        }

        public T Forever(LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (Endless, mode);
            return tween;
        }

        /// <summary>Makes it die with a node or a component.</summary>
        public T LinkedTo(ISceneObject owner)
        {
            tween.Link = owner;
            return tween;
        }

        /// <summary>Names what it changes, for <see cref="Tween.KillAllOf"/>. A destroyed target ends it.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when it dies, which it also does right after completing.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
