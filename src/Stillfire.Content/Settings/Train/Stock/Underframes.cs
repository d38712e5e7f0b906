using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>What all wagons have in common, and the ways in which their bodies are modelled.</summary>
internal static class Underframes
{
    private const float BufferY = Deck - 0.2f;

    extension(MeshBuilder m)
    {
        /// <summary>The right half of a cross-section, from the bottom up, mirrored and drawn out along z.</summary>
        public MeshBuilder Section(Paint paint, Extent z, params (float X, float Y)[] half) =>
            m.Section(paint, z, capped: true, half);

        /// <param name="capped">False for a piece between two others of the same section.</param>
        public MeshBuilder Section(Paint paint, Extent z, bool capped, params (float X, float Y)[] half)
        {
            using (m.At(yaw: -90))
            {
                (float, float)[] outline = [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];
                return m.Slab(paint, z, outline, capped: capped);
            }
        }

        /// <summary>Adds panels to both flanks: their x runs along the wagon, and -z is outwards.</summary>
        public MeshBuilder OnFlanks(Action panels, float side = Side)
        {
            using (m.At(yaw: 90))
                return m.OnEnds(2 * side, panels);
        }

        /// <summary>Adds panels to both ends of something that is centred on the origin; -z is outwards.</summary>
        public MeshBuilder OnEnds(Extent z, Action panels) =>
            m.Around(
                2,
                () =>
                {
                    using (m.At(z: z.From))
                        panels();
                }
            );

        public MeshBuilder Wheels(Paint paint, float z, float radius = 0.38f) =>
            m.Mirrored(() =>
                m.Cylinder(
                    paint,
                    new(Rail - 0.08f, RailTop + radius, z),
                    new(Rail + 0.3f, RailTop + radius, z),
                    radius,
                    sides: radius > 0.5f ? 14 : 8
                )
            );

        /// <summary>A handrail along z.</summary>
        public MeshBuilder Railing(Paint paint, float x, Extent z, float height = 0.5f)
        {
            foreach (var bay in z.Split(1.3f))
                m.Post(paint, x, bay.From, (-0.1f, height), 0.03f, sides: 4);
            return m.Post(paint, x, z.To, (-0.1f, height), 0.03f, sides: 4)
                .Beam(paint, new(x, height, z.From), new(x, height, z.To), 0.06f)
                .Beam(paint, new(x, height / 2, z.From), new(x, height / 2, z.To), 0.03f);
        }

        /// <summary>Boards laid across, each a shade of its own.</summary>
        public MeshBuilder Planking(Paint paint, Extent x, Extent z, float y, Rng dice)
        {
            m.Box(paint.Dim(0.6f), x, (y - 0.08f, y - 0.008f), z, bevel: 0);
            foreach (var plank in z.Split(0.34f))
                m.Tile(paint.Dim(dice.Range(0.86f, 1)), x, plank.Grown(-0.016f), y);
            return m;
        }

        /// <summary>A steel walkway with a pale edge.</summary>
        public MeshBuilder Grating(Extent x, Extent z, float y = 0)
        {
            m.Box(Steel, x, (y - 0.08f, y), z, bevel: 0);
            foreach (var column in x.Grown(-0.05f).Split(0.55f))
            {
                foreach (var row in z.Grown(-0.04f).Split(0.2f))
                    m.Tile(Tin.Dim(0.72f), column.Grown(-0.04f), row.Grown(-0.045f), y + 0.008f);
            }
            return m;
        }

        /// <summary>Rungs up a wagon's end.</summary>
        public MeshBuilder Ladder(float x, Extent y)
        {
            using var place = m.At(x, 0, -0.07f);
            foreach (var step in y.Split(0.3f))
                m.Box(Cream, 0.44f, Extent.Around(step.Middle, 0.04f), 0.04f, bevel: 0);
            return m.Mirrored(() => m.Box(Cream, (0.2f, 0.25f), y, 0.06f, bevel: 0));
        }
    }

    /// <param name="isUnderBody">A van's body stands on all of its top, which is then left out.</param>
    public static void Chassis(MeshBuilder m, Extent z, bool isUnderBody = false)
    {
        Extent frame = (Deck - 0.4f, Deck - 0.05f);
        if (isUnderBody)
            m.OpenBox(Iron, Width, frame, z);
        else
            m.Box(Iron, Width, frame, z, bevel: 0);
        m.OnEnds(
            z,
            () =>
                m.Wheels(Iron.Dim(0.8f), 0.8f)
                    .Wheels(Iron.Dim(0.8f), 1.75f)
                    .Box(Iron, 2 * Rail + 0.75f, (RailTop + 0.28f, RailTop + 0.5f), (0.6f, 1.95f), bevel: 0)
        );
    }

    public static void Coupling(MeshBuilder m, Extent z)
    {
        m.Box(Amber, 0.44f, Extent.Around(BufferY, 0.36f), 0.5f, bevel: 0.06f)
            .Tube(
                Teal,
                [new(0.5f, BufferY, z.From), new(0.6f, BufferY - 0.4f, 0), new(0.5f, BufferY, z.To)],
                0.05f,
                sides: 4
            );
        m.OnEnds(
            z,
            () =>
                m.Box(Iron, 0.24f, Extent.Around(BufferY, 0.2f), (0, z.To), bevel: 0)
                    .Mirrored(() =>
                        m.Cylinder(Steel, new(1.2f, BufferY, 0), new(1.2f, BufferY, 0.42f), 0.1f, 0.22f, sides: 8)
                    )
        );
    }

    public static void Footplate(MeshBuilder m, Extent z, float y) =>
        m.Grating(Width - 0.1f, z.Grown(0.15f), y + 0.03f);
}
