using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>The vehicles that bring the runner and take him away. Each has its origin where his feet are.</summary>
public static class Getaways
{
    /// <summary>How far before the helicopter's ladder he leaps.</summary>
    public const float LeapLength = 2.6f;

    /// <summary>The seconds for which he rides the start bike before he leaps off.</summary>
    public const float RideSeconds = 0.9f;

    private const float LadderLength = 0.75f;

    /// <summary>The finish camera looks down on what is level. Tipped this far, it looks up at him and the hull.</summary>
    private const float ViewTilt = 52;
    private const float HoverSeconds = 1.2f;
    private const float FlightSeconds = 3600;
    private const float TrainSpeed = 5;
    private const float LineLength = TrainSpeed * FlightSeconds;

    private static readonly Curve SlowLeap = Curve.Smooth((0, 0.8f), (0.25f, 0.3f), (0.7f, 0.3f), (1, 1));
    private static readonly Curve CameraSwing = Curve.Smooth((0, 0), (1, 1));
    private static readonly Curve Wheelie = Curve.Smooth((0, 0), (0.3f, -9), (0.7f, 0));

    /// <summary>A helicopter that hovers with its ladder let down.</summary>
    public static Node Airlift(Paint paint)
    {
        var rung = Rides.HelicopterRung;
        var flyer = new Node("Flyer").With(
            Modelled.Figure("Ladder", Ladder).At(rung),
            Helicopter
                .Build(paint)
                .At(rung + Vector3.Up * LadderLength + Vector3.Back * Helicopter.Skid.X)
                .Turned(y: 90)
        );
        var flight = new Node("Flight")
            .With(flyer)
            .Add(new ClipPlayer(new PropClip(FinishChunkRoof.FlyAwayClip, FlightSeconds, t => flyer.At(FlownAt(t)))));
        var view = new Node("View").Turned(x: ViewTilt);
        var leap = view.AddChild(new Node("Leap").At(view.PointToLocal(new(0, 0, 0.1f - LeapLength))));
        view.Add(
            new FinishChunkRoof
            {
                Helicopter = flight,
                StartAnimationPoint = leap,
                TimeScaleOnCameraAnimation = SlowLeap,
                CameraAnimationEasing = CameraSwing,
            }
        );
        return new Node("Airlift").With(flight, view);
    }

    /// <summary>An engine that pulls away after the win, on a loop so long that it never comes round.</summary>
    public static FinishChunkTrain Train(Node engine)
    {
        var car = new Node("Train").With(new Node("Heading").Turned(y: 180).With(engine));
        // A looping part goes down its z axis, so the line is turned about.
        var line = new Node("Line")
            .Turned(y: 180)
            .With(car)
            .Carrying(
                new StartChunkLoopingMovement
                {
                    MovingPart = car,
                    StartZ = 0,
                    EndZ = -LineLength,
                    Speed = TrainSpeed,
                }
            );
        return new Node("Railway").With(line).Add(new FinishChunkTrain { FinishTrain = car });
    }

    public static PlayersBike Bike(Paint paint, BikeType type)
    {
        const float LetGo = RideSeconds + 0.15f;
        const float SkidSeconds = 0.7f;
        var model = Motorbike.Build(paint, out var wheels);
        void RideAndDitch(float t)
        {
            var fall = ((Easing)Ease.OutQuad).Evaluate(Scalar.InverseLerp(LetGo, LetGo + SkidSeconds, t));
            model
                .At(-1.3f * fall, 0.12f * fall - Wheelie.Evaluate(t) / 110, 0.8f * fall)
                .Turned(Wheelie.Evaluate(t), -50 * fall, 80 * fall);
        }

        return new Node("Bike")
            .With(model)
            .Carrying(
                new ClipPlayer(
                    new PropClip(PlayersBike.StartClip, LetGo + SkidSeconds, RideAndDitch)
                    {
                        Events = [(LetGo, nameof(PlayersBike.Deparent))],
                    }
                )
            )
            .Add(new PlayersBike { Type = type, Wheels = wheels });
    }

    /// <summary>It waits for him to catch hold, gathers way, and levels out where the town is still in sight.</summary>
    private static Vector3 FlownAt(float time)
    {
        var flown = MathF.Max(0, time - HoverSeconds);
        var way = 1 - MathF.Exp(-flown * flown / (8 + 9 * flown));
        return new Vector3(0, 13, 18) * way + Vector3.Up * 0.15f * MathF.Sin(flown * 1.3f) * way;
    }

    private static void Ladder(MeshBuilder m)
    {
        m.Mirrored(() => m.Post(Ivory, 0.22f, 0, (-0.05f, LadderLength), 0.018f, sides: 5));
        foreach (var step in new Extent(0, LadderLength).Split(0.32f))
            m.Cylinder(Timber, new(-0.26f, step.From, 0), new(0.26f, step.From, 0), 0.028f, sides: 6);
    }
}
