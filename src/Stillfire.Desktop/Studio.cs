namespace Stillfire.Desktop;

/// <summary>Takes pictures of the current world without a window or a display.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    private Studio(int width, int height)
    {
        (Width, Height) = (width, height);
        _window = GlWindow.OpenOffscreen();
        _renderer = new(_window.Gl);
    }

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>The triangles that the main camera saw in the last frame.</summary>
    public int TriangleCount => _renderer.TriangleCount;

    /// <exception cref="PlatformException">There is no OpenGL 3.3.</exception>
    public static Studio Open(int width, int height) => new(width, height);

    /// <summary>The frame as the window would show it.</summary>
    public Snapshot Capture() => _renderer.Draw(Width, Height).Texture.Read();

    /// <summary>A picture on its own, at its own size.</summary>
    public Snapshot Capture(Picture picture) => _renderer.TextureOf(picture).Read();

    /// <summary>Draws the frame and waits for it, without reading it back: for timing.</summary>
    public void Draw()
    {
        _renderer.Draw(Width, Height);
        _window.Gl.Finish();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
