/*
 * Lays the level surfaces of a street and everything painted or shining on them. Road, Pavement,
 * Cobbles and Lawn end in Laid, which tiles the surface and registers it as a floor; markings,
 * wear and light are then drawn through Flat. What lies on a surface is kept apart by small
 * differences in height, not by drawing order, so the lifts have to stay in sequence. Canal is the
 * exception: it makes a solid bed below the street but registers no floor.
 */
using static Stillfire.Content.Settings.City.CityColors;

namespace Stillfire.Content.Settings.City;

/// <summary>Roads, pavements, lawns and water, and the light that lies on them.</summary>
public static class CityGround
{
    /// <summary>From the middle of a street to its kerbs.</summary>
    public const float Kerb = 2.5f;

    /// <summary>From the middle of a street to its shop fronts.</summary>
    public const float Frontage = 3.9f;

    /// <summary>
    /// Pavements lie this far above the road, which is at 0.
    /// </summary>
    public const float KerbHeight = 0.1f;
    /// <summary>
    /// Canal puts its surface here, and the pylons of CityWorks reach down to it.
    /// </summary>
    public const float WaterLevel = -1.6f;

    /// <summary>
    /// Basic step for thin layers on the ground. Fractions and multiples of it order what overlaps,
    /// from cracks at a third of it to zebra stripes at twice it; equal heights would flicker.
    /// </summary>
    private const float PaintLift = 0.012f;
    /// <summary>
    /// Has to stay above the highest paint, the zebra stripes at 0.024, so that light lies over the
    /// markings.
    /// </summary>
    private const float LightLift = 0.03f;

    extension(ChunkBuilder c)
    {
        /// <summary>Two lanes between pavements, which reach out that far.</summary>
        public ChunkBuilder Road(Extent z, float reach = Frontage)
        {
            // A bare number used as an extent is centred on 0, so the tarmac runs from -2.5 to 2.5
            // and meets both pavements at the kerbs. The reach must therefore be more than Kerb.
            c.Tarmac(2 * Kerb, z).Pavement((-reach, -Kerb), z).Pavement((Kerb, reach), z);
            // These dice are taken at x 0 and those for Wear at x 1, so that markings and wear
            // starting at the same z do not share their rolls.
            foreach (var stretch in z.Split(2.2f))
                c.Flat(0, stretch.Middle, m => Lanes(m, stretch, c.DiceAt(0, stretch.From)));
            return c;
        }

        public ChunkBuilder Tarmac(Extent x, Extent z)
        {
            // Large slabs without joints, varied slightly in shade, read as one patched surface.
            c.Laid(Asphalt, x, z, 0, size: 1.7f, joint: 0, variety: 0.1f);
            // Wear keeps near the middle of the path whatever x is, so a broad side street is worn
            // only where it crosses.
            foreach (var stretch in z.Split(1.5f))
                c.Flat(0, stretch.Middle, m => Wear(m, stretch, c.DiceAt(1, stretch.From)));
            return c;
        }

        public ChunkBuilder Pavement(Extent x, Extent z)
        {
            c.Laid(Flagstone, x, z, KerbHeight, size: 0.7f, joint: 0.015f, variety: 0.12f);
            // The kerb belongs on the side nearer the road, which the sign of the pavement's
            // middle tells. For 2.5 to 3.9 the stones are centred at 2.55 and run from 2.47 to
            // 2.63, hanging slightly over the tarmac to cover the seam.
            var edge = Extent.Around(x.Middle > 0 ? x.From + 0.05f : x.To - 0.05f, 0.16f);
            foreach (var stone in z.Split(1.4f))
                c.Flat(
                    edge.Middle,
                    stone.Middle,
                    m => m.Box(Trim, edge, (0, KerbHeight + 0.015f), stone.Grown(-0.012f), bevel: 0)
                );
            // Closes the step at the near end, where the raised flagstones would otherwise show an
            // open edge.
            return c.Flat(x.Middle, z.From, m => m.Panel(Trim, x, (0, KerbHeight), z.From));
        }

