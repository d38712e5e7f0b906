/*
 * Builds a kill volume, a fan, a shredder and a cradle as node trees, with private methods that
 * draw their meshes. Shredder is the one that combines others: a solid hopper, two counter-turning
 * drums and a KillVolume that rises above the solid part. Round shapes are drawn along y and then
 * pitched by 90 degrees to lie along z, so inside such a block y means the length of the machine.
 * Fan and Cradle bring no motion of their own beyond the blades' Rotator; whoever places a cradle
 * adds what moves it.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>Machinery that moves, and volumes that are not seen.</summary>
public static class Machines
{
    /// <summary>
    /// The drums' centres are 2 * 1.05 * 0.3 = 0.63 apart, while the teeth reach about 0.38 from
    /// each axis, so the two sets overlap in the middle.
    /// </summary>
    private const float DrumRadius = 0.3f;
    /// <summary>
    /// The height above the deck at which the cables end. It has to be out of view over the whole
    /// route.
    /// </summary>
    private const float CradleCables = 14;

    /// <summary>It kills a runner who is inside for half a real second: 1.7 units at a run, any at all in slow motion.</summary>
    public static Node KillVolume(Extent x, Extent y, Extent z) =>
        new Node("Kill volume")
            .OnLayer(LayerIndex.IgnoreRaycast)
            .Carrying(Filling(x, y, z, isTrigger: true), new PlayerKillTrigger());

    /// <summary>A fan in its ring, about its middle and facing along z.</summary>
    public static Node Fan(Paint paint, float radius) =>
        Modelled
            .Scenery("Fan", paint, m => FanRing(m, paint))
            .Scaled(radius)
            .With(Modelled.Scenery("Blades", Blades).Carrying(new Rotator(new(0, 0, 320))));

    /// <summary>Two toothed drums in a hopper on the origin, 1.6 wide and 0.6 high, lying along z.</summary>
    public static Node Shredder(float length) =>
        Modelled
            .Figure("Shredder", length, m => Hopper(m, length))
            .Carrying(Filling(1.6f, (0, 0.4f), length))
            .With(Drum(length, side: -1), Drum(length, side: 1), KillVolume(1.2f, (0, 0.7f), length));

    /// <summary>A window cleaner's cradle on long cables, with its deck at its origin.</summary>
    public static Node Cradle(Paint paint, float width) =>
        Modelled
            .Scenery(
                "Cradle",
                (paint, width),
                m =>
                {
                    // The deck's top is at y = 0, and the tile is lifted by 0.004 so that it
                    // doesn't flicker against it. The collider in Carrying covers this slab only:
                    // rail, struts and cables stop nothing.
                    m.Box(paint, width, (-0.18f, 0), 1.1f)
                        .Tile(DarkSteel, width - 0.16f, 0.94f, 0.004f)
                        .Beam(paint, new(-width / 2, 0.6f, 0.5f), new(width / 2, 0.6f, 0.5f), 0.06f);
                    // Each end is set in by 0.05, so its 0.06 wide frame stays almost flush with
                    // the deck's side; for a width of 2.2 the ends are at 1.05 and -1.05.
                    using (m.At(width / 2 - 0.05f))
                        CradleEnd(m, paint);
                    using (m.At(0.05f - width / 2))
                        CradleEnd(m, paint);
                }
            )
            .Carrying(Filling(width, (-0.18f, 0), 1.1f), new Body { IsKinematic = true });

    private static void CradleEnd(MeshBuilder m, Paint paint)
    {
        var top = new Vector3(0, 1.5f, 0);
        // One post and one strut are drawn at z = 0.5 and repeated after half a turn, at -0.5.
        // Both struts meet at the top, 1.5 up, where the single cable starts.
        m.Around(
                2,
                () =>
                    m.Beam(paint, new(0, 0, 0.5f), new(0, 0.62f, 0.5f), 0.06f)
                        .Beam(DarkSteel, new(0, 0.6f, 0.5f), top, 0.035f)
            )
            .Box(paint, 0.06f, Extent.Around(0.6f, 0.06f), 1.06f, bevel: 0)
            .Ball(Steel, top, 0.08f, 6)
            .Post(DarkSteel, 0, 0, (top.Y, CradleCables), 0.02f, sides: 4);
    }

    /// <summary>
    /// Both drums have the same mesh, which depends on the length alone. The side only sets the
    /// place and the direction of turning, so the two turn opposite ways.
    /// </summary>
    private static Node Drum(float length, int side) =>
        Modelled
            .Figure(
                "Shredder drum",
                length,
                m =>
                {
                    using (m.At(pitch: 90))
                    {
                        // The hopper's end walls are 0.1 thick, so taking 0.3 off the length
                        // leaves 0.05 free at each end of the shaft.
                        Extent along = length - 0.3f;
                        m.Post(DarkSteel, 0, 0, along, DrumRadius * 0.7f);
                        // Splits the shaft into rings of about 0.3 and puts five teeth in the
                        // middle of each.
                        foreach (var (i, ring) in along.Split(0.3f).Index())
                        {
                            // Teeth are 72 degrees apart and each ring is turned 25 further, so
                            // they wind round the shaft instead of standing in rows: ring 3 is at
                            // 75, only 3 past a tooth of ring 0. A tooth starts at 0.165, inside
                            // the shaft's 0.21, and narrows to a point.
                            using (m.At(y: ring.Middle, yaw: i * 25))
                                m.Around(
                                    5,
                                    () =>
                                        m.Cylinder(
                                            Steel,
                                            new(0, 0, DrumRadius * 0.55f),
                                            new(0.08f, 0, DrumRadius * 1.25f),
                                            0.11f,
                                            0,
                                            sides: 4
                                        )
                                );
                        }
                    }
                }
            )
            .At(side * DrumRadius * 1.05f, 0.45f)
            .Carrying(new ShredderWheel { IsClockwise = side < 0 });

    /// <summary>
    /// One side wall and one end wall are drawn, and half a turn supplies the opposite pair. The
    /// floor tile is at 0.2, under the drums.
    /// </summary>
    private static void Hopper(MeshBuilder m, float length) =>
        m.Tile(Black.Dim(0.6f), 1.5f, length - 0.1f, 0.2f)
            .StripesAround(1.6f, (0.2f, 0.48f), length)
            .Around(
                2,
                () =>
                    m.Box(Black, (0.7f, 0.8f), (0, 0.58f), length)
                        .Box(Black, 1.4f, (0, 0.58f), (length / 2 - 0.1f, length / 2))
            );

    /// <summary>
    /// Drawn for a radius of 1, which Fan then scales along with the blades. The ring's profile
    /// comes back to its first point to close the inner wall, and has no caps because they would
    /// cover the hole.
    /// </summary>
    private static void FanRing(MeshBuilder m, Paint paint)
    {
        using (m.At(pitch: 90))
            m.Lathe(paint, [(1, -0.15f), (1.12f, -0.15f), (1.12f, 0.15f), (1, 0.15f), (1, -0.15f)], 16, capped: false)
                .Post(Black, 0, 0, (0.1f, 0.12f), 1, sides: 16);
        // The crossed bars are outside the pitched block, so their last extent is a true z, behind
        // the blades. At 2.05 long they end inside the ring.
        m.Box(paint, 2.05f, 0.07f, (-0.17f, -0.13f), bevel: 0).Box(paint, 0.07f, 2.05f, (-0.17f, -0.13f), bevel: 0);
    }

    private static void Blades(MeshBuilder m)
    {
        using (m.At(pitch: 90))
        {
            // The hub's radius of 0.2 hides the blades' roots, which start at 0.1. The blades'
            // outer corners are 0.92 from the axis, clear of the ring at 1.
            m.Post(DarkSteel, 0, 0, 0.24f, 0.2f)
                .Around(
                    5,
                    () =>
                    {
                        // The roll is inside Around, so each blade tilts about its own length.
                        // Outside, it would tilt all five together as one disc.
                        using (m.At(roll: 18))
                            m.Loft(
                                Steel,
                                [
                                    [
                                        new(-0.06f, -0.01f, 0.1f),
                                        new(-0.26f, -0.01f, 0.88f),
                                        new(0.26f, -0.01f, 0.88f),
                                        new(0.06f, -0.01f, 0.1f),
                                    ],
                                    [
                                        new(-0.06f, 0.01f, 0.1f),
                                        new(-0.26f, 0.01f, 0.88f),
                                        new(0.26f, 0.01f, 0.88f),
                                        new(0.06f, 0.01f, 0.1f),
                                    ],
                                ],
                                smoothAngle: 0
                            );
                    }
                );
        }
    }
}
