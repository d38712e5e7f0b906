namespace Stillfire.Content.Modelling;

/// <summary>Shapes with flat faces.</summary>
public static class Solids
{
    private const float DefaultBevel = 0.03f;

    extension(MeshBuilder m)
    {
        /// <summary>A bevelled box of 44 triangles; one too thin for its bevel is a plain box of 12.</summary>
        public MeshBuilder Box(Paint paint, Extent x, Extent y, Extent z, float bevel = DefaultBevel)
        {
            if (bevel <= 0 || MathF.Min(x.Size, MathF.Min(y.Size, z.Size)) < bevel * 2.5f)
                return m.Loft(paint, [Outline(x, y.From, z), Outline(x, y.To, z)], smoothAngle: 0);

            var (innerX, innerZ) = (x.Grown(-bevel), z.Grown(-bevel));
            return m.Loft(
                paint,
                [
                    Chamfered(innerX, y.From, innerZ, 0),
                    Chamfered(x, y.From + bevel, z, bevel),
                    Chamfered(x, y.To - bevel, z, bevel),
                    Chamfered(innerX, y.To, innerZ, 0),
                ],
                smoothAngle: 0
            );
        }

        /// <summary>A plain box without its top, for one that a roof or a floor covers: what is never seen costs a frame too.</summary>
        public MeshBuilder OpenBox(Paint paint, Extent x, Extent y, Extent z) =>
            m.Loft(paint, [Outline(x, y.From, z), Outline(x, y.To, z)], smoothAngle: 0, capped: false)
                .Face(paint, [.. Enumerable.Reverse(Outline(x, y.From, z))]);

        /// <summary>A box whose top has another size or place than its base: a wedge, a cabin, a hipped roof.</summary>
        public MeshBuilder Taper(Paint paint, Extent y, Extent baseX, Extent baseZ, Extent topX, Extent topZ) =>
            m.Loft(paint, [Outline(baseX, y.From, baseZ), Outline(topX, y.To, topZ)], smoothAngle: 0);

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Paint paint, Vector3 from, Vector3 to, float width, float? height = null)
        {
            using (m.At(from, Quaternion.Look(to - from)))
                return m.Box(paint, width, height ?? width, (0, Vector3.Distance(from, to)), bevel: 0);
        }

        /// <summary>A rectangle that faces up: a floor, a tile, a marking.</summary>
        public MeshBuilder Tile(Paint paint, Extent x, Extent z, float y = 0) => m.Face(paint, Outline(x, y, z));

        /// <summary>A rectangle that faces -z, the way an approaching runner sees it, with its paint's picture across it.</summary>
        public MeshBuilder Panel(Paint paint, Extent x, Extent y, float z = 0)
        {
            Vertex Corner(int u, int v) => new(new(x.At(u), y.At(v), z), Vector3.Back, Color.White, new(u, v));
            return m.Face(paint, [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]);
        }

        /// <summary>A flat ellipse that faces along the normal.</summary>
        public MeshBuilder Disc(
            Paint paint,
            Vector3 centre,
            Vector3 normal,
            float radius,
            float? radiusUp = null,
            int sides = 10
        )
        {
            using (m.At(centre, Quaternion.Look(normal)))
            {
                return m.Face(
                    paint,
                    [
                        .. Sweeps
                            .Circle(sides)
                            .Select(point => new Vector3(point.Y * radius, point.X * (radiusUp ?? radius), 0)),
                    ]
                );
            }
        }

        /// <summary>
        /// A side view given thickness along x, as for a gun or a car. The outline is <c>(z, y)</c> points going round
        /// either way, and may be concave.
        /// </summary>
        /// <param name="capped">False for one that another of the same outline continues at both sides.</param>
        public MeshBuilder Slab(
            Paint paint,
            Extent x,
            (float Z, float Y)[] outline,
            float bevel = 0,
            bool capped = true
        )
        {
            var points = Polygons.Anticlockwise([.. outline.Select(point => new Vector2(point.Z, point.Y))]);
            var inner = Polygons.Inset(points, bevel);
            Vector3[] Ring(Vector2[] ring, float at) => [.. ring.Select(point => new Vector3(at, point.Y, point.X))];
            var (left, right) = (Ring(inner, x.From), Ring(inner, x.To));
            foreach (var (a, b, c) in capped ? Polygons.Triangulate(inner) : [])
                m.Face(paint, left[a], left[b], left[c]).Face(paint, right[c], right[b], right[a]);
            Vector3[][] rings =
                bevel > 0 ? [right, Ring(points, x.To - bevel), Ring(points, x.From + bevel), left] : [right, left];
            return m.Loft(paint, rings, smoothAngle: 25, capped: false);
        }
    }

    private static Vector3[] Outline(Extent x, float y, Extent z) =>
        [new(x.From, y, z.From), new(x.From, y, z.To), new(x.To, y, z.To), new(x.To, y, z.From)];

    private static Vector3[] Chamfered(Extent x, float y, Extent z, float cut) =>
        [
            new(x.From + cut, y, z.From),
            new(x.From, y, z.From + cut),
            new(x.From, y, z.To - cut),
            new(x.From + cut, y, z.To),
            new(x.To - cut, y, z.To),
            new(x.To, y, z.To - cut),
            new(x.To, y, z.From + cut),
            new(x.To - cut, y, z.From),
        ];
}
