/*
 * Checks how TimeModule drives the clock's scale through slow motion, pauses, fast-forwards and
 * bullet time. The module is built and initialised directly, so Pass steps the world and then
 * calls ModuleUpdate by hand, and the other helpers build on Pass. Waits add up within a test, so
 * an expected scale depends on the time passed before it.
 */
namespace Stillfire.Game.Tests.Core;

public class TimeModuleTests : WorldTest
{
    private const float ZoneScale = 0.065f;

    private readonly TimeModule _time = new();

    public TimeModuleTests()
    {
        // Clearing comes first, since afterwards it would also drop any subscription that
        // ModuleInit makes.
        Messenger.Clear();
        _time.ModuleInit();
    }

    [Fact]
    public void Slow_motion_holds_then_falls_evenly_and_takes_physics_and_the_look_along()
    {
        using var activations = new Recorder<SlowMotionActivatedMessage>();
        _time.SetTimeScaleSlowMotion(ZoneScale);
        Assert.Single(activations.Heard);

        AssertScaleAfter(0.39f, 1);
        Assert.Equal(0, Atmosphere.Numbers[SlowMotionGlobals.Amount]);
        // 0.7 s in, the fall is halfway: it runs from about 0.4 s to about 1 s, and (1 + 0.065) /
        // 2 = 0.5325.
        AssertScaleAfter(0.31f, (1 + ZoneScale) / 2);
        AssertScaleAfter(0.31f, ZoneScale);
        Assert.Equal(0.0013f, Clock.FixedStep, 1e-7f);
        Assert.Equal(1, Atmosphere.Numbers[SlowMotionGlobals.Amount]);
    }

    [Fact]
    public void A_pause_freezes_the_transition_and_both_deltas_until_its_last_holder_lets_go()
    {
        _time.SetTimeScale(0, transitionDuration: 1);
        Pass(0.25f);
        foreach (var holder in new[] { "settings", "settings", "tutor" })
            _time.HoldGamePause(holder);
        _time.ReleaseGamePause("settings");

        Pass(5);
        // Holds go by name, not by count: one release undoes both "settings" holds, leaving only
        // "tutor". A paused clock runs at 1e-6 rather than 0.
        Assert.Equal((1e-6f, 0, 0), (Clock.TimeScale, _time.GameplayDeltaTime, _time.PauseAwareUnscaledDeltaTime));

        _time.ReleaseGamePause("tutor");
        // The 5 paused seconds do not count: 0.25 s before and 0.25 s after make half of the 1 s
        // transition.
        AssertScaleAfter(0.25f, 0.5f);
    }

    [Fact]
    public void An_immediate_change_runs_a_whole_step_and_gameplay_time_caps_a_hitch()
    {
        Pass(0.4f);
        Assert.Equal(0.25f, _time.GameplayTime);

        _time.SetTimeScale(0.5f);
        // The call itself adds another capped 0.25 to gameplay time, with no Pass in between; the
        // call with a transition below adds nothing.
        Assert.Equal((0.5f, 0.5f, 0.01f), (_time.GameplayTime, Clock.TimeScale, Clock.FixedStep));
        _time.SetTimeScale(0.5f, transitionDuration: 1);
        Assert.Equal(0.5f, _time.GameplayTime);
    }

    [Fact]
    public void A_fast_forward_needs_settled_slow_motion_and_returns_to_it()
    {
        using var jumps = new Recorder<SlowMotionFastForwardTriggeredMessage>();
        _time.SetTimeScaleSlowMotion(ZoneScale);
        FastForwardAfter(0.95f);
        Assert.Empty(jumps.Heard);

        // 1.05 s in, slow motion has settled and the jump is accepted. The next is refused 0.19 s
        // later and accepted after 0.21 s.
        FastForwardAfter(0.1f);
        Assert.Equal(0.35f, Clock.TimeScale);
        FastForwardAfter(0.19f);
        Assert.Single(jumps.Heard);
        FastForwardAfter(0.02f);
        Assert.Equal(2, jumps.Heard.Count);
        AssertScaleAfter(0.2f, ZoneScale);
    }

    [Fact]
    public void A_kill_just_after_a_zone_does_not_leave_the_run_in_slow_motion()
    {
        _time.SetTimeScaleSlowMotion(ZoneScale);
        Pass(2);

        _time.SetTimeScale(1, transitionDuration: 1, ease: Ease.OutExpo);
        FastForwardAfter(0.01f);

        // The attempted fast-forward must not put the zone scale back over the return to 1.
        AssertScaleAfter(2, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bullet_time_refuses_fast_forwards_and_ends_once_even_when_its_wait_is_killed(bool isKilled)
    {
        var ends = 0;
        _time.SetTimeScaleSlowMotion(ZoneScale);
        Pass(2);
        _time.SetBulletTime();
        FastForwardAfter(1);
        Assert.Equal(0.015f, Clock.TimeScale);

        _time.DropBulletTime(() => ends++);
        AssertScaleAfter(0.5f, 0.07f);
        if (isKilled)
            Tween.KillAll();
        else
            Pass(0.5f);

        // The killed branch has no further Pass, so the kill itself must restore the scale and run
        // the callback.
        Assert.Equal((1, 1), (Clock.TimeScale, ends));
    }

    private void Pass(float seconds)
    {
        World.Step(seconds);
        _time.ModuleUpdate();
    }

    private void FastForwardAfter(float seconds)
    {
        Pass(seconds);
        _time.TryFastForwardSlowMotion();
    }

    private void AssertScaleAfter(float seconds, float expected)
    {
        Pass(seconds);
        Assert.Equal(expected, Clock.TimeScale, 1e-4f);
    }
}
