namespace Stillfire.Game.Data;

/// <summary>What the level builder needs to know: one of the three records below.</summary>
public interface ILevelConstructionData;

/// <summary>A level that is put together from chunks, in path order.</summary>
public sealed record ChunkedLevelConstructionData(
    IReadOnlyList<string> ChunkPaths,
    string? StartChunkName,
    string? FinishChunkName
) : ILevelConstructionData
{
    public bool Equals(ChunkedLevelConstructionData? other) =>
        other is not null
        && ChunkPaths.SequenceEqual(other.ChunkPaths)
        && (StartChunkName, FinishChunkName) == (other.StartChunkName, other.FinishChunkName);

    public override int GetHashCode() => HashCode.Combine(ChunkPaths.Count, StartChunkName, FinishChunkName);

    public override string ToString() =>
        $"ChunkPaths: [ {string.Join(", ", ChunkPaths)} ], "
        + $"StartChunkName: {StartChunkName}, FinishChunkName: {FinishChunkName}";
}

/// <summary>A level that was built in one piece.</summary>
public sealed record SingleLevelConstructionData(string LevelPath) : ILevelConstructionData
{
    public override string ToString() => $"LevelPath: {LevelPath}";
}

/// <summary>A scripted duel with a boss.</summary>
public sealed record AirportBossLevelConstructionData(string LevelPath) : ILevelConstructionData
{
    public override string ToString() => $"LevelPath: {LevelPath}";
}
