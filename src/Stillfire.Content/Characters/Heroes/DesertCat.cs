/*
 * Builds the cat's four outfits, each made at the first read of its property and kept. Dressed
 * draws what they share, from the fur, ears and tail to the poncho and shoes, in the paints it is
 * given, and then runs the outfit's finery callback on the result. The cat's face replaces the
 * usual Head and Eyes: a plain cover, its own slit eyes, a muzzle and the ears from Ear. Work at
 * the temples is drawn for one side and OnTemples supplies the other.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Duneko: a desert cat with tall ears, a long tail and a short poncho.</summary>
public static class DesertCat
{
    private const int Sand = 0xF2B866;
    private const int Cream = 0xFFF1D6;
    private const int Pink = 0xFFA6B8;
    private const int Aqua = 0x2FD4C8;
    private const int Palm = 0x45C256;
    private const int Lapis = 0x2F55D4;
    private const int Starlight = 0xCFF3FF;

    /// <summary>
    /// Used by Dressed for all the outfits, so a change here alters the build of each one.
    /// </summary>
    private static readonly Physique Lithe = new(0.92f, 0.86f, 0.98f, 0.9f, 1.2f);

    /// <summary>
    /// The staff and the bundle near its upper end are drawn upright, and the roll of -40 then
    /// slants them across the back as one piece.
    /// </summary>
    public static Model Wanderer =>
        field ??= Dressed(
            Sand,
            Leather,
            0x2A8FB8,
            Cream,
            0x8A5A3C,
            p =>
                p.OnBack(
                    m =>
                        m.Post(Leather, 0, -0.08f, (-0.3f, 0.5f), 0.013f, sides: 4)
                            .Ball(0xFF8F3C, new(0.06f, 0.42f, -0.1f), new Vector3(0.1f, 0.085f, 0.085f), sides: 6),
                    roll: -40
                )
        );

    public static Model Oasis =>
        field ??= Dressed(
            Cream,
            0xE09A5A,
            Aqua,
            Pink,
            Snow,
            p =>
                p.OnBack(
                        m =>
                        {
                            // Sets the pot's axis 0.17 behind the back, so its radii and the palm
                            // leaves are measured from the middle of the pot.
                            using (m.At(z: -0.17f))
                            {
                                // The profile narrows to a neck of 0.05 and flares again to the
                                // lip. The gold ring follows the slope of the belly about 0.0065
                                // outside it, and being a sleeve it has no caps. The leaves start
                                // at 0.14, below the lip at 0.18, so their ends are hidden in the
                                // pot.
                                m.Lathe(
                                        Lapis,
                                        [
                                            (0.085f, -0.16f),
                                            (0.13f, -0.06f),
                                            (0.115f, 0.04f),
                                            (0.05f, 0.12f),
                                            (0.08f, 0.18f),
                                        ],
                                        sides: 8
                                    )
                                    .Lathe(Gold, [(0.135f, -0.05f), (0.126f, 0.01f)], sides: 8, capped: false)
                                    .Leaf(Palm, new(0, 0.14f, 0), new(0.16f, 0.5f, -0.02f), new(0.06f, -0.02f, 0))
                                    .Leaf(Palm, new(0, 0.14f, 0), new(-0.1f, 0.4f, -0.08f), new(0.05f, 0.02f, 0));
                            }
                        },
                        roll: -20
                    )
                    .On(
                        Bone.Head,
                        m =>
                        {
                            // The flower sits to one side of the brow. Five petals over 288
                            // degrees are 72 apart, which closes the ring without doubling a
                            // petal. Their z grows from 0 to 0.02 towards the tip, so the flower
                            // is slightly cupped.
                            using (m.At(-0.06f, 1.375f, 0.1f, yaw: -25, pitch: -25))
                                m.Fan(
                                    5,
                                    288,
                                    _ =>
                                        m.Flap(
                                            0xFF7EC8,
                                            Vector3.Zero,
                                            new(-0.03f, 0.045f, 0.01f),
                                            new(0, 0.07f, 0.02f),
                                            new(0.03f, 0.045f, 0.01f)
                                        )
                                );
                        }
                    )
        );

    /// <summary>
    /// The ear tips and the poncho's fringe glow in the same colour as the ear drops, which hang
    /// from 1.4 down to 1.29 below each ear.
    /// </summary>
    public static Model Moonlit =>
        field ??= Dressed(
            0xAEB6E8,
            Paint.Glowing(Starlight),
            0x43309C,
            Paint.Glowing(Starlight),
            Night,
            p =>
                p.Cape(0x43309C, 0x8A6BFF, hem: 0.74f)
                    .OnTemples(m =>
                        m.Leaf(
                            Paint.Glowing(Starlight),
                            new(0.15f, 1.4f, 0.02f),
                            new(0.17f, 1.29f, 0.02f),
                            new(0.02f, 0, 0),
                            thickness: 0.02f
                        )
                    )
        );

    public static Model SunCrown =>
        field ??= Dressed(
            0x463C66,
            Gold,
            Gold,
            Lapis,
            Snow,
            p =>
                p.On(
                    Bone.Head,
                    m =>
                    {
                        // Puts the centre of the rays behind the head, so that the crown stands up
                        // round it like a halo.
                        using (m.At(y: 1.32f, z: -0.135f))
                        {
                            // Nine rays over 230 degrees are 28.75 apart and leave a gap below.
                            // Even ones glow and reach 0.35, odd ones 0.28; with an odd number of
                            // rays both ends of the fan are long. The roundel lies 0.012 further
                            // back and covers the point where the rays meet when seen from behind.
                            m.Fan(
                                    9,
                                    230,
                                    i =>
                                        m.Leaf(
                                            i % 2 == 0 ? Paint.Glowing(Gold) : 0xFF9A2E,
                                            Vector3.Zero,
                                            new(0, i % 2 == 0 ? 0.35f : 0.28f, 0),
                                            new(0.045f, 0, 0)
                                        )
                                )
                                .Roundel(new(0, 0, -0.012f), 10, (Lapis, 0.1f), (Paint.Glowing(Gold), 0.06f));
                        }
                    }
                )
        );

    /// <summary>
    /// The finery comes last, on a fully dressed cat. The tail is drawn on the hips bone and not
    /// mirrored, as it curls to one side; its tuft starts a little before the tube ends, so the
    /// joint is covered.
    /// </summary>
    private static Model Dressed(
        Paint fur,
        Paint tips,
        Paint poncho,
        Paint fringe,
        Paint trousers,
        Action<Person> finery
    ) =>
        Person.Model(
            fur,
            Lithe,
            p =>
                finery(
                    p.OnHead(head =>
                        {
                            // Cover gives bare fur without the nose and ears that Head would add,
                            // since Muzzle and Ear bring their own.
                            head.Cover(fur);
                            // The pupil is about twice as high as it is wide, 0.023 to 0.011,
                            // which makes the slit. Its lift keeps it in front of the green.
                            p.Mesh.Mirrored(() =>
                                head.Spot(0xB6FF6B, 26, EyeY + 0.012f, 0.03f, 0.026f)
                                    .Spot(Night, 25, EyeY + 0.012f, 0.011f, 0.023f, lift: 0.007f)
                            );
                        })
                        .Muzzle(Cream, Pink, 0.04f)
                        .OnTemples(m =>
                            Ear(m, fur, tips).Spike(fur, new(0.07f, 1.24f, 0.02f), new(0.18f, 1.21f, 0), 0.05f)
                        )
                        .On(
                            Bone.Hips,
                            m =>
                                m.Tube(
                                        fur,
                                        [
                                            new(0, 0.7f, -0.07f),
                                            new(0.04f, 0.58f, -0.22f),
                                            new(0.14f, 0.58f, -0.36f),
                                            new(0.25f, 0.72f, -0.42f),
                                        ],
                                        0.028f,
                                        0.042f,
                                        sides: 5
                                    )
                                    .Leaf(
                                        tips,
                                        new(0.21f, 0.65f, -0.4f),
                                        new(0.3f, 0.92f, -0.42f),
                                        new(0.058f, -0.02f, 0),
                                        thickness: 0.058f
                                    )
                        )
                        .Top(fur)
                        .Mantle(poncho, fringe, drop: 0.14f, points: 0.03f)
                        .Belt(poncho)
                        .Hands(Cream)
                        .Trousers(trousers, hem: 0.3f)
                        .Shoes(Cream, sole: Pink, size: 0.92f)
                )
        );

    /// <summary>
    /// Draws one ear and returns the builder, so that the caller can chain the cheek fur to it.
    /// OnTemples needs only this side.
    /// </summary>
    private static MeshBuilder Ear(MeshBuilder m, Paint fur, Paint tuft)
    {
        // Three corners at the foot and one tip make a hollow pyramid. Its foot is left open, so
        // the corners have to stay within the head.
        Vector3 inner = new(0.01f, 1.39f, 0.035f),
            outer = new(0.128f, 1.3f, 0.02f),
            behind = new(0.055f, 1.34f, -0.075f),
            tip = new(0.15f, 1.56f, 0);
        // The centre of the front face, here about (0.096, 1.417, 0.018). The pink lining shrinks
        // towards it and so keeps an even margin of fur.
        var hollow = (inner + outer + tip) / 3;
        // The three sides list their corners in one rotational order, so they all face outwards.
        // The lining uses the front's order too, pulled in to 62 percent and set 0.004 forward to
        // clear the fur: its top corner comes to about (0.13, 1.506, 0.011). The tuft starts 0.04
        // below the tip, so that it grows out of the ear instead of floating on it.
        return m.Flap(fur, inner, outer, tip)
            .Flap(fur, outer, behind, tip)
            .Flap(fur, behind, inner, tip)
            .Flap(
                Pink,
                [
                    .. new[] { inner, outer, tip }.Select(corner =>
                        hollow.LerpTo(corner, 0.62f) + Vector3.Forward * 0.004f
                    ),
                ]
            )
            .Leaf(tuft, tip - new Vector3(0.01f, 0.04f, 0), tip + new Vector3(0.02f, 0.06f, 0), new(0.012f, 0, 0));
    }
}
