/*
 * Builds the larger obstacles and structures of the streets, from trestles and trenches to a park
 * and a bridge. The simpler ones draw a single model, while Park and Span are put together from
 * the roads, lamps, hedges and railings of the other city classes. A shape that can be stood on is
 * made twice, as a drawn model and as a thin solid from Platform, and the two must keep the same
 * measures. Waterfront and Span work as a pair, one giving the water and the other the way across.
 */
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Content.Settings.City.CityGround;

namespace Stillfire.Content.Settings.City;

/// <summary>What blocks the road or spans it, and the places that streets lead through.</summary>
public static class CityWorks
{
    /// <summary>
    /// Height of the canopy's top, where Marquee also puts its platform; use it to set things on
    /// the canopy.
    /// </summary>
    public const float MarqueeHeight = 2.1f;

    private static readonly Paint Orange = 0xF09A5C;
    /// <summary>
    /// The signs are made once and shared; each use only builds them into a model at the width or
    /// size it asks for.
    /// </summary>
    private static readonly Neon Pictures = new("CINEMA", Pink);
    private static readonly Neon Parking = new("PARKING", Cyan);
    private static readonly Neon Railway = new("METRO", Mint);

    extension(ChunkBuilder c)
    {
        /// <summary>A striped trestle with winking lamps, 0.55 high: something to jump.</summary>
        public ChunkBuilder Trestle(float x, float z, float width = 2) =>
            c.Spill(x, z, Amber, 0.25f, width + 1.5f, 2)
                .Place(
                    x,
                    z,
                    0,
                    m =>
                    {
                        // The bar ends at 0.52, around the tips of the legs at 0.5. For a width of
                        // 2 the legs and lamps stand at 0.9 on either side.
                        Striped(m, width, (0.3f, 0.52f));
                        m.Mirrored(() =>
                            m.Slab(Steel, Extent.Around(width / 2 - 0.1f, 0.06f), [(-0.22f, 0), (0.22f, 0), (0, 0.5f)])
                                .Ball(Paint.Glowing(Amber), new(width / 2 - 0.1f, 0.6f, 0), 0.08f, 6)
                        );
                    }
                );

        public ChunkBuilder Cones(params (float X, float Z)[] places)
        {
            // The turn comes from x, so cones in a row do not all look alike and no dice are
            // needed: x 1.2 gives 60 degrees. With no places nothing is added.
            foreach (var (x, z) in places)
                c.Place(x, z, x * 50, m => m.TrafficCone(Orange, Marking));
            return c;
        }

        /// <summary>A hole across the whole road with its mains laid bare. Leave the road out there.</summary>
        public ChunkBuilder Trench(Extent z) =>
            c.Pavement((-Frontage, -Kerb), z)
                .Pavement((Kerb, Frontage), z)
                .Solid(2 * Kerb, (-2, -1), z)
                .Flat(
                    0,
                    z.Middle,
                    m =>
                    {
                        // The shading covers only this one statement, the bottom, far wall and
                        // sides; pipes and boards come after it and keep their full colours.
                        using (m.Shaded((-1, 0), 0.4f))
                            m.Tile(Wood, 2 * Kerb, z, -1)
                                .Panel(Wood, 2 * Kerb, (-1, 0), z.To)
                                .Mirrored(() => m.Box(Wood, (Kerb, Kerb + 0.1f), (-1, 0), z, bevel: 0));
                        m.Cylinder(Teal, new(-Kerb, -0.55f, z.At(0.7f)), new(Kerb, -0.55f, z.At(0.7f)), 0.22f)
                            .Cylinder(Orange, new(-Kerb, -0.4f, z.At(0.35f)), new(Kerb, -0.4f, z.At(0.35f)), 0.09f);
                        // Boards against the far wall, with gaps between because each is 0.22 wide
                        // in a share of about 0.8. They stand 0.02 above the road.
                        foreach (var shore in new Extent(-Kerb, Kerb).Split(0.8f))
                            m.Box(
                                Wood,
                                Extent.Around(shore.Middle, 0.22f),
                                (-1, 0.02f),
                                (z.To - 0.06f, z.To),
                                bevel: 0
                            );
                    }
                );

