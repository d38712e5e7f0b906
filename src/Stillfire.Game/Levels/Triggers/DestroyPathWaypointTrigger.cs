/*
 * Destroys the node that carries it, so the trigger itself goes too.
 */
namespace Stillfire.Game.Levels;

/// <summary>Removes its node.</summary>
public sealed class DestroyPathWaypointTrigger : ProgressTrigger
{
    public override void OnReachedWaypointProgress() => Node.Destroy();
}
