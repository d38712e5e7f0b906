namespace Stillfire.Game.Props;

/// <summary>The finish on a roof: the camera swings round as the runner leaps, and a helicopter carries him off.</summary>
public sealed class FinishChunkRoof : Component, IMessageListener<LevelCompleteMessage>
{
    public const string FlyAwayClip = "flyAway";

    private const float TriggerRange = 3;

    private bool _isCameraTriggered;

    /// <summary>A child of this node. The camera starts when the runner has passed it.</summary>
    public required Node StartAnimationPoint { get; init; }

    /// <summary>The time scale over the swing's progress, 0 to 1.</summary>
    public required Curve TimeScaleOnCameraAnimation { get; init; }
    public required Curve CameraAnimationEasing { get; init; }

    /// <summary>Its node's first child is what flies.</summary>
    public required ClipPlayer Helicopter { get; init; }

    public void OnMessage(LevelCompleteMessage message)
    {
        Helicopter.Play(FlyAwayClip);
        PlayerCharacter.Instance?.Node.SetParent(Helicopter.Node.Children[0]);
    }

    protected override void OnCreate() => Messenger.Subscribe(this);

    protected override void OnDestroy() => Messenger.Unsubscribe(this);

    protected override void OnUpdate()
    {
        if (_isCameraTriggered || PlayerCharacter.Instance is not { } runner || !HasJustPassed(runner.Node.Position))
            return;
        _isCameraTriggered = true;
        GlobalManager.GetModule<CameraModule>().SwitchTo(new CameraHelicopterFinishController(this), null);
    }

    private bool HasJustPassed(Vector3 position) =>
        Node.PointToLocal(position).Z > StartAnimationPoint.LocalPosition.Z
        && Vector3.Distance(position, StartAnimationPoint.Position) < TriggerRange;
}
