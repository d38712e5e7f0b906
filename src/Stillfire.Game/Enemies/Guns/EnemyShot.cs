/*
 * Flies a bullet frame by frame and settles what it meets on the way. Init must set the info and
 * direction before it can move. OnUpdate works out the frame's distance, lets Strike cast a ray
 * over it and perhaps change it, then moves the node or ends the flight 50 units from the start.
 * Strike hands targets to TryProcessHit or, if there were none, a wall to HitWall; both call
 * DestroyShot when the shot is used up, as do the level messages. _isDestroying lets that happen
 * only once.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A bullet fired at the player. It flies straight, and meets nothing but his layer.</summary>
public sealed class EnemyShot : Component, IMessageListener<LevelCompleteMessage>, IMessageListener<LevelFailedMessage>
{
    private const float MaxDistance = 50;
    private const float Penetration = 0.1f;
    private const float StepShareAfterHit = 0.25f;
    private const float KickForce = 10;
    private const float SpentFlightSeconds = 1;
    private const float MinExplosionRadius = 0.0001f;

    /// <summary>
    /// One buffer for all shots, overwritten by each cast: only the first count entries belong to
    /// the current ray.
    /// </summary>
    private static readonly CastHit[] Hits = new CastHit[32];

    /// <summary>
    /// Lets a target with several colliders, or one met again next frame, be hit only once.
    /// </summary>
    private readonly HashSet<Node> _rootsHit = [];
    private EnemyShotInfo _info = new(default, default, 0, 0, ShouldCollide: false);
    private Vector3 _direction;
    private int _pierceTargetsLeft;
    private bool _isDestroying;

    public Template<Node>? DestroyParticles { get; init; }
    public Template<Node>? HitWallParticles { get; init; }

    /// <summary>A child that is left behind to fade.</summary>
    public Node? TrailsToKeep { get; init; }

    public IReadOnlyList<SoundClip> ExplodeClips { get; init; } = [];

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    public void Init(EnemyShotInfo info)
    {
        (_info, _pierceTargetsLeft) = (info, info.PierceTargets);
        _direction = (info.TargetPosition - info.StartPosition).Normalized;
        (Node.Position, Node.Rotation) = (info.StartPosition, Quaternion.Look(_direction));
    }

    public void OnMessage(LevelCompleteMessage message) => DestroyShot(immediate: true, withParticles: false);

    public void OnMessage(LevelFailedMessage message) => DestroyShot(immediate: true, withParticles: true);

    protected override void OnCreate()
    {
        Messenger.Subscribe<LevelCompleteMessage>(this);
        Messenger.Subscribe<LevelFailedMessage>(this);
    }

    protected override void OnUpdate()
    {
        var distance = Time.GameplayDeltaTime * _info.Speed;
        // A shot for show, or a spent one, skips the cast and flies the full distance.
        if (_info.ShouldCollide && !_isDestroying)
            distance = Strike(distance);
        if (Node.IsBeingDestroyed)
            return;

        var next = Node.Position + _direction * distance;
        if (Vector3.Distance(_info.StartPosition, next) > MaxDistance)
            DestroyShot(immediate: true, withParticles: false);
        else
            Node.Position = next;
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
        Messenger.Unsubscribe<LevelFailedMessage>(this);
    }

    /// <summary>Meets whatever lies within this frame's flight, and returns how far the shot gets.</summary>
    private float Strike(float distance)
    {
        CastHit? target = null;
        CastHit? obstacle = null;
        var count = Casts.Ray(new(Node.Position, _direction), Hits, distance, LayerBit.Player, triggers: false);
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (hit.Collider.FindHittable() is { } hittable)
            {
                target = hit;
                TryProcessHit(hittable, hit);
            }
            else
            {
                obstacle ??= hit;
            }
        }

        // A target takes precedence over a wall met in the same frame. The shot goes just past the
        // struck point, but at least a quarter of the step: with a step of 1.2, a hit at 0.5 gives
        // 0.6, and one at 0.1 gives 0.3.
        if (target is { } struck)
            return MathF.Max(distance * StepShareAfterHit, struck.Distance + Penetration);
        if (obstacle is { } wall)
            HitWall(wall);
        return distance;
    }

    private void TryProcessHit(IHittable hittable, CastHit hit)
    {
        if (!_rootsHit.Add(hittable.Root))
            return;
        // With PierceTargets 1 and targets that take 1 each, the first leaves 0 and the shot flies
        // on; the second leaves -1 and ends it.
        _pierceTargetsLeft -= hittable.RemoveShotPierce;
        hittable.Hit(_direction, hit.Point, hit.Node, damage: 0, _info.HitPower, isBomb: false);
        // Unless the target is Breakable, the spent shot stays for another second, no longer
        // hitting anything.
        if (_pierceTargetsLeft < 0)
            DestroyShot(immediate: hittable.Root.HasComponent<Breakable>(), withParticles: true);
    }

    private void HitWall(CastHit hit)
    {
        if (HitWallParticles is not null)
            Scene.Spawn(HitWallParticles(), hit.Point, Quaternion.Look(hit.Normal), hit.Node);
        // A kickable body is pushed and the shot lives on; any other obstacle ends it.
        if (hit.Body?.Node.Find<Kickable>() is { } kickable)
            kickable.SmallKick(_direction, hit.Point, KickForce);
        else
            DestroyShot(immediate: true, withParticles: true);
    }

    private void DestroyShot(bool immediate, bool withParticles)
    {
        if (_isDestroying)
            return;
        // Set before the effects and the blast, so that a level message they might bring about
        // finds the shot already ending.
        _isDestroying = true;
        if (withParticles && DestroyParticles is not null)
            Scene.Spawn(DestroyParticles(), Node.Position, Quaternion.Identity, Node.Parent);
        if (immediate)
            Remove();
        else
            this.InvokeDelayed(SpentFlightSeconds, Remove);
        if (withParticles && _info.ExplosionRadius > MinExplosionRadius)
            ExplosionsUtil.ExplodeInPlace(Node.Position, _info.ExplosionRadius, killHostages: false);
        if (ExplodeClips.Count > 0)
            SoundModule.Instance?.PlayShotExplosion(ExplodeClips);
    }

    private void Remove()
    {
        // Must come before Destroy, which would take the trails along with their parent.
        TrailsToKeep?.SetParent(null);
        Node.Destroy();
    }
}
