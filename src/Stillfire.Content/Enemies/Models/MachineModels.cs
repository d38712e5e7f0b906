/*
 * Builds the meshes for the turret, the copter and the arrow trap, split where one part moves
 * against another. Each model is built on its first read and then kept, so machines of a kind
 * share it. The heights and places beside the models tie the parts together: the meshes are
 * measured from them, so a part placed elsewhere would no longer meet its neighbour. Round parts
 * are made upright and pitched by 90 where they should lie along z.
 */
using static Stillfire.Content.Characters.Gang;
using static Stillfire.Content.Enemies.GearModels;

namespace Stillfire.Content.Enemies;

/// <summary>The turret, the copter and the arrow trap, each in the parts that move by themselves.</summary>
internal static class MachineModels
{
    private static readonly Paint Eye = Paint.Glowing(0xFFB23E);

    /// <summary>
    /// The stand is measured down from here. Its post ends 0.12 lower, which is also how far the
    /// head reaches below its own pivot, so a head placed at this height rests on the post.
    /// </summary>
    public static float TurretHeight => 0.8f;

    public static Model TurretStand =>
        field ??= MeshBuilder.Figure(m =>
            m.Post(Gunmetal, 0, 0, (0.16f, TurretHeight - 0.12f), 0.085f)
                .Post(Soot, 0, 0, (TurretHeight - 0.2f, TurretHeight - 0.1f), 0.12f, 0.17f)
                .Post(Red, 0, 0, (0.2f, 0.36f), 0.15f, 0.11f)
                .Around(
                    3,
                    () =>
                        m.Beam(Soot, new(0, 0.3f, 0.05f), new(0, 0.04f, 0.42f), 0.08f)
                            .Post(Red, 0, 0.43f, (0, 0.06f), 0.1f, 0.08f, sides: 6)
                )
        );

    /// <summary>Around its pivot, with grips behind for a gunner.</summary>
    public static Model TurretHead =>
        field ??= MeshBuilder.Figure(m =>
            m.Slab(
                    Red,
                    0.34f,
                    [(-0.28f, -0.12f), (0.22f, -0.12f), (0.22f, 0.1f), (0.1f, 0.19f), (-0.28f, 0.15f)],
                    bevel: 0.03f
                )
                .Box(Soot, 0.16f, (0.15f, 0.28f), (-0.08f, 0.16f), 0.02f)
                .Disc(Eye, new(0, 0.22f, 0.163f), Vector3.Forward, 0.055f, 0.04f)
                .Cylinder(Gunmetal, new(0.17f, -0.02f, -0.1f), new(0.33f, -0.02f, -0.1f), 0.14f)
                .Mirrored(() =>
                    m.Tube(
                        Soot,
                        [new(0.1f, 0.1f, -0.27f), new(0.13f, 0.12f, -0.39f), new(0.13f, -0.02f, -0.39f)],
                        0.018f,
                        sides: 4
                    )
                )
        );

    /// <summary>One of the two plates beside the barrels, around its middle.</summary>
    public static Model TurretPlate =>
        field ??= MeshBuilder.Figure(m =>
            m.Box(Red, 0.3f, 0.52f, 0.06f, 0.02f)
                .Box(Ivory, 0.304f, (0.1f, 0.16f), 0.066f, bevel: 0)
                .Box(Soot, 0.304f, (-0.2f, -0.12f), 0.066f, bevel: 0)
        );

    /// <summary>From the origin along +z.</summary>
    public static Model Barrels =>
        field ??= MeshBuilder.Figure(m =>
        {
            // The pitch turns up into +z, so heights below are distances along the barrels. The
            // two bands, at about 0.1, enclose the five barrels, which reach 0.058 + 0.024 = 0.082
            // from the axis.
            using (m.At(pitch: 90))
                m.Around(5, () => m.Post(Steel, 0, 0.058f, (0, 0.55f), 0.024f, sides: 5))
                    .Post(Soot, 0, 0, (0, 0.12f), 0.105f)
                    .Post(Soot, 0, 0, (0.42f, 0.48f), 0.098f);
        });

    /// <summary>The right front rotor's hub; the others mirror it.</summary>
    public static Vector3 CopterHub => new(0.46f, 0.17f, 0.34f);

    public static Model CopterHull =>
        field ??= MeshBuilder.Figure(m =>
        {
            m.Ball(Red, Vector3.Zero, new Vector3(0.32f, 0.22f, 0.38f))
                .Ball(Soot, new(0, 0.02f, 0.24f), new Vector3(0.22f, 0.12f, 0.17f), sides: 8)
                .Ball(Eye, new(0, 0.02f, 0.37f), new Vector3(0.1f, 0.06f, 0.06f), sides: 6)
                .Slab(Ivory, 0.04f, [(0.1f, 0.18f), (-0.3f, 0.12f), (-0.36f, 0.36f), (-0.2f, 0.34f)]);
            // Two hubs on the right, front and rear, become four rotors through the mirroring
            // below.
            foreach (var hub in (Vector3[])[CopterHub, CopterHub with { Z = -CopterHub.Z }])
            {
                // The arm ends 0.08 below the hub, at y = 0.09, so it meets the motor post partway
                // up and stays under the ring.
                var motor = hub - Vector3.Up * 0.08f;
                m.Mirrored(() =>
                    m.Beam(Soot, Vector3.Zero, motor, 0.07f)
                        .Post(Gunmetal, hub.X, hub.Z, (0.02f, hub.Y), 0.06f, sides: 6)
                        .Torus(Red, hub, Vector3.Up, 0.25f, 0.035f, round: 4)
                );
            }
        });

