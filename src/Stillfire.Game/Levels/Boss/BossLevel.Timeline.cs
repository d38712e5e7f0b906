/*
 * Puts a duel's arm changes, henchmen, slow-motion windows, triggers and reloads on one Sequence,
 * counted from StartTimeline. A window's tween opens it, checks as it runs whether it may close
 * early, and closes it at its finish time at the latest. The list of open windows is the shared
 * state: OpenWindow adds to it, and CloseWindow, the one way out, removes. StopTimeline ends a run
 * through that same path.
 */
namespace Stillfire.Game.Levels;

// The timeline: on game time, so that slow motion stretches it with the duellists' own.
public sealed partial class BossLevel
{
    private const float SilentReloadDelay = 0.05f;
    private const float CameraSlowInDuration = 0.8f;
    private const float CameraSlowOutDuration = 1;
    private const float QuietBeforeExit = 0.5f;
    private const float QuietBeforeLastExit = 3;

    private readonly List<TimeZoneBoss> _openWindows = [];
    private Sequence? _timeline;

    /// <summary>The windows that have begun and not yet ended. Those that overlap are open together.</summary>
    public IReadOnlyList<TimeZoneBoss> OpenWindows => _openWindows;

    private static TimeModule Time => GlobalManager.GetModule<TimeModule>();

    private void StartTimeline()
    {
        // A start can come while an earlier timeline still runs; that one is killed first, or both
        // would fire their events.
        StopWindows();
        _timeline = new Sequence();
        foreach (var shots in PlayerShots)
            _timeline.At(shots.Time, () => PlayerBossFightCharacter.SetArmsMode(shots.IsBoth));
        BossCharacter.SetHealth(BossTimeZones.Count(zone => zone.IsBoss));
        foreach (var zone in BossTimeZones)
            ScheduleWindow(_timeline, zone);
        foreach (var enemy in EnemyCharacters.Where(enemy => enemy.Node.IsPresent))
            _timeline
                .At(enemy.StartActionTime, () => Wake(enemy))
                .At(enemy.StartActionTime + enemy.ShootDelay, enemy.ShootNow);
        foreach (var zone in BossTimeZones)
        {
            // These hang on the timeline, not on the window's tween, so an early close doesn't
            // cancel them: a start of 4 and a progress of 0.5 fire at 4.5.
            foreach (var trigger in zone.TimeZoneWaypointProgressTriggers)
                _timeline.At(zone.StartTime + trigger.ActivationWaypointProgress, trigger.OnReachedWaypointProgress);
        }
    }

    private void StopTimeline()
    {
        StopWindows();
        Time.ResetTimeScale();
    }

    // A window stopped with its timeline still closes, as one that runs its course does.
    private void StopWindows()
    {
        _timeline?.Kill();
        // Walks a copy, because CloseWindow removes from the list itself.
        foreach (var zone in _openWindows.ToArray())
            CloseWindow(zone);
    }

    private void ScheduleWindow(Sequence timeline, TimeZoneBoss zone)
    {
        var window = Tween
            .Value(
                0,
                1,
                zone.Duration,
                _ =>
                {
                    if (_openWindows.Contains(zone) && MayCloseEarly(zone))
                        CloseWindow(zone);
                }
            )
            .OnStart(() => OpenWindow(zone))
            .OnComplete(() => CloseWindow(zone));
        // Counted from the finish time even after an early close: a finish of 6 puts the silent
        // reload at 6.05.
        var reloadTime = zone.FinishTime + (zone.IsPlayerReload ? zone.DelayPlayerReload : SilentReloadDelay);
        timeline.At(zone.StartTime, window).At(reloadTime, () => PlayerBossFightCharacter.Reload(zone.IsPlayerReload));
    }

    private void Wake(EnemyCharacter enemy)
    {
        enemy.OnTimezoneBegin(new Timezone { Enemies = [.. EnemyCharacters] });
        enemy.OnReachedWaypointProgress();
    }

    private void OpenWindow(TimeZoneBoss zone)
    {
        _openWindows.Add(zone);
        if (zone.IsBoss)
            BossCharacter.IsPlayable = true;
        Time.SetTimeScaleSlowMotion(TimeZoneBoss.TimeScale);
        DuelCamera.EnableSlowMotionSettings(CameraSlowInDuration, Ease.InSine);
        Messenger.Send(new TimezoneBeginMessage(null));
    }

    /// <summary>
    /// An empty enemy list passes, which leaves the boss and the pause since the player's last shot
    /// to decide. That pause is in real time, so slow motion doesn't stretch it.
    /// </summary>
    private bool MayCloseEarly(TimeZoneBoss zone)
    {
        for (var i = 0; i < zone.Enemies.Count; i++)
        {
            if (!zone.Enemies[i].IsDead)
                return false;
        }
        var quiet = zone == BossTimeZones[^1] ? QuietBeforeLastExit : QuietBeforeExit;
        return !BossCharacter.IsPlayable && Clock.RealTime - PlayerBossFightCharacter.LastShotTime > quiet;
    }

    private void CloseWindow(TimeZoneBoss zone)
    {
        // After an early close the tween still completes and comes here again; the failed removal
        // keeps the messages from going out twice.
        if (!_openWindows.Remove(zone))
            return;
        BossCharacter.IsPlayable = false;
        Time.ResetTimeScale();
        DuelCamera.DisableSlowMotionSettings(CameraSlowOutDuration, Ease.InQuad);
        // Progress is the window's place in the list: closing the second of four sends 2 and 4.
        Messenger.Send(new StageProgressMessage(BossTimeZones.IndexOf(zone) + 1, BossTimeZones.Count));
        Messenger.Send(new TimezoneEndMessage(null));
    }
}
