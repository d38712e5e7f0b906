/*
 * Checks the animator's transitions, fades, layers and events on figures whose poses read as plain
 * numbers. The clips hold a fixed hip height or turn one bone by a known angle, so the progress of
 * a blend can be worked out by hand. A test links its states, spawns the animator, steps the world
 * and then reads the skeleton or the event names that the listener gathered. xUnit makes a new
 * instance for each test, so links added to the state fields do not leak into another test.
 */
using static Stillfire.Engine.Animation.Condition;

namespace Stillfire.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Idle holds the hips at 1 and crouch at 0, so the hip height is idle's share of a blend.
    /// </summary>
    private readonly AnimatorState _idle = new(Hold("Idle", height: 1) with { Loops = true });
    private readonly AnimatorState _crouch = new(Hold("Crouch", height: 0));
    private readonly EventLog _events = new();

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedUpByIt()
    {
        _idle.To(_crouch, 0, Trigger("Duck"), Is("State", 1));
        _crouch.Then(_idle, 0.25f);
        var animator = Spawn(new AnimatorLayer(_idle));

        animator.SetTrigger("Duck");
        Run(0.5f);
        Assert.Equal("Idle", animator.CurrentClip.Name);

        // The trigger set half a second ago still counts. Crouch is a 1 s clip, current at 0.75 s
        // and replaced by idle at 1 s. State is still 1 then, so a trigger left set would allow
        // another duck.
        animator.SetInteger("State", 1);
        Run(0.75f);
        Assert.Equal("Crouch", animator.CurrentClip.Name);
        Run(0.25f);
        Assert.Equal("Idle", animator.CurrentClip.Name);

        // No transition mentions "Dock", and "Duck" is known as a trigger, not as a bool.
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Dock"));
        Assert.Throws<ArgumentException>(() => animator.SetBool("Duck", true));
    }

    [Fact]
    public void ItPosesAtOnceTakesItsStartPoseWithoutAFadeAndLeavesThePoseWhenOff()
    {
        _idle.To(_crouch, 1, Is("Low"));
        _crouch.To(_idle, 1, Is("Low", false));
        var animator = Spawn(new AnimatorLayer(_idle));
        Assert.Equal(1, HipsHeight(animator));

        // Set before the first step, so the crouch is taken as the start pose and the 1 s fade is
        // skipped.
        animator.SetBool("Low", true);
        Step();
        Assert.Equal(0, HipsHeight(animator));

        animator.SetBool("Low", false);
        animator.Speed = 2;
        // At double speed, 0.25 s covers half of the 1 s fade, so the hips stop at 0.5.
        Run(0.25f);
        animator.Enabled = false;
        Run(1);
        Assert.Equal(0.5f, HipsHeight(animator), 3);
    }

    [Fact]
    public void FiguresThatShareAStateEachStandAtTheirOwnTimeInIt()
    {
        // The hip height equals the time in the state. The figures share this one layer, so that
        // time has to be kept per animator.
        var rise = new AnimatorLayer(
            new AnimatorState(new("Rise", 10, time => Pose.Bind with { HipsPosition = new(0, time, 0) }))
        );
        var (early, alike) = (Figure(), Figure());
        Run(0.5f);
        var late = Figure();
        Run(0.25f);

        Assert.Equal(0.75f, HipsHeight(early), 3);
        Assert.Equal(0.25f, HipsHeight(late), 3);
        Assert.Equal(HipsHeight(early), HipsHeight(alike));

        Animator Figure()
        {
            var root = new Node();
            return Scene.Spawn(root.Add(new Animator(new(root), new(rise))));
        }
    }

    [Fact]
    public void FadesNeverJumpNeitherPastTheHalfTurnOfAFlipNorWhenCutInto()
    {
        var flip = new AnimatorState(new("Flip", 1, time => Turned(Bone.Hips, 360 * time)));
        _idle.To(flip, 0.1f, Trigger("Flip"));
        // The flip is at 108° when this fade begins at 0.3 s, and it would reach 180° at 0.5 s,
        // inside the fade, where the shortest way round changes sides. Crouch then leaves 0.35 s
        // after it is entered, at 0.65 s, which cuts into the same 0.5 s fade.
        flip.After(0.3f, _crouch, 0.5f);
        _crouch.After(0.35f, _idle, 0.3f);
        var animator = Spawn(new AnimatorLayer(_idle));
        var hips = animator.Skeleton[Bone.Hips];
        Step();

        animator.SetTrigger("Flip");
        for (var frame = 0; frame < 80; frame++)
        {
            var (rotation, position) = (hips.LocalRotation, hips.LocalPosition);
            Step();
            Assert.InRange(rotation.AngleTo(hips.LocalRotation), 0, 15);
            AssertNear(position, hips.LocalPosition, 0.1f);
        }
        Assert.Equal("Idle", animator.CurrentClip.Name);
    }

    [Fact]
    public void ALayerMovesOnlyItsMaskedBonesByItsWeight()
    {
        var nod = Turned(Bone.Head, 80);
        nod.Scales[(int)Bone.Head] = 0;
        var upper = new AnimatorLayer(new(new("Nod", 1, _ => nod))) { Mask = BoneMask.Range(Bone.Neck, Bone.Head) };
        var animator = Spawn(new AnimatorLayer(_idle), upper);
        var head = animator.Skeleton[Bone.Head];

        animator.SetLayerWeight(1, 0.5f);
        Step();
        // Half of 80° is 40°, and halfway from scale 1 to 0 is 0.5. The hips lie outside the mask
        // and keep idle's height.
        Assert.Equal(40, head.LocalEulerAngles.X, 1);
        Assert.Equal((0.5f, 1f), (head.LocalScale.X, HipsHeight(animator)));

        animator.SetLayerWeight(1, 0);
        Step();
        Assert.Equal(Vector3.One, head.LocalScale);
    }

    [Fact]
    public void EventsComeOnceALapInOrderAlsoInALongFrameAndNotWhileTimeStands()
    {
        var walk = Hold("Walk", 1) with { Loops = true, Events = [(0, "L"), (0.5f, "R")] };
        var animator = Spawn(new AnimatorLayer(new(walk)));

        Run(0.5f);
        Clock.TimeScale = 0;
        Run(0.5f);
        Assert.Equal("L", _events.Heard);

        Clock.TimeScale = 1;
        // One long step from 0.5 to 2.25 s meets the events at 0.5, 1, 1.5 and 2, which adds R, L,
        // R, L.
        World.Step(1.75f);
        Assert.Equal("LRLRL", _events.Heard);

        animator.FiresEvents = false;
        Run(1);
        Assert.Equal("LRLRL", _events.Heard);
    }

    [Fact]
    public void APropClipEndsOnItsLastPlaceAndPlaysAgainFromTheStart()
    {
        var place = -1f;
        var player = new ClipPlayer(new PropClip("Open", 0.3f, time => place = time) { Events = [(0.3f, "End")] });
        Scene.Spawn(new Node().Carrying(player, _events));

        player.Play("Open");
        Run(1);
        // The run goes far past 0.3 s, yet the last place is the exact end, and the event there is
        // heard once.
        Assert.Equal((0.3f, "End"), (place, _events.Heard));

        player.Play();
        Step();
        Assert.Equal(FrameTime, place);
    }

    private static float HipsHeight(Animator animator) => animator.Skeleton[Bone.Hips].LocalPosition.Y;

    private static PoseClip Hold(string name, float height) =>
        new(name, 1, _ => Pose.Bind with { HipsPosition = new(0, height, 0) });

    private static Pose Turned(Bone bone, float pitch)
    {
        var pose = Pose.Bind;
        pose.Rotations[(int)bone] = Quaternion.Euler(pitch, 0, 0);
        return pose;
    }

    private Animator Spawn(params AnimatorLayer[] layers)
    {
        // The listener sits on the animator's own node.
        var root = new Node().Carrying(_events);
        return Scene.Spawn(root.Add(new Animator(new(root), new(layers))));
    }

    private sealed class EventLog : Component, IAnimationListener
    {
        public string Heard { get; private set; } = "";

        public void OnAnimationEvent(string name) => Heard += name;
    }
}
