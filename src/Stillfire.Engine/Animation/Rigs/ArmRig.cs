namespace Stillfire.Engine.Animation;

/// <summary>Stretches an arm towards a target, and turns the hand so that the gun in it points there.</summary>
public sealed class ArmRig : Rig
{
    // Shares of the arm's length: the elbow never locks, and the gun stays short of a target that is very near.
    private const float LongestReach = 0.98f;
    private const float ShortestReach = 0.5f;
    private const float GunRoom = 0.25f;

    private static readonly Quaternion RaisedForward = Quaternion.Euler(-90, 0, 0);

    private readonly Limb _arm;

    private ArmRig(Limb arm, Node target) => (_arm, Target) = (arm, target);

    public Node Target { get; }

    public static ArmRig Left(Node target) => new(Limb.LeftArm, target);

    public static ArmRig Right(Node target) => new(Limb.RightArm, target);

    internal override void Apply(Skeleton skeleton)
    {
        var (upper, lower, hand) = (skeleton[_arm.Upper], skeleton[_arm.Lower], skeleton[_arm.End]);
        var sight = skeleton[Bone.Chest].PointToLocal(Target.Position) - upper.LocalPosition;
        var reach = Math.Clamp(sight.Length() - GunRoom, _arm.Length * ShortestReach, _arm.Length * LongestReach);

        // Swinging from straight ahead keeps the gun's top up and the elbow down, however the body lies.
        var line = Quaternion.FromTo(Vector3.Forward, sight) * RaisedForward;
        var (shoulder, elbow) = _arm.Fold(reach);
        var wrist = (shoulder * elbow).Inverted;

        upper.LocalRotation = upper.LocalRotation.SlerpTo(line * shoulder, Weight);
        lower.LocalRotation = lower.LocalRotation.SlerpTo(elbow, Weight);
        hand.LocalRotation = hand.LocalRotation.SlerpTo(wrist, Weight);
    }
}
