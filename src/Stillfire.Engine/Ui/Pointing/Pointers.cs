namespace Stillfire.Engine.Ui;

/// <summary>Finds what lies under a point of the screen, and hands each frame's input to it.</summary>
public static class Pointers
{
    private static readonly List<Gesture> Gestures = [];

    /// <summary>Whether a finger is down anywhere, on the UI or not. In the frame of its click, it is not.</summary>
    public static bool IsAnyDown => Touches.IsAnyHeld;

    public static bool IsOverUi(Vector2 point) => HitAt(point) is not null;

    /// <summary>The frontmost node that stops a press at a point.</summary>
    public static UiNode? HitAt(Vector2 point)
    {
        UiNode? hit = null;
        for (var i = Canvas.Running.Count - 1; hit is null && i >= 0; i--)
            hit = HitIn(Canvas.Running[i].Node, point);
        return hit;
    }

    /// <summary>The node that would act on a tap at a point; none where the tap would be swallowed or miss the UI.</summary>
    public static UiNode? TapTargetAt(Vector2 point)
    {
        if (DoubleClick.Swallows(point))
            return null;
        var hit = HitAt(point);
        var target = HandlerAbove<IPressHandler>(hit)?.Node as UiNode;
        return UiGroup.AllowsInput(hit) && target?.Find<Control>() is not { IsUsable: false } ? target : null;
    }

    /// <summary>
    /// For what opens now and takes that long to come into view. Until it has, the spot of a click just made takes no
    /// tap, since a second click there was aimed at what the first one saw. A press anywhere else is taken at once.
    /// </summary>
    public static void HoldLastClickFor(float seconds) => DoubleClick.Prolong(seconds);

    internal static void Begin()
    {
        Gestures.Clear();
        DoubleClick.Begin();
        Canvas.Running.Clear();
        TextField.Focused = null;
    }

    internal static void Route(float realSeconds)
    {
        DoubleClick.Advance(realSeconds);
        Type(afterPress: false);
        foreach (var touch in Touches.Current)
            Log.Guard(Follow, touch);
        foreach (var (position, notches) in Touches.Wheel)
        {
            if (HitAt(position) is { } hit && UiGroup.AllowsInput(hit))
                hit.FindAbove<ScrollView>()?.TurnWheel(notches);
        }
        Type(afterPress: true);
        Touches.Queue.WantsText = TextField.Focused is not null;
    }

    /// <summary>The nearest running component of that kind on a node or an ancestor.</summary>
    internal static Component? HandlerAbove<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true } handler)
                    return handler;
            }
        }
        return null;
    }

    private static void Type(bool afterPress)
    {
        foreach (var keystroke in Touches.Keystrokes)
        {
            if (keystroke.FollowsPress == afterPress)
                Log.Guard(static keystroke => TextField.Focused?.Type(keystroke), keystroke);
        }
    }

    private static void Follow(Touch touch)
    {
        if (Scene.IsSwapPending)
            return;
        var index = Gestures.Count - 1;
        while (index >= 0 && Gestures[index].FingerId != touch.FingerId)
            index--;
        if (index >= 0 && touch.Phase != TouchPhase.Stationary)
        {
            var gesture = Gestures[index];
            if (touch.Phase == TouchPhase.Moved)
            {
                gesture.Move(touch);
                return;
            }
            Gestures.RemoveAt(index);
            gesture.End(touch);
        }
        if (touch.Phase == TouchPhase.Began)
            Start(touch);
    }

    private static void Start(Touch touch)
    {
        DoubleClick.NotePress(touch.Position);
        TextField.Focused = null;
        if (HitAt(touch.Position) is not { } hit)
            return;
        var gesture = new Gesture(touch, hit);
        Gestures.Add(gesture);
        gesture.Press();
    }

    private static UiNode? HitIn(UiNode node, Vector2 point)
    {
        if (
            !node.IsActive
            || node.LocalScale.X * node.LocalScale.Y == 0
            || node.Find<UiGroup>() is { BlocksPointer: false }
        )
            return null;
        if (node.Find<Mask>() is not null && !Covers(node, point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is UiNode child && HitIn(child, point) is { } hit)
                return hit;
        }
        return node.BlocksPointer && Covers(node, point) ? node : null;
    }

    private static bool Covers(UiNode node, Vector2 point) => node.Rect.Contains(node.ScreenToLocal(point));
}
