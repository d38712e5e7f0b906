/*
 * Counts hits until health runs out, then swaps the standing collider for the fallen one, frees
 * the body to physics and spawns particles at the point struck.
 */
namespace Stillfire.Game.Props;

/// <summary>A block that comes down after a number of hits, whatever their damage.</summary>
public sealed class FallingBlock(int health) : HittableProp
{
    private const float ShakeSeconds = 1;

    /// <summary>Kinematic while it holds.</summary>
    public required Body Rigidbody { get; init; }
    public required Collider WhenAliveCollider { get; init; }
    public required Collider WhenDeadCollider { get; init; }
    public required Template<Node> ParticlesPrefab { get; init; }

    public override bool IsDead => health <= 0;
    public override int RemoveShotPierce { get; init; } = StopsShots;

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        // IsDead comes first, so hits after the fall neither lower health nor repeat the effects.
        // With health 3, two hits return at 2 and 1, and the third goes on at 0.
        if (IsDead || --health > 0)
            return;
        (WhenAliveCollider.Enabled, WhenDeadCollider.Enabled) = (false, true);
        Rigidbody.IsKinematic = false;
        Scene.Spawn(ParticlesPrefab(), point, Quaternion.Identity);
        BlastFeedback.Boom(ShakeSeconds);
    }
}
