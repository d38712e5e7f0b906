/*
 * Builds the wipe's disc from layers and gives its holder to a FadeScreenLayout as one piece.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The disc that rolls over the screen between levels.</summary>
internal static class WipeScreen
{
    /// <summary>
    /// Layers go from back to front. Negative insets reach past the holder, by 110 for amber and 40
    /// for ink, which leaves an amber rim of 70.
    /// </summary>
    public static FadeScreenLayout Build() =>
        Page(Layouts.FADE_SCREEN_LAYOUT)
            .With(
                Holder()
                    .As(out var disc)
                    .With(
                        Sheet(Icons.WipeDisc).Filling(-110).Tinted(Theme.Amber),
                        Sheet(Icons.WipeDisc).Filling(-40).Tinted(Theme.Ink),
                        Glow(Theme.Indigo, 2000),
                        Icon(Logo.Picture, 900)
                    )
            )
            .Add(new FadeScreenLayout { FadeImage = disc });
}
