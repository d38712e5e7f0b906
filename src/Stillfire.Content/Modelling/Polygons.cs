/*
 * Readies flat outlines for solids such as Slab. Inset and Triangulate need the order that
 * Anticlockwise gives: Inset takes the left of each edge as inwards, and Triangulate takes a left
 * turn as a convex corner. Turn supplies the sign for both the order and the ears.
 */
namespace Stillfire.Content.Modelling;

/// <summary>Flat outlines that do not cross themselves.</summary>
internal static class Polygons
{
    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // Twice the signed area. The square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0 = 2, so
        // it is kept.
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        Vector2 Inwards(int edge)
        {
            var along = (outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]).Normalized;
            return new(-along.Y, along.X);
        }
        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (Inwards(i + outline.Length - 1), Inwards(i));
                    // At a right angle the dot product is 0 and the point moves by the distance
                    // along both normals. The floor of 0.4 limits the shift at sharp tips, where
                    // the divisor nears 0.
                    return point + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];
    }

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles, one ear at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = (outline[Corner(i).A], outline[Corner(i).B], outline[Corner(i).C]);
            return Turn(a, b, c) > 0
                && !left.Select(index => outline[index])
                    .Except([a, b, c])
                    .Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }

        while (left.Count >= 3)
        {
            // With no ear found this falls back to index 0, so each round still drops a point and
            // the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
