namespace Stillfire.Engine.Input;

/// <summary>The keys that edit a text field.</summary>
public enum EditKey
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

/// <summary>One thing typed: some text, or else an editing key.</summary>
public readonly record struct Keystroke(string Text, EditKey Key)
{
    /// <summary>A press came before it in its frame, and so may have moved the focus.</summary>
    internal bool FollowsPress { get; init; }
}
