/*
 * One flag decides whether the bike copies the runner's position each late update. A start bike
 * has it up from OnStart, and plays its clip once the stage progress begins to move. A finish bike
 * raises it half a second after the runner's finish animation is triggered. Deparent drops it
 * again, and the bike glides on by itself.
 */
namespace Stillfire.Game.Props;

public enum BikeType
{
    /// <summary>The runner sits on it in the lobby, and rides off.</summary>
    StartBike,

    /// <summary>It is parked until the runner jumps on.</summary>
    FinishBike,
}

/// <summary>A motorbike that keeps under the runner while he rides it.</summary>
public sealed class PlayersBike
    : Component,
        IAnimationListener,
        IMessageListener<StageProgressMessage>,
        IMessageListener<PlayerCharacterAnimationTriggeredMessage>
{
    public const string StartClip = "Start";

    private const float WheelDegreesPerSecond = 360;
    private const float MountSeconds = 0.5f;
    private const float CoastDistance = 1;
    private const float CoastSeconds = 1;

    private bool _gameStarted;
    private bool _followingPlayer;

    public required BikeType Type { get; init; }
    public required IReadOnlyList<Node> Wheels { get; init; }

    private PlayerCharacter Runner => field ??= (PlayerCharacter)GameLogicUtil.GetPlayerCharacter();

    /// <summary>Lets the runner go on alone, and coasts to a stop.</summary>
    public void Deparent()
    {
        // Dropped before the glide starts, or the late update would keep overwriting the tweened
        // position.
        _followingPlayer = false;
        Node.MoveTo(Node.Position + Node.Forward * CoastDistance, CoastSeconds).Eased(Ease.OutSine);
    }

    public void OnAnimationEvent(string name)
    {
        // The animation event must carry this method's exact name, so renaming the method means
        // renaming the event in the clip.
        if (name == nameof(Deparent))
            Deparent();
    }

    public void OnMessage(StageProgressMessage message)
    {
        // Progress of exactly 0 or 1 does not count as a start, and the flag keeps later messages
        // from replaying the clip.
        if (Type != BikeType.StartBike || _gameStarted || message.CurrentProgress is not (> 0 and < 1))
            return;
        _gameStarted = true;
        Node.Get<ClipPlayer>().Play(StartClip);
    }

    public void OnMessage(PlayerCharacterAnimationTriggeredMessage message)
    {
        if (Type == BikeType.FinishBike && message.Animation == PlayerCharacterAnimation.BikeFinish)
            this.InvokeDelayed(MountSeconds, RideOff);
    }

    protected override void OnCreate()
    {
        Messenger.Subscribe<StageProgressMessage>(this);
        Messenger.Subscribe<PlayerCharacterAnimationTriggeredMessage>(this);
    }

    protected override void OnStart()
    {
        _followingPlayer = Type == BikeType.StartBike;
        if (_followingPlayer)
            Runner.PrepareToBikeAnimation();
    }

    // After the runner has moved, or it would trail him by a frame.
    protected override void OnLateUpdate()
    {
        // Only the position is copied; the bike keeps its own rotation.
        if (_followingPlayer)
            Node.Position = Runner.Node.Position;
        else if (Type == BikeType.FinishBike)
            return;

        // A start bike gets here even after Deparent, so its wheels go on turning, while a finish
        // bike's turn only as it follows.
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Spin(Vector3.Right * WheelDegreesPerSecond * Clock.DeltaTime);
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<StageProgressMessage>(this);
        Messenger.Unsubscribe<PlayerCharacterAnimationTriggeredMessage>(this);
    }

    private void RideOff()
    {
        _followingPlayer = true;
        GlobalManager.GetModule<CameraModule>().SetFinishCamera();
    }
}
