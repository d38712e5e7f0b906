/*
 * Plays the screen of three chests that opens after certain levels. The constructor configures
 * three known gifts and a save at such a level, and a test can replace both before it starts the
 * game. The first chest is free and the others cost a video each; gifts come in configured order,
 * not by chest, so the tests pick chests out of order and compare balances and ad placements.
 */
namespace Stillfire.Game.Tests.Shops;

public sealed class GiftTests : ShopTest
{
    public GiftTests()
    {
        Config = """
            {
              "giftShopOffer1StartRewards": [{ "ccyHard": 15 }],
              "giftShopOffer2StartRewards": [{ "ccySoft": 300 }],
              "giftShopOffer3StartRewards": [{ "gunVariantAlias": "nail", "gunTierKey": "soft" }]
            }
            """;
        Saved = SaveAt(level: 7);
    }

    private static BestPrizeLayout Gifts => Layout<BestPrizeLayout>();

    // Where the run is cut short the hero runs on, so the level is one whose start changes no framing.
    [Fact]
    public void TheHeroStandsInViewAboveTheChests()
    {
        // Both assignments replace what the constructor set; that works because they are read only
        // when Play starts the game.
        Config = """{ "giftShopShowAtLevels": "4" }""";
        Saved = SaveAt(level: 4);
        Play(game =>
        {
            game.EndRun(isWon: true);
            game.Until(() => Gifts.Prizes[0].Node.IsLive);
            AssertRunnerStandsClearOf(game, Gifts.Slider);
        });
    }

    [Fact]
    public void ThreeChestsGiveTheGiftsInOrderWhicheverIsPickedAndTheScreenClosesItself()
    {
        PlayAndAudit(game =>
        {
            game.EndRun(isWon: true);
            // Taken after the run, so the level's own reward is not mistaken for a gift.
            var before = Balances;
            // The best of the three gifts is a gun, so the screen shows its picture and no amount.
            Assert.Equal(
                (true, false),
                (Gifts.BestPrize.GunImage.Node.IsActive, Gifts.BestPrize.AmountText.Node.IsActive)
            );

            // The middle chest gives the first gift, 15 gems, and the double tap must not open
            // another.
            Tap(game, Gifts.Prizes[1].FirstClickButton, times: 2);
            Assert.Equal(before with { Hard = 15 }, Balances);
            WatchVideo(game, Gifts.Prizes[2].RewardedButton.Button);
            Assert.Equal(before.Soft + 300, Balances.Soft);

            // The opened chest's button is still shrinking away.
            game.Tap(Gifts.Prizes[2].RewardedButton.Node.ScreenRect.Center);
            // The last gift is the gun, whichever chest is left.
            WatchVideo(game, Gifts.Prizes[0].FirstClickButton);

            string[] placements = ["ad_rewarded_get_soft_best_prize", "ad_rewarded_get_gun_best_prize"];
            Assert.Equal(placements, Placements(game, "rewarded"));
            Assert.Equal(placements, Placements(game, "rewarded_offer"));
            // The screen closes itself between 6.6 and 7 seconds after the last gift: it is still
            // open here and must give way to the win screen within another 0.4.
            game.Run(6.6f);
            Assert.Equal((true, "I've finished"), (Gifts.GetActiveState(), Gifts.CloseShopText.Text));
            game.Until(Layout<LevelCompleteLayout>().GetActiveState, within: 0.4f);
        });

        // A second game from the saved state shows that the gun and the gems were kept.
        Play(_ =>
            Assert.Equal((GunVariantKey.NAIL, 15), (Data.PlayerGuns.SelectedPlayerGun.GunVariantKey, Balances.Hard))
        );
    }

    [Fact]
    public void TheWayOutComesAfterTheFreeChestAndForfeitsTheOthers() =>
        PlayAndAudit(game =>
        {
            game.EndRun(isWon: true);
            game.Run(5);
            // Until the free chest is opened, even after 5 seconds, pressing where the way out
            // will be does nothing.
            game.Tap(Gifts.CloseShopButton.Node.ScreenRect.Center);
            Assert.True(Gifts.GetActiveState());

            Tap(game, Gifts.Prizes[0].FirstClickButton);
            Tap(game, Gifts.CloseShopButton);
            // Once the screen is closed a chest must not react: the gems stay at 15 and no video
            // is rewarded.
            game.Tap(Gifts.Prizes[1].Node.ScreenRect.Center);

            Assert.Equal((false, 15), (Gifts.GetActiveState(), Balances.Hard));
            Assert.Empty(game.EventsNamed("rewarded"));
        });
}
