/*
 * Pins down the seeded random numbers, whose exact values matter as well as their spread. Literal
 * draws and the runtime's own generator check the sequence, and the remaining tests check that the
 * cache and the helpers consume draws in that same order. Draws starts a new generator on each
 * call, so its results depend only on seed, count and the way of drawing.
 */
namespace Stillfire.Game.Tests.Util;

public class SeededRandomTests
{
    [Fact]
    public void The_sequences_are_the_ones_that_saved_games_rest_on()
    {
        Assert.Equal([1559595546, 1755192844, 1649316166], Draws(0, 3, random => random.Next()));
        Assert.Equal([1434747710], Draws(42, 1, random => random.Next()));
        Assert.Equal([24, 11, 46, 77, 65], Draws(1, 5, random => random.Next(0, 100)));
    }

    // The runtime's seeded generator is the same published algorithm, which makes it an independent witness.
    [Theory]
    [InlineData(-5, 0, 7)]
    [InlineData(int.MinValue, 0, int.MaxValue)]
    [InlineData(2_000_000_000, int.MinValue, int.MaxValue)]
    public void Long_runs_and_extreme_seeds_and_ranges_follow_the_algorithm(int seed, int min, int max)
    {
        var witness = new Random(seed);

        // The witness keeps its own state, so both must draw equally often and in the same order.
        // The last row spans 4294967295 values, more than an int can count.
        Assert.All(
            Draws(seed, 300, random => random.Next(min, max)),
            draw => Assert.Equal(witness.Next(min, max), draw)
        );
    }

    [Fact]
    public void A_range_without_a_choice_still_takes_a_draw_and_a_reversed_one_is_refused()
    {
        var random = new SeededRandom(0);

        // The two forced results, 3 and 0, use up the first two draws of seed 0, so the next is
        // its third number.
        Assert.Equal((3, 0, 1649316166), (random.Next(3, 3), random.Next(0, 1), random.Next()));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(1, 0));
    }

    [Fact]
    public void The_cache_holds_the_same_draws_however_it_grows()
    {
        var draws = Draws(9, 96, random => random.Next());
        var cache = new RandomCache(9, 32);

        // Index 40 does not fit in 32 and grows the cache to 64; 63 still fits, 64 needs 96, and a
        // later low index does not shrink it.
        foreach (var (index, size) in new[] { (0, 32), (40, 64), (63, 64), (64, 96), (5, 96) })
            Assert.Equal((draws[index], size), (cache.Value(index), cache.CacheSize));
        Assert.StartsWith(
            "Must be a positive number.",
            Assert.Throws<ArgumentOutOfRangeException>(() => new RandomCache(9, 0)).Message
        );
    }

    [Fact]
    public void Seeded_values_signs_and_shuffles_take_their_draws_in_order()
    {
        int[] items = [0, 1, 2, 3];

        RandomUtil.Shuffle(items, randomSeed: 1);

        Assert.Equal([1, 2, 3, 0], items);
        // Steps count from zero: step 1 is the second draw of seed 0, divided by 2^31, about
        // 0.817.
        Assert.Equal(1755192844 / 2147483648.0, RandomUtil.RandomSeedValue(0, step: 1), 1e-7);
        Assert.Equal((-1, 1), (RandomUtil.RandomSeedSign(0, step: 0), RandomUtil.RandomSeedSign(42, step: 1)));
    }

    private static int[] Draws(int seed, int count, Func<SeededRandom, int> draw)
    {
        var random = new SeededRandom(seed);
        return [.. Enumerable.Range(0, count).Select(_ => draw(random))];
    }
}
