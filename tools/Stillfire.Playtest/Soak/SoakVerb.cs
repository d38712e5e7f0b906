/*
 * Builds the soak command, whose action runs the parts one after another on a single Soak and
 * turns its verdict into the exit code. They share its seed counter, so leaving a part out or
 * changing its length shifts the seeds of those after it.
 */
using System.CommandLine;

namespace Stillfire.Playtest;

/// <summary>The long runs: random play, each switch of the configuration, the frame rates, and being killed.</summary>
internal static class SoakVerb
{
    public static Command Verb()
    {
        var hours = Number("--hours", 10f, "Game time of random play with the shipped configuration.");
        var minutes = Number("--switch-minutes", 20f, "Game time of random play with each switch.");
        var levels = Number("--pace-levels", 60, "The levels, from the first, to win and lose at each frame rate.");
        var kills = Number("--kills", 100, "How often to kill the game.");
        var seed = Number("--seed", 1, "The first game's seed.");
        var jobs = Number("--jobs", Environment.ProcessorCount, "How many games run at once.");
        var verb = new Command("soak", "Tries for a long time to break the game. A figure of 0 leaves its part out.")
        {
            hours,
            minutes,
            levels,
            kills,
            seed,
            jobs,
            KillRuns.VictimVerb(),
        };
        verb.SetAction(line =>
        {
            var soak = new Soak(line.GetValue(seed), line.GetValue(jobs));
            var random = new RandomRuns(soak);
            random.PlayShipped(TimeSpan.FromHours(line.GetValue(hours)));
            random.PlayEachSwitch(TimeSpan.FromMinutes(line.GetValue(minutes)));
            new PaceRuns(soak).Play(line.GetValue(levels));
            new KillRuns(soak).Kill(line.GetValue(kills));
            // Must come last, because Finish deletes the shared folder when nothing has failed.
            return soak.Finish() ? 0 : 1;
        });
        return verb;
    }

    /// <summary>
    /// The type follows from the fallback: 10f makes an option that takes fractions, 60 one that
    /// takes whole numbers.
    /// </summary>
    private static Option<T> Number<T>(string name, T fallback, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };
}
