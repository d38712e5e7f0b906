/*
 * Builds the node tree of the layout that holds a welcome popup and a page offering a pro gun.
 * Build calls Popup and ProGunPage, which return the controllers that they add to their trees, and
 * passes the two on to the layout. Within a tree, out variables catch the parts that a controller
 * works with. They are set while the With arguments are evaluated, so the Add that reads them has
 * to stay last in its chain. Siblings are listed from back to front.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The look of the two pages that come before a bonus level.</summary>
public static class BonusWelcomeScreen
{
    /// <summary>
    /// Size of the picture in the popup. Its card is 28 larger both ways, 1108 by 668, which leaves
    /// a green edge 14 wide around the picture.
    /// </summary>
    private const float PictureWidth = 1080;
    private const float PictureHeight = 640;

    /// <summary>
    /// GameScreens registers the screen under its node's name, so the text given to Page is the key
    /// it is opened by. GameScreens also decides whether the page itself is active; the Inactive
    /// calls on the children keep both hidden until one is switched on.
    /// </summary>
    public static BonusLevelWelcomeLayout Build() =>
        Page("BonusLevelWelcomeLayout")
            .Inactive()
            .With(
                Backdrop(Color.Hex(0x1FA58A)),
                Popup().Inactive().As(out var popup),
                ProGunPage().Inactive().As(out var proGun)
            )
            .Add(new BonusLevelWelcomeLayout { Popup = popup, TryGun = proGun });

    /// <summary>
    /// The mask cuts off what sticks out of the picture, such as the city, 960 high in a frame of
    /// 640. The poster comes last because its clear sky lets the skyline through. The holder around
    /// the rewards divides by RewardsScale, so a rewards group at that scale ends up at 1.1: for a
    /// scale of 2, 0.55 * 2. CellTemplate is the PrizeCell.Build method itself, so a cell is built
    /// when it is called. The red lines are children of PLAY and move with it.
    /// </summary>
    private static BonusLevelWelcomePopup Popup() =>
        Dialog(Headline("BONUS LEVEL"), 1220, 1760, Theme.Amber)
            .At(y: -60)
            .Grouped(out var body)
            .With(
                Card(Theme.Green, PictureWidth + 28, PictureHeight + 28)
                    .AtTop(490)
                    .Grouped(out var picture)
                    .With(
                        Holder(PictureWidth, PictureHeight)
                            .Masked(30)
                            .With(
                                Sheet(Skyline.Sky).Filling(),
                                Sheet(Skyline.City, PictureWidth, 960).At(y: 30),
                                Sheet(ZombiePoster.Picture).Filling()
                            ),
                        Bubble(Color.White, 290, 116)
                            .AtTopLeft(290, 88)
                            .Grouped(out var bubble)
                            .With(Headline("HELP!", 68, 250).Flat(Theme.Red).Grouped(out var help))
                    ),
                Headline("REWARDS", 72).AtTop(910).Grouped(out var rewardsText),
                Holder()
                    .AtTop(1165)
                    .Scaled(1.1f / BonusLevelWelcomePopup.RewardsScale)
                    .With(Holder(4 * PrizeCell.Width, PrizeCell.Height).Grouped(out var rewards)),
                SlabButton(
                        Theme.Green,
                        840,
                        270,
                        Holder(760, 200)
                            .With(
                                Holder()
                                    .At(y: 20)
                                    .With(
                                        Text("PLAY", 76)
                                            .At(y: -20)
                                            .As(out var play)
                                            .With(
                                                Line(Theme.Red, 10).At(-75, -25).As(out var line0),
                                                Line(Theme.Red, 10).At(75, -25).As(out var line1)
                                            )
                                    ),
                                Headline("KILL ZOMBIES", 96, 740).At(y: -42).As(out var caption)
                            )
                    )
                    .Named("KillZombies")
                    .Pulsing(out var pulse)
                    .AtBottom(220)
                    .Grouped(out var buttonGroup)
                    .As(out var button)
            )
            .Add(
                new BonusLevelWelcomePopup
                {
                    Group = body,
                    GameplayImageGroup = picture,
                    HelpBubbleGroup = bubble,
                    HelpTextGroup = help,
                    RewardsTextGroup = rewardsText,
                    RewardsRootGroup = rewards,
                    CellTemplate = PrizeCell.Build,
                    KillZombiesButtonGroup = buttonGroup,
                    KillZombiesButton = button,
                    KillZombiesButtonAnimator = pulse,
                    PlayText = play,
                    RedLine0 = line0,
                    RedLine1 = line1,
                    KillZombiesText = caption,
                }
            );

    /// <summary>
    /// The rays have their own fade of 0.6 inside the glow group, so the group's alpha can rise to
    /// 1 without making them solid. The three bullets start on one spot with the larger one in
    /// front, as the last child; the two behind it are handed over as Bullet0 and Bullet2. The
    /// button's icon starts without a picture and is passed on as ProGunImage.
    /// </summary>
    private static BonusLevelWelcomeTryGun ProGunPage() =>
        Page("ProGun")
            .With(
                Holder().At(y: 230).Grouped(out var glow).With(Rays(Color.White, 1600).Faded(0.6f)),
                Turntable(TurntableSettings.Offer).As(out var turntable),
                Ribbon(Headline("TRY A PRO GUN"), Theme.Violet).AtTop(380).Grouped(out var title),
                Pill(880, 150)
                    .AtBottom(800)
                    .Grouped(out var unlimited)
                    .With(
                        Holder()
                            .AtLeft(115)
                            .With(
                                Icon(Icons.Bullet, 104).As(out var left),
                                Icon(Icons.Bullet, 104).As(out var right),
                                Icon(Icons.Bullet, 116)
                            ),
                        Text("UNLIMITED AMMO", 68, 620).At(85)
                    ),
                RewardedButton(880, 230, Text("PRO GUN", Theme.ButtonText), Icon(null, 240, 180).As(out var icon))
                    .AtBottom(530)
                    .Grouped(out var videoGroup)
                    .As(out var video),
                TextButton("MY GUN", Theme.Blue, 560, 170).AtBottom(270).Grouped(out var ownGroup).As(out var own)
            )
            .Add(
                new BonusLevelWelcomeTryGun
                {
                    Turntable = turntable,
                    GlowGroup = glow,
                    ProGunGroup = title,
                    ProGunImage = icon,
                    UnlimitedGroup = unlimited,
                    Bullet0 = left.Node,
                    Bullet2 = right.Node,
                    ProGunButtonGroup = videoGroup,
                    ProGunRewardedVideoButton = video,
                    MyGunButtonGroup = ownGroup,
                    MyGunButton = own,
                }
            );
}
