/*
 * Decides which of the roulette's buttons can be seen and pressed. InitButtons wires and hides
 * them before anything is shown; after that the spin and close groups come and go through Bring
 * and Withdraw. Each of those two groups keeps its running animation in a field, so that the next
 * one can stop it. The claim button stands apart: it is brought in by OpenChest, once the chest
 * has been won.
 */
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

// The buttons. Each hears input only from when it has fully come in until it starts to leave.
public sealed partial class BonusLevelRoulette
{
    private Sequence? _spinButtonSeq;
    private Sequence? _closeButtonSeq;

    /// <summary>Holds the free spin's button, and the one that takes its place.</summary>
    public required UiGroup SpinButtonGroup { get; init; }

    public required Button FreeSpinButton { get; init; }
    public required RewardedVideoButton SpinRewardedVideoButton { get; init; }
    public required UiGroup ClaimButtonGroup { get; init; }
    public required Button ClaimButton { get; init; }
    public required UiGroup CloseButtonGroup { get; init; }
    public required Button CloseButton { get; init; }
    public required Label CloseButtonText { get; init; }

    private void InitButtons()
    {
        FreeSpinButton.SetOnClick(Spin);
        // Spin is handed to ShowRewarded as the reward, whereas the free button calls it directly.
        SpinRewardedVideoButton.SetRewardedListener(SpinPlacement, () => SpinRewardedVideoButton.ShowRewarded(Spin));
        CloseButton.SetOnClick(OnClickClose);
        CloseButtonText.Text = Session.GetGrandPrize().Type switch
        {
            RewardType.Outfit => "lose new outfit",
            RewardType.Gun => "lose new gun",
            _ => " lose best prize",
        };
        SpinButtonGroup.Hide(0);
        ClaimButtonGroup.Hide(0);
        CloseButtonGroup.Hide();
        // Stays deaf until OpenChest has set its click handler and brought it in.
        ClaimButtonGroup.IgnoresInput = true;
    }

    /// <summary>
    /// The step counts the spins already started. It is 0 only before the first, which is free;
    /// from then on the video button takes the same place.
    /// </summary>
    private void ShowSpinButton()
    {
        (FreeSpinButton.Node.IsActive, SpinRewardedVideoButton.Node.IsActive) = (_step == 0, _step > 0);
        Bring(SpinButtonGroup, ref _spinButtonSeq);
    }

    private void HideSpinButton() => Withdraw(SpinButtonGroup, ref _spinButtonSeq, scale: 0.8f);

    private void ShowCloseButton() => Bring(CloseButtonGroup, ref _closeButtonSeq);

    private void HideCloseButton() => Withdraw(CloseButtonGroup, ref _closeButtonSeq, Popping.HiddenScale);

    /// <summary>
    /// The old animation is stopped first, or a pop-out still under way would work against the
    /// pop-in. Input opens on completion, so a half-grown button cannot be pressed.
    /// </summary>
    private static void Bring(UiGroup button, ref Sequence? animation)
    {
        animation?.Kill();
        button.IgnoresInput = true;
        animation = button.PopIn().OnComplete(() => button.IgnoresInput = false);
    }

    private static void Withdraw(UiGroup button, ref Sequence? animation, float scale)
    {
        animation?.Kill();
        animation = button.PopOut(to: scale, ease: Ease.OutQuad);
    }

    private void OnClickClose()
    {
        // A spin bought during the wipe would be lost with the scene.
        Node.GetOrAddComponent<UiGroup>().IgnoresInput = true;
        SoundModule.Instance?.PlayButtonClick();
        BonusLevelCompleteLayout.Leave();
    }
}
