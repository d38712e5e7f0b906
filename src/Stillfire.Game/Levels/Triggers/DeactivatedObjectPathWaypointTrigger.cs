namespace Stillfire.Game.Levels;

/// <summary>Keeps its node switched off until the runner comes.</summary>
public sealed class DeactivatedObjectPathWaypointTrigger : ProgressTrigger
{
    public bool IsInitiallyDeactivated { get; init; } = true;

    public override void OnReachedWaypointProgress() => Node.IsActive = true;

    protected override void OnStart() => Node.IsActive = !IsInitiallyDeactivated;
}
