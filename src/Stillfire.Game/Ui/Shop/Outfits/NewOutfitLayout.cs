/*
 * Runs the screen that sells one freshly unlocked outfit offer for outfit cards. LayoutInit wires
 * the buttons, and OnTransitionIn then starts the timed entrance, puts the hero on the turntable
 * and fills the texts from Offer. The player answers through BuyOutfit or OnClickCloseButton; both
 * record the answer in the outfit data, report it and end in Close. Card offers and the dimming of
 * the price hang on IsAffordable, and _outfitReceived tells them that the sale is over.
 */
namespace Stillfire.Game.Ui;

/// <summary>Offers the outfit that a won level has just unlocked. Declined, it stays for sale in the inventory.</summary>
public sealed partial class NewOutfitLayout : BaseLayout
{
    private const float CaptionTime = 1;
    private const float NameTime = 1.2f;
    private const float BuyTime = 1.4f;
    private const float HandTime = 1.59f;
    private const float CloseTime = 2.5f;
    private const float PopDuration = 0.5f;
    private const float ClosePopDuration = 1;
    private const float AdmireDuration = 2;

    private static readonly TextGradient NewCharacterGradient = new(Color.Hex(0xF7CC22), Color.Hex(0xFB8319));

    /// <summary>
    /// Set once the price is paid and not cleared again here. UpdateGetCardsButtonState returns at
    /// once when it is set, because the balance after paying may well be below the price and would
    /// otherwise bring up the offer of more cards.
    /// </summary>
    private bool _outfitReceived;

    public required Label LevelNameText { get; init; }
    public required Node Caption { get; init; }
    public required Label NewOutfitText { get; init; }
    public required Node OutfitNameParent { get; init; }
    public required Label OutfitNameText { get; init; }
    public required Node OutfitIcon { get; init; }
    public required Node AdditionalOffers { get; init; }
    public required Template<Image> OutfitIconTemplate { get; init; }
    public required OutfitTurntable Turntable { get; init; }
    public required UiGroup BuyOutfitGroup { get; init; }
    public required Button BuyOutfitButton { get; init; }
    public required Label BuyOutfitPriceText { get; init; }
    public required UiGroup CloseButtonGroup { get; init; }
    public required Button CloseButton { get; init; }
    public required Node DustBurst { get; init; }
    public required UiGroup Check { get; init; }
    public required TappingHand TutorHand { get; init; }

    private static CharacterOutfitsData Outfits => DataModule.Instance.CharacterOutfits;
    private static CurrencyData Currency => DataModule.Instance.Currency;
    private static int LevelIndex => DataModule.Instance.GameSession.CurrentLevelIndex;

    /// <summary>Kept, since the next outfit to unlock is another one as soon as this one is answered.</summary>
    private OutfitOfferData Offer => field ??= Outfits.GetOutfitOfferData();

    /// <summary>
    /// Worked out anew at each read, so cards earned while the screen is open count at once. A
    /// balance equal to the price is enough.
    /// </summary>
    private bool IsAffordable => Currency.OutfitCards >= Offer.Price;

    /// <summary>
    /// True for a player who can pay now and has at most one outfit at NotReceived or beyond. The
    /// comparison relies on the declared order of OutfitState, so reordering that enum changes who
    /// is counted.
    /// </summary>
    private bool IsFirstPurchase =>
        Platform.Config.IsShowBuyFirstOutfitTutor
        && Offer.OutfitOfferType == OutfitOfferType.NewOutfit
        && IsAffordable
        && Outfits.Outfits.Count(outfit => outfit.State >= OutfitState.NotReceived) <= 1;

