/*
 * Checks how sequences place their steps in time, loop, ease and call back. Nearly all tests move
 * one unspawned node along its axes with linear tweens from Move, so that its position tells how
 * far each step has come. Note makes callbacks that write to _calls, which shows how often and in
 * which order they ran. Times and expected values are mostly exact binary fractions, which allows
 * comparison without a tolerance.
 */
namespace Stillfire.Engine.Tests.Tweens;

public class SequenceTests : WorldTest
{
    private readonly List<string> _calls = [];
    private readonly Node _node = new();

    [Fact]
    public void Steps_are_appended_joined_and_inserted_and_read_their_start_when_they_start()
    {
        new Sequence()
            .Then(Move(Axis.X, 1))
            .Wait(1)
            .Then(Move(Axis.X, 3))
            .With(Move(Axis.Y, 1))
            .At(1.75f, Move(Axis.Z, 1));

        Run(2.5f);

        // The second move along X runs from 2 to 3 seconds and, at 2.5, is halfway from 1 to 3.
        // Had it read its start when it was added, X would be 1.5. Y shares its time and is at
        // 0.5, while Z began at 1.75 and is at 0.75.
        AssertNear(new(2, 0.5f, 0.75f), _node.Position);
    }

    [Fact]
    public void A_long_frame_plays_all_that_it_skipped_in_order()
    {
        new Sequence()
            .Call(Note("a"))
            .Then(Move(Axis.X, 1).OnComplete(Note("b")))
            .Then(new Sequence().Wait(1).Call(Note("d")).Then(Move(Axis.X, 5, duration: 0).OnComplete(Note("e"))))
            .At(1.5f, Note("f"))
            .At(0, Note("c"))
            .Looped(2)
            .OnComplete(Note("!"));

        // One frame of ten seconds covers both loops, of two seconds each, so all callbacks must
        // come from this single step.
        World.Step(10);

        Assert.Equal("abcdefabcdef!", string.Concat(_calls));
        Assert.Equal(5, _node.Position.X);
    }

    [Fact]
    public void Every_loop_starts_from_the_same_state()
    {
        new Sequence()
            .Then(Move(Axis.X, 1))
            .Then(Move(Axis.Y, 1))
            .Then(Move(Axis.Z, 1).Looped(2, LoopMode.Incremental))
            .Forever();

        Run(4.5f);

        // A loop takes four seconds, as the Z move counts twice. At 4.5 the second loop is half
        // through X, and Y and Z must be back at 0.
        AssertNear(new(0.5f, 0, 0), _node.Position);
    }

    [Fact]
    public void An_endless_incremental_sequence_goes_on_from_where_it_ended()
    {
        new Sequence().Wait(1).Then(Move(Axis.X, 1)).Forever(LoopMode.Incremental);

        Run(4.5f);
        // Two loops of two seconds have added 1 each, and the third is still in its wait. A second
        // later it is halfway through its move, at 2.5.
        Assert.Equal(2, _node.Position.X);
        Run(1);
        Assert.Equal(2.5f, _node.Position.X);
    }

    [Fact]
    public void A_yoyo_undoes_its_steps_and_calls_back_on_every_way_out()
    {
        new Sequence().Then(Move(Axis.X, 1)).Call(Note("a")).Then(Move(Axis.X, 3)).Forever(LoopMode.Yoyo);

        Run(3.5f);
        // The way back began at 2 seconds, so at 3.5 the timeline stands at 0.5. It has passed the
        // callback in reverse, which must not call it.
        Assert.Equal(0.5f, _node.Position.X);
        Run(2);

        // At 5.5 the timeline is on its way out again, at 1.5, halfway from 1 to 3. The callback
        // has run at 1 and at 5.
        Assert.Equal(2, _node.Position.X);
        Assert.Equal(["a", "a"], _calls);
    }

    [Fact]
    public void An_ease_shapes_the_whole_timeline_and_may_swing_back_through_its_steps()
    {
        new Sequence()
            .Then(Move(Axis.X, 1))
            .Call(Note("a"))
            .Then(Move(Axis.Y, 1))
            .Eased(Curve.Linear((0, 0), (0.25f, 0.75f), (0.5f, 0.25f), (1, 1)));

        Run(0.5f);
        // A quarter of the time gives 0.75 of the timeline, or 1.5 of its 2 seconds. At half the
        // time the curve has fallen back to 0.25, or 0.5 seconds, so Y is undone and X half
        // undone.
        AssertNear(new(1, 0.5f, 0), _node.Position);
        Run(0.5f);
        AssertNear(new(0.5f, 0, 0), _node.Position);
        Run(1);

        AssertNear(new(1, 1, 0), _node.Position);
        // The timeline passes the callback forwards twice, before and after the swing back, but it
        // is called once.
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void An_ease_that_overshoots_the_timeline_holds_its_end_and_completes_on_time()
    {
        new Sequence().Then(Move(Axis.X, 1)).Call(Note("end")).Eased(Ease.OutBack).OnComplete(Note("complete"));

        Run(0.75f);
        // The ease is already past 1 here. The position is held at the end and the last step has
        // been called, but completion waits for the full second.
        Assert.Equal(1, _node.Position.X);
        Assert.Equal(["end"], _calls);
        Run(0.25f);
        Assert.Equal(["end", "complete"], _calls);
    }

    [Fact]
    public void A_sequences_speed_can_itself_be_tweened()
    {
        var sequence = new Sequence().Then(Move(Axis.X, 10, duration: 10));
        Tween.Value(1, 0, 1, speed => sequence.Speed = speed).Eased(Ease.Linear);

        Run(3);

        // The speed falls evenly from 1 to 0 within a second, which adds up to half a second of
        // play at one unit per second. The tolerance allows for the speed changing in steps of a
        // frame.
        Assert.Equal(0.5f, _node.Position.X, 0.02f);
    }

    [Fact]
    public void A_step_can_stop_itself_while_the_rest_goes_on()
    {
        var step = Move(Axis.X, 1);
        step.OnUpdate(step.Kill);
        new Sequence().Then(step).Then(Move(Axis.Y, 1));

        Run(2);

        // The step dies in its first update, after one frame of movement. Its second in the
        // timeline stays reserved, so Y still ends on time.
        AssertNear(new(FrameTime, 1, 0), _node.Position);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_is_the_last_thing_that_it_does()
    {
        var sequence = new Sequence().OnComplete(Note("complete")).OnKill(Note("kill"));
        // The sequence must exist before Kill can be named as its own step. The later callback,
        // the move and the completion must all fail to happen.
        sequence.Call(sequence.Kill).Call(Note("later")).Then(Move(Axis.X, 1));

        World.Step(5);

        Assert.Equal(["kill"], _calls);
        Assert.Equal(0, _node.Position.X);
    }

    private Tween Move(Axis axis, float to, float duration = 1) => _node.MoveTo(axis, to, duration).Eased(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
