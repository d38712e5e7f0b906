namespace Stillfire.Game.Core;

/// <summary>Hears every touch, whichever finger made it. Positions are in screen units.</summary>
public interface IPointerListener
{
    void PointerDown(Vector2 position);

    void PointerStay(Vector2 position);

    void PointerUp(Vector2 position);
}
