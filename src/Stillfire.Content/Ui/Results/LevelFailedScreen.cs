/*
 * Composes the page of a lost level, inactive, and gives its pieces to a LevelFailedLayout. The
 * skull banner and the turntable are siblings of the choices page, whose group covers the replay
 * button and both offers. The layout can thus switch between banner and gun while the buttons fade
 * separately.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The screen of a lost level. Its middle is left free, for the fallen hero or for the gun on offer.</summary>
public static class LevelFailedScreen
{
    private const float ButtonWidth = 800;
    /// <summary>
    /// Shared by both offers, which stand on the same spot above Replay; if both are active, the
    /// later one covers the other.
    /// </summary>
    private const float OfferY = 410;

    public static LevelFailedLayout Build() =>
        Page(Layouts.LEVEL_FAILED_LAYOUT)
            .Inactive()
            .With(
                Blocker(0.5f),
                Holder()
                    .At(y: 660)
                    .With(
                        Glow(Theme.Red with { A = 0.75f }, 1500),
                        Icon(Icons.Skull, 380).At(y: 70),
                        Ribbon(Headline("LEVEL FAILED"), Theme.Red, 1160).At(y: -220)
                    )
                    .As(out var skull),
                LitTurntable().As(out var turntable),
                Page("Choices")
                    .Grouped(out var choices)
                    .With(
                        Offer("SKIP LEVEL").As(out var skip),
                        Offer("PRO GUN").As(out var proGun),
                        SlabButton(
                                Theme.Green,
                                ButtonWidth,
                                Theme.ButtonHeight,
                                Icon(Icons.Replay, 116),
                                Text("REPLAY", Theme.ButtonText)
                            )
                            .Named("Replay")
                            .AtBottom(170)
                            .As(out var replay)
                    )
            )
            .Add(
                new LevelFailedLayout
                {
                    RestartPanel = choices,
                    Skull = skull,
                    RestartButton = replay,
                    SkipRewardedButton = skip,
                    TryGunRewardedVideoButton = proGun,
                    TryGunPopup = turntable,
                }
            );

    private static GunTurntable LitTurntable()
    {
        var turntable = Turntable(TurntableSettings.AfterLoss);
        var halo = Glow(Theme.Violet, 1500).At(y: 100).With(Rays(Color.White with { A = 0.3f }, 1300));
        // The halo is added after the turntable has its own children, so it would be drawn over
        // them. Index 0 moves it behind; its rays are its children and go with it.
        turntable.Node.AddChild(halo).Node.SiblingIndex = 0;
        return turntable;
    }

    /// <summary>
    /// Only the caption differs between offers; what each button does is up to the layout field
    /// that receives it.
    /// </summary>
    private static RewardedVideoButton Offer(string caption) =>
        RewardedButton(ButtonWidth, Theme.ButtonHeight, Text(caption, Theme.ButtonText)).AtBottom(OfferY);
}
