/*
 * Adds gardens, washing, pennants and hoardings to ChunkBuilder as chained calls, like the
 * fixtures. Single props go through Place with a mesh drawn about their own origin. Washing and
 * Bunting share the private Line, which sets two poles, hangs a sagging cord between them and
 * calls back for each piece of cloth. Varied looks come from dice asked for by position, so a
 * prop's draws do not depend on what else was placed.
 */
using static Stillfire.Content.Settings.Roofs.RoofColors;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>What people have brought up to the roofs: gardens, washing and advertisements.</summary>
public static class RoofLife
{
    /// <summary>
    /// Line walks through these in order and starts again after the last, so the order here is the
    /// order along a cord.
    /// </summary>
    private static readonly Paint[] Fabrics = [Trim, Accent, Peach, Rose, Sky];

    extension(ChunkBuilder c)
    {
        /// <summary>A trough of shrubs, 0.75 high.</summary>
        public ChunkBuilder Planter(float x, float z, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    m.Box(Wood, 1.5f, (0, 0.36f), 0.55f).Box(Wood.Dim(0.85f), 1.58f, (0.3f, 0.39f), 0.63f);
                    // Gives three shrubs, at -0.48, 0 and 0.48. The limit lies just past the last
                    // one, so rounding in the sum cannot drop it.
                    for (var at = -0.48f; at < 0.5f; at += 0.48f)
                    {
                        m.Ball(
                                Leaf.Dim(dice.Range(0.85f, 1)),
                                new(at, 0.52f, 0),
                                new Vector3(0.33f, dice.Range(0.22f, 0.3f), 0.27f),
                                7
                            )
                            .Ball(dice.Pick(Trim, Rose), new(at + 0.08f, 0.7f, -0.15f), 0.055f, 5);
                    }
                },
                solid: new(1.5f, 0.4f, 0.55f)
            );

        // Passes no solid, so the trees are only drawn.
        public ChunkBuilder Trees(float x, float z) => c.Place(x, z, 0, TreesModel);

        /// <summary>A table for two under a striped parasol.</summary>
        public ChunkBuilder Parasol(float x, float z) =>
            c.Place(
                x,
                z,
                30,
                m =>
                {
                    m.Post(Trim, 0, 0, (0, 2), 0.025f, sides: 5)
                        .Post(Trim, 0, 0, (0.52f, 0.57f), 0.42f, sides: 12)
                        .Post(Iron, 0, 0, (0, 0.05f), 0.22f)
                        .Mirrored(() =>
                            m.Post(Accent, 0.68f, 0, (0.3f, 0.35f), 0.19f)
                                .Post(Iron, 0.68f, 0, (0, 0.3f), 0.12f, 0.04f, 5)
                        );
                    // Lives outside the lambda so that it counts on from one gore to the next. Ten
                    // is even, so the colours still alternate where the last gore meets the first.
                    var gore = 0;
                    m.Around(
                        10,
                        () =>
                        {
                            var cloth = gore++ % 2 == 0 ? Accent : Trim;
                            // Ten gores take 36 degrees each. Half of that is 18, whose tangent is
                            // 0.325, so at 1 out the corners of neighbours meet.
                            Vector3 top = new(0, 2.02f, 0),
                                left = new(-0.325f, 1.66f, 1),
                                right = new(0.325f, 1.66f, 1);
                            m.Flap(cloth, top, left, right);
                            m.Flap(cloth, left, new(0, 1.54f, 1.01f), right);
                        }
                    );
                }
            );

        /// <summary>A line of washing between two poles.</summary>
        public ChunkBuilder Washing((float X, float Z) from, (float X, float Z) to) =>
            c.Line(
                new(from.X, from.Z),
                new(to.X, to.Z),
                height: 1.7f,
                spacing: 0.75f,
                (m, paint, dice) =>
                {
                    // The cloth lies along the cord, on z, and is 0.56 wide against a spacing of
                    // 0.75, so neighbours do not overlap. Its foot is pushed 0.1 sideways as if by
                    // wind.
                    var drop = dice.Range(0.5f, 0.85f);
                    m.Flap(
                        paint,
                        new(0, 0, -0.28f),
                        new(0, 0, 0.28f),
                        new(0.1f, -drop, 0.28f),
                        new(0.1f, -drop, -0.28f)
                    );
                }
            );

