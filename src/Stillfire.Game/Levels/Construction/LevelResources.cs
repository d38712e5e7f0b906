namespace Stillfire.Game.Levels;

/// <summary>Everything that levels are built from. The configuration's names are keys of these tables, and no more.</summary>
public sealed class LevelResources
{
    /// <summary>A finish chunk that is named in the configuration also needs one named the same with " Shop" after it.</summary>
    public required IReadOnlyDictionary<string, Template<LevelChunk>> Chunks { get; init; }

    public required IReadOnlyDictionary<string, Template<Level>> Levels { get; init; }
    public required IReadOnlyDictionary<string, Template<BossLevel>> BossLevels { get; init; }

    /// <summary>The empty level, with its runner, that chunks are attached to.</summary>
    public required Template<ChunkedLevel> DefaultChunkedLevel { get; init; }

    public required Template<Node> ShopPrefab { get; init; }
    public required IReadOnlyList<LevelSettings> LevelsSettings { get; init; }
}
