namespace Stillfire.Engine.Ui;

/// <summary>A tinted picture across its node; one with a border is nine-sliced. With no picture it is a plain rectangle.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Fits the picture inside the node, centred and undistorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The UI units that one pixel of a sliced picture's border takes.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of it shows, 0 to 1, from the left or from the bottom.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public Axis FillAxis { get; set; } = Axis.X;

    /// <summary>1 for full colour, 0 for grey.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>What a button shows in the picture's place while it is pressed or disabled.</summary>
    internal Picture? StatePicture { get; set; }

    internal override void Draw(UiDrawList list, Color color)
    {
        var shown = StatePicture ?? Picture;
        var pixels = shown is null ? Vector2.One : new(shown.Width, shown.Height);
        var rect = KeepsAspect ? Fit(Node.Rect, pixels) : Node.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var border = shown?.Border ?? default;
        var (near, far) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var room = rect.Size / Vector2.Max(near + far, new(1e-6f));
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + near * scale, rect.Max - far * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / pixels, Vector2.One - far / pixels, Vector2.One];
        var limit = rect.Min + rect.Size * Vector2.One.WithElement((int)FillAxis, FillAmount);

        var style = UiStyle.Picture(Saturation);
        for (var cell = 0; cell < 9; cell++)
        {
            var (whole, uv) = (Cell(cuts, cell), Cell(uvs, cell));
            var filled = Rect.Between(whole.Min, Vector2.Min(whole.Max, limit));
            if (filled.Width <= 0 || filled.Height <= 0)
                continue;
            uv = Rect.Between(uv.Min, uv.Min + uv.Size * filled.Size / whole.Size);
            list.Add(shown, filled, uv, color, color, style);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private static Rect Fit(Rect room, Vector2 shape)
    {
        var half = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y) / 2;
        return Rect.Between(room.Center - half, room.Center + half);
    }
}
