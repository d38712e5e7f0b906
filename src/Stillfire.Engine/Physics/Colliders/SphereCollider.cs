namespace Stillfire.Engine.Physics;

/// <summary>A ball. Under an uneven scale it stays round, at the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    public override void Resize(float factor) => Radius *= factor;

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
