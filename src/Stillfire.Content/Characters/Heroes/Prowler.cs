/*
 * Builds four outfits for a hooded figure whose face is dark except for glowing goggles. Each
 * property calls Dressed on first read and keeps the Model in its backing field. Dressed puts on
 * the hood, goggles, feelers and long coat, then lets the gear callback hang something on the
 * back: folded wings, an umbrella, a lantern on a pole or spread wings. Only the spread wings need
 * a helper, Wing, which draws one side and is mirrored by its caller.
 */
using static Stillfire.Content.Characters.Costumes;

namespace Stillfire.Content.Characters;

/// <summary>Mothwick: a night prowler with a peaked hood, feelers, goggles and a long coat.</summary>
public static class Prowler
{
    private const int Plum = 0x66479E;
    private const int Lilac = 0xC9B2F5;
    private const int Rain = 0x2E9BE6;
    private const int Lemon = 0xFFE45C;
    private const int Bottle = 0x23806B;
    private const int Lamplight = 0xFFD066;
    private const int Silk = 0xFFF4E4;
    private const int Jade = 0x8FEFC8;

    /// <summary>
    /// The glowing marks follow the slope of the larger leaves, which drift from z 0 to -0.16 on
    /// the way down. At height -0.11 the leaf's middle line is near -0.067 and the mark at -0.08,
    /// so the mark stays about 0.013 outside and remains visible.
    /// </summary>
    public static Model Dusk =>
        field ??= Dressed(
            Plum,
            Lilac,
            Lamplight,
            p =>
                p.OnBack(m =>
                    m.Fan(
                        2,
                        44,
                        _ =>
                            m.Leaf(Lilac, new(0, 0.14f, 0), new(0, -0.46f, -0.16f), new(0.1f, 0, 0))
                                .Leaf(
                                    Paint.Glowing(Lamplight),
                                    new(0, -0.11f, -0.08f),
                                    new(0, -0.26f, -0.12f),
                                    new(0.035f, 0, 0)
                                )
                    )
                )
        );

    /// <summary>
    /// The umbrella is drawn upright along y, and two separate turns then place it: the scope's
    /// pitch and the roll given to OnBack.
    /// </summary>
    public static Model Downpour =>
        field ??= Dressed(
            Rain,
            Lemon,
            0xD6FBFF,
            p =>
                p.OnBack(
                    m =>
                    {
                        // Ends with the block, so only the umbrella's own parts take this lean.
                        using (m.At(y: -0.1f, z: -0.02f, pitch: -32))
                        {
                            // The yellow canopy and the white top meet at radius 0.2, height 0.69.
                            // Both use that same point and 8 sides, and a change to one alone
                            // would open a gap. The shaft reaches 0.8, so 0.05 of it shows above
                            // the top at 0.75.
                            m.Post(Snow, 0, 0, (0, 0.8f), 0.011f, sides: 4)
                                .Lathe(
                                    Lemon,
                                    [(0, 0.66f), (0.3f, 0.58f), (0.2f, 0.69f)],
                                    sides: 8,
                                    smoothAngle: 0,
                                    capped: false
                                )
                                .Lathe(Snow, [(0.2f, 0.69f), (0, 0.75f)], sides: 8, smoothAngle: 0, capped: false);
                        }
                    },
                    roll: -20
                )
        );

