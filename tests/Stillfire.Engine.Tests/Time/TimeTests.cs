/*
 * Checks the clocks, the rate of physics ticks and the routines that wait on them. A host probe is
 * spawned for each test but no frame is stepped, so times count from zero. Waiting turns a list of
 * waits into a routine that writes the real time into _resumedAt at its start and after each wait.
 */
namespace Stillfire.Engine.Tests.Time;

public class TimeTests : WorldTest
{
    private readonly List<string> _calls = [];
    private readonly List<double> _resumedAt = [];
    private readonly Probe _host;

    public TimeTests() => _host = Scene.Spawn(new Node().Add(new Probe("host", _calls)));

    [Theory]
    [InlineData(1, 1 / 64f)]
    [InlineData(0.0625f, 1 / 64f)]
    [InlineData(1, 0.125f)]
    public void Physics_ticks_follow_real_time_at_any_scale_and_frame_rate(float scale, float frameTime)
    {
        Clock.TimeScale = scale;
        while (Clock.RealTime < 1)
            World.Step(frameTime);

        // Ticks follow real time, 50 to the second, so the scale changes only the game time. With
        // frames of 0.125 seconds a single frame must make up for several ticks.
        Assert.Equal(50, _calls.Count(call => call == "host tick"));
        Assert.Equal(scale, Clock.GameTime);
    }

    [Fact]
    public void A_routine_runs_at_once_and_then_by_the_clock_of_each_wait()
    {
        Clock.TimeScale = 0.5f;

        var routine = _host.StartRoutine(
            Waiting(() => Wait.Seconds(1), () => Wait.RealSeconds(1), () => Wait.Seconds(0))
        );
        Run(4);

        // At half speed one game second ends at 2, the real second after it at 3, and a wait of
        // zero still costs one frame.
        Assert.Equal([0, 2, 3, 3 + FrameTime], _resumedAt);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("disabled", true)]
    [InlineData("switched off and on", false)]
    [InlineData("destroyed", false)]
    [InlineData("stopped", false)]
    public void A_routine_ends_with_its_node_but_not_with_its_components_switch(string fate, bool resumes)
    {
        var routine = _host.StartRoutine(Waiting(() => Wait.Seconds(1)));

        _host.Enabled = fate != "disabled";
        _host.Node.IsActive = fate != "switched off and on";
        // Changes something only for the case that was switched off above, whose routine must stay
        // dead although the node is active again.
        _host.Node.IsActive = true;
        if (fate == "destroyed")
            _host.Destroy();
        if (fate == "stopped")
            routine.Stop();
        Run(2);

        Assert.Equal(resumes, _resumedAt.Contains(1));
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_alone()
    {
        _host.StartRoutine(Waiting(() => Wait.NextFrame, () => throw new InvalidOperationException("broken")));
        var other = _host.StartRoutine(Waiting(() => Wait.Seconds(9)));

        Run(1);

        Assert.Contains("broken", TakeLoggedException());
        Assert.True(other.IsRunning);
    }

    private IEnumerable<Wait> Waiting(params Func<Wait>[] waits)
    {
        _resumedAt.Add(Clock.RealTime);
        foreach (var wait in waits)
        {
            // Each wait is made only when the routine gets to it, so a function that throws does
            // so inside the running routine.
            yield return wait();
            _resumedAt.Add(Clock.RealTime);
        }
    }
}
