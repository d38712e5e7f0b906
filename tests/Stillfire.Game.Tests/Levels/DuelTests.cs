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

    private void ReachDuel(int number, string name) =>
        Reach(number, $"'settingType': 'Airport', 'gameplayType': 'airportBoss', 'levelSingle': '{name}'");
}
