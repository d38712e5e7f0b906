/*
 * Draws the batches of the interface's draw list as textured quads, all from one vertex buffer.
 * Collect refills the list and Draw paints what it holds, so Collect comes first in a frame. Both
 * Draw and Rehearse fetch their textures before binding the screen, since making one may bind
 * other surfaces and programs, and both turn the scissor test off at the end because it would also
 * limit later clears.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>Draws the canvases over the scene.</summary>
internal sealed class UiPass(GL gl, Func<Picture?, GpuTexture> textureOf) : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly UiDrawList _list = new();
    private readonly ShaderProgram _program = new(gl, "ui.glsl");
    private readonly GpuMesh _quads = new(gl);

    public bool HidesScene => _list.HidesScene;

    public void Collect() => _list.Refill();

    public void Draw(Surface screen)
    {
        if (_list.Batches.IsEmpty)
            return;
        // A model's picture is rendered when it is first asked for, which must not happen within the pass.
        foreach (ref readonly var batch in _list.Batches)
            textureOf(batch.Picture);

        // A surface with twice the height of Screen.Size gives 2 for Y, the scale that the shader
        // receives.
        var pixelsPerUnit = new Vector2(screen.Width, screen.Height) / Screen.Size;
        screen.Bind();
        Begin(pixelsPerUnit.Y);
        _quads.SetQuads(_list.Vertices);
        // Starting from null makes the first batch set its clip, whatever an earlier frame left.
        // After that, neighbours with equal clips skip the change.
        UiClip? clip = null;
        foreach (ref readonly var batch in _list.Batches)
        {
            if (batch.Clip != clip)
                SetClip(batch.Clip, pixelsPerUnit);
            clip = batch.Clip;
            textureOf(batch.Picture).Bind();
            // Quads are counted in sixes of indices: a batch of 2 quads from quad 3 draws 12
            // indices from index 18.
            _quads.Draw(new(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad));
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Paints pictures ahead of need. A software rasteriser also compiles the shader anew for some of them.</summary>
    public void Rehearse(Surface screen, IEnumerable<Picture> pictures)
    {
        GpuTexture[] textures = [.. pictures.Select(textureOf), textureOf(null)];
        screen.Bind();
        Begin(pixelsPerUnit: 1);
        // All four corners coincide, so the quad covers no area, yet each texture still goes
        // through a real draw call.
        _quads.SetQuads(new Vertex[4]);
        foreach (var texture in textures.Distinct())
        {
            texture.Bind();
            _quads.Draw(new(0, IndicesPerQuad));
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _program.Dispose();
        _quads.Dispose();
    }

    /// <summary>
    /// Sets the state that both ways of drawing share. It leaves the program in use, which SetClip
    /// relies on for its uniforms.
    /// </summary>
    private void Begin(float pixelsPerUnit)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use().Set("uScreen", Screen.Size);
        _program.Set("uPixelsPerUnit", pixelsPerUnit);
    }

    private void SetClip(in UiClip clip, Vector2 pixelsPerUnit)
    {
        // Each edge is rounded by itself and the size taken from the difference, so clips that
        // touch share an edge without gap or overlap. At 1.5 pixels per unit, 10 to 20.3 becomes
        // 15 to 30, and its neighbour starts at 30. Bounds that are inside out give a size of
        // zero, which keeps the unsigned casts in range.
        var min = Vector2.Round(clip.Bounds.Min * pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(clip.Bounds.Max * pixelsPerUnit) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        // The mask is passed as a centre and half extents, in the canvas's units and not in pixels
        // like the scissor.
        _program.Set("uMask", new Vector4(clip.Rounded.Center, clip.Rounded.Width / 2, clip.Rounded.Height / 2));
        _program.Set("uMaskRadius", clip.Radius);
    }
}
