namespace Stillfire.Game.Core;

/// <summary>
/// A component that a finger can drag by its node's collider. The viewport runs from 0 to 1 both ways.
/// </summary>
public interface IPointerMoveKey
{
    void PointerDown(Vector2 viewportPosition);

    void MoveKey(Vector2 viewportOffset);

    void PointerUp(Vector2 viewportOffset);
}
