/*
 * Builds the two panels for upgrading a gun, one for the inventory and one for the end of a level.
 * Both call View, which makes the shared body: name, stage, pips, three rows of figures and the
 * buttons, all referenced by a GunUpgradeView. The callers supply the gun's picture and the
 * closing button, since these differ in size and place, and then attach their own panel component
 * to the view's node. InInventory also adds a turntable and a dimmer, and has to do so after View
 * because it orders them among the finished children.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The two panels on which a gun is upgraded.</summary>
internal static class GunUpgradeScreen
{
    private const float Width = 1240;
    /// <summary>
    /// Leaves 60 on either side within the dialog: 1240 - 120 = 1120.
    /// </summary>
    private const float InnerWidth = Width - 120;
    /// <summary>
    /// The rows stand at -110, -236 and -362, a step of 126, so a height of 112 leaves 14 between
    /// them.
    /// </summary>
    private const float RowHeight = 112;
    /// <summary>
    /// Half of the inner width, so the figures begin at the middle of the row.
    /// </summary>
    private const float FigureX = 560;
    /// <summary>
    /// Shared by the upgrade button and the mark for the highest level, which takes its place.
    /// </summary>
    private const float ButtonY = -575;

    /// <summary>The turntable holds its gun this far above the screen's middle.</summary>
    private const float StageY = 325;

    /// <summary>
    /// Centred at 325, the stage covers 45 to 605, which keeps it clear of the pips, whose top is
    /// at 18.
    /// </summary>
    private const float StageHeight = 560;
    private const float StageZoom = 0.78f;

    /// <summary>
    /// The turntable takes the sibling index of the particle holder, which pushes the holder and
    /// all that follows one place up. The turntable thus covers the stage and the small picture but
    /// stays under the sparks and the buttons.
    /// </summary>
    public static UpgradeWeaponPanel InInventory()
    {
        var turntable = Turntable(TurntableSettings.Upgrade);
        // Scaling happens about the middle of the screen, so the gun's height of 325 shrinks to
        // 325 * 0.78 = 253.5. Moving the view up by 325 * 0.22 = 71.5 brings the gun back to the
        // centre of the stage. The formula holds for any zoom, so changing StageZoom alone is
        // enough.
        turntable.View.Scaled(StageZoom).At(y: StageY * (1 - StageZoom));
        // The small picture goes to the stage's lower right corner: centred at 430 and 130, it
        // stays 20 from the right edge and 15 from the bottom.
        var view = View(Icon(null, 220, 140).At(InnerWidth / 2 - 130, StageY - 195), CloseButton().At(570, 930));
        // A new child goes to the end, in front of the body, where the dimmer would cover the
        // panel; index 0 puts it behind.
        view.Node.AddChild(Blocker()).Node.SiblingIndex = 0;
        // Before the stage, but behind the buttons, which take their own presses.
        view.Body.AddChild(turntable).Node.SiblingIndex = view.UpgradeParticlesParent.SiblingIndex;
        return view.Node.Add(new UpgradeWeaponPanel { View = view, Turntable = turntable });
    }

    /// <summary>
    /// Shows the gun as a flat picture, 900 by 500 within the stage's 1120 by 560, and adds neither
    /// turntable nor dimmer. NEXT plays the part of the closing button.
    /// </summary>
    public static UpgradeWeaponLevelCompletePanel AfterLevel()
    {
        var view = View(Icon(null, 900, 500).At(y: StageY), TextButton("NEXT", Theme.Green, height: 180).AtBottom(150));
        return view.Node.Add(new UpgradeWeaponLevelCompletePanel { View = view });
    }

    /// <summary>
    /// Order within the body decides what covers what, so the closing button comes last. The gun's
    /// picture and that button arrive already placed; View just inserts them. The maximum mark
    /// starts inactive on the upgrade button's spot, and the merging gain, the flash and the
    /// warning about cash start transparent. Pips and particles are passed as factories, so each
    /// call makes a new object and the pip row starts empty. StatRows lists the rows from top to
    /// bottom.
    /// </summary>
    private static GunUpgradeView View(Image gunImage, Button close) =>
        Page("GunUpgrade")
            .Inactive()
            .Grouped(out var group)
            .With(
                Page("Body")
                    .With(
                        Dialog(Headline("").As(out var name), Width, 1500).At(y: 10),
                        Showcase(Theme.Blue, InnerWidth, StageHeight).At(y: StageY),
                        gunImage,
                        Holder().At(y: StageY).As(out var particles),
                        Segments(InnerWidth, 44, 12).At(y: -4).As(out var pips),
                        Stat(
                                Icon(Icons.Blast, 96).As(out var damageIcon),
                                "POWER",
                                out var damage,
                                Glow(Theme.Green, 0).Sized(600, 240).AtLeft(FigureX + 60).Faded(0).As(out var flash)
                            )
                            .At(y: -110)
                            .With(
                                Row(8, maxWidth: 250)
                                    .Pivoted(1, 0.5f)
                                    .AtRight(30)
                                    .Grouped(out var gainGroup)
                                    .With(
                                        Holder(70, 70).With(Icon(Icons.ArrowUp, 70).As(out var arrow)),
                                        Gain().As(out var gain)
                                    ),
                                Gain().Faded(0).As(out var mergingGain)
                            )
                            .As(out var damageRow),
                        Stat(Icon(Icons.Bullets, 96), "CLIP", out var clip).At(y: -236).As(out var clipRow),
                        Stat(Icon(Icons.Crosshair, 96), "BURST", out var rapidity).At(y: -362).As(out var rapidityRow),
                        SlabButton(
                                Theme.Amber,
                                940,
                                Theme.ButtonHeight,
                                Text("UPGRADE", 76),
                                Icon(Icons.Coin, 104),
                                Text("", Theme.ButtonText).As(out var cost)
                            )
                            .Named("Upgrade")
                            .At(y: ButtonY)
                            .Grouped(out var upgradeGroup)
                            .As(out var upgrade),
                        Maxed().At(y: ButtonY).As(out var maxed),
                        RewardedButton(Theme.ButtonWidth, 170, Amount(Icons.Coin, out var offer, 72))
                            .At(y: -860)
                            .Grouped(out var videoGroup)
                            .As(out var video),
                        Headline("Not enough cash!", Theme.ButtonText)
                            .Graded(Theme.RedText)
                            .At(y: 110)
                            .Faded(0)
                            .As(out var notEnough),
                        close
                    )
                    .As(out var body)
            )
            .Add(
                new GunUpgradeView
                {
                    Group = group,
                    Body = body,
                    GunNameText = name,
                    GunImage = gunImage,
                    CloseButton = close,
                    StatRows = [damageRow.Node, clipRow.Node, rapidityRow.Node],
                    DamageText = damage,
                    BulletsText = clip,
                    RapidityText = rapidity,
                    DamageUpGroup = gainGroup,
                    DamageUpText = gain,
                    MergingDamageUpText = mergingGain,
                    DamageArrowImage = arrow,
                    DamageIcon = damageIcon.Node,
                    DamageBackImage = flash,
                    PipRow = pips.Node,
                    DonePip = () => Bar(Theme.Green, 0, 44, out _).Node,
                    RemainingPip = () => Bar(Theme.Slate, 0, 44, out _).Node,
                    UpgradeButton = upgrade,
                    UpgradeButtonGroup = upgradeGroup,
                    CostText = cost,
                    MaxedMark = maxed.Node,
                    GetSoftButton = video,
                    GetSoftGroup = videoGroup,
                    GetSoftText = offer,
                    UpgradeParticlesParent = particles,
                    UpgradeParticles = () => Burst(Theme.Gold, 560),
                    NotEnoughSoftCurrencyText = notEnough,
                }
            );

    /// <summary>
    /// The extra objects are added first and so lie behind the icon and the texts; the power row
    /// uses this for its flash, and the other two pass none. The figure starts empty and is
    /// returned through the out parameter, while the well is returned for placing.
    /// </summary>
    private static Image Stat(Image icon, string caption, out Label figure, params ReadOnlySpan<ISceneObject> behind) =>
        Well(InnerWidth, RowHeight)
            .With(behind)
            .With(
                icon.AtLeft(80),
                Text(caption, 56).Tinted(Theme.Pale).LeftAligned().AtLeft(160),
                Text("", 68).LeftAligned().AtLeft(FigureX).As(out figure)
            );

    /// <summary>What takes the upgrade button's place once there is nothing left to buy.</summary>
    private static Image Maxed() =>
        Well(InnerWidth, Theme.ButtonHeight)
            .Named("Maxed")
            .Inactive()
            .With(
                Row(24).With(Icon(Icons.Check, 110), Headline("MAX LEVEL", Theme.ButtonText, 480).Tinted(Theme.Green))
            );

    /// <summary>
    /// Makes the two green gain labels alike, one in the row beside the arrow and one outside it,
    /// so that the second can replace or join the first without a change of style.
    /// </summary>
    private static Label Gain() => Text("", 68).Tinted(Theme.Green);
}
