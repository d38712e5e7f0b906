/*
 * Switches between a claim side and a timer side, which share the same space. Show starts afresh
 * at each opening of the shop, and the two messages keep state and time up to date while the block
 * is live. Both routes lead through UpdateState, which ignores a state already shown, stops the
 * running animations and builds the transition to the other side. The claim button works only once
 * that transition has reached InviteClaim.
 */
namespace Stillfire.Game.Ui;

/// <summary>The daily bonus: a button that claims it, or the time until it is back.</summary>
public sealed class DailyBonusOfferBlock
    : OffersBlock,
        IMessageListener<UpdateBonusDailyOfferStateMessage>,
        IMessageListener<UpdateBonusDailyOfferTimerMessage>
{
    public const float FullHeight = 310;

    private const float Duration = Popping.Duration;
    private const float HiddenScale = 0.7f;

    /// <summary>
    /// Null means that nothing has been shown since the last opening, which equals neither state
    /// and so lets UpdateState through.
    /// </summary>
    private bool? _isClaimable;
    private Sequence? _stateTransitionSeq;
    private Tween? _claimButtonSeq;

    public required UiGroup Group { get; init; }
    public required Label DailyBonusText { get; init; }
    public required Color WaitingColor { get; init; }
    public required Color ClaimableColor { get; init; }
    public required UiGroup TimerStateGroup { get; init; }
    public required UiGroup TimerTextGroup { get; init; }
    public required Label TimerText { get; init; }
    public required UiGroup ClaimStateGroup { get; init; }
    public required UiGroup CashGroup { get; init; }
    public required UiGroup AmountGroup { get; init; }
    public required Label AmountSoftCcyText { get; init; }
    public required UiGroup ClaimButtonGroup { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>
    /// Zero when the block is switched off, so that the next block moves up into its place.
    /// </summary>
    public override float Height => Platform.Config.ShowNoAdsOffer ? FullHeight : 0;

    private static DailyBonusData Bonus => DataModule.Instance.InAppShopData.DailyBonusData;

    /// <summary>The two largest units of a wait.</summary>
    public static string FormatTimeLeft(TimeSpan time) =>
        time switch
        {
            { Days: > 0 } => $"{time.Days}d {time.Hours}h",
            { Hours: > 0 } => $"{time.Hours}h {time.Minutes}m",
            { Minutes: > 0 } => $"{time.Minutes}m {time.Seconds}s",
            _ => $"{Math.Max(0, time.Seconds)}sec",
        };

    public override void ControllerInit()
    {
        base.ControllerInit();
        Listen<UpdateBonusDailyOfferStateMessage>(this);
        Listen<UpdateBonusDailyOfferTimerMessage>(this);
        ClaimButton.SetOnClick(OnClaimClick);
        Node.IsActive = Platform.Config.ShowNoAdsOffer;
    }

    public override void Show()
    {
        var isClaimable = Bonus.HasActiveOffer();
        // Without this, reopening in the same state as before would stop at the check in
        // UpdateState and leave both sides transparent.
        _isClaimable = null;
        ClaimStateGroup.Alpha = TimerStateGroup.Alpha = 0;
        // Set outright, so that the tint in UpdateState already starts at its target and no change
        // of colour plays on opening.
        DailyBonusText.Color = isClaimable ? ClaimableColor : WaitingColor;
        Group.FadeTo(1, Duration).Eased(Ease.OutBack);
        UpdateState(isClaimable);
    }

    // A closed shop lets the news pass, so that a run builds no texts for it: each opening starts afresh.
    public void OnMessage(UpdateBonusDailyOfferStateMessage message)
    {
        if (Node.IsLive)
            UpdateState(message.IsActive);
    }

    public void OnMessage(UpdateBonusDailyOfferTimerMessage message)
    {
        if (Node.IsLive)
            UpdateTimerText(message.TimeLeft);
    }

    private void UpdateState(bool isClaimable)
    {
        // Repeated news of the same state must not restart the animations or lock the button
        // again.
        if (isClaimable == _isClaimable)
            return;
        _isClaimable = isClaimable;
        // The wobble runs for ever, so it has to be stopped here, and the button brought back from
        // whatever size it had.
        _claimButtonSeq?.Kill();
        _claimButtonSeq = ClaimButton.Node.ScaleTo(1, 0.2f);
        // Stays off for the waiting state. For the claimable one, InviteClaim turns it on 0.7
        // seconds into the transition.
        ClaimButton.Interactable = false;
        // Refreshed now, so that the timer side does not fade in with an old time.
        UpdateTimerText(Bonus.GetTimeLeft());

        // This also drops a pending InviteClaim. Otherwise a change to waiting within 0.7 seconds
        // would still end with a working claim button.
        _stateTransitionSeq?.Kill();
        _stateTransitionSeq = new Sequence()
            .With(DailyBonusText.TintTo(isClaimable ? ClaimableColor : WaitingColor, Duration).Eased(Ease.OutBack))
            .With(ClaimStateGroup.FadeTo(isClaimable ? 1 : 0, Duration).Eased(Ease.OutBack))
            .With(
                TimerStateGroup.FadeTo(isClaimable ? 0 : 1, Duration).Eased(isClaimable ? Ease.OutQuad : Ease.OutBack)
            )
            .LinkedTo(this);
        if (isClaimable)
            ShowClaim(_stateTransitionSeq);
        else
            _stateTransitionSeq.PopIn(0.15f, TimerTextGroup, from: HiddenScale);
    }

    private void ShowClaim(Sequence transition)
    {
        AmountSoftCcyText.Text = $"{Bonus.Amount}";
        transition
            .PopIn(0.1f, CashGroup, from: HiddenScale)
            .PopIn(0.2f, AmountGroup, from: HiddenScale)
            .PopIn(0.3f, ClaimButtonGroup, from: HiddenScale)
            .At(0.7f, InviteClaim);
    }

    private void InviteClaim()
    {
        ClaimButton.Interactable = true;
        // Kept in the same field as the scaling, so that the next change of state can stop it.
        _claimButtonSeq = ClaimButton.Node.Wobble(1, 1.2f, Ease.OutQuint).Wait(0.4f).Forever();
    }

    /// <summary>
    /// A wait of 1 day, 2 hours and 30 minutes reads "1d 2h", 90 seconds read "1m 30s", and a time
    /// below zero reads "0sec".
    /// </summary>
    private void UpdateTimerText(TimeSpan time) => TimerText.Text = $"Time in: <color=white>{FormatTimeLeft(time)}";

    private void OnClaimClick()
    {
        SoundModule.Instance?.PlayButtonClick();
        // The reward's flight and sound wait for the callback. The block's look is not touched
        // here, and changes only when UpdateState runs.
        Bonus.TryClaimOffer(() =>
        {
            Messenger.Send(new ShowSoftCurrencyFlightMessage(AmountSoftCcyText.Node, Bonus.Amount));
            SoundModule.Instance?.PlayLevelCompletedGetSoftCurrency();
        });
    }
}
