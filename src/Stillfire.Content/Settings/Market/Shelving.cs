/*
 * Builds the shop's stocked furniture: gondolas, displays, fridges, freezers and stacks. The
 * extension methods place a piece on the chunk, with a solid or a floor where it needs one, and
 * draw it around its own origin. Gondola, Display and Fridges leave their shelves to Face, which
 * the hall's walls use too, so a change there shows on all of them. Packets and inks come from
 * dice taken at the piece's position and passed by ref, so the order of the draws matters.
 */
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>Everything that holds packets.</summary>
public static class Shelving
{
    /// <summary>The top of a gondola of four rows.</summary>
    public const float Top = Plinth + 4 * RowHeight;

    /// <summary>
    /// With the row height this gives every shelf its place. Four rows make 0.14 + 4 * 0.37 = 1.62,
    /// the height on to which a runner jumps.
    /// </summary>
    private const float Plinth = 0.14f;
    private const float RowHeight = 0.37f;
    private const float BayWidth = 1.2f;
    /// <summary>
    /// How far shelves stand out from their back. A gondola loses it on both sides, which leaves a
    /// core 0.8 wide.
    /// </summary>
    private const float Ledge = 0.2f;
    private const float GondolaWidth = 1.2f;

    extension(ChunkBuilder c)
    {
        /// <summary>Shelves along z, 1.2 wide, stocked on both sides and at both ends. Their top can be stood on.</summary>
        public ChunkBuilder Gondola(float x, Extent z, Department department, int rows = 4)
        {
            // The ground's height is read before the gondola adds a floor of its own, so that its
            // top is counted from what it stands on.
            var (height, floor) = (Plinth + rows * RowHeight, c.FloorAt(x, z.Middle));
            return c.Place(
                    x,
                    z.Middle,
                    0,
                    m =>
                    {
                        var dice = c.DiceAt(x, z.From);
                        // Both are centred on 0, as Place draws around the middle. The floor laid
                        // at the end is given in the chunk's coordinates instead.
                        Extent across = GondolaWidth - 2 * Ledge,
                            along = z.Size - 2 * Ledge;
                        m.Box(Mint, across.Grown(-0.005f), (0, height), along.Grown(-0.005f), bevel: 0);
                        foreach (var lid in along.Split(BayWidth))
                            m.Tile(White, across.Grown(-0.08f), lid.Grown(-0.06f), height + 0.006f);
                        for (var side = 0; side < 4; side++)
                        {
                            // The shelves of sides 0 and 2 close the ends and those of 1 and 3 run
                            // along z. After the turn, depth.From moves each face out to its edge
                            // of the core.
                            var (width, depth) = side % 2 == 0 ? (across, along) : (along, across);
                            // Loose packets go only where the runner can see them. Side 0 faces
                            // him, side 1 faces left and side 3 right. At x 2.5 sides 0 and 1 get
                            // them, and near the middle side 3 does too. The far end gets none.
                            var facesPath = side == 0 || (side == 1 && x > -1) || (side == 3 && x < 1);
                            using (m.At(yaw: side * 90))
                            using (m.At(z: depth.From))
                                Face(m, width, rows, department, ref dice, loose: facesPath ? 2 : 0);
                        }
                    },
                    solid: new(GondolaWidth - Ledge, height, z.Size - Ledge)
                )
                .Floor(Extent.Around(x, GondolaWidth - 2 * Ledge), z.Grown(-Ledge), floor + height);
        }

        /// <summary>One-sided shelves under a department's name, 2.4 wide, facing the runner.</summary>
        public ChunkBuilder Display(float x, float z, Department department, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    // The board starts just behind the shelves and rises 0.62 above them, which
                    // leaves room for the sign over the four rows.
                    m.Box(Accent, 2.5f, (0, Top + 0.62f), (0.005f, 0.3f))
                        .Panel(department.Sign.Paint, 1.7f, (Top + 0.04f, Top + 0.57f), -0.005f);
                    Face(m, 2.4f, rows: 4, department, ref dice, loose: 3);
                },
                solid: new(2.4f, Top + 0.6f, 0.5f)
            );

