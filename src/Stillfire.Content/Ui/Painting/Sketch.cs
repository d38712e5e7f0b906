using SkiaSharp;

namespace Stillfire.Content.Ui;

/// <summary>An icon on a square of 100 units, y down: two-tone bodies in one dark outline, with flat marks on them.</summary>
/// <param name="outline">Its width; a picture that is shown large wants a finer one.</param>
internal sealed class Sketch(float outline = 5)
{
    private const float InnerOutlineShare = 0.52f;
    private const float DropShare = 0.5f;

    private readonly List<(Shape Shape, Color Color, bool IsBody)> _layers = [];

    public static Picture Icon(Func<Sketch, Sketch> draw, int pixels = 256) =>
        Painting.Picture(
            pixels,
            pixels,
            canvas =>
            {
                canvas.Scale(pixels / 100f);
                draw(new()).Paint(canvas);
            }
        );

    /// <summary>A solid piece: outlined, lit from the upper left.</summary>
    public Sketch Body(Shape shape, Color color) => Add(shape, color, isBody: true);

    /// <summary>A flat patch of colour.</summary>
    public Sketch Mark(Shape shape, Color color) => Add(shape, color, isBody: false);

    public Sketch Line(Shape line, float width, Color color) => Mark(Shape.Stroke(line, width), color);

    public void Paint(SKCanvas canvas)
    {
        foreach (var (shape, _, _) in _layers.Where(layer => layer.IsBody))
        {
            canvas.Ink(shape, outline);
            canvas.Ink(shape.Moved(0, outline * DropShare), outline);
        }
        foreach (var (shape, color, isBody) in _layers)
        {
            if (isBody)
                PaintBody(canvas, shape, color);
            else
                canvas.Fill(shape, color);
        }
    }

    private void PaintBody(SKCanvas canvas, Shape shape, Color color)
    {
        var depth = Math.Clamp(MathF.Min(shape.Path.Bounds.Width, shape.Path.Bounds.Height) / 12, 2, 4.5f);
        canvas.Ink(shape, outline * InnerOutlineShare);
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        canvas.DrawColor(color.Shaded(0.5f).ToSkia(), SKBlendMode.SrcOver);
        canvas.Grade(shape.Moved(-depth / 3, -depth), color.Lighter(0.3f), color, color);
        canvas.Restore();
    }

    private Sketch Add(Shape shape, Color color, bool isBody)
    {
        _layers.Add((shape, color, isBody));
        return this;
    }
}
