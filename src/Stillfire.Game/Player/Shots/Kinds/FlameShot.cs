/*
 * Sweeps a thick ray each frame for as long as the zone lasts, and destroys its node on the zone's
 * end message. The overrides keep the repeated sweeps from marking a wall or a corpse again.
 */
namespace Stillfire.Game.Player;

/// <summary>A jet of fire that burns all within its reach, every frame, until the zone ends. It spares hostages.</summary>
public sealed class FlameShot : SweepingShot, IMessageListener<TimezoneEndMessage>
{
    private const float Radius = 1.5f;
    private const float FirstReach = 0.5f;
    private const float GrowthSeconds = 0.1f;

    private readonly HashSet<Collider> _alreadyHitWallColliders = [];

    /// <summary>Put on those whom it kills.</summary>
    public required Template<Node> HitEnemyPrefab { get; init; }

    /// <summary>
    /// The age of the visible flame counts, not that of this shot, since a later tap only turns the
    /// burning flame. With a MaxDistance of 10, the reach is 5.25 after 0.05 seconds.
    /// </summary>
    private float Reach =>
        FlameFireEffect.Instance is { } flame
            ? Scalar.Lerp(FirstReach, ShotInfo.MaxDistance, (Time.GameplayTime - flame.TimeShot) / GrowthSeconds)
            : ShotInfo.MaxDistance;

    public void OnMessage(TimezoneEndMessage message) => Node.Destroy();

    protected override void OnCreate() => Messenger.Subscribe<TimezoneEndMessage>(this);

    protected override void OnUpdate() => Sweep(Casts.Sphere(Ray, Radius, Hits, Reach, SweptLayers));

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<TimezoneEndMessage>(this);
        base.OnDestroy();
    }

    protected override void MarkWall(CastHit hit)
    {
        if (_alreadyHitWallColliders.Add(hit.Collider))
            base.MarkWall(hit);
    }

    protected override void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        if (hittable.Owner() is FriendlyCharacter)
            return;
        // Taken before the hit, as it is null for the dead. Only those who die by this very hit
        // are marked.
        var living = hittable.LivingCharacter();
        base.HitHittable(hittable, point, collisionObject);
        living.MarkIfDead(HitEnemyPrefab);
    }
}
