/*
 * Presents the gun that the game process has put on offer, and reports the player's answer.
 * OnTransitionIn fills in the figures, starts the turntable and wires the two buttons. Both the
 * reward and the close button end in Answer, which tracks the choice, lends the gun if it was
 * taken, closes the layout and sends the message that it has closed.
 */
namespace Stillfire.Game.Ui;

/// <summary>Lends a stronger gun for the coming level, for a video. The level starts when it closes, either way.</summary>
public sealed class TryGunLayout : BaseLayout
{
    private const string Placement = "ad_rewarded_get_try_gun";

    private const float FirstPopTime = 0.25f;
    private const float PopInterval = 0.165f;
    private const float PopDuration = 0.5f;

    public required Node TryGunText { get; init; }
    public required Node GunInfo { get; init; }
    public required IReadOnlyList<Node> StatRows { get; init; }
    public required Label DamageText { get; init; }
    public required Label RapidityText { get; init; }
    public required Label BulletsText { get; init; }
    public required GunTurntable Turntable { get; init; }
    public required RewardedVideoButton TryGunRewardedButton { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>When the way out starts to grow, and for how long.</summary>
    private static (float Time, float Duration) CloseButtonPop =>
        Platform.Config.smoothOnboardingFlow > 0 ? (1.84f, 0.5f) : (2.75f, 1);

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        var process = GlobalManager.GetModule<GameProcessModule>();
        // An offer must be set before this layout is opened.
        var gun = process.PreGameTryGunOfferItem ?? throw new InvalidOperationException("No gun is on offer.");
        var data = DataModule.Instance;
        // Recorded on showing, so a declined periodic offer counts as well.
        if (process.PreGameTryGunOfferType == TryGunOfferType.Periodic)
            data.TryGunOffer.LastShownPeriodicOfferAtLevel = data.GameSession.CurrentLevelNumber;

        ShowStats(gun, data.PlayerGuns.SelectedPlayerGun);
        PopPartsIn();
        Turntable.StartGunAnimation(gun.GunVariantKey);
        CloseButton.SetOnClick(() => Decline(gun));
        TryGunRewardedButton.SetReward(Placement, () => Answer(gun, isTaken: true));
        TryGunRewardedButton.ReportOffer();
    }

    private static void Decline(GunData gun)
    {
        SoundModule.Instance?.PlayButtonClick();
        Answer(gun, isTaken: false);
    }

    /// <summary>
    /// The gun is forced before the closing message goes out, so that whoever handles the message
    /// already finds it active.
    /// </summary>
    private static void Answer(GunData gun, bool isTaken)
    {
        Platform.Publisher.TrackEvent(
            "try_gun_conversion",
            extra1: $"{gun.GunVariantKey}",
            extra2: isTaken ? "1" : "0"
        );
        if (isTaken)
            DataModule.Instance.PlayerGuns.ForceActivePlayerGun = gun;
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.TRY_GUN_LAYOUT, false);
        Messenger.Send(new CloseTryGunLayoutMessage(isTaken));
    }

    private void ShowStats(GunData offered, GunData own)
    {
        // Shows the gain if there is one: 40 against 55 reads "+15". Against an equal or weaker
        // offer the full power stands, without a plus.
        DamageText.Text =
            own.GunPower < offered.GunPower ? $"+{offered.GunPower - own.GunPower}" : $"{offered.GunPower}";
        RapidityText.Text = $"+{offered.BulletsPerShot}/shot";
        BulletsText.Text = $"+{offered.ShotCapacity}";
    }

    private void PopPartsIn()
    {
        // The array's order is the order of appearance.
        Node[] parts = [TryGunText, GunInfo, .. StatRows, TryGunRewardedButton.Node];
        var reveal = new Sequence().LinkedTo(this);
        // With three stat rows there are six parts: the first pops at 0.25 seconds, the last at
        // 0.25 + 5 * 0.165 = 1.075, and it is done by 1.575. The close button comes later, at 1.84
        // or 2.75.
        for (var i = 0; i < parts.Length; i++)
            reveal.PopIn(FirstPopTime + i * PopInterval, parts[i], PopDuration);
        reveal.PopIn(CloseButtonPop.Time, CloseButton.Node, CloseButtonPop.Duration, Ease.OutQuad);
    }
}
