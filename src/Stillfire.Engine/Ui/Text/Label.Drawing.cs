namespace Stillfire.Engine.Ui;

/// <summary>Two colours that multiply each line of a text, from the top of its capitals to its baseline.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

// A label's look: shadow, outline and face are three layers, so that no outline cuts into the next letter.
public sealed partial class Label
{
    private const float ThickestEdge = 0.06f;

    public TextGradient? Gradient { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems, up to about 0.15.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the text a copy of its outline lies, in ems.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Thickens the strokes, or thins them: at -1 nothing is left.</summary>
    public float Dilation { get; set; }

    internal override void Draw(UiDrawList list, Color color)
    {
        if (Dilation <= -1)
            return;
        var faceEdge = 0.5f - Dilation / 2;
        var outlineEdge = faceEdge - OutlineWidth * MathF.Min(1, 1 + Dilation) / (2 * GlyphPage.Reach);
        // The dark layers fade sooner, or they would show through the fading face and grey it.
        var ink = OutlineColor with
        {
            A = OutlineColor.A * color.A * color.A * color.A,
        };
        if (ShadowDrop > 0)
            DrawLayer(list, ink, outlineEdge, ShadowDrop, isFace: false);
        if (OutlineWidth > 0)
            DrawLayer(list, ink, outlineEdge, 0, isFace: false);
        DrawLayer(list, color, faceEdge, 0, isFace: true);
    }

    private void DrawLayer(UiDrawList list, Color color, float edge, float drop, bool isFace)
    {
        var style = UiStyle.Glyph(MathF.Max(ThickestEdge, edge));
        foreach (var (glyph, line, x, tagged) in Block.Glyphs)
        {
            if (glyph.Quad.Width == 0)
                continue;
            var pen = Pen(line, x) - new Vector2(0, drop * _shownSize);
            var rect = Rect.Between(pen + glyph.Quad.Min * _shownSize, pen + glyph.Quad.Max * _shownSize);
            var (bottom, top) = (color, color);
            if (isFace && tagged is { } tint)
                bottom = top = tint with { A = color.A };
            else if (isFace && Gradient is { } gradient)
                (bottom, top) = (color * Shade(gradient, glyph.Quad.Y), color * Shade(gradient, glyph.Quad.Max.Y));
            list.Add(glyph.Page.Distances, rect, glyph.Uv, bottom, top, style);
        }
    }

    private static Color Shade(TextGradient gradient, float height) =>
        gradient.Bottom.LerpUnclamped(gradient.Top, height / Font.CapHeight);
}
