/*
 * Builds a steam engine as one mesh with a steam emitter above its chimney. Build runs the four
 * part methods on one MeshBuilder, and a chain of constants sets them out along z: the tender from
 * 0 to 5, the cab up to 7.8, the boiler up to 13.4. Tender and Cab first move the builder to their
 * own middle, because the helpers for ends and flanks turn about the origin. Boiler and
 * RunningGear work in the engine's own frame.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>A steam engine. Its origin is the back of its tender's deck, which is level with the wagons' roofs.</summary>
internal static class Locomotive
{
    public const float TenderLength = 5;

    /// <summary>
    /// Each of these lengths is counted from the one before, so a longer tender pushes the cab,
    /// boiler, chimney and steam forward together.
    /// </summary>
    private const float CabFront = TenderLength + 2.8f;
    private const float Nose = CabFront + 5.6f;
    private const float ChimneyZ = Nose - 1;
    /// <summary>
    /// Shared by the chimney's brass lip and the steam node, which keeps the plume at the opening.
    /// </summary>
    private const float ChimneyTop = 2.2f;
    private const float BoilerY = -0.55f;
    private const float BoilerRadius = 1.25f;

    /// <summary>
    /// The hardware fills only the tender's stretch, from Deck up to 0; the cab and boiler get none
    /// here.
    /// </summary>
    public static Node Build(Paint paint) =>
        Modelled
            .Scenery(
                "Locomotive",
                paint,
                m =>
                {
                    Tender(m, paint);
                    Cab(m, paint);
                    Boiler(m, paint);
                    RunningGear(m);
                }
            )
            .Carrying(Hardware.Filling(Width, (Deck, 0), (0, TenderLength)))
            .With(Steam().At(0, ChimneyTop, ChimneyZ).Turned(x: -30, y: 180));

    /// <summary>
    /// At a rate of 14 and lives of 1 to 1.5, some 14 to 21 puffs are alive at once. Each swells
    /// until half its life and then shrinks to nothing, so none vanishes at full size.
    /// </summary>
    private static Node Steam() =>
        new Node("Steam").Carrying(
            new ParticleEmitter(MeshBuilder.Scenery(m => m.Ball(Cream, Vector3.Zero, 0.5f, 7)))
            {
                Loops = true,
                IsLocal = true,
                Rate = 14,
                Shape = EmitterShape.Cone(9, 0.2f),
                Life = (1, 1.5f),
                Speed = (5, 7),
                Size = (0.9f, 1.6f),
                SizeOverLife = Curve.Smooth((0, 0.45f), (0.5f, 1), (1, 0)),
            }
        );

    private static void Tender(MeshBuilder m, Paint paint)
    {
        // Moves to 2.5, so that z, which is centred on zero, covers 0 to 5 of the engine.
        using var middle = m.At(z: TenderLength / 2);
        Extent z = TenderLength;
        Underframes.Chassis(m, z, isUnderBody: true);
        Vans.Body(m, z, paint, Brass);
        m.Box(paint, Width + 0.08f, (-0.3f, -0.02f), z)
            .Grating(2.2f, z.Grown(-0.05f))
            .OnFlanks(() => m.Panel(Railway.Paint, 3.2f, (-1.4f, -0.6f), -0.02f))
            .Mirrored(() =>
            {
                m.Railing(Brass, Side - 0.05f, z.Grown(-0.1f));
                // Coal along both edges. The remainders vary it without dice: shades of 1, 0.88
                // and 0.76 in turn, and places 1.35 or 1.45 out. Centred at y = 0, the lumps are
                // half sunk in the deck.
                foreach (var (i, lump) in z.Grown(-0.3f).Split(0.45f).Index())
                    m.Ball(Iron.Dim(1 - i % 3 * 0.12f), new(1.35f + i % 2 * 0.1f, 0, lump.Middle), 0.27f, 5);
            });
    }

    private static void Cab(MeshBuilder m, Paint paint)
    {
        Extent z = CabFront - TenderLength - 0.4f;
        // z is 2.4 long, so the middle falls at 6.6: the front meets CabFront and the back, at
        // 5.4, leaves a gap of 0.4 behind the cab.
        using var middle = m.At(z: CabFront - z.To);
        m.Box(paint, Width - 0.2f, (Deck, 1.1f), z, bevel: 0.06f)
            .Box(Brass, Width - 0.16f, (-0.05f, 0.05f), z.Grown(0.02f), bevel: 0)
            .Section(Cream, z.Grown(0.3f), (Side + 0.05f, 1.05f), (1.3f, 1.38f), (0.5f, 1.52f));
        // Makes a pair of windows for whichever face is current. The pane lies 0.01 further out
        // than its brass frame and leaves 0.07 of it showing.
        void Windows(float x) =>
            m.Mirrored(() =>
                m.Panel(Brass, Extent.Around(x, 0.86f), (0.22f, 0.92f), -0.01f)
                    .Panel(Window, Extent.Around(x, 0.72f), (0.29f, 0.85f), -0.02f)
            );
        // The cab is 0.2 narrower than a wagon, so its flanks are 0.1 further in than the default.
        m.OnEnds(z, () => Windows(0.95f)).OnFlanks(() => Windows(0.55f), Side - 0.1f);
    }

    private static void Boiler(MeshBuilder m, Paint paint)
    {
        Vector3 Axis(float z) => new(0, BoilerY, z);
        m.Cylinder(paint, Axis(CabFront), Axis(Nose - 1.8f), BoilerRadius, sides: 16)
            .Cylinder(Iron, Axis(Nose - 1.8f), Axis(Nose), BoilerRadius + 0.04f, sides: 16)
            .Ball(Iron, Axis(Nose), new Vector3(1.1f, 1.1f, 0.4f))
            .Ball(Lamp, new(0, 0.8f, Nose), 0.3f, 8);
        // Bands are 0.03 wider than the barrel, to show, but 0.01 narrower than the iron front
        // section.
        foreach (var band in new Extent(CabFront, Nose - 1.6f).Split(1.2f))
            m.Cylinder(Brass, Axis(band.Middle), Axis(band.Middle + 0.12f), BoilerRadius + 0.03f, sides: 16);
        // The chimney starts at 0.5, below the boiler's top of 0.74 here, so no gap opens where it
        // meets the curve.
        using (m.At(z: ChimneyZ))
            m.Lathe(Iron, [(0.5f, 0.5f), (0.34f, 0.9f), (0.36f, 1.4f), (0.7f, ChimneyTop - 0.25f)], 12)
                .Lathe(Brass, [(0.74f, ChimneyTop - 0.25f), (0.55f, ChimneyTop)], 12);
        // At y = 0.7 the domes are centred on the barrel's top line, which buries their lower
        // halves.
        foreach (var z in new[] { CabFront + 1.1f, CabFront + 2.6f })
            m.Ball(Brass, new(0, 0.7f, z), new Vector3(0.45f, 0.7f, 0.45f));
    }

    private static void RunningGear(MeshBuilder m)
    {
        const float Driver = 0.85f;
        m.Box(Iron, 2 * Rail - 0.2f, (RailTop + 0.4f, Deck), (TenderLength, Nose), bevel: 0)
            .Box(Cream, Width, (-1.08f, -1), (CabFront, Nose), bevel: 0)
            .Taper(
                Amber,
                (RailTop + 0.1f, Deck),
                Width - 0.2f,
                (Nose - 0.2f, Nose + 1.3f),
                2.4f,
                (Nose - 0.2f, Nose + 0.2f)
            )
            .Wheels(Iron, TenderLength + 1.4f)
            .Mirrored(() =>
                m.Beam(
                        Steel,
                        new(1.5f, RailTop + 0.6f, CabFront + 0.5f),
                        new(1.5f, RailTop + 0.8f, Nose - 1.4f),
                        0.08f,
                        0.16f
                    )
                    .Cylinder(Iron, new(1.45f, Deck - 0.1f, Nose - 1.5f), new(1.45f, Deck - 0.1f, Nose - 0.2f), 0.42f)
            );
        // The pitch of 1.9 leaves 0.2 between wheels of this radius. Being over 0.5, they also get
        // 14 sides from Wheels instead of 8.
        foreach (var axle in new Extent(CabFront - 0.2f, Nose - 1.8f).Split(2 * Driver + 0.2f))
            m.Wheels(Amber, axle.Middle, Driver);
    }
}
