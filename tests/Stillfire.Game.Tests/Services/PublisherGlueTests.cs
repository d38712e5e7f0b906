/*
 * Checks the code between the game and its outside services: the outfit card reward by level, the
 * rules for tracking chunks, the layout of analytics events and the planning of reminders. The
 * tests call the static modules directly, without playing a game, and compare the recorded
 * Fake.Calls as a whole, so an extra, missing or misplaced call fails as well.
 */
namespace Stillfire.Game.Tests.Services;

public sealed class PublisherGlueTests : PlatformTest
{
    /// <summary>
    /// Levels 5 to 10 pay 5, and the steps come at 11 and 21. The numbers are as players see them,
    /// while the method takes an index, hence number - 1.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(10, 5)]
    [InlineData(11, 10)]
    [InlineData(21, 15)]
    public void A_level_pays_more_outfit_cards_every_ten_levels(int number, int cards) =>
        Assert.Equal(cards, GameLogicUtil.EvalLevelOutfitCardsReward(number - 1));

    [Fact]
    public void One_chunk_is_tracked_at_a_time()
    {
        // Tracking state belongs to the static module and outlives a test, so a chunk left open
        // earlier would make the first start throw.
        AnalyticsModule.ResetChunkCompletionTracking();
        AnalyticsModule.TrackChunkStarted(2, "Roof");

        Assert.Throws<InvalidOperationException>(() => AnalyticsModule.TrackChunkStarted(3, "Tower"));
        Assert.Throws<InvalidOperationException>(() => AnalyticsModule.TrackChunkCompleted(3));
        // Chunk 2 is still open here, since the two refused calls changed nothing and recorded
        // nothing. Failing it closes it, so failing it again throws.
        AnalyticsModule.TrackChunkFailed(2);
        Assert.Throws<InvalidOperationException>(() => AnalyticsModule.TrackChunkFailed(2));

        Assert.Equal(["chunk started Roof 2", "chunk failed"], Fake.Calls);
    }

    [Fact]
    public void Events_carry_their_values_in_the_agreed_places()
    {
        // Three different balances, so an event that reported the wrong currency would show.
        // Tracking reads the balance as it stands and does not apply the 7.
        var currency = new CurrencyData(Fake.Config)
        {
            SoftCurrency = 100,
            HardCurrency = 20,
            OutfitCards = 3,
        };

        AnalyticsModule.TrackSoftOutcome(currency, 7, SoftOutcomeType.GUN_SHOP_BUY_GUN);
        AnalyticsModule.TrackHardIncome(currency, 7, HardIncomeType.GIFT);
        AnalyticsModule.TrackOutfitCardsIncome(currency, 7, OutfitCardsIncomeType.GIFT);
        AnalyticsModule.TrackPlayerTimezoneReactionTime(levelNum: 4, reactionMs: 650);
        // Takes an index and reports a number, so 4 goes out as 5, whereas the levelNum of 4 above
        // stays 4.
        AnalyticsModule.TrackUIClick(UIClickType.LOBBY_SHOP, levelIndex: 4, "x");

        Assert.Equal(
            [
                "SoftOutcome 7 100 GUN_SHOP_BUY_GUN",
                "HardIncome 7 20 GIFT",
                "outfitCards_income 7 3 GIFT",
                "timezone_player_first_shot_time 650 4",
                "ui_click 5 0 LOBBY_SHOP x",
            ],
            Fake.Calls
        );
    }

    [Fact]
    public void Reminders_are_planned_afresh_unless_they_are_switched_off()
    {
        GameVariables.IsNotificationsOn = true;
        NotificationsScheduler.Schedule();
        GameVariables.IsNotificationsOn = false;
        NotificationsScheduler.Schedule();

        // Only day and hour; the pattern below completes them, so 01T04 becomes
        // 2030-01-01T04:00:00. The second call to Schedule, with notifications off, adds just a
        // cancellation.
        string[] times = ["01T04", "02T00", "03T00", "04T00", "08T00", "31T00"];
        Assert.Equal(
            [
                "notifications cancelled",
                .. times.Select(time => $"notification 2030-01-{time}:00:00"),
                "notifications cancelled",
            ],
            Fake.Calls
        );
    }
}
