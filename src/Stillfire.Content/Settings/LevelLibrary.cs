using Stillfire.Content.Settings.Roofs;

namespace Stillfire.Content.Settings;

/// <summary>Everything that the configuration's level list can name.</summary>
public static class LevelLibrary
{
    public static IReadOnlyList<Setting> Settings { get; } = [RoofsSetting.Setting];

    public static LevelResources Resources { get; } =
        new()
        {
            Chunks = Settings.SelectMany(setting => setting.Chunks).ToDictionary(),
            Levels = Settings
                .SelectMany(setting => setting.Singles.Select(design => setting.Chunk(design)))
                .ToDictionary(single => single.Key, Template<Level> (single) => () => SingleLevel(single.Value())),
            BossLevels = new Dictionary<string, Template<BossLevel>>(),
            DefaultChunkedLevel = ChunkedLevel,
            ShopPrefab = () => GunStore.Build().Node,
            LevelsSettings = [.. Settings.Select(setting => setting.Look)],
        };

    private static ChunkedLevel ChunkedLevel()
    {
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

    private static Level SingleLevel(LevelChunk whole)
    {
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
