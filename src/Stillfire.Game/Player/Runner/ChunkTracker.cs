namespace Stillfire.Game.Player;

/// <summary>Tells the analytics which chunk of a chunked level is being fought, and how that ends.</summary>
internal sealed class ChunkTracker
{
    private LevelChunk? _tracked;

    private static IReadOnlyList<LevelChunk> Chunks =>
        GlobalManager.GetModule<MapModule>().GetCurrentLevel() is ChunkedLevel level ? level.Chunks : [];

    public static LevelChunk? ChunkOf(Timezone? zone) => Chunks.FirstOrDefault(chunk => chunk.Timezones.Contains(zone));

    public void Begin(Timezone zone)
    {
        var chunk = ChunkOf(zone);
        if (chunk is null || chunk == _tracked)
            return;
        _tracked = chunk;
        AnalyticsModule.TrackChunkStarted(NumberOf(chunk), chunk.GetCleanName());
    }

    public void End(Timezone zone)
    {
        if (_tracked?.Timezones[^1] == zone)
            Close(AnalyticsModule.TrackChunkCompleted);
    }

    public void Fail() => Close(AnalyticsModule.TrackChunkFailed);

    /// <summary>A chunk that a level has twice goes by its first place.</summary>
    private static int NumberOf(LevelChunk chunk) =>
        1 + Chunks.IndexOf(other => other.ProtoPrefab == chunk.ProtoPrefab);

    private void Close(Action<int> report)
    {
        if (_tracked is not null)
            report(NumberOf(_tracked));
        _tracked = null;
    }
}
