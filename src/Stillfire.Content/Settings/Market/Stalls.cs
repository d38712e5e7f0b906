/*
 * Adds the market's small stalls and dressings to a chunk, through ChunkBuilder extensions that
 * return the builder for chaining. Place moves the origin to x and z, so the callbacks build their
 * shapes about zero. Varied colours and sizes are rolled from c.DiceAt(x, z), which takes the
 * stall's position. FruitCrate, Bouquet and Cake build up from the mesh builder's current origin,
 * so callers wrap them in m.At to set them down. The fruit stand and the counter also pass a
 * solid; the others pass none.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>Where things are sold loose: fruit, flowers, cakes and coffee.</summary>
public static class Stalls
{
    private static readonly Paint[] Fruits = [0xFFA53C, 0xFCE04E, 0x9CD44E, 0x9A6CCC, 0xF8B88C, 0x4FAE62];
    /// <summary>
    /// Shared by bouquets and cake icing. Table takes the first entry by index, so a new order here
    /// also changes its cake.
    /// </summary>
    private static readonly Paint[] Petals = [0xF6A8CC, 0xFFE46C, 0xB498F0, 0xFFFFFF, 0xFFB878];

    extension(ChunkBuilder c)
    {
        /// <summary>Crates of fruit on a table, 1.8 wide and 0.7 high, with an awning if it stands out of the way.</summary>
        public ChunkBuilder FruitStand(float x, float z, float yaw = 0, bool hasAwning = false) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    // FruitCrate takes these dice by ref, so its rolls carry on from one crate to
                    // the next instead of starting over.
                    var dice = c.DiceAt(x, z);
                    m.Box(Wood.Dim(0.8f), 1.7f, (0, 0.44f), 0.66f, bevel: 0)
                        .Box(Wood, 1.76f, (0.04f, 0.18f), 0.72f, bevel: 0)
                        .Box(Wood, 1.76f, (0.22f, 0.36f), 0.72f, bevel: 0);
                    // With first at 4, the three crates take fruits 4, 5 and 0: the remainder
                    // wraps the index, and as six colours outnumber the crates, neighbours differ.
                    var first = dice.Integer(0, Fruits.Length);
                    foreach (var (i, place) in ((Extent)1.8f).Split(0.6f).Index())
                    {
                        using (m.At(place.Middle, 0.46f, pitch: -12))
                            FruitCrate(m, Fruits[(first + i) % Fruits.Length], ref dice);
                    }
                    if (!hasAwning)
                        return;
                    m.Mirrored(() => m.Post(White, 0.88f, 0.38f, (0, 1.95f), 0.03f, sides: 5));
                    using (m.At(y: 2, z: 0.42f))
                        MarketHall.Awning(m, 1.96f, depth: 0.9f);
                },
                solid: new(1.8f, 0.55f, 0.7f)
            );

        /// <summary>Buckets of flowers on a round stand, 1.3 across.</summary>
        public ChunkBuilder FlowerStand(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The ring below moves next on by one per bucket, so its five buckets show all
                    // five colours. From 3 they go 3, 4, 0, 1, 2, which leaves next at 8, and the
                    // top bouquet repeats the first with 8 % 5 = 3.
                    var next = c.DiceAt(x, z).Integer(0, Petals.Length);
                    m.Post(Wood, 0, 0, (0, 0.1f), 0.66f).Post(Wood, 0, 0, (0.1f, 0.45f), 0.24f);
                    m.Around(
                        5,
                        () =>
                        {
                            using (m.At(y: 0.1f, z: 0.44f))
                                Bouquet(m, Petals[next++ % Petals.Length]);
                        }
                    );
                    using (m.At(y: 0.45f))
                        Bouquet(m, Petals[next % Petals.Length]);
                }
            );

        public ChunkBuilder Palm(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    m.Lathe(White, [(0.18f, 0), (0.27f, 0.42f), (0.22f, 0.42f)], 8)
                        .Post(Wood, 0, 0, (0.4f, 1.25f), 0.05f, sides: 5);
                    // One frond, repeated about the trunk. It starts at 1.2, inside the trunk that
                    // ends at 1.25, so no gap shows, then rises to 1.52 and droops to 1.25 at its
                    // tip.
                    m.Around(
                        7,
                        () =>
                            m.Tube(
                                Leaf,
                                [new(0, 1.2f, 0), new(0, 1.52f, 0.25f), new(0, 1.5f, 0.5f), new(0, 1.25f, 0.7f)],
                                0.11f,
                                0.02f,
                                sides: 3
                            )
                    );
                }
            );

        /// <summary>A counter of cakes and loaves, 0.65 high: cover for a crouching gunman, or something to vault.</summary>
        public ChunkBuilder Counter(float x, float z, float width = 2, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    m.Box(Wood, width, (0, 0.56f), 0.6f).Box(White, width + 0.1f, (0.55f, 0.62f), 0.72f, bevel: 0.02f);
                    foreach (var bay in ((Extent)width).Grown(-0.08f).Split(0.9f))
                        m.Panel(Goods.Row(Packet.Loaf, 0), bay.Grown(-0.03f), (0.16f, 0.48f), -0.31f);
                    // A width of 2 gives four cakes, at -0.75, -0.25, 0.25 and 0.75. Their plates
                    // are 0.42 across, so a pitch below that would make them overlap.
                    foreach (var place in ((Extent)width).Split(0.5f))
                    {
                        using (m.At(place.Middle, 0.62f))
                            Cake(m, dice.Pick(Petals));
                    }
                },
                solid: new(width, 0.6f, 0.6f)
            );

        /// <summary>A laid table between two chairs, under a lamp.</summary>
        public ChunkBuilder Table(float x, float z, float yaw = 0) =>
            c.Place(
                    x,
                    z,
                    yaw,
                    m =>
                    {
                        // Place has moved the origin, so the table is built about 0, 0. The lamp
                        // in the Draw below is given x and z instead, since Draw keeps to the
                        // chunk's coordinates; yaw therefore turns the table and not the lamp.
                        m.Lathe(Slate, [(0.22f, 0), (0.035f, 0.05f), (0.035f, 0.52f)], 6)
                            .Post(White, 0, 0, (0.52f, 0.56f), 0.42f, sides: 12);
                        using (m.At(y: 0.56f, scale: 0.7f))
                            Cake(m, Petals[0]);
                        m.Around(
                            2,
                            () =>
                                m.Post(Accent, 0.27f, 0.06f, (0.56f, 0.64f), 0.04f, 0.05f, 6)
                                    .Post(Slate, 0.66f, 0, (0, 0.3f), 0.13f, 0.03f, 5)
                                    .Box(Accent, (0.48f, 0.84f), (0.3f, 0.36f), 0.36f, bevel: 0.02f)
                                    .Box(Accent, (0.8f, 0.85f), (0.34f, 0.72f), 0.36f, bevel: 0)
                        );
                    }
                )
                .Draw(
                    x,
                    z,
                    m =>
                        m.Post(Lemon, x, z, (2.4f, 2.62f), 0.26f, 0.05f)
                            .Ball(Lamp, new(x, 2.39f, z), 0.09f, 6)
                            .Post(Slate, x, z, (2.6f, MarketHall.Height), 0.012f, sides: 3),
                    castsShadow: false
                );

        public ChunkBuilder Balloons(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    m.Post(Accent, 0, 0, (0, 0.12f), 0.12f, sides: 6);
                    m.Around(
                        4,
                        () =>
                        {
                            // The string ends at the balloon's middle, so the two meet at whatever
                            // height is rolled. Balloons are 0.38 wide but stand about 0.31 from
                            // their neighbours, so the rolled heights are what staggers the bunch.
                            var middle = new Vector3(0, dice.Range(1.5f, 2.1f), 0.22f);
                            m.Cylinder(White, Vector3.Zero, middle, 0.008f, sides: 3)
                                .Ball(dice.Pick(Inks), middle, new Vector3(0.19f, 0.23f, 0.19f), 8);
                        }
                    );
                }
            );
    }

    private static void FruitCrate(MeshBuilder m, Paint fruit, ref Rng dice)
    {
        m.Box(Oak, 0.57f, (-0.04f, 0.08f), 0.76f, bevel: 0)
            .Tile(fruit.Dim(0.6f), 0.5f, 0.69f, 0.085f)
            .Panel(White, 0.2f, (-0.03f, 0.07f), -0.39f);
        foreach (var x in ((Extent)0.51f).Split(0.17f))
        {
            // Even the highest ball has its underside at 0.16 - 0.105 = 0.055, below the dark tile
            // at 0.085, so no fruit floats.
            foreach (var z in ((Extent)0.66f).Split(0.2f))
                m.Ball(fruit.Dim(dice.Range(0.9f, 1)), new(x.Middle, dice.Range(0.11f, 0.16f), z.Middle), 0.105f, 6);
        }
    }

    /// <summary>
    /// Around turns about the bouquet's own middle, even inside FlowerStand's ring, because m.At
    /// has moved the origin there. The flowers' undersides, at 0.39, sink into the leaves that end
    /// at 0.44.
    /// </summary>
    private static void Bouquet(MeshBuilder m, Paint petals) =>
        m.Post(Steel, 0, 0, (0, 0.24f), 0.1f, 0.14f, 6)
            .Post(Leaf, 0, 0, (0.24f, 0.44f), 0.09f, 0.2f, 5)
            .Around(4, () => m.Ball(petals, new(0, 0.49f, 0.11f), 0.1f, 5));

    private static void Cake(MeshBuilder m, Paint icing) =>
        m.Disc(Steel, new(0, 0.006f, 0), Vector3.Up, 0.21f)
            .Post(Cardboard, 0, 0, (0, 0.07f), 0.15f)
            .Post(icing, 0, 0, (0.07f, 0.13f), 0.16f)
            .Post(White, 0, 0, (0.13f, 0.18f), 0.05f, 0.01f, 5);
}
