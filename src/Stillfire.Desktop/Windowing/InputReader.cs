/*
 * Translates SDL events into touches, scrolling and typing on the input queue. Read sorts the
 * events, and mouse and fingers then take the same path: Press gives a pointer a finger slot, and
 * Continue moves, ends or cancels the touch in that slot. The two share the table of held
 * pointers, which decides whether a later event counts at all. Positions are converted from window
 * units to the game's screen before they get there.
 */
using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>Turns the window's events into the game's input. It reads events, never states, so no tap is too short.</summary>
internal sealed unsafe class InputReader
{
    private const int MostFingers = 10;
    /// <summary>
    /// The mouse shares the table with SDL's finger ids, so it takes the highest value as its own.
    /// </summary>
    private const ulong Mouse = ulong.MaxValue;

    private readonly GlWindow _window;
    private readonly InputQueue _queue;

    // A pointer's place here is its finger id, so a lone one is always finger 0.
    private readonly ulong?[] _held = new ulong?[MostFingers];
    /// <summary>
    /// The last known place of each held finger, so that a cancellation without an event still has
    /// a position. Entries of free slots are stale.
    /// </summary>
    private readonly Vector2[] _positions = new Vector2[MostFingers];
    private bool _isTyping;

    public InputReader(GlWindow window, InputQueue queue)
    {
        (_window, _queue) = (window, queue);

        // Or a finger would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // A pen is the same case, since SDL reports it as a mouse too.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
    }

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, ToScreen(e.button.x, e.button.y));
                break;
            // Hovering needs no check of the button: while the mouse holds no slot, Continue drops
            // the motion.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Continue(Mouse, TouchPhase.Moved, ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Continue(Mouse, TouchPhase.Ended, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press((ulong)e.tfinger.fingerID, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Continue((ulong)e.tfinger.fingerID, TouchPhase.Moved, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Continue((ulong)e.tfinger.fingerID, TouchPhase.Ended, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Continue((ulong)e.tfinger.fingerID, TouchPhase.Cancelled, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _queue.Scroll(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _queue.Type(PtrToStringUTF8(e.text.text) ?? "");
                break;
            // Only editing keys come this way; characters arrive as text input. Repeats are not
            // filtered out, so holding Backspace goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(e.key.key) is var key and not EditKey.None:
                _queue.Type(key);
                break;
        }
    }

    public void CancelTouches()
    {
        for (var finger = 0; finger < MostFingers; finger++)
        {
            // Continue empties the slot, so a real release that arrives later finds no pointer and
            // is ignored.
            if (_held[finger] is { } pointer)
                Continue(pointer, TouchPhase.Cancelled, _positions[finger]);
        }
    }

    /// <summary>Text input may raise an on-screen keyboard, so it is on only while a text field has the focus.</summary>
    public void FollowTextFocus()
    {
        if (_isTyping == _queue.WantsText)
            return;
        // Remembering what was last asked means that SDL is called on a change of focus and not on
        // every call.
        _isTyping = _queue.WantsText;
        _ = _isTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    private static EditKey ToEditKey(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            _ => EditKey.None,
        };

    // A press on the bars beside the picture is not a touch, though a drag may go out there.
    private void Press(ulong pointer, Vector2 position)
    {
        // If the pointer still holds a slot because its release never came, that touch is
        // cancelled first. Otherwise one pointer could hold two slots, and only the first would
        // ever be found again.
        Continue(pointer, TouchPhase.Cancelled, position);
        // The lowest free slot is taken: with 0 and 1 held, lifting 0 makes the next press finger
        // 0 again. With all ten held, the press is dropped.
        var finger = Array.IndexOf(_held, null);
        if (finger < 0 || Vector2.Clamp(position, Vector2.Zero, Screen.Size) != position)
            return;
        (_held[finger], _positions[finger]) = (pointer, position);
        _queue.Press(position, finger);
    }

    private void Continue(ulong pointer, TouchPhase phase, Vector2 position)
    {
        // A pointer without a slot was refused by Press, has already ended, or is a hovering
        // mouse, so the queue hears nothing of it.
        var finger = Array.IndexOf(_held, pointer);
        if (finger < 0)
            return;
        (_held[finger], _positions[finger]) = (phase == TouchPhase.Moved ? pointer : null, position);
        // The position goes on unclamped, so a drag or release may lie outside the screen.
        if (phase == TouchPhase.Moved)
            _queue.Move(position, finger);
        else if (phase == TouchPhase.Ended)
            _queue.Release(position, finger);
        else
            _queue.Cancel(position, finger);
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window from 0 to 1, so they are scaled to window
    /// units first.
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent finger) =>
        ToScreen(finger.x * _window.Size.X, finger.y * _window.Size.Y);

    private Vector2 ToScreen(float x, float y)
    {
        // SDL counts y from the top and the game from the bottom. In a window of 1000 x 600 whose
        // picture is 800 x 600 from x = 100, the point (500, 150) flips to (500, 450), lies at
        // (400, 450) in the picture, and so at (0.5, 0.75) of the screen's size.
        var size = _window.Size;
        var area = Screen.Fit(size);
        return (new Vector2(x, size.Y - y) - area.Min) / area.Size * Screen.Size;
    }
}
