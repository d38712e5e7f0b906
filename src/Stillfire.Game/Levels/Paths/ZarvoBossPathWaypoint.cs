namespace Stillfire.Game.Levels;

/// <summary>A point of the chase boss's path, with the animation that he plays from it.</summary>
public sealed class ZarvoBossPathWaypoint : PathWaypoint
{
    public string AnimationTrigger { get; init; } = "";
    public float AnimationSpeed { get; init; } = 1;
}
