/*
 * Checks the session's clock, its handling of failures and its optional debug panels. Config and
 * Saved must be set before Launch or Play starts the game, as they decide what the start-up reads.
 * Failures that end the game surface as GameFailedException, while lesser ones go to the log.
 */
namespace Stillfire.Host.Tests;

public sealed class SessionTests : GameTest
{
    [Fact]
    public void A_hitch_is_capped_and_no_time_passes_in_the_background() =>
        Play(game =>
        {
            var before = Clock.RealTime;
            game.Step(5);
            game.Step(float.NaN);
            game.Session.IsPaused = true;
            game.Run(1);

            // Of the 5-second step only LongestFrame counts, and the NaN step and the paused
            // second add nothing, so the sum is exactly one longest frame.
            Assert.Equal(GameSession.LongestFrame, Clock.RealTime - before, 1e-4);
        });

    [Theory]
    [InlineData(
        """{"chapterData": {}}""",
        "{}",
        "Failed to parse chapter data. \"linearChapters\" field is not defined."
    )]
    [InlineData(
        """{"chapterData": "not json"}""",
        "{}",
        "Failed to parse chapter data. 'not json' is an invalid JSON literal. Expected the literal 'null'. Path: $ | "
            + "LineNumber: 0 | BytePositionInLine: 1."
    )]
    [InlineData("{}", """{"DataModuleDataVersion":6}""", "Cannot downgrade from a higher version. 6 -> 5")]
    [InlineData(
        "{}",
        """{"DataModuleDataVersion":2147483647}""",
        "Cannot downgrade from a higher version. 2147483647 -> 5"
    )]
    public void A_start_up_that_throws_is_reported_and_does_not_save(string config, string save, string expected)
    {
        (Config, Saved) = (config, save);

        Launch(game =>
        {
            // The failure is the expected result here, so the harness must not fail the test over
            // it.
            game.FailsOnException = false;
            var failure = Assert.Throws<GameFailedException>(game.Boot);
            Assert.Equal("The game could not start: " + expected, failure.Message);
        });

        // The session has closed by now, and even its closing write must leave a refused save
        // untouched.
        Assert.Equal(save, Saved);
    }

    [Fact]
    public void A_level_that_cannot_be_built_is_reported_but_a_fault_in_play_is_only_logged()
    {
        // The one linear level can be built; the next, from the infinite chapters, names a chunk
        // that does not exist. It has index 1, which the message counts as level #2.
        Config = """
            {"chapterData": {
              "linearChapters": {"chapters": [{"settingType": "Roofs", "levels": [{"levelChunks": ["Roofs_Vault"]}]}]},
              "infiniteChapters": {
                "levelsPerChapter": 3, "chapters": [{"settingType": "Roofs", "levels": [{"levelChunks": ["Nowhere"]}]}]
              },
              "bonusLevels": {}
            }}
            """;

        Play(game =>
        {
            game.FailsOnException = false;
            Log.Guard(() => throw new InvalidOperationException("A prop stumbled."));
            game.Step();

            Messenger.Send<LoadNextLevelMessage>();

            Assert.EndsWith("\"Nowhere\" (level #2)", Assert.Throws<GameFailedException>(() => game.Run(1)).Message);
        });

        // The step to the next level was saved although building that level failed.
        Assert.Contains("\"LastUnlockedLevelIndex\": 1", Saved);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_panels_are_there_only_when_asked_for(bool isAskedFor)
    {
        ShowsDebugPanels = isAskedFor;

        Play(game =>
        {
            game.Run(2);
            Assert.Equal(isAskedFor, Scene.Find<DebugFpsMeterViewController>() is not null);
        });
    }
}
