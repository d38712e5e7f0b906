namespace Stillfire.Engine.Ui;

/// <summary>A text in its node's rectangle. Its measures are up to date the moment that anything about it changes.</summary>
public sealed partial class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    private readonly TextBlock _block = new();
    private (
        string Text,
        Font Font,
        float FontSize,
        Vector2 Room,
        bool Wraps,
        bool Shrinks,
        bool ReadsTags
    ) _laidOutFor;
    private float _shownSize;

    public string Text { get; set; } = text;
    public Font Font { get; set; } = Font.Black;

    /// <summary>The em, in UI units.</summary>
    public float FontSize { get; set; } = 60;

    /// <summary>Where it lies in its rectangle: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>Makes it smaller when it is too wide for its node, or wraps and is too tall. A node of no width sets no limit.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>In a stack or a grid, makes its node as large as the text.</summary>
    public bool HugsText { get; set; }

    /// <summary>Whether colour tags are markup. Switch it off for anything that a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>What it takes up as shown, in UI units.</summary>
    public Vector2 TextSize => Block.Size * _shownSize;

    public float TextWidth => TextSize.X;

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, Font, FontSize, Node.Rect.Size, Wraps, ShrinksToFit, ReadsTags);
            if (_laidOutFor != wanted)
            {
                _laidOutFor = wanted;
                LayOut(Node.Rect.Size);
            }
            return _block;
        }
    }

    /// <summary>Where a caret before that character stands: in the node's space, halfway up the capitals.</summary>
    internal Vector2 CaretAt(int index)
    {
        var (glyphs, last) = (Block.Glyphs.Length, Block.LineCount - 1);
        var pen =
            index < glyphs ? Pen(_block.Glyphs[index].Line, _block.Glyphs[index].X) : Pen(last, _block.LineWidth(last));
        return pen + new Vector2(0, Font.CapHeight / 2 * _shownSize);
    }

    private void LayOut(Vector2 room)
    {
        _shownSize = FontSize;
        if (!Wraps || room.X <= 0)
        {
            _block.Set(Text, Font, ReadsTags);
            if (ShrinksToFit && room.X > 0 && _block.Size.X * FontSize > room.X)
                _shownSize = room.X / _block.Size.X;
            return;
        }
        while (true)
        {
            _block.Set(Text, Font, ReadsTags, room.X / _shownSize);
            var fits = !_block.CutsWord && (room.Y <= 0 || _block.Size.Y * _shownSize <= room.Y);
            if (fits || !ShrinksToFit || _shownSize <= FontSize * SmallestShare)
                return;
            _shownSize *= ShrinkStep;
        }
    }

    // Capitals are centred in their line, since that is what the eye takes for centred.
    private Vector2 Pen(int line, float x)
    {
        var rect = Node.Rect;
        var left = rect.X + (rect.Width - _block.LineWidth(line) * _shownSize) * Alignment.X;
        var top = rect.Max.Y - (rect.Height - _block.Size.Y * _shownSize) * (1 - Alignment.Y);
        return new(left + x * _shownSize, top - ((line + 0.5f) * Font.LineHeight + Font.CapHeight / 2) * _shownSize);
    }
}
