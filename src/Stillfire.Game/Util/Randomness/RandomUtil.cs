namespace Stillfire.Game.Util;

/// <summary>
/// Small random draws: those with a seed repeat everywhere, the others come from <see cref="Chance.Play"/>.
/// </summary>
public static class RandomUtil
{
    /// <summary>0 to 1, from the seed's draw after <paramref name="step"/> skipped ones.</summary>
    public static float RandomSeedValue(int seed, int step) => Draw(seed, step) * (1f / (1L << 31));

    /// <summary>1 or -1, from the same draw as <see cref="RandomSeedValue"/>.</summary>
    public static int RandomSeedSign(int seed, int step) => Draw(seed, step) % 2 == 1 ? 1 : -1;

    public static bool RandomBool() => Chance.Play.Chance(0.5f);

    public static int RandomSign() => RandomBool() ? -1 : 1;

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, static (min, end) => Chance.Play.Integer(min, end));

    public static void Shuffle<T>(IList<T> list, int randomSeed) => Shuffle(list, new SeededRandom(randomSeed).Next);

    private static void Shuffle<T>(IList<T> list, Func<int, int, int> draw)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = draw(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    private static int Draw(int seed, int step)
    {
        var random = new SeededRandom(seed);
        for (var i = 0; i < step; i++)
            random.Next();
        return random.Next(0, int.MaxValue);
    }
}
