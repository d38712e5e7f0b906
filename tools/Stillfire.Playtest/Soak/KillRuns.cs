using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stillfire.Playtest;

/// <summary>
/// Kills a game of random play again and again, with each queue of the level reward in turn. What the next start loads
/// must be what the dead game's own events had made of its save, but for those of its last frame; and each level that the
/// dead game won must have been paid once, by that game or else by the next start.
/// </summary>
internal sealed partial class KillRuns(Soak soak)
{
    private const int KillsOnOneSave = 10;
    private const int LongestLifeMilliseconds = 4000;
    private const int LongestStayOnWinMilliseconds = 300;
    private const int RewardQueueVersions = 3;
    private const string Win = "level_completed";

    private static readonly TimeSpan LongestAmbush = TimeSpan.FromSeconds(5);

    private int _saves;
    private int _payments;
    private int _unsaved;
    private int _wins;
    private int _paidByNextStart;

    /// <summary>The game that is killed. Its first line is its <see cref="Start"/>; any further line is a fault.</summary>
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
            Console.WriteLine(
                string.Join('\n', [JsonSerializer.Serialize(Start.Now(bench.Unbooked)), .. bench.TakeErrors()])
            );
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
            $"Killed {times} times, over {_payments} purchases and {_wins} wins; {_unsaved} times between a frame's payment and its save, and {_paidByNextStart} times between a win and its payment."
        );
    }

    private static bool IsPayment(Entry entry) => entry.IsIncome || entry.IsOutcome;

    /// <returns>Its payments and wins, but for the payments that its start made.</returns>
    private static List<Entry> ReadEvents(string path, int paidAtStart)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        List<Entry> entries = [];
        foreach (var line in reader.ReadToEnd().Split('\n').SkipLast(1))
        {
            var entry = Entry.Of(JsonNode.Parse(line)!);
            if (IsPayment(entry) ? paidAtStart-- <= 0 : entry.Name == Win)
                entries.Add(entry);
        }
        return entries;
    }

    // Chance alone would hardly ever strike between a payment and the end of its write, nor often on a win's screen.
    private static void Ambush(int life, string eventsPath, Rng rng)
    {
        if (life % 2 == 1)
            Await(eventsPath, "_outcome");
        else if (life % 4 == 0)
        {
            Await(eventsPath, Win);
            Thread.Sleep(rng.Integer(0, LongestStayOnWinMilliseconds));
        }
    }

    private static void Await(string eventsPath, string text)
    {
        using var reader = new StreamReader(
            new FileStream(eventsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        reader.ReadToEnd();
        for (var wait = Stopwatch.StartNew(); wait.Elapsed < LongestAmbush && !reader.ReadToEnd().Contains(text); )
            Thread.Sleep(1);
    }

    private void KillOnOneSave(int times)
    {
        var seed = soak.NextSeed();
        var queue = $"\"levelRewardQueueVersion\": {Interlocked.Increment(ref _saves) % RewardQueueVersions}";
        var (rng, save, config) = (
            new Rng(seed),
            soak.PathOf($"save-{seed}"),
            soak.WriteConfig(seed, Soak.Riches, queue)
        );
        var eventsPath = Path.Combine(Directory.CreateDirectory(save).FullName, "events.jsonl");
        File.WriteAllText(
            Path.Combine(save, "prefs.json"),
            $$"""{"{{SaveKeys.LAST_UNLOCKED_LEVEL_INDEX}}": {{rng.Integer(4, 40)}}}"""
        );

        (Start Start, List<Entry> Events)? lastLife = null;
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
            {
                Thread.Sleep(rng.Integer(0, LongestLifeMilliseconds));
                Ambush(life, eventsPath, rng);
            }
            var hasEnded = game.HasExited;
            game.Kill();
            game.WaitForExit();

            var start = JsonSerializer.Deserialize<Start>(firstLine)!;
            List<string> faults =
            [
                .. game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            ];
            if (hasEnded)
                faults.Add("The game ended by itself.");
            if (lastLife is var (earlier, events))
                faults.AddRange(Audit(earlier, events, start));
            if (faults.Count > 0)
                soak.Fail(command, faults.Prepend($"with {{{queue}}}"));
            lastLife = (start, ReadEvents(eventsPath, start.Paid.Count));
        }
    }
}
