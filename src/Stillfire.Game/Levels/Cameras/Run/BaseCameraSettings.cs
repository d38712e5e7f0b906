namespace Stillfire.Game.Levels;

/// <summary>How the follow camera frames the run: its offset from the runner, its tilt and its field of view.</summary>
public sealed record BaseCameraSettings
{
    public Vector3 CameraPosition { get; init; } = new(0, 2.6f, -3.8f);
    public Vector3 CameraRotation { get; init; } = new(21.8f, 0, 0);
    public float Fov { get; init; } = CameraModule.DefaultFov;
}

/// <summary>Asks the follow camera to change its framing over that many real seconds.</summary>
public readonly record struct ChangeCameraSettingsMessage(BaseCameraSettings CameraSettings, float Duration) : IMessage;
