/*
 * Gathers what the settings offer into one LevelResources, which looks up chunks, levels and boss
 * levels by key. Levels are held as functions, so none is built until it is asked for.
 * ChunkedLevel and SingleLevel both make a root node with the runner under it and add the level to
 * that root; the single one also holds its only chunk and copies the route from it.
 */
using Stillfire.Content.Settings.Airport;
using Stillfire.Content.Settings.City;
using Stillfire.Content.Settings.Market;
using Stillfire.Content.Settings.Roofs;
using Stillfire.Content.Settings.Train;

namespace Stillfire.Content.Settings;

/// <summary>Everything that the configuration's level list can name.</summary>
public static class LevelLibrary
{
    /// <summary>
    /// Must stay above Resources: static initialisers run from top to bottom, and Resources reads
    /// this list.
    /// </summary>
    public static IReadOnlyList<Setting> Settings { get; } =
    [RoofsSetting.Setting, MarketSetting.Setting, TrainSetting.Setting, CitySetting.Setting, AirportSetting.Setting];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two settings that share a chunk or level key fail
    /// as soon as this class is first used.
    /// </summary>
    public static LevelResources Resources { get; } =
        new()
        {
            Chunks = Settings.SelectMany(setting => setting.Chunks).ToDictionary(),
            Levels = Settings
                .SelectMany(setting => setting.Singles.Select(design => Single(setting, design)))
                .ToDictionary(),
            BossLevels = Settings.SelectMany(setting => setting.BossLevels).ToDictionary(),
            DefaultChunkedLevel = ChunkedLevel,
            ShopPrefab = () => GunStore.Build().Node,
            LevelsSettings = [.. Settings.Select(setting => setting.Look)],
        };

    private static ChunkedLevel ChunkedLevel()
    {
        // The initialiser runs before root.Add is called, so the runner is already a child when
        // the level joins the root. Setting types must differ, as they are the keys of the end
        // chunks.
        var root = new Node("Level");
        return root.Add(
            new ChunkedLevel
            {
                PlayerCharacter = root.AddChild(Heroes.Runner()),
                ToughEnemySpawner = new(EnemyTemplates.Tough),
                EndChunksForSettings = Settings.ToDictionary(setting => setting.Type, setting => setting.EndChunks),
            }
        );
    }

    /// <summary>It has no finish chunk to swap, so it makes room for the shop itself when one is due.</summary>
    private static KeyValuePair<string, Template<Level>> Single(Setting setting, ChunkDesign design) =>
        new(setting.Chunk(design).Key, () => SingleLevel(setting.Chunk(design, MapModule.HasShop).Value()));

    private static Level SingleLevel(LevelChunk whole)
    {
        // Comes before the waypoints are copied into the level below.
        whole.PrepareWaypoints();
        var root = new Node("Level").With(whole);
        return root.Add(
            new Level
            {
                PlayerCharacter = root.AddChild(Heroes.Runner()),
                ToughEnemySpawner = new(EnemyTemplates.Tough),
                PlayerWaypoints = [.. whole.PlayerWaypoints],
                Timezones = [.. whole.Timezones],
            }
        );
    }
}
