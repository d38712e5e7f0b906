/*
 * Decides at the press what a finger will do, and keeps to it until release. A press that lands on
 * a node with an `IPointerMoveKey` opens an entry in `_drags` under the finger's id, and that
 * finger's later moves and release go to the stored key. Other accepted presses go out as
 * messages, while those over the UI or before the game has started are dropped.
 */
namespace Stillfire.Game.Core;

/// <summary>Turns one level's touches on the scene into <see cref="TouchDownMessage"/>s, or into drags.</summary>
public sealed class LevelInputController : BaseController, ISwipeListener
{
    private static readonly CastHit[] Hits = new CastHit[30];

    private readonly Dictionary<int, (Vector2 Start, IPointerMoveKey Key)> _drags = [];
    private readonly GameSessionData _session = DataModule.Instance.GameSession;
    private bool _tapToStartSkipped;

    public void PointerDown(int fingerId, Vector2 initialPosition)
    {
        if (_drags.ContainsKey(fingerId) || Pointers.IsOverUi(initialPosition))
            return;
        // The lobby's tap to start is not a shot.
        _tapToStartSkipped |= _session.GameplayPhase != GameplayPhase.PreGame;
        // The flag is never cleared, so after one press outside `PreGame` this controller no
        // longer holds presses back.
        if (!_tapToStartSkipped)
            return;

        if (FindDraggable(initialPosition) is { } key)
        {
            _drags[fingerId] = (ToViewport(initialPosition), key);
            key.PointerDown(ToViewport(initialPosition));
        }
        else
        {
            Messenger.Send(new TouchDownMessage(initialPosition));
        }
    }

    public void PointerStay(int fingerId, Vector2 initialPosition, Vector2 swipePosition)
    {
        // The offset runs from the press, not from the last move: on a 1000 by 2000 screen, going
        // from (500, 500) to (600, 500) gives (0.1, 0).
        if (_drags.TryGetValue(fingerId, out var drag))
            drag.Key.MoveKey(ToViewport(swipePosition) - drag.Start);
    }

    public void PointerUp(int fingerId, Vector2 initialPosition, Vector2 swipePosition)
    {
        // A finger without a drag sends its release even if its press was dropped, so a
        // `TouchUpMessage` may have no `TouchDownMessage` before it.
        if (_drags.Remove(fingerId, out var drag))
            drag.Key.PointerUp(ToViewport(swipePosition) - drag.Start);
        else
            Messenger.Send(new TouchUpMessage(fingerId));
    }

    private static Vector2 ToViewport(Vector2 screenPosition) => screenPosition / Screen.Size;

    private static IPointerMoveKey? FindDraggable(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera)
            return null;
        // The buffer is shared and reused, so entries from `count` on may be left over from an
        // earlier cast and must not be read.
        var count = Casts.Ray(camera.ScreenRay(screenPosition), Hits, float.MaxValue, ~LayerBit.IgnoreRaycast);
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (hit.Node.Find<IPointerMoveKey>() is { } key)
                return key;
        }
        return null;
    }
}
