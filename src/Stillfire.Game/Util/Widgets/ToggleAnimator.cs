namespace Stillfire.Game.Util;

/// <summary>Slides a toggle's thumb. The thumb is built where it stands when the toggle is on.</summary>
public sealed class ToggleAnimator : Component
{
    private const float SmoothTime = 0.2f;

    private float _onX;
    private float _xVelocity;
    private bool _firstUpdateDone;

    public required UiNode Thumb { get; init; }
    public float OffX { get; init; } = -50;

    private Toggle Toggle => field ??= Node.Get<Toggle>();

    protected override void OnCreate() => _onX = Thumb.AnchoredX;

    protected override void OnUpdate()
    {
        var target = Toggle.IsOn ? _onX : OffX;
        Thumb.AnchoredX = _firstUpdateDone
            ? Scalar.SmoothDamp(Thumb.AnchoredX, target, ref _xVelocity, SmoothTime, Clock.RealDeltaTime)
            : target;
        _firstUpdateDone = true;
    }
}
