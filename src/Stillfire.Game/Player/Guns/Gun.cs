/*
 * Fires bursts for whoever holds the gun, in play or in a screen's preview. ChangeType must come
 * before any shot, because Variant throws until then. TryShot checks the active flag and the
 * cooldown and starts the Shot routine, which spawns each projectile, flash and recoil in turn;
 * FakeShot starts the same routine without those checks.
 */
namespace Stillfire.Game.Player;

/// <summary>The gun in one hand: it fires a burst at a point, flashes, kicks and cools down.</summary>
public sealed class Gun : Component
{
    private const float ShortestBurstInterval = 0.00001f;
    private const int MostPelletsOfALightShot = 3;
    private const float StrayPerRecoil = 0.1f;
    private const float WidestStray = 0.4f;
    private const float FakeShotDistance = 20;

    private static readonly Vector3 MenuFlashOffset = new(0, -0.12f, -0.3f);

    /// <summary>
    /// In real time, so slow motion does not lengthen the cooldown. It begins at 0, which leaves a
    /// new gun ready.
    /// </summary>
    private double _coolDownEnd;

    public required Node BulletExitPoint { get; init; }
    public required MeshRenderer GunRenderer { get; init; }
    public required bool IsLeft { get; init; }
    public GunRecoilAnimation? RecoilAnimation { get; init; }
    public bool IsActive { get; set; }

    /// <summary>The gun that it was last dressed as.</summary>
    public GunVariantData Variant
    {
        get => field ?? throw new InvalidOperationException($"{Node} has not been given a type.");
        private set;
    }

    public bool IsAbleToShoot() => IsActive && Clock.RealTime >= _coolDownEnd;

    public void ChangeType(GunVariantData variant)
    {
        Variant = variant;
        // The absolute value lets the gun be dressed again and again: a width already mirrored to
        // -1 goes back to 1 before the sign is chosen.
        var width = MathF.Abs(Node.LocalScale.X);
        Node.LocalScale = Node.LocalScale with { X = IsLeft && variant.MirrorLeftGun ? -width : width };
        (GunRenderer.Mesh, GunRenderer.Materials) = variant.Model.Value;
        BulletExitPoint.LocalPosition = variant.ExitPointOffsetPosition;
    }

    /// <summary>Starts a burst if it can. A burst runs to its end even if the gun is put away meanwhile.</summary>
    public bool TryShot(Vector3 targetPos, ShotInfoFromOneBurstFactory burst)
    {
        if (!IsAbleToShoot())
            return false;
        // Four or more pellets with practically no interval give the stronger buzz; three pellets,
        // or four spread over time, give the light one.
        var isBlast = Variant is { BurstInterval: < ShortestBurstInterval, BulletsPerShot: > MostPelletsOfALightShot };
        VibrationManager.Haptic(isBlast ? HapticType.MediumImpact : HapticType.LightImpact);
        StartRoutine(Shot(targetPos, burst));
        return true;
    }

    /// <summary>Dresses it for a screen's preview.</summary>
    public void InitFake(GunVariantKey key) => ChangeType(GunVariantManager.Instance.ResolveGunVariant(key));

    /// <summary>Fires straight ahead in a screen's preview.</summary>
    public void FakeShot() =>
        StartRoutine(Shot(Node.Position + Node.Forward * FakeShotDistance, new() { IsUI = true }));

    private static Vector3 GetRecoilOffset(GunVariantData gun)
    {
        // A recoil power of 2 gives a length between 0.1 and 0.2. From a power above 4 the clamp
        // to 0.4 can cut in.
        var length = gun.RecoilPower * StrayPerRecoil * Chance.Play.Range(0.5f, 1);
        var angle = Chance.Play.Range(-gun.RecoilAngle / 2, gun.RecoilAngle / 2);
        return (Quaternion.About(Chance.Play.OnSphere().GetXZ(), angle) * Vector3.Up * length).ClampLength(WidestStray);
    }

    private IEnumerable<Wait> Shot(Vector3 targetPos, ShotInfoFromOneBurstFactory burst)
    {
        // Taken once, so a gun that is changed or moved in mid-burst still fires the rest with the
        // old data and from the old muzzle position.
        var (gun, start, stray) = (Variant, BulletExitPoint.Position, Vector3.Zero);
        // Counted from the start of the burst, not from its last bullet.
        _coolDownEnd = Clock.RealTime + gun.ShotCoolDown;
        for (var i = 0; i < gun.BulletsPerShot; i++)
        {
            // The first bullet flies straight at the target. Stray adds up from bullet to bullet,
            // so the third carries two offsets; the clamp holds for each offset, not for their
            // sum.
            var direction = (targetPos - start).Normalized + stray;
            GlobalManager.GetModule<ShotModule>().SpawnShotProjectile(burst.CreateShotInfo(gun, start, direction));
            stray += GetRecoilOffset(gun);
            Flash(gun, burst.IsUI);
            RecoilAnimation?.PlayRecoilAnimation(gun.RecoilPower);
            // Without a real interval there is no wait, and all pellets leave in the same step.
            if (gun.BurstInterval > ShortestBurstInterval)
                yield return Wait.Seconds(gun.BurstInterval);
        }
    }

    private void Flash(GunVariantData gun, bool isUI)
    {
        // The offset is turned with the muzzle, so a preview's flash keeps its place relative to
        // the gun.
        var offset = isUI ? BulletExitPoint.Rotation * MenuFlashOffset : Vector3.Zero;
        var flash = Scene.Spawn(gun.MuzzleFlashEffectPrefab(), BulletExitPoint.Position + offset, Node.Rotation, Node);
        if (isUI)
            flash.SetTreeLayer(LayerIndex.UI);
    }
}
