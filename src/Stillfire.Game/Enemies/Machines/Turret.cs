/*
 * Aims and fires the turret. It turns idly towards the player until a waypoint or
 * StartEnemyAnimation makes LookAtPlayer lock on. StartEnemyAnimation also starts one loop that
 * calls Shot on every beat, with fake shots at first; the end of the timezone clears the fake
 * flag, and the same loop then fires real ones. Shot ends the loop itself when there is nothing
 * left to shoot at.
 */
namespace Stillfire.Game.Enemies;

/// <summary>
/// A gun emplacement: a zone's objective, a waypoint's trigger or an enemy's cover. It shoots past the player during
/// its zone, and at him afterwards.
/// </summary>
public sealed partial class Turret
    : EnemyCover,
        IPathWaypointProgressTrigger,
        Timezone.ITimezoneListener,
        IMessageListener<PlayerActiveGunConfigChangedMessage>
{
    private const float SpinPerShotRate = 60 / 0.07f;
    private const float MinIdleTurnSeconds = 0.8f;
    private const float MaxIdleTurnSeconds = 1.3f;
    private const float LockOnSeconds = 0.6f;

    private Tween? _shooting;
    private Tween? _idleTurn;
    private Quaternion _lockedOnFrom;
    private float _lockOnProgress;
    private bool _isLookAtPlayer;
    private bool _isFakeShot;
    private bool _hasShotToKill;

    /// <summary>The head that turns.</summary>
    public required Node MuzzleTransform { get; init; }

    /// <summary>The barrels that spin. Their parent has a body.</summary>
    public required Node Muzzle2Transform { get; init; }

    public required EnemyGun Gun { get; init; }
    public bool EnableFakeShots { get; init; } = true;

    /// <summary>In real seconds.</summary>
    public float IntervalBetweenShots { get; init; } = MachineGunnery.DefaultInterval;

    public float ActivationWaypointProgress => MachineGunnery.ActivationProgress;

    /// <summary>
    /// In degrees a second: 60 / 0.07 is about 857, and over 0.66 seconds about 1299. The barrels
    /// so turn by 857 degrees between two shots, whatever the interval.
    /// </summary>
    private float RotationSpeed => SpinPerShotRate / IntervalBetweenShots;
    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();

    public void OnReachedWaypointProgress() => LookAtPlayer();

    public void OnTimezoneBegin(Timezone timezone) => StartEnemyAnimation();

    public void OnTimezoneEnd(Timezone timezone)
    {
        // The flag must fall before the call, or this immediate shot would still go past the
        // player.
        _isFakeShot = false;
        Shot();
    }

    public void OnMessage(PlayerActiveGunConfigChangedMessage message) => SetupHp();

    public override void StartEnemyAnimation()
    {
        // The field keeps its tween even after a kill, so the loop starts once at most.
        if (_shooting is not null || IsDead)
            return;
        if (HealthBar is { TakesSeveralShots: true })
            HealthBar.SetVisible(true, animate: true);
        LookAtPlayer();
        _isFakeShot = true;
        _shooting = MachineGunnery.StartLoop(this, IntervalBetweenShots, Shot);
    }

    protected override void OnStart()
    {
        HealthBar?.SetVisible(false, animate: false);
        SetupHp();
        Gun.Init(isActive: true);
        Gun.SetVisible(true);
        TurnIdly();
        Messenger.Subscribe<PlayerActiveGunConfigChangedMessage>(this);
    }

    protected override void OnUpdate()
    {
        if (IsDead)
            return;
        Muzzle2Transform.Spin(Vector3.Forward * RotationSpeed * Time.GameplayDeltaTime);
        // The start stays fixed while the goal follows the player, so at progress 1 the head
        // tracks him exactly. Halfway, after 0.3 real seconds, it has made half the turn.
        if (_isLookAtPlayer)
            MuzzleTransform.Rotation = _lockedOnFrom.LerpTo(Facing(Player.Middle), _lockOnProgress);
    }

    protected override void OnDestroy() => Messenger.Unsubscribe<PlayerActiveGunConfigChangedMessage>(this);

    private Quaternion Facing(Vector3 point) => Quaternion.Look(point - MuzzleTransform.Position);

    private void TurnIdly()
    {
        // A lock-on may come before OnStart, and an idle turn begun after it would fight over the
        // same rotation.
        if (_isLookAtPlayer)
            return;
        var seconds = Chance.Looks.Range(MinIdleTurnSeconds, MaxIdleTurnSeconds);
        // Each turn starts the next on completion, aimed at where the player is by then, until
        // LookAtPlayer or Die kills it.
        _idleTurn = MuzzleTransform.TurnTo(Facing(Player.AimTarget), seconds).OnRealTime().OnComplete(TurnIdly);
    }

    private void LookAtPlayer()
    {
        // The waypoint and the start of shooting both come here, in either order; a second lock-on
        // would restart the blend.
        if (_isLookAtPlayer)
            return;
        _isLookAtPlayer = true;
        _idleTurn?.Kill();
        _lockedOnFrom = MuzzleTransform.Rotation;
        Tween.Value(0, 1, LockOnSeconds, t => _lockOnProgress = t).Eased(Ease.InOutQuad).OnRealTime().LinkedTo(this);
    }

    private void Shot()
    {
        if (MachineGunnery.IsPaused)
            return;
        // A dead player stops the loop only once a real shot has been tried, so the gun still gets
        // one in if he died before that.
        if (IsDead || (Player.IsDead && _hasShotToKill))
        {
            _shooting?.Kill();
        }
        else if (!_isFakeShot)
        {
            _hasShotToKill = true;
            Gun.TryShot(Player.AimTarget, fakeShot: false);
        }
        else if (EnableFakeShots)
        {
            Gun.ShootPast(Player.AimTarget);
        }
    }
}
