namespace Stillfire.Host.Tests;

/// <summary>
/// A test of the whole game. Each <see cref="Play"/> or <see cref="Launch"/> is one run of the application, in a process
/// of its own, on this test's save folder; two in a row are a restart. Touch the game's types only inside the body.
/// The variables that it captures are copied in, and plain ones (numbers, texts, enums) are copied back out.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("stillfire-").FullName;

    protected GameTest() => Directory.CreateDirectory(SaveDirectory);

    public static DataModule Data => DataModule.Instance;
    public static GameProcessModule Process => GlobalManager.GetModule<GameProcessModule>();

    protected string SaveDirectory => Path.Combine(_root, "save");
    protected string ConfigFile => Path.Combine(_root, "overrides.json");

    /// <summary>A JSON object whose keys are laid over the shipped configuration.</summary>
    protected string? Config { get; set; }

    /// <summary>The text of prefs.json.</summary>
    protected string Saved
    {
        get => File.ReadAllText(SaveFile("prefs.json"));
        set => File.WriteAllText(SaveFile("prefs.json"), value);
    }

    /// <summary>The date at which a run begins.</summary>
    protected DateTime StartsAt { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    protected int Seed { get; set; } = 1;
    protected bool ShowsDebugPanels { get; set; }

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string SaveFile(string name) => Path.Combine(SaveDirectory, name);

    /// <summary>Starts the game, waits for the lobby, runs the body and quits. A logged exception fails the test.</summary>
    protected void Play(Action<TestGame> body) =>
        Launch(game =>
        {
            game.Boot();
            body(game);
        });

    /// <summary>Like <see cref="Play"/>, but the body begins before the first frame.</summary>
    protected void Launch(Action<TestGame> body)
    {
        WriteConfig();
        OwnProcess.Run(() =>
        {
            using var game = new TestGame(Options());
            body(game);
            game.Quit();
        });
    }

    /// <summary>
    /// Like <see cref="Play"/>, but the process is then killed, as a phone kills a game in the background: nothing is torn
    /// down, and nothing is saved but what its frames have written. Nothing is copied back out of the body.
    /// </summary>
    protected void PlayAndKill(Action<TestGame> body)
    {
        WriteConfig();
        OwnProcess.RunAndKill(() =>
        {
            var game = new TestGame(Options());
            game.Boot();
            body(game);
            Console.WriteLine("Ready to be killed.");
            // It ends by itself should the test die first.
            Thread.Sleep(TimeSpan.FromMinutes(1));
        });
    }

    private void WriteConfig()
    {
        if (Config is not null)
            File.WriteAllText(ConfigFile, Config);
    }

    /// <summary>The options that a run is started with.</summary>
    protected virtual SessionOptions Options() =>
        new()
        {
            SaveDirectory = SaveDirectory,
            ConfigFile = Config is null ? null : ConfigFile,
            Seed = Seed,
            UtcNow = () => StartsAt.AddSeconds(Clock.RealTime),
            ShowsDebugPanels = ShowsDebugPanels,
        };
}
