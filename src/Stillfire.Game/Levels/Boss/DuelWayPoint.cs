namespace Stillfire.Game.Levels;

/// <summary>One keyframe of a duellist's timeline. Its node is where he is, and how he is turned.</summary>
public abstract class DuelWayPoint : Component
{
    /// <summary>Game seconds from the start of the duel.</summary>
    public float Time { get; init; }

    public float AnimatorSpeed { get; init; } = 1;
    public bool IsMovement { get; init; }
    public Ease MovementEase { get; init; } = Ease.Linear;
    public bool IsRotation { get; init; }
    public Ease RotationEase { get; init; } = Ease.Linear;
    public CharacterMovementType MovementType { get; init; }
    public StandType StandType { get; init; }
    public RunType RunType { get; init; }
    public JumpType JumpType { get; init; }
    public float JumpPower { get; init; } = 1;
    public IReadOnlyList<AimingArm> LeftArmAimings { get; init; } = [];
    public IReadOnlyList<AimingArm> RightArmAimings { get; init; } = [];

    public Vector3 Position => Node.Position;
    public Quaternion Rotation => Node.Rotation;
}

/// <summary>A keyframe of the player's side of a duel.</summary>
public sealed class PlayerWayPoint : DuelWayPoint
{
    public IReadOnlyList<AimingBody> BodyAimings { get; init; } = [];
}

/// <summary>A keyframe of the boss's side of a duel.</summary>
public sealed class BossWayPoint : DuelWayPoint
{
    public bool IsShot { get; init; }
    public IReadOnlyList<BossShot> Shots { get; init; } = [];
    public bool IsShowWarning { get; init; }
    public float DelayShowWarning { get; init; }
    public float DurationShowWarning { get; init; }
}
