/*
 * Adds computed properties to GunData, so that callers read a gun's figures as if they were its
 * own. Looks and shot counts come from the scene's GunVariantManager, levels, power and prices
 * from the balance in DataModule. Nothing is cached, so each read reflects the gun's current
 * upgrade level.
 */
namespace Stillfire.Game.Data;

/// <summary>
/// What follows from a gun's record, the catalogue and the balance. It stands apart so that none of it is saved.
/// </summary>
public static class GunStats
{
    /// <summary>
    /// Looked up at each read, so these figures need a registered DataModule.
    /// </summary>
    private static GameBalance Balance => DataModule.Instance.GameBalance;

    extension(GunData gun)
    {
        public GunVariantData GunVariantData => GunVariantManager.Instance.ResolveGunVariant(gun.GunVariantKey);
        public string Name => gun.GunVariantData.Name;
        public GunCategory Category => gun.GunVariantData.GunCategory;
        public Picture IconSprite => gun.GunVariantData.IconSprite;
        public int ShotCapacity => gun.GunVariantData.ShotCapacity;
        public int BulletsPerShot => gun.GunVariantData.BulletsPerShot;

        public GunProgressionTierConfig ProgressionTier => Balance.GetGunProgressionTier(gun.ProgressionTierKey);
        public int ActualLevel => Balance.GetGunActualLevel(gun.ProgressionTier, gun.BaseLevel, gun.UpgradeLevel);
        // The level this gun would reach with every upgrade bought, from the same base level and
        // tier.
        public int MaxActualLevel =>
            Balance.GetGunActualLevel(gun.ProgressionTier, gun.BaseLevel, Balance.MaxGunUpgrades);
        public int GunPower => Balance.GetGunPower(gun.ProgressionTier, gun.BaseLevel, gun.UpgradeLevel);
        public int ShotDamage =>
            Balance.GetGunShotDamage(
                gun.ProgressionTier,
                gun.BaseLevel,
                gun.UpgradeLevel,
                gun.ShotCapacity,
                gun.BulletsPerShot
            );

        // With a maximum of 5, a gun at 4 can still be upgraded and its cost is that of upgrade 5;
        // at 5 it cannot.
        public bool CanBeUpgraded => gun.UpgradeLevel < Balance.MaxGunUpgrades;

        /// <summary>The price of the next upgrade; 0 at the maximum.</summary>
        public int UpgradeCost =>
            gun.CanBeUpgraded ? Balance.GetGunUpgradeCost(gun.ProgressionTier, gun.BaseLevel, gun.UpgradeLevel + 1) : 0;
        // At the maximum this falls back to the present power, which makes the difference below 0.
        public int NextUpgradeGunPower =>
            gun.CanBeUpgraded
                ? Balance.GetGunPower(gun.ProgressionTier, gun.BaseLevel, gun.UpgradeLevel + 1)
                : gun.GunPower;
        public int NextUpgradeGunPowerDiff => gun.NextUpgradeGunPower - gun.GunPower;
    }
}
