/*
 * Models the parts shared by the gates in Gates and the shop in GunStore, all about a doorway
 * centred on the origin, with the floor at y 0 and the front at z 0. Leaf returns a node of its
 * own, since doors move, while Surround and Room only add to the mesh builder they are handed.
 * Room ends by calling Surround, so a caller of Room needs no frame of its own but must still add
 * two leaves.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>What the gates and the shop are built from: double doors, their frame, and a room behind them.</summary>
internal static class Doorways
{
    /// <summary>
    /// Half the opening: the hinges stand at x -0.95 and 0.95, and frames, walls and triggers are
    /// all measured from it.
    /// </summary>
    public const float LeafWidth = 0.95f;
    public const float LeafHeight = 1.85f;

    /// <summary>A door on its hinge, at the left (-1) or the right (1) of a doorway.</summary>
    public static Node Leaf(DoorStyle style, int side) =>
        Modelled
            .Scenery(
                "Leaf",
                (style, side),
                m =>
                {
                    // A leaf is modelled from its hinge towards +x. Side -1 gives a stretch of 1
                    // and keeps that; side 1 gives -1 and flips it, so both leaves reach for the
                    // middle.
                    using (m.Stretched(x: -side))
                    {
                        // Stops 0.008 short of the middle, which leaves a gap of 0.016 between the
                        // shut leaves.
                        Extent across = (0.01f, LeafWidth - 0.008f);
                        // Each layer is deeper than the one it lies on (0.08, 0.095, 0.11), so it
                        // stands out on both faces and no two surfaces coincide.
                        m.Box(style.Leaf, across, (0.03f, LeafHeight), 0.08f, bevel: 0.025f)
                            .Box(style.Trim, across.Grown(-0.13f), (0.98f, 1.7f), 0.095f, bevel: 0)
                            .Box(style.Glass, across.Grown(-0.18f), (1.03f, 1.65f), 0.11f, bevel: 0)
                            .Box(style.Leaf.Dim(0.85f), across.Grown(-0.13f), (0.34f, 0.7f), 0.095f, bevel: 0)
                            .Box(Steel, across.Grown(-0.04f), (0.06f, 0.24f), 0.095f, bevel: 0)
                            .Box(Steel, (0.35f, LeafWidth - 0.08f), (0.8f, 0.87f), 0.2f, bevel: 0.02f);
                    }
                }
            )
            .At(side * LeafWidth);

    public static void Surround(MeshBuilder m, DoorStyle style) =>
        m.Mirrored(() => m.Box(style.Trim, (LeafWidth, LeafWidth + 0.18f), (0, LeafHeight), 0.26f))
            .Box(style.Trim, 2 * LeafWidth + 0.44f, (LeafHeight, LeafHeight + 0.2f), 0.3f);

    /// <summary>Four walls and a lit inside behind a doorway at the origin.</summary>
    public static void Room(MeshBuilder m, DoorStyle style, float width, float height, float depth)
    {
        Extent high = (0, height),
            deep = (0, depth);
        using (m.Shaded((0, 1.2f), 0.8f))
        {
            // The sides are solid blocks from x 1.05 out to half the width, so the width must be
            // above 2.1. The other two boxes close the space over the doorway and the back.
            m.Mirrored(() =>
                    m.Box(style.Wall, (LeafWidth + 0.1f, width / 2), high, deep)
                        .Box(
                            style.Wall.Dim(0.82f),
                            (LeafWidth + 0.18f, width / 2 + 0.04f),
                            (0, 0.35f),
                            deep.Grown(0.04f)
                        )
                )
                .Box(style.Wall, 2 * LeafWidth + 0.3f, (LeafHeight + 0.1f, height), (0.01f, depth - 0.01f), bevel: 0)
                .Box(style.Wall, 2 * LeafWidth + 0.3f, high, (depth - 0.1f, depth - 0.01f), bevel: 0);
        }
        // The lit panel hangs 0.01 before the back wall, whose face is at depth - 0.1.
        m.Box(style.Trim, width + 0.24f, (height, height + 0.16f), deep.Grown(0.12f))
            .Tile(style.Wall.Dim(0.7f), width - 0.1f, deep.Grown(-0.05f), height + 0.165f)
            .Panel(Lamp, 2 * LeafWidth + 0.2f, (0, LeafHeight + 0.1f), depth - 0.11f);
        m.Mirrored(() =>
        {
            using (m.At(width / 2, 1.4f, depth / 2, yaw: -90))
                SideWindow(m, style);
        });
        Surround(m, style);
    }

    /// <summary>
    /// Modelled facing -z, with the glass 0.005 before the trim; Room turns it to look out of the
    /// side wall.
    /// </summary>
    private static void SideWindow(MeshBuilder m, DoorStyle style) =>
        m.Box(style.Trim, 1.5f, 1, 0.1f).Mirrored(() => m.Panel(style.Glass, (0.04f, 0.66f), 0.82f, -0.055f));
}
