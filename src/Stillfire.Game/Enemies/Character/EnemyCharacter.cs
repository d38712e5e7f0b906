/*
 * Wires the enemy's parts together and drives them each frame. OnCreate freezes the ragdoll and
 * subscribes to two messages, which OnDestroy must undo; OnStart then sets up health, arms and
 * pose from his behaviour and his action's settings. OnUpdate kills him if the enemy he stands or
 * sits on is dead; otherwise it counts his time in action and aims him at the player through
 * AimAt. The zone callbacks steer this through _isInTimezone and CanBeShotAt.
 */
namespace Stillfire.Game.Enemies;

/// <summary>
/// The ordinary enemy. He plays one action when the runner draws near, can be shot from the start of his time zone,
/// and shoots the player if he outlives it.
/// </summary>
public sealed partial class EnemyCharacter
    : BaseTimezoneEnemyCharacter,
        IPathWaypointProgressTrigger,
        IMessageListener<PlayerActiveGunConfigChangedMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const float BodyAimSmoothTime = 1;
    private const float TurnRate = 10;
    private const float GetUpTurn = 150;
    private const float FallRecoil = 0.2f;

    private bool _useBodyIK;
    private float _bodyRigWeightVelocity;

    public required Animator Animator { get; init; }
    public required Renderer BodyMesh { get; init; }
    public required AimRig BodyRig { get; init; }
    public required CharacterHeadLookTarget HeadLookTarget { get; init; }
    public required EnemyCharacterGunController GunController { get; init; }
    public required HealthBar HealthBar { get; init; }
    public required DamageToastSpawner DamageToastSpawner { get; init; }
    public required WarningSign WarningSign { get; init; }
    public required JetPack JetPack { get; init; }
    public required Template<DropRopeController> DropRopeTemplate { get; init; }

    public HealthPoints HealthPoints => HealthBar.HealthPoints;

    /// <summary>What kind of enemy he is; a basic one unless his node says otherwise.</summary>
    public EnemyCharacterBehavior EnemyBehavior =>
        field ??= Node.Find<EnemyCharacterBehavior>() ?? Node.Add(new BasicEnemyCharacterBehavior());

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();
    /// <summary>
    /// With no main camera he counts as out of view, so FreezeOutOfView can still finish.
    /// </summary>
    private bool IsInView => Camera.Main is { } camera && CameraUtil.IsPointInCameraView(camera, AimTarget);

    /// <summary>Shows or hides him with all that he carries.</summary>
    public void SetVisible(bool isVisible)
    {
        BodyMesh.Enabled = isVisible;
        Ragdoll.Hips.Node.Find<BlobShadow>()?.Enabled = isVisible;
        JetPack.SetVisible(isVisible);
        EnemyBehavior.SetVisible(isVisible);
        EnemyCover?.Node.IsActive = isVisible;
    }

    public void OnMessage(PlayerActiveGunConfigChangedMessage message) => SetupHp();

    public void OnMessage(LevelFailedMessage message) => StartRoutine(Celebrate());

    protected override void OnCreate()
    {
        BodyRig.Weight = 0;
        SetRagdollKinematic(true);
        if (DebugMenuLayout.IsOnEnemyPhysicsOptimization)
            SetCollidersEnabled(false);
        WarningSign.HideAtOnce();
        Messenger.Subscribe<PlayerActiveGunConfigChangedMessage>(this);
        Messenger.Subscribe<LevelFailedMessage>(this);
    }

    protected override void OnStart()
    {
        HealthBar.SetVisible(false, animate: false);
        SetupHp();
        SetUpAiming(EnemyActionsSettingsManager.GetEnemyActionSetting(EnemyActionType));
        InitPoseForActionAnimation();
        JetPack.Init(EnemyActionType == EnemyActionType.JetPack);
        // Comes last, so that it also hides the jet pack set up just above. A man already
        // activated before his first frame stays visible.
        if (InitiallyHidden && !_isActivated)
            SetVisible(false);
    }

    protected override void OnUpdate()
    {
        // Before his zone the hit is ignored, so it is dealt again until it counts.
        if (!IsDead && (StandingOn is { IsDead: true } || SittingOn is { IsDead: true }))
            HitDeadly(Vector3.Down, Node.Position, Root, FallRecoil, isBomb: true);
        // Asked again because the hit above may just have killed him, and a dead body must not go
        // on aiming.
        if (IsDead)
            return;

        _secondsInAction += Clock.RealDeltaTime;
        AimAt(Player.AimTarget);
        // CanBeShotAt, unlike _isInTimezone, outlasts the zone, so the hunt goes on after it ends.
        if (IsFromPack && CanBeShotAt)
            HuntWithPack();
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<PlayerActiveGunConfigChangedMessage>(this);
        Messenger.Unsubscribe<LevelFailedMessage>(this);
    }

    /// <summary>
    /// The enemy's own mode wins over the action's setting: Enable gives true whatever byDefault
    /// is, Default passes byDefault on, and any other mode gives false.
    /// </summary>
    private static bool Aims(AutoAimingMode mode, bool byDefault) =>
        mode == AutoAimingMode.Default ? byDefault : mode == AutoAimingMode.Enable;

    private void SetupHp()
    {
        // A gun change after his death must not give him fresh health.
        if (!IsDead)
            HealthPoints.SetupHp(EnemyBehavior.GetMaxHp());
    }

    private void SetUpAiming(EnemyActionSetting setting)
    {
        // Arms set on the enemy himself replace those of the action. Arms.Both is 2 | 4 = 6, so it
        // passes both flag tests, while Arms.None passes neither.
        var arms = ActiveArms ?? setting.ActiveArms;
        GunController.Init(arms.HasFlag(Arms.Left), arms.HasFlag(Arms.Right), Aims(ArmsIKMode, setting.UseArmsIK));
        HeadLookTarget.Enabled = Aims(HeadIKMode, setting.UseHeadIK);
        _useBodyIK = Aims(BodyIKMode, setting.UseBodyIK);
        // A duel can open his zone before his first frame.
        GunController.SetVisible(CanBeShotAt);
    }

    private void AimAt(Vector3 target)
    {
        // The weight eases towards 1 only inside the zone; outside it this method leaves the
        // weight where it stands.
        if (_isInTimezone && _useBodyIK)
            BodyRig.Weight = Scalar.SmoothDamp(
                BodyRig.Weight,
                1,
                ref _bodyRigWeightVelocity,
                BodyAimSmoothTime,
                Clock.RealDeltaTime
            );
        BodyRig.Target.Position = target;
        if (HeadLookTarget.IsActive)
            HeadLookTarget.SetLookTarget(target);
        if (!RotationFollowsPlayer)
            return;

        var facing = Quaternion.Look((target - Node.Position).GetXZ());
        if (EnemyActionType == EnemyActionType.GetUp)
            facing *= Quaternion.Euler(0, GetUpTurn, 0);
        // Closes a share of the remaining turn each frame: at 0.02 seconds that is 10 * 0.02 = a
        // fifth, so he turns fast at first and slower as he nears the facing.
        Node.Rotation = Node.Rotation.LerpTo(facing, TurnRate * Clock.DeltaTime);
    }
}
