namespace Stillfire.Game.Core;

/// <summary>
/// The game's one <see cref="MessageBus"/>. It outlives scenes, so a listener must unsubscribe when it goes.
/// </summary>
public static class Messenger
{
    private static readonly MessageBus Global = new();

    public static int ListenerCount => Global.ListenerCount;

    /// <inheritdoc cref="MessageBus.Subscribe"/>
    public static void Subscribe<T>(IMessageListener<T> listener)
        where T : IMessage => Global.Subscribe(listener);

    /// <inheritdoc cref="MessageBus.Unsubscribe"/>
    public static void Unsubscribe<T>(IMessageListener<T> listener)
        where T : IMessage => Global.Unsubscribe(listener);

    /// <inheritdoc cref="MessageBus.Send{T}(T)"/>
    public static void Send<T>(T message)
        where T : IMessage => Global.Send(message);

    /// <inheritdoc cref="MessageBus.Send{T}()"/>
    public static void Send<T>()
        where T : class, IMessage, new() => Global.Send<T>();

    public static void Clear() => Global.Clear();
}
