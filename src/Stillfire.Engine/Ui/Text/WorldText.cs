namespace Stillfire.Engine.Ui;

/// <summary>One outlined line of text in the world, centred on its node, read from -z and seen through everything.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextBlock _block = new();

    public string Text
    {
        get;
        set
        {
            field = value;
            _block.Set(value, Font.BlackItalic, readsTags: false);
        }
    } = "";

    /// <summary>The em, in the node's units.</summary>
    public float FontSize { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Turns it to whichever camera draws it, in place of its node's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        Bounds.Empty.Including(Node.Position).Grown((_block.Size.X + 1) * FontSize * Node.Scale.Length() / 2);

    internal override void Draw(View view)
    {
        var (rotation, scale) = (FacesCamera ? view.Rotation : Node.Rotation, Node.Scale * FontSize);
        foreach (var (glyph, _, x, _) in _block.Glyphs)
        {
            var pen = new Vector2(x - _block.Size.X / 2, -Font.CapHeight / 2) + glyph.Quad.Min;
            var corners = view.AddQuads(this, glyph.Page.Inked, 1);
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = new Vector2(i / 2, (i + 1) / 2 % 2);
                var offset = rotation * (new Vector3(pen + glyph.Quad.Size * corner, 0) * scale);
                corners[i] = new(Node.Position + offset, Vector3.Back, Color, glyph.Uv.Min + glyph.Uv.Size * corner);
            }
        }
    }
}
