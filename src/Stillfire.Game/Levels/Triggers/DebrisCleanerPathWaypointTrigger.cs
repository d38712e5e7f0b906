namespace Stillfire.Game.Levels;

/// <summary>Removes the loose pieces around it, which would lie in the runner's or the camera's way.</summary>
public sealed class DebrisCleanerPathWaypointTrigger : ProgressTrigger
{
    public float CleanupRadius { get; init; } = 0.5f;

    public override void OnReachedWaypointProgress()
    {
        foreach (var collider in Casts.Overlap(Node.Position, CleanupRadius, LayerBit.Default | LayerBit.Environment))
            collider.Node.Find<BreakableDebris>()?.Node.Destroy();
    }
}