        /// <summary>A car park's boom across the path, to slide under, with its booth on the right.</summary>
        public ChunkBuilder Boom(float z) =>
            c.Place(
                0,
                z,
                0,
                m =>
                {
                    // The underside at 1.12 is the room left for sliding. The bar runs 0.1 into
                    // its post, which starts at 1.8, so no gap shows.
                    Striped(m, (-1.7f, 1.9f), (1.12f, 1.24f));
                    m.Box(Orange, (1.8f, 2.1f), (0, 1.3f), 0.3f)
                        .Box(Teal, (2.3f, 3.4f), (0, 0.8f), 1.1f)
                        .Box(LitWindow, (2.36f, 3.34f), (0.8f, 1.6f), 0.98f, bevel: 0)
                        .Box(Trim, (2.2f, 3.5f), (1.6f, 1.75f), 1.3f);
                    // Over the middle of the booth, which runs from 2.3 to 3.4.
                    using (m.At(2.85f, 2.1f))
                        Parking.Build(m, 1.5f);
                }
            );

        /// <summary>An iron landing on a wall at x, which can be stood on, with a ladder up from it.</summary>
        public ChunkBuilder FireEscape(float x, float z, float y)
        {
            // Shared by the drawn landing and its platform, so that the edge one sees is the edge
            // one can stand on.
            const float Reach = 1.1f;
            return c.Place(
                    x,
                    z,
                    MathF.Sign(x) * 90,
                    m =>
                    {
                        // Before turning, the wall is at z 0 and the landing reaches to -z, which
                        // the yaw points at the path. For x 3.9 that is 3.9 to 2.8, the same range
                        // Platform gets below. The landing's top is at y.
                        m.Box(Steel, 2, (y - 0.08f, y), (-Reach, 0), bevel: 0)
                            .Box(Paint.Glowing(Pink), 2.04f, (y - 0.12f, y - 0.08f), (-Reach - 0.02f, 0), bevel: 0)
                            .Mirrored(() =>
                                m.Beam(Iron, new(0.9f, y - 0.7f, 0), new(0.9f, y - 0.1f, -Reach), 0.06f)
                                    .Box(Steel, (0.2f, 0.24f), (y, y + 3), (-0.14f, -0.1f), bevel: 0)
                            );
                        foreach (var rung in new Extent(y, y + 3).Split(0.3f))
                            m.Box(Steel, 0.4f, Extent.Around(rung.Middle, 0.03f), (-0.14f, -0.1f), bevel: 0);
                    }
                )
                .Platform((x, x - MathF.Sign(x) * Reach), Extent.Around(z, 2), y);
        }

        /// <summary>A cinema's canopy over the right pavement, which can be stood on.</summary>
        public ChunkBuilder Marquee(Extent z)
        {
            // From the shop fronts out over the kerb at 2.5 and onto the road, ending 0.9 from the
            // middle.
            Extent x = (0.9f, Frontage);
            return c.Spill(x.Middle, z.From, Pink, 0.45f, 5, 6)
                .Flat(
                    x.Middle,
                    z.Middle,
                    m =>
                    {
                        // Drawn in chunk coordinates. The post stands at the far corner on the
                        // path's side and runs 0.05 into the canopy.
                        m.Box(Brick, x, (MarqueeHeight - 0.45f, MarqueeHeight), z)
                            .Post(Trim, x.From + 0.15f, z.To - 0.15f, (0, MarqueeHeight - 0.4f), 0.06f);
                        // Two rows of bulbs along the near face, at the top and bottom of the
                        // canopy's 0.45.
                        foreach (var bulb in x.Split(0.22f))
                            m.Roundel(new(bulb.Middle, MarqueeHeight - 0.1f, z.From), 5, (LitWindow, 0.05f))
                                .Roundel(new(bulb.Middle, MarqueeHeight - 0.35f, z.From), 5, (LitWindow, 0.05f));
                        using (m.At(x.Middle, MarqueeHeight + 1.75f, z.To))
                            Pictures.Build(m, 2.7f);
                    }
                )
                .Platform(x, z, MarqueeHeight);
        }

        /// <summary>The elevated railway across the street, with a train waiting on it.</summary>
        public ChunkBuilder Viaduct(float z) =>
            c.Flat(
                0,
                z,
                m =>
                {
                    // Flat leaves the model where it is, so this moves the whole viaduct to z.
                    using var place = m.At(z: z);
                    // The legs stand at 2.9 to 3.25, on the pavements and clear of the kerbs.
                    // Mirroring the carriage from x 0.1 makes two of them with a gap of 0.2
                    // between.
                    m.Box(Teal, 24, (3.7f, 4.4f), 2.2f, bevel: 0)
                        .Box(Paint.Glowing(Mint), 24, (3.64f, 3.7f), (-1.1f, -1), bevel: 0)
                        .Mirrored(() =>
                            m.Box(Teal, (2.9f, 3.25f), (0, 3.7f), 0.5f)
                                .Beam(Teal, new(3, 2.6f, 0), new(1.8f, 3.7f, 0), 0.18f)
                                .Box(Steel, (0.1f, 6), (4.5f, 6), 1.7f, bevel: 0.2f)
                        );
                    // The windows lie 0.01 in front of the carriages, whose side is at -0.85. The
                    // braces follow the girder's face at -1.1, one rising across each bay.
                    foreach (var bay in new Extent(-6, 6).Split(1))
                        m.Panel(LitWindow, bay.Grown(-0.2f), (5.1f, 5.7f), -0.86f)
                            .Beam(Iron, new(bay.From, 3.75f, -1.1f), new(bay.To, 4.35f, -1.1f), 0.06f);
                    using (m.At(y: 4.05f, z: -1.3f))
                        Railway.Build(m, 1.6f);
                }
            );

