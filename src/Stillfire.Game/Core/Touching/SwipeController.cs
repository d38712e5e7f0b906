/*
 * Remembers where each finger went down, from `Began` until `Ended` or `Cancelled`, and hands that
 * start to the listeners with the finger's later touches.
 */
namespace Stillfire.Game.Core;

/// <summary>Tracks each finger for its listeners. A finger whose start was missed is ignored.</summary>
internal sealed class SwipeController() : VirtualInputController<ISwipeListener>("Swipe")
{
    private readonly Dictionary<int, Vector2> _startPositions = [];

    public override void ControllerUpdate()
    {
        foreach (var touch in Touches.Current)
        {
            if (touch.Phase == TouchPhase.Began)
                _startPositions[touch.FingerId] = touch.Position;
            if (!_startPositions.TryGetValue(touch.FingerId, out var start))
                continue;
            // The entry goes before the listeners hear of the release, but `start` already holds
            // its value, so `PointerUp` still gets it.
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                _startPositions.Remove(touch.FingerId);
            // `Listeners` is read anew for each touch, so a listener added or removed during one
            // touch counts from the next, even within the same frame.
            foreach (var listener in Listeners)
                Tell(listener, touch, start);
        }
    }

    private static void Tell(ISwipeListener listener, Touch touch, Vector2 start)
    {
        if (touch.Phase == TouchPhase.Began)
            listener.PointerDown(touch.FingerId, start);
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            listener.PointerStay(touch.FingerId, start, touch.Position);
        else
            listener.PointerUp(touch.FingerId, start, touch.Position);
    }
}
