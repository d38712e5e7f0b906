namespace Stillfire.Desktop.Rendering;

/// <summary>The texture for each picture.</summary>
internal sealed class TextureCache(GL gl) : IDisposable
{
    // Painting is slow, so a picture outlasts its scene; a camera's target goes with its scene.
    private readonly GpuCache<Picture, GpuTexture> _textures = new(agesKept: 1);
    private readonly GpuCache<Picture, Surface> _targets = new(agesKept: 2);
    private readonly GpuTexture _white = new(gl, 1, 1, [255, 255, 255, 255]);
    private readonly GpuTexture _nothing = new(gl, 1, 1, [0, 0, 0, 0]);

    /// <summary>
    /// White for no picture, and transparent for a target that shows nothing. A <see cref="ModelPicture"/> must have
    /// been through <see cref="FrameRenderer.TextureOf"/>, since it cannot be rendered in the middle of a pass.
    /// </summary>
    public GpuTexture this[Picture? picture] =>
        picture switch
        {
            null => _white,
            PaintedPicture painted => _textures.Find(painted) ?? Add(painted, Upload(painted)),
            _ => _textures.Find(picture) ?? _targets.Find(picture)?.Texture ?? _nothing,
        };

    public bool Has(Picture picture) => _textures.Find(picture) is not null;

    public GpuTexture Add(Picture picture, GpuTexture texture) => _textures.Add(picture, texture);

    /// <summary>The surface behind a camera's target.</summary>
    public Surface Target(Picture picture, int width, int height)
    {
        if (_targets.Find(picture) is { } surface && (surface.Width, surface.Height) == (width, height))
            return surface;
        ReleaseTarget(picture);
        return _targets.Add(picture, new(gl, width, height));
    }

    public void ReleaseTarget(Picture picture) => _targets.Release(picture);

    public void BeginScene() => _textures.Age();

    public void EndFrame() => _targets.Age();

    public void Dispose()
    {
        _textures.Dispose();
        _targets.Dispose();
        _white.Dispose();
        _nothing.Dispose();
    }

    private GpuTexture Upload(PaintedPicture picture) =>
        new GpuTexture(gl, picture.Width, picture.Height, picture.Paint(), picture.HasOneChannel).WithMipmaps();
}
