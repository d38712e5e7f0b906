/*
 * Turns what the queue gathered into one frame's touches, wheel turns and keystrokes. NextFrame
 * empties the queue into the frame's lists, while Held carries the last position of each finger
 * that is down from frame to frame, for working out movement and stationary touches. Begin takes a
 * new queue and forgets the held fingers.
 */
using System.Runtime.InteropServices;

namespace Stillfire.Engine.Input;

/// <summary>This frame's input. Nothing is merged away: a press and its release in one frame are two touches.</summary>
public static class Touches
{
    private static readonly List<Touch> Frame = [];
    private static readonly List<(Vector2 Position, Vector2 Notches)> FrameWheel = [];
    private static readonly List<Keystroke> FrameKeystrokes = [];
    private static readonly Dictionary<int, Vector2> Held = [];

    /// <summary>In the order they happened; a finger that only stayed down is reported as stationary.</summary>
    public static ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(Frame);

    internal static ReadOnlySpan<(Vector2 Position, Vector2 Notches)> Wheel => CollectionsMarshal.AsSpan(FrameWheel);
    internal static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(FrameKeystrokes);
    internal static bool IsAnyHeld => Held.Count > 0;
    internal static InputQueue Queue { get; private set; } = new();

    internal static void Begin(InputQueue queue)
    {
        Queue = queue;
        Held.Clear();
        NextFrame();
    }

    /// <summary>
    /// Refills the lists behind the public spans, so a span must not be kept across this call.
    /// </summary>
    internal static void NextFrame()
    {
        Frame.Clear();
        foreach (var touch in Queue.TouchEvents)
            Report(touch);
        Queue.TouchEvents.Clear();
        foreach (var (fingerId, position) in Held)
        {
            if (!IsReported(fingerId))
                Frame.Add(new(fingerId, TouchPhase.Stationary, position, default));
        }
        Take(Queue.WheelEvents, FrameWheel);
        Take(Queue.Keystrokes, FrameKeystrokes);
    }

    private static void Report(Touch touch)
    {
        // Taken out first and put back only by a press or a move, so an end or a cancel lets go. A
        // finger held at (10, 5) that moves to (13, 5) reports a delta of (3, 0).
        var wasHeld = Held.Remove(touch.FingerId, out var last);
        if (touch.Phase == TouchPhase.Began)
            last = touch.Position;
        else if (!wasHeld)
            return;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
            Held[touch.FingerId] = touch.Position;
        Frame.Add(touch with { Delta = touch.Position - last });
    }

    private static bool IsReported(int fingerId)
    {
        foreach (var touch in Frame)
        {
            if (touch.FingerId == fingerId)
                return true;
        }
        return false;
    }

    private static void Take<T>(List<T> queued, List<T> frame)
    {
        frame.Clear();
        frame.AddRange(queued);
        queued.Clear();
    }
}
