/*
 * Builds the HUD's node tree and hands its parts to a MainMenuLayout. Build puts the tree together
 * in one expression, while As and the out parameters catch each part for the initializer at its
 * end. Progress, Chunk and Praise also add a component of their own to what they build. The bar,
 * the pause icon and the compliments start at alpha 0, so they stay hidden until other code raises
 * it. TopRow and RunTop are worked out from the button sizes, so what is placed by them moves
 * along when a size changes.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The HUD, in the lobby and on the run.</summary>
internal static class HudScreen
{
    /// <summary>The middle of the row along the top: the settings button, and the counters or the level's name.</summary>
    public const float TopRow = Theme.Margin + ButtonSize / 2;

    /// <summary>How far down the HUD reaches along the top during a run: the replay button, below the settings button.</summary>
    public const float RunTop = TopRow + ReplayDrop + ReplaySize / 2;

    /// <summary>
    /// Half of this goes into TopRow, so a larger button also pushes the level's name, the bar and
    /// RunTop down.
    /// </summary>
    private const float ButtonSize = 140;
    /// <summary>
    /// Measured from middle to middle: the settings button ends 70 below its middle and the replay
    /// button begins 156 - 56 = 100 below it, which leaves a gap of 30.
    /// </summary>
    private const float ReplayDrop = 156;
    private const float ReplaySize = 112;
    private const float BarWidth = 620;
    private const float BarHeight = 44;
    private const float PipSize = 72;

    /// <param name="warning">The upgrade bubble, which stands in the lobby but follows the HUD.</param>
    public static MainMenuLayout Build(UpgradeGunBubble warning)
    {
        // Both icons lie on top of each other in the one round button, so they must not show
        // together. They are made ahead of the page because the layout needs them as well as the
        // button.
        var gear = Icon(Icons.Gear, 88);
        var pause = Icon(Icons.Pause, 76).Faded(0);
        return Page(Layouts.MAIN_MENU_LAYOUT)
            .With(
                TouchArea().Named("TapToPlay").As(out var tapArea),
                Headline("", Theme.TitleText, 860).AtTop(TopRow + MainMenuLayout.RunRise).As(out var level),
                Progress(out var fill, out var count).AtTop(TopRow + 116 + MainMenuLayout.RunRise).As(out var progress),
                Holder()
                    .AtTopLeft(TopRow, TopRow)
                    .Grouped(out var buttons)
                    .With(
                        RoundButton(Theme.Blue, ButtonSize, gear, pause).Named("Settings").As(out var settings),
                        IconButton(Icons.Replay, Theme.Blue, ReplaySize)
                            .Named("Replay")
                            .At(y: -ReplayDrop)
                            .As(out var replay)
                    ),
                Praise().AtTop(560).As(out var compliments),
                BossBanner.Build().AtTop(620).As(out var banner)
            )
            .Add(
                new MainMenuLayout
                {
                    TapToPlayTrigger = tapArea,
                    LevelText = level,
                    ProgressBarChunks = progress,
                    ProgressBarFillImage = fill,
                    ProgressText = count,
                    ButtonsGroup = buttons,
                    SettingsButton = settings,
                    SettingsIcon = gear,
                    SettingsPauseIcon = pause,
                    ReplayButton = replay,
                    WarningBubble = warning,
                    Compliments = compliments,
                    BossIntroPanel = banner,
                }
            );
    }

    /// <summary>
    /// The fill and the segments share one size, so that the marks line up with the fill. Chunk is
    /// passed as a method and not called here, so the component can make as many stretches as it
    /// needs; each comes with zero width, which leaves its length to whoever places it.
    /// </summary>
    private static ProgressBarChunks Progress(out Image fill, out Label count) =>
        Holder(BarWidth, BarHeight)
            .Grouped(out var group, alpha: 0)
            .With(
                Bar(Theme.Amber, BarWidth, BarHeight, out fill),
                Segments(BarWidth, BarHeight, spacing: 0).As(out var chunks),
                Text("", 56).LeftAligned().AtRight(-PipSize / 2).As(out count)
            )
            .Add(
                new ProgressBarChunks
                {
                    Group = group,
                    ChunksHolder = chunks.Node,
                    ChunkTemplate = Chunk,
                }
            );

    /// <summary>A stretch of the bar, with its zone's mark at the end.</summary>
    private static ProgressBarChunk Chunk() =>
        Holder(0, BarHeight)
            .With(
                Icon(Icons.ZoneAhead, PipSize).AtRight(10),
                Icon(Icons.ZoneCleared, PipSize).AtRight(10).Faded(0).As(out var lit)
            )
            .Add(new ProgressBarChunk { Image = lit });

    /// <summary>
    /// The dictionary and the node tree hold the same labels, so a label found by its kill type is
    /// already on the page. A kill type without an entry has no label.
    /// </summary>
    private static Compliments Praise()
    {
        Dictionary<KillType, Label> texts = new()
        {
            [KillType.HeadShot] = Compliment("BULLSEYE!", Theme.GoldText, 4),
            [KillType.FirstBlood] = Compliment("FIRST ONE DOWN!", Theme.IceText, -3),
            [KillType.DoubleKill] = Compliment("DOUBLE!", Theme.GoldText, -4),
            [KillType.TripleKill] = Compliment("TRIPLE!", Theme.RedText, 5),
        };
        return Holder().With([.. texts.Values]).Add(new Compliments { Texts = texts });
    }

    private static Label Compliment(string words, TextGradient gradient, float tilt) =>
        Headline(words, Theme.HugeText, 1060).Graded(gradient).Turned(z: tilt).Faded(0);
}
