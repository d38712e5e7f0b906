namespace Stillfire.Engine.Tweens;

// Making tweens, and playing those that are not steps of a sequence.
public abstract partial class Tween
{
    private static readonly Roster<Tween> Playing = new();

    private double _elapsed;
    private bool _isStep;

    internal TweenClock Clock { get; set; }

    /// <summary>What it changes: the key for <see cref="KillAllOf"/>. A destroyed target ends it.</summary>
    internal object? Target { get; set; }

    /// <summary>It dies with this.</summary>
    internal ISceneObject? Link { get; set; }

    internal bool IsOrphaned => Link is { Exists: false } || Target is ISceneObject { Exists: false };

    /// <summary>Hands out every value from one number to another.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>Takes a number from what it is when the tween starts to a target.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, (from, t) => set(Scalar.LerpUnclamped(from, to, t)), duration);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, (from, t) => set(Vector2.Lerp(from, to, t)), duration);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(get, (from, t) => set(Vector3.Lerp(from, to, t)), duration);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(get, (from, t) => set(from.LerpUnclamped(to, t)), duration);

    /// <summary>Turns by the shortest way.</summary>
    public static ValueTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion to,
        float duration
    ) => new(get, (from, t) => set(Quaternion.Slerp(from, to, t).Normalized), duration);

    /// <summary>Calls back after a delay; with none, on the next tween update.</summary>
    public static Sequence After(float delay, Action callback) => new Sequence().Wait(delay).Call(callback);

    /// <summary>Kills the tweens that change this target. Steps of a sequence belong to the sequence, and are spared.</summary>
    public static void KillAllOf(object target)
    {
        foreach (var tween in Snapshot())
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public static void KillAll()
    {
        foreach (var tween in Snapshot())
            tween.Kill();
    }

    internal static void Begin() => Playing.Clear();

    internal static void UpdateAll() =>
        Playing.ForEach(static tween =>
        {
            if (tween.Clock == TweenClock.Game)
                tween.Advance(Time.Clock.DeltaTime);
            else if (tween.Clock == TweenClock.Real)
                tween.Advance(Time.Clock.RealDeltaTime);
        });

    internal static void TickAll() =>
        Playing.ForEach(static tween =>
        {
            if (tween.Clock == TweenClock.Physics)
                tween.Advance(Time.Clock.FixedStep);
            else if (tween.Clock == TweenClock.RealPhysics)
                tween.Advance(Time.Clock.TickInterval);
        });

    internal void BecomeStep()
    {
        if (_isStep || _hasStarted)
            throw new InvalidOperationException("Only a tween that has just been made can join a sequence.");
        _isStep = true;
        Playing.Remove(this);
    }

    private static List<Tween> Snapshot()
    {
        List<Tween> tweens = new(Playing.Count);
        foreach (var tween in Playing)
            tweens.Add(tween);
        return tweens;
    }

    private void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            Kill();
            return;
        }
        try
        {
            Seek(_elapsed += seconds * Speed, new(IsFinal: true));
        }
        catch
        {
            // A setter that throws would do so again every frame.
            Kill();
            throw;
        }
    }
}
