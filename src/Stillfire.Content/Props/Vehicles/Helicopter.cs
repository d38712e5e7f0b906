/*
 * Builds a helicopter as a small node tree: one painted hull figure with two rotor figures hung on
 * it, each carrying its own Rotator. Build is the way in, and it hands Hull and Blades to Modelled
 * as callbacks that write into the MeshBuilder they are given. The side profiles in Hull are pairs
 * of z and y, with x as the thickness. The skids are laid out from the public Skid point, so
 * changing it moves the modelled skids along with whatever else reads it.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>A small helicopter with turning rotors. It heads +z, with its skids at its origin's height.</summary>
public static class Helicopter
{
    /// <summary>
    /// The hull is 1.28 wide and Trimmed 1.3, so side glass and stripe stand 0.01 out from each
    /// flank and don't share its plane.
    /// </summary>
    private const float HalfWidth = 0.64f;
    private const int Glass = 0x39507F;

    /// <summary>The width of what is laid on both flanks.</summary>
    private const float Trimmed = 2 * HalfWidth + 0.02f;

    /// <summary>The middle of the right skid.</summary>
    public static Vector3 Skid => new(0.72f, 0, 0);

    /// <summary>
    /// Main and tail rotor use the same figure. The tail one is tilted by an outer node while the
    /// Rotator sits on the inner one, so it still turns about its own y, which now lies along x. At
    /// a scale of 0.2 its 2.4 blades reach 0.48.
    /// </summary>
    public static Node Build(Paint paint) =>
        Modelled
            .Figure("Helicopter", paint, m => Hull(m, paint))
            .With(
                Rotor().At(y: 2.1f).Carrying(new Rotator(new(0, 900, 0))),
                new Node("Tail rotor")
                    .At(0.14f, 1.6f, -3.15f)
                    .Turned(z: -90)
                    .Scaled(0.2f)
                    .With(Rotor().Carrying(new Rotator(new(0, 1300, 0))))
            );

    /// <summary>It turns about y.</summary>
    public static Node Rotor() => Modelled.Figure("Rotor", Blades);

    private static void Hull(MeshBuilder m, Paint paint)
    {
        m.Slab(
                paint,
                2 * HalfWidth,
                [
                    (-0.7f, 0.32f),
                    (0.95f, 0.32f),
                    (1.3f, 0.6f),
                    (1.26f, 0.95f),
                    (0.6f, 1.68f),
                    (-0.8f, 1.68f),
                    (-1.25f, 1.4f),
                    (-1.2f, 0.85f),
                ],
                bevel: 0.14f
            )
            .Slab(Glass, 2 * HalfWidth - 0.34f, [(1.1f, 1), (1.22f, 1.02f), (0.7f, 1.59f), (0.6f, 1.55f)])
            .Slab(Glass, Trimmed, [(0.15f, 0.98f), (0.98f, 0.98f), (0.54f, 1.48f), (0.15f, 1.48f)])
            .Slab(Glass, Trimmed, [(-0.7f, 0.98f), (0.04f, 0.98f), (0.04f, 1.48f), (-0.7f, 1.48f)])
            .Slab(Ivory, Trimmed, [(-0.84f, 0.66f), (1.1f, 0.66f), (1.09f, 0.82f), (-0.99f, 0.82f)])
            .Box(Ivory, 0.6f, (1.55f, 1.88f), (-0.85f, 0.25f), bevel: 0.1f)
            .Post(DarkSteel, 0, 0, (1.85f, 2.1f), 0.07f)
            .Cylinder(paint, new(0, 1.15f, -0.9f), new(0, 1.35f, -3.1f), 0.32f, 0.1f)
            .Slab(
                Ivory,
                0.08f,
                [(-2.75f, 1.35f), (-3.15f, 2.05f), (-3.42f, 2.05f), (-3.2f, 1.3f), (-3.3f, 0.95f), (-3.12f, 0.95f)],
                bevel: 0.02f
            )
            .Box(Ivory, 1.1f, (1.28f, 1.33f), (-2.6f, -2.3f), bevel: 0.015f)
            .Ball(Lamp, new(0, 0.74f, 1.28f), 0.09f, 6);
        m.Mirrored(() =>
        {
            // The tube runs level from z -0.95 to 0.9, then its tip rises by 0.16 at z 1.18.
            m.Tube(
                DarkSteel,
                [Skid with { Z = -0.95f }, Skid with { Z = 0.9f }, Skid + new Vector3(0, 0.16f, 1.18f)],
                0.045f
            );
            // Each strut ends at x 0.42, y 0.5, inside the hull, so no joint shows.
            foreach (var z in new[] { -0.5f, 0.5f })
                m.Cylinder(DarkSteel, Skid with { Z = z }, new(0.42f, 0.5f, z), 0.035f, sides: 5);
        });
    }

    /// <summary>
    /// Ivory tips start at 2.1, just where the black blades stop, so both lengths must change
    /// together.
    /// </summary>
    private static void Blades(MeshBuilder m) =>
        m.Ball(Ivory, Vector3.Zero, new Vector3(0.2f, 0.1f, 0.2f), 8)
            .Around(
                4,
                () => m.Box(Black, 0.2f, 0.03f, (0.1f, 2.1f), bevel: 0).Box(Ivory, 0.2f, 0.03f, (2.1f, 2.4f), bevel: 0)
            );
}
