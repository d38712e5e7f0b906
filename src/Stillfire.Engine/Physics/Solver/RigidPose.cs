namespace Stillfire.Engine.Physics;

/// <summary>A place and a turn, without a scale.</summary>
internal record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>More than rounding moves a point far down a level, and less than anyone sees.</summary>
    public const float Tolerance = 1e-3f;

    private const float ToleranceDegrees = 0.1f;

    public static RigidPose Of(Node node) => new(node.Position, node.Rotation);

    public readonly Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public readonly Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);

    public readonly bool IsLike(RigidPose other) =>
        Vector3.Distance(Position, other.Position) < Tolerance && Rotation.AngleTo(other.Rotation) < ToleranceDegrees;
}
