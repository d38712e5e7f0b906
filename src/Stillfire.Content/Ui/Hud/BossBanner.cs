/*
 * Builds the boss banner as a tree of glow, rays, ribbon, skull and two headlines, listed from
 * back to front, and hands its parts to a BossIntroPanel.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The banner that announces a boss.</summary>
internal static class BossBanner
{
    /// <summary>
    /// Shared by the skull and the rays behind it, so that they stay centred on each other.
    /// </summary>
    private const float SkullRise = 250;

    /// <summary>
    /// The banner is active but unseen, as its group starts at alpha 0. Both glows have a fade of 0
    /// of their own, so raising the group alone doesn't show them. The level headline starts empty.
    /// </summary>
    public static BossIntroPanel Build() =>
        Holder()
            .Named("BossBanner")
            .Grouped(out var group, alpha: 0)
            .With(
                Holder()
                    .As(out var banner)
                    .With(
                        Sheet(Lights.Glow, 1900, 620).Tinted(Theme.Red).Faded(0).As(out var bannerGlow),
                        Rays(Theme.Amber, 760).At(y: SkullRise).Faded(0).As(out var skullGlow),
                        Sheet(Skins.Ribbon(Theme.Red), Theme.FullWidth, 270),
                        Icon(Icons.Skull, 300).At(y: SkullRise).As(out var skull),
                        Headline("BOSS FIGHT", 140, 940).At(y: 26).As(out var title),
                        Headline("", Theme.ButtonText).Graded(Theme.GoldText).At(y: -150).As(out var level)
                    )
            )
            .Add(
                new BossIntroPanel
                {
                    Group = group,
                    Banner = banner,
                    LevelText = level,
                    BossFightText = title,
                    SkullImage = skull,
                    BannerGlowImage = bannerGlow,
                    SkullGlowImage = skullGlow,
                }
            );
}
