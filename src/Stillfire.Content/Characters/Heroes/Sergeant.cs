/*
 * Builds one stout soldier in four outfits. Each public property passes its colours and a kit
 * callback to Dressed, which puts on the shared clothes and helmet and then runs the kit, all
 * inside one Person.Model call. Three of the kits start from Pack, while the parade one carries
 * Drum. A property builds its Model on first read and returns that same object afterwards.
 */
using static Stillfire.Content.Characters.Costumes;

namespace Stillfire.Content.Characters;

/// <summary>Sergeant Tully: a round helmet, a tall pack and big boots.</summary>
public static class Sergeant
{
    private const int Olive = 0x6F9A3E;
    private const int Moss = 0x4A6E34;
    private const int Khaki = 0xE3C384;
    private const int Ochre = 0xC08A45;
    private const int Ice = 0x7CC4F0;
    private const int Royal = 0x2D5BE0;
    private const int Whiskers = 0x4A2C22;

    private static readonly Physique Stocky = new(1.12f, 1.08f, 1.04f, 1.18f, 1.2f);

    /// <summary>
    /// The khaki roll has its axis at y 0.24 and radius 0.07, so it reaches down to 0.17 and sinks
    /// slightly into the pack, whose top is 0.18. Resize one and the other must follow, or a gap
    /// opens.
    /// </summary>
    public static Model FieldKit =>
        field ??= Dressed(
            Moss,
            Olive,
            Moss,
            Leather,
            p =>
                p.Moustache(Whiskers, -0.025f)
                    .Straps(Khaki)
                    .OnBack(m =>
                        Pack(m, Ochre, Leather)
                            .Cylinder(Khaki, new(-0.22f, 0.24f, -0.11f), new(0.22f, 0.24f, -0.11f), 0.07f, sides: 7)
                            .Post(Steel, 0.19f, -0.1f, (-0.17f, -0.02f), 0.045f, sides: 6)
                    )
                    .On(
                        Bone.Head,
                        m => m.Leaf(0xA6DD4F, new(-0.12f, 1.35f, 0), new(-0.19f, 1.54f, -0.04f), new(0.02f, 0, 0.03f))
                    )
        );

    /// <summary>
    /// The flap's first two corners lie on the spike: at y 0.7 it has run 0.55 of its 0.59 rise,
    /// which gives x 0.157 and z -0.195. Move the spike and both corners need working out again.
    /// The goggles sit at 1.375, well above EyeY, so they rest on the helmet.
    /// </summary>
    public static Model Sandstorm =>
        field ??= Dressed(
            Khaki,
            Khaki,
            Ochre,
            Leather,
            p =>
                p.Bandana(0x1FA6A0)
                    .Goggles(Leather, Paint.Glowing(0xFFB347), y: 1.375f, lift: 0.035f)
                    .Straps(Leather)
                    .OnBack(m =>
                        Pack(m, 0x6D7F8F, Paint.Glowing(0x7DFFB0))
                            .Spike(Night, new(0.11f, 0.15f, -0.12f), new(0.16f, 0.74f, -0.2f), 0.016f)
                            .Flap(
                                0x1FA6A0,
                                new(0.157f, 0.7f, -0.195f),
                                new(0.147f, 0.57f, -0.178f),
                                new(0.36f, 0.62f, -0.3f)
                            )
                    )
        );

    /// <summary>
    /// The two crossed boards lie one behind the other. For i = 0 the straight part fills depths
    /// -0.2 to -0.22, just behind the pack's pockets at -0.194; for i = 1 it fills -0.22 to -0.24.
    /// Without the i * 0.02f shift they would cut through each other where they cross.
    /// </summary>
    public static Model Whiteout =>
        field ??= Dressed(
            Snow,
            Snow,
            0xBFD6F2,
            0x41558F,
            p =>
                p.Moustache(Whiskers, -0.025f)
                    .Collar(Ice, 0.045f)
                    .Straps(0x41558F)
                    .OnBack(m =>
                        Pack(m, Ice, Snow)
                            .Fan(
                                2,
                                50,
                                i =>
                                    m.Slab(
                                        0xFF9A2E,
                                        0.07f,
                                        [
                                            (-0.2f - i * 0.02f, -0.45f),
                                            (-0.2f - i * 0.02f, 0.52f),
                                            (-0.29f, 0.64f),
                                            (-0.22f - i * 0.02f, 0.5f),
                                            (-0.22f - i * 0.02f, -0.45f),
                                        ]
                                    )
                            )
                    )
        );

