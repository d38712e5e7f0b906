namespace Stillfire.Game.Player;

/// <summary>The runner's two arms. They aim by themselves, and a tap fires the one that suits its target.</summary>
public sealed class PlayerCharacterGunController(GunAimController left, GunAimController right) : Component
{
    private const float OnTargetDegrees = 10;

    private bool _lastFiredLeftGun;

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    public void ActivateGunAiming(IReadOnlyList<IHittable> possibleTargets) =>
        SetAiming(possibleTargets, isActive: true);

    public void DeactivateGunAiming() => SetAiming([], isActive: false);

    public bool IsAnyGunActive() => left.Gun.IsActive || right.Gun.IsActive;

    /// <summary>Fires one gun at what the ray finds, and tells whether it did.</summary>
    public bool TryShoot(Ray ray, bool isBulletTime)
    {
        var target = ShotUtil.FindPotentialTarget(ray);
        if (!ShotUtil.TryAnswerTutor(target))
            return false;

        var gun = PickGunToFire(target.TargetPoint);
        if (
            !gun.TryShot(
                target.TargetPoint,
                new() { IsBulletTime = isBulletTime && target.Character is { IsDead: false } }
            )
        )
            return false;

        _lastFiredLeftGun = gun == left.Gun;
        if (target.Hittable is not null && gun.Variant.FastForwardSlowMotionOnShot)
            Time.TryFastForwardSlowMotion();
        return true;
    }

    protected override void OnUpdate()
    {
        left.Update(Time.GameplayDeltaTime);
        right.Update(Time.GameplayDeltaTime);
    }

    private void SetAiming(IReadOnlyList<IHittable> targets, bool isActive)
    {
        left.SetAimTargets(targets);
        right.SetAimTargets(targets);
        left.Gun.IsActive = right.Gun.IsActive = isActive;
    }

    /// <summary>The one that can fire; of two, the better aimed; of two that are on target, each in turn.</summary>
    private Gun PickGunToFire(Vector3 point)
    {
        if (left.Gun.IsAbleToShoot() != right.Gun.IsAbleToShoot())
            return left.Gun.IsAbleToShoot() ? left.Gun : right.Gun;

        var (offLeft, offRight) = (left.AngleOff(point), right.AngleOff(point));
        var takesLeft = MathF.Max(offLeft, offRight) < OnTargetDegrees ? !_lastFiredLeftGun : offLeft < offRight;
        return takesLeft ? left.Gun : right.Gun;
    }
}
