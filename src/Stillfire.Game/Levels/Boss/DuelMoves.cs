namespace Stillfire.Game.Levels;

/// <summary>What a duellist does from one keyframe to the next.</summary>
public enum CharacterMovementType
{
    None,
    Run,
    Jump,
    Stand,
}

/// <summary>How a duellist stands.</summary>
public enum StandType
{
    Idle,
    Lose,
    Victory,
    KickDoor,
}

/// <summary>How a duellist runs.</summary>
public enum RunType
{
    Simple,
    WallLeft,
    WallRight,
    SlideLeft,
    SlideRight,
    SlideForwardLeft,
    SlideForwardRight,
}

/// <summary>How a duellist jumps.</summary>
public enum JumpType
{
    Simple,
    Roll,
    FlipBack,
    FlipForward,
    FlipLeft,
    FlipRight,
    ForwardLeft,
    ForwardRight,
    Over,
    OverObstacle,
    JumpButterflyTwirl,
}
