using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Stillfire.Host.Tests;

/// <summary>Values that a damaged save holds where the game's records read them: none may hang it or cost the rest.</summary>
public sealed class SaveDataTests : GameTest
{
    private const string Balances = "\"HardCurrency\": 5, \"OutfitCards\": 7, \"SoftCurrency\": 1234";

    [Theory]
    [InlineData(int.MaxValue, 0)]
    [InlineData(LevelsData.MaxLevelIndex + 1, 0)]
    [InlineData(-5, 0)]
    [InlineData(100_000, 100_000)]
    [InlineData(LevelsData.MaxLevelIndex, LevelsData.MaxLevelIndex)]
    // A save of the first numbered format holds the level under another key, which brings it up to date in this run.
    [InlineData(int.MaxValue, 0, true)]
    [InlineData(100_000, 100_000, true)]
    public void A_level_index_past_the_list_is_named_and_read_as_the_first_and_one_within_it_loads_at_once(
        int stored,
        int read,
        bool isFirstFormat = false
    )
    {
        var save = isFirstFormat
            ? $$"""{{{Balances}}, "CurrentLevel": {{stored}}, "DataModuleDataVersion": 0}"""
            : $$"""{{{Balances}}, "LastUnlockedLevelIndex": {{stored}}}""";
        Saved = save;

        Launch(game =>
        {
            BootWithinBounds(game);
            var misreads = game.Lines.FindAll(line => line.Contains("belongs"));
            if (stored == read)
                Assert.Empty(misreads);
            else
                Assert.Contains(
                    $"under \"LastUnlockedLevelIndex\", where a level index from 0 to {LevelsData.MaxLevelIndex} belongs",
                    Assert.Single(misreads)
                );
            Assert.Equal((read, read), (Data.Levels.LastUnlockedLevelIndex, Data.GameSession.CurrentLevelIndex));
            AssertBalances();
        });

        if (stored == read)
            Assert.Empty(Directory.GetFiles(SaveDirectory, "*.unreadable-*"));
        else
            Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
    }

    // A version that no game writes, or one whose steps find none of the keys that they move: the save holds this
    // format's keys, and a step that put its defaults in their place would send the player back to the first level.
    // A later version's save is refused unchanged, as the start-up failures show.
    [Theory]
    [InlineData(-7)]
    [InlineData(0)]
    [InlineData(4)]
    public void A_save_with_a_wrong_data_version_keeps_its_progress_and_says_so(int version)
    {
        Saved =
            $$"""{{{Balances}}, "DataModuleDataVersion": {{version}}, "GunShopOfferLastAcquiredGunIndex": 2, "LastUnlockedLevelIndex": 37}""";

        Launch(game =>
        {
            BootWithinBounds(game);
            Assert.Equal(37, Data.Levels.LastUnlockedLevelIndex);
            AssertBalances();
            Assert.Contains(game.Lines, line => line.Contains("kept as it is"));
        });

        Assert.Equal(
            (5, 37, 2),
            (
                Stored("DataModuleDataVersion"),
                Stored("LastUnlockedLevelIndex"),
                Stored("GunShopOfferLastAcquiredGunIndex")
            )
        );
        Play(game => Assert.DoesNotContain(game.Lines, line => line.Contains("kept as it is")));
    }

    // Its setter refuses every step from below zero, so read as it is it would never move again.
    [Fact]
    public void A_negative_outfit_count_reads_as_0_is_named_and_moves_on()
    {
        var save = $$"""{{{Balances}}, "ActiveCharacterOutfit": -3, "Outfit1State": -1, "Outfit1UnlockProgress": -4}""";
        Saved = save;

        Play(game =>
        {
            var readAsZero = game
                .Lines.Select(line =>
                    Regex.Match(line, "under \"(\\w+)\", where a whole number not below 0 belongs.* as 0\\.")
                )
                .Where(match => match.Success)
                .Select(match => match.Groups[1].Value);
            Assert.Equal(["ActiveCharacterOutfit", "Outfit1State", "Outfit1UnlockProgress"], readAsZero.Order());
            var outfit = Data.CharacterOutfits.TryFind(1)!;
            Assert.Equal((0, OutfitState.Locked), (outfit.UnlockProgress, outfit.State));
            Assert.Equal(0, Data.CharacterOutfits.GetActiveCharacterOutfit().Id);
            AssertBalances();

            outfit.IncrementUnlockProgress();
            Assert.Equal(1, outfit.UnlockProgress);
        });

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Equal(1, Stored("Outfit1UnlockProgress"));
    }

    /// <summary>Steps into the lobby, and fails the run at once should it take long or grow large on the way.</summary>
    private static void BootWithinBounds(TestGame game)
    {
        const long memoryBound = 512L << 20;
        const double secondsBound = 10;
        var clock = Stopwatch.StartNew();
        using var watch = new Timer(
            _ =>
            {
                if (Environment.WorkingSet > memoryBound || clock.Elapsed.TotalSeconds > secondsBound)
                    Environment.FailFast(
                        $"Still on the way to the lobby after {clock.Elapsed.TotalSeconds:F1} s, with "
                            + $"{Environment.WorkingSet >> 20} MB in use."
                    );
            },
            null,
            0,
            50
        );
        game.Boot();
    }

    private static void AssertBalances() =>
        Assert.Equal((1234, 5, 7), (Data.Currency.SoftCurrency, Data.Currency.HardCurrency, Data.Currency.OutfitCards));

    private int? Stored(string key) => (int?)JsonNode.Parse(Saved)![key];
}
