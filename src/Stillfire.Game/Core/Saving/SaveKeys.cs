/*
 * Names the preference entries that hold progress, as constants without logic. Renaming a constant
 * leaves saves readable, but changing its text cuts the game off from the entry already stored
 * under the old one. The texts must also stay distinct, or two records would overwrite each other.
 * A key handed to PersistentArray or PersistentDictionary is only a prefix, to which the index or
 * entry key is appended.
 */
namespace Stillfire.Game.Core;

/// <summary>Where the progress records keep their values. Saves hold these texts, so they never change.</summary>
public static class SaveKeys
{
    public const string LAST_UNLOCKED_LEVEL_INDEX = "LastUnlockedLevelIndex";
    public const string PLAYER_GUN_LIST = "PlayerGunList";
    public const string PLAYER_SELECTED_GUN_INDEX = "PlayerSelectedGunIndex";
    public const string RATE_US_SHOWN = "RateUsShown";
    public const string SOFT_CURRENCY = "SoftCurrency";
    public const string HARD_CURRENCY = "HardCurrency";
    public const string OUTFIT_CARDS = "OutfitCards";
    public const string ACTIVE_CHARACTER_OUTFIT = "ActiveCharacterOutfit";
    public const string NEXT_TO_UNLOCK_CHARACTER_OUTFIT = "NextToUnlockCharacterOutfit";
    public const string TRY_GUN_LAST_SHOWN_PERIODIC_OFFER_AT_LEVEL = "TryGunLastShownPeriodicOfferAtLevel";
    public const string GAMBLE_ROULETTE_REWARD_INDEX_BASIC = "GambleRouletteRewardIndexBasic";
    public const string GAMBLE_ROULETTE_REWARD_INDEX_PREMIUM = "GambleRouletteRewardIndexPremium";
    public const string COUNT_OF_COMPLETED_BONUS_LEVELS = "CountOfCompletedBonusLevels";
    public const string DAILY_BONUS_OFFER = "DailyBonusOffer";
}
