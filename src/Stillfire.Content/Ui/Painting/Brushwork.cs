using SkiaSharp;

namespace Stillfire.Content.Ui;

/// <summary>The strokes that the UI's pictures are painted with. Pixels run y down.</summary>
internal static class Brushwork
{
    public static SKShader Vertical(float top, float bottom, params Color[] colors) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), ToSkia(colors), SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, params Color[] colors) =>
        SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp);

    extension(SKCanvas canvas)
    {
        public void Fill(Shape shape, Color color, float blur = 0)
        {
            using var brush = Painting.Brush(color);
            using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            brush.MaskFilter = softening;
            canvas.DrawPath(shape.Path, brush);
        }

        /// <summary>Uses the gradient up.</summary>
        public void Fill(Shape shape, SKShader gradient)
        {
            using var brush = Painting.Brush(Color.White);
            using var used = brush.Shader = gradient;
            brush.IsDither = true;
            canvas.DrawPath(shape.Path, brush);
        }

        /// <summary>Fills it with colours that run evenly from its top to its bottom.</summary>
        public void Grade(Shape shape, params Color[] colors) =>
            canvas.Fill(shape, Vertical(shape.Path.TightBounds.Top, shape.Path.TightBounds.Bottom, colors));

        /// <summary>Fills it in ink, grown by an outline.</summary>
        public void Ink(Shape shape, float outline, Color? color = null)
        {
            using var brush = Painting.Brush(color ?? Theme.Ink);
            canvas.DrawPath(shape.Path, brush);
            (brush.Style, brush.StrokeWidth, brush.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2, SKStrokeJoin.Round);
            canvas.DrawPath(shape.Path, brush);
        }
    }

    private static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(color => color.ToSkia())];
}
