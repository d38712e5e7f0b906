namespace Stillfire.Game.Player;

/// <summary>Numbers the projectiles of one tap, and gives them one record of what they have hit.</summary>
public sealed class ShotInfoFromOneBurstFactory
{
    private const float SpeedFactor = 2.5f;

    private readonly List<IHittable> _hittablesAlreadyHit = [];
    private int _shotsCount;

    /// <summary>The first projectile all but stops time.</summary>
    public bool IsBulletTime { get; init; }
    public bool IsUI { get; init; }

    public ShotInfo CreateShotInfo(GunVariantData gun, Vector3 start, Vector3 direction) =>
        new()
        {
            StartPosition = start,
            Direction = direction,
            Speed = gun.BulletSpeed * SpeedFactor,
            HitPower = gun.HitPower,
            PierceTargets = gun.PierceTargets,
            MaxDistance = gun.BulletRange,
            ExplosionRadius = gun.ExplosionRadius,
            IsBulletTime = IsBulletTime && _shotsCount == 0,
            IsUI = IsUI,
            ShotIndexInBurst = _shotsCount++,
            HittablesAlreadyHit = _hittablesAlreadyHit,
        };
}
