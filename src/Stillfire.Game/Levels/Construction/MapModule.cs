/*
 * Turns the current level's description into a live level and sets its sky, fog and colours.
 * ConstructMap loads a template by the type of the construction data, spawns it under this
 * module's node, applies the settings, and only then initialises the level. The result is kept in
 * _currentLevel, which SpawnShop and GetCurrentLevel read, so without a level the one does nothing
 * and the other returns null. A name that the resource tables lack ends in an exception that tells
 * the name and the level.
 */
namespace Stillfire.Game.Levels;

/// <summary>Builds the current level from its description, and gives it its sky and colours.</summary>
public sealed class MapModule(LevelResources resources) : BaseMonoModule
{
    public const string ShopSuffix = " Shop";

    private ILevelConstructable? _currentLevel;

    /// <summary>Whether a shop building stands at the end of the current level.</summary>
    public static bool HasShop =>
        DataModule.Instance.GameSession.GetShopTypeAtCurrentLevel() is not null && !Platform.Config.HideShop3D;

    public LevelSettingsType LevelSettingsType { get; private set; }

    public Level? GetCurrentLevel() => GetCurrentLevel<Level>();

    /// <summary>
    /// Null when there is no level, and also when the current one is not a T.
    /// </summary>
    public T? GetCurrentLevel<T>()
        where T : class, ILevelConstructable => _currentLevel as T;

    public void ConstructMap()
    {
        var description = DataModule.Instance.Levels.GetCurrentLevel();
        // Set before ApplyColorSchemes, which finds the settings by this property.
        LevelSettingsType = description.SettingType;
        // Load runs before the spawn, so a missing template throws before anything is put in the
        // scene. The index counts from 0: index 0 is reported as "level #1".
        _currentLevel = Scene.Spawn(Load(description.ConstructionData, $"level #{description.LevelIndex + 1}"), Node);
        ApplyColorSchemes(description);
        _currentLevel.Setting = LevelSettingsType;
        // Comes last, so that the level starts with its Setting assigned and the atmosphere
        // already applied.
        _currentLevel.ControllerInit();
    }

    public void SpawnShop()
    {
        // A shop that is already below the level's node is kept, so a repeated call does not add a
        // second one.
        if (_currentLevel is not { } level || level.Node.FindBelow<Shop>() is not null)
            return;
        var (position, rotation) = level.GetShopPositionAndRotation();
        Scene.Spawn(resources.ShopPrefab(), position, rotation, level.Node);
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        _currentLevel?.ControllerDestroy();
        _currentLevel = null;
    }

    private static Template<T> Find<T>(
        IReadOnlyDictionary<string, Template<T>> table,
        string kind,
        string name,
        string level
    )
        where T : ISceneObject =>
        table.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"Cannot find a {kind} prefab for the name \"{name}\" ({level})");

    private static void Report(string text) => ChannelLogger.Log(LoggerChannels.CHANNEL_LEVELS, text);

    /// <summary>
    /// Picks the table by the data's type and calls the template found there, but leaves the
    /// spawning to ConstructMap. A new kind of construction data needs its own case here, or it
    /// reaches the exception.
    /// </summary>
    private ILevelConstructable Load(ILevelConstructionData data, string level)
    {
        switch (data)
        {
            case ChunkedLevelConstructionData chunked:
                Report($"Loading chunked level: {string.Join(", ", chunked.ChunkPaths)}");
                return LoadChunkedLevel(chunked, level);
            case SingleLevelConstructionData single:
                Report($"Loading single level: {single.LevelPath}");
                return Find(resources.Levels, "level", single.LevelPath, level)();
            case AirportBossLevelConstructionData boss:
                Report($"Loading airport boss level: {boss.LevelPath}");
                return Find(resources.BossLevels, "boss level", boss.LevelPath, level)();
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(data),
                    $"Unexpected level construction data type: {data.GetType().Name}"
                );
        }
    }

    private ChunkedLevel LoadChunkedLevel(ChunkedLevelConstructionData data, string nameForLogging)
    {
        var level = resources.DefaultChunkedLevel();
        // Each template is looked up by the name without its configuration, while the whole
        // ChunkInfo travels beside it for later use.
        level.ChunkPrefabs =
        [
            .. data
                .ChunkPaths.Select(name => new ChunkInfo(name))
                .Select(info => (Chunk(info.NameWithoutConfig), info)),
        ];
        if (!string.IsNullOrWhiteSpace(data.StartChunkName))
            level.StartChunkPrefabOverride = Chunk(data.StartChunkName);
        // A blank name leaves the override unset. Names given here are looked up as they stand,
        // without passing through ChunkInfo.
        if (!string.IsNullOrWhiteSpace(data.FinishChunkName))
        {
            level.FinishChunkPrefabOverride = Chunk(data.FinishChunkName);
            // Looked up even if the level has no shop: "Cave" fails here unless "Cave Shop" is in
            // the table too.
            level.ShopChunkPrefabOverride = Chunk(data.FinishChunkName + ShopSuffix);
        }
        return level;

        Template<LevelChunk> Chunk(string name) => Find(resources.Chunks, "chunk", name, nameForLogging);
    }

    private void ApplyColorSchemes(LevelDescription description)
    {
        var settings =
            resources.LevelsSettings.FirstOrDefault(candidate => candidate.LevelSettingType == LevelSettingsType)
            ?? throw new KeyNotFoundException(
                $"Cannot find LevelSettings for the requested type: {LevelSettingsType}."
            );
        // Applied before the colour checks, so sky, light and fog are set even when scheme
        // rotation is off.
        settings.Apply();
        if (settings.ColorSchemes is not { } schemes || !Platform.Config.IsColorSchemeRotationEnabled)
            return;
        var passCount = DataModule.Instance.Levels.GetChapterSettingPassCount(description.ChapterIndex);
        // If no scheme is chosen, the materials are left as they are.
        if (schemes.ChooseColorScheme(description.ColorSchemeKey, passCount) is { } scheme)
            Node.GetOrAddComponent<ColorSchemeProcessor>().ApplyColorScheme(schemes, scheme);
    }
}
