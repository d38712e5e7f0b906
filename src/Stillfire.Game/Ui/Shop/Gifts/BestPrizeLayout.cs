/*
 * Runs the gift shop as a chain of steps, where the step is both the number of opened chests and
 * the index of the gift that the next chest pays. OnTransitionIn draws the gifts and puts the last
 * of them in the header, ShowItems starts at step 0, and an opened chest calls UpdateShop with the
 * step after its own. The unopened cards all hold the same gift, so the order of the gifts stays
 * fixed whichever chest the player picks.
 */
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Game.Ui;

/// <summary>Three gift chests, under a header that shows what the last of them will hold.</summary>
public sealed class BestPrizeLayout() : SlidingShopLayout(Layouts.BEST_PRIZE_LAYOUT, "ad_interstitial_before_gift_shop")
{
    /// <summary>How far it slides, and so how tall it may be.</summary>
    public const float Height = 1126;

    private const float CloseButtonDelay = 3;

    private GiftShopItemData[] _gifts = [];

    public required PrizeDisplay BestPrize { get; init; }
    public required IReadOnlyList<ShopProductPrizeUI> Prizes { get; init; }

    protected override float SlideDistance => Height;

    protected override void OnTransitionIn()
    {
        // Needs at least one gift, as the header reads the last one.
        _gifts = Data.GiftShop.GeneratePeriodicGiftShopItems(Data.GameSession.CurrentLevelNumber);
        BestPrize.Show(_gifts[^1]);
        Prizes.For(card => card.Node.IsActive = false);
        // Stays shrunk until UpdateShop scales it up after the first chest.
        CloseShopButton.Node.LocalScale = Vector3.Zero;
        base.OnTransitionIn();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseBestPrizeLayoutMessage>();
    }

    protected override void ShowItems() => UpdateShop(0);

    private static string PlacementOf(ItemRewardType type) =>
        type switch
        {
            ItemRewardType.SoftCurrency => "ad_rewarded_get_soft_best_prize",
            ItemRewardType.HardCurrency => "ad_rewarded_get_hard_best_prize",
            ItemRewardType.OutfitCards => "ad_rewarded_get_outfit_cards_best_prize",
            _ => "ad_rewarded_get_gun_best_prize",
        };

    /// <param name="step">How many chests are open.</param>
    private void UpdateShop(int step)
    {
        if (step == 1)
            CloseShopButton.Node.ScaleTo(1, 0.5f).Eased(Ease.OutSine).Delayed(CloseButtonDelay);
        // Has to come before the array is indexed: with three gifts, step 3 lies past the end.
        if (step == _gifts.Length)
        {
            ChangeCloseCaption("I've finished").Then(WobbleCloseCaption().Looped(3)).Call(Close);
            return;
        }

        var placement = step == 0 ? "" : PlacementOf(_gifts[step].RewardType);
        if (step > 0)
            Platform.Publisher.TrackRewardedOffer(placement);
        // Opened cards ignore this, so only the closed ones move on to the new gift.
        Prizes.For((card, index) => card.Init(_gifts[step], step, index, placement, () => UpdateShop(step + 1)));
    }
}
