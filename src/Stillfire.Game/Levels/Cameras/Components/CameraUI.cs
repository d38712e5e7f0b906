namespace Stillfire.Game.Levels;

/// <summary>The camera before which screens stand their 3D previews, and the picture that it draws.</summary>
public sealed class CameraUI : SceneSingleton<CameraUI>
{
    /// <summary>One for all levels: it is as large as the screen.</summary>
    public static RenderTexture Texture { get; } = new(Screen.Width, Screen.Height);

    public Camera Camera => Node.Get<Camera>();

    protected override void OnBecameInstance() => Camera.Target = Texture;
}
