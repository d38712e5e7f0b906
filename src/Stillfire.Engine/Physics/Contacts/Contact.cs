namespace Stillfire.Engine.Physics;

/// <summary>The start of a touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that it met.</param>
/// <param name="Normal">Out of the other, towards it.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before they met.</param>
/// <param name="Impulse">What it was given. Where neither can be moved, what would have stopped a unit of mass.</param>
public readonly record struct Contact(
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    Vector3 Impulse
)
{
    /// <summary>The other's body's node, or its own if it has no body.</summary>
    public Node OtherNode => Other.Body?.Node ?? Other.Node;
}
