namespace Stillfire.Content.Modelling;

/// <summary>
/// What a surface is made of: a plain colour, written as <c>0xRRGGBB</c>, or a material (such as one that colour
/// schemes rewrite) with a tint.
/// </summary>
public readonly record struct Paint(Material? Material, Color Color)
{
    private static readonly Dictionary<(Shader, Color, float), Material> Shared = [];

    public static implicit operator Paint(int rgb) => new(null, Color.Hex((uint)rgb));

    public static implicit operator Paint(Color color) => new(null, color);

    public static implicit operator Paint(Material material) => new(material, Color.White);

    /// <summary>A surface that gives its own light, also in slow motion.</summary>
    public static Paint Glowing(int rgb) => new(SharedMaterial(Shader.Figure, Color.White, 1), Color.Hex((uint)rgb));

    /// <summary>A surface to see through.</summary>
    public static Paint Glass(int rgb, float opacity = 0.35f) =>
        SharedMaterial(Shader.Scenery, Color.Hex((uint)rgb, opacity), 0.4f);

    /// <summary>The same paint, darker: 1 leaves it as it is.</summary>
    public Paint Dim(float level) => this with { Color = Color * Color.Gray(level) };

    internal static Material SharedMaterial(Shader shader, Color color, float glow = 0)
    {
        if (!Shared.TryGetValue((shader, color, glow), out var material))
            Shared[(shader, color, glow)] = material = Material.Lit(
                $"{shader.Name} {color.Packed:X8} {glow > 0}",
                shader,
                color,
                glow
            );
        return material;
    }
}
