namespace Stillfire.Content.Animations;

// From an animator's words to the rotations of bones.
internal partial struct Stance
{
    private readonly Socket Pelvis => new(_hips, Rotation(_turn) * Quaternion.Euler(0, _twist, 0));

    private readonly Socket Chest => ChestAbove(Pelvis, Rotation(_torso / 2));

    /// <summary>Gives every limb both its angles and its place, so that a clip can pass between pinned and free.</summary>
    public readonly Stance Completed()
    {
        var pelvis = Pelvis;
        var chest = ChestAbove(pelvis, Rotation(_torso / 2));
        return this with
        {
            _armL = _armL.Completed(Limb.LeftArm, chest),
            _armR = _armR.Completed(Limb.RightArm, chest),
            _legL = _legL.Completed(Limb.LeftLeg, pelvis),
            _legR = _legR.Completed(Limb.RightLeg, pelvis),
        };
    }

    /// <summary>Adds the whole turns that bring it nearest to an earlier stance, so that a flip is not unwound.</summary>
    public readonly Stance Following(Stance earlier) =>
        this with
        {
            _turn = _turn + 360 * Vector3.Round((earlier._turn - _turn) / 360),
            _twist = _twist + 360 * MathF.Round((earlier._twist - _twist) / 360),
        };

    /// <summary>The pose of a <see cref="Completed"/> stance.</summary>
    public readonly Pose Solve()
    {
        var (pose, pelvis, bend) = (Pose.Bind, Pelvis, Rotation(_torso / 2));
        var chest = ChestAbove(pelvis, bend);
        pose.HipsPosition = _hips;
        pose.Rotations[(int)Bone.Hips] = pelvis.Rotation;
        pose.Rotations[(int)Bone.Spine] = pose.Rotations[(int)Bone.Chest] = bend;
        pose.Rotations[(int)Bone.Neck] = Rotation(_head * 0.4f);
        pose.Rotations[(int)Bone.Head] = pose.Rotations[(int)Bone.Neck].Inverted * Rotation(_head);
        _armL.Solve(Limb.LeftArm, chest, _turn.Y, ref pose);
        _armR.Solve(Limb.RightArm, chest, _turn.Y, ref pose);
        _legL.Solve(Limb.LeftLeg, pelvis, _turn.Y, ref pose);
        _legR.Solve(Limb.RightLeg, pelvis, _turn.Y, ref pose);
        return pose;
    }

    // The back bends at the spine and again at the chest, by half of the torso's angles each.
    private static Socket ChestAbove(Socket pelvis, Quaternion bend) =>
        pelvis.Child(Bone.Spine, bend).Child(Bone.Chest, bend);

    private static Quaternion Rotation(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, -angles.Z);
}

/// <summary>Where a bone is and how it is turned, in the figure's space.</summary>
internal readonly record struct Socket(Vector3 Position, Quaternion Rotation)
{
    public Vector3 JointOf(Bone child) => Position + Rotation * Skeleton.RestOffset(child);

    public Socket Child(Bone child, Quaternion local) => new(JointOf(child), Rotation * local);
}
