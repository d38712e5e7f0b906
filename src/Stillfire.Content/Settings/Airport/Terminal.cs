using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The terminal's halls: steel ribs, a glass wall on the right, and shops or more glass on the left.</summary>
public static class Terminal
{
    public const float HalfWidth = 3.9f;

    private const float EavesHeight = 4.1f;
    private const float RidgeHeight = 5.1f;
    private const float RidgeHalfWidth = 1.7f;
    private const float BayLength = 4.2f;
    private const float TileSize = 0.98f;

    private static Extent Across => 2 * HalfWidth;

    extension(ChunkBuilder c)
    {
        /// <summary>A stretch of hall with the airfield round it. A pier has glass on both sides.</summary>
        public ChunkBuilder Hall(Extent z, bool isCarpeted = false, bool isPier = false)
        {
            c.Airfield(z, clear: 5.4f, hasJetOnLeft: isPier).Floor(Across, z);
            foreach (var side in new[] { -1, 1 })
                c.Solid((side * HalfWidth, side * (HalfWidth + 0.3f)), (0, EavesHeight), z);
            foreach (var bay in z.Split(BayLength))
            {
                var dice = c.DiceAt(0, bay.From);
                c.Draw(0, bay.Middle, m => Flooring(m, bay, isCarpeted, dice), castsShadow: false)
                    .Draw(0, bay.Middle, m => Roof(m, bay), castsShadow: false)
                    .Draw(0, bay.Middle, m => Sides(m, bay, isPier, dice));
            }
            return c;
        }

        /// <summary>A glass wall across a hall, beyond a level's ends.</summary>
        public ChunkBuilder EndWall(float z) =>
            c.Place(0, z, 0, m => Glazing(m, Across, EavesHeight), solid: new(Across.Size, EavesHeight, 0.1f));

        /// <summary>Glass screens from both walls up to a doorway in the middle.</summary>
        public ChunkBuilder Screens(float z, float doorway) =>
            c.Place(0, z, 0, m => m.Mirrored(() => Glazing(m, (doorway / 2, HalfWidth), height: 2)));

        /// <summary>A shop that juts into the hall: a wall to run along, or a corner to shoot round.</summary>
        public ChunkBuilder Kiosk(Extent x, Extent z, Poster sign, float height = 3.1f) =>
            c.Solid(x, (0, height), z)
                .Place(x.Middle, z.Middle, 0, m => KioskModel(m, x.Size, z.Size, height, sign), y: 0);
    }

    private static void Flooring(MeshBuilder m, Extent z, bool isCarpeted, Rng dice)
    {
        m.Tile((isCarpeted ? Carpet : Stone).Dim(0.86f), Across, z, -0.008f);
        foreach (var row in z.Split(TileSize))
        {
            foreach (var (i, x) in Across.Split(TileSize).Index())
            {
                var isAisle = i is 3 or 4;
                var paint = isCarpeted
                    ? isAisle
                        ? Stone
                        : Carpet
                    : i is 0 or 7
                        ? Carpet
                        : isAisle
                            ? White
                            : Stone;
                m.Tile(paint.Dim(dice.Range(0.94f, 1)), x.Grown(-0.012f), row.Grown(-0.012f));
                if (isCarpeted && !isAisle)
                    m.Disc(Carpet.Dim(0.82f), new(x.Middle, 0.006f, row.Middle), Vector3.Up, 0.2f, sides: 4);
            }
        }
        m.Mirrored(() => m.Tile(Orange, Extent.Around(TileSize, 0.1f), z, 0.008f));
        using (m.At(0, 0.008f, z.Middle))
            m.Mirrored(() => m.Face(Steel, new(0, 0, 0.3f), new(0.32f, 0, 0), new(0.32f, 0, -0.22f), new(0, 0, 0.08f)));
    }

    private static void Roof(MeshBuilder m, Extent z) =>
        m.Mirrored(() =>
        {
            Vector3 eaves = new(HalfWidth + 0.1f, EavesHeight, z.From + 0.15f),
                ridge = new(RidgeHalfWidth, RidgeHeight, z.From + 0.15f);
            m.Beam(White, eaves, ridge, 0.3f, 0.3f)
                .Beam(White, ridge, ridge with { X = 0 }, 0.3f, 0.3f)
                .Beam(Orange, new(HalfWidth - 0.1f, 3, eaves.Z), eaves.LerpTo(ridge, 0.55f), 0.12f)
                .Box(
                    White,
                    (HalfWidth - 0.15f, HalfWidth + 0.25f),
                    (EavesHeight - 0.2f, EavesHeight + 0.15f),
                    z,
                    bevel: 0
                )
                .Box(
                    Light,
                    Extent.Around(RidgeHalfWidth, 0.16f),
                    (RidgeHeight - 0.2f, RidgeHeight - 0.12f),
                    z.Grown(-0.8f),
                    bevel: 0
                );
            foreach (var share in new[] { 0.33f, 0.66f, 1 })
            {
                var purlin = eaves.LerpTo(ridge, share);
                m.Beam(Steel, purlin with { Z = z.From }, purlin with { Z = z.To }, 0.1f);
            }
        });

