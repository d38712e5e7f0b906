namespace Stillfire.Content.Modelling;

/// <summary>
/// Collects faces into a <see cref="Model"/>. Shapes (see <see cref="Solids"/> and <see cref="Sweeps"/>) are given in
/// the current frame, which a <c>using</c> scope such as <see cref="At"/> changes for a while.
/// </summary>
public sealed class MeshBuilder
{
    private const uint RecentCorners = 1021;

    private readonly Shader _shader;
    private readonly int[] _recent = new int[RecentCorners];
    private readonly List<Vertex> _vertices = [];
    private readonly OrderedDictionary<Material, List<int>> _triangles = [];
    private State _state = new(Matrix4x4.Identity, null, null);

    private MeshBuilder(Shader shader) => _shader = shader;

    /// <summary>Which two bones a point of the model follows, and the share of the second.</summary>
    public delegate (Bone A, Bone B, float Blend) Weights(Vector3 point);

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>From the current frame to the model's own.</summary>
    public Matrix4x4 Frame => _state.Matrix;

    /// <summary>For surroundings. All its plain colours share one material.</summary>
    public static MeshBuilder ForScenery() => new(Shader.Scenery);

    /// <summary>For characters, guns and targets. Each plain colour is a material, so that it can flash and go grey.</summary>
    public static MeshBuilder ForFigure() => new(Shader.Figure);

    public static Model Scenery(Action<MeshBuilder> model) => ForScenery().Build(model);

    public static Model Figure(Action<MeshBuilder> model) => ForFigure().Build(model);

    /// <summary>Moves, turns (in degrees) and scales what is added in the scope.</summary>
    public Scope At(
        float x = 0,
        float y = 0,
        float z = 0,
        float yaw = 0,
        float pitch = 0,
        float roll = 0,
        float scale = 1
    ) => At(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Stretches what is added in the scope; a negative factor mirrors it.</summary>
    public Scope Stretched(float x = 1, float y = 1, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 matrix) => Enter(_state with { Matrix = matrix * _state.Matrix });

    /// <summary>Darkens what is added in the scope towards the lower end of a range of heights, as walls do at their feet.</summary>
    public Scope Shaded(Extent y, float lowest = 0.7f)
    {
        var (foot, top) = (Vector3.Transform(new(0, y.From, 0), Frame).Y, Vector3.Transform(new(0, y.To, 0), Frame).Y);
        return Enter(_state with { Shade = point => Scalar.Lerp(lowest, 1, Scalar.InverseLerp(foot, top, point.Y)) });
    }

    /// <summary>Makes what is added in the scope follow bones.</summary>
    public Scope Skinned(Weights weights) => Enter(_state with { Weights = weights });

    /// <summary>Adds a piece twice: as it is, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action piece)
    {
        piece();
        using (Stretched(x: -1))
            piece();
        return this;
    }

    /// <summary>Adds a piece several times, evenly round the y axis.</summary>
    public MeshBuilder Around(int times, Action piece)
    {
        for (var i = 0; i < times; i++)
        {
            using (At(yaw: 360f * i / times))
                piece();
        }
        return this;
    }

    /// <summary>A flat, convex face; its corners go clockwise as seen from the side that shows.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = new(corners[i], normal, Color.White);
        return Face(paint, vertices);
    }

    /// <summary>A convex face whose corners bring their own normals, colours and picture coordinates.</summary>
    public MeshBuilder Face(Paint paint, ReadOnlySpan<Vertex> corners)
    {
        var (material, tint) = Resolve(paint);
        if (!_triangles.TryGetValue(material, out var indices))
            _triangles[material] = indices = [];
        Span<int> places = stackalloc int[corners.Length];
        places.Fill(-1);
        for (var i = 2; i < corners.Length; i++)
        {
            var (b, c) = _state.IsMirrored ? (i, i - 1) : (i - 1, i);
            var edges = (corners[b].Position - corners[0].Position, corners[c].Position - corners[0].Position);
            if (!(Vector3.Cross(edges.Item1, edges.Item2).LengthSquared() > 1e-16f))
                continue;
            foreach (var corner in (ReadOnlySpan<int>)[0, b, c])
            {
                if (places[corner] < 0)
                    places[corner] = Weld(Place(corners[corner], tint));
                indices.Add(places[corner]);
            }
        }
        return this;
    }

