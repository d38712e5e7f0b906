namespace Stillfire.Host;

/// <summary>The game cannot start, or cannot go on. The message is written for the player.</summary>
public sealed class GameFailedException(string message, Exception? cause = null) : Exception(message, cause);