    /// <summary>
    /// The pole bends over and ends at (0.35, 0.6), and the lantern hangs below on the same x and
    /// z. Its roof tip at 0.61 just covers the pole's end, and its base starts at 0.385,
    /// overlapping the glass that begins at 0.38. Moving the pole's end means moving all three
    /// lantern parts.
    /// </summary>
    public static Model Lamplighter =>
        field ??= Dressed(
            Bottle,
            Gold,
            Lamplight,
            p =>
                p.OnBack(m =>
                    m.Tube(
                            Leather,
                            [
                                new(-0.14f, -0.3f, -0.04f),
                                new(0.17f, 0.56f, -0.12f),
                                new(0.27f, 0.66f, -0.12f),
                                new(0.35f, 0.6f, -0.12f),
                            ],
                            0.018f,
                            0.012f,
                            sides: 4
                        )
                        .Spike(Night, new(0.35f, 0.52f, -0.12f), new(0.35f, 0.61f, -0.12f), 0.1f, sides: 6)
                        .Post(Paint.Glowing(Lamplight), 0.35f, -0.12f, (0.38f, 0.52f), 0.055f, 0.078f, sides: 6)
                        .Spike(Night, new(0.35f, 0.385f, -0.12f), new(0.35f, 0.33f, -0.12f), 0.066f, sides: 6)
                )
        );

    /// <summary>
    /// Wing draws the side with positive x and the mirror supplies the other. The lens colour
    /// 0xE08CFF is repeated in Wing, so change both to keep eyes and wing marks alike.
    /// </summary>
    public static Model SilkWing =>
        field ??= Dressed(Silk, Jade, 0xE08CFF, p => p.OnBack(m => m.Mirrored(() => Wing(m))));

    /// <summary>
    /// Lenses is a bare colour because the glow is added here; callers must not expect an unlit
    /// lens. Night covers the head up to 1.382 as well as being the skin, so no face shows between
    /// hood and goggles. Gear runs last, on the fully dressed person.
    /// </summary>
    private static Model Dressed(Paint coat, Paint trim, int lenses, Action<Person> gear) =>
        Person.Model(
            Night,
            Physique.Gaunt,
            p =>
                gear(
                    p.OnHead(head => head.Cover(Night, (0, 1.382f)))
                        .Goggles(Steel, Paint.Glowing(lenses), y: 1.29f, radius: 0.05f)
                        .Cowl(coat, trim, 0.162f, peak: new(0, 1.5f, -0.27f))
                        .OnTemples(m =>
                            m.Leaf(trim, new(0.04f, 1.42f, 0.08f), new(0.19f, 1.66f, 0.12f), new(0.03f, -0.018f, 0))
                        )
                        .Top(coat)
                        .Shirt(trim, width: 12)
                        .Skirt(coat, hem: 0.3f, opening: 50)
                        .Belt(trim)
                        .Hands(Night)
                        .Trousers(Night)
                        .Shoes(Night, sole: trim)
                )
        );

    /// <summary>
    /// Both flaps start at the origin, so they share one root at the back. Their outlines lie flat
    /// at z 0 and run the same way round, which new points should follow.
    /// </summary>
    private static void Wing(MeshBuilder m)
    {
        // Shifts the root 0.02 off the middle and turns the flat wing as a whole. It holds until
        // the method returns, so the marks stay in the plane of the flaps.
        using var swept = m.At(0.02f, z: -0.02f, yaw: 24);
        // The upper flap comes first, then the lower, then one glowing leaf inside the outline of
        // each.
        m.Flap(
                Jade,
                Vector3.Zero,
                new(0.14f, 0.27f, 0),
                new(0.42f, 0.43f, 0),
                new(0.52f, 0.32f, 0),
                new(0.44f, 0.04f, 0),
                new(0.24f, -0.04f, 0)
            )
            .Flap(
                Lilac,
                Vector3.Zero,
                new(0.33f, -0.06f, 0),
                new(0.36f, -0.24f, 0),
                new(0.27f, -0.5f, 0),
                new(0.08f, -0.26f, 0)
            )
            .Leaf(Paint.Glowing(0xE08CFF), new(0.22f, 0.12f, 0), new(0.44f, 0.33f, 0), new(0.055f, -0.055f, 0))
            .Leaf(Paint.Glowing(Silk), new(0.14f, -0.08f, 0), new(0.26f, -0.32f, 0), new(0.045f, 0.02f, 0));
    }
}
