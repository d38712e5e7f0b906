namespace Stillfire.Host;

/// <summary>All that a <see cref="GameSession"/> takes from its caller, besides frame times and input.</summary>
public sealed record SessionOptions
{
    /// <summary>The game's folder among this user's application data.</summary>
    public static string DefaultSaveDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Stillfire"
        );

    /// <summary>Where the save, the events and the log are kept. With null the game starts fresh and writes no file.</summary>
    public required string? SaveDirectory { get; init; }

    /// <summary>A JSON file whose keys are laid over the shipped configuration.</summary>
    public string? ConfigFile { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;
    public bool ShowsDebugPanels { get; init; }

    /// <summary>Opens a page in the browser. It is only ever given an absolute https address.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>
    /// Told once a run, in words for the player, that the save cannot be written. The game goes on and keeps trying.
    /// </summary>
    public Action<string>? OnSaveFailure { get; init; }

    /// <summary>Hears every line of the log.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }

    /// <summary>Hears everything that the publisher's services are told, each event as its line of JSON.</summary>
    public Action<string>? OnEvent { get; init; }
}
