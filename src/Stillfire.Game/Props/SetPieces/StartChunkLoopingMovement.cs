namespace Stillfire.Game.Props;

/// <summary>Scenery that slides past in a loop: in the lobby until the run starts, or else from the win on.</summary>
public sealed class StartChunkLoopingMovement
    : Component,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelCompleteMessage>
{
    private bool _gameStarted;
    private bool _gameEnded;

    public required Node MovingPart { get; init; }

    /// <summary>The part's local z falls from here to <see cref="EndZ"/>, and starts again.</summary>
    public required float StartZ { get; init; }
    public required float EndZ { get; init; }
    public float Speed { get; init; } = 5;

    /// <summary>It belongs to the start, not to the finish.</summary>
    public bool InitiallyMoving { get; init; }

    public void OnMessage(StageProgressMessage message)
    {
        if (!InitiallyMoving || _gameStarted || message.CurrentProgress is not (> 0 and < 1))
            return;
        _gameStarted = true;
        // The player jumps with the scenery, so that the jump does not show.
        var rest = EndZ - MovingPart.LocalPosition.Z;
        var player = GameLogicUtil.GetPlayerCharacter().Node;
        MovingPart.Position += MovingPart.Forward * rest;
        player.Position += player.Forward * rest;
    }

    public void OnMessage(LevelCompleteMessage message) => _gameEnded = true;

    protected override void OnCreate()
    {
        Messenger.Subscribe<StageProgressMessage>(this);
        Messenger.Subscribe<LevelCompleteMessage>(this);
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<StageProgressMessage>(this);
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
    }

    protected override void OnUpdate()
    {
        if (InitiallyMoving ? _gameStarted : !_gameEnded)
            return;
        var z = MovingPart.LocalPosition.Z - Speed * Clock.DeltaTime;
        MovingPart.LocalPosition = MovingPart.LocalPosition with { Z = z < EndZ ? z + StartZ - EndZ : z };
    }
}
