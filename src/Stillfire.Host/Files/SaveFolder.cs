namespace Stillfire.Host;

/// <summary>The folder of the save, held against other copies of the game until it is disposed or the process dies.</summary>
internal sealed class SaveFolder : IDisposable
{
    // What a file that someone else holds is reported with on Windows, Linux and macOS.
    private static readonly int[] InUseCodes = [unchecked((int)0x80070020), 11, 35];

    private readonly string _path;
    private readonly FileStream _lock;

    public SaveFolder(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = new(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            throw new GameFailedException(
                $"Another copy of Stillfire is already using the save folder \"{path}\".",
                exception
            );
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            throw new GameFailedException($"The save folder \"{path}\" cannot be used: {exception.Message}", exception);
        }
    }

    public string PreferencesPath => Path.Combine(_path, "prefs.json");
    public string EventsPath => Path.Combine(_path, "events.jsonl");
    public string LogPath => Path.Combine(_path, "log.txt");
    public string PreviousLogPath => Path.Combine(_path, "log.previous.txt");

    public void Dispose() => _lock.Dispose();
}
