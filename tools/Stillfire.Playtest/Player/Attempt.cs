using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>How an attempt at a level ended.</summary>
public enum Outcome
{
    Won,
    Lost,
    Stuck,
}

/// <summary>One try at the level that is loaded, from its lobby to its end, and through the screens after a win.</summary>
public sealed class Attempt(GameSession session, AutoPlayer player)
{
    public const float FrameTime = 1 / 60f;

    private const float Patience = 180;
    private const float ScreenPatience = 60;

    private readonly GameProcessModule _process = GlobalManager.GetModule<GameProcessModule>();
    private readonly List<FightRecord> _fights = [];

    /// <summary>After every frame of it.</summary>
    public event Action? Stepped;

    /// <summary>Runs one frame of that many seconds. The benchmark puts its stopwatch here.</summary>
    public Action<float> Step { get; init; } = session.Step;

    public Pace Pace { get; init; } = new();
    public LevelDescription Level { get; } = DataModule.Instance.GameSession.CurrentLevel;
    public IReadOnlyList<FightRecord> Fights => _fights;
    public FightRecord? CurrentFight { get; private set; }

    /// <summary>The real seconds and the taps of the run itself.</summary>
    public float Seconds { get; private set; }

    public int Taps { get; private set; }

    /// <summary>Why it was lost, or where it is stuck.</summary>
    public IReadOnlyList<string> Reasons { get; private set; } = [];

    /// <summary>Whether its scene has given way to another.</summary>
    public bool IsGone => !_process.Exists;

    private static GameplayPhase Phase => DataModule.Instance.GameSession.GameplayPhase;

    public Outcome Play()
    {
        if (!RunUntil(() => Phase != GameplayPhase.PreGame, ScreenPatience))
            return Stuck("before the run");
        var tapsBefore = player.Taps;
        var hasEnded = RunUntil(() => Phase != GameplayPhase.Game, Patience);
        Taps = player.Taps - tapsBefore;
        if (!hasEnded)
            return Stuck(
                CurrentFight is { } record ? $"in {record.Fight.Name}" : $"outside a zone, {WhereThePlayerIs()}"
            );
        if (Phase == GameplayPhase.LevelCompleted)
            return Outcome.Won;
        Reasons = IsGone ? ["it was restarted"] : [.. WhyLost()];
        return Outcome.Lost;
    }

    /// <summary>Goes through the screens after its end, into the next level or the next try.</summary>
    public Outcome Leave() => RunUntil(() => IsGone, ScreenPatience) ? Outcome.Won : Stuck("after the end");

    /// <summary>Plays on until the condition holds or the scene is gone; false if the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        while (!IsGone && !condition())
        {
            if (seconds <= 0)
                return false;
            var frame = Pace.NextFrame();
            player.Act(frame);
            Step(frame);
            seconds -= Pace.Counted(frame);
            if (!IsGone)
                Watch(Pace.Counted(frame));
        }
        return true;
    }

    private static string WhereThePlayerIs()
    {
        var position = GameLogicUtil.GetPlayerCharacter().Node.Position;
        var level = GlobalManager.GetModule<MapModule>().GetCurrentLevel<ILevelConstructable>()!.Node;
        var home =
            level.FindAllBelow<LevelChunk>().LastOrDefault(chunk => chunk.Begin.PointToLocal(position).Z >= 0)?.Node
            ?? level;
        return $"in {home.Name} {Places.At(home, position)}";
    }

    private void Watch(float seconds)
    {
        var fight = Phase == GameplayPhase.Game ? Fight.Current(CurrentFight?.Fight) : null;
        if (fight is not null && fight != CurrentFight?.Fight)
            _fights.Add(new(fight));
        CurrentFight = fight is null ? null : _fights[^1];
        CurrentFight?.Advance(GlobalManager.GetModule<TimeModule>().PauseAwareUnscaledDeltaTime);
        if (Phase == GameplayPhase.Game)
            Seconds += seconds;
        Stepped?.Invoke();
    }

    private IEnumerable<string> WhyLost()
    {
        if (Scene.FindAll<FriendlyCharacter>().Exists(hostage => hostage.IsDead))
            return [$"a hostage was hit in or after {_fights.LastOrDefault()?.Fight.Name}"];
        if (_fights is [.., var last] && last.Fight.Objectives.Any(target => !target.IsDead))
            return last.DescribeLeft()
                .Select(text => $"{last.Fight.Name}: {text}")
                .Append($"he fell {WhereThePlayerIs()}, {last.Seconds:0.#} s after that fight began");
        return [$"he was killed with no objective left, {WhereThePlayerIs()}"];
    }

    private Outcome Stuck(string where)
    {
        Reasons =
        [
            $"{where}, with these screens open: {string.Join(", ", ScreenTable.OpenScreens())}",
            .. CurrentFight?.DescribeLeft() ?? [],
        ];
        return Outcome.Stuck;
    }
}
