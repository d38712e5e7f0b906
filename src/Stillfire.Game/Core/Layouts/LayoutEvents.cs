/*
 * Relays requests from static callers to the subscribed layout controllers: each send method logs
 * a line, then raises its event synchronously, and with no subscriber nothing more happens.
 */
namespace Stillfire.Game.Core;

/// <summary>Opens and closes screens by name, from anywhere. The names are in <see cref="Layouts"/>.</summary>
public static class LayoutEvents
{
    public static event Action<string, bool>? OnSetLayoutActive;
    public static event Action<string>? OnSwapLayouts;
    public static event Action? OnTransitionToPreviousLayout;
    public static event Action<bool>? OnLayoutSystemChangeActive;

    /// <summary>
    /// MenuLayoutController looks the name up with the dictionary's indexer, so an unregistered
    /// name throws back through this call, for closing as well as opening.
    /// </summary>
    public static void SendSetLayoutActiveEvent(string name, bool state)
    {
        Announce("Fire set layout active event");
        OnSetLayoutActive?.Invoke(name, state);
    }

    public static void SendSwapLayoutsEvent(string name)
    {
        Announce("Fire swap layouts event");
        OnSwapLayouts?.Invoke(name);
    }

    public static void SendTransitionToPreviousLayoutEvent()
    {
        Announce("Fire transition to previous layout event");
        OnTransitionToPreviousLayout?.Invoke();
    }

    public static void SendLayoutSystemChangeActiveEvent(bool state)
    {
        Announce("Fire set event system state event");
        OnLayoutSystemChangeActive?.Invoke(state);
    }

    /// <summary>
    /// LoggerChannels configures this channel as off, so these lines are dropped until it is
    /// switched on.
    /// </summary>
    private static void Announce(string text) => ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS, text);
}