        /// <summary>Setts for people on foot, with a pale band along each side of the path.</summary>
        public ChunkBuilder Cobbles(Extent z, float width = 2 * Frontage)
        {
            c.Laid(Cobble, width, z, 0, size: 0.55f, joint: 0.022f, variety: 0.2f);
            // The bands lie at 1.4 to 1.65 on either side, so a width below 3.3 would leave them
            // hanging past the setts.
            foreach (var stone in z.Split(1.1f))
                c.Flat(
                    0,
                    stone.Middle,
                    m => m.Mirrored(() => m.Tile(Flagstone, (1.4f, 1.65f), stone.Grown(-0.02f), PaintLift))
                );
            return c;
        }

        // Registered at road height, with no step up to it.
        public ChunkBuilder Lawn(Extent x, Extent z) => c.Laid(Grass, x, z, 0, size: 1.2f, joint: 0, variety: 0.16f);

        /// <summary>Stripes across the road, 1.8 long.</summary>
        public ChunkBuilder Zebra(float z) =>
            c.Flat(
                0,
                z,
                m =>
                {
                    // A patch of plain asphalt hides the lane markings first. It lies at 0.018,
                    // above their 0.012 and the top of a manhole at 0.0168, and the stripes go
                    // above it at 0.024.
                    m.Tile(Asphalt, 2 * Kerb - 0.1f, Extent.Around(z, 2.1f), PaintLift * 1.5f);
                    foreach (var stripe in new Extent(0.1f - Kerb, Kerb - 0.1f).Split(0.68f))
                        m.Tile(Marking, stripe.Grown(-0.15f), Extent.Around(z, 1.8f), PaintLift * 2);
                }
            );

        /// <summary>Parking spaces side by side along z.</summary>
        public ChunkBuilder Bays(Extent x, Extent z) =>
            c.Flat(
                x.Middle,
                z.Middle,
                m =>
                {
                    // Each bay draws the line where it starts, and the last needs one more at the
                    // end: z from 0 to 5.7 has three bays and lines at 0, 1.9, 3.8 and 5.7.
                    foreach (var line in z.Split(1.9f).Select(bay => bay.From).Append(z.To))
                        m.Tile(Marking, x, Extent.Around(line, 0.08f), PaintLift);
                }
            );

        /// <summary>A road across the way, from far on the left to far on the right.</summary>
        public ChunkBuilder SideStreet(Extent z) =>
            c.Tarmac(40, z)
                .Flat(
                    0,
                    z.Middle,
                    m =>
                    {
                        // Starts 2 beyond the kerb to leave the crossing clear, and ends where the
                        // tarmac does, 20 from the middle.
                        foreach (var dash in new Extent(Kerb + 2, 20).Split(2.2f))
                            m.Mirrored(() =>
                                m.Tile(Marking, dash.Grown(-0.5f), Extent.Around(z.Middle, 0.1f), PaintLift)
                            );
                        // Zebra stripes that carry each pavement over the side street, stacked
                        // along z because people cross it in that direction.
                        foreach (var stripe in z.Grown(-0.2f).Split(0.68f))
                            m.Mirrored(() => m.Tile(Marking, (Kerb + 0.1f, Frontage), stripe.Grown(-0.15f), PaintLift));
                        using (m.At(0, 0, z.Middle))
                        {
                            Manhole(m);
                            // Four bars set around the manhole form a square, and the turn of 45
                            // stands it on its corner. Each is 2.3 long and ends 1.15 from the
                            // middle, so the corners meet.
                            using (m.At(yaw: 45))
                                m.Around(4, () => m.Tile(Marking.Dim(0.8f), 2.3f, (1.07f, 1.15f), PaintLift));
                        }
                    }
                );

