namespace Stillfire.Game.Tests.Levels;

public sealed class PathTests : WorldTest, PathWaypointProcessor<PathWaypoint>.IListener
{
    private const float Speed = 3;

    private readonly List<string> _events = [];

    [Fact]
    public void One_long_update_passes_several_segments_and_carries_the_time_over()
    {
        var path = Follow(Straight(0), Straight(3), Straight(3), Straight(9));
        path.Start();
        path.Update(0.8f);
        path.Update(0.5f);

        Assert.Equal(["start", "+0", "-0", "+3", "-3", "+3"], _events);
        AssertNear(new(0, 0, 3.9f), path.GetCurrentPosition());
        Assert.Equal(2.15f, path.GetAbsoluteProgress(), 0.001f);
        Assert.Equal(5.1f, path.EvalRemainTravelDistance(), 0.001f);

        path.Update(10);
        Assert.Equal(["-3", "end"], _events[^2..]);
        Assert.Equal((3, 0, 0), (path.GetAbsoluteProgress(), path.GetCurrentSpeed(), path.EvalRemainTravelDistance()));
        AssertNear(new(0, 0, 9), path.GetCurrentPosition());
    }

    [Fact]
    public void An_ease_changes_the_place_but_not_the_duration_and_a_pause_loses_its_time()
    {
        var start = Straight(0);
        (start.FixedDuration, start.TimeFunction) = (2, Ease.InQuad);
        var path = Follow(start, Straight(100));
        path.Start();
        path.IsPaused = true;
        path.Update(5);
        path.IsPaused = false;
        path.Update(1);
        AssertNear(new(0, 0, 25), path.GetCurrentPosition());

        path.Update(1);
        Assert.False(path.IsCompleted);
        path.Update(0.001f);
        Assert.True(path.IsCompleted);
    }

    [Fact]
    public void A_curve_takes_as_long_as_its_chord_stays_level_and_does_not_loop_after_a_long_leg()
    {
        var path = Follow(At(0, 9, -50), At(0, 0, 0), At(0, 0, 3), At(3, 0, 3));
        path.SetAbsoluteProgressAtStart(path.GetAbsoluteProgressAt(path.PathWaypoints[1]));
        path.Start();
        Assert.Equal(["start", "--50", "+0"], _events);

        path.Update(0.5f);
        // The far neighbour counts as only 3 away: (0, 0.531, -2.953).
        AssertNear(new(-0.1875f, 0, 1.6845f), path.GetCurrentPosition());
        var before = path.GetCurrentPosition();
        path.Update(0.001f);
        Assert.InRange((path.GetCurrentPosition() - before).AngleTo(path.GetCurrentDirection().GetXZ()), 0, 0.5f);
    }

    [Fact]
    public void It_starts_only_once_until_it_is_reset_and_knows_only_its_own_waypoints()
    {
        var path = Follow(Straight(0), Straight(3));
        path.Start();
        path.Update(0.5f);
        Assert.Throws<InvalidOperationException>(path.Start);
        Assert.Throws<InvalidOperationException>(() => path.SetAbsoluteProgressAtStart(1));
        Assert.Throws<ArgumentException>(() => path.GetAbsoluteProgressAt(Straight(3)));

        path.Reset();
        path.Start();
        AssertNear(Vector3.Zero, path.GetCurrentPosition());
    }

    [Fact]
    public void Waypoints_at_one_spot_merge_into_the_last_of_them()
    {
        List<PlayerPathWaypoint> path =
        [
            .. new[] { 0, 3, 3, 3.004f, 6 }.Select(z => new Node().At(z: z).Add(new PlayerPathWaypoint())),
        ];
        var last = path[3];
        (path[1].FixedDuration, path[2].CharacterAnimation, last.PathType) = (
            2,
            PlayerCharacterAnimation.Slide,
            PathSegmentType.Linear
        );

        ChunkedLevel.MergePathWaypoints(path);

        Assert.Equal([0, 3.004f, 6], path.Select(waypoint => waypoint.Position.Z));
        Assert.Equal(
            (2, PlayerCharacterAnimation.Slide, PathSegmentType.CatmullRomSpline),
            (last.FixedDuration, last.CharacterAnimation, last.PathType)
        );
    }

    void PathWaypointProcessor<PathWaypoint>.IListener.OnPathStarted() => _events.Add("start");

    void PathWaypointProcessor<PathWaypoint>.IListener.OnPathCompleted() => _events.Add("end");

    void PathWaypointProcessor<PathWaypoint>.IListener.OnSegmentNodeStarted(PathSegmentNode<PathWaypoint> node) =>
        _events.Add($"+{node.StartWaypoint.Position.Z}");

    void PathWaypointProcessor<PathWaypoint>.IListener.OnSegmentNodeFinished(PathSegmentNode<PathWaypoint> node) =>
        _events.Add($"-{node.StartWaypoint.Position.Z}");

    private static PathWaypoint At(float x, float y, float z) => new Node().At(x, y, z).Add(new PathWaypoint());

    private static PathWaypoint Straight(float z) =>
        new Node().At(z: z).Add(new PathWaypoint { PathType = PathSegmentType.Linear });

    private PathWaypointProcessor<PathWaypoint> Follow(params PathWaypoint[] waypoints) =>
        new(waypoints, Speed) { Listener = this };
}
