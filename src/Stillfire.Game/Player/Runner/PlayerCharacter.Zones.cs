/*
 * Carries the runner through his time zones. StartZoneAt, called as he reaches a waypoint, asks
 * TimezoneManager to start the zone there, and the manager's messages drive the rest. A zone's
 * beginning slows time and raises the guns, the end of its main stage kills him if the objective
 * is still open, and its end lowers the guns, counts progress and brings time back to normal.
 * InitZones has to run first, since the handlers rely on its lists.
 */
namespace Stillfire.Game.Player;

public sealed partial class PlayerCharacter
    : IMessageListener<TimezoneBeginMessage>,
        IMessageListener<TimezoneStageEndMessage>,
        IMessageListener<TimezoneEndMessage>
{
    private const float SlowMotionOutSeconds = 1;

    private readonly ChunkTracker _chunkTracker = new();
    private IReadOnlyList<Timezone> _timeZones = [];
    private Timezone[] _zonesWithObjectives = [];
    private int _currentStageProgress;

    public Timezone? CurrentTimezone => TimezoneManager.CurrentTimezone;
    public TimezoneLookTarget CurrentTimezoneLookTarget { get; } = new();

    public LevelChunk? TryGetCurrentChunk() => ChunkTracker.ChunkOf(CurrentTimezone);

    public void OnMessage(TimezoneBeginMessage message)
    {
        if (message.Timezone is not { } zone)
            return;
        _reactionStart = Clock.RealTime;
        _chunkTracker.Begin(zone);
        // A zone whose objective is already met still gets aiming and a look target, but no slow
        // motion.
        if (!zone.IsObjectiveCompleted())
        {
            Time.ResetTimeScale(0);
            Time.SetTimeScaleSlowMotion(zone.TimeScale);
            HeadLookTarget.Activate();
        }
        GunController.ActivateGunAiming(zone.AimTargets);
        CurrentTimezoneLookTarget.Follow(zone);
    }

    public void OnMessage(TimezoneStageEndMessage message)
    {
        if (message.StageType != TimezoneStageType.Main)
            return;
        if (!message.Timezone.IsObjectiveCompleted())
            InstantlyKill();

        // IsDead is read after the kill because InstantlyKill spares an invincible runner, who
        // then runs on. For a dead one the finish waits a frame, so that it does not run inside
        // the handling of this message.
        if (IsDead)
            this.InvokeNextFrame(TimezoneManager.TryFinishTimezone);
        else if (message.Timezone.ResetToRunAnimationOnExit && !_isFailed)
            Animator.SetTrigger(ResetToRunTrigger);
    }

    public void OnMessage(TimezoneEndMessage message)
    {
        if (message.Timezone is not { } zone)
            return;
        var isLast = zone == _timeZones[^1];
        (_reloadTimeLeft, _reactionStart) = (null, null);
        LowerGuns();
        FlameFireEffect.Instance?.StopEffect();

        // A fight that ends with him fallen, or with the level lost, is no step forward: it fills no part of the
        // progress bar, clears nothing and completes no chunk. The chunk is reported failed once, as the level is lost.
        if (!HasLost)
        {
            ReportProgress(zone);
            if (isLast)
                WinUnlessShopFollows();
            _chunkTracker.End(zone);
        }
        // The clip is filled for the next zone, so the last one needs no refill.
        if (!isLast)
            ReloadGun(zone.AnimateReloadAfterZone);

        SoundModule.Instance?.PlaySlowMotionFadingOut();
        Time.SetTimeScale(1, SlowMotionOutSeconds, ease: Ease.OutExpo);
        // If the camera is kept, the target goes on following this zone, and glides to the next
        // one instead of jumping.
        if (!zone.KeepCameraAfterTimezone)
            CurrentTimezoneLookTarget.Reset();
    }

    private static void WinUnlessShopFollows()
    {
        if (HasShopAtFinish || Session.GameplayPhase != GameplayPhase.Game)
            return;
        // With doors at the finish only the camera changes here. The level is completed later,
        // when he reaches the end of his path.
        if (FinishDoors.Instance is not null)
            GlobalManager.GetModule<CameraModule>().SetFinishCamera();
        else
            GameProcess.LevelCompleted();
    }

    private void InitZones(IReadOnlyList<Timezone> timeZones)
    {
        // Both lists are filled before he listens, because the end of a zone reads the last entry
        // of _timeZones.
        _timeZones = timeZones;
        _zonesWithObjectives = [.. timeZones.Where(zone => zone.HasObjectives)];
        Listen<TimezoneBeginMessage>(this);
        Listen<TimezoneEndMessage>(this);
        Listen<TimezoneStageEndMessage>(this);
    }

    private void StartZoneAt(PlayerPathWaypoint waypoint)
    {
        if (_timeZones.FirstOrDefault(zone => zone.StartWaypoint == waypoint) is not { } next)
            return;

        // Cutting the last zone short may well be the end of him.
        TimezoneManager.TryFinishTimezone();
        if (!HasLost && !_hasWon)
            TimezoneManager.StartTimezone(next);
    }

    private void ReportProgress(Timezone zone)
    {
        // Zones without objectives do not count: with 3 that have them, the messages carry 1, 2
        // and 3 of 3. If none has any, this returns before the last entry is read below.
        if (!_zonesWithObjectives.Contains(zone))
            return;
        Messenger.Send(new StageProgressMessage(++_currentStageProgress, _zonesWithObjectives.Length));
        if (zone == _zonesWithObjectives[^1])
            Messenger.Send<LevelClearedMessage>();
    }

    /// <summary>
    /// Winning or losing the level calls this too, even with no zone under way.
    /// </summary>
    private void LowerGuns()
    {
        GunController.DeactivateGunAiming();
        HeadLookTarget.Deactivate();
    }
}
