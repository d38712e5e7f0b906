namespace Stillfire.Game.Props;

/// <summary>Drives a car along its route when the runner comes, and crashes it when its riders are dead.</summary>
public sealed class CarMechanic : ProgressTrigger
{
    private const float DoorAngle = 115;
    private const float DoorSeconds = 0.5f;
    private const float LurchSeconds = 1;

    private WayPoint[] _carWayPoints = [];
    private bool _hasLostRiders;

    public required Car Car { get; init; }

    /// <summary>The parent of the route's <see cref="CarWayPoint"/>s.</summary>
    public required Node CarWayPointsRoot { get; init; }

    /// <summary>It crashes as soon as its riders are dead, instead of blowing up at the end of its route.</summary>
    public bool CrashOnEnemiesDeath { get; init; }

    /// <summary>What a crash gives the car, along its own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <inheritdoc cref="Velocity"/>
    public Vector3 AngularVelocity { get; init; }

    /// <summary>The degrees that a wheel turns for each unit driven.</summary>
    public Vector3 WheelsRotatorAxis { get; init; } = new(160, 0, 0);

    public override void OnReachedWaypointProgress()
    {
        if (_carWayPoints.Length < 2)
            return;
        var points = WayPoint.PositionsOf(_carWayPoints);
        WayPoint.Travel(_carWayPoints, (span, t) => DriveTo(points, span, t)).OnComplete(OnRouteEnd).LinkedTo(this);
        Car.DoorL?.TurnLocalTo(Quaternion.Euler(0, DoorAngle, 0), DoorSeconds).Eased(Ease.OutBounce);
        Car.DoorR?.TurnLocalTo(Quaternion.Euler(0, -DoorAngle, 0), DoorSeconds).Eased(Ease.OutBounce);
    }

    protected override void OnCreate()
    {
        _carWayPoints = WayPoint.RouteBelow<CarWayPoint>(CarWayPointsRoot);
        if (_carWayPoints is [var only])
            (Car.Node.Position, Car.Node.Rotation) = (only.Node.Position, only.Node.Rotation);
        else if (_carWayPoints.Length > 1)
            DriveTo(WayPoint.PositionsOf(_carWayPoints), span: 0, t: 0);
    }

    protected override void OnUpdate()
    {
        if (!CrashOnEnemiesDeath || _hasLostRiders || Car.HasLivingRider)
            return;
        _hasLostRiders = true;
        Car.OnCrash(Velocity, AngularVelocity, spawnExplosion: false);
        StartRoutine(Car.AccelerateForwardFor(LurchSeconds));
    }

    private void DriveTo(Vector3[] points, int span, float t)
    {
        var from = Car.Node.Position;
        (Car.Node.Position, Car.Node.Rotation) = CatmullUtil.GetCatmullRomPositionAndRotation(span, t, points);
        var roll = WheelsRotatorAxis * Vector3.Distance(from, Car.Node.Position);
        for (var i = 0; i < Car.Wheels.Count; i++)
            Car.Wheels[i].Spin(roll);
    }

    private void OnRouteEnd()
    {
        if (!Car.HasLivingRider)
            Car.OnCrash(Velocity, AngularVelocity, spawnExplosion: true);
    }
}
