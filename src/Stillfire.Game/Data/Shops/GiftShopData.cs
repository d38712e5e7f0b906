/*
 * Builds a visit schedule and three reward rules from the remote settings, then works out from a
 * level number whether gifts are due and what they hold. The constructor parses and checks the
 * settings; afterwards the fields are only read, so the query methods can be called in any order.
 * A level is first mapped to a visit index, and each offer uses that index to pick a configured
 * gift or fall back to a multiple of the level's reward.
 */
using static Stillfire.Game.Data.DataUtils;
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Game.Data;

/// <summary>
/// Decides when the three gifts are due and what they are. The level number alone tells; nothing is saved.
/// </summary>
public sealed class GiftShopData
{
    private readonly GameBalance _balance;
    private readonly ShopSchedule _schedule;
    private readonly Offer[] _offers;

    public GiftShopData(ZubKitGameConfig remote, GameBalance balance)
    {
        _balance = balance;
        // The levels 7, 12 and 17 apply only when the setting is null. With an interval of 5 the
        // next visits then fall on 22, 27 and so on.
        _schedule = ShopSchedule.Parse(remote.giftShopShowAtLevels, [7, 12, 17], remote.giftShopShowInfLevelsInterval);
        _offers =
        [
            new(
                GiftShopItemRewardData.ParseArray(remote.giftShopOffer1StartRewards),
                remote.giftShopOffer1LevelRewardMul
            ),
            new(
                GiftShopItemRewardData.ParseArray(remote.giftShopOffer2StartRewards),
                remote.giftShopOffer2LevelRewardMul
            ),
            new(
                GiftShopItemRewardData.ParseArray(remote.giftShopOffer3StartRewards),
                remote.giftShopOffer3LevelRewardMul
            ),
        ];

        Require(_schedule.IsValid, "Wrong gift shop show levels configuration.");
        Require(
            _offers.All(offer => offer.LevelRewardMul > 0),
            "Level currency reward factor should be a positive number."
        );
        // Currency gifts carry an empty tier key, so only guns have theirs checked here, before
        // CreateItem uses it.
        foreach (
            var gun in _offers.SelectMany(offer => offer.StartRewards).Where(gift => gift.Type == ItemRewardType.Gun)
        )
            RequireTier(balance, gun.GunTierKey);
    }

    public bool ShouldShowPeriodicGiftShop(int levelNum) => _schedule.IsDue(levelNum);

    public int FindGiftShopIndex(int levelNum) => _schedule.FindVisitIndex(levelNum);

    public GiftShopItemData[] GeneratePeriodicGiftShopItems(int levelNum)
    {
        ValidateLevelNum(levelNum);
        // With levels 7, 12 and 17, level 12 gives visit 1 and so the second start reward. At
        // level 22 with an interval of 5 the visit is 3, and an offer with three start rewards
        // pays the multiple instead.
        var visit = FindGiftShopIndex(levelNum);
        return Array.ConvertAll(
            _offers,
            offer =>
                visit < offer.StartRewards.Length
                    ? offer.StartRewards[visit].CreateItem(levelNum)
                    : new(ItemRewardType.SoftCurrency, _balance.GetLevelRewardMultiple(levelNum, offer.LevelRewardMul))
        );
    }

    /// <summary>One gift for each of the first visits; after those, a multiple of the level's reward.</summary>
    private sealed record Offer(GiftShopItemRewardData[] StartRewards, float LevelRewardMul);
}
