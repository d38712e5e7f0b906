/*
 * Draws the view into a surface twice the picture's size, then runs the finishing shader over a
 * surface of the right size and copies the result into a new texture that the caller must dispose.
 * Both surfaces live only for the one call.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>Renders a model's picture: oversized, then shrunk, outlined and mip-mapped.</summary>
internal sealed class ModelPainter(GL gl, ScenePass scene, CoveringTriangle cover) : IDisposable
{
    private const int Oversize = 2;

    private readonly ShaderProgram _finish = new(gl, "model-picture.glsl");

    public GpuTexture Paint(ModelPicture picture, View view)
    {
        var (width, height) = (picture.Width, picture.Height);
        using var subject = new Surface(gl, width * Oversize, height * Oversize);
        scene.Draw(view, subject, isMultisampled: false);

        using var finished = new Surface(gl, width, height);
        // Creating the second surface bound its own empty texture, so the subject's is bound again
        // after it, for the shader to read.
        subject.Texture.WithMipmaps();
        _finish.Use();
        _finish.Set("uSaturation", picture.Saturation);
        _finish.Set("uOutlineColor", picture.OutlineColor.ToVector());
        _finish.Set("uOutlineWidth", picture.OutlineWidth);
        _finish.Set("uPixel", Vector2.One / new Vector2(width, height));
        cover.Draw();

        // The constructor leaves the new texture bound, so the copy lands in it, read from the
        // surface that is still bound for drawing.
        var texture = new GpuTexture(gl, width, height);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        return texture.WithMipmaps();
    }

    public void Dispose() => _finish.Dispose();
}