        /// <summary>Water across the way between two quays, with the town's lights in it.</summary>
        public ChunkBuilder Canal(Extent z)
        {
            // The bed's top is 0.2 below the water's surface, at -1.8.
            c.Solid(60, (WaterLevel - 1, WaterLevel - 0.2f), z);
            return c.Flat(
                0,
                z.Middle,
                m =>
                {
                    var dice = c.DiceAt(0, z.From);
                    m.Tile(Water, 60, z, WaterLevel);
                    // Only the far quay gets a wall, as it is the one whose face is turned to -z.
                    foreach (var block in new Extent(-30, 30).Split(1.2f))
                        m.Box(
                            Stone.Dim(dice.Range(0.6f, 0.8f)),
                            block,
                            (WaterLevel, -0.02f),
                            (z.To - 0.1f, z.To + 0.2f),
                            bevel: 0
                        );
                    // Fourteen reflections for each unit of length, so a canal 6 long gets 84.
                    // They keep within about 11 of the middle although the water is 60 wide.
                    for (var i = 0; i < z.Size * 14; i++)
                        m.Tile(
                            Paint.Glowing(dice.Pick(Neons)).Dim(dice.Range(0.5f, 0.9f)),
                            Extent.Around(dice.Range(-11, 11), dice.Range(0.3f, 0.9f)),
                            Extent.Around(z.At(dice.Value()), 0.06f),
                            WaterLevel + LightLift
                        );
                }
            );
        }

        /// <summary>A pool of light on the floor.</summary>
        public ChunkBuilder Spill(
            float x,
            float z,
            int color,
            float strength,
            float width,
            float length,
            float? y = null
        ) =>
            c.Flat(
                x,
                z,
                m =>
                {
                    // The glow is made upright, and the pitch of 90 lays it down. Without y it
                    // takes the floor's height at its centre alone, so give y when most of the
                    // pool lies on another level.
                    using (m.At(x, (y ?? c.FloorAt(x, z)) + LightLift, z, pitch: 90))
                        Neon.Glow(m, color, strength, width, length);
                }
            );

        /// <summary>Models something that throws no shadow.</summary>
        public ChunkBuilder Flat(float x, float z, Action<MeshBuilder> model) =>
            c.Draw(x, z, model, castsShadow: false);

        private ChunkBuilder Laid(Paint paint, Extent x, Extent z, float y, float size, float joint, float variety)
        {
            // Cut into lengths of about 10, each a model of its own, while the floor is registered
            // once for the whole.
            foreach (var stretch in z.Split(10))
                c.Flat(
                    x.Middle,
                    stretch.Middle,
                    m =>
                    {
                        // Including x.From gives the left and right pavements different shades at
                        // the same z.
                        var dice = c.DiceAt(x.From, stretch.From);
                        // A darker sheet just below shows through the gaps between tiles as the
                        // joints. Without gaps it would be hidden, so it is left out.
                        if (joint > 0)
                            m.Tile(paint.Dim(0.68f), x, stretch, y - 0.015f);
                        foreach (var row in stretch.Split(size))
                        {
                            // A variety of 0.12 dims each tile to between 0.88 and 1 of its paint.
                            foreach (var column in x.Split(size))
                                m.Tile(
                                    paint.Dim(1 - dice.Value() * variety),
                                    column.Grown(-joint),
                                    row.Grown(-joint),
                                    y
                                );
                        }
                    }
                );
            return c.Floor(x, z, y);
        }
    }

    /// <summary>A crack or a patch, some litter, and the streaks that signs throw on wet tarmac.</summary>
    private static void Wear(MeshBuilder m, Extent z, Rng dice)
    {
        // Keeps the centres 0.8 inside the kerbs, within 1.7 of the middle.
        const float Reach = Kerb - 0.8f;
        // At a third of the paint's lift, cracks and patches stay under the markings, as damage to
        // the road itself would not.
        using (m.At(dice.Range(-Reach, Reach), PaintLift / 3, z.Middle, yaw: dice.Range(-25, 25)))
        {
            if (dice.Chance(0.4f))
                m.Tile(Asphalt.Dim(0.76f), dice.Range(0.5f, 0.9f), dice.Range(0.5f, 1));
            else
                m.Face(Iron, new(0, 0, -0.5f), new(0.12f, 0, 0), new(0.17f, 0, 0))
                    .Face(Iron, new(0.12f, 0, 0), new(-0.08f, 0, 0.4f), new(0.17f, 0, 0))
                    .Face(Iron, new(0.14f, 0, -0.02f), new(0.14f, 0, 0.04f), new(0.5f, 0, 0.22f));
        }
        using (m.At(dice.Range(-Reach, Reach), PaintLift * 1.2f, z.At(dice.Value()), yaw: dice.Range(0, 180)))
            m.Tile(dice.Pick(Trim, Foliage, Stone), 0.1f, 0.15f);
        // Each streak is 3 long, twice the stretch it belongs to, so neighbouring streaks overlap
        // along the street.
        using (m.At(dice.Range(-Reach, Reach), LightLift, z.Middle, pitch: 90))
            Neon.Glow(m, dice.Pick(Neons), 0.22f, dice.Range(0.35f, 0.7f), 3);
    }

