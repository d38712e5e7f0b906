/*
 * Adds stacked goods, racking, floor markings and a fork-lift to a chunk through ChunkBuilder
 * extensions. Pallet, Rack and ForkLift share Loaded, which builds a pallet of cases up from the
 * current origin, so the origin must be moved first, by Place or At. Its dice come from a
 * position, which Rack varies by level and bay. Pallet and ForkLift build about a local zero,
 * while Rack and Walkway use Draw and keep z in the chunk's coordinates.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>What stands behind the scenes.</summary>
public static class StockRoom
{
    private const float PalletHeight = 0.14f;
    /// <summary>
    /// Together with PalletHeight it sizes both the mesh and Pallet's solid, which keeps them in
    /// step: one layer comes to 0.56, two to 0.98 and three to 1.4.
    /// </summary>
    private const float CaseHeight = 0.42f;

    private static readonly Paint RackBlue = 0x5A8FD0;
    private static readonly Paint RackBeam = 0xF0A860;

    extension(ChunkBuilder c)
    {
        /// <summary>Cases on a pallet 1 square: one layer is to vault, three hide a standing man.</summary>
        public ChunkBuilder Pallet(float x, float z, int layers = 2, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m => Loaded(m, layers, c.DiceAt(x, z)),
                solid: new(0.95f, PalletHeight + layers * CaseHeight, 0.95f)
            );

        /// <summary>Racking along z, 1.2 wide and 3.3 high.</summary>
        public ChunkBuilder Rack(float x, Extent z) =>
            c.Solid(Extent.Around(x, 1.1f), (0, 3.3f), z)
                .Draw(
                    x,
                    z.Middle,
                    m =>
                    {
                        using var place = m.At(x);
                        foreach (var bay in z.Split(1.4f))
                        {
                            // Uprights stand at the start of a bay, and the pair at z.To is added
                            // after the loop. A z of (0, 2.8) gets them at 0, 1.4 and 2.8.
                            m.Mirrored(() =>
                                m.Box(RackBlue, (0.52f, 0.6f), (0, 3.3f), Extent.Around(bay.From, 0.08f), bevel: 0)
                            );
                            for (var level = 0; level < 3; level++)
                            {
                                // Levels start at 0, 1.15 and 2.3, level with the tops of the
                                // beams. A two-layer load is 0.98 high, so it clears the next
                                // beam's underside at 1.05 and ends at 3.28, under the 3.3 frame;
                                // a third layer would break through.
                                using (m.At(y: level * 1.15f, z: bay.Middle))
                                    Loaded(m, layers: 2, c.DiceAt(x + level, bay.From));
                            }
                        }
                        m.Mirrored(() =>
                                m.Box(RackBlue, (0.52f, 0.6f), (0, 3.3f), Extent.Around(z.To, 0.08f), bevel: 0)
                            )
                            .Box(RackBeam, 1.16f, (1.05f, 1.15f), z, bevel: 0)
                            .Box(RackBeam, 1.16f, (2.2f, 2.3f), z, bevel: 0);
                    }
                );

        /// <summary>Painted lines that keep a way clear, with arrows along it.</summary>
        public ChunkBuilder Walkway(Extent z) =>
            c.Draw(
                0,
                z.Middle,
                m =>
                    m.Mirrored(() =>
                    {
                        m.Tile(White, (0.72f, 0.8f), z, 0.008f);
                        // Half an arrow, which Mirrored completes across x = 0. The tip lies 0.3
                        // ahead of the step's middle and the arms sweep back, so it points along
                        // +z.
                        foreach (var step in z.Split(2.4f))
                            m.Face(
                                Mint,
                                new(0, 0.008f, step.Middle),
                                new(0, 0.008f, step.Middle + 0.3f),
                                new(0.35f, 0.008f, step.Middle - 0.05f),
                                new(0.35f, 0.008f, step.Middle - 0.35f)
                            );
                    }),
                castsShadow: false
            );

        /// <summary>A fork-lift, with its load towards the runner.</summary>
        public ChunkBuilder ForkLift(float x, float z, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    m.Box(Accent, 0.9f, (0.15f, 0.62f), (-0.4f, 0.9f), bevel: 0.08f)
                        .Box(Accent, 0.86f, (0.5f, 0.88f), (0.5f, 0.9f), bevel: 0.08f)
                        .Box(Slate, 0.42f, (0.6f, 1.02f), (0.34f, 0.48f))
                        .Box(White, 0.92f, (1.6f, 1.67f), (-0.35f, 0.62f), bevel: 0.02f)
                        .Torus(Slate, new(0, 0.88f, -0.12f), new(0, 1, 0.7f), 0.13f, 0.02f, sides: 8, round: 3)
                        .Mirrored(() =>
                            m.Cylinder(Slate, new(0.34f, 0.22f, -0.15f), new(0.52f, 0.22f, -0.15f), 0.22f)
                                .Cylinder(Slate, new(0.34f, 0.18f, 0.62f), new(0.5f, 0.18f, 0.62f), 0.18f)
                                .Beam(Slate, new(0.4f, 0.6f, -0.34f), new(0.4f, 1.6f, -0.26f), 0.05f)
                                .Beam(Slate, new(0.4f, 0.8f, 0.58f), new(0.4f, 1.6f, 0.55f), 0.05f)
                                .Box(Slate, (0.2f, 0.29f), (0.08f, 1.9f), (-0.54f, -0.44f), bevel: 0)
                                .Box(Steel, (0.2f, 0.29f), (0.45f, 0.5f), (-1.5f, -0.5f), bevel: 0)
                        );
                    // The forks' tops are at 0.5 and the load is 1 deep, so it rests on them from
                    // -1.56 to -0.56, just ahead of the mast at -0.54.
                    using (m.At(y: 0.5f, z: -1.06f))
                        Loaded(m, layers: 1, c.DiceAt(x, z));
                },
                solid: new(0.9f, 1.6f, 1.6f)
            );
    }

    private static void Loaded(MeshBuilder m, int layers, Rng dice)
    {
        m.Box(Wood, 1, (0.09f, PalletHeight), 1, bevel: 0)
            .Mirrored(() => m.Box(Wood.Dim(0.8f), (0.3f, 0.48f), (0, 0.09f), 1, bevel: 0));
        for (var layer = 0; layer < layers; layer++)
        {
            foreach (var x in new[] { -0.24f, 0.24f })
            {
                // The origin is put back at the end of each pass, so offsets don't add up. Cases
                // 0.45 wide at 0.24 to either side leave 0.03 between them, some room for the
                // small yaw.
                using var place = m.At(x, PalletHeight + layer * CaseHeight, yaw: dice.Range(-3, 3));
                Paint card = dice.Chance(0.25f) ? dice.Pick(Inks) : Cardboard.Dim(dice.Range(0.88f, 1));
                // The card stops 0.012 short of the layer above and the tape lies halfway into
                // that gap, so no two faces share a plane and flicker.
                m.Box(card, 0.45f, (0, CaseHeight - 0.012f), 0.9f, bevel: 0)
                    .Tile(Cream, 0.08f, 0.9f, CaseHeight - 0.006f)
                    .Panel(Cream, 0.08f, (0.26f, CaseHeight - 0.012f), -0.457f)
                    .Panel(White, (0.03f, 0.18f), (0.07f, 0.18f), -0.457f);
            }
        }
    }
}
