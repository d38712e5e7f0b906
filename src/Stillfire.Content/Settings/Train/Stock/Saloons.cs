/*
 * Adds a dining car and its tables to a ChunkBuilder, with the path running along the car's upper
 * floor at y = 0. Saloon lays the models from Decks and Ceiling over the same stretch, then adds
 * the walls' solids, two sets of doors and the camera changes. Booth places a single table with
 * seats, and has to be called for each one wanted. The constants for wall, cornice and ridge are
 * shared by the models and solids, so that what is seen and what is hit agree.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>The upper deck of a dining car, which the path runs through.</summary>
public static class Saloons
{
    private const float Sill = 0.6f;
    private const float Cornice = 2.1f;
    private const float Ridge = 2.9f;
    /// <summary>
    /// Half the opening's width: the end walls start this far out on either side.
    /// </summary>
    private const float Doorway = 1.1f;
    private const float WallX = Side - 0.1f;

    /// <summary>
    /// The right-hand wall. Mirrored copies it in the model, but the left solid has to be written
    /// out with its signs turned.
    /// </summary>
    private static readonly Extent Wall = (WallX, Side);

    /// <summary>
    /// In Saloon the ceiling is a model of its own so that it alone can go without a shadow. For a
    /// car from 10 to 30 the camera changes at 8 and again at 33.1, which is why path is needed
    /// beyond the end. In Booth an x of 0 counts as the left side and is turned by 180.
    /// </summary>
    extension(ChunkBuilder c)
    {
        /// <summary>Its doors slide open, and the camera ducks in after the runner. Leave 3.5 of path beyond it.</summary>
        public ChunkBuilder Saloon(Extent z, Paint paint) =>
            c.Wagon(z, 0, top: 0, (m, along, _) => Decks(m, along, paint), isVan: true)
                .OnTrack(z, 0, (m, along, _) => Ceiling(m, along, paint), castsShadow: false)
                .Solid(Wall, (0, Cornice), z)
                .Solid((-Side, -WallX), (0, Cornice), z)
                .SlidingDoors(0, z.From + 0.1f, Doors)
                .SlidingDoors(0, z.To - 0.1f, Doors)
                .Reframe(z.From - 2, new() { CameraPosition = new(0.2f, 1.7f, -2.9f), CameraRotation = new(11, 0, 0) })
                .Reframe(z.To + 3.1f);

        /// <summary>A laid table between two seats, 0.7 high and 1.7 long, against the wall on the side of x.</summary>
        public ChunkBuilder Booth(float x, float z) =>
            c.Place(x, z, x > 0 ? 0 : 180, BoothModel, solid: new(0.8f, 0.5f, 1.7f));
    }

    private static void Decks(MeshBuilder m, Extent z, Paint paint)
    {
        Vans.Body(m, z, paint, Cream);
        Vans.Windows(m, z);
        // The floor is built in thin layers to keep surfaces apart: this box stops at -0.01, the
        // carpet lies at 0.008, and its discs and brass edging at 0.016.
        m.Box(paint, Width, (-0.3f, -0.01f), z, bevel: 0).Tile(Violet, 1.3f, z, 0.008f);
        foreach (var (i, row) in z.Split(0.45f).Index())
        {
            // Row and column numbers added together alternate along both axes, which gives the
            // chequered pattern.
            foreach (var (j, column) in new Extent(-WallX, WallX).Split(0.45f).Index())
                m.Tile((i + j) % 2 == 0 ? Cream : Wood, column, row);
            if (i % 2 == 0)
                m.Disc(Amber, new(0, 0.016f, row.Middle), Vector3.Up, 0.16f, sides: 6);
        }
        m.Mirrored(() =>
        {
            m.Tile(Brass, (0.53f, 0.58f), z, 0.016f)
                .Box(paint, Wall, (0, Sill), z, bevel: 0)
                .Box(Wood, Wall.Grown(0.04f), (Sill, Sill + 0.06f), z, bevel: 0)
                .Box(Cream, Wall, (Cornice - 0.25f, Cornice), z, bevel: 0);
            foreach (var bay in z.Split(2.2f))
            {
                // Each bay brings only the post at its start; the next bay's post closes it. The
                // amber drape is 0.54 wide at the cornice and gathers to 0.12 lower down.
                m.Box(Cream, Wall.Grown(-0.02f), (Sill, Cornice), (bay.From, bay.From + 0.16f), bevel: 0)
                    .Slab(
                        Amber,
                        (WallX - 0.02f, WallX),
                        [
                            (bay.From + 0.16f, Sill + 0.3f),
                            (bay.From + 0.16f, Cornice - 0.25f),
                            (bay.From + 0.7f, Cornice - 0.25f),
                            (bay.From + 0.28f, Sill + 0.6f),
                        ]
                    );
            }
        });
        // The end walls begin 0.16 inside the car, so the doors, set 0.1 inside, slide just in
        // front of them.
        m.OnEnds(
            z,
            () =>
                m.Mirrored(() =>
                    m.Box(paint, (Doorway, Side), (0, Cornice), (0.16f, 0.26f), bevel: 0)
                        .Ball(Lamp, new(1.45f, 1.6f, 0.12f), 0.11f, 6)
                )
        );
    }

    private static void Ceiling(MeshBuilder m, Extent z, Paint paint)
    {
        (float X, float Y)[] arch = [(Side, Cornice), (1.3f, Ridge - 0.25f), (0.5f, Ridge), (0, Ridge)];
        // Pairs each point of the arch with the next, so four points give three beams, and
        // mirroring gives the other half. The beams are as wide as the stretch is long, so one
        // routine makes both the ceiling's skin and its ribs.
        void Hoop(Paint hoop, Extent along, float thickness) =>
            m.Mirrored(() =>
            {
                foreach (var (from, to) in arch.Zip(arch.Skip(1)))
                    m.Beam(
                        hoop,
                        new(from.X, from.Y, along.Middle),
                        new(to.X, to.Y, along.Middle),
                        along.Size,
                        thickness
                    );
            });

        Hoop(Cream, z, 0.05f);
        // Has to split z by the same 2.2 as Decks, or the ribs would not stand over the posts.
        foreach (var bay in z.Split(2.2f))
        {
            Hoop(Wood, (bay.From, bay.From + 0.16f), 0.18f);
            // The skylight's ends lie on the arch's middle beam: at x = 1.22 that beam is at 2.65
            // + 0.08 * 0.25 / 0.8 = 2.675, which is Ridge - 0.225. Being thicker, 0.08 against
            // 0.05, the glass shows on both faces.
            m.Post(Brass, 0, bay.Middle, (Ridge - 0.25f, Ridge), 0.2f, 0.02f)
                .Ball(Lamp, new(0, Ridge - 0.28f, bay.Middle), 0.15f, 7)
                .Mirrored(() =>
                    m.Beam(
                        Window,
                        new(1.22f, Ridge - 0.225f, bay.Middle),
                        new(0.58f, Ridge - 0.025f, bay.Middle),
                        1.4f,
                        0.08f
                    )
                );
        }
        // Leaves out the arch's last point, at x = 0, which the section would mirror onto itself;
        // the points at 0.5 and -0.5 already close the flat top.
        m.OnEnds(
            z,
            () =>
                m.Section(paint, (0.02f, 0.26f), arch[..^1])
                    .Panel(Railway.Paint, 1.8f, (Cornice + 0.18f, Cornice + 0.63f))
        );
    }

    /// <summary>
    /// The table top, at 0.5, is as high as the solid that Booth gives it. Seats and plates come in
    /// twos by a half turn, while the lamp stands outside that step and so is single.
    /// </summary>
    private static void BoothModel(MeshBuilder m) =>
        m.Box(Cream, 0.75f, (0.42f, 0.5f), 0.6f, bevel: 0.02f)
            .Post(Brass, 0, 0, (0, 0.42f), 0.05f, sides: 5)
            .Post(Brass, 0.22f, 0, (0.5f, 0.68f), 0.02f, sides: 4)
            .Post(Lamp, 0.22f, 0, (0.66f, 0.8f), 0.11f, 0.06f, sides: 6)
            .Around(
                2,
                () =>
                    m.Box(Teal, 0.8f, (0.05f, 0.3f), (0.38f, 0.8f), bevel: 0.05f)
                        .Box(Teal, 0.8f, (0.05f, 0.7f), (0.7f, 0.85f), bevel: 0.05f)
                        .Box(Cream, 0.36f, (0.54f, 0.71f), (0.69f, 0.86f), bevel: 0)
                        .Disc(Tin, new(0, 0.508f, 0.16f), Vector3.Up, 0.1f, sides: 8)
            );
}
