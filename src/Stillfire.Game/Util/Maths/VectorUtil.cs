namespace Stillfire.Game.Util;

/// <summary>Flattened vectors, arcs about the vertical, lines and means.</summary>
public static class VectorUtil
{
    public static Vector3 GetXZ(this Vector3 v) => v with { Y = 0 };

    public static Vector3 GetXY(this Vector3 v) => v with { Z = 0 };

    public static Vector3 GetYZ(this Vector3 v) => v with { X = 0 };

    /// <summary>An arc about the vertical axis, with the height following an arc of its own.</summary>
    public static Vector3 SlerpXZ(Vector3 a, Vector3 b, float t)
    {
        var (flatA, flatB) = (a.GetXZ(), b.GetXZ());
        var height = new Vector3(flatA.Length(), a.Y, 0).SlerpTo(new(flatB.Length(), b.Y, 0), t).Y;
        return flatA.SlerpTo(flatB, t) with { Y = height };
    }

    /// <summary><see cref="SlerpXZ"/> about the vertical through a pivot.</summary>
    public static Vector3 SlerpXZaround(Vector3 a, Vector3 b, float t, Vector3 pivot) =>
        pivot + SlerpXZ(a - pivot, b - pivot, t);

    /// <summary>The distance to the ray's whole line, also behind its origin.</summary>
    public static float DistanceToRay(Vector3 point, Ray ray) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    /// <summary>The nearest point of the endless line through a and b.</summary>
    public static Vector3 GetClosestPointOnLine(Vector3 point, Vector3 a, Vector3 b) =>
        a + (point - a).ProjectOn(b - a);

    /// <summary>The mean; of no vectors, zero.</summary>
    public static Vector3 Average(this IEnumerable<Vector3>? vectors) =>
        vectors?.ToArray() is [_, ..] all ? all.Sum() / all.Length : Vector3.Zero;

    public static Vector3 Sum(this IEnumerable<Vector3>? vectors) =>
        vectors?.Aggregate(Vector3.Zero, Vector3.Add) ?? Vector3.Zero;
}
