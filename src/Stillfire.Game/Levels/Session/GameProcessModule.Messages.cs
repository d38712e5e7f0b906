/*
 * Answers the messages that screens send. Those about levels store an index or change the fail
 * counter and then reload the game state through LoadCurrentLevel; those about closed layouts are
 * passed on so that the next step can follow. Nothing arrives until Subscribe has run.
 */
namespace Stillfire.Game.Levels;

// What the screens ask of it: another level, or the next screen.
public sealed partial class GameProcessModule
    : IMessageListener<ReplayLevelMessage>,
        IMessageListener<LoadLevelMessage>,
        IMessageListener<LoadNextLevelMessage>,
        IMessageListener<LoadPreviousLevelMessage>,
        IMessageListener<LoadCurrentLevelMessage>,
        IMessageListener<CloseNewOutfitLayoutMessage>,
        IMessageListener<CloseBestPrizeLayoutMessage>,
        IMessageListener<CloseShopLayoutMessage>,
        IMessageListener<CloseLevelCompleteLayoutMessage>,
        IMessageListener<CloseRateUsLayoutMessage>,
        IMessageListener<CloseWorldTransitionLayoutMessage>,
        IMessageListener<CloseTryGunLayoutMessage>
{
    private readonly Subscriptions _subscriptions = new();

    public void OnMessage(ReplayLevelMessage message)
    {
        // Has to go with resetFailCounter: false, since a reset would wipe out the failure just
        // counted.
        Session.IncrementLevelFailCounter();
        LoadCurrentLevel(resetFailCounter: false);
    }

    public void OnMessage(LoadLevelMessage message) => LoadLevel(message.Level);

    /// <summary>
    /// Counted from the stored index, which LoadLevel then overwrites: with 4 stored, this stores
    /// and loads 5, and the next such message 6.
    /// </summary>
    public void OnMessage(LoadNextLevelMessage message) => LoadLevel(Data.Levels.LastUnlockedLevelIndex + 1);

    public void OnMessage(LoadPreviousLevelMessage message) => LoadLevel(Data.Levels.LastUnlockedLevelIndex - 1);

    public void OnMessage(LoadCurrentLevelMessage message) => LoadCurrentLevel(resetFailCounter: true);

    /// <summary>
    /// The layout's identifier goes along because several screens share one handler. Four of them
    /// lead to FinishLayoutClosed, and the rate and world transition screens to StartLayoutClosed.
    /// </summary>
    public void OnMessage(CloseNewOutfitLayoutMessage message) => FinishLayoutClosed(Layouts.NEW_OUTFIT_LAYOUT);

    public void OnMessage(CloseBestPrizeLayoutMessage message) => FinishLayoutClosed(Layouts.BEST_PRIZE_LAYOUT);

    public void OnMessage(CloseShopLayoutMessage message) => FinishLayoutClosed(Layouts.SHOP_LAYOUT);

    public void OnMessage(CloseLevelCompleteLayoutMessage message) => FinishLayoutClosed(Layouts.LEVEL_COMPLETE_LAYOUT);

    public void OnMessage(CloseRateUsLayoutMessage message) => StartLayoutClosed(Layouts.RATE_APP_LAYOUT);

    public void OnMessage(CloseWorldTransitionLayoutMessage message) =>
        StartLayoutClosed(Layouts.WORLD_TRANSITION_LAYOUT);

    /// <summary>
    /// Starts the level directly, without going through StartLayoutClosed.
    /// </summary>
    public void OnMessage(CloseTryGunLayoutMessage message) => StartLevel();

    private void LoadLevel(int index)
    {
        // Stored first, because the reload event carries no level of its own.
        Data.Levels.SetLastUnlockedLevelIndex(index);
        LoadCurrentLevel(resetFailCounter: true);
    }

    // A frame later, so that no message is still being handed round when the scene goes.
    private void LoadCurrentLevel(bool resetFailCounter)
    {
        // The counter changes at once, and only the reload waits for the next frame.
        if (resetFailCounter)
            Session.ResetLevelFailCounter();
        this.InvokeNextFrame(GameStateEvents.SendReloadStateEvent);
    }

    /// <summary>
    /// Must list each message type that the class declares a listener for: an interface and its
    /// OnMessage alone do not register anything, so a new message needs a line here as well.
    /// </summary>
    private void Subscribe() =>
        _subscriptions
            .Add<ReplayLevelMessage>(this)
            .Add<LoadLevelMessage>(this)
            .Add<LoadNextLevelMessage>(this)
            .Add<LoadPreviousLevelMessage>(this)
            .Add<LoadCurrentLevelMessage>(this)
            .Add<CloseNewOutfitLayoutMessage>(this)
            .Add<CloseBestPrizeLayoutMessage>(this)
            .Add<CloseShopLayoutMessage>(this)
            .Add<CloseLevelCompleteLayoutMessage>(this)
            .Add<CloseRateUsLayoutMessage>(this)
            .Add<CloseWorldTransitionLayoutMessage>(this)
            .Add<CloseTryGunLayoutMessage>(this);
}
