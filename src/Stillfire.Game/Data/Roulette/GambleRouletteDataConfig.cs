/*
 * Holds the roulette's settings, taken from the remote configuration, with built-in prizes and
 * chances where that has null. The constructor sets every value first and calls ValidateOrThrow
 * last, so a finished instance has passed the checks and GambleRouletteData can index the lists
 * without testing them. The nested Reward parses the prize lists and checks each prize.
 */
using static Stillfire.Game.Data.DataUtils;

namespace Stillfire.Game.Data;

/// <summary>
/// The roulette's prizes: a basic one for each free spin, and premium ones, first a fixed list and then a cycle.
/// </summary>
internal sealed partial class GambleRouletteDataConfig
{
    /// <summary>
    /// The built-in arrays are shared by all instances and handed out as they are, so their
    /// elements must not be replaced.
    /// </summary>
    private static readonly Reward[] BuiltInBasic = [Soft(1), Cards(1)];
    private static readonly Reward[] BuiltInPremiumFixed = [Soft(2), Cards(4) with { IsGrandPrize = true }];
    /// <summary>
    /// Each entry is a grand prize, so once the fixed list is used up a session gets at most one
    /// premium prize.
    /// </summary>
    private static readonly Reward[] BuiltInPremiumInfinite =
    [
        Soft(2) with
        {
            IsGrandPrize = true,
        },
        Cards(2) with
        {
            IsGrandPrize = true,
        },
    ];

    public GambleRouletteDataConfig(ZubKitGameConfig remote, GameBalance balance, CharacterOutfitsData outfits)
    {
        GrandPrizeWinFakeChances = remote.gambleRouletteGrandPrizeWinFakeChances is { } chances
            ? ParseConfigIntArray(chances)
            : [95, 85, 70, 50];
        MaxQueuedRewardsPerSession = remote.gambleRouletteMaxQueuedRewardsPerSession;
        MaxReceivedRewardsPerSession = remote.gambleRouletteMaxReceivedRewardsPerSession;
        RewardsBasic = Reward.ParseArray(remote.gambleRouletteRewardsBasic) ?? BuiltInBasic;
        RewardsPremiumFixed = Reward.ParseArray(remote.gambleRouletteRewardsPremiumFixed) ?? BuiltInPremiumFixed;
        RewardsPremiumInfinite =
            Reward.ParseArray(remote.gambleRouletteRewardsPremiumInfinite) ?? BuiltInPremiumInfinite;
        CcyHardToSoftExchangeRate = remote.hardToSoftExchangeRate;
        ValidateOrThrow(balance, outfits);
    }

    public int MaxQueuedRewardsPerSession { get; }
    public int MaxReceivedRewardsPerSession { get; }
    public int[] GrandPrizeWinFakeChances { get; }
    public Reward[] RewardsBasic { get; }
    public Reward[] RewardsPremiumFixed { get; }
    public Reward[] RewardsPremiumInfinite { get; }
    public float CcyHardToSoftExchangeRate { get; }

    private static Reward Soft(float multiple) => new(RewardType.CurrencySoftRelative) { LevelRewardMul = multiple };

    private static Reward Cards(float multiple) => new(RewardType.OutfitCardsRelative) { LevelRewardMul = multiple };

    private void ValidateOrThrow(GameBalance balance, CharacterOutfitsData outfits)
    {
        Require(MaxQueuedRewardsPerSession > 0, "MaxQueuedRewardsPerSession must be a positive number.");
        Require(MaxReceivedRewardsPerSession > 0, "MaxReceivedRewardsPerSession must be a positive number.");
        Require(
            GrandPrizeWinFakeChances.All(chance => chance is >= 0 and <= 100),
            "All values in GrandPrizeDisplayChances must be withing [0..100] range."
        );
        // CreateSession takes its position modulo this length, which would fail on 0.
        Require(RewardsBasic.Length > 0, "No basic rewards defined.");
        Require(RewardsPremiumInfinite.Length > 0, "No premium infinite rewards defined.");
        // The fixed list may be empty; the premium prizes then start with the cycle.
        foreach (var reward in RewardsBasic.Concat(RewardsPremiumFixed).Concat(RewardsPremiumInfinite))
            reward.Validate(balance, outfits);
        // Only premium prizes are tested for ending a session's queue and counted as grand prizes
        // received, so the flag would do neither on a basic one.
        Require(!RewardsBasic.Any(reward => reward.IsGrandPrize), "None of basic rewards can be a grand prize.");
        // Without one, sessions past the fixed list would hold no grand prize and be cut off only
        // by the queue limit.
        Require(
            RewardsPremiumInfinite.Any(reward => reward.IsGrandPrize),
            "There should be at least one grand prize in premium infinite collection."
        );
        Require(CcyHardToSoftExchangeRate >= 0, "CcyHardToSoftExchangeRate must be a positive number");
    }
}
