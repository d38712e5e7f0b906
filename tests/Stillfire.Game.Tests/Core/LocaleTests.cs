/*
 * Plays the same two sessions under the invariant, German and Turkish cultures and demands
 * identical text from each. Transcript wins a level in one session, loses in the next, and joins
 * the label texts with the save, the event file and the log, so a culture that leaks into display,
 * storage or logging shows up as a difference.
 */
using System.Globalization;
using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests.Core;

public sealed class LocaleTests : LevelTest
{
    [Fact]
    public void A_German_or_Turkish_locale_changes_nothing()
    {
        Config = """{"playerSpeed": 3.75, "softCcyAtStart": 12345, "playerInitialGunVariantAlias": "DETECTIVE"}""";
        var expected = Transcript(CultureInfo.InvariantCulture);

        foreach (var foreign in new CultureInfo[] { new("de-DE"), new("tr-TR") })
        {
            // Guards the test itself: without real culture data a foreign culture can behave like
            // the invariant one, and the comparison would prove nothing.
            Assert.Equal(",", foreign.NumberFormat.NumberDecimalSeparator);
            Assert.Equal(expected, Transcript(foreign));
        }
    }

    /// <summary>All that is shown and left behind by winning a level, restarting and losing the next.</summary>
    private string Transcript(CultureInfo culture)
    {
        var (original, shown) = (CultureInfo.CurrentCulture, "");
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Each run has to start without progress, or the save of the run before would change
            // its outcome.
            Directory.Delete(SaveDirectory, recursive: true);
            Play(game =>
            {
                Data.InAppShopData.DailyBonusData.TryClaimOffer();
                AssertPlays(Outcome.Won, Attempt(game));
                shown += Look(game);
            });
            Play(game =>
            {
                AssertPlays(Outcome.Lost, Attempt(game, PlayStyle.Idle));
                shown += Look(game) + $"{Clock.RealTime} {Clock.UtcNow}";
            });
            return shown + Saved + File.ReadAllText(SaveFile("events.jsonl")) + File.ReadAllText(SaveFile("log.txt"));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    private static string Look(TestGame game)
    {
        game.Run(4);
        return string.Join('\n', Scene.FindAll<Label>().Select(label => label.Text));
    }
}
