/*
 * Builds glass panes, upright in a frame or laid on legs as a stage, and the loose shards that
 * take their place. Pane makes frame and sheet as two nodes on different layers and hands both to
 * one Breakable; GlassStage takes such a pane and lays it flat. The intact sheet is a plain panel,
 * while the shards come from a separate grid over the same width and height, made through
 * ShatteredStatePrefab. Bars feeds both the frame's mesh and its colliders, which keeps the two in
 * step.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

// Panes, and the shards that they leave.
public static partial class Breakables
{
    public const float FrameWidth = 0.08f;

    /// <summary>
    /// The cell size asked of Split. Cells really measure width / columns by height / rows, so
    /// whole cells fill the pane.
    /// </summary>
    private const float ShardSize = 0.55f;
    /// <summary>
    /// Mass of each shard, not of the pane, since Loose gives it to every piece.
    /// </summary>
    private const float ShardMass = 3;

    private static Paint Glass => Paint.Glass(0xA8E4F5, 0.32f);
    private static Paint Shard => Paint.Glass(0xCFF3FF, 0.62f);
    private static Paint Glint => Paint.Glass(0xFFFFFF, 0.4f);

    /// <summary>A pane across x and y. Taps and shots go on through it.</summary>
    public static Breakable Pane(
        float width,
        float height,
        Paint frame,
        bool enemiesBreakIt = false,
        bool frameFalls = false
    )
    {
        // Paint belongs in this key because it goes into the mesh. The sheet's key needs only the
        // size, as its colours are fixed.
        var surround = Modelled
            .Scenery("Frame", (width, height, frame), m => Frame(m, width, height, frame))
            .OnLayer(LayerIndex.ShootThrough);
        var pane = Modelled
            .Scenery("Pane", (width, height), m => Sheet(m, width, height))
            .OnLayer(LayerIndex.Environment)
            .With(surround);
        pane.Get<MeshRenderer>().CastsShadow = false;
        // The bars get colliders only if the frame can fall; otherwise the list stays empty and
        // the frame has none from here.
        return pane.Carrying(Filling(width, height, 0.06f))
            .Add(
                new Breakable
                {
                    ShatteredStatePrefab = () =>
                        Piece.Loose(
                            Modelled.Once(("Shards", width, height), () => Shards(width, height)),
                            ShardMass,
                            LayerIndex.Environment
                        ),
                    Particles = PropEffects.Glitter,
                    PlayGlassBreakSound = true,
                    RemoveShotPierce = 0,
                    IsIgnoreEnemies = !enemiesBreakIt,
                    IsEnableFramePhysics = frameFalls,
                    Frame = surround,
                    FrameColliders = frameFalls
                        ? [.. Bars(width, height).Select(bar => surround.Add(Filling(bar.X, bar.Y, FrameWidth)))]
                        : [],
                }
            );
    }

    /// <summary>A pane that lies on legs with a striped edge, with its top at its origin. Unlike a window it is a target.</summary>
    public static Breakable GlassStage(float width, float height)
    {
        const float Depth = 1.6f;
        var legs = Modelled.Figure(
            "Stage",
            (width, height),
            m => Trestle(m, width + 2 * FrameWidth, height, Depth + 2 * FrameWidth)
        );
        var pane = Pane(width, Depth, Yellow);
        // The last turn points the pane's local z down, so (0, height) fills the space from the
        // glass to the floor. The legs are modelled upright, and their -90 cancels the pane's 90.
        // Bomb replaces the layer that Pane set.
        pane.Node.OnLayer(LayerIndex.Bomb).Carrying(Filling(width, Depth, (0, height))).With(legs.Turned(x: -90));
        return pane.Turned(x: 90);
    }

    /// <summary>
    /// Draws one leg and one striped edge; the mirror adds a second leg, and the half turn the
    /// other two and the far edge. This needs x and z centred on 0.
    /// </summary>
    private static void Trestle(MeshBuilder m, Extent x, float height, Extent z) =>
        m.Around(
            2,
            () =>
            {
                m.Mirrored(() =>
                    m.Box(Steel, (x.To - FrameWidth, x.To), (-height, 0), (z.From, z.From + FrameWidth), bevel: 0)
                );
                foreach (var (i, stripe) in x.Split(0.2f).Index())
                    m.Box(
                        i % 2 == 0 ? Yellow : Black,
                        stripe,
                        (-0.14f, 0.05f),
                        (z.From - 0.02f, z.From + 0.03f),
                        bevel: 0
                    );
            }
        );

    private static void Sheet(MeshBuilder m, Extent x, Extent y) =>
        m.Around(
            2,
            () =>
            {
                m.Panel(Glass, x, y, -0.01f);
                // Two slanted streaks, given as fractions of the width: the first runs from
                // 0.1-0.24 at its foot to 0.4-0.54 at its top. They sit 0.01 in front of the glass
                // so that the surfaces don't flicker.
                foreach (var (from, to) in new[] { (0.1f, 0.24f), (0.29f, 0.33f) })
                    m.Face(
                        Glint,
                        new(x.At(from), y.At(0.45f), -0.02f),
                        new(x.At(from + 0.3f), y.At(0.92f), -0.02f),
                        new(x.At(to + 0.3f), y.At(0.92f), -0.02f),
                        new(x.At(to), y.At(0.45f), -0.02f)
                    );
            }
        );

    private static void Frame(MeshBuilder m, float width, float height, Paint paint)
    {
        foreach (var (x, y) in Bars(width, height))
            m.Box(paint, x, y, FrameWidth, bevel: 0.015f);
    }

    /// <summary>
    /// The side bars are longer by FrameWidth at both ends and so own the corners. For a pane 1 by
    /// 2, the lower bar spans x -0.5 to 0.5 and the left one y -1.08 to 1.08, without overlap.
    /// </summary>
    private static (Extent X, Extent Y)[] Bars(Extent x, Extent y) =>
        [
            (x, (y.From - FrameWidth, y.From)),
            (x, (y.To, y.To + FrameWidth)),
            ((x.From - FrameWidth, x.From), y.Grown(FrameWidth)),
            ((x.To, x.To + FrameWidth), y.Grown(FrameWidth)),
        ];

    /// <summary>Triangles on a grid whose inner corners have been shaken.</summary>
    private static List<Piece> Shards(Extent x, Extent y)
    {
        var (columns, rows) = (x.Split(ShardSize).Count(), y.Split(ShardSize).Count());
        Vector3 Corner(int column, int row)
        {
            // Seeded by the corner alone, so the cells that share a corner get the same point and
            // their edges meet. On the rim, the coordinate across the edge stays put while the
            // other may still slide along it.
            var shake = new Rng(column * 31 + row * 977).InsideCircle() * 0.3f;
            return new(
                x.At((column + (column % columns == 0 ? 0 : shake.X)) / columns),
                y.At((row + (row % rows == 0 ? 0 : shake.Y)) / rows),
                0
            );
        }

        List<Piece> shards = [];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            Vector3[] quad =
            [
                Corner(column, row),
                Corner(column, row + 1),
                Corner(column + 1, row + 1),
                Corner(column + 1, row),
            ];
            // Alternates the diagonal like a chessboard. When first is 1 the triangles are 1-2-3
            // and 3-0-1, hence the % 4; both keep the quad's winding.
            var first = (row + column) % 2;
            shards.AddRange(
                Splinter(quad[first], quad[first + 1], quad[first + 2]),
                Splinter(quad[first + 2], quad[(first + 3) % 4], quad[first])
            );
        }
        return shards;
    }

    /// <summary>
    /// Shrinks the triangle to 0.9 about its centroid, which leaves gaps between shards. The
    /// collider is a small fixed box, whatever the triangle's shape, to keep neighbours from
    /// touching.
    /// </summary>
    private static Piece Splinter(Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        Vector3[] Ring(float z) =>
            [.. new[] { a, b, c }.Select(corner => (corner - middle) * 0.9f + Vector3.Forward * z)];
        return new(
            MeshBuilder.Scenery(m => m.Loft(Shard, [Ring(0.012f), Ring(-0.012f)], smoothAngle: 0)),
            middle,
            new(0.16f, 0.16f, 0.05f)
        );
    }
}
