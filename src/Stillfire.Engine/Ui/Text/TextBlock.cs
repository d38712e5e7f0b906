using System.Runtime.InteropServices;

namespace Stillfire.Engine.Ui;

/// <summary>A character's place in its line, in ems, and the colour that a tag gave it.</summary>
internal record struct PlacedGlyph(Glyph Glyph, int Line, float X, Color? Color);

/// <summary>A text broken into lines, in ems. Without tags it has one glyph for each character.</summary>
internal sealed class TextBlock
{
    private const float Slack = 1e-3f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<float> _lineWidths = [];

    public Span<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public int LineCount => _lineWidths.Count;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for any line, and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public float LineWidth(int line) => _lineWidths[line];

    /// <summary>Lines break at ordinary spaces only: a no-break space keeps the groups of a number together.</summary>
    public void Set(string text, Font font, bool readsTags, float maxWidth = float.PositiveInfinity)
    {
        _glyphs.Clear();
        _lineWidths.Clear();
        (Size, CutsWord) = (default, false);
        Color? color = null;
        var (x, lastSpace) = (0f, -1);
        for (var i = 0; i < text.Length; i++)
        {
            if (readsTags && ColorTag.Read(text.AsSpan(i), ref color) is var length and > 0)
            {
                i += length - 1;
                continue;
            }
            var glyph = font.GlyphOf(text[i]);
            while (text[i] is not (' ' or '\n') && x > 0 && x + glyph.Advance > maxWidth + Slack)
                (x, lastSpace) = (Wrap(x, lastSpace), -1);
            if (text[i] == ' ')
                lastSpace = _glyphs.Count;
            _glyphs.Add(new(glyph, LineCount, x, color));
            x += glyph.Advance;
            if (text[i] != '\n')
                continue;
            EndLine(x);
            (x, lastSpace) = (0, -1);
        }
        EndLine(x);
    }

    /// <summary>Carries the word in hand over to a new line, and returns how far along that line it reaches.</summary>
    private float Wrap(float x, int lastSpace)
    {
        if (lastSpace < 0)
        {
            CutsWord = true;
            EndLine(x);
            return 0;
        }
        var space = _glyphs[lastSpace];
        var wordStart = space.X + space.Glyph.Advance;
        EndLine(space.X);
        foreach (ref var glyph in Glyphs[(lastSpace + 1)..])
            (glyph.Line, glyph.X) = (LineCount, glyph.X - wordStart);
        return x - wordStart;
    }

    private void EndLine(float width)
    {
        _lineWidths.Add(width);
        Size = new(MathF.Max(Size.X, width), LineCount * Font.LineHeight);
    }
}
