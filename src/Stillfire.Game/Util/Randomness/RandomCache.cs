/*
 * Keeps draws in a list in the order the generator makes them, so a seed and an index give the
 * same number however the cache grew. Reading past the end extends the list first.
 */
namespace Stillfire.Game.Util;

/// <summary>The draws of a <see cref="SeededRandom"/> by their index, to be read in any order.</summary>
public sealed class RandomCache
{
    private readonly int _cacheGrowStep;
    private readonly SeededRandom _random;
    private readonly List<int> _cache = [];

    public RandomCache(int seed, int cacheGrowStep)
    {
        if (cacheGrowStep <= 0)
            throw new ArgumentOutOfRangeException(nameof(cacheGrowStep), cacheGrowStep, "Must be a positive number.");
        (_cacheGrowStep, _random) = (cacheGrowStep, new(seed));
        FillTo(cacheGrowStep);
    }

    public int CacheSize => _cache.Count;

    public int Value(int index)
    {
        if (index >= CacheSize)
            GrowCache(index + 1);
        return _cache[index];
    }

    public void GrowCache(int minSize)
    {
        if (minSize <= CacheSize)
            throw new ArgumentOutOfRangeException(nameof(minSize), minSize, "The cache doesn't need to grow.");
        // Rounds up to a whole step above minSize, even from an exact multiple: with a step of 10,
        // 11 gives 20 and 20 gives 30.
        FillTo(_cacheGrowStep * (minSize / _cacheGrowStep + 1));
    }

    private void FillTo(int size)
    {
        while (_cache.Count < size)
            _cache.Add(_random.Next());
    }
}
