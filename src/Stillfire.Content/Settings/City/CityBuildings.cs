using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Content.Settings.City.CityGround;

namespace Stillfire.Content.Settings.City;

/// <summary>The houses along the way. A side is -1 for the left and 1 for the right.</summary>
public static class CityBuildings
{
    private const float GroundStorey = 2.5f;
    private const float Depth = 6.5f;
    private const float LotWidth = 3.8f;

    private delegate void Front(MeshBuilder m, Extent width, Neon sign, Rng dice);

    extension(ChunkBuilder c)
    {
        /// <summary>A road with shops and lamps on both sides.</summary>
        public ChunkBuilder Street(Extent z) => c.Road(z).Shops(z, side: -1).Shops(z, side: 1).Lamps(z);

        /// <summary>Houses with lit shop windows, awnings and signs that stand out over the pavement.</summary>
        public ChunkBuilder Shops(Extent z, int side, float line = Frontage)
        {
            foreach (var lot in z.Split(LotWidth))
            {
                var sign = c.House(lot, side, line, ShopFront);
                c.Spill(side * (line - 0.3f), lot.Middle, Lamplight, 0.3f, 2.2f, lot.Size)
                    .Spill(side * (line - 2.2f), lot.From - 1, sign.Tint, 0.3f, 1.7f, 4.5f, y: 0)
                    .Flat(
                        side * line,
                        lot.From,
                        m =>
                        {
                            using (
                                m.At(
                                    side * (line - 0.85f),
                                    2.85f + c.DiceAt(side, lot.To).Pick(0, 0.9f),
                                    lot.From + 0.3f
                                )
                            )
                                sign.Build(m, 1.5f);
                        }
                    );
            }
            return c;
        }

        /// <summary>The backs of houses: brickwork, pipes and a lamp over each door.</summary>
        public ChunkBuilder Backs(Extent z, int side, float line)
        {
            foreach (var lot in z.Split(LotWidth))
                c.Spill(side * (line - 0.4f), lot.Middle, c.House(lot, side, line, BackWall).Tint, 0.35f, 3, 3);
            return c;
        }

        /// <summary>Shops that face the runner, to close the view.</summary>
        public ChunkBuilder DeadEnd(float z, Extent? x = null)
        {
            foreach (var lot in (x ?? 16).Split(LotWidth))
                c.HouseAt(new(lot.Middle, 0, z), yaw: 0, lot.Size, ShopFront);
            return c;
        }

        /// <summary>Tall blocks some way off, for where the street opens out.</summary>
        public ChunkBuilder Towers(Extent z, int side, float line)
        {
            foreach (var lot in z.Split(7))
                c.Flat(
                    side * line,
                    lot.Middle,
                    m =>
                    {
                        var dice = c.DiceAt(side * line, lot.From);
                        var storeys = dice.Pick(3, 4, 6);
                        dice.Pick(Facades)
                            .Build(
                                m,
                                (side * line, side * (line + Depth)),
                                (WaterLevel, storeys * Facade.StoreyHeight),
                                lot.Grown(-0.4f),
                                dice,
                                storeys
                            );
                    }
                );
            return c;
        }

        private Neon House(Extent lot, int side, float line, Front front) =>
            c.Solid((side * line, side * (line + Depth)), (0, 8), lot)
                .HouseAt(new(side * line, 0, lot.Middle), side * 90, lot.Size, front);

        private Neon HouseAt(Vector3 foot, float yaw, float width, Front front)
        {
            var dice = c.DiceAt(foot.X, foot.Z);
            var (facade, sign, storeys) = (dice.Pick(Facades), dice.Pick(Neon.Trades), dice.Pick(2, 2, 3, 4));
            c.Flat(
                foot.X,
                foot.Z,
                m =>
                {
                    using var place = m.At(foot, Quaternion.Euler(0, yaw, 0));
                    facade.Build(
                        m,
                        width,
                        (GroundStorey, GroundStorey + storeys * Facade.StoreyHeight + 0.1f),
                        (0, Depth),
                        dice,
                        storeys
                    );
                    using (m.Shaded((0, GroundStorey), 0.65f))
                        m.Box(facade.Wall, width, (0, GroundStorey), (0, Depth), bevel: 0);
                    m.Box(
                        facade.Trim,
                        width + 0.1f,
                        (GroundStorey - 0.1f, GroundStorey + 0.06f),
                        (-0.1f, Depth),
                        bevel: 0
                    );
                    front(m, width, sign, dice);
                    m.Mirrored(() => Gable(m, width / 2));
                }
            );
            return sign;
        }
    }

