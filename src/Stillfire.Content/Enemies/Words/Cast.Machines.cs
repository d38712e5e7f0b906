namespace Stillfire.Content.Chunks;

// Turrets, aircraft and the arrow trap.
public static partial class Cast
{
    private const float GunnerDistance = 0.75f;
    private const float ApproachLead = 5;
    private const float ApproachSeconds = 2;
    private const float DriftSeconds = 4;

    /// <summary>An unmanned turret that must be destroyed. An armored one takes as many shots as a tough enemy.</summary>
    public static Role GunTurret(float x, float z, bool armored = true) =>
        Role.Of(leg => leg.Objective(PlaceTurret(leg, x, z, armored)));

    /// <summary>A turret that only swings round to follow the runner. It needs no zone, and never fires.</summary>
    public static Role WatchingTurret(float x, float z) => Role.Of(leg => PlaceTurret(leg, x, z, armored: false));

    /// <summary>A gunner behind a turret, which takes his hits until it is destroyed.</summary>
    public static EnemyRole TurretGunner(float x, float z, bool armored = true) =>
        Gunman(x, z, EnemyActionType.TurretAiming)
            .And(
                (gunner, leg) =>
                {
                    var at = gunner.Node.LocalPosition + gunner.Node.LocalRotation * Vector3.Forward * GunnerDistance;
                    gunner.RotationFollowsPlayer = false;
                    gunner.EnemyCover = leg.Objective(PlaceTurret(leg, at.X, at.Z, armored).At(at));
                }
            );

    /// <summary>A drone that flies in from a point of the chunk to hover at another. One hit destroys it.</summary>
    public static Role Drone(float x, float y, float z, Vector3 from) =>
        Role.Of(leg =>
            FlyIn(leg, new Node("Flight").With(leg.Objective(MachineTemplates.Copter())), from, new(x, y, z), yaw: 0)
        );

    /// <summary>
    /// A helicopter that flies in from a point of the chunk, side on, with its cabin floor at height
    /// <paramref name="y"/>. It must be brought down, which also does for the one or two riders and the turret: a hit
    /// on its fuel tank does it with a blast, and one on its body does it too.
    /// </summary>
    public static Role Gunship(float x, float y, float z, Vector3 from, int riders = 2, bool turret = false) =>
        Role.Of(leg =>
        {
            // The objective is the helicopter itself, which falls whichever part is hit. Its tank dies by its own hit
            // alone, so after a crash that came through the body it would still be standing.
            var helicopter = leg.Objective(MachineTemplates.Helicopter()).Node;
            foreach (var seat in Enumerable.Range(0, riders))
            {
                var pose = seat == 0 ? EnemyActionType.CarBack1 : EnemyActionType.CarBack2;
                var rider = Gunman(x, z, pose).Facing(-90).And(NeverReplaced).Place(leg);
                helicopter.AddChild(rider.At(-0.25f, 0, seat == 0 ? 0.42f : -0.42f));
            }
            // Unarmored, as the crash deals a turret too little to destroy any other.
            if (turret)
                helicopter.AddChild(
                    leg.Objective(MachineTemplates.Turret(isArmored: false))
                        .At(0, -0.28f, 1.55f)
                        .Turned(y: -90, z: 180)
                        .Scaled(0.7f)
                );
            FlyIn(leg, helicopter, from, new(x, y, z), leg.YawToRunner(x, z) + 90);
        });

    /// <summary>A button that fires the launchers' arrows, each along its heading and through everybody in line.</summary>
    public static Role ArrowTrap(float buttonX, float buttonZ, params (float X, float Z, float Yaw)[] launchers) =>
        Role.Of(leg =>
        {
            var arrows = launchers.SelectMany(at =>
                leg.Chunk.Add(MachineTemplates.Launcher(), at.X, at.Z, at.Yaw).FindAllBelow<ArrowKiller>()
            );
            leg.Chunk.Add(
                MachineTemplates.Button([.. arrows]),
                buttonX,
                buttonZ,
                leg.YawToRunner(buttonX, buttonZ) + 180
            );
        });

    private static Turret PlaceTurret(Leg leg, float x, float z, bool armored) =>
        leg.Cue(leg.Chunk.Add(MachineTemplates.Turret(armored), x, z, leg.YawToRunner(x, z)));

    /// <summary>The craft arrives while time crawls, and then drifts upwards.</summary>
    private static void FlyIn(Leg leg, Node craft, Vector3 from, Vector3 to, float yaw)
    {
        var route = Route(leg.Chunk, from, from.LerpTo(to, 0.8f), to, to + Vector3.Up * 0.5f);
        float[] times = [0, ApproachSeconds / 2, ApproachSeconds, ApproachSeconds + DriftSeconds];
        route.Children.For((key, i) => key.Turned(y: yaw).Add(new WayPoint(times[i])));
        leg.Cue(leg.Chunk.Root.AddChild(craft.At(to).Turned(y: yaw)))
            .Add(
                new MovablePlatform
                {
                    WaypointsRoot = route,
                    IsVisibleBeforeStartTimezone = true,
                    ActivationWaypointProgress = leg.ProgressAt(-ApproachLead),
                }
            );
    }
}
