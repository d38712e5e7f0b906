/*
 * Shows the win screen's rewards and pays them out. InitRewards gives the cards their amounts and
 * callbacks, so it must run before ShowRewards and PayParkedReward. A watched video pays only its
 * extra, at once, through those callbacks; the plain amount is paid on the next button, and only
 * if levelRewardQueueVersion is not 0. Both ways through that button end in
 * PlayCompleteAnimations, which picks the screen's next step.
 */
namespace Stillfire.Game.Ui;

// The rewards: how they appear, and how they are paid.
public sealed partial class LevelCompleteLayout
{
    private const string SoftPlacement = "ad_rewarded_get_level_completed_multiply_soft";
    private const string OutfitCardsPlacement = "ad_rewarded_get_outfit_cards_multiply_level_completed";

    /// <summary>
    /// Start times in seconds on the one timeline that ShowRewards builds. A pop lasts 0.3 by
    /// default, so neighbours overlap: the next button starts at 0.7 and has its full size at 1.0.
    /// </summary>
    private const float GroupTime = 0.3f;
    private const float TitleTime = 0.38f;
    private const float CardsTime = 0.46f;
    private const float AmountsTime = 0.54f;
    private const float HintsTime = 0.58f;
    private const float OutfitCardsVideoTime = 0.62f;
    private const float NextTime = 0.7f;

    private const float ButtonsHideDuration = 0.5f;
    private const float FlightWait = 1;

    public required UiGroup RewardGroup { get; init; }
    public required Label RewardText { get; init; }
    public required LevelRewardCard SoftReward { get; init; }
    public required LevelRewardCard OutfitCardsReward { get; init; }
    public required Button NextButton { get; init; }
    public required UiGroup NextButtonGroup { get; init; }

    /// <summary>Draws the eye to the button once a video has been watched.</summary>
    public required PulseAnimator NextButtonAnimator { get; init; }

    private void InitRewards()
    {
        var level = Data.GameSession.CurrentLevelIndex;
        NextButton.SetOnClick(OnClickNextButton);
        NextButtonAnimator.Enabled = false;
        // The callback gets only what the video adds: if the level pays 100, the card shows +100
        // and a watched video pays another 200, which makes up the promised x3.
        SoftReward.Init(
            Data.GameBalance.GetLevelRewardAmountFull(level + 1),
            SoftPlacement,
            extra =>
            {
                NextButtonAnimator.Enabled = true;
                PaySoft(extra, SoftIncomeType.LEVEL_COMPLETED_MUL);
            }
        );
        // The last argument runs before the video is asked for, so a click is tracked even when
        // none is ready.
        OutfitCardsReward.Init(
            GameLogicUtil.EvalLevelOutfitCardsReward(level),
            OutfitCardsPlacement,
            extra =>
            {
                NextButtonAnimator.Enabled = true;
                PayOutfitCards(extra, OutfitCardsIncomeType.LEVEL_COMPLETED_MUL);
            },
            () => AnalyticsModule.TrackUIClick(UIClickType.WIN_SCREEN_BTN_OUTFIT_CARDS_MUL, level)
        );
    }

    private void ShowRewards()
    {
        // PopIn hides its part at once and queues only the growth, so nothing is seen at full size
        // before its time.
        var reveal = new Sequence()
            .PopIn(GroupTime, RewardGroup, from: 0)
            .PopIn(TitleTime, RewardText.Node)
            .PopIn(NextTime, NextButton.Node)
            .LinkedTo(this);
        Reveal(SoftReward, reveal);

        OutfitCardsReward.Node.IsActive = GameLogicUtil.IsGiveRewardOutfitCards();
        if (OutfitCardsReward.Node.IsActive)
        {
            Reveal(OutfitCardsReward, reveal);
            reveal
                .At(OutfitCardsVideoTime, OutfitCardsReward.GetXButton.ReportOffer)
                .PopIn(OutfitCardsVideoTime, OutfitCardsReward.GetXButton.Node);
        }
        else
        {
            // Without the second card the first gets twice the width. It is doubled in place, so
            // this must run only once, which _isShowedRewards sees to.
            SoftReward.Node.Width *= 2;
            SoftReward.Node.AnchoredX = 0;
        }
    }

    private static void Reveal(LevelRewardCard card, Sequence reveal)
    {
        reveal.PopIn(CardsTime, card.Node, ease: Ease.OutQuad).PopIn(AmountsTime, card.RewardText.Node);
        card.HintText.Node.IsActive = GameLogicUtil.IsShowRewardsHint();
        if (!card.HintText.Node.IsActive)
            return;
        card.MakeRoomForHint();
        reveal.PopIn(HintsTime, card.HintText.Node);
    }

    private void HideRewards(float duration)
    {
        RewardGroup.PopOut(duration);
        NextButtonGroup.PopOut(duration);
    }

    private void OnClickNextButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        // A second click would pay again or skip a step.
        NextButtonGroup.Interactable = false;
        if (Platform.Config.levelRewardQueueVersion == 0)
            PlayCompleteAnimations();
        else
            PayParkedReward();
    }

    private void PayParkedReward()
    {
        PaySoft(SoftReward.Amount, SoftIncomeType.LEVEL_COMPLETED);
        PayOutfitCards(OutfitCardsReward.Amount, OutfitCardsIncomeType.LEVEL_COMPLETED);
        GameProcessModule.ClearLevelReward();
        SoundModule.Instance?.PlayLevelCompletedGetSoftCurrency();
        // PopOut cuts off input at once, so the outfit cards' video cannot be started during the
        // wait below.
        NextButtonGroup.PopOut(ButtonsHideDuration, to: 0);
        OutfitCardsReward.GetXGroup.PopOut(ButtonsHideDuration, to: 0);
        this.InvokeDelayedUnscaled(FlightWait, PlayCompleteAnimations);
    }

    private void PaySoft(int amount, SoftIncomeType type) =>
        Wallet.Earn(amount, type, from: SoftReward.RewardImage.Node);

    private void PayOutfitCards(int amount, OutfitCardsIncomeType type) =>
        Wallet.Earn(amount, type, from: OutfitCardsReward.RewardImage.Node);
}
