/*
 * Builds the gun shop in two arrangements, a low counter and a taller stall, which share all their
 * wiring. Compact and Stall choose the counter, the height and place of two product cards, and the
 * spots for the two lower buttons. Build puts those on a sliding layer and fills a ShopLayoutNew,
 * while Product makes a single card with its own ShopProductUINew. Labels and pictures stay blank
 * here and are reached through those two components.
 */
using static Stillfire.Content.Ui.Kit;
using static Stillfire.Content.Ui.ShopParts;

namespace Stillfire.Content.Ui;

/// <summary>The two looks of the gun shop.</summary>
public static class GunShopScreen
{
    private const float CardWidth = 600;
    /// <summary>
    /// Cards 600 wide at 316 on either side of the middle reach from 16 to 616, which leaves a gap
    /// of 32 between them.
    /// </summary>
    private const float CardX = 316;

    /// <summary>A low counter, which leaves the hero in view at the door of the store.</summary>
    public static ShopLayoutNew Compact() =>
        Build(
            Counter(1240, headroom: 110).With(Ribbon(Headline("GUN SHOP"), Theme.Amber, 1000).AtTop(110)),
            [Product(Theme.Blue, 750).AtTop(615, -CardX), Product(Theme.Violet, 750).AtTop(615, CardX)],
            offerAt: new(-CardX, 140),
            closeAt: new(CardX, 140)
        );

    /// <summary>A market stall with tall cards.</summary>
    public static ShopLayoutNew Stall() =>
        Build(
            Counter(1560, headroom: 150).With(Awning(Theme.Red, Headline("GUN SHOP")).AtTop(0)),
            [Product(Theme.Blue, 790).AtTop(745, -CardX), Product(Theme.Violet, 790).AtTop(745, CardX)],
            offerAt: new(0, 295),
            closeAt: new(0, 115)
        );

    /// <summary>
    /// The vectors hold X and Y in the usual order, but AtBottom takes the height first, hence the
    /// swapped arguments. In Compact both buttons are 140 up, one under each card. In Stall they
    /// are stacked: the offer, 170 high at 295, ends at 210, and the quiet button, 140 high at 115,
    /// reaches up to 185. The text for missing coins is a factory: each call makes a new headline,
    /// which whoever calls it must add to the tree.
    /// </summary>
    private static ShopLayoutNew Build(UiNode counter, ShopProductUINew[] products, Vector2 offerAt, Vector2 closeAt) =>
        Page("ShopLayout")
            .Inactive()
            .With(
                SlidingLayer(out var overlay)
                    .As(out var slider)
                    .With(
                        counter
                            .With(products)
                            .With(
                                RewardedButton(CardWidth, 170, Amount(Icons.Coin, out var amount, 72))
                                    .AtBottom(offerAt.Y, offerAt.X)
                                    .Grouped(out var offer)
                                    .As(out var video),
                                QuietButton("No, thanks", out var caption, 560)
                                    .AtBottom(closeAt.Y, closeAt.X)
                                    .As(out var close)
                            )
                    )
            )
            .Add(
                new ShopLayoutNew
                {
                    Slider = slider,
                    Panel = counter,
                    BackOverlay = overlay,
                    ShopProducts = products,
                    CloseShopButton = close,
                    CloseShopText = caption,
                    GetMoneyGroup = offer,
                    GetMoneyRewardedVideoButton = video,
                    GetMoneyText = amount,
                    NotEnoughSoftCurrencyText = () => Headline("Not enough coins!").Graded(Theme.RedText).AtTop(-70),
                }
            );

    /// <summary>
    /// The card is given no size and fills its holder, so the height passed in is the one that
    /// counts, and the other parts keep their distance from the top or bottom edge. The burst is a
    /// sibling of the product's group, not a child, so fading the gun leaves the burst visible. The
    /// price button and the check mark share the same place and should not be shown together. Group
    /// covers the whole card, with the product, the stats and the ribbon in groups of their own.
    /// </summary>
    private static ShopProductUINew Product(Color color, float height) =>
        Holder(CardWidth, height)
            .Named("Product")
            .Grouped(out var group)
            .With(
                WareCard(color, 0, 0, lightY: 50, lightSize: 820).Filling().As(out var card),
                Text("", 72, CardWidth - 70).AtTop(85).As(out var name),
                Holder()
                    .At(y: 50)
                    .With(
                        Holder().Grouped(out var product).With(Icon(null, 530, 400).As(out var gun)),
                        Burst(Theme.Gold, 380).Inactive().As(out var burst)
                    ),
                Tag("NEW", Theme.Red).Turned(z: 10).AtTopLeft(95, 5).Grouped(out var ribbon),
                Pill(400, 84).AtBottom(250).Grouped(out var stats).With(Amount(Icons.Blast, out var damage, 52, 360)),
                PriceButton(Icons.Coin, out var price, CardWidth - 80, 160).AtBottom(118).As(out var buy),
                Icon(Icons.Check, 170).AtBottom(118).As(out var done)
            )
            .Add(
                new ShopProductUINew
                {
                    Group = group,
                    ItemButton = card,
                    SoftButton = buy,
                    SoftButtonText = price,
                    ProductGroup = product,
                    GunProductImage = gun,
                    GunNameText = name,
                    StatsGroup = stats,
                    DamageText = damage,
                    RibbonGroup = ribbon,
                    DoneImage = done,
                    DustExplosionFX = burst,
                }
            );
}
