namespace Stillfire.Game.Core;

/// <summary>The kind of bone whose hit killed a character.</summary>
public enum BoneType
{
    Head,
    Bone,
}

/// <summary>The announcer's line for a group of kills.</summary>
public enum KillType
{
    Norm,
    HeadShot,
    FirstBlood,
    DoubleKill,
    TripleKill,
}

/// <summary>A hit has killed an enemy.</summary>
public readonly record struct KillMessage(BoneType BoneType) : IMessage;

/// <summary>The announcer has chosen a line.</summary>
public readonly record struct KillVoiceMessage(KillType KillType) : IMessage;

/// <summary>The player's gun was changed, reloaded or fired.</summary>
public readonly record struct ClipCapacityMessage(int ClipCapacity, int BulletsCount) : IMessage;

/// <summary>Asks the gameplay camera to go back to its own settings.</summary>
public readonly record struct RestoreCameraSettingsMessage(bool Instant) : IMessage;
