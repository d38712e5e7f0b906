namespace Stillfire.Game.Props;

/// <summary>Glides through the keys of a route when the runner comes, with whatever stands on it.</summary>
public sealed class MovablePlatform : ProgressTrigger
{
    private static readonly Quaternion SideOn = Quaternion.Euler(0, 90, 0);

    private WayPoint[] _wayPoints = [];
    private Sequence? _movementSeq;

    /// <summary>The parent of the route's <see cref="WayPoint"/>s. It must not move with the platform.</summary>
    public required Node WaypointsRoot { get; init; }
    public float Speed { get; init; } = 1;
    public bool IsVisibleBeforeStartTimezone { get; init; }

    /// <summary>It keeps its left side to the player, instead of turning as the keys do.</summary>
    public bool IsLookAtPlayer { get; init; }

    public override void OnReachedWaypointProgress() => Show();

    public void Show()
    {
        // It may be called for before it has had its frame to hide in.
        StopRoutines();
        Node.IsActive = true;
        if (_wayPoints.Length < 2)
            return;

        var player = GameLogicUtil.GetPlayerCharacter().Node;
        var points = WayPoint.PositionsOf(_wayPoints);
        var rotations = Array.ConvertAll(_wayPoints, key => key.Node.Rotation);
        _movementSeq = WayPoint.Travel(_wayPoints, Place).LinkedTo(player).Targeting(this);
        _movementSeq.Speed = Speed;

        void Place(int span, float t)
        {
            Node.Position = CatmullUtil.GetCatmullRomPosition(span, t, points);
            Node.Rotation = IsLookAtPlayer
                ? Quaternion.Look(player.Position - Node.Position) * SideOn
                : rotations[span].LerpTo(rotations[span + 1], t);
        }
    }

    public void StopMoving() => _movementSeq?.Kill();

    protected override void OnCreate()
    {
        _wayPoints = WayPoint.RouteBelow<WayPoint>(WaypointsRoot);
        if (_wayPoints is [var first, ..])
            (Node.Position, Node.Rotation) = (first.Node.Position, first.Node.Rotation);
        // A frame later, so that its passengers have started.
        this.InvokeNextFrame(() => Node.IsActive = IsVisibleBeforeStartTimezone);
    }
}
