/*
 * Builds the rating dialog with five star buttons, each an empty star with a golden one over it.
 * The golden stars are made first, then wrapped in buttons, and both arrays go to the
 * RateAppLayout in the same order.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The question of how many stars the game deserves.</summary>
internal static class RateAppScreen
{
    private const float StarSize = 200;

    public static RateAppLayout Build()
    {
        // The spread runs the query once and keeps the results. Left as a lazy query, it would
        // make new icons on each pass, and the layout would hold stars that are not on the screen.
        // They start transparent and at scale zero.
        Image[] gold = [.. Enumerable.Range(0, 5).Select(_ => Icon(Icons.GoldStar, StarSize).Faded(0).Scaled(0))];
        // Star i contains gold[i], so one index serves both arrays.
        Button[] stars =
        [
            .. gold.Select(lit => BareButton(StarSize, StarSize, Icon(Icons.EmptyStar, StarSize), lit).Named("Star")),
        ];
        // Five stars of 200 with gaps of 4 take 1016 of the well's 1070.
        return Page(Layouts.RATE_APP_LAYOUT)
            .With(
                Blocker(0.72f),
                Dialog(Headline("ENJOYING IT?"), 1180, 1300)
                    .With(
                        Glow(Theme.Violet with { A = 0.6f }, 700).AtTop(380),
                        Icon(Logo.Picture, 760, 440).AtTop(380),
                        Text("Tap a star to rate the game").Tinted(Theme.Pale).AtTop(650),
                        Well(1070, 250).AtTop(840).With(Row(4, StarSize).With(stars)),
                        TextButton("SUBMIT", Theme.Green).AtBottom(180).As(out var submit),
                        CloseButton().AtTopRight(30, -150).As(out var close)
                    )
            )
            .Add(
                new RateAppLayout
                {
                    StarButtons = stars,
                    GoldStars = gold,
                    SubmitButton = submit,
                    CloseButton = close,
                }
            );
    }
}
