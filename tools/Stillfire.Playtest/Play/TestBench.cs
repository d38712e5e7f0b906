using System.Text.Json.Nodes;
using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>The real game without a window, on a clock of its own, with all that it logs as an error kept.</summary>
internal sealed class TestBench : IDisposable
{
    private static readonly DateTime FirstDay = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<string> _errors = [];
    private Ledger? _ledger;

    /// <summary>Starts the game and waits for the lobby of a level: that one, or else the one that the save has reached.</summary>
    /// <param name="showLoader">Shows each frame up to the lobby's first, and answers how long it has taken.</param>
    public TestBench(
        int? levelNumber,
        int seed,
        string? configFile,
        string? saveDirectory = null,
        Func<float>? showLoader = null
    )
    {
        Session = new(
            new()
            {
                SaveDirectory = saveDirectory,
                ConfigFile = configFile,
                Seed = seed,
                UtcNow = () => FirstDay.AddSeconds(Clock.RealTime),
                OnEvent = line => Hear(Entry.Of(JsonNode.Parse(line)!)),
                OnLog = (level, text) =>
                {
                    if (level >= LogLevel.Error)
                        _errors.Add(text);
                },
            }
        );
        if (levelNumber is { } number)
            Prefs.SetInt(SaveKeys.LAST_UNLOCKED_LEVEL_INDEX, number - 1);
        for (var seconds = Attempt.FrameTime; Scene.Name != CoreScenes.GameplaySceneName; )
        {
            Session.Step(seconds);
            seconds = showLoader?.Invoke() ?? seconds;
        }
    }

    public GameSession Session { get; }

    /// <summary>What the game was told before the books were opened, such as what it paid as it started.</summary>
    public List<Entry> Unbooked { get; } = [];

    /// <summary>Gives the player a gun that is as strong as one bought at that level, as he would have by then.</summary>
    public static void Arm(int levelNumber, GunVariantKey? variant = null)
    {
        var guns = DataModule.Instance.PlayerGuns;
        var gun = GunData.Create(levelNumber, "soft", variant ?? guns.SelectedPlayerGun.GunVariantData.GunVariantKey);
        guns.AddPlayerGun(gun);
        guns.SelectedPlayerGun = gun;
    }

    /// <summary>Starts to keep the books. What is wrong in them counts as an error.</summary>
    public Ledger OpenLedger() => _ledger = new();

    /// <summary>The errors and exceptions since it was last asked, each once.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors.Distinct(), .. _ledger?.TakeFaults() ?? []];
        _errors.Clear();
        return errors;
    }

    /// <summary>Goes straight to a level, as the debug menu does.</summary>
    public void Load(int levelNumber)
    {
        var leaving = GlobalManager.GetModule<GameProcessModule>();
        StepUntil(() => !Session.IsShowingVideo);
        Messenger.Send(new LoadLevelMessage(levelNumber - 1));
        DataModule.Instance.Levels.ClearNewChapterUnlockedFlag();
        StepUntil(() => !leaving.Exists);
    }

    public void Dispose() => Session.Dispose();

    private void Hear(Entry entry)
    {
        if (_ledger is null)
            Unbooked.Add(entry);
        else
            _ledger.Hear(entry);
    }

    private void StepUntil(Func<bool> condition)
    {
        while (!condition())
            Session.Step(Attempt.FrameTime);
    }
}
