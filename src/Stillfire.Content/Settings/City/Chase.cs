namespace Stillfire.Content.Settings.City;

/// <summary>
/// The chase boss's way through a level. Each of its roles sends him on from where the last one left him, to arrive as
/// the runner ends that leg, so the two never drift apart.
/// </summary>
internal sealed class Chase(ChunkBuilder c, Model look, float x, float z)
{
    private const float ZoneSeconds = 7;

    private readonly ZarvoBossCharacter _boss = c.Add(EnemyTemplates.ChaseBoss(look), x, z, yaw: 150);
    private Vector3 _here = c.On(x, z);

    public static TimezoneCamSettings OverLeap => Angles.Watching(x: 0.2f, y: 3, z: -2.9f, fov: 60, tilt: 3);
    public static TimezoneCamSettings OverSlide => Angles.Watching(x: 0.1f, y: 2, z: -2.9f, fov: 60, tilt: 5);

    /// <param name="from">How far into the leg the runner is when he sets off; negative is short of it.</param>
    public Role Runs(float x, float z, float from = 0) =>
        Role.Of(leg => Send(leg, ZarvoBossAnimationController.AnimTrigRun, c.On(x, z), from));

    /// <summary>Makes one of the runner's moves, and gives the zone a share of his hit points to take.</summary>
    public Role Fights(PlayerCharacterAnimation move, float x, float z) =>
        Role.Of(leg => Send(Enlisted(leg), move.ToString(), c.On(x, z)));

    /// <summary>Stops and faces the runner. A path is all that turns him, so he takes the smallest of steps.</summary>
    public Role TurnsAtBay() => Role.Of(leg => Send(Enlisted(leg), "Idle", _here.MoveTowards(leg.Hang, 0.1f)));

    private Leg Enlisted(Leg leg)
    {
        leg.Enlist(_boss);
        return leg.Ruled(zone => (zone.MaxDuration, zone.DoNotSpawnToughEnemy) = (ZoneSeconds, true));
    }

    private void Send(Leg leg, string clip, Vector3 to, float from = 0)
    {
        var stretch = Vector3.Distance(leg.Start.Node.LocalPosition, c.Here) - from;
        ZarvoBossPathWaypoint[] waypoints = [Waypoint(_here, clip), Waypoint(to, "")];
        var path = new ZarvoBossWaypointPath
        {
            BossCharacter = _boss,
            Waypoints = waypoints,
            WaypointSpeed = Platform.Config.playerSpeed * Vector3.Distance(_here, to) / stretch,
        };
        Cast.CueAt(leg, from, c.Root.AddChild(new Node("Boss path").With([.. waypoints])).Add(path));
        _here = to;
    }

    private static ZarvoBossPathWaypoint Waypoint(Vector3 at, string clip) =>
        new Node("Waypoint")
            .At(at)
            .Add(new ZarvoBossPathWaypoint { PathType = PathSegmentType.Linear, AnimationTrigger = clip });
}
