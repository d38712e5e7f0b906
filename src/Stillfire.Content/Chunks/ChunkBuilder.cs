namespace Stillfire.Content.Chunks;

/// <summary>A chunk as its designer writes it down: the scenery first, then the run through it.</summary>
public delegate void ChunkDesign(ChunkBuilder c);

/// <summary>
/// Lays out one chunk. Its path begins at the origin, heading +z, and the next chunk begins where it ends. Each setting
/// adds its own words for scenery; <see cref="Cast"/> has those for enemies and props.
/// </summary>
public sealed partial class ChunkBuilder
{
    private readonly List<PlayerPathWaypoint> _waypoints = [];
    private readonly List<Timezone> _zones = [];

    private ChunkBuilder(string name, bool hasShop)
    {
        (Name, HasShop, Root) = (name, hasShop, new(name));
        AddWaypoint(Vector3.Zero);
    }

    public string Name { get; }
    public Node Root { get; }

    /// <summary>Whether this is the variant of a finish before which the shop will stand, 3 past the path's end.</summary>
    public bool HasShop { get; }

    /// <summary>Where the path has got to.</summary>
    public Vector3 Here => _waypoints[^1].Node.LocalPosition;

    /// <summary>The chunk is about its barrels, so they stay when a level's extra ones are taken out.</summary>
    public bool KeepsBombs { get; set; }

    /// <summary>The cameras turn with every leg, where they would otherwise look along the whole chunk.</summary>
    public bool CameraFollowsBends { get; set; }

    public static LevelChunk Build(string name, ChunkDesign design, bool hasShop = false)
    {
        var c = new ChunkBuilder(name, hasShop);
        design(c);
        c.AddScenery();
        return c.Root.Add(
            new LevelChunk
            {
                PlayerWaypoints = c._waypoints,
                Timezones = c._zones,
                ForbidBombRemoval = c.KeepsBombs,
                CamDirMatchesWaypoints = c.CameraFollowsBends,
            }
        );
    }

    /// <summary>Lays out scenery and those who stand in it for a level that has no path of its own.</summary>
    internal static Node BuildSet(string name, ChunkDesign design)
    {
        var c = new ChunkBuilder(name, hasShop: false);
        design(c);
        c.AddScenery();
        return c.Root;
    }

    /// <summary>Runs on to a point; x and y stay as they are unless given.</summary>
    public Leg RunTo(float z, float? x = null, float? y = null) => Move(PlayerCharacterAnimation.Undefined, z, x, y);

    /// <summary>Makes a move from here, and arrives at a point. A jump or a flip takes about 4.2 units.</summary>
    public Leg Move(PlayerCharacterAnimation move, float toZ, float? x = null, float? y = null)
    {
        var start = _waypoints[^1];
        start.CharacterAnimation = move;
        return new(this, start, AddWaypoint(new(x ?? Here.X, y ?? Here.Y, toZ)));
    }

    /// <summary>Stands something that has been built on the floor, or at a height.</summary>
    public T Add<T>(T built, float x, float z, float yaw = 0, float? y = null)
        where T : ISceneObject => Root.AddChild(built.At(x, y ?? FloorAt(x, z), z).Turned(y: yaw));

    /// <summary>As <see cref="Add"/>, for a word that goes on with the chunk.</summary>
    internal ChunkBuilder Stand(ISceneObject built, float x, float z, float yaw, float? y = null)
    {
        Add(built, x, z, yaw, y);
        return this;
    }

    /// <summary>The path's progress, from a waypoint, at a distance after it or (if negative) before it.</summary>
    internal float ProgressAt(PlayerPathWaypoint from, float distance)
    {
        var (first, step, left) = (_waypoints.IndexOf(from), Math.Sign(distance), MathF.Abs(distance));
        var index = first;
        for (; step != 0 && index + step >= 0 && index + step < _waypoints.Count; index += step)
        {
            var length = Vector3.Distance(
                _waypoints[index].Node.LocalPosition,
                _waypoints[index + step].Node.LocalPosition
            );
            if (left <= length)
                return index - first + step * left / length;
            left -= length;
        }
        return index - first;
    }

    internal Timezone AddZone(PlayerPathWaypoint start)
    {
        // A move that is cut short would leave him running in the air; only standing still needs ending.
        var isHeld = start.CharacterAnimation == PlayerCharacterAnimation.StandingFire;
        _zones.Add(new() { StartWaypoint = start, ResetToRunAnimationOnExit = isHeld });
        return _zones[^1];
    }

    private PlayerPathWaypoint AddWaypoint(Vector3 position)
    {
        var node = Root.AddChild(new Node($"Waypoint {_waypoints.Count}").At(position));
        _waypoints.Add(node.Add(new PlayerPathWaypoint { PathType = PathSegmentType.Linear }));
        return _waypoints[^1];
    }
}
