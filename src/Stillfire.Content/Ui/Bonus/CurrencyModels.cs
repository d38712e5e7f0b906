/*
 * Models a group of three coins, gems or cards out of simple solids. A property builds its model
 * on first use and keeps it, so later reads share one Model. Trio runs the same drawing method
 * under three transforms, so a piece has to be drawn around the origin and face +z.
 */
namespace Stillfire.Content.Ui;

/// <summary>The three currencies in the round, as their icons show them: about one unit across, and facing +z.</summary>
public static class CurrencyModels
{
    public static Model Coins => field ??= Trio(Coin, spread: 0.36f);
    public static Model Gems => field ??= Trio(Gem, spread: 0.38f);
    public static Model OutfitCards => field ??= Trio(OutfitCard, spread: 0.33f);

    /// <summary>One piece in front, and two fanned out behind it.</summary>
    private static Model Trio(Action<MeshBuilder> piece, float spread) =>
        MeshBuilder.Figure(m =>
        {
            using (m.At(y: 0.04f, z: 0.12f, yaw: -12))
                piece(m);
            m.Mirrored(() =>
            {
                // Drawn at +spread and, mirrored, at -spread: lower, further back and at 0.8 of
                // the size, so that the front piece overlaps both.
                using (m.At(spread, -0.08f, -0.08f, yaw: 16, roll: -20, scale: 0.8f))
                    piece(m);
            });
        });

    private static void Coin(MeshBuilder m)
    {
        using (m.At(pitch: 90))
        {
            m.Lathe(
                0xFFD21E,
                [
                    (0.27f, -0.03f),
                    (0.29f, -0.06f),
                    (0.34f, -0.06f),
                    (0.36f, -0.035f),
                    (0.36f, 0.035f),
                    (0.34f, 0.06f),
                    (0.29f, 0.06f),
                    (0.27f, 0.03f),
                ],
                sides: 20,
                smoothAngle: 25,
                capped: false
            );
            m.Post(0xFFA91A, 0, 0, 0.06f, 0.28f, sides: 20);
        }

        // Ten corners, 36 degrees apart and on radii 0.22 and 0.105 by turns, make five tips:
        // corner 0 is (0, 0.22), straight up, and corner 1 about (0.06, 0.08).
        var star = Enumerable
            .Range(0, 10)
            .Select(i => (Angle: MathF.SinCos(i * MathF.Tau / 10), Radius: i % 2 == 0 ? 0.22f : 0.105f))
            .Select(point => (point.Angle.Sin * point.Radius, point.Angle.Cos * point.Radius));
        using (m.At(yaw: 90))
            m.Slab(0xFFF3A0, 0.12f, [.. star], bevel: 0.015f);
    }

    private static void Gem(MeshBuilder m)
    {
        using var _ = m.At(pitch: 14);
        // Neighbouring bands meet in a shared ring, here (0.37, 0.08); change it in both, or the
        // gem gapes.
        m.Lathe(0x2BC4FF, [(0, -0.36f), (0.37f, 0.08f)], sides: 8, smoothAngle: 0, capped: false);
        m.Lathe(0x7FE3FF, [(0.37f, 0.08f), (0.22f, 0.28f)], sides: 8, smoothAngle: 0, capped: false);
        m.Lathe(0xC4F5FF, [(0.22f, 0.28f), (0, 0.28f)], sides: 8, smoothAngle: 0, capped: false);
    }

    private static void OutfitCard(MeshBuilder m)
    {
        // The pink box is 0.01 deeper than the white one, so its faces stand 0.005 in front
        // instead of flickering in the same plane.
        m.Box(0xF4F3FF, 0.58f, 0.76f, 0.055f, bevel: 0.02f).Box(0xF2489B, 0.48f, 0.66f, 0.065f, bevel: 0);
        (float, float)[] shirt =
        [
            (-0.07f, 0.18f),
            (-0.04f, 0.13f),
            (0.04f, 0.13f),
            (0.07f, 0.18f),
            (0.21f, 0.1f),
            (0.16f, 0),
            (0.11f, 0.03f),
            (0.11f, -0.18f),
            (-0.11f, -0.18f),
            (-0.11f, 0.03f),
            (-0.16f, 0),
            (-0.21f, 0.1f),
        ];
        using (m.At(yaw: 90))
            m.Slab(0xF4F3FF, 0.1f, shirt, bevel: 0.008f);
    }
}
