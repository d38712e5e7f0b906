/*
 * Adds the supermarket's shell to a chunk: floor, walls, ceiling, partitions, signs and the shop
 * front. The extension methods add solids and floors and queue drawing callbacks, then return the
 * builder so that calls can be chained. The private helpers fill a mesh for one bay at a time, and
 * Wall hands its lower part to Shelving. Random choices come from dice taken at a position and
 * passed on by ref, so the order of the drawing calls decides which tile shades, posters and
 * packets come out.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>The building: its floor, walls and ceiling, and what hangs from that.</summary>
public static class MarketHall
{
    /// <summary>
    /// The walls, ceiling and sign wires follow this height. The coloured bands on the walls and
    /// the lamps have heights of their own, which have to be moved by hand.
    /// </summary>
    public const float Height = 4.8f;

    /// <summary>
    /// Sixteen tiles of 0.7 fit across. The hall is centred on x 0, so its walls are at -5.6 and
    /// 5.6, and chunks write those numbers out for their partitions.
    /// </summary>
    private const float Width = 11.2f;
    private const float TileSize = 0.7f;
    /// <summary>
    /// Six tiles long, which makes three pairs of rows for Tiles.
    /// </summary>
    private const float BayLength = 4.2f;

    private static readonly Poster Fascia = new("MINTMART", ink: 0xFFFBE6, ground: 0x36AE88, aspect: 5, glow: 0.8f);

    private static readonly Poster[] Offers =
    [
        new("2 FOR 1", ink: 0xFFFFFF, ground: 0xF0A050, "WHILE STOCKS LAST"),
        Brands.Soda,
        Brands.Market,
        new("CRUNCHLETS", ink: 0xFFFBE6, ground: 0x9480DC, "A LOUDER BREAKFAST"),
        Brands.Noodles,
    ];

    extension(ChunkBuilder c)
    {
        /// <summary>A length of the hall, with shelves along both walls and its department's signs near its far end.</summary>
        public ChunkBuilder Hall(Extent z, Department department)
        {
            // Each side block reaches 0.5 into the hall, past the shelves, which stand out 0.3.
            // That leaves 10.2 to move in, from x -5.1 to 5.1.
            c.Floor(Width, z)
                .Solid((-Width / 2 - 1, -Width / 2 + 0.5f), (0, Height), z)
                .Solid((Width / 2 - 0.5f, Width / 2 + 1), (0, Height), z);
            foreach (var bay in z.Split(BayLength))
            {
                // Draw is given a position, but its mesh stays in the chunk's coordinates, which
                // is why the walls are first moved to the bay's middle. Place, which the shelves
                // use, draws around its own origin instead.
                c.Draw(
                    0,
                    bay.Middle,
                    m =>
                    {
                        // The tiles, the left wall and the right wall draw from these dice in
                        // turn. A change in how many numbers one of them takes alters what follows
                        // it.
                        var dice = c.DiceAt(0, bay.From);
                        Tiles(m, department, Width, bay, ref dice);
                        Roof(m, bay);
                        // A wall faces its own -z. Yaw -90 turns it to the right and yaw 90 to the
                        // left, and the shift by half the width, made after the turn, pushes each
                        // out to its side.
                        foreach (var yaw in new[] { -90, 90 })
                        {
                            using (m.At(z: bay.Middle, yaw: yaw))
                            using (m.At(z: Width / 2))
                                Wall(m, department, bay.Size, ref dice);
                        }
                    },
                    castsShadow: false
                );
            }
            return c;
        }

        /// <summary>Closes the hall beyond the runner, or (at yaw 180) behind him.</summary>
        public ChunkBuilder EndWall(float z, Department department, float yaw = 0) =>
            c.Draw(
                0,
                z,
                m =>
                {
                    // The 1 sets these dice apart from those of a hall bay that starts at the same
                    // z, which uses 0.
                    var dice = c.DiceAt(1, z);
                    // A plain number becomes an extent centred on 0, here from -5.6 to 5.6. Only a
                    // drawing is made of it, with nothing solid.
                    foreach (var bay in ((Extent)Width).Split(BayLength))
                    {
                        using (m.At(bay.Middle, 0, z, yaw))
                            Wall(m, department, bay.Size, ref dice);
                    }
                },
                castsShadow: false
            );

        /// <summary>A wall across the hall with a dado, for rooms inside it.</summary>
        public ChunkBuilder Partition(Extent x, float z, Extent? y = null, Poster? poster = null)
        {
            var (high, deep) = (y ?? (0, 2.3f), Extent.Around(z, 0.2f));
            return c.Solid(x, high, deep)
                .Draw(
                    x.Middle,
                    z,
                    m =>
                    {
                        m.Box(Cream, x, high, deep, bevel: 0)
                            .Box(Accent, x, (high.To - 0.14f, high.To + 0.01f), deep.Grown(0.03f), bevel: 0);
                        // A piece that starts above the floor, such as one over a door, has no
                        // dado, and a poster given to it is ignored.
                        if (high.From > 0)
                            return;
                        m.Box(Mint, x, (0, 0.8f), deep.Grown(0.015f), bevel: 0)
                            .Box(White, x, (0.8f, 0.87f), deep.Grown(0.03f), bevel: 0);
                        // The poster is 1.7 wide and centred on the piece, 0.01 before the face
                        // towards the runner.
                        if (poster is not null)
                            m.Panel(poster.Paint, Extent.Around(x.Middle, 1.7f), (1.1f, 1.95f), deep.From - 0.01f);
                    }
                );
        }

        /// <summary>Three panes across the path, 6.5 wide in all. Their top must be above the cameras.</summary>
        public ChunkBuilder GlassWall(float z, Extent y)
        {
            // Three bays of 2.16 make 6.48. Each pane gives up two frame widths, in width and in
            // height, so that its frame stays inside its bay and inside y.
            const float Bay = 2.16f;
            const float Frame = 2 * Breakables.FrameWidth;
            for (var i = -1; i <= 1; i++)
                c.GlassPane(i * Bay, z, Accent, Bay - Frame, y.Size - Frame, y: y.From);
            return c;
        }

        /// <summary>A round rug with rings.</summary>
        public ChunkBuilder Rug(float x, float z, float radius) =>
            c.Draw(
                x,
                z,
                m =>
                {
                    // Each ring lies 0.003 above the one before, so that they don't flicker
                    // through each other, and is smaller by 0.14 of the radius. A rug of 1.2 has
                    // rings of 1.2, 1.032, 0.864, 0.696 and 0.528.
                    foreach (var (i, paint) in new[] { Accent, Cream, Mint, Cream, Lemon }.Index())
                        m.Disc(paint, new(x, 0.006f + 0.003f * i, z), Vector3.Up, radius * (1 - 0.14f * i), sides: 24);
                },
                castsShadow: false
            );

        /// <summary>A department's name on wires. Keep it off the path, or above the cameras at 3.6.</summary>
        public ChunkBuilder Sign(float x, float z, Department department, float y = 2.3f) =>
            c.Draw(
                x,
                z,
                m =>
                {
                    // The wires run from 0.6 above the sign's foot up to the ceiling, 4.8 - y in
                    // this frame. At the default 2.3 they end at 2.5, and y has to stay below 4.2
                    // for them to have a length.
                    using var place = m.At(x, y, z);
                    m.Box(White, 1.9f, (0, 0.66f), 0.08f)
                        .Around(2, () => m.Panel(department.Sign.Paint, 1.78f, (0.055f, 0.605f), -0.05f))
                        .Mirrored(() => m.Post(Slate, 0.75f, 0, (0.6f, Height - y), 0.012f, sides: 3));
                },
                castsShadow: false
            );

        /// <summary>The shop's front, with sliding doors on the path, and the pavement before it.</summary>
        public ChunkBuilder Front(float z) =>
            c.Floor(30, (z - 10, z))
                .SlidingDoors(0, z, Doors)
                .Draw(
                    0,
                    z,
                    m =>
                    {
                        var dice = c.DiceAt(0, z);
                        // The with expression copies the department, so the shared one keeps its
                        // pattern. The 22.4 is 32 tiles and the 9.8 is seven pairs of rows, so the
                        // tiles stay whole.
                        Tiles(m, Department.Stores with { Pattern = White }, 22.4f, (z - 9.8f, z), ref dice);
                        // Entered only after the tiles, which take z in the chunk's coordinates.
                        // What follows is measured from the shop's front.
                        using var place = m.At(z: z);
                        m.Box(Accent, 2.1f, (0, 0.012f), (-1.7f, -0.3f), bevel: 0)
                            .Box(Cream, 24, (2.05f, Height + 0.3f), (0, 0.2f), bevel: 0)
                            .Box(Accent, 24, (Height, Height + 0.4f), (-0.2f, 0.3f), bevel: 0)
                            .Box(Mint, 24, (2.05f, 3.9f), (-0.04f, 0), bevel: 0)
                            .Mirrored(() => ShopWindows(m));
                        m.Box(White, 2.4f, (2.06f, 2.62f), (-0.2f, 0))
                            .Panel(Fascia.Paint, 2.3f, (2.11f, 2.57f), -0.21f);
                    },
                    castsShadow: false
                );
    }

    /// <summary>A striped canopy that slopes down towards -z from the origin.</summary>
    public static void Awning(MeshBuilder m, Extent x, float depth = 0.7f)
    {
        // Each stripe is a slab with its profile given as z and y. It falls 0.25 over whatever
        // depth is asked for, so a deeper awning is a flatter one.
        foreach (var (i, stripe) in x.Split(0.28f).Index())
            m.Slab(i % 2 == 0 ? Accent : White, stripe, [(0, 0), (-depth, -0.25f), (-depth, -0.38f), (0, -0.1f)]);
    }

    private static void ShopWindows(MeshBuilder m)
    {
        // Only the right half is built, as the caller mirrors it. It starts at 1.13, beside the
        // doors, and ends at 12, half of the front's 24.
        foreach (var bay in new Extent(1.13f, 12).Split(1.5f))
        {
            // Windows that begin within the hall's half width of 5.6 get clear glass. Further out
            // no hall lies behind them, so they are painted in solid ice.
            m.Box(Accent, bay, (0, 0.4f), (-0.05f, 0.2f), bevel: 0)
                .Box(White, (bay.To - 0.1f, bay.To), (0.4f, 2.05f), (-0.06f, 0.2f), bevel: 0)
                .Panel(bay.From < Width / 2 ? Frost : Ice, bay, (0.4f, 2.05f), 0.05f);
        }
        using (m.At(y: 2.38f))
            Awning(m, (1.2f, 12));
    }

    private static void Tiles(MeshBuilder m, Department department, Extent x, Extent z, ref Rng dice)
    {
        // An even number of rows keeps the chequer in step from one bay to the next.
        var rows = z.Split(2 * TileSize).SelectMany(pair => pair.Split(pair.Size / 2));
        // A darker sheet just under the floor shows as joints through the gaps of 0.016 between
        // tiles, each of which is shrunk by 0.008 on every side.
        m.Tile(department.Floor.Dim(0.86f), x, z, -0.015f);
        foreach (var (j, row) in rows.Index())
        {
            foreach (var (i, column) in x.Split(TileSize).Index())
                m.Tile(
                    ((i + j) % 2 == 0 ? department.Floor : department.Pattern).Dim(dice.Range(0.96f, 1)),
                    column.Grown(-0.008f),
                    row.Grown(-0.008f)
                );
        }
    }

    private static void Roof(MeshBuilder m, Extent z)
    {
        // The skylight and the lamps stop 0.6 short of both ends, so a bay of 4.2 has 3 of light
        // and the beam at its start stays clear of them.
        var light = z.Grown(-0.6f);
        m.Box(Ceiling, Width, (Height, Height + 0.1f), z, bevel: 0)
            .Box(Mint, Width, (Height - 0.3f, Height), (z.From, z.From + 0.18f), bevel: 0)
            .Box(White, 3.3f, (Height - 0.03f, Height), light.Grown(0.12f), bevel: 0);
        // The panes hang 0.02 lower than the white frame, which would otherwise cover them.
        foreach (var pane in ((Extent)3.1f).Split(1))
            m.Box(Daylight, pane.Grown(-0.04f), (Height - 0.05f, Height), light, bevel: 0);
        m.Mirrored(() =>
            m.Box(Lamp, Extent.Around(3, 0.2f), (4.1f, 4.17f), light, bevel: 0)
                .Box(Accent, Extent.Around(3, 0.28f), (4.17f, 4.23f), light.Grown(0.04f), bevel: 0)
                .Post(Slate, 3, z.Middle, (4.2f, Height), 0.02f, sides: 3)
        );
    }

    private static void Wall(MeshBuilder m, Department department, Extent x, ref Rng dice)
    {
        // The origin is at the foot of the wall, with the hall towards -z. Each layer lies 0.02
        // nearer the hall than the one it covers. A bay has a pillar only at its start, as the
        // next bay brings the other.
        m.Panel(Cream, x, (0, Height))
            .Panel(Mint, x, (2.1f, 3.9f), -0.02f)
            .Panel(Lemon, x, (3.9f, 4.1f), -0.02f)
            .Box(Accent, (x.From, x.From + 0.24f), (0, Height), (-0.3f, 0), bevel: 0)
            .Panel(White, 2.6f, (2.33f, 3.67f), -0.04f)
            .Panel(dice.Pick(Offers).Paint, 2.44f, (2.4f, 3.6f), -0.06f);
        // Set forward by 0.1, the shelves end level with the pillars, 0.3 from the wall. Five rows
        // reach 1.99, just below the mint band at 2.1.
        using (m.At(z: -0.1f))
            Shelving.Face(m, x, rows: 5, department, ref dice, loose: 0);
    }
}
