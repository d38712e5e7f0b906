using System.Globalization;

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

            Assert.Equal(GameSession.LongestFrame, Clock.RealTime - before, 1e-4);
        });

    [Theory]
    [InlineData("""{"chapterData": "{oops"}""", "{}", "")]
    [InlineData("{}", """{"DataModuleDataVersion":99}""", "Cannot downgrade")]
    public void A_start_up_that_throws_is_reported_and_does_not_save(string config, string save, string expected)
    {
        (Config, Saved) = (config, save);

        Launch(game =>
        {
            game.FailsOnException = false;
            var failure = Assert.Throws<GameFailedException>(game.Boot);
            Assert.StartsWith("The game could not start: " + expected, failure.Message);
        });

        Assert.Equal(save, Saved);
    }

    [Fact]
    public void A_level_that_cannot_be_built_is_reported_but_a_fault_in_play_is_only_logged() =>
        Play(game =>
        {
            game.FailsOnException = false;
            Log.Guard(() => throw new InvalidOperationException("A prop stumbled."));
            game.Step();

            Scene.Loaded += () => throw new InvalidOperationException("No such chunk.");
            GameStateEvents.SendReloadStateEvent();

            Assert.EndsWith("No such chunk.", Assert.Throws<GameFailedException>(() => game.Run(1)).Message);
        });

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

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_locale_changes_nothing(string locale)
    {
        Config = """{"playerSpeed": 3.75, "isInfiniteAmmo": 1}""";
        var foreign = new CultureInfo(locale);
        Assert.Equal(",", foreign.NumberFormat.NumberDecimalSeparator);

        Assert.Equal(Transcript(CultureInfo.InvariantCulture), Transcript(foreign));
    }

    /// <summary>All that a first run and a restart leave behind.</summary>
    private string Transcript(CultureInfo culture)
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Directory.Delete(SaveDirectory, recursive: true);
            for (var run = 0; run < 2; run++)
            {
                Play(game =>
                {
                    Prefs.SetFloat("Speed", Prefs.GetFloat("Speed") + Platform.Config.playerSpeed);
                    Platform.Publisher.TrackCurrency(
                        CurrencyFlow.SoftIncome,
                        -1234,
                        5678,
                        $"{Prefs.GetFloat("Speed")} {Clock.UtcNow}"
                    );
                    game.Tap(Screen.Size / 2);
                    game.Run(3);
                });
            }
            return Saved + File.ReadAllText(SaveFile("events.jsonl")) + File.ReadAllText(SaveFile("log.txt"));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }
}
