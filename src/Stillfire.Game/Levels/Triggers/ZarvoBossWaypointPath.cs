namespace Stillfire.Game.Levels;

/// <summary>Sends the chase boss along a path, in place of the one that he is on.</summary>
public sealed class ZarvoBossWaypointPath : ProgressTrigger
{
    public required ZarvoBossCharacter BossCharacter { get; init; }
    public IReadOnlyList<ZarvoBossPathWaypoint> Waypoints { get; init; } = [];
    public float WaypointSpeed { get; init; } = 3.5f;

    public override void OnReachedWaypointProgress()
    {
        if (Waypoints.Count > 0)
            BossCharacter.ActivateWaypoints(Waypoints, WaypointSpeed);
    }
}
