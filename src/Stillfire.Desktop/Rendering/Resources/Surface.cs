/*
 * Pairs a texture with one framebuffer that draws straight into it and, once asked for, a second
 * that keeps several samples per pixel. Multisampled drawing goes from BindMultisampled to
 * Resolve, which averages the samples into the texture; Present copies the texture's pixels to the
 * window. The methods change the bound framebuffer, which is shared by all drawing, so a surface
 * must be bound again after another has been used.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>A texture that can be drawn into, with depth and stencil, directly or through multisampling.</summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _direct;
    /// <summary>
    /// Zero until multisampling is first asked for, so surfaces that never need it don't pay for
    /// its buffers.
    /// </summary>
    private uint _multisampled;

    public Surface(GL gl, int width, int height)
    {
        (_gl, Texture, _direct) = (gl, new(gl, width, height), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _direct);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        // Zero samples asks for ordinary storage, to match the texture, which is not multisampled.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, 0);
        Bind();
        // New storage has undefined contents, so it is made transparent before anyone can read it.
        Clear(Color.Clear);
    }

    public GpuTexture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>What is drawn from now on goes straight into the texture.</summary>
    public void Bind() => Bind(_direct);

    /// <summary>What is drawn from now on reaches the texture at <see cref="Resolve"/>.</summary>
    public void BindMultisampled()
    {
        var isNew = _multisampled == 0;
        // The framebuffer is bound before its buffers are attached, since attaching works on the
        // bound one.
        Bind(isNew ? _multisampled = _gl.GenFramebuffer() : _multisampled);
        if (!isNew)
            return;
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);
    }

    /// <summary>It must be bound.</summary>
    public void Clear(Color color)
    {
        // The mask applies to clearing too, and without this old depths would survive a pass that
        // had turned it off.
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// BindMultisampled must have come first, since framebuffer 0 is the window. Binding afterwards
    /// matters because the copy leaves different framebuffers for reading and drawing.
    /// </summary>
    public void Resolve()
    {
        Copy(_multisampled, _direct, 0, 0);
        Bind();
    }

    /// <summary>Shows it in the window, pixel for pixel, with its lower left corner at a point and bars around it.</summary>
    public void Present(int x, int y, Color bars)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(bars);
        Copy(_direct, 0, x, y);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_direct);
        // Deleting 0 does nothing, so a surface that was never multisampled needs no check.
        _gl.DeleteFramebuffer(_multisampled);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Bind(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    /// <summary>
    /// Copies colour only; depth and stencil stay behind. Both rectangles have the same size, which
    /// resolving samples requires, so the nearest filter loses nothing.
    /// </summary>
    private void Copy(uint from, uint to, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }
}
