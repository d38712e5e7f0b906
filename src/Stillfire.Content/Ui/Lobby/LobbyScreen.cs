/*
 * Assembles the lobby's bottom layout: the chapter map, the invitation to play, a row of four
 * buttons, the daily gift and the upgrade bubble. Build makes the pieces through the private
 * methods here and ChapterMap, then wires them into LobbyBottomLayout. Heights are chained: the
 * row's top sets the map's rise, and that sets the invitation's and the gift's. The upgrade bubble
 * is made by UpgradeWarning but is passed into Build from outside, so it must exist before the
 * lobby does.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The lobby: below the hero's feet the invitation, and below it the chapter map and the row of buttons.</summary>
internal static class LobbyScreen
{
    /// <summary>How high the row of buttons reaches.</summary>
    public const float RowTop = LobbyButtons.RestY + RowFoot + ButtonHeight;
    /// <summary>
    /// Where RowButton puts slot 2: (2 - 1.5) * ButtonPitch. It has to change along with the order
    /// or number of the buttons, or the upgrade bubble will point at another one.
    /// </summary>
    public const float GunsButtonX = ButtonPitch / 2;

    /// <summary>
    /// The height of the buttons' feet within the row. Taking RestY off here makes them stand at
    /// Theme.Margin once the row is at LobbyButtons.RestY, and it cancels out of RowTop, which
    /// comes to the margin plus 200.
    /// </summary>
    private const float RowFoot = Theme.Margin - LobbyButtons.RestY;
    /// <summary>
    /// Four buttons and the three gaps between them fill the full width.
    /// </summary>
    private const float ButtonWidth = (Theme.FullWidth - 3 * Theme.Gap) / 4;
    private const float ButtonPitch = ButtonWidth + Theme.Gap;
    private const float ButtonHeight = 200;
    private const float ClaimWidth = 220;

    /// <summary>
    /// The gift stands at the right, above the invitation, in the one lane that the lobby's camera leaves free of the
    /// figures in its scene: the hero, a boss beside him, and the enemies far down the street.
    /// </summary>
    private const float ClaimRise = 218;

    /// <summary>The upgrade bubble's body stands this far left of its tail, which points at the guns button.</summary>
    private const float WarningTailX = 180;
    /// <summary>
    /// Used for the bubble's size and for its place, since it is positioned by its middle and half
    /// the height has to be added.
    /// </summary>
    private const float WarningHeight = 112;
    /// <summary>
    /// How far the tail's tip hangs below the body. The tail is 64 high with its middle at 32 - 42
    /// = -10, so it ends at -42. Build adds the same drop to the bubble's rise, which leaves the
    /// tip HintGap above the buttons.
    /// </summary>
    private const float WarningTailDrop = 42;

    /// <param name="warning">
    /// The HUD's upgrade bubble, which stands on the guns button, below the chapter map. The hints of the buttons and of
    /// the next chapter spring up where it stands, and it steps aside while one is up.
    /// </param>
    public static LobbyBottomLayout Build(UpgradeGunBubble warning)
    {
        // The warning's page is listed first, so the map, the invitation and the buttons lie over
        // it. It has a group of its own, apart from the one inside the bubble, so that stepping
        // aside for a hint doesn't disturb the bubble's own fade.
        var lobby = Page(Layouts.LOBBY_BOTTOM_LAYOUT)
            .With(
                Page("Panel")
                    .Grouped(out var panel)
                    .With(
                        Page("Warning")
                            .Grouped(out var aside)
                            .As(out var warningPage)
                            .With(
                                warning.AtBottom(
                                    RowTop + HintGap + WarningTailDrop + WarningHeight / 2,
                                    GunsButtonX - WarningTailX
                                )
                            ),
                        ChapterMap.Build(isLobby: true).As(out var map),
                        Invitation().AtBottom(ChapterMap.Rise + ChapterMap.InvitationRise).As(out var invitation),
                        Buttons().As(out var buttons)
                    )
            )
            .Add(
                new LobbyBottomLayout
                {
                    WidgetGroup = panel,
                    LevelsProgressWidget = map,
                    TutorTextAnimator = invitation,
                    LobbyButtons = buttons,
                }
            );
        // Added after the tree is complete, because the page is created before the map and the
        // buttons whose hints it needs. A new button or anything else with a hint in this place
        // has to be listed here too, or its hint will overlap the bubble.
        warningPage.Add(
            new GivesWayToHints
            {
                Group = aside,
                Hints =
                [
                    map.UnlockAtLevelHint,
                    buttons.ShopButton.UnlockHint,
                    buttons.OutfitsButton.UnlockHint,
                    buttons.GunsButton.UnlockHint,
                    buttons.MapButton.UnlockHint,
                ],
            }
        );
        return lobby;
    }

    /// <summary>The bubble over the guns button that asks for a stronger gun.</summary>
    public static UpgradeGunBubble UpgradeWarning() =>
        Holder(780, WarningHeight)
            .Grouped(out var group, alpha: 0)
            .With(
                Sheet(Skins.Bubble(Theme.Indigo))
                    .Filling()
                    .With(Icon(Skins.BubbleTail(Theme.Indigo), 96, 64).AtBottom(32 - WarningTailDrop, WarningTailX)),
                Icon(Icons.YellowWarning, 116).AtLeft(70, y: 8).As(out var yellow),
                Icon(Icons.RedWarning, 116).AtLeft(70, y: 8).As(out var red),
                Text("", 60, 600).At(56).As(out var text)
            )
            .Add(
                new UpgradeGunBubble
                {
                    Group = group,
                    YellowImage = yellow,
                    RedImage = red,
                    Text = text,
                }
            );

    /// <summary>
    /// The two red lines are children of the first headline and cross over it, one falling from
    /// left to right and one rising, so they move and fade with the text they strike out. The
    /// second headline stands 120 below it. The whole starts at alpha 0, and TutorTextAnimator
    /// receives the group and the parts.
    /// </summary>
    private static TutorTextAnimator Invitation() =>
        Holder()
            .Grouped(out var group, alpha: 0)
            .With(
                Headline("TAP TO PLAY", 124)
                    .Graded(Theme.IceText)
                    .As(out var text)
                    .With(
                        Line(Theme.Red, 0, new(-420, 44), new(420, -40)).As(out var down),
                        Line(Theme.Red, 0, new(-410, -46), new(430, 42)).As(out var up)
                    ),
                Headline("KICK THE DOOR!", 124).Graded(Theme.GoldText).At(y: -120).As(out var bolder)
            )
            .Add(
                new TutorTextAnimator
                {
                    Group = group,
                    TutorText = text,
                    KickTheDoorText = bolder,
                    Line0 = down,
                    Line1 = up,
                }
            );

    /// <summary>
    /// The row is built out of sight, with the top of its buttons 80 + LobbyButtons.RestY below the
    /// screen's edge, and LobbyButtons gets it as Row to move it. The gift stands outside the row
    /// with its own group, so it neither travels nor fades with the row. Its middle is half its
    /// width in from the margin, which puts its right side on the margin. The map button has no
    /// blocker.
    /// </summary>
    private static LobbyButtons Buttons() =>
        Page("Buttons")
            .Grouped(out var group)
            .With(
                Holder()
                    .AtBottom(-RowTop - 80)
                    .As(out var row)
                    .With(
                        RowButton(0, "SHOP", Icons.Cart, new ShopLobbyButtonBlocker()).As(out var shop),
                        RowButton(1, "OUTFITS", Icons.Shirt, new OutfitsLobbyButtonBlocker()).As(out var outfits),
                        RowButton(2, "GUNS", Icons.Gun, new GunsLobbyButtonBlocker()).As(out var guns),
                        RowButton(3, "MAP", Icons.Map, null).As(out var map)
                    ),
                Holder()
                    .AtBottomRight(
                        Theme.Margin + ClaimWidth / 2,
                        ChapterMap.Rise + ChapterMap.InvitationRise + ClaimRise
                    )
                    .Grouped(out var claimGroup)
                    .With(ClaimButton().As(out var claim))
            )
            .Add(
                new LobbyButtons
                {
                    Group = group,
                    Row = row,
                    ShopButton = shop,
                    OutfitsButton = outfits,
                    GunsButton = guns,
                    MapButton = map,
                    ClaimDailyBonusButtonGroup = claimGroup,
                    ClaimDailyBonusButton = claim,
                }
            );

    /// <summary>
    /// The rays come first so that the gift and the caption lie over them.
    /// </summary>
    private static Button ClaimButton() =>
        BareButton(
                ClaimWidth,
                260,
                Rays(Theme.Gold, 220).At(y: 20),
                Icon(Icons.Gift, 170).At(y: 20),
                Headline("FREE", 68, ClaimWidth).At(y: -75)
            )
            .Named("Claim");

    /// <summary>
    /// Slots count from 0 at the left and are centred on the row: 0 lands at -1.5 pitches, 3 at
    /// +1.5. A null blocker is allowed and is passed on as it is.
    /// </summary>
    private static LobbyButton RowButton(int slot, string caption, Picture icon, LobbyButtonBlocker? blocker)
    {
        // The hint stays outside the body, so what is done to the body, such as scaling it, leaves
        // the hint alone. The caption and SOON share one spot, so only one of them should show at
        // a time; both go to LobbyButton.
        var holder = Holder(ButtonWidth, ButtonHeight)
            .Named(caption)
            .At((slot - 1.5f) * ButtonPitch, RowFoot + ButtonHeight / 2)
            .With(
                Page("Body")
                    .As(out var body)
                    .With(
                        Sheet(Skins.Slab(Theme.Blue)).Filling(-Skins.Bleed).As(out var face),
                        Icon(icon, 140).At(y: 44).As(out var image),
                        Text(caption, 54, ButtonWidth - 40).At(y: -50).As(out var text),
                        Text("SOON", 54).Tinted(Theme.Pale).At(y: -50).As(out var soon),
                        Badge().AtTopRight(24, 36).As(out var badge)
                    ),
                Hint().AtTop(-HintGap).As(out var hint)
            );
        // Comes before LobbyButton, which requires it. Pressed and disabled looks are other
        // pictures for the same face, so the icon and texts on it need no copies.
        var button = holder.Add(
            new Button
            {
                Image = face,
                PressedPicture = Skins.Slab(Theme.Blue, isPressed: true),
                DisabledPicture = Skins.Slab(Theme.Slate),
            }
        );
        // Sits on the same holder as the Button, and gets the parts that differ between a locked
        // and an open button.
        return holder.Add(
            new LobbyButton
            {
                Button = button,
                Body = body,
                Image = image,
                Text = text,
                SoonText = soon,
                LockedSprite = Icons.Lock,
                UnlockHint = hint,
                NotifyIconImage = badge,
                Blocker = blocker,
            }
        );
    }
}
