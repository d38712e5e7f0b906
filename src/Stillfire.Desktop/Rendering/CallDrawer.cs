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
    private readonly MaterialRows _rows = new(textures);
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
            DrawPass(view, calls, new(isDepthOnly, _isSlow, IsShadowed: true));
            return;
        }
        // Each program that the scene may need is built now, and not when first needed: slow motion's, and where there
        // are shadows, those for what lies beyond them.
        DrawPass(view, calls, new(IsDepthOnly: false, IsSlow: false, IsShadowed: true));
        DrawPass(view, calls, new(IsDepthOnly: false, IsSlow: true, IsShadowed: true));
        if (!view.HasShadowMap)
            return;
        DrawPass(view, calls, new(IsDepthOnly: false, IsSlow: false, IsShadowed: false));
        DrawPass(view, calls, new(IsDepthOnly: false, IsSlow: true, IsShadowed: false));
    }

    public void BeginScene() => _meshes.Age();

    public void Dispose()
    {
        _meshes.Dispose();
        _programs.Dispose();
        _quads.Dispose();
    }

    // Neighbouring parts of one mesh go as one draw, each painted with its own material's rows.
    private void DrawPass(View view, ReadOnlySpan<DrawCall> calls, Pass pass)
    {
        ShaderProgram? current = null;
        var (geometry, placement) = (_quads, -1);
        for (var first = 0; first < calls.Length; )
        {
            ref readonly var call = ref calls[first];
            var program = _programs[FeaturesOf(view, call, pass)];
            if (program != current)
                (current, placement) = (program.Use(), -1);
            if (call.Placement != placement)
                (geometry, placement) = (Place(view, call, program), call.Placement);

            var run = calls[first..(first + RunLength(view, calls[first..], pass))];
            var indexCount = run[^1].Part.FirstIndex + run[^1].Part.IndexCount - call.Part.FirstIndex;
            var part = new MeshPart(call.Part.FirstIndex, _isRehearsal ? Math.Min(indexCount, 3) : indexCount);
            if (!pass.IsDepthOnly)
            {
                FlushNowAndThen(part.IndexCount / 3);
                _rows.Paint(run, program, _isSlow);
            }
            geometry.Draw(part);
            first += run.Length;
        }
    }

    // The calls from the first on that are the next parts of its mesh, in the same place, program and picture.
    private static int RunLength(View view, ReadOnlySpan<DrawCall> calls, Pass pass)
    {
        // Shadow casters come joined already, and no longer match their mesh's parts.
        ref readonly var first = ref calls[0];
        if (first.Mesh is not { } mesh || pass.IsDepthOnly)
            return 1;
        var features = FeaturesOf(view, first, pass);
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
                || FeaturesOf(view, call, pass) != features
                || GpuMesh.NumberOf(mesh, call.Part) / GpuMesh.PartsAtOnce != block
            )
                break;
        }
        return length;
    }

    // The shadow map goes to the rasteriser whole when the colours' surface is bound.
    private void FlushNowAndThen(int triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        gl.Flush();
        _unflushedTriangles = triangles;
    }

    private static SurfaceFeatures FeaturesOf(View view, in DrawCall call, Pass pass)
    {
        var features = call.BoneCount > 0 ? SurfaceFeatures.Skinned : SurfaceFeatures.None;
        if (pass.IsDepthOnly)
            return features | SurfaceFeatures.DepthOnly;
        if (call.Picture is not null)
            features |= SurfaceFeatures.Pictured;
        if (!MaterialRows.IsLit(call.Material))
            return features;
        features |=
            view.HasShadowMap && call.TakesShadow && pass.IsShadowed
                ? SurfaceFeatures.Lit | SurfaceFeatures.Shadowed
                : SurfaceFeatures.Lit;
        return pass.IsSlow && call.Material.Shader == Shader.Scenery ? features | SurfaceFeatures.Slowed : features;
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

    /// <summary>What the programs of one pass over the calls are built for.</summary>
    private readonly record struct Pass(bool IsDepthOnly, bool IsSlow, bool IsShadowed);
}
