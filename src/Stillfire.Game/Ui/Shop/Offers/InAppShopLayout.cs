/*
 * Stacks the offer blocks in a scroll view and passes its own life cycle on to them. A message
 * opens the shop and scrolls to the block it asks for, while OnTransitionIn shows the blocks and
 * places them from the top down. Both first check that the shop is available.
 */
namespace Stillfire.Game.Ui;

/// <summary>The shop behind the lobby's button: the daily bonus, and packs of soft currency for hard.</summary>
public sealed class InAppShopLayout : BaseLayout, IMessageListener<ShowInAppShopLayoutMessage>
{
    public required ScrollView ScrollView { get; init; }
    public required DailyBonusOfferBlock DailyBonusOfferBlock { get; init; }
    public required SoftCurrencyOffersBlock SoftCurrencyOffersBlock { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>
    /// The order here is the order on screen, from the top down.
    /// </summary>
    private IReadOnlyList<OffersBlock> Blocks => [DailyBonusOfferBlock, SoftCurrencyOffersBlock];

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen<ShowInAppShopLayoutMessage>(this);
        Blocks.For(block => block.ControllerInit());
        CloseButton.SetOnClick(OnCloseBtnClick);
    }

    public override void ControllerDestroy()
    {
        Blocks.For(block => block.ControllerDestroy());
        base.ControllerDestroy();
    }

    public void OnMessage(ShowInAppShopLayoutMessage message)
    {
        if (!GameLogicUtil.IsInAppShopOpen())
            return;
        SetOpen(true);
        // Any type other than the daily bonus leads to the soft currency packs.
        OffersBlock block =
            message.BlockType == OffersBlockType.DailyBonus ? DailyBonusOfferBlock : SoftCurrencyOffersBlock;
        var overflow = MathF.Max(0, ScrollView.Content.Height - ScrollView.Node.Height);
        // Position 1 is the top. With 1085 of content in a view of 600 the overflow is 485, so a
        // block at -310 gives 1 - 310/485, about 0.36.
        ScrollView.Position = 1 - Scalar.InverseLerp(0, overflow, -block.Node.AnchoredY);
    }

    protected override void OnTransitionIn()
    {
        // Catches an opening that did not come through the message, and closes the layout before
        // any block is shown.
        if (!GameLogicUtil.IsInAppShopOpen())
        {
            SetOpen(false);
            return;
        }

        base.OnTransitionIn();
        Blocks.For(block => block.Show());
        RefreshBlockPositions();
    }

    private static void SetOpen(bool isOpen) =>
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.IN_APP_SHOP_LAYOUT, isOpen);

    private static void OnCloseBtnClick()
    {
        SoundModule.Instance?.PlayButtonClick();
        SetOpen(false);
        AdsUtil.TryShowInterstitial("ad_interstitial_exit_inapps");
    }

    private void RefreshBlockPositions()
    {
        var height = 0f;
        foreach (var block in Blocks)
        {
            // Places go downwards as negative numbers. With the bonus on, the blocks lie at 0 and
            // -310 and the content is 1085 high. With it off, the packs lie at 0 and the content
            // is 775 high.
            block.Node.AnchoredY = -height;
            height += block.Height;
        }
        ScrollView.Content.Height = height;
    }
}
