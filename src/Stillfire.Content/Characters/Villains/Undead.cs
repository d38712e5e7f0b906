/*
 * Builds zombie bodies without heads, a set of separate heads, and the lumps for a burst one. Body
 * and Head each hold what their models have in common and take a callback for what sets one apart.
 * AddHead joins the two: a head is modelled at its full height above the ground, so it is shifted
 * back by the head bone's rest position before it hangs from that bone. Models and lists are made
 * on first read and then shared, so one head model can serve many bodies.
 */
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Zombies: green all over, in the rags of what they were. Their heads are models of their own, to burst.</summary>
public static class Undead
{
    /// <summary>
    /// Passed as the skin colour too, so bare arms, shins and fists match the patches painted on
    /// the clothes.
    /// </summary>
    public const int Flesh = 0x6FD644;

    private const int Rot = 0x3F9A3A;
    /// <summary>
    /// Serves for eye holes, mouth and hair, and also for the Drifter's belt and the soles.
    /// </summary>
    private const int Socket = 0x24462E;
    private const int Bare = 0xEDEBC8;
    private const int Brain = 0xE88FB4;

    public static Model Clerk =>
        field ??= Body(Physique.Gaunt, shirt: 0xA9C98A, trousers: 0x3E5A4C, Sleeves.Rolled, p => p.Tie(0x6B4A8E));

    public static Model Drifter =>
        field ??= Body(Physique.Athletic, shirt: 0x4E8A52, trousers: 0x5A4C7A, Sleeves.Short, p => p.Belt(Socket));

    public static Model Glutton =>
        field ??= Body(
            Physique.Portly,
            shirt: 0x8FAE4A,
            trousers: 0x4A5E3A,
            Sleeves.Short,
            p => p.OnTrunk(trunk => trunk.Band(Flesh, (0.77f, 0.87f), arc: 150))
        );

    /// <summary>
    /// The three heads share the face from Head and differ in what tops them: hair with tufts, a
    /// brain showing through, or a seam with a patch of rot.
    /// </summary>
    public static IReadOnlyList<Model> Heads =>
        field ??= [
            Head(p =>
                p.Hair(Socket, nape: 1.25f)
                    .Tufts(Socket, 0.03f, (40, 1.39f, new(0.06f, 0.07f, 0.02f)), (-70, 1.38f, new(-0.08f, 0.05f, 0)))
            ),
            Head(p =>
                p.On(
                    Bone.Head,
                    m => m.Ball(Brain, new(0.035f, 1.385f, 0.015f), new Vector3(0.07f, 0.055f, 0.08f), sides: 6)
                )
            ),
            Head(p =>
                p.OnHead(head => head.Stroke(Socket, (-50, 1.34f), (10, 1.385f), 0.012f).Spot(Rot, 55, 1.35f, 0.03f))
            ),
        ];

    /// <summary>What a burst head flies apart into, each around its own middle.</summary>
    public static IReadOnlyList<Model> HeadPieces =>
        field ??= [Lump(Flesh, 0.075f), Lump(Brain, 0.055f), Lump(Rot, 0.06f), Lump(Flesh, 0.05f), Lump(Bare, 0.035f)];

    /// <summary>Sets one of the <see cref="Heads"/> on a body's neck.</summary>
    public static Node AddHead(Skeleton body, Model head) =>
        body[Bone.Head].AddChild(Modelled.Showing("Skull", head).At(-Skeleton.RestPosition(Bone.Head)));

    /// <summary>
    /// The common clothes go on first, because they are the argument to extra, which then adds to
    /// the dressed Person. The two pale strokes run from -46 to -18 degrees, centred on the flesh
    /// patch at -32, and their lift of 0.008 keeps them in front of it.
    /// </summary>
    private static Model Body(Physique physique, int shirt, int trousers, Sleeves sleeves, Action<Person> extra) =>
        Person.Model(
            Flesh,
            physique,
            p =>
                extra(
                    p.Top(shirt, sleeves)
                        .OnTrunk(trunk =>
                            trunk
                                .Spot(Flesh, -32, 0.96f, 0.05f, 0.065f)
                                .Spot(Rot, 38, 1.03f, 0.035f)
                                .Spot(Flesh, 170, 0.93f, 0.06f)
                                .Stroke(Bare, (-46, 0.98f), (-18, 0.97f), 0.012f, lift: 0.008f)
                                .Stroke(Bare, (-46, 0.945f), (-18, 0.935f), 0.012f, lift: 0.008f)
                        )
                        .Hands()
                        .Trousers(trousers, hem: 0.3f)
                        .Shoes(Rot, sole: Socket)
                )
        );

    /// <summary>
    /// The lifts stack the face in layers: glowing pupils at 0.008 over the sockets, and teeth at
    /// 0.011 over the mouth's 0.006. The differing sizes left and right make it lopsided. The
    /// callback top runs after all this.
    /// </summary>
    private static Model Head(Action<Person> top) =>
        Person.Model(
            Flesh,
            Physique.Athletic,
            p =>
                top(
                    p.Head()
                        .OnHead(head =>
                            head.Spot(Socket, 22, EyeY, 0.034f, 0.032f)
                                .Spot(Socket, -22, EyeY, 0.03f, 0.027f)
                                .Spot(Paint.Glowing(0xF6FFB0), 22, EyeY, 0.021f, lift: 0.008f)
                                .Spot(Paint.Glowing(0xF6FFB0), -22, EyeY, 0.014f, lift: 0.008f)
                                .Spot(Socket, 4, MouthY, 0.036f, 0.02f, lift: 0.006f)
                                .Stroke(Bare, (-12, MouthY + 0.012f), (18, MouthY + 0.012f), 0.012f, lift: 0.011f)
                        )
                )
        );

    /// <summary>
    /// Squashes the ball to 0.7 in height and 0.85 in depth, so a size of 0.075 gives about 0.075
    /// by 0.053 by 0.064.
    /// </summary>
    private static Model Lump(Paint paint, float size) =>
        MeshBuilder.Figure(m => m.Ball(paint, Vector3.Zero, new Vector3(1, 0.7f, 0.85f) * size, sides: 5));
}
