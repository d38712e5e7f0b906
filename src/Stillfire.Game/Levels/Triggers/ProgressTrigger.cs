namespace Stillfire.Game.Levels;

/// <summary>A component that acts once, when the runner has come far enough past the waypoint that lists it.</summary>
public abstract class ProgressTrigger : Component, IPathWaypointProgressTrigger
{
    /// <summary>In path segments after that waypoint.</summary>
    public float ActivationWaypointProgress { get; set; }

    public abstract void OnReachedWaypointProgress();
}
