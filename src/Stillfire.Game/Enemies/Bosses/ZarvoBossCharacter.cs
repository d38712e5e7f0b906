/*
 * Moves a boss along waypoints and lets him be hurt only while one of his zones is open.
 * OnTimezoneBegin lowers the floor for his hit points by one share, Hit takes damage down to that
 * floor, and OnTimezoneEnd fires the lethal shot if the floor was not reached. The path runs apart
 * from the zones: OnUpdate advances it and FollowPath copies its position to the node.
 * KillInstantly ends both by dropping the path and setting IsDead.
 */
namespace Stillfire.Game.Enemies;

/// <summary>
/// The boss who runs a path of his own beside the runner. Each of his zones takes one share of his hit points; if a
/// share is left when its zone ends, he shoots to kill.
/// </summary>
public sealed class ZarvoBossCharacter
    : BaseTimezoneEnemyCharacter,
        PathWaypointProcessor<ZarvoBossPathWaypoint>.IListener
{
    private const float TurnSpeed = 90;
    private const float FirstFakeShotDelay = 0.8f;
    private const float MinFakeShotInterval = 0.1f;
    private const float MaxFakeShotInterval = 0.15f;

    private PathWaypointProcessor<ZarvoBossPathWaypoint>? _path;
    private HealthPointsWrapper? _shares;
    private Routine? _fakeShots;
    private Tween? _blink;
    private bool _isInTimezone;
    private bool _isObjectiveCompleted;

    public required HealthBar HealthBar { get; init; }
    public required DamageToastSpawner DamageToastSpawner { get; init; }
    public required Renderer SkinRenderer { get; init; }
    public required CharacterHeadLookTarget HeadLookTarget { get; init; }
    public required EnemyCharacterGunController GunController { get; init; }
    public required ZarvoBossAnimationController AnimationController { get; init; }
    public Template<Node>? BloodParticles { get; init; }
    public bool MakeFakeShootDuringTimezones { get; set; } = true;
    public bool ShouldDieAtZeroHp { get; set; } = true;

    public override bool CanBeShotAt => _isInTimezone;

    private HealthPoints HealthPoints => HealthBar.HealthPoints;
    /// <summary>
    /// Built on first use, in case a zone begins before OnStart. It must be built only once,
    /// because the wrapper's constructor refills his hit points.
    /// </summary>
    private HealthPointsWrapper Shares => _shares ??= ShareOutHitPoints();
    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();

    public void ActivateWaypoints(IReadOnlyList<ZarvoBossPathWaypoint> waypoints, float speed)
    {
        if (IsDead)
            return;
        // Stored before Start, because OnPathStarted reads the field through FollowPath. A new
        // path replaces one that is still running.
        _path = new(waypoints, speed) { Listener = this };
        _path.Start();
    }

    public void CancelWaypoints() => _path = null;

    /// <summary>
    /// With no limit on the turn he faces along the path at once; later turns are held to
    /// TurnSpeed.
    /// </summary>
    public void OnPathStarted() => FollowPath(maxTurn: float.MaxValue);

    public void OnPathCompleted() => CancelWaypoints();

    public void OnSegmentNodeStarted(PathSegmentNode<ZarvoBossPathWaypoint> node)
    {
        if (!string.IsNullOrWhiteSpace(node.StartWaypoint.AnimationTrigger))
            AnimationController.PlayAnimation(node.StartWaypoint.AnimationTrigger, node.StartWaypoint.AnimationSpeed);
    }

    public override bool IsTimezoneObjectiveCompleted() => _isObjectiveCompleted || IsDead;

    public override void OnTimezoneBegin(Timezone timezone)
    {
        if (IsDead)
            return;
        (_isInTimezone, _isObjectiveCompleted) = (true, false);
        // Must come before any hit. With three zones of 100 he starts at 300, and this call drops
        // the floor from 300 to 200, so the first zone can take 100 and no more.
        Shares.CountTimezone();
        HealthBar.SetVisible(true, animate: true);
        GunController.SetActiveAutoAim(true);
        HeadLookTarget.Activate();
        if (MakeFakeShootDuringTimezones)
            _fakeShots = StartRoutine(ShootPastPlayer());
    }

    public override void OnTimezoneEnd(Timezone timezone)
    {
        // A boss who died in the zone still passes this check, so his gaze, aim and fake shots are
        // shut down as well.
        if (!_isInTimezone)
            return;
        _isInTimezone = false;
        HealthBar.SetVisible(false, animate: true);
        HeadLookTarget.Deactivate();
        _fakeShots?.Stop();
        // Measured afresh from the hit points, so the choice to shoot does not rest on what Hit
        // recorded.
        _isObjectiveCompleted = Shares.IsHpAtMinAllowedValue;
        if (!IsTimezoneObjectiveCompleted())
            GunController.ShootPlayer();
        GunController.SetActiveAutoAim(false);
        // The result can still be read for the rest of this frame, and is then cleared.
        this.InvokeNextFrame(() => _isObjectiveCompleted = false);
    }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead || !_isInTimezone)
            return;
        if (Shares.TryDealDamage(damage) > 0)
        {
            DamageToastSpawner.SpawnDamageToast(damage, point, direction);
            Blood.Spray(BloodParticles, point, direction, bone ?? Node);
        }
        // Outside the damage check, so he flinches even when his share is used up; a blink still
        // running is not started again.
        if (_blink is not { IsActive: true })
        {
            _blink = CharacterUtils.CreateBlinkEffect(SkinRenderer);
            CharacterUtils.CreateDamagedEffect(AnimationController.Animator);
        }
        if (!Shares.IsHpAtMinAllowedValue)
            return;

        _isObjectiveCompleted = true;
        HealthBar.SetVisible(false, animate: true);
        // Zero can be reached only when no zones are left to count, as the floor is above it until
        // then. With ShouldDieAtZeroHp off he stays alive, though the zone's objective is met.
        if (ShouldDieAtZeroHp && HealthPoints.IsZeroHp)
            KillInstantly();
    }

    public void KillInstantly()
    {
        if (IsDead)
            return;
        IsPotentiallyDead = IsDead = true;
        // Without this, OnUpdate would go on moving the node while the ragdoll falls.
        CancelWaypoints();
        HealthPoints.CurrentHp = 0;
        // Switched off before the ragdoll is freed, so that the clip does not fight the physics
        // for the bones.
        AnimationController.DisableAnimator();
        SetRagdollKinematic(false);
    }

    protected override void OnStart()
    {
        HealthBar.SetVisible(false, animate: false);
        GunController.Init(leftArm: true, rightArm: true, autoAim: true);
        GunController.SetVisible(true);
        _shares ??= ShareOutHitPoints();
    }

    protected override void OnUpdate()
    {
        _path?.Update(Time.GameplayDeltaTime);
        FollowPath(TurnSpeed * Time.GameplayDeltaTime);
        if (HeadLookTarget.IsActive)
            HeadLookTarget.SetLookTarget(Player.Node.Position);
    }

    /// <summary>
    /// One share is the tough enemy's hit points, cut to a whole number, for each zone of the level
    /// that lists him. With no level or no such zone he still gets one share.
    /// </summary>
    private HealthPointsWrapper ShareOutHitPoints()
    {
        var zones = GlobalManager
            .GetModule<MapModule>()
            .GetCurrentLevel()
            ?.Timezones.Count(zone => zone.Enemies.Contains(this));
        return new(
            HealthPoints,
            (int)DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel(),
            Math.Max(1, zones ?? 0)
        );
    }

    private void FollowPath(float maxTurn)
    {
        // Asked again after the update, since OnPathCompleted may have cleared the path.
        if (_path is null)
            return;
        Node.Position = _path.GetCurrentPosition();
        // Only the level part of the direction counts, so he stays upright on slopes. At 90
        // degrees a second, a frame of 0.02 seconds turns him by 1.8 degrees at most.
        Node.Rotation = Node.Rotation.TurnTowards(Quaternion.Look(_path.GetCurrentDirection().GetXZ()), maxTurn);
    }

    private IEnumerable<Wait> ShootPastPlayer()
    {
        yield return Wait.Seconds(FirstFakeShotDelay);
        // Ends by itself when either of them dies; otherwise OnTimezoneEnd stops it. The waits
        // give roughly seven to ten shots a second.
        while (!IsDead && !Player.IsDead)
        {
            GunController.ShootPlayerNonLethal();
            yield return Wait.Seconds(Chance.Looks.Range(MinFakeShotInterval, MaxFakeShotInterval));
        }
    }
}
