namespace Stillfire.Game.Player;

/// <summary>An arm's aim at a moment of a duel: seconds after its keyframe, from 0 (no aim) to 1, at a node.</summary>
public record AimingArm(float Delay, float Weight, Node TargetPoint)
{
    public Vector3 TargetPosition => TargetPoint.Position;
}

/// <summary>The upper body's aim at a moment of a duel, with its roll in degrees.</summary>
public sealed record AimingBody(float Delay, float Weight, Node TargetPoint, float AngleZ = 0)
    : AimingArm(Delay, Weight, TargetPoint);

/// <summary>From this many seconds into a duel, a tap fires both guns or one.</summary>
public readonly record struct PlayerShotTime(float Time, bool IsBoth);
