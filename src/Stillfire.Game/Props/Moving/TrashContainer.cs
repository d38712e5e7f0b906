/*
 * Turns the cap about its local z axis to -133 degrees in half a second, bouncing as it settles,
 * when the route trigger calls.
 */
namespace Stillfire.Game.Props;

/// <summary>Flips its lid open when the runner comes.</summary>
public sealed class TrashContainer : ProgressTrigger
{
    private const float OpenAngle = -133;
    private const float OpenSeconds = 0.5f;

    public required Node ContainerCap { get; init; }

    public override void OnReachedWaypointProgress() =>
        ContainerCap.TurnLocalTo(Quaternion.Euler(0, 0, OpenAngle), OpenSeconds).Eased(Ease.OutBounce);
}
