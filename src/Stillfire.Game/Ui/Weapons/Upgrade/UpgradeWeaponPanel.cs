/*
 * Runs the shared upgrade flow with a turntable model as the gun, calls back after each upgrade,
 * and fades out when closed.
 */
namespace Stillfire.Game.Ui;

/// <summary>The inventory's upgrade panel, with the gun on a turntable.</summary>
public sealed class UpgradeWeaponPanel()
    : BaseUpgradeWeaponPanel(
        new(
            "ad_rewarded_get_soft_upgrade_gun_inventory",
            UIClickType.GUN_INVENTORY_UPGRADE_POPUP_BTN_UPGRADE,
            UIClickType.GUN_INVENTORY_UPGRADE_POPUP_BTN_GET_MORE_SOFT_CURRENCY,
            SoftIncomeType.GUN_INVENTORY_UPGRADE_GUN,
            SoftOutcomeType.GUN_INVENTORY_UPGRADE_GUN
        )
    )
{
    private Action? _onUpgrade;

    public required GunTurntable Turntable { get; init; }

    protected override Node? GunShown => Turntable.Model;

    public void Show(Action onUpgrade)
    {
        _onUpgrade = onUpgrade;
        Open();
        Turntable.StartGunAnimation(Gun.GunVariantKey);
    }

    /// <summary>
    /// Upgrade calls this before the coins are spent and the gun is raised.
    /// </summary>
    protected override void OnUpgrading() => AdsUtil.TryShowInterstitial("ad_interstitial_weapons_upgrade");

    protected override void OnUpgraded() => _onUpgrade?.Invoke();

    protected override void Close()
    {
        // The entrance targets this group too, and closing during it would leave two tweens
        // setting the alpha. The node is switched off only once the fade ends.
        Tween.KillAllOf(View.Group);
        View.Group.FadeTo(0, GunUpgradeView.FadeDuration).OnRealTime().OnComplete(() => Node.IsActive = false);
    }
}
