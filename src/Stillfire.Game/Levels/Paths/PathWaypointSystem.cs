/*
 * Once StartPathProcessing is called, passes gameplay time to a PathWaypointProcessor in each
 * update and copies the resulting position and direction to TargetObject. Pausing and resetting go
 * straight to that processor.
 */
namespace Stillfire.Game.Levels;

/// <summary>Moves a node along a path of its own, once something starts it.</summary>
public sealed class PathWaypointSystem : Component
{
    public required Node TargetObject { get; init; }
    public required IReadOnlyList<PathWaypoint> Waypoints { get; init; }
    public float BaseSpeed { get; init; } = 3;

    public bool HasProcessingStarted => Path.HasStarted;

    /// <summary>
    /// Built on first use, which may be no more than a read of HasProcessingStarted.
    /// </summary>
    private PathWaypointProcessor<PathWaypoint> Path => field ??= new(Waypoints, BaseSpeed);
    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    public void StartPathProcessing()
    {
        if (HasProcessingStarted)
            throw new InvalidOperationException("Path processing has already been started.");
        Path.Start();
    }

    public void SetPathProcessingPause(bool isPaused) => Path.IsPaused = isPaused;

    public void ResetPathProcessing() => Path.Reset();

    protected override void OnCreate()
    {
        if (Waypoints.Any(waypoint => waypoint is not { Exists: true }))
            throw new ValidationException($"{Node.Name} PathWaypointSystem component has an empty path waypoint.");
    }

    protected override void OnUpdate()
    {
        // Checked before the time is spent, so the update that completes the path still writes the
        // final pose, and later ones leave the target alone. Without a target the path stands
        // still too.
        if (!Path.IsActive || !TargetObject.Exists)
            return;
        Path.Update(Time.GameplayDeltaTime);
        TargetObject.Position = Path.GetCurrentPosition();
        TargetObject.Rotation = Quaternion.Look(Path.GetCurrentDirection());
    }
}
