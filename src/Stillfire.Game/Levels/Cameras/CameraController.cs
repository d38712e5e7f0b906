namespace Stillfire.Game.Levels;

/// <summary>One way of filming the level: a pose, worked out afresh every frame.</summary>
public abstract class CameraController
{
    public Vector3 CameraPosition { get; protected set; }
    public Quaternion CameraRotation { get; protected set; } = Quaternion.Identity;

    /// <summary>Vertical, in degrees.</summary>
    public float CameraFov { get; protected set; } = CameraModule.DefaultFov;

    public abstract void ControllerUpdate();

    public virtual void ControllerDestroy() { }

    /// <summary>The module has begun to switch to it.</summary>
    public virtual void TransitionStarted() { }

    /// <summary>It has become the active one.</summary>
    public virtual void TransitionFinished() { }

    /// <summary>The module is switching away from it.</summary>
    public virtual void Deactivate() { }

    protected void TakeMainCameraPose()
    {
        if (Camera.Main?.Node is { } camera)
            (CameraPosition, CameraRotation) = (camera.Position, camera.Rotation);
    }
}
