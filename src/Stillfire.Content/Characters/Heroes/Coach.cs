/*
 * Builds the bear's single outfit as one chain of calls on a Person, kept after the first read of
 * MatchDay. The head is drawn from a bare cover with a muzzle and round ears in place of Head's
 * nose and ears, and the kit follows from the shirt down.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Coach Barley: a round bear with a sweatband and a whistle.</summary>
public static class Coach
{
    private const int Fur = 0x9A5F38;
    private const int Biscuit = 0xF2D2A0;
    private const int Jersey = 0x2F8CF0;
    private const int Lemon = 0xFFE14D;

    private static readonly Physique Round = new(1.3f, 1.85f, 1.45f, 1.45f, 1.45f);

    public static Model MatchDay =>
        field ??= Person.Model(
            Fur,
            Round,
            p =>
                p.OnHead(head =>
                    {
                        // A bear's head is wider than a person's.
                        using var wide = p.Mesh.Stretched(x: 1.3f, z: 1.15f);
                        // Cover, sweatband and eyes are all drawn while the stretch is in force,
                        // so they widen together; eyes drawn after it would sink into the head.
                        head.Cover(Fur).Band(Lemon, (1.338f, 1.372f), 0.012f);
                        p.Eyes(Mood.Keen);
                    })
                    .Muzzle(Biscuit, Night, 0.062f)
                    .OnTemples(m =>
                        m.Ball(Fur, new(0.125f, 1.425f, -0.01f), new Vector3(0.062f, 0.062f, 0.03f), sides: 7)
                            .Disc(Biscuit, new(0.125f, 1.428f, 0.021f), Vector3.Forward, 0.032f, sides: 7)
                    )
                    .Top(Jersey, Sleeves.Short)
                    .OnTrunk(trunk =>
                    {
                        // The two strokes near 180 degrees form a 7 on the back, the slanted one
                        // 0.002 further out where they cross.
                        trunk
                            .Band(Snow, (0.83f, 0.88f))
                            .Stroke(Snow, (160, 1.06f), (196, 1.06f), 0.035f, lift: 0.012f)
                            .Stroke(Snow, (163, 1.06f), (184, 0.91f), 0.04f, lift: 0.014f);
                        // The mirrored cord meets in a V at the front, height 1. The whistle spans
                        // the centre line, so it is drawn once.
                        p.Mesh.Mirrored(() => trunk.Stroke(Lemon, (18, 1.125f), (0, 1), 0.014f, lift: 0.012f))
                            .Cylinder(Steel, new(-0.02f, 0.98f, 0.17f), new(0.02f, 0.98f, 0.17f), 0.03f, sides: 6);
                    })
                    .On(Bone.Hips, m => m.Ball(Biscuit, new(0, 0.71f, -0.16f), 0.06f, sides: 6))
                    .Hands()
                    .Trousers(Snow, hem: 0.44f)
                    .Shoes(Lemon, sole: Snow, size: 1.3f)
        );
}
