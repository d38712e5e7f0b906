/*
 * Plays random games in child processes until each set of configuration keys has had its game
 * time, then prints the totals and the screens that no game opened. Play makes a Tally for each
 * set, and its local Games yields a seed for each one still short of time. Soak runs PlayOne on
 * these in parallel, and each game's last line goes back into its Tally, which in turn decides
 * whether Games goes on.
 */
using System.Globalization;

namespace Stillfire.Playtest;

/// <summary>Many games of random play. Each one's seed decides how far on it begins, how rich, and at what frame rate.</summary>
internal sealed class RandomRuns(Soak soak)
{
    private const int LevelsInGame = 6;

    private static readonly (int First, int End)[] Stages = [(1, 2), (2, 12), (12, 50), (50, 300), (1000, 100_000)];

    /// <summary>Each value that takes the game down another branch than the shipped one.</summary>
    private static readonly string[] Switches =
    [
        "\"levelRewardQueueVersion\": 1",
        "\"gunShopQueueVersion\": 1",
        "\"levelRewardQueueVersion\": 1, \"gunShopQueueVersion\": 1",
        "\"gunShopVariant\": 0",
        "\"gunShopHide3D\": 1",
        "\"healthBarMode\": 1",
        "\"removeExtraBombs\": 1",
        "\"timezoneGunReloadTime\": 0",
        "\"isInfiniteAmmo\": 1",
        "\"isPlayerInvincible\": 1",
        "\"showBanner\": 1",
        "\"isUpgradeGunOnWinScreen\": 0",
        "\"isDisableInterstitialBeforeTryGun\": 1",
        "\"isShowBuyFirstOutfitTutor\": 0",
        "\"smoothOnboardingFlow\": 0",
        "\"gunShopBackOverlay\": 1",
        "\"gunShopShowDamageStats\": 1",
        "\"gunShopHideInWidget\": 1",
        "\"showSkipLevelButton\": 0",
        "\"showBonusProGun\": 0",
        "\"showNoAdsOffer\": 1",
        "\"isColorSchemeRotationEnabled\": 0",
        "\"isEnableBlood\": 0",
    ];

    public void PlayShipped(TimeSpan time) => Play([""], time);

    public void PlayEachSwitch(TimeSpan time) => Play(Switches, time);

    private void Play(string[] switches, TimeSpan timeForEach)
    {
        if (timeForEach <= TimeSpan.Zero)
            return;
        // The list must be built here: a lazy query would make new, empty tallies each time it is
        // read, and the loop would never see any time played.
        var tallies = switches.Select(keys => new Tally(keys)).ToList();
        soak.ForEach(Games(), game => PlayOne(game.Tally, game.Seed));
        foreach (var tally in tallies)
            Console.WriteLine(
                $"Random play {{{tally.Keys}}}: {tally.Seconds / 3600:0.00} h in {tally.Games} games, on {tally.Screens.Count} screens."
            );
        var unseen = MainMenuModule.RegistrationOrder.Except(tallies.SelectMany(tally => tally.Screens));
        Console.WriteLine($"Never open: {string.Join(", ", unseen)}.");

        // A game for each switch in turn, then again for those still short of their time: the games that run at once
        // are of different switches, and a short run plays each about once.
        IEnumerable<(Tally Tally, int Seed)> Games()
        {
            // The first round takes every tally, and each later one only those still short when it
            // begins. Games still running are not counted yet, so with one tally and 8 workers, 8
            // games may start before the first result.
            for (var behind = tallies; behind.Count > 0; behind = [.. tallies.Where(IsShort)])
            {
                foreach (var tally in behind)
                    yield return (tally, soak.NextSeed());
            }
        }

        // A crashed game adds no seconds, so without the second test a set that crashes each time
        // would be played forever.
        bool IsShort(Tally tally) => tally.Seconds < timeForEach.TotalSeconds && !tally.HasCrashed;
    }

    private void PlayOne(Tally tally, int seed)
    {
        var rng = new Rng(seed);
        // The remainder is taken before Abs, which keeps the index in range for any int: seed 7
        // gives 2, the stage from 12 to 50, and so does -7.
        var stage = Stages[Math.Abs(seed % Stages.Length)];
        var level = rng.Integer(stage.First, stage.End);
        // The level is drawn before the pace, and this order must stay for a seed to give the same
        // game again. Level 12 plays 12-17, and an even seed starts rich.
        object[] command =
        [
            .. $"play --style random --levels {level}-{level + LevelsInGame - 1} --seed {seed}".Split(' '),
            .. rng.Pick(PaceRuns.Paces).Split(' '),
            "--config",
            soak.WriteConfig(seed, tally.Keys, seed % 2 == 0 ? Soak.Riches : ""),
        ];
        var (hasPassed, lines) = OwnCopy.Run(command);
        if (!hasPassed)
            soak.Fail(command, lines.Prepend($"with {{{tally.Keys}}}"));
        tally.Add(lines.LastOrDefault() ?? "");
    }

    private sealed class Tally(string keys)
    {
        private readonly Lock _lock = new();

        public string Keys => keys;
        public int Games { get; private set; }
        public double Seconds { get; private set; }
        public bool HasCrashed { get; private set; }
        public HashSet<string> Screens { get; } = [];

        public void Add(string lastLine)
        {
            // Games with the same keys can end on several workers at once.
            lock (_lock)
            {
                Games++;
                // Anything but exactly two pieces around the summary text means that the game did
                // not reach its closing line.
                if (lastLine.Split(PlayVerb.RandomSummary) is not [var seconds, var screens])
                {
                    HasCrashed = true;
                    return;
                }
                Seconds += double.Parse(seconds, CultureInfo.InvariantCulture);
                Screens.UnionWith(screens.Split(", "));
            }
        }
    }
}
