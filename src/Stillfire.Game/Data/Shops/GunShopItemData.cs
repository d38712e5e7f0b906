using System.Diagnostics.CodeAnalysis;

namespace Stillfire.Game.Data;

/// <summary>One of the gun shop's two offers. The default value is the empty offer, past the track's end.</summary>
/// <param name="GunOfferQueueItemIndex">The offer's place on the track.</param>
public readonly record struct GunShopItemData(
    GunData? GunData,
    int PriceSoft,
    int GunOfferQueueItemIndex,
    int PriceHard = 0
)
{
    [MemberNotNullWhen(false, nameof(GunData))]
    public bool IsEmpty => GunData is null;
    public bool IsHardCcyPrice => PriceHard > 0;
}
