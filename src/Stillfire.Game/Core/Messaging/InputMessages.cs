namespace Stillfire.Game.Core;

/// <summary>A finger went down on the scene, not on the UI, once the run had started.</summary>
public readonly record struct TouchDownMessage(Vector2 ScreenPosition) : IMessage;

/// <summary>A finger that dragged nothing was lifted, wherever it went down.</summary>
public readonly record struct TouchUpMessage(int FingerId) : IMessage;
