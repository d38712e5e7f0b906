namespace Stillfire.Game.Levels;

/// <summary>
/// How the camera in use at a level's end frames the hero once a shop's panel slides up over the lower part of the
/// screen: drawn back behind him, facing the store, and tilted down until his feet stand just above the panel, with
/// the store behind him in what is left in view. The follow camera and the duel's camera both draw back to it.
/// </summary>
public static class ShopFraming
{
    /// <summary>Real seconds, as long as the panel takes to slide up.</summary>
    public const float Duration = 0.5f;

    /// <summary>Behind and above the hero, in the frame that faces the store.</summary>
    public static readonly Vector3 Offset = new(0, 2.4f, -8.5f);

    // Kept free between the panel and the hero's feet, in units of the screen's height.
    private const float Margin = 48 / Canvas.Height;

    /// <summary>The framing as the follow camera takes it, in the frame of the path, which ends facing the store.</summary>
    public static BaseCameraSettings Settings(float coveredShare) =>
        new() { CameraPosition = Offset, CameraRotation = new(Pitch(coveredShare), 0, 0) };

    /// <summary>Degrees down: past the hero's feet by as much as lifts them that high on the screen.</summary>
    private static float Pitch(float coveredShare)
    {
        var feet = 2 * (coveredShare + Margin) - 1;
        var halfView = MathF.Tan(CameraModule.DefaultFov / 2 * Scalar.DegreesToRadians);
        var pitch = MathF.Atan2(Offset.Y, -Offset.Z) + MathF.Atan(feet * halfView);
        return pitch * Scalar.RadiansToDegrees;
    }
}
