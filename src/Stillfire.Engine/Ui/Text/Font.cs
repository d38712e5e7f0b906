using SkiaSharp;

namespace Stillfire.Engine.Ui;

/// <summary>One of the embedded faces. All its measures are in ems.</summary>
public sealed class Font
{
    internal const float CapHeight = 0.711f;
    internal const float LineHeight = 1.15f;

    private readonly SKTypeface _face;
    private readonly Dictionary<int, GlyphPage> _pages = [];

    private Font(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Roboto-{name}.ttf");
        _face = SKTypeface.FromData(SKData.Create(stream));
    }

    public static Font Black => field ??= new("Black");
    public static Font BlackItalic => field ??= new("BlackItalic");
    public static Font Medium => field ??= new("Medium");

    /// <summary>The outline of a line of text for a painted picture: it starts at the origin, on its baseline, y down.</summary>
    public SKPath Outline(string text, float size)
    {
        using var sized = AtSize(size);
        return sized.GetTextPath(text);
    }

    /// <summary>A character that the face lacks has its "missing" box.</summary>
    internal Glyph GlyphOf(char character)
    {
        var (number, index) = Math.DivRem((int)character, GlyphPage.Length);
        if (!_pages.TryGetValue(number, out var page))
            _pages[number] = page = new(AtSize(GlyphPage.PixelsPerEm), number * GlyphPage.Length);
        return page[index];
    }

    private SKFont AtSize(float size) =>
        new(_face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
