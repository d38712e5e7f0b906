/*
 * Models scenery out of a few low-sided shapes at the builder's current placement, so the caller
 * first moves to the spot and sets turn and scale. Lathe profiles are pairs of radius and height,
 * read from the foot up. Poplar, Pine, Oak and Haystack share one signature, which lets Stretches
 * pass them about as interchangeable plants. Crop differs from the rest: it takes its extents and
 * sets its own height from Gauge.Ground, so it must be called without moving down first.
 */
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>What grows and stands in the country. Each is modelled about its foot.</summary>
internal static class Landmarks
{
    public static void Poplar(MeshBuilder m, Paint leaves) =>
        m.Post(Bark, 0, 0, (0, 1), 0.16f, sides: 4)
            .Lathe(leaves, [(0.3f, 0.8f), (0.85f, 2), (0.7f, 3.8f), (0, 6)], 6, smoothAngle: 0);

    /// <summary>
    /// The radius jumps outward at an unchanged height, from 0.7 to 1.15 at 2.3, and that makes the
    /// overhanging skirt of the next tier.
    /// </summary>
    public static void Pine(MeshBuilder m, Paint leaves) =>
        m.Post(Bark, 0, 0, (0, 1), 0.2f, sides: 4)
            .Lathe(
                leaves,
                [(1.5f, 0.9f), (0.7f, 2.3f), (1.15f, 2.3f), (0.4f, 3.6f), (0.75f, 3.6f), (0, 5.2f)],
                6,
                smoothAngle: 0
            );

    public static void Oak(MeshBuilder m, Paint leaves) =>
        m.Post(Bark, 0, 0, (0, 2), 0.24f, sides: 4)
            .Ball(leaves, new(0, 2.9f, 0), 1.4f, 7)
            .Ball(leaves.Dim(0.9f), new(0.7f, 2.1f, -0.6f), 0.85f, 5);

    /// <summary>
    /// The paint colours just the band, which at radius 0.92 stands clear of the stack's 0.9 and is
    /// left uncapped as an open ring.
    /// </summary>
    public static void Haystack(MeshBuilder m, Paint band) =>
        m.Lathe(Wheat.Dim(0.92f), [(0.85f, 0), (0.9f, 0.6f), (0.55f, 1.3f), (0, 1.7f)], 7)
            .Lathe(band, [(0.92f, 0.45f), (0.92f, 0.6f)], 7, capped: false);

    public static void Hill(MeshBuilder m, Paint paint, float height)
    {
        using (m.Shaded((0, height), 0.8f))
            m.Lathe(paint, [(14, 0), (10, height * 0.45f), (5.5f, height * 0.86f), (0, height)], 9, smoothAngle: 0);
    }

    /// <summary>A pillar of layered rock with turf on top.</summary>
    public static void Crag(MeshBuilder m, float height)
    {
        // A layer narrows to 2.95 at its top and the next starts at 2.82, leaving a ledge of 0.13.
        // Radii shrink by 0.28 a layer and would fall below zero in the twelfth, so height has a
        // limit; Cutting asks for 3 to 7.
        foreach (var (i, layer) in new Extent(0, height).Split(1.3f).Index())
            m.Lathe(
                Rock.Dim(1 - i % 2 * 0.12f),
                [(3.1f - 0.28f * i, layer.From), (2.95f - 0.28f * i, layer.To)],
                6,
                smoothAngle: 0
            );
        m.Lathe(Grass, [(1.8f, height), (1.3f, height + 0.25f)], 6, smoothAngle: 0);
    }

    /// <summary>Rows that run away from the line, so that they flicker past.</summary>
    public static void Crop(MeshBuilder m, Extent x, Extent z, Paint paint)
    {
        // Lies 0.04 above the meadow, since two surfaces at one height would flicker.
        m.Tile(Bark, x, z, Gauge.Ground + 0.04f);
        foreach (var (i, row) in z.Split(1.5f).Index())
            m.Taper(
                paint.Dim(1 - i % 2 * 0.1f),
                (Gauge.Ground, Gauge.Ground + 0.55f),
                x,
                row.Grown(-0.1f),
                x.Grown(-0.3f),
                row.Grown(-0.45f)
            );
    }

    public static void Windmill(MeshBuilder m)
    {
        m.Lathe(Cream, [(1.7f, 0), (1.1f, 5.4f)], 8, smoothAngle: 0)
            .Lathe(Violet, [(1.35f, 5.3f), (1, 6.3f), (0, 7)], 8, smoothAngle: 0)
            .Box(Teal, 0.8f, (0, 1.4f), (-1.65f, 0), bevel: 0)
            .Box(Window, 0.5f, (2.6f, 3.3f), (-1.36f, 0), bevel: 0);
        // Around turns about the upright axis. The pitch lays that axis along the windmill's
        // shaft, so the four sails stand in an upright plane before the tower.
        using (m.At(0, 5.6f, -1.6f, roll: 30))
        using (m.At(pitch: 90))
            m.Around(
                4,
                () =>
                    m.Box(Bark, 0.14f, 0.14f, (0, 3.6f), bevel: 0)
                        .Box(Cream, (0.07f, 0.9f), 0.05f, (0.9f, 3.6f), bevel: 0)
            );
    }

    public static void Barn(MeshBuilder m)
    {
        // Slab takes its outline across z and its thickness along x; the yaw swaps them, so that
        // the gable ends face along z.
        using (m.At(yaw: 90))
        {
            m.Slab(Cream, 4.6f, [(-1.8f, 0), (-1.8f, 2.4f), (0, 3.8f), (1.8f, 2.4f), (1.8f, 0)])
                .Slab(Violet, 5, [(-2.2f, 2.1f), (-2.2f, 2.35f), (0, 4.1f), (2.2f, 2.35f), (2.2f, 2.1f), (0, 3.8f)]);
        }
        // The gable wall is at z = -2.3, so the panels sit 0.03 proud of it. The window boxes run
        // right through the barn, 3.66 against its 3.6, and show at both sides.
        m.Panel(Teal, 1.5f, (0, 1.7f), -2.33f)
            .Panel(Window, 0.7f, (2.2f, 2.9f), -2.33f)
            .Box(Window, 3.66f, (1, 1.7f), (-1.5f, -0.7f), bevel: 0)
            .Box(Window, 3.66f, (1, 1.7f), (0.7f, 1.5f), bevel: 0)
            .Post(Tin, 2.8f, 1, (0, 4.4f), 1)
            .Post(Teal, 2.8f, 1, (4.4f, 5.2f), 1.1f, 0.1f);
    }

    public static void SailingBoat(MeshBuilder m) =>
        m.Taper(Violet, (0, 0.5f), 0.6f, 2.2f, 1.1f, 3.2f)
            .Post(Bark, 0, 0.2f, (0.5f, 3.8f), 0.05f, sides: 4)
            .Flap(Cream, new(0, 0.8f, 0.1f), new(0, 3.7f, 0.1f), new(0, 0.8f, -1.6f))
            .Flap(Amber, new(0, 0.7f, 0.3f), new(0, 3.2f, 0.3f), new(0, 0.7f, 1.5f));
}
