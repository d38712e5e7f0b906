using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stillfire.Engine.Ui;

/// <summary>One character: where its picture lies on its page, and what it covers from the pen's place, in ems.</summary>
internal sealed record Glyph(GlyphPage Page, float Advance, Rect Quad, Rect Uv);

/// <summary>A run of consecutive characters of one face: measured at once, and painted only when drawn.</summary>
internal sealed class GlyphPage
{
    public const int Length = Columns * Rows;
    public const int PixelsPerEm = 64;

    /// <summary>How far, in ems, the distance field reaches to each side of an edge.</summary>
    public const float Reach = (float)DistanceField.Reach / PixelsPerEm;

    private const int Columns = 16;
    private const int Rows = 8;
    private const int Cell = 104;
    private const int Width = Columns * Cell;
    private const int Height = Rows * Cell;
    private const float InkedOutline = 4.5f;
    private const float InkLevel = 0.12f;

    private readonly SKFont _face;
    private readonly ushort[] _ids;
    private readonly SKRect[] _bounds = new SKRect[Length];
    private readonly Glyph[] _glyphs = new Glyph[Length];

    public GlyphPage(SKFont face, int first)
    {
        _face = face;
        _ids = [.. Enumerable.Range(first, Length).Select(code => face.GetGlyph(code))];
        var advances = new float[Length];
        face.GetGlyphWidths(_ids, advances, _bounds);
        for (var i = 0; i < Length; i++)
        {
            if (char.IsControl((char)(first + i)))
                (advances[i], _bounds[i]) = (0, SKRect.Empty);
            _glyphs[i] = Describe(i, advances[i]);
        }
        Distances = new PaintedPicture(Width, Height, () => Paint(DistancePixel)) { HasOneChannel = true };
        Inked = Material.Unlit(
            "Text",
            Color.White,
            picture: new PaintedPicture(Width, Height, () => Paint(InkedPixel))
        );
        Inked.IsOverlay = true;
    }

    /// <summary>The distance field: one half along a glyph's edge, rising inwards.</summary>
    public Picture Distances { get; }

    /// <summary>White glyphs with a dark outline, for text in the world.</summary>
    public Material Inked { get; }

    public Glyph this[int index] => _glyphs[index];

    private static Color DistancePixel(float distance)
    {
        var level = 0.5f + distance / (2 * DistanceField.Reach);
        return new(level, level, level, level);
    }

    private static Color InkedPixel(float distance)
    {
        var cover = Scalar.Clamp01(distance + InkedOutline + 0.5f);
        var level = Scalar.Lerp(InkLevel, 1, distance + 0.5f) * cover;
        return new(level, level, level, cover);
    }

    private Glyph Describe(int index, float advance)
    {
        var box = _bounds[index];
        if (box.IsEmpty)
            return new(this, advance / PixelsPerEm, default, default);
        var size = Vector2.Min(new Vector2(box.Width, box.Height) + new Vector2(2 * DistanceField.Reach), new(Cell));
        var corner = new Vector2(box.Left - DistanceField.Reach, DistanceField.Reach - box.Top - size.Y);
        var place = new Vector2(index % Columns * Cell, Height - index / Columns * Cell - size.Y);
        var page = new Vector2(Width, Height);
        return new(
            this,
            advance / PixelsPerEm,
            Rect.Between(corner / PixelsPerEm, (corner + size) / PixelsPerEm),
            Rect.Between(place / page, (place + size) / page)
        );
    }

    // In parallel, since the frame that first shows a text waits for its page.
    private byte[] Paint(Func<float, Color> shade)
    {
        var pixels = new byte[Width * Height * 4];
        Parallel.For(0, Length, index => PaintGlyph(index, pixels, shade));
        return pixels;
    }

    private void PaintGlyph(int index, byte[] pixels, Func<float, Color> shade)
    {
        if (_bounds[index] is not { IsEmpty: false } box)
            return;
        using var outline = _face.GetGlyphPath(_ids[index]);
        var distances = DistanceField.Of(
            outline,
            new(DistanceField.Reach - box.Left, DistanceField.Reach - box.Top),
            Cell
        );
        var cell = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan())[
            (index / Columns * Cell * Width + index % Columns * Cell)..
        ];
        for (var i = 0; i < distances.Length; i++)
        {
            if (distances[i] > -DistanceField.Reach)
                cell[i / Cell * Width + i % Cell] = shade(distances[i]).Packed;
        }
    }
}
