/*
 * Builds a full shop page with a masked, vertically scrolling list of offers under an awning, and
 * a BACK button below. DailyBonus and Packs each make one block of the list, and both start from
 * Block, which pins them to the upper edge. Pack makes a single offer of coins for gems. Build
 * attaches the ScrollView to the masked holder and returns an InAppShopLayout that refers to both
 * blocks.
 */
using static Stillfire.Content.Ui.Kit;
using static Stillfire.Content.Ui.ShopParts;

namespace Stillfire.Content.Ui;

/// <summary>The look of the shop with the daily bonus and the packs of coins.</summary>
public static class InAppShopScreen
{
    private const float Width = 1190;
    /// <summary>
    /// Three packs with gaps of 20 take 3 * 382 + 2 * 20 = 1186 of the 1190 available, so there is
    /// no room to widen them.
    /// </summary>
    private const float PackWidth = 382;
    private const float PackHeight = 630;

    /// <summary>
    /// The masked view is 1100 high and centred 590 above the panel's lower edge, so it covers 40
    /// to 1140 of the panel's 1340 and leaves the top 200 for the awning. The content has height
    /// zero and both blocks sit at its top; nothing here stacks them or sets the scrolling length,
    /// so the layout has to be given the blocks and the scroll view.
    /// </summary>
    public static InAppShopLayout Build() =>
        Page("InAppShopLayout")
            .Inactive()
            .With(
                Backdrop(Theme.Blue),
                Panel(Theme.FullWidth, 1340)
                    .At(y: 10)
                    .With(
                        Holder(Width, 1100)
                            .Named("Offers")
                            .AtBottom(590)
                            .Masked()
                            .As(out var view)
                            .With(
                                Block(0)
                                    .As(out var content)
                                    .With(DailyBonus().As(out var daily), Packs().As(out var packs))
                            ),
                        Awning(Theme.Red, Headline("SHOP")).AtTop(-160)
                    ),
                TextButton("BACK", Theme.Blue).AtBottom(330).As(out var close)
            )
            .Add(
                new InAppShopLayout
                {
                    ScrollView = view.Add(new ScrollView { Axis = Axis.Y, Content = content }),
                    DailyBonusOfferBlock = daily,
                    SoftCurrencyOffersBlock = packs,
                    CloseButton = close,
                }
            );

    /// <summary>
    /// With its pivot on the upper edge a block grows downwards, so a change of height does not
    /// move its top.
    /// </summary>
    private static UiNode Block(float height) => Holder(Width, height).Pivoted(0.5f, 1).AtTop(0);

    /// <summary>
    /// The waiting and the claimable state are built on top of each other in one well, with the
    /// title shared by both. Timer and amount even have the same position, so one state's group
    /// must be hidden while the other is shown; that choice is not made here. The block as a whole
    /// starts at alpha 0 and stays unseen until its group is raised.
    /// </summary>
    private static DailyBonusOfferBlock DailyBonus()
    {
        // Clears the pictures on the left: the widest, the glow, is 300 across and centred at 150,
        // so it ends where the text begins.
        const float TextX = 300;
        var claim = TextButton("CLAIM", Theme.Green, 340, 160);
        // Leaves the button without a separate picture for its disabled state.
        claim.DisabledPicture = null;
        // The claim button lies in a holder with a group of its own, so it can be faded apart from
        // the coins and the amount, which have their own groups too.
        return Block(DailyBonusOfferBlock.FullHeight)
            .Named("DailyBonus")
            .Grouped(out var group, alpha: 0)
            .With(
                Well(Width, 290)
                    .With(
                        Headline("DAILY BONUS", 72, 500).LeftAligned().AtLeft(TextX, 60).As(out var title),
                        Page("Waiting")
                            .Grouped(out var waiting)
                            .With(
                                Icon(Icons.Timer, 200).AtLeft(150),
                                Text("", 72, 820)
                                    .LeftAligned()
                                    .Tinted(Theme.Pale)
                                    .AtLeft(TextX, -50)
                                    .Grouped(out var timerGroup)
                                    .As(out var timer)
                            ),
                        Page("Claimable")
                            .Grouped(out var claimable)
                            .With(
                                Glow(Theme.Gold, 300).Faded(0.5f).AtLeft(150),
                                Icon(Icons.CoinHeaps[2], 230).AtLeft(150).Grouped(out var cash),
                                Text("", 96, 480)
                                    .LeftAligned()
                                    .AtLeft(TextX, -50)
                                    .Grouped(out var amountGroup)
                                    .As(out var amount),
                                Holder().AtRight(205).Grouped(out var claimGroup).With(claim)
                            )
                    )
            )
            .Add(
                new DailyBonusOfferBlock
                {
                    Group = group,
                    DailyBonusText = title,
                    WaitingColor = Theme.Pale,
                    ClaimableColor = Theme.Gold,
                    TimerStateGroup = waiting,
                    TimerTextGroup = timerGroup,
                    TimerText = timer,
                    ClaimStateGroup = claimable,
                    CashGroup = cash,
                    AmountGroup = amountGroup,
                    AmountSoftCcyText = amount,
                    ClaimButtonGroup = claimGroup,
                    ClaimButton = claim,
                }
            );
    }

    private static SoftCurrencyOffersBlock Packs()
    {
        // The first and smallest index is skipped, so offer 0 shows CoinHeaps[1]. The number of
        // offers follows the number of heaps, and the array is reused below so that the layout's
        // order matches the row's.
        SoftCurrencyOfferItem[] packs = [.. Icons.CoinHeaps.Skip(1).Select(Pack)];
        // The row is placed by its middle, so half its height plus 10, or 325, leaves 10 free
        // beneath the cards.
        return Block(SoftCurrencyOffersBlock.FullHeight)
            .Named("Packs")
            .With(Headline("COINS", 72).AtTop(65), Row(20, PackHeight).AtBottom(PackHeight / 2 + 10).With(packs))
            .Add(new SoftCurrencyOffersBlock { Offers = packs });
    }

    /// <summary>
    /// The label for a free offer sits above the price button, at 218 against 104, so the two do
    /// not cover each other. Texts stay empty until the offer's data is written through the
    /// component.
    /// </summary>
    private static SoftCurrencyOfferItem Pack(Picture heap) =>
        Holder(PackWidth, PackHeight)
            .Named("Pack")
            .Grouped(out var group)
            .With(
                WareCard(Theme.Blue, PackWidth, PackHeight, lightY: 55, lightSize: 620).As(out var card),
                Text("", 76, PackWidth - 60).AtTop(75).As(out var amount),
                Icon(heap, 250).At(y: 65).As(out var content),
                Headline("", 54, PackWidth - 60).Graded(Theme.GoldText).AtBottom(218).As(out var free),
                PriceButton(Icons.Gem, out var price, PackWidth - 56, 140).AtBottom(104).As(out var buy)
            )
            .Add(
                new SoftCurrencyOfferItem
                {
                    Group = group,
                    Content = content,
                    AmountText = amount,
                    FreeText = free,
                    PriceText = price,
                    BuyButton = buy,
                    ItemButton = card,
                }
            );
}
