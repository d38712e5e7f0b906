/*
 * Builds a roulette cell for one prize: three stacked backs, a picture, a description and a peg,
 * handed to a RouletteItem that starts with the picture and the text empty.
 */
using static Stillfire.Content.Ui.Kit;
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Content.Ui;

/// <summary>The look of one prize of the roulette.</summary>
internal static class PrizeCell
{
    /// <summary>
    /// Equal to the pitch, so neighbouring cells touch; the backs are inset by 2, which leaves a
    /// gap of 4 between them.
    /// </summary>
    public const float Width = RouletteItem.Pitch;
    public const float Height = 290;

    private static readonly Dictionary<RewardType, IReadOnlyList<Picture>> Heaps = new()
    {
        [RewardType.CurrencySoft] = Icons.CoinHeaps,
        [RewardType.CurrencyHard] = Icons.GemHeaps,
        [RewardType.OutfitCards] = Icons.OutfitCardHeaps,
    };

    /// <summary>
    /// Pivot and anchor are both the lower left corner, so a cell's position counts from the left
    /// end of its parent. The peg sits on the left edge, on the border with the cell before.
    /// </summary>
    public static RouletteItem Build(RouletteItemData prize) =>
        Holder(Width, Height)
            .Named("Cell")
            .Pivoted(0, 0)
            .AtBottomLeft(0, 0)
            .With(
                Back(Theme.Blue).As(out var normal),
                Back(Theme.Amber)
                    .With(Page("Light").Filling(14).Masked(30).With(Rays(Color.White, 420).At(y: 30)))
                    .As(out var unique),
                Back(Theme.Green).Inactive().As(out var won),
                Icon(null, Width - 36, 180).At(y: 32).As(out var picture),
                Description().AtBottom(62).As(out var description),
                Icon(Icons.Peg, 40).AtTopLeft(0, 14).As(out var peg)
            )
            .Add(
                new RouletteItem(prize)
                {
                    NormalBackImage = normal,
                    UniqueBackImage = unique,
                    CompleteBackImage = won,
                    Heaps = Heaps,
                    PrizeImage = picture,
                    DescriptionText = description,
                    Peg = peg.Node,
                }
            );

    /// <summary>In narrowed letters, so that the longest names fit without getting too small to read.</summary>
    private static Label Description()
    {
        const float Narrowing = 0.82f;
        // The layout width is divided by the factor that the scale then applies, so the text ends
        // up Width - 16 wide: for a cell of 180, 164 / 0.82 = 200, and 200 * 0.82 = 164. The
        // height keeps its scale of 1.
        var text = Paragraph("", (Width - 16) / Narrowing, 116, 56);
        text.Node.LocalScale = new(Narrowing, 1, 1);
        return text;
    }

    private static Image Back(Color color) => Card(color, 0, 0).Filling(2);
}
