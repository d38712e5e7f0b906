/*
 * Answers the solver's shape queries from a volume held in body space, and carries the collider so
 * that the pair filter can judge who may meet.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Stillfire.Engine.Physics;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>Seen from the centre of mass of the solver's body.</summary>
    public Volume Volume { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = new RigidPose(position, orientation);
        // The volume's own turn applies before the body's. An unturned body at (5, 0, 0) puts a
        // centre of (1, 0, 0) at (6, 0, 0).
        var placed = Volume with { Center = pose.ToWorld(Volume.Center), Rotation = pose.Rotation * Volume.Rotation };
        var (min, max) = placed.Bounds;
        box = new(min, max);
    }
}
