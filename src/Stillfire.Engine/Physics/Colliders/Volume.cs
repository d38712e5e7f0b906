using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stillfire.Engine.Physics;

/// <summary>
/// All points within a radius of a box. That is every shape there is: a box has no radius, a sphere's box is a point
/// and a capsule's is a line.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    private const float Touching = 1e-4f;
    private const int MaxCastSteps = 24;

    public Bounds Bounds =>
        Bounds.Around(
            Center,
            2
                * (
                    Vector3.Abs(Rotation * Vector3.Right) * HalfSize.X
                    + Vector3.Abs(Rotation * Vector3.Up) * HalfSize.Y
                    + Vector3.Abs(Rotation * Vector3.Forward) * HalfSize.Z
                    + new Vector3(Radius)
                )
        );

    /// <summary>The same volume as seen from another origin with other axes.</summary>
    public Volume SeenFrom(RigidPose frame) =>
        this with
        {
            Center = frame.ToLocal(Center),
            Rotation = frame.Rotation.Inverted * Rotation,
        };

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var offset = OffsetFromBox(Rotation.Inverted * (point - Center));
        return point - Rotation * (offset - offset.ClampLength(Radius));
    }

    /// <summary>
    /// Where a ball that travels along a ray first touches it. One that starts in touch answers distance 0 and a zero
    /// normal.
    /// </summary>
    public bool Cast(Ray ray, float ballRadius, float maxDistance, out float distance, out Vector3 normal)
    {
        var origin = Rotation.Inverted * (ray.Origin - Center);
        var direction = Rotation.Inverted * ray.Direction;
        (distance, normal) = (0, Vector3.Zero);
        // Each step goes to the plane that touches the volume's nearest point; a convex thing lies wholly behind it.
        for (var step = 0; step < MaxCastSteps && distance <= maxDistance; step++)
        {
            var offset = OffsetFromBox(origin + direction * distance);
            var length = offset.Length();
            var gap = length - Radius - ballRadius;
            if (gap <= Touching)
                return true;
            var closing = -Vector3.Dot(offset, direction) / length;
            if (closing <= 0)
                return false;
            normal = Rotation * (offset / length);
            distance += gap / closing;
        }
        return false;
    }

    /// <summary>Whether the other overlaps it now, or did anywhere on the straight way that it has just come.</summary>
    public bool Meets(Volume other, Vector3 othersWay)
    {
        var (here, there) = (this with { Center = Vector3.Zero }, other with { Center = Vector3.Zero });
        JVector offset = other.Center - Center;
        return NarrowPhase.Overlap(here, there, JQuaternion.Identity, offset)
            || (
                othersWay != Vector3.Zero
                && NarrowPhase.Sweep(
                    here,
                    there,
                    JQuaternion.Identity,
                    offset,
                    -othersWay,
                    out _,
                    out _,
                    out _,
                    out var at
                )
                && at <= 1
            );
    }

    /// <summary>Whether they differ by no more than rounding explains.</summary>
    public bool IsLike(Volume other) =>
        new RigidPose(Center, Rotation).IsLike(new(other.Center, other.Rotation))
        && Vector3.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < RigidPose.Tolerance;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfSize, Rotation.Inverted * towards);
        // The solver asks with very short vectors too, which still have a direction.
        var length = towards.Length();
        result = Center + Rotation * corner + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 OffsetFromBox(Vector3 local) => local - Vector3.Clamp(local, -HalfSize, HalfSize);
}
