/*
 * Builds three stage outfits over one shared costume. A property calls Dressed on its first read
 * and keeps the Model in its backing field for later reads. Dressed makes the face, hat, tailcoat
 * and trousers from three paints, then passes the person to the props callback, which adds what
 * sets the outfit apart. Some props are placed by the shared hat's measurements, so a change to
 * the hat can unsettle them.
 */
using static Stillfire.Content.Characters.Costumes;

namespace Stillfire.Content.Characters;

/// <summary>Dorvant: a stage magician in a tall top hat and coat tails.</summary>
public static class Magician
{
    private const int Midnight = 0x39338F;
    private const int Violet = 0xB266FF;
    private const int Mint = 0x4FDDB0;
    private const int Rose = 0xFFB0CC;
    private const int Sleek = 0x30243F;

    /// <summary>
    /// The cloth's two rows run from left to right, the upper one 0.42 wide and the lower one 0.16,
    /// so it narrows downwards, while its outer points come forward in z around the shoulders. The
    /// glowing leaf runs from -0.09 to 0.09 through the fan's centre, so its two turned copies
    /// cross in the middle.
    /// </summary>
    public static Model OpeningNight =>
        field ??= Dressed(
            Midnight,
            Violet,
            Night,
            p =>
                p.OnBack(m =>
                    m.Cloth(
                            Midnight,
                            Violet,
                            [
                                [
                                    new(-0.21f, 0.33f, 0.06f),
                                    new(-0.11f, 0.29f, -0.08f),
                                    new(0.11f, 0.29f, -0.08f),
                                    new(0.21f, 0.33f, 0.06f),
                                ],
                                [
                                    new(-0.08f, 0.15f, 0.12f),
                                    new(-0.05f, 0.15f, 0.03f),
                                    new(0.05f, 0.15f, 0.03f),
                                    new(0.08f, 0.15f, 0.12f),
                                ],
                            ]
                        )
                        .Fan(
                            2,
                            90,
                            _ =>
                                m.Leaf(
                                    Paint.Glowing(Gold),
                                    new(0, -0.09f, -0.012f),
                                    new(0, 0.09f, -0.012f),
                                    new(0.022f, 0, 0)
                                )
                        )
                )
        );

    /// <summary>
    /// The ears start at height 1.54, below the hat's top at 1.35 + 0.24 = 1.59, so their roots are
    /// hidden in the crown and they seem to grow out of it. The rose leaf is shorter and lies a
    /// little further forward, which keeps it visible on the white one. The cane is laid out
    /// upright, with its last three points forming the hook, and the roll then slants it.
    /// </summary>
    public static Model Matinee =>
        field ??= Dressed(
            Mint,
            Rose,
            Snow,
            p =>
                p.OnTemples(m =>
                        m.Leaf(
                                Snow,
                                new(0.025f, 1.54f, -0.03f),
                                new(0.14f, 1.76f, -0.05f),
                                new(0.038f, -0.02f, 0),
                                thickness: 0.022f
                            )
                            .Leaf(
                                Rose,
                                new(0.055f, 1.6f, -0.018f),
                                new(0.128f, 1.735f, -0.036f),
                                new(0.018f, -0.01f, 0)
                            )
                    )
                    .OnBack(
                        m =>
                            m.Tube(
                                Gold,
                                [
                                    new(0, -0.36f, -0.03f),
                                    new(0, 0.32f, -0.03f),
                                    new(0.05f, 0.39f, -0.03f),
                                    new(0.11f, 0.32f, -0.03f),
                                ],
                                0.018f,
                                sides: 4
                            ),
                        roll: -42
                    )
        );

    /// <summary>
    /// Four cards are spread over a fan. Their props are built from the coat's Snow and Gold
    /// contrast colours rather than from the paints passed to Dressed.
    /// </summary>
    public static Model Encore =>
        field ??= Dressed(
            Snow,
            Gold,
            Midnight,
            p =>
                p.OnBack(m =>
                    m.Fan(
                        4,
                        150,
                        i =>
                        {
                            // The offset in y moves a card out from the pivot, so turning spreads
                            // the cards instead of piling them up. The offset in z steps by the
                            // card's own depth of 0.006, from -0.07 for the first to -0.088 for
                            // the fourth, so overlapping cards lie in layers and do not cut
                            // through one another.
                            using (m.At(y: 0.34f, z: -0.07f - 0.006f * i))
                            {
                                // Indexes 0 and 3 are violet and 1 and 2 midnight, so the outer
                                // cards frame the inner pair.
                                m.Box(i % 3 == 0 ? Violet : Midnight, 0.15f, 0.22f, 0.006f, bevel: 0)
                                    .Leaf(Paint.Glowing(Gold), new(0, -0.075f, 0), new(0, 0.07f, 0), new(0.045f, 0, 0));
                            }
                        }
                    )
                )
        );

    /// <summary>
    /// Silk serves as cuffs, shirt, hat band, coat lining and shoe soles, and the trousers paint
    /// also colours the bow tie, so changing one argument shows in several places. The coat tails
    /// are given for one side and mirrored. Their inner edge starts at x 0.002 and reaches 0.1 at
    /// the hem, so the pair almost touch at the waist and part by 0.2 below.
    /// </summary>
    private static Model Dressed(Paint coat, Paint silk, Paint trousers, Action<Person> props) =>
        Person.Model(
            0xEBB994,
            Physique.Gaunt,
            p =>
                props(
                    p.Face(Mood.Keen, brows: Sleek)
                        .OnHead(head => head.Band(Sleek, (1.225f, 1.37f), arc: (75, 285)))
                        .Moustache(Sleek, 0.03f, width: 0.1f)
                        .On(
                            Bone.Head,
                            m =>
                            {
                                // The chin beard is drawn before the hat's scope opens, so it
                                // stays straight on the face while the hat leans.
                                m.Spike(Sleek, new(0, 1.182f, 0.08f), new(0, 1.115f, 0.115f), 0.024f);
                                // Moves the origin to the hat's base and leans it; heights in the
                                // block count from there.
                                using (m.At(y: 1.35f, pitch: -7, roll: 5))
                                {
                                    // The profile runs out along the brim, back in to 0.112 and up
                                    // to a wider top of 0.135. The silk band keeps nearly 0.005
                                    // outside that widening wall, so it needs adjusting along with
                                    // the crown. It is left uncapped because the crown passes
                                    // through it.
                                    m.Lathe(coat, [(0.185f, 0), (0.19f, 0.016f), (0.112f, 0.012f), (0.135f, 0.24f)])
                                        .Lathe(silk, [(0.117f, 0.014f), (0.123f, 0.075f)], capped: false);
                                }
                            }
                        )
                        .Top(coat, cuffs: silk)
                        .Shirt(silk, width: 44)
                        .BowTie(trousers)
                        .OnSkirt(m =>
                            m.Mirrored(() =>
                                m.Cloth(
                                    coat,
                                    silk,
                                    [
                                        [new(0.002f, 0.79f, -0.085f), new(0.08f, 0.79f, -0.075f), new(0.12f, 0.79f, 0)],
                                        [
                                            new(0.012f, 0.64f, -0.15f),
                                            new(0.11f, 0.64f, -0.14f),
                                            new(0.17f, 0.66f, -0.03f),
                                        ],
                                        [new(0.1f, 0.36f, -0.26f), new(0.15f, 0.28f, -0.28f), new(0.18f, 0.42f, -0.2f)],
                                    ]
                                )
                            )
                        )
                        .Hands(Snow)
                        .Trousers(trousers)
                        .Shoes(Night, sole: silk)
                )
        );
}
