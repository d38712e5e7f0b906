namespace Stillfire.Game.Core;

/// <summary>The game's log, in named channels that can be switched off: see <see cref="LoggerChannels"/>.</summary>
public static class ChannelLogger
{
    private static readonly Dictionary<string, bool> Channels = [];
    private static IPlatformLogger? _platformLogger;

    public static void SetLogger(IPlatformLogger? logger) => _platformLogger = logger;

    public static void SetChannel(string name, bool on)
    {
        Assert(name.Length > 0);
        Channels[name] = on;
    }

    /// <summary>Whether the channel is on. One that is unknown is created, switched on.</summary>
    public static bool CanLog(string name)
    {
        if (Channels.TryAdd(name, true))
            Log(name, $"Channel {name} created automatically");
        return Channels[name];
    }

    public static void Log(string channel, string text)
    {
        if (CanLog(channel))
            _platformLogger?.Log(channel + text);
    }

    /// <summary>Marks a broken expectation for whoever is debugging. The game goes on.</summary>
    public static void Assert(bool condition) => _platformLogger?.Assert(condition);
}
