/*
 * Plays short levels to check how taps, the clip, the zone's clock and the outcome of the level
 * act on one another. A test builds a ShootingRange inside Launch, which boots the game with a
 * given gun and cast; EnterZone then starts the level and lets a second pass in the first zone.
 * From there the test taps, runs time on and reads the runner and the phase. Settings go in
 * through Reach before Launch, so a test that needs another reload time calls Reach again first.
 */
using Stillfire.Game.Tests.Core;
using Stillfire.Game.Tests.Levels;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Data.GunVariantKey;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Player;

public sealed class RunnerTests : LevelTest
{
    public RunnerTests() => Reach(LevelNumber, Chunks);

    [Fact]
    public void Tapping_every_enemy_wins_and_the_clip_is_full_for_each_zone() =>
        Launch(game =>
        {
            var range = new ShootingRange(game, DETECTIVE, TwoZones(Gunman(-1.5f, 7), Gunman(1.5f, 7))).EnterZone();
            using var progress = new Recorder<StageProgressMessage>();
            range.Tap(range.Enemies[0]);
            range.Tap(range.Enemies[1]);
            // Two shots from a clip of eight.
            Assert.Equal(6, Runner.Clip.ShotsLeft);

            // The first zone was laid out with two gunmen and the second with one, so a count of
            // one is taken as arrival in the second.
            game.Until(() => Runner.CurrentTimezone?.Enemies.Count == 1);
            Assert.Equal(8, Runner.Clip.ShotsLeft);
            game.Run(1);
            range.Tap(range.Enemies[2]);
            game.Until(() => Phase == GameplayPhase.LevelCompleted);
            Assert.Equal(
                [(1, 2), (2, 2)],
                progress.Heard.Select(step => ((int)step.CurrentProgress, step.TotalProgress))
            );
            Assert.Single(game.EventsNamed("chunk_started"));
            Assert.Single(game.EventsNamed("chunk_completed"));
        });

    [Fact]
    public void Of_a_flurry_of_taps_the_first_fires_at_once_and_the_last_soon_after() =>
        Launch(game =>
        {
            var range = new ShootingRange(
                game,
                DETECTIVE,
                Zone(Gunman(-2, 7), Gunman(0.8f, 7), Gunman(2, 7))
            ).EnterZone();
            // These taps go to the game directly, because range.Tap would let 0.22 s pass after
            // each and there would be no flurry.
            foreach (var enemy in range.Enemies)
                game.Tap(Camera.Main!.WorldToScreen(enemy.AimTarget).XY);
            // The taps took 0.1 s of real time; the last waits until 0.2 s have passed since the first, and no longer.
            game.Run(0.08f);
            // Now 0.1 + 0.08 = 0.18 s after the first tap, so only that one has fired: 8 - 1 = 7.
            // The next 0.05 s brings it to 0.23 s, and the last tap fires too.
            Assert.Equal(7, Runner.Clip.ShotsLeft);
            game.Run(0.05f);
            Assert.Equal(6, Runner.Clip.ShotsLeft);

            // A tap that follows one that fired by a little more than 0.2 s fires at once; by a little less, it waits.
            foreach (var (gap, isHeld) in (ReadOnlySpan<(float, bool)>)[(0.22f, false), (0.17f, true)])
            {
                var shotsLeft = Runner.Clip.ShotsLeft;
                game.Tap(Sky);
                // The two frames taken off stand for the time the first tap itself uses up, so
                // that the second comes about gap seconds after it.
                game.Run(gap - 2 * TestGame.FrameTime);
                game.Tap(Sky);
                Assert.Equal(shotsLeft - (isHeld ? 1 : 2), Runner.Clip.ShotsLeft);
                // Lets a held tap fire, and puts more than 0.2 s between this pair and the next.
                // The flurry and the two pairs use 2 + 2 + 2 = 6 shots, so the clip of eight never
                // runs dry.
                game.Run(0.3f);
                Assert.Equal(shotsLeft - 2, Runner.Clip.ShotsLeft);
            }
            game.Run(1);
            // The middle tap of the flurry was dropped when the last one took its place, so its
            // enemy still stands.
            Assert.Equal([true, false, true], range.Enemies.Select(enemy => enemy.IsDead));
        });

