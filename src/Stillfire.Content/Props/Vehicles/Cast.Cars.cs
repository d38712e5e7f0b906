namespace Stillfire.Content.Chunks;

// Cars that move. Each waits at the start of its way until the runner is a distance into the leg, or (if negative) short of it.
public static partial class Cast
{
    /// <summary>A car that drives from one place to another, and runs over pedestrians. Let it start and stop out of sight.</summary>
    public static Role Traffic(
        CarBody body,
        Paint paint,
        (float X, float Z) from,
        (float X, float Z) to,
        float speed = 6,
        float distance = 0
    ) =>
        Role.Of(leg =>
        {
            var (start, end) = (leg.Chunk.On(from.X, from.Z), leg.Chunk.On(to.X, to.Z));
            var car = leg.Chunk.Root.AddChild(Cars.Moving(body, paint).At(start));
            car.Node.LocalRotation = Quaternion.Look(end - start);
            car.Wheels.For(wheel => wheel.Add(new Rotator(Vector3.Right * speed * Cars.WheelRate)));
            SendAlong(leg, distance, car.Node, speed, [end]);
        });

    /// <summary>
    /// A car that brings riders along a route of game seconds and places. When they are dead it blows up at the route's
    /// end, or with <paramref name="swerves"/> goes out of control at once. A rider's x and z are the car's own.
    /// </summary>
    public static Role DrivenCar(
        CarBody body,
        (float Time, float X, float Z)[] route,
        EnemyRole[] riders,
        float distance = -2,
        bool swerves = false,
        Paint? paint = null
    ) =>
        Role.Of(leg =>
        {
            var keys = leg
                .Chunk.Root.AddChild(new Node("Route"))
                .With([
                    .. route.Select(key =>
                        new Node("Key").At(leg.Chunk.On(key.X, key.Z)).Add(new CarWayPoint(key.Time))
                    ),
                ]);
            var car = leg.Chunk.Root.AddChild(Cars.Moving(body, paint ?? Cars.GangPaint));
            var (before, last) = (route[Math.Max(0, route.Length - 2)], route[^1]);
            var heading = new Vector3(last.X - before.X, 0, last.Z - before.Z).Yaw;
            Seat(leg, riders, car.Node, body.RiderHeight, leg.YawToRunner(last.X, last.Z) - heading);

            // A wreck is thrown away from the path, which the runner still needs.
            var away = Quaternion.Euler(0, -heading, 0) * Vector3.Right * Scalar.Sign(last.X - leg.Hang.X);
            CueAt(
                leg,
                distance,
                keys.Add(
                    new CarMechanic
                    {
                        Car = car,
                        CarWayPointsRoot = keys,
                        CrashOnEnemiesDeath = swerves,
                        Velocity = away * 1.5f + new Vector3(0, swerves ? 1 : 5, 2),
                        AngularVelocity = Vector3.Cross(Vector3.Up, away) * (swerves ? 0.5f : 3),
                        WheelsRotatorAxis = Vector3.Right * Cars.WheelRate,
                    }
                )
            );
        });
}
