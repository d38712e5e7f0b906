/*
 * Tweens one angle from start to end at an even rate, and gives it to the arm and, negated, to the
 * hook.
 */
namespace Stillfire.Game.Props;

/// <summary>Swings a crane's arm when the runner comes. The hook keeps facing the same way.</summary>
public sealed class RotatingCrane : ProgressTrigger
{
    public required Node RotatingThing { get; init; }
    public required Node RotatingHook { get; init; }
    public float StartAngle { get; init; }
    public float EndAngle { get; init; } = 90;
    public float RotateTime { get; init; } = 1;

    public override void OnReachedWaypointProgress() =>
        Tween.Value(StartAngle, EndAngle, RotateTime, SwingTo).Eased(Ease.Linear).LinkedTo(this);

    protected override void OnCreate() => SwingTo(StartAngle);

    private void SwingTo(float angle)
    {
        RotatingThing.LocalRotation = Quaternion.Euler(0, angle, 0);
        // With the arm at 90 the hook is at -90, which cancels out for a hook parented to the arm.
        RotatingHook.LocalRotation = Quaternion.Euler(0, -angle, 0);
    }
}
