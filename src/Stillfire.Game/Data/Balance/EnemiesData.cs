namespace Stillfire.Game.Data;

/// <summary>How many tough enemies a level gets.</summary>
public enum ToughEnemySpawnType
{
    DontSpawn,
    SpawnOne,
    SpawnEveryTimezone,
}

/// <summary>The hit points of the current level's enemies, and from which level tough ones appear.</summary>
public sealed class EnemiesData(
    ZubKitGameConfig remote,
    GameBalance balance,
    GameSessionData session,
    PlayerGunsData guns
)
{
    /// <summary>Any hit kills an ordinary enemy.</summary>
    public const float BasicEnemyHp = 1;

    /// <summary>The very first tough enemy takes exactly two shots, whatever the gun.</summary>
    private const float FirstToughEnemyShots = 1.5f;

    private readonly int _toughFromLevel =
        remote.spawnToughEnemyFromLevel > 0
            ? remote.spawnToughEnemyFromLevel
            : throw new ValidationException("ToughEnemiesSpawnFromLevel must be a positive number.");

    public float GetToughEnemyHpAtCurrentLevel()
    {
        var (level, gun) = (session.CurrentLevelNumber, guns.ActivePlayerGun);
        var hp =
            level == _toughFromLevel
                ? Scalar.CeilToInt(gun.ShotDamage * FirstToughEnemyShots)
                : balance.GetActualEnemyHp(level, session.LevelFailCounter, gun.ActualLevel);
        var maxShots = remote.enemyHpShotDamageMaxCap;
        return maxShots > 0 ? Math.Min(hp, gun.ShotDamage * maxShots) : hp;
    }

    public ToughEnemySpawnType EvalToughEnemySpawnTypeAtLevel(int levelNum)
    {
        if (levelNum < _toughFromLevel)
            return ToughEnemySpawnType.DontSpawn;
        var frequentFromLevel = remote.spawnToughEnemyEveryTimezoneFromLevel;
        return frequentFromLevel > 0 && levelNum >= frequentFromLevel
            ? ToughEnemySpawnType.SpawnEveryTimezone
            : ToughEnemySpawnType.SpawnOne;
    }
}
