/*
 * Tests how a configuration file is read when a session starts. A good file only needs the keys
 * that it changes, and unknown ones are reported without stopping the game. A bad file stops the
 * session from being created, with a message that names the file and the trouble.
 */
namespace Stillfire.Host.Tests;

public sealed class ConfigurationTests : GameTest
{
    [Fact]
    public void A_file_is_laid_over_the_shipped_one_and_the_defaults()
    {
        // The file mixes value kinds on purpose. The two -1 modes read as true for segmented bars
        // and false for blood, a nested object is kept as its JSON text, and null is allowed for
        // chapterData.
        Config = """
            {
              "playerSpeed": 4.25, "healthBarMode": -1, "isEnableBlood": -1, "gunShopShowAtLevels": "2, 4",
              "inAppShopSoft": {"data":[]}, "chapterData": null, "playerSped": 9, "IsInfiniteAmmo": 1
            }
            """;

        Launch(game =>
        {
            var config = Platform.Config;
            Assert.Equal((4.25f, true, false), (config.playerSpeed, config.IsSegmentedHpBars, config.IsEnableBlood));
            Assert.Equal(("2, 4", """{"data":[]}"""), (config.gunShopShowAtLevels, config.inAppShopSoft));
            Assert.Equal(
                (null, null, "", 3000),
                (config.chapterData, config.chaptersData, config.androidAppURL, config.ramForHighQuality)
            );
            // Exactly two lines may be logged, in file order. Keys are case-sensitive, so
            // IsInfiniteAmmo is unknown although isInfiniteAmmo exists.
            Assert.Collection(
                game.Lines,
                line => Assert.Contains("unknown key \"playerSped\"", line),
                line => Assert.Contains("unknown key \"IsInfiniteAmmo\"", line)
            );
        });
    }

    /// <summary>
    /// A null row writes no file at all. The 3,5 row has a decimal comma, which breaks the JSON,
    /// and 2147483648 is one more than an int holds. The last rows are well-formed numbers that are
    /// refused for their value.
    /// </summary>
    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("", "not JSON")]
    [InlineData("""{"playerSpeed": 3,5}""", "not JSON")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"playerSpeed": "fast"}""", "playerSpeed")]
    [InlineData("""{"playerSpeed": 1e99}""", "\"playerSpeed\" is out of range: 1e99 is not between")]
    [InlineData("""{"enemyHpBase": 1.5}""", "\"enemyHpBase\" must be a whole number.")]
    [InlineData("""{"enemyHpBase": -1e30}""", "\"enemyHpBase\" is out of range: -1e30 is not between")]
    [InlineData("""{"enemyHpBase": 2147483648}""", "2147483648 is not between -2147483648 and 2147483647.")]
    [InlineData("""{"isInfiniteAmmo": true}""", "isInfiniteAmmo")]
    [InlineData("""{"chapterData": 1}""", "chapterData")]
    [InlineData("""{"gunShopShowAtLevels": [5]}""", "gunShopShowAtLevels")]
    [InlineData("""{"androidAppURL": null}""", "androidAppURL")]
    [InlineData("""{"playerSpeed": 0}""", "playerSpeed")]
    [InlineData("""{"outfitCardsReward_Interval": 0}""", "outfitCardsReward_Interval")]
    [InlineData("""{"gunShotCapacityMod": -1}""", "gunShotCapacityMod")]
    [InlineData("""{"hardToSoftExchangeRate": 0}""", "hardToSoftExchangeRate")]
    [InlineData("""{"hardToOutfitCardsExchangeRate": 0}""", "hardToOutfitCardsExchangeRate")]
    public void A_bad_file_is_refused_by_name_and_the_save_is_untouched(string? json, string expected)
    {
        // This save is not JSON, so it shows that the configuration is refused by its own message
        // whatever state the save is in, and that nothing overwrites it.
        Saved = "even a broken save";
        if (json is not null)
            File.WriteAllText(ConfigFile, json);

        // The session is built directly because the constructor itself must throw.
        var refusal = Assert.Throws<GameFailedException>(() =>
            new GameSession(Options() with { ConfigFile = ConfigFile })
        );

        Assert.Contains(ConfigFile, refusal.Message);
        Assert.Contains(expected, refusal.Message);
        // The same message must reach the log, so that a refused start can be explained
        // afterwards.
        Assert.Contains(refusal.Message, File.ReadAllText(SaveFile("log.txt")));
        Assert.Equal("even a broken save", Saved);
    }
}
