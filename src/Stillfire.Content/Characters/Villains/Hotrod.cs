/*
 * Builds one racer in two colourings, each made on the first read of its property and shared from
 * then on. Both go through Racer, so a change of shape there reaches both, and they differ only in
 * metal and flame. Racer dresses the figure and leaves the block on his back to Engine, which gets
 * the flame already turned into a glowing paint.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Characters;

/// <summary>The chase boss: a racer with a fin on his helmet and exhaust pipes on his back, which is what the runner sees.</summary>
public static class Hotrod
{
    public static Model Chrome => field ??= Racer(metal: 0xDDE4F4, flame: 0xFFA23E);

    /// <summary>As he comes back for more.</summary>
    public static Model Rebuilt => field ??= Racer(metal: 0xC9A8FF, flame: 0x7CFF9A);

    /// <summary>
    /// Flame stays a plain number because Paint.Glowing is applied to it here, for the shades, the
    /// exhausts and the soles. Metal becomes a Paint at the call.
    /// </summary>
    private static Model Racer(Paint metal, int flame) =>
        Person.Model(
            0xE0A27C,
            Physique.Brawny,
            p =>
                p.Head()
                    .Grin()
                    .Helmet(Red)
                    .Shades(Paint.Glowing(flame))
                    .On(
                        Bone.Head,
                        m => m.Slab(metal, 0.035f, [(0.12f, 1.38f), (0.04f, 1.54f), (-0.26f, 1.66f), (-0.14f, 1.3f)])
                    )
                    .OnTemples(m =>
                        m.Leaf(metal, new(0.12f, 1.3f, 0.02f), new(0.24f, 1.5f, -0.14f), new(0, 0.03f, 0.04f))
                    )
                    .Top(Red, cuffs: metal)
                    .Shirt(Ivory, width: 26)
                    .Collar(Soot, 0.04f)
                    .Pauldrons(metal, 0.115f)
                    .OnShoulders(m => m.Spike(Ivory, new(0.03f, 0.06f, 0), new(0.13f, 0.22f, 0), 0.035f))
                    .OnBack(m => Engine(m, metal, Paint.Glowing(flame)))
                    .Hands(Soot)
                    .Belt(Soot, buckle: metal)
                    .Skirt(Red, hem: 0.42f, opening: 110)
                    .Trousers(DarkRed)
                    .Shoes(metal, sole: Paint.Glowing(flame), shaft: 0.3f, size: 1.15f)
        );

    /// <summary>
    /// The metal plates reach back to z -0.12, past the block's -0.1, so they stand out as ribs.
    /// Each flame starts at its pipe's last point, and its 0.05 fits inside the pipe's final 0.055,
    /// so move or resize the two together.
    /// </summary>
    private static void Engine(MeshBuilder m, Paint metal, Paint flame) =>
        m.Box(DarkRed, 0.24f, 0.24f, (-0.1f, 0))
            .Box(metal, 0.2f, (0.03f, 0.07f), (-0.12f, 0), bevel: 0)
            .Box(metal, 0.2f, (-0.06f, -0.02f), (-0.12f, 0), bevel: 0)
            .Mirrored(() =>
                m.Tube(
                        metal,
                        [new(0.08f, -0.1f, -0.06f), new(0.17f, -0.04f, -0.1f), new(0.21f, 0.28f, -0.17f)],
                        0.035f,
                        0.055f
                    )
                    .Spike(flame, new(0.21f, 0.28f, -0.17f), new(0.25f, 0.54f, -0.26f), 0.05f, sides: 5)
            );
}
