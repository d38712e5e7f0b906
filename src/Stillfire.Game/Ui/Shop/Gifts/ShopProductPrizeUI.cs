/*
 * Takes one chest from its entrance to its paid prize. BestPrizeLayout calls Init at each step:
 * step 0 brings the chest in with a free tap, step 1 brings in the video button, and later steps
 * only swap the gift and the placement. Both ways of opening end in GetPrize, which pays at once,
 * starts the reveal and then calls back, which moves the other cards to the next step. IsBought is
 * set once and shuts out later calls of Init and GetPrize.
 */
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Game.Ui;

/// <summary>One gift chest. Whichever is opened next yields the screen's next gift: the first free, the others for a video.</summary>
public sealed class ShopProductPrizeUI : UiComponent
{
    private const float Stagger = 0.2f;
    private const float VideoOfferDelay = 1.75f;
    private const float RaisedY = 87.5f;
    private const float StepDuration = 0.5f;

    private GiftShopItemData _gift;
    private int _step;
    private Action? _onOpened;
    /// <summary>
    /// Kept so that Reveal can stop a chest that is still growing.
    /// </summary>
    private Tween? _chestGrowth;

    public required Button FirstClickButton { get; init; }
    public required RewardedVideoButton RewardedButton { get; init; }

    /// <summary>Holds the chest and the prize. It rises to make room for what comes in below it.</summary>
    public required UiNode ProductRoot { get; init; }

    public required Image ChestImage { get; init; }
    public required Image DoneImage { get; init; }
    public required PrizeDisplay Prize { get; init; }

    public bool IsBought { get; private set; }

    private static DataModule Data => DataModule.Instance;

    /// <summary>Puts the gift of a step into the chest, unless that is open already.</summary>
    public void Init(GiftShopItemData gift, int step, int index, string placement, Action onOpened)
    {
        if (IsBought)
            return;
        (_gift, _step, _onOpened) = (gift, step, onOpened);
        if (step == 0)
        {
            FirstClickButton.SetOnClick(OnClickGetButton);
            // The chests come in one after another: at 0, 0.2 and 0.4 seconds for the first three.
            Appear(index * Stagger);
            return;
        }

        // Set again at each step, because the placement depends on the gift now on offer.
        RewardedButton.SetRewardedListener(placement, OnClickGetRewardedButton);
        // The button stays in place after step 1, so its entrance is played only here.
        if (step == 1)
            OfferVideo();
    }

    private void Appear(float delay)
    {
        var chest = ChestImage.Node;
        (Node.IsActive, RewardedButton.Node.IsActive) = (true, false);
        chest.LocalScale =
            DoneImage.Node.LocalScale =
            Prize.Node.LocalScale =
            RewardedButton.Node.LocalScale =
                Vector3.Zero;
        _chestGrowth = chest.ScaleTo(1, 0.6f).Eased(Ease.OutExpo).Delayed(delay);
        new Sequence()
            .Wait(delay)
            .Call(chest.Bob)
            .Then(chest.TurnBy(new(0, 0, 360), 1).Eased(Ease.OutExpo))
            .LinkedTo(this);
    }

    private void OfferVideo()
    {
        RewardedButton.Node.IsActive = true;
        // The free opening is used up by now, so a tap on the chest leads to a video too.
        FirstClickButton.SetOnClick(OnClickGetRewardedButton);
        new Sequence()
            .Wait(VideoOfferDelay)
            .Call(() =>
            {
                // The chest may be opened during the wait of 1.75 seconds, and the button must not
                // pop up again after GetPrize has shrunk it.
                if (!IsBought)
                    PopUp(RewardedButton.Node);
            })
            .Then(Raise())
            .LinkedTo(this);
    }

    private void OnClickGetButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        GetPrize();
    }

    private void OnClickGetRewardedButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        RewardedButton.ShowRewarded(GetPrize);
    }

    private void GetPrize()
    {
        if (IsBought)
            return;
        // Set before the callback below, which runs Init on this card as well and would otherwise
        // fit it out for the next gift.
        IsBought = true;
        FirstClickButton.ClearListeners();
        // It takes a moment to shrink away, and must not start a video that would pay nothing.
        RewardedButton.Button.ClearListeners();
        // A pop-up still under way would pull against the shrinking that starts next.
        Tween.KillAllOf(RewardedButton.Node);
        RewardedButton.Node.ScaleTo(0, StepDuration).Eased(Ease.InBack);
        // The gift is paid here, before any animation, so the reveal only shows what the player
        // already has. The returned action is held back until the prize has popped up.
        Reveal(Grant(_gift));
        _onOpened?.Invoke();
    }

    /// <summary>Pays the gift, and returns what tells its counter, if it has one.</summary>
    private Action? Grant(GiftShopItemData gift)
    {
        // The gun data decides this, not the reward type. A gun is also selected at once, and has
        // no counter to fly to, hence the null.
        if (gift.GunData is { } gun)
        {
            Data.PlayerGuns.AddPlayerGun(gun);
            Data.PlayerGuns.SelectedPlayerGun = gun;
            SoundModule.Instance?.PlayStoreGetGun();
            return null;
        }

        var amount = gift.CcyAmount;
        SoundModule.Instance?.PlayStoreGetSoftCurrency();
        switch (gift.RewardType)
        {
            case ItemRewardType.SoftCurrency:
                Wallet.Earn(amount, SoftIncomeType.GIFT, from: null);
                return () => Messenger.Send(new ShowSoftCurrencyFlightMessage(Prize.Node, amount));
            case ItemRewardType.HardCurrency:
                Wallet.Earn(amount, HardIncomeType.GIFT);
                return () => Messenger.Send(new ShowHardCurrencyFlightMessage(Prize.Node, amount));
            // Whatever is neither a gun nor one of the two currencies above is paid as outfit
            // cards.
            default:
                Wallet.Earn(amount, OutfitCardsIncomeType.GIFT, from: null);
                return () => Messenger.Send(new ShowOutfitsCardsFlightMessage(Prize.Node, amount));
        }
    }

    private void Reveal(Action? startFlight)
    {
        // A quick tap can come while the chest is still growing, and that tween would work against
        // the shrinking below.
        _chestGrowth?.Kill();
        Prize.Show(_gift);
        var reveal = new Sequence()
            .Then(ChestImage.Node.ScaleTo(0, StepDuration).Eased(Ease.InBack))
            .Then(PopUp(Prize.Node))
            .Call(() => startFlight?.Invoke())
            .Then(PopUp(DoneImage.Node))
            .LinkedTo(this);
        // The chest opened at step 0 is bought before step 1, so it never reaches OfferVideo and
        // has to rise here. The others have been raised there.
        if (_step == 0)
            reveal.With(Raise());
    }

    private static Tween PopUp(Node part) => part.ScaleTo(1, StepDuration).Eased(Ease.OutBack);

    private Tween Raise() => ProductRoot.MoveLocalTo(Axis.Y, RaisedY, StepDuration).Eased(Ease.OutBack);
}
