namespace Stillfire.Engine.Input;

/// <summary>What the player did since the last frame, in order. Positions are in screen units, y up.</summary>
public sealed class InputQueue
{
    internal List<Touch> TouchEvents { get; } = [];
    internal List<(Vector2 Position, Vector2 Notches)> WheelEvents { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];

    /// <summary>Whether a text field has the focus, so that the window should deliver typed text.</summary>
    public bool WantsText { get; internal set; }

    public void Press(Vector2 position, int fingerId = 0) => Add(fingerId, TouchPhase.Began, position);

    public void Move(Vector2 position, int fingerId = 0) => Add(fingerId, TouchPhase.Moved, position);

    public void Release(Vector2 position, int fingerId = 0) => Add(fingerId, TouchPhase.Ended, position);

    /// <summary>Ends a touch without a click, as when the window loses the pointer.</summary>
    public void Cancel(Vector2 position, int fingerId = 0) => Add(fingerId, TouchPhase.Cancelled, position);

    /// <summary>The wheel turned over a point: positive y is away from the player, positive x to the right.</summary>
    public void Scroll(Vector2 position, Vector2 notches) => WheelEvents.Add((position, notches));

    public void Type(string text) => Add(new(text, EditKey.None));

    public void Type(EditKey key) => Add(new("", key));

    private void Add(Keystroke keystroke) =>
        Keystrokes.Add(keystroke with { FollowsPress = TouchEvents.Exists(touch => touch.Phase == TouchPhase.Began) });

    private void Add(int fingerId, TouchPhase phase, Vector2 position) =>
        TouchEvents.Add(new(fingerId, phase, position, default));
}
