using System.Globalization;
using Stillfire.Content.Scenes;

namespace Stillfire.Host;

/// <summary>
/// The whole game, put together and stepped by its caller; it needs no window. The game keeps static state, so a
/// process runs one session. The first scene loads in the first step: until then <see cref="Prefs"/> may be prepared.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a hitch does not cost the player a fight.</summary>
    public const float LongestFrame = 0.1f;

    private readonly SaveFolder? _folder;
    private readonly SessionLog _log;
    private readonly PreferencesFile? _save;
    private readonly EventLog _events;
    private readonly RewardedVideo _video;
    private Exception? _startUpFailure;
    private bool _isDisposed;

    /// <exception cref="GameFailedException">The save folder is in use or unusable, or the configuration is bad.</exception>
    public GameSession(SessionOptions options)
    {
        // Number and date formats, and the case of an "i", must not depend on the player's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        _folder = options.SaveDirectory is { } directory ? new(directory) : null;
        _log = new(_folder?.LogPath, _folder?.PreviousLogPath, options.OnLog);
        var preferences = new MemoryPreferences();
        World = new(
            new()
            {
                Seed = options.Seed,
                Log = _log.Write,
                UtcNow = options.UtcNow,
                Preferences = preferences,
                Scenes = GameScenes.All(options.ShowsDebugPanels),
            }
        );
        _events = new(_folder?.EventsPath, options.OnEvent);
        _video = new(World);
        try
        {
            var config = ConfigLoader.Load(options.ConfigFile);
            _save = _folder is null
                ? null
                : new(_folder.PreferencesPath, preferences, () => options.OnSaveFailure?.Invoke(SaveFailureNotice));
            Platform.Connect(new LocalPublisher(config, _events, _video), new LocalDevice(_events, options.OpenLink));
        }
        catch (GameFailedException failure)
        {
            Log.Error(failure.Message);
            Dispose();
            throw;
        }

        Log.Caught += NoteStartUpFailure;
        Scene.Load(GameScenes.First);
    }

    public World World { get; }

    /// <inheritdoc cref="World.Input"/>
    public InputQueue Input => World.Input;

    /// <summary>The file that this run logs to, if it has a save folder.</summary>
    public string? LogPath => _folder?.LogPath is { } path ? Path.GetFullPath(path) : null;

    /// <summary>Whether a rewarded video's card is up. The game stands still behind it.</summary>
    public bool IsShowingVideo => _video.IsShowing;

    /// <summary>Whether the application is in the background. No time passes then, and going there saves.</summary>
    public bool IsPaused
    {
        get => World.IsPaused;
        set
        {
            World.IsPaused = value;
            if (value)
                SaveChanges();
        }
    }

    /// <summary>Runs one frame, then writes the save if that is due.</summary>
    /// <exception cref="GameFailedException">Start-up threw, or a level could not be built.</exception>
    public void Step(float realSeconds)
    {
        if (IsPaused)
            return;
        var seconds = realSeconds > 0 ? Math.Min(realSeconds, LongestFrame) : 0;
        World.Step(seconds);
        _video.Advance(seconds);

        if (_startUpFailure is { } startUp)
            throw new GameFailedException($"The game could not start: {Explain(startUp)}", startUp);
        if (Scene.LoadFailure is { } load)
            throw new GameFailedException($"The level could not be built: {load.Message}", load);

        if (Scene.IsJustLoaded)
            Prefs.Flush();
        _save?.WriteIfRequested(seconds);
    }

    /// <summary>Tears the game down, which may still pay a reward, and saves for the last time.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Log.Caught -= NoteStartUpFailure;
        World.Dispose();
        SaveChanges();
        _events.Dispose();
        _log.Dispose();
        _folder?.Dispose();
    }

    private string SaveFailureNotice =>
        $"Stillfire cannot save your progress, so what you do now will be lost when it closes. It keeps trying.\n"
        + $"The details are in \"{LogPath}\".";

    // "Failed to parse chapter data." alone would not tell the player what to mend. A cause that is rethrown with its
    // place added would say the same thing twice.
    private static string Explain(Exception failure)
    {
        var text = failure.Message;
        for (var cause = failure.InnerException; cause is not null; cause = cause.InnerException)
        {
            if (!text.Contains(FirstSentence(cause.Message), StringComparison.Ordinal))
                text += $" {cause.Message}";
        }
        return text;
    }

    private static string FirstSentence(string text) =>
        text.IndexOf(". ", StringComparison.Ordinal) is var end and >= 0 ? text[..(end + 1)] : text;

    // Nothing in the loader can go wrong and leave a game worth playing.
    private void NoteStartUpFailure(Exception exception)
    {
        if (Scene.Name == GameScenes.First)
            _startUpFailure ??= exception;
    }

    // A start-up that threw may have stopped halfway through migrating the save.
    private void SaveChanges()
    {
        if (_startUpFailure is null)
            _save?.WriteIfChanged();
    }
}
