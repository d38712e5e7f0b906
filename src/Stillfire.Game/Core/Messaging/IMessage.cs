namespace Stillfire.Game.Core;

/// <summary>Marks what can be sent through <see cref="Messenger"/>.</summary>
public interface IMessage;
