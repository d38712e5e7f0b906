/*
 * Offers the missing amount of cash or outfit cards at a price in gems. A message carries the
 * request: OnMessage checks it, works out the price, fills in the texts and asks for the layout to
 * open. Buying spends the gems, credits the amount and closes after a pause, while the close
 * button closes at once. Both ways end in OnTransitionOut, which runs the request's callback. The
 * request and its price stay in fields from the message until the next accepted one.
 */
namespace Stillfire.Game.Ui;

/// <summary>Sells exactly the coins or cards that a purchase lacks, for gems. The purchase itself is not repeated.</summary>
public sealed class NotEnoughCurrencyLayout : BaseLayout, IMessageListener<ShowNotEnoughCurrencyLayout>
{
    private const float HiddenScale = 0.7f;
    private const float OpenDuration = 0.4f;
    private const float CloseDuration = 0.2f;
    private const float FlightWait = 1;

    private ShowNotEnoughCurrencyLayout _request;
    private int _price;
    private Tween? _fade;

    public required UiGroup PopupGroup { get; init; }
    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required Label AmountText { get; init; }
    public required Label PriceText { get; init; }
    public required Image CashImage { get; init; }
    public required Image OutfitCardsImage { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BuyButton { get; init; }

    private static CurrencyData Currency => DataModule.Instance.Currency;

    /// <summary>
    /// Whatever is not Soft is handled as outfit cards, which holds because OnMessage turns Hard
    /// away.
    /// </summary>
    private bool IsCash => _request.CurrencyType == CurrencyType.Soft;

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen<ShowNotEnoughCurrencyLayout>(this);
        PopupGroup.Hide(HiddenScale);
        BuyButton.SetOnClick(OnBuyButtonClick);
        CloseButton.SetOnClick(OnCloseButtonClick);
    }

    public void OnMessage(ShowNotEnoughCurrencyLayout message)
    {
        // A request that comes while the popup is open is dropped, so the price on show cannot
        // change under the player. Gems are refused because they are what the popup is paid in.
        if (LayoutIsActive || !GameLogicUtil.CanShowNotEnoughCcyPopup() || message.CurrencyType == CurrencyType.Hard)
            return;
        // Stored before the rate is chosen, since IsCash reads it.
        _request = message;
        var rate = IsCash ? Platform.Config.hardToSoftExchangeRate : Platform.Config.hardToOutfitCardsExchangeRate;
        // Rounds up to whole gems, and the cast keeps the fraction: 250 at a rate of 100 is 2.5
        // and costs 3. The player still receives 250.
        _price = Scalar.CeilToInt(message.Amount / (float)rate);

        TitleText.Text = IsCash ? "not enough cash!" : "not enough cards!";
        MessageText.Text = IsCash ? "Buy missing cash?" : "Buy missing cards?";
        (CashImage.Node.IsActive, OutfitCardsImage.Node.IsActive) = (IsCash, !IsCash);
        (AmountText.Text, PriceText.Text) = ($"{message.Amount}", $"{_price}");
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.NOT_ENOUGH_CURRENCY_LAYOUT, true);
    }

    protected override void OnTransitionIn()
    {
        // The buy button is switched on again here, because a purchase leaves it off.
        LayoutIsActive = BuyButton.Interactable = true;
        LayoutGroup.Alpha = 0;
        Fade(1, OpenDuration, Ease.OutBack);
        PopupGroup.PopIn(OpenDuration);
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        LayoutIsActive = false;
        // The closing is approved when the fade has ended, so the popup stays visible for those
        // 0.2 s.
        Fade(0, CloseDuration, Ease.OutQuad).OnComplete(() => request(true));
        PopupGroup.PopOut(CloseDuration, HiddenScale, Ease.OutQuad);
        // Runs as the closing starts, whether something was bought or not.
        _request.CloseCallback?.Invoke();
    }

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.NOT_ENOUGH_CURRENCY_LAYOUT, false);

    private Tween Fade(float alpha, float duration, Ease ease)
    {
        _fade?.Kill();
        // Ends a pop-in or pop-out still running. Fade therefore has to be called before PopIn or
        // PopOut, or it would kill the new one.
        Tween.KillAllOf(PopupGroup);
        return _fade = LayoutGroup.FadeTo(alpha, duration).Eased(ease).OnRealTime();
    }

    private void OnCloseButtonClick()
    {
        // After a purchase the buy button is off and the popup closes by itself, so a click on the
        // close button in that second is ignored.
        if (!BuyButton.Interactable)
            return;
        SoundModule.Instance?.PlayButtonClick();
        Close();
    }

    private void OnBuyButtonClick()
    {
        SoundModule.Instance?.PlayButtonClick();
        // With too few gems the shop for them is called up and nothing is spent. This popup is
        // left open, with its request intact.
        if (Currency.HardCurrency < _price)
        {
            Messenger.Send(new ShowInAppShopLayoutMessage(OffersBlockType.Hard));
            return;
        }
        // Switched off before any spending, so that a second click cannot buy twice.
        BuyButton.Interactable = false;
        if (IsCash)
            BuyCash(_request.Amount);
        else
            BuyOutfitCards(_request.Amount);
        // Leaves a second for the earnings, which set out from the amount label, before the popup
        // goes.
        this.InvokeDelayedUnscaled(FlightWait, Close);
    }

    private void BuyCash(int amount)
    {
        Wallet.Spend(_price, HardOutcomeType.NOT_ENOUGH_POPUP_HARD_TO_SOFT, countDuration: 0);
        Wallet.Earn(amount, SoftIncomeType.NOT_ENOUGH_POPUP_HARD_TO_SOFT, from: AmountText.Node);
    }

    /// <summary>
    /// Takes the same steps as BuyCash, but books them under the reasons for outfit cards.
    /// </summary>
    private void BuyOutfitCards(int amount)
    {
        Wallet.Spend(_price, HardOutcomeType.NOT_ENOUGH_POPUP_HARD_TO_OUTFIT_CARDS, countDuration: 0);
        Wallet.Earn(amount, OutfitCardsIncomeType.NOT_ENOUGH_POPUP_HARD_TO_OUTFIT_CARDS, from: AmountText.Node);
    }
}
