/*
 * Interprets the raw settings: integer switches become booleans, and FindFault names the first
 * checked value that is not above zero. Its checks are chained with ??, so they stop at the first
 * fault and a later one shows only once that is mended.
 */
using System.Runtime.CompilerServices;

namespace Stillfire.Game.Services;

public sealed partial record ZubKitGameConfig
{
    public bool IsEnableBlood => isEnableBlood > 0;
    public bool IsInfiniteAmmo => isInfiniteAmmo > 0;
    public bool IsPlayerInvincible => isPlayerInvincible > 0;
    public bool IsColorSchemeRotationEnabled => isColorSchemeRotationEnabled > 0;
    /// <summary>
    /// Tests for any value but 0, so a negative mode counts as on, while a negative value turns the
    /// other switches here off.
    /// </summary>
    public bool IsSegmentedHpBars => healthBarMode != 0;
    public bool ShowBanner => showBanner > 0;
    public bool IsDisableInterstitialBeforeTryGun => isDisableInterstitialBeforeTryGun > 0;
    public bool ShowNoAdsOffer => showNoAdsOffer > 0;
    public bool IsShowBuyFirstOutfitTutor => isShowBuyFirstOutfitTutor > 0;
    public bool GunShopShowDamageStats => gunShopShowDamageStats > 0;
    public bool IsUpgradeGunOnWinScreen => isUpgradeGunOnWinScreen > 0;
    public bool IsTimezoneGunReloadEnabled => timezoneGunReloadTime > 0;
    public bool HideShop3D => gunShopHide3D > 0;
    public bool HideShopInWidget => gunShopHideInWidget > 0;
    public bool GunShopBackOverlay => gunShopBackOverlay > 0;
    public bool ShowBonusProGun => showBonusProGun > 0;

    /// <summary>What is wrong with the first divisor or speed that could only break play later; null when all is well.</summary>
    public string? FindFault() =>
        RequirePositive(playerSpeed)
        ?? RequirePositive(outfitCardsReward_Interval)
        ?? RequirePositive(gunShotCapacityMod)
        ?? RequirePositive(hardToOutfitCardsExchangeRate)
        ?? (
            hardToSoftExchangeRate > 0
                ? null
                : $"CcyHardToSoftExchangeRate must be a positive number (\"{nameof(hardToSoftExchangeRate)}\")."
        );

    /// <summary>
    /// The compiler fills key with the argument's source text, so pass the bare property for the
    /// message to name the configuration key. NaN fails as well, since it is not above 0.
    /// </summary>
    private static string? RequirePositive(float value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        value > 0 ? null : $"\"{key}\" must be above 0.";
}
