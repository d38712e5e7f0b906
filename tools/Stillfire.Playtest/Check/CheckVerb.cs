using System.CommandLine;
using Stillfire.Content.Settings;

namespace Stillfire.Playtest;

/// <summary>Builds and plays all content through the real game, and lists every authoring rule that it breaks.</summary>
internal sealed class CheckVerb(TestBench bench, TrialList trials)
{
    private const int EndlessLevelsNamed = 300;

    private readonly List<string> _faults = [];
    private readonly Usage _usage = new();

    private static LevelResources Resources => LevelLibrary.Resources;

    public static Command Verb()
    {
        var config = new Option<string>("--config") { Description = "A JSON file to lay over the configuration." };
        var only = new Option<string>("--only")
        {
            Description = "Only the chunks and whole levels whose names start so.",
            DefaultValueFactory = _ => "",
        };
        var verb = new Command("check", "Reports all broken authoring rules.") { config, only };
        verb.SetAction(line =>
        {
            using var trials = new TrialList(line.GetValue(config), line.GetRequiredValue(only));
            using var bench = new TestBench(1, seed: 1, trials.ConfigFile);
            return new CheckVerb(bench, trials).Run(isWhole: line.GetRequiredValue(only) == "");
        });
        return verb;
    }

    private int Run(bool isWhole)
    {
        Report("animators", AnimatorRules.Check());
        // A template that throws would end the game, and the check with it.
        if (BuildTemplates())
            LoadLevels(isWhole);
        foreach (var warning in isWhole ? _usage.Unused() : [])
            Console.WriteLine($"warning: no linear level has {warning}");
        Console.WriteLine($"{trials.Names.Count} chunks and levels played: {_faults.Count} rules broken.");
        return _faults.Count == 0 ? 0 : 1;
    }

    private bool BuildTemplates()
    {
        bool[] built =
        [
            .. Resources.Chunks.Select(entry =>
                Build(entry, chunk => RunRules.Check(chunk.Node, chunk.PlayerWaypoints, chunk.Timezones))
            ),
            .. Resources.Levels.Select(entry =>
                Build(entry, level => RunRules.Check(level.Node, level.PlayerWaypoints, level.Timezones))
            ),
            .. Resources.BossLevels.Select(entry => Build(entry, DuelRules.Check)),
        ];
        return !built.Contains(false);
    }

    private bool Build<T>(KeyValuePair<string, Template<T>> entry, Func<T, IEnumerable<string>> rules)
        where T : ISceneObject
    {
        try
        {
            if (trials.Covers(entry.Key))
                Report(entry.Key, rules(entry.Value()));
            return true;
        }
        catch (Exception exception)
        {
            Report(entry.Key, [$"it cannot be built: {exception}"]);
            return false;
        }
    }

    private void LoadLevels(bool isWhole)
    {
        var levels = DataModule.Instance.LevelRepository;
        var firstTrial = levels.GetLinearLevelCount() - trials.Names.Count;
        for (
            var index = isWhole ? 0 : firstTrial;
            index < levels.GetLinearLevelCount() + (isWhole ? EndlessLevelsNamed : 0);
            index++
        )
        {
            var unknown = NameRules.Check(levels.GetLevel(index)).ToList();
            Report("chapterData", unknown);
            if (unknown.Count > 0 || index >= levels.GetLinearLevelCount())
                continue;

            bench.Load(index + 1);
            var name = index < firstTrial ? $"level {index + 1}" : trials.Names[index - firstTrial];
            var level = GlobalManager.GetModule<MapModule>().GetCurrentLevel<ILevelConstructable>()!;
            if (index < firstTrial)
                _usage.Note(level);
            else
                Try(name, index + 1, isRun: level is Level);
            Report(name, bench.TakeErrors());
        }
    }

    private void Try(string name, int levelNumber, bool isRun)
    {
        TestBench.Arm(levelNumber);
        _faults.AddRange(new Trial(bench.Session).Play().Where(IsNew));
        if (!isRun)
            return;
        // Only a warning, since the levels may well use it with a cap, or once better guns are to be had.
        bench.Load(levelNumber);
        var attempt = new Attempt(bench.Session, new(bench.Session.Input));
        GlobalManager.GetModule<GameProcessModule>().StartLevel();
        if (attempt.Play() != Outcome.Won)
            Console.WriteLine($"warning: the first gun does not win {name}: {string.Join("; ", attempt.Reasons)}");
    }

    private void Report(string subject, IEnumerable<string> faults) =>
        _faults.AddRange(faults.Select(fault => $"{subject}: {fault}").Where(IsNew));

    // Each is printed as it is found, and once: the start and finish chunks are in every trial.
    private bool IsNew(string fault)
    {
        if (_faults.Contains(fault))
            return false;
        Console.WriteLine(fault);
        return true;
    }
}
