namespace Stillfire.Game.Levels;

// Winning and losing, and what each pays.
public sealed partial class GameProcessModule
{
    private const float RewardCountDuration = 1;

    // The win saves the unlock of the next level at once, so the reward that it parks is saved with it: in memory only,
    // it would be lost to a game killed on the win screen, which comes back on the next level.
    private const string ParkedSoftKey = "ParkedLevelRewardSoftCurrency";
    private const string ParkedCardsKey = "ParkedLevelRewardOutfitCards";

    /// <summary>The reward of a won level that waits for the level-complete screen, or for the teardown, to pay it.</summary>
    public static int SoftCcyLevelReward => SaveModule.GetInt(ParkedSoftKey, 0);

    public static int OutfitCardsLevelReward => SaveModule.GetInt(ParkedCardsKey, 0);
    public static bool HasLevelReward => Prefs.Has(ParkedSoftKey);

    public static void ClearLevelReward()
    {
        if (!HasLevelReward)
            return;
        SaveModule.Delete(ParkedSoftKey);
        SaveModule.Delete(ParkedCardsKey);
        SaveModule.ApplyChanges();
    }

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
        {
            SaveModule.SaveInt(ParkedSoftKey, soft, saveIfDefined: true);
            SaveModule.SaveInt(ParkedCardsKey, cards, saveIfDefined: true);
            SaveModule.ApplyChanges();
        }
    }

    // Whatever the version of the queue, and when the window closes as well, the teardown pays a reward that no screen
    // paid, rather than lose it with the scene.
    private static void PayParkedReward(float countDuration = 0)
    {
        if (HasLevelReward)
            PayReward(SoftCcyLevelReward, OutfitCardsLevelReward, countDuration);
        ClearLevelReward();
    }

    // A reward is still parked as a level is set up only when the game died before the last win's screen or teardown
    // paid it; that win's unlock of this level was saved with it. It is paid here, in the lobby that the player comes back
    // to, as a win pays when nothing is parked: tracked as the level's income, and counted into the counters before his
    // eyes. The win screen is not shown again: its level is behind him, and its videos were for that moment.
    private static void PayRewardLeftParked() => PayParkedReward(RewardCountDuration);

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
