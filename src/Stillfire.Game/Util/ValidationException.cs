namespace Stillfire.Game.Util;

/// <summary>A configuration or an authored object breaks one of its rules.</summary>
public sealed class ValidationException(string message, Exception? innerException = null)
    : Exception(message, innerException);
