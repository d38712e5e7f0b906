/*
 * Builds four outfits for one character, all sharing a single base. Reading a property for the
 * first time runs Dressed, which puts on the head, cap, headphones, clothes and shoes, then hands
 * the dressed person to the extras callback for eyes or shades, shirt and back gear. The result
 * stays in the property's backing field, so later reads return the same Model. Back gear is laid
 * out in its own coordinates, where a more negative z lies further out from the body.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Bassline Lou: a peaked cap, huge headphones and baggy trousers.</summary>
public static class DiscJockey
{
    /// <summary>
    /// These are plain integers so that they can be const; they become a Paint where a parameter
    /// asks for one.
    /// </summary>
    private const int Grape = 0x8A4DF0;
    private const int Mango = 0xFFC22E;
    private const int Denim = 0x4C86D9;
    private const int Mint = 0x1FC98A;
    private const int Cyan = 0x3CF0FF;
    private const int Orchid = 0xE36BFF;

    /// <summary>
    /// Zero turn leaves the brim pointing forward. The cyan panel sits at z -0.134, just outside
    /// the box's rear face at -0.13, because two surfaces at one depth would compete for the same
    /// pixels. If the box gets deeper, the panel and the roundel centres must move with it.
    /// </summary>
    public static Model BlockParty =>
        field ??= Dressed(
            Mango,
            turned: 0,
            Snow,
            Grape,
            Denim,
            Mango,
            p =>
                p.Eyes(Mood.Calm)
                    .Shirt(Mango, width: 40)
                    .OnBack(
                        m =>
                            m.Box(Steel, 0.46f, 0.23f, (-0.13f, 0))
                                .Panel(Paint.Glowing(Cyan), 0.07f, (0, 0.06f), -0.134f)
                                .Mirrored(() =>
                                    m.Roundel(new(0.125f, -0.005f, -0.13f), 8, (Night, 0.08f), (Mango, 0.035f))
                                ),
                        roll: 16
                    )
        );

    /// <summary>
    /// Half a turn puts the brim at the back of the head. The panel again clears its box by 0.004,
    /// at -0.054 against -0.05, and the two Snow cylinders lie further out at z -0.085, at equal
    /// heights above and below the centre. The roll slants the whole piece, so its parts can be
    /// laid out upright here.
    /// </summary>
    public static Model Tracksuit =>
        field ??= Dressed(
            Snow,
            turned: 180,
            Mango,
            Mint,
            Mint,
            Snow,
            p =>
                p.Eyes(Mood.Keen)
                    .OnTrunk(trunk => trunk.Band(Snow, (0.95f, 1.03f)))
                    .OnBack(
                        m =>
                            m.Box(Grape, 0.17f, 0.62f, (-0.05f, -0.02f), bevel: 0)
                                .Panel(Mango, 0.05f, 0.56f, -0.054f)
                                .Cylinder(Snow, new(-0.1f, 0.2f, -0.085f), new(0.1f, 0.2f, -0.085f), 0.036f, sides: 5)
                                .Cylinder(
                                    Snow,
                                    new(-0.1f, -0.2f, -0.085f),
                                    new(0.1f, -0.2f, -0.085f),
                                    0.036f,
                                    sides: 5
                                ),
                        roll: -50
                    )
        );

    /// <summary>
    /// Three of the paints glow, including the trainers paint, which Dressed also uses for the
    /// brim, so brim and shoes light up together.
    /// </summary>
    public static Model Afterglow =>
        field ??= Dressed(
            Night,
            turned: 35,
            Paint.Glowing(Cyan),
            Night,
            0x43357E,
            Paint.Glowing(Orchid),
            p =>
                p.Shades(Paint.Glowing(Orchid))
                    .Shirt(Paint.Glowing(Cyan), width: 10)
                    .OnBack(m =>
                    {
                        // One entry per bar, from left to right. The 2.5 in the loop is half of
                        // the last index, 5, and keeps the row centred, so it has to change if
                        // entries are added or removed.
                        float[] levels = [0.2f, 0.36f, 0.16f, 0.26f, 0.44f, 0.24f];
                        // Bars are 0.06 wide and 0.085 apart, which leaves gaps of 0.025 between
                        // centres running from -0.2125 to 0.2125. A level stretches its bar both
                        // ways: 0.44 runs from -0.17 up to 0.352, while 0.2 runs from -0.11 to
                        // 0.16. Even indexes glow cyan and odd ones orchid.
                        foreach (var (i, level) in levels.Index())
                            m.Box(
                                Paint.Glowing(i % 2 == 0 ? Cyan : Orchid),
                                Extent.Around((i - 2.5f) * 0.085f, 0.06f),
                                (-0.06f - level / 4, level * 0.8f),
                                (-0.08f, -0.035f),
                                bevel: 0
                            );
                    })
        );

    /// <summary>
    /// The chain is drawn for one side, from 22 degrees at height 1.12 down to the middle at 0.98,
    /// and mirroring the mesh adds the other half of the V. The disc's rings sit on the cylinder's
    /// outer end at z -0.055 and go from the largest radius to the smallest, so a smaller one
    /// leaves a rim of the one before: 0.28 under 0.265 shows a groove 0.015 wide.
    /// </summary>
    public static Model GoldRecord =>
        field ??= Dressed(
            Gold,
            turned: -25,
            Night,
            Snow,
            Snow,
            Gold,
            p =>
                p.Shades(Night)
                    .Shirt(Night, width: 44)
                    .OnTrunk(trunk =>
                        p.Mesh.Mirrored(() =>
                            trunk
                                .Stroke(Gold, (22, 1.12f), (0, 0.98f), 0.018f, lift: 0.014f)
                                .Spot(Gold, 0, 0.96f, 0.036f, lift: 0.016f)
                        )
                    )
                    .OnBack(m =>
                        m.Cylinder(Gold, new(0, 0.02f, -0.04f), new(0, 0.02f, -0.055f), 0.32f, sides: 14)
                            .Roundel(
                                new(0, 0.02f, -0.055f),
                                12,
                                (0xB87A14, 0.28f),
                                (Gold, 0.265f),
                                (0xB87A14, 0.22f),
                                (Gold, 0.205f),
                                (Night, 0.11f),
                                (Snow, 0.02f)
                            )
                    )
        );

    /// <summary>
    /// The fluent chain is the argument of extras, so the shared outfit is complete before extras
    /// runs, although extras is written first. The trainers paint also colours the cap's brim. Hair
    /// from 70 to 290 degrees leaves 140 degrees open at the face. The legs get their own looser
    /// rings, widest at height 0.17, just above the ankle. The headphone band ends at x -0.004,
    /// slightly past the middle, so that its halves overlap instead of leaving a slit.
    /// </summary>
    private static Model Dressed(
        Paint cap,
        float turned,
        Paint phones,
        Paint top,
        Paint trousers,
        Paint trainers,
        Action<Person> extras
    ) =>
        Person.Model(
            0x8C5638,
            Physique.Athletic,
            p =>
                extras(
                    p.Head(isCovered: true)
                        .Grin()
                        .OnHead(head => head.Band(Night, (1.23f, 1.34f), arc: (70, 290)))
                        .On(
                            Bone.Head,
                            m =>
                            {
                                // Inside this block heights count from 1.338 and the brim follows
                                // the yaw; disposing the scope restores head coordinates, which
                                // the headphones rely on.
                                using (m.At(y: 1.338f, yaw: turned, pitch: -6))
                                {
                                    // Pairs are radius and height, and the last radius of 0 closes
                                    // the crown at 1.338 + 0.115 = 1.453. The headphone band has
                                    // its underside at 1.48 - 0.022 = 1.458, so a taller cap would
                                    // poke through it.
                                    m.Lathe(cap, [(0.126f, 0), (0.12f, 0.06f), (0.08f, 0.105f), (0, 0.115f)])
                                        .Taper(trainers, (0, 0.018f), 0.19f, (0.06f, 0.25f), 0.18f, (0.06f, 0.24f));
                                }
                            }
                        )
                        .OnTemples(m =>
                            m.Cylinder(phones, new(0.095f, 1.275f, 0), new(0.18f, 1.275f, 0), 0.078f, 0.06f, sides: 7)
                                .Tube(
                                    phones,
                                    [new(0.16f, 1.32f, 0), new(0.125f, 1.44f, 0), new(-0.004f, 1.48f, 0)],
                                    0.022f,
                                    sides: 4
                                )
                        )
                        .Top(top)
                        .Hands()
                        .OnTrunk(trunk => trunk.Cover(trousers, (0, WaistY)))
                        .OnLegs(_ =>
                            new BodyPart(
                                p.Mesh,
                                LegX + 0.012f,
                                8,
                                0.1f,
                                (0.1f, 0.05f, 0.055f, 0),
                                (0.17f, 0.092f, 0.1f, 0),
                                (0.3f, 0.09f, 0.1f, 0),
                                (0.44f, 0.088f, 0.098f, 0),
                                (0.62f, 0.085f, 0.092f, 0),
                                (0.73f, 0.05f, 0.066f, 0)
                            ).Cover(trousers)
                        )
                        .Shoes(trainers, sole: Snow, size: 1.25f)
                )
        );
}
