namespace Stillfire.Game.Levels;

/// <summary>Marks a pose of the duel's camera. The earliest is where its track starts from.</summary>
public sealed class CameraWayPoint : Component
{
    public float Time { get; init; }
    public float Fov { get; init; } = CameraModule.DefaultFov;
}
