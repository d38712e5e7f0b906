namespace Stillfire.Game.Player;

/// <summary>Lets a tap through at once, then keeps only the latest for a span of real time, and delivers that.</summary>
public sealed class TimeThresholdTouchHandler(Component host, float timeThreshold, Action<Vector2> wrappedAction)
{
    private bool _isThrottling;
    private Vector2? _cachedTouchPosition;

    public void Handle(Vector2 screenPosition)
    {
        if (_isThrottling)
        {
            _cachedTouchPosition = screenPosition;
            return;
        }
        _isThrottling = true;
        host.InvokeDelayedUnscaled(timeThreshold, EndSpan);
        wrappedAction(screenPosition);
    }

    private void EndSpan()
    {
        _isThrottling = false;
        if (_cachedTouchPosition is not { } position)
            return;
        _cachedTouchPosition = null;
        wrappedAction(position);
    }
}
