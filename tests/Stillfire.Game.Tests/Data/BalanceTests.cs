/*
 * Pins the numbers behind enemy hit points, gun damage, level rewards and upgrade prices. Tests of
 * the default configuration share the static Balance, produced once from a config with no keys
 * changed, while those that need another setting or the enemies service boot their own data with
 * BootWith.
 */
namespace Stillfire.Game.Tests;

public sealed class BalanceTests : DataTest
{
    private static readonly GameBalance Balance = GameBalanceProducer.Produce(new());

    [Fact]
    public void Base_hit_points_follow_the_curve() =>
        Assert.Equal(
            [100, 100, 110, 146, 212, 226, 355, 506, 823, 1667],
            new float[] { 0, 1, 2, 5, 10, 11, 20, 30, 50, 100 }.Select(Balance.GetBaseEnemyHp)
        );

    /// <summary>
    /// At level 30 the boost lifts the base of 506 to 1670, about 3.3 times, for gun levels 1 and
    /// 10 alike, and two retries bring that down to 1568. At level 3 nine retries end at 100, the
    /// level 1 figure.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 10, 1670)]
    [InlineData(30, 0, 1, 1670)]
    [InlineData(30, 2, 10, 1568)]
    [InlineData(12, 0, 10, 240)]
    [InlineData(15, 0, 10, 338)]
    [InlineData(40, 0, 10, 2652)]
    [InlineData(3, 9, 1, 100)]
    public void Retries_weaken_enemies_and_a_lagging_gun_strengthens_them(
        int level,
        int retries,
        int gunLevel,
        int hp
    ) => Assert.Equal(hp, Balance.GetActualEnemyHp(level, retries, gunLevel));

    /// <summary>
    /// 506 is the plain curve value for level 30; with the default boost the same arguments give
    /// 1670.
    /// </summary>
    [Fact]
    public void The_boost_can_be_switched_off() =>
        Assert.Equal(506, BootWith("enemyHpBoostFromLevel: 0").GameBalance.GetActualEnemyHp(30, 0, 1));

    /// <summary>
    /// For the cheap gun at level 1 without upgrades, clips of 8, 3, 2 and 1 give 100, 200, 300 and
    /// 500: factors of 1, 2, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData("cheap", 1, 0, 8, 100)]
    [InlineData("cheap", 1, 5, 5, 159)]
    [InlineData("soft", 10, 0, 8, 240)]
    [InlineData("hard", 10, 5, 8, 506)]
    [InlineData("cheap", 1, 0, 3, 200)]
    [InlineData("cheap", 1, 0, 2, 300)]
    [InlineData("cheap", 1, 0, 1, 500)]
    public void Damage_is_power_times_what_a_small_clip_adds(
        string tier,
        int baseLevel,
        int upgrades,
        int clip,
        int damage
    ) =>
        Assert.Equal(
            damage,
            Balance.GetGunShotDamage(Balance.GetGunProgressionTier(tier), baseLevel, upgrades, clip, bulletsPerShot: 6)
        );

    /// <summary>
    /// Every fifth level adds 50: level 10 gives 250 + 2 x 50 = 350 and level 100 gives 250 + 20 x
    /// 50 = 1250. A loss pays a tenth of a win.
    /// </summary>
    [Theory]
    [InlineData(1, 250, 25)]
    [InlineData(4, 250, 25)]
    [InlineData(5, 300, 30)]
    [InlineData(10, 350, 35)]
    [InlineData(100, 1250, 125)]
    public void Rewards_grow_in_steps(int level, int won, int lost) =>
        Assert.Equal((won, lost), (Balance.GetLevelRewardAmountFull(level), Balance.GetLevelRewardAmountFailed(level)));

    /// <summary>
    /// The total equals three wins at the level's reward, such as 3 x 350 = 1050 at level 10.
    /// Prices come in tens, so they need not add up to it: the first row sums to 760, not 750.
    /// </summary>
    [Theory]
    [InlineData(1, 750, new[] { 90, 130, 160, 180, 200 })]
    [InlineData(10, 1050, new[] { 120, 180, 220, 250, 280 })]
    [InlineData(50, 2250, new[] { 270, 380, 460, 540, 600 })]
    public void Upgrades_cost_the_next_few_wins(int baseLevel, int total, int[] prices)
    {
        var tier = Balance.GetGunProgressionTier("soft");
        Assert.Equal(total, Balance.GetGunUpgradeCostTotal(tier, baseLevel));
        Assert.Equal(
            prices,
            Enumerable.Range(1, 5).Select(upgrade => Balance.GetGunUpgradeCost(tier, baseLevel, upgrade))
        );
        // Upgrades are numbered 1 to 5, and a number outside that range throws instead of being
        // clamped.
        Assert.Throws<ArgumentException>(() => Balance.GetGunUpgradeCost(tier, baseLevel, 0));
        Assert.Throws<ArgumentException>(() => Balance.GetGunUpgradeCost(tier, baseLevel, 6));
    }

    /// <summary>In doubles 1.6f x 250 is a hair over 400, which would round up to 410.</summary>
    [Fact]
    public void Arithmetic_is_32_bit() => Assert.Equal(400, Balance.GetLevelRewardMultiple(1, 1.6f));

    /// <summary>
    /// With shots of 100, the damage of a plain cheap gun, 150 hit points take two shots and 500
    /// take five. Level 4 has a figure too, although nothing spawns there.
    /// </summary>
    [Theory]
    [InlineData(4, 133, ToughEnemySpawnType.DontSpawn)]
    [InlineData(5, 150, ToughEnemySpawnType.SpawnOne)]
    [InlineData(10, 254, ToughEnemySpawnType.SpawnOne)]
    [InlineData(40, 500, ToughEnemySpawnType.SpawnEveryTimezone)]
    public void Tough_enemies_take_two_shots_at_first_and_never_more_than_five(
        int level,
        float hp,
        ToughEnemySpawnType spawn
    )
    {
        var enemies = BootWith("spawnToughEnemyEveryTimezoneFromLevel: 40").Enemies;
        // The hit points are read for the current level, so the level has to be entered first; the
        // spawn type takes it as an argument.
        EnterLevel(level);
        Assert.Equal(
            (hp, spawn),
            (enemies.GetToughEnemyHpAtCurrentLevel(), enemies.EvalToughEnemySpawnTypeAtLevel(level))
        );
    }
}
