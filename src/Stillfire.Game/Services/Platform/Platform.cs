namespace Stillfire.Game.Services;

/// <summary>The game's way to what lies outside it. The host connects it before the first scene loads.</summary>
public static class Platform
{
    private static IPublisherServices? _publisher;
    private static IDevice? _device;

    public static IPublisherServices Publisher => _publisher ?? throw NotConnected();
    public static IDevice Device => _device ?? throw NotConnected();
    public static ZubKitGameConfig Config => Publisher.Config;

    public static void Connect(IPublisherServices publisher, IDevice device) =>
        (_publisher, _device) = (publisher, device);

    private static InvalidOperationException NotConnected() => new("No platform has been connected.");
}
