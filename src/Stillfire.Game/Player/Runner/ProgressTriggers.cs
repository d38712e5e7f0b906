namespace Stillfire.Game.Player;

/// <summary>All that waits for the runner to come a certain way, in the order in which he gets there.</summary>
internal sealed class ProgressTriggers
{
    private const float EarliestProgress = 0.05f;

    private readonly (float Progress, IPathWaypointProgressTrigger Trigger)[] _entries;
    private int _next;

    public ProgressTriggers(
        PathWaypointProcessor<PlayerPathWaypoint> path,
        IReadOnlyList<PlayerPathWaypoint> waypoints,
        IReadOnlyList<Timezone> zones
    )
    {
        var onPath = waypoints.SelectMany(waypoint => Measure(waypoint, waypoint.CollectWaypointProgressTriggers()));
        var inZones = zones.SelectMany(zone =>
            Measure(zone.StartWaypoint ?? waypoints[0], zone.CollectWaypointProgressTriggers())
        );
        _entries = [.. onPath.Concat(inZones).OrderBy(entry => entry.Progress)];

        IEnumerable<(float Progress, IPathWaypointProgressTrigger Trigger)> Measure(
            PlayerPathWaypoint from,
            IEnumerable<IPathWaypointProgressTrigger> triggers
        ) =>
            triggers.Select(trigger =>
                (
                    Math.Clamp(
                        path.GetAbsoluteProgressAt(from) + trigger.ActivationWaypointProgress,
                        EarliestProgress,
                        waypoints.Count
                    ),
                    trigger
                )
            );
    }

    /// <summary>Fires those that are due, passing over any that have been taken out of the level.</summary>
    public void FireUpTo(float progress)
    {
        while (_next < _entries.Length && _entries[_next].Progress <= progress)
        {
            var trigger = _entries[_next++].Trigger;
            if (trigger is not ISceneObject placed || placed.Node.IsPresent)
                trigger.OnReachedWaypointProgress();
        }
    }
}
