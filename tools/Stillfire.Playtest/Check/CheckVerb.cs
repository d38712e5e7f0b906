/*
 * Runs the check command: it tests the animator graphs, builds the content templates, goes through
 * the level list and plays the trials, and its exit code is 1 if any rule was broken. The trials
 * are chunks and levels placed at the end of the linear list by a configuration file, so the bench
 * has to start with that file. Each stage hands its findings to Report, which prints and keeps the
 * new ones. Playing starts only if no template threw.
 */
using System.CommandLine;
using Stillfire.Content.Settings;

namespace Stillfire.Playtest;

/// <summary>Builds and plays all content through the real game, and lists every authoring rule that it breaks.</summary>
internal sealed class CheckVerb(TestBench bench, TrialList trials)
{
    private const int EndlessLevelsNamed = 300;
    /// <summary>
    /// The first 25 linear levels, indices 0 to 24, must each bring something not yet noted.
    /// </summary>
    private const int LevelsThatBringNews = 25;

    private readonly List<string> _faults = [];
    /// <summary>
    /// Filled by CheckLinear level by level, and read by CheckList once all of them are noted.
    /// </summary>
    private readonly Usage _usage = new();

    private static LevelResources Resources => LevelLibrary.Resources;
    private static LevelDataRepository Levels => DataModule.Instance.LevelRepository;
    /// <summary>
    /// The trials are the last of the linear levels: with 60 in all and 10 trials, the first has
    /// index 50.
    /// </summary>
    private int FirstTrial => Levels.GetLinearLevelCount() - trials.Names.Count;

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
            // Made before the bench, which needs its configuration file, and so disposed of after
            // it.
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
        {
            if (isWhole)
                CheckList();
            PlayTrials();
        }
        Console.WriteLine($"{trials.Names.Count} chunks and levels played: {_faults.Count} rules broken.");
        return _faults.Count == 0 ? 0 : 1;
    }

    private bool BuildTemplates()
    {
        // The array is filled completely before it is searched, so one failing template does not
        // keep the others from being built and reported.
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
            // A template outside the selection is not built and counts as built. Report runs
            // through the rules at once, so an exception from a lazy rule is caught here as well.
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

    private void CheckList()
    {
        // Stops short of the trials, which would otherwise be judged as part of the authored list.
        var linear = Enumerable.Range(0, FirstTrial).Select(Levels.GetLevel).ToList();
        foreach (var level in linear)
            CheckLinear(level, earlier: linear.Take(level.LevelIndex));
        // Has to follow the loop above, or content that a later level uses would be reported as
        // unused.
        Report("chapterData", _usage.Unused().Select(unused => $"no linear level has {unused}"));
        // Endless levels begin where the linear ones end, trials included. They are checked by
        // their descriptions alone and are not loaded.
        foreach (
            var level in Enumerable.Range(Levels.GetLinearLevelCount(), EndlessLevelsNamed).Select(Levels.GetLevel)
        )
        {
            // The trials have pushed these from their numbers, so a bonus level's place says nothing here.
            if (HasKnownNames(level) && level.GameplayType != LevelGameplayType.BonusZombie)
                Report($"the endless level with {level.ConstructionData}", ListRules.Check(level, earlier: []));
        }
    }

    private void CheckLinear(LevelDescription description, IEnumerable<LevelDescription> earlier)
    {
        // A level with unknown names is reported and left out before anything tries to load it.
        if (!HasKnownNames(description))
            return;
        var (name, level) = ($"level {description.LevelIndex + 1}", Load(description));
        Report(name, ListRules.Check(description, earlier));
        // Zones without aim targets do not count towards the length, and duels are not measured.
        if (level is Level run)
            Report(name, ListRules.CheckLength(run.Timezones.Count(zone => zone.AimTargets.Count > 0)));
        // Note stands first so that it runs for later levels too; behind the index test it would
        // be skipped from index 25 on, and the usage would be incomplete.
        if (!_usage.Note(level, description) && description.LevelIndex < LevelsThatBringNews)
            Report(name, ["it brings nothing new"]);
        Report(name, bench.TakeErrors());
    }

    private void PlayTrials()
    {
        foreach (var (i, name) in trials.Names.Index())
        {
            var trial = Levels.GetLevel(FirstTrial + i);
            if (!HasKnownNames(trial))
                continue;
            // The trial is loaded while the arguments are worked out, so the level already stands
            // when Try arms the player.
            Try(name, trial.LevelIndex + 1, isRun: Load(trial) is Level);
            Report(name, bench.TakeErrors());
        }
    }

    private bool HasKnownNames(LevelDescription level)
    {
        // Made into a list because it is gone through twice, for the report and for the count.
        var unknown = NameRules.Check(level).ToList();
        Report("chapterData", unknown);
        return unknown.Count == 0;
    }

    private ILevelConstructable Load(LevelDescription level)
    {
        bench.Load(level.LevelIndex + 1);
        return GlobalManager.GetModule<MapModule>().GetCurrentLevel<ILevelConstructable>()!;
    }

    private void Try(string name, int levelNumber, bool isRun)
    {
        TestBench.Arm(levelNumber);
        _faults.AddRange(new Trial(bench.Session).Play().Where(IsNew));
        if (!isRun)
            return;
        // Only a warning, since the levels may well use it with a cap, or once better guns are to be had.
        bench.Load(levelNumber);
        // A second attempt on the freshly loaded level, without the arming above. Its outcome is
        // printed but not added to the faults, so it leaves the exit code alone.
        var attempt = new Attempt(bench.Session, new(bench.Session.Input));
        GlobalManager.GetModule<GameProcessModule>().StartLevel();
        if (attempt.Play() != Outcome.Won)
            Console.WriteLine($"warning: the first gun does not win {name}: {string.Join("; ", attempt.Reasons)}");
    }

    /// <summary>
    /// The filter runs while the list grows, one fault at a time, so a fault that repeats within
    /// one batch is dropped too. Collecting the batch first would let both through.
    /// </summary>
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
