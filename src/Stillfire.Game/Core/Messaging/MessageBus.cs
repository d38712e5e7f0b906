namespace Stillfire.Game.Core;

/// <summary>
/// Hands each message, at once, to those who subscribed to exactly its type. Sending allocates nothing.
/// </summary>
public sealed class MessageBus
{
    private readonly Dictionary<Type, ITopic> _topics = [];

    private interface ITopic
    {
        int ListenerCount { get; }
    }

    public int ListenerCount => _topics.Values.Sum(topic => topic.ListenerCount);

    /// <summary>
    /// Who subscribes twice hears each message twice. Who subscribes during a delivery hears the next one.
    /// </summary>
    public void Subscribe<T>(IMessageListener<T> listener)
        where T : IMessage => TopicOf<T>().Add(listener);

    /// <summary>Ends one subscription, if there is one. It holds at once, also in the middle of a delivery.</summary>
    public void Unsubscribe<T>(IMessageListener<T> listener)
        where T : IMessage => TopicOf<T>().Remove(listener);

    /// <summary>Calls the listeners, oldest first. One that throws is logged, and ends this delivery.</summary>
    public void Send<T>(T message)
        where T : IMessage => TopicOf<T>().Deliver(message);

    /// <summary>Sends a message that has no fields, always as the same object.</summary>
    public void Send<T>()
        where T : class, IMessage, new() => Send(TopicOf<T>().Blank ??= new());

    public void Clear() => _topics.Clear();

    private Topic<T> TopicOf<T>()
        where T : IMessage
    {
        if (!_topics.TryGetValue(typeof(T), out var topic))
            _topics[typeof(T)] = topic = new Topic<T>();
        return (Topic<T>)topic;
    }

    private sealed class Topic<T> : ITopic
        where T : IMessage
    {
        // A listener that leaves during a delivery leaves a gap, so that nobody else changes place.
        private readonly List<IMessageListener<T>?> _listeners = [];
        private int _deliveries;

        public T? Blank { get; set; }
        public int ListenerCount => _listeners.Count;

        public void Add(IMessageListener<T> listener) => _listeners.Add(listener);

        public void Remove(IMessageListener<T> listener)
        {
            if (_listeners.LastIndexOf(listener) is var place and >= 0)
                _listeners[place] = null;
            CloseGaps();
        }

        public void Deliver(T message)
        {
            _deliveries++;
            try
            {
                for (int i = 0, end = _listeners.Count; i < end; i++)
                    _listeners[i]?.OnMessage(message);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            _deliveries--;
            CloseGaps();
        }

        private void CloseGaps()
        {
            if (_deliveries == 0)
                _listeners.RemoveAll(static listener => listener is null);
        }
    }
}
