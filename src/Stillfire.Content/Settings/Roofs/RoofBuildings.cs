/*
 * Builds the roofs to run on, the towers beside them and the town around. Roof and Tower register
 * floors and solids as well as a mesh, while Neighbour just draws, so town buildings are scenery.
 * Parapets gives the wall positions, and Roof calls it for the solids and again for the mesh,
 * which keeps the two in step. Town lays Streets and sends its rows through Neighbours to
 * Neighbour; TownBlock calls Neighbour directly. Rolls come from DiceAt at a building's corner,
 * and their order matters, since an added roll shifts those after it.
 */
using static Stillfire.Content.Settings.Roofs.RoofColors;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>Which ends of a roof have a parapet across them; its sides always do.</summary>
[Flags]
public enum Ends
{
    Open = 0,
    Near = 1,
    Far = 2,
    Both = Near | Far,
}

/// <summary>The buildings that the run crosses, and the town around them.</summary>
public static class RoofBuildings
{
    /// <summary>
    /// Facades, solids and streets share this base. Other heights count from the usual roof at 0,
    /// so a negative top is a roof below the runner.
    /// </summary>
    public const float StreetLevel = -17;

    private const float DefaultWidth = 7;
    private const float SlabSize = 0.88f;
    private const float ParapetHeight = 0.38f;
    private const float ParapetWidth = 0.26f;

    extension(ChunkBuilder c)
    {
        /// <summary>A building with a flat roof to run on.</summary>
        public ChunkBuilder Roof(Extent z, float y = 0, Extent? x = null, Ends ends = Ends.Open, Paint? deck = null)
        {
            // A plain width is centred on x = 0, so the default of 7 spans -3.5 to 3.5.
            var across = x ?? DefaultWidth;
            var dice = c.DiceAt(across.From, z.From);
            var facade = dice.Pick(Facades);
            foreach (var (wallX, wallZ) in Parapets(across, z, ends))
                c.Solid(wallX, (y, y + ParapetHeight), wallZ);
            // The solid ends 0.5 below y and leaves the top to Floor: a roof at 0 is solid from
            // -17 to -0.5.
            return c.Floor(across, z, y)
                .Solid(across, (StreetLevel, y - 0.5f), z)
                .Draw(
                    across.Middle,
                    z.Middle,
                    m =>
                    {
                        facade.Build(m, across, (StreetLevel, y), z, dice, isRoofed: true);
                        Paving(m, deck ?? Deck, across, z, y, dice);
                        foreach (var (wallX, wallZ) in Parapets(across, z, ends))
                            Parapet(m, facade, wallX, wallZ, y);
                    }
                );
        }

        /// <summary>A taller building beside the path: a wall to run along, or a ledge for a gunman.</summary>
        public ChunkBuilder Tower(Extent x, Extent z, float top)
        {
            var dice = c.DiceAt(x.From, z.From);
            return c.Floor(x, z, top)
                .Solid(x, (StreetLevel, top - 0.5f), z)
                .Draw(
                    x.Middle,
                    z.Middle,
                    m =>
                    {
                        dice.Pick(Facades).Build(m, x, (StreetLevel, top), z, dice, storeys: 6, isRoofed: true);
                        Paving(m, Tar, x, z, top, dice);
                    }
                );
        }

        /// <summary>The streets below, and rows of neighbours on both sides from <paramref name="clear"/> outwards.</summary>
        public ChunkBuilder Town(Extent z, float clear = 6.5f)
        {
            c.Draw(0, z.Middle, m => Streets(m, z, c.DiceAt(0, z.From)), castsShadow: false);
            foreach (var side in new[] { -1, 1 })
            {
                c.Neighbours(z, side, (clear, clear + 6.5f), heights: (-4.5f, 1.5f), storeys: 4);
                // With the default clear, the near row spans 6.5 to 13 from the middle and this
                // one 15.5 to 23.5. Its tops reach up to 8 against 1.5, so it can show above the
                // near row.
                c.Neighbours(z, side, (clear + 9, clear + 17), heights: (0, 8), storeys: 5);
            }
            return c;
        }

        /// <summary>A row of buildings across the view, to close it beyond a level's ends.</summary>
        public ChunkBuilder TownBlock(Extent z, Extent heights)
        {
            // Two buildings, from -6 to 0 and from 0 to 6, with 0.4 taken off each side to leave a
            // gap of 0.8.
            foreach (var x in new Extent(-6, 6).Split(6))
                c.Neighbour(x.Grown(-0.4f), z, heights, storeys: 5);
            return c;
        }

        private void Neighbours(Extent z, int side, Extent distance, Extent heights, int storeys)
        {
            foreach (var lot in z.Split(8.5f))
                c.Neighbour((distance.From * side, distance.To * side), lot.Grown(-0.7f), heights, storeys);
        }

