/*
 * Gathers the gun shop's settings, fills in built-in values where a setting is null, and checks
 * the result. The constructor assigns the properties first and runs the checks on the final
 * values, so built-in values are checked as well. GunShopData relies on these checks when it
 * indexes the track and asks the schedule.
 */
using static Stillfire.Game.Data.DataUtils;

namespace Stillfire.Game.Data;

/// <summary>When the gun shop opens, its track of guns and what its video pays.</summary>
internal sealed class GunShopDataConfig
{
    /// <summary>
    /// The order is the order of sale, since the shop walks this array by index.
    /// </summary>
    private static readonly GunOfferEntry[] BuiltInTrack =
    [
        new(GunVariantKey.DEAGLE, 2500),
        new(GunVariantKey.UZI, 5000),
        new(GunVariantKey.PUMPER, 10000),
    ];

    public GunShopDataConfig(ZubKitGameConfig remote, GameBalance balance)
    {
        Schedule = ShopSchedule.Parse(remote.gunShopShowAtLevels, [5, 10, 15], remote.gunShopShowInfLevelsInterval);
        CcyOfferLevelRewardMul = remote.gunShopCcyOfferLevelRewardMul;
        CcyOfferConstantReward = remote.gunShopCcyOfferConstantReward;
        GunTierKey = remote.gunShopGunTierKey ?? GunProgressionTierConfig.KeySoft;
        // Only null selects the built-in track; any other text, even an empty one, goes to the
        // parser.
        GunOffers = remote.gunShopGunOfferQueue is { } json ? ParseTrack(json) : BuiltInTrack;

        // An interval above 0 matters because the schedule divides by it, and a non-empty level
        // list because it reads the first and last entries.
        Require(Schedule.IsValid, "Wrong gun shop show levels configuration.");
        Require(CcyOfferLevelRewardMul >= 0, "CcyOfferLevelRewardMul must be a positive number or zero.");
        // Zero is allowed and means that no constant is paid: the multiple of the level's reward
        // is used instead.
        Require(CcyOfferConstantReward >= 0, "CcyOfferConstantReward must be a positive number or zero.");
        Require(GunOffers.Length > 0, "There are no gun offers defined.");
        RequireTier(balance, GunTierKey);
        Require(GunOffers.All(offer => offer.PriceCcySoft > 0), "PriceCcySoft should be a positive number");
    }

    public ShopSchedule Schedule { get; }
    public float CcyOfferLevelRewardMul { get; }
    public int CcyOfferConstantReward { get; }
    public string GunTierKey { get; }
    public GunOfferEntry[] GunOffers { get; }

    /// <summary>
    /// Gun names are resolved inside the parsed function, so a failure there is reported together
    /// with the whole JSON text, like a syntax error.
    /// </summary>
    private static GunOfferEntry[] ParseTrack(string json) =>
        Parse(
            () =>
                Array.ConvertAll(
                    ReadJsonArray<Dto>(json),
                    dto => new GunOfferEntry(ResolveGunVariant(dto.GunVariantKey), dto.PriceCcySoft)
                ),
            failure => new ValidationException($"Cannot parse GunOfferEntry.Dto array from json: \"{json}\"", failure)
        );

    public readonly record struct GunOfferEntry(GunVariantKey GunVariantKey, int PriceCcySoft);

    /// <summary>
    /// A price left out of the JSON becomes 0, which the constructor's price check then rejects.
    /// </summary>
    private sealed record Dto(string GunVariantKey = "", int PriceCcySoft = 0);
}
