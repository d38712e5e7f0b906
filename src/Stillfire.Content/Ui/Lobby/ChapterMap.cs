/*
 * Lays out the strip that leads from the current chapter's picture, past a row of level marks, to
 * the next chapter's picture. Build makes empty holders for the two pictures and the marks, and
 * gives LevelsProgressWidget the factories Mark and SettingPictures.Build to fill them with. The
 * lobby and the chapter transition both use it, and differ here by the isLobby flag. Rise and
 * InvitationRise are public because LobbyScreen places its own parts by them.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The strip of a chapter's levels.</summary>
internal static class ChapterMap
{
    /// <summary>Its middle, above the row of buttons and the hints that stand on them.</summary>
    public const float Rise = LobbyScreen.RowTop + HintReach + 2 * HintGap + Height / 2;

    /// <summary>From the middle of the strip to the middle of the invitation above it.</summary>
    public const float InvitationRise = Height / 2 + 136;

    /// <summary>
    /// Goes into Height as well as into the scale of the strip, so that Rise and InvitationRise
    /// follow when it changes.
    /// </summary>
    private const float Zoom = 1;

    /// <summary>Keeps the tail of the next chapter's hint clear of that chapter's lock.</summary>
    private const float HintAside = 24;
    /// <summary>
    /// The strip's height after scaling, 220 at a zoom of 1. Half of it is 110, which puts the
    /// invitation 246 above the strip's middle.
    /// </summary>
    private const float Height = SettingPictures.Size * Zoom;
    /// <summary>
    /// The room taken by the picture on the left, which is reckoned at the widget's FirstScale,
    /// while the one on the right is reckoned at full size.
    /// </summary>
    private const float FromWidth = SettingPictures.Size * LevelWidgetSettings.FirstScale;

    /// <summary>
    /// The pill runs from the middle of one picture to the middle of the other, so its ends hide
    /// behind them, while the marks get just the room between. Children listed later lie on top,
    /// hence the pill comes first and the hint last. The strip starts at alpha 0, and whoever owns
    /// the group has to bring it in. Outside the lobby the lock is still built, but at alpha 0.
    /// </summary>
    public static LevelsProgressWidget Build(bool isLobby) =>
        Holder(0, SettingPictures.Size)
            .Named("ChapterMap")
            .AtBottom(Rise)
            .Scaled(Zoom)
            .Grouped(out var group, alpha: 0)
            .With(
                Sheet(Skins.Pill).Filling(FromWidth / 2, 62, SettingPictures.Size / 2, 62),
                Page("Levels")
                    .Filling(FromWidth, 0, SettingPictures.Size, 0)
                    .Add(new StackGroup(Axis.X) { Spacing = 16 })
                    .As(out var marks),
                Holder().AtLeft(FromWidth / 2).As(out var from),
                Holder()
                    .AtRight(SettingPictures.Size / 2)
                    .As(out var to)
                    .With(
                        Icon(Icons.Lock, 84).At(78, -78).Faded(isLobby ? 1 : 0),
                        BareButton(SettingPictures.Size, SettingPictures.Size).Named("NextChapter").As(out var button)
                    ),
                Hint(isBelow: true)
                    .AtRight(SettingPictures.Size / 2 + HintAside, y: -SettingPictures.Size / 2 - HintGap)
                    .As(out var hint)
            )
            .Add(
                new LevelsProgressWidget
                {
                    LobbyVariant = isLobby,
                    Group = group,
                    FromHolder = from,
                    ToHolder = to,
                    LevelWidgetsGroup = marks,
                    LevelWidgetTemplate = Mark,
                    SettingPicture = SettingPictures.Build,
                    UnlockAtLevelHintButton = button,
                    UnlockAtLevelHint = hint,
                    AvailableWidth = Theme.FullWidth,
                }
            );

    /// <summary>
    /// Passed as a factory, so each call makes a new mark with its own images. As built, just the
    /// slate bead shows: the halo, the coloured beads, the contents, the pin and the gift bubble
    /// start inactive and are handed to LevelWidget.
    /// </summary>
    private static LevelWidget Mark()
    {
        // Made before the tree because the same images are used twice, as children of the body and
        // as the widget's lookup by type. A type without an entry here has no icon in the mark.
        Dictionary<LevelWidgetType, Image> contents = new()
        {
            [LevelWidgetType.Guns] = Content(Icons.Gun),
            [LevelWidgetType.Gift] = Content(Icons.Gift),
            [LevelWidgetType.Boss] = Content(Icons.Skull),
            [LevelWidgetType.Bonus] = Content(Icons.Zombie),
        };
        // The halo comes before the body so that it lies behind it, and the contents follow the
        // beads so that no bead covers them. Pin and bubble stand outside the body and so don't
        // take part in what is done to it.
        return Holder()
            .With(
                Sheet(Skins.Dot).Filling(-8).Inactive().As(out var halo),
                Page("Body")
                    .As(out var body)
                    .With(
                        Bead(Theme.Slate.Lighter(0.2f)),
                        Bead(Theme.Green).Inactive().As(out var fill),
                        Bead(Theme.Amber).Inactive().As(out var special),
                        Bead(Theme.Violet).Inactive().As(out var bonus)
                    )
                    .With([.. contents.Values]),
                Icon(Icons.Pin, 84).AtTop(-32).Grouped(out var pin).Inactive(),
                Bubble(Color.White, 110, 100)
                    .With(Icon(Icons.Gem, 70))
                    .Scaled(0.65f)
                    .AtTop(-58)
                    .Grouped(out var gift)
                    .Inactive()
            )
            .Add(
                new LevelWidget
                {
                    Body = body,
                    FillImage = fill,
                    EventImage = special,
                    BonusBackImage = bonus,
                    CurrentImage = halo,
                    ContentImages = contents,
                    CurrentPinGroup = pin,
                    GiftBubbleGroup = gift,
                }
            );
    }

    /// <summary>
    /// Reaches 5 beyond the body on its sides. The beads share one outline, so a coloured one
    /// covers the slate one completely.
    /// </summary>
    private static Image Bead(Color color) => Sheet(Icons.Bead).Filling(-5).Tinted(color);

    private static Image Content(Picture icon) => Icon(icon, 58).Inactive();
}
