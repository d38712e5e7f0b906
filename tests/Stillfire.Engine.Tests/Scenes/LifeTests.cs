/*
 * Checks when components are created, enabled, started, updated and destroyed, and how scenes are
 * swapped. Probes made by Make share one list, _calls, so the order of entries across components
 * can be compared as a single text. Running spawns a probe, lets one frame pass and clears the
 * list, which leaves a test with only the calls that it causes itself. AssertCalls clears the list
 * too, so each check covers just what came after the one before.
 */
namespace Stillfire.Engine.Tests.Scenes;

public class LifeTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_on_entering_the_scene_and_started_before_any_of_it_updates()
    {
        var tree = Make("a").With(Make("b"));
        AssertCalls("");

        Scene.Spawn(tree);
        AssertCalls("a create, a enable, b create, b enable");

        Step();
        AssertCalls("a start, b start, a update, b update, a late, b late");
    }

    [Fact]
    public void Creation_waits_for_the_node_and_the_start_for_the_components_own_switch()
    {
        // Two switches are off here, the node's and the component's. Turning on the node alone
        // brings creation, and only the component's own switch brings enabling, start and updates.
        var probe = Make("a").Inactive();
        probe.Enabled = false;
        Scene.Spawn(probe);
        Step();
        AssertCalls("");

        probe.Node.IsActive = true;
        Step();
        AssertCalls("a create");

        probe.Enabled = true;
        Step();
        AssertCalls("a enable, a start, a update, a late");

        probe.Node.IsActive = false;
        // Off and on again between two frames gives a disable and an enable at once, but no second
        // start.
        probe.Node.IsActive = true;
        Step();
        AssertCalls("a disable, a enable, a update, a late");
    }

    [Fact]
    public void Destruction_comes_at_the_frames_end_and_takes_the_children()
    {
        // The inactive child never got its create, so it must not get a destroy either, and it is
        // missing from the expected calls.
        var root = Running(Make("a").With(Make("b").As(out var child), Make("never created").Inactive()));

        root.Node.Destroy();
        // The second call must change nothing: each probe still notes a single disable and
        // destroy.
        root.Node.Destroy();
        Assert.True(child.Exists && child.Node.IsBeingDestroyed);
        Step();

        AssertCalls("a update, b update, a late, b late, a disable, b disable, a destroy, b destroy");
        Assert.False(child.Exists || child.Node.Exists);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time_and_may_take_one_component_alone()
    {
        var probe = Running(Make("a"));
        Clock.TimeScale = 0.5f;

        probe.Destroy(afterSeconds: 1);
        // One second of game time at half speed takes two real seconds. The run stops one frame
        // short of that, and the next step tips it over.
        Run(2 - FrameTime);
        Assert.True(probe.Exists);
        Step();

        Assert.Equal((false, true), (probe.Exists, probe.Node.Exists));
        Assert.Empty(probe.Node.Components);
    }

    [Fact]
    public void An_update_may_switch_off_and_spawn_others()
    {
        var first = Running(Make("a").With(Make("b").As(out var second)));
        first.On["update"] = () =>
        {
            second.Enabled = false;
            Scene.Spawn(Make("c"));
        };

        Step();

        // Switched off before its turn, b misses both its update and its late update. The new c is
        // started within the same frame but comes too late for the update, so its first call after
        // the start is the late one.
        AssertCalls("a update, b disable, c create, c enable, c start, a late, c late");
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Running(Make("a").With(Make("b"))).On["update"] = () => throw new InvalidOperationException("broken");

        Step();

        Assert.Contains("broken", TakeLoggedException());
        // The entry of a is there although its action threw, and b still gets its turn.
        AssertCalls("a update, b update, a late, b late");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // Spawned first, so it leads in the tick and the late phase, but UpdatesLast puts its
        // update behind that of a.
        Running(new Node().Add(new LastProbe(_calls)));
        var probe = Running(Make("a"));
        Tween.After(0, () => _calls.Add("tween"));
        probe.StartRoutine(NoteNextFrame());
        // Asked for before the step, yet a goes through all phases of the frame and is destroyed
        // only at its end.
        probe.Node.Destroy();

        // Half a tick interval has room for one tick at most, so each probe can note no more than
        // one.
        World.Step(Clock.TickInterval / 2);

        AssertCalls(
            "app tick, a tick, a update, app update, routine, tween, app late, a late, a disable, a destroy",
            withTicks: true
        );

        IEnumerable<Wait> NoteNextFrame()
        {
            // Up to here the routine runs at once, inside StartRoutine. Only the part after the
            // wait falls into the measured frame.
            yield return Wait.NextFrame;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_swap_silences_the_old_scene_then_destroys_creates_announces_and_starts()
    {
        Scenes["next"] = () => Make("new").Node;
        Scenes["dropped"] = () => Make("dropped").Node;
        var keeper = Scene.Spawn(new Node { OutlivesScenes = true });
        Running(Make("a").With(Make("b"))).On["update"] = () =>
        {
            Scene.Load("next");
            // The first request wins: the second is dropped without an error while a swap is
            // pending.
            Scene.Load("dropped");
        };
        Scene.Loaded += () => _calls.Add("loaded");

        Step();

        // After the load, b gets no update and neither probe a late one. The new scene is created
        // and announced before its probe starts, and its first update waits for a later frame.
        AssertCalls("a update, a disable, b disable, a destroy, b destroy, new create, new enable, loaded, new start");
        Assert.Equal(("next", false, true), (Scene.Name, Scene.IsSwapPending, keeper.Exists));
        Assert.Throws<ArgumentException>(() => Scene.Load("unknown"));

        Assert.True(Scene.IsJustLoaded);
        Step();
        Assert.False(Scene.IsJustLoaded);
    }

    [Fact]
    public void No_time_passes_while_the_application_is_paused()
    {
        Running(Make("a"));

        World.IsPaused = true;
        Run(1);
        World.IsPaused = false;

        AssertCalls("a pause, a resume");
        // The single frame is the one that Running stepped. The paused second adds nothing, even
        // to real time.
        Assert.Equal(FrameTime, Clock.RealTime);
    }

    [Fact]
    public void Searches_pass_over_what_is_switched_off_unless_asked()
    {
        var root = Scene.Spawn(new Node().With(Make("off").Inactive().As(out var off), Make("on").As(out var on)));

        Assert.Same(on, Scene.Find<Probe>());
        Assert.Equal([off, on], root.FindAllBelow<Probe>(includeInactive: true));
        // Unlike Find, the search for a node by its name finds an inactive one without being asked
        // to.
        Assert.Same(off.Node, Scene.FindNode("off"));
    }

    private Probe Make(string name) => new Node(name).Add(new Probe(name, _calls));

    private Probe Running(Probe probe)
    {
        Scene.Spawn(probe);
        Step();
        _calls.Clear();
        return probe;
    }

    private void AssertCalls(string expected, bool withTicks = false)
    {
        Assert.Equal(
            expected,
            string.Join(", ", _calls.Where(call => withTicks || !call.EndsWith("tick", StringComparison.Ordinal)))
        );
        // Cleared only after a match, as a failed assertion throws before this line.
        _calls.Clear();
    }

    private sealed class LastProbe(List<string> calls) : Probe("app", calls)
    {
        protected override bool UpdatesLast => true;
    }
}
