using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The desks, belts and scanners that travellers and their bags pass.</summary>
public static class TerminalMachines
{
    public const float BeltHeight = 0.36f;

    private const float BeltWidth = 0.9f;

    extension(ChunkBuilder c)
    {
        /// <summary>A counter, 1.4 wide and 0.7 high, to crouch behind; with a sign, that stands high over it.</summary>
        public ChunkBuilder Desk(float x, float z, Poster? sign = null, float yaw = 0) =>
            c.Place(x, z, yaw, m => DeskModel(m, sign), solid: new(1.4f, 0.62f, 0.5f));

        /// <summary>A conveyor along z, or at yaw 90 across the hall. Its top can be stood on.</summary>
        public ChunkBuilder Belt(float x, float z, float length, float yaw = 0, bool isLoaded = true) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    BeltModel(m, length);
                    using var top = m.At(y: BeltHeight);
                    if (isLoaded)
                        Load(m, length - 0.6f, c.DiceAt(x, z));
                },
                solid: new(BeltWidth, BeltHeight, length)
            );

        /// <summary>A hood with rubber flaps, which a belt runs into.</summary>
        public ChunkBuilder Scanner(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, ScannerModel, solid: new(1.1f, 1.15f, 1.1f));

        /// <summary>A metal detector, 1.9 high, to pass through.</summary>
        public ChunkBuilder Detector(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                    m.Mirrored(() =>
                            m.Box(Stone, (0.55f, 0.67f), (0, 1.75f), 0.45f)
                                .Panel(Cyan, (0.59f, 0.63f), (0.3f, 1.6f), -0.23f)
                        )
                        .Box(Blue, 1.4f, (1.7f, 1.92f), 0.5f)
                        .Panel(Paint.Glowing(0x7CE6A4), 0.4f, (1.76f, 1.86f), -0.26f)
            );

        /// <summary>A moving walkway, 1.5 wide, between glass rails.</summary>
        public ChunkBuilder Walkway(float x, Extent z) => c.Place(x, z.Middle, 0, m => WalkwayModel(m, z.Size));
    }

    /// <summary>Cases lying in a line along z.</summary>
    public static void Load(MeshBuilder m, Extent z, Rng dice)
    {
        foreach (var place in z.Split(1.05f))
        {
            using (m.At(0, 0.11f, place.Middle, yaw: 90 + dice.Range(-25, 25)))
            using (m.At(z: -0.21f, pitch: 90))
                m.Suitcase(dice.Pick(Luggage));
        }
    }

    private static void DeskModel(MeshBuilder m, Poster? sign)
    {
        m.Box(White, 1.4f, (0, 0.64f), 0.5f, bevel: 0.05f)
            .Panel(Blue, 1.2f, (0.1f, 0.52f), -0.255f)
            .Box(Wood, 1.5f, (0.63f, 0.69f), 0.6f, bevel: 0)
            .Box(Navy, (0.36f, 0.68f), (0.72f, 0.94f), 0.04f, bevel: 0)
            .Box(Steel, (0.49f, 0.55f), (0.69f, 0.8f), (0, 0.06f), bevel: 0)
            .Panel(Cyan, (0.385f, 0.655f), (0.745f, 0.915f), -0.025f);
        using (m.At(0, 0.31f, -0.262f, roll: -60))
        using (m.At(pitch: -90, scale: 0.22f))
            m.Pictogram(White);
        if (sign is null)
            return;
        using var behind = m.At(z: 1.3f);
        m.Mirrored(() => m.Post(Steel, 0.7f, 0, (0, 2.1f), 0.035f, sides: 5)).Sign(sign, width: 1.6f, foot: 2.05f);
    }

    private static void BeltModel(MeshBuilder m, Extent z)
    {
        m.Box(Blue, BeltWidth - 0.1f, (0, BeltHeight - 0.03f), z.Grown(-0.04f), bevel: 0)
            .Mirrored(() =>
                m.Box(Steel, (BeltWidth / 2 - 0.08f, BeltWidth / 2), (0.2f, BeltHeight + 0.04f), z, bevel: 0)
            );
        foreach (var (i, slat) in z.Split(0.3f).Index())
            m.Tile(Rubber.Dim(i % 2 == 0 ? 1 : 0.85f), BeltWidth - 0.16f, slat, BeltHeight);
    }

    private static void ScannerModel(MeshBuilder m)
    {
        m.Box(Stone, 1.1f, (0, 1.15f), 1.1f, bevel: 0.1f).Box(Orange, 1.12f, (0.95f, 1.03f), 1.12f, bevel: 0);
        m.Around(
            2,
            () =>
            {
                foreach (var (i, flap) in ((Extent)0.75f).Split(0.15f).Index())
                    m.Panel(i % 2 == 0 ? Navy : Rubber, flap, (BeltHeight, 0.88f), -0.556f);
            }
        );
    }

    private static void WalkwayModel(MeshBuilder m, Extent z)
    {
        foreach (var (i, tread) in z.Split(0.35f).Index())
            m.Tile(Steel.Dim(i % 2 == 0 ? 0.72f : 0.62f), 1.4f, tread, 0.016f);
        m.Around(2, () => m.Tile(Orange, 1.4f, (z.From - 0.3f, z.From), 0.016f))
            .Mirrored(() =>
                m.Box(White, (0.68f, 0.84f), (0, 0.16f), z, bevel: 0)
                    .Box(Pane, (0.75f, 0.77f), (0.16f, 0.6f), z, bevel: 0)
                    .Tube(
                        Navy,
                        [
                            new(0.76f, 0.1f, z.From),
                            new(0.76f, 0.35f, z.From - 0.25f),
                            new(0.76f, 0.62f, z.From),
                            new(0.76f, 0.62f, z.To),
                            new(0.76f, 0.35f, z.To + 0.25f),
                            new(0.76f, 0.1f, z.To),
                        ],
                        0.045f,
                        sides: 5
                    )
            );
    }
}
