namespace Stillfire.Game.Core;

/// <summary>The level is built and may play its intro.</summary>
public sealed record ShowIntroMessage : IMessage;

/// <summary>The run has come this far. The first one of a level also means that the run has started.</summary>
public readonly record struct StageProgressMessage(float CurrentProgress, int TotalProgress, string Message = "")
    : IMessage
{
    /// <summary>The start of the run is announced as a sliver of progress.</summary>
    public bool IsLevelStart => CurrentProgress is > 0 and < 1;
}

/// <summary>The last time zone with enemies has ended.</summary>
public sealed record LevelClearedMessage : IMessage;

/// <summary>The level is won.</summary>
public sealed record LevelCompleteMessage : IMessage;

/// <summary>The level is lost.</summary>
public sealed record LevelFailedMessage : IMessage;

/// <summary>Asks for another try at this level.</summary>
public sealed record ReplayLevelMessage : IMessage;

/// <summary>Asks for the last unlocked level, afresh.</summary>
public sealed record LoadCurrentLevelMessage : IMessage;

/// <summary>Asks for the level at an index, which becomes the last unlocked one.</summary>
public readonly record struct LoadLevelMessage(int Level) : IMessage;

/// <summary>Asks to skip this level.</summary>
public sealed record LoadNextLevelMessage : IMessage;

/// <summary>Asks to go back one level.</summary>
public sealed record LoadPreviousLevelMessage : IMessage;
