using SkiaSharp;

namespace Stillfire.Content.Ui;

/// <summary>A flat figure, y down: written as SVG path data, or put together from others.</summary>
internal readonly record struct Shape(SKPath Path)
{
    public static implicit operator Shape(string data) => new(SKPath.ParseSvgPathData(data));

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return new(builder.Detach());
    }

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float across, float down)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new(x - across, y - down, x + across, y + down));
        return new(builder.Detach());
    }

    /// <summary>Corners evenly round a centre, the first straight up, at each of the radii in turn.</summary>
    public static Shape Star(float x, float y, int repeats, params float[] radii)
    {
        using var builder = new SKPathBuilder();
        var count = repeats * radii.Length;
        builder.AddPoly([.. Enumerable.Range(0, count).Select(Corner)]);
        return new(builder.Detach());

        SKPoint Corner(int i) =>
            new Vector2(x, y)
            + Vector2.Transform(new(0, -radii[i % radii.Length]), Matrix3x2.CreateRotation(i * MathF.Tau / count));
    }

    /// <summary>What a round pen of that width covers along a path.</summary>
    public static Shape Stroke(Shape line, float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new(pen.GetFillPath(line.Path, resScale: 8));
    }

    /// <summary>With its straight-sided corners cut round.</summary>
    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var brush = new SKPaint { PathEffect = corners };
        return new(brush.GetFillPath(Path));
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point; by default the middle of an icon.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    private Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }

    private Shape Combined(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation));
}
