/*
 * Reads a JSON array of gift settings into typed rewards, and later builds an item from each for a
 * given level. ParseArray passes each raw entry to FromDto, which settles the type. CreateItem
 * takes the level because a gun is created only at that point.
 */
using static Stillfire.Game.Data.GiftShopItemData;

namespace Stillfire.Game.Data;

/// <summary>A configured gift. A gun takes precedence over currency, and hard currency over soft.</summary>
internal sealed record GiftShopItemRewardData(
    ItemRewardType Type,
    int Amount,
    GunVariantKey GunVariant = default,
    string GunTierKey = ""
)
{
    public static GiftShopItemRewardData[] ParseArray(string? json)
    {
        // A blank setting gives no start rewards, so the offer pays a multiple of the level's
        // reward from its first visit.
        if (string.IsNullOrWhiteSpace(json))
            return [];
        var dtos = DataUtils.Parse(
            () => DataUtils.ReadJsonArray<Dto>(json),
            failure => new FormatException(
                $"Cannot parse GiftShopItemRewardData.Dto array from json: \"{json}\"",
                failure
            )
        );
        // This runs outside Parse, so an entry that FromDto rejects surfaces as its own
        // ArgumentException, not as the FormatException above.
        return Array.ConvertAll(dtos, FromDto);
    }

    public GiftShopItemData CreateItem(int levelNum) =>
        new(Type, Amount, Type == ItemRewardType.Gun ? GunData.Create(levelNum, GunTierKey, GunVariant) : null);

    /// <summary>
    /// A gun needs both alias and tier: an alias alone with CcyHard 2 and CcySoft 100 gives 2 hard
    /// currency, and the soft amount is dropped. An entry with no complete gun and no amount above
    /// 0 throws.
    /// </summary>
    private static GiftShopItemRewardData FromDto(Dto dto) =>
        dto switch
        {
            { GunVariantAlias: { Length: > 0 } alias, GunTierKey: { Length: > 0 } tier } => new(
                ItemRewardType.Gun,
                0,
                DataUtils.ResolveGunVariant(alias),
                tier
            ),
            { CcyHard: > 0 } => new(ItemRewardType.HardCurrency, dto.CcyHard),
            { CcySoft: > 0 } => new(ItemRewardType.SoftCurrency, dto.CcySoft),
            _ => throw new ArgumentException(
                $"Wrong gift shop item reward configuration. ccySoft: {dto.CcySoft}, ccyHard: {dto.CcyHard}, "
                    + $"gunVariantAlias: {dto.GunVariantAlias}, gunTierKey: {dto.GunTierKey}"
            ),
        };

    private sealed record Dto(int CcySoft, int CcyHard, string? GunVariantAlias, string? GunTierKey);
}
