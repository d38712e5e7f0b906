namespace Stillfire.Game.Levels;

/// <summary>Starts the path follower on its own node.</summary>
public sealed class PathWaypointSystemTrigger : ProgressTrigger
{
    public override void OnReachedWaypointProgress()
    {
        if (Node.Get<PathWaypointSystem>() is { HasProcessingStarted: false } follower)
            follower.StartPathProcessing();
    }
}
