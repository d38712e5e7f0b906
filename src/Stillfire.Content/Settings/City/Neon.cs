using static Stillfire.Content.Settings.City.CityColors;

namespace Stillfire.Content.Settings.City;

/// <summary>A word in glowing tubes, three times as wide as it is high.</summary>
public sealed class Neon(string word, int color)
{
    private const uint Board = 0x1B1840;
    private const float Aspect = 3;
    private const int GlowSides = 10;

    private readonly Poster _poster = new(word, (uint)color, Board, aspect: Aspect, glow: 1);

    public static Neon[] Trades { get; } =
    [
        new("HOTEL", Pink),
        new("DINER", Cyan),
        new("OODLOO", Amber),
        new("JAZZ", Lilac),
        new("PIZZA", Mint),
        new("ARCADE", Pink),
        new("BOOKS", Amber),
        new("24 H", Mint),
        new("FIZZLO", Cyan),
        new("CAFE", Amber),
        new("DISCO", Lilac),
    ];

    public int Tint => color;

    private static Material Light => field ??= Material.Unlit("Spilt light", Color.White, Blend.Additive);

    /// <summary>Light spilt on whatever lies behind it, as an ellipse that faces -z and fades to its edge.</summary>
    public static void Glow(MeshBuilder m, int color, float strength, float width, float height)
    {
        var paint = new Paint(Light, Color.Hex((uint)color));
        var rim = Sweeps.Circle(GlowSides);
        Vertex At(int side, float reach, float level) =>
            new(
                new(rim[side % GlowSides].X * reach * width / 2, rim[side % GlowSides].Y * reach * height / 2, 0),
                Vector3.Back,
                Color.Gray(level * strength)
            );
        for (var i = 0; i < GlowSides; i++)
            m.Face(paint, [At(i, 0, 1), At(i, 0.5f, 0.45f), At(i + 1, 0.5f, 0.45f)])
                .Face(paint, [At(i, 0.5f, 0.45f), At(i, 1, 0), At(i + 1, 1, 0), At(i + 1, 0.5f, 0.45f)]);
    }

    /// <summary>The sign about its middle, facing -z, in a frame of tube.</summary>
    public void Build(MeshBuilder m, float width)
    {
        Extent x = width,
            y = width / Aspect;
        m.Box(Iron, x.Grown(0.1f), y.Grown(0.1f), (0, 0.12f), bevel: 0)
            .Panel(Paint.Glowing(color), x.Grown(0.05f), y.Grown(0.05f), -0.01f)
            .Panel(_poster.Paint, x, y, -0.02f);
        using (m.At(z: -0.05f))
            Glow(m, color, 0.3f, width * 1.8f, width);
    }
}
