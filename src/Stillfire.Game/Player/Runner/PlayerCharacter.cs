namespace Stillfire.Game.Player;

/// <summary>The hero of an ordinary level, who runs its path by himself and fights in its time zones.</summary>
public sealed partial class PlayerCharacter
    : BasePlayerCharacter,
        PathWaypointProcessor<PlayerPathWaypoint>.IListener,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const float TurnDegreesPerSecond = 90;
    private const int HideHeadLayer = 2;
    private const float HideHeadPerSecond = 6;
    private const float ShortestDirection = 0.05f;

    private PathWaypointProcessor<PlayerPathWaypoint>? _path;
    private ProgressTriggers? _triggers;
    private bool _isFailed;
    private bool _hasWon;
    private Vector3 _modelPosition;
    private Vector3 _modelVelocity;

    public static PlayerCharacter? Instance
    {
        get => field is { Exists: true } ? field : null;
        private set;
    }

    /// <summary>The child that jumps and runs along walls, while the runner himself stays on the path.</summary>
    public required Node Model { get; init; }
    public required PlayerCharacterGunController GunController { get; init; }
    public required CharacterHeadLookTarget HeadLookTarget { get; init; }
    public required CurrentTimezoneManager TimezoneManager { get; init; }

    /// <summary>
    /// The point that the cameras beside his path keep in their frame: his place on the path while he runs. Once he has
    /// fallen it is the place where his body lies, since that goes on after his place stops, and the
    /// failed screen is there to show him. The height stays the path's, so a body that drops does not draw the camera
    /// down into what it fell through.
    /// </summary>
    public Vector3 FilmedPosition => IsDead ? Ragdoll.Hips.Node.Position with { Y = Node.Position.Y } : Node.Position;

    /// <summary>For a camera that looks through his eyes.</summary>
    public bool HideHead { get; set; }
    public bool IsInvincible { get; set; }

    protected override float ColliderScale => 3;

    protected override Vector3 Momentum => _modelVelocity;

    private bool HasLost => _isFailed || IsDead;

    /// <summary>Sets the run up and stands him at its start.</summary>
    public void Init(IReadOnlyList<PlayerPathWaypoint> pathWaypoints, IReadOnlyList<Timezone> timeZones)
    {
        _path = new(pathWaypoints, Platform.Config.playerSpeed) { Listener = this };
        _triggers = new(_path, pathWaypoints, timeZones);
        FollowPath(_path);

        Prepare();
        InitZones(timeZones);
        InitShooting();
        Listen<StageProgressMessage>(this);
        Listen<LevelCompleteMessage>(this);
        Listen<LevelFailedMessage>(this);
    }

    public override void InstantlyKill()
    {
        if (!IsDead && !IsInvincible && !Platform.Config.IsPlayerInvincible)
            Die(HapticType.LightImpact);
    }

    /// <summary>Halts him for good.</summary>
    public void StopPathwayMovement()
    {
        _path?.IsPaused = true;
        Animator.SetTrigger(ResetToRunTrigger);
        Animator.SetBool(StartedRunningFlag, false);
        AllowsSpecialAnimations = _allowsVictoryAnimation = false;
    }

    public float EvalRemainTravelDistanceToFinish() => _path?.EvalRemainTravelDistance() ?? 0;

    public float GetPlayerSpeed() => _path?.GetCurrentSpeed() ?? 0;

    /// <summary>Two points that give the way that the cameras should face, while he runs.</summary>
    public bool GetDirectionPoints(out Vector3 from, out Vector3 to)
    {
        from = to = Vector3.Zero;
        if (_path is not { IsActive: true })
            return false;

        var node = _path.GetCurrentSegmentNode();
        if (node.StartWaypoint.CameraDirOverride is { } direction)
            (from, to) = (direction.Start.Position, direction.Finish.Position);
        else if (Vector3.Distance(node.StartWaypoint.Position, node.FinishWaypoint.Position) >= ShortestDirection)
            (from, to) = (node.StartWaypoint.Position, node.FinishWaypoint.Position);
        else
            return false;
        return true;
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (_path is { HasStarted: false } && message.CurrentProgress is > 0 and < 1)
            _path.Start();
    }

    public void OnMessage(LevelCompleteMessage message)
    {
        _hasWon = true;

        // The enemies of a zone that is cut short still fire their closing shots.
        IsInvincible |= CurrentTimezone is not null;
        TimezoneManager.TryFinishTimezone();
        LowerGuns();
    }

    public void OnMessage(LevelFailedMessage message)
    {
        _isFailed = true;
        _chunkTracker.Fail();
        Animator.SetTrigger(LoseTrigger);
        TimezoneManager.TryFinishTimezone();
        _path?.IsPaused = true;
        LowerGuns();
    }

    public void OnPathStarted()
    {
        Animator.ResetTrigger(IdleTrigger);
        Animator.SetBool(StartedRunningFlag, true);
    }

    public void OnSegmentNodeStarted(PathSegmentNode<PlayerPathWaypoint> node)
    {
        StartZoneAt(node.StartWaypoint);
        if (!HasLost && node.StartWaypoint.CharacterAnimation != PlayerCharacterAnimation.Undefined)
            PlayCharacterAnimation(node.StartWaypoint.CharacterAnimation);
    }

    public void OnPathCompleted()
    {
        if (HasLost)
            return;
        if (Session.GameplayPhase == GameplayPhase.Game)
            GameProcess.LevelCompleted();
        if (_allowsVictoryAnimation)
            Animator.SetTrigger(VictoryTrigger);
    }

    protected override void OnCreate()
    {
        if (Session.IsCurrentAirportBossLevel || Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        if (_path is null)
            return;
        _path.Update(Time.GameplayDeltaTime);
        UpdateTimedReload();
        if (_path.IsActive)
        {
            _triggers?.FireUpTo(_path.GetAbsoluteProgress());
            FollowPath(_path);
        }
        TrackModel(_path);

        CurrentTimezoneLookTarget.Update();
        HeadLookTarget.SetLookTarget(CurrentTimezoneLookTarget.LookTargetPosition);
        var hidden = Scalar.MoveTowards(
            Animator.GetLayerWeight(HideHeadLayer),
            HideHead ? 1 : 0,
            HideHeadPerSecond * Clock.RealDeltaTime
        );
        Animator.SetLayerWeight(HideHeadLayer, hidden);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AnalyticsModule.ResetChunkCompletionTracking();
    }

    /// <summary>The path carries him and his moves lift him, both through the model that his bones hang from.</summary>
    private void TrackModel(PathWaypointProcessor<PlayerPathWaypoint> path)
    {
        var (position, seconds) = (Model.Position, Time.GameplayDeltaTime);
        _modelVelocity = path.IsActive && seconds > 0 ? (position - _modelPosition) / seconds : Vector3.Zero;
        _modelPosition = position;
    }

    private void FollowPath(PathWaypointProcessor<PlayerPathWaypoint> path)
    {
        var heading = Quaternion.Look(path.GetCurrentDirection().GetXZ());
        Node.Position = path.GetCurrentPosition();
        Node.Rotation = Node.Rotation.TurnTowards(heading, TurnDegreesPerSecond * Time.GameplayDeltaTime);
    }
}
