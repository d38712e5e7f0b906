/*
 * Builds a slender forest figure in three seasonal outfits. Greenwood, LeafFall and FirstSnow pass
 * colours and a season callback to Dressed, which makes the shared body, antlers and leaf skirt
 * through Person.Model and then lets the callback add its own pieces. Some of those pieces are
 * placed by the antlers' coordinates, so the two must be kept in step. Each property keeps the
 * Model from its first read and returns it from then on.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Selvane: a forest warden with antlers and a skirt of leaves.</summary>
public static class Warden
{
    private const int Fern = 0x35B45A;
    private const int Shoot = 0xA8E34F;
    private const int Antler = 0xF0DCB4;
    private const int Amber = 0xFF9A24;
    private const int Straw = 0xFFD54A;
    private const int Frost = 0x9FE6FF;
    private const int Twilight = 0x5B7FE0;

    /// <summary>
    /// The bow's ends are at x 0.04, z -0.03 and y 0.38 up and down. The string is a thin box
    /// centred on that x and z, 0.75 long against the 0.76 between the ends, so reshaping the tube
    /// means moving the string too. The roll then slants both across the back.
    /// </summary>
    public static Model Greenwood =>
        field ??= Dressed(
            0x1F7A62,
            Antler,
            Fern,
            Shoot,
            Leather,
            p =>
                p.Sash(Leather, 0.028f)
                    .OnBack(
                        m =>
                            m.Tube(
                                    Leather,
                                    [
                                        new(0.04f, -0.38f, -0.03f),
                                        new(-0.06f, -0.2f, -0.04f),
                                        new(-0.06f, 0.2f, -0.04f),
                                        new(0.04f, 0.38f, -0.03f),
                                    ],
                                    0.018f,
                                    sides: 4
                                )
                                .Box(Snow, (0.036f, 0.044f), 0.75f, (-0.034f, -0.026f), bevel: 0),
                        roll: -35
                    )
                    .OnTemples(m => m.Ball(0xFFB0D8, new(0.095f, 1.39f, 0.05f), 0.036f, sides: 5))
        );

    /// <summary>
    /// The temple leaves grow from the antlers made in Dressed: one starts by the main beam's bend
    /// near (0.23, 1.56), the other on the first spike, which passes x 0.1 at y 1.6. Move the
    /// antlers and these would float.
    /// </summary>
    public static Model LeafFall =>
        field ??= Dressed(
            0x8A4526,
            0xA8703F,
            Amber,
            Straw,
            0x6B3F5E,
            p =>
                p.OnBack(m =>
                    {
                        // The leaves are modelled pointing up, and the roll of 180 makes them
                        // hang. Odd ones tilt back by 0.02 at the tip, so that overlapping
                        // neighbours do not share one plane.
                        using (m.At(y: 0.14f, pitch: 24, roll: 180))
                            m.Fan(
                                5,
                                100,
                                i =>
                                    m.Leaf(
                                        i % 2 == 0 ? Straw : 0xD9701E,
                                        Vector3.Zero,
                                        new(0, 0.44f, -0.02f * (i % 2)),
                                        new(0.075f, 0, 0)
                                    )
                            );
                    })
                    .OnTemples(m =>
                        m.Leaf(Amber, new(0.22f, 1.56f, -0.02f), new(0.36f, 1.56f, 0), new(0, 0.04f, 0))
                            .Leaf(Straw, new(0.1f, 1.6f, 0.02f), new(0.05f, 1.72f, 0.02f), new(0.035f, 0, 0))
                    )
        );

    public static Model FirstSnow =>
        field ??= Dressed(
            Snow,
            Paint.Glowing(Frost),
            Twilight,
            Snow,
            0x3A4A9C,
            p =>
                p.Pauldrons(Snow, 0.07f)
                    .OnBack(m =>
                    {
                        // Six leaves spread over 300 degrees stand 60 apart and make an even star;
                        // a spread of 360 would lay the last on the first. The shift to z -0.15
                        // holds it clear of the back.
                        using (m.At(z: -0.15f))
                            m.Fan(
                                6,
                                300,
                                _ => m.Leaf(Paint.Glowing(Frost), Vector3.Zero, new(0, 0.32f, 0), new(0.045f, 0, 0))
                            );
                    })
        );

    /// <summary>
    /// The argument to season is evaluated first, so the seasonal pieces go onto a fully dressed
    /// figure. Both antler spikes start on the tube's path and must move with it. The ear leaves
    /// read p.Skin and so follow the skin colour given here, and hose also paints the soles.
    /// </summary>
    private static Model Dressed(
        Paint hair,
        Paint antlers,
        Paint leaves,
        Paint paleLeaves,
        Paint hose,
        Action<Person> season
    ) =>
        Person.Model(
            0xD9A47A,
            Physique.Slender,
            p =>
                season(
                    p.Head(isCovered: true)
                        .FineFeatures(iris: 0x2E9E5B, lips: 0xA85A5A)
                        .Hair(hair, nape: 1.16f)
                        .OnTemples(m =>
                            m.Tube(
                                    antlers,
                                    [
                                        new(0.05f, 1.39f, 0),
                                        new(0.12f, 1.5f, -0.01f),
                                        new(0.23f, 1.56f, -0.03f),
                                        new(0.27f, 1.7f, -0.04f),
                                    ],
                                    0.027f,
                                    0.005f,
                                    sides: 4
                                )
                                .Spike(antlers, new(0.12f, 1.49f, -0.01f), new(0.095f, 1.64f, 0.03f), 0.02f)
                                .Spike(antlers, new(0.18f, 1.53f, -0.02f), new(0.18f, 1.67f, -0.05f), 0.017f)
                                .Leaf(p.Skin, new(0.09f, 1.26f, 0.02f), new(0.21f, 1.32f, -0.02f), new(0, 0.026f, 0))
                                .Leaf(
                                    hair,
                                    new(0.1f, 1.33f, 0.05f),
                                    new(0.11f, 1.06f, 0.1f),
                                    new(0.03f, 0, 0),
                                    thickness: 0.025f
                                )
                        )
                        .Top(leaves, Sleeves.None)
                        .OnSkirt(m =>
                        {
                            // Ten leaves at 36 degrees close the circle, and the even count keeps
                            // the two colours alternating where the last meets the first.
                            for (var i = 0; i < 10; i++)
                            {
                                // The 18 degree offset keeps leaf centres off x = 0, where OnSkirt
                                // switches from one thigh to the other; a leaf there would be
                                // pulled apart by a stride. Even leaves end at y 0.44, odd ones at
                                // 0.49.
                                using (m.At(yaw: 36 * i + 18))
                                    m.Leaf(
                                        i % 2 == 0 ? leaves : paleLeaves,
                                        new(0, 0.83f, 0.085f),
                                        new(0, 0.44f + i % 2 * 0.05f, 0.26f),
                                        new(0.068f, 0, 0)
                                    );
                            }
                        })
                        .Collar(paleLeaves)
                        .OnArms(arm => arm.Band(paleLeaves, (WristY, 0.8f)))
                        .Hands()
                        .Trousers(hose)
                        .OnTrunk(trunk => trunk.Band(leaves, (0.685f, WaistY)))
                        .Shoes(leaves, sole: hose, size: 0.92f)
                )
        );
}
