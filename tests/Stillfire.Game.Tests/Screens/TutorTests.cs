/*
 * Checks when the tutor may stop the game, what lets it go on, and where its caption may stand.
 * Tests run to the first zone, then either wait for the tutor of level 1 or call
 * ShowTutorialTapOnEnemy with an enemy and a delay. IsPaused tells whether the game stands still,
 * and a tap at the position of the tutor's hand is the shot that ends the pause. AssertNeverPauses
 * covers the cases in which the tutor has to stay away.
 */
namespace Stillfire.Game.Tests.Screens;

/// <summary>The tutor pauses the game until its target is shot, so it must never be up when that cannot be done.</summary>
public sealed class TutorTests : HudTest
{
    private static TutorialLayout Tutor => Layout<TutorialLayout>();

    [Fact]
    public void The_first_enemy_is_pointed_at_and_only_a_tap_on_him_lets_the_game_go_on() =>
        InLobby(
            1,
            game =>
            {
                RunToFirstZone(game);
                game.Until(() => Tutor.IsTutorialActive, within: 2);
                // Noted before any tap: the count shows below that no shot was fired, and the
                // target is still needed once the tutor has let go of it.
                var (target, bullets) = (Tutor.TutorTarget, Runner.Clip.ShotsLeft);

                game.Tap(Sky);
                // Neither a tap beside the target nor a long wait may end the pause.
                game.Run(8);
                Assert.True(IsPaused);
                Assert.Equal(bullets, Runner.Clip.ShotsLeft);

                game.Tap(Tutor.Hand.Position.XY);
                Assert.False(IsPaused);
                game.Until(() => target is { IsDead: true }, within: 3);
            }
        );

    [Fact]
    public void An_empty_clip_still_has_a_bullet_for_the_tutor() =>
        InLobby(
            2,
            game =>
            {
                var enemy = RunToFirstZone(game).Enemies[0];
                game.Run(0.7f);
                for (var taps = 0; taps < 100 && !Runner.Clip.IsEmpty; taps++)
                    game.Tap(Sky);
                Tutor.ShowTutorialTapOnEnemy(enemy, 0, 0);
                // Three seconds in the pause must not refill the clip, or the next tap would fire
                // an ordinary bullet and prove nothing.
                game.Run(3);
                Assert.True(IsPaused && Runner.Clip.IsEmpty);

                game.Tap(Tutor.Hand.Position.XY);

                game.Until(() => enemy.IsDead, within: 3);
                Assert.False(IsPaused);
            }
        );

    [Theory]
    [InlineData(nameof(TimezoneEndMessage), 0)]
    [InlineData(nameof(TimezoneEndMessage), 1)]
    [InlineData(nameof(LevelCompleteMessage), 0)]
    [InlineData(nameof(LevelFailedMessage), 0)]
    [InlineData(nameof(LevelFailedMessage), 1)]
    public void The_end_of_a_fight_takes_away_a_tutor_whether_shown_or_scheduled(string end, float delay) =>
        InLobby(
            2,
            game =>
            {
                var zone = RunToFirstZone(game);
                game.Run(0.7f);
                // With delay 0 the tutor is up after the 0.2 seconds below; with delay 1 it is
                // still scheduled. The end of the fight has to clear both.
                Tutor.ShowTutorialTapOnEnemy(zone.Enemies[0], delay, 0);
                game.Run(0.2f);
                Assert.Equal(delay == 0, IsPaused);

                if (end == nameof(TimezoneEndMessage))
                    Runner.TimezoneManager.TryFinishTimezone();
                else if (end == nameof(LevelCompleteMessage))
                    Messenger.Send<LevelCompleteMessage>();
                else
                    Runner.InstantlyKill();

                // Runs on past the delay, so that a scheduled tutor which was not cancelled would
                // be caught.
                AssertNeverPauses(game);
            }
        );

