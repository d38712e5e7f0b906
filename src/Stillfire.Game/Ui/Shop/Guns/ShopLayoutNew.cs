/*
 * Offers up to two guns on cards and, beside them, soft currency for a rewarded video.
 * OnTransitionIn prepares the video offer and hides the cards, and ShowItems generates the gun
 * offers and fills the cards. A card reports a purchase through OnGunBought, which works on the
 * close caption, and reports a lack of money by a message that this layout listens for. The two
 * sequence fields hold running animations, so that later events can stop them or wait for them.
 */
namespace Stillfire.Game.Ui;

/// <summary>The gun shop: the track's next two guns for soft currency, and soft currency for a video.</summary>
public sealed class ShopLayoutNew()
    : SlidingShopLayout(Layouts.SHOP_LAYOUT, "ad_interstitial_before_normal_shop"),
        IMessageListener<NotEnoughSoftCurrencyMessage>
{
    private const string GetMoneyPlacement = "ad_rewarded_get_soft_shop";
    private const float GetMoneyDelay = 1.4f;
    private const float SlideMargin = 50;

    private int _getMoneyOfferAmount;
    private int _countGetSoftCcy;
    private Sequence? _getMoneyOfferSeq;
    private Sequence? _exitCaptionSeq;

    /// <summary>Placed by its upper edge, from the bottom of the screen.</summary>
    public required UiNode Panel { get; init; }

    public required IReadOnlyList<ShopProductUINew> ShopProducts { get; init; }
    public required Template<Label> NotEnoughSoftCurrencyText { get; init; }
    public required UiGroup GetMoneyGroup { get; init; }
    public required RewardedVideoButton GetMoneyRewardedVideoButton { get; init; }
    public required Label GetMoneyText { get; init; }

    /// <summary>
    /// Measured from the panel's upper edge, so a panel at 900 slides 950 and clears the screen
    /// with its margin.
    /// </summary>
    protected override float SlideDistance => Panel.AnchoredY + SlideMargin;

    /// <summary>
    /// With a limit of 2, counts 0 and 1 still allow a video and 2 does not.
    /// </summary>
    private bool HasVideosLeft => _countGetSoftCcy < Platform.Config.gunShopCountShowGetSoftCcyBtn;

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen<NotEnoughSoftCurrencyMessage>(this);
        GetMoneyRewardedVideoButton.SetRewardedListener(GetMoneyPlacement, OnGetMoneyClick);
    }

    public void OnMessage(NotEnoughSoftCurrencyMessage message)
    {
        // The floating note is only the fallback for when the popup cannot be shown.
        if (GameLogicUtil.CanShowNotEnoughCcyPopup())
            return;
        var note = Panel.AddChild(NotEnoughSoftCurrencyText());
        // Each message adds a note of its own, so each has to remove its node once it has faded.
        note.FadeTo(0, 1).Eased(Ease.InSine).OnComplete(() => note.Node.Destroy());
    }

    protected override void OnTransitionIn()
    {
        UpdateGetMoneyOffer();
        // Init switches a card on again only for an offer that is not empty, so a card without one
        // stays hidden.
        ShopProducts.For(card => card.Node.IsActive = false);
        base.OnTransitionIn();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseShopLayoutMessage>();
    }

    protected override void ShowItems()
    {
        var offers = Data.GunShop.GenerateGunShopOffers(Data.GameSession.CurrentLevelNumber);
        // True when exactly one offer is empty. The remaining card is then centred: if offer 0 is
        // empty, card 1 moves to 0.
        if (offers[0].IsEmpty != offers[1].IsEmpty)
            ShopProducts[offers[0].IsEmpty ? 1 : 0].Node.AnchoredX = 0;
        ShopProducts.For((card, index) => card.Init(offers[index], index, OnGunBought));
    }

    private void OnGunBought()
    {
        // The first purchase changes the caption to "Exit". A further one makes that caption
        // wobble, a second later.
        if (_exitCaptionSeq is null)
            _exitCaptionSeq = ChangeCloseCaption("Exit").OnRealTime();
        else
            Tween.After(1, WobbleExitCaption).OnRealTime().LinkedTo(this);
    }

    private void WobbleExitCaption()
    {
        // The caption may still be changing if the second gun was bought quickly. The wobble then
        // waits for it to end and comes back here.
        if (_exitCaptionSeq is { IsActive: true })
            _exitCaptionSeq.OnComplete(WobbleExitCaption);
        else
            WobbleCloseCaption().Forever().OnRealTime();
    }

    private void UpdateGetMoneyOffer()
    {
        // Held in a field, so that the amount shown is the amount that GetMoney pays.
        _getMoneyOfferAmount = Data.GunShop.GetRewardedAdMoneyOfferAmount(Data.GameSession.CurrentLevelNumber);
        // Stopped before the group is hidden, or an old pop-in could bring it back.
        _getMoneyOfferSeq?.Kill();
        GetMoneyGroup.Hide();
        // Without an amount the group stays hidden and no offer is reported.
        if (_getMoneyOfferAmount <= 0)
            return;
        GetMoneyText.Text = $"+{_getMoneyOfferAmount}";
        _getMoneyOfferSeq = new Sequence().PopIn(GetMoneyDelay, GetMoneyGroup, duration: 0.5f).LinkedTo(this);
        GetMoneyRewardedVideoButton.ReportOffer();
    }

    private void OnGetMoneyClick()
    {
        // The button can still be tapped while the group pops out after the last video.
        if (!HasVideosLeft)
            return;
        AnalyticsModule.TrackUIClick(
            UIClickType.GUNS_SHOP_BTN_GET_MORE_SOFT_CURRENCY,
            Data.GameSession.CurrentLevelIndex
        );
        SoundModule.Instance?.PlayButtonClick();
        GetMoneyRewardedVideoButton.ShowRewarded(GetMoney);
    }

    private void GetMoney()
    {
        Wallet.Earn(_getMoneyOfferAmount, SoftIncomeType.GUN_SHOP, from: GetMoneyGroup.Node);
        SoundModule.Instance?.PlayLevelCompletedGetSoftCurrency();
        _countGetSoftCcy++;
        if (HasVideosLeft)
            return;
        // Ends a pop-in that may still be running, as both animations drive the same group.
        _getMoneyOfferSeq?.Kill();
        _getMoneyOfferSeq = GetMoneyGroup.PopOut(0.2f, ease: Ease.OutQuad);
    }
}
