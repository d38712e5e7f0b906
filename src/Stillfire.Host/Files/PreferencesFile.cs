using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Stillfire.Host;

/// <summary>Keeps the preferences in a file that is only ever replaced whole, with the previous one as its backup.</summary>
internal sealed class PreferencesFile
{
    private const float RetrySeconds = 2;

    /// <summary>Hundreds of times what a player who owns everything has saved, and still read in a moment.</summary>
    private const int LongestSave = 4 << 20;

    private const int ExcerptLength = 60;

    private readonly string _path;
    private readonly MemoryPreferences _preferences;
    private readonly Action _onFirstFailure;
    private readonly Dictionary<string, PrefValue> _loaded = [];
    private readonly HashSet<string> _misreadKeys = [];
    private string _loadedPath = "";
    private byte[] _loadedBytes = [];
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
            var bytes = ReadBounded(path);
            var (values, others) = PreferencesJson.Parse(ToText(bytes));
            (_loadedPath, _loadedBytes) = (path, bytes);
            foreach (var (key, value) in values)
            {
                _preferences[key] = value;
                _loaded[key] = value;
            }
            // A value that the save cannot hold, such as true or a list, must not cost the player the rest: it reads as
            // absent, and goes from the file at the next write.
            foreach (var (key, json, expected) in others)
                KeepMisread(key, json, expected, "its default");
            _hasDropped = others.Count > 0;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsFileFault)
        {
            var aside = SetAside(path, asidePath => File.Move(path, asidePath));
            Log.Error($"\"{path}\" is unreadable and is kept as \"{aside}\": {exception.Message}");
            return false;
        }
    }

    // A pipe or a device has no length: opening one may wait for a writer and reading one may never end, and the game
    // never writes an empty save. One that is far too long is not worth the memory, and its backup is tried instead.
    private static byte[] ReadBounded(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        var length = target?.Length ?? 0;
        if (length is 0 or > LongestSave)
            throw new InvalidDataException(
                length == 0 ? "It is empty, or not a file." : $"It is {length} bytes long, far more than any save."
            );
        var bytes = new byte[LongestSave + 1];
        int count;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0))
            count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count > LongestSave)
            throw new InvalidDataException($"It grew past {LongestSave} bytes as it was read.");
        return bytes[..count];
    }

    private static string ToText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    // The game reads such a value as its default, and its next change would write over the player's. One that this run
    // made from the file, as a step that brings an older save up to date moves a level from its old key, is kept by way
    // of what it was made from.
    private void KeepMisread(string key, string expected, string readAs)
    {
        if (_loadedPath.Length == 0 || _preferences[key] is not { } value || !_misreadKeys.Add(key))
            return;
        var isAsLoaded = _loaded.TryGetValue(key, out var stored) && stored == value;
        KeepMisread(key, Describe(value), expected, readAs, isAsLoaded ? "" : " as changed in this run");
    }

    // The copy is of the file as it was loaded, which a write may since have replaced.
    private void KeepMisread(string key, string stored, string expected, string readAs, string made = "")
    {
        _misreadCopy ??= SetAside(_loadedPath, WriteLoadedFile);
        Log.Error(
            $"\"{_loadedPath}\"{made} holds {Excerpt(stored)} under \"{key}\", where {expected} belongs, and is kept as "
                + $"\"{_misreadCopy}\". The game reads \"{key}\" as {readAs}."
        );
    }

    private void WriteLoadedFile(string asidePath)
    {
        using var copy = new FileStream(asidePath, FileMode.CreateNew);
        copy.Write(_loadedBytes);
        copy.Flush(flushToDisk: true);
    }

    private static string Describe(PrefValue value) =>
        value.Text is { } text ? JsonSerializer.Serialize(text) : value.Number.ToString(CultureInfo.InvariantCulture);

    // A value can be as long as the save itself.
    private static string Excerpt(string json) =>
        json.Length <= ExcerptLength
            ? json
            : $"{json[..(char.IsLowSurrogate(json[ExcerptLength]) ? ExcerptLength - 1 : ExcerptLength)]}... ({json.Length} characters)";

    private static string SetAside(string path, Action<string> keepAs)
    {
        var asidePath = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            keepAs(asidePath);
            return asidePath;
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            // Playing on would write over it.
            throw new GameFailedException($"The save \"{path}\" cannot be set aside: {exception.Message}", exception);
        }
    }
}
