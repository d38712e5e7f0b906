/*
 * Inspects the template of a chunk or level without playing it, and returns a text for each broken
 * rule. Check runs the separate rules one after another over the same node tree, path and zones,
 * and joins their answers in a fixed order. The rules share no state, so one can be changed or
 * added without touching the others.
 */
using Stillfire.Content.Animations;

namespace Stillfire.Playtest;

/// <summary>The rules that a chunk or a single level must keep, as far as its template shows them.</summary>
internal static class RunRules
{
    private const float StraightEnough = 1;

    /// <summary>
    /// A path that is too short is reported alone: with one waypoint, a zone on it would also be
    /// blamed for beginning at the last.
    /// </summary>
    public static IEnumerable<string> Check(
        Node root,
        IReadOnlyList<PlayerPathWaypoint> path,
        IReadOnlyList<Timezone> zones
    ) =>
        path.Count < 2
            ? ["its path needs two waypoints or more"]
            :
            [
                .. Joints(root),
                .. ZoneOrder(path, zones),
                .. Cues(root, path, zones),
                .. ToughStandIns(zones),
                .. ChaseTriggers(root),
            ];

    private static IEnumerable<string> Joints(Node root)
    {
        if (
            root.Find<LevelChunk>() is { } chunk
            && MathF.Max(chunk.Begin.Forward.AngleTo(Vector3.Forward), chunk.End.Forward.AngleTo(Vector3.Forward))
                > StraightEnough
        )
            yield return "it must begin and end facing +z";
    }

    private static IEnumerable<string> ZoneOrder(IReadOnlyList<PlayerPathWaypoint> path, IReadOnlyList<Timezone> zones)
    {
        // Starts below index 0, so that the first zone may begin at the first waypoint. Places 3,
        // 3, 1 on a path of five give no fault, a shared waypoint and a zone out of order.
        var previous = -1;
        foreach (var (i, zone) in zones.Index())
        {
            var place = path.IndexOf(waypoint => waypoint == zone.StartWaypoint);
            var fault =
                place < 0 ? "begins at no waypoint of the path"
                : place == path.Count - 1 ? "begins at the last waypoint"
                : place == previous ? "shares its waypoint with the zone before it"
                : place < previous ? "is out of path order"
                : null;
            if (fault is not null)
                yield return $"zone {i + 1} {fault}";
            previous = place;
        }
    }

    private static IEnumerable<string> Cues(
        Node root,
        IReadOnlyList<PlayerPathWaypoint> path,
        IReadOnlyList<Timezone> zones
    )
    {
        var cued = path.SelectMany(waypoint => waypoint.WaypointProgressTriggerObjects).ToList();
        var manned = root.FindAllBelow<EnemyCharacter>(includeInactive: true)
            .Select(enemy => enemy.EnemyCover?.Node)
            .WhereNotNull();
        var packs = root.FindAllBelow<EnemiesPack>(includeInactive: true).Select(pack => pack.Node);
        // A turret that serves as an enemy's cover, or is a zone's objective target, needs no
        // waypoint to list it. Those switched off in the template are checked too.
        var turrets = root.FindAllBelow<Turret>(includeInactive: true)
            .Select(turret => turret.Node)
            .Except(manned)
            .Except(zones.SelectMany(zone => zone.ObjectiveTargetObjects));
        return packs
            .Concat(turrets)
            .Except(cued)
            .Select(node => $"{Places.Describe(node)} is listed on no waypoint, so it never starts");
    }

    /// <summary>
    /// Asks ToughEnemySpawner itself for each zone's candidate, so the check follows its choice; a
    /// zone without one is skipped. A riding action counts just if it also plays from the start.
    /// </summary>
    private static IEnumerable<string> ToughStandIns(IReadOnlyList<Timezone> zones) =>
        zones
            .Select(ToughEnemySpawner.FindCandidate)
            .WhereNotNull()
            .Where(enemy =>
                enemy.EnemyBehavior is ShieldedEnemyCharacterBehavior
                || enemy.SittingOn is not null
                || enemy.Node.FindBelow<EnemyBike>() is not null
                || EnemyAction.Of(enemy.EnemyActionType) is { IsRiding: true, PlaysFromStart: true }
            )
            .Select(enemy =>
                $"a tough enemy may replace {Places.Describe(enemy.Node)}, who has a shield, a bike or a seat"
            );

    private static IEnumerable<string> ChaseTriggers(Node root) =>
        AnimatorRules.Missing(
            AnimatorGraphs.ChaseBoss,
            "the chase boss",
            root.FindAllBelow<ZarvoBossPathWaypoint>().Select(waypoint => waypoint.AnimationTrigger)
        );
}
