/*
 * Steps through a fixed queue of prizes with one index, _nextRewardIndex, which only
 * ReceiveNextReward moves. GetNextReward looks at the next prize without taking it;
 * ReceiveNextReward takes it and raises OnRewardReceived, where GambleRouletteData pays. The
 * session itself changes no balance.
 */
namespace Stillfire.Game.Data;

/// <summary>The prizes of one visit to the roulette, in the order in which its spins will land on them.</summary>
public sealed partial class GambleRouletteSession
{
    private readonly Reward[] _rewards;
    /// <summary>
    /// Indexed by how many prizes are left in the queue, with the last entry standing for any
    /// larger number. With 95, 85, 70, 50 and three prizes, the spins show 50, 70, 85.
    /// </summary>
    private readonly int[] _grandPrizeFakeChances;
    /// <summary>
    /// Prizes queued beyond this number are listed in Rewards but cannot be received.
    /// </summary>
    private readonly int _maxAllowedRewards;
    private int _nextRewardIndex;

    public GambleRouletteSession(Reward[] rewards, int maxAllowedRewards, int[] grandPrizeFakeChances)
    {
        if (rewards.Length == 0)
            throw new ArgumentException("Cannot be null or empty.", nameof(rewards));
        if (grandPrizeFakeChances.Length == 0)
            throw new ArgumentException("Cannot be null or empty.", nameof(grandPrizeFakeChances));
        if (maxAllowedRewards <= 0 || maxAllowedRewards > rewards.Length)
            throw new ArgumentOutOfRangeException(nameof(maxAllowedRewards), maxAllowedRewards, "Illegal value.");
        (_rewards, _maxAllowedRewards, _grandPrizeFakeChances) = (rewards, maxAllowedRewards, grandPrizeFakeChances);
    }

    public event Action<Reward>? OnRewardReceived;

    public IReadOnlyList<Reward> Rewards => _rewards;

    public Reward GetGrandPrize() => _rewards[^1];

    public bool HasNextReward() => _nextRewardIndex < _maxAllowedRewards;

    public Reward? GetNextReward() => HasNextReward() ? _rewards[_nextRewardIndex] : null;

    /// <summary>Pays the next prize, and returns it.</summary>
    public Reward ReceiveNextReward()
    {
        var reward = GetNextReward() ?? throw new InvalidOperationException("There's no next reward.");
        // Moved before the event, so a handler already sees the prize as received.
        _nextRewardIndex++;
        OnRewardReceived?.Invoke(reward);
        return reward;
    }

    /// <summary>
    /// This is the last prize that can be received, not the last queued: with five queued and three
    /// allowed, index 2.
    /// </summary>
    public bool IsLastReward(Reward reward) => reward == _rewards[_maxAllowedRewards - 1];

    public bool IsRewardReceived(Reward reward) =>
        Array.IndexOf(_rewards, reward) is var index and >= 0
            ? index < _nextRewardIndex
            : throw new ArgumentOutOfRangeException(
                nameof(reward),
                "The reward instance doesn't belong to this session."
            );

    /// <summary>The percentage on display. It plays no part in choosing the prize.</summary>
    public int GetNextRollGrandPrizeWinFakeChance() =>
        _grandPrizeFakeChances[Math.Min(_rewards.Length - _nextRewardIndex, _grandPrizeFakeChances.Length - 1)];
}
