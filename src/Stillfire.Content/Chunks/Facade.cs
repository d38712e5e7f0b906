namespace Stillfire.Content.Chunks;

public enum WindowStyle
{
    Sash,
    Ribbon,
    Arched,
}

/// <summary>The outside of a building: walls with rows of windows, under a cornice.</summary>
/// <param name="LitGlass">Some windows have this instead of <paramref name="Glass"/>.</param>
public sealed record Facade(Paint Wall, Paint Trim, Paint Glass, Paint LitGlass, WindowStyle Style = WindowStyle.Sash)
{
    public const float StoreyHeight = 2.3f;

    private const float BayWidth = 1.7f;
    private const float CorniceHeight = 0.3f;
    private const float CorniceReach = 0.12f;

    /// <summary>How far above its sill a window reaches, with its frame.</summary>
    private const float WindowTop = 1.4f;

    /// <summary>How far under a roof its cornice's ledge still reaches, lest the roof's edge show a gap.</summary>
    private const float LedgeInside = 0.3f;

    /// <summary>Four walls with a cornice round their top. Only the upper storeys, which the camera can see, have windows.</summary>
    /// <param name="isRoofed">A roof will cover the top, all but the cornice's ledge.</param>
    /// <param name="neighbours">
    /// The tops of the buildings that stand against its -x and +x walls, or 0: each of those walls is left out below the
    /// other's cornice, which covers it there.
    /// </param>
    public void Build(
        MeshBuilder m,
        Extent x,
        Extent y,
        Extent z,
        Rng dice,
        int storeys = 5,
        bool isRoofed = false,
        (float MinusX, float PlusX) neighbours = default
    )
    {
        using (m.Shaded((y.To - storeys * StoreyHeight, y.To), 0.72f))
        {
            for (var side = 0; side < 4; side++)
            {
                var (width, depth) = side % 2 == 0 ? (x.Size, z.Size) : (z.Size, x.Size);
                var neighbour = side switch
                {
                    1 => neighbours.MinusX,
                    3 => neighbours.PlusX,
                    _ => 0,
                };
                var shown = neighbour == 0 ? y.From : MathF.Max(y.From, neighbour - CorniceHeight);
                using (m.At(x.Middle, 0, z.Middle, yaw: side * 90))
                using (m.At(z: -depth / 2))
                    Side(m, width, y, storeys, shown, ref dice);
            }
        }
        Extent cornice = (y.To - CorniceHeight, y.To - 0.04f);
        var (outerX, outerZ) = (x.Grown(CorniceReach), z.Grown(CorniceReach));
        if (!isRoofed)
        {
            m.Box(Trim, outerX, cornice, outerZ, bevel: 0);
            return;
        }
        // Each of the ledge's outer edges is one edge, as the walls' tops are, or pixels would show between them.
        var (innerX, innerZ) = (x.Grown(-LedgeInside), z.Grown(-LedgeInside));
        m.OpenBox(Trim, outerX, cornice, outerZ)
            .Tile(Trim, outerX, (outerZ.From, innerZ.From), cornice.To)
            .Tile(Trim, outerX, (innerZ.To, outerZ.To), cornice.To)
            .Tile(Trim, (outerX.From, innerX.From), outerZ, cornice.To)
            .Tile(Trim, (innerX.To, outerX.To), outerZ, cornice.To);
    }

    /// <param name="shown">What lies below is covered: the wall starts there, and the windows wholly below are left out.</param>
    private void Side(MeshBuilder m, Extent width, Extent y, int storeys, float shown, ref Rng dice)
    {
        var lowest = MathF.Max(y.From, y.To - storeys * StoreyHeight);
        if (shown < lowest)
            m.Panel(Wall, width, (shown, lowest));
        if (shown < y.To)
            m.Panel(Wall, width, (MathF.Max(shown, lowest), y.To));
        for (var sill = y.To - StoreyHeight + 0.25f; sill > lowest; sill -= StoreyHeight)
        {
            var isShown = sill + WindowTop > shown;
            if (Style == WindowStyle.Ribbon && isShown)
                m.Panel(Trim, width.Grown(-0.3f), (sill + 0.1f, sill + WindowTop), -0.02f);
            else if (Style != WindowStyle.Ribbon && sill - 0.28f > shown)
                m.Panel(Wall.Dim(0.88f), width, (sill - 0.42f, sill - 0.28f), -0.02f);
            // Every window rolls its dice, shown or not, so that the others keep theirs.
            foreach (var bay in width.Grown(-0.35f).Split(BayWidth))
            {
                var glass = dice.Chance(0.3f) ? LitGlass : Glass.Dim(dice.Range(0.85f, 1));
                if (isShown)
                    Window(m, bay, sill, glass);
            }
        }
    }

    private void Window(MeshBuilder m, Extent bay, float sill, Paint glass)
    {
        if (Style == WindowStyle.Ribbon)
        {
            m.Panel(glass, bay.Grown(-0.05f), (sill + 0.18f, sill + 1.32f), -0.04f);
            return;
        }

        var (x, top) = (Extent.Around(bay.Middle, 0.8f), sill + 1.25f);
        m.Panel(Trim, x.Grown(0.1f), (sill - 0.12f, top + 0.1f), -0.02f);
        if (Style == WindowStyle.Sash)
            m.Panel(glass, x, (sill, sill + 0.6f), -0.04f).Panel(glass, x, (sill + 0.67f, top), -0.04f);
        else
            m.Face(
                glass,
                new(x.From, sill, -0.04f),
                new(x.From, top - 0.25f, -0.04f),
                new(x.At(0.28f), top, -0.04f),
                new(x.At(0.72f), top, -0.04f),
                new(x.To, top - 0.25f, -0.04f),
                new(x.To, sill, -0.04f)
            );
    }
}
