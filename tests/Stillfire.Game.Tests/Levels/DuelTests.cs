/*
 * Plays the two airport duels to a win and to a loss, and checks the framing, the deaths and the
 * boss's health bar. ReachDuel selects the level before Play starts, and only then can Duel return
 * it. Checks that must hold throughout run on every step or frame, the others after the attempt
 * has ended.
 */
namespace Stillfire.Game.Tests.Levels;

public sealed class DuelTests : LevelTest
{
    private static BossLevel Duel => GlobalManager.GetModule<MapModule>().GetCurrentLevel<BossLevel>()!;

    [Theory]
    [InlineData(25, "Airport_Captain")]
    [InlineData(50, "Airport_Ace")]
    public void Taps_win_a_duel_with_both_fighters_in_frame_in_every_window(int number, string name)
    {
        ReachDuel(number, name);
        Play(game =>
        {
            var (duel, attempt) = (Duel, Attempt(game));
            var (hero, boss) = (duel.PlayerBossFightCharacter, duel.BossCharacter);
            attempt.Stepped += () =>
            {
                // Framing is promised only while a window is open and the boss lives; between
                // windows the camera may lose either fighter.
                if (duel.OpenWindows.Count == 0 || boss.IsDead)
                    return;
                Assert.True(CameraUtil.IsPointInCameraView(Camera.Main!, hero.AimTarget));
                Assert.True(CameraUtil.IsPointInCameraView(Camera.Main!, boss.AimTarget));
            };

            AssertPlays(Outcome.Won, attempt);
            Assert.Equal(duel.BossTimeZones.Count, attempt.Fights.Count);
            Assert.True(boss.IsDead);
            Assert.All(duel.EnemyCharacters, henchman => Assert.True(henchman.IsDead));

            attempt.Leave();
            // Leaving replaces the level, so the static instance must no longer point at the
            // beaten boss.
            Assert.NotSame(boss, BossCharacter.Instance);
        });
    }

    [Theory]
    [InlineData(25, "Airport_Captain")]
    [InlineData(50, "Airport_Ace")]
    public void Who_never_taps_falls_in_the_first_window(int number, string name)
    {
        ReachDuel(number, name);
        Play(game =>
        {
            var (hero, attempt) = (Duel.PlayerBossFightCharacter, Attempt(game, PlayStyle.Idle));

            AssertPlays(Outcome.Lost, attempt);
            game.Run(1);
            Assert.True(hero.IsDead);
            Assert.Single(attempt.Fights);
            Assert.Equal(1, Clock.TimeScale);
        });
    }

    // The camera turns down to the fallen player, and may leave the boss beside the frame, but not over it.
    [Theory]
    [InlineData(25, "Airport_Captain")]
    [InlineData(50, "Airport_Ace")]
    public void The_bar_of_a_boss_who_won_stays_below_the_top_margin_of_the_failed_screen(int number, string name)
    {
        const float Margin = 48;
        const float Rounding = 0.01f;
        ReachDuel(number, name);
        Play(game =>
        {
            var (bar, attempt) = (Duel.BossCharacter.HpBarFillController, Attempt(game, PlayStyle.Idle));
            // Half the sprite's height is added to the bar's centre, so that its top edge is
            // projected and not its middle.
            var halfHeight = Vector3.Up * bar.GetSpriteRenderer().Size.Y / 2;
            var highest = float.MinValue;
            Assert.Equal(Outcome.Lost, attempt.Play());
            // Every frame after the loss is sampled, because the bar may peak while the camera is
            // still turning and sink again later.
            for (var frame = 0; frame < 240; frame++)
            {
                game.Step();
                highest = MathF.Max(highest, Camera.Main!.WorldToScreen(bar.Node.Position + halfHeight).Y);
            }
            // Screen heights count upwards from the bottom, so on a screen 1000 high the bar's top
            // may reach 952.
            Assert.True(highest <= Screen.Size.Y - Margin + Rounding, $"The bar's top rose to {highest}");
            // Without the failed screen in view, the margin check would say nothing about it.
            Assert.True(ScreenSteps.IsShown(Layout<LevelFailedLayout>().Node));
        });
    }

    private void ReachDuel(int number, string name) =>
        Reach(number, $"'settingType': 'Airport', 'gameplayType': 'airportBoss', 'levelSingle': '{name}'");
}
