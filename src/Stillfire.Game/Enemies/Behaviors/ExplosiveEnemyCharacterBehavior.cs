/*
 * Turns one enemy into a single explosion, triggered by a hit or by the end of his zone. OnCreate
 * listens to his bones, and both OnBoneHit and OnTimezoneEnd lead to Explode, which lets only the
 * first call through. Blast then damages and pushes what it finds within EffectiveRadius.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A walking bomb: a hit sets him off, and if none does he takes the player with him.</summary>
public sealed class ExplosiveEnemyCharacterBehavior : EnemyCharacterBehavior
{
    private const float Recoil = 0.4f;
    private const float Lift = 0.5f;
    private const float BlastImpulse = 10;
    private const float BlastRadius = 100;

    private bool _hasExploded;

    public required Node ExplosionSpawnPoint { get; init; }
    public required Template<Node> ExplosionParticleEffect { get; init; }
    public required float EffectiveRadius { get; init; }

    /// <summary>A bullet in one of these kills him without setting him off.</summary>
    public IReadOnlyList<Node> NonExplosionTriggerBones { get; init; } = [];

    private static LayerMask KickLayers => LayerBit.Environment | LayerBit.Enemy | LayerBit.Player;

    public override void OnTimezoneEnd(float baseDelay)
    {
        PlayerCharacter.Instance?.InstantlyKill();
        Explode();
    }

    protected override void OnCreate()
    {
        foreach (var bone in EnemyCharacter.GetBones())
            bone.HitEvent += OnBoneHit;
    }

    private void OnBoneHit(
        CharacterBone bone,
        Vector3 direction,
        Vector3 point,
        Node? hitBone,
        float damage,
        float kickForce,
        bool isFromBomb
    )
    {
        // The listed bones hold back ordinary hits only; a bomb's hit sets him off wherever it
        // lands.
        if (isFromBomb || !NonExplosionTriggerBones.Contains(bone.Node))
            Explode();
    }

    private void Explode()
    {
        if (_hasExploded)
            return;
        // Set before the blast, whose overlap does not leave out his own body: a hit that returns
        // through OnBoneHit must stop at the check above.
        _hasExploded = true;
        var center = ExplosionSpawnPoint.Position;
        Scene.Spawn(ExplosionParticleEffect(), center, Node.Rotation, Node.Parent);
        Blast(center, ExplosionsUtil.EvalExplosionDamage());
        BlastFeedback.Detonate();
    }

    private void Blast(Vector3 center, float damage)
    {
        HashSet<Node> rootsHit = [];
        foreach (var collider in Casts.Overlap(center, EffectiveRadius, KickLayers | LayerBit.Bomb))
        {
            var (struck, target) = (collider.Node, collider.Node.Find<IHittable>());
            // A living player is neither damaged nor pushed here; OnTimezoneEnd has its own call
            // to kill him.
            if (collider.IsTapMargin() || target?.Owner() is BasePlayerCharacter { IsDead: false })
                continue;
            // A body with many colliders takes damage once, through the first one found, but each
            // of its colliders can still be pushed below.
            if (target is not null && rootsHit.Add(target.Root))
            {
                // A target straight to the side, (1, 0, 0), becomes (1, 0.5, 0) and then about
                // (0.89, 0.45, 0), some 27 degrees upwards.
                var direction = ((struck.Position - center).Normalized + Vector3.Up * Lift).Normalized;
                target.Hit(direction, struck.Position, struck, damage, Recoil, isBomb: true);
            }
            // Bombs are in the overlap but not in KickLayers, so they are hit without being
            // pushed.
            if (KickLayers.Contains(struck.Layer))
                collider.Body?.AddBlast(BlastImpulse, center, BlastRadius);
        }
    }
}
