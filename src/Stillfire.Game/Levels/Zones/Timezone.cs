namespace Stillfire.Game.Levels;

/// <summary>One shooting window of a level: where it begins, what must fall in it, and how it is filmed.</summary>
public sealed class Timezone
{
    public const float DefaultMaxDuration = 5;
    public const float DefaultTimeScale = 0.065f;

    /// <summary>Is told when the fight of its zone begins and ends.</summary>
    public interface ITimezoneListener
    {
        void OnTimezoneBegin(Timezone timezone);
        void OnTimezoneEnd(Timezone timezone);
    }

    /// <summary>Must be done with before its zone's time runs out.</summary>
    public interface ITimezoneObjective
    {
        bool IsTimezoneObjectiveCompleted();
    }

    /// <summary>The zone begins as the runner leaves this waypoint. The stand-in zones of a duel have none.</summary>
    public PlayerPathWaypoint? StartWaypoint { get; init; }

    public TimezoneCamSettings CameraSettings { get; set; } = TimezoneCamSettings.Default;
    public bool KeepCameraAfterTimezone { get; set; }

    /// <summary>The real seconds of the main stage.</summary>
    public float MaxDuration { get; set; } = DefaultMaxDuration;

    public float TimeScale { get; set; } = DefaultTimeScale;
    public bool AnimateReloadAfterZone { get; set; } = true;
    public bool ResetToRunAnimationOnExit { get; set; } = true;
    public bool DoNotSpawnToughEnemy { get; set; }
    public bool IsInfiniteAmmo { get; set; }

    /// <summary>The packs add their members in <see cref="Init"/>.</summary>
    public List<BaseTimezoneEnemyCharacter> Enemies { get; init; } = [];

    public List<FriendlyCharacter> FriendlyCharacters { get; init; } = [];

    /// <summary>The props that must be destroyed.</summary>
    public List<Node> ObjectiveTargetObjects { get; init; } = [];

    public List<EnemiesPack> EnemiesPacks { get; init; } = [];

    public IReadOnlyList<IHittable> ObjectiveTargets { get; private set; } = [];

    /// <summary>The objective targets, then the enemies.</summary>
    public IReadOnlyList<IHittable> AimTargets { get; private set; } = [];

    public bool HasObjectives => Enemies.Count > 0 || ObjectiveTargets.Count > 0;

    /// <summary>Once, when the level is built and all that it removes is gone.</summary>
    public void Init()
    {
        Enemies.RemoveAll(enemy => !enemy.Node.IsPresent);
        ObjectiveTargetObjects.RemoveAll(node => !node.IsPresent);
        ObjectiveTargets = [.. ObjectiveTargetObjects.Select(node => node.Find<IHittable>()).WhereNotNull()];
        foreach (var pack in EnemiesPacks)
        {
            pack.Init();
            Enemies.AddRange(pack.Enemies);
        }
        AimTargets = [.. ObjectiveTargets.Concat(Enemies).Distinct()];
        foreach (var hostage in FriendlyCharacters)
            hostage.SetHoldingEnemies([.. Enemies]);
    }

    /// <summary>What has been removed counts as done.</summary>
    public bool IsObjectiveCompleted()
    {
        foreach (var enemy in Enemies)
        {
            if (enemy.Exists && !enemy.IsTimezoneObjectiveCompleted())
                return false;
        }
        for (var i = 0; i < ObjectiveTargets.Count; i++)
        {
            if (ObjectiveTargets[i] is { IsDead: false } and not Component { Exists: false })
                return false;
        }
        return true;
    }

    public IPathWaypointProgressTrigger[] CollectWaypointProgressTriggers() =>
        [.. Enemies.OfType<IPathWaypointProgressTrigger>()];

    public void NotifyTimeZoneBegin()
    {
        foreach (var listener in Listeners())
            listener.OnTimezoneBegin(this);
    }

    public void NotifyTimeZoneEnd()
    {
        foreach (var listener in Listeners())
            listener.OnTimezoneEnd(this);
    }

    private IEnumerable<ITimezoneListener> Listeners() =>
        ObjectiveTargetObjects
            .Where(node => node.Exists)
            .Select(node => node.Find<ITimezoneListener>())
            .WhereNotNull()
            .Concat(Enemies.Where(enemy => enemy.Exists))
            .Concat(FriendlyCharacters.Where(hostage => hostage.Exists));
}
