using SkiaSharp;

namespace Stillfire.Engine.Ui;

/// <summary>Makes pictures from drawings.</summary>
public static class Painting
{
    /// <summary>A picture that is drawn when first shown, on a clear canvas of that many pixels, y down.</summary>
    public static PaintedPicture Picture(
        int width,
        int height,
        Action<SKCanvas> draw,
        Vector4 border = default,
        bool isOpaque = false
    ) =>
        new(width, height, () => Pixels(width, height, SKColorType.Rgba8888, draw))
        {
            Border = border,
            IsOpaque = isOpaque,
        };

    /// <summary>A smooth-edged paint of one colour, which the caller disposes of.</summary>
    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static byte[] Pixels(int width, int height, SKColorType type, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, type, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
