/*
 * Builds the page as one nested expression and attaches a TryGunLayout that points at the parts to
 * be filled or pressed. The out variables catch those parts while With's arguments are evaluated,
 * so all are set before Add's argument reads them. The page starts inactive and its three figures
 * start empty, so they need writing through the layout before the offer is shown.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The offer of a stronger gun for one level.</summary>
public static class TryGunScreen
{
    /// <summary>The turntable holds its gun this far above the screen's middle.</summary>
    private const float GunY = 240;

    /// <summary>
    /// GunY places only the glow and the rays; the turntable is not passed it, so moving the gun
    /// and its light takes two changes. The wells are 372 wide and stand 396 apart, which leaves
    /// gaps of 24. StatRows lists them from left to right.
    /// </summary>
    public static TryGunLayout Build() =>
        Page(Layouts.TRY_GUN_LAYOUT)
            .Inactive()
            .With(
                Backdrop(Theme.Indigo),
                Glow(Theme.Violet, 2000).At(y: GunY),
                Rays(Color.White with { A = 0.3f }, 1900).At(y: GunY),
                Turntable(TurntableSettings.Offer).As(out var turntable),
                Holder()
                    .AtTop(380)
                    .With(
                        Ribbon(Headline("TRY THIS GUN!"), Theme.Violet),
                        Text("Yours for one level").Tinted(Theme.Pale).At(y: -160)
                    )
                    .As(out var headline),
                Panel(Theme.FullWidth - 30, 380)
                    .At(y: -400)
                    .With(
                        Stat(Icons.Blast, "POWER", out var damage).At(-396).As(out var first),
                        Stat(Icons.Crosshair, "BURST", out var rapidity).As(out var second),
                        Stat(Icons.Bullets, "CLIP", out var bullets).At(396).As(out var third)
                    )
                    .As(out var info),
                RewardedButton(800, 220, Text("TRY IT", Theme.TitleText)).AtBottom(440).As(out var video),
                BareButton(620, 150, Text("No, thanks", 72).Tinted(Theme.Pale))
                    .Named("Close")
                    .AtBottom(200)
                    .As(out var close)
            )
            .Add(
                new TryGunLayout
                {
                    TryGunText = headline,
                    GunInfo = info,
                    StatRows = [first.Node, second.Node, third.Node],
                    DamageText = damage,
                    RapidityText = rapidity,
                    BulletsText = bullets,
                    Turntable = turntable,
                    TryGunRewardedButton = video,
                    CloseButton = close,
                }
            );

    /// <summary>
    /// Returns the well for placing and hands out its label for filling. The figure's 340 keeps it
    /// within the well's 372.
    /// </summary>
    private static Image Stat(Picture icon, string caption, out Label figure) =>
        Well(372, 310)
            .With(
                Icon(icon, 124).At(y: 78),
                Text(caption, Theme.SmallText).Tinted(Theme.Pale).At(y: -18),
                Text("", 76, 340).Tinted(Theme.Green).At(y: -94).As(out figure)
            );
}
