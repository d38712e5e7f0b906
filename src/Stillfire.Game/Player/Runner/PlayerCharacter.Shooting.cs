/*
 * Turns taps into shots while a time zone runs, and refills the clip. A touch goes through
 * TapThrottle to TryShoot, which checks the state of play, fires through GunController and then
 * spends ammo. A shot that leaves the clip empty may start a timed reload, which UpdateTimedReload
 * counts down until ReloadGun fills the clip. The zone's end clears _reactionStart and
 * _reloadTimeLeft, so neither outlives its zone.
 */
namespace Stillfire.Game.Player;

public sealed partial class PlayerCharacter
    : IMessageListener<TouchDownMessage>,
        IMessageListener<PlayerActiveGunConfigChangedMessage>
{
    private const float TapThreshold = 0.2f;
    private const float OutOfAmmoTimeLeft = 0.25f;
    private const float TimeToUseAReload = 0.2f;
    private const float RunningReloadVolume = 0.5f;

    /// <summary>The real seconds until the clip is full again, while he reloads within a zone.</summary>
    private float? _reloadTimeLeft;

    /// <summary>When the zone began, until its first shot.</summary>
    private double? _reactionStart;

    /// <summary>
    /// Taps at 0, 0.05 and 0.15 seconds call TryShoot twice: at 0, and at 0.2 with the third tap's
    /// position. That second call comes late, so TryShoot must check zone and clip afresh.
    /// </summary>
    private TimeThresholdTouchHandler TapThrottle => field ??= new(this, TapThreshold, TryShoot);

    public void OnEnemyHit(BaseCharacter enemy)
    {
        if (enemy.IsDead && ActiveGun.GunVariantData.FastForwardSlowMotionOnKill)
            Time.TryFastForwardSlowMotion();
    }

    public void OnMessage(TouchDownMessage message) => TapThrottle.Handle(message.ScreenPosition);

    public void OnMessage(PlayerActiveGunConfigChangedMessage message) => RefreshGun();

    /// <summary>The debug menu may ask for bullet time on a zone's nth kill, or on its last if it has fewer.</summary>
    private static bool IsBulletTimeDue(Timezone zone)
    {
        // A setting of 5 in a zone of 3 gives 3, which is due once 2 are dead, since the count is
        // taken before the shot. Zero turns it off.
        var nth = Math.Min(DebugMenuLayout.ShowBulletTimeOnEnemy, zone.Enemies.Count);
        return nth > 0 && zone.Enemies.Count(enemy => enemy.IsDead) + 1 == nth;
    }

    private void InitShooting()
    {
        Listen<TouchDownMessage>(this);
        Listen<PlayerActiveGunConfigChangedMessage>(this);
    }

    private void TryShoot(Vector2 screenPosition)
    {
        if (_path is not { IsActive: true } || CurrentTimezone is not { } zone || !GunController.IsAnyGunActive())
            return;
        if (
            TutorialLayout.Instance is { IsTutorialActive: true, IsTutorialLayoutVisible: false }
            || Camera.Main is not { } camera
        )
            return;
        if (!Clip.CanFire)
        {
            ClickEmpty(zone);
            return;
        }

        TrackReactionTime();

        // The shot dismisses the tutor.
        var isTutored = ShotUtil.IsTutored;
        // A refused shot sends no message and costs no ammo.
        if (!GunController.TryShoot(camera.ScreenRay(screenPosition), IsBulletTimeDue(zone)))
            return;

        Messenger.Send(new PlayerShotTriggeredMessage(ActiveGun));
        if (!Platform.Config.IsInfiniteAmmo && !zone.IsInfiniteAmmo)
            Clip.Spend(isTutored);
        if (Clip.IsEmpty)
            TryStartTimedReload();
    }

    private void ClickEmpty(Timezone zone)
    {
        SoundModule.Instance?.PlayTryToShootWhenOutOfAmmo();
        // Without zone reloads an empty clip cannot meet the objective, so the stage is cut short.
        // If the main stage ends that way, its handler kills him.
        if (!Platform.Config.IsTimezoneGunReloadEnabled && !zone.IsObjectiveCompleted())
            TimezoneManager.TryRestrictCurrentStageTimeLeft(OutOfAmmoTimeLeft);
    }

    private void TrackReactionTime()
    {
        if (_reactionStart is not { } start)
            return;
        _reactionStart = null;
        var levelNumber = DataModule.Instance.Levels.LastUnlockedLevelIndex + 1;
        AnalyticsModule.TrackPlayerTimezoneReactionTime(levelNumber, (int)((Clock.RealTime - start) * 1000));
    }

    private void TryStartTimedReload()
    {
        var duration = Platform.Config.timezoneGunReloadTime;
        // A reload of 1 second needs more than 1.2 seconds left in the zone, or the full clip
        // would come too late to use.
        if (
            duration <= 0
            || _reloadTimeLeft is not null
            || TimezoneManager.EvalTimezoneTimeLeft() <= duration + TimeToUseAReload
        )
            return;
        _reloadTimeLeft = duration;
        SoundModule.Instance?.PlayReload(ActiveGun.GunVariantData, 1);
        ClipCapacityLayout.Instance?.PlayReload(duration);
    }

    private void UpdateTimedReload()
    {
        // With no reload under way, null stays null and the comparison below is false.
        _reloadTimeLeft -= Time.PauseAwareUnscaledDeltaTime;
        if (_reloadTimeLeft <= 0)
        {
            _reloadTimeLeft = null;
            ReloadGun(animate: false);
        }
    }

    private void ReloadGun(bool animate)
    {
        if (IsDead || Clip.IsFull)
            return;
        Clip.Fill(Clip.Capacity);
        // A timed reload already played its sound and display when it began.
        if (!animate)
            return;
        SoundModule.Instance?.PlayReload(ActiveGun.GunVariantData, RunningReloadVolume);
        PlayReloadAnimation(Ease.Linear);
    }
}
