namespace Stillfire.Content.Chunks;

// What stands still. A chunk's design runs at every load, but its scenery is modelled only if it was not used lately.
public sealed partial class ChunkBuilder
{
    /// <summary>Scenery is merged into one mesh for each square of this size, which is then culled as one.</summary>
    private const float CellSize = 12;

    private const float FloorThickness = 1;

    /// <summary>Enough for the longest level. All chunks together would fill hundreds of megabytes.</summary>
    private const int ChunksKept = 8;

    /// <summary>The one that was used longest ago comes first.</summary>
    private static readonly OrderedDictionary<string, (Model Model, bool CastsShadow)[]> Modelled = [];

    private readonly Dictionary<(int X, int Z, bool CastsShadow), MeshBuilder> _cells = [];
    private readonly List<(Extent X, Extent Z, float Y)> _floors = [];

    /// <summary>The height of the highest floor laid so far under a point; over a gap, that of the path.</summary>
    public float FloorAt(float x, float z) =>
        _floors
            .Where(floor => floor.X.Contains(x) && floor.Z.Contains(z))
            .Select(floor => floor.Y)
            .DefaultIfEmpty(Here.Y)
            .Max();

    /// <summary>The point on the floor there.</summary>
    public Vector3 On(float x, float z) => new(x, FloorAt(x, z), z);

    /// <summary>Randomness for the looks of whatever stands at a point: the same at every load, and for each chunk its own.</summary>
    public Rng DiceAt(float x, float z) =>
        new(Name.Aggregate((long)(x * 7919) << 20 ^ (long)(z * 101), (seed, letter) => seed * 31 + letter));

    /// <summary>Something to stand on, unseen. Whatever is placed over it afterwards stands on it.</summary>
    public ChunkBuilder Floor(Extent x, Extent z, float y = 0)
    {
        _floors.Add((x, z, y));
        return Solid(x, (y - FloorThickness, y), z);
    }

    /// <summary>An unseen box that stops shots and bodies.</summary>
    public ChunkBuilder Solid(Extent x, Extent y, Extent z) =>
        Solid(new(x.Middle, y.From, z.Middle), new(x.Size, y.Size, z.Size), yaw: 0);

    /// <summary>Models something in the chunk's own space, around the point <paramref name="x"/>, <paramref name="z"/>.</summary>
    public ChunkBuilder Draw(float x, float z, Action<MeshBuilder> model, bool castsShadow = true)
    {
        if (Modelled.ContainsKey(Name))
            return this;
        var key = (Scalar.RoundToInt(x / CellSize), Scalar.FloorToInt(z / CellSize), castsShadow);
        if (!_cells.TryGetValue(key, out var cell))
            _cells[key] = cell = MeshBuilder.ForScenery();
        model(cell);
        return this;
    }

    /// <summary>Stands something that is modelled about its own foot on the floor, with a solid box of that size if any.</summary>
    public ChunkBuilder Place(
        float x,
        float z,
        float yaw,
        Action<MeshBuilder> model,
        Vector3? solid = null,
        float? y = null
    )
    {
        var foot = new Vector3(x, y ?? FloorAt(x, z), z);
        if (solid is { } size)
            Solid(foot, size, yaw);
        return Draw(
            x,
            z,
            m =>
            {
                using (m.At(foot, Quaternion.Euler(0, yaw, 0)))
                using (m.Shaded((0, 0.7f), 0.8f))
                    model(m);
            }
        );
    }

    private ChunkBuilder Solid(Vector3 foot, Vector3 size, float yaw)
    {
        Root.AddChild(new Node("Solid").At(foot + Vector3.Up * size.Y / 2).Turned(y: yaw))
            .Add(new BoxCollider { Size = size });
        return this;
    }

    private void AddScenery()
    {
        if (!Modelled.Remove(Name, out var models))
            models = [.. _cells.Select(cell => (cell.Value.Build(), cell.Key.CastsShadow))];
        Modelled.Add(Name, models);
        if (Modelled.Count > ChunksKept)
            Modelled.RemoveAt(0);
        foreach (var (model, castsShadow) in models)
            Root.AddChild(new Node("Scenery")).Add(new MeshRenderer(model) { CastsShadow = castsShadow });
    }
}
