using static Stillfire.Game.Enemies.EnemyActionType;

namespace Stillfire.Game.Enemies;

/// <summary>What an action plays, and where it takes the enemy.</summary>
/// <param name="Trigger">The animator's trigger.</param>
/// <param name="Offset">The move, along the enemy's own axes.</param>
/// <param name="Seconds">How long the move takes at an animation speed of 1; 0 for no move.</param>
/// <param name="Ease">The move's ease.</param>
public sealed record EnemyAction(string Trigger, Vector3 Offset = default, float Seconds = 0, Ease Ease = Ease.Linear)
{
    private static readonly Dictionary<EnemyActionType, EnemyAction> Table = new()
    {
        [Stand] = new("AimingStand"),
        [GoLeft] = new("AimingGoLeft", Right(10), 7),
        [GoRight] = new("AimingGoRight", Right(-10), 7),
        [GetUp] = new("AimingGetUp") { HasStartPose = true },
        [Peek] = new("AimingPeek") { HasStartPose = true },
        [Knee] = new("StandOnKnee"),
        [WallShooting] = new("AimingWallShooting") { HasStartPose = true },
        [CrouchingLeft] = new("Crouching", Right(10), 7) { HasStartPose = true },
        [DiveRoll] = new("DiveRoll", Ahead(1), 1) { HasStartPose = true },
        [DoorKick] = new("DoorKick") { HasStartPose = true },
        [FlipLeft] = Leap("FlipLeft", Right(3), 3, Ease.OutQuad),
        [FlipLeftLifted] = Leap("FlipLeft", new(3, -2, 0), 3, Ease.OutQuad),
        [GoLeftNew] = new("AimingGoLeftNew", Right(10), 7),
        [GoRightNew] = new("AimingGoRightNew", Right(-10), 7),
        [FlipRight] = Leap("FlipRight", Right(-3), 3, Ease.OutQuad),
        [JumpOver] = Leap("JumpOver", Ahead(5), 2, Ease.InOutSine),
        [Slide] = new("Slide", Ahead(3), 3, Ease.OutQuad),
        [WallRunLeft] = new("WallRunLeft", Ahead(3), 3, Ease.OutQuad),
        [SimpleJump] = new("SimpleJump"),
        [RunningFast] = new("RunningFast", Ahead(6), 4),
        [JumpLeft] = new("JumpRight", Right(0.75f), 0.5f) { Delay = 0.1f },
        [JumpRight] = new("JumpLeft", Right(-0.75f), 0.5f) { Delay = 0.1f },
        [EnemyJumpStand] = new("EnemyJumpStand", Ahead(1), 1.5f),
        [EnemyJumpShoot] = new("EnemyJumpShoot", Ahead(1), 1.5f),
        [RopeSlide] = new("RopeSlide") { IsRiding = true },
        [ShieldStrafe] = new("ShieldStrafe", Right(-1), 1.5f) { HasStartPose = true },
        [ShieldStrafeForward] = new("ShieldStrafeForward", Right(1), 1.5f) { HasStartPose = true },
        [ShieldWalk] = new("ShieldWalk", Ahead(1), 1.5f) { HasStartPose = true },
        [CarBack1] = Seated("CarBack1"),
        [CarBack2] = Seated("CarBack2"),
        [CarBack3] = Seated("CarBack3"),
        [JumpOverShield] = Leap("JumpOverShield", Ahead(5), 2, Ease.InOutSine),
        [RunningAimingLeft] = new("RunningAimingLeft", Ahead(6), 4),
        [RunningAimingRight] = new("RunningAimingRight", Ahead(6), 4),
        [RunningAimingForward] = new("RunningAimingForward", Ahead(6), 4),
        [EnemyActionType.JetPack] = Seated("JetPack"),
        [HatchJump] = new("HatchJump"),
        [HatchPeek] = new("StandOnKnee"),
        [TurretAiming] = new("TurretAiming"),
        [StrafeJumpLeft] = new("StrafeJumpLeft", Right(-2), 2) { AlwaysFinishes = true },
        [StrafeJumpRight] = new("StrafeJumpRight", Right(2), 2) { AlwaysFinishes = true },
        [BikeLeft] = new("BikeLeft", Ahead(6), 2) { IsRiding = true, PlaysFromStart = true },
        [BikeRight] = new("BikeRight", Ahead(6), 2) { IsRiding = true, PlaysFromStart = true },
    };

    /// <summary>Seconds before the move, at an animation speed of 1.</summary>
    public float Delay { get; private init; }

    /// <summary>He waits in a pose of its own: the animator's flag <see cref="StartPoseFlag"/>.</summary>
    public bool HasStartPose { get; private init; }

    /// <summary>He waits in the action's own clip.</summary>
    public bool PlaysFromStart { get; private init; }

    /// <summary>He is on a rope, a seat or a jet pack, and in no position to cheer.</summary>
    public bool IsRiding { get; private init; }

    /// <summary>His own shot does not cut the move short.</summary>
    public bool GoesOnAfterShot { get; private init; }

    /// <summary>The move is not kept as his root move, so neither his shot nor his pack cuts it short; only death.</summary>
    public bool AlwaysFinishes { get; private init; }

    public string StartPoseFlag => Trigger + "0";

    /// <summary>Nothing for a value outside the enumeration.</summary>
    public static EnemyAction? Of(EnemyActionType type) => Table.GetValueOrDefault(type);

    private static Vector3 Right(float distance) => Vector3.Right * distance;

    private static Vector3 Ahead(float distance) => Vector3.Forward * distance;

    private static EnemyAction Leap(string trigger, Vector3 offset, float seconds, Ease ease) =>
        new(trigger, offset, seconds, ease) { GoesOnAfterShot = true };

    private static EnemyAction Seated(string trigger) => new(trigger) { PlaysFromStart = true, IsRiding = true };
}
