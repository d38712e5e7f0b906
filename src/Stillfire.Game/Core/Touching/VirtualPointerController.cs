/*
 * Walks the frame's touches and turns each phase into one call per listener, with `Ended` and
 * `Cancelled` both arriving as `PointerUp`.
 */
namespace Stillfire.Game.Core;

/// <summary>Passes every touch on to its listeners, the newest first.</summary>
internal sealed class VirtualPointerController() : VirtualInputController<IPointerListener>("Pointer")
{
    public override void ControllerUpdate()
    {
        // One array serves the whole update, so a listener removed midway still hears the frame's
        // remaining touches, and one added waits for the next update.
        var listeners = Listeners;
        foreach (var touch in Touches.Current)
        {
            for (var i = listeners.Length - 1; i >= 0; i--)
                Tell(listeners[i], touch);
        }
    }

    private static void Tell(IPointerListener listener, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            listener.PointerDown(touch.Position);
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            listener.PointerStay(touch.Position);
        else
            listener.PointerUp(touch.Position);
    }
}
