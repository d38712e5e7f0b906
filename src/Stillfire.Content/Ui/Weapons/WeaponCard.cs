/*
 * Builds the node tree of one gun's card and attaches a WeaponInventoryItem that holds the gun and
 * the parts that vary with it. WeaponInventoryScreen passes Build as its item template. The card
 * has two looks, plain and equipped: Parts gives each moving piece a placement for both, and
 * EquippedMarks gathers the groups that belong to the second. Back, Stat and Level return a node
 * for the tree and hand out the label inside it, which starts empty.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>One gun in the inventory's list.</summary>
internal static class WeaponCard
{
    private const float Width = 460;
    private const float Height = 700;
    /// <summary>
    /// The equipped card is centred at y -5, so its top edge is at -5 + 790 / 2 = 390. The EQUIPPED
    /// label, centred at 391, straddles that edge and reaches 429, just inside the holder's 430.
    /// </summary>
    private const float EquippedWidth = 490;
    private const float EquippedHeight = 790;
    /// <summary>
    /// Shared by the stat pills and the upgrade button, and leaves 25 on each side of the plain
    /// card.
    /// </summary>
    private const float InfoWidth = 410;

    /// <summary>
    /// The back, border and icon are made with size 0 and get their real sizes from Parts, as y,
    /// width and height, plain first and equipped second. The upgrade button covers y -370 to -230,
    /// and the rapidity row, at -205 - 82 = -287 on a plain card, falls in the same space. Each has
    /// its own group, so that one can show without the other.
    /// </summary>
    public static WeaponInventoryItem Build(GunData gun) =>
        Holder(500, 860)
            .Named("WeaponCard")
            .With(
                Page("All")
                    .Grouped(out var all)
                    .With(
                        BareButton(
                                Width,
                                Height,
                                Back(out var name, out var highlight).As(out var back),
                                Frame(Theme.Gold, 0, 0).Grouped(out var borderGroup).As(out var border),
                                Icon(null, 0).As(out var icon),
                                Holder()
                                    .With(
                                        Stat(Icons.Blast, out var damage, 170)
                                            .At(y: 82)
                                            .With(
                                                Amount(Icons.ArrowUp, out var gain, Theme.SmallText, 140)
                                                    .Pivoted(1, 0.5f)
                                                    .AtRight(16)
                                                    .Grouped(out var gainGroup)
                                            ),
                                        Stat(Icons.Bullets, out var capacity),
                                        Stat(Icons.Crosshair, out var rapidity)
                                            .At(y: -82)
                                            .Grouped(out var rapidityGroup),
                                        Level(out var level).At(-InfoWidth / 2 + 70, 170)
                                    )
                                    .As(out var info),
                                Badge().At(Width / 2 - 20, Height / 2 - 40).As(out var topDot)
                            )
                            .Named("Equip")
                            .As(out var equip),
                        Sheet(Skins.Bubble(Theme.Gold), 320, 76)
                            .At(y: EquippedHeight / 2 - 4)
                            .Grouped(out var label)
                            .With(Text("EQUIPPED", Theme.SmallText).Flat(Theme.Ink)),
                        TextButton("UPGRADE", Theme.Amber, InfoWidth, 140)
                            .At(y: -300)
                            .Grouped(out var upgradeGroup)
                            .With(Badge(64).AtTopRight(14, 10).As(out var bottomDot))
                            .As(out var upgrade)
                    )
            )
            .Add(
                new WeaponInventoryItem(gun)
                {
                    All = all,
                    Parts =
                    [
                        new(back.Node, new(-20, Width, Height), new(-5, EquippedWidth, EquippedHeight)),
                        new(border.Node, new(-20, Width, Height), new(-5, EquippedWidth + 16, EquippedHeight + 16)),
                        new(icon.Node, new(90, 400, 240), new(140, 440, 264)),
                        new(info, new(-205, 0, 0), new(-165, 0, 0)),
                    ],
                    EquippedMarks = [highlight, borderGroup, label],
                    EquipButton = equip,
                    UpgradeButton = upgrade,
                    UpgradeButtonGroup = upgradeGroup,
                    NameText = name,
                    LevelText = level,
                    GunIconImage = icon,
                    DamageText = damage,
                    CapacityText = capacity,
                    RapidityText = rapidity,
                    RapidityGroup = rapidityGroup,
                    DamageUpText = gain.Tinted(Theme.Green),
                    DamageUpGroup = gainGroup,
                    NotifyTop = topDot.Node,
                    NotifyBottom = bottomDot.Node,
                }
            );

    /// <summary>
    /// The blue card fills the slate one, so it follows both sizes, and its group is the highlight
    /// of an equipped gun. The glow and the name are measured from Width and do not grow with the
    /// card.
    /// </summary>
    private static Image Back(out Label name, out UiGroup highlight) =>
        Card(Theme.Slate, 0, 0)
            .With(
                Card(Theme.Blue, 0, 0).Filling().Grouped(out highlight),
                Glow(Color.White with { A = 0.45f }, 0).Sized(Width, 380).AtTop(250),
                Headline("", 60, Width - 60).AtTop(80).As(out name)
            );

    /// <summary>
    /// The figure starts 84 from the left, so the default width of 314 ends it at 398 of the pill's
    /// 410. Damage passes 170 instead, which ends it at 254 and leaves 156 for the gain beside it.
    /// </summary>
    private static Image Stat(Picture icon, out Label figure, float width = InfoWidth - 96) =>
        Pill(InfoWidth, 74)
            .With(Icon(icon, 66).AtLeft(42), Text("", Theme.SmallText, width).LeftAligned().AtLeft(84).As(out figure));

    /// <summary>
    /// Sits inside the info holder, so it moves with the stats between the two placements.
    /// </summary>
    private static StackGroup Level(out Label level) =>
        Row(4).With(Icon(Icons.GoldStar, 70), Text("", 56).Graded(Theme.GoldText).As(out level));
}
