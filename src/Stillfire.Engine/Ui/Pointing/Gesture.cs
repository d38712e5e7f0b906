/*
 * Pointers creates a gesture when a finger lands on the UI and calls Press, then Move for each
 * movement and End once. The pressed node and the drag handler are found separately at the start
 * and may differ; a drag by another node takes the press away, and with it the click.
 */
namespace Stillfire.Engine.Ui;

/// <summary>One finger on the UI, from its press to its release.</summary>
internal sealed class Gesture(Touch start, UiNode hit)
{
    /// <summary>In screen units: a hand that trembles less than this is still clicking.</summary>
    private const float DragThreshold = 12;

    private readonly Component? _dragged = Pointers.HandlerAbove<IDragHandler>(hit);
    private UiNode? _pressed = Pointers.TapTargetAt(start.Position);
    private bool _isDragging;

    public int FingerId => start.FingerId;

    public void Press() => Tell(_pressed, start, static (handler, pointer) => handler.OnPress(pointer));

    public void Move(Touch touch)
    {
        if (_dragged is not ({ IsRunning: true } and IDragHandler handler) || !UiGroup.AllowsInput(_dragged.Node))
            return;
        // Tested only until the drag begins, so moving back near the start does not stop it.
        if (!_isDragging && Vector2.Distance(touch.Position, start.Position) < DragThreshold)
            return;
        _isDragging = true;
        if (_pressed != _dragged.Node)
            Release(touch);
        handler.OnDrag(new(touch.Position, touch.Delta, hit));
    }

    public void End(Touch touch)
    {
        // Chosen before Release clears the pressed node; a cancelled touch clicks nothing.
        var clicked =
            touch.Phase == TouchPhase.Ended && Pointers.TapTargetAt(touch.Position) == _pressed ? _pressed : null;
        Release(touch);
        Tell(clicked, touch, static (handler, pointer) => handler.OnClick(pointer));
        // Asks only that the handler exists, so one disabled during its drag still hears the end.
        if (_isDragging && _dragged is { Exists: true } and IDragHandler handler)
            handler.OnDragEnd();
    }

    private void Release(Touch touch)
    {
        Tell(_pressed, touch, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Tell(UiNode? node, Touch touch, Action<IPressHandler, PointerEvent> call)
    {
        // Existence and count are checked at each step, as a handler may destroy the node or
        // change its components.
        for (var i = 0; node is { Exists: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPressHandler handler and Component { Enabled: true })
                call(handler, new(touch.Position, touch.Delta, hit));
        }
    }
}
