namespace Stillfire.Game.Levels;

/// <summary>A stretch of a level with its piece of the runner's path and its zones. Chunks are joined end to end.</summary>
public sealed class LevelChunk : Component
{
    private const float StraightJoinAngle = 20;

    /// <summary>In path order.</summary>
    public required IReadOnlyList<PlayerPathWaypoint> PlayerWaypoints { get; init; }

    public IReadOnlyList<Timezone> Timezones { get; init; } = [];

    /// <summary>Where it joins the chunk before it, if not at its first waypoint.</summary>
    public Node? BeginConnectionPoint { get; init; }

    /// <summary>Where the next chunk joins it, if not at its last waypoint.</summary>
    public Node? EndConnectionPoint { get; init; }

    /// <summary>The cameras turn with every segment, where they would otherwise look along the chunk as a whole.</summary>
    public bool CamDirMatchesWaypoints { get; init; }

    public bool ForbidBombRemoval { get; init; }

    /// <summary>The template that it was made from.</summary>
    public Template<LevelChunk>? ProtoPrefab { get; internal set; }

    public Node Begin => BeginConnectionPoint ?? PlayerWaypoints[0].Node;
    public Node End => EndConnectionPoint ?? PlayerWaypoints[^1].Node;

    public string GetCleanName() => Node.Name;

    public void SetChunkInfo(ChunkInfo info)
    {
        Node.Name = info.NameWithoutConfig;
        foreach (var enemies in Timezones.Select(zone => zone.Enemies))
        {
            foreach (var extra in enemies.Skip(info.MaxEnemies).ToArray())
            {
                enemies.Remove(extra);
                extra.Node.Remove();
            }
        }
    }

    public void PrepareWaypoints()
    {
        if (CamDirMatchesWaypoints)
            return;
        var direction = new CameraDirParams(PlayerWaypoints[0].Node, PlayerWaypoints[^1].Node);
        foreach (var waypoint in PlayerWaypoints)
            waypoint.CameraDirOverride = direction;
    }

    /// <summary>The pose that lays its begin point on another's end, while it stands unturned at the origin.</summary>
    internal (Vector3 Position, Quaternion Rotation) PoseAfter(Node previousEnd)
    {
        var angle = previousEnd.Forward.SignedAngleTo(Begin.Forward, Vector3.Up);
        var rotation =
            MathF.Abs(angle) < StraightJoinAngle
                ? previousEnd.Rotation
                : Begin.Rotation * Quaternion.About(Vector3.Up, -angle);
        return (previousEnd.Position - rotation * Begin.Position, rotation);
    }
}
