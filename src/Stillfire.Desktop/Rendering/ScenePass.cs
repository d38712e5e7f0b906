/*
 * Turns a view into pixels on a surface. Draw uploads the view's uniforms, fills the shadow map if
 * the view has one, then binds and clears the surface and paints the layers from back to front in
 * importance: opaque, sky, see-through, overlay. The card's state carries over from step to step,
 * so the order of the switches matters as much as that of the draws.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>Draws one view: the shadow map, what is opaque, the sky, what is see-through, the overlay.</summary>
internal sealed class ScenePass(GL gl, TextureCache textures, CoveringTriangle cover) : IDisposable
{
    private readonly CallDrawer _drawer = new(gl, textures);
    private readonly ShaderProgram _towers = new(gl, "sky.glsl");
    private readonly ShaderProgram _hills = new(gl, "sky.glsl", "HILLS");
    private readonly uint _uniforms = gl.GenBuffer();
    private ShadowMap? _shadowMap;

    /// <summary>Leaves the surface bound, with depth testing and culling off and premultiplied blending on.</summary>
    public void Draw(View view, Surface surface, bool isMultisampled, bool isRehearsal = false)
    {
        var uniforms = new ViewUniforms(view);
        // This also makes it the current uniform buffer, which is the one that the upload below
        // fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
        _drawer.Begin(view, uniforms.IsSlow, isRehearsal);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        // The shadow map binds a framebuffer and viewport of its own, so it has to be done before
        // the surface is bound, and before anything that reads it.
        if (view.HasShadowMap)
            DrawShadowMap(view);

        if (isMultisampled)
            surface.BindMultisampled();
        else
            surface.Bind();
        // Clearing also turns depth writes back on, which the previous view left off.
        surface.Clear(Color.Clear);
        DrawSurfaces(view);
        if (isMultisampled)
            surface.Resolve();
    }

    public void BeginScene() => _drawer.BeginScene();

    public void Dispose()
    {
        _drawer.Dispose();
        _towers.Dispose();
        _hills.Dispose();
        _shadowMap?.Dispose();
        gl.DeleteBuffer(_uniforms);
    }

    private void DrawShadowMap(View view)
    {
        (_shadowMap ??= new(gl)).BindAndClear();
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths a little away from the sun, more on steep slopes, so that a lit
        // surface doesn't shadow itself through rounding.
        gl.PolygonOffset(2, 4);
        _drawer.Draw(view, view.ShadowCasters, isDepthOnly: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawSurfaces(View view)
    {
        _drawer.Draw(view, view.Opaque);
        // From here on depth is tested but not written: opaque things still hide what is behind
        // them, while see-through ones don't cut holes in each other.
        gl.DepthMask(false);
        if (view.HasAtmosphere)
        {
            (Atmosphere.Sky.GetNumber(Shader.Hills) > 0.5f ? _hills : _towers).Use();
            cover.Draw();
        }

        // Colours are already multiplied by their alpha, so the source counts in full.
        // Half-transparent white is (0.5, 0.5, 0.5, 0.5), and over black it gives 0.5.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _drawer.Draw(view, view.SeeThrough);
        // The overlay shows even where something nearer has been drawn.
        gl.Disable(EnableCap.DepthTest);
        _drawer.Draw(view, view.Overlay);
        gl.Disable(EnableCap.CullFace);
    }
}
