/*
 * Takes the enemy through his time zone: he becomes a target, aims, warns, and is told when his
 * time is up. OnTimezoneBegin raises _isInTimezone and _canBeShotAt and starts the aim;
 * OnTimezoneEnd clears only the first, gives EnemyBehavior a delay, and stops the aim after that
 * same delay. AimAt reads _isInTimezone too. Two routines then run on their own: FreezeOutOfView
 * stills his physics after the zone, and Celebrate, started by a lost level, keeps turning him to
 * the player until he dies.
 */
namespace Stillfire.Game.Enemies;

// His time zone, the shot at its end, and his cheer when the level is lost.
public sealed partial class EnemyCharacter
{
    private const float WarningSeconds = 2;
    private const float FirstTutorDelay = 0.75f;
    private const float TutorLiftOverBar = 0.5f;
    private const float MinFirstShotDelay = 0.1f;
    private const float MaxFirstShotDelay = 0.3f;
    private const float FreezeCheckSeconds = 0.1f;
    private const int ChecksUntilFrozen = 10;
    private const int MaxChecksUntilLanded = 50;
    private const float LandedSpeed = 1;
    private const float LandedHeight = 0.6f;
    private const float VictoryDelay = 0.3f;
    private const float VictoryTurnSmoothTime = 0.6f;

    private bool _isInTimezone;
    private bool _canBeShotAt;

    /// <summary>From the start of his zone, for good.</summary>
    public override bool CanBeShotAt => _canBeShotAt;

    private bool WantsTutor =>
        DataModule.Instance.GameSession.CurrentLevelIndex == 0 || EnemyBehavior.ShouldShowTutor();

    /// <summary>
    /// Low speed alone is not enough, since a body at the top of a toss is slow as well; a ray from
    /// the hips must also meet the Default layer within 0.6 units below.
    /// </summary>
    private bool HasLanded =>
        Ragdoll.Hips.Velocity.Length() < LandedSpeed
        && Casts.Ray(new(Ragdoll.Hips.Node.Position, Vector3.Down), out _, LandedHeight, LayerBit.Default);

    public override bool IsTimezoneObjectiveCompleted() => IsDead;

    public override void OnTimezoneBegin(Timezone timezone)
    {
        if (IsDead)
            return;
        // OnCreate may have switched the colliders off, and they must be back before he can be
        // hit.
        SetCollidersEnabled(true);
        _isInTimezone = _canBeShotAt = true;
        GunController.SetVisible(true);
        SetAiming(true);
        if (HealthBar.TakesSeveralShots)
            HealthBar.SetVisible(true, animate: true);
        // With a MaxDuration of 5 the sign is due 3 real seconds in. By then he may be dead or the
        // zone over, so TryShowWarningSign checks both.
        Tween.After(timezone.MaxDuration - WarningSeconds, TryShowWarningSign).OnRealTime().LinkedTo(this);
        if (ShouldShowTutor || WantsTutor)
            ShowTutor(FirstTutorDelay);
        if (!timezone.Enemies.Contains(this))
            throw new InvalidOperationException(
                "The enemy received a timezone start callback, but doesn't belong to it (timezone)."
            );
    }

    public override void OnTimezoneEnd(Timezone timezone)
    {
        _isInTimezone = false;
        HealthBar.SetVisible(false, animate: true);
        WarningSign.Hide();
        if (DebugMenuLayout.IsOnEnemyPhysicsOptimization)
            StartRoutine(FreezeOutOfView());
        if (IsDead)
            return;
        if (!timezone.Enemies.Contains(this))
            throw new InvalidOperationException("Timezone has finished, but the enemy doesn't belong to it.");

        // Asks whether he is the first on the zone's list who still lives. With A dead, then B and
        // C alive, B gets 0.1 to 0.3 seconds and C gets 0. The test for himself, with the
        // membership check above, means First always finds a match.
        var isFirst =
            timezone.Enemies.First(enemy => enemy is { Exists: true, IsDead: false } || enemy == this) == this;
        var delay = isFirst ? Chance.Play.Range(MinFirstShotDelay, MaxFirstShotDelay) : 0;
        EnemyBehavior.OnTimezoneEnd(delay);
        this.InvokeDelayed(delay, () => SetAiming(false));
    }

    /// <summary>Shoots to kill, unless the player is invincible.</summary>
    public void ShootNow()
    {
        Animator.Speed = 1;
        if (Platform.Config.IsPlayerInvincible)
            ShootPlayerNonLethal();
        else
            ShootPlayer();
    }

    public void ShootPlayer()
    {
        // Both tests come before StopAction, so a dead or unarmed man does not break off his
        // action for a shot that cannot come.
        if (IsDead || !GunController.IsAnyGunActive)
            return;
        if (_stopsToShoot)
            StopAction();
        GunController.ShootPlayer();
    }

    public void ShootPlayerNonLethal()
    {
        if (!IsDead)
            GunController.ShootPlayerNonLethal();
    }

    private void SetAiming(bool isAiming)
    {
        GunController.SetActiveAutoAim(isAiming);
        if (isAiming)
            HeadLookTarget.Activate();
        else
            HeadLookTarget.Deactivate();
    }

    private void ShowTutor(float delay) =>
        TutorialLayout.Instance?.ShowTutorialTapOnEnemy(this, delay, HealthBar.IsVisible ? TutorLiftOverBar : 0);

    private void TryShowWarningSign()
    {
        if (!IsDead && _isInTimezone)
            WarningSign.Show();
    }

    private IEnumerable<Wait> FreezeOutOfView()
    {
        // Only checks that find him out of view count, and coming into view does not reset them:
        // the ten, about a second in all, need not be in a row.
        for (var checks = 0; checks < ChecksUntilFrozen; checks += IsInView ? 0 : 1)
            yield return Wait.Seconds(FreezeCheckSeconds);

        // The camera may yet turn to him, and must not find him hanging in the air.
        for (var checks = 0; checks < MaxChecksUntilLanded && IsDead && !HasLanded; checks++)
            yield return Wait.Seconds(FreezeCheckSeconds);
        SetRagdollKinematic(true);
        SetCollidersEnabled(false);
    }

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(VictoryDelay);
        if (Action is { IsRiding: true })
            yield break;
        if (EnemyActionType == EnemyActionType.JumpOver)
            yield return Wait.Seconds(VictoryDelay);

        _moveAnimation?.Kill();
        Animator.SetTrigger(VictoryTrigger);
        // Kept outside the loop, because SmoothDamp carries its speed from frame to frame in it.
        Quaternion turnRate = default;
        while (!IsDead)
        {
            var facing = Quaternion.Look((Player.AimTarget - AimTarget).GetXZ());
            Node.Rotation = QuaternionUtil.SmoothDamp(
                Node.Rotation,
                facing,
                ref turnRate,
                VictoryTurnSmoothTime,
                Time.GameplayDeltaTime
            );
            yield return Wait.NextFrame;
        }
    }
}
