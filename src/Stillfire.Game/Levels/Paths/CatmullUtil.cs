namespace Stillfire.Game.Levels;

/// <summary>Uniform Catmull-Rom curves. Of four points, the curve runs from the second to the third.</summary>
public static class CatmullUtil
{
    private const float LookAhead = 0.001f;

    public static Vector3 Calculate(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * (p1 - p2) + p3 - p0))));

    public static Vector3 Derivative(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (p2 - p0 + t * (2 * (2 * p0 - 5 * p1 + 4 * p2 - p3) + 3 * t * (3 * (p1 - p2) + p3 - p0)));

    /// <summary>The points of the span that starts at point <paramref name="i"/>. The ends stand in for their missing neighbours.</summary>
    public static (Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3) GetFourPoints(int i, IReadOnlyList<Vector3> points)
    {
        return (At(i - 1), At(i), At(i + 1), At(i + 2));

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>Pulls the outer points in to the span's own length, so that a short span between long ones does not loop.</summary>
    public static void ClampControlPointsLengths(ref Vector3 p0, Vector3 p1, Vector3 p2, ref Vector3 p3)
    {
        var length = Vector3.Distance(p1, p2);
        p0 = p1 + (p0 - p1).ClampLength(length);
        p3 = p2 + (p3 - p2).ClampLength(length);
    }

    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        ClampControlPointsLengths(ref p0, p1, p2, ref p3);
        return Calculate(t, p0, p1, p2, p3);
    }

    public static Vector3 GetCatmullRomPosition(int i, float t, IReadOnlyList<Vector3> points)
    {
        var (p0, p1, p2, p3) = GetFourPoints(i, points);
        return GetCatmullRomPosition(t, p0, p1, p2, p3);
    }

    public static Vector3 GetCatmullRomPositionWithLinearY(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        GetCatmullRomPosition(t, p0, p1, p2, p3) with
        {
            Y = Scalar.Lerp(p1.Y, p2.Y, t),
        };

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotation(
        int i,
        float t,
        IReadOnlyList<Vector3> points
    ) => PoseAt(i, t, points, GetCatmullRomPosition);

    public static (Vector3 Position, Quaternion Rotation) GetCatmullRomPositionAndRotationWithLinearY(
        int i,
        float t,
        IReadOnlyList<Vector3> points
    ) => PoseAt(i, t, points, GetCatmullRomPositionWithLinearY);

    private static (Vector3, Quaternion) PoseAt(
        int i,
        float t,
        IReadOnlyList<Vector3> points,
        Func<float, Vector3, Vector3, Vector3, Vector3, Vector3> curve
    )
    {
        var (p0, p1, p2, p3) = GetFourPoints(i, points);
        t = Math.Clamp(t, 0, 1 - LookAhead);
        var position = curve(t, p0, p1, p2, p3);
        return (position, Quaternion.Look(curve(t + LookAhead, p0, p1, p2, p3) - position));
    }
}
