namespace Stillfire.Game.Levels;

/// <summary>Keeps its node's face to the main camera.</summary>
public sealed class FaceCameraTransform : Component
{
    /// <summary>It stands upright in the picture, and does not keep its own up.</summary>
    public bool LockToCamUpOrientation { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Node is { } camera)
            Node.Rotation = Quaternion.Look(
                Node.Position - camera.Position,
                LockToCamUpOrientation ? camera.Up : Node.Up
            );
    }
}
