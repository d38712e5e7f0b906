/*
 * Runs one stretch between two neighbouring waypoints: time goes in through Update, and position,
 * direction and remaining distance come out through the ISegment chosen in the constructor.
 * PathWaypointProcessor calls Start before Update, because Start fixes the duration, and Reset
 * brings the node back to its state before that.
 */
namespace Stillfire.Game.Levels;

/// <summary>One segment of a path, and how far its follower has come on it.</summary>
public sealed class PathSegmentNode<T>
    where T : PathWaypoint
{
    private const float ShortestCurve = 0.01f;

    private readonly ISegment _segment;
    private readonly float _baseSpeed;
    private readonly Easing _easing;
    private float _totalDuration;
    private float _timeAccumulator;

    internal PathSegmentNode(IReadOnlyList<T> waypoints, int index, float baseSpeed)
    {
        (StartWaypoint, FinishWaypoint) = (waypoints[index], waypoints[index + 1]);
        (_baseSpeed, _easing) = (baseSpeed, StartWaypoint.TimeFunction);
        // The shape is chosen once, from the path type and chord at this moment, so a later Merge
        // or move does not change it. At the path's ends the end waypoint serves as its own
        // missing neighbour: index 0 passes waypoint 0 twice.
        _segment = StartWaypoint.PathType switch
        {
            PathSegmentType.CatmullRomSpline when Chord >= ShortestCurve => new CatmullRomSegment(
                waypoints[Math.Max(0, index - 1)],
                StartWaypoint,
                FinishWaypoint,
                waypoints[Math.Min(waypoints.Count - 1, index + 2)]
            ),
            PathSegmentType.CatmullRomSpline or PathSegmentType.Linear => new LinearSegment(
                StartWaypoint,
                FinishWaypoint
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(waypoints), "Unexpected path type value."),
        };
    }

    public T StartWaypoint { get; }
    public T FinishWaypoint { get; }

    /// <summary>From 0 to 1, evenly in time. Positions and directions apply the waypoint's ease to it.</summary>
    public float Progress { get; private set; }

    public bool IsCompleted { get; private set; }

    private float Chord => Vector3.Distance(StartWaypoint.Position, FinishWaypoint.Position);

    public Vector3 GetPositionAt(float progress) => _segment.GetPositionAt(_easing.Evaluate(progress));

    public Vector3 GetCurrentDirection() => _segment.GetDirectionAt(_easing.Evaluate(Progress));

    /// <summary>
    /// Takes the uneased share of the whole length: an eased progress of 0.25 on a length of 8
    /// leaves 6.
    /// </summary>
    public float GetRemainTravelDistance() => (1 - _easing.Evaluate(Progress)) * _segment.GetTravelDistance();

    /// <summary>A curve takes as long as its chord would.</summary>
    public float EvalEstimatedDuration() =>
        StartWaypoint.FixedDuration.IsZero() ? Chord / _baseSpeed : StartWaypoint.FixedDuration;

    internal void Start() => _totalDuration = EvalEstimatedDuration();

    internal void Reset() => (_totalDuration, _timeAccumulator, Progress, IsCompleted) = (0, 0, 0, false);

    /// <summary>Moves on, and returns the time that it did not need.</summary>
    internal float Update(float deltaTime)
    {
        // Nothing to wait for, so all the time is handed on; this also keeps the division below
        // from dividing by zero.
        if (_totalDuration == 0)
        {
            IsCompleted = true;
            return deltaTime;
        }
        _timeAccumulator += deltaTime;
        Progress = Scalar.Clamp01(_timeAccumulator / _totalDuration);
        // With a duration of 2 and 1.75 gathered, a step of 0.5 completes the segment and returns
        // 0.25. A step of 0.25 lands exactly on 2: Progress is 1, but completion waits for the
        // next step.
        IsCompleted = _timeAccumulator > _totalDuration;
        return IsCompleted ? _timeAccumulator - _totalDuration : 0;
    }
}
