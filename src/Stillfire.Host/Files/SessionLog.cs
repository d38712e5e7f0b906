using System.Runtime.InteropServices;

namespace Stillfire.Host;

/// <summary>This run's log: a file, a listener, both or neither.</summary>
internal sealed class SessionLog : IDisposable
{
    private const int MaxBytes = 4 << 20;

    // The audio device's thread may report a fault too.
    private readonly Lock _lock = new();
    private readonly Action<LogLevel, string>? _listener;
    private LineFile? _file;

    /// <param name="previousPath">Where the last run's log is kept, since starting again after a fault is common.</param>
    public SessionLog(string? path, string? previousPath, Action<LogLevel, string>? listener)
    {
        _listener = listener;
        var unkept = path is not null && previousPath is not null ? KeepPrevious(path, previousPath) : null;
        _file = path is null ? null : new(path, MaxBytes, keepsOldLines: false);
        _file?.Append(
            $"Stillfire {typeof(SessionLog).Assembly.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription}"
        );
        if (unkept is not null)
            Write(LogLevel.Warning, unkept);
    }

    public void Write(LogLevel level, string text)
    {
        lock (_lock)
        {
            _file?.Append(FormattableString.Invariant($"{Clock.RealTime, 9:0.000} {level, -9} {text}"));
            _listener?.Invoke(level, text);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // If it cannot be moved, this run's log replaces it, and says so: it was the only account of the run before.
    private static string? KeepPrevious(string path, string previousPath)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, previousPath, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception.IsFileFault)
        {
            return $"The last run's log could not be kept as \"{Path.GetFullPath(previousPath)}\": {exception.Message}";
        }
    }
}
