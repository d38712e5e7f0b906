/*
 * Builds four outfits for one heavy-set character. Each property calls Dressed on its first read
 * and keeps the Model in its backing field, so later reads cost nothing. Dressed supplies the
 * body, beard, helmet, tunic and boots, and its gear callback then adds shoulders, horns and
 * whatever else marks the outfit. The horns are placed by fixed coordinates that match the shared
 * helmet, so helmet and horns have to be changed together.
 */
using static Stillfire.Content.Characters.Costumes;

namespace Stillfire.Content.Characters;

/// <summary>Kolvar: a barrel-chested raider with horns, a beard and a fur mantle.</summary>
public static class Raider
{
    private const int Horn = 0xFFF0D0;
    private const int Fjord = 0x2F7FC4;
    private const int Frost = 0x9FEBFF;
    private const int Iron = 0x5D6280;
    private const int Ember = 0xFFB030;
    private const int Purple = 0x7B3FD6;

    /// <summary>
    /// All the models here use this one build through Dressed, so a change reshapes the four of
    /// them.
    /// </summary>
    private static readonly Physique Barrel = new(1.3f, 1.35f, 1.15f, 1.4f, 1.25f);

    /// <summary>
    /// The horns start at x 0.1, inside the helmet's radius of about 0.13 at that height, so no gap
    /// shows at the root, and they narrow from 0.05 to a point. The shield's parts share the centre
    /// (0, -0.08): the painted rings lie on the disc's outer face at z -0.11, leaving an iron rim
    /// of 0.03, and the boss rises from there to -0.18.
    /// </summary>
    public static Model Seafarer =>
        field ??= Dressed(
            0xF08A2C,
            Steel,
            Fjord,
            Leather,
            p =>
                p.Mantle(0x9A6B45, 0xD9B88A)
                    .OnTemples(m =>
                        m.Tube(
                            Horn,
                            [
                                new(0.1f, 1.37f, 0),
                                new(0.21f, 1.39f, 0),
                                new(0.26f, 1.48f, 0.02f),
                                new(0.24f, 1.59f, 0.04f),
                            ],
                            0.05f,
                            0,
                            sides: 5
                        )
                    )
                    .OnBack(m =>
                        m.Cylinder(Iron, new(0, -0.08f, -0.08f), new(0, -0.08f, -0.11f), 0.24f)
                            .Roundel(new(0, -0.08f, -0.11f), 10, (0x2FB8A6, 0.21f), (Horn, 0.12f))
                            .Spike(Steel, new(0, -0.08f, -0.11f), new(0, -0.08f, -0.18f), 0.07f, sides: 6)
                    )
        );

    /// <summary>
    /// The small spike starts at (0.2, 1.42), which lies on the horn's middle line, so it grows out
    /// of the ice rather than floating beside it. In the fan, shards 0, 2 and 4 are plain and reach
    /// 0.34, while 1 and 3 glow and reach 0.42. The two tests on i have to agree for the bright
    /// shards to be the long ones.
    /// </summary>
    public static Model Frostbeard =>
        field ??= Dressed(
            Snow,
            0x6F9FE0,
            0x3D55B0,
            0x2F3C78,
            p =>
                p.Mantle(Snow, Frost)
                    .OnTemples(m =>
                        m.Tube(
                                Paint.Glowing(Frost),
                                [new(0.1f, 1.37f, 0), new(0.23f, 1.44f, 0), new(0.26f, 1.66f, 0)],
                                0.055f,
                                0,
                                sides: 4
                            )
                            .Spike(Snow, new(0.2f, 1.42f, 0), new(0.34f, 1.48f, 0), 0.03f)
                    )
                    .OnBack(m =>
                        m.Fan(
                            5,
                            150,
                            i =>
                                m.Leaf(
                                    i % 2 == 0 ? Frost : Paint.Glowing(0x5CC8FF),
                                    new(0, -0.04f, -0.05f),
                                    new(0, i % 2 == 0 ? 0.34f : 0.42f, -0.24f),
                                    new(0.06f, 0, 0),
                                    thickness: 0.05f
                                )
                        )
                    )
        );

