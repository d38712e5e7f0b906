namespace Stillfire.Game.Core;

/// <summary>Follows each finger from where it went down until it is lifted. Positions are in screen units.</summary>
public interface ISwipeListener
{
    void PointerDown(int fingerId, Vector2 initialPosition);

    void PointerStay(int fingerId, Vector2 initialPosition, Vector2 swipePosition);

    void PointerUp(int fingerId, Vector2 initialPosition, Vector2 swipePosition);
}
