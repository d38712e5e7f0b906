namespace Stillfire.Content.Chunks;

// What hangs, swings and glides. A rider's x and z count from the middle of what carries him.
public static partial class Cast
{
    private const float LoadHeight = 2.6f;

    /// <summary>A load, 2 by 1.3, whose chain drops it on those below. Its gantry's mast stands that far to its right; at 0 it has none.</summary>
    public static Role HangingLoad(float x, float z, float mastAt = 1.8f, EnemyRole[]? riders = null) =>
        Role.Of(leg =>
        {
            leg.Chunk.Add(CuedLoad(leg, riders ?? [], leg.YawToRunner(x, z)), x, z);
            if (mastAt != 0)
                leg.Chunk.Add(Loads.Gantry(mastAt, LoadHeight + Loads.ChainTop), x, z);
        });

    /// <summary>A crane that swings a hanging load from one heading to another, starting at a distance into the leg.</summary>
    public static Role Crane(
        float x,
        float z,
        float reach,
        (float From, float To) yaw,
        Paint paint,
        float seconds = 1.2f,
        float distance = -2,
        float? y = null,
        EnemyRole[]? riders = null
    ) =>
        Role.Of(leg =>
        {
            var crane = leg.Chunk.Add(Loads.Crane(paint, LoadHeight + Loads.ChainTop, reach, yaw, seconds), x, z, y: y);
            CueAt(leg, distance, crane).RotatingHook.AddChild(CuedLoad(leg, riders ?? [], yaw: 180));
        });

    /// <summary>A ball that a shot swings down through x, from the right (1) or the left (-1). Stand its victims up to 1 to that side.</summary>
    public static Role WreckingBall(float x, float z, int side = 1) =>
        Role.Of(leg =>
        {
            const float Behind = 0.75f;
            leg.Chunk.Add(Loads.WreckingBall(side, axleLength: Behind), x, z);
            leg.Chunk.Add(Loads.Gantry(side * 1.6f, Loads.PivotHeight), x, z + Behind);
        });

    /// <summary>A cradle on cables that glides through a route of game seconds and places. It is unseen until it starts.</summary>
    public static Role MovingPlatform(
        Paint paint,
        (float Time, float X, float Y, float Z)[] route,
        EnemyRole[] riders,
        float distance = -1,
        float width = 2.2f
    ) => MovingPlatform(() => Machines.Cradle(paint, width), route, riders, distance);

    /// <summary>Any carrier that does the same. Its deck is at its origin.</summary>
    public static Role MovingPlatform(
        Template<Node> carrier,
        (float Time, float X, float Y, float Z)[] route,
        EnemyRole[] riders,
        float distance
    ) =>
        Role.Of(leg =>
        {
            var keys = leg
                .Chunk.Root.AddChild(new Node("Route"))
                .With([.. route.Select(key => new Node("Key").At(key.X, key.Y, key.Z).Add(new WayPoint(key.Time)))]);
            var cradle = leg.Chunk.Root.AddChild(carrier());
            CueAt(leg, distance, cradle.Add(new MovablePlatform { WaypointsRoot = keys }));
            Seat(leg, riders, cradle, height: 0, leg.YawToRunner(route[^1].X, route[^1].Z));
        });

    private static Node CuedLoad(Leg leg, EnemyRole[] riders, float yaw)
    {
        var rig = Loads.Hanging(LoadHeight, out var chain);
        foreach (var rider in Seat(leg, riders, rig, LoadHeight + Loads.DeckHeight, yaw))
            rider.SittingOn = chain.SuspendedLoad;
        leg.Cue(chain);
        return rig;
    }

    /// <summary>Enters enemies, and makes them go with a carrier. The height and the yaw are in its space.</summary>
    private static EnemyCharacter[] Seat(Leg leg, EnemyRole[] riders, Node carrier, float height, float yaw) =>
        Array.ConvertAll(
            riders,
            rider => carrier.AddChild(rider.At(height).And(NeverReplaced).Place(leg).Turned(y: yaw))
        );
}
