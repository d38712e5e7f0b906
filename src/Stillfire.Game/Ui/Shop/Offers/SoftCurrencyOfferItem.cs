/*
 * Sells one pack: Init fills the texts and gives both buttons the same purchase, and Show plays
 * the entrance each time the shop opens. Buy trades hard currency for soft through the wallet, and
 * can be repeated, as nothing marks the pack as sold.
 */
namespace Stillfire.Game.Ui;

/// <summary>A pack of soft currency for a price in hard currency. The whole card buys it, as its price button does.</summary>
public sealed class SoftCurrencyOfferItem : UiComponent
{
    private const int GridColumns = 3;
    private const float DelayPerGridStep = 0.12f;
    private const float ShowDuration = 0.5f;

    private Sequence? _showSeq;

    public required UiGroup Group { get; init; }
    public required Image Content { get; init; }
    public required Label AmountText { get; init; }
    public required Label FreeText { get; init; }
    public required Label PriceText { get; init; }
    public required Button BuyButton { get; init; }
    public required Button ItemButton { get; init; }

    public void Init(int index, SoftOfferItemData pack)
    {
        AmountText.Text = pack.Amount.ToStringWithSpaces();
        PriceText.Text = $"{pack.Price}";
        FreeText.Text = pack.Free > 0 ? $"{pack.Free}% free" : "";
        BuyButton.SetOnClick(() => Buy(index, pack));
        ItemButton.SetOnClick(() => Buy(index, pack));
    }

    /// <summary>Pops in the later, the farther that place lies from the corner of a grid.</summary>
    public void Show(int gridPlace)
    {
        // The delay is the distance from the corner, at 0.12 seconds a step. Place 6 is row 2,
        // column 0 and waits 0.24 seconds, and place 7 is row 2, column 1 and waits about 0.27.
        var (row, column) = Math.DivRem(gridPlace, GridColumns);
        _showSeq?.Kill();
        _showSeq = new Sequence()
            .PopIn(new Vector2(column, row).Length() * DelayPerGridStep, Group, ShowDuration, from: 0.8f)
            .OnComplete(() => Group.IgnoresInput = false)
            .LinkedTo(this);
        // The card takes no taps until its entrance is complete. If Show cuts an entrance short,
        // the new one takes over lifting this.
        Group.IgnoresInput = true;
    }

    private void Buy(int index, SoftOfferItemData pack)
    {
        var data = DataModule.Instance;
        SoundModule.Instance?.PlayButtonClick();
        // Tracked before the price is checked, so taps that cannot pay are counted too. Packs are
        // numbered from 1 here.
        AnalyticsModule.TrackUIClick(
            UIClickType.IN_APP_SHOP_BUY_SOFT,
            data.GameSession.CurrentLevelIndex,
            $"{index + 1}"
        );
        // A balance equal to the price is enough.
        if (data.Currency.HardCurrency < pack.Price)
            return;
        Wallet.Spend(pack.Price, HardOutcomeType.IN_APP_SHOP_HARD_TO_SOFT, countDuration: 0.5f);
        Wallet.Earn(pack.Amount, SoftIncomeType.IN_APP_SHOP_HARD_TO_SOFT, from: Content.Node);
    }
}
