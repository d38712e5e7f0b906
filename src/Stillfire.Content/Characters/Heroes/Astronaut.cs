/*
 * Builds the astronaut's four outfits as models. Each property passes its paints and a gear
 * callback to Suited, which dresses the shared body and runs the callback last, on the finished
 * suit. Tank and Sails draw the back gear in frames of their own and restore the caller's frame
 * when they return. A model is built at the first read of its property and the same object is
 * returned from then on, so a change made to it shows wherever it is used.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Orbit Oda: an astronaut with a ball of a helmet and air tanks.</summary>
public static class Astronaut
{
    private const int Orange = 0xFF8F24;
    private const int Cyan = 0x5CE8FF;
    private const int Dust = 0xE0A458;
    private const int Sea = 0x139C9C;
    private const int Brass = 0xE8B04A;
    private const int Space = 0x34389C;

    private static readonly Physique Padded = new(1.08f, 1.15f, 1.12f, 1.28f, 0.92f);

    /// <summary>
    /// One tank, nozzle, flame and fin are drawn at the side and mirrored into a pair. They stack
    /// without gaps: the tank ends at -0.18, the nozzle goes on to -0.24 and the flame starts
    /// there.
    /// </summary>
    public static Model LaunchDay =>
        field ??= Suited(
            Snow,
            Snow,
            Orange,
            p =>
                p.OnBack(m =>
                    m.Mirrored(() =>
                        Tank(m, Orange, 0.085f)
                            .Post(Night, 0.085f, -0.085f, (-0.24f, -0.18f), 0.065f, 0.04f, sides: 5)
                            .Spike(
                                Paint.Glowing(Cyan),
                                new(0.085f, -0.24f, -0.085f),
                                new(0.085f, -0.44f, -0.11f),
                                0.05f
                            )
                            .Flap(Snow, new(0.15f, 0, -0.09f), new(0.27f, -0.22f, -0.12f), new(0.15f, -0.16f, -0.09f))
                    )
                )
        );

    public static Model DustRover =>
        field ??= Suited(
            0xFFEBC8,
            Dust,
            0x4A6FD0,
            p =>
                p.OnBack(m =>
                {
                    // The mast comes after Mirrored has closed, so there is just one, at 0.17 to
                    // the side.
                    m.Mirrored(() => Tank(m, 0x4A6FD0, 0.08f)).Post(Steel, 0.17f, -0.1f, (0, 0.45f), 0.012f, sides: 4);
                    // Moves the origin to the top of the mast at 0.45, so that the dish and its
                    // glowing feed are drawn round zero and tilt together.
                    using (m.At(0.18f, 0.45f, -0.1f, pitch: -25, roll: -40))
                    {
                        // The profile goes out from the centre to the rim and back to the centre,
                        // which gives the dish an inner and an outer face, 0.03 apart in the
                        // middle.
                        m.Lathe(Snow, [(0, -0.02f), (0.14f, 0.05f), (0, 0.01f)], sides: 8)
                            .Spike(Paint.Glowing(Orange), Vector3.Zero, new(0, 0.16f, 0), 0.02f);
                    }
                })
        );

    public static Model DeepDiver =>
        field ??= Suited(
            Brass,
            Sea,
            0xB06A2C,
            p =>
                p.OnTemples(m =>
                        m.Cylinder(
                            Paint.Glowing(Cyan),
                            new(0.15f, 1.3f, -0.01f),
                            new(0.205f, 1.3f, -0.01f),
                            0.062f,
                            0.045f,
                            sides: 6
                        )
                    )
                    .On(
                        Bone.Head,
                        m =>
                            m.Slab(
                                Sea,
                                0.02f,
                                [(0.08f, 1.45f), (-0.1f, 1.62f), (-0.1f, 1.52f), (-0.22f, 1.5f), (-0.16f, 1.34f)]
                            )
                    )
                    .OnBack(m =>
                    {
                        // An x of 0 makes a single tank in the middle. The spike is the
                        // propeller's shaft and points straight back.
                        Tank(m, Brass, 0).Spike(Night, new(0, -0.04f, -0.14f), new(0, -0.04f, -0.27f), 0.05f);
                        // The blades turn about a point on the shaft, at the same height of -0.04.
                        // Three blades over 240 degrees are 120 apart; a spread of 360 would lay
                        // the last on the first.
                        using (m.At(y: -0.04f, z: -0.21f))
                            m.Fan(3, 240, _ => m.Leaf(Snow, Vector3.Zero, new(0, 0.22f, 0), new(0.06f, 0, 0.025f)));
                    })
        );

    public static Model SolarSail =>
        field ??= Suited(
            Gold,
            Space,
            Gold,
            p =>
                p.OnBack(m =>
                {
                    // The tank stays outside Mirrored as it sits on the centre line; mirroring it
                    // would draw it twice in one place.
                    Tank(m, Snow, 0).Mirrored(() => Sails(m));
                })
        );

    /// <summary>
    /// The head is covered because the cowl hides the ears and crown, and the strip of hair ends at
    /// 1.382, just where the covered skin does. The chest lights lie 0.003 in front of the box, or
    /// its face would hide them. The trim also colours cuffs, pauldrons, belt, gloves, knees and
    /// shoes.
    /// </summary>
    private static Model Suited(Paint helmet, Paint suit, Paint trim, Action<Person> gear) =>
        Person.Model(
            0xA86B47,
            Padded,
            p =>
                gear(
                    p.Head(isCovered: true)
                        .FineFeatures(iris: 0x6B3F22, lips: 0x6E2F45)
                        .OnHead(head => head.Band(0x5B34A8, (1.348f, 1.382f), arc: 170))
                        .Cowl(helmet, trim, 0.19f)
                        .Top(suit, cuffs: trim)
                        .On(
                            Bone.Chest,
                            m =>
                                m.Box(Night, 0.15f, (0.93f, 1.03f), (0.09f, 0.135f), bevel: 0)
                                    .Disc(
                                        Paint.Glowing(Cyan),
                                        new(0.035f, 0.98f, 0.138f),
                                        Vector3.Forward,
                                        0.024f,
                                        sides: 6
                                    )
                                    .Disc(
                                        Paint.Glowing(Orange),
                                        new(-0.035f, 0.98f, 0.138f),
                                        Vector3.Forward,
                                        0.024f,
                                        sides: 6
                                    )
                        )
                        .Pauldrons(trim, 0.08f)
                        .Belt(trim)
                        .Hands(trim)
                        .Trousers(suit)
                        .OnLegs(leg => leg.Band(trim, Extent.Around(KneeY, 0.09f), arc: 130))
                        .Shoes(trim, sole: Night, shaft: 0.2f, size: 1.25f)
                )
        );

    /// <summary>
    /// Draws a tank with a domed top and hands back the builder for chaining.
    /// </summary>
    private static MeshBuilder Tank(MeshBuilder m, Paint shell, float x)
    {
        // The frame is undone after Lathe has run but before the caller gets the builder, so calls
        // chained to Tank use the caller's coordinates and must add x and z themselves.
        using (m.At(x, z: -0.085f))
            return m.Lathe(shell, [(0.08f, -0.18f), (0.08f, 0.08f), (0.05f, 0.15f), (0, 0.17f)], sides: 6);
    }

    private static void Sails(MeshBuilder m)
    {
        // This frame lasts to the end of the method. It swings the fan from upright out to the
        // side and a little back; Mirrored supplies the other wing.
        using var swept = m.At(0.04f, z: -0.1f, yaw: 22, roll: -72);
        m.Fan(
            3,
            62,
            i =>
            {
                // The sails grow along the fan: for i of 0, 1 and 2 the reach is 0.42, 0.48 and
                // 0.54.
                var reach = 0.42f + 0.06f * i;
                // The side corners sit at 0.8 of the reach and the glowing strip ends at 0.94, so
                // it stays inside the tip. At a reach of 0.54 that is 0.432 and about 0.508.
                m.Flap(
                        Gold,
                        Vector3.Zero,
                        new(-0.085f, reach * 0.8f, 0),
                        new(0, reach, 0),
                        new(0.085f, reach * 0.8f, 0)
                    )
                    .Leaf(Paint.Glowing(Cyan), new(0, 0.12f, 0), new(0, reach * 0.94f, 0), new(0.036f, 0, 0));
            }
        );
    }
}
