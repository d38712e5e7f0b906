namespace Stillfire.Engine.Tweens;

/// <summary>A tween of one value. Its default ease is <see cref="Ease.OutQuad"/>.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _write;
    private T _start = default!;

    /// <param name="read">Gives the start value, when the tween starts.</param>
    /// <param name="write">Takes the start value and the eased progress, which may lie beyond 0 to 1.</param>
    public ValueTween(Func<T> read, Action<T, float> write, float duration)
        : base(Ease.OutQuad) => (_read, _write, Duration) = (read, write, MathF.Max(0, duration));

    private protected override void ReadStart() => _start = _read();

    private protected override void Apply(float progress, Pass pass, bool isLoopEnd) =>
        _write(_start, pass.Laps + progress);
}
