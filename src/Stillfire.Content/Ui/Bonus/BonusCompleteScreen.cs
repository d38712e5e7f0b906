/*
 * Builds the node tree of the bonus screen and wires it to the components that drive it. Each
 * method lays out its children first, catching the nodes and groups it needs in out variables,
 * then adds a component that receives them and returns that component to its caller. So references
 * travel upwards: the strip and the bubble go into the roulette, and the roulette into the layout.
 * The chains rely on being evaluated left to right, as With has to fill the variables before Add
 * reads them.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The look of the screen after a bonus level, with its roulette.</summary>
public static class BonusCompleteScreen
{
    /// <summary>
    /// Leaves PointerCells cells on either side of the pointer in the middle; a value of 3 would
    /// show six cells. This is the width before the window is scaled by 1.25.
    /// </summary>
    private const float WindowWidth = 2 * RouletteStrip.PointerCells * PrizeCell.Width;

    /// <summary>
    /// Both full-screen layers in Build take this colour and the same glow, so they differ only by
    /// the rays. Change them together.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x5A35B8);

    /// <summary>A peg bends the pointer ever further, and lets it snap back.</summary>
    private static readonly Curve PointerSwing = Curve.Linear(
        (0.31f, 0),
        (0.88f, 0),
        (1.05f, -26),
        (1.29f, -52),
        (1.31f, 0)
    );

    /// <summary>
    /// The page starts inactive. The title has a group for the whole and one for each line of text,
    /// so the lines can be faded apart while the zombie icon follows the whole. Offsets add up
    /// through the parents: "CLEARED!" at -130 in a holder at 200 lands at 70.
    /// </summary>
    public static BonusLevelCompleteLayout Build() =>
        Page("BonusLevelCompleteLayout")
            .Inactive()
            .With(
                Backdrop(Dusk).Grouped(out var overlay).With(Glow(Dusk, 3600).At(y: 300)),
                Backdrop(Dusk)
                    .Grouped(out var rays)
                    .With(Glow(Dusk, 3600).At(y: 300), Rays(Theme.Green, 2400).Faded(0.6f).At(y: 200)),
                Holder()
                    .At(y: 200)
                    .Grouped(out var title)
                    .With(
                        Icon(Icons.Zombie, 420).At(y: 380),
                        Headline("BONUS LEVEL", Theme.HugeText).At(y: 70).Grouped(out var first),
                        Headline("CLEARED!", 220).Graded(Theme.GoldText).At(y: -130).Grouped(out var second)
                    ),
                Roulette().As(out var roulette)
            )
            .Add(
                new BonusLevelCompleteLayout
                {
                    OverlayGroup = overlay,
                    OverlayRaysGroup = rays,
                    TitleGroup = title,
                    TitleText1Group = first,
                    TitleText2Group = second,
                    Roulette = roulette,
                }
            );

    /// <summary>
    /// The free and the video button share one spot and one group, so if both showed they would
    /// cover each other. The preview sheet, and the caption of the quiet button, start empty and
    /// are handed to the component. ChestTemplate gets the Build method itself, so no chest is made
    /// here. The highlight lies deep inside the strip but belongs to the roulette, which is why
    /// Strip passes it out.
    /// </summary>
    private static BonusLevelRoulette Roulette() =>
        Page("Roulette")
            .With(
                Holder().At(y: 190).Grouped(out var glow).With(Rays(Color.Hex(0xFFE9A0), 1500).Faded(0.8f)),
                Sheet(null).Filling().As(out var preview),
                ChanceBubble().As(out var bubble),
                Strip(out var highlight).At(y: -520).Grouped(out var stripGroup).As(out var strip),
                Holder()
                    .AtBottom(340)
                    .Grouped(out var spin)
                    .With(
                        TextButton("FREE SPIN", Theme.Green).Pulsing(out _).As(out var free),
                        RewardedButton(Theme.ButtonWidth, Theme.ButtonHeight, Text("SPIN", Theme.ButtonText))
                            .As(out var video)
                    ),
                TextButton("CLAIM", Theme.Green)
                    .Pulsing(out _)
                    .AtBottom(440)
                    .Grouped(out var claimGroup)
                    .As(out var claim),
                ShopParts.QuietButton("", out var caption).AtBottom(140).Grouped(out var closeGroup).As(out var close)
            )
            .Add(
                new BonusLevelRoulette
                {
                    ChestTemplate = TreasureChest.Build,
                    ChestRawImage = preview,
                    GlowGroup = glow,
                    Bubble = bubble,
                    RouletteGroup = stripGroup,
                    Strip = strip,
                    RewardSpinnerGroup = highlight,
                    SpinButtonGroup = spin,
                    FreeSpinButton = free,
                    SpinRewardedVideoButton = video,
                    ClaimButtonGroup = claimGroup,
                    ClaimButton = claim,
                    CloseButtonGroup = closeGroup,
                    CloseButton = close,
                    CloseButtonText = caption,
                }
            );

    /// <summary>
    /// The content starts half a cell left of the window, so with cells side by side the centre of
    /// cell i, counted from 0, lies i cell widths from the window's left edge. The pointer stands
    /// PointerCells widths from that edge, so a whole number such as 3 puts cell 3 right under it.
    /// The mask crops the cells, while the pin sits outside the window and stays whole. The
    /// highlight starts at alpha 0.
    /// </summary>
    private static RouletteStrip Strip(out UiGroup highlight) =>
        Panel(Theme.FullWidth, 450)
            .Named("Strip")
            .With(
                Holder(WindowWidth, PrizeCell.Height + 16)
                    .Named("Window")
                    .Scaled(1.25f)
                    .Masked(28)
                    .With(
                        Well(0, 0).Filling(),
                        // It waits with the grand prize under the pointer.
                        Holder(0, PrizeCell.Height)
                            .Pivoted(0, 0.5f)
                            .AtLeft(-PrizeCell.Width / 2)
                            .As(out var content)
                            .With(Page("Cells").As(out var cells)),
                        Frame(Theme.Gold, PrizeCell.Width + 16, PrizeCell.Height + 16).Grouped(out highlight, alpha: 0)
                    ),
                Icon(Icons.Pointer, 170).Pivoted(0.5f, 0.7f).AtTop(-25).As(out var pin)
            )
            .Add(
                new RouletteStrip
                {
                    Content = content,
                    ItemsRoot = cells,
                    CellTemplate = PrizeCell.Build,
                    Pin = pin.Node,
                    PinAnimationCurve = PointerSwing,
                }
            );

    /// <summary>
    /// The body's group covers the entire bubble, and the heading, prize, description and chance
    /// have their own inside it; the arrow has none and follows the body. The picture, 300 wide at
    /// -245, ends at -95, and both texts begin at -60 (160 - 440 / 2 and 130 - 380 / 2), so a new
    /// width needs a new offset to keep them aligned.
    /// </summary>
    private static BonusRouletteBubble ChanceBubble() =>
        Holder()
            .Named("ChanceBubble")
            .With(
                Bubble(Theme.Indigo.Shaded(0.25f), 860, 400)
                    .Pivoted(0.5f, 0)
                    .At(y: 10)
                    .Grouped(out var body)
                    .With(
                        Headline("BEST PRIZE", 76, 760).Graded(Theme.GoldText).AtTop(70).Grouped(out var heading),
                        Holder()
                            .AtBottom(150, -245)
                            .Grouped(out var prize)
                            .With(Glow(Theme.Blue, 380), Icon(null, 300, 240).As(out var picture)),
                        Text("", 76, 440).AtBottom(205, 160).Grouped(out var descriptionGroup).As(out var description),
                        Text("", 56, 380).AtBottom(100, 130).Grouped(out var chanceGroup).As(out var chance),
                        Holder().AtBottomRight(72, 100).With(Icon(Icons.ArrowUp, 76).As(out var arrow))
                    )
            )
            .Add(
                new BonusRouletteBubble
                {
                    ContentGroup = body,
                    BestPrizeGroup = heading,
                    PrizeGroup = prize,
                    PrizeImage = picture,
                    DescriptionGroup = descriptionGroup,
                    DescriptionText = description,
                    ChanceGroup = chanceGroup,
                    ChanceText = chance,
                    ArrowUpImage = arrow,
                }
            );
}