    /// <summary>Adds a finished model in the current frame.</summary>
    public MeshBuilder Add(Model model)
    {
        var mesh = model.Mesh;
        foreach (var (part, material) in mesh.Parts.Zip(model.Materials))
        {
            var indices = mesh.Indices.Slice(part.FirstIndex, part.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
                Face(
                    material,
                    [mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]]
                );
        }
        return this;
    }

    /// <summary>The model so far.</summary>
    public Model Build()
    {
        var indices = new int[_triangles.Values.Sum(triangles => triangles.Count)];
        var (parts, next) = (new List<MeshPart>(), 0);
        foreach (var triangles in _triangles.Values)
        {
            parts.Add(new(next, triangles.Count));
            triangles.CopyTo(indices, next);
            next += triangles.Count;
        }
        return new(new([.. _vertices], indices, parts), [.. _triangles.Keys]);
    }

    internal static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        // Small faces have tiny areas, which must not count as having no direction.
        return (sum * 1e6f).Normalized;
    }

    private Model Build(Action<MeshBuilder> model)
    {
        model(this);
        return Build();
    }

    private (Material Material, Color Tint) Resolve(Paint paint) =>
        paint.Material is not null ? (paint.Material, paint.Color)
        : _shader == Shader.Figure ? (Paint.SharedMaterial(_shader, paint.Color), Color.White)
        : (Paint.SharedMaterial(_shader, Color.White), paint.Color);

    private Vertex Place(Vertex corner, Color tint)
    {
        corner.Position = Vector3.Transform(corner.Position, _state.Matrix);
        corner.Normal = Vector3.TransformNormal(corner.Normal, _state.NormalMatrix).Normalized;
        corner.Color = (
            Color.Unpack(corner.Color) * tint * Color.Gray(_state.Shade?.Invoke(corner.Position) ?? 1)
        ).Packed;
        if (_state.Weights?.Invoke(corner.Position) is var (a, b, blend))
            (corner.BoneA, corner.BoneB, corner.BoneBlend) = ((byte)a, (byte)b, (byte)(Scalar.Clamp01(blend) * 255));
        return corner;
    }

    // Faces that share a corner are added soon after one another, so it is looked for among the recent ones only.
    private int Weld(Vertex corner)
    {
        var (position, normal) = (corner.Position, corner.Normal);
        var key =
            Vector3.Dot(position, new(12.9898f, 78.233f, 37.719f)) + Vector3.Dot(normal, new(4.1414f, 9.277f, 2.673f));
        ref var place = ref _recent[BitConverter.SingleToUInt32Bits(key) % RecentCorners];
        if (
            place < _vertices.Count
            && _vertices[place] is var known
            && known.Position == position
            && known.Normal == normal
            && known.Uv == corner.Uv
            && known.Color == corner.Color
            && known.BoneA == corner.BoneA
        )
            return place;
        _vertices.Add(corner);
        return place = _vertices.Count - 1;
    }

    private Scope Enter(State state)
    {
        var outer = _state;
        Matrix4x4.Invert(state.Matrix, out var inverse);
        _state = state with
        {
            NormalMatrix = Matrix4x4.Transpose(inverse),
            IsMirrored = state.Matrix.GetDeterminant() < 0,
        };
        return new(() => _state = outer);
    }

    /// <summary>Ends a change of frame when it is disposed.</summary>
    public readonly struct Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    private sealed record State(Matrix4x4 Matrix, Func<Vector3, float>? Shade, Weights? Weights)
    {
        public Matrix4x4 NormalMatrix { get; init; } = Matrix4x4.Identity;
        public bool IsMirrored { get; init; }
    }
}
