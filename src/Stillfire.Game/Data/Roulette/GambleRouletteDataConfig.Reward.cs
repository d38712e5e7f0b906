/*
 * Turns the remote json of prizes into typed records and checks them. ParseArray reads each entry
 * into a Dto, FromDto picks the type by its string and copies just the members that type needs,
 * and the grand prize flag is added afterwards for all types alike. Validate is a separate step,
 * which the config's constructor reaches once its lists are set, because it needs the balance and
 * the outfits.
 */
using static Stillfire.Game.Data.DataUtils;

namespace Stillfire.Game.Data;

internal sealed partial class GambleRouletteDataConfig
{
    /// <summary>
    /// Const types pay Amount as configured. Relative ones hold a multiplier, which becomes an
    /// amount when a session is created.
    /// </summary>
    public enum RewardType
    {
        CurrencySoftConst,
        CurrencySoftRelative,
        CurrencyHardConst,
        CurrencyHardRelative,
        OutfitCardsConst,
        OutfitCardsRelative,
        Gun,
        Outfit,
    }

    /// <summary>A configured prize. Each type reads only its own members.</summary>
    public sealed record Reward(RewardType Type)
    {
        public int Amount { get; init; }
        public float LevelRewardMul { get; init; }
        public float CcyHardExchRateMul { get; init; }
        public GunVariantKey GunVariant { get; init; }
        public string GunTierKey { get; init; } = "";
        public int OutfitId { get; init; }
        public bool IsGrandPrize { get; init; }

        /// <summary>
        /// Null in gives null out, which tells the config's constructor to use its built-in list.
        /// One bad entry fails the whole array, and the exception quotes the json.
        /// </summary>
        public static Reward[]? ParseArray(string? json) =>
            json is null
                ? null
                : Parse(
                    () =>
                        Array.ConvertAll(
                            ReadJsonArray<Dto>(json),
                            dto => FromDto(dto) with { IsGrandPrize = dto.GrandPrize }
                        ),
                    failure => new ValidationException(
                        $"Cannot parse GambleRouletteDataConfig.Reward.Dto array from json: \"{json}\"",
                        failure
                    )
                );

        public void Validate(GameBalance balance, CharacterOutfitsData outfits)
        {
            switch (Type)
            {
                case RewardType.CurrencySoftRelative or RewardType.OutfitCardsRelative:
                    Require(LevelRewardMul > 0, "LevelRewardMul must be a positive number.");
                    break;
                case RewardType.CurrencyHardRelative:
                    Require(CcyHardExchRateMul > 0, "CcyHardExchRateMul must be a positive number.");
                    break;
                case RewardType.Gun:
                    Require(GunTierKey != "", "Gun tier key is empty.");
                    RequireTier(balance, GunTierKey);
                    break;
                case RewardType.Outfit:
                    Require(outfits.TryFind(OutfitId) is not null, $"Cannot find outfit entry for ID: ${OutfitId}");
                    break;
                // The three Const types end up here. An amount left out of the json is 0 and is
                // refused.
                default:
                    Require(Amount > 0, "Amount must be a positive number.");
                    break;
            }
        }

        /// <summary>
        /// A missing or unknown type string throws here, and an undefined outfit id does so in
        /// GetOutfitKeyById, both before Validate runs.
        /// </summary>
        private static Reward FromDto(Dto dto) =>
            dto.Type switch
            {
                "ccySoftConst" => new(RewardType.CurrencySoftConst) { Amount = dto.Amount },
                "ccySoftRelative" => Soft(dto.LevelRewardMul),
                "ccyHardConst" => new(RewardType.CurrencyHardConst) { Amount = dto.Amount },
                "ccyHardRelative" => new(RewardType.CurrencyHardRelative)
                {
                    CcyHardExchRateMul = dto.CcyHardExchRateMul,
                },
                "outfitCardsConst" => new(RewardType.OutfitCardsConst) { Amount = dto.Amount },
                "outfitCardsRelative" => Cards(dto.LevelRewardMul),
                "gun" => new(RewardType.Gun)
                {
                    GunVariant = ResolveGunVariant(dto.GunVariant ?? ""),
                    GunTierKey = dto.GunTier ?? "",
                },
                "outfit" => new(RewardType.Outfit)
                {
                    OutfitId = (int)OutfitVariantsManager.GetOutfitKeyById(dto.OutfitId),
                },
                null => throw new ValidationException("Type is empty."),
                _ => throw new ValidationException($"Unexpected reward type: \"{dto.Type}\"."),
            };

        /// <summary>
        /// The defaults are for members that an entry omits. Multipliers of 1 pass Validate, while
        /// -1 is no outfit's id and makes a forgotten OutfitId throw; 0 would quietly have given
        /// HitBro.
        /// </summary>
        private sealed record Dto(
            string? Type,
            int Amount,
            string? GunVariant,
            bool GrandPrize,
            float LevelRewardMul = 1,
            float CcyHardExchRateMul = 1,
            string? GunTier = GunProgressionTierConfig.KeyHard,
            int OutfitId = -1
        );
    }
}