        /// <summary>A walk between hedges, lawns and trees.</summary>
        public ChunkBuilder Park(Extent z)
        {
            const float Walk = 2.2f;
            c.Cobbles(z, 2 * Walk);
            // The left lawn is given as -2.2 to -10, so this relies on an extent taking its ends
            // in either order.
            foreach (var side in new[] { -1, 1 })
            {
                c.Lawn((side * Walk, side * 10), z).Towers(z, side, line: 9);
                foreach (var (i, plot) in z.Split(4.5f).Index())
                {
                    // The hedge stops 1.9 before the plot's end to leave room for a bench 1.3
                    // long. Trees stand at 0.7 of the plot on the right and 0.3 on the left, so
                    // they do not pair up, and odd plots have theirs 1 further out and larger.
                    c.Hedge(side * (Walk + 0.3f), (plot.From + 0.2f, plot.To - 1.9f))
                        .Bench(side * (Walk + 0.4f), plot.To - 0.9f, side * 90)
                        .Tree(side * (3.7f + i % 2), plot.At(0.5f + side * 0.2f), size: 1.1f + i % 2 * 0.3f);
                }
            }
            // The park has placed its own trees, so Lamps adds nothing opposite the lights.
            return c.Lamps(z, Walk + 0.7f, trees: false);
        }

        /// <summary>A stretch of road over a canal, hung from a pair of pylons in its middle.</summary>
        public ChunkBuilder Span(Extent z)
        {
            // The pavements on the bridge are only 0.7 wide, and the pylons stand right outside
            // them.
            const float Edge = Kerb + 0.7f;
            const float Height = 6.5f;
            // The deck's top is 0.03 under the road so the surfaces do not clash. The cross-beam's
            // underside is at 5.3, well over the lamps.
            return c.Road(z, Edge)
                .Railing(-Edge + 0.1f, z)
                .Railing(Edge - 0.1f, z)
                .Lamps(z, trees: false)
                .Flat(
                    0,
                    z.Middle,
                    m =>
                        m.Box(Teal, 2 * Edge, (-0.6f, -0.03f), z, bevel: 0)
                            .Box(Stone, 2 * Edge, (Height - 1.2f, Height - 0.7f), Extent.Around(z.Middle, 0.4f))
                            .Mirrored(() =>
                            {
                                m.Box(
                                    Stone,
                                    (Edge, Edge + 0.55f),
                                    (WaterLevel, Height),
                                    Extent.Around(z.Middle, 0.7f),
                                    bevel: 0.08f
                                );
                                // The stays fan out from one point near the pylon's top to the
                                // deck's edge, one for each 1.6 of length.
                                foreach (var stay in z.Split(1.6f))
                                    m.Beam(
                                        Paint.Glowing(Lilac),
                                        new(Edge + 0.1f, Height - 0.3f, z.Middle),
                                        new(Edge, 0, stay.Middle),
                                        0.035f
                                    );
                            })
                );
        }

        /// <summary>A canal with the town on both banks, for spans to cross.</summary>
        public ChunkBuilder Waterfront(Extent z) =>
            c.Canal(z).Towers((z.To, z.To + 7), side: -1, line: 11).Towers((z.To, z.To + 7), side: 1, line: 11);

        /// <summary>Unlike a floor it is thin, and what is placed below it stays below.</summary>
        private ChunkBuilder Platform(Extent x, Extent z, float y) => c.Solid(x, (y - 0.1f, y), z);
    }

    /// <summary>
    /// Stripes begin with orange at the lower x and are centred on z 0, so the builder must already
    /// stand at the bar's place.
    /// </summary>
    private static void Striped(MeshBuilder m, Extent x, Extent y)
    {
        foreach (var (i, stripe) in x.Split(0.33f).Index())
            m.Box(i % 2 == 0 ? Orange : Marking, stripe, y, 0.07f, bevel: 0);
    }
}
