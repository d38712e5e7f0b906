/*
 * Checks how a level is built from its description: chunk names with caps, unknown names, the
 * joining of chunks, and the removal of surplus enemies and barrels. Tests that need their own
 * chunks add them inside Launch before Boot, since Boot builds the level that names them. Most
 * then play the level through, to show that what was removed is not missed.
 */
using Stillfire.Host;
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Levels;

public sealed class ConstructionTests : LevelTest
{
    /// <summary>
    /// Only a single closed tag with a number above zero sets a cap. A zero, a second tag or a
    /// missing closing sign leaves int.MaxValue, which caps nothing, yet the tag is still cut from
    /// the name.
    /// </summary>
    [Theory]
    [InlineData("Alley", int.MaxValue)]
    [InlineData("Alley $2$", 2)]
    [InlineData("Alley $0$", int.MaxValue)]
    [InlineData("Alley $2$ $5$", int.MaxValue)]
    [InlineData("Alley $2", int.MaxValue)]
    public void A_chunks_name_may_carry_a_cap(string name, int cap) =>
        Assert.Equal(("Alley", cap), (new ChunkInfo(name).NameWithoutConfig, new ChunkInfo(name).MaxEnemies));

    [Theory]
    [InlineData(
        "'levelChunks': ['../Nowhere $2$']",
        "Cannot find a chunk prefab for the name \"../Nowhere\" (level #2)"
    )]
    [InlineData("'levelChunks': [], 'finishChunk': 'Roofs_Gap'", "the name \"Roofs_Gap Shop\" (level #2)")]
    [InlineData("'levelSingle': 'Nowhere'", "Cannot find a level prefab for the name \"Nowhere\" (level #2)")]
    public void An_unknown_name_ends_the_game_with_a_message(string level, string message)
    {
        Reach(2, level);
        Launch(game =>
        {
            // Boot is meant to throw here, and Assert.Throws has to receive the exception itself.
            game.FailsOnException = false;
            Assert.EndsWith(message, Assert.Throws<GameFailedException>(game.Boot).Message);
        });
    }

    [Fact]
    public void Chunks_join_and_the_enemies_that_a_cap_or_a_tough_one_removed_play_no_part()
    {
        Reach(6, "'levelChunks': ['Roofs_Vault $1$', 'Roofs_Gap $2$']", "'spawnToughEnemyFromLevel': 6");
        Play(game =>
        {
            Assert.Equal(Level.Chunks[0].End.Position, Level.Chunks[1].Begin.Position);
            var enemies = Level.Timezones.SelectMany(zone => zone.Enemies).ToList();
            // The caps of 1 and 2 leave three enemies in all, and only the second, which is the
            // first of the capped pair in Roofs_Gap, is tough.
            Assert.Equal(
                [false, true, false],
                enemies.Select(enemy => enemy.Node.HasComponent<ToughEnemyCharacterBehavior>())
            );
            // Inactive nodes are counted too, so a removed enemy must be gone from the tree and
            // not merely switched off or dropped from its zone.
            Assert.Equal(enemies.Count, Level.Node.FindAllBelow<EnemyCharacter>(includeInactive: true).Count);
            AssertPlays(Outcome.Won, Attempt(game));
        });
    }

    /// <summary>
    /// With a limit of one, three loose barrels shrink to one. Two chunks that keep their bombs
    /// exceed the limit and still leave two.
    /// </summary>
    [Theory]
    [InlineData("'Loose', 'Loose', 'Loose'", 1)]
    [InlineData("'Loose', 'Kept', 'Kept'", 2)]
    public void Extra_barrels_are_removed_and_the_level_plays_without_them(string chunks, int barrels)
    {
        Reach(2, $"'levelChunks': [{chunks}]", "'removeExtraBombs': 1");
        Launch(game =>
        {
            AddChunk("Loose", () => [Gunman(x: -1, z: 12), Barrel(x: 2, z: 12)]);
            AddChunk("Kept", () => [Gunman(x: -1, z: 12), Barrel(x: 2, z: 12)], keepsBombs: true);
            game.Boot();
            Assert.Equal(barrels, Level.Node.FindAllBelow<Bomb>().Count);
            AssertPlays(Outcome.Won, Attempt(game));
        });
    }

    [Fact]
    public void A_zombie_that_reaches_the_runner_wins_a_bonus_level_and_time_runs_normally_again()
    {
        Reach(2, "'levelChunks': ['Bonus'], 'gameplayType': 'bonusZombie'");
        Launch(game =>
        {
            AddChunk("Bonus", () => [Zombie(x: 0, z: 6.5f), Role.Of(leg => leg.Chunk.Root.Add(new BonusLevelChunk()))]);
            game.Boot();
            Process.StartLevel();
            var attempt = Attempt(game, PlayStyle.Idle);
            AssertPlays(Outcome.Won, attempt);
            Assert.InRange(attempt.Fights.Single().Seconds, 0.1f, 4);

            // Gives the game time after the win to return to normal speed, and shows that the
            // runner outlives the zombie's arrival.
            game.Run(1.5f);
            Assert.Equal((1, false), (Clock.TimeScale, Level.PlayerCharacter.IsDead));
        });
    }
}
