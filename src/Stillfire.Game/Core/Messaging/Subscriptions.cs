namespace Stillfire.Game.Core;

/// <summary>Subscribes its owner to messages and remembers which, so that one call ends them all.</summary>
public sealed class Subscriptions
{
    private Action? _unsubscribe;

    public Subscriptions Add<T>(IMessageListener<T> listener)
        where T : IMessage
    {
        Messenger.Subscribe(listener);
        _unsubscribe += () => Messenger.Unsubscribe(listener);
        return this;
    }

    public void Clear()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }
}
