/*
 * Names the log channels and holds their starting switches, which LoggerModule copies into
 * ChannelLogger. A name is both the key of the switch and the prefix of the line, joined without a
 * space: "[Ads]" and "ready" give "[Ads]ready".
 */
namespace Stillfire.Game.Core;

/// <summary>The log's channels, and which of them are on.</summary>
public static class LoggerChannels
{
    public const string CHANNEL_INITIALIZATION = "[Initialization]";
    public const string CHANNEL_EVENTS = "[Events]";
    public const string CHANNEL_TEST = "[Test]";
    public const string CHANNEL_ADS = "[Ads]";
    public const string CHANNEL_INPUT = "[Input]";
    public const string CHANNEL_MAP_OBJECTS = "[MapObjects]";
    public const string CHANNEL_LEVELS = "[Levels]";
    public const string CHANNEL_MENU = "[Menu]";
    public const string CHANNEL_SERVICES = "[Services]";

    /// <summary>Not configured: it is created, switched on, by the first error.</summary>
    public const string CHANNEL_ERROR = "[Error]";

    /// <summary>
    /// A channel missing from this list is switched on at its first use, so one that should start
    /// silent must be listed with false.
    /// </summary>
    internal static readonly (string Name, bool IsOn)[] Configuration =
    [
        (CHANNEL_INITIALIZATION, false),
        (CHANNEL_EVENTS, false),
        (CHANNEL_TEST, true),
        (CHANNEL_ADS, true),
        (CHANNEL_INPUT, false),
        (CHANNEL_MAP_OBJECTS, true),
        (CHANNEL_LEVELS, true),
        (CHANNEL_MENU, true),
        (CHANNEL_SERVICES, true),
    ];
}
