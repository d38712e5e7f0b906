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

/// <summary>The player has fired a bullet, in a level or in a screen's preview.</summary>
public readonly record struct PlayerShotMessage(Vector3 StartPosition, int ShotIndexInBurst, bool IsUI) : IMessage;

/// <summary>An enemy has fired a bullet.</summary>
public readonly record struct EnemyShotMessage : IMessage;

/// <summary>A hit has killed an enemy.</summary>
public readonly record struct KillMessage(BoneType BoneType) : IMessage;

/// <summary>The announcer has chosen a line.</summary>
public readonly record struct KillVoiceMessage(KillType KillType) : IMessage;

/// <summary>The player's gun was changed, reloaded or fired.</summary>
public readonly record struct ClipCapacityMessage(int ClipCapacity, int BulletsCount) : IMessage;

/// <summary>Asks the gameplay camera to go back to its own settings.</summary>
public readonly record struct RestoreCameraSettingsMessage(bool Instant) : IMessage;

/// <summary>The runner has started a move.</summary>
public readonly record struct PlayerCharacterAnimationTriggeredMessage(PlayerCharacterAnimation Animation) : IMessage;

/// <summary>The runner has fired.</summary>
public readonly record struct PlayerShotTriggeredMessage(GunData GunData) : IMessage;
