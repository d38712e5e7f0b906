/*
 * Runs the purchase of the selected gun's next upgrade, while GunUpgradeView does the drawing. A
 * subclass calls Open, which wires the buttons and fills the view; a click on the price then
 * either pays and upgrades or reports the missing coins. Gun and Currency are read afresh from
 * DataModule, so each step sees the state that the one before it left.
 */
namespace Stillfire.Game.Ui;

/// <summary>Sells the selected gun's next upgrade, and offers a video for the coins that the player lacks.</summary>
public abstract class BaseUpgradeWeaponPanel(BaseUpgradeWeaponPanel.Reports reports) : UiComponent
{
    private const float CountDuration = 0.5f;

    public required GunUpgradeView View { get; init; }

    protected static GunData Gun => DataModule.Instance.PlayerGuns.SelectedPlayerGun;
    protected static CurrencyData Currency => DataModule.Instance.Currency;

    /// <summary>What stands for the gun on this panel.</summary>
    protected abstract Node? GunShown { get; }

    /// <summary>
    /// The offer comes last because View.Open hides the video button's group, which would undo an
    /// offer already shown.
    /// </summary>
    protected void Open()
    {
        View.UpgradeButton.SetOnClick(OnClickUpgradeButton);
        View.CloseButton.SetOnClick(OnClickCloseButton);
        View.Open(Gun);
        UpdateGetMoneyButtonState();
    }

    /// <summary>
    /// The amount is captured here, so the video pays what the button showed. An offer of zero or
    /// less is neither wired nor reported.
    /// </summary>
    protected virtual void UpdateGetMoneyButtonState()
    {
        var amount = DataModule.Instance.PlayerGuns.GetRewardedAdMoneyOfferAmount(Gun, Currency.SoftCurrency);
        View.ShowGetSoft(amount);
        if (amount <= 0)
            return;
        View.GetSoftButton.SetReward(reports.Placement, () => PayVideo(amount), () => Track(reports.GetSoftClick));
        View.GetSoftButton.ReportOffer();
    }

    protected virtual void OnUpgrading() { }

    protected abstract void OnUpgraded();

    protected abstract void Close();

    private static void Track(UIClickType click, string note = "") =>
        AnalyticsModule.TrackUIClick(click, DataModule.Instance.GameSession.CurrentLevelIndex, note);

    private void OnClickUpgradeButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        if (!Gun.CanBeUpgraded)
            return;
        // A balance equal to the price is enough. With a price of 300 and 250 coins, Refuse gets
        // 50 as missing.
        if (Currency.SoftCurrency >= Gun.UpgradeCost)
            Upgrade(Gun.UpgradeCost);
        else
            Refuse(missing: Gun.UpgradeCost - Currency.SoftCurrency);
    }

    private void Refuse(int missing)
    {
        Track(reports.UpgradeClick, "not_enough_soft_currency");
        View.ShowNotEnough();
        Messenger.Send(new ShowNotEnoughCurrencyLayout(CurrencyType.Soft, missing, UpdateGetMoneyButtonState));
    }

    /// <summary>
    /// The cost comes in as a value read before the upgrade, which may change Gun.UpgradeCost. The
    /// view follows UpgradePlayerGun because it shows the gun's new figures.
    /// </summary>
    private void Upgrade(int cost)
    {
        Track(reports.UpgradeClick);
        OnUpgrading();
        Wallet.Spend(cost, reports.Outcome, CountDuration);
        DataModule.Instance.PlayerGuns.UpgradePlayerGun(Gun);

        View.ShowUpgraded(Gun, GunShown);
        UpdateGetMoneyButtonState();
        OnUpgraded();
    }

    private void PayVideo(int amount)
    {
        Wallet.Earn(amount, reports.Income, from: null);
        Messenger.Send(new ShowSoftCurrencyAddMessage(amount, CountDuration));
        UpdateGetMoneyButtonState();
    }

    private void OnClickCloseButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        // Input stays off while the panel closes; the next View.Open turns it on again.
        View.Group.IgnoresInput = true;
        Close();
    }

    /// <summary>The names under which a panel tells the publisher what happens on it.</summary>
    public sealed record Reports(
        string Placement,
        UIClickType UpgradeClick,
        UIClickType GetSoftClick,
        SoftIncomeType Income,
        SoftOutcomeType Outcome
    );
}
