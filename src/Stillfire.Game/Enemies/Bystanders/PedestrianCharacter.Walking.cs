/*
 * Moves a pedestrian who walks or flees, by setting his Node's position and rotation each frame.
 * StartWalking must run before Walk, since it drops waypoints that no longer exist and picks the
 * first goal. Walk then follows the loop if a waypoint is left, and otherwise wanders between
 * points on the edges of a rectangle. RunTo carries the flight and ends it by making him sit.
 */
namespace Stillfire.Game.Enemies;

// Round a loop of waypoints, or to and fro in a rectangle.
public sealed partial class PedestrianCharacter
{
    private const float ArrivalDistance = 0.2f;
    private const float TurnSpeed = 360;
    private const float ProbeHeight = 0.5f;
    private const float ObstacleDistance = 0.5f;
    /// <summary>
    /// Measured from the probe, half a unit up: ground is found down to 0.5 below his position
    /// here, and down to 1.5 below it when he wanders.
    /// </summary>
    private const float LoopGroundReach = 1;
    private const float WanderGroundReach = 2;
    private const float ClimbSpeed = 0.5f;

    private int _currentTargetWaypoint;
    private Vector3 _centerPositionWayZone;
    private Vector3 _currentTarget;

    /// <summary>The loop to walk. Without any, the way is the rectangle around the start.</summary>
    public IReadOnlyList<Node> WayPoints { get; set; } = [];

    public float WidthWayZone { get; set; } = 2;
    public float LengthWayZone { get; set; } = 4;

    /// <summary>Degrees from the parent's heading. Turning the rectangle only narrows it.</summary>
    public float RotationWayZone { get; set; }

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();
    private Vector3 Probe => Node.Position + Vector3.Up * ProbeHeight;

    private void StartWalking()
    {
        // With the goal at his own position, HasReached holds in the first Wander, which therefore
        // picks a real goal at once.
        _centerPositionWayZone = _currentTarget = Node.Position;
        WayPoints = [.. WayPoints.Where(point => point.Exists)];
        if (WayPoints.Count > 0)
            _currentTargetWaypoint = WayPoints
                .Index()
                .MinBy(point => Vector3.Distance(point.Item.Position, Node.Position))
                .Index;
    }

    private void Walk()
    {
        if (WayPoints.Count > 0)
            WalkLoop();
        else
            Wander();
    }

    private void WalkLoop()
    {
        var target = WayPoints[_currentTargetWaypoint].Position;
        // The new index counts from the next frame; this step still heads for the point just
        // reached. The remainder leads from the last point back to 0.
        if (HasReached(target))
            _currentTargetWaypoint = (_currentTargetWaypoint + 1) % WayPoints.Count;
        StepTowards(target);
        SettleOnGround(LoopGroundReach, Time.PauseAwareUnscaledDeltaTime);
    }

    private void Wander()
    {
        // An obstacle within half a unit ahead also calls for a new goal, or he would keep walking
        // against it.
        if (
            HasReached(_currentTarget) || Casts.Ray(new(Probe, Node.Forward), out _, ObstacleDistance, LayerBit.Default)
        )
        {
            var rotation = (Node.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(0, RotationWayZone, 0);
            _currentTarget = WayPointsUtil.GetTargetPointInRect(
                _centerPositionWayZone,
                WidthWayZone,
                LengthWayZone,
                rotation,
                Node.Position
            );
        }
        StepTowards(_currentTarget);
        SettleOnGround(WanderGroundReach, ClimbSpeed * Time.GameplayDeltaTime);
    }

    /// <summary>
    /// Relies on the heading that RunAway set, and neither turns him nor looks for ground.
    /// </summary>
    private void RunTo(Vector3 refuge)
    {
        // Never further than the refuge, which a long frame would otherwise miss for good.
        var left = (refuge - Node.Position).GetXZ().Length();
        Node.Position += Node.Forward * MathF.Min(SPEED_RUNNING * Clock.DeltaTime, left);
        if (HasReached(refuge))
            Sit();
    }

    /// <summary>
    /// Height is left out, so a point above or below him can count as reached.
    /// </summary>
    private bool HasReached(Vector3 point) => (point - Node.Position).GetXZ().Length() < ArrivalDistance;

    private void StepTowards(Vector3 target)
    {
        var seconds = Time.GameplayDeltaTime;
        Node.Rotation = Node.Rotation.TurnTowards(
            Quaternion.Look((target - Node.Position).GetXZ()),
            TurnSpeed * seconds
        );
        // He steps along his own heading, not straight at the goal, so his limited turning speed
        // bends the way into an arc.
        Node.Position += Node.Forward * ByGait(WalkingStateAnimation, SPEED_WALKING, SPEED_RUNNING) * seconds;
    }

    private void SettleOnGround(float reach, float maxStep)
    {
        if (Casts.Ray(new(Probe, Vector3.Down), out var ground, reach, LayerBit.Default))
            Node.Position = Node.Position.MoveTowards(ground.Point, maxStep);
    }
}
