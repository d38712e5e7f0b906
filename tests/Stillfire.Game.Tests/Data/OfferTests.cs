/*
 * Checks when shops, gifts, lent guns and the rating prompt appear, and what they then offer. Each
 * test boots the data module with configuration text, asks one of its parts for a decision or a
 * list of offers, and compares the outcome. Purchases, shown levels and wins feed back into later
 * answers, so the order of calls within a test matters.
 */
using static Stillfire.Game.Data.GunVariantKey;

namespace Stillfire.Game.Tests;

public sealed class OfferTests : DataTest
{
    [Fact]
    public void Each_offer_is_due_at_its_own_levels()
    {
        var data = BootWith();
        // The try-gun offer counts on from here, so 5 and 10 drop out of its levels and 15 comes
        // next.
        data.TryGunOffer.LastShownPeriodicOfferAtLevel = 10;
        var levels = Enumerable.Range(1, 27);

        Assert.Equal([5, 10, 15, 20, 25], levels.Where(data.GunShop.ShouldShowPeriodicGunShop));
        Assert.Equal([7, 12, 17, 22, 27], levels.Where(data.GiftShop.ShouldShowPeriodicGiftShop));
        Assert.Equal([15, 20, 25], levels.Where(data.TryGunOffer.ShouldShowPeriodicOffer));
        Assert.Equal(
            [2, 4],
            Enumerable.Range(0, 6).Where(retries => data.TryGunOffer.ShouldShowGenericOfferOnLevelRetry(7, retries))
        );
        Assert.False(data.TryGunOffer.ShouldShowGenericOfferOnLevelRetry(4, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GunShop.ShouldShowPeriodicGunShop(0));
        // Level 10 is already recorded, and recording it again is refused.
        Assert.Throws<ArgumentException>(() => data.TryGunOffer.LastShownPeriodicOfferAtLevel = 10);
    }

    [Fact]
    public void The_rating_is_asked_for_once_at_its_level()
    {
        // Fake.Calls keeps its entries over the restarts, so a single entry after 4, 4 and 5 means
        // that the prompt came at the first 4 and not again.
        foreach (var level in new[] { 3, 4, 4, 5 })
        {
            BootWith();
            EnterLevel(level);
            RateUsController.TryShowRateUsDialog();
            Assert.Equal(level >= 4 ? ["rate popup 0"] : [], Fake.Calls);
        }
    }

    [Fact]
    public void Buying_the_second_gun_skips_the_first_and_the_last_closes_the_shop()
    {
        var shop = BootWith().GunShop;
        var offers = shop.GenerateGunShopOffers(5);
        Assert.Equal(
            [(DEAGLE, 2500), (UZI, 5000)],
            offers.Select(offer => (offer.GunData!.GunVariantKey, offer.PriceSoft))
        );

        // The stored index doesn't go back: UZI sets it to 1, and buying DEAGLE at index 0
        // afterwards leaves it there.
        shop.OnOfferItemAcquired(offers[1]);
        shop.OnOfferItemAcquired(offers[0]);
        AssertStored("GunShopOfferLastAcquiredGunIndex=1");
        offers = shop.GenerateGunShopOffers(10);
        // PUMPER is the last gun in the queue, so the second place holds an empty offer, which
        // can't be bought.
        Assert.Equal((PUMPER, true), (offers[0].GunData!.GunVariantKey, offers[1].IsEmpty));
        Assert.Throws<ArgumentException>(() => shop.OnOfferItemAcquired(offers[1]));

        shop.OnOfferItemAcquired(offers[0]);
        // 15 would be a shop level, but no gun is left to sell.
        Assert.False(shop.ShouldShowPeriodicGunShop(15));
    }

    /// <summary>
    /// The owned gun has base level 10 and offers start three above it, at 13, unless the player's
    /// level is higher: 12 gives 13, but 15 gives 15.
    /// </summary>
    [Theory]
    [InlineData(10, 13)]
    [InlineData(12, 13)]
    [InlineData(15, 15)]
    public void Shop_guns_start_above_the_best_gun_owned(int level, int baseLevel)
    {
        BootWith().PlayerGuns.AddPlayerGun(GunData.Create(10, "soft", UZI));
        Assert.Equal(baseLevel, Data.GunShop.GenerateGunShopOffers(level)[0].GunData!.BaseLevel);
    }

    [Theory]
    [InlineData("gunShopCcyOfferLevelRewardMul: 1.5", 380)]
    [InlineData("gunShopCcyOfferConstantReward: 300", 300)]
    public void The_shops_video_pays_a_multiple_or_a_constant(string keys, int amount) =>
        Assert.Equal(amount, BootWith(keys).GunShop.GetRewardedAdMoneyOfferAmount(1));

    /// <summary>
    /// An entry with a gun but no tier pays its soft money, and hard money goes before soft. Once a
    /// list runs out, its gift comes from the level reward: at level 22 that is 450, so the gifts
    /// are half of it, 225 rounded up to 230, then 450, then three times it, 1350.
    /// </summary>
    [Theory]
    [InlineData(7, "SoftCurrency 100, Gun UZI hard 7, SoftCurrency 900")]
    [InlineData(10, "SoftCurrency 100, Gun UZI hard 10, SoftCurrency 1050")]
    [InlineData(12, "HardCurrency 5, SoftCurrency 350, SoftCurrency 1050")]
    [InlineData(17, "SoftCurrency 200, SoftCurrency 400, SoftCurrency 1200")]
    [InlineData(22, "SoftCurrency 230, SoftCurrency 450, SoftCurrency 1350")]
    public void Gifts_come_from_their_lists_and_then_from_the_level_reward(int level, string gifts)
    {
        var shop = BootWith(
            """
            giftShopOffer1StartRewards: [{gunVariantAlias: 'uzi', ccySoft: 100}, {ccySoft: 1, ccyHard: 5}],
            giftShopOffer2StartRewards: [{gunVariantAlias: 'uzi', gunTierKey: 'hard', ccyHard: 5}]
            """
        ).GiftShop;
        Assert.Equal(gifts, string.Join(", ", shop.GeneratePeriodicGiftShopItems(level).Select(Describe)));

        static string Describe(GiftShopItemData gift) =>
            gift.GunData is { } gun
                ? $"{gift.RewardType} {gun.GunVariantKey} {gun.ProgressionTierKey} {gun.BaseLevel}"
                : $"{gift.RewardType} {gift.CcyAmount}";
    }

    [Fact]
    public void Periodic_try_guns_go_round()
    {
        var offers = BootWith().TryGunOffer;
        Assert.Equal(
            [UZI, ASSASSIN, MP5, ARX160, SABR, MK32, PLASMA, UZI],
            Enumerable.Range(1, 8).Select(turn => offers.GeneratePeriodicTryGunOffer(turn * 5).GunVariantKey)
        );
        Assert.Throws<ArgumentException>(() => offers.GeneratePeriodicTryGunOffer(4));
    }

    /// <summary>
    /// The wanted tier is a preference: with nothing bought yet, asking for hard still yields UZI
    /// in soft.
    /// </summary>
    [Theory]
    [InlineData("soft", -1, DEAGLE, "soft")]
    [InlineData("hard", -1, UZI, "soft")]
    [InlineData("hard", 1, PLASMA, "hard")]
    public void A_failing_player_is_lent_a_shop_gun(
        string wantedTier,
        int lastBought,
        GunVariantKey variant,
        string tier
    )
    {
        Store($"GunShopOfferLastAcquiredGunIndex={lastBought}");
        var gun = BootWith($"tryGunGenericGunTierKey: '{wantedTier}'").TryGunOffer.GenerateGenericTryGunOffer(7);
        Assert.Equal((variant, tier, 7), (gun.GunVariantKey, gun.ProgressionTierKey, gun.BaseLevel));
    }

    /// <summary>
    /// The base level is one below the player's level, 9 at level 10, but not under 1.
    /// </summary>
    [Theory]
    [InlineData(0, PUMPER, SABR, 1, 1)]
    [InlineData(1, SABR, SHORTY, 10, 9)]
    [InlineData(3, PUMPER, SAWGUN, 10, 9)]
    [InlineData(10, SAWGUN, SHORTY, 10, 9)]
    public void The_pro_gun_is_never_the_one_in_hand(
        int won,
        GunVariantKey held,
        GunVariantKey offered,
        int level,
        int baseLevel
    )
    {
        BootWith($"playerInitialGunVariantAlias: '{held}'");
        for (var i = 0; i < won; i++)
            Data.BonusLevelTryGun.BonusLevelCompleted();
        // After this restart the number of wins has to come from storage.
        Boot();
        EnterLevel(level);
        var gun = Data.BonusLevelTryGun.GetTryGunData();
        Assert.Equal((offered, baseLevel), (gun.GunVariantKey, gun.BaseLevel));
    }

    /// <summary>
    /// A table with entries replaces the built-in offers as a whole and isn't added to them.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 50, 120, 275 })]
    [InlineData("{data: [{amount: 9, price: 1}]}", new[] { 9 })]
    public void Soft_offers_fall_back_to_the_built_in_ones(string table, int[] amounts) =>
        Assert.Equal(
            amounts,
            BootWith($"inAppShopSoft: {table}").InAppShopData.SoftOfferItemDatas.Select(offer => offer.Amount)
        );
}
