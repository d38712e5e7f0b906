namespace Stillfire.Game.Core;

/// <summary>The lines that modules and controllers write as they come and go.</summary>
internal static class LifeLog
{
    public static void Initialized(Type type) => Write(type, "initialized");

    public static void Destroyed(Type type) => Write(type, "destroyed");

    private static void Write(Type type, string what)
    {
        if (ChannelLogger.CanLog(LoggerChannels.CHANNEL_INITIALIZATION))
            ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"{type} {what}");
    }
}
