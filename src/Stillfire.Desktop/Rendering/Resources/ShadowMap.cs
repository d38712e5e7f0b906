/*
 * Owns a square depth texture and a framebuffer that draws into it. The constructor ties the two
 * together and leaves the texture on its own unit, so shaders can read it without binding it
 * again. Each use begins with BindAndClear, after which the caller draws the casters and then
 * binds another target.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it. It stays bound to a texture unit of its own.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Unit = 1;

    private const uint Size = SunShadow.MapSize;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl)
    {
        (_gl, _texture, _framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        GpuTexture.SetSampling(gl, GLEnum.ClampToEdge);
        // A shader's lookup now returns the outcome of comparing its reference depth with the
        // stored one, instead of the depth itself.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        // Other textures are bound without naming a unit, so leaving this one active would let the
        // next of them replace the shadow map.
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            _texture,
            0
        );
        // There is no colour attachment, so the framebuffer is told to neither write nor read one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindAndClear()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        // Clearing obeys the depth mask, which an earlier pass may have left off.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
