/*
 * Builds what enemies shoot with: the bullet, the muzzle flash, the pistols and the bare muzzle of
 * a machine. Pistols is the entry for characters: it puts a Pistol in each hand of a puppet and
 * pairs it with an arm rig from Aim. Muzzle makes the same EnemyGun component without a model or
 * recoil. One colour, Fire, ties the bullet, its tracer, its fizzle and the flash together.
 */
namespace Stillfire.Content.Enemies;

/// <summary>The enemies' guns and bullets.</summary>
public static class EnemyArms
{
    private const float MaxAimAngle = 100;
    private const float KickSeconds = 0.15f;
    private const float KickDegrees = 25;

    private static readonly Color Fire = Color.Hex(0xFF5A36);

    public static EnemyShot Shot()
    {
        // The tracer is caught on its way into the tree, so that the component can name it as the
        // trail to keep.
        var shot = new Node("Enemy shot").With(Gunfire.Bullet(Fire), Gunfire.Tracer(Fire).As(out var tracer));
        return shot.Add(
            new EnemyShot
            {
                TrailsToKeep = tracer,
                HitWallParticles = Impacts.Wall,
                DestroyParticles = () => Impacts.Fizzle(Fire),
            }
        );
    }

    public static Node Flash() => Gunfire.MuzzleFlash(Fire);

    /// <summary>A pistol in each fist, and the rigs that aim them. It is a component for the character's own node.</summary>
    public static EnemyCharacterGunController Pistols(Puppet puppet, float maxAimAngle = MaxAimAngle) =>
        new()
        {
            GunL = puppet.Hold(Bone.HandL, Pistol()),
            GunR = puppet.Hold(Bone.HandR, Pistol()),
            GunAimControllerL = Aim(puppet, ArmRig.Left, Bone.UpperArmL, maxAimAngle),
            GunAimControllerR = Aim(puppet, ArmRig.Right, Bone.UpperArmR, maxAimAngle),
        };

    /// <summary>The unseen gun at the end of a machine's barrels.</summary>
    internal static EnemyGun Muzzle()
    {
        var muzzle = new Node("Muzzle");
        return muzzle.Add(new EnemyGun { BulletExitPoint = muzzle, FireParticles = Flash });
    }

    private static EnemyGun Pistol()
    {
        var gun = new Node("Pistol") { Layer = LayerIndex.IgnoreRaycast }.With(
            Modelled.Showing("Model", GearModels.Pistol).As(out var model),
            new Node("Muzzle").At(GearModels.PistolMuzzle).As(out var muzzle)
        );
        // The kick starts at its full angle and eases back in a straight line: -25 degrees at t =
        // 0, -12.5 at 0.075 s, 0 at 0.15 s. It turns the model alone; the muzzle is the model's
        // sibling, so recoil does not move the point where bullets leave.
        var kick = gun.Add(
            new ClipPlayer(
                new PropClip("Recoil", KickSeconds, t => model.Turned(x: -KickDegrees * (1 - t / KickSeconds)))
            )
        );
        return gun.Add(
            new EnemyGun
            {
                BulletExitPoint = muzzle,
                FireParticles = Flash,
                RecoilAnimation = kick,
            }
        );
    }

    private static EnemyArmAim Aim(Puppet puppet, Func<Node, ArmRig> rig, Bone shoulder, float maxAimAngle)
    {
        // The marker is a child of the chest, so it follows the torso and not the arm. It lies 1
        // ahead of the shoulder's resting place and 0.4 outwards, the sign of X choosing the side,
        // which makes the easiest direction about 22 degrees outwards from straight ahead.
        var at = Skeleton.RestOffset(shoulder);
        var easiest = puppet[Bone.Chest]
            .AddChild(new Node("Easiest aim").At(at + new Vector3(MathF.Sign(at.X) * 0.4f, 0, 1)));
        return new(puppet.AddRig(rig))
        {
            ShoulderBase = puppet[shoulder],
            ShoulderNormal = easiest,
            MaxAimAngle = maxAimAngle,
        };
    }
}