        /// <summary>Glass-fronted cabinets, 2.3 high and 0.7 deep. At yaw 90 they face left.</summary>
        public ChunkBuilder Fridges(float x, float z, float length, Department department, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    m.Box(White, length, (0, 2.28f), (-0.12f, 0.35f)).Box(Ice, length + 0.04f, (2, 2.3f), 0.74f);
                    // From here the shelves reach to -0.33 and their labels to -0.34, just behind
                    // the glass at -0.35. Five rows end at 1.99, under the crown at 2.
                    using (m.At(z: -0.13f))
                        Face(m, length, rows: 5, department, ref dice, loose: 0);
                    // Face splits the same length by the same bay width, so each door covers one
                    // bay of shelves.
                    foreach (var door in ((Extent)length).Split(BayWidth))
                        m.Panel(Frost, door, (Plinth, 2), -0.35f)
                            .Panel(Lamp, door.Grown(-0.15f), (2.1f, 2.19f), -0.38f)
                            .Box(
                                Steel,
                                Extent.Around(door.From + 0.14f, 0.04f),
                                (0.7f, 1.3f),
                                (-0.4f, -0.35f),
                                bevel: 0
                            );
                },
                solid: new(length, 2.3f, 0.7f)
            );

        /// <summary>A chest freezer along z, 1.1 wide and 0.6 high, whose lid can be stood on.</summary>
        public ChunkBuilder Freezer(float x, Extent z) =>
            c.Place(
                    x,
                    z.Middle,
                    0,
                    m =>
                    {
                        var dice = c.DiceAt(x, z.From);
                        // Drawn around the freezer's middle, so only the size of z counts here.
                        // The floor added at the end, at 0.6, is what a runner stands on.
                        m.Box(White, 1.1f, (0, 0.56f), z.Size, bevel: 0.05f)
                            .Box(Inks[0], 1.14f, (0.26f, 0.38f), z.Size + 0.04f, bevel: 0);
                        foreach (var lid in ((Extent)z.Size).Grown(-0.06f).Split(0.9f))
                        {
                            m.Tile(Frost, 0.98f, lid, 0.595f)
                                .Box(Steel, 1, (0.56f, 0.61f), Extent.Around(lid.From, 0.05f), bevel: 0);
                            // Pitched by 90, upright panels lie flat, and their height runs along
                            // the freezer. They lie at 0.57, under the frosted lid at 0.595.
                            using var flat = m.At(y: 0.57f, pitch: 90);
                            foreach (var row in lid.Split(0.3f))
                                m.Panel(
                                    Goods.Row(dice.Pick(Department.Frozen.Range), dice.Integer(0, Inks.Length)),
                                    0.96f,
                                    row
                                );
                        }
                    }
                )
                .Floor(Extent.Around(x, 1.1f), z, 0.6f);

        /// <summary>A stepped tower of one offer, 0.8 wide and 0.3 to a tier.</summary>
        public ChunkBuilder Stack(float x, float z, Packet packet, int tiers = 5) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // Integer leaves out its upper bound, as the result is used to index Inks.
                    var ink = c.DiceAt(x, z).Integer(0, Inks.Length);
                    m.Box(Accent, 0.9f, (0, 0.12f), 0.9f);
                    for (var tier = 0; tier < tiers; tier++)
                    {
                        // Each tier is 0.05 narrower and 0.27 higher than the last. With five, the
                        // top one is 0.62 wide and ends at 1.47.
                        var (width, foot) = (0.82f - 0.05f * tier, 0.12f + 0.27f * tier);
                        // Odd tiers take the next ink, and the remainder wraps the last one round:
                        // 7 is followed by 0.
                        var row = Goods.Row(packet, (ink + tier % 2) % Inks.Length);
                        m.Around(4, () => m.Panel(row, width, (foot, foot + 0.27f), -width / 2))
                            .Tile(Cream, width, width, foot + 0.27f);
                    }
                    // Three packets stand in a ring on the top tier, each 0.17 from its middle.
                    using var top = m.At(y: 0.12f + 0.27f * tiers);
                    m.Around(
                        3,
                        () =>
                        {
                            using (m.At(z: -0.17f))
                                Goods.Model(m, packet, Inks[ink]);
                        }
                    );
                },
                solid: new(0.75f, 0.12f + 0.27f * tiers, 0.75f)
            );
    }

    /// <summary>Stocked shelves that stand out towards -z, with that many loose packets to each shelf of a bay.</summary>
    public static void Face(MeshBuilder m, Extent x, int rows, Department department, ref Rng dice, int loose)
    {
        m.Box(Accent, x, (0, Plinth), (-Ledge, 0), bevel: 0);
        // Begins at 1 because the lowest row stands on the plinth. A board's upper side is the
        // foot of its row.
        for (var row = 1; row < rows; row++)
            m.Box(White, x, (Plinth + row * RowHeight - 0.045f, Plinth + row * RowHeight), (-Ledge, 0), bevel: 0);
        foreach (var bay in x.Split(BayWidth))
        {
            // Only the start of a bay gets an upright, and the next bay's closes it.
            m.Box(White, Extent.Around(bay.From, 0.03f), (0, Plinth + rows * RowHeight), (-0.06f, 0), bevel: 0);
            for (var row = 0; row < rows; row++)
            {
                // One packet and one ink serve a whole shelf of a bay, so its printed row and its
                // loose packets match.
                var (packet, ink) = (dice.Pick(department.Range), dice.Integer(0, Inks.Length));
                using var shelf = m.At(y: Plinth + row * RowHeight);
                m.Panel(Goods.Row(packet, ink), bay, (0, RowHeight), -0.01f)
                    .Panel(Lemon, Extent.Around(bay.At(dice.Range(0.2f, 0.8f)), 0.16f), (-0.08f, 0), -Ledge - 0.01f);
                for (var i = 0; i < loose; i++)
                {
                    // Each loose packet keeps to the middle half of its own share of the bay, so
                    // they can't meet. With two, the first falls between 0.125 and 0.375 and the
                    // second between 0.625 and 0.875. At loose 0 the loop doesn't run, so nothing
                    // is divided by zero.
                    using (m.At(bay.At((i + dice.Range(0.25f, 0.75f)) / loose), 0, -0.11f))
                        Goods.Model(m, packet, Inks[(ink + i * 3) % Inks.Length]);
                }
            }
        }
    }
}
