/*
 * Draws a sign as a picture and wraps it in a lit material. The first read of Paint prints it;
 * later reads return the same material. Without a slogan, Draw sets only the title on the ground
 * colour. With one, it layers rays, strip, title and slogan, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Stillfire.Content.Chunks;

/// <summary>A painted sign for a <see cref="Solids.Panel"/>: a name, and on a tall one a slogan and a sunburst.</summary>
/// <param name="aspect">Its width over its height.</param>
public sealed class Poster(
    string title,
    uint ink,
    uint ground,
    string slogan = "",
    float aspect = 2,
    float glow = 0.45f
)
{
    private const int Width = 512;
    private const int Rays = 12;

    /// <summary>
    /// A fixed width makes the aspect decide the height: 2 gives 256 pixels, 0.5 gives 1024.
    /// </summary>
    private readonly int _height = (int)(Width / aspect);
    private Material? _material;

    public Paint Paint => _material ??= Printed();

    private Material Printed()
    {
        var material = Material.Lit(title, Shader.Scenery, Color.White, glow);
        material.Picture = Painting.Picture(Width, _height, Draw);
        return material;
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(ground).ToSkia());
        if (slogan.Length == 0)
        {
            Write(canvas, Font.Black, title, middle: 0.5f, height: 0.56f, Color.Hex(ink));
            return;
        }

        // Twelve wedges of 15 degrees start 30 degrees apart, so gaps equal rays. Their shared
        // centre is halfway across, 0.42 down.
        using var ray = Painting.Brush(Color.Hex(ground).Lighter(0.2f));
        for (var i = 0; i < Rays; i++)
            canvas.DrawArc(
                SKRect.Create(-Width / 2f, _height * 0.42f - Width, Width * 2, Width * 2),
                360f * i / Rays,
                180f / Rays,
                true,
                ray
            );
        using var strip = Painting.Brush(Color.Hex(ink));
        canvas.DrawRect(0, _height * 0.74f, Width, _height, strip);
        // The darker copy, 0.03 lower, must come first to lie beneath as a shadow.
        Write(canvas, Font.BlackItalic, title, middle: 0.41f, height: 0.4f, Color.Hex(ground).Darker(0.3f));
        Write(canvas, Font.BlackItalic, title, middle: 0.38f, height: 0.4f, Color.Hex(ink));
        Write(canvas, Font.Black, slogan, middle: 0.87f, height: 0.14f, Color.Hex(ground).Darker(0.2f));
    }

    private void Write(SKCanvas canvas, Font font, string text, float middle, float height, Color color)
    {
        using var outline = font.Outline(text, 100);
        using var brush = Painting.Brush(color);
        var bounds = outline.Bounds;
        canvas.Save();
        canvas.Translate(Width / 2f, _height * middle);
        // The smaller ratio keeps the text's shape within both limits, so the outline's size of
        // 100 cancels out.
        canvas.Scale(MathF.Min(Width * 0.86f / bounds.Width, _height * height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(outline, brush);
        canvas.Restore();
    }
}
