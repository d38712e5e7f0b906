using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stillfire.Playtest;

/// <summary>
/// Kills a game of random play again and again. What the next start loads must be what the dead game's own events had
/// made of its save, but for those of its last frame.
/// </summary>
internal sealed class KillRuns(Soak soak)
{
    private const int KillsOnOneSave = 10;
    private const int LongestLifeMilliseconds = 4000;
    private const int MostPaymentsInFrame = 2;

    private static readonly TimeSpan LongestAmbush = TimeSpan.FromSeconds(5);

    private int _payments;
    private int _unsaved;

    /// <summary>The game that is killed. Its first line is what it loaded; any further line is a fault.</summary>
    public static Command VictimVerb()
    {
        var (save, config, seed) = (
            new Argument<string>("save"),
            new Argument<string>("config"),
            new Argument<int>("seed")
        );
        var verb = new Command("victim") { save, config, seed };
        verb.Hidden = true;
        verb.SetAction(line =>
        {
            using var bench = new TestBench(null, line.GetValue(seed), line.GetValue(config), line.GetValue(save));
            var player = new AutoPlayer(bench.Session.Input, PlayStyle.Random, line.GetValue(seed));
            var play = new RandomPlay(bench.Session, player, bench.OpenLedger(), new(), line.GetValue(seed));
            Console.WriteLine(string.Join('\n', [JsonSerializer.Serialize(Belongings.Now()), .. bench.TakeErrors()]));
            // It ends by itself should its killer die first.
            for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1); )
            {
                play.FumbleAndFinish();
                Array.ForEach(bench.TakeErrors(), Console.WriteLine);
            }
        });
        return verb;
    }

    public void Kill(int times)
    {
        if (times <= 0)
            return;
        soak.ForEach(Enumerable.Range(0, times).Chunk(KillsOnOneSave), kills => KillOnOneSave(kills.Length));
        Console.WriteLine(
            $"Killed {times} times, over {_payments} purchases; {_unsaved} times between a frame's payment and its save."
        );
    }

    private static List<Entry> ReadPayments(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var wholeLines = reader.ReadToEnd().Split('\n').SkipLast(1);
        return
        [
            .. wholeLines
                .Select(line => Entry.Of(JsonNode.Parse(line)!))
                .Where(entry => entry.IsIncome || entry.IsOutcome),
        ];
    }

    // Chance alone would hardly ever strike between a payment and the end of its write.
    private static void AwaitPurchase(string eventsPath)
    {
        using var reader = new StreamReader(
            new FileStream(eventsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        reader.ReadToEnd();
        for (
            var wait = Stopwatch.StartNew();
            wait.Elapsed < LongestAmbush && !reader.ReadToEnd().Contains("_outcome");

        )
            Thread.Sleep(1);
    }

    private void KillOnOneSave(int times)
    {
        var seed = soak.NextSeed();
        var (rng, save, config) = (new Rng(seed), soak.PathOf($"save-{seed}"), soak.WriteConfig(seed, Soak.Riches));
        var eventsPath = Path.Combine(Directory.CreateDirectory(save).FullName, "events.jsonl");
        File.WriteAllText(
            Path.Combine(save, "prefs.json"),
            $$"""{"{{SaveKeys.LAST_UNLOCKED_LEVEL_INDEX}}": {{rng.Integer(4, 40)}}}"""
        );

        (Belongings Loaded, List<Entry> Payments)? lastLife = null;
        for (var life = 0; life <= times; life++)
        {
            File.Delete(eventsPath);
            object[] command = ["soak", "victim", save, config, soak.NextSeed()];
            using var game = OwnCopy.Start(command);
            if (game.StandardOutput.ReadLine() is not { } firstLine)
            {
                soak.Fail(command, ["The game did not start."]);
                return;
            }
            if (life < times)
                Thread.Sleep(rng.Integer(0, LongestLifeMilliseconds));
            if (life < times && life % 2 == 1)
                AwaitPurchase(eventsPath);
            var hasEnded = game.HasExited;
            game.Kill();
            game.WaitForExit();

            var loaded = JsonSerializer.Deserialize<Belongings>(firstLine);
            List<string> faults =
            [
                .. game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            ];
            if (hasEnded)
                faults.Add("The game ended by itself.");
            if (lastLife is var (earlier, payments))
                faults.AddRange(Audit(earlier, payments, loaded));
            if (faults.Count > 0)
                soak.Fail(command, faults);
            lastLife = (loaded, ReadPayments(eventsPath));
        }
    }

    private IEnumerable<string> Audit(Belongings earlier, List<Entry> payments, Belongings loaded)
    {
        Interlocked.Add(ref _payments, payments.Count(entry => entry.IsOutcome));
        for (var lost = 0; lost <= Math.Min(MostPaymentsInFrame, payments.Count); lost++)
        {
            if (loaded.Level < earlier.Level || loaded.Mismatches(earlier, payments[..^lost]).Any())
                continue;
            Interlocked.Add(ref _unsaved, Math.Sign(lost));
            return [];
        }
        return [$"{earlier} was loaded again as {loaded}", .. loaded.Mismatches(earlier, payments)];
    }
}
