namespace Stillfire.Game.Levels;

/// <summary>Questions about what a camera sees.</summary>
public static class CameraUtil
{
    private const float MinRise = 1e-4f;

    public static bool IsPointInCameraView(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>
    /// How high above <paramref name="foot"/> a point stands when the camera shows it at <paramref name="viewportY"/>;
    /// infinity when no point of that vertical line rises to it.
    /// </summary>
    public static float HeightSeenAt(Camera camera, Vector3 foot, float viewportY)
    {
        var toLocal = camera.Node.Rotation.Inverted;
        var (start, up) = (toLocal * (foot - camera.Node.Position), toLocal * Vector3.Up);
        var slope = (2 * viewportY - 1) * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);
        var rise = up.Y - slope * up.Z;
        return rise > MinRise ? (slope * start.Z - start.Y) / rise : float.PositiveInfinity;
    }
}
