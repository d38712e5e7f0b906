namespace Stillfire.Playtest;

/// <summary>Plays the linear levels in order, by taps, and has those measured that stand for the rest.</summary>
internal sealed class Tour(TestBench bench, FrameMeter meter)
{
    private const float EndingShownFor = 2;

    private readonly AutoPlayer _player = new(bench.Session.Input);

    public IReadOnlyList<LevelDescription> Levels { get; } =
    [.. Enumerable.Range(0, Data.Levels.GetLinearLevelCount()).Select(Data.Levels.GetLevel)];

    private static DataModule Data => DataModule.Instance;

    /// <summary>The last horde is met with the flame, which wounds all in its lane in every frame.</summary>
    private LevelDescription? BurningHorde =>
        Levels.LastOrDefault(level => level.GameplayType == LevelGameplayType.BonusZombie);

    public void Play(LevelDescription level)
    {
        var number = level.LevelIndex + 1;
        if (Data.GameSession.GameplayPhase != GameplayPhase.PreGame || Data.GameSession.CurrentLevelNumber != number)
            bench.Load(number);
        if (level == BurningHorde)
            TestBench.Arm(number, GunVariantKey.FRYER);

        var isMeasured = IsMeasured(level);
        Attempt? attempt = null;
        attempt = new(bench.Session, _player)
        {
            Step = seconds => meter.Step(seconds, isMeasured ? SceneOf(attempt!) : null),
        };
        if (attempt.Play() == Outcome.Won)
            attempt.Leave();
        else
            attempt.RunUntil(() => false, EndingShownFor);
    }

    /// <summary>The first, where all is new; each duel and horde; and the last and busiest of each kind and setting.</summary>
    private bool IsMeasured(LevelDescription level) =>
        level == Levels[0]
        || (
            level.GameplayType != LevelGameplayType.Regular
            && level == Levels.First(other => other.ConstructionData.Equals(level.ConstructionData))
        )
        || level
            == Levels.Last(other => (other.GameplayType, other.SettingType) == (level.GameplayType, level.SettingType));

    private string? SceneOf(Attempt attempt) =>
        (Data.GameSession.GameplayPhase, attempt.Level.GameplayType) switch
        {
            (GameplayPhase.PreGame, _) => "lobby",
            (GameplayPhase.Game, LevelGameplayType.AirportBoss) => "duel",
            (GameplayPhase.Game, LevelGameplayType.BonusZombie) => attempt.Level == BurningHorde
                ? "horde, burning"
                : "horde",
            (GameplayPhase.Game, _) => $"{attempt.Level.SettingType} {(attempt.CurrentFight is null ? "run" : "zone")}",
            _ => GlobalManager.GetModule<MainMenuModule>().GetLayout<BonusLevelCompleteLayout>()!.GetActiveState()
                ? "roulette"
                : null,
        };
}