    public static Model OnParade =>
        field ??= Dressed(
            Gold,
            Royal,
            Snow,
            Night,
            p =>
                p.Moustache(Whiskers, 0.025f, width: 0.1f)
                    .Sash(Snow, 0.05f)
                    .Pauldrons(Gold)
                    .On(
                        Bone.Head,
                        m =>
                        {
                            // Three plume leaves share a root at y 1.42, hidden inside the helmet,
                            // whose top is near 1.47. Their tips step backwards and down in the
                            // plane x = 0.
                            foreach (var (y, z) in new[] { (1.68f, 0.04f), (1.66f, -0.1f), (1.54f, -0.22f) })
                                m.Leaf(Snow, new(0, 1.42f, 0), new(0, y, z), new(0.045f, 0, 0), thickness: 0.04f);
                        }
                    )
                    .OnBack(Drum)
        );

    /// <summary>
    /// The whole chain is evaluated before kit is called, so the kit adds to a person already
    /// dressed. The boots paint also colours the belt and hands.
    /// </summary>
    private static Model Dressed(Paint helmet, Paint tunic, Paint trousers, Paint boots, Action<Person> kit) =>
        Person.Model(
            0xD99E73,
            Stocky,
            p =>
                kit(
                    p.Head(isCovered: true)
                        .Eyes(Mood.Keen, brows: Whiskers)
                        .OnHead(head => head.Band(Whiskers, (1.22f, 1.33f), arc: (80, 280)))
                        .On(
                            Bone.Head,
                            m =>
                            {
                                // Profile points are radius, then height above the tilted rim. The
                                // last radius is 0, which closes the top; it stands about 0.154
                                // above y 1.315 after the tilt, clear of CrownY at 1.415.
                                using (m.At(y: 1.315f, z: -0.006f, pitch: -13))
                                    m.Lathe(
                                        helmet,
                                        [
                                            (0.172f, -0.012f),
                                            (0.146f, 0.02f),
                                            (0.134f, 0.085f),
                                            (0.085f, 0.14f),
                                            (0, 0.158f),
                                        ],
                                        sides: 12
                                    );
                            }
                        )
                        .Top(tunic)
                        .Belt(boots, buckle: Gold)
                        .Hands(boots)
                        .Trousers(trousers)
                        .Shoes(boots, sole: Night, shaft: 0.27f, size: 1.28f)
                )
        );

    /// <summary>
    /// Returns the builder so that a kit can go on adding in the same back space. The pockets sit
    /// 0.004 behind the canvas face at -0.19; a deeper box would swallow them unless they move too.
    /// </summary>
    private static MeshBuilder Pack(MeshBuilder m, Paint canvas, Paint pocket) =>
        m.Box(canvas, 0.3f, (-0.2f, 0.18f), (-0.19f, 0))
            .Panel(pocket, 0.18f, (-0.14f, -0.03f), -0.194f)
            .Panel(pocket, 0.22f, (0.06f, 0.1f), -0.194f);

    /// <summary>
    /// The roundel lies on the cylinder's far end with the same 12 sides and outer radius 0.21, so
    /// the edges meet. Its rings go from large to small.
    /// </summary>
    private static void Drum(MeshBuilder m) =>
        m.Cylinder(Royal, new(0, -0.02f, 0), new(0, -0.02f, -0.18f), 0.21f, sides: 12)
            .Roundel(new(0, -0.02f, -0.18f), 12, (Gold, 0.21f), (Snow, 0.18f), (Royal, 0.09f), (Gold, 0.05f));
}
