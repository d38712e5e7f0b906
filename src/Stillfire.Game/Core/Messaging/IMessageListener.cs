namespace Stillfire.Game.Core;

/// <summary>
/// Hears one type of message, once it has subscribed to it. A class implements this once for each type.
/// </summary>
public interface IMessageListener<T>
    where T : IMessage
{
    void OnMessage(T message);
}
