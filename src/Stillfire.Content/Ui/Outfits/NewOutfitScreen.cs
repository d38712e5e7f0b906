/*
 * Builds the screen that offers a new outfit and binds its parts to NewOutfitLayout. Build stacks
 * the backdrop, podium, turntable and buttons from back to front, with Stage, Podium and Hand
 * making the larger pieces. Texts that depend on the outfit start empty, and the models and extra
 * icons are passed as factories to be called when needed. The screen is created inactive, so it
 * must be activated before it can be seen.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The offer of a newly unlocked outfit, worn by its hero in a spotlight.</summary>
public static class NewOutfitScreen
{
    /// <summary>
    /// The rays, the dust burst and the column of additional offers share this height, so they stay
    /// level with the hero.
    /// </summary>
    private const float HeroY = 200;
    private const float FeetY = -330;
    /// <summary>
    /// The check mark takes the buy button's place at this height. Each has its own group, so one
    /// can fade out as the other comes in.
    /// </summary>
    private const float BuyY = -700;

    /// <summary>
    /// The podium comes before the turntable, so the hero stands on it, and the burst comes after,
    /// so the dust covers the hero. The video offer and the close button have separate groups and
    /// can appear at different times.
    /// </summary>
    public static NewOutfitLayout Build() =>
        Page(Layouts.NEW_OUTFIT_LAYOUT)
            .Inactive()
            .With(
                Backdrop(Theme.Blue),
                Rays(Color.White with { A = 0.4f }, 2000).At(y: HeroY),
                Podium().At(y: FeetY),
                Text("").Tinted(Theme.Pale).AtTop(232).As(out var level),
                Ribbon(Headline("").As(out var title), Theme.Violet, 1100).AtTop(400).As(out var caption),
                Stage().As(out var turntable),
                Burst(Theme.Gold, 720).At(y: HeroY).Inactive().As(out var burst),
                Holder()
                    .At(y: -510)
                    .With(
                        Row(16, maxWidth: Theme.FullWidth)
                            .With(Icon(Icons.Shirt, 110).As(out var shirt), Text("", 96).As(out var name))
                    )
                    .As(out var nameBlock),
                Column().AtRight(Theme.Margin + 100, HeroY).As(out var additional),
                Holder()
                    .At(y: BuyY)
                    .Grouped(out var buyGroup)
                    .With(
                        PriceButton(Icons.OutfitCard, out var price, 680)
                            .Named("Buy")
                            .Pulsing(out var pulse)
                            .As(out var buy)
                    ),
                Holder().At(y: BuyY).Grouped(out var check).With(Icon(Icons.Check, 240)),
                RewardedButton(560, 170, Amount(Icons.OutfitCard, out var cards, 72))
                    .At(y: -915)
                    .Grouped(out var videoGroup)
                    .As(out var video),
                Holder()
                    .AtBottom(130)
                    .Grouped(out var closeGroup)
                    .With(
                        BareButton(620, 150, Text("Not now", 72).Tinted(Theme.Pale)).Named("Close").As(out var close)
                    ),
                Hand().At(250, BuyY - 250).As(out var hand)
            )
            .Add(
                new NewOutfitLayout
                {
                    LevelNameText = level,
                    Caption = caption.Node,
                    NewOutfitText = title,
                    OutfitNameParent = nameBlock,
                    OutfitNameText = name,
                    OutfitIcon = shirt.Node,
                    AdditionalOffers = additional.Node,
                    OutfitIconTemplate = () => Icon(null, 200, 240),
                    Turntable = turntable,
                    BuyOutfitGroup = buyGroup,
                    BuyOutfitButton = buy,
                    BuyOutfitButtonAnimator = pulse,
                    BuyOutfitPriceText = price,
                    GetCardsGroup = videoGroup,
                    GetCardsButton = video,
                    GetCardsText = cards,
                    CloseButtonGroup = closeGroup,
                    CloseButton = close,
                    DustBurst = burst,
                    Check = check,
                    TutorHand = hand,
                }
            );

    /// <summary>
    /// The view has no picture yet and is therefore at alpha 0. The touch area follows it so that
    /// it lies on top and receives the drags.
    /// </summary>
    private static OutfitTurntable Stage() =>
        Page("Turntable")
            .With(Sheet(null).Filling().Faded(0).As(out var view), TouchArea().As(out var area))
            .Add(
                new OutfitTurntable
                {
                    View = view,
                    TouchArea = area,
                    ModelTemplate = Hero,
                }
            );

    // Small enough for the tallest hat to stay below the ribbon.
    private static CharacterSkins Hero()
    {
        // Each call makes another hero. If it has no preview, the placing and scaling are skipped
        // and it is returned as it came.
        var hero = Heroes.Preview();
        hero.Preview?.Node.At(y: 0.05f).Scaled(0.68f);
        return hero;
    }

    /// <summary>
    /// Flat ovals stacked into a round stage. The amber one lies 26 lower than the gold top and
    /// shows below it as the side, and the ink one is 12 wider on either side and makes the
    /// outline. The glow has the size of the indigo floor, so it stays within the gold rim.
    /// </summary>
    private static UiNode Podium() =>
        Holder()
            .With(
                Sheet(Skins.Dot, 780, 190).Tinted(Theme.Ink).At(y: -26),
                Sheet(Skins.Dot, 756, 166).Tinted(Theme.Amber.Shaded(0.5f)).At(y: -26),
                Sheet(Skins.Dot, 756, 160).Tinted(Theme.Gold),
                Sheet(Skins.Dot, 690, 132).Tinted(Theme.Indigo),
                Glow(Theme.Blue, 0).Sized(690, 132)
            );

    /// <summary>
    /// The picture sits 90 above the holder, so the holder marks a point in the lower part of the
    /// hand. It starts at alpha 0 and is handed to TappingHand.
    /// </summary>
    private static TappingHand Hand() =>
        Holder()
            .With(Icon(Icons.Hand, 260).At(y: 90).Faded(0).As(out var image))
            .Add(new TappingHand { Image = image });
}
