namespace Stillfire.Game.Levels;

/// <summary>The shape of a path between two waypoints.</summary>
public enum PathSegmentType
{
    Linear,
    CatmullRomSpline,
}

/// <summary>The options of a curved segment.</summary>
/// <param name="LinearY">The height goes evenly from one waypoint to the next, and does not follow the curve.</param>
public readonly record struct CatmullRomConfig(bool LinearY);

/// <summary>A point of a path. Its settings are those of the segment that starts at it.</summary>
public class PathWaypoint : Component
{
    /// <summary>The segment's seconds; 0 leaves them to its length and the follower's speed.</summary>
    public float FixedDuration { get; set; }

    public Ease TimeFunction { get; set; } = Ease.Linear;
    public PathSegmentType PathType { get; set; } = PathSegmentType.CatmullRomSpline;
    public CatmullRomConfig CatmullRom { get; set; } = new(LinearY: true);

    /// <summary>The nodes whose progress triggers are measured from here.</summary>
    public List<Node> WaypointProgressTriggerObjects { get; init; } = [];

    public Vector3 Position => Node.Position;

    /// <summary>Takes the place of another at the same spot: the longer duration holds, and a curve over a line.</summary>
    public virtual void Merge(PathWaypoint other)
    {
        FixedDuration = MathF.Max(FixedDuration, other.FixedDuration);
        PathType = other.PathType > PathType ? other.PathType : PathType;
        if (PathType == PathSegmentType.CatmullRomSpline)
            CatmullRom = new(CatmullRom.LinearY || other.CatmullRom.LinearY);
        else if (PathType != PathSegmentType.Linear)
            Log.Error($"Unhandled PathType case: {PathType}");
    }

    public IPathWaypointProgressTrigger[] CollectWaypointProgressTriggers() =>
        [
            .. WaypointProgressTriggerObjects
                .Where(node => node.IsPresent)
                .SelectMany(node => node.FindAll<IPathWaypointProgressTrigger>()),
        ];
}
