namespace Stillfire.Game.Enemies;

/// <summary>A helicopter's weak point, which adds a blast of its own to the crash.</summary>
public sealed class EnemyHelicopterHitable(EnemyHelicopter enemyHelicopter, Template<Node>? blastEffect = null)
    : Component,
        IHittable
{
    private const float Volume = 0.8f;
    private const float ShakeSeconds = 1.5f;

    public bool IsPotentiallyDead { get; set; }

    /// <summary>Also when its helicopter was brought down in another way: as an objective it has then been met.</summary>
    public bool IsDead => enemyHelicopter.IsDead;

    public Node Root => Node;
    public Vector3 AimTarget => Node.Position;
    public int RemoveShotPierce => 0;

    public void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        Wreckage.Boom(Volume, ShakeSeconds);
        VibrationManager.Haptic(HapticType.Success);
        enemyHelicopter.Crash();
        if (blastEffect is not null)
            Scene.Spawn(blastEffect(), Node.Position, Node.Rotation, Node.Parent);
    }
}
