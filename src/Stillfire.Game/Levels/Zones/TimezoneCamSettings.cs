namespace Stillfire.Game.Levels;

/// <summary>How a time zone is filmed.</summary>
/// <param name="CameraPosition">From the runner, in the frame of his path, or of his line to the target.</param>
/// <param name="CameraRotation">Euler angles on top of that frame.</param>
/// <param name="Fov">Vertical, in degrees.</param>
/// <param name="IsLookAtTarget">The camera keeps the zone's objectives in the middle.</param>
/// <param name="HideHeadForFps">The runner's head is hidden, for a first-person view.</param>
public readonly record struct TimezoneCamSettings(
    Vector3 CameraPosition,
    Vector3 CameraRotation,
    float Fov,
    bool IsLookAtTarget,
    bool HideHeadForFps
)
{
    public static TimezoneCamSettings Default => new(new(0, 2, -1.5f), Vector3.Zero, 75, true, false);
}