    private static void Sides(MeshBuilder m, Extent z, bool isPier, Rng dice)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using (m.At(side * HalfWidth, 0, z.From + 0.15f))
                m.Box(White, 0.34f, (0, EavesHeight), 0.3f, bevel: 0).Box(Orange, 0.4f, (0, 0.8f), 0.36f, bevel: 0);
            using (m.At(side * HalfWidth, 0, z.Middle, yaw: side * 90))
            {
                if (side > 0 || isPier)
                    Glazing(m, z.Size, EavesHeight);
                else
                    Frontage(m, z.Size, dice);
            }
        }
    }

    private static void Glazing(MeshBuilder m, Extent x, float height)
    {
        m.Box(Steel, x, (0, 0.2f), 0.14f, bevel: 0).Panel(Pane, x, (0.2f, height));
        foreach (var y in new[] { height * 0.62f, height })
            m.Box(Steel, x, (y - 0.06f, y), 0.07f, bevel: 0);
        foreach (var pane in x.Split(2))
            m.Box(Steel, (pane.From, pane.From + 0.06f), (0, height), 0.06f, bevel: 0);
    }

    private static void Frontage(MeshBuilder m, Extent x, Rng dice)
    {
        using (m.Shaded((0, 2), 0.85f))
            m.Box(White, x, (0, EavesHeight), (0, 0.5f), bevel: 0);
        m.Panel(Blue, x, (0, 0.35f), -0.01f)
            .Panel(Blue, x, (3.1f, 3.5f), -0.01f)
            .Panel(Orange, x, (2.95f, 3.05f), -0.01f);
        using var proud = m.At(z: -0.04f);
        if (dice.Chance(0.5f))
            ShopWindow(m, 3, dice.Pick(AirportSigns.DutyFree, AirportSigns.Cafe, AirportSigns.Books), dice);
        else if (dice.Chance(0.4f))
            m.Flights(foot: 0.8f).Sign(dice.Pick(AirportSigns.Gates), width: 2.3f, foot: 2.25f);
        else
            Advertisement(m, 3, dice.Pick(Brands.Airline, Brands.Airline, Brands.Soda, Brands.Noodles));
    }

    private static void Advertisement(MeshBuilder m, float width, Poster poster) =>
        m.Box(Steel, width + 0.16f, (0.82f, 0.98f + width / 2), 0.06f, bevel: 0)
            .Panel(poster.Paint, width, (0.9f, 0.9f + width / 2), -0.04f);

    private static void ShopWindow(MeshBuilder m, float width, Poster sign, Rng dice)
    {
        m.Box(Wood, width + 0.16f, (0, 2.1f), 0.06f, bevel: 0)
            .Panel(Light, width, (0.4f, 2), -0.035f)
            .Sign(sign, MathF.Min(width, 2.4f), foot: 2.2f);
        for (var shelf = 0.4f; shelf < 1.9f; shelf += 0.52f)
        {
            m.Panel(Wood, width, (shelf, shelf + 0.06f), -0.045f);
            foreach (var x in ((Extent)width).Split(0.26f))
                m.Panel(
                    dice.Pick(Luggage),
                    x.Grown(-0.035f),
                    (shelf + 0.06f, shelf + dice.Range(0.26f, 0.44f)),
                    -0.045f
                );
        }
    }

    private static void KioskModel(MeshBuilder m, float width, float depth, float height, Poster sign)
    {
        m.Box(White, width, (0, height), depth)
            .Box(Blue, width + 0.04f, (0, 0.35f), depth + 0.04f, bevel: 0)
            .Box(Orange, width + 0.08f, (height - 0.18f, height + 0.02f), depth + 0.08f);
        using (m.At(z: -depth / 2 - 0.03f))
            ShopWindow(m, width - 0.5f, sign, new Rng(1));
        // Turned, since a mirrored one would read backwards.
        m.Around(
            2,
            () =>
            {
                using (m.At(-width / 2, yaw: 90))
                    Advertisement(m, MathF.Min(depth - 0.6f, 3.6f), Brands.Airline);
            }
        );
    }
}
