namespace Stillfire.Game.Ui;

/// <summary>Takes outfit cards for whichever screen sells an outfit.</summary>
/// <param name="Place">Where the spending is reported to have happened.</param>
/// <param name="CountDuration">The seconds that the counter takes to count down.</param>
internal sealed record OutfitPurchase(UIClickType Click, OutfitCardsOutcomeType Place, float CountDuration)
{
    private const string Refusal = "not_enough_outfit_cards";

    public static OutfitPurchase OfCharacter { get; } =
        new(UIClickType.OUTFITS_BTN_BUY_CHARACTER, OutfitCardsOutcomeType.OUTFIT_INVENTORY_BUY_OUTFIT, 1);
    public static OutfitPurchase OfOutfit { get; } =
        OfCharacter with
        {
            Click = UIClickType.OUTFITS_BTN_BUY_NEW_OUTFIT,
        };
    public static OutfitPurchase OfOffer { get; } =
        new(UIClickType.WIN_SCREEN_NEW_OUTFIT_BTN_BUY, OutfitCardsOutcomeType.LEVEL_COMPLETED_BUY_OUTFIT, 0.5f);

    /// <summary>Charges the price, or else offers the cards that are missing.</summary>
    /// <param name="subject">What the click's report names.</param>
    public bool TryPay(int price, string subject = "", Action? onExchangeClosed = null)
    {
        var (currency, level) = (DataModule.Instance.Currency, DataModule.Instance.GameSession.CurrentLevelIndex);
        if (currency.OutfitCards < price)
        {
            AnalyticsModule.TrackUIClick(Click, level, subject == "" ? Refusal : $"{subject}_{Refusal}");
            Messenger.Send(
                new ShowNotEnoughCurrencyLayout(
                    CurrencyType.OutfitCards,
                    price - currency.OutfitCards,
                    onExchangeClosed
                )
            );
            return false;
        }
        AnalyticsModule.TrackUIClick(Click, level, subject);
        Wallet.Spend(price, Place, CountDuration);
        return true;
    }
}
