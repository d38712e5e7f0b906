/*
 * Builds the screen that is shown between two chapters and hands its parts to
 * WorldTransitionLayout. It reuses the chapter map without its lock, and keeps an empty holder in
 * the middle as CenterPoint.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The change from one chapter to the next.</summary>
internal static class WorldTransitionScreen
{
    private const float Middle = 80;
    /// <summary>
    /// Names stand at -390 and captions at 550, equally far below and above the middle, which is
    /// itself raised by 80.
    /// </summary>
    private const float NameY = Middle - 470;
    private const float CaptionY = Middle + 470;

    /// <summary>
    /// The old and new names share one spot, as do CLEARED! and NEW LOCATION, so the layout has to
    /// show them by turns. The overlay starts at alpha 0. The touch area is listed last so that it
    /// lies over the rest and takes a tap anywhere on it.
    /// </summary>
    public static WorldTransitionLayout Build() =>
        Page(Layouts.WORLD_TRANSITION_LAYOUT)
            .With(
                Page("Overlay")
                    .Grouped(out var overlay, alpha: 0)
                    .With(Backdrop(Theme.Violet), Rays(Theme.Gold with { A = 0.55f }, 2000).At(y: Middle)),
                ChapterMap.Build(isLobby: false).As(out var map),
                Holder().At(y: Middle).As(out var center),
                Headline("", Theme.HugeText).At(y: NameY).As(out var oldName),
                Headline("", Theme.HugeText).Graded(Theme.GoldText).At(y: NameY).As(out var newName),
                Ribbon(Headline("CLEARED!"), Theme.Green, 1000).At(y: CaptionY).As(out var cleared),
                Ribbon(Headline("NEW LOCATION"), Theme.Amber, 1160).At(y: CaptionY).As(out var newLocation),
                Headline("TAP TO CONTINUE", Theme.ButtonText).AtBottom(360).As(out var invitation),
                TouchArea().Named("Continue").As(out var tapArea)
            )
            .Add(
                new WorldTransitionLayout
                {
                    OverlayGroup = overlay,
                    LevelsProgressWidget = map,
                    EventTrigger = tapArea,
                    CenterPoint = center,
                    OldSettingNameText = oldName,
                    NewSettingNameText = newName,
                    ClearedText = cleared.Node,
                    NewLocationText = newLocation.Node,
                    TapToContinueText = invitation.Node,
                }
            );
}