    /// <summary>
    /// With a reload of 1 s the clip of two is full again when the second is up; with 4 s it is
    /// still empty, but he lives; 0 turns reloading off, and the empty clip costs him his life.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(4, 0, false)]
    [InlineData(0, 0, true)]
    public void An_empty_clip_reloads_if_there_is_time_and_is_fatal_if_reloading_is_off(
        int reloadSeconds,
        int shotsLeft,
        bool isDead
    )
    {
        Reach(LevelNumber, Chunks, $"'timezoneGunReloadTime': {reloadSeconds}");
        Launch(game =>
        {
            var range = new ShootingRange(game, SHORTY, Zone(Gunman(2, 7))).EnterZone();
            // One tap more than the clip holds: the third finds it empty and must not bring the
            // count below zero.
            for (var i = 0; i < 3; i++)
                range.TapTheSky();
            Assert.Equal(0, Runner.Clip.ShotsLeft);
            game.Run(1);
            Assert.Equal((shotsLeft, isDead), (Runner.Clip.ShotsLeft, Runner.IsDead));
        });
    }

    // A reload of 1 s begins only with more than 1.2 s of the zone left, whichever side of that the margin is moved.
    [Theory]
    [InlineData(1.19f, false)]
    [InlineData(1.26f, true)]
    public void A_reload_begins_only_if_it_would_end_before_the_last_moments_of_the_zone(float timeLeft, bool reloads)
    {
        Reach(LevelNumber, Chunks, "'timezoneGunReloadTime': 1");
        Launch(game =>
        {
            var range = new ShootingRange(game, SHORTY, Zone(Gunman(2, 7))).EnterZone();
            range.TapTheSky();
            // The lower bound keeps a time left of zero or less from passing for one just under
            // timeLeft.
            game.Until(() => Runner.TimezoneManager.EvalTimezoneTimeLeft() is > 0 and var left && left < timeLeft);
            // This second shot empties the clip, and so decides whether a reload begins. The tap
            // takes a little time of its own, which the 0.06 s between 1.26 and the limit of 1.2
            // has to cover.
            range.TapTheSky();
            game.Run(1);
            Assert.Equal(reloads ? Runner.Clip.Capacity : 0, Runner.Clip.ShotsLeft);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tutor_can_be_answered_however_few_bullets_are_left(int wastedShots) =>
        Launch(game =>
        {
            var range = new ShootingRange(game, SHORTY, Zone(Gunman(1.5f, 7))).EnterZone();
            for (var i = 0; i < wastedShots; i++)
                range.TapTheSky();
            TutorialLayout.Instance!.ShowTutorialTapOnEnemy(range.Enemies[0]);
            // A tap beside the enemy neither ends the tutor's pause nor costs a bullet.
            range.TapTheSky();
            Assert.True(IsPaused);

            range.Tap(range.Enemies[0]);
            // Only the wasted shots are missing from the clip of two; the shot that answers the
            // tutor leaves the count as it was. With two wasted the clip is at 0, and the shot
            // still kills and wins.
            Assert.Equal(2 - wastedShots, Runner.Clip.ShotsLeft);
            game.Until(() => Phase == GameplayPhase.LevelCompleted);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_fails_the_chunk_once_and_nothing_goes_on(bool shootsTheHostage) =>
        Launch(game =>
        {
            // If the hostage is not shot, nobody is, and the gunman left standing brings about the
            // loss.
            var range = new ShootingRange(game, DETECTIVE, TwoZones(Gunman(-1.5f, 7), Hostage(1.5f, 7))).EnterZone();
            using var progress = new Recorder<StageProgressMessage>();
            using var zones = new Recorder<TimezoneBeginMessage>();
            if (shootsTheHostage)
            {
                // The gunman left standing would lose the level too, but later: this loss must come with the
                // hostage's death.
                var hostage = range.Chunk.FindBelow<FriendlyCharacter>()!;
                range.Tap(hostage);
                // Stops at whichever comes first, so the pair compared next shows that the death
                // and the loss fell together.
                game.Until(() => hostage.IsDead || Phase != GameplayPhase.Game);
                Assert.Equal((true, GameplayPhase.LevelFailed), (hostage.IsDead, Phase));
            }
            game.Until(() => Phase == GameplayPhase.LevelFailed);
            // Time enough for a second failure, a late win or the next zone to show itself, if any
            // of them were to follow.
            game.Run(5);

            Assert.Single(game.EventsNamed("chunk_failed"));
            Assert.Empty(game.EventsNamed("chunk_completed"));
            Assert.Empty(progress.Heard);
            Assert.Empty(zones.Heard);
            Assert.Equal(1, Clock.TimeScale);
        });

    [Fact]
    public void Reaching_the_next_zone_with_an_enemy_left_kills_him_before_it_starts() =>
        Launch(game =>
        {
            _ = new ShootingRange(
                game,
                DETECTIVE,
                c =>
                {
                    c.RunTo(z: 3).Zone(Gunman(1.5f, 7));
                    c.RunTo(z: 12).Zone(Gunman(-1.5f, 11));
                }
            ).EnterZone();
            // Listens only after the first zone has begun, so that a message heard here could only
            // come from the second.
            using var zones = new Recorder<TimezoneBeginMessage>();
            game.Until(() => Runner.IsDead);
            game.Run(3);
            Assert.Empty(zones.Heard);
            // Three seconds after his death his aim point is at most 0.4 above his node: he has
            // fallen, and not through the floor.
            Assert.InRange(Runner.AimTarget.Y - Runner.Node.Position.Y, 0, 0.4f);
        });

    [Fact]
    public void A_win_inside_a_zone_ends_its_slow_motion_and_leaves_him_alive() =>
        Launch(game =>
        {
            _ = new ShootingRange(game, DETECTIVE, Zone(Gunman(1.5f, 7))).EnterZone();
            // The win is declared directly while the gunman still stands and time still crawls.
            Process.LevelCompleted();
            game.Run(1.5f);
            Assert.Equal((1, false), (Clock.TimeScale, Runner.IsDead));
        });

    [Fact]
    public void Triggers_that_were_removed_before_or_during_the_run_do_not_fire() =>
        Launch(game =>
        {
            Tripwire[] wires = [new(), new(), new()];
            _ = new ShootingRange(
                game,
                DETECTIVE,
                c =>
                {
                    var leg = c.RunTo(z: 14);
                    foreach (var wire in wires)
                        leg.Cue(c.Add(new Node().Add(wire), x: 0, z: 0));
                    // Removed after its cue was added, so the leg already refers to a trigger that
                    // no longer exists when the run starts.
                    wires[0].Node.Destroy();
                }
            );
            // The layout has no zone, so EnterZone would wait in vain; with nobody to fight, he
            // runs on to the win by himself.
            Process.StartLevel();
            wires[1].Node.Destroy();
            game.Until(() => Phase == GameplayPhase.LevelCompleted);
            Assert.Equal([0, 0, 1], wires.Select(wire => wire.TimesFired));
        });

    /// <summary>
    /// The gunman of the second zone comes after firstCast in the range's Enemies: with two in the
    /// first zone, he is Enemies[2].
    /// </summary>
    private static ChunkDesign TwoZones(params Role[] firstCast) =>
        c =>
        {
            c.RunTo(z: 12).Zone(firstCast);
            c.RunTo(z: 26).Zone(Gunman(1.5f, 19));
        };

    /// <summary>
    /// Counts its firings instead of setting a flag, so that firing twice would show.
    /// </summary>
    private sealed class Tripwire : ProgressTrigger
    {
        public int TimesFired { get; private set; }

        public override void OnReachedWaypointProgress() => TimesFired++;
    }
}
