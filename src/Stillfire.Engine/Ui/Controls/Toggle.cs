namespace Stillfire.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    private const float FadeTime = 0.15f;

    /// <summary>Raised by every change, the player's or the code's.</summary>
    public event Action<bool>? Changed;

    /// <summary>Fades in while it is on.</summary>
    public Graphic? OnGraphic { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnable() => OnGraphic?.Alpha = IsOn ? 1 : 0;

    protected override void OnLateUpdate() =>
        OnGraphic?.Alpha = Scalar.MoveTowards(OnGraphic.Alpha, IsOn ? 1 : 0, Clock.RealDeltaTime / FadeTime);
}
