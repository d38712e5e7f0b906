namespace Stillfire.Game.Levels;

/// <summary>The sky, the light, the fog and the colour schemes of one setting.</summary>
public sealed class LevelSettings
{
    public required LevelSettingsType LevelSettingType { get; init; }

    /// <summary>List it among the materials that the colour schemes change, and each has its own sky.</summary>
    public required Material Sky { get; init; }

    /// <summary>The direction in which sunlight travels.</summary>
    public required Vector3 SunDirection { get; init; }

    public bool Fog { get; init; } = true;
    public Color FogColor { get; init; } = Color.White;
    public float FogStartDistance { get; init; } = 10;

    /// <summary>Also as far as the camera sees.</summary>
    public float FogEndDistance { get; init; } = 35;

    public ColorSchemesCollection? ColorSchemes { get; init; }

    public void Apply()
    {
        (Atmosphere.Sky, Atmosphere.SunDirection) = (Sky, SunDirection.Normalized);
        (Atmosphere.HasFog, Atmosphere.FogColor) = (Fog, FogColor);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (FogStartDistance, FogEndDistance);
        Camera.Main?.FarPlane = FogEndDistance;
    }
}
