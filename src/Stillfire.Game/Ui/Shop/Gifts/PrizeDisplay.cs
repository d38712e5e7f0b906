/*
 * Switches between two looks by the reward type: the gun's image alone, or the currency's image
 * with its amount. Both are filled on each call, and the one that does not apply is merely
 * inactive.
 */
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Game.Ui;

/// <summary>Shows a gift: a gun by its icon, a currency by its picture and its amount.</summary>
public sealed class PrizeDisplay : UiComponent
{
    public required Image CurrencyImage { get; init; }
    public required Image GunImage { get; init; }
    public required Label AmountText { get; init; }
    public required IReadOnlyDictionary<ItemRewardType, Picture> CurrencyPictures { get; init; }

    public void Show(GiftShopItemData gift)
    {
        var isGun = gift.RewardType == ItemRewardType.Gun;
        GunImage.Node.IsActive = isGun;
        CurrencyImage.Node.IsActive = AmountText.Node.IsActive = !isGun;
        GunImage.Picture = gift.GunData?.IconSprite;
        // A type without an entry, as a gun may be, gives no picture instead of throwing.
        CurrencyImage.Picture = CurrencyPictures.GetValueOrDefault(gift.RewardType);
        AmountText.Text = $"+{gift.CcyAmount}";
    }
}
