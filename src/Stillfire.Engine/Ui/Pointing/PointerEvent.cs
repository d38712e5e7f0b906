namespace Stillfire.Engine.Ui;

/// <summary>What a finger did, in screen units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since it was last reported.</param>
/// <param name="Hit">The node that it first came down on: the handler's own, or one below that.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, UiNode Hit);

/// <summary>A component that hears of presses on its node, and on nodes below it that take none themselves.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, also one that was cancelled or became another node's drag.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The press was released over the node that took it.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A component that hears of drags which start on or below its node.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd() { }
}
