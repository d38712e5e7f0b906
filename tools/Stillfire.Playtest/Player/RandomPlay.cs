using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>
/// The style <see cref="PlayStyle.Random"/>: a <see cref="Fumbler"/> has the game for a while and stops at any moment,
/// and the automatic player must then finish the level. A <see cref="Ledger"/> follows every frame.
/// </summary>
internal sealed class RandomPlay(GameSession session, AutoPlayer player, Ledger ledger, Pace pace, int seed)
{
    private const int MostBouts = 30;
    private const float LongestBout = 12;
    private const float LongestRun = 90;
    private const float LeftAloneShare = 0.5f;
    private const float HelpedShare = 0.4f;
    private const float WatchedShare = 0.7f;

    /// <summary>The first may be past saving when the fumbling stops.</summary>
    private const int Tries = 5;

    private static readonly float[] Hastes = [1, 3, 10, 30];
    private static readonly float[] AimedShares = [0, 0.7f, 0.95f, 1];

    private readonly Fumbler _fumbler = new(session, seed);
    private Rng _rng = new(~seed);

    /// <summary>All the time that it has played.</summary>
    public double Seconds { get; private set; }

    /// <summary>The screens that were open while it fumbled.</summary>
    public SortedSet<string> Screens { get; } = [];

    private static GameplayPhase Phase => DataModule.Instance.GameSession.GameplayPhase;

    /// <summary>Fumbles, through however many screens and levels, and then lets the automatic player take over.</summary>
    /// <returns>The attempt in which he won and left the level, or else his last.</returns>
    public (Attempt Attempt, Outcome Outcome) FumbleAndFinish()
    {
        for (var bouts = _rng.Integer(1, MostBouts); bouts > 0; bouts--)
            PlayBout();
        _fumbler.Haste = 0;
        while (_fumbler.IsBusy)
            Step(isHelped: false);

        for (var tries = 1; ; tries++)
        {
            var attempt = new Attempt(session, player) { Pace = pace, Step = StepAndSettle };
            var outcome = attempt.Play();
            if (outcome != Outcome.Stuck && attempt.Leave() == Outcome.Stuck)
                outcome = Outcome.Stuck;
            if (outcome != Outcome.Lost || tries == Tries)
                return (attempt, outcome);
        }
    }

    private void PlayBout()
    {
        // Otherwise it would seldom win, and so hardly see the screens that follow a win.
        if (Phase == GameplayPhase.Game && _rng.Chance(LeftAloneShare))
        {
            _fumbler.Haste = 0;
            for (var end = Seconds + LongestRun; Seconds < end && Phase == GameplayPhase.Game; )
                Step(isHelped: true);
        }
        Fumble(_rng.Range(0, LongestBout), isHelped: _rng.Chance(HelpedShare));
    }

    private void Fumble(float seconds, bool isHelped)
    {
        var (haste, watchesVideos) = (_rng.Pick(Hastes), _rng.Chance(WatchedShare));
        _fumbler.AimedShare = _rng.Pick(AimedShares);
        for (var end = Seconds + seconds; Seconds < end; )
        {
            _fumbler.Haste = watchesVideos && session.IsShowingVideo ? 0 : haste;
            Step(isHelped);
            if (_fumbler.IsBusy)
                Screens.UnionWith(ScreenTable.OpenScreens());
        }
    }

    private void Step(bool isHelped)
    {
        var seconds = pace.NextFrame();
        _fumbler.Act(seconds);
        if (session.IsPaused)
            return;
        if (isHelped)
            player.Act(seconds);
        StepAndSettle(seconds);
    }

    private void StepAndSettle(float seconds)
    {
        session.Step(seconds);
        Seconds += Pace.Counted(seconds);
        ledger.Settle(Pace.Counted(seconds), session.IsShowingVideo);
    }
}
