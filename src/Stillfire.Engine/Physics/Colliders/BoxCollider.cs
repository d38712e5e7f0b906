namespace Stillfire.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    /// <summary>The collider that fills a box of its node's space, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    public override void Resize(float factor) => Size *= factor;

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale) => (Size * scale / 2, 0);
}
