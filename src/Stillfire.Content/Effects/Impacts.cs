using static Stillfire.Content.Effects.Motes;

namespace Stillfire.Content.Effects;

/// <summary>What shows where something is struck. Each sprays along +z, and removes itself.</summary>
public static class Impacts
{
    private static Color Dust => Color.Hex(0xD9CCC4);

    /// <summary>Sparks, chips and dust off a wall.</summary>
    public static Node Wall() => Wall(Gunfire.Gold);

    public static Node Wall(Color sparks) =>
        Effect(
            "Wall hit",
            Glint(sparks.Lighter(0.5f), 0.45f),
            Sparks(sparks, 8, 9, degrees: 65),
            Cloud(Dust, 4, 0.2f, 3, degrees: 50, seconds: 0.3f),
            Bits(Chip, Dust.Darker(0.3f), 3, 0.06f, 6, degrees: 50)
        );

    /// <summary>A shot that glances off metal.</summary>
    public static Node Ricochet() =>
        Effect("Ricochet", Glint(Color.White, 0.55f), Shock(Gunfire.Gold, 0.7f, 0.2f), Sparks(Gunfire.Gold, 14, 12));

    /// <summary>A wound. All of its colour is in its emitters' start colours, which may be changed.</summary>
    public static Node Spray() => Splash(Color.Hex(0xF5223C));

    public static Node Splash(Color color) =>
        Effect(
            "Spray",
            Flare(color.Lighter(0.3f), 0.8f, 0.22f),
            Shock(color, 0.8f, 0.25f),
            Bits(Ember, color, 14, 0.12f, 12),
            Sparks(color.Darker(0.1f), 9, 18, size: 0.06f)
        );

    /// <summary>A small burst of light, where a shot that is not lead gives out.</summary>
    public static Node Fizzle(Color color) =>
        Effect("Fizzle", Shock(color, 0.6f, 0.22f), Glint(color.Lighter(0.6f), 0.4f), Sparks(color, 7, 7));

    /// <summary>Dust that is thrown up all round, as by something heavy that lands.</summary>
    public static Node DustCloud(float size = 1) =>
        Effect(
            "Dust",
            Shock(Dust with { A = 0.6f }, 1.6f * size),
            Cloud(Dust, 10, 0.45f * size, 7 * size, seconds: 0.6f)
        );

    /// <summary>The splinters of something that breaks.</summary>
    public static Node Shatter(Color color, float size = 1) =>
        Effect("Shatter", Glint(color.Lighter(0.6f), 0.8f * size), Bits(Chip, color, 14, 0.14f * size, 7 * size));
}
