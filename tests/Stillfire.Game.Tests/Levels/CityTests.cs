/*
 * Plays the hand-built city levels, with a chase boss, zombie hordes and a taxi, and checks how
 * they end for a player who taps and for one who does not. Each test names its level through Reach
 * before Play starts the game, then reads characters from the scene. An attempt drives the run and
 * records the fights by which the outcome is judged.
 */
namespace Stillfire.Game.Tests.Levels;

public sealed class CityTests : LevelTest
{
    [Theory]
    [InlineData("Pursuit", 20, PlayStyle.Win, Outcome.Won)]
    [InlineData("Pursuit", 20, PlayStyle.Idle, Outcome.Lost)]
    [InlineData("Rematch", 45, PlayStyle.Win, Outcome.Won)]
    [InlineData("Rematch", 45, PlayStyle.Idle, Outcome.Lost)]
    public void TheChaseBossFallsInHisLastZoneOrKillsInHisFirst(
        string name,
        int number,
        PlayStyle style,
        Outcome expected
    )
    {
        Reach(number, $"'settingType': 'City', 'levelSingle': 'City_{name}'");
        Play(game =>
        {
            var boss = Scene.FindAll<ZarvoBossCharacter>().Single();
            var attempt = Attempt(game, style);
            var zonesBegunInHisLife = 0;
            // Stops counting once the boss is dead, so the number freezes at the zones begun while
            // he lived. If it still equals the total after the run, no zone began after his death.
            attempt.Stepped += () => zonesBegunInHisLife = boss.IsDead ? zonesBegunInHisLife : attempt.Fights.Count;

            AssertPlays(expected, attempt);
            Assert.Equal(expected == Outcome.Won, boss.IsDead);
            Assert.Equal(attempt.Fights.Count, zonesBegunInHisLife);
            // A loss must come in the very first fight, while a win must take more than one.
            Assert.Equal(expected == Outcome.Lost, attempt.Fights.Count == 1);
        });
    }

    [Theory]
    [InlineData("Outbreak", PlayStyle.Win, Outcome.Won)]
    [InlineData("Outbreak", PlayStyle.Idle, Outcome.Won)]
    [InlineData("Exodus", PlayStyle.Win, Outcome.Won)]
    [InlineData("Exodus", PlayStyle.Idle, Outcome.Won)]
    [InlineData("Restless", PlayStyle.Win, Outcome.Won)]
    [InlineData("Restless", PlayStyle.Idle, Outcome.Lost)]
    public void AHordeIsMownDownOrItsFirstWaveEndsTheLevel(string name, PlayStyle style, Outcome expected)
    {
        Reach(8, $"'settingType': 'City', 'gameplayType': 'bonusZombie', 'levelSingle': 'City_{name}'");
        Play(game =>
        {
            var zombies = Scene.FindAll<EnemyCharacter>();
            var attempt = Attempt(game, style);

            AssertPlays(expected, attempt);
            // An idle player still wins Outbreak and Exodus, so the outcome alone cannot tell the
            // two styles apart. The deaths and the number of fights do.
            Assert.Equal(style == PlayStyle.Win, zombies.TrueForAll(zombie => zombie.IsDead));
            Assert.Equal(style == PlayStyle.Idle, attempt.Fights.Count == 1);
        });
    }

    [Fact]
    public void EachZombieOfABonusLevelRunsAtAPaceOfHisOwn()
    {
        Reach(8, "'settingType': 'City', 'gameplayType': 'bonusZombie', 'levelSingle': 'City_Outbreak'");
        Play(_ =>
        {
            var paces = Scene.FindAll<EnemyCharacter>().Select(zombie => zombie.AnimationSpeed).ToList();
            Assert.All(paces, pace => Assert.InRange(pace, 0.9f, 1.2f));
            // More than half of the paces must differ, so ten zombies need at least six distinct
            // values. A few chance repeats are allowed.
            Assert.True(paces.Distinct().Count() > paces.Count / 2);
        });
    }

    [Fact]
    public void TheTaxiAtTheJunctionRunsAPedestrianOver()
    {
        Reach(16, "'settingType': 'City', 'levelChunks': ['City_Junction']");
        Play(game =>
        {
            var pedestrian = Level.Chunks[0].Node.FindAllBelow<PedestrianCharacter>().Single();
            var attempt = Attempt(game, PlayStyle.Idle);
            // An idle runner could otherwise be killed, and the run would end early.
            Level.PlayerCharacter.IsInvincible = true;

            attempt.Play();

            Assert.True(pedestrian.IsDead);
        });
    }
}
