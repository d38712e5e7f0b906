/*
 * Assembles a car from the meshes of CarModels, with its colliders, body, wheels, doors and blast.
 * Build makes one that harms nobody by touch, and Moving adds the ram to it. Wheels, doors and
 * bumper are child nodes, and the Car component holds the wheels and doors so that other code can
 * turn them. The car's origin is on the ground and it faces +z, so callers only place and turn its
 * node.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>Cars that blasts blow up. Shots pass through them.</summary>
public static class Cars
{
    /// <summary>The degrees that a wheel turns for each unit driven.</summary>
    public const float WheelRate = Scalar.RadiansToDegrees / CarModels.WheelRadius;

    private const float Mass = 500;
    private const float RamForce = 14;

    /// <summary>Paints for ordinary traffic.</summary>
    public static IReadOnlyList<Paint> Paints { get; } = [0x4FB6D8, 0x6FCF9A, 0xF4E7CF, 0x8E86E0, 0xF2A265, 0xEE9DBB];

    /// <summary>What the gang drives.</summary>
    public static Paint GangPaint => 0x5A3A66;

    /// <summary>
    /// Works for any CarBody: the deck, the extras and the back doors are each optional, and left
    /// and right stay null on a car without doors.
    /// </summary>
    public static Car Build(CarBody body, Paint paint)
    {
        // The name and the paint are passed beside the builder, which draws from the body and the
        // paint. A body made by with therefore needs a name of its own, as Taxi has.
        var car = Modelled.Figure(
            body.Name,
            paint,
            m =>
            {
                CarModels.Bodywork(m, body, paint);
                body.Extras?.Invoke(m, body, paint);
            }
        );
        var (left, right) = body.HasBackDoors ? (BackDoor(body, paint, -1), BackDoor(body, paint, 1)) : (null, null);
        Node[] doors = [.. new[] { left, right }.WhereNotNull()];
        Node[] axles = [Axle(body, -1), Axle(body, 1)];
        // The lower box ends at the deck, or at the belt if there is none, and the upper one
        // covers only the roof's stretch of z. On the lorry they are 0 to 0.55 and 0.55 to 1.6, so
        // the cargo walls are drawn but solid nowhere, and riders have room inside.
        car.OnLayer(LayerIndex.Car)
            .With([.. doors, .. axles, Bumper(body)])
            .Carrying(
                Filling(body.Width, (0, body.Deck ?? body.Belt), body.Length),
                Filling(body.Width - 0.2f, (body.Deck ?? body.Belt, body.Height), body.Top),
                new BlobShadow { Size = new(body.Width * 1.5f, body.Length * 1.3f) }
            );
        // The body is kinematic, so it goes where it is moved and not where forces push it. The
        // blast is a child that stays inactive until it is wanted, a quarter of the length ahead
        // of the middle.
        return car.Add(
            new Car
            {
                Rigidbody = car.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Mass = Mass,
                        AngularDamping = 1,
                        MaxSpeed = 12,
                    }
                ),
                Renderers = [car.Get<MeshRenderer>(), .. doors.Select(door => door.Get<MeshRenderer>())],
                Wheels = axles,
                DoorL = left,
                DoorR = right,
                DestructionExplosionEffect = car.AddChild(
                    PropEffects.CarBlast().At(0, body.Belt, body.Length / 4).Inactive()
                ),
            }
        );
    }

    /// <summary>A car that runs over whoever is in its way. A parked one must not, or it would kill those who run into it.</summary>
    public static Car Moving(CarBody body, Paint paint) =>
        Build(body, paint).Carrying(new PedestrianRam { KickForce = RamForce });

    /// <summary>
    /// At the height of a wheel's radius, so the tyres touch the ground; end is -1 for the rear and
    /// 1 for the front.
    /// </summary>
    private static Node Axle(CarBody body, int end) =>
        Modelled
            .Figure("Axle", body.Width, m => CarModels.Axle(m, body.Width))
            .At(0, CarModels.WheelRadius, end * body.Axle);

    private static Node BackDoor(CarBody body, Paint paint, int side) =>
        Modelled
            .Figure(
                "Back door",
                (body, paint, side),
                m =>
                {
                    // The door is drawn from its hinge towards +x, which suits the left side. For
                    // side 1 the stretch is -1 and mirrors it, so both doors reach from their
                    // hinge to the middle and swing about their own node.
                    using (m.Stretched(x: -side))
                        CarModels.BackDoor(m, body, paint);
                }
            )
            .At(side * body.Width / 2, 0, -body.Length / 2);

    /// <summary>It strikes sparks from whatever the car runs into.</summary>
    private static Node Bumper(CarBody body) =>
        PropEffects
            .Scrape()
            .OnLayer(LayerIndex.IgnoreRaycast)
            .At(0, 0.4f, body.Length / 2 + 0.1f)
            .Carrying(Filling(body.Width, 0.2f, 0.2f, isTrigger: true), new CarCrashEffect());
}
