namespace Stillfire.Engine.Physics;

/// <summary>Where a cast met a collider: a point of its surface, the normal there, and how far the cast had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
    public Body? Body => Collider.Body;
}
