namespace Stillfire.Desktop;

/// <summary>Takes pictures of the current world without a window or a display.</summary>
public sealed class Studio : IDisposable
{
    private const uint HighestObjectName = 1 << 17;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private ReferencePass? _reference;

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

    /// <summary>Answers a function that draws just that mesh, without the game's renderer, and waits for it.</summary>
    public Action PrepareReference(Mesh mesh)
    {
        _reference?.Dispose();
        _reference = new(_window.Gl, mesh, Width, Height);
        return () =>
        {
            _reference.Draw();
            _window.Gl.Finish();
        };
    }

    /// <summary>How many objects OpenGL holds. It is asked itself, so that one that every cache has forgotten counts too.</summary>
    public int CountObjects()
    {
        var (gl, count) = (_window.Gl, 0);
        Func<uint, bool>[] kinds =
        [
            gl.IsBuffer,
            gl.IsVertexArray,
            gl.IsTexture,
            gl.IsFramebuffer,
            gl.IsRenderbuffer,
            gl.IsProgram,
        ];
        for (var name = 1u; name <= HighestObjectName; name++)
            count += kinds.Count(isOfKind => isOfKind(name));
        return count;
    }

    public void Dispose()
    {
        _reference?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
