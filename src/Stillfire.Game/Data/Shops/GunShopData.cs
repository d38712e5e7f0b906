/*
 * Offers the next two guns of a configured track and remembers how far along it the player has
 * bought. GenerateGunShopOffers reads the saved index, and OnOfferItemAcquired moves it on, so the
 * next call starts after the purchase. The track, schedule and video reward come from the checked
 * config.
 */
namespace Stillfire.Game.Data;

/// <summary>Sells guns along one track: always the two after the last one bought.</summary>
public sealed class GunShopData(ZubKitGameConfig remote, GameBalance balance, PlayerGunsData playerGuns)
{
    private readonly GunShopDataConfig _config = new(remote, balance);
    /// <summary>
    /// Position on the track of the furthest gun bought; -1 stands for none, which makes the first
    /// offer index 0.
    /// </summary>
    private readonly PlayerPrefsIntValue _lastAcquiredIndex = new("GunShopOfferLastAcquiredGunIndex", -1);

    public int ShowGunShopFromLevel => _config.Schedule.FirstLevel;

    /// <summary>
    /// With three guns the shop still opens at saved index 1, with the last gun beside an empty
    /// offer, and stays shut from index 2.
    /// </summary>
    public bool ShouldShowPeriodicGunShop(int levelNum) =>
        _config.Schedule.IsDue(levelNum) && _lastAcquiredIndex.Value < _config.GunOffers.Length - 1;

    public int FindGunShopIndex(int levelNum) => _config.Schedule.FindVisitIndex(levelNum);

    /// <summary>Two offers, each stronger than every gun that the player owns.</summary>
    public GunShopItemData[] GenerateGunShopOffers(int levelNum)
    {
        DataUtils.ValidateLevelNum(levelNum);
        // The offers must beat the guns already owned: at level 7 with a best gun of level 9 they
        // are made at level 10.
        var baseLevel = Math.Max(levelNum, playerGuns.FindHighestActualLevelGun().ActualLevel + 1);
        // The clamp keeps the start within 0 to the track's length plus 1, whatever index was
        // saved, so CreateOffer gets no negative index and returns empty offers past the end.
        var first = Math.Clamp(_lastAcquiredIndex.Value, -1, _config.GunOffers.Length) + 1;
        return [CreateOffer(first, baseLevel), CreateOffer(first + 1, baseLevel)];
    }

    /// <summary>Records a purchase. Buying the second offer skips the first for good.</summary>
    public void OnOfferItemAcquired(GunShopItemData itemData)
    {
        if (itemData.IsEmpty)
            throw new ArgumentException(
                "Empty item data cannot be acquired. Something is wrong with the gun shop presentation log."
            );
        if (itemData.GunOfferQueueItemIndex < 0)
            throw new ArgumentException("LinearModeMetadata doesn't contain valid soft/hard track gun index.");
        // The index never moves back: acquiring offer 1 when 2 is saved leaves 2.
        _lastAcquiredIndex.Value = Math.Max(_lastAcquiredIndex.Value, itemData.GunOfferQueueItemIndex);
    }

    /// <summary>
    /// A constant above 0 wins; at 0 the amount follows the level's reward.
    /// </summary>
    public int GetRewardedAdMoneyOfferAmount(int levelNum) =>
        _config.CcyOfferConstantReward > 0
            ? _config.CcyOfferConstantReward
            : balance.GetLevelRewardMultiple(levelNum, _config.CcyOfferLevelRewardMul);

    private GunShopItemData CreateOffer(int index, int baseLevel)
    {
        if (index >= _config.GunOffers.Length)
            return default;
        var (variant, price) = _config.GunOffers[index];
        return new(GunData.Create(baseLevel, _config.GunTierKey, variant), price, index);
    }
}
