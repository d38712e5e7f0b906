/*
 * Builds the courier's four outfits, each made at the first read of its property and kept. Dressed
 * sets the skin, the build and the hair, then passes the Person to the outfit's callback, which
 * adds the face and clothes. The callbacks choose their own face parts because shades, goggles or
 * a mask change what must be drawn. Surfboard is a drawing callback that DayOff hands to OnBack.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Marlo, the first hero: a rooftop courier with wild hair and a streaming scarf.</summary>
public static class Courier
{
    private const int Teal = 0x14B8B0;
    private const int DeepTeal = 0x0B7C88;
    private const int Orange = 0xFF8A1E;
    private const int Cream = 0xFFF3DE;
    private const int Navy = 0x3D4A8C;
    private const int Chestnut = 0x74402A;
    private const int Lime = 0xB8FF3C;
    private const int Sky = 0x43B6FF;
    private const int Lemon = 0xFFE14D;

    /// <summary>
    /// The cream stripe runs from 95 to 265 degrees, round the back only, and leaves the front to
    /// the shirt. The flap on the hip bag lies at -0.163, just behind the bag's own back at -0.16,
    /// so that it shows.
    /// </summary>
    public static Model Everyday =>
        field ??= Dressed(p =>
            p.Head()
                .Eyes(Mood.Keen, brows: Chestnut)
                .Grin()
                .Scarf(Orange)
                .Top(Teal, cuffs: DeepTeal)
                .Shirt(Cream)
                .OnTrunk(trunk =>
                    trunk
                        .Band(DeepTeal, (WaistY - 0.02f, WaistY + 0.025f), 0.007f)
                        .Band(Cream, (0.97f, 1.005f), arc: (95, 265))
                )
                .On(
                    Bone.Hips,
                    m =>
                        m.Box(Leather, (-0.13f, 0.03f), (0.68f, 0.79f), (-0.16f, -0.08f), 0.015f)
                            .Panel(Cream, (-0.07f, -0.03f), (0.72f, 0.76f), -0.163f)
                )
                .Hands(Navy)
                .Trousers(Navy)
                .Shoes(Orange, sole: Cream)
        );

    public static Model NightShift =>
        field ??= Dressed(p =>
        {
            // One glowing paint serves the cuffs, the chest band, the pack's panel and the soles,
            // so a change of colour here reaches them all.
            var reflector = Paint.Glowing(Lime);
            p.Face(Mood.Keen, brows: Chestnut)
                .Scarf(Lime)
                .Goggles(Night, Paint.Glowing(0x8CF4FF), y: 1.365f, lift: 0.02f, radius: 0.038f)
                .Top(0x4B3FB5, cuffs: reflector)
                .OnTrunk(trunk => trunk.Band(reflector, (0.9f, 0.93f)))
                .Straps(Night)
                .OnBack(m =>
                    m.Box(Night, 0.26f, (-0.2f, 0.02f), (-0.16f, 0), 0.02f)
                        .Panel(reflector, 0.21f, (-0.15f, -0.11f), -0.163f)
                )
                .Hands(Night)
                .Trousers(Night)
                .Shoes(0x4B3FB5, sole: reflector);
        });

    /// <summary>
    /// There is no call to Eyes, as the shades cover that place; taking the shades off would leave
    /// a face without eyes.
    /// </summary>
    public static Model DayOff =>
        field ??= Dressed(p =>
            p.Head()
                .Collar(Lemon, 0.036f)
                .Grin()
                .Shades(Night)
                .Top(Sky, Sleeves.Short)
                .Shirt(Snow)
                .OnTrunk(trunk =>
                    trunk.Spot(Snow, 36, 1.02f, 0.026f).Spot(Lemon, -38, 0.94f, 0.024f).Spot(Snow, 40, 0.84f, 0.022f)
                )
                .OnBack(Surfboard, roll: 28)
                .Hands()
                .Trousers(Orange, hem: 0.44f)
                .Shoes(Snow, sole: Sky)
        );

    /// <summary>
    /// The gold band is the mask, 0.003 off the skin. Eyes gets the same lift, which puts the
    /// whites at 0.007 and the pupils at 0.009, clear of the mask.
    /// </summary>
    public static Model BlackTie =>
        field ??= Dressed(p =>
            p.Head()
                .Scarf(Snow)
                .Mouth(Mood.Keen)
                .OnHead(head => head.Band(Gold, (1.25f, 1.325f), 0.003f, arc: 130))
                .OnTemples(m =>
                    m.Leaf(Gold, new(0.075f, 1.28f, 0.075f), new(0.165f, 1.39f, 0.04f), new(0.022f, -0.018f, 0))
                )
                .Eyes(Mood.Keen, lift: 0.003f)
                .Top(Night, cuffs: Snow)
                .Shirt(Snow, from: 0.86f, width: 36)
                .BowTie(Gold)
                .Belt(Gold)
                .Hands(Snow)
                .Trousers(Night)
                .Shoes(Snow, sole: Gold)
        );

    /// <summary>
    /// The locks are part of every outfit, so headgear has to leave room for them. Each is an
    /// angle, a height and a tip offset: the first springs from the front at 1.385 and reaches 0.07
    /// up and 0.085 forward.
    /// </summary>
    private static Model Dressed(Action<Person> clothes) =>
        Person.Model(
            0xF6C29B,
            Physique.Athletic,
            p =>
                clothes(
                    p.Hair(Chestnut)
                        .Tufts(
                            Chestnut,
                            0.05f,
                            (0, 1.385f, new(0.02f, 0.07f, 0.085f)),
                            (-38, 1.38f, new(-0.035f, 0.065f, 0.06f)),
                            (40, 1.38f, new(0.06f, 0.055f, 0.05f)),
                            (0, 1.412f, new(0.01f, 0.085f, -0.03f)),
                            (150, 1.385f, new(0.035f, 0.05f, -0.085f)),
                            (215, 1.375f, new(-0.04f, 0.04f, -0.085f))
                        )
                )
        );

    private static void Surfboard(MeshBuilder m)
    {
        // The fin and stripes must be drawn before the frame below is turned. A slab's outline
        // runs along z and y, which already suits a fin pointing back. The stripes lie 0.003 apart
        // in depth so that the teal one shows on the orange.
        m.Slab(Teal, 0.012f, [(-0.05f, -0.36f), (-0.15f, -0.38f), (-0.05f, -0.24f)])
            .Panel(Orange, 0.07f, (-0.42f, 0.4f), -0.063f)
            .Panel(Teal, 0.025f, (-0.42f, 0.4f), -0.066f);
        // The quarter turn lays the slab's outline across the back instead of front to back, so
        // the board lies flat against the wearer. It holds until the method ends.
        using var across = m.At(z: -0.045f, yaw: 90);
        // The outline goes from the nose at 0.54 down one side and up the other. The points after
        // the nose form pairs with opposite x, so change both of a pair to keep the board even.
        m.Slab(
            Lemon,
            0.03f,
            [
                (0, 0.54f),
                (0.08f, 0.42f),
                (0.125f, 0.2f),
                (0.125f, -0.15f),
                (0.07f, -0.45f),
                (-0.07f, -0.45f),
                (-0.125f, -0.15f),
                (-0.125f, 0.2f),
                (-0.08f, 0.42f),
            ]
        );
    }
}