    /// <summary>The ground floor's side wall, which shows at corners.</summary>
    private static void Gable(MeshBuilder m, float x)
    {
        using var place = m.At(x, 0, Depth / 2, yaw: -90);
        foreach (var bay in new Extent(0.3f - Depth / 2, Depth / 2 - 0.3f).Split(2))
            Window(m, bay.Grown(-0.2f));
    }

    private static void ShopFront(MeshBuilder m, Extent width, Neon sign, Rng dice)
    {
        Extent door = (width.To - 1.1f, width.To - 0.35f),
            display = (width.From + 0.3f, door.From - 0.25f);
        Window(m, display);
        Door(m, door, OfficeWindow);
        foreach (var shelf in display.Split(0.4f))
            m.Panel(
                Paint.Glowing(dice.Pick(Neons)).Dim(0.7f),
                shelf.Grown(-0.08f),
                (0.6f, dice.Range(0.8f, 1.2f)),
                -0.045f
            );
        if (dice.Chance(0.6f))
        {
            m.Awning(display.Grown(0.15f), ((Paint)sign.Tint).Dim(0.8f), y: 2.2f, reach: 0.8f);
            return;
        }
        using (m.At(display.Middle, 2.2f, -0.24f))
            sign.Build(m, 1.6f);
    }

    private static void BackWall(MeshBuilder m, Extent width, Neon sign, Rng dice)
    {
        for (var i = 0; i < 22; i++)
            m.Panel(
                Brick.Dim(dice.Range(0.6f, 1)),
                Extent.Around(width.Grown(-0.3f).At(dice.Value()), 0.42f),
                Extent.Around(0.2f + i * 0.1f, 0.09f),
                -0.01f
            );
        Door(m, 0.75f, LitWindow);
        m.Box(Paint.Glowing(sign.Tint), 0.5f, (1.9f, 2), (-0.16f, 0), bevel: 0)
            .Post(Steel, width.From + 0.25f, -0.07f, (0, 6), 0.06f, sides: 5)
            .Box(Steel, (width.To - 1.1f, width.To - 0.4f), (2.6f, 3.1f), (-0.35f, 0))
            .Panel(dice.Pick(Brands.Soda, Brands.Noodles, Brands.Airline).Paint, (0.6f, 1.7f), (0.95f, 1.5f), -0.025f);
        using (m.At(y: 1.9f, z: -0.06f))
            Neon.Glow(m, sign.Tint, 0.45f, 2.6f, 2.4f);
    }

    private static void Window(MeshBuilder m, Extent x)
    {
        m.Panel(Iron, x.Grown(0.07f), (0.48f, 1.92f), -0.015f);
        using var shade = m.Shaded((0.5f, 1.9f), 0.8f);
        foreach (var pane in x.Split(1))
            m.Panel(LitWindow, pane.Grown(-0.025f), (0.55f, 1.85f), -0.03f);
    }

    private static void Door(MeshBuilder m, Extent x, Paint glass) =>
        m.Panel(Trim, x.Grown(0.08f), (0, 1.83f), -0.02f)
            .Panel(Iron, x, (0.1f, 1.75f), -0.03f)
            .Panel(glass, x.Grown(-0.12f), (0.9f, 1.6f), -0.04f);

    /// <summary>Striped cloth that slopes out along -z from a height, with a valance.</summary>
    internal static void Awning(this MeshBuilder m, Extent x, Paint cloth, float y, float reach)
    {
        var low = y - 0.35f;
        foreach (var (i, stripe) in x.Split(0.3f).Index())
        {
            var paint = i % 2 == 0 ? cloth : Marking;
            m.Flap(
                    paint,
                    new(stripe.From, y, 0),
                    new(stripe.To, y, 0),
                    new(stripe.To, low, -reach),
                    new(stripe.From, low, -reach)
                )
                .Panel(paint, stripe, (low - 0.14f, low), -reach);
        }
        foreach (var end in new[] { x.From, x.To })
            m.Flap(
                cloth,
                new(end, y, 0),
                new(end, low, -reach),
                new(end, low - 0.14f, -reach),
                new(end, low - 0.14f, 0)
            );
    }
}
