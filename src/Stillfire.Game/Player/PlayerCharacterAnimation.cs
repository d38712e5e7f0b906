namespace Stillfire.Game.Player;

/// <summary>The move that a waypoint of the path asks of the runner.</summary>
public enum PlayerCharacterAnimation
{
    Undefined = int.MinValue,
    Run = 0,
    Jump = 1,
    JumpSpring = 2,
    Slide = 3,
    SlideLeft = 4,
    RunWallLeft = 6,
    FlipLeft = 7,
    FlipRight = 8,
    SlideForwardRight = 9,
    SlideForwardLeft = 10,
    JumpForwardRight = 11,
    JumpForwardLeft = 12,
    JumpOverObstacle = 13,
    JumpOver = 14,
    FlipForward = 15,
    ButterflyTwirl = 16,
    RunWallRight = 17,
    HelicopterJump = 18,
    BikeStart = 19,
    BikeFinish = 20,
    StandingFire = 21,
}
