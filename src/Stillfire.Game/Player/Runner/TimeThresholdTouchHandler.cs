namespace Stillfire.Game.Player;

/// <summary>Lets a tap through at once, then keeps only the latest for a span of real time, and delivers that.</summary>
public sealed class TimeThresholdTouchHandler(Component host, float timeThreshold, Action<Vector2> wrappedAction)
{
    private Routine? _span;
    private Vector2? _cachedTouchPosition;

    public void Handle(Vector2 screenPosition)
    {
        if (_span is not null)
        {
            _cachedTouchPosition = screenPosition;
            return;
        }
        _span = host.InvokeDelayedUnscaled(timeThreshold, EndSpan);
        wrappedAction(screenPosition);
    }

    public void Reset()
    {
        _span?.Stop();
        (_span, _cachedTouchPosition) = (null, null);
    }

    private void EndSpan()
    {
        _span = null;
        if (_cachedTouchPosition is not { } position)
            return;
        _cachedTouchPosition = null;
        wrappedAction(position);
    }
}
