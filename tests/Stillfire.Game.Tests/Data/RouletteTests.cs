/*
 * Checks the prize sessions of the roulette: their order, payment, the limit per session and where
 * the next session starts. A session lists its prizes up front and ReceiveNextReward pays them in
 * that order, so the outcome is fixed. Progress is kept in stored indices, from which
 * CreateSession goes on.
 */
namespace Stillfire.Game.Tests;

public sealed class RouletteTests : DataTest
{
    private const string LongList = """
        gambleRouletteRewardsPremiumFixed: [{type: 'ccyHardRelative'}, {type: 'gun', gunVariant: 'laser'}, {type: 'outfit', outfitId: 700}]
        """;

    /// <summary>
    /// After 3 spins the prizes of 350 and 700 add up to 1050 soft, and the third gave 20 cards.
    /// The first came from the basic list and the other two from the premium one, whose index is
    /// then 2 with one prize left.
    /// </summary>
    [Theory]
    [InlineData(0, "CurrencySoft 350, CurrencySoft 700, OutfitCards 20", "GambleRouletteRewardIndexBasic=")]
    [InlineData(1, "OutfitCards 5, CurrencySoft 700, OutfitCards 20", "GambleRouletteRewardIndexBasic=1")]
    [InlineData(
        3,
        "OutfitCards 5, CurrencySoft 700",
        "GambleRouletteRewardIndexPremium=2 SoftCurrency=1050 OutfitCards=20"
    )]
    public void The_next_session_goes_on_from_the_last_prize_received(int spins, string next, string stored)
    {
        var roulette = BootWith().GambleRoulette;
        EnterLevel(10);
        var session = roulette.CreateSession();
        for (var spin = 0; spin < spins; spin++)
            session.ReceiveNextReward();

        Assert.Equal(
            next,
            string.Join(", ", roulette.CreateSession().Rewards.Select(reward => $"{reward.Type} {reward.Amount}"))
        );
        AssertStored(stored);
    }

    [Fact]
    public void Prizes_are_paid_and_put_on_while_the_shown_chance_rises()
    {
        var session = BootWith(LongList).GambleRoulette.CreateSession();
        // The chance is read before the first spin and after each of the four, hence five values.
        // It doesn't decide anything, as the prizes are already set.
        List<int> chances = [session.GetNextRollGrandPrizeWinFakeChance()];
        while (session.HasNextReward())
        {
            session.ReceiveNextReward();
            chances.Add(session.GetNextRollGrandPrizeWinFakeChance());
        }

        Assert.Equal([50, 50, 70, 85, 95], chances);
        Assert.Equal(["SoftIncome 250 250 GAMBLE_ROULETTE", "HardIncome 8 8 GAMBLE_ROULETTE"], Fake.Calls);
        Assert.Equal(
            "_gunVariantKey: LASER, _progressionTierKey: hard, _baseLevel: 1, _upgradeLevel: 0",
            Data.PlayerGuns.SelectedPlayerGun.ToString()
        );
        Assert.Same(session.GetGrandPrize().OutfitData, Data.CharacterOutfits.GetActiveCharacterOutfit());
    }

    [Fact]
    public void No_more_than_the_allowed_prizes_can_be_received()
    {
        var session = BootWith($"{LongList}, gambleRouletteMaxReceivedRewardsPerSession: 2")
            .GambleRoulette.CreateSession();
        Assert.False(session.IsLastReward(session.ReceiveNextReward()));
        // The limit of 2 makes the second prize the last, though the session lists four.
        Assert.True(session.IsLastReward(session.ReceiveNextReward()));

        Assert.Equal([true, true, false, false], session.Rewards.Select(session.IsRewardReceived));
        Assert.Equal(
            "There's no next reward.",
            Assert.Throws<InvalidOperationException>(session.ReceiveNextReward).Message
        );
        // A reward from outside the session is refused, not reported as unreceived.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            session.IsRewardReceived(Data.GambleRoulette.GenerateDummyReward())
        );
    }
}
