using System.Globalization;
using System.Text.Json;

namespace Stillfire.Host;

/// <summary>Keeps the preferences in a file that is only ever replaced whole, with the previous one as its backup.</summary>
internal sealed class PreferencesFile
{
    private const float RetrySeconds = 2;

    private readonly string _path;
    private readonly MemoryPreferences _preferences;
    private readonly Action _onFirstFailure;
    private readonly Dictionary<string, PrefValue> _loaded = [];
    private readonly HashSet<string> _misreadKeys = [];
    private string? _misreadCopy;
    private bool _hasDropped;
    private float _secondsToRetry;
    private bool _isFailing;
    private bool _hasFailed;

    /// <summary>Fills <paramref name="preferences"/> from the file or, failing that, from its backup.</summary>
    /// <param name="onFirstFailure">Called when a write fails for the first time in this run.</param>
    public PreferencesFile(string path, MemoryPreferences preferences, Action onFirstFailure)
    {
        (_path, _preferences, _onFirstFailure) = (path, preferences, onFirstFailure);
        var hadSave = File.Exists(path) || File.Exists(BackupPath);
        if (TryLoad(path))
        {
            // Written again even if nothing changes, or what was dropped would be set aside anew at every start.
            if (!_hasDropped)
                preferences.MarkStored();
        }
        else if (TryLoad(BackupPath))
            Log.Warning("The save was restored from its backup.");
        else if (hadSave)
            Log.Warning("The save has no good backup; the game starts fresh.");
        preferences.Misread += KeepMisread;
    }

    private string BackupPath => _path + ".bak";

    /// <summary>For the end of each frame. A write that failed stays requested, and is tried again after a while.</summary>
    public void WriteIfRequested(float elapsedSeconds)
    {
        _secondsToRetry -= elapsedSeconds;
        if (_preferences.IsFlushRequested && _secondsToRetry <= 0)
            WriteIfChanged();
    }

    public void WriteIfChanged()
    {
        try
        {
            if (_preferences.HasChanges)
                Write();
            _preferences.MarkStored();
            if (_isFailing)
                Log.Info("The save is being written again.");
            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            if (!_isFailing)
                Log.Error($"The save could not be written, and will be tried again: {exception.Message}");
            (_isFailing, _secondsToRetry) = (true, RetrySeconds);
            _preferences.RequestFlush();
            if (!_hasFailed)
            {
                _hasFailed = true;
                _onFirstFailure();
            }
        }
    }

    private void Write()
    {
        var temporaryPath = _path + ".tmp";
        using (var stream = File.Create(temporaryPath))
        {
            PreferencesJson.Write(stream, _preferences.Values);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(_path))
            File.Replace(temporaryPath, _path, BackupPath);
        else
            File.Move(temporaryPath, _path);
    }

    private bool TryLoad(string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            var (values, others) = PreferencesJson.Parse(File.ReadAllText(path));
            foreach (var (key, value) in values)
            {
                _preferences[key] = value;
                _loaded[key] = value;
            }
            // A value that the save cannot hold, such as true or a list, must not cost the player the rest: it reads as
            // absent, and goes from the file at the next write.
            foreach (var (key, json) in others)
                KeepMisread(path, key, json, "a text or a number", "its default");
            _hasDropped = others.Count > 0;
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsFileFault)
        {
            Log.Error($"\"{path}\" is unreadable and is kept as \"{SetAside(path, File.Move)}\": {exception.Message}");
            return false;
        }
    }

    // The game reads such a value as its default, and its next change would write over the player's.
    private void KeepMisread(string key, string expected, string readAs)
    {
        if (!_loaded.TryGetValue(key, out var stored) || _preferences[key] != stored || !_misreadKeys.Add(key))
            return;
        KeepMisread(File.Exists(_path) ? _path : BackupPath, key, Describe(stored), expected, readAs);
    }

    private void KeepMisread(string file, string key, string stored, string expected, string readAs)
    {
        _misreadCopy ??= SetAside(file, File.Copy);
        Log.Error(
            $"\"{file}\" holds {stored} under \"{key}\", where {expected} belongs, and is kept as "
                + $"\"{_misreadCopy}\". The game reads \"{key}\" as {readAs}."
        );
    }

    private static string Describe(PrefValue value) =>
        value.Text is { } text ? JsonSerializer.Serialize(text) : value.Number.ToString(CultureInfo.InvariantCulture);

    private static string SetAside(string path, Action<string, string> moveOrCopy)
    {
        var asidePath = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            moveOrCopy(path, asidePath);
            return asidePath;
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            // Playing on would write over it.
            throw new GameFailedException($"The save \"{path}\" cannot be set aside: {exception.Message}", exception);
        }
    }
}
