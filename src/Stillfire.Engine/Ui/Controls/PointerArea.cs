/*
 * Passes presses, drags and releases on to its subscribers as events, with the pointer event
 * unchanged.
 */
namespace Stillfire.Engine.Ui;

/// <summary>An unseen rectangle that reports what fingers do on it.</summary>
public sealed class PointerArea : Control, IDragHandler
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? Released;

    public void ClearListeners() => Pressed = Dragged = Released = null;

    public override void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public override void OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Asked again at each drag event, so reports stop mid-drag once the area or a group around
        // it is switched off.
        if (IsUsable)
            Dragged?.Invoke(pointer);
    }
}
