/*
 * Builds the loading page from back to front, sky, rays, city, logo, then bar and caption, and
 * hands the logo and the bar to the page's LoaderLayout.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The loading screen.</summary>
public static class LoaderScreen
{
    private const float LogoWidth = 1140;
    /// <summary>
    /// Shared by the rays and the logo, so that the rays turn about the logo's middle.
    /// </summary>
    private const float LogoRise = 380;

    public static LoaderLayout Build() =>
        Page(Layouts.LOADER_LAYOUT)
            .With(
                Sheet(Skyline.Sky).Filling().Blocking(),
                Rays(Color.Hex(0xB79BFF, 0.35f), 2600).At(y: LogoRise),
                Sheet(Skyline.City).Filling(0, 0, 0, Canvas.Height / 2),
                Icon(Logo.Picture, LogoWidth).At(y: LogoRise).As(out var logo),
                ProgressSlider(Theme.Amber, 960, 72).AtBottom(170).As(out var bar),
                Headline("LOADING", Theme.BodyText).AtBottom(270)
            )
            .Add(new LoaderLayout { GameLogoImage = logo, LoaderSlider = bar });
}
