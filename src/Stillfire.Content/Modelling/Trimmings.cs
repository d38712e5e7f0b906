namespace Stillfire.Content.Modelling;

/// <summary>Small shapes of very few triangles, for what sticks out of a costume or of scenery.</summary>
public static class Trimmings
{
    extension(MeshBuilder m)
    {
        /// <summary>A flat, convex piece that shows from both sides.</summary>
        public MeshBuilder Flap(Paint paint, params Vector3[] corners) =>
            m.Face(paint, corners).Face(paint, [.. Enumerable.Reverse(corners)]);

        public MeshBuilder Spike(Paint paint, Vector3 root, Vector3 tip, float radius, int sides = 4) =>
            m.Cylinder(paint, root, tip, radius, 0, sides);

        /// <summary>A leaf, a feather or a ray, with a rib on both faces. It is widest across the given direction.</summary>
        public MeshBuilder Leaf(Paint paint, Vector3 root, Vector3 tip, Vector3 across, float thickness = 0.012f)
        {
            var middle = root.LerpTo(tip, 0.55f);
            var rib = Vector3.Cross(across, tip - root).Normalized * thickness;
            return m.Loft(
                paint,
                [
                    [root, root, root, root],
                    [middle - across, middle + rib, middle + across, middle - rib],
                    [tip, tip, tip, tip],
                ],
                smoothAngle: 0,
                capped: false
            );
        }

        /// <summary>Adds a piece that points up several times, fanned out evenly over an angle about the z axis.</summary>
        public MeshBuilder Fan(int times, float degrees, Action<int> piece)
        {
            for (var i = 0; i < times; i++)
            {
                using (m.At(roll: degrees * (i / (times - 1f) - 0.5f)))
                    piece(i);
            }
            return m;
        }

        /// <summary>A flat ring of colour, or several within each other, facing -z: a shield's, a speaker's, a wing's.</summary>
        public MeshBuilder Roundel(Vector3 centre, int sides, params (Paint Paint, float Radius)[] discs)
        {
            foreach (var (i, (paint, radius)) in discs.Index())
                m.Disc(paint, centre + Vector3.Back * (0.004f * (i + 1)), Vector3.Back, radius, sides: sides);
            return m;
        }

        /// <summary>Cloth over rows of points, each from left to right and the top row first, with a lining on its front.</summary>
        public MeshBuilder Cloth(Paint outside, Paint lining, Vector3[][] rows) =>
            m.Loft(outside, rows, smoothAngle: 30, capped: false, closed: false)
                .Loft(lining, [.. Enumerable.Reverse(rows)], smoothAngle: 30, capped: false, closed: false);
    }
}
