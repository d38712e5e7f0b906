/*
 * Offers the ways out of a lost level. LayoutInit decides from the session which buttons are
 * active and hides the panel; OnTransitionIn fades it in after a delay, and ShowChoices then turns
 * on its input and, on a bonus level, sets up the gun offer. Every choice ends in Leave, which
 * shuts off input and sends the message for the next level or a replay. The video buttons get
 * there only if the video was earned.
 */
namespace Stillfire.Game.Ui;

/// <summary>The screen of a lost level: a replay, or for a video the next level or, against zombies, a stronger gun.</summary>
public sealed class LevelFailedLayout : BaseLayout
{
    private const string SkipPlacement = "ad_rewarded_skip_level";
    private const string ProGunPlacement = "ad_rewarded_bonus_level_failed_pro_gun";

    private const float SkullRiseOverGun = 250;

    /// <summary>Lets the player see how the run ended.</summary>
    private const float PanelDelay = 1.3f;

    private const float PanelFadeDuration = 0.6f;

    private bool _isBonusLevel;

    /// <summary>Holds all the buttons.</summary>
    public required UiGroup RestartPanel { get; init; }

    public required UiNode Skull { get; init; }
    public required Button RestartButton { get; init; }
    public required RewardedVideoButton SkipRewardedButton { get; init; }
    public required RewardedVideoButton TryGunRewardedVideoButton { get; init; }
    public required GunTurntable TryGunPopup { get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        var session = DataModule.Instance.GameSession;
        _isBonusLevel = session.IsBonusZombieLevel;

        RestartButton.SetOnClick(OnRestartClick);
        SkipRewardedButton.SetReward(SkipPlacement, Leave<LoadNextLevelMessage>);
        // With a setting of 3 the button first appears when the counter stands at 3, and a bonus
        // level never shows it.
        SkipRewardedButton.Node.IsActive =
            !_isBonusLevel && session.LevelFailCounter >= Platform.Config.showSkipLevelButton;
        TryGunPopup.Node.IsActive = TryGunRewardedVideoButton.Node.IsActive = _isBonusLevel;
        if (_isBonusLevel)
            Skull.AnchoredY += SkullRiseOverGun;
        RestartPanel.Alpha = 0;
        RestartPanel.SetTakesInput(false);
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        SoundModule.Instance?.PlayLevelFailed();
        GlobalManager.GetModule<TimeModule>().ResetTimeScale();
        // Runs on real time, so the time scale cannot hold it up. Input comes on at 1.3 s, as the
        // fade begins, and the panel is opaque at 1.9 s.
        new Sequence()
            .At(PanelDelay, ShowChoices)
            .At(PanelDelay, RestartPanel.FadeTo(1, PanelFadeDuration))
            .OnRealTime()
            .LinkedTo(this);
        if (SkipRewardedButton.Node.IsActive)
            SkipRewardedButton.ReportOffer();
    }

    private void ShowChoices()
    {
        RestartPanel.SetTakesInput(true);
        if (_isBonusLevel)
            OfferProGun(DataModule.Instance.BonusLevelTryGun.GetTryGunVariantKey());
    }

    private void OfferProGun(GunVariantKey gun)
    {
        TryGunPopup.StartGunAnimation(gun);
        TryGunRewardedVideoButton.SetReward(
            ProGunPlacement,
            () =>
            {
                // Stored before the replay is asked for, so that it is already there when the
                // message is handled.
                GameProcessModule.LevelFailedTryGun = gun;
                Leave<ReplayLevelMessage>();
            }
        );
        // Must follow SetReward, which sets the placement that is reported.
        TryGunRewardedVideoButton.ReportOffer();
    }

    private void OnRestartClick()
    {
        // The video buttons play this sound in SetReward; this button has to do it itself.
        SoundModule.Instance?.PlayButtonClick();
        Leave<ReplayLevelMessage>();
    }

    /// <summary>The screen stays until the scene is reloaded, and another click meanwhile would count as another try.</summary>
    private void Leave<TMessage>()
        where TMessage : class, IMessage, new()
    {
        LayoutGroup.IgnoresInput = true;
        Messenger.Send<TMessage>();
    }
}
