/*
 * Bends one arm's shoulder, elbow and wrist by fixed angles scaled by the weight, on top of the
 * rotations they already have.
 */
namespace Stillfire.Engine.Animation;

/// <summary>Kicks an arm back and its muzzle up. It belongs after the arm's <see cref="ArmRig"/>.</summary>
public sealed class RecoilRig : Rig
{
    /// <summary>
    /// Negative turns about x lift a hanging arm forwards; with all three joints bending about one
    /// axis, 22 - 55 - 12 tips the hand up 45 degrees at full weight.
    /// </summary>
    private const float ShoulderKick = 22;
    private const float ElbowKick = -55;
    private const float WristKick = -12;

    private readonly Limb _arm;

    private RecoilRig(Limb arm) => _arm = arm;

    public static RecoilRig Left() => new(Limb.LeftArm);

    public static RecoilRig Right() => new(Limb.RightArm);

    internal override void Apply(Skeleton skeleton)
    {
        Kick(skeleton[_arm.Upper], ShoulderKick);
        Kick(skeleton[_arm.Lower], ElbowKick);
        Kick(skeleton[_arm.End], WristKick);
    }

    /// <summary>
    /// This adds to the present rotation, so kicks pile up unless the bones are posed afresh before
    /// each call.
    /// </summary>
    private void Kick(Node bone, float degrees) => bone.LocalRotation *= Quaternion.Euler(degrees * Weight, 0, 0);
}
