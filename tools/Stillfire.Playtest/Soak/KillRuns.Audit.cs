namespace Stillfire.Playtest;

// The books of a game that was killed, held against what the next start loaded.
internal sealed partial class KillRuns
{
    private const int MostPaymentsInFrame = 2;
    private const string LevelReward = nameof(SoftIncomeType.LEVEL_COMPLETED);

    /// <summary>More levels than a game wins in its life.</summary>
    private const int LevelsForeseen = 100;

    private IEnumerable<string> Audit(Start earlier, List<Entry> events, Start loaded)
    {
        List<Entry> payments = [.. events.Where(IsPayment)];
        Interlocked.Add(ref _payments, payments.Count(entry => entry.IsOutcome));
        for (var lost = 0; lost <= Math.Min(MostPaymentsInFrame, payments.Count); lost++)
        {
            var saved = payments[..^lost].Concat(loaded.Paid).ToList();
            if (
                loaded.Belongings.Level < earlier.Belongings.Level
                || loaded.Belongings.Mismatches(earlier.Belongings, saved).Any()
            )
                continue;
            Interlocked.Add(ref _unsaved, Math.Sign(lost));
            var kept = events.Count;
            for (var dropped = 0; dropped < lost; )
                dropped += IsPayment(events[--kept]) ? 1 : 0;
            return UnpaidWins(earlier, events[..kept], loaded);
        }
        return
        [
            $"{earlier.Belongings} was loaded again as {loaded.Belongings}",
            .. loaded.Belongings.Mismatches(earlier.Belongings, [.. payments, .. loaded.Paid]),
        ];
    }

    /// <summary>Which of a dead game's wins were not paid once, after the win and before the next, by the level reward.</summary>
    /// <param name="events">Its wins and the payments that it saved.</param>
    /// <param name="next">The next start, which may have paid the last win; a win of its level or beyond was not saved.</param>
    private IEnumerable<string> UnpaidWins(Start earlier, List<Entry> events, Start next)
    {
        if (next.Paid.Any(entry => entry.Place == LevelReward))
            Interlocked.Increment(ref _paidByNextStart);
        var (level, paid) = (0, new Pay(0, 0));
        foreach (var entry in events.Concat(next.Paid).Append(new(Win)))
        {
            if (entry.Name != Win)
            {
                if (entry.IsIncome && entry.Place == LevelReward)
                    paid = new(paid.Soft + entry.ChangeOf("soft"), paid.Cards + entry.ChangeOf("outfitCards"));
                continue;
            }
            var isSaved = level > 0 && level < next.Belongings.Level;
            var due = isSaved ? earlier.RewardOf(level) : new(0, 0);
            if (paid != due)
                yield return level == 0
                    ? $"{paid} was paid before a win"
                    : $"the win of level {level} was paid {paid}, not {due}";
            if (isSaved)
                Interlocked.Increment(ref _wins);
            (level, paid) = (entry.Amount, new(0, 0));
        }
    }

    /// <summary>What a win pays.</summary>
    private readonly record struct Pay(int Soft, int Cards)
    {
        public override string ToString() => $"{Soft} coins and {Cards} cards";
    }

    /// <summary>How a game began: what it had in its lobby, what it paid to get there, and what each level from there pays.</summary>
    private sealed record Start(Belongings Belongings, List<Entry> Paid, List<Pay> Rewards)
    {
        public static Start Now(IEnumerable<Entry> heard)
        {
            var belongings = Belongings.Now();
            var rewards = Enumerable.Range(belongings.Level, LevelsForeseen).Select(RewardOfWinning);
            return new(belongings, [.. heard.Where(IsPayment)], [.. rewards]);
        }

        /// <returns>Nothing beyond the levels foreseen, which is thus a fault.</returns>
        public Pay RewardOf(int level) =>
            level - Belongings.Level is var ahead && ahead >= 0 && ahead < Rewards.Count ? Rewards[ahead] : new(-1, -1);

        // A bonus level pays with its roulette.
        private static Pay RewardOfWinning(int level)
        {
            var data = DataModule.Instance;
            return data.Levels.IsBonusZombieLevel(level - 1)
                ? new(0, 0)
                : new(
                    data.GameBalance.GetLevelRewardAmountFull(level),
                    GameLogicUtil.EvalLevelOutfitCardsReward(level - 1)
                );
        }
    }
}
