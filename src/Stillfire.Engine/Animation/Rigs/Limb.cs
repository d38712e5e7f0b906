namespace Stillfire.Engine.Animation;

/// <summary>An arm or a leg: two bones with a hinge between them, and a hand or a foot.</summary>
public sealed class Limb
{
    private readonly float _upperLength;
    private readonly float _lowerLength;

    private Limb(Bone upper, float hingeSign)
    {
        (Upper, HingeSign) = (upper, hingeSign);
        (_upperLength, _lowerLength) = (Skeleton.RestOffset(Lower).Length(), Skeleton.RestOffset(End).Length());
    }

    public static Limb LeftArm { get; } = new(Bone.UpperArmL, -1);
    public static Limb RightArm { get; } = new(Bone.UpperArmR, -1);
    public static Limb LeftLeg { get; } = new(Bone.ThighL, 1);
    public static Limb RightLeg { get; } = new(Bone.ThighR, 1);

    public Bone Upper { get; }
    public Bone Lower => Upper + 1;
    public Bone End => Upper + 2;

    /// <summary>The way about x in which the hinge bends: 1 for a knee, -1 for an elbow.</summary>
    public float HingeSign { get; }

    public float Length => _upperLength + _lowerLength;

    /// <summary>The two local rotations that bring its end to that distance straight below its top joint.</summary>
    public (Quaternion Upper, Quaternion Lower) Fold(float distance)
    {
        distance = Math.Clamp(distance, MathF.Abs(_upperLength - _lowerLength) + 1e-3f, Length);
        var atTop = Corner(_upperLength, distance, opposite: _lowerLength);
        var atHinge = 180 - Corner(_upperLength, _lowerLength, opposite: distance);
        return (Quaternion.Euler(-atTop * HingeSign, 0, 0), Quaternion.Euler(atHinge * HingeSign, 0, 0));
    }

    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Scalar.RadiansToDegrees;
}
