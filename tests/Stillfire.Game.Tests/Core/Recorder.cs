namespace Stillfire.Game.Tests.Core;

/// <summary>Keeps every message of a type that is sent while it lives.</summary>
public sealed class Recorder<T> : IMessageListener<T>, IDisposable
    where T : IMessage
{
    public Recorder() => Messenger.Subscribe(this);

    public List<T> Heard { get; } = [];

    public void OnMessage(T message) => Heard.Add(message);

    public void Dispose() => Messenger.Unsubscribe(this);
}
