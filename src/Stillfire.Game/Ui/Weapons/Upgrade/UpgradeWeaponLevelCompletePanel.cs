namespace Stillfire.Game.Ui;

/// <summary>The win screen's upgrade panel. It stays as it is when it is done, and its caller decides what follows.</summary>
public sealed class UpgradeWeaponLevelCompletePanel()
    : BaseUpgradeWeaponPanel(
        new(
            "ad_rewarded_get_soft_upgrade_gun_level_completed",
            UIClickType.WIN_SCREEN_GUN_UPGRADE_BTN_UPGRADE,
            UIClickType.WIN_SCREEN_GUN_UPGRADE_BTN_GET_MORE_SOFT_CURRENCY,
            SoftIncomeType.LEVEL_COMPLETED_UPGRADE_GUN,
            SoftOutcomeType.LEVEL_COMPLETED_UPGRADE_GUN
        )
    )
{
    private const float DimmedAlpha = 0.5f;
    private const float AutoCloseDelay = 1;

    private Action? _closeCallback;

    protected override Node GunShown => View.GunImage.Node;

    /// <summary>The selected gun must have an upgrade left.</summary>
    public void Show(Action closeCallback)
    {
        _closeCallback = closeCallback;
        Open();
    }

    protected override void UpdateGetMoneyButtonState()
    {
        // With the shop open, a click on too high a price leads to the exchange, so the button stays bright.
        var canBuy = Gun.CanBeUpgraded && Currency.SoftCurrency >= Gun.UpgradeCost;
        View.UpgradeButtonGroup.Alpha = canBuy || GameLogicUtil.IsInAppShopOpen() ? 1 : DimmedAlpha;
        base.UpdateGetMoneyButtonState();
    }

    protected override void OnUpgraded()
    {
        if (Gun.CanBeUpgraded)
            return;
        View.CloseButton.Interactable = false;
        this.InvokeDelayedUnscaled(AutoCloseDelay, Close);
    }

    protected override void Close() => _closeCallback?.Invoke();
}
