namespace Stillfire.Game.Levels;

/// <summary>Questions about what a camera sees.</summary>
public static class CameraUtil
{
    public static bool IsPointInCameraView(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
}
