namespace Stillfire.Engine.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>Points z along the direction, with y as near to the world's up as can be.</summary>
        public static Quaternion Look(Vector3 direction) => Quaternion.Look(direction, Vector3.Up);

        public static Quaternion Look(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            // Between opposite directions any axis would do; the most upright one turns around rather than over.
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from.Perpendicular, from);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Normalized => q.LengthSquared() > 1e-10f ? Quaternion.Normalize(q) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles about x, y and z that give this rotation, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll share an axis: all of the turn is given to yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        /// <summary>The size of the shortest turn to the other rotation, 0 to 180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Lerp(q, target, Scalar.Clamp01(t));

        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Slerp(q, target, Scalar.Clamp01(t)).Normalized;

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            q.AngleTo(target) is var angle && angle <= maxDegrees ? target : q.SlerpTo(target, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float PositiveDegrees(float radians) =>
        radians < -1e-5f ? radians * Scalar.RadiansToDegrees + 360 : MathF.Max(0, radians * Scalar.RadiansToDegrees);
}
