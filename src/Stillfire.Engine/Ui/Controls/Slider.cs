namespace Stillfire.Engine.Ui;

/// <summary>A value from 0 to 1, shown as the width of a fill. While it is interactable the player can drag it.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Stretched across that share of its parent.</summary>
    public required UiNode Fill { get; init; }

    public float Value
    {
        get => Fill.AnchorMax.X;
        set
        {
            value = Scalar.Clamp01(value);
            if (value == Value)
                return;
            Fill.AnchorMax = Fill.AnchorMax with { X = value };
            Changed?.Invoke(value);
        }
    }

    public override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Scalar.InverseLerp(Node.Rect.X, Node.Rect.Max.X, Node.ScreenToLocal(pointer.Position).X);
    }
}
