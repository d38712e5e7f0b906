/*
 * Models the roofed wagons, and the bodies that a tender, a dining car or an open deck also stand
 * on. Body makes the sides and ends up to Eaves and leaves the top open but for a rim, so a caller
 * has to cover it with a roof or deck. RibbedRoof and Coach build theirs from sheets made by Roof,
 * which leaves y = 0 as the level to walk on. Because ends and flanks are made by turning about
 * the origin, z has to be centred there.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>The bodies of the wagons that have a roof.</summary>
internal static class Vans
{
    /// <summary>
    /// Where bodies stop and roofs begin. Body, Roof and the deck in OpenDeck meet here, so they
    /// have to move together.
    /// </summary>
    private const float Eaves = -0.3f;

    /// <summary>A roof is level this far out from its middle.</summary>
    private const float Shoulder = 1.4f;

    public static void Boxcar(MeshBuilder m, Extent z, Paint paint, Rng dice)
    {
        Body(m, z, paint, Cream);
        RibbedRoof(m, z, paint, paint.Dim(0.68f), dice);
        // At 0.03 the walkway clears the roof's ribs, which rise to 0.02.
        m.Planking(Wood, 0.9f, z, y: 0.03f, dice);
        m.OnFlanks(() =>
        {
            // Strips mark the joints between bays. Skipping the first bay leaves out the one that
            // would fall on the wagon's very end: three bays give two strips.
            foreach (var bay in z.Split(0.9f).Skip(1))
                m.Panel(paint.Dim(0.75f), Extent.Around(bay.From, 0.08f), (Deck, Eaves), -0.01f);
            // The door stands 0.06 out from the flank, so its crossed braces are placed at -0.07
            // to show on its face.
            m.Box(Cream, 1.9f, (Deck + 0.05f, Eaves - 0.08f), (-0.06f, 0), bevel: 0)
                .Beam(paint, new(-0.9f, Deck + 0.1f, -0.07f), new(0.9f, Eaves - 0.15f, -0.07f), 0.04f, 0.12f)
                .Beam(paint, new(0.9f, Deck + 0.1f, -0.07f), new(-0.9f, Eaves - 0.15f, -0.07f), 0.04f, 0.12f);
        });
    }

    public static void IceVan(MeshBuilder m, Extent z, Rng dice)
    {
        Body(m, z, Cream, Teal);
        RibbedRoof(m, z, Tin, Cream, dice);
        // Kept inside Shoulder, where the roof is level. At 0.012 the stripe covers the small
        // studs at 0.006 but passes under the ribs at 0.02.
        m.Mirrored(() => m.Tile(Teal, (Shoulder - 0.2f, Shoulder - 0.06f), z, 0.012f));
        m.OnFlanks(() =>
            m.Panel(Teal, z, (Deck, Deck + 0.3f), -0.01f)
                .Panel(Brands.Soda.Paint, 2.2f, (Deck + 0.35f, Eaves - 0.05f), -0.02f)
        );
    }

    /// <summary>Where the ventilators on a coach's roof stand: this far out from its middle, on both sides of every sheet.</summary>
    public const float VentOut = 1.55f;

    /// <summary>The sheets of a coach's roof.</summary>
    public static IEnumerable<Extent> CoachSheets(Extent z) => z.Split(1.5f);

    /// <summary>
    /// Takes its sheets from CoachSheets, so code that needs the places of the ventilators can get
    /// them from the same z and VentOut.
    /// </summary>
    public static void Coach(MeshBuilder m, Extent z, Paint paint)
    {
        Body(m, z, paint, Cream);
        foreach (var (i, sheet) in CoachSheets(z).Index())
        {
            // The body's top shows in the seams between the sheets.
            if (i > 0)
                m.Tile(paint, Width, Extent.Around(sheet.From, 0.05f), Eaves);
            // Sheets alternate between 0.95 and 0.9 of the cream, and the trim at their ends opens
            // the seams.
            Roof(m, sheet.Grown(-0.015f), Cream.Dim(0.95f - i % 2 * 0.05f), lift: 0);
            m.Mirrored(() =>
            {
                m.Box(paint, (0.62f, 1.12f), (0, 0.03f), sheet.Grown(-0.25f), bevel: 0)
                    .Tile(Window, (0.68f, 1.06f), sheet.Grown(-0.31f), 0.038f);
                // The foot is lowered by 0.1 because the roof falls away beyond Shoulder, and the
                // ventilators stand 0.15 past it.
                using (m.At(VentOut, -0.1f, sheet.Middle))
                    m.Lathe(Brass, [(0.07f, 0), (0.07f, 0.14f), (0.14f, 0.15f), (0.03f, 0.26f)], 6);
            });
        }
        m.Tile(paint, 0.7f, z, 0.008f).Mirrored(() => m.Tile(Brass, (0.25f, 0.29f), z, 0.016f));
        Windows(m, z);
    }

    /// <summary>
    /// Has no roof: the bevelled box fills the body's open top, and boards at y = 0 take the place
    /// of sheets. With a width below Width, more of the rim area lies uncovered.
    /// </summary>
    public static void OpenDeck(MeshBuilder m, Extent z, Paint paint, float width, Rng dice)
    {
        Body(m, z, paint, Cream);
        Windows(m, z);
        m.Box(paint, width, (Eaves, -0.03f), z)
            .Planking(Wood, width - 0.3f, z.Grown(-0.05f), y: 0, dice)
            .Mirrored(() =>
                m.Railing(Cream, width / 2 - 0.08f, z.Grown(-0.1f)).Tile(paint, (0.5f, 0.58f), z.Grown(-0.05f), 0.008f)
            );
    }

    /// <summary>A wagon's body, whose roof or deck covers all of its top but the rim.</summary>
    public static void Body(MeshBuilder m, Extent z, Paint paint, Paint trim)
    {
        using (m.Shaded((Deck, Eaves)))
        {
            // A rim is what shows under a bevelled deck, or between a roof's sheets and the ends.
            const float Rim = 0.06f;
            // The strips across the ends take the full width, and those along the flanks are
            // shortened by Rim, so they meet at the corners without overlapping.
            m.OpenBox(paint, Width, (Deck - 0.05f, Eaves), z)
                .Tile(paint, Width, (z.From, z.From + Rim), Eaves)
                .Tile(paint, Width, (z.To - Rim, z.To), Eaves)
                .Mirrored(() => m.Tile(paint, (Side - Rim, Side), z.Grown(-Rim), Eaves));
        }
        m.OnEnds(
            z,
            () =>
                m.Ladder(-1.1f, (Deck, -0.05f))
                    .Torus(trim, new(1.15f, -0.65f, -0.1f), Vector3.Back, 0.22f, 0.035f, sides: 8, round: 3)
                    .Box(trim, (1.12f, 1.18f), (Deck, -0.43f), (-0.1f, 0), bevel: 0)
                    .Panel(Railway.Paint, 1.4f, (-0.85f, -0.5f), -0.02f)
                    .Panel(paint.Dim(0.75f), Width, (-1.3f, -1.2f), -0.01f)
        );
    }

    /// <summary>
    /// One cream band along each flank, with panes 0.01 further out; the cream left between them
    /// reads as the frames.
    /// </summary>
    public static void Windows(MeshBuilder m, Extent z) =>
        m.OnFlanks(() =>
        {
            m.Panel(Cream, z, (Deck + 0.55f, Eaves - 0.1f), -0.01f);
            foreach (var bay in z.Grown(-0.3f).Split(1.2f))
                m.Panel(Window, bay.Grown(-0.15f), (Deck + 0.68f, Eaves - 0.22f), -0.02f);
        });

    private static void RibbedRoof(MeshBuilder m, Extent z, Paint sheets, Paint ribs, Rng dice)
    {
        // Held as an array because the loop needs to know which sheet is the last.
        var all = z.Split(0.95f).ToArray();
        foreach (var (i, sheet) in all.Index())
        {
            // The sheets lie end to end: only the roof's two ends show their section.
            Roof(m, sheet, sheets.Dim(dice.Range(0.84f, 1)), lift: 0, capped: i == 0 || i == all.Length - 1);
            Roof(m, Extent.Around(sheet.Middle, 0.09f), ribs, lift: 0.02f);
            foreach (var x in new Extent(-Shoulder, Shoulder).Split(0.35f))
                m.Tile(ribs, Extent.Around(x.Middle, 0.04f), Extent.Around(sheet.From + 0.1f, 0.04f), 0.006f);
        }
    }

    /// <summary>
    /// Gives the right half of the outline from the eaves up, and Section mirrors it. lift raises
    /// and widens everything but the foot, which stays at Eaves, so a rib with a lift of 0.02 wraps
    /// round the sheet and still ends level with it.
    /// </summary>
    private static void Roof(MeshBuilder m, Extent z, Paint paint, float lift, bool capped = true) =>
        m.Section(
            paint,
            z,
            capped,
            (Side + 0.05f + lift, Eaves),
            (Side - 0.12f + lift, -0.11f + lift),
            (Shoulder, lift)
        );
}
