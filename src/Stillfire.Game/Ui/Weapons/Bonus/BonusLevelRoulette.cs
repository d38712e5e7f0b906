/*
 * Runs the roulette from its entrance to the last prize. Show builds the chest, strip, bubble and
 * buttons; Spin sends the strip to the next cell; EndSpin collects the reward from the session and
 * offers another spin unless the cell was the last. An ordinary last prize is reported to the
 * caller at once, while a unique one first opens the chest and is reported when the player claims
 * it. The step and the session each advance by one per spin, which keeps the cell and the reward
 * in line.
 */
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>The roulette after a bonus level: one free spin, and a video for each of those that lead to the grand prize.</summary>
public sealed partial class BonusLevelRoulette : UiComponent
{
    private const string SpinPlacement = "ad_rewarded_bonus_level_spin_roulette";
    private const float FieldOfView = 90;
    private const float BubbleLift = 2.2f;

    private Action<RewardType>? _onClaimLastPrize;
    /// <summary>
    /// The order number of the next spin, from 0, by which the strip finds its cell.
    /// </summary>
    private int _step;
    private Sequence? _spinSeq;

    public required Template<BonusChest> ChestTemplate { get; init; }
    public required Image ChestRawImage { get; init; }
    public required UiGroup GlowGroup { get; init; }
    public required BonusRouletteBubble Bubble { get; init; }
    public required UiGroup RouletteGroup { get; init; }
    public required RouletteStrip Strip { get; init; }

    /// <summary>Lights up the pointer's place once a prize has been won.</summary>
    public required UiGroup RewardSpinnerGroup { get; init; }

    /// <summary>There from <see cref="Show"/> on.</summary>
    public BonusChest? Chest { get; private set; }

    private static DataModule Data => DataModule.Instance;

    /// <summary>
    /// Made on first use and then kept, because the strip's cells, the chances and the rewards must
    /// all come from the same session.
    /// </summary>
    private GambleRouletteSession Session => field ??= Data.GambleRoulette.CreateSession();

    /// <summary>Deals out the prizes, and brings its parts in after a delay.</summary>
    public void Show(float delay, Action<RewardType> onClaimLastPrize)
    {
        _onClaimLastPrize = onClaimLastPrize;
        var preview = CameraUI.Instance ?? throw new InvalidOperationException("The scene has no preview camera.");
        preview.Camera.FieldOfView = FieldOfView;
        (ChestRawImage.Picture, ChestRawImage.Color) = (CameraUI.Texture, Color.White);
        // The chest will hang under the preview camera, so the layout destroys it by way of this
        // property when it goes out.
        var chest = Chest = ChestTemplate();
        chest.Init(preview.Camera);

        Strip.Fill(Session, Data.GambleRoulette.GenerateDummyReward, seed: Data.GameSession.CurrentLevelIndex);
        // The bubble copies its picture and text from the grand prize's cell, which the strip has
        // only after Fill.
        Bubble.Init(Strip.GrandPrizeCell);
        // Projects a point 2.2 above the chest onto the screen. The field of view and the chest's
        // place must be settled by now, as both affect the result. The depth is dropped, since the
        // bubble lies flat.
        Bubble.Node.Position = preview.Camera.WorldToScreen(chest.Node.Position + Vector3.Up * BubbleLift) with
        {
            Z = 0,
        };
        InitButtons();

        // With the layout's delay of 1.5 seconds, the glow comes at 2.5, the chest at 2.6, the
        // bubble and strip at 2.7, and the spin button at 2.8.
        new Sequence()
            .PopIn(delay + 1, GlowGroup)
            .At(delay + 1.1f, () => chest.Show(Popping.Duration))
            .At(delay + 1.2f, () => Bubble.Show(Session.GetNextRollGrandPrizeWinFakeChance()))
            .PopIn(delay + 1.2f, RouletteGroup, from: 0)
            .At(delay + 1.3f, ShowSpinButton)
            .LinkedTo(this);
    }

    private void Spin()
    {
        HideSpinButton();
        HideCloseButton();
        // The strip reports its result before it has finished settling, so the next spin can begin
        // while the last sequence still moves it.
        _spinSeq?.Kill();
        _spinSeq = Strip.Spin(_step++, EndSpin);
    }

    /// <summary>
    /// The reward is received before the bubble asks for the next chance, so that the chance
    /// belongs to the roll still to come.
    /// </summary>
    private void EndSpin(RouletteItemData cell)
    {
        var prize = Session.ReceiveNextReward();
        RewardSpinnerGroup.Alpha = 1;
        if (cell.IsLast)
            Bubble.Hide();
        else
            OfferNextSpin();

        if (cell.IsUnique)
        {
            SoundModule.Instance?.PlayRouletteWinUniqueCell(1);
            OpenChest(prize);
            return;
        }

        SoundModule.Instance?.PlayRouletteWinCell(1);
        StartFlight(prize, from: Strip.Node);
        if (cell.IsLast)
            _onClaimLastPrize?.Invoke(prize.Type);
    }

    /// <summary>
    /// The step is at least 1 by now, so the button shown here is the one for a video.
    /// </summary>
    private void OfferNextSpin()
    {
        ShowCloseButton();
        SpinRewardedVideoButton.ReportOffer();
        ShowSpinButton();
        Bubble.ShowArrowUp();
        Bubble.UpdateChance(Session.GetNextRollGrandPrizeWinFakeChance());
    }

    /// <summary>
    /// The chest's prize is out after 1.4 seconds, and the claim button starts to come in at 1.6.
    /// By then the strip has gone and the glow has moved up.
    /// </summary>
    private void OpenChest(Reward prize)
    {
        Chest?.Open(prize);
        Chest?.Node.MoveLocalTo(Axis.Y, -0.5f, 0.4f).Delayed(0.7f);
        ClaimButton.SetOnClick(() => Claim(prize));
        new Sequence()
            .At(0.4f, RouletteGroup.PopOut(0.4f, ease: Ease.OutQuad))
            .At(0.7f, GlowGroup.Node.SlideYTo(100, 0.4f))
            .PopIn(1.6f, ClaimButtonGroup, duration: 0.4f, from: 0)
            .At(1.9f, () => ClaimButtonGroup.IgnoresInput = false)
            .LinkedTo(this);
    }

    /// <summary>
    /// Input is shut off first, so that a second tap cannot start another flight or report the
    /// prize twice.
    /// </summary>
    private void Claim(Reward prize)
    {
        ClaimButtonGroup.IgnoresInput = true;
        SoundModule.Instance?.PlayButtonClick();
        StartFlight(prize, from: GlowGroup.Node);
        _onClaimLastPrize?.Invoke(prize.Type);
    }

    /// <summary>Only the counter has yet to hear of the prize: the session has paid it.</summary>
    private static void StartFlight(Reward prize, Node from)
    {
        // Guns and outfits have no flight. Of the other types, whatever is neither soft nor hard
        // currency flies as outfit cards.
        if (prize.Type is RewardType.Gun or RewardType.Outfit)
            return;
        SoundModule.Instance?.PlayLevelCompletedGetSoftCurrency();
        if (prize.Type == RewardType.CurrencySoft)
            Messenger.Send(new ShowSoftCurrencyFlightMessage(from, prize.Amount));
        else if (prize.Type == RewardType.CurrencyHard)
            Messenger.Send(new ShowHardCurrencyFlightMessage(from, prize.Amount));
        else
            Messenger.Send(new ShowOutfitsCardsFlightMessage(from, prize.Amount));
    }
}
