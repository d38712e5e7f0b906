/*
 * Bursts a pipe once, on its first hit or, with StartExploded, at its first update. Burst guards
 * itself with IsDead, then has Explode strike the enemies and bombs in reach before it plays the
 * effects and sends the loose piece flying.
 */
namespace Stillfire.Game.Props;

/// <summary>A gas pipe that bursts along its z axis, and hits everybody in its blast but the player.</summary>
public sealed class GasTube : HittableProp
{
    private const float PieceSpeed = 30;
    private const float Lift = 0.25f;
    private const float Recoil = 0.75f;

    public override int RemoveShotPierce { get; init; } = StopsShots;

    public bool StartExploded { get; init; }
    public required IReadOnlyList<ParticleEmitter> Effects { get; init; }

    /// <summary>The blast. Its radius counts as it stands, whatever its node's scale.</summary>
    public required SphereCollider KillTrigger { get; init; }
    public required SoundSource ExplodeSound { get; init; }
    public required Body TubePieceFlying { get; init; }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        Burst();

    protected override void OnUpdate()
    {
        // Asked at every update, but after the first time Burst returns at once.
        if (StartExploded)
            Burst();
    }

    private void Burst()
    {
        if (IsDead)
            return;
        // Set before the blast, so a bomb that it sets off cannot burst the pipe again.
        IsDead = true;
        Explode();
        foreach (var effect in Effects)
            effect.Play();
        TubePieceFlying.IsKinematic = false;
        TubePieceFlying.Velocity += Node.Forward * PieceSpeed;
        Node.Get<Collider>().Enabled = false;
        ExplodeSound.Play();
    }

    private void Explode()
    {
        var damage = ExplosionsUtil.EvalExplosionDamage();
        var center = KillTrigger.Node.PointToWorld(KillTrigger.Center);
        // Starts with the pipe's own root, so it does not hit itself. An enemy with ten colliders
        // in reach is hit once, through the first of them.
        HashSet<Node> rootsHit = [Root];
        foreach (var collider in Casts.Overlap(center, KillTrigger.Radius, LayerBit.Enemy | LayerBit.Bomb))
        {
            var struck = collider.Node;
            if (
                struck.Find<IHittable>() is not { } target
                || target.Owner() is BasePlayerCharacter
                || !rootsHit.Add(target.Root)
            )
                continue;
            // Away from the pipe and a little upwards: something level with it along x gets (1,
            // 0.25, 0), normalized to about (0.97, 0.24, 0).
            var direction = ((struck.Position - Node.Position).Normalized + Vector3.Up * Lift).Normalized;
            target.Hit(direction, struck.Position, struck, damage, Recoil, isBomb: true);
        }
    }
}
