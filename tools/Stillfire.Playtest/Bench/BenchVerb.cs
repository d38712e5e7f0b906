using System.CommandLine;
using System.Diagnostics;
using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>Measures the game's frames, loads and memory against a reference frame. A missed figure is told, and fails nothing.</summary>
internal sealed class BenchVerb(TestBench bench, Studio studio)
{
    private const int LoadsInAll = 200;
    private const int NearLevel = 100;
    private const int FarLevel = 100_000;
    private const int LoadsOfEach = 10;

    /// <summary>A far level loads as fast as a near one: its median is within a fifth of the other's.</summary>
    private const double FarToNearLoad = 1.2;
    private const int SettlingFrames = 30;

    /// <summary>A list that has grown once keeps its room.</summary>
    private const double HeapSlackMegabytes = 1;

    private readonly FrameMeter _meter = new(bench.Session, studio);

    public static Command Verb()
    {
        var json = new Option<string>("--json") { HelpName = "FILE", Description = "Where to write the figures." };
        var verb = new Command("bench", "Measures frames, loads and memory. It takes a few minutes.") { json };
        verb.SetAction(line =>
        {
            WarmUp.RunInBackground();
            SoundClip.WarmInBackground();
            using var studio = Studio.Open(540, 960);
            using var bench = new TestBench(1, seed: 1, configFile: null, showLoader: InRealTime(studio));
            var report = new BenchVerb(bench, studio).Run();
            if (line.GetValue(json) is { } path)
                report.Save(path);
            var errors = bench.TakeErrors();
            Array.ForEach(errors, Console.WriteLine);
            return errors.Length == 0 ? 0 : 1;
        });
        return verb;
    }

    // As the window would: a frame takes at least a sixtieth of a second, and the game is told how long it took.
    private static Func<float> InRealTime(Studio studio)
    {
        var clock = Stopwatch.StartNew();
        return () =>
        {
            Screen.Quality = Quality.Low;
            studio.Draw();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Attempt.FrameTime - clock.Elapsed.TotalSeconds)));
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            return seconds;
        };
    }

    private BenchReport Run()
    {
        var start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var reference = new ReferenceFrame(studio);
        var tour = new Tour(bench, _meter);
        foreach (var level in tour.Levels)
        {
            tour.Play(level);
            reference.Measure();
        }
        var resident = Environment.WorkingSet / (double)(1 << 20);

        var report = new BenchReport(reference.Milliseconds);
        report.Scenes(_meter.Scenes);
        ReportWorstScene(report, "lowFrameRatio", scene => scene.Low, atMost: 2);
        ReportWorstScene(report, "highFrameRatio", scene => scene.High, atMost: 4);
        ReportWorstScene(report, "simulationRatio", scene => scene.Simulation, atMost: 0.25);
        report.Ratio("worstFrameRatio", _meter.Longest.Milliseconds, atMost: 6, _meter.Longest.Where);
        report.Ratio("levelLoadRatio", _meter.Loads.Median, atMost: 20);
        report.Ratio("startRatio", start, atMost: 400);
        report.Figure("bytesPerFrame", _meter.BytesInRun.Median, atMost: 0);
        report.Figure("residentMegabytes", resident, atMost: 450, $"after {tour.Levels.Count} levels");
        ReportLeftovers(report, tour.Levels.Count);
        ReportFarLoads(report);
        return report;
    }

    private void ReportWorstScene(BenchReport report, string key, Func<SceneTimes, Samples> times, double atMost)
    {
        var (name, scene) = _meter.Scenes.MaxBy(entry => times(entry.Value).NearlyWorst);
        report.Ratio(key, times(scene).NearlyWorst, atMost, name);
    }

    private void ReportLeftovers(BenchReport report, int levelCount)
    {
        Console.WriteLine($"\nafter {LoadsInAll} loads, against what there was after {levelCount}:");
        var chances = (Chance.Play, Chance.Looks);
        var (before, objectsBefore) = TakeCensus(chances);
        for (var load = levelCount; load < LoadsInAll; load++)
            Load(1 + load % levelCount);
        var (after, objectsAfter) = TakeCensus(chances);
        report.Figure("heapMegabytes", after.HeapMegabytes, before.HeapMegabytes + HeapSlackMegabytes);
        report.Figure("listeners", after.Listeners, before.Listeners);
        report.Figure("bodies", after.Bodies, before.Bodies);
        report.Figure("nodes", after.Nodes, before.Nodes);
        report.Figure("glObjects", objectsAfter, objectsBefore);
    }

    // Always in the same lobby, after the same levels and with the same chances, so that what is cached for a while is
    // the same too: the enemies of a lobby are dressed at random, and each skin that is shown has its mesh on the card.
    private (Census Census, int GlObjects) TakeCensus((Rng Play, Rng Looks) chances)
    {
        (Chance.Play, Chance.Looks) = chances;
        foreach (var number in (int[])[5, 4, 3, 2, 1])
            Load(number);
        return (Census.Take(), studio.CountObjects());
    }

    private void ReportFarLoads(BenchReport report)
    {
        Samples near = [],
            far = [];
        for (var i = 0; i < LoadsOfEach; i++)
        {
            near.Add(Load(NearLevel + i));
            far.Add(Load(FarLevel + i));
        }
        Console.WriteLine();
        report.Ratio("level100LoadRatio", near.Median, atMost: 20);
        report.Ratio("level100000LoadRatio", far.Median, atMost: 20);
        report.Figure(
            "farToNearLoad",
            far.Median / near.Median,
            atMost: FarToNearLoad,
            $"level {FarLevel:N0} against {NearLevel}"
        );
    }

    private double Load(int number)
    {
        var milliseconds = Samples.Time(() =>
        {
            bench.Load(number);
            Screen.Quality = Quality.Low;
            studio.Draw();
        });
        for (var frame = 0; frame < SettlingFrames; frame++)
            bench.Session.Step(Attempt.FrameTime);
        return milliseconds;
    }
}
