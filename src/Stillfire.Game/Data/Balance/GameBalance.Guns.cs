/*
 * Works out the strength and the prices of guns from a tier, a base level and a number of
 * upgrades. Strength turns these into one actual level and reads the enemy hit point curve there,
 * so guns and enemies grow together. Prices add up the level rewards over a run of wins and scale
 * the sum by the tier. A change to either curve in the other half of the class therefore moves gun
 * values too.
 */
namespace Stillfire.Game.Data;

public sealed partial class GameBalance
{
    /// <summary>
    /// Two tiers with the same key make `ToDictionary` throw, so the balance cannot be built from
    /// them.
    /// </summary>
    private readonly Dictionary<string, GunProgressionTierConfig> _gunTiers = tiers.ToDictionary(tier => tier.TierKey);

    public int MaxGunUpgrades => config.gunMaxUpgrades;

    public bool HasGunProgressionTier(string? tierName) => tierName is not null && _gunTiers.ContainsKey(tierName);

    public GunProgressionTierConfig GetGunProgressionTier(string tierName) =>
        _gunTiers.GetValueOrDefault(tierName)
        ?? throw new ArgumentException($"Cannot find a gun progression tier with the name: {tierName}");

    public int GetGunActualLevel(GunProgressionTierConfig tier, int gunBaseLevel, int upgrades)
    {
        ValidateBaseLevel(gunBaseLevel);
        if (upgrades < 0)
            throw BadValue("Upgrades number cannot be a negative number.", upgrades);
        if (upgrades > MaxGunUpgrades)
            throw BadValue("Upgrades number cannot exceed the \"gunMaxUpgrades\".", upgrades);
        // A tier with 2 extra levels per upgrade and 2 constant ones takes a gun of base level 5
        // with 3 upgrades to 5 + 6 + 2 = 13.
        return gunBaseLevel + upgrades * tier.ExtraLevelsPerUpgrade + tier.ConstantExtraLevels;
    }

    /// <summary>A gun's power equals the hit points of an enemy of its level.</summary>
    public int GetGunPower(GunProgressionTierConfig tier, int gunBaseLevel, int upgrades) =>
        GetBaseEnemyHp(GetGunActualLevel(tier, gunBaseLevel, upgrades));

    /// <summary>A small clip makes up for itself with heavier shots.</summary>
    public int GetGunShotDamage(
        GunProgressionTierConfig tier,
        int gunBaseLevel,
        int upgrades,
        int shotCapacity,
        int bulletsPerShot
    )
    {
        var power = GetGunPower(tier, gunBaseLevel, upgrades);
        if (shotCapacity <= 0)
            throw BadValue("Gun shot capacity should be a positive number.", shotCapacity);
        if (bulletsPerShot <= 0)
            throw BadValue("Gun bullets per shot should be a positive number.", bulletsPerShot);
        // The multiplier is rounded up to a whole number: with a modifier of 12, a capacity of 6
        // doubles the power and a capacity of 4 triples it.
        return power * Scalar.CeilToInt(config.gunShotCapacityMod / shotCapacity);
    }

    /// <summary>All the upgrades of a gun cost what its next few level wins pay.</summary>
    public int GetGunUpgradeCostTotal(GunProgressionTierConfig tier, int gunBaseLevel)
    {
        var wins = tier.UpgradeWinsBase + ExtraWins(gunBaseLevel, tier.UpgradeWinsPowMod, tier.UpgradeWinsMulMod);
        // The run starts at the base level itself: 4 wins at base level 10 add up the rewards of
        // levels 10 to 13.
        return Scalar.RoundToInt(tier.UpgradeMod * SumRewards(gunBaseLevel, wins));
    }

    /// <summary>A gun itself is worth what the last few wins before its base level paid.</summary>
    public int GetGunOfferCostTotal(GunProgressionTierConfig tier, int gunBaseLevel)
    {
        var wins = tier.OfferWinsBase + ExtraWins(gunBaseLevel, tier.OfferWinsPowMod, tier.OfferWinsMulMod);
        // The run ends just below the base level, so 4 wins at level 10 cover levels 6 to 9. Near
        // the start it slides up instead of shrinking, since rewards exist only from level 1: at
        // level 2 it covers levels 1 to 4.
        return Scalar.RoundToInt(tier.OfferMod * SumRewards(Math.Max(1, gunBaseLevel - wins), wins));
    }

    /// <summary>The price of one upgrade, counted from 1.</summary>
    public int GetGunUpgradeCost(GunProgressionTierConfig tier, int gunBaseLevel, int gunUpgradeLevel)
    {
        var total = GetGunUpgradeCostTotal(tier, gunBaseLevel);
        if (gunUpgradeLevel < 1 || gunUpgradeLevel > MaxGunUpgrades)
            throw BadValue(
                "Gun upgrade level cannot be a negative number or exceed max gun upgrade cap.",
                gunUpgradeLevel
            );

        var shares = 0f;
        for (var upgrade = 1; upgrade <= MaxGunUpgrades; upgrade++)
            shares += MathF.Pow(upgrade, tier.UpgradeSharePowMod);
        // Each upgrade weighs its number raised to the exponent. With 3 upgrades, an exponent of
        // 0.5 and a total of 1000, the weights 1, 1.41 and 1.73 give 241, 341 and 418, which
        // become 240, 340 and 420. Prices are rounded one by one, so their sum can miss the total
        // slightly.
        var cost = Scalar.RoundToInt(MathF.Pow(gunUpgradeLevel, tier.UpgradeSharePowMod) / shares * total);
        return MathfUtils.RoundToFixedStep(cost, PriceStep);
    }

    /// <summary>
    /// `Enumerable.Range` throws on a negative count, so a negative number of wins is taken as none
    /// and costs nothing.
    /// </summary>
    private int SumRewards(int firstLevel, int wins) =>
        Enumerable.Range(firstLevel, Math.Max(0, wins)).Sum(GetLevelRewardAmountFull);

    private static int ExtraWins(int gunBaseLevel, float exponent, float factor)
    {
        ValidateBaseLevel(gunBaseLevel);
        return Scalar.RoundToInt(MathF.Pow(gunBaseLevel - 1, exponent) * factor);
    }

    private static void ValidateBaseLevel(int gunBaseLevel)
    {
        if (gunBaseLevel <= 0)
            throw BadValue("Base gun level should be a positive number.", gunBaseLevel);
    }
}
