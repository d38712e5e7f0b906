namespace Stillfire.Game.Enemies;

/// <summary>
/// A helicopter's weak point, which adds a blast of its own to the crash. It dies by its own first hit only: after a
/// crash that came another way, that hit still blows it up, and finds the helicopter already down.
/// </summary>
public sealed class EnemyHelicopterHitable(EnemyHelicopter enemyHelicopter, Template<Node>? blastEffect = null)
    : HittableProp
{
    private const float Volume = 0.8f;
    private const float ShakeSeconds = 1.5f;

    /// <summary>Nothing: shots go on through it.</summary>
    public override int RemoveShotPierce { get; init; }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        IsDead = true;
        BlastFeedback.Boom(ShakeSeconds, Volume);
        VibrationManager.Haptic(HapticType.Success);
        enemyHelicopter.Crash();
        if (blastEffect is not null)
            Scene.Spawn(blastEffect(), Node.Position, Node.Rotation, Node.Parent);
    }
}