    /// <summary>
    /// Takes pauldrons instead of a mantle. The horns rise, drop to 1.28 and come forward to z
    /// 0.12, ending in a blunt radius of 0.008. The hammer's shaft stops at 0.3, where its head
    /// begins. The glowing box is narrower than the head but exceeds it by 0.005 above, below, in
    /// front and behind, so it shows as a hot band around the steel; a larger head needs a larger
    /// band.
    /// </summary>
    public static Model ForgeHand =>
        field ??= Dressed(
            0x3A3048,
            Iron,
            0xC9772E,
            Night,
            p =>
                p.Pauldrons(Iron, 0.115f)
                    .OnTrunk(trunk => trunk.Band(Leather, (0.66f, 1.06f), 0.007f, arc: 84))
                    .Sash(Night)
                    .OnTemples(m =>
                        m.Tube(
                            Ember,
                            [
                                new(0.09f, 1.39f, 0),
                                new(0.19f, 1.45f, -0.04f),
                                new(0.26f, 1.37f, -0.05f),
                                new(0.24f, 1.28f, 0.02f),
                                new(0.25f, 1.31f, 0.12f),
                            ],
                            0.062f,
                            0.008f,
                            sides: 5
                        )
                    )
                    .OnBack(
                        m =>
                            m.Post(Leather, 0, -0.06f, (-0.4f, 0.3f), 0.026f, sides: 5)
                                .Box(Steel, 0.32f, (0.3f, 0.48f), (-0.2f, -0.04f))
                                .Box(Paint.Glowing(Ember), 0.07f, (0.295f, 0.485f), (-0.205f, -0.035f), bevel: 0),
                        roll: -42
                    )
        );

    /// <summary>
    /// The horns begin inside the helmet like the others and climb to 1.68. The glowing leaf starts
    /// at z 0.14, just ahead of the helmet's front at about 0.132, and rises to 1.52, past the
    /// helmet's top at 1.485, so it stands out as a crest.
    /// </summary>
    public static Model HighChief =>
        field ??= Dressed(
            0xFFDF8A,
            Gold,
            0x4A2F9E,
            Night,
            p =>
                p.Mantle(Snow, Gold)
                    .Cape(Purple, Gold, hem: 0.45f)
                    .OnTemples(m =>
                        m.Tube(
                            Horn,
                            [
                                new(0.1f, 1.37f, 0),
                                new(0.26f, 1.38f, 0),
                                new(0.35f, 1.5f, 0.02f),
                                new(0.31f, 1.68f, 0.04f),
                            ],
                            0.058f,
                            0,
                            sides: 5
                        )
                    )
                    .On(
                        Bone.Head,
                        m =>
                            m.Leaf(
                                Paint.Glowing(0x5CFFE0),
                                new(0, 1.33f, 0.14f),
                                new(0, 1.52f, 0.11f),
                                new(0.04f, 0, 0),
                                thickness: 0.025f
                            )
                    )
        );

    /// <summary>
    /// One beard paint colours the brows, the side hair and the beard, while the moustache uses a
    /// dimmed copy so that it stands out against the beard. Hair from 62 to 298 degrees leaves 124
    /// degrees open for the face, and its upper edge at 1.34 tucks under the helmet rim at 1.335.
    /// The moustache starts at x -0.005, a little past the middle, so its halves overlap under the
    /// nose. Gear runs after all of this.
    /// </summary>
    private static Model Dressed(Paint beard, Paint helmet, Paint tunic, Paint trousers, Action<Person> gear) =>
        Person.Model(
            0xF3B892,
            Barrel,
            p =>
                gear(
                    p.Head(isCovered: true)
                        .Eyes(Mood.Keen, brows: beard)
                        .OnHead(head => head.Band(beard, (1.19f, 1.34f), arc: (62, 298)))
                        .OnTemples(m =>
                            m.Leaf(
                                beard.Dim(0.78f),
                                new(-0.005f, 1.238f, 0.135f),
                                new(0.15f, 1.17f, 0.12f),
                                new(0.008f, 0.026f, 0),
                                thickness: 0.03f
                            )
                        )
                        .On(
                            Bone.Head,
                            m =>
                            {
                                // Heights are plain head coordinates here, as no scope is open
                                // yet. The profile bulges slightly above the rim and closes at
                                // radius 0.
                                m.Lathe(helmet, [(0.132f, 1.335f), (0.134f, 1.365f), (0.095f, 1.435f), (0, 1.485f)]);
                                // Without braces the scope covers just this one call. The beard is
                                // drawn hanging from its pivot at height 1.2, from a tip of radius
                                // 0 at -0.28 to its widest, 0.118, at -0.06, and the pitch then
                                // tilts it off the vertical.
                                using (m.At(y: 1.2f, z: 0.025f, pitch: -33))
                                    m.Lathe(
                                        beard,
                                        [(0, -0.28f), (0.085f, -0.16f), (0.118f, -0.06f), (0.08f, -0.02f)],
                                        sides: 7
                                    );
                            }
                        )
                        .Top(tunic, Sleeves.Short)
                        .Belt(Night, buckle: Gold)
                        .Hands()
                        .Trousers(trousers)
                        .Shoes(0x9A6B45, sole: Night, shaft: 0.25f, size: 1.15f)
                )
        );
}
