/*
 * Holds the tuning values that game code reads through Platform.Config, in a record whose
 * properties can be set only while it is being built. A property left unset keeps its initializer,
 * or is 0 or null without one. The record's other half reads the integer switches as booleans and
 * checks several divisors and the speed in FindFault. GameLogicUtil compares level thresholds with
 * the current level number, which is one above the level index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stillfire.Game.Services;

/// <summary>
/// The game's tuning. Each property is spelled like its key in a configuration file and starts at the built-in default;
/// a text that is null leaves its reader with a fallback of its own.
/// </summary>
public sealed partial record ZubKitGameConfig
{
    // Level, map and flow
    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? chapterData { get; init; }

    /// <summary>
    /// The attribute only lets editors treat the text as JSON. It checks nothing at run time, so
    /// malformed text is stored as it is.
    /// </summary>
    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? chaptersData { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? levelsCharacterOutfitsData { get; init; }
    public int removeExtraBombs { get; init; }
    /// <summary>
    /// On by default, whereas a switch without an initializer starts at 0 and so reads as off.
    /// </summary>
    public int isColorSchemeRotationEnabled { get; init; } = 1;
    public float screenShakeAmount { get; init; } = 1;
    public int levelRewardQueueVersion { get; init; }
    public int gunShopQueueVersion { get; init; }
    public int gunShopHide3D { get; init; }
    /// <summary>
    /// The threshold is inclusive: at 5, level 4 shows no interstitial and level 5 may. AdsUtil
    /// drops the request below it.
    /// </summary>
    public int showInterstitialFromLevel { get; init; } = 5;
    public int showBanner { get; init; }
    public int isDisableInterstitialBeforeTryGun { get; init; }
    public int showSkipLevelButton { get; init; } = 1;
    public int showRateAtLevel { get; init; } = 4;
    public int minRateForRealRate { get; init; } = 2;
    public string androidAppURL { get; init; } = "https://store.example/store/apps/details?id=com.pelko";
    /// <summary>
    /// A switch without a boolean counterpart: IsShowRewardsHint tests it against 0 itself, and
    /// also needs the level to give outfit cards.
    /// </summary>
    public int smoothOnboardingFlow { get; init; } = 1;
    /// <summary>
    /// Inclusive, like the two thresholds below it: HasReached is true from this very level number
    /// on.
    /// </summary>
    public int showLevelsProgressWidgetFromLevel { get; init; } = 5;
    public int showLobbyButtonsFromLevel { get; init; } = 4;
    public int showOutfitProgressFromLevel { get; init; } = 3;

    // Player, enemies and effects
    public float playerSpeed { get; init; } = 3.5f;
    /// <summary>
    /// Doubles as a switch: 0 or less turns the reload off through IsTimezoneGunReloadEnabled,
    /// while a fraction such as 0.5 keeps it on.
    /// </summary>
    public float timezoneGunReloadTime { get; init; } = 1;
    public int isInfiniteAmmo { get; init; }
    public int isPlayerInvincible { get; init; }
    public int isEnableBlood { get; init; } = 1;
    public float explosionDamagePlayerShotMul { get; init; } = 2;
    /// <summary>
    /// Any value other than 0 selects segmented health bars, so it must not be treated as a plain
    /// above-zero switch.
    /// </summary>
    public int healthBarMode { get; init; }
    public float timeZombieLeavesCameraView { get; init; } = 2;
    public float allowedDistanceFromZombieToPlayer { get; init; } = 1.5f;
    public int spawnToughEnemyFromLevel { get; init; } = 5;
    public int spawnToughEnemyEveryTimezoneFromLevel { get; init; }
    public int enemyHpShotDamageMaxCap { get; init; } = 5;

    // Game balance
    public int enemyHpBase { get; init; } = 100;
    public float enemyHpMulMod { get; init; } = 10;
    public float enemyHpPowMod { get; init; } = 1.1f;
    public float enemyHpLevelRetryMod { get; init; } = 1;
    public int enemyHpBoostFromLevel { get; init; } = 10;
    public int enemyHpBoostPlayerGunLevelDiffMin { get; init; } = 5;
    public int enemyHpBoostPlayerGunLevelDiffMax { get; init; } = 25;
    public float enemyHpBoostModMin { get; init; } = 1.2f;
    public float enemyHpBoostModMax { get; init; } = 4;
    public int gunMaxUpgrades { get; init; } = 5;
    /// <summary>
    /// Must be above 0, or FindFault reports it.
    /// </summary>
    public float gunShotCapacityMod { get; init; } = 5;

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? gunProgressionTiers { get; init; }
    public int levelRewardBase { get; init; } = 250;
    public int levelRewardIncreaseEvery { get; init; } = 5;
    public int levelRewardIncreaseValue { get; init; } = 50;
    public float levelRewardLossMod { get; init; } = 0.1f;

    // Guns and offers
    public string playerInitialGunProgTierKey { get; init; } = "cheap";
    public string playerInitialGunVariantAlias { get; init; } = "detective";
    public int playerInitialGunBaseLevel { get; init; } = 1;
    public float gunUpgradeCcyOfferUpgradeCostPrcMaxDiff { get; init; } = 0.5f;
    public int gunUpgradeCcyOfferRewardStep { get; init; } = 50;
    public int gunUpgradeCcyOfferConstantReward { get; init; }
    /// <summary>
    /// A comma list in a text. The spaces do no harm to ZubKitTools.ConvertToIntArray, as integer
    /// parsing skips them, but an empty piece, as after a trailing comma, would throw.
    /// </summary>
    public string gunShopShowAtLevels { get; init; } = "5, 10, 15";
    public int gunShopShowInfLevelsInterval { get; init; } = 5;
    public float gunShopCcyOfferLevelRewardMul { get; init; } = 1;
    public int gunShopCcyOfferConstantReward { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? gunShopGunOfferQueue { get; init; }
    /// <summary>
    /// Null unless configured, unlike the other tier keys, which start as "cheap" or "hard", so a
    /// reader has to cope with null.
    /// </summary>
    public string? gunShopGunTierKey { get; init; }
    public int gunShopVariant { get; init; } = 1;
    public int gunShopShowDamageStats { get; init; }
    public int gunShopHideInWidget { get; init; }
    public int gunShopBackOverlay { get; init; }
    public int gunShopCountShowGetSoftCcyBtn { get; init; } = 2;
    /// <summary>
    /// Only one of three conditions: the selected gun must also be upgradable and the level must
    /// lie beyond the one where the gun shop first shows.
    /// </summary>
    public int isUpgradeGunOnWinScreen { get; init; } = 1;
    public int tryGunPeriodicShowFromLevel { get; init; } = 5;
    public int tryGunPeriodicShowIntervalLevels { get; init; } = 5;
    public string tryGunPeriodicGunTierKey { get; init; } = "hard";
    public string? tryGunPeriodicGunVariantAliases { get; init; }
    public int tryGunGenericShowFromLevel { get; init; } = 5;
    public int tryGunGenericShowOnLevelRetryInterval { get; init; } = 2;
    public string tryGunGenericGunTierKey { get; init; } = "hard";
    /// <summary>
    /// Names rather than numbers, so the number readers in ZubKitTools would throw on it.
    /// </summary>
    public string bonusLevelTryGunFirstQueue { get; init; } = "pumper,sabr,shorty";
    public string bonusLevelTryGunEndlessQueue { get; init; } = "sawgun";
    public int showBonusProGun { get; init; } = 1;
    public int bonusLevelRewardedMul { get; init; } = 3;
    public string giftShopShowAtLevels { get; init; } = "7, 12, 17";
    public int giftShopShowInfLevelsInterval { get; init; } = 5;
    public float giftShopOffer1LevelRewardMul { get; init; } = 0.5f;
    public float giftShopOffer2LevelRewardMul { get; init; } = 1;
    public float giftShopOffer3LevelRewardMul { get; init; } = 3;

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? giftShopOffer1StartRewards { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? giftShopOffer2StartRewards { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? giftShopOffer3StartRewards { get; init; }
    public int gambleRouletteMaxQueuedRewardsPerSession { get; init; } = 4;
    public int gambleRouletteMaxReceivedRewardsPerSession { get; init; } = 4;
    public string? gambleRouletteGrandPrizeWinFakeChances { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? gambleRouletteRewardsBasic { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? gambleRouletteRewardsPremiumFixed { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? gambleRouletteRewardsPremiumInfinite { get; init; }

    // Outfits and currencies
    public int outfitCardsReward_IssuingFromLevel { get; init; } = 5;
    /// <summary>
    /// The reward in the first stretch of levels. By default, level index 4 gives 5 cards, and
    /// index 3 gives none because level number 4 lies below the issuing level.
    /// </summary>
    public int outfitCardsReward_Start { get; init; } = 5;
    /// <summary>
    /// How many levels pass before the reward grows. It divides the level index as an integer, so 0
    /// would throw there; FindFault demands a value above 0.
    /// </summary>
    public int outfitCardsReward_Interval { get; init; } = 10;
    /// <summary>
    /// Added once for each full interval in the level index: index 25 holds two intervals of 10, so
    /// the reward is 5 + 2 * 5 = 15.
    /// </summary>
    public int outfitCardsReward_Add { get; init; } = 5;
    public float outfitCardsGetNotEnoughMul { get; init; } = 1.2f;
    public int isShowBuyFirstOutfitTutor { get; init; } = 1;
    public int softCcyAtStart { get; init; }
    public int hardCcyAtStart { get; init; }
    /// <summary>
    /// Must be above 0. FindFault checks it last and gives it a message of its own, worded
    /// differently from the others.
    /// </summary>
    public float hardToSoftExchangeRate { get; init; } = 8;
    public float hardToOutfitCardsExchangeRate { get; init; } = 3;
    public int startShowHardCcyAtLevel { get; init; } = 5;
    /// <summary>
    /// Here 0 means that the shop never opens, whereas 0 in the thresholds read by HasReached would
    /// open things from the start. Set it to 1 or more to unlock the shop.
    /// </summary>
    public int inAppShopUnlockAtLevel { get; init; }

    [StringSyntax(StringSyntaxAttribute.Json)]
    public string? inAppShopSoft { get; init; }
    public int dailyOfferCoolDown { get; init; } = 1;
    public float dailyOfferMultiplier { get; init; } = 1;
    public int showNoAdsOffer { get; init; }

    // Device
    public int processorCoresForHighQuality { get; init; } = 4;
    public int ramForHighQuality { get; init; } = 3000;
}
