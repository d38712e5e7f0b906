/*
 * Checks single tweens: how they read their start, ease, loop, choose a clock and come to an end.
 * To makes a tween of one second on the field _value, and Noted adds callbacks that write to
 * _calls. Tests step the world part of the way, compare _value with the curve and then look at
 * which callbacks have run.
 */
namespace Stillfire.Engine.Tests.Tweens;

public class TweenTests : WorldTest
{
    private readonly List<string> _calls = [];
    private float _value;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_ends_exactly_on_its_target()
    {
        Noted(To(0.7f).Delayed(1));
        Run(0.5f);
        _value = 0.3f;

        Run(1);
        // Half a second after the delay, the default ease has covered 0.75 of the way from 0.3 to
        // 0.7, which gives 0.3 + 0.75 * 0.4 = 0.6. A start read before the delay would have been
        // 0.
        Assert.Equal(0.6f, _value, 1e-5f);
        Run(1);

        Assert.Equal(0.7f, _value);
        Assert.Equal(["start", "complete", "kill"], _calls);
    }

    [Theory]
    [InlineData(TweenClock.Game, 0.125f)]
    [InlineData(TweenClock.Real, 0.5f)]
    [InlineData(TweenClock.Physics, 0.25f)]
    [InlineData(TweenClock.RealPhysics, 0.5f)]
    public void A_tween_runs_on_its_own_clock(TweenClock clock, float expected)
    {
        (Clock.TimeScale, Clock.FixedStep) = (0.25f, 0.01f);
        // Half a second holds 25 ticks. Game time gives 0.5 * 0.25 = 0.125, and physics time 25 *
        // 0.01 = 0.25, while both real clocks give 0.5 whatever the scale and the step.
        To(1).Eased(Ease.Linear).On(clock);

        Run(0.5f);

        Assert.Equal(expected, _value, 1e-4f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    [InlineData(LoopMode.Incremental, 3.25f, 4)]
    public void Loops_restart_swing_or_add_up(LoopMode mode, float inLastLoop, float atEnd)
    {
        To(1).Eased(Ease.Linear).Looped(4, mode);

        // A single frame jumps over three loops into the first quarter of the fourth. That one
        // runs backwards for a yoyo, hence 0.75, and starts from 3 when the loops add up.
        World.Step(3.25f);
        Assert.Equal(inLastLoop, _value);
        Run(1);
        Assert.Equal(atEnd, _value);
    }

    [Fact]
    public void Killing_does_not_complete_and_a_dead_tween_stays_dead()
    {
        var tween = Noted(To(1));
        Run(0.5f);

        tween.Kill();
        tween.Kill();
        // Completing a dead tween must neither move the value on to 1 nor add an entry, and the
        // second kill must not be noted.
        tween.Complete();
        Run(1);

        Assert.Equal(0.75f, _value);
        Assert.Equal(["start", "kill"], _calls);
    }

    [Fact]
    public void A_tween_can_be_completed_from_its_own_update()
    {
        var tween = Noted(To(1));
        // The tween ends while it is still being updated, on its first frame, so the engine has to
        // cope with an end from inside its own callback.
        tween.OnUpdate(tween.Complete);

        Step();

        Assert.Equal(1, _value);
        Assert.Equal(["start", "complete", "kill"], _calls);
    }

    [Fact]
    public void Tweens_run_on_inactive_nodes_and_die_by_target_by_link_or_all_together()
    {
        var (target, link) = (Scene.Spawn(new Node().Inactive()), Scene.Spawn(new Node()));
        // One tween for each way to die: by its target, by the node it is linked to, and with all
        // the others. The first also shows that an inactive node does not stop it.
        Tween[] tweens = [target.MoveTo(Vector3.One, 1), To(1).LinkedTo(link), To(1).Forever()];
        Run(0.5f);
        AssertNear(new(0.75f), target.Position);

        Tween.KillAllOf(target);
        Assert.Equal([false, true, true], tweens.Select(tween => tween.IsActive));
        link.Destroy();
        // The linked node is gone only at the end of the first frame, so the tween may need the
        // second to notice.
        Run(2 * FrameTime);
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsActive));
        Tween.KillAll();
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }

    [Fact]
    public void A_setter_that_throws_is_logged_once()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));

        // Many frames pass, each of which would call the setter again if the tween had outlived
        // the first error.
        Run(0.5f);

        Assert.Contains("broken", TakeLoggedException());
    }

    private Tween To(float target) => Tween.To(() => _value, value => _value = value, target, 1);

    private Tween Noted(Tween tween) =>
        tween
            .OnStart(() => _calls.Add("start"))
            .OnComplete(() => _calls.Add("complete"))
            .OnKill(() => _calls.Add("kill"));
}