        /// <summary>A string of pennants across the path, above the camera.</summary>
        public ChunkBuilder Bunting(Extent x, float z) =>
            c.Line(
                new(x.From, z),
                new(x.To, z + 1),
                height: 3.7f,
                spacing: 0.42f,
                (m, paint, _) => m.Flap(paint, new(0, 0, -0.15f), new(0, 0, 0.15f), new(0, -0.34f, 0))
            );

        /// <summary>A hoarding on legs, 3.2 wide, with a catwalk 1.3 above the roof that can be stood on.</summary>
        public ChunkBuilder Billboard(float x, float z, Poster poster, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    // The poster sits 0.01 in front of the board. The catwalk's top at 1.3 is also
                    // written into the Hoarding chunk, whose gunman stands there, so change both.
                    m.Box(Trim, 3.2f, (1.55f, 3.3f), 0.16f)
                        .Panel(poster.Paint, 3, (1.65f, 3.2f), -0.09f)
                        .Box(Iron, 3.2f, (1.24f, 1.3f), (-0.7f, 0), bevel: 0);
                    // The one slanting brace crosses from side to side, so with its mirror image
                    // it makes an X.
                    m.Mirrored(() =>
                        m.Beam(Iron, new(1.1f, 0, 0.12f), new(1.1f, 3.1f, 0.12f), 0.1f)
                            .Beam(Iron, new(1.1f, 0, 1), new(1.1f, 2.4f, 0.15f), 0.07f)
                            .Beam(Iron, new(1.1f, 0.1f, 0.12f), new(-1.1f, 1.25f, 0.12f), 0.05f)
                            .Beam(Iron, new(0.9f, 3.3f, 0), new(0.9f, 3.5f, -0.4f), 0.035f)
                            .Ball(Metal, new(0.9f, 3.47f, -0.44f), new Vector3(0.14f, 0.07f, 0.09f), 6)
                    );
                }
            );

        // The Y of these vectors holds the chunk's z. Washing and Bunting differ only in height,
        // spacing and what they hang.
        private ChunkBuilder Line(
            Vector2 from,
            Vector2 to,
            float height,
            float spacing,
            Action<MeshBuilder, Paint, Rng> hang
        )
        {
            // The poles stand on the floor at their own ends, so a line may join two heights.
            var (start, end) = (c.On(from.X, from.Y), c.On(to.X, to.Y));
            Vector3 PointAt(float t) => start.LerpTo(end, t) + Vector3.Up * (height - 1.2f * t * (1 - t));
            return c.Draw(
                from.X,
                from.Y,
                m =>
                {
                    m.Cylinder(Iron, start, PointAt(0), 0.035f, sides: 5)
                        .Cylinder(Iron, end, PointAt(1), 0.035f, sides: 5)
                        .Tube(Trim, [.. Enumerable.Range(0, 7).Select(i => PointAt(i / 6f))], 0.012f, sides: 3);
                    // The count is cut down to a whole number. A cord 3.7 long with a spacing of
                    // 0.75 gives 4.9 and so 4 pieces, at 1/8, 3/8, 5/8 and 7/8 of the way. A cord
                    // shorter than the spacing stays bare, and the division by count is never
                    // reached.
                    var count = (int)(Vector3.Distance(start, end) / spacing);
                    for (var i = 0; i < count; i++)
                    {
                        // The dice depend on the index and the starting z, so two lines that start
                        // at the same z hang their cloth alike.
                        using (m.At(PointAt((i + 0.5f) / count), Quaternion.Look(end - start)))
                            hang(m, Fabrics[i % Fabrics.Length], c.DiceAt(i, from.Y));
                    }
                }
            );
        }
    }

    /// <summary>
    /// Public because Landmark in RoofFixtures draws it too.
    /// </summary>
    public static void TreesModel(MeshBuilder m)
    {
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.25f, 1.05f, 0.72f) })
        {
            // The scale shrinks pot, trunk and crown together, and with the foot at y 0 the
            // smaller tree still stands on the roof.
            using (m.At(x, 0, z, scale: size))
            {
                m.Lathe(Brick, [(0.24f, 0), (0.33f, 0.4f), (0.37f, 0.41f), (0.37f, 0.5f)], 8)
                    .Post(Wood.Dim(0.75f), 0, 0, (0.5f, 1.2f), 0.05f, sides: 5)
                    .Ball(Leaf, new(0, 1.5f, 0), 0.52f, 8)
                    .Ball(Leaf.Dim(0.9f), new(0.28f, 1.25f, -0.15f), 0.32f, 6);
            }
        }
    }
}
