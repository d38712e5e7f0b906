/*
 * Simulates winning levels without fighting them, to test whether prices, rewards and unlocks fit
 * together. Win completes the current level, unlocks the next, pays its rewards and returns the
 * kind of shop that follows. Tests either repeat it until a wanted shop comes up or let
 * WinAndTakeEverything spend the proceeds as well. All steps share the static Data of the running
 * game, and shop offers depend on the session level that Win has just set, so they must be
 * generated after it.
 */
namespace Stillfire.Game.Tests;

/// <summary>Walks the shipped configuration through the data records, as a player who wins every level would.</summary>
public sealed class ShippedEconomyTests : GameTest
{
    /// <summary>
    /// Serves both as the number of wins in the ownership test and as the limit in Win that ends a
    /// search for a shop which never comes.
    /// </summary>
    private const int LongGame = 150;

    [Fact]
    public void Every_gun_and_every_outfit_can_be_owned() =>
        Play(_ =>
        {
            for (var level = 0; level < LongGame; level++)
                WinAndTakeEverything();

            Assert.Empty(
                Enum.GetValues<GunVariantKey>().Except(Data.PlayerGuns.PlayerGuns.Select(gun => gun.GunVariantKey))
            );
            // Nameless outfits are left out, so owning one cannot hide that a real outfit is out
            // of reach.
            var owned = Data.CharacterOutfits.Outfits.Where(outfit => outfit.IsOwned && outfit.Name != "");
            Assert.Empty(Enum.GetValues<PlayerOutfitVariantKey>().Except(owned.Select(outfit => outfit.Key)));
        });

    [Fact]
    public void Without_videos_the_first_shop_gun_is_affordable_even_after_every_upgrade() =>
        Play(_ =>
        {
            // Nothing is bought on the way, so the balance is purely what the levels have paid.
            while (Win() != LevelShopType.Shop) { }
            var gun = Data.PlayerGuns.SelectedPlayerGun;
            var upgrades = Data.GameBalance.GetGunUpgradeCostTotal(gun.ProgressionTier, gun.BaseLevel);
            var offer = Data.GunShop.GenerateGunShopOffers(Data.GameSession.CurrentLevelNumber)[0];
            // The upgrades are set aside first: with 1000 coins and upgrades costing 600, the
            // offer could cost at most 400. The lower bound of 1 rejects an offer without a price.
            Assert.InRange(offer.PriceSoft, 1, Data.Currency.SoftCurrency - upgrades);
        });

    [Fact]
    public void The_first_free_gift_is_hard_currency_that_the_shop_takes() =>
        Play(_ =>
        {
            while (Win() != LevelShopType.Prize) { }
            var gift = Data.GiftShop.GeneratePeriodicGiftShopItems(Data.GameSession.CurrentLevelNumber)[0];

            Assert.Equal(GiftShopItemData.ItemRewardType.HardCurrency, gift.RewardType);
            // A gift of hard currency is of use only if the shop that takes it is already open at
            // this level.
            Assert.True(InAppShopData.UnlockAtLevel(out var opensAt) && opensAt <= Data.GameSession.CurrentLevelIndex);
            Assert.Contains(Data.InAppShopData.SoftOfferItemDatas, offer => offer.Price <= gift.CcyAmount);
        });

    [Fact]
    public void The_daily_bonus_is_on_and_comes_back_the_next_day()
    {
        Play(_ => Data.InAppShopData.DailyBonusData.TryClaimOffer());
        // Each Play is a launch of its own, so the claim has to survive in the save. The launches
        // come 23 and then 25 hours after it, on either side of a full day.
        StartsAt = StartsAt.AddHours(23);
        Play(_ => Assert.False(Data.InAppShopData.DailyBonusData.HasActiveOffer()));
        StartsAt = StartsAt.AddHours(2);
        Play(_ => Assert.True(Platform.Config.ShowNoAdsOffer && Data.InAppShopData.DailyBonusData.HasActiveOffer()));
    }

    [Fact]
    public void No_two_guns_shoot_alike() =>
        Assert.Distinct(
            GunCatalogue.All.Select(gun =>
                (gun.ShotCapacity, gun.BulletsPerShot, gun.PierceTargets, gun.ExplosionRadius)
            )
        );

    private static LevelShopType? Win()
    {
        var session = Data.GameSession;
        Assert.True(Data.Levels.LastUnlockedLevelIndex < LongGame, "What the test waits for never came.");
        // Must precede the rest, because the level index, the bonus check and the shop type below
        // are read from the session it sets up.
        session.InitializeNewLevel(GameplayPhase.LevelCompleted, Data.Levels.GetCurrentLevel());
        Data.Levels.SetLastUnlockedLevelIndex(session.CurrentLevelIndex + 1);
        // Bonus levels pay through the roulette instead, which WinAndTakeEverything spins.
        if (!session.IsBonusZombieLevel)
        {
            Data.Currency.SoftCurrency += Data.GameBalance.GetLevelRewardAmountFull(session.CurrentLevelNumber);
            Data.Currency.OutfitCards += GameLogicUtil.EvalLevelOutfitCardsReward(session.CurrentLevelIndex);
        }
        return session.GetShopTypeAtCurrentLevel();
    }

    private static void WinAndTakeEverything()
    {
        var shop = Win();
        var level = Data.GameSession.CurrentLevelNumber;
        if (Data.GameSession.IsBonusZombieLevel)
            SpinTheRouletteDry();
        else
            AdvanceAndBuyOutfits();

        // Shopping comes last, so that coins won in this same level, roulette included, can
        // already be spent.
        if (shop == LevelShopType.Shop)
            BuyIfAffordable(Data.GunShop.GenerateGunShopOffers(level)[0]);
        else if (shop == LevelShopType.Prize)
            foreach (
                var gun in Data
                    .GiftShop.GeneratePeriodicGiftShopItems(level)
                    .Select(gift => gift.GunData)
                    .OfType<GunData>()
            )
                Data.PlayerGuns.AddPlayerGun(gun);
    }

    private static void SpinTheRouletteDry()
    {
        var session = Data.GambleRoulette.CreateSession();
        while (session.HasNextReward())
            session.ReceiveNextReward();
    }

    /// <summary>
    /// Moves the next outfit one step towards its unlocking, then buys it if it is unlocked and the
    /// cards suffice. Otherwise the cards are kept, and a later win tries again.
    /// </summary>
    private static void AdvanceAndBuyOutfits()
    {
        if (Data.CharacterOutfits.GetNextToUnlockOutfit() is not { } next)
            return;
        next.IncrementUnlockProgress();
        if (next.State != OutfitState.Unlocked || next.Price > Data.Currency.OutfitCards)
            return;
        Data.Currency.OutfitCards -= next.Price;
        Data.CharacterOutfits.SetOutfitOwned(next);
    }

    private static void BuyIfAffordable(GunShopItemData offer)
    {
        if (offer.IsEmpty || offer.PriceSoft > Data.Currency.SoftCurrency)
            return;
        Data.Currency.SoftCurrency -= offer.PriceSoft;
        Data.PlayerGuns.AddPlayerGun(offer.GunData);
        Data.GunShop.OnOfferItemAcquired(offer);
    }
}
