namespace Stillfire.Playtest;

/// <summary>A zone of a run, or a window of a duel, as the one who plays it sees it.</summary>
/// <param name="Key">The zone or window itself.</param>
/// <param name="Home">Its chunk, or its level.</param>
/// <param name="Name">Such as "Roofs_Gap, zone 2".</param>
/// <param name="Objectives">All that must fall in it.</param>
public sealed record Fight(object Key, Node Home, string Name, IReadOnlyList<IHittable> Objectives)
{
    public IEnumerable<IHittable> Left => Objectives.Where(IsStanding);

    /// <summary>The fight that is on, if any. One that was known before is handed back as it is.</summary>
    public static Fight? Current(Fight? known)
    {
        if (
            PlayerCharacter.Instance is
            { TimezoneManager.CurrentTimezoneStage: TimezoneStageType.Main, CurrentTimezone: { } zone }
        )
            return known?.Key == zone ? known : Of(zone);
        if (
            GlobalManager.FindModule<MapModule>()?.GetCurrentLevel<BossLevel>() is
            { OpenWindows: [.., var window] } duel
        )
            return known?.Key == window ? known : Of(duel, window);
        return null;
    }

    private static Fight Of(Timezone zone)
    {
        var home = Places.Home(zone.StartWaypoint!.Node);
        var zones = home.Find<LevelChunk>()?.Timezones ?? home.Get<Level>().Timezones;
        return new(zone, home, $"{home.Name}, zone {zones.IndexOf(zone) + 1}", zone.AimTargets);
    }

    private static Fight Of(BossLevel duel, TimeZoneBoss window) =>
        new(
            window,
            duel.Node,
            $"{duel.Node.Name}, window {duel.BossTimeZones.IndexOf(window) + 1}",
            window.IsBoss ? [duel.BossCharacter, .. window.Enemies] : window.Enemies
        );

    private static bool IsStanding(IHittable target) =>
        target switch
        {
            { Root.Exists: false } => false,
            BossCharacter boss => boss.IsPlayable,
            Timezone.ITimezoneObjective objective => !objective.IsTimezoneObjectiveCompleted(),
            _ => !target.IsDead,
        };
}
