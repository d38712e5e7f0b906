namespace Stillfire.Engine.Animation;

/// <summary>The bones of the one humanoid <see cref="Skeleton"/>: hips first, and every bone after its parent.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArmL,
    ForearmL,
    HandL,
    UpperArmR,
    ForearmR,
    HandR,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}
