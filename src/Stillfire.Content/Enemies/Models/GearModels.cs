/*
 * Draws the meshes of the gear that enemies carry, along with the points and sizes that go with
 * them. Each model is built when it is first read and then kept, so all its users share one
 * instance. PistolMuzzle, ShieldSize and JetNozzle are read by the code that places muzzles,
 * colliders and flames, so they have to be kept in step with the shapes drawn here.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Enemies;

/// <summary>What the gang carries.</summary>
internal static class GearModels
{
    public const int Steel = 0x9AA3BC;
    public const int Gunmetal = 0x565470;
    public const int Visor = 0x8FD8F2;

    /// <summary>Its grip is at the origin.</summary>
    public static Model Pistol =>
        field ??= MeshBuilder.Figure(m =>
            m.Slab(
                    Soot,
                    0.04f,
                    [
                        (-0.045f, -0.06f),
                        (0.005f, -0.06f),
                        (0.03f, 0.02f),
                        (0.13f, 0.02f),
                        (0.13f, 0.04f),
                        (-0.03f, 0.04f),
                    ]
                )
                .Box(Gunmetal, 0.052f, (0.035f, 0.09f), (-0.05f, 0.2f), bevel: 0)
                .Box(Red, 0.02f, (0.09f, 0.102f), (0.16f, 0.19f), bevel: 0)
                .Cylinder(Steel, new(0, 0.062f, 0.2f), new(0, 0.062f, 0.235f), 0.018f, sides: 6)
        );

    /// <summary>
    /// On the barrel's axis and just beyond its end, which is at z = 0.235.
    /// </summary>
    public static Vector3 PistolMuzzle => new(0, 0.062f, 0.24f);

    /// <summary>
    /// Width and height match the full outline, which spans 0.3 to either side and 0.47 up and
    /// down. Change them together, or the collider will no longer fit what is seen.
    /// </summary>
    public static Vector3 ShieldSize => new(0.6f, 0.94f, 0.06f);

    /// <summary>Around its middle, facing +z.</summary>
    public static Model Shield =>
        field ??= MeshBuilder.Figure(m =>
        {
            // Slab takes its outline as Z and Y, so the quarter turn makes the outline's Z run
            // across the shield.
            using (m.At(yaw: 90))
            {
                // The steel panel is smaller than the dark slab under it, which leaves a dark rim
                // showing all round.
                m.Slab(Soot, 0.04f, ShieldOutline(1), bevel: 0.01f)
                    .Slab(Steel, (-0.034f, -0.015f), ShieldOutline(0.9f));
            }
            // The visor is smaller than its frame but slightly deeper, by 0.003 behind and 0.004
            // in front, so it shows through on both faces without flickering against the frame.
            m.Box(Soot, 0.42f, (0.22f, 0.36f), (-0.025f, 0.04f), bevel: 0)
                .Box(Visor, 0.37f, (0.245f, 0.335f), (-0.028f, 0.044f), bevel: 0);
            // Two chevrons, each half a beam and half its mirror image. The beam starts at x =
            // -0.02, just past the middle, so that the halves overlap at the point. For y = 0.08
            // it climbs from -0.055 to 0.08.
            foreach (var y in (float[])[0.08f, -0.1f])
                m.Mirrored(() => m.Beam(Red, new(-0.02f, y - 0.135f, 0.03f), new(0.22f, y, 0.03f), 0.024f, 0.085f));
        });

    /// <summary>A sixth of the shield.</summary>
    public static Model ShieldShard =>
        field ??= MeshBuilder.Figure(m =>
        {
            using (m.At(yaw: 90))
                m.Slab(
                    Steel,
                    0.05f,
                    [(-0.14f, -0.13f), (0.1f, -0.15f), (0.14f, 0.05f), (0.02f, 0.15f), (-0.12f, 0.1f)]
                );
            // A scrap of the red stripe, so that the piece is recognised as part of the shield.
            m.Beam(Red, new(-0.1f, -0.05f, 0.02f), new(0.1f, 0.04f, 0.02f), 0.024f, 0.07f);
        });

    /// <summary>The right nozzle's mouth, in the space of a standing figure.</summary>
    public static Vector3 JetNozzle => new(0.2f, 0.74f, -0.2f);

    /// <summary>In the space of a standing figure. The fins show from the front.</summary>
    public static Model JetPack =>
        field ??= MeshBuilder.Figure(m =>
            m.Box(Soot, 0.3f, (0.86f, 1.14f), (-0.24f, -0.09f))
                .Mirrored(() =>
                {
                    // Everything inside is measured from the nozzle's mouth, so moving JetNozzle
                    // takes the tanks and the flames along. The mirroring makes the left tank.
                    using (m.At(JetNozzle, Quaternion.Identity))
                    {
                        // The pairs are radius and height. Neighbouring parts overlap or meet,
                        // with the steel starting at 0.09 inside a nozzle that ends at 0.1, and
                        // the cap closes at radius 0.
                        m.Lathe(Soot, [(0.085f, 0), (0.05f, 0.1f)], sides: 8)
                            .Lathe(Steel, [(0.06f, 0.09f), (0.095f, 0.14f), (0.095f, 0.42f)], sides: 8)
                            .Lathe(Red, [(0.097f, 0.42f), (0.07f, 0.52f), (0, 0.58f)], sides: 8);
                        // The fin begins at 0.08, inside the tank's radius of 0.095, so no gap
                        // shows between them.
                        using (m.At(yaw: 90))
                            m.Slab(Red, 0.025f, [(0.08f, 0.16f), (0.3f, 0.04f), (0.3f, 0.16f), (0.08f, 0.4f)]);
                    }
                })
        );

    /// <summary>It hangs from far above the view, down to a knot at the origin.</summary>
    public static Model Rope =>
        field ??= MeshBuilder.Figure(m =>
            m.Post(0x4A3F55, 0, 0, (0.05f, 16), 0.018f, sides: 5).Ball(0x4A3F55, new(0, 0.05f, 0), 0.04f, sides: 5)
        );

    /// <summary>
    /// The height shrinks half as much as the width, so that the rim is about equally wide on this
    /// tall shape. At 0.9, 0.3 becomes 0.27 and 0.47 becomes about 0.447, leaving margins of 0.03
    /// and 0.024; at 1 the outline is unchanged.
    /// </summary>
    private static (float Z, float Y)[] ShieldOutline(float scale) =>
        [
            .. new (float X, float Y)[]
            {
                (-0.22f, 0.47f),
                (0.22f, 0.47f),
                (0.3f, 0.38f),
                (0.3f, -0.34f),
                (0.16f, -0.47f),
                (-0.16f, -0.47f),
                (-0.3f, -0.34f),
                (-0.3f, 0.38f),
            }.Select(at => (at.X * scale, at.Y * (1 + scale) / 2)),
        ];
}
