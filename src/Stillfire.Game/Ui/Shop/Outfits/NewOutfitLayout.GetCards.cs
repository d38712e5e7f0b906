namespace Stillfire.Game.Ui;

// While the player is short of cards, a video offers some.
public sealed partial class NewOutfitLayout
{
    private const string GetCardsPlacement = "ad_rewarded_get_outfit_cards_new_outfit_level_completed";
    private const float GetCardsPopDuration = 0.4f;
    private const float HopelessAlpha = 0.5f;

    public required PulseAnimator BuyOutfitButtonAnimator { get; init; }
    public required UiGroup GetCardsGroup { get; init; }
    public required RewardedVideoButton GetCardsButton { get; init; }
    public required Label GetCardsText { get; init; }

    private static int AmountGetCards =>
        Scalar.RoundToInt(
            Platform.Config.outfitCardsGetNotEnoughMul * GameLogicUtil.EvalLevelOutfitCardsReward(LevelIndex)
        );

    private void InitGetCards()
    {
        BuyOutfitButtonAnimator.Enabled = false;
        GetCardsGroup.Hide(scale: 0);
        GetCardsButton.SetReward(
            GetCardsPlacement,
            GetCards,
            onClick: () =>
                AnalyticsModule.TrackUIClick(UIClickType.WIN_SCREEN_NEW_OUTFIT_BTN_GET_MORE_OUTFIT_CARDS, LevelIndex)
        );
    }

    // Without the shop, a tap on a price that is too high leads nowhere.
    private void DimHopelessPrice() =>
        BuyOutfitGroup.Alpha = IsAffordable || GameLogicUtil.IsInAppShopOpen() ? 1 : HopelessAlpha;

    private void UpdateGetCardsButtonState()
    {
        // A quick buyer has paid before the price has finished growing in, and is not short for that.
        if (_outfitReceived)
            return;
        Tween.KillAllOf(GetCardsGroup);
        GetCardsText.Text = $"+{AmountGetCards}";
        BuyOutfitButtonAnimator.Enabled = IsAffordable;
        DimHopelessPrice();
        if (IsAffordable || AmountGetCards <= 0)
        {
            GetCardsGroup.PopOut(GetCardsPopDuration, to: 0);
            return;
        }
        GetCardsGroup.PopIn(GetCardsPopDuration);
        GetCardsButton.ReportOffer();
    }

    private void GetCards()
    {
        Wallet.Earn(AmountGetCards, OutfitCardsIncomeType.LEVEL_COMPLETED_NEW_OUTFIT, from: GetCardsGroup.Node);
        UpdateGetCardsButtonState();
    }
}
