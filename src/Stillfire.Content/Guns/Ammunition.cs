/*
 * Builds the meshes of the thrown things on first read; later reads get the same instance back
 * through the cached field. The ones made with GunSmith.Model are written in centimetres and
 * shrunk by 0.01, while the blade and the balloons go straight to MeshBuilder.Figure and keep
 * their numbers as units. Pipes and AboutBore are given y: 0, because their default height is the
 * gun's bore and would lift the parts off the origin.
 */
using static Stillfire.Content.Guns.GunSmith;

namespace Stillfire.Content.Guns;

/// <summary>The models of what the special guns throw. All fly along +z, and are larger than life so as to be seen.</summary>
internal static class Ammunition
{
    private const int SawTeeth = 12;

    private static readonly int[] BalloonColors = [0xFF5CA8, 0x3FB8FF, 0xFFD02E, 0x9B5CFF];

    public static Model Rocket =>
        field ??= GunSmith.Model(m =>
            m.Pipe(Ivory, (-18, 4), 6, y: 0)
                .Pipe(0xFF5A3A, (4, 18), 6, 0, y: 0)
                .AboutBore(4, () => m.Slab(0xFF5A3A, 1.4f, [(-8, 5), (-18, 13), (-23, 13), (-18, 5)]), y: 0)
        );

    public static Model Grenade =>
        field ??= GunSmith.Model(m =>
            m.Ball(0xFF6A4A, Vector3.Zero, new Vector3(7, 7, 10)).Pipe(Brass, (-10, -2), 7.2f, y: 0)
        );

    public static Model Nail =>
        field ??= GunSmith.Model(m =>
            m.Pipe(Chrome, (-26, 0), 1.5f, y: 0).Pipe(Chrome, (0, 6), 1.5f, 0, y: 0).Pipe(Brass, (-28, -26), 4.4f, y: 0)
        );

    public static Model Bolt =>
        field ??= GunSmith.Model(m =>
            m.Pipe(Ivory, (-48, 0), 1.3f, y: 0)
                .Pipe(Chrome, (0, 12), 4, 0, y: 0)
                .AboutBore(3, () => m.Slab(0xFF6A3A, 0.8f, [(-34, 1), (-42, 7), (-50, 7), (-47, 1)]), y: 0)
        );

    public static Model Dart =>
        field ??= GunSmith.Model(m =>
            m.Pipe(0xFFE04A, (-4, 4), 1.5f, 4, y: 0).Ball(0xFF5CA8, new(0, 0, -9), new Vector3(4.5f, 4.5f, 7))
        );

    /// <summary>Upright, and one unit in radius.</summary>
    public static Model Blade => field ??= MeshBuilder.Figure(Saw);

    /// <summary>Ten times their size, with the knot at the origin.</summary>
    public static IReadOnlyList<Model> Balloons =>
        field ??= [
            .. BalloonColors.Select(color =>
                MeshBuilder.Figure(m =>
                    m.Lathe(
                        color,
                        [
                            (0.5f, -0.5f),
                            (0.2f, 0),
                            (1.6f, 1.2f),
                            (2.9f, 3),
                            (3.3f, 4.6f),
                            (2.8f, 6.2f),
                            (1.6f, 7.3f),
                            (0, 7.7f),
                        ],
                        sides: 14
                    )
                )
            ),
        ];

    public static void Saw(MeshBuilder m)
    {
        var teeth = Enumerable
            .Range(0, SawTeeth * 2)
            .Select(i =>
            {
                // Even corners are tips and odd ones the notches behind them, a fifth of a tooth
                // further round. The integer division i / 2 gives both the same tooth: corner 0
                // lies at 0°, corner 1 at 6° and corner 2 at 30°, so each tooth has one steep and
                // one long edge.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i / 2 + i % 2 * 0.2f) / SawTeeth);
                var radius = i % 2 == 0 ? 1 : 0.76f;
                return (cos * radius, sin * radius);
            });
        // The hub is 0.1 thick against the disc's 0.07, so it stands out on both faces, and its
        // radius of 0.55 keeps it inside the notches at 0.76.
        m.Slab(Chrome, 0.07f, [.. teeth]).Cylinder(Steel, new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.55f, sides: 16);
    }
}
