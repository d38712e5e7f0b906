namespace Stillfire.Engine;

/// <summary>All that a world takes from outside, besides its frame times and its input.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public required Func<DateTime> UtcNow { get; init; }
    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>The scenes that can be loaded, by name.</summary>
    public required IReadOnlyDictionary<string, Template<Node>> Scenes { get; init; }
}
