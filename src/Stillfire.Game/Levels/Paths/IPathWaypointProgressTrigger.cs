namespace Stillfire.Game.Levels;

/// <summary>Something that happens once, when the runner has come far enough past its waypoint.</summary>
public interface IPathWaypointProgressTrigger
{
    /// <summary>How many segments after its waypoint it fires. It may be a fraction, or below 0.</summary>
    float ActivationWaypointProgress { get; }

    void OnReachedWaypointProgress();
}
