using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The hand that points at a target, and its caption.</summary>
internal static class TutorScreen
{
    public static TutorialLayout Build() =>
        Page(Layouts.TUTORIAL_LAYOUT)
            .With(
                Holder()
                    .As(out var hand)
                    .With(Icon(Icons.Hand, 300).Pivoted(Icons.Fingertip.X, Icons.Fingertip.Y).Turned(z: 18)),
                Headline("", Theme.TitleText).Graded(Theme.GoldText).As(out var caption)
            )
            .Add(new TutorialLayout { Hand = hand, TutorText = caption });
}