    public override void LayoutInit()
    {
        base.LayoutInit();
        // The index counts from zero, so index 4 reads "level 5".
        LevelNameText.Text = $"level {LevelIndex + 1}";
        Check.Hide();
        BuyOutfitButton.SetOnClick(BuyOutfit);
        CloseButton.SetOnClick(OnClickCloseButton);
        InitGetCards();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        AdsUtil.TryShowInterstitial("ad_interstitial_before_new_outfit");
        // The times are places on one timeline, not gaps between steps. The price grows from 1.4
        // to 1.9 seconds, and only then is the card offer decided, so that the two do not move at
        // once. The close button follows at 2.5.
        new Sequence()
            .PopIn(CaptionTime, Caption, PopDuration)
            .PopIn(NameTime, OutfitNameParent, PopDuration)
            .PopIn(BuyTime, BuyOutfitButton.Node, PopDuration)
            .At(BuyTime + PopDuration, UpdateGetCardsButtonState)
            .PopIn(CloseTime, CloseButton.Node, ClosePopDuration, Ease.OutQuad)
            .LinkedTo(this);
        // This spawns the model that Cheer later animates; without it Cheer does nothing.
        Turntable.StartOutfitAnimation(Offer.OutfitForCover.Id);
        BuildOffer();
        // Called here as well as at 1.9 seconds, so that a price out of reach is already dim while
        // it grows in.
        DimHopelessPrice();
        if (!IsFirstPurchase)
            return;
        // Buying is the only answer left on offer here, which works because IsFirstPurchase
        // includes IsAffordable.
        CloseButtonGroup.Node.IsActive = false;
        TutorHand.Show(HandTime);
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        Messenger.Send<CloseNewOutfitLayoutMessage>();
        base.OnTransitionOut(request);
    }

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.NEW_OUTFIT_LAYOUT, false);

    private static void AnalyticsTrackOutfitConversion(OutfitData outfit, bool outfitAcquired) =>
        Platform.Publisher.TrackEvent(
            "new_outfit_conversion",
            extra1: $"{outfit.Key}",
            extra2: outfitAcquired ? "1" : "0"
        );

    /// <summary>
    /// Fills in what depends on the kind of offer. A new outfit also shows its place in the set,
    /// such as "name 3/10", while a new character or a special offer shows the name alone.
    /// </summary>
    private void BuildOffer()
    {
        var name = Offer.OutfitForCover.Name;
        BuyOutfitPriceText.Text = $"{Offer.Price}";
        OutfitIcon.IsActive = Offer.OutfitOfferType == OutfitOfferType.NewOutfit;
        (NewOutfitText.Text, OutfitNameText.Text) = Offer.OutfitOfferType switch
        {
            OutfitOfferType.NewCharacter => ("new character", name),
            OutfitOfferType.NewOutfit => ("new outfit", $"{name} {Offer.Progress}/{Offer.TotalProgress}"),
            _ => ("special offer", name),
        };
        // The other kinds keep the gradient that the label already has.
        if (Offer.OutfitOfferType == OutfitOfferType.NewCharacter)
            NewOutfitText.Gradient = NewCharacterGradient;
        foreach (var outfit in Offer.AdditionalOutfits)
            Scene.Spawn(OutfitIconTemplate(), AdditionalOffers).Picture =
                OutfitVariantsManager.Instance.GetOutfitColorSprite(outfit.Id);
    }

    private void BuyOutfit()
    {
        SoundModule.Instance?.PlayButtonClick();
        // On a refusal nothing has been charged or granted, and the player is shown the missing
        // cards instead. The callback looks at the balance again once that exchange closes.
        if (!OutfitPurchase.OfOffer.TryPay(Offer.Price, onExchangeClosed: UpdateGetCardsButtonState))
            return;
        // One price pays for the whole offer, the cover outfit and any others in it. They become
        // owned before the cover is made the active one.
        foreach (var outfit in Offer.Outfits)
            Outfits.SetOutfitOwned(outfit);
        Outfits.SetActiveOutfit(Offer.OutfitForCover.Id);
        // Someone who buys at 1.6 seconds still has the entrance step at 1.9 ahead, and this makes
        // that step do nothing.
        _outfitReceived = true;
        Messenger.Send<UpdateOutfitMessage>();
        AnalyticsTrackOutfitConversion(Offer.OutfitForCover, outfitAcquired: true);
        Celebrate();
        // Real time keeps the closing independent of the game's time scale, and the link ties the
        // wait to this screen.
        Tween.After(AdmireDuration, Close).OnRealTime().LinkedTo(this);
    }

    /// <summary>
    /// The price shrinks away from 0 to 0.5 seconds, the close button starts to go at 0.25, and the
    /// check mark grows from 0.5, when the price has left.
    /// </summary>
    private void Celebrate()
    {
        Turntable.Cheer();
        DustBurst.IsActive = true;
        TutorHand.Hide();
        new Sequence()
            .At(0, BuyOutfitGroup.PopOut(PopDuration))
            .At(PopDuration / 2, CloseButtonGroup.PopOut(PopDuration))
            .PopIn(PopDuration, Check, PopDuration)
            .LinkedTo(this);
    }

    private void OnClickCloseButton()
    {
        // NotReceived is the state that OutfitInventoryItem treats as for sale, so this is what
        // puts a declined outfit into the inventory with a price.
        Outfits.SetOutfitNotReceived(Offer.OutfitForCover);
        AnalyticsTrackOutfitConversion(Offer.OutfitForCover, outfitAcquired: false);
        SoundModule.Instance?.PlayButtonClick();
        Close();
    }
}
