namespace Stillfire.Content.Chunks;

/// <summary>What one duellist does for a beat, and where on the set it leaves him. Without a place he stays where he is.</summary>
public sealed record Stunt(CharacterMovementType Type, Vector3? To = null)
{
    public static Stunt Hold { get; } = new(CharacterMovementType.Stand);
    public static Stunt KickDoors { get; } = Hold with { StandType = StandType.KickDoor };

    public StandType StandType { get; private init; }
    public RunType RunType { get; private init; }
    public JumpType JumpType { get; private init; }

    public static Stunt Run(float x, float z) => new(CharacterMovementType.Run, new(x, 0, z));

    public static Stunt Slide(RunType how, float x, float z) => Run(x, z) with { RunType = how };

    /// <summary>The wall belongs 0.6 to his side.</summary>
    public static Stunt WallRun(RunType side, float x, float z) => Slide(side, x, z);

    public static Stunt Leap(JumpType how, float x, float z) =>
        new(CharacterMovementType.Jump, new(x, 0, z)) { JumpType = how };
}
