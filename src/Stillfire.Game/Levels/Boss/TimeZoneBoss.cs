namespace Stillfire.Game.Levels;

/// <summary>One slow-motion window of a duel. Its times are game seconds from the start of the duel.</summary>
public sealed class TimeZoneBoss
{
    public const float TimeScale = Timezone.DefaultTimeScale;

    public float StartTime { get; init; } = 1;

    /// <summary>When it closes at the latest.</summary>
    public float FinishTime { get; init; } = 2;

    /// <summary>The boss can be hit in it. He takes as many hits as there are such windows.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The reload after it is animated, <see cref="DelayPlayerReload"/> after its finish time.</summary>
    public bool IsPlayerReload { get; init; }

    public float DelayPlayerReload { get; init; }

    /// <summary>The henchmen who must be down before it may close early.</summary>
    public IReadOnlyList<EnemyCharacter> Enemies { get; init; } = [];

    /// <summary>Each fires its activation progress, read as seconds, after the window opens.</summary>
    public IReadOnlyList<IPathWaypointProgressTrigger> TimeZoneWaypointProgressTriggers { get; init; } = [];

    public float Duration => FinishTime - StartTime;
}
