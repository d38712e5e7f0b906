namespace Stillfire.Engine.Graphics;

/// <summary>The sky, the light, the fog and the values that every shader reads.</summary>
public static class Atmosphere
{
    /// <summary>A material of <see cref="Shader.Sky"/>.</summary>
    public static Material Sky { get; set; } = Daylight();

    /// <summary>The unit vector along which sunlight travels.</summary>
    public static Vector3 SunDirection { get; set; }

    public static bool HasFog { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>Numbers for all shaders, by name; one that was never set reads as 0.</summary>
    public static Dictionary<string, float> Numbers { get; } = [];

    /// <summary>Colours for all shaders, by name.</summary>
    public static Dictionary<string, Color> Colors { get; } = [];

    internal static void Begin()
    {
        Sky = Daylight();
        SunDirection = new Vector3(0.5f, -0.75f, 0.42f).Normalized;
        (HasFog, FogColor, FogStart, FogEnd) = (true, Color.Hex(0xFFE3CC), 15, 60);
        Numbers.Clear();
        Colors.Clear();
    }

    private static Material Daylight() =>
        new Material("Daylight", Shader.Sky)
            .Set(Shader.ZenithColor, Color.Hex(0x5FB2F2))
            .Set(Shader.SkylineColor, Color.Hex(0xD5BFD2));
}
