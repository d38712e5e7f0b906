namespace Stillfire.Game.Data;

public sealed partial class GambleRouletteSession
{
    /// <summary>What kind of thing a prize is.</summary>
    public enum RewardType
    {
        Gun,
        Outfit,
        CurrencySoft,
        CurrencyHard,
        OutfitCards,
    }

    /// <summary>One prize. Two of equal worth are still two prizes, so it is compared by identity.</summary>
    public sealed class Reward
    {
        private Reward(RewardType type) => Type = type;

        public RewardType Type { get; }
        public int Amount { get; private init; }
        public GunData? GunData { get; private init; }
        public OutfitData? OutfitData { get; private init; }

        public static Reward CreateGun(GunData gun) => new(RewardType.Gun) { GunData = gun };

        public static Reward CreateOutfit(OutfitData outfit) => new(RewardType.Outfit) { OutfitData = outfit };

        public static Reward CreateCurrencySoft(int amount) => new(RewardType.CurrencySoft) { Amount = amount };

        public static Reward CreateCurrencyHard(int amount) => new(RewardType.CurrencyHard) { Amount = amount };

        public static Reward CreateOutfitCards(int amount) => new(RewardType.OutfitCards) { Amount = amount };
    }
}
