/*
 * Models a single fencer, built on the first read of EnGarde and kept in its backing field. The
 * person is dressed in one fluent chain, and Hat is passed to it as the callback that draws
 * everything fixed to the head bone: first the hanging hair, then the tilted hat with its plumes.
 */
using static Stillfire.Content.Characters.Costumes;

namespace Stillfire.Content.Characters;

/// <summary>Velisse: a fencer with a wide plumed hat, a half cape and a rapier.</summary>
public static class Fencer
{
    private const int Sapphire = 0x3358E0;
    private const int Orchid = 0xC06BF5;
    private const int Honey = 0xFFD36B;

    /// <summary>
    /// The rapier hangs from the hips as three spikes. Blade and grip share the point (-0.16, 0.76,
    /// 0.06), with the gold guard across it, so moving one means moving all three.
    /// </summary>
    public static Model EnGarde =>
        field ??= Person.Model(
            0xF7CBA8,
            Physique.Slender,
            p =>
                p.Head(isCovered: true)
                    .FineFeatures(iris: Sapphire, lips: 0xC9648F)
                    .OnHead(head => head.Band(Honey, (1.19f, 1.38f), 0.016f, arc: (56, 304)))
                    .On(Bone.Head, Hat)
                    .Top(Sapphire, sleeveCloth: Snow, cuffs: Gold)
                    .Shirt(Snow, from: 0.95f)
                    .Sash(Gold, 0.03f)
                    .Cape(Orchid, Gold, hem: 0.66f, across: (-1.1f, 0.3f))
                    .Belt(Leather)
                    .On(
                        Bone.Hips,
                        m =>
                            m.Spike(Steel, new(-0.16f, 0.76f, 0.06f), new(-0.24f, 0.4f, -0.48f), 0.02f)
                                .Spike(Gold, new(-0.155f, 0.78f, 0.09f), new(-0.165f, 0.745f, 0.035f), 0.055f, sides: 6)
                                .Spike(Night, new(-0.145f, 0.83f, 0.165f), new(-0.16f, 0.76f, 0.06f), 0.022f)
                    )
                    .Hands(Leather)
                    .Trousers(Snow)
                    .Shoes(Leather, sole: Night, shaft: 0.44f)
        );

    /// <summary>
    /// Draws in head coordinates, and the order matters: whatever follows the tilt leans with it.
    /// </summary>
    private static void Hat(MeshBuilder m)
    {
        // Drawn before the tilt so the hair hangs straight from the head, thinning from 0.06 to
        // 0.012.
        m.Tube(
            Honey,
            [new(0, 1.28f, -0.09f), new(0.04f, 1.18f, -0.17f), new(0.1f, 0.98f, -0.19f)],
            0.06f,
            0.012f,
            sides: 5
        );
        // A using declaration lasts to the end of the method, so brim, band and both plumes share
        // this lean.
        using var tilt = m.At(y: 1.36f, pitch: -12, roll: -11);
        // The profile starts and ends at radius 0, which closes the hat below and above. The gold
        // band stays about 0.003 outside the crown and uses the same 12 sides, so its flat faces
        // run parallel to the crown's instead of cutting into it.
        m.Lathe(Sapphire, [(0, -0.005f), (0.27f, 0.025f), (0.125f, 0.02f), (0.1f, 0.115f), (0, 0.125f)], sides: 12)
            .Lathe(Gold, [(0.128f, 0.02f), (0.119f, 0.055f)], sides: 12, capped: false)
            .Leaf(Snow, new(-0.1f, 0.04f, 0.08f), new(-0.2f, 0.3f, -0.2f), new(0.05f, 0.03f, 0), thickness: 0.045f)
            .Leaf(
                Orchid,
                new(-0.11f, 0.04f, 0.05f),
                new(-0.24f, 0.15f, -0.33f),
                new(0.045f, 0.03f, 0),
                thickness: 0.04f
            );
    }
}
