using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Stillfire.Engine.Ui;

/// <summary>Turns an outline into each pixel's distance from it, from which an edge can be drawn sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>The greatest distance that is told, in pixels.</summary>
    public const int Reach = 12;

    private const int StepsPerCurve = 5;

    /// <summary>A square of distances, positive inside, the top row first. Its side is a multiple of four.</summary>
    public static float[] Of(SKPath outline, Vector2 offset, int side)
    {
        var field = new float[side * side];
        Array.Fill(field, Reach * Reach);
        // A glyph's strokes overlap, and the edges that they hide must not count.
        using var merged = outline.Simplify();
        foreach (var (from, to) in Edges(merged))
            Approach(field, side, from + offset, to + offset);

        using var brush = Painting.Brush(Color.White);
        var cover = Painting.Pixels(
            side,
            side,
            SKColorType.Alpha8,
            canvas =>
            {
                canvas.Translate(offset.X, offset.Y);
                canvas.DrawPath(outline, brush);
            }
        );
        for (var i = 0; i < field.Length; i++)
            field[i] = MathF.Sqrt(field[i]) * (cover[i] > 127 ? 1 : -1);
        return field;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(SKPath outline)
    {
        using var verbs = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done; )
        {
            var (a, b, c) = ((Vector2)points[0], (Vector2)points[1], (Vector2)points[2]);
            if (verb == SKPathVerb.Line)
                yield return (a, b);
            for (float step = 0; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                yield return (Bend(a, b, c, step / StepsPerCurve), Bend(a, b, c, (step + 1) / StepsPerCurve));
        }
    }

    private static Vector2 Bend(Vector2 from, Vector2 control, Vector2 to, float t) =>
        from.LerpTo(control, t).LerpTo(control.LerpTo(to, t), t);

    // Runs millions of times in the first frame, long before the runtime would optimise it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] squares, int side, Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new(side));
        var edge = to - from;
        var perLength = edge / MathF.Max(edge.LengthSquared(), 1e-6f);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var square = (offset - edge * Scalar.Clamp01(Vector2.Dot(offset, perLength))).LengthSquared();
                if (square < squares[y * side + x])
                    squares[y * side + x] = square;
            }
        }
    }
}
