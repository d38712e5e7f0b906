/*
 * Gives props a shared palette and small recurring details. The colours are plain paints converted
 * from 0xRRGGBB numbers, except Lamp, which takes a glowing material. The shapes add to the
 * builder they are given and return it, so calls can be chained, and the frames they open are
 * closed again before the caller goes on. Stripes does the drawing for StripesAround.
 */
namespace Stillfire.Content.Props;

/// <summary>The colours and the details that all props share. What explodes or drops is yellow and black.</summary>
public static class Hardware
{
    public static Paint Yellow => 0xFFC61A;
    public static Paint Black => 0x2B2842;
    public static Paint Steel => 0xA9B3C9;
    public static Paint DarkSteel => 0x5C6385;
    public static Paint Ivory => 0xF7F3EA;
    public static Paint Timber => 0xD9A066;
    public static Paint Lamp => Paint.Glowing(0xFFF1B8);

    /// <summary>Slanted yellow and black stripes on a rectangle that faces -z.</summary>
    public static MeshBuilder Stripes(this MeshBuilder m, Extent x, Extent y, float z = 0)
    {
        // The lean follows the height but takes at most a third of the width, so a tall, narrow
        // band keeps room for its stripes. A band 2 wide and 0.3 high leans by 0.21 and asks for
        // steps of 0.42.
        var slant = MathF.Min(y.Size * 0.7f, x.Size / 3);
        m.Panel(Yellow, x, y, z);
        foreach (var step in new Extent(x.From, x.To - slant / 2).Split(MathF.Max(0.24f, slant * 2)))
        {
            // Black covers the first half of each step and lies 0.004 in front of the yellow, as
            // two faces at the same depth would flicker.
            var (left, right, front) = (step.From, step.Middle, z - 0.004f);
            m.Face(
                Black,
                new(left, y.From, front),
                new(left + slant, y.To, front),
                new(MathF.Min(x.To, right + slant), y.To, front),
                new(right, y.From, front)
            );
        }
        return m;
    }

    /// <summary>A band of stripes round a box of that width and depth, which stands about the origin.</summary>
    public static MeshBuilder StripesAround(this MeshBuilder m, float width, Extent y, float depth) =>
        m.Around(
            2,
            () =>
            {
                // This does the front and then, a quarter turn on, a side, where width and depth
                // change places. Around repeats both for the opposite pair.
                m.Stripes(width - 0.08f, y, -depth / 2 - 0.004f);
                using (m.At(yaw: 90))
                    m.Stripes(depth - 0.08f, y, -width / 2 - 0.004f);
            }
        );

    public static MeshBuilder Chain(this MeshBuilder m, Vector3 from, Vector3 to, float link, Paint even, Paint odd)
    {
        using (m.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
        {
            foreach (var (i, span) in new Extent(0, Vector3.Distance(from, to)).Split(link).Index())
            {
                // Every second link is turned by 75 degrees. The radius is over half the span,
                // 0.056 for a span of 0.1, so that neighbours reach into each other.
                using (m.At(y: span.Middle, yaw: i % 2 * 75))
                using (m.Stretched(x: 0.72f))
                    m.Torus(
                        i % 2 == 0 ? even : odd,
                        Vector3.Zero,
                        Vector3.Forward,
                        span.Size * 0.56f,
                        link * 0.17f,
                        sides: 6,
                        round: 4
                    );
            }
        }
        return m;
    }

    /// <summary>A square lattice girder between two points.</summary>
    public static MeshBuilder Truss(this MeshBuilder m, Paint paint, Vector3 from, Vector3 to, float width = 0.3f)
    {
        var (half, length) = (width / 2, Vector3.Distance(from, to));
        using (m.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
        {
            return m.Around(
                4,
                () =>
                {
                    m.Beam(paint, new(half, 0, half), new(half, length, half), width * 0.2f);
                    foreach (var (i, bay) in new Extent(0, length).Split(width * 1.8f).Index())
                    {
                        // Changing sides makes each diagonal start where the last one ended: the
                        // first runs from +half to -half, the next one back.
                        var side = i % 2 == 0 ? half : -half;
                        m.Beam(paint.Dim(0.85f), new(side, bay.From, half), new(-side, bay.To, half), width * 0.12f);
                    }
                }
            );
        }
    }

    /// <summary>
    /// The band is a cone of its own just outside the body, whose radius is about 0.09 at height
    /// 0.2 and 0.065 at 0.3, against 0.096 and 0.07 for the band.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder m, Paint paint, Paint band) =>
        m.Box(paint, 0.32f, (0, 0.04f), 0.32f, bevel: 0)
            .Post(paint, 0, 0, (0.04f, 0.46f), 0.13f, 0.025f, sides: 6)
            .Post(band, 0, 0, (0.2f, 0.3f), 0.096f, 0.07f, sides: 6);

    /// <summary>A collider that fills these extents.</summary>
    public static BoxCollider Filling(Extent x, Extent y, Extent z, bool isTrigger = false) =>
        new()
        {
            Center = new(x.Middle, y.Middle, z.Middle),
            Size = new(x.Size, y.Size, z.Size),
            IsTrigger = isTrigger,
        };
}
