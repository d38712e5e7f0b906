/*
 * Picks the gun tiers, from the configuration's JSON if it has any and otherwise from the built-in
 * three, then checks them together with the reward and enemy numbers before handing both to a new
 * `GameBalance`. The formulas there divide by some of these numbers and look tiers up by key, so
 * they lean on the rules kept here. The checks run in a fixed order, which decides the message
 * shown when several rules are broken.
 */
using static System.FormattableString;
using static Stillfire.Game.Data.DataUtils;
using static Stillfire.Game.Data.GunProgressionTierConfig;

namespace Stillfire.Game.Data;

/// <summary>Checks the balance keys of the configuration and builds the balance from them.</summary>
public static class GameBalanceProducer
{
    /// <summary>
    /// The tiers differ only in levels, `DmgMod` and `OfferMod`. At the same base level a hard gun
    /// is offered at three times the price of a cheap one, and 3 upgrades add 3, 8 or 14 levels in
    /// all, constant ones included.
    /// </summary>
    private static readonly GunProgressionTierConfig[] BuiltInTiers =
    [
        Tier(KeyCheap, constantExtraLevels: 0, extraLevelsPerUpgrade: 1, dmgMod: 0.75f, offerMod: 1),
        Tier(KeySoft, constantExtraLevels: 2, extraLevelsPerUpgrade: 2, dmgMod: 1.15f, offerMod: 2),
        Tier(KeyHard, constantExtraLevels: 5, extraLevelsPerUpgrade: 3, dmgMod: 1.3f, offerMod: 3),
    ];

    public static GameBalance Produce(ZubKitGameConfig remote)
    {
        // Tiers from the configuration replace the built-in ones as a whole; the two sets are not
        // merged.
        var tiers = remote.gunProgressionTiers is { } json ? ParseGunProgressionTiers(json) : BuiltInTiers;
        ValidateTierGrowth(tiers);
        ValidateNumbers(remote);
        Require(tiers.Length > 0, "No gun progression tiers are specified.");
        // Stricter than the reward check in `ValidateNumbers`, which lets 0 through: a base of 0
        // is refused here, while a negative one has already failed there with the general message.
        Require(
            remote.levelRewardBase > 0,
            $"Level reward base value must be a positive number. Value: {remote.levelRewardBase}"
        );
        ValidateTierSet(tiers);
        return new(remote, tiers);
    }

    private static GunProgressionTierConfig Tier(
        string key,
        int constantExtraLevels,
        int extraLevelsPerUpgrade,
        float dmgMod,
        float offerMod
    ) =>
        new()
        {
            TierKey = key,
            ConstantExtraLevels = constantExtraLevels,
            ExtraLevelsPerUpgrade = extraLevelsPerUpgrade,
            DmgMod = dmgMod,
            OfferWinsBase = 4,
            OfferWinsMulMod = 0.01f,
            OfferWinsPowMod = 0.9f,
            OfferMod = offerMod,
            UpgradeWinsBase = 3,
            UpgradeWinsMulMod = 0.01f,
            UpgradeWinsPowMod = 0.9f,
            UpgradeSharePowMod = 0.5f,
            UpgradeMod = 1,
        };

    /// <summary>
    /// A failure is wrapped so that the message quotes the JSON and the cause stays as the inner
    /// exception.
    /// </summary>
    private static GunProgressionTierConfig[] ParseGunProgressionTiers(string json) =>
        Parse(
            () => ReadJsonArray<GunProgressionTierConfig>(json),
            failure => new FormatException(
                $"Cannot parse GunProgressionTierConfig array from json: \"{json}\"",
                failure
            )
        );

    private static void ValidateTierGrowth(GunProgressionTierConfig[] tiers)
    {
        foreach (var tier in tiers)
        {
            Require(tier.TierKey != "", "tierKey cannot be empty.");
            // With at least one level per upgrade, each upgrade raises a gun's actual level.
            Require(tier.ExtraLevelsPerUpgrade > 0, "extraLevelsPerUpgrade should be a positive number.");
            Require(tier.ConstantExtraLevels >= 0, "constantExtraLevels should be zero or a positive number.");
        }
    }

    private static void ValidateNumbers(ZubKitGameConfig remote)
    {
        // Upgrades are priced from 1 up to this number, so at 0 no upgrade could have a price.
        Require(remote.gunMaxUpgrades > 0, "gunMaxUpgrades must be a positive number.");
        // `GetLevelRewardAmountFull` divides by `levelRewardIncreaseEvery`, hence at least 1. An
        // increase of 0 or more keeps the reward from falling as levels rise.
        Require(
            remote
                is {
                    levelRewardBase: >= 0,
                    levelRewardIncreaseEvery: >= 1,
                    levelRewardIncreaseValue: >= 0,
                    levelRewardLossMod: >= 0
                },
            "Wrong level reward configuration."
        );
        // A lower bound of 1 keeps the boost from weakening enemies, and the gap between the level
        // differences gives the interpolation a range to work over. These rules hold even when
        // `enemyHpBoostFromLevel` is 0, which switches the boost off.
        Require(
            remote is { enemyHpBoostFromLevel: >= 0, enemyHpBoostPlayerGunLevelDiffMin: >= 0, enemyHpBoostModMin: >= 1 }
                && remote.enemyHpBoostPlayerGunLevelDiffMin < remote.enemyHpBoostPlayerGunLevelDiffMax
                && remote.enemyHpBoostModMin < remote.enemyHpBoostModMax,
            "Invalid enemyHpBoost configuration."
        );
        Require(remote.enemyHpBase > 0, $"Enemy HP must be a positive number. Value: {remote.enemyHpBase}");
    }

    /// <summary>
    /// Further tiers besides the three required keys are allowed. Repeated keys pass here and fail
    /// only in the dictionary that `GameBalance` builds.
    /// </summary>
    private static void ValidateTierSet(GunProgressionTierConfig[] tiers)
    {
        foreach (var key in new[] { KeyCheap, KeySoft, KeyHard })
            Require(tiers.Any(tier => tier.TierKey == key), $"Cannot find gun progression tier with the name: {key}");
        foreach (var tier in tiers)
        {
            Require(
                tier.DmgMod >= 0,
                Invariant($"Gun damage mod value must be a positive number. Value: {tier.DmgMod}")
            );
            Require(
                tier.OfferWinsBase >= 0,
                $"Gun offer wins base value must be a positive number. Value: {tier.OfferWinsBase}"
            );
            Require(
                tier.UpgradeWinsBase >= 0,
                $"Gun upgrade wins base value must be a positive number. Value: {tier.UpgradeWinsBase}"
            );
        }
    }
}
