namespace Stillfire.Game.Tests.Levels;

public sealed class LeftoverTests : LevelTest
{
    /// <summary>A single scene that stayed would weigh several times as much.</summary>
    private const double HeapSlackMegabytes = 0.5;

    [Fact]
    public void Levels_that_are_left_in_the_middle_of_a_fight_leave_nothing_behind()
    {
        Saved = SaveAt(level: 1);
        Play(game =>
        {
            // A horde and a plain level. The first rounds fill what is filled once.
            int[] round = [8, 3];
            PlayRounds(2);
            var before = Census.Take();
            PlayRounds(2);
            var after = Census.Take();

            Assert.Equal(before with { HeapMegabytes = 0 }, after with { HeapMegabytes = 0 });
            Assert.InRange(after.HeapMegabytes, 0, before.HeapMegabytes + HeapSlackMegabytes);

            void PlayRounds(int count)
            {
                foreach (var number in Enumerable.Repeat(round, count).SelectMany(numbers => numbers))
                {
                    Load(number);
                    var attempt = Attempt(game);
                    Assert.True(attempt.RunUntil(() => attempt.CurrentFight is { Seconds: > 1.2f }, seconds: 60));
                }
                Load(1);
            }

            void Load(int number)
            {
                game.Reload(() => Messenger.Send(new LoadLevelMessage(number - 1)));
                Data.Levels.ClearNewChapterUnlockedFlag();
            }
        });
    }
}
