namespace Stillfire.Game.Enemies;

/// <summary>One of the player's kinds of gun, in a boss's hand. Its bullets are for show: the boss decides who dies.</summary>
public sealed class BossGun : Component
{
    private const float MinSwingSeconds = 0.1f;
    private const float MaxSwingSeconds = 0.3f;
    private const float MinSwingAngle = 10;
    private const float MaxSwingAngle = 50;
    private const float MinBurstInterval = 0.00001f;

    private GunVariantData? _variant;

    /// <summary>Without it the gun cannot fire.</summary>
    public Node? BulletExitPoint { get; init; }

    public required MeshRenderer GunRenderer { get; init; }
    public ParticleEmitter? FireLight { get; init; }

    /// <summary>The muzzle flash by <see cref="GunCategory"/>. The last serves all the categories after it.</summary>
    public required IReadOnlyList<Template<Node>> FireParticles { get; init; }

    public void ChangeType(GunVariantKey gunVariantKey)
    {
        _variant = GunVariantManager.Instance.ResolveGunVariant(gunVariantKey);
        (GunRenderer.Mesh, GunRenderer.Materials) = _variant.Model.Value;
    }

    /// <summary>Starts a burst, and says whether it could.</summary>
    public bool TryShot(Vector3 targetPoint)
    {
        if (BulletExitPoint is null || _variant is null)
            return false;
        StartRoutine(Shot(_variant, BulletExitPoint.Position, targetPoint));
        return true;
    }

    private IEnumerable<Wait> Shot(GunVariantData gun, Vector3 start, Vector3 target)
    {
        var angle = Node.Forward.AngleTo(target - start);
        yield return Wait.RealSeconds(
            MathfUtils.LerpMap(MinSwingSeconds, MaxSwingSeconds, MinSwingAngle, MaxSwingAngle, angle)
        );

        var flash = FireParticles[Math.Min((int)gun.GunCategory, FireParticles.Count - 1)];
        var bullet = new EnemyShotInfo(start, target, gun.BulletSpeed, gun.HitPower, ShouldCollide: false);
        for (var i = 0; i < gun.BulletsPerShot; i++)
        {
            GlobalManager.GetModule<ShotModule>().SpawnEnemyShotProjectile(bullet);
            Scene.Spawn(flash(), start, Node.Rotation, Node);
            FireLight?.Play();
            if (gun.BurstInterval > MinBurstInterval)
                yield return Wait.Seconds(gun.BurstInterval);
        }
    }
}
