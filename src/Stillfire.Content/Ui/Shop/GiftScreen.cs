/*
 * Builds a sliding panel with a ribbon for the best prize, three chests below it and a quiet way
 * out. Header and Chest each make a set of prize images and pass them to Display, which wraps them
 * in a PrizeDisplay with the pictures for each currency. Build makes the chests first, because the
 * same instances must go both into the tree and into the BestPrizeLayout it returns.
 */
using static Stillfire.Content.Ui.Kit;
using static Stillfire.Content.Ui.ShopParts;
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Content.Ui;

/// <summary>The look of the three gift chests.</summary>
public static class GiftScreen
{
    /// <summary>
    /// Three cards with two gaps of 18 are 3 * 400 + 2 * 18 = 1236 wide in all.
    /// </summary>
    private const float CardWidth = 400;
    private const float CardHeight = 580;

    public static BestPrizeLayout Build()
    {
        // Range(-1, 3) yields -1, 0 and 1, which puts the chests at -418, 0 and 418 from the
        // middle. The array therefore runs from left to right.
        ShopProductPrizeUI[] chests =
        [
            .. Enumerable.Range(-1, 3).Select(i => Chest().AtBottom(490, i * (CardWidth + 18))),
        ];
        // The counter's height comes from BestPrizeLayout.Height, so the panel built here and the
        // layout that slides it agree on one figure.
        return Page("BestPrizeLayout")
            .Inactive()
            .With(
                SlidingLayer(out var overlay)
                    .As(out var slider)
                    .With(
                        Counter(BestPrizeLayout.Height, headroom: 110)
                            .With(
                                Header().AtTop(110).As(out var best),
                                Text("Open all three chests to win it").Tinted(Theme.Pale).AtTop(275)
                            )
                            .With(chests)
                            .With(QuietButton("No, thanks", out var caption).AtBottom(115).As(out var close))
                    )
            )
            .Add(
                new BestPrizeLayout
                {
                    Slider = slider,
                    BackOverlay = overlay,
                    BestPrize = best,
                    Prizes = chests,
                    CloseShopButton = close,
                    CloseShopText = caption,
                }
            );
    }

    /// <summary>
    /// Currency icon, gun icon and amount share a row with the caption, and the icons have no
    /// picture yet. The PrizeDisplay is attached to the ribbon's own node, so placing the returned
    /// display places the whole ribbon.
    /// </summary>
    private static PrizeDisplay Header() =>
        Ribbon(Headline(""), Theme.Amber)
            .With(
                Row(20, 170, maxWidth: 960)
                    .At(y: 22)
                    .With(
                        Headline("BEST PRIZE", 88, width: 0),
                        Icon(null, 170).As(out var currency),
                        Icon(null, 330, 220).As(out var gun),
                        Text("", 88).As(out var amount)
                    )
            )
            .Node.Add(Display(currency, gun, amount));

    /// <summary>
    /// The root holds the chest picture and the prize, but not the card, the button or the check
    /// mark, so it can be moved or scaled without them. The prize has a holder of its own inside
    /// the root, with its display attached there, and is drawn over the chest. The OPEN button and
    /// the check mark share one spot at 104 from the bottom, so they should not be shown together.
    /// </summary>
    private static ShopProductPrizeUI Chest() =>
        Holder(CardWidth, CardHeight)
            .Named("Chest")
            .With(
                WareCard(Theme.Blue, CardWidth, CardHeight, lightY: 40, lightSize: 640).As(out var card),
                Holder()
                    .As(out var root)
                    .With(
                        Icon(TreasureChest.Picture, 370).As(out var chest),
                        Holder()
                            .As(out var prize)
                            .With(
                                Icon(null, 270).At(y: 35).As(out var currency),
                                Icon(null, 360, 300).As(out var gun),
                                Text("", 76, CardWidth - 60).At(y: -140).As(out var amount)
                            )
                    ),
                RewardedButton(CardWidth - 56, 140, Text("OPEN", 60)).AtBottom(104).As(out var video),
                Icon(Icons.Check, 140).AtBottom(104).As(out var done)
            )
            .Add(
                new ShopProductPrizeUI
                {
                    FirstClickButton = card,
                    RewardedButton = video,
                    ProductRoot = root,
                    ChestImage = chest,
                    DoneImage = done,
                    Prize = prize.Add(Display(currency, gun, amount)),
                }
            );

    /// <summary>
    /// Both images have the same type, so swapping the first two arguments would still compile and
    /// put currency pictures into the gun's frame. Each display gets its own dictionary, with the
    /// third heap of each kind as its picture; a reward type without an entry has no currency
    /// picture here.
    /// </summary>
    private static PrizeDisplay Display(Image currency, Image gun, Label amount) =>
        new()
        {
            CurrencyImage = currency,
            GunImage = gun,
            AmountText = amount,
            CurrencyPictures = new Dictionary<ItemRewardType, Picture>
            {
                [ItemRewardType.SoftCurrency] = Icons.CoinHeaps[2],
                [ItemRewardType.HardCurrency] = Icons.GemHeaps[2],
                [ItemRewardType.OutfitCards] = Icons.OutfitCardHeaps[2],
            },
        };
}
