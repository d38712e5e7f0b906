using System.Runtime.CompilerServices;

namespace Stillfire.Engine.Animation;

/// <summary>How a skeleton stands at one moment, every bone relative to its parent.</summary>
public struct Pose
{
    public Vector3 HipsPosition;
    public PerBone<Quaternion> Rotations;
    public PerBone<float> Scales;

    public static Pose Bind { get; } = CreateBind();

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly Pose Mirrored()
    {
        var mirrored = this;
        mirrored.HipsPosition.X = -HipsPosition.X;
        for (var i = 0; i < Skeleton.BoneCount; i++)
        {
            var twin = (int)Skeleton.TwinOf((Bone)i);
            mirrored.Rotations[i] = Rotations[twin] with { Y = -Rotations[twin].Y, Z = -Rotations[twin].Z };
            mirrored.Scales[i] = Scales[twin];
        }
        return mirrored;
    }

    /// <summary>
    /// Moves the masked bones part of the way to another pose. Each goes round by the side on which it lies in
    /// <paramref name="near"/>: the shortest way would jump as two moving poses pass half a turn apart.
    /// </summary>
    internal void BlendTo(in Pose target, float weight, BoneMask mask, in Pose near)
    {
        if (mask.Contains(Bone.Hips))
            HipsPosition = HipsPosition.LerpTo(target.HipsPosition, weight);
        for (var i = 0; i < Skeleton.BoneCount; i++)
        {
            if (!mask.Contains((Bone)i))
                continue;
            var from = Rotations[i] * Scalar.Sign(Quaternion.Dot(Rotations[i], near.Rotations[i]));
            var to = target.Rotations[i] * Scalar.Sign(Quaternion.Dot(target.Rotations[i], near.Rotations[i]));
            Rotations[i] = (from * (1 - weight) + to * weight).Normalized;
            Scales[i] = Scalar.Lerp(Scales[i], target.Scales[i], weight);
        }
    }

    private static Pose CreateBind()
    {
        var pose = new Pose { HipsPosition = Skeleton.RestPosition(Bone.Hips) };
        pose.Rotations[..].Fill(Quaternion.Identity);
        pose.Scales[..].Fill(1);
        return pose;
    }
}

/// <summary>One value for each bone, in the order of <see cref="Bone"/>.</summary>
[InlineArray(Skeleton.BoneCount)]
public struct PerBone<T>
{
    private T _first;
}
