namespace Stillfire.Desktop.Rendering;

/// <summary>Turns draw calls into OpenGL's, changing only the state that differs from one to the next.</summary>
internal sealed class CallDrawer(GL gl, TextureCache textures) : IDisposable
{
    // A software rasteriser starts on what it has been given only when it is flushed: given a piece at a time, it draws
    // one while the next is being prepared. With much smaller pieces its threads wait for each other more than they gain.
    private const int TrianglesPerFlush = 24_000;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(agesKept: 0);
    private readonly SurfacePrograms _programs = new(gl);
    private readonly GpuMesh _quads = new(gl);
    private readonly Vector4[] _rows = new Vector4[4 * GpuMesh.PartsAtOnce];
    private bool _isSlow;
    private bool _isRehearsal;
    private int _unflushedTriangles;

    /// <param name="isRehearsal">Each call draws its first triangle only.</param>
    public void Begin(View view, bool isSlow, bool isRehearsal)
    {
        (_isSlow, _isRehearsal, _unflushedTriangles) = (isSlow, isRehearsal, 0);
        if (!view.QuadCorners.IsEmpty)
            _quads.SetQuads(view.QuadCorners);
    }

    public void Draw(View view, ReadOnlySpan<DrawCall> calls, bool isDepthOnly = false)
    {
        if (!_isRehearsal || isDepthOnly)
        {
            Draw(view, calls, isDepthOnly, _isSlow, isShadowed: true);
            return;
        }
        // Each program that the scene may need is built now, and not when first needed: slow motion's, and where there
        // are shadows, those for what lies beyond them.
        Draw(view, calls, isDepthOnly: false, isSlow: false, isShadowed: true);
        Draw(view, calls, isDepthOnly: false, isSlow: true, isShadowed: true);
        if (!view.HasShadowMap)
            return;
        Draw(view, calls, isDepthOnly: false, isSlow: false, isShadowed: false);
        Draw(view, calls, isDepthOnly: false, isSlow: true, isShadowed: false);
    }

    public void BeginScene() => _meshes.Age();

    public void Dispose()
    {
        _meshes.Dispose();
        _programs.Dispose();
        _quads.Dispose();
    }

    // Neighbouring parts of one mesh go as one draw, each painted with its own material's rows.
    private void Draw(View view, ReadOnlySpan<DrawCall> calls, bool isDepthOnly, bool isSlow, bool isShadowed)
    {
        ShaderProgram? current = null;
        var (geometry, placement) = (_quads, -1);
        for (var first = 0; first < calls.Length; )
        {
            ref readonly var call = ref calls[first];
            var features = FeaturesOf(view, call, isDepthOnly, isSlow, isShadowed);
            var program = _programs[features];
            if (program != current)
                (current, placement) = (program.Use(), -1);
            if (call.Placement != placement)
                (geometry, placement) = (Place(view, call, program), call.Placement);

            var run = calls[
                first..(first + RunLength(view, calls[first..], features, isDepthOnly, isSlow, isShadowed))
            ];
            var indexCount = run[^1].Part.FirstIndex + run[^1].Part.IndexCount - call.Part.FirstIndex;
            var part = new MeshPart(call.Part.FirstIndex, _isRehearsal ? Math.Min(indexCount, 3) : indexCount);
            if (!isDepthOnly)
            {
                FlushNowAndThen(part.IndexCount / 3);
                Paint(run, program);
            }
            geometry.Draw(part);
            first += run.Length;
        }
    }

    // The calls from the first on that are the next parts of its mesh, in the same place, program and picture.
    private static int RunLength(
        View view,
        ReadOnlySpan<DrawCall> calls,
        SurfaceFeatures features,
        bool isDepthOnly,
        bool isSlow,
        bool isShadowed
    )
    {
        // Shadow casters come joined already, and no longer match their mesh's parts.
        ref readonly var first = ref calls[0];
        if (first.Mesh is not { } mesh || isDepthOnly)
            return 1;
        var block = GpuMesh.NumberOf(mesh, first.Part) / GpuMesh.PartsAtOnce;
        var length = 1;
        for (; length < calls.Length; length++)
        {
            ref readonly var call = ref calls[length];
            ref readonly var last = ref calls[length - 1];
            if (
                call.Mesh != mesh
                || call.Placement != first.Placement
                || call.Picture != first.Picture
                || call.Part.FirstIndex != last.Part.FirstIndex + last.Part.IndexCount
                || FeaturesOf(view, call, isDepthOnly, isSlow, isShadowed) != features
                || GpuMesh.NumberOf(mesh, call.Part) / GpuMesh.PartsAtOnce != block
            )
                break;
        }
        return length;
    }

