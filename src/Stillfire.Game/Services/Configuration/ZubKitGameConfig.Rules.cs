namespace Stillfire.Game.Services;

public sealed partial record ZubKitGameConfig
{
    public bool IsEnableBlood => isEnableBlood > 0;
    public bool IsInfiniteAmmo => isInfiniteAmmo > 0;
    public bool IsPlayerInvincible => isPlayerInvincible > 0;
    public bool IsColorSchemeRotationEnabled => isColorSchemeRotationEnabled > 0;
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

    /// <summary>The first key whose value could only break play later, as a divisor or a speed; null when all is well.</summary>
    public string? FindKeyThatMustBePositive() =>
        playerSpeed <= 0 ? nameof(playerSpeed)
        : outfitCardsReward_Interval <= 0 ? nameof(outfitCardsReward_Interval)
        : gunShotCapacityMod <= 0 ? nameof(gunShotCapacityMod)
        : hardToSoftExchangeRate <= 0 ? nameof(hardToSoftExchangeRate)
        : hardToOutfitCardsExchangeRate <= 0 ? nameof(hardToOutfitCardsExchangeRate)
        : null;
}
