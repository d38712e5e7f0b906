/*
 * Keeps property values in two arrays that run parallel to the shader's Colors and Numbers, so a
 * name is looked up in the shader and its index used in the array. Shader and arrays must
 * therefore change together, as they do in CopyFrom. Lit and Unlit build ready materials through
 * the chained Set calls.
 */
namespace Stillfire.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A shader with values for its properties. Materials are shared: see <see cref="Renderer.OwnMaterials"/>.</summary>
public sealed class Material(string name, Shader shader)
{
    private static readonly Color CoolShade = Color.Hex(0x8E8CC8);

    /// <summary>
    /// White leaves a product unchanged, so a multiplier that is never set, such as the sky's
    /// SunColor, has no effect.
    /// </summary>
    private Color[] _colors = [.. shader.Colors.Select(_ => Color.White)];
    private float[] _numbers = [.. shader.Numbers.Select(number => number.Initial)];

    public string Name { get; } = name;
    public Shader Shader { get; private set; } = shader;
    public Blend Blend { get; set; }
    public Picture? Picture { get; set; }

    /// <summary>Drawn after everything else and through it, like a health bar.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>A lit material from one colour, with the cool shade and the thin rim that all surfaces share.</summary>
    public static Material Lit(string name, Shader shader, Color color, float glow = 0) =>
        new Material(name, shader) { Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque }
            .Set(Shader.Diffuse, color)
            .Set(Shader.SelfShadowColor, (color * CoolShade).LerpTo(color, shader == Shader.Figure ? 0.45f : 0.26f))
            .Set(Shader.FalloffColor, color.Lighter(0.6f) with { A = shader == Shader.Figure ? 0.55f : 0.12f })
            .Set(Shader.Glow, glow);

    public static Material Unlit(string name, Color tint, Blend blend = Blend.Alpha, Picture? picture = null) =>
        new Material(name, Shader.Unlit) { Blend = blend, Picture = picture }.Set(Shader.Tint, tint);

    public bool HasColor(string property) => Array.IndexOf(Shader.Colors, property) >= 0;

    public Color GetColor(string property) => _colors[ColorIndex(property)];

    public float GetNumber(string property) => _numbers[NumberIndex(property)];

    /// <summary>
    /// Changes this material in place, so everything that shares it shows the new colour. Throws an
    /// ArgumentException if the shader lacks the property.
    /// </summary>
    public Material Set(string property, Color color)
    {
        _colors[ColorIndex(property)] = color;
        return this;
    }

    public Material Set(string property, float number)
    {
        _numbers[NumberIndex(property)] = number;
        return this;
    }

    /// <summary>Takes on everything of another material but its name.</summary>
    public void CopyFrom(Material other)
    {
        (Shader, Blend, Picture, IsOverlay) = (other.Shader, other.Blend, other.Picture, other.IsOverlay);
        (_colors, _numbers) = ([.. other._colors], [.. other._numbers]);
    }

    /// <summary>
    /// CopyFrom replaces the new material's arrays with copies, so a later Set on either one
    /// doesn't reach the other. The picture is still the same object.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(Name, Shader);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>
    /// Searches the current shader, so after CopyFrom the valid names are those of the other
    /// material's shader.
    /// </summary>
    private int ColorIndex(string property) =>
        Array.IndexOf(Shader.Colors, property) is var index and >= 0 ? index : throw Missing(property);

    private int NumberIndex(string property)
    {
        for (var i = 0; i < Shader.Numbers.Length; i++)
        {
            if (Shader.Numbers[i].Name == property)
                return i;
        }
        // A misspelt name, or a colour's name used for a number, ends here rather than being
        // ignored.
        throw Missing(property);
    }

    private ArgumentException Missing(string property) =>
        new($"The \"{Name}\" material's shader doesn't have a \"{property}\" property.");
}
