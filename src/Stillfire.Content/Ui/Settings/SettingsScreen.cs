/*
 * Builds the settings dialog: a column of captioned switches, two buttons along the bottom and a
 * consent button below the edge. Option and Way make the repeated parts, and Build gathers their
 * toggles and buttons into the SettingsLayout it returns. Nothing here reads or saves a setting,
 * so the switches get their state through that layout.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The switches, with the ways out below them.</summary>
internal static class SettingsScreen
{
    private const float Width = 1180;
    private const float RowWidth = Width - 130;
    /// <summary>
    /// Five rows take 5 * 164 = 820, which leaves 160 of the column's 980 for the four gaps. A
    /// further row would need 984 before any gap.
    /// </summary>
    private const float RowHeight = 164;
    /// <summary>
    /// Also sets where RESUME goes: (1050 - 500) / 2 = 275 from the middle, so its right edge is at
    /// 525, in line with the rows above.
    /// </summary>
    private const float ButtonWidth = 500;

    /// <summary>
    /// The blood row is caught as a whole as well as its toggle, so that the layout can treat the
    /// entire row, icon and caption included, as one object.
    /// </summary>
    public static SettingsLayout Build() =>
        Page(Layouts.SETTINGS_LAYOUT)
            .With(
                Blocker(0.72f),
                Dialog(Headline("SETTINGS"), Width, 1460)
                    .With(
                        Column(Theme.Gap, RowWidth, maxHeight: 980)
                            .At(y: 84)
                            .With(
                                Option(Icons.Sound, "Sound", out var sound),
                                Option(Icons.Music, "Music", out var music),
                                Option(Icons.Vibration, "Vibration", out var vibration),
                                Option(Icons.Blood, "Blood", out var blood).As(out var bloodRow),
                                Option(Icons.Bell, "Notifications", out var notifications)
                            ),
                        Way(Icons.Home, "HOME", Theme.Blue).AtBottom(180).As(out var home),
                        Way(Icons.Play, "RESUME", Theme.Green)
                            .AtBottom(180, (RowWidth - ButtonWidth) / 2)
                            .As(out var resume),
                        TextButton("GDPR CONSENT", Theme.Slate, 560, 130).AtBottom(-120).As(out var consent)
                    )
            )
            .Add(
                new SettingsLayout
                {
                    SoundsToggle = sound,
                    MusicToggle = music,
                    VibroToggle = vibration,
                    BloodToggle = blood,
                    BloodObject = bloodRow.Node,
                    NotificationsToggle = notifications,
                    HomeButton = home,
                    ResumeButton = resume,
                    GdprButton = consent,
                }
            );

    /// <summary>
    /// Returns the well that holds the row and gives the switch back through the out parameter,
    /// since callers place the one and listen to the other. The caption is both the visible text
    /// and the name of the switch's node.
    /// </summary>
    private static Image Option(Picture icon, string caption, out Toggle toggle) =>
        Well(RowWidth, RowHeight)
            .With(
                Icon(icon, 112).AtLeft(96),
                Text(caption, 68).LeftAligned().AtLeft(186),
                Switch().Named(caption).AtRight(150).As(out toggle)
            );

    /// <summary>
    /// The caption doubles as the node's name, so rewording a button renames its node too.
    /// </summary>
    private static Button Way(Picture icon, string caption, Color color) =>
        SlabButton(color, ButtonWidth, Theme.ButtonHeight, Icon(icon, 92), Text(caption, 76)).Named(caption);
}
