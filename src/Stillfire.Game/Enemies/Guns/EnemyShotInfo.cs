namespace Stillfire.Game.Enemies;

/// <summary>What an <see cref="EnemyShot"/> is fired with.</summary>
/// <param name="StartPosition">The muzzle.</param>
/// <param name="TargetPosition">Any point on the line of flight.</param>
/// <param name="Speed">Units to a second of game time.</param>
/// <param name="HitPower">The recoil of its hits.</param>
/// <param name="ShouldCollide">False for a shot that is only for show.</param>
public sealed record EnemyShotInfo(
    Vector3 StartPosition,
    Vector3 TargetPosition,
    float Speed,
    float HitPower,
    bool ShouldCollide
)
{
    /// <summary>Without one it is the shot module's own.</summary>
    public Template<EnemyShot>? ShotTemplateOverride { get; init; }

    /// <summary>How many targets it passes through before the one that stops it.</summary>
    public int PierceTargets { get; init; }

    public float ExplosionRadius { get; init; }
}
