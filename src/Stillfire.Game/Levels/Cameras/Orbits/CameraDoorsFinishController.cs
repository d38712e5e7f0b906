namespace Stillfire.Game.Levels;

/// <summary>Glides to a viewpoint by the finish doors, and arrives about when the runner does.</summary>
public sealed class CameraDoorsFinishController(Node viewpoint) : CameraController
{
    private const float TurnTime = 0.5f;
    private const float MinDistance = 0.1f;
    private const float GlideShare = 0.6f;

    private Vector3 _velocity;
    private Quaternion _turnVelocity = Quaternion.Identity;

    // None when the runner has stopped: the camera then only turns.
    private float? _glideTime;

    public override void TransitionStarted()
    {
        TakeMainCameraPose();
        if (PlayerCharacter.Instance is { } runner && runner.GetPlayerSpeed() is > 0 and var speed)
            _glideTime = MathF.Max(MinDistance, runner.EvalRemainTravelDistanceToFinish()) / speed * GlideShare;
    }

    public override void ControllerUpdate()
    {
        if (_glideTime is { } glideTime)
            CameraPosition = CameraPosition.SmoothDamp(viewpoint.Position, ref _velocity, glideTime, Clock.DeltaTime);
        CameraRotation = QuaternionUtil.SmoothDamp(CameraRotation, viewpoint.Rotation, ref _turnVelocity, TurnTime);
    }
}
