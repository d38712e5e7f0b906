/*
 * Keeps a saved count of completed bonus levels and uses it as a position in two gun queues.
 * BonusLevelCompleted moves the count on; GetTryGunVariantKey starts at that position and looks
 * around it for a gun other than the selected one. GetTryGunData builds that gun for the session's
 * current level.
 */
namespace Stillfire.Game.Data;

/// <summary>Picks the "pro gun" offered for a bonus level, walking a queue as bonus levels are won.</summary>
public sealed class BonusLevelTryGunData
{
    private readonly GameSessionData _session;
    private readonly PlayerGunsData _playerGuns;
    private readonly GunVariantKey[] _firstQueue;
    private readonly GunVariantKey[] _endlessQueue;

    public BonusLevelTryGunData(ZubKitGameConfig remote, GameSessionData session, PlayerGunsData playerGuns)
    {
        (_session, _playerGuns) = (session, playerGuns);
        _firstQueue = DataUtils.ResolveGunVariants(remote.bonusLevelTryGunFirstQueue);
        _endlessQueue = DataUtils.ResolveGunVariants(remote.bonusLevelTryGunEndlessQueue);
        SaveModule.SaveInt(SaveKeys.COUNT_OF_COMPLETED_BONUS_LEVELS, 0, saveIfDefined: false);
        // A negative saved count is read as 0, so the search does not start before the first
        // queue.
        CountOfCompletedBonusLevels = Math.Max(0, SaveModule.GetInt(SaveKeys.COUNT_OF_COMPLETED_BONUS_LEVELS));
    }

    public int CountOfCompletedBonusLevels { get; private set; }

    /// <summary>
    /// The count is raised before it is passed on, so the saved value includes the level just
    /// completed.
    /// </summary>
    public void BonusLevelCompleted() =>
        SaveModule.SaveInt(
            SaveKeys.COUNT_OF_COMPLETED_BONUS_LEVELS,
            ++CountOfCompletedBonusLevels,
            saveIfDefined: true
        );

    /// <summary>The queue's next gun; if the player holds that very gun, an earlier one, or else a later one.</summary>
    public GunVariantKey GetTryGunVariantKey()
    {
        var held = _playerGuns.SelectedPlayerGun.GunVariantKey;
        // The sequence is lazy and stops at the first gun that differs from the held one. If none
        // does, the held gun itself is offered.
        return PositionsToTry(CountOfCompletedBonusLevels).Select(GunAt).FirstOrDefault(gun => gun != held, held);
    }

    /// <summary>
    /// The level index can be lower than 1, so it is raised to 1 for the gun's level.
    /// </summary>
    public GunData GetTryGunData() =>
        GunData.Create(
            Math.Max(1, _session.CurrentLevelIndex),
            GunProgressionTierConfig.KeyHard,
            GetTryGunVariantKey()
        );

    /// <summary>
    /// With a count of 3 and six guns in both queues together, the order is 3, 2, 1, 4, 5. With a
    /// count of 10 there are no later positions, only 10 and then 9 down to 1.
    /// </summary>
    private IEnumerable<int> PositionsToTry(int current)
    {
        yield return current;
        for (var earlier = current - 1; earlier > 0; earlier--)
            yield return earlier;
        for (var later = current + 1; later < _firstQueue.Length + _endlessQueue.Length; later++)
            yield return later;
    }

    private GunVariantKey GunAt(int position) => DataUtils.OnceThenLooped(_firstQueue, _endlessQueue, position);
}
