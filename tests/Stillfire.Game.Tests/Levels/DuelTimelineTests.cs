/*
 * Runs a small duel built in code, with three windows at known times, to check the progress
 * reports and what a repeated run start does. StandOff builds the fighters, way points, windows
 * and camera track, all timed from WindowStarts. Each test puts it in the level library under the
 * name that Reach asked for and only then boots. A Recorder collects the progress messages that
 * the assertions compare with the windows.
 */
using Stillfire.Content.Settings;
using Stillfire.Game.Tests.Core;
using Stillfire.Game.Tests.Enemies;

namespace Stillfire.Game.Tests.Levels;

public sealed class DuelTimelineTests : LevelTest
{
    /// <summary>
    /// Each window lasts one second, so these starts leave a second between windows. The last
    /// closes at 6.5, before the player's final way point at 8.
    /// </summary>
    private static readonly float[] WindowStarts = [1.5f, 3.5f, 5.5f];

    [Theory]
    [InlineData(PlayStyle.Win, Outcome.Won, 3)]
    [InlineData(PlayStyle.Idle, Outcome.Lost, 1)]
    public void A_duel_is_won_by_a_hit_in_each_window_and_only_windows_that_began_report_progress(
        PlayStyle style,
        Outcome outcome,
        int windows
    )
    {
        Reach(2, "'levelSingle': 'Duel', 'gameplayType': 'airportBoss'");
        Launch(game =>
        {
            ((IDictionary<string, Template<BossLevel>>)LevelLibrary.Resources.BossLevels)["Duel"] = StandOff;
            // Must follow the line that registers the duel, because Boot looks up the level by
            // that name.
            game.Boot();
            using var progress = new Recorder<StageProgressMessage>();
            var attempt = Attempt(game, style);
            AssertPlays(outcome, attempt);
            game.Run(1.5f);

            Assert.Equal(windows, attempt.Fights.Count);
            // Reports of zero are dropped, as they mark no window. A win must then give exactly 1,
            // 2, 3 in order, and an idle loss only 1, since the later windows never began.
            Assert.Equal(
                Enumerable.Range(1, windows),
                progress.Heard.Select(message => (int)message.CurrentProgress).Where(count => count > 0)
            );
            Assert.Equal(1, Clock.TimeScale);
        });
    }

    [Fact]
    public void A_second_run_start_closes_the_open_window_once()
    {
        Reach(2, "'levelSingle': 'Duel', 'gameplayType': 'airportBoss'");
        Launch(game =>
        {
            ((IDictionary<string, Template<BossLevel>>)LevelLibrary.Resources.BossLevels)["Duel"] = StandOff;
            game.Boot();
            var duel = GlobalManager.GetModule<MapModule>().GetCurrentLevel<BossLevel>()!;
            var attempt = Attempt(game, PlayStyle.Idle);
            var isRestarted = false;
            attempt.Stepped += () =>
            {
                // Acts once, on the first step that finds a window open. The flag is set before
                // the message goes out, so later steps leave the duel alone.
                if (isRestarted || duel.OpenWindows.Count == 0)
                    return;
                isRestarted = true;
                using var progress = new Recorder<StageProgressMessage>();
                // Sending is synchronous here: the next lines expect the window to be closed
                // already. The recorder may also hear this message, but its progress is not 1, so
                // the count below ignores it.
                Messenger.Send(new StageProgressMessage(0.0001f, WindowStarts.Length));
                Assert.Empty(duel.OpenWindows);
                Assert.Single(progress.Heard, message => message.CurrentProgress == 1);
            };
            attempt.Play();

            // Proves that the handler did find an open window; otherwise its assertions would have
            // been skipped and the test would pass without checking anything.
            Assert.True(isRestarted);
            Assert.Empty(duel.OpenWindows);
        });
    }

    private static BossLevel StandOff()
    {
        // The boss stands at the origin and the player five units behind him on z, where each
        // player way point also lies. The two chest nodes are captured because the aims and shots
        // below refer to them.
        var root = new Node("Duel").With(
            new Node("Floor").At(y: -0.5f).Carrying(new BoxCollider { Size = new(30, 1, 30) }),
            Heroes.Duellist().As(out var hero),
            DuelBosses.Captain().As(out var boss),
            new Node().At(y: 0.9f).As(out var bossChest),
            new Node().At(y: 0.9f, z: -5).As(out var heroChest),
            new Node().At(z: -5).Carrying(new PlayerWayPoint { Time = 8 })
        );
        foreach (var time in WindowStarts)
        {
            // Every start time gets a pair of way points, one aiming the player's right arm at the
            // boss's chest and one turned round to shoot at the player's. The times must match the
            // windows, which are built from the same array.
            root.With(
                new Node()
                    .At(z: -5)
                    .Carrying(
                        new PlayerWayPoint
                        {
                            Time = time,
                            RightArmAimings = [new(0, 1, bossChest), new(1, 1, bossChest)],
                        }
                    ),
                new Node()
                    .Turned(y: 180)
                    .Carrying(
                        new BossWayPoint
                        {
                            Time = time,
                            IsShot = true,
                            Shots = [new(0.8f, Arms.Right, heroChest)],
                        }
                    )
            );
        }
        // A track with a single keyframe holds its pose at any time, so the camera stays still.
        // The same track serves slow motion, so a window brings no change of view.
        BossCameraSettings[] track = [new(0, new(1, 1.6f, -2.5f), new(8, 0, 0))];
        return root.Add(
            new BossLevel
            {
                PlayerBossFightCharacter = hero,
                BossCharacter = boss,
                BossTimeZones =
                [
                    .. WindowStarts.Select(time => new TimeZoneBoss
                    {
                        StartTime = time,
                        FinishTime = time + 1,
                        IsBoss = true,
                    }),
                ],
                CamSettings = track,
                CamSettingsSlowMotion = track,
            }
        );
    }
}
