/*
 * Answers questions about the current level from the session in DataModule and the values in
 * Platform.Config, reading both anew on each call. The plain level gates share HasReached, which
 * AdsUtil uses too. The in-app shop has a rule of its own, which also decides on the popup for
 * missing currency, and the rewards hint builds on the outfit card reward.
 */
namespace Stillfire.Game.Services;

/// <summary>The rules that many screens ask about the current level and the configuration.</summary>
public static class GameLogicUtil
{
    private static ZubKitGameConfig Config => Platform.Config;

    public static GameSessionData GetGameSessionData() => DataModule.Instance.GameSession;

    /// <summary>The runner, or the player of a duel.</summary>
    public static BaseCharacter GetPlayerCharacter() =>
        (BaseCharacter?)PlayerCharacter.Instance
        ?? PlayerBossFightCharacter.Instance
        ?? throw new InvalidOperationException(
            "Cannot find a player instance. Are you sure you have one on the scene?"
        );

    public static LevelSettingsType GetCurrentSettingType() => GlobalManager.GetModule<MapModule>().LevelSettingsType;

    /// <summary>
    /// Takes the index but compares the number, hence the + 1. The division comes before the
    /// multiplication and drops the remainder, so the reward rises in steps: by default index 9
    /// gives 5 and index 10 gives 10. Reordering the two would make it climb between steps.
    /// </summary>
    public static int EvalLevelOutfitCardsReward(int levelIndex) =>
        levelIndex + 1 < Config.outfitCardsReward_IssuingFromLevel
            ? 0
            : Config.outfitCardsReward_Start
                + levelIndex / Config.outfitCardsReward_Interval * Config.outfitCardsReward_Add;

    public static bool IsGiveRewardOutfitCards() =>
        EvalLevelOutfitCardsReward(GetGameSessionData().CurrentLevelIndex) > 0;

    public static bool IsShowRewardsHint() => Config.smoothOnboardingFlow > 0 && IsGiveRewardOutfitCards();

    /// <summary>
    /// The comparison with the gun shop's level is strict: if the shop shows from level 5, upgrades
    /// on the win screen begin at level 6.
    /// </summary>
    public static bool CanBeGunUpgradeOnWinScreen()
    {
        var data = DataModule.Instance;
        return Config.IsUpgradeGunOnWinScreen
            && data.PlayerGuns.SelectedPlayerGun.CanBeUpgraded
            && data.GunShop.ShowGunShopFromLevel < data.GameSession.CurrentLevelNumber;
    }

    public static bool IsShowLevelsProgressWidget() => HasReached(Config.showLevelsProgressWidgetFromLevel);

    public static bool IsShowLobbyButtons() => HasReached(Config.showLobbyButtonsFromLevel);

    public static bool IsShowOutfitProgress() => HasReached(Config.showOutfitProgressFromLevel);

    public static bool IsInAppShopOpen() => IsInAppShopOpen(GetGameSessionData());

    /// <summary>
    /// The test for above 0 keeps the default 0 from counting as reached at every level.
    /// </summary>
    public static bool IsInAppShopOpen(GameSessionData sessionData) =>
        Config.inAppShopUnlockAtLevel > 0 && sessionData.CurrentLevelNumber >= Config.inAppShopUnlockAtLevel;

    public static bool CanShowNotEnoughCcyPopup() => IsInAppShopOpen();

    /// <summary>Searches only the first <paramref name="maxIndex"/> elements.</summary>
    public static T? FindFirstOrDefault<T>(T[] array, int maxIndex, Func<T, bool> predicate) =>
        array.Take(maxIndex).FirstOrDefault(predicate);

    /// <summary>
    /// Inclusive, and by level number, not index.
    /// </summary>
    internal static bool HasReached(int levelNumber) => GetGameSessionData().CurrentLevelNumber >= levelNumber;
}
