/*
 * Brings in the lobby's button row, wires its clicks to layouts and keeps the notification icons
 * and the daily bonus button up to date. ControllerInit prepares the buttons, schedules the
 * entrance and takes the first state from the data module; later changes come as messages. When a
 * level starts, the entrance is stopped and the whole group fades out. Clicks pass through Wire,
 * which reports them before acting.
 */
namespace Stillfire.Game.Ui;

/// <summary>The row at the foot of the lobby, and the button that claims the daily bonus.</summary>
public sealed class LobbyButtons
    : BaseMonoController,
        IMessageListener<StageProgressMessage>,
        IMessageListener<BuyOutfitMessage>,
        IMessageListener<GunUpgradedMessage>,
        IMessageListener<UpdateBonusDailyOfferStateMessage>
{
    /// <summary>Where the row rises to.</summary>
    public const float RestY = 30;

    private const float EntranceDelay = 0.5f;
    private const float MoveTime = 0.5f;
    private const float ClaimJump = 30;
    private const float ClaimAppearTime = 0.3f;

    private Tween? _animationSeq;
    private Tween? _claimButtonSeq;
    /// <summary>
    /// The claim button's resting height, which each jump starts from and returns to.
    /// </summary>
    private float _claimButtonPosY;

    /// <summary>Holds the row and the claim button.</summary>
    public required UiGroup Group { get; init; }

    /// <summary>Built below the screen's edge.</summary>
    public required UiNode Row { get; init; }
    public required LobbyButton ShopButton { get; init; }
    public required LobbyButton OutfitsButton { get; init; }
    public required LobbyButton GunsButton { get; init; }
    public required LobbyButton MapButton { get; init; }
    public required UiGroup ClaimDailyBonusButtonGroup { get; init; }
    public required Button ClaimDailyBonusButton { get; init; }

    private static DataModule Data => DataModule.Instance;
    private static bool HasDailyBonus => Data.InAppShopData.DailyBonusData.HasActiveOffer();

    public override void ControllerInit()
    {
        base.ControllerInit();
        Listen<StageProgressMessage>(this);
        Listen<BuyOutfitMessage>(this);
        Listen<GunUpgradedMessage>(this);
        Listen<UpdateBonusDailyOfferStateMessage>(this);

        LobbyButton[] buttons = [ShopButton, OutfitsButton, GunsButton, MapButton];
        // Init goes before the rest: Show needs the resting positions it records, and the icon
        // updates below need the lock state it sets. It also turns each icon off, so a later call
        // would undo those updates.
        buttons.For(button => button.Init());
        Wire(ShopButton, UIClickType.LOBBY_SHOP, OpenDailyBonus);
        Wire(OutfitsButton, UIClickType.LOBBY_OUTFITS, () => Open(Layouts.OUTFIT_INVENTORY_LAYOUT));
        Wire(GunsButton, UIClickType.LOBBY_INVENTORY, () => Open(Layouts.WEAPON_INVENTORY_LAYOUT));
        // After 0.5 s the buttons begin their own entrance and the row starts to rise with them,
        // reaching its place at 1 s.
        _animationSeq = Tween
            .After(EntranceDelay, () => buttons.For(button => button.Show()))
            .Then(Row.SlideYTo(RestY, MoveTime).Eased(Ease.OutBack))
            .OnRealTime()
            .LinkedTo(this);
        UpdateOutfitNotifyIconState();
        UpdateGunInventoryNotifyIconState();

        // Must be read before ShowClaimButton, which places the button at this height.
        _claimButtonPosY = ClaimDailyBonusButton.Node.AnchoredY;
        ClaimDailyBonusButton.SetOnClick(Claim);
        ShowClaimButton(CanClaim(HasDailyBonus));
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (!message.IsLevelStart)
            return;
        // A level can start within the entrance's first second; left alive, it would go on raising
        // the row during the fade.
        _animationSeq?.Kill();
        // Input stops at once, though the fade takes 0.5 s, so no layout can be opened from a
        // vanishing row.
        Group.SetTakesInput(false);
        Group.FadeTo(0, MoveTime);
    }

    public void OnMessage(BuyOutfitMessage message) => UpdateOutfitNotifyIconState();

    public void OnMessage(GunUpgradedMessage message) => UpdateGunInventoryNotifyIconState();

    public void OnMessage(UpdateBonusDailyOfferStateMessage message)
    {
        // Goes by the state in the message, whereas the start and the click ask the data module.
        var (group, isShown) = (ClaimDailyBonusButtonGroup, CanClaim(message.IsActive));
        // A message that changes nothing must not restart the appearance or the jumping.
        if (isShown == group.Node.IsActive)
            return;
        ShowClaimButton(isShown);
        (group.Alpha, group.Node.LocalScale) = (0, new(0.5f));
        new Sequence().Then(group.FadeTo(1, ClaimAppearTime)).With(group.Node.ScaleTo(1, ClaimAppearTime)).OnRealTime();
    }

    /// <summary>
    /// An active bonus is not enough: the shop must also be open to the player and the platform
    /// must allow the offer.
    /// </summary>
    private static bool CanClaim(bool isBonusActive) =>
        isBonusActive && GameLogicUtil.IsInAppShopOpen() && Platform.Config.ShowNoAdsOffer;

    private static void Open(string layout) => LayoutEvents.SendSetLayoutActiveEvent(layout, true);

    private static void OpenDailyBonus() => Messenger.Send(new ShowInAppShopLayoutMessage(OffersBlockType.DailyBonus));

    /// <summary>
    /// SetListener tests the lock before it runs this action, so clicks on locked buttons are not
    /// tracked.
    /// </summary>
    private static void Wire(LobbyButton button, UIClickType click, Action action) =>
        button.SetListener(() =>
        {
            AnalyticsModule.TrackUIClick(click, Data.GameSession.CurrentLevelIndex);
            action();
        });

    private static void Claim()
    {
        // Asked again on the click, because the offer may have run out since the button was shown.
        if (!CanClaim(HasDailyBonus))
            return;
        SoundModule.Instance?.PlayButtonClick();
        OpenDailyBonus();
    }

    /// <summary>
    /// One outfit still to be received is enough. The button itself keeps the icon off while it is
    /// locked.
    /// </summary>
    private void UpdateOutfitNotifyIconState() =>
        OutfitsButton.SetNotifyIconState(
            Data.CharacterOutfits.Outfits.Any(outfit => outfit.State == OutfitState.NotReceived)
        );

    private void UpdateGunInventoryNotifyIconState() =>
        GunsButton.SetNotifyIconState(Data.PlayerGuns.PlayerGuns.Any(gun => gun.CanBeUpgraded));

    private void ShowClaimButton(bool isShown)
    {
        ClaimDailyBonusButtonGroup.Node.IsActive = isShown;
        // Stopped before the early return, so that a hidden button keeps no endless loop.
        _claimButtonSeq?.Kill();
        if (!isShown)
            return;
        var button = ClaimDailyBonusButton.Node;
        // The old loop may have been stopped in mid-air. One round lasts 1.5 s: 0.5 s up by 30,
        // 0.5 s held there and 0.5 s down.
        button.AnchoredY = _claimButtonPosY;
        _claimButtonSeq = new Sequence()
            .Then(button.SlideYTo(_claimButtonPosY + ClaimJump, MoveTime))
            .Wait(MoveTime)
            .Then(button.SlideYTo(_claimButtonPosY, MoveTime).Eased(Ease.InQuad))
            .Forever()
            .OnRealTime()
            .LinkedTo(this);
    }
}
