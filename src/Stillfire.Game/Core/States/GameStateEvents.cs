namespace Stillfire.Game.Core;

/// <summary>The requests that move the game from one state to another.</summary>
public static class GameStateEvents
{
    public static event Action? OnEnterSplashState;
    public static event Action? OnEnterMenuState;
    public static event Action? OnEnterGameplayState;
    public static event Action? OnReloadState;

    public static void SendEnterSplashStateEvent() => Send("Fire splash state event", OnEnterSplashState);

    public static void SendEnterMenuStateEvent() => Send("Fire menu state event", OnEnterMenuState);

    public static void SendEnterGameplayStateEvent() => Send("Fire gampelay state event", OnEnterGameplayState);

    /// <summary>Tears the level down at once, and loads the scene again at the frame's end.</summary>
    public static void SendReloadStateEvent() => Send("Fire reload state event", OnReloadState);

    private static void Send(string line, Action? subscribers)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS, line);
        subscribers?.Invoke();
    }
}
