namespace Stillfire.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where the game's lines go; the host decides what becomes of them.</summary>
public static class Log
{
    private static Action<LogLevel, string>? _sink;

    /// <summary>An exception has been logged.</summary>
    public static event Action<Exception>? Caught;

    public static void Info(string text) => _sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => _sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => _sink?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        _sink?.Invoke(LogLevel.Exception, exception.ToString());
        Caught?.Invoke(exception);
    }

    /// <summary>Runs a callback. What it throws is logged, so that one fault does not take the frame with it.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    internal static void Begin(Action<LogLevel, string> sink) => (_sink, Caught) = (sink, null);
}
