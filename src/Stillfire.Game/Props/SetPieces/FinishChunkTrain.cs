namespace Stillfire.Game.Props;

/// <summary>The finish on a train, which takes the winner along.</summary>
public sealed class FinishChunkTrain : Component, IMessageListener<LevelCompleteMessage>
{
    public required Node FinishTrain { get; init; }

    public void OnMessage(LevelCompleteMessage message) =>
        GameLogicUtil.GetPlayerCharacter().Node.SetParent(FinishTrain);

    protected override void OnCreate() => Messenger.Subscribe(this);

    protected override void OnDestroy() => Messenger.Unsubscribe(this);
}
