namespace Stillfire.Game.Levels;

/// <summary>The chunks that open and close a level: the last is its finish when a shop stands there.</summary>
public sealed record EndChunks(Template<LevelChunk> Start, Template<LevelChunk> Finish, Template<LevelChunk> Shop);

/// <summary>A run that is put together from a start chunk, the configuration's chunks and a finish chunk.</summary>
public sealed class ChunkedLevel : Level
{
    private const float MergeDistance = 0.005f;

    private readonly List<LevelChunk> _chunks = [];
    private Node? _prevChunkEnd;

    /// <summary>What a level of each setting begins and ends with, unless it names others.</summary>
    public required IReadOnlyDictionary<LevelSettingsType, EndChunks> EndChunksForSettings { get; init; }

    /// <summary>The middle chunks: neither the start nor the finish is among them.</summary>
    public IReadOnlyList<LevelChunk> Chunks => _chunks;

    internal IReadOnlyList<(Template<LevelChunk> Prefab, ChunkInfo Info)> ChunkPrefabs { get; set; } = [];
    internal Template<LevelChunk>? StartChunkPrefabOverride { get; set; }
    internal Template<LevelChunk>? FinishChunkPrefabOverride { get; set; }
    internal Template<LevelChunk>? ShopChunkPrefabOverride { get; set; }

    /// <summary>Of two waypoints in a row at one spot, as where chunks join, the later takes the earlier's place.</summary>
    public static void MergePathWaypoints(List<PlayerPathWaypoint> waypoints)
    {
        for (var i = 1; i < waypoints.Count; i++)
        {
            if (Vector3.Distance(waypoints[i - 1].Position, waypoints[i].Position) > MergeDistance)
                continue;
            waypoints[i].Merge(waypoints[i - 1]);
            waypoints.RemoveAt(--i);
        }
    }

    public override void ControllerInit()
    {
        SpawnChunk(StartChunkPrefabOverride ?? EndChunksForSettings[Setting].Start);
        foreach (var (prefab, info) in ChunkPrefabs)
            _chunks.Add(SpawnChunk(prefab, info));
        SpawnChunk(
            MapModule.HasShop
                ? ShopChunkPrefabOverride ?? EndChunksForSettings[Setting].Shop
                : FinishChunkPrefabOverride ?? EndChunksForSettings[Setting].Finish
        );
        if (Platform.Config.removeExtraBombs != 0)
            RemoveExtraBombs();
        base.ControllerInit();
    }

    // It is put in its place before it enters the scene, so that what it holds is created where it will stand.
    private LevelChunk SpawnChunk(Template<LevelChunk> prefab, ChunkInfo? info = null)
    {
        var chunk = prefab();
        chunk.ProtoPrefab = prefab;
        if (info is not null)
            chunk.SetChunkInfo(info);
        var (position, rotation) = chunk.PoseAfter(_prevChunkEnd ?? Node);
        Scene.Spawn(chunk, position, rotation, Node);
        chunk.PrepareWaypoints();
        PlayerWaypoints.AddRange(chunk.PlayerWaypoints);
        Timezones.AddRange(chunk.Timezones);
        _prevChunkEnd = chunk.End;
        return chunk;
    }

    private void RemoveExtraBombs()
    {
        var losers = _chunks.FindAll(chunk => !chunk.ForbidBombRemoval);
        if (losers.Count == _chunks.Count)
        {
            losers.RemoveAll(chunk => chunk.Node.FindBelow<Bomb>() is null);
            if (losers.Count < 2)
                return;
            losers.RemoveAt(new SeededRandom(DataModule.Instance.GameSession.CurrentLevelIndex).Next(0, losers.Count));
        }
        foreach (var bomb in losers.SelectMany(chunk => chunk.Node.FindAllBelow<Bomb>()))
            bomb.Node.Remove();
    }
}
