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

    /// <summary>How far under a roof its cornice's ledge still reaches, lest the roof's edge show a gap.</summary>
    private const float LedgeInside = 0.3f;

    /// <summary>Four walls with a cornice round their top. Only the upper storeys, which the camera can see, have windows.</summary>
    /// <param name="isRoofed">A roof will cover the top, all but the cornice's ledge.</param>
    public void Build(MeshBuilder m, Extent x, Extent y, Extent z, Rng dice, int storeys = 5, bool isRoofed = false)
    {
        using (m.Shaded((y.To - storeys * StoreyHeight, y.To), 0.72f))
        {
            for (var side = 0; side < 4; side++)
            {
                var (width, depth) = side % 2 == 0 ? (x.Size, z.Size) : (z.Size, x.Size);
                using (m.At(x.Middle, 0, z.Middle, yaw: side * 90))
                using (m.At(z: -depth / 2))
                    Side(m, width, y, storeys, ref dice);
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

    private void Side(MeshBuilder m, Extent width, Extent y, int storeys, ref Rng dice)
    {
        var lowest = MathF.Max(y.From, y.To - storeys * StoreyHeight);
        m.Panel(Wall, width, (y.From, lowest)).Panel(Wall, width, (lowest, y.To));
        for (var sill = y.To - StoreyHeight + 0.25f; sill > lowest; sill -= StoreyHeight)
        {
            if (Style == WindowStyle.Ribbon)
                m.Panel(Trim, width.Grown(-0.3f), (sill + 0.1f, sill + 1.4f), -0.02f);
            else
                m.Panel(Wall.Dim(0.88f), width, (sill - 0.42f, sill - 0.28f), -0.02f);
            foreach (var bay in width.Grown(-0.35f).Split(BayWidth))
                Window(m, bay, sill, dice.Chance(0.3f) ? LitGlass : Glass.Dim(dice.Range(0.85f, 1)));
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
