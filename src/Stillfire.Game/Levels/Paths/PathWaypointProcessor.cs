/*
 * Leads a follower through its waypoints by giving time to one PathSegmentNode after another. The
 * place is held in _index: -1 before the start, then the running segment, and the number of
 * segments once the path is done. Start and Update both move on through Proceed, which also tells
 * the listener. A path that has started must be Reset before Start or SetAbsoluteProgressAtStart
 * is called again.
 */
namespace Stillfire.Game.Levels;

/// <summary>Follows a path of two or more waypoints, by whatever time its owner gives it.</summary>
public sealed class PathWaypointProcessor<T>(IReadOnlyList<T> waypoints, float baseSpeed)
    where T : PathWaypoint
{
    private const int NotStarted = -1;

    /// <summary>
    /// One segment fewer than waypoints. The lower bound of 0 keeps Range from throwing on an empty
    /// list.
    /// </summary>
    private readonly PathSegmentNode<T>[] _nodes =
    [
        .. Enumerable
            .Range(0, Math.Max(0, waypoints.Count - 1))
            .Select(index => new PathSegmentNode<T>(waypoints, index, baseSpeed)),
    ];
    private int _index = NotStarted;
    /// <summary>
    /// Reset leaves this as it is, so a restarted path enters at the same waypoint.
    /// </summary>
    private int _indexAtStart;

    /// <summary>Hears a follower's way along its path.</summary>
    public interface IListener
    {
        void OnPathStarted() { }
        void OnPathCompleted() { }
        void OnSegmentNodeStarted(PathSegmentNode<T> node) { }
        void OnSegmentNodeFinished(PathSegmentNode<T> node) { }
    }

    public IListener? Listener { get; set; }
    public IReadOnlyList<T> PathWaypoints => waypoints;
    public IReadOnlyList<PathSegmentNode<T>> SegmentNodes => _nodes;

    /// <summary>Time that is given during a pause is lost.</summary>
    public bool IsPaused { get; set; }

    public bool HasStarted => _index != NotStarted;
    public bool IsCompleted => _index == _nodes.Length;
    public bool IsActive => HasStarted && !IsCompleted && !IsPaused;

    /// <summary>Makes <see cref="Start"/> enter the path at a later waypoint.</summary>
    public void SetAbsoluteProgressAtStart(float progress)
    {
        RequireNotStarted();
        // The fraction is dropped: 2.7 enters at segment 2. A value at or above the number of
        // segments completes the path as soon as it starts.
        _indexAtStart = Math.Clamp((int)progress, 0, _nodes.Length);
    }

    public void Start()
    {
        RequireNotStarted();
        Listener?.OnPathStarted();
        // One before the segment to enter, because Proceed steps forward before it starts a node.
        _index = _indexAtStart - 1;
        Proceed();
    }

    /// <summary>Several short segments may pass in one call, each with its events.</summary>
    public void Update(float deltaTime)
    {
        // With segments of 0.5 and 1 second, a step of 0.75 completes the first and gives the
        // remaining 0.25 to the second. The condition is read again each round, so a listener that
        // pauses the path stops it there and the remaining time is dropped.
        while (IsActive)
        {
            deltaTime = _nodes[_index].Update(deltaTime);
            if (!_nodes[_index].IsCompleted)
                return;
            Proceed();
        }
    }

    public void Reset()
    {
        foreach (var node in _nodes)
            node.Reset();
        (_index, IsPaused) = (NotStarted, false);
    }

    /// <summary>The first one before the start, and the last one after the end.</summary>
    public PathSegmentNode<T> GetCurrentSegmentNode() => _nodes[Math.Clamp(_index, 0, _nodes.Length - 1)];

    /// <summary>
    /// Needs no upper bound: after the end, _index equals the number of segments, which is the last
    /// waypoint's index.
    /// </summary>
    public T GetCurrentPathWaypoint() => waypoints[Math.Max(0, _index)];

    public T? GetNextPathWaypoint() => IsCompleted ? null : GetCurrentSegmentNode().FinishWaypoint;

    public Vector3 GetCurrentPosition()
    {
        var node = GetCurrentSegmentNode();
        // After the end it reads the last segment at 1, since a segment of zero duration completes
        // with its Progress still at 0.
        return node.GetPositionAt(IsCompleted ? 1 : node.Progress);
    }

    public Vector3 GetCurrentDirection() => GetCurrentSegmentNode().GetCurrentDirection();

    public float GetBaseSpeed() => baseSpeed;

    /// <summary>
    /// The nominal speed, which eases, fixed durations and pauses do not alter.
    /// </summary>
    public float GetCurrentSpeed() => HasStarted && !IsCompleted ? baseSpeed : 0;

    /// <summary>How many segments lie behind, with the fraction of the current one.</summary>
    public float GetAbsoluteProgress() =>
        !HasStarted ? 0
        : IsCompleted ? _nodes.Length
        : _index + _nodes[_index].Progress;

    /// <summary>
    /// On the same scale as GetAbsoluteProgress, so the two can be compared: the third waypoint is
    /// at 2.
    /// </summary>
    public float GetAbsoluteProgressAt(T pathWaypoint)
    {
        ArgumentNullException.ThrowIfNull(pathWaypoint);
        var index = waypoints.IndexOf(pathWaypoint);
        return index >= 0
            ? index
            : throw new ArgumentException(
                $"Path waypoint \"{pathWaypoint.Node.Name}\" is not a part of the movement sequence.",
                nameof(pathWaypoint)
            );
    }

    /// <summary>
    /// Before the start, skipping -1 skips nothing and the whole path is summed; after the end,
    /// nothing is left and the sum is 0.
    /// </summary>
    public float EvalRemainTravelDistance() => _nodes.Skip(_index).Sum(node => node.GetRemainTravelDistance());

    public float EvalEstimatedTotalDuration() => _nodes.Sum(node => node.EvalEstimatedDuration());

    private void Proceed()
    {
        // Raised before the index moves, so a listener that asks for the current segment still
        // gets the finished one.
        if (HasStarted)
            Listener?.OnSegmentNodeFinished(_nodes[_index]);
        _index++;
        if (IsCompleted)
        {
            Listener?.OnPathCompleted();
            return;
        }
        _nodes[_index].Start();
        Listener?.OnSegmentNodeStarted(_nodes[_index]);
    }

    private void RequireNotStarted()
    {
        if (HasStarted)
            throw new InvalidOperationException("The movement processing has already started.");
    }
}
