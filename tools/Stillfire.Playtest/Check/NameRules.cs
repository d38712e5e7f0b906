/*
 * Finds the names in a level's configuration that the resources lack, and words each as a fault.
 * UnknownNames picks the names by the kind of construction data, then adds the setting type or the
 * colour scheme key if no look answers to it. Blank names are dropped at the very end, so a chunk
 * name left empty is no fault.
 */
using Stillfire.Content.Settings;

namespace Stillfire.Playtest;

/// <summary>Every name that the configuration gives a level must stand for something.</summary>
internal static class NameRules
{
    private static LevelResources Resources => LevelLibrary.Resources;

    public static IEnumerable<string> Check(LevelDescription level) =>
        UnknownNames(level).Select(name => $"nothing is named \"{name}\"");

    private static IEnumerable<string> UnknownNames(LevelDescription level)
    {
        IEnumerable<string?> names = level.ConstructionData switch
        {
            ChunkedLevelConstructionData data => data
                .ChunkPaths.Select(name => new ChunkInfo(name).NameWithoutConfig)
                .Concat([data.StartChunkName, data.FinishChunkName])
                .Concat(
                    string.IsNullOrWhiteSpace(data.FinishChunkName) ? [] : [data.FinishChunkName + MapModule.ShopSuffix]
                )
                .Except(Resources.Chunks.Keys),
            SingleLevelConstructionData data when !Resources.Levels.ContainsKey(data.LevelPath) => [data.LevelPath],
            AirportBossLevelConstructionData data when !Resources.BossLevels.ContainsKey(data.LevelPath) =>
            [
                data.LevelPath,
            ],
            _ => [],
        };
        var look = Resources.LevelsSettings.FirstOrDefault(settings => settings.LevelSettingType == level.SettingType);
        // The scheme is looked up in the setting's own look, so an unknown setting is reported
        // alone, without its scheme.
        if (look is null)
            names = names.Append(level.SettingType.ToString());
        else if (look.ColorSchemes?.TryFindColorScheme(level.ColorSchemeKey) is null)
            names = names.Append(level.ColorSchemeKey);
        return names.WhereNotNull().Where(name => !string.IsNullOrWhiteSpace(name));
    }
}
