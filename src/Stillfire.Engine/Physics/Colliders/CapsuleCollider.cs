namespace Stillfire.Engine.Physics;

/// <summary>A rod with round ends, along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => field = Reshaped(value);
    } = 2;

    public override void Resize(float factor) => (Radius, Height) = (Radius * factor, Height * factor);

    private protected override (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
