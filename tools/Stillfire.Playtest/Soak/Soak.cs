using System.Collections.Concurrent;

namespace Stillfire.Playtest;

/// <summary>What the parts of a soak share: seeds, workers, a folder that is kept if anything fails, and the verdict.</summary>
internal sealed class Soak(int firstSeed, int jobs)
{
    /// <summary>Balances with which everything can be bought, as keys of the configuration.</summary>
    public const string Riches = "\"softCcyAtStart\": 500000, \"hardCcyAtStart\": 5000";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("stillfire-soak-");
    private int _lastSeed = firstSeed - 1;
    private int _failures;

    public int NextSeed() => Interlocked.Increment(ref _lastSeed);

    public string PathOf(string name) => Path.Combine(_folder.FullName, name);

    public string WriteConfig(int seed, params string[] keys)
    {
        var path = PathOf($"{seed}.json");
        File.WriteAllText(path, $"{{ {string.Join(", ", keys.Where(key => key != ""))} }}");
        return path;
    }

    /// <summary>Takes the next item only when a worker is free, so the list may depend on the results so far.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(
            Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            work
        );

    public void Fail(IEnumerable<object> command, IEnumerable<string> lines)
    {
        Interlocked.Increment(ref _failures);
        Console.WriteLine($"FAILED: {string.Join(' ', command)}\n{string.Join('\n', lines)}");
    }

    /// <returns>Whether all went well.</returns>
    public bool Finish()
    {
        if (_failures == 0)
            _folder.Delete(recursive: true);
        Console.WriteLine(_failures == 0 ? "Nothing broke." : $"{_failures} failed. Their files are in {_folder}.");
        return _failures == 0;
    }
}
