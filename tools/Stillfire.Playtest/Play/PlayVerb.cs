/*
 * Provides the "play" command, which lets the automatic player loose on a range of levels and
 * judges the result. The command's action sets up the bench, player and pace, then either plays
 * level after level through PlayLevel or hands over to PlayAtRandom. Both end in Report, which
 * prints an attempt and says whether it passed. When pictures are wanted, Photograph wraps the
 * same Play with a Photographer. The exit code is 0 only if every attempt reported has passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>Plays a range of levels by taps alone, and prints a line for each.</summary>
internal sealed class PlayVerb(TestBench bench, AutoPlayer player, Pace pace, Studio? studio, DirectoryInfo? shots)
{
    /// <summary>The last line of random play has this between its seconds and its screens.</summary>
    public const string RandomSummary = " s in all, fumbling on ";

    /// <summary>
    /// Seconds played on after the end, so that the ending is on screen for its picture.
    /// </summary>
    private const float EndingShownAfter = 2;

    public static Command Verb()
    {
        var levels = new Option<(int First, int Last)>("--levels")
        {
            Description = "The levels' numbers, as A-B.",
            Required = true,
            CustomParser = ParseRange,
        };
        var style = new Option<PlayStyle>("--style") { Description = "How it plays." };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var gun = new Option<GunVariantKey?>("--gun") { Description = "The gun to begin with." };
        var save = new Option<string>("--save-dir")
        {
            Description = "A save to play on, and to keep. Without it nothing is written.",
        };
        var config = new Option<string>("--config") { Description = "A JSON file to lay over the configuration." };
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Where to put pictures of the run, each zone and each screen.",
        };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        // Refuses zero and negative rates while the command line is parsed, before a game is
        // started.
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--fps takes a number from 1 up.");
        });
        var hitches = new Option<bool>("--hitches") { Description = "Makes a frame last a second now and then." };
        var verb = new Command("play", "Plays levels with the automatic player.")
        {
            levels,
            style,
            seed,
            gun,
            save,
            config,
            shots,
            fps,
            hitches,
        };
        verb.SetAction(line =>
        {
            var (first, last) = line.GetValue(levels);
            using var bench = new TestBench(first, line.GetValue(seed), line.GetValue(config), line.GetValue(save));
            using var studio = line.GetValue(shots) is null ? null : Studio.Open(540, 960);
            line.GetValue(shots)?.Create();
            // Gives a gun if one was asked for, or if play starts past level 1 without a save,
            // where the player would have nothing fit for that level. A save without --gun keeps
            // the gun it has.
            if (line.GetValue(gun) is not null || (first > 1 && line.GetValue(save) is null))
                TestBench.Arm(first, line.GetValue(gun));
            var player = new AutoPlayer(bench.Session.Input, line.GetValue(style), line.GetValue(seed));
            var pace = new Pace(line.GetValue(fps), line.GetValue(hitches), line.GetValue(seed));
            var play = new PlayVerb(bench, player, pace, studio, line.GetValue(shots));
            if (player.Style == PlayStyle.Random)
                return play.PlayAtRandom(last, line.GetValue(seed)) ? 0 : 1;
            var hasPassed = true;
            for (var number = first; number <= last; number++)
                hasPassed &= play.PlayLevel(number);
            return hasPassed ? 0 : 1;
        });
        return verb;
    }

    private static (int, int) ParseRange(ArgumentResult argument)
    {
        // A single number works as a range of one: "5" splits into one part, which is both first
        // and last. "1-2-3" splits into "1" and "2-3", and the second is refused as no number.
        var ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first >= 1 && last >= first)
            return (first, last);
        argument.AddError("--levels takes two numbers from 1 up, as in 1-3.");
        return default;
    }

    private bool PlayLevel(int number)
    {
        // A win leads through its screens into the next lobby, so after winning level 3 the game
        // already waits at level 4 and plays straight on. After a loss, or when stuck, the phase
        // or the number does not match and the level is loaded.
        if (
            DataModule.Instance.GameSession is not { GameplayPhase: GameplayPhase.PreGame } session
            || session.CurrentLevelNumber != number
        )
            bench.Load(number);
        // Made only now because an attempt takes hold of the current level and its process as it
        // is constructed.
        var attempt = new Attempt(bench.Session, player) { Pace = pace };
        var outcome =
            studio is null || shots is null ? Play(attempt) : Photograph(attempt, new(studio, shots, attempt));
        return Report(attempt, outcome);
    }

    private bool PlayAtRandom(int lastLevel, int seed)
    {
        // The ledger is opened here, so from now on its faults are among the errors that Report
        // takes.
        var play = new RandomPlay(bench.Session, player, bench.OpenLedger(), pace, seed);
        var hasPassed = true;
        // The index counts from 0 and the level's number from 1, so the index equals lastLevel
        // once the level after it is unlocked: for 3, the loop runs until index 3, which is level
        // 4. Unlike play by levels, it stops at the first failure.
        while (hasPassed && DataModule.Instance.Levels.LastUnlockedLevelIndex < lastLevel)
        {
            var (attempt, outcome) = play.FumbleAndFinish();
            hasPassed = Report(attempt, outcome);
        }
        Console.WriteLine($"{play.Seconds:0}{RandomSummary}{string.Join(", ", play.Screens)}");
        return hasPassed;
    }

    private bool Report(Attempt attempt, Outcome outcome)
    {
        Console.WriteLine(
            $"{attempt.Level.LevelIndex + 1, 3}  {attempt.Level.SettingType, -7}  {outcome.ToString().ToLowerInvariant(), -5}  {attempt.Taps, 3} taps  {attempt.Seconds, 5:0.0} s"
        );
        // Taking the errors also clears them, so each attempt answers only for what was logged
        // since the last report.
        var errors = bench.TakeErrors();
        foreach (var text in attempt.Reasons.Concat(errors))
            Console.WriteLine($"       {text}");
        // An error fails even a win. Being stuck fails too, and a loss passes only for the idle
        // style.
        return errors.Length == 0
            && (outcome == Outcome.Won || (outcome == Outcome.Lost && player.Style == PlayStyle.Idle));
    }

    private static Outcome Play(Attempt attempt, Action<string>? showEnding = null)
    {
        var outcome = attempt.Play();
        // The condition never holds, so this runs until the time is up or the scene is gone.
        attempt.RunUntil(() => false, EndingShownAfter);
        showEnding?.Invoke(outcome.ToString().ToLowerInvariant());
        // Only a win goes on through the screens that follow, and it can still turn into Stuck
        // there.
        return outcome == Outcome.Won ? attempt.Leave() : outcome;
    }

    private Outcome Photograph(Attempt attempt, Photographer photographer)
    {
        attempt.Stepped += photographer.Watch;
        player.LeavingScreen += photographer.Take;
        var outcome = Play(attempt, photographer.Take);
        // The player outlives the attempt, so without this the old photographer would go on taking
        // pictures in later levels. Stepped belongs to the attempt itself and needs no such step.
        player.LeavingScreen -= photographer.Take;
        photographer.SaveSheet();
        return outcome;
    }
}
