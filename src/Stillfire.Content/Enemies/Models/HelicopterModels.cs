/*
 * Builds the gang's helicopter as separate meshes, so that the tail rotor can turn and the tank
 * can be hit apart from the hull. Each model is built when first read and then kept, so later
 * readers share it. Hull lays out the cabin from the constants, then passes its builder to Nose
 * and Tail, which add to the same mesh. Slab profiles are pairs of z and y.
 */
using static Stillfire.Content.Characters.Gang;
using static Stillfire.Content.Enemies.GearModels;

namespace Stillfire.Content.Enemies;

/// <summary>The gang's helicopter: nose to +z, with the floor of its open cabin at the origin.</summary>
internal static class HelicopterModels
{
    /// <summary>
    /// From the floor at 0 to the underside of the roof, which is 0.2 thick. Its top, 1.75, is
    /// written out in Nose and Tail, so change them together.
    /// </summary>
    public const float CabinHeight = 1.55f;
    public const float CabinHalfLength = 0.85f;
    public const float HalfWidth = 0.62f;

    public static Vector3 MainHub => new(0, 2.25f, 0);
    /// <summary>
    /// Stands 0.07 clear of the tail fin, whose side is at x = -0.05.
    /// </summary>
    public static Vector3 TailHub => new(-0.12f, 1.75f, -3.05f);

    public static Model Hull =>
        field ??= MeshBuilder.Figure(m =>
        {
            // At 2.1 half lengths, the floor runs about 0.04 past the cabin at each end and so
            // overlaps the nose and tail.
            m.Box(DarkRed, HalfWidth * 2, (-0.3f, 0), CabinHalfLength * 2.1f, 0.08f)
                .Tile(Gunmetal, HalfWidth * 1.7f, CabinHalfLength * 2, y: 0.005f)
                .Box(Red, HalfWidth * 2, (CabinHeight, CabinHeight + 0.2f), CabinHalfLength * 2.1f, 0.07f)
                .Box(Soot, (HalfWidth - 0.1f, HalfWidth - 0.04f), (0, CabinHeight), CabinHalfLength * 2, bevel: 0)
                .Box(Red, (HalfWidth - 0.04f, HalfWidth), (0, CabinHeight), CabinHalfLength * 2, bevel: 0)
                .Slab(Red, 0.7f, [(-1.2f, 1.7f), (0.8f, 1.7f), (0.5f, 2.05f), (-0.9f, 2.05f)], bevel: 0.08f)
                .Post(Soot, 0, 0, (2, MainHub.Y), 0.08f)
                .Cylinder(Soot, new(0, 1.88f, -0.9f), new(0, 1.92f, -1.4f), 0.13f, 0.16f);
            Nose(m);
            Tail(m);
            m.Mirrored(() =>
                m.Tube(Soot, [new(0.7f, -0.72f, -1.1f), new(0.7f, -0.72f, 1.25f), new(0.7f, -0.55f, 1.55f)], 0.05f)
                    .Beam(Steel, new(0.45f, -0.25f, 0.85f), new(0.7f, -0.72f, 0.9f), 0.06f)
                    .Beam(Steel, new(0.45f, -0.25f, -0.75f), new(0.7f, -0.72f, -0.8f), 0.06f)
            );
        });

    /// <summary>It turns about x.</summary>
    public static Model TailRotor =>
        field ??= MeshBuilder.Figure(m =>
        {
            // Rolling by 90 lays the upright post along x, the axis that the blades are spread
            // around.
            using (m.At(roll: 90))
                m.Post(Steel, 0, 0, 0.12f, 0.07f).Around(3, () => m.Box(Ivory, 0.1f, 0.03f, (0, 0.48f), bevel: 0));
        });

    /// <summary>The weak point, along z around its middle.</summary>
    public static Model FuelTank =>
        field ??= MeshBuilder.Figure(m =>
        {
            using (m.At(pitch: 90))
            {
                m.Lathe(
                    Hazard,
                    [(0, -0.66f), (0.2f, -0.58f), (0.28f, -0.42f), (0.28f, 0.42f), (0.2f, 0.58f), (0, 0.66f)]
                );
                // At 0.288 the bands stand just proud of the tank's 0.28, so its surface does not
                // hide them.
                foreach (var y in (float[])[-0.3f, 0, 0.3f])
                    m.Post(Soot, 0, 0, Extent.Around(y, 0.13f), 0.288f, sides: 10);
            }
        });

    /// <summary>
    /// The windows and stripe are 0.02 wider than the body, so 0.01 shows on each side.
    /// </summary>
    private static void Nose(MeshBuilder m) =>
        m.Slab(
                Red,
                HalfWidth * 2,
                [
                    (CabinHalfLength, -0.3f),
                    (1.7f, -0.3f),
                    (2.15f, 0.1f),
                    (2.1f, 0.55f),
                    (1.35f, 1.75f),
                    (CabinHalfLength, 1.75f),
                ],
                bevel: 0.14f
            )
            .Slab(Visor, HalfWidth * 2 + 0.02f, [(1.08f, 0.68f), (1.86f, 0.68f), (1.3f, 1.55f), (1.08f, 1.55f)])
            .Slab(Visor, HalfWidth * 1.45f, [(1.9f, 0.66f), (2.06f, 0.66f), (1.45f, 1.63f), (1.3f, 1.6f)])
            .Slab(Ivory, HalfWidth * 2 + 0.02f, [(1, 0.26f), (1.98f, 0.26f), (1.96f, 0.42f), (1, 0.42f)])
            .Ball(Paint.Glowing(0xFFF2C2), new(0, 0.2f, 2.12f), 0.12f, sides: 6);

    /// <summary>
    /// The boom starts at z = -1.4, inside the body, which leaves no gap where they join.
    /// </summary>
    private static void Tail(MeshBuilder m) =>
        m.Slab(
                Red,
                HalfWidth * 2,
                [(-CabinHalfLength, -0.3f), (-CabinHalfLength, 1.75f), (-1.5f, 1.65f), (-1.65f, 0.8f), (-1.2f, -0.2f)],
                bevel: 0.14f
            )
            .Slab(Ivory, HalfWidth * 2 + 0.02f, [(-1, 0.26f), (-1.24f, 0.26f), (-1.31f, 0.42f), (-1, 0.42f)])
            .Cylinder(Red, new(0, 1.2f, -1.4f), new(0, 1.4f, -3), 0.33f, 0.12f, sides: 8)
            .Slab(
                DarkRed,
                0.1f,
                [(-2.6f, 1.4f), (-3, 2.15f), (-3.3f, 2.15f), (-3.1f, 1.35f), (-3.2f, 0.95f), (-3, 0.95f)],
                bevel: 0.02f
            )
            .Box(Ivory, 1.1f, (1.33f, 1.38f), (-2.6f, -2.3f), bevel: 0);
}
