/*
 * Plays the gun shop that opens after a shop level: buying, falling short, the video offer for
 * coins and the framing of the hero. Tests set Config and the save first, then call Open inside
 * the game, which wins the run and waits for the shop to settle. The purchase test uses TopUpTo to
 * give the purse an exact number of prices, and then checks balances, events and the state of a
 * second game.
 */
namespace Stillfire.Game.Tests.Shops;

public sealed class GunShopTests : ShopTest
{
    private const int ShopLevel = 5;

    private static ShopLayoutNew Shop => Layout<ShopLayoutNew>();

    // The second half of a double click never reaches the card, but a later click does: with coins for two, only the
    // card itself can refuse it.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void ADoubleClickAndALaterClickBuyAGunOnceAndForGood(int variant, int pricesInPurse)
    {
        Config = $$"""{ "gunShopVariant": {{variant}} }""";
        Saved = SaveAt(ShopLevel);
        PlayAndAudit(game =>
        {
            Open(game);
            var card = Shop.ShopProducts[1];
            var price = card.Offer.PriceSoft;
            TopUpTo(price * pricesInPurse);

            Tap(game, card.SoftButton, times: 2);
            // The pause makes the next tap a click of its own and not part of the double click.
            game.Run(0.5f);
            Tap(game, card.ItemButton);

            Assert.Equal(price * (pricesInPurse - 1), Balances.Soft);
            // The event carries the balance from before the purchase. With a price of p and a
            // purse of 2p it reports 2p, while p is left.
            Assert.Equal(price * pricesInPurse, (int)Assert.Single(game.EventsNamed("soft_outcome"))["balance"]!);
            game.Until(() => Shop.CloseShopText.Text == "Exit", within: 1.6f);
            Tap(game, Shop.CloseShopButton, times: 2);
            game.Until(Layout<LevelCompleteLayout>().GetActiveState);
        });

        Play(_ =>
        {
            Assert.Equal(GunVariantKey.UZI, Data.PlayerGuns.SelectedPlayerGun.GunVariantKey);
            // The offers are generated again for the same level, and the first now comes from
            // index 2 of the queue, so the gun that was bought is not put up for sale again.
            Assert.Equal(2, Data.GunShop.GenerateGunShopOffers(ShopLevel)[0].GunOfferQueueItemIndex);
        });
    }

    /// <summary>
    /// At 0 the in-app shop never unlocks, so there is nowhere to exchange currency and the shop
    /// shows a short note; at 1 the exchange window opens instead.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AShortfallLeavesTheOnlyGunForSale(int inAppShopLevel, bool offersExchange)
    {
        Config = $$"""
            {
              "inAppShopUnlockAtLevel": {{inAppShopLevel}},
              "gunShopGunOfferQueue": [{ "gunVariantKey": "uzi", "priceCcySoft": 9999 }]
            }
            """;
        Saved = SaveAt(ShopLevel);
        PlayAndAudit(game =>
        {
            Open(game);
            var card = Shop.ShopProducts[0];
            // A lone offer sits in the middle, at 0, and the card beside it is hidden.
            Assert.Equal((0, false), (card.Node.AnchoredX, Shop.ShopProducts[1].Node.IsActive));
            var parts = Shop.Panel.Children.Count;

            Tap(game, card.ItemButton);

            Assert.False(card.IsBought);
            Assert.Equal(offersExchange, Layout<NotEnoughCurrencyLayout>().GetActiveState());
            // The note is an extra child of the panel, so it is detected by the count; it has to
            // remove itself within 1.2 seconds.
            Assert.Equal(offersExchange ? parts : parts + 1, Shop.Panel.Children.Count);
            game.Until(() => Shop.Panel.Children.Count == parts, within: 1.2f);
        });
    }

    [Fact]
    public void TheVideoOfferPaysTwiceAndThenLeaves()
    {
        Config = """{ "gunShopCcyOfferConstantReward": 77 }""";
        Saved = SaveAt(ShopLevel);
        PlayAndAudit(game =>
        {
            Open(game);
            var (before, video) = (Balances.Soft, Shop.GetMoneyRewardedVideoButton.Button);

            WatchVideo(game, video);
            WatchVideo(game, video);
            // The third press must find nothing: two videos at 77 make 154, and the offer has
            // faded out completely 0.3 seconds later.
            game.Tap(video.Node.ScreenRect.Center);
            game.Run(0.3f);

            Assert.Equal((before + 154, 0f), (Balances.Soft, Shop.GetMoneyGroup.Alpha));
            Assert.Equal(["ad_rewarded_get_soft_shop", "ad_rewarded_get_soft_shop"], Placements(game, "rewarded"));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheHeroStandsInViewAboveTheShop(int variant)
    {
        Config = $$"""{ "gunShopVariant": {{variant}} }""";
        Saved = SaveAt(ShopLevel);
        Play(game =>
        {
            Open(game);
            AssertRunnerStandsClearOf(game, Shop.Slider);
        });
    }

    private static void Open(TestGame game)
    {
        // Waits for the first card to be live and then another 1.5 seconds, so that later taps and
        // measurements meet a panel that has stopped moving.
        game.EndRun(isWon: true);
        game.Until(() => Shop.ShopProducts[0].Node.IsLive);
        game.Run(1.5f);
    }

    private static void TopUpTo(int balance)
    {
        // Reports the difference as income before setting the balance, so the tracked events still
        // add up to what the purse holds.
        AnalyticsModule.TrackSoftIncome(Data.Currency, balance - Balances.Soft, "test");
        Data.Currency.SoftCurrency = balance;
    }
}
