namespace Stillfire.Game.Data;

/// <summary>One gift: an amount of a currency, or a gun.</summary>
public readonly record struct GiftShopItemData(
    GiftShopItemData.ItemRewardType RewardType,
    int CcyAmount,
    GunData? GunData = null
)
{
    /// <summary>What is in the box.</summary>
    public enum ItemRewardType
    {
        SoftCurrency,
        HardCurrency,
        Gun,
        OutfitCards,
    }
}