    [Theory]
    [InlineData("hidden")]
    [InlineData("out of view")]
    [InlineData("out of reach")]
    public void The_tutor_waits_until_its_target_can_be_tapped(string obstacle) =>
        InLobby(
            2,
            game =>
            {
                var enemy = Assert.IsType<EnemyCharacter>(RunToFirstZone(game).Enemies[0]);
                game.Run(0.7f);
                var (home, eye) = (enemy.Node.Position, Assert.IsType<Camera>(Camera.Main).Node);
                // Hides the enemy in the first case alone. In the other two he stays visible and
                // is moved instead: 10 units to the camera's right puts him out of view, 40 units
                // ahead leaves him in view but too far away.
                enemy.SetVisible(obstacle != "hidden");
                if (obstacle != "hidden")
                    enemy.Node.Position =
                        eye.Position + (obstacle == "out of view" ? eye.Right * 10 : eye.Forward * 40);

                Tutor.ShowTutorialTapOnEnemy(enemy, 0, 0);
                AssertNeverPauses(game);

                // With the obstacle gone the waiting tutor must appear by itself, without a second
                // request.
                enemy.SetVisible(true);
                enemy.Node.Position = home;
                // The camera has turned after him, and needs a moment to come back.
                game.Until(() => IsPaused, within: 1.5f);
            }
        );

    [Fact]
    public void Leaving_the_settings_does_not_end_the_tutors_pause() =>
        InLobby(
            2,
            game =>
            {
                Tutor.ShowTutorialTapOnEnemy(RunToFirstZone(game).Enemies[0], 0.75f, 0);
                // The tutor must hold the pause before the settings open, so that two causes
                // overlap.
                game.Until(() => IsPaused, within: 2);

                Tap(game, Layout<MainMenuLayout>().SettingsButton);
                game.Run(1);
                Tap(game, Layout<SettingsLayout>().ResumeButton);
                game.Run(1);

                // Closing the settings takes back their own pause alone; the shot at the target is
                // still needed to end the tutor's.
                Assert.True(IsPaused);
                game.Tap(Tutor.Hand.Position.XY);
                Assert.False(IsPaused);
            }
        );

    // The caption may lie over the scene, but over nothing that the HUD shows, nor over the target that it names. A
    // suspended load's chain hangs near the top of the screen, where the caption cannot stand above it.
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "Roofs_Hoist $2$")]
    public void The_caption_covers_neither_the_hud_nor_its_target(int levelNumber, string chunk)
    {
        // An empty chunk keeps the game's own levels. Otherwise the named chunk becomes the second
        // level, which is the one that this case plays.
        if (chunk != "")
            Config = $$"""
                {"chapterData": {
                  "linearChapters": {"chapters": [{"settingType": "Roofs", "levels": [
                    {"levelChunks": ["Roofs_Gap"]}, {"levelChunks": ["{{chunk}}"]}]}]},
                  "infiniteChapters": {"levelsPerChapter": 5, "chapters": [
                    {"settingType": "Roofs", "levels": [{"levelChunks": ["Roofs_Gap"]}]}]},
                  "bonusLevels": {"levels": [{"levelChunks": ["Roofs_Gap"]}]} } }
                """;
        InLobby(
            levelNumber,
            game =>
            {
                RunToFirstZone(game);
                game.Until(() => Tutor.IsTutorialActive, within: 3);
                // Lets the caption settle, as its place is measured just once.
                game.Run(0.6f);
                var hud = Layout<MainMenuLayout>();
                var aim = Camera.Main!.WorldToScreen(Tutor.TutorTarget!.AimTarget).XY;
                Rect[] kept =
                [
                    .. Drawn(hud.ProgressBarChunks.Node),
                    .. Inked(hud.LevelText),
                    .. Drawn(hud.ButtonsGroup.Node),
                    .. Drawn(Layout<ClipCapacityLayout>().Node),
                    new(aim.X - 8, aim.Y - 8, 16, 16),
                ];
                var faults = Inked(Tutor.TutorText)
                    .SelectMany(caption =>
                        kept.Where(rect => Meet(caption, rect)).Select(rect => $"{caption} covers {rect}")
                    )
                    .ToArray();
                // Without a visible caption there would be no rectangles to compare, and the check
                // for faults would pass for nothing.
                Assert.NotEmpty(Inked(Tutor.TutorText));
                Assert.True(faults.Length == 0, string.Join('\n', faults));
            }
        );
    }

    /// <summary>
    /// True when the rectangles share some area. The comparisons are strict, so touching edges do
    /// not count: one that ends at x = 10 does not meet one that begins there.
    /// </summary>
    private static bool Meet(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static void AssertNeverPauses(TestGame game)
    {
        // Looks after every step and not just at the end, since a pause that came and went in
        // between would otherwise be missed.
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Assert.False(IsPaused || Tutor.IsTutorialActive);
        }
    }
}
