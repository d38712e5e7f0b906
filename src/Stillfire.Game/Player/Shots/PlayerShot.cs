/*
 * Carries a player's projectile from its launch to its end. ShotModule spawns it and calls Init,
 * which takes over the ShotInfo, may claim bullet time and plans the targets; the updates then
 * move it. DestroyShot ends it on a hit, at a wall or out of range, while the end of the level
 * removes the node directly. One shot at a time holds bullet time, through a static flag and a
 * flag of its own, and both ways of ending lead to DropBulletTime.
 */
namespace Stillfire.Game.Player;

/// <summary>
/// A projectile of the player's. It knows from the start whom it will hit and when; only walls are found on the way.
/// </summary>
public partial class PlayerShot
    : Component,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>
{
    /// <summary>The game seconds for which a spent shot flies on.</summary>
    protected const float LingerSeconds = 1;

    private const float Negligible = 0.0001f;
    private const float BulletTimeDistance = 30.2f;

    private bool _isDestroying;
    /// <summary>
    /// This very shot holds bullet time, and so has to give it back.
    /// </summary>
    private bool _isBulletTime;

    /// <summary>A shot is holding time all but still.</summary>
    public static bool IsBulletTimeGlobal { get; set; }

    public required ShotVisuals Visuals { get; init; }
    public IReadOnlyList<SoundClip> ExplodeClips { get; init; } = [];
    public float RayCastRadius { get; init; } = 0.1f;

    /// <summary>How high the visible bullet arcs over its straight path.</summary>
    public float BallisticHeight { get; init; }
    public ShotInfo ShotInfo { get; private set; }

    /// <summary>One buffer for the casts of all shots: none is kept beyond a call. A flame meets some twenty colliders a person.</summary>
    protected static CastHit[] Hits { get; } = new CastHit[256];
    protected TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    protected float Speed { get; set; }
    protected Vector3 Direction { get; set; }

    private float BulletDamage { get; set; }

    public virtual void Init(ShotInfo shotInfo)
    {
        var gun = DataModule.Instance.PlayerGuns.ActivePlayerGun;
        (ShotInfo, Speed, Direction, BulletDamage) = (shotInfo, shotInfo.Speed, shotInfo.Direction, gun.ShotDamage);
        (Node.Position, Node.Rotation) = (shotInfo.StartPosition, Quaternion.Look(Direction));
        if (shotInfo.IsUI)
            Node.SetTreeLayer(LayerIndex.UI);

        // Only a shot that finds the global flag down may claim it; otherwise two shots would both
        // set and drop the same slow motion.
        _isBulletTime = shotInfo.IsBulletTime && !IsBulletTimeGlobal;
        IsBulletTimeGlobal |= _isBulletTime;

        _startTime = Time.GameplayTime;
        // Reads the ShotInfo, Speed and Direction set above, and has to run before CapMaxFlyTime,
        // which rescales the times that it plans.
        CalculateTargetsToHit();
        CapMaxFlyTime(gun.GunVariantData);
    }

    public void OnMessage(LevelCompleteMessage message) => OnLevelEnded();

    public void OnMessage(LevelFailedMessage message) => OnLevelEnded();

    protected override void OnStart()
    {
        Messenger.Subscribe<LevelCompleteMessage>(this);
        Messenger.Subscribe<LevelFailedMessage>(this);
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
        Messenger.Unsubscribe<LevelFailedMessage>(this);
        DropBulletTime();
    }

    /// <summary>
    /// Goes round DestroyShot, so there is no blast, sound or particles; OnDestroy still gives
    /// bullet time back.
    /// </summary>
    protected virtual void OnLevelEnded() => Node.Destroy();

    protected virtual void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        // Set before the hit, so that the victim already has this shot's blood when Hit runs.
        if (Visuals.BloodParticles is not null && hittable.Owner() is IBleeding victim)
            victim.BloodParticles = Visuals.BloodParticles;
        hittable.Hit(Direction, point, collisionObject, BulletDamage, ShotInfo.HitPower, isBomb: false);
    }

    protected virtual void OnWallHit(Node wall) { }

    protected virtual void DestroyShot(bool immediate, bool spawnDestroyParticles)
    {
        // A shot ends once. The flag goes up before the explosion, so a call that comes back here
        // while it runs does nothing.
        if (_isDestroying)
            return;
        _isDestroying = true;
        DropBulletTime();
        if (spawnDestroyParticles)
            SpawnDestroyParticles();

        // A lingering shot stays enabled, because OnUpdate has to fly it on until Vanish.
        Enabled = !immediate;
        if (immediate)
            Vanish();
        else
            this.InvokeDelayed(LingerSeconds, Vanish);

        // A shot that runs out of range passes false, and so ends without a blast whatever its
        // radius.
        if (spawnDestroyParticles && ShotInfo.ExplosionRadius > Negligible)
        {
            // The shell is gone in its own blast, though the shot lingers unseen.
            LeaveTrails();
            Visuals.Mesh?.IsActive = false;
            ExplosionsUtil.ExplodeInPlace(Node.Position, ShotInfo.ExplosionRadius, killHostages: false);
        }
        if (ExplodeClips.Count > 0)
            SoundModule.Instance?.PlayShotExplosion(ExplodeClips);
    }

    protected void SpawnDestroyParticles()
    {
        if (Visuals.DestroyParticles is not null)
            Scene.Spawn(Visuals.DestroyParticles(), Node.Position, Quaternion.Identity, Node.Parent);
    }

    protected void SpawnWallParticles(CastHit hit)
    {
        // The particles become children of what was struck, so they move along with it.
        if (Visuals.HitWallParticles is not null)
            Scene.Spawn(Visuals.HitWallParticles(), hit.Point, Quaternion.Look(hit.Normal)).SetParent(hit.Node);
    }

    protected void Vanish()
    {
        LeaveTrails();
        Node.Destroy();
    }

    private void LeaveTrails()
    {
        // An exploding shot comes here twice, from the blast and from Vanish. The first call takes
        // the parent away, so the second finds nothing to do.
        if (Visuals.TrailsToKeep is not { Exists: true, Parent: not null } trails)
            return;
        trails.SetParent(null);
        trails.Find<ParticleEmitter>()?.Stop();
    }

    private void FollowWithBulletTime()
    {
        if (!_isBulletTime)
            return;
        // Renewed after each move while the shot is near its start. Once it is 30.2 units away
        // bullet time is dropped for good, since the shot's own flag is then down.
        if (Vector3.Distance(ShotInfo.StartPosition, Node.Position) < BulletTimeDistance)
            Time.SetBulletTime();
        else
            DropBulletTime();
    }

    /// <summary>
    /// DestroyShot and OnDestroy may both call this: the own flag falls at once, so time is
    /// released only once. The global flag falls in the callback, and until that runs no new shot
    /// can claim bullet time. The callback uses nothing of the shot, so it does not matter whether
    /// the shot still exists.
    /// </summary>
    private void DropBulletTime()
    {
        if (!_isBulletTime)
            return;
        _isBulletTime = false;
        Time.DropBulletTime(static () =>
        {
            IsBulletTimeGlobal = false;
            GlobalManager.FindModule<CameraModule>()?.SwitchToDefaultGameplayController();
        });
    }
}