    private static void Lanes(MeshBuilder m, Extent z, Rng dice)
    {
        // The centre dash is 0.5 shorter than its stretch, and the stud marks the start in the
        // gap. The teal strip lies at half the lift of the white line along its inner edge.
        m.Tile(Marking, 0.12f, z.Grown(-0.5f), PaintLift)
            .Box(LitWindow, 0.09f, (0, 0.03f), Extent.Around(z.From, 0.07f), bevel: 0)
            .Mirrored(() =>
                m.Tile(Teal.Dim(0.85f), (Kerb - 0.5f, Kerb), z, PaintLift / 2)
                    .Tile(Marking, (Kerb - 0.56f, Kerb - 0.5f), z, PaintLift)
            );
        // Features sit at x 1 or -1, near the middle of a lane. The half turn on the left makes
        // arrows there point to -z and keeps gratings on the kerb side.
        var side = dice.Pick(-1, 1);
        using var place = m.At(side, 0, z.Middle, yaw: side > 0 ? 0 : 180);
        // Puddle is listed twice to double its odds: 0.75 times 2 in 5 is 30 percent of stretches,
        // against 15 for each of the others.
        if (dice.Chance(0.75f))
            dice.Pick<Action<MeshBuilder>>(Manhole, Arrow, Puddle, Puddle, Grating)(m);
    }

    /// <summary>
    /// Three layers, each higher than the last: rim at 0.006, lid at 0.012, ribs at about 0.017.
    /// SideStreet uses it too.
    /// </summary>
    private static void Manhole(MeshBuilder m)
    {
        m.Disc(Steel.Dim(0.7f), new(0, PaintLift / 2, 0), Vector3.Up, 0.4f, sides: 12)
            .Disc(Iron, new(0, PaintLift, 0), Vector3.Up, 0.34f, sides: 12)
            .Around(6, () => m.Tile(Steel.Dim(0.6f), 0.06f, (0.08f, 0.28f), PaintLift * 1.4f));
    }

    /// <summary>
    /// Points towards +z, with the head starting where the shaft ends at 0.2.
    /// </summary>
    private static void Arrow(MeshBuilder m) =>
        m.Tile(Marking, 0.14f, (-0.7f, 0.2f), PaintLift)
            .Face(Marking, new(-0.28f, PaintLift, 0.2f), new(0, PaintLift, 0.8f), new(0.28f, PaintLift, 0.2f));

    /// <summary>
    /// The pale strips are reflections and lie above the two overlapping discs.
    /// </summary>
    private static void Puddle(MeshBuilder m) =>
        m.Disc(Indigo, new(0.2f, PaintLift / 2, 0), Vector3.Up, 0.45f, 0.6f)
            .Disc(Indigo, new(-0.1f, PaintLift / 2, 0.4f), Vector3.Up, 0.35f, 0.4f)
            .Tile(OfficeWindow.Dim(0.7f), (0.05f, 0.45f), 0.04f, PaintLift)
            .Tile(OfficeWindow.Dim(0.6f), (-0.15f, 0.15f), (0.2f, 0.24f), PaintLift);

    /// <summary>
    /// Set off from the origin in x so that it lands 1.3 to 1.8 from the middle of the street,
    /// nearer the gutter.
    /// </summary>
    private static void Grating(MeshBuilder m)
    {
        m.Tile(Steel.Dim(0.65f), (0.3f, 0.8f), 0.8f, PaintLift / 2);
        foreach (var slot in new Extent(-0.35f, 0.35f).Split(0.12f))
            m.Tile(Iron, (0.35f, 0.75f), slot.Grown(-0.025f), PaintLift);
    }
}
