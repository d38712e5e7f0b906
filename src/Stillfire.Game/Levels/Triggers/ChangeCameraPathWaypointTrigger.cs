namespace Stillfire.Game.Levels;

/// <summary>Frames the runner as a zone's camera would, outside any zone.</summary>
public sealed class ChangeCameraPathWaypointTrigger : ProgressTrigger
{
    private const float TransitionSeconds = 1;

    public TimezoneCamSettings CameraSettings { get; init; } = TimezoneCamSettings.Default;
    public Node? CameraTarget { get; init; }

    public override void OnReachedWaypointProgress()
    {
        if (DataModule.Instance.GameSession.GameplayPhase != GameplayPhase.Game)
            return;
        var camera = CameraTarget is null
            ? new CameraTimezoneController(CameraSettings)
            : new CameraTimezoneTargetedController(
                CameraSettings,
                new ObjectLookAtTargetPositionProvider(CameraTarget)
            );
        GlobalManager
            .GetModule<CameraModule>()
            .SwitchTo(camera, new TransitionStraightController(TransitionSeconds, Ease.OutSine));
    }

    /// <summary>Throws when it is to look at a target and has none.</summary>
    public void ValidateData()
    {
        if (CameraSettings.IsLookAtTarget && CameraTarget is null)
            throw new ValidationException(
                $"{Node.Name} has no camera target set for \"Look at target camera\" camera."
            );
    }
}

/// <summary>Has a camera look wherever a node is.</summary>
public sealed class ObjectLookAtTargetPositionProvider(Node lookTarget) : ILookAtTargetPositionProvider
{
    public Vector3 LookTargetPosition => lookTarget.Position;
}
