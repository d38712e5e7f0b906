namespace Stillfire.Game.Data;

/// <summary>The curves of difficulty and economy. Levels are numbers from 1, never indices.</summary>
/// <remarks>Every step is 32-bit and halves round to even: a double anywhere changes some results by one.</remarks>
public sealed partial class GameBalance(ZubKitGameConfig config, IEnumerable<GunProgressionTierConfig> tiers)
{
    private const int PriceStep = 10;

    public int GetBaseEnemyHp(float level)
    {
        if (level < 0)
            throw BadValue("Level should be a positive number.", level);
        return config.enemyHpBase
            + Scalar.RoundToInt(MathF.Pow(MathF.Max(0, level - 1), config.enemyHpPowMod) * config.enemyHpMulMod);
    }

    /// <summary>Each retry weakens the enemies; a gun that lags far behind the level strengthens them.</summary>
    public int GetActualEnemyHp(int level, int levelRetryCount, int playerGunLevel)
    {
        var hp = GetBaseEnemyHp(MathF.Max(0, level - config.enemyHpLevelRetryMod * levelRetryCount));
        if (!ShouldApplyEnemyHpBoostEffect(level, playerGunLevel))
            return hp;
        var factor = GetEnemyHpBoostEffectFactor(level, playerGunLevel);
        var boost = config.enemyHpBoostModMin + (config.enemyHpBoostModMax - config.enemyHpBoostModMin) * factor;
        return Scalar.RoundToInt(boost * hp);
    }

    public bool ShouldApplyEnemyHpBoostEffect(int level, int playerGunLevel) =>
        config.enemyHpBoostFromLevel != 0
        && level >= config.enemyHpBoostFromLevel
        && level - playerGunLevel >= config.enemyHpBoostPlayerGunLevelDiffMin;

    /// <summary>How much of the boost applies, 0 to 1. A gun below the boost's first level counts as at it.</summary>
    public float GetEnemyHpBoostEffectFactor(int level, int playerGunLevel)
    {
        if (!ShouldApplyEnemyHpBoostEffect(level, playerGunLevel))
            return 0;
        var lead = level - Math.Max(playerGunLevel, config.enemyHpBoostFromLevel);
        return Scalar.InverseLerp(
            config.enemyHpBoostPlayerGunLevelDiffMin,
            config.enemyHpBoostPlayerGunLevelDiffMax,
            lead
        );
    }

    public int GetLevelRewardAmountFull(int level)
    {
        if (level <= 0)
            throw BadValue("Level should be a positive number.", level);
        return config.levelRewardBase
            + Scalar.FloorToInt((float)level / config.levelRewardIncreaseEvery) * config.levelRewardIncreaseValue;
    }

    public int GetLevelRewardAmountFailed(int level) =>
        Scalar.RoundToInt(config.levelRewardLossMod * GetLevelRewardAmountFull(level));

    /// <summary>A multiple of a level's reward, rounded up to a figure that looks like a prize.</summary>
    public int GetLevelRewardMultiple(int level, float multiple) =>
        MathfUtils.CeilToFixedStep(Scalar.CeilToInt(multiple * GetLevelRewardAmountFull(level)), PriceStep);

    private static ArgumentException BadValue(string rule, float value) =>
        new(FormattableString.Invariant($"{rule} Value: {value}"));
}
