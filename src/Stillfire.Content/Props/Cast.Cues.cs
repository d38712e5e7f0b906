namespace Stillfire.Content.Chunks;

// What happens when the runner is a distance into a leg, or (if negative) that far short of it.
public static partial class Cast
{
    /// <summary>Scenery that is a node of its own, so that a cue can show, move or remove it. It is modelled about its foot.</summary>
    public static Role Thing(
        string name,
        float x,
        float z,
        Action<MeshBuilder> model,
        float yaw = 0,
        float? y = null
    ) => Role.Of(leg => leg.Chunk.Add(Modelled.Scenery(name, leg.Chunk.Name, model), x, z, yaw, y));

    /// <summary>Whatever a chunk word builds, as a role for a cue to act on.</summary>
    public static Role Thing(Action<ChunkBuilder> build) => Role.Of(leg => build(leg.Chunk));

    /// <summary>Switches to one of <see cref="Angles"/>, looking at a point of the chunk or else along the path.</summary>
    public static Role CameraTo(TimezoneCamSettings angle, Vector3? target = null, float distance = 0) =>
        Cued(
            distance,
            leg => new ChangeCameraPathWaypointTrigger
            {
                CameraSettings = angle with { IsLookAtTarget = target is not null },
                CameraTarget = target is { } point
                    ? leg.Chunk.Root.AddChild(new Node("Camera target").At(point))
                    : null,
            }
        );

    public static Role CameraBack(float distance = 0) => Cued(distance, _ => new ResetCameraPathWaypointTrigger());

    /// <summary>Kicks the doors within reach of a place, and may set off the barrels there.</summary>
    public static Role Kick(float x, float z, float distance, float reach = 1, bool explodesBombs = false) =>
        Cued(
            distance,
            _ => new KickSourcePathWaypointTrigger { EffectiveRadius = reach, ExplodeBombs = explodesBombs },
            (x, z)
        );

    /// <summary>Clears away the shards round a place.</summary>
    public static Role Sweep(float x, float z, float distance, float reach = 1.5f) =>
        Cued(distance, _ => new DebrisCleanerPathWaypointTrigger { CleanupRadius = reach }, (x, z));

    /// <summary>Hits a prop as a shot would: a barrel blows up, a pane breaks, a chain snaps.</summary>
    public static Role SetOff(Role prop, float distance) =>
        Acting(
            prop,
            (leg, node) =>
            {
                if (node.FindBelow<IHittable>() is { } target)
                    CueAt(leg, distance, target.Node.Add(new HitPathWaypointTrigger { Damage = float.MaxValue }));
            }
        );

    public static Role Revealed(Role thing, float distance) =>
        Acting(thing, (leg, node) => CueAt(leg, distance, node.Add(new DeactivatedObjectPathWaypointTrigger())));

    public static Role Removed(Role thing, float distance) =>
        Acting(thing, (leg, node) => CueAt(leg, distance, node.Add(new DestroyPathWaypointTrigger())));

    public static Role Shifted(Role thing, Vector3 by, float seconds, float distance, Ease ease = Ease.InOutSine) =>
        Acting(
            thing,
            (leg, node) =>
                CueAt(
                    leg,
                    distance,
                    node.Add(
                        new DeltaMoveObjectPathWaypointTrigger
                        {
                            DeltaMove = by,
                            Duration = seconds,
                            Ease = ease,
                        }
                    )
                )
        );

    /// <summary>Sends a thing from where it stands along a curve through points of the chunk, heading the way it goes.</summary>
    public static Role Travelling(Role thing, Vector3[] through, float speed, float distance) =>
        Acting(thing, (leg, node) => SendAlong(leg, distance, node, speed, through));

    /// <summary>Keeps a thing turning about its own axes, in degrees a second.</summary>
    public static Role Turning(Role thing, Vector3 degrees) =>
        Acting(thing, (_, node) => node.Add(new Rotator(degrees)));

    /// <summary>Has the runner set off a trigger.</summary>
    public static T CueAt<T>(Leg leg, float distance, T trigger)
        where T : ProgressTrigger
    {
        trigger.ActivationWaypointProgress = leg.ProgressAt(distance);
        // Listing a node cues all its triggers.
        return leg.Start.WaypointProgressTriggerObjects.Contains(trigger.Node) ? trigger : leg.Cue(trigger);
    }

    private static Role Cued(float distance, Func<Leg, ProgressTrigger> trigger, (float X, float Z) place = default) =>
        Role.Of(leg =>
        {
            const float WaistHeight = 0.8f;
            var node = leg.Chunk.Root.AddChild(
                new Node("Cue").At(leg.Chunk.On(place.X, place.Z) + Vector3.Up * WaistHeight)
            );
            CueAt(leg, distance, node.Add(trigger(leg)));
        });

    /// <summary>Enters a role, and does more with each node that it has added to the chunk.</summary>
    private static Role Acting(Role role, Action<Leg, Node> more) =>
        Role.Of(leg =>
        {
            var earlier = leg.Chunk.Root.Children.Count;
            role.Enter(leg);
            leg.Chunk.Root.Children.Skip(earlier).Each(node => more(leg, node));
        });

    private static void SendAlong(Leg leg, float distance, Node traveller, float speed, Vector3[] through)
    {
        var type = through.Length > 1 ? PathSegmentType.CatmullRomSpline : PathSegmentType.Linear;
        PathWaypoint[] waypoints =
        [
            .. through
                .Prepend(traveller.LocalPosition)
                .Select(point => new Node("Waypoint").At(point).Add(new PathWaypoint { PathType = type })),
        ];
        var way = leg
            .Chunk.Root.AddChild(new Node("Way"))
            .With([.. waypoints])
            .Carrying(
                new PathWaypointSystem
                {
                    TargetObject = traveller,
                    Waypoints = waypoints,
                    BaseSpeed = speed,
                }
            );
        CueAt(leg, distance, way.Add(new PathWaypointSystemTrigger()));
    }
}
