namespace Stillfire.Game.Enemies;

/// <summary>A duel's boss has taken his last hit.</summary>
public readonly record struct BossCharacterDiedMessage(BossCharacter BossCharacter) : IMessage;

/// <summary>
/// The boss of a duel. He plays his keyframes as one timeline; in each slow-motion window, either the player hits him
/// first or his scripted shot kills the player.
/// </summary>
public sealed partial class BossCharacter
    : BaseCharacter,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const float ColliderScale = 3;
    private const float KillDelay = 0.075f;
    private const float VictoryTurnSeconds = 1;
    private const float StaringTimeScale = 0.1f;

    private IReadOnlyList<BossWayPoint> _wayPoints = [];
    private Sequence? _timeline;
    private bool _isJumping;
    private bool _isLevelFailed;

    public static BossCharacter? Instance { get; private set; }

    public required Animator Animator { get; init; }
    public required BossGun GunL { get; init; }
    public required BossGun GunR { get; init; }
    public required GunVariantKey GunVariantKey { get; init; }
    public required ArmRig LeftArmRig { get; init; }
    public required ArmRig RightArmRig { get; init; }
    public required AimRig HeadRig { get; init; }
    public required WarningSign WarningSign { get; init; }

    /// <summary>A window is open, and he has not been hit in it yet.</summary>
    public bool IsPlayable { get; set; }

    public override bool IsEnemy => true;

    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();

    public void Init(IReadOnlyList<BossWayPoint> bossWayPoints)
    {
        Instance = this;
        Node.IsActive = true;
        Messenger.Subscribe<StageProgressMessage>(this);
        Messenger.Subscribe<LevelFailedMessage>(this);
        _wayPoints = [.. bossWayPoints.OrderBy(key => key.Time)];
        SetRagdollKinematic(true);
        ResizeColliders(ColliderScale);
        GunL.ChangeType(GunVariantKey);
        GunR.ChangeType(GunVariantKey);
        WarningSign.HideAtOnce();
        WarningSign.Node.SetParent(null);
        HpBarFillController.Node.SetParent(null);
        // It is drawn over everything, so in the lobby it would show through the doors.
        HpBarFillController.Node.IsActive = false;
    }

    /// <summary>Stops listening, as the level is torn down.</summary>
    public void ControllerDestroy()
    {
        Messenger.Unsubscribe<StageProgressMessage>(this);
        Messenger.Unsubscribe<LevelFailedMessage>(this);
        if (Instance == this)
            Instance = null;
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (_timeline is null && message.CurrentProgress is > 0 and < 1)
            StartPlayRun();
    }

    public void OnMessage(LevelFailedMessage message)
    {
        _isLevelFailed = true;
        if (!_isJumping)
            Celebrate();
    }

    protected override void OnUpdate()
    {
        HeadRig.Target.Position = Player.Middle;
        HeadRig.Weight = Scalar.InverseLerp(1, StaringTimeScale, Clock.TimeScale);
    }

    // After the camera has moved and the body has taken this frame's pose, so that the bar keeps to the frame.
    protected override void OnLateUpdate() => PlaceBarAndSign();

    protected override void OnDestroy() => ControllerDestroy();

    private void StartPlayRun()
    {
        Animator.SetInteger("State", 1);
        (Node.Position, Node.Rotation) = (_wayPoints[0].Position, _wayPoints[0].Rotation);
        _timeline = new Sequence().LinkedTo(this);
        _timeline.InsertMoves(Node, _wayPoints);
        foreach (var key in _wayPoints)
            InsertEvents(_timeline, key);
        _timeline.InsertAiming(_wayPoints, key => key.LeftArmAimings, LeftArmRig, LeftArmRig.Target);
        _timeline.InsertAiming(_wayPoints, key => key.RightArmAimings, RightArmRig, RightArmRig.Target);
    }

    private void InsertEvents(Sequence timeline, BossWayPoint key)
    {
        foreach (var shot in key.IsShot ? key.Shots : [])
            timeline.At(key.Time + shot.Delay, () => Fire(shot));
        if (key.IsShowWarning)
        {
            var shownAt = key.Time + key.DelayShowWarning;
            timeline.At(shownAt, WarningSign.Show).At(shownAt + key.DurationShowWarning, WarningSign.Hide);
        }
        timeline.At(key.Time, () => PlayAnimation(key));
    }

    private void PlayAnimation(BossWayPoint key)
    {
        if (key.IsMovement && _isLevelFailed)
        {
            Celebrate();
            return;
        }
        if (key.IsMovement)
            _isJumping = key.MovementType == CharacterMovementType.Jump;
        Animator.Play(key);
    }

    private void Fire(BossShot shot)
    {
        if (IsPlayable && shot.Arms.HasFlag(Arms.Left))
            Fire(GunL, shot.Targets.GetRand() ?? LeftArmRig.Target);
        if (IsPlayable && shot.Arms.HasFlag(Arms.Right))
            Fire(GunR, shot.Targets.GetRand() ?? RightArmRig.Target);
    }

    // Once the gun has fired, no hit on the boss saves the player.
    private static void Fire(BossGun gun, Node target)
    {
        if (gun.TryShot(target.Position) && PlayerBossFightCharacter.Instance is { } player)
            Tween.After(KillDelay, player.InstantlyKill).LinkedTo(player);
    }

    private void Celebrate()
    {
        if (IsDead)
            return;
        _timeline?.Kill();
        Animator.SetTrigger("StandVictory");
        Node.TurnTo(Quaternion.Look((Player.Node.Position - Node.Position).GetXZ()), VictoryTurnSeconds)
            .Eased(Ease.InOutQuad);
        LeftArmRig.Weight = RightArmRig.Weight = 0;
        WarningSign.Hide();
    }
}
