namespace Stillfire.Game.Data;

/// <summary>One look of a setting: a replacement for each of its collection's materials, in the same order.</summary>
public sealed class ColorScheme
{
    public required string Key { get; init; }
    public required IReadOnlyList<Material> Materials { get; init; }
    public bool IncludeInRotation { get; init; } = true;

    /// <summary>Left clear, the scene keeps its fog.</summary>
    public Color FogColor { get; init; } = Color.Clear;
}

/// <summary>The shared materials of one setting, and the schemes that rewrite them.</summary>
public sealed class ColorSchemesCollection
{
    public required IReadOnlyList<Material> MaterialsToChange { get; init; }
    public required IReadOnlyList<ColorScheme> ColorSchemes { get; init; }

    public ColorScheme? TryFindColorScheme(string? key) => ColorSchemes.FirstOrDefault(scheme => scheme.Key == key);

    public ColorScheme[] CollectRotationColorSchemes() => [.. ColorSchemes.Where(scheme => scheme.IncludeInRotation)];

    public ColorScheme? GetRotationColorSchemeLooped(int colorSchemeIndex) =>
        CollectRotationColorSchemes() is { Length: > 0 } rotation ? rotation[colorSchemeIndex % rotation.Length] : null;

    /// <summary>The scheme that a level names, or else the one whose turn it is.</summary>
    public ColorScheme? ChooseColorScheme(string? key, int settingPassCount) =>
        TryFindColorScheme(key) ?? GetRotationColorSchemeLooped(settingPassCount);
}
