/*
 * Puts together an inactive dialog with a message, an amount and a button priced in gems, as one
 * fluent expression that keeps no state. The title, message and amount start as empty labels, and
 * each is caught in a local while the tree is built. The closing Add passes those references to a
 * NotEnoughCurrencyLayout, which is also what the caller gets back.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The dialog that sells missing coins or cards for gems.</summary>
public static class NotEnoughCurrencyScreen
{
    /// <summary>
    /// The pieces are created inside With, which runs before the argument of Add is evaluated, so
    /// every out local is set by the time the layout is filled. The coin and the card sit side by
    /// side in one row and nothing here hides either, so the layout needs both references to show
    /// the one that is missing.
    /// </summary>
    public static NotEnoughCurrencyLayout Build() =>
        Page(Layouts.NOT_ENOUGH_CURRENCY_LAYOUT)
            .Inactive()
            .With(
                Blocker(),
                Dialog(Headline("").As(out var title), 1200, 1000, Theme.Red)
                    .Grouped(out var popup)
                    .With(
                        Text("", 76, 1040).AtTop(230).As(out var message),
                        Well(1040, 330)
                            .AtTop(490)
                            .With(
                                Glow(Theme.Amber with { A = 0.35f }, 0).Sized(1000, 320),
                                Row(maxWidth: 960)
                                    .With(
                                        Icon(Icons.Coin, 200).As(out var cash),
                                        Icon(Icons.OutfitCard, 200).As(out var cards),
                                        Text("", 150).Graded(Theme.GoldText).As(out var amount)
                                    )
                            ),
                        PriceButton(Icons.Gem, out var price).Named("Buy").AtBottom(175).As(out var buy),
                        CloseButton().AtTopRight(50, -170).As(out var close)
                    )
            )
            .Add(
                new NotEnoughCurrencyLayout
                {
                    PopupGroup = popup,
                    TitleText = title,
                    MessageText = message,
                    AmountText = amount,
                    PriceText = price,
                    CashImage = cash,
                    OutfitCardsImage = cards,
                    CloseButton = close,
                    BuyButton = buy,
                }
            );
}
