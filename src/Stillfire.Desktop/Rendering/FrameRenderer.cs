using System.Runtime;

namespace Stillfire.Desktop.Rendering;

/// <summary>Draws the current world's frame: the cameras with targets, the main camera, then the UI.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x1B1840);

    private readonly GL _gl;
    private readonly View _view = new();
    private readonly List<Camera> _cameras = [];
    private readonly TextureCache _textures;
    private readonly CoveringTriangle _cover;
    private readonly ScenePass _scene;
    private readonly ModelPainter _models;
    private readonly UiPass _ui;
    private readonly HashSet<Quality> _rehearsed = [];
    private Surface? _screen;
    private int _sceneSerial;

    public FrameRenderer(GL gl)
    {
        (_gl, _textures, _cover) = (gl, new(gl), new(gl));
        _scene = new(gl, _textures, _cover);
        _models = new(gl, _scene, _cover);
        _ui = new(gl, TextureOf);
    }

    /// <summary>The triangles that the main camera saw in the last frame.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>The surface is the renderer's own, and holds the frame until the next.</summary>
    public Surface Draw(int width, int height)
    {
        if (_screen is null || (_screen.Width, _screen.Height) != (width, height))
        {
            _screen?.Dispose();
            _screen = new(_gl, width, height);
        }

        if (_sceneSerial != Scene.Serial)
            BeginScene();
        if (_rehearsed.Add(Screen.Quality))
            Rehearse(_screen);

        Camera.ListRunning(_cameras);
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } target)
                DrawTarget(camera, target, (float)height / Screen.Height);
        }
        _ui.Collect();
        DrawMainCamera(_screen);
        _ui.Draw(_screen);

        _textures.EndFrame();
        return _screen;
    }

    /// <summary>Renders a model's picture if need be, which binds other surfaces: ask before a pass begins.</summary>
    public GpuTexture TextureOf(Picture? picture)
    {
        if (picture is not ModelPicture model || _textures.Has(model))
            return _textures[picture];
        var view = new View();
        view.Collect(model);
        PreparePictures(view);
        return _textures.Add(model, _models.Paint(model, view));
    }

    public void Dispose()
    {
        _screen?.Dispose();
        _ui.Dispose();
        _models.Dispose();
        _scene.Dispose();
        _cover.Dispose();
        _textures.Dispose();
    }

    private void BeginScene()
    {
        _sceneSerial = Scene.Serial;
        _rehearsed.Clear();
        _scene.BeginScene();
        _textures.BeginScene();
    }

    // It is drawn over at once. Whatever is slow the first time is slow now, and not in the run.
    private void Rehearse(Surface screen)
    {
        if (Camera.Main is not { } camera)
            return;
        _view.CollectEverything(camera);
        PreparePictures(_view);
        _scene.Draw(_view, screen, isMultisampled: Screen.Quality == Quality.High, isRehearsal: true);
        _ui.Rehearse(screen, PaintedAhead.Pictures);
        ReturnFreedMemory();
    }

    // A scene's first frame is long already, and what the last scene left behind is garbage now: the managed heap is
    // compacted and its free room handed back, and so is the C library's.
    private static void ReturnFreedMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    // A target is measured in screen units, and gets as many pixels for each as the screen has.
    private void DrawTarget(Camera camera, Picture target, float density)
    {
        _view.Collect(camera);
        if (_view.IsEmpty)
        {
            _textures.ReleaseTarget(target);
            return;
        }
        PreparePictures(_view);
        var (width, height) = (Scalar.CeilToInt(target.Width * density), Scalar.CeilToInt(target.Height * density));
        _scene.Draw(_view, _textures.Target(target, width, height), isMultisampled: Screen.Quality == Quality.High);
    }

    private void DrawMainCamera(Surface screen)
    {
        TriangleCount = 0;
        if (_ui.HidesScene || Camera.Main is not { } camera)
        {
            screen.Bind();
            screen.Clear(Backdrop);
            return;
        }
        _view.Collect(camera);
        PreparePictures(_view);
        _scene.Draw(_view, screen, isMultisampled: Screen.Quality == Quality.High);
        TriangleCount = _view.TriangleCount;
    }

    private void PreparePictures(View view)
    {
        PreparePictures(view.Opaque);
        PreparePictures(view.SeeThrough);
        PreparePictures(view.Overlay);
    }

    private void PreparePictures(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
            TextureOf(call.Picture);
    }
}
