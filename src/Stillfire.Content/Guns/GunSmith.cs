namespace Stillfire.Content.Guns;

/// <summary>The parts that guns are modelled from, in centimetres. Each is centred on the gun's width.</summary>
public static class GunSmith
{
    /// <summary>The height of the barrel's axis above the middle of the grip.</summary>
    public const float Bore = 7;

    public const int Ink = 0x434775;
    public const int Slate = 0x6B77A8;
    public const int Steel = 0x9AA7CC;
    public const int Chrome = 0xE3EAF8;
    public const int Brass = 0xFFC03A;
    public const int Walnut = 0xA85A2C;
    public const int Maple = 0xE39A4E;
    public const int Ivory = 0xFFF4DF;

    private const int Hole = 0x15122E;
    private const float Bevel = 0.4f;

    /// <summary>Builds a shape that is given in centimetres.</summary>
    public static Model Model(Action<MeshBuilder> shape) =>
        MeshBuilder.Figure(m =>
        {
            using (m.At(scale: 0.01f))
                shape(m);
        });

    extension(MeshBuilder m)
    {
        public MeshBuilder Block(Paint paint, float width, Extent z, Extent y) => m.Box(paint, width, y, z, Bevel);

        /// <summary>A piece given by its side view, as <c>(z, y)</c> corners.</summary>
        public MeshBuilder Piece(Paint paint, float width, params (float Z, float Y)[] outline) =>
            m.Slab(paint, width, outline, Bevel);

        /// <summary>A round piece along the gun.</summary>
        public MeshBuilder Pipe(
            Paint paint,
            Extent z,
            float radius,
            float? endRadius = null,
            float y = Bore,
            float x = 0
        ) => m.Cylinder(paint, new(x, y, z.From), new(x, y, z.To), radius, endRadius, sides: radius < 1.5f ? 8 : 12);

        /// <summary>A pipe whose front end is open.</summary>
        public MeshBuilder Barrel(
            Paint paint,
            Extent z,
            float radius,
            float? endRadius = null,
            float y = Bore,
            float x = 0
        ) =>
            m.Pipe(paint, z, radius, endRadius, y, x)
                .Disc(Hole, new(x, y, z.To + 0.04f), Vector3.Forward, (endRadius ?? radius) * 0.68f);

        /// <summary>A round piece across the gun: a screw, a dial, a drum.</summary>
        public MeshBuilder Wheel(Paint paint, float width, float z, float y, float radius) =>
            m.Cylinder(paint, new(-width / 2, y, z), new(width / 2, y, z), radius, sides: radius < 1.5f ? 8 : 16);

        public MeshBuilder Hoops(
            Paint paint,
            Extent z,
            int count,
            float radius,
            float thickness = 0.7f,
            float y = Bore
        ) => m.Row(z, count, at => m.Pipe(paint, Extent.Around(at, thickness), radius, y: y));

        /// <summary>Upright slots or ridges that show on both sides.</summary>
        public MeshBuilder Ribs(Paint paint, float width, Extent z, Extent y, int count, float thickness = 0.55f) =>
            m.Row(z, count, at => m.Box(paint, width, y, Extent.Around(at, thickness), bevel: 0));

        public MeshBuilder Studs(Paint paint, float width, Extent z, float y, int count, float radius = 0.55f) =>
            m.Row(z, count, at => m.Wheel(paint, width, at, y, radius));

        /// <summary>The raked grip about the origin, with its panels, its trigger and the trigger's guard.</summary>
        public MeshBuilder Grip(Paint frame, Paint panels) =>
            m.Piece(frame, 3.4f, (-1.6f, 4), (3, 4), (2.2f, 0), (1.2f, -5.6f), (-4.2f, -5.6f), (-3, -1), (-1.4f, 2))
                .Piece(panels, 4.1f, (-0.8f, 1.8f), (1.7f, 1.8f), (0.5f, -4.8f), (-3.2f, -4.8f), (-2.2f, -1))
                .Wheel(Brass, 4.3f, -0.6f, -1.4f, 0.45f)
                .Slab(frame, 1.4f, [(2, -0.6f), (6.4f, -0.6f), (8, 1), (8, 4), (7, 4), (7, 1.4f), (6, 0.4f), (2, 0.4f)])
                .Slab(Brass, 0.8f, [(3.6f, 4), (4.8f, 4), (4.7f, 2.4f), (5.4f, 1.2f), (4, 1.7f)]);

        /// <summary>A notch at the back and a blade at the front, on a top of that height.</summary>
        public MeshBuilder Sights(Paint blade, Extent z, float y) =>
            m.Box(Ink, 2, (y - 0.3f, y + 0.9f), (z.From, z.From + 1.2f), bevel: 0)
                .Slab(blade, 0.8f, [(z.To - 2.6f, y - 0.5f), (z.To, y - 0.5f), (z.To, y + 1.3f), (z.To - 1, y + 1.3f)]);

        public MeshBuilder Hammer(Paint paint, float z, float y) =>
            m.Slab(
                paint,
                1.2f,
                [(z + 1, y - 2), (z + 1, y + 0.6f), (z - 1.8f, y + 2), (z - 2.3f, y + 1), (z - 0.6f, y - 0.4f)]
            );

        public MeshBuilder Scope(Paint paint, Paint lens, Extent z, float y) =>
            m.Pipe(paint, z, 1.3f, y: y)
                .Pipe(paint, (z.To - 3, z.To), 1.3f, 2.1f, y)
                .Pipe(paint, (z.From, z.From + 2), 1.8f, 1.3f, y)
                .Ball(lens, new(0, y, z.To), new Vector3(1.7f, 1.7f, 0.7f), sides: 8)
                .Ribs(Steel, 1.6f, z.Grown(-3.6f), (y - 3.2f, y), 2, thickness: 1.4f);

        /// <summary>A box magazine that hangs from the body, its foot so far ahead of its top.</summary>
        public MeshBuilder Magazine(Paint paint, Paint foot, Extent z, float bottom, float lean = 0) =>
            m.Piece(
                    paint,
                    2.8f,
                    (z.From, 5),
                    (z.To, 5),
                    (z.To + lean * 0.3f, bottom / 3),
                    (z.To + lean, bottom + lean * 0.4f),
                    (z.From + lean, bottom),
                    (z.From + lean * 0.25f, bottom / 3)
                )
                .Beam(
                    foot,
                    new(0, bottom - 0.1f, z.From + lean - 0.4f),
                    new(0, bottom + lean * 0.4f, z.To + lean + 0.4f),
                    3.4f,
                    1.2f
                );

        /// <summary>A stock from the back of the body to the butt.</summary>
        public MeshBuilder Stock(Paint paint, Paint butt, Extent z) =>
            m.Piece(
                    paint,
                    3.2f,
                    (z.To, 8.6f),
                    (z.From, 8),
                    (z.From, 0.5f),
                    (z.From + 2.5f, 1),
                    (z.To - 2, 4.6f),
                    (z.To, 4.6f)
                )
                .Block(butt, 3.8f, (z.From - 1.2f, z.From + 0.3f), (0, 8.4f));

        /// <summary>Adds a piece several times round the barrel's axis, or round one at another height.</summary>
        public MeshBuilder AboutBore(int times, Action piece, float y = Bore)
        {
            for (var i = 0; i < times; i++)
            {
                using (m.At(y: y, roll: 360f * i / times))
                    piece();
            }
            return m;
        }

        private MeshBuilder Row(Extent z, int count, Action<float> piece)
        {
            for (var i = 0; i < count; i++)
                piece(z.At(count == 1 ? 0.5f : i / (count - 1f)));
            return m;
        }
    }
}