        private void Neighbour(Extent x, Extent z, Extent heights, int storeys) =>
            c.Draw(
                x.Middle,
                z.Middle,
                m =>
                {
                    var dice = c.DiceAt(x.From, z.From);
                    var (top, facade) = (heights.At(dice.Value()), dice.Pick(Facades));
                    facade.Build(m, x, (StreetLevel, top), z, dice, storeys, isRoofed: true);
                    m.Tile(dice.Chance(0.5f) ? Tar : Deck.Dim(0.92f), x, z, top);
                    foreach (var (wallX, wallZ) in Parapets(x, z, Ends.Both))
                        m.Box(facade.Trim, wallX, (top - 0.05f, top + 0.3f), wallZ, bevel: 0);
                    using (m.At(x.At(dice.Range(0.35f, 0.65f)), top, z.At(dice.Range(0.35f, 0.65f))))
                        RoofFixtures.Landmark(m, ref dice);
                },
                castsShadow: false
            );
    }

    private static IEnumerable<(Extent X, Extent Z)> Parapets(Extent x, Extent z, Ends ends)
    {
        yield return ((x.From, x.From + ParapetWidth), z);
        yield return ((x.To - ParapetWidth, x.To), z);
        // End walls are shortened by the side walls' width so that the corners don't overlap: on a
        // roof 7 wide they run from -3.24 to 3.24.
        if (ends.HasFlag(Ends.Near))
            yield return (x.Grown(-ParapetWidth), (z.From, z.From + ParapetWidth));
        if (ends.HasFlag(Ends.Far))
            yield return (x.Grown(-ParapetWidth), (z.To - ParapetWidth, z.To));
    }

    private static void Parapet(MeshBuilder m, Facade facade, Extent x, Extent z, float y)
    {
        using (m.Shaded((y, y + ParapetHeight), 0.75f))
            m.Box(facade.Wall, x, (y - 0.05f, y + ParapetHeight - 0.08f), z, bevel: 0);
        // Coping is split along the wall's longer side, so one method serves side and end walls.
        // Stones hang 0.05 over the wall's faces and lose 0.012 at both ends, which leaves joints
        // of 0.024.
        var isLengthwise = z.Size > x.Size;
        foreach (var stone in (isLengthwise ? z : x).Split(2))
        {
            var (stoneX, stoneZ) = isLengthwise
                ? (x.Grown(0.05f), stone.Grown(-0.012f))
                : (stone.Grown(-0.012f), z.Grown(0.05f));
            m.Box(facade.Trim, stoneX, (y + ParapetHeight - 0.09f, y + ParapetHeight), stoneZ, bevel: 0.025f);
        }
    }

    private static void Paving(MeshBuilder m, Paint paint, Extent x, Extent z, float y, Rng dice)
    {
        // This darker tile lies 0.015 below the slabs and shows through the joints between them as
        // lines.
        m.Tile(paint.Dim(0.84f), x, z, y - 0.015f);
        foreach (var row in z.Split(SlabSize))
        {
            foreach (var column in x.Split(SlabSize))
            {
                // Columns alone are tested, so tar borders the two x sides and not the ends. An
                // edge slab skips the 0.07 roll below, so the roof's width affects how many rolls
                // are made.
                var isAtEdge = column.From <= x.From || column.To >= x.To;
                var slab =
                    isAtEdge ? Tar
                    : dice.Chance(0.07f) ? paint.Dim(0.92f)
                    : paint;
                m.Tile(slab.Dim(dice.Range(0.93f, 1)), column.Grown(-0.012f), row.Grown(-0.012f), y);
                if (dice.Chance(0.025f))
                    Drain(m, column.Middle, row.Middle, y);
            }
        }
    }

    private static void Drain(MeshBuilder m, float x, float z, float y)
    {
        using var place = m.At(x, y, z);
        m.Box(Metal, 0.44f, (0, 0.02f), 0.44f, bevel: 0);
        foreach (var slot in new Extent(-0.18f, 0.18f).Split(0.09f))
            m.Tile(Iron, 0.32f, slot.Grown(-0.02f), 0.028f);
    }

    private static void Streets(MeshBuilder m, Extent z, Rng dice)
    {
        m.Tile(Street, 70, z, StreetLevel);
        foreach (var stretch in z.Split(3))
        {
            // A stretch of 3 less 0.7 at both ends leaves a dash of 1.6 and a gap of 1.4.
            m.Mirrored(() => m.Tile(Trim, Extent.Around(5.3f, 0.12f), stretch.Grown(-0.7f), StreetLevel + 0.03f));
            // One car to a stretch, 0.5 to either side of a dashed line. At 1.9 long it stays
            // within a stretch of about 3, so cars don't run into each other.
            using (m.At(dice.Pick(-5.8f, -4.8f, 4.8f, 5.8f), StreetLevel, stretch.Middle))
                m.Box(dice.Pick(Accent, Trim, Peach), 0.85f, (0, 0.45f), 1.9f, bevel: 0)
                    .Taper(Glass, (0.45f, 0.75f), 0.8f, 1.1f, 0.7f, 0.7f);
        }
    }
}
