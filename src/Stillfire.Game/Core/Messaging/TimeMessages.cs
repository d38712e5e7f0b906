namespace Stillfire.Game.Core;

/// <summary>Time is about to slow down.</summary>
public sealed record SlowMotionActivatedMessage : IMessage;

/// <summary>Slow motion has been sped up for a moment.</summary>
public readonly record struct SlowMotionFastForwardTriggeredMessage(float Duration) : IMessage;

/// <summary>Time has started to ease back to its normal pace.</summary>
public sealed record ResetTimeScaleMessage : IMessage;
