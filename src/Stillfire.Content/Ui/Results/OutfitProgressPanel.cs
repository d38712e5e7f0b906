/*
 * Builds an inactive dialog in which two copies of one picture lie on top of each other, a grey
 * one below and a coloured one that fills along the vertical axis. Build creates the tree first,
 * then adjusts the two images, then attaches the widget that receives them along with the title
 * and an empty percentage label.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The next outfit as a shadow that fills with colour.</summary>
internal static class OutfitProgressPanel
{
    /// <summary>
    /// Shared by the shadow and the coloured copy, so that their outlines coincide at whatever
    /// height the fill stops.
    /// </summary>
    private const float PictureSize = 640;

    public static NewCharacterSkinWidget Build()
    {
        // The coloured copy must come after the shadow, because later siblings are drawn on top.
        var panel = Dialog(Headline("new outfit").As(out var title), 1060, 1140)
            .Named("OutfitProgress")
            .Inactive()
            .With(
                Showcase(Theme.Blue, 940, 720)
                    .AtTop(520)
                    .With(
                        Icon(Icons.Shirt, PictureSize).Tinted(Theme.Slate).As(out var shadow),
                        Icon(Icons.Shirt, PictureSize).As(out var fill)
                    ),
                Headline("", Theme.HugeText, 600).Graded(Theme.GoldText).AtBottom(140).As(out var percent)
            );
        (shadow.Saturation, fill.FillAxis) = (0, Axis.Y);
        return panel.Add(
            new NewCharacterSkinWidget
            {
                NewOutfitText = title,
                SkinImage = shadow,
                SkinProgressImage = fill,
                SkinProgressText = percent,
                CharacterSprite = Icons.Stranger,
                CharacterProgressSprite = Icons.Stranger,
            }
        );
    }
}
