namespace Stillfire.Game.Levels;

// Winning and losing, and what each pays.
public sealed partial class GameProcessModule
{
    private const float RewardCountDuration = 1;

    /// <summary>The reward of a won level that waits for the level-complete screen, or for the teardown, to pay it.</summary>
    public static int SoftCcyLevelReward { get; private set; }

    public static int OutfitCardsLevelReward { get; private set; }
    public static bool HasLevelReward { get; private set; }

    public static void ClearLevelReward() =>
        (HasLevelReward, SoftCcyLevelReward, OutfitCardsLevelReward) = (false, 0, 0);

    public void LevelCompleted()
    {
        if (!TryChangePhase(GameplayPhase.Game, GameplayPhase.LevelCompleted))
            return;
        RememberAttempt();
        if (Session.IsBonusZombieLevel)
            Data.BonusLevelTryGun.BonusLevelCompleted();
        Platform.Publisher.HideBanner();
        AnalyticsModule.TrackLevelCompleted(Session);
        Messenger.Send<LevelCompleteMessage>();
        Data.Levels.SetLastUnlockedLevelIndex(Data.Levels.LastUnlockedLevelIndex + 1);
        if (!Session.IsBonusZombieLevel)
            GrantReward();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, true);
        BeginFinishLayouts();
    }

    public void PlayerWasHit()
    {
        if (Session.GameplayPhase == GameplayPhase.Game)
            LevelFailed();
    }

    public void HostageWasHit() => PlayerWasHit();

    public void TimeZoneFailed() => LevelFailed();

    private void LevelFailed()
    {
        if (!TryChangePhase(GameplayPhase.Game, GameplayPhase.LevelFailed))
            return;
        _finishLayouts.Clear();
        RememberAttempt();
        PaySoft(
            Data.GameBalance.GetLevelRewardAmountFailed(Session.CurrentLevelNumber),
            SoftIncomeType.LEVEL_FAILED,
            0
        );
        Messenger.Send<LevelFailedMessage>();
        AnalyticsModule.TrackLevelFailed(Session);
    }

    private static void RememberAttempt()
    {
        LevelFailedTryGun = null;
        if (Session.IsBonusZombieLevel)
            _lastBonusLevelIndex = Session.CurrentLevelIndex;
    }

    private static void GrantReward()
    {
        var soft = Data.GameBalance.GetLevelRewardAmountFull(Session.CurrentLevelNumber);
        var cards = GameLogicUtil.EvalLevelOutfitCardsReward(Session.CurrentLevelIndex);
        if (Config.levelRewardQueueVersion == 0)
            PayReward(soft, cards, RewardCountDuration);
        else
            (HasLevelReward, SoftCcyLevelReward, OutfitCardsLevelReward) = (true, soft, cards);
    }

    private static void PayParkedReward()
    {
        if (HasLevelReward)
            PayReward(SoftCcyLevelReward, OutfitCardsLevelReward, 0);
        ClearLevelReward();
    }

    private static void PayReward(int soft, int cards, float countDuration)
    {
        if (soft > 0)
            PaySoft(soft, SoftIncomeType.LEVEL_COMPLETED, countDuration);
        if (cards <= 0)
            return;
        AnalyticsModule.TrackOutfitCardsIncome(Data.Currency, cards, OutfitCardsIncomeType.LEVEL_COMPLETED);
        Data.Currency.OutfitCards += cards;
        Messenger.Send(new ShowOutfitCardsAddMessage(cards, 0));
    }

    private static void PaySoft(int amount, SoftIncomeType place, float countDuration)
    {
        AnalyticsModule.TrackSoftIncome(Data.Currency, amount, place);
        Data.Currency.SoftCurrency += amount;
        Messenger.Send(new ShowSoftCurrencyAddMessage(amount, countDuration));
    }
}
