/*
 * Adds a whole airliner to a MeshBuilder through the Airliner extension, which returns the builder
 * so that calls can be chained. The fuselage is drawn in a frame raised to AxisHeight, while wings
 * and legs are measured from the ground. Wing draws the right side with its engine, underside and
 * main leg, and is mirrored for the left. Several parts are turned frames of flat outlines, so the
 * meaning of a number pair depends on the At scope around it.
 */
using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The airliner, modelled on the ground with its nose towards -z.</summary>
internal static class Aircraft
{
    public const float HalfLength = 9;

    /// <summary>The top of the wings, which reach 8.6 to each side between z -1.8 and 2.2.</summary>
    public const float WingHeight = 2;

    private const float AxisHeight = 2.45f;
    private const float Radius = 1.2f;
    private const int Sides = 12;

    /// <summary>
    /// Distances out from the aircraft's middle along the wing, as are those in Seams.
    /// </summary>
    private static readonly float[] FlapTracks = [4.2f, 6, 7.7f];
    private static readonly float[] Seams = [1.9f, 3.6f, 5.1f, 6.9f];

    /// <summary>
    /// Cross-sections from nose to tail, in rising z. Lift shifts a section's centre from the axis:
    /// the nose droops by 0.34, and the tail's centre ends at 2.45 + 0.75 = 3.2. Between z -6.1 and
    /// 4.4 the tube is straight, which the side panels rely on.
    /// </summary>
    private static readonly (float Z, float Radius, float Lift)[] Sections =
    [
        (-HalfLength, 0.08f, -0.34f),
        (-8.75f, 0.42f, -0.32f),
        (-8.1f, 0.78f, -0.24f),
        (-7.1f, 1.1f, -0.05f),
        (-6.1f, Radius, 0),
        (4.4f, Radius, 0),
        (6.8f, 0.82f, 0.3f),
        (HalfLength, 0.18f, 0.75f),
    ];

    public static MeshBuilder Airliner(this MeshBuilder m, Paint livery)
    {
        using (m.At(y: AxisHeight))
            Fuselage(m, livery);
        m.Mirrored(() => Wing(m, livery));
        // The nose leg is on the centre line, so it stays outside Mirrored and is drawn once.
        Leg(m, 0, -6.6f);
        return m;
    }

    private static void Fuselage(MeshBuilder m, Paint livery)
    {
        var circle = Sweeps.Circle(Sides);
        // The loft is built along y and pitched over to lie along z. That turn sends local z
        // downwards, which is why Lift is subtracted here to raise a section.
        using (m.At(pitch: 90))
            m.Loft(
                White,
                [
                    .. Sections.Select(at =>
                        circle.Select(p => new Vector3(p.X * at.Radius, at.Z, p.Y * at.Radius - at.Lift)).ToArray()
                    ),
                ]
            );
        m.Ball(Navy, new(0, 0.36f, -7.3f), new Vector3(0.9f, 0.4f, 0.84f))
            .Ball(livery, new(0, -0.33f, -8.66f), new Vector3(0.43f, 0.43f, 0.4f))
            .Slab(livery, 0.2f, [(4.6f, 1), (7.7f, 4.3f), (9, 4.3f), (8.2f, 0.8f)]);
        m.Mirrored(() =>
        {
            m.Disc(White, new(0.11f, 2.7f, 7.45f), Vector3.Right, 0.6f);
            using (m.At(y: 0.65f, roll: -90))
                m.Slab(White, 0.12f, [(6.4f, 0), (8.3f, 3.2f), (9.1f, 3.2f), (8.6f, 0)]);
            // A flat side of a twelve-sided tube lies at cos 15° = 0.966 of its radius, so 0.975
            // holds the panels just off the skin. With this yaw local x runs towards -z: the
            // stripe from -4.4 to 6.1 covers z 4.4 to -6.1, the straight part of the tube.
            using var flank = m.At(-Radius * 0.975f, yaw: 90);
            m.Panel(livery, (-4.4f, 6.1f), (-0.31f, -0.1f)).Panel(Steel, (5.3f, 5.9f), (-0.31f, 0.31f), -0.01f);
            foreach (var window in new Extent(-4.2f, 5).Split(0.55f))
                m.Panel(Window, window.Grown(-0.14f), (0, 0.28f));
        });
    }

