/*
 * Models the shop's equipment and stands it in a chunk. The extension methods give Place a
 * callback that builds the mesh about its own origin, and Place sets it at x, z and yaw. Trolley
 * and Trolleys share TrolleyModel, the second through Nested, and loose goods come from
 * Goods.Model. Of these, only the checkout passes a solid.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>What the shop is run with: trolleys, tills, barriers and mops.</summary>
public static class Fittings
{
    private static readonly Paint Water = Paint.Glass(0xA8ECFF, 0.7f);

    extension(ChunkBuilder c)
    {
        public ChunkBuilder Trolley(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, m => TrolleyModel(m, isFull: true));

        /// <summary>Empty trolleys nested in a line, 0.7 high and 0.3 longer for each.</summary>
        public ChunkBuilder Trolleys(float x, float z, int count, float yaw = 0) =>
            c.Place(x, z, yaw, m => Nested(m, count));

        /// <summary>A belt and its till along z, 0.8 wide, 2.6 long and 0.6 high, with a lit number on a pole.</summary>
        public ChunkBuilder Checkout(float x, float z, int number) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // Taken at the till's own place; it settles the shift, turn, kind and ink of
                    // each thing on the belt.
                    var dice = c.DiceAt(x, z);
                    // The number is part of the key, so tills with the same number share a poster
                    // and those with others get their own.
                    var sign = Modelled.Once(
                        ("Till", number),
                        () => new Poster($"{number}", ink: 0xFFFFFF, ground: 0x36AE88, aspect: 1, glow: 1)
                    );
                    // Flat faces stand slightly proud of what bears them, or the two would
                    // flicker: the belt is at 0.587 over steel that ends at 0.58, and the number
                    // at z 1.09 before a box that begins at 1.1. The number is 0.37 wide on a box
                    // of 0.44, which leaves a rim of 0.035 all round.
                    m.Box(Accent, 0.74f, (0, 0.52f), 2.5f)
                        .Box(Lemon, 0.77f, (0.3f, 0.4f), 2.53f, bevel: 0)
                        .Box(Steel, 0.84f, (0.5f, 0.58f), 2.6f)
                        .Tile(Slate, 0.6f, (-1.2f, 0.3f), 0.587f)
                        .Box(White, 0.42f, (0.58f, 0.7f), (0.5f, 0.9f))
                        .Box(Slate, 0.38f, (0.72f, 1), (0.72f, 0.77f), bevel: 0)
                        .Panel(Paint.Glowing(0xA8F0D4), 0.32f, (0.76f, 0.96f), 0.71f)
                        .Post(Steel, 0, 1.15f, (0.58f, 1.8f), 0.025f, sides: 5)
                        .Box(White, 0.44f, (1.78f, 2.22f), (1.1f, 1.2f))
                        .Panel(sign.Paint, 0.37f, (1.815f, 2.185f), 1.09f);
                    // The goods keep to the belt, which runs from -1.2 to 0.3: they start at -1.15
                    // and end by 0.25, and a shift of 0.15 stays inside its half width of 0.3.
                    foreach (var place in new Extent(-1.15f, 0.25f).Split(0.35f))
                    {
                        using (m.At(dice.Range(-0.15f, 0.15f), 0.587f, place.Middle, yaw: dice.Range(-40, 40)))
                            Goods.Model(
                                m,
                                dice.Pick(Packet.Carton, Packet.Tin, Packet.Bottle, Packet.Loaf),
                                dice.Pick(Inks)
                            );
                    }
                },
                solid: new(0.8f, 0.58f, 2.6f)
            );

        /// <summary>A bar across the path to slide under.</summary>
        public ChunkBuilder Barrier(float z, float width = 2) =>
            c.Place(
                0,
                z,
                0,
                m =>
                {
                    // Each post and its round foot are given once, at half the width, and mirrored
                    // to the other side.
                    m.Mirrored(() =>
                        m.Post(Steel, width / 2, 0, (0, 1.4f), 0.045f).Post(Steel, width / 2, 0, (0, 0.05f), 0.16f)
                    );
                    // The bands change colour by their index: a width of 2 gives 8 bands of 0.25,
                    // the first in the accent colour and the last white. The bar's underside, at
                    // 1.2, is the height left to slide through.
                    foreach (var (i, band) in ((Extent)width).Split(0.25f).Index())
                        m.Box(i % 2 == 0 ? Accent : White, band, (1.2f, 1.32f), 0.06f, bevel: 0);
                }
            );

        /// <summary>A puddle with the bottles that made it, and a warning board at its right.</summary>
        public ChunkBuilder Spill(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The pools overlap, so each lies at a height of its own, set by its dz:
                    // 0.0104 at -0.8, 0.012 at 0 and 0.015 at 1.5. In one plane the see-through
                    // discs would flicker.
                    foreach (
                        var (dx, dz, size) in new[]
                        {
                            (0f, 0f, 0.6f),
                            (0.3f, 0.8f, 0.5f),
                            (-0.2f, -0.8f, 0.4f),
                            (-0.5f, 1.5f, 0.16f),
                        }
                    )
                        m.Disc(Water, new(dx, 0.012f + dz * 0.002f, dz), Vector3.Up, size, size * 1.3f, 14);
                    // A pitch of 90 lays the bottle on its side, and 0.06 is the radius that
                    // Goods.Model gives it, so it rests on the floor.
                    foreach (var (dx, dz, yaw) in new[] { (-0.8f, -0.4f, 60), (-0.95f, 0.5f, 140) })
                    {
                        using (m.At(dx, 0.06f, dz, yaw, pitch: 90))
                            Goods.Model(m, Packet.Bottle, Inks[0]);
                    }
                    // Held to the end of the callback, so both the board and its disc stand in
                    // this turned frame; anything added below would too.
                    using var board = m.At(1.15f, 0, 0.3f, yaw: 20);
                    m.Taper(Lemon, (0, 0.55f), 0.34f, 0.3f, 0.26f, 0.03f)
                        .Disc(Accent, new(0, 0.3f, -0.085f), new(0, 0.25f, -1), 0.09f);
                }
            );
    }

    /// <summary>
    /// The line is centred on the origin: a count of 5 spans 1.5 and puts trolleys at -0.6, -0.3,
    /// 0, 0.3 and 0.6. Each is about 0.9 long, so they run into one another as nested trolleys do.
    /// </summary>
    public static void Nested(MeshBuilder m, int count)
    {
        foreach (var place in ((Extent)(count * 0.3f)).Split(0.3f))
        {
            using (m.At(z: place.Middle))
                TrolleyModel(m, isFull: false);
        }
    }

    /// <summary>A trolley whose nose points along +z.</summary>
    public static void TrolleyModel(MeshBuilder m, bool isFull)
    {
        void Wire(Vector3 from, Vector3 to) => m.Beam(Steel.Dim(0.8f), from, to, 0.022f);
        // Builds the right side only, with its frame, two wheels, rail and wires, and mirrors it;
        // what crosses the middle is added after.
        m.Mirrored(() =>
        {
            m.Tube(
                    Slate,
                    [
                        new(0.24f, 0.74f, -0.46f),
                        new(0.22f, 0.34f, -0.26f),
                        new(0.22f, 0.11f, -0.32f),
                        new(0.15f, 0.11f, 0.34f),
                    ],
                    0.02f,
                    sides: 3
                )
                .Cylinder(Slate, new(0.2f, 0.05f, -0.3f), new(0.24f, 0.05f, -0.3f), 0.055f, sides: 5)
                .Cylinder(Slate, new(0.13f, 0.05f, 0.32f), new(0.17f, 0.05f, 0.32f), 0.055f, sides: 5)
                .Beam(Accent, new(0.24f, 0.66f, -0.38f), new(0.19f, 0.63f, 0.4f), 0.04f);
            Wire(new(0.225f, 0.5f, -0.33f), new(0.175f, 0.49f, 0.37f));
            // Draws four upright wires, at t 0.25, 0.5, 0.75 and 1. A quarter adds up exactly in
            // binary, so the last one is not lost to rounding. The x falls with t because the
            // basket narrows towards its nose.
            for (var t = 0.25f; t <= 1; t += 0.25f)
                Wire(
                    new(0.21f - 0.05f * t, 0.34f, -0.28f + 0.62f * t),
                    new(0.24f - 0.05f * t, 0.64f, -0.38f + 0.78f * t)
                );
        });
        m.Box(Steel, 0.38f, (0.33f, 0.35f), (-0.28f, 0.34f), bevel: 0)
            .Box(Accent, 0.4f, (0.5f, 0.65f), (0.38f, 0.41f), bevel: 0)
            .Box(Mint, 0.44f, (0.46f, 0.66f), (-0.37f, -0.35f), bevel: 0)
            .Box(Accent, 0.54f, (0.72f, 0.77f), (-0.49f, -0.44f), bevel: 0);
        // Nested trolleys stop here, as goods would stick through the next one.
        if (!isFull)
            return;
        // The packets stand on the basket's floor at 0.35 and zigzag towards the nose: x goes
        // -0.06, 0.06, -0.06, 0.06 while z goes from -0.2 to 0.25. Stepping the ink by 3 keeps
        // neighbours from taking inks that lie side by side in the list.
        foreach (var (i, packet) in new[] { Packet.Carton, Packet.Bag, Packet.Bottle, Packet.Tin }.Index())
        {
            using (m.At(i % 2 * 0.12f - 0.06f, 0.35f, i * 0.15f - 0.2f, yaw: i * 25, scale: 1.3f))
                Goods.Model(m, packet, Inks[i * 3 % Inks.Length]);
        }
    }
}
