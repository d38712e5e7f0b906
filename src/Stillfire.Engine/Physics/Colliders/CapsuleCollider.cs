namespace Stillfire.Engine.Physics;

/// <summary>A rod with round ends, along one of its node's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Axis Axis { get; init; } = Axis.Y;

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
        var along = (int)Axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        return (Vector3.Zero.WithElement(along, MathF.Max(0, Height * scale[along] / 2 - radius)), radius);
    }
}
