using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The hand that points at a target, and its caption.</summary>
internal static class TutorScreen
{
    private const float HandSize = 300;

    /// <summary>The caption keeps within the margins, and below what the HUD shows along the top during a run.</summary>
    public static TutorialLayout Build() =>
        Page(Layouts.TUTORIAL_LAYOUT)
            .With(
                Holder()
                    .As(out var hand)
                    .With(Icon(Icons.Hand, HandSize).Pivoted(Icons.Fingertip.X, Icons.Fingertip.Y).Turned(z: 18)),
                Page("Lane")
                    .Filling(Theme.Margin, Theme.Margin, Theme.Margin, HudScreen.RunTop + Theme.Margin)
                    .With(Headline("", Theme.TitleText).Graded(Theme.GoldText).As(out var caption))
            )
            .Add(
                new TutorialLayout
                {
                    Hand = hand,
                    TutorText = caption,
                    HandDrop = Icons.Fingertip.Y * HandSize,
                }
            );
}
