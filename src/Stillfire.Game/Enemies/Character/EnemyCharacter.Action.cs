/*
 * Plays an enemy's one scripted action from its start to its end. Activate shows him and, at once
 * or after a random wait, calls StartActionAnimation, which triggers the clip and lets StartMove
 * begin the matching movement. A move that may be cut short is kept in _moveAnimation, where
 * OnIdleAnimationStart and StopAction can end it. The others return null and run on without a
 * handle here.
 */
namespace Stillfire.Game.Enemies;

// His one scripted action: a clip, and mostly a move of his whole body.
public sealed partial class EnemyCharacter
{
    public const string ResetToIdleTrigger = "ResetToIdle";
    public const string VictoryTrigger = "Victory";
    public const string ElectroTrigger = "Electro";

    /// <summary>
    /// Has to outlast the idle from which the action starts; an idle that begins within this second
    /// doesn't end the move.
    /// </summary>
    private const float ShortestAction = 1;
    private const float KickReach = 2;
    private const float DoorKickDelay = 0.25f;
    private const float DoorKickForce = 50;
    private const float HatchKickForce = 3.5f;
    public const float HatchJumpRise = 1.44f;
    public const float HatchPeekRise = 1.24f;
    private const float HatchRiseSeconds = 0.3f;

    private Tween? _moveAnimation;
    private float _secondsInAction;
    private bool _isActivated;
    private bool _stopsToShoot;

    private EnemyAction? Action => EnemyAction.Of(EnemyActionType);

    /// <summary>All that his code may set on his animator, whatever his action.</summary>
    public static IEnumerable<(string Name, ParameterKind Kind)> AnimatorParameters
    {
        get
        {
            // Types for which EnemyAction.Of returns null have no parameters and are left out.
            foreach (var action in Enum.GetValues<EnemyActionType>().Select(EnemyAction.Of).WhereNotNull())
            {
                yield return (action.Trigger, ParameterKind.Trigger);
                if (action.HasStartPose)
                    yield return (action.StartPoseFlag, ParameterKind.Flag);
            }
            yield return (ResetToIdleTrigger, ParameterKind.Trigger);
            yield return (VictoryTrigger, ParameterKind.Trigger);
            yield return (ElectroTrigger, ParameterKind.Trigger);
        }
    }

    /// <summary>A member of a pack waits for his pack instead.</summary>
    public void OnReachedWaypointProgress()
    {
        if (!IsFromPack)
            Activate();
    }

    /// <summary>His clips have come to rest, and so does he; the idle that he starts from does not count.</summary>
    public void OnIdleAnimationStart()
    {
        if (_secondsInAction > ShortestAction)
            _moveAnimation?.Kill();
    }

    /// <summary>
    /// A pack calls this directly, because OnReachedWaypointProgress ignores its members. A hidden
    /// enemy appears right away, even if his clip still waits for the random delay.
    /// </summary>
    internal void Activate()
    {
        _isActivated = true;
        if (InitiallyHidden)
            SetVisible(true);
        if (_randomDelayStartAnimation > 0)
            this.InvokeDelayedUnscaled(Chance.Play.Range(0, _randomDelayStartAnimation), StartActionAnimation);
        else
            StartActionAnimation();
    }

    /// <summary>
    /// The three checks are independent, so one action can both hold a start pose and play from the
    /// start. A jet pack without waypoints leaves him where he is.
    /// </summary>
    private void InitPoseForActionAnimation()
    {
        if (Action is { HasStartPose: true } posed)
            Animator.SetBool(posed.StartPoseFlag, true);
        if (Action is { PlaysFromStart: true } seated)
            Animator.SetTrigger(seated.Trigger);
        if (EnemyActionType == EnemyActionType.JetPack && JetPackWayPoints is [var start, ..])
            Node.Position = start.Position;
    }

    private void StartActionAnimation()
    {
        // He may have been killed during the random delay.
        if (IsDead)
            return;
        StandingCover?.ParentHittable = this;
        StandingCover?.StartEnemyAnimation();
        _secondsInAction = 0;
        // A type without an action also counts as one that stops to shoot.
        _stopsToShoot = Action is not { GoesOnAfterShot: true };
        Animator.Speed = AnimationSpeed;
        if (Action is not { } action)
        {
            Log.Error($"Unhandled enemy action type animation: {EnemyActionType}");
            return;
        }

        Animator.SetTrigger(action.Trigger);
        _moveAnimation = StartMove(action);
        // The pack sets his position on each tick, so a move of his own would pull against it.
        if (IsFromPack)
            _moveAnimation?.Kill();
    }

    /// <summary>Returns the move if it is one that may be cut short.</summary>
    private Tween? StartMove(EnemyAction action)
    {
        switch (EnemyActionType)
        {
            case EnemyActionType.RopeSlide:
                return SlideDownRope();
            case EnemyActionType.JetPack:
                Fly();
                return null;
            case EnemyActionType.DoorKick:
                // The delay shrinks with the clip, so the kick still meets the door: at double
                // speed it comes after 0.125 seconds.
                this.InvokeDelayed(
                    DoorKickDelay / AnimationSpeed,
                    () => Kick(Node.Forward, Vector3.Zero, DoorKickForce)
                );
                return null;
            case EnemyActionType.HatchJump or EnemyActionType.HatchPeek:
                RiseFromHatch(EnemyActionType == EnemyActionType.HatchJump ? HatchJumpRise : HatchPeekRise);
                return null;
            // A rider with a Car above him in the tree is carried by it and needs no move. Without
            // one he falls through to the default, unless his action lasts no time.
            case EnemyActionType.BikeLeft or EnemyActionType.BikeRight when Node.FindAbove<Car>() is not null:
            case var _ when action.Seconds == 0:
                return null;
            default:
                // The offset is in his own axes, so the move follows the way he faces. Duration
                // and delay are both divided by the speed to stay in step with the clip.
                var move = Node.MoveTo(Node.Position + Node.Rotation * action.Offset, action.Seconds / AnimationSpeed)
                    .Delayed(action.Delay / AnimationSpeed)
                    .Eased(action.Ease);
                // Withholding the tween keeps a coming idle or StopAction from ending a move that
                // must reach its goal.
                return action.AlwaysFinishes ? null : move;
        }
    }

    /// <summary>Riders too: whether a seat or a jet pack answers the reset is for their animator graph to say.</summary>
    private void StopAction()
    {
        _moveAnimation?.Kill();
        Animator.SetTrigger(ResetToIdleTrigger);
    }

    private void RiseFromHatch(float height)
    {
        Node.MoveTo(Axis.Y, Node.Position.Y + height, HatchRiseSeconds).Eased(Ease.InOutQuad);
        // The kick comes at once, while he is still below the hatch.
        Kick(Node.Up, Node.Right, HatchKickForce);
    }

    /// <summary>Kicks the doors and hatches that lie one way from him, outwards and a little aside.</summary>
    private void Kick(Vector3 towards, Vector3 aside, float force)
    {
        // The search is centred one unit from him in the given direction, not on himself, so it
        // favours what lies that way.
        foreach (
            var collider in Casts.Overlap(Node.Position + towards, KickReach, LayerBit.Environment | LayerBit.Bomb)
        )
        {
            var position = collider.Node.Position;
            // A hatch one unit straight above him, with aside one unit to the right, flies off at
            // 45 degrees. Colliders without a Kickable are passed over.
            collider.Node.Find<Kickable>()?.Kick((position - Node.Position + aside).Normalized, position, force);
        }
    }
}