    /// <summary>
    /// Blades reach 0.21 from the axis, which keeps them inside the 0.25 rings of CopterHull.
    /// Lengthen them only along with the rings.
    /// </summary>
    public static Model Propeller =>
        field ??= MeshBuilder.Figure(m => m.Around(3, () => m.Box(Ivory, 0.07f, 0.016f, (0, 0.21f), bevel: 0)));

    /// <summary>A post with a striped plate, whose button goes at <see cref="ButtonPlace"/>.</summary>
    public static Model ButtonPost =>
        field ??= MeshBuilder.Figure(m =>
        {
            m.Post(Soot, 0, 0, (0, 0.08f), 0.24f, 0.2f).Post(Gunmetal, 0, 0, (0, ButtonPlace.Y), 0.055f);
            // Pitched like this, the discs stand upright and face along z. Each layer is a little
            // thicker than the one before, from -0.08 to -0.085 to -0.09 at the back, so stripes
            // show on the plate and the dark centre covers their inner ends.
            using (m.At(y: ButtonPlace.Y, pitch: 90))
                m.Post(Hazard, 0, 0, (-0.08f, 0.06f), 0.36f, sides: 12)
                    .Around(6, () => m.Box(Soot, 0.13f, (-0.085f, 0.066f), (0.2f, 0.352f), bevel: 0))
                    .Post(Soot, 0, 0, (-0.09f, 0.07f), 0.235f, sides: 12);
        });

    /// <summary>
    /// The z is that of the centre disc's face on the -z side, so half of a button placed here
    /// sticks out. That side is the front: ArrowTrap adds 180 to the yaw towards the runner to show
    /// it to him.
    /// </summary>
    public static Vector3 ButtonPlace => new(0, 1.15f, -0.09f);

    public static Model Button =>
        field ??= MeshBuilder.Figure(m => m.Ball(Hazard, Vector3.Zero, new Vector3(0.19f, 0.19f, 0.1f)));

    /// <summary>
    /// One material shared by whatever wears it, so changing its colour at run time would change
    /// them all.
    /// </summary>
    public static Material PressedButton =>
        field ??= Material.Lit("Pressed button", Shader.Figure, Color.Hex(0x3DDC6B), glow: 1);

    /// <summary>
    /// The height of the bowstring, and so of an arrow lying on the launcher. The rail's top is
    /// 0.05 lower, which leaves room for the shaft's radius of 0.03.
    /// </summary>
    public static float ArrowHeight => 0.85f;

    /// <summary>A great crossbow on a trestle, aiming along +z.</summary>
    public static Model Launcher =>
        field ??= MeshBuilder.Figure(m =>
        {
            // The rail's reference height, 0.77. Adding 0.08 again below brings the string back to
            // ArrowHeight.
            var y = ArrowHeight - 0.08f;
            m.Box(Hazard, 0.2f, (y - 0.14f, y + 0.03f), (-0.75f, 0.3f));
            // The bands are 0.005 larger than the rail on each face, so that they show on its
            // surface.
            foreach (var z in (float[])[-0.6f, -0.3f, 0])
                m.Box(Soot, 0.21f, (y - 0.145f, y + 0.035f), (z, z + 0.13f));
            // One half of the bow, the string and the legs. The string's halves meet at z = -0.68,
            // exactly where the shaft of Arrow ends when both models share the same z.
            m.Mirrored(() =>
                m.Tube(
                        Soot,
                        [new(0, y, 0.24f), new(0.32f, y + 0.03f, 0.17f), new(0.6f, y + 0.08f, -0.08f)],
                        0.055f,
                        0.025f
                    )
                    .Beam(Ivory, new(0.6f, y + 0.08f, -0.08f), new(0, y + 0.08f, -0.68f), 0.016f)
                    .Beam(Gunmetal, new(0.05f, y - 0.1f, 0.05f), new(0.3f, 0, 0.2f), 0.07f)
                    .Beam(Gunmetal, new(0.05f, y - 0.1f, -0.5f), new(0.3f, 0, -0.65f), 0.07f)
            );
        });

    public static Model Arrow =>
        field ??= MeshBuilder.Figure(m =>
        {
            using (m.At(pitch: 90))
            {
                // The head narrows from 0.11 to nothing over four sides, which makes a pyramid,
                // and it starts at 0.45 to swallow the shaft's end at 0.5. The three feathers
                // start on the axis, so they have no gap to the shaft.
                m.Post(Ivory, 0, 0, (-0.68f, 0.5f), 0.03f, sides: 6)
                    .Post(Steel, 0, 0, (0.45f, 0.78f), 0.11f, 0, sides: 4)
                    .Around(
                        3,
                        () => m.Slab(Hazard, 0.015f, [(0, -0.62f), (0.15f, -0.7f), (0.13f, -0.48f), (0, -0.32f)])
                    );
            }
        });
}
