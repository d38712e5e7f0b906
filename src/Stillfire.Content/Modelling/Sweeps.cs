/*
 * Builds round meshes by turning each shape into rings of points, which Loft covers with
 * four-cornered faces. Cylinder, Ball and Torus set up a local frame and hand a profile to Lathe,
 * which makes one ring for each profile point; Tube lays its own rings along a line. Loft works in
 * two passes: first a normal for each face, then the faces themselves, with corner normals that
 * Smoothed blends from the neighbours. The direction of the points decides which side shows, so
 * Circle, the profiles and Loft must agree on it.
 */
namespace Stillfire.Content.Modelling;

/// <summary>Round shapes, all made by stretching a skin over rings of points.</summary>
public static class Sweeps
{
    private const float DefaultSmoothAngle = 50;

    extension(MeshBuilder m)
    {
        /// <summary>A rod, a pipe or a cone between two points.</summary>
        public MeshBuilder Cylinder(
            Paint paint,
            Vector3 from,
            Vector3 to,
            float radius,
            float? endRadius = null,
            int sides = 10
        )
        {
            // In this frame y runs from one end to the other, so the profile is just two radii, at
            // 0 and at the full length.
            using (m.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return m.Lathe(paint, [(radius, 0), (endRadius ?? radius, Vector3.Distance(from, to))], sides);
        }

        /// <summary>An upright cylinder or cone.</summary>
        public MeshBuilder Post(
            Paint paint,
            float x,
            float z,
            Extent y,
            float radius,
            float? topRadius = null,
            int sides = 8
        ) => m.Cylinder(paint, new(x, y.From, z), new(x, y.To, z), radius, topRadius, sides);

        public MeshBuilder Ball(Paint paint, Vector3 centre, float radius, int sides = 10) =>
            m.Ball(paint, centre, new Vector3(radius), sides);

        public MeshBuilder Ball(Paint paint, Vector3 centre, Vector3 radii, int sides = 10)
        {
            var bands = Math.Max(3, sides * 3 / 5);
            // Both poles get a radius of exactly 0, because the sine of a rounded pi is not quite
            // 0. Heights go from -1 up to 1, the upward order that Lathe needs.
            var profile = Enumerable
                .Range(0, bands + 1)
                .Select(i => (i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands)));
            using (m.Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
                return m.Lathe(paint, [.. profile], sides, smoothAngle: 100);
        }

        /// <summary>A profile turned about the y axis. It runs up the outside, and may come back down an inside.</summary>
        public MeshBuilder Lathe(
            Paint paint,
            (float Radius, float Y)[] profile,
            int sides = 10,
            float? smoothAngle = null,
            bool capped = true
        )
        {
            var circle = Circle(sides);
            // Neighbouring sides meet at 360 / sides degrees, and 362 leaves a little room for
            // rounding: six sides give a limit of 60.3, so their edges of 60 degrees still blend.
            // From eight sides up the default of 50 is enough. Under five the faces stay flat.
            return m.Loft(
                paint,
                [
                    .. profile.Select(at =>
                        circle.Select(point => new Vector3(point.X * at.Radius, at.Y, point.Y * at.Radius)).ToArray()
                    ),
                ],
                smoothAngle ?? (sides < 5 ? 0 : MathF.Max(DefaultSmoothAngle, 362f / sides)),
                capped
            );
        }

        /// <summary>A ring about an axis: a tyre, a hoop, a collar.</summary>
        public MeshBuilder Torus(
            Paint paint,
            Vector3 centre,
            Vector3 axis,
            float radius,
            float thickness,
            int sides = 12,
            int round = 5
        )
        {
            // The minus makes the section run up the outside and down the inside, as Lathe needs.
            // Its first point is repeated at the end to close the ring, which leaves no ends to
            // cap.
            var section = Circle(round).Select(point => (radius + point.X * thickness, -point.Y * thickness)).ToArray();
            using (m.At(centre, Quaternion.FromTo(Vector3.Up, axis)))
                return m.Lathe(paint, [.. section, section[0]], sides, smoothAngle: 100, capped: false);
        }

        /// <summary>A pipe, a cable or a tail along a line of points.</summary>
        public MeshBuilder Tube(Paint paint, Vector3[] points, float radius, float? endRadius = null, int sides = 6)
        {
            var (circle, rings, turn) = (Circle(sides), new Vector3[points.Length][], Quaternion.Identity);
            for (var i = 0; i < points.Length; i++)
            {
                var along =
                    (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized
                    + (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
                // Each turn starts from the one before and adds only the bend, so the rings do not
                // twist against each other along the tube.
                turn = Quaternion.FromTo(turn * Vector3.Up, along) * turn;
                // The taper goes by the count of points, not by length, and needs at least two
                // points: a single one would divide 0 by 0.
                var size = Scalar.Lerp(radius, endRadius ?? radius, i / (points.Length - 1f));
                rings[i] = [.. circle.Select(point => points[i] + turn * new Vector3(point.X, 0, point.Y) * size)];
            }
            return m.Loft(paint, rings, smoothAngle: 80);
        }

        /// <summary>
        /// A skin over rings of equally many points. Each ring goes clockwise as seen from beyond the last ring.
        /// Faces that meet at less than <paramref name="smoothAngle"/> degrees are shaded as one surface.
        /// </summary>
        public MeshBuilder Loft(
            Paint paint,
            IReadOnlyList<Vector3[]> rings,
            float smoothAngle = DefaultSmoothAngle,
            bool capped = true,
            bool closed = true
        )
        {
            var points = rings[0].Length;
            // One row for each gap between rings. A closed skin has one column more than an open
            // one, from the last point back to the first, which Point reaches by its remainder.
            var normals = new Vector3[rings.Count - 1, closed ? points : points - 1];
            Vector3 Point(int ring, int point) => rings[ring][point % points];
            // All normals must be there before the first face is added, since a corner also looks
            // at later neighbours.
            foreach (var (r, p) in Cells(normals))
                normals[r, p] = MeshBuilder.NormalOf([
                    Point(r, p),
                    Point(r, p + 1),
                    Point(r + 1, p + 1),
                    Point(r + 1, p),
                ]);

            var limit = MathF.Cos(smoothAngle * Scalar.DegreesToRadians);
            foreach (var (r, p) in Cells(normals))
            {
                Vertex Corner(int ring, int point) =>
                    new(
                        Point(ring, point),
                        smoothAngle > 0
                            ? Smoothed(normals, ring, point % points, normals[r, p], limit, closed)
                            : normals[r, p],
                        Color.White
                    );
                m.Face(paint, [Corner(r, p), Corner(r, p + 1), Corner(r + 1, p + 1), Corner(r + 1, p)]);
            }
            // The first ring is reversed so that its cap faces away from the skin, opposite to the
            // cap on the last ring.
            return capped ? m.Face(paint, rings[^1]).Face(paint, [.. Enumerable.Reverse(rings[0])]) : m;
        }
    }

    /// <summary>Points <c>(x, z)</c> of the unit circle, clockwise from above, with a flat side to the front.</summary>
    internal static Vector2[] Circle(int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
                .Select(at => new Vector2(at.Sin, at.Cos)),
        ];

    private static IEnumerable<(int Ring, int Point)> Cells(Vector3[,] grid)
    {
        for (var ring = 0; ring < grid.GetLength(0); ring++)
        {
            for (var point = 0; point < grid.GetLength(1); point++)
                yield return (ring, point);
        }
    }

    private static Vector3 Smoothed(Vector3[,] normals, int ring, int point, Vector3 own, float limit, bool closed)
    {
        var (sum, columns) = (Vector3.Zero, normals.GetLength(1));
        // A point on the first or last ring has faces on one side only, hence the bounds: rings do
        // not wrap round as columns do.
        for (var r = Math.Max(0, ring - 1); r <= Math.Min(ring, normals.GetLength(0) - 1); r++)
        {
            for (var p = point - 1; p <= point; p++)
            {
                // In a closed skin of ten columns, column -1 becomes 9; an open skin skips it.
                // Measuring against the face's own normal lets two faces at a sharp edge keep
                // different normals at the same point.
                if (
                    (closed || (p >= 0 && p < columns))
                    && normals[r, (p + columns) % columns] is var other
                    && Vector3.Dot(other, own) >= limit
                )
                    sum += other;
            }
        }
        return sum.Normalized;
    }
}
