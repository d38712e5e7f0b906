namespace Stillfire.Game.Core;

/// <summary>Keeps the listeners of one kind of input. They may come and go while they are being told.</summary>
/// <param name="kind">What the log calls these listeners.</param>
public abstract class VirtualInputController<TListener>(string kind) : BaseController
    where TListener : class
{
    /// <summary>Oldest first. A change replaces the array, so a walk over it is never disturbed.</summary>
    private protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener, string id)
    {
        if (Listeners.Contains(listener))
            return;
        Listeners = [.. Listeners, listener];
        ChannelLogger.Log(LoggerChannels.CHANNEL_INPUT, $"{kind} listener added. Listener id: {id}");
    }

    public void RemoveListener(TListener listener, string id)
    {
        if (!Listeners.Contains(listener))
            return;
        Listeners = Array.FindAll(Listeners, other => other != listener);
        ChannelLogger.Log(LoggerChannels.CHANNEL_INPUT, $"{kind} listener removed. Listener id: {id}");
    }
}
