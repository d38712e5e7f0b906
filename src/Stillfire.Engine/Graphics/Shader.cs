namespace Stillfire.Engine.Graphics;

/// <summary>A way of colouring a surface, and the named properties that its materials have.</summary>
public sealed class Shader
{
    /// <summary>A lit surface's colour in the sun; its alpha is the surface's.</summary>
    public const string Diffuse = "_Diffuse";

    /// <summary>A lit surface's colour in the shade.</summary>
    public const string SelfShadowColor = "_SelfShadowColor";

    /// <summary>The rim of light along a lit surface's outline; its alpha is the rim's strength.</summary>
    public const string FalloffColor = "_FalloffColor";

    /// <summary>0 to 1: how much a lit surface shows its own colour whatever the light, as a lamp does.</summary>
    public const string Glow = "_Glow";

    /// <summary>Multiplies an unlit surface's picture and vertex colours.</summary>
    public const string Tint = "_Color";

    /// <summary>0 to 1 across a sprite: beyond it nothing is drawn.</summary>
    public const string FillAmount = "_FillAmount";

    /// <summary>0 to 1 across a sprite: beyond it the sprite is drawn white.</summary>
    public const string ColoredFillAmount = "_ColoredFillAmount";

    /// <summary>The sky overhead; at the horizon it has the fog's colour.</summary>
    public const string ZenithColor = "_ZenithColor";

    /// <summary>The far skyline's silhouette.</summary>
    public const string SkylineColor = "_SkylineColor";

    /// <summary>1 where the far skyline is one of hills, 0 where it is a town's.</summary>
    public const string Hills = "_Hills";

    /// <summary>Multiplies every lit surface in the sun.</summary>
    public const string SunColor = "_SunColor";

    /// <summary>Multiplies every lit surface in the shade.</summary>
    public const string ShadeColor = "_ShadeColor";

    private Shader(string name, string[] colors, (string Name, float Initial)[] numbers) =>
        (Name, Colors, Numbers) = (name, colors, numbers);

    /// <summary>Lit, and cooled and rippled by slow motion.</summary>
    public static Shader Scenery { get; } = new("Scenery", [Diffuse, SelfShadowColor, FalloffColor], [(Glow, 0)]);

    /// <summary>Lit, and left vivid by slow motion: characters, guns and targets.</summary>
    public static Shader Figure { get; } = new("HyperShader1", [Diffuse, SelfShadowColor, FalloffColor], [(Glow, 0)]);

    /// <summary>Picture times vertex colour times tint: sprites, particles, trails.</summary>
    public static Shader Unlit { get; } = new("Unlit", [Tint], []);

    /// <summary>Unlit, and filled from the left like a bar.</summary>
    public static Shader Fill { get; } = new("Fill", [Tint], [(FillAmount, 1), (ColoredFillAmount, 1)]);

    /// <summary>The hour of the day. It is a material so that a colour scheme can change it like any other.</summary>
    public static Shader Sky { get; } = new("Sky", [ZenithColor, SkylineColor, SunColor, ShadeColor], [(Hills, 0)]);

    public string Name { get; }
    internal string[] Colors { get; }
    internal (string Name, float Initial)[] Numbers { get; }
}
