namespace Stillfire.Engine.Maths;

/// <summary>
/// What the game asks of vectors, in a left-handed space: x right, y up, z forward. Unlike their namesakes in
/// <see cref="Vector3"/>, these clamp their fractions and never give NaN.
/// </summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Its heading seen from above, in degrees: 0 is forward and 90 is to the right.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Scalar.RadiansToDegrees;

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;

        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(v, target, Scalar.Clamp01(t));

        /// <summary>Turns the direction by angle and blends the length linearly.</summary>
        public Vector3 SlerpTo(Vector3 target, float t)
        {
            var (from, to) = (v.Normalized, target.Normalized);
            if (from == Vector3.Zero || to == Vector3.Zero)
                return v.LerpTo(target, t);
            var turn = Quaternion.Identity.SlerpTo(Quaternion.FromTo(from, to), t);
            return turn * from * Scalar.Lerp(v.Length(), target.Length(), t);
        }

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(v, target);
            return distance <= maxStep || distance == 0 ? target : v + (target - v) * (maxStep / distance);
        }

        public Vector3 ClampLength(float maxLength) =>
            v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        public Vector3 ProjectOn(Vector3 direction) => direction.Normalized * Vector3.Dot(v, direction.Normalized);

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOn(normal);

        /// <summary>The angle between two directions, 0 to 180 degrees; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            v == Vector3.Zero || other == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Scalar.RadiansToDegrees;

        /// <summary>The angle between two directions, negative when the turn about the axis runs backwards.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            v.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(v, other)));

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public Vector3 SmoothDamp(
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float deltaTime,
            float maxSpeed = float.PositiveInfinity
        )
        {
            if (deltaTime <= 0)
                return v;
            smoothTime = MathF.Max(0.0001f, smoothTime);
            var omega = 2 / smoothTime;
            var x = omega * deltaTime;
            var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

            var offset = (v - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + omega * offset) * deltaTime;
            velocity = (velocity - omega * drift) * decay;
            var next = v - offset + (offset + drift) * decay;
            if (Vector3.Dot(target - v, next - target) <= 0)
                return next;

            velocity = Vector3.Zero;
            return target;
        }
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(v, target, Scalar.Clamp01(t));
    }
}