    private static void Wing(MeshBuilder m, Paint livery)
    {
        const float Thickness = 0.18f;
        // Rolled flat, the outline's pairs are z and the distance outwards. Lowering the slab by
        // half its thickness puts its top exactly at WingHeight, where the airport chunks stand
        // their gunmen.
        using (m.At(y: WingHeight - Thickness / 2, roll: -90))
            m.Slab(White, Thickness, [(-1.8f, 0.6f), (1.2f, 8.6f), (2.2f, 8.6f), (1.9f, 3), (2, 0.6f)], bevel: 0.05f);
        m.Beam(livery, new(1, WingHeight - 0.09f, -1.66f), new(8.6f, WingHeight - 0.09f, 1.19f), 0.14f)
            .Slab(
                livery,
                (8.52f, 8.64f),
                [(1.2f, WingHeight - 0.1f), (2.1f, 2.9f), (2.5f, 2.9f), (2.2f, WingHeight - 0.1f)]
            )
            .Box(Steel, Extent.Around(2.7f, 0.14f), (1.5f, 1.9f), (-1.3f, 0.4f), bevel: 0);
        // With this pitch a lathe pair is a radius and a distance back from the intake at z -2.2.
        // The x of 2.7 matches the steel pylon above, so the two move together.
        using (m.At(2.7f, 1.1f, -2.2f, pitch: 90))
        {
            m.Lathe(livery, [(0.6f, 0.14f), (0.66f, 0.6f), (0.5f, 1.8f), (0.3f, 1.85f)], Sides, capped: false)
                .Lathe(White, [(0.46f, 0.2f), (0.5f, 0), (0.6f, 0.14f)], Sides, capped: false)
                .Lathe(Navy, [(0, 0.18f), (0.5f, 0.2f)], Sides, capped: false)
                .Lathe(White, [(0, -0.02f), (0.15f, 0.19f)], 6, capped: false)
                .Lathe(Steel, [(0.32f, 1.8f), (0, 2.4f)], 6, capped: false);
        }
        Underside(m, WingHeight - Thickness);
        Leg(m, 1.4f, 1);
    }

    /// <summary>The flaps and the pods of their tracks, seen by whoever runs below the wing.</summary>
    private static void Underside(MeshBuilder m, float y)
    {
        using (m.At(y: y - 0.01f, roll: -90))
        {
            m.Slab(Steel, 0.02f, [(1.3f, 0.8f), (1.7f, 8.3f), (2.1f, 8.3f), (1.82f, 3), (1.92f, 0.8f)]);
            foreach (var x in Seams)
            {
                // The seam follows both edges of the panel. Its front keeps 0.1 behind the wing's
                // slanted leading edge and its back meets the front of the flaps. At x 3.6 that
                // gives -1.7 + 3 * 3 / 8 = -0.575 and 1.3 + 0.4 * 2.8 / 7.5 = 1.449. Reshaping the
                // wing or flaps means changing these slopes too.
                var (front, back) = (-1.7f + 3 * (x - 0.6f) / 8, 1.3f + 0.4f * (x - 0.8f) / 7.5f);
                m.Slab(Concrete, 0.02f, [(front, x - 0.03f), (back, x - 0.03f), (back, x + 0.03f), (front, x + 0.03f)]);
            }
        }
        foreach (var x in FlapTracks)
            m.Ball(Steel, new(x, y - 0.07f, 1.75f), new Vector3(0.11f, 0.09f, 0.55f), sides: 8);
    }

    /// <summary>
    /// The wheel's centre height equals its radius, 0.32, so it touches the ground at y 0.
    /// </summary>
    private static void Leg(MeshBuilder m, float x, float z) =>
        m.Post(Steel, x, z, (0.3f, 1.9f), 0.08f, sides: 5)
            .Cylinder(Rubber, new(x - 0.28f, 0.32f, z), new(x + 0.28f, 0.32f, z), 0.32f, sides: 8);
}
