/*
 * Builds the row of currency counters and hands them to a CurrencyLayout. Counter lays out the
 * shared look and wraps its parts in a CounterView, from which the given function makes the
 * control for that currency.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The counters, from the upper right corner leftwards: coins, gems, outfit cards.</summary>
internal static class CurrencyScreen
{
    private const float Width = 356;
    private const float Height = 92;
    /// <summary>
    /// The width plus a gap of 18 between neighbours.
    /// </summary>
    private const float Pitch = Width + 18;
    private const float IconSize = 116;

    public static CurrencyLayout Build()
    {
        var soft = Counter(0, Icons.Coin, leadsToShop: true, view => new SoftCurrencyUI(view));
        var hard = Counter(1, Icons.Gem, leadsToShop: true, view => new HardCurrencyUI(view));
        var cards = Counter(2, Icons.OutfitCard, leadsToShop: false, view => new OutfitsCardsUI(view));
        return Page(Layouts.CURRENCY_LAYOUT)
            .With(Holder().AtTopRight(Theme.Margin, HudScreen.TopRow).With(cards, hard, soft).As(out var root))
            .Add(
                new CurrencyLayout
                {
                    Root = root,
                    SoftCurrencyUI = soft,
                    HardCurrencyUI = hard,
                    OutfitsCardsUI = cards,
                }
            );
    }

    /// <summary>
    /// Slots count leftwards from the right edge of the row, and the position is the counter's
    /// middle: slot 0 is at -178, slot 1 at -552, slot 2 at -926. Without leadsToShop the view gets
    /// null for the plus.
    /// </summary>
    private static T Counter<T>(int slot, Picture currency, bool leadsToShop, Func<CounterView, T> control)
        where T : CurrencyCounter
    {
        var counter = Holder(Width, Height)
            .At(-Width / 2 - slot * Pitch)
            .Grouped(out var group)
            .With(
                Pill(Width - 30, Height).At(15),
                Text("", 60, Width - IconSize - 20).At(IconSize / 2 - 14).As(out var amount),
                Icon(currency, IconSize).AtLeft(IconSize / 2 - 6).As(out var icon)
            );
        // The plus is only a badge: all of the counter takes the tap.
        var plus = leadsToShop
            ? counter.AddChild(BareButton(Width, IconSize, Icon(Icons.PlusBadge, 62).AtLeft(86, y: -38)).Named("Plus"))
            : null;
        // The view gets a function that makes a new icon of the same size on each call, next to
        // the one already shown.
        return counter.Add(control(new(group, icon, amount, () => Icon(currency, IconSize), plus)));
    }
}
