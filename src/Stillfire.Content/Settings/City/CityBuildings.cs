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
            foreach (var (lot, sign) in c.Alongside(z, side, line, ShopFront))
            {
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
            foreach (var (lot, sign) in c.Alongside(z, side, line, BackWall))
                c.Spill(side * (line - 0.4f), lot.Middle, sign.Tint, 0.35f, 3, 3);
            return c;
        }

        /// <summary>Shops that face the runner, to close the view.</summary>
        public ChunkBuilder DeadEnd(float z, Extent? x = null)
        {
            c.Row([.. (x ?? 16).Split(LotWidth)], lot => (new(lot.Middle, 0, z), 0), ShopFront);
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

        // A row of solid houses along the way, each lot with its sign.
        private (Extent Lot, Neon Sign)[] Alongside(Extent z, int side, float line, Front front)
        {
            Extent[] lots = [.. z.Split(LotWidth)];
            var signs = c.Row(lots, lot => (new(side * line, 0, lot.Middle), side * 90), front);
            foreach (var lot in lots)
                c.Solid((side * line, side * (line + Depth)), (0, 8), lot);
            return [.. lots.Zip(signs)];
        }

        // Houses side by side, one on each lot. Where two stand together, the walls between them are left out as far
        // as the other covers them.
        private Neon[] Row(Extent[] lots, Func<Extent, (Vector3 Foot, float Yaw)> place, Front front)
        {
            House[] houses = [.. lots.Select(lot => c.Plan(place(lot), lot.Size))];
            var along = houses.Length > 1 ? houses[1].Foot - houses[0].Foot : Vector3.Right;
            for (var i = 0; i < houses.Length; i++)
            {
                float Top(int j) => j >= 0 && j < houses.Length ? houses[j].Top : 0;
                // Whether the next house stands to this one's own +x or -x depends on how it is turned.
                var isNextAtPlusX = Vector3.Dot(Quaternion.Euler(0, houses[i].Yaw, 0) * Vector3.Right, along) > 0;
                var (before, after) = (Top(i - 1), Top(i + 1));
                c.Build(houses[i], front, isNextAtPlusX ? (before, after) : (after, before));
            }
            return [.. houses.Select(house => house.Sign)];
        }

        private House Plan((Vector3 Foot, float Yaw) place, float width)
        {
            var dice = c.DiceAt(place.Foot.X, place.Foot.Z);
            var (facade, sign, storeys) = (dice.Pick(Facades), dice.Pick(Neon.Trades), dice.Pick(2, 2, 3, 4));
            return new(place.Foot, place.Yaw, width, facade, sign, storeys, dice);
        }

        private void Build(House house, Front front, (float MinusX, float PlusX) neighbours)
        {
            var (facade, width, dice) = (house.Facade, house.Width, house.Dice);
            c.Flat(
                house.Foot.X,
                house.Foot.Z,
                m =>
                {
                    using var place = m.At(house.Foot, Quaternion.Euler(0, house.Yaw, 0));
                    facade.Build(
                        m,
                        width,
                        (GroundStorey, house.Top),
                        (0, Depth),
                        dice,
                        house.Storeys,
                        neighbours: neighbours
                    );
                    // The ground floor is as high in every house, so only a row's ends show its side walls, and its
                    // top is under the trim.
                    using (m.Shaded((0, GroundStorey), 0.65f))
                    {
                        m.Panel(facade.Wall, width, (0, GroundStorey));
                        using (m.At(z: Depth, yaw: 180))
                            m.Panel(facade.Wall, width, (0, GroundStorey));
                    }
                    m.Box(
                        facade.Trim,
                        width + 0.1f,
                        (GroundStorey - 0.1f, GroundStorey + 0.06f),
                        (-0.1f, Depth),
                        bevel: 0
                    );
                    front(m, width, house.Sign, dice);
                    if (neighbours.PlusX == 0)
                        Gable(m, facade.Wall, width / 2);
                    if (neighbours.MinusX == 0)
                    {
                        using (m.Stretched(x: -1))
                            Gable(m, facade.Wall, width / 2);
                    }
                }
            );
        }
    }

    private readonly record struct House(
        Vector3 Foot,
        float Yaw,
        float Width,
        Facade Facade,
        Neon Sign,
        int Storeys,
        Rng Dice
    )
    {
        public float Top => GroundStorey + Storeys * Facade.StoreyHeight + 0.1f;
    }

    /// <summary>The ground floor's side wall, which shows at a row's ends.</summary>
    private static void Gable(MeshBuilder m, Paint wall, float x)
    {
        using var place = m.At(x, 0, Depth / 2, yaw: -90);
        using (m.Shaded((0, GroundStorey), 0.65f))
            m.Panel(wall, Depth, (0, GroundStorey));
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
