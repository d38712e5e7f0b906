/*
 * Chooses a hand for each shot and keeps both arms on the player. Init decides which hands are
 * armed and hides the guns, so SetVisible must follow it; SetActiveAutoAim then lets the arms aim,
 * and OnUpdate moves them. Both shooting methods pick a random bone of the player, take a gun from
 * SelectGunToShoot, and fire at the bone or beside it.
 */
namespace Stillfire.Game.Enemies;

/// <summary>An enemy's two gun hands: which of them aims, which fires next, and whether to kill or to miss.</summary>
public sealed class EnemyCharacterGunController : Component
{
    private const float MinMiss = 0.6f;
    private const float MaxMiss = 0.75f;

    private EnemyGun? _lastSelectedGun;

    public required EnemyGun GunL { get; init; }
    public required EnemyGun GunR { get; init; }
    public required EnemyArmAim GunAimControllerL { get; init; }
    public required EnemyArmAim GunAimControllerR { get; init; }

    public bool IsAnyGunActive => GunL.IsActive || GunR.IsActive;

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();

    /// <summary>The guns start hidden.</summary>
    public void Init(bool leftArm, bool rightArm, bool autoAim)
    {
        GunL.Init(leftArm);
        GunR.Init(rightArm);
        GunAimControllerL.Init(leftArm && autoAim, Player.AimTarget);
        GunAimControllerR.Init(rightArm && autoAim, Player.AimTarget);
    }

    public void SetVisible(bool isVisible)
    {
        GunL.SetVisible(isVisible);
        GunR.SetVisible(isVisible);
    }

    public void SetActiveAutoAim(bool isActive)
    {
        GunAimControllerL.SetActive(isActive);
        GunAimControllerR.SetActive(isActive);
    }

    public void ShootPlayer()
    {
        if (IsAnyGunActive)
            SelectGunToShoot().TryShot(AnyBoneOfPlayer(), fakeShot: false);
    }

    /// <summary>A shot that passes close beside him.</summary>
    public void ShootPlayerNonLethal()
    {
        if (!IsAnyGunActive)
            return;
        var bone = AnyBoneOfPlayer();
        var line = bone - Node.Position;
        // Cross gives a direction square to the line of fire. Scaled to between 0.6 and 0.75 units
        // and turned about the line by a random angle, it puts the miss anywhere on a ring around
        // the bone.
        var side = Vector3.Cross(line, Vector3.Up).Normalized * Chance.Looks.Range(MinMiss, MaxMiss);
        SelectGunToShoot().TryShot(bone + Quaternion.About(line, Chance.Looks.Range(0, 360)) * side, fakeShot: true);
    }

    /// <summary>A hand that is on target goes before one that is not; two equals take turns, the left first.</summary>
    public EnemyGun SelectGunToShoot()
    {
        var (left, right) = (GunAimControllerL.HasActiveTarget, GunAimControllerR.HasActiveTarget);
        if (!left && !right)
            (left, right) = (GunL.IsActive, GunR.IsActive);
        // With two equal hands the field is null at first, so the left fires, then the right, then
        // the left. Each call moves the turn on. With no working gun it still returns the left, so
        // callers ask IsAnyGunActive first.
        return _lastSelectedGun = right && (!left || _lastSelectedGun == GunL) ? GunR : GunL;
    }

    public void Drop()
    {
        GunL.Drop();
        GunR.Drop();
        // Dropping the weight at once keeps the empty hands from pointing at the player while they
        // ease down.
        GunAimControllerL.SetActiveFast(false);
        GunAimControllerR.SetActiveFast(false);
    }

    protected override void OnUpdate()
    {
        if (!IsAnyGunActive)
            return;
        GunAimControllerL.Update(Player.AimTarget, Time.PauseAwareUnscaledDeltaTime);
        GunAimControllerR.Update(Player.AimTarget, Time.PauseAwareUnscaledDeltaTime);
    }

    private Vector3 AnyBoneOfPlayer() => Chance.Play.Pick(Player.GetBoneTransforms()).Position;
}
