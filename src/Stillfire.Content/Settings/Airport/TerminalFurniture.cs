using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>Where travellers wait, and what they bring.</summary>
public static class TerminalFurniture
{
    private const float SeatWidth = 0.5f;

    extension(ChunkBuilder c)
    {
        /// <summary>A row of seats that face the runner, 0.7 high: cover, or something to vault.</summary>
        public ChunkBuilder Seats(float x, float z, int count = 4, float yaw = 0) =>
            c.Place(x, z, yaw, m => SeatsModel(m, count), solid: new(count * SeatWidth, 0.5f, 0.4f));

        /// <summary>Rows of seats, one behind another.</summary>
        public ChunkBuilder Seating(float x, Extent z)
        {
            foreach (var row in z.Split(1.6f))
                c.Seats(x, row.Middle);
            return c;
        }

        /// <summary>A few cases, left standing.</summary>
        public ChunkBuilder Bags(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    using (m.At(0.3f, 0, -0.25f, yaw: dice.Range(-40, 40)))
                        m.Suitcase(dice.Pick(Luggage));
                    using (m.At(-0.2f, 0, 0.1f, yaw: dice.Range(-30, 30)))
                    {
                        m.Mirrored(() => m.Box(Steel, (0.08f, 0.1f), (0.5f, 0.85f), 0.02f, bevel: 0))
                            .Box(Navy, 0.24f, (0.84f, 0.88f), 0.04f, bevel: 0);
                        using (m.Stretched(x: 0.7f, y: 1.45f))
                            m.Suitcase(dice.Pick(Luggage));
                    }
                }
            );

        public ChunkBuilder Palm(float x, float z) => c.Place(x, z, c.DiceAt(x, z).Range(0, 90), PalmModel);

        /// <summary>Posts with a tape between them, along z.</summary>
        public ChunkBuilder Queue(float x, Extent z) =>
            c.Place(
                x,
                0,
                0,
                m =>
                {
                    m.Box(Blue, 0.015f, (0.54f, 0.62f), z, bevel: 0);
                    foreach (var at in z.Split(1.2f).Select(span => span.From).Append(z.To))
                        m.Post(Steel, 0, at, (0, 0.04f), 0.14f, sides: 7)
                            .Post(Steel, 0, at, (0, 0.68f), 0.03f, sides: 5);
                },
                y: 0
            );

        public ChunkBuilder CafeTable(float x, float z) =>
            c.Place(
                x,
                z,
                c.DiceAt(x, z).Range(0, 120),
                m =>
                    m.Lathe(Steel, [(0.22f, 0), (0.04f, 0.06f), (0.04f, 0.56f)], 6)
                        .Post(Wood, 0, 0, (0.55f, 0.6f), 0.42f, sides: 12)
                        .Post(White, 0.15f, 0.1f, (0.6f, 0.72f), 0.04f, 0.055f, sides: 6)
                        .Around(
                            3,
                            () =>
                                m.Post(Orange, 0.66f, 0, (0.32f, 0.39f), 0.18f)
                                    .Post(Steel, 0.66f, 0, (0, 0.32f), 0.11f, 0.03f, 5)
                        )
            );

        /// <summary>A round stand of bottles and boxes, 1.1 high.</summary>
        public ChunkBuilder Display(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    foreach (var (radius, top, goods) in new[] { (0.6f, 0.35f, 9), (0.36f, 0.75f, 5) })
                    {
                        var paint = dice.Pick(Luggage);
                        m.Post(White, 0, 0, (0, top), radius, sides: 10)
                            .Around(
                                goods,
                                () =>
                                    m.Post(paint, radius - 0.12f, 0, (top, top + 0.2f), 0.07f, sides: 5)
                                        .Post(Wood, radius - 0.12f, 0, (top + 0.2f, top + 0.3f), 0.025f, sides: 4)
                            );
                    }
                }
            );
    }

    /// <summary>Stands on its long edge, 0.6 wide and 0.42 high.</summary>
    public static MeshBuilder Suitcase(this MeshBuilder m, Paint paint) =>
        m.Box(paint, 0.6f, (0, 0.42f), 0.22f, bevel: 0.05f)
            .Box(Navy, 0.2f, (0.42f, 0.46f), 0.04f, bevel: 0)
            .Box(White, (0.12f, 0.17f), (-0.003f, 0.425f), 0.228f, bevel: 0);

    private static void SeatsModel(MeshBuilder m, int count)
    {
        Extent row = count * SeatWidth;
        m.Box(Steel, row, (0.2f, 0.26f), 0.08f, bevel: 0)
            .Mirrored(() =>
                m.Taper(
                    Steel,
                    (0, 0.22f),
                    (row.To - 0.3f, row.To - 0.24f),
                    0.46f,
                    (row.To - 0.3f, row.To - 0.24f),
                    0.08f
                )
            );
        foreach (var seat in row.Split(SeatWidth))
            m.Slab(
                    Orange,
                    seat.Grown(-0.035f),
                    [(-0.24f, 0.26f), (0.2f, 0.24f), (0.29f, 0.7f), (0.22f, 0.71f), (0.13f, 0.34f), (-0.24f, 0.34f)]
                )
                .Box(Steel, Extent.Around(seat.From, 0.035f), (0.42f, 0.46f), (-0.16f, 0.2f), bevel: 0);
    }

    private static void PalmModel(MeshBuilder m) =>
        m.Lathe(Blue, [(0.24f, 0), (0.34f, 0.5f)], 8)
            .Post(Wood.Dim(0.8f), 0, 0, (0.5f, 1.6f), 0.07f, 0.045f, sides: 5)
            .Around(6, () => m.Leaf(AirportColors.Leaf, new(0, 1.6f, 0), new(0, 1.42f, 0.8f), new(0.17f, 0, 0), 0.06f))
            .Around(
                5,
                () =>
                    m.Leaf(
                        AirportColors.Leaf.Dim(0.9f),
                        new(0, 1.55f, 0),
                        new(0.55f, 2.05f, 0),
                        new(0, 0, 0.14f),
                        0.05f
                    )
            );
}
