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

    public SessionLog(string? path, Action<LogLevel, string>? listener)
    {
        _listener = listener;
        _file = path is null ? null : new(path, MaxBytes, keepsOldLines: false);
        _file?.Append(
            $"Stillfire {typeof(SessionLog).Assembly.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription}"
        );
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
}
