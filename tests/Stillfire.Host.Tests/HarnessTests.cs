/*
 * Tests the harness itself: that runs are isolated yet share captured variables, and that a
 * failure inside a run reaches the test with a useful message. Bodies run in a child process,
 * whose error output becomes the message of the failure thrown here.
 */
namespace Stillfire.Host.Tests;

public sealed class HarnessTests : GameTest
{
    private static int _runs;

    [Theory]
    [InlineData(HapticType.Failure)]
    public void Each_run_has_fresh_statics_and_shares_its_captured_variables(HapticType type)
    {
        var seen = "";
        HapticType[] types = [type, HapticType.Success];
        // Each process starts _runs at zero, so both runs print 1. The first adds "1Failure " and
        // the second "1Success ", as the array keeps its values when type changes.
        for (var i = 0; i < 2; i++)
            Launch(_ => (seen, type) = ($"{seen}{++_runs}{types[i]} ", HapticType.LightImpact));

        Assert.Equal(("1Failure 1Success ", HapticType.LightImpact), (seen, type));
    }

    [Fact]
    public void A_logged_exception_fails_the_test()
    {
        var failure = Assert.ThrowsAny<Exception>(() =>
            Launch(_ => Log.Guard(() => throw new TimeoutException("Too slow.")))
        );

        Assert.Contains("Too slow.", failure.Message);
    }

    [Theory]
    [InlineData("tap to play")]
    [InlineData("click")]
    [InlineData("tap on")]
    public void A_screen_that_takes_a_tap_meant_for_another_is_named(string way)
    {
        // Each way fails at its own check: TapToPlay after a tap that started no run, Click when
        // its wait runs out, TapOn before it taps.
        var failure = Assert.ThrowsAny<Exception>(() =>
            Play(game =>
            {
                LayoutEvents.SendSetLayoutActiveEvent(Layouts.SEND_FEEDBACK_LAYOUT, true);
                game.Run(1);
                var lobby = Layout<MainMenuLayout>();
                if (way == "tap to play")
                    game.TapToPlay();
                else if (way == "click")
                    game.Click(lobby.TapToPlayTrigger);
                else
                    game.TapOn(lobby.TapToPlayTrigger);
            })
        );

        Assert.Contains("meets Gameplay/MainMenu/SendFeedbackLayout/", failure.Message);
        Assert.Contains("The screens open, front first: CurrencyLayout, SendFeedbackLayout,", failure.Message);
    }
}