    private static bool IsLit(Material material) =>
        material.Shader == Shader.Scenery || material.Shader == Shader.Figure;

    // The shadow map goes to the rasteriser whole when the colours' surface is bound.
    private void FlushNowAndThen(int triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        gl.Flush();
        _unflushedTriangles = triangles;
    }

    private static SurfaceFeatures FeaturesOf(
        View view,
        in DrawCall call,
        bool isDepthOnly,
        bool isSlow,
        bool isShadowed
    )
    {
        var features = call.BoneCount > 0 ? SurfaceFeatures.Skinned : SurfaceFeatures.None;
        if (isDepthOnly)
            return features | SurfaceFeatures.DepthOnly;
        if (call.Picture is not null)
            features |= SurfaceFeatures.Pictured;
        if (!IsLit(call.Material))
            return features;
        features |=
            view.HasShadowMap && call.TakesShadow && isShadowed
                ? SurfaceFeatures.Lit | SurfaceFeatures.Shadowed
                : SurfaceFeatures.Lit;
        return isSlow && call.Material.Shader == Shader.Scenery ? features | SurfaceFeatures.Slowed : features;
    }

    private GpuMesh Place(View view, in DrawCall call, ShaderProgram program)
    {
        var matrices = view.Matrices.Slice(call.Placement, Math.Max(call.BoneCount, 1));
        program.Set("uPlacement", matrices);
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var geometry = _quads;
        if (call.Mesh is { } mesh)
        {
            geometry = _meshes.Find(mesh) ?? _meshes.Add(mesh, new(gl, mesh));
            gl.Enable(EnableCap.CullFace);
        }
        else
        {
            gl.Disable(EnableCap.CullFace);
        }
        geometry.Bind();
        return geometry;
    }

    // Each part's rows go where its vertices look them up. The rows are named in surface.glsl.
    private void Paint(ReadOnlySpan<DrawCall> run, ShaderProgram program)
    {
        if (run[0].Picture is { } picture)
            textures[picture].Bind();
        var rowCount = 0;
        foreach (ref readonly var call in run)
        {
            var row = (call.Mesh is { } mesh ? GpuMesh.NumberOf(mesh, call.Part) % GpuMesh.PartsAtOnce : 0) * 4;
            WriteRows(call, _rows.AsSpan(row, 4));
            rowCount = Math.Max(rowCount, row + 4);
        }
        program.Set("uMaterial", _rows.AsSpan(0, rowCount));
    }

    private void WriteRows(in DrawCall call, Span<Vector4> rows)
    {
        var material = call.Material;
        var isSolid = material.Blend == Blend.Opaque && call.Tint.A >= 1;
        rows[0] = new Vector4(
            isSolid ? 1 : 0,
            material.Blend == Blend.Additive ? 0 : 1,
            material.IsOverlay ? 0 : 1,
            _isSlow && material.Shader == Shader.Scenery ? 1 : 0
        );
        if (IsLit(material))
        {
            rows[1] = (material.GetColor(Shader.Diffuse) * call.Tint).ToVector();
            rows[2] = (
                (material.GetColor(Shader.SelfShadowColor) * call.Tint) with
                {
                    A = material.GetNumber(Shader.Glow),
                }
            ).ToVector();
            rows[3] = material.GetColor(Shader.FalloffColor).ToVector();
            return;
        }

        rows[1] = (material.GetColor(Shader.Tint) * call.Tint).ToVector();
        rows[2] =
            material.Shader == Shader.Fill
                ? new Vector4(material.GetNumber(Shader.FillAmount), material.GetNumber(Shader.ColoredFillAmount), 0, 0)
                : Vector4.One;
        rows[3] = Vector4.Zero;
    }
}
