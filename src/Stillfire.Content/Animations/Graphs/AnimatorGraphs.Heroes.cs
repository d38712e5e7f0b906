/*
 * Builds the graphs of the hero and of the bosses who move like him. A graph is made of states,
 * the ways between them, and ways in from any state on a trigger. BuildRunner and BuildChaseBoss
 * share RunnerMoves, and DuelLayer serves both duel graphs with DuelMoves. The helpers create new
 * states at each call, so graphs share clips but not states. Within one graph a state used in
 * several places must be the same object, as its ways out are added to that object.
 */
using static Stillfire.Engine.Animation.Condition;

namespace Stillfire.Content.Animations;

// The hero, and the bosses who share his moves.
public static partial class AnimatorGraphs
{
    /// <summary>Layer 1 reloads, layer 2 hides the head.</summary>
    public static AnimatorGraph Runner => field ??= BuildRunner();

    /// <summary>Layer 1 reloads.</summary>
    public static AnimatorGraph BossFightPlayer => field ??= new(DuelLayer(Lobby()), ReloadLayer());

    public static AnimatorGraph TimelineBoss => field ??= new(DuelLayer([new(Standing.Poised)]));

    /// <summary>Its triggers are "Run", "Idle" and those of the runner's jumps, flips and slides. Layer 1 flinches.</summary>
    public static AnimatorGraph ChaseBoss => field ??= BuildChaseBoss();

    /// <summary>
    /// These are triggered by their clips' own names, whereas DuelMoves gives a trigger for each
    /// move. A move added here reaches both the runner and the chase boss.
    /// </summary>
    private static PoseClip[] RunnerMoves =>
        [
            Jumps.Jump,
            Jumps.Over,
            Jumps.OverObstacle,
            Jumps.ForwardLeft,
            Jumps.ForwardRight,
            Flips.Back,
            Flips.Forward,
            Flips.Left,
            Flips.Right,
            Flips.ButterflyTwirl,
            Slides.Straight,
            Slides.Left,
            Slides.ForwardLeft,
            Slides.ForwardRight,
            Running.WallLeft,
            Running.WallRight,
        ];

    private static (string Trigger, PoseClip Clip)[] DuelMoves =>
        [
            ("RunWallLeft", Running.WallLeft),
            ("RunWallRight", Running.WallRight),
            ("RunSlideLeft", Slides.Left),
            ("RunSlideRight", Slides.Right),
            ("RunSlideForwardLeft", Slides.ForwardLeft),
            ("RunSlideForwardRight", Slides.ForwardRight),
            ("JumpSimple", Jumps.Jump),
            ("JumpRoll", Jumps.Roll),
            ("JumpFlipBack", Flips.Back),
            ("JumpFlipForward", Flips.Forward),
            ("JumpFlipLeft", Flips.Left),
            ("JumpFlipRight", Flips.Right),
            ("JumpForwardLeft", Jumps.ForwardLeft),
            ("JumpForwardRight", Jumps.ForwardRight),
            ("JumpOver", Jumps.Over),
            ("JumpOverObstacle", Jumps.OverObstacle),
            ("JumpJumpButterflyTwirl", Flips.ButterflyTwirl),
        ];

    // Only a hero on his own feet is reset to the run or celebrates: one who rides, hangs or has lost stays as he is.
    private static AnimatorGraph BuildRunner()
    {
        var (run, stopped, victory) = (
            new AnimatorState(Running.Run),
            new AnimatorState(Standing.Guard),
            Celebration()
        );
        var (riding, fire) = (new AnimatorState(Rides.Riding), new AnimatorState(Standing.Fire));
        // Has to be an array: the states get more ways out in the loop below and are then used
        // again in FromAnyState. A lazy query would make new states the second time, without those
        // ways out. Fire is added as it is, without MoveInto, so its end does not lead back to the
        // run.
        AnimatorState[] moves =
        [
            .. RunnerMoves.Append(Rides.BikeStart).Select(clip => MoveInto(run, LessJumpTween(clip))),
            fire,
        ];
        var lobby = Lobby();

        foreach (var state in lobby.Append(stopped))
            state.To(run, Blend, Is("StartedRunning"));
        // A reset leads to the run at once, but the celebration has to wait for the time of the
        // clip's last event, so that he does not cheer in mid-air.
        foreach (var state in moves)
            state
                .To(run, Blend, Trigger("ResetToRun"))
                .After(Touchdown(state.Clip), victory, Blend, Trigger("Victory"));
        stopped.To(victory, Blend, Trigger("Victory"));
        run.To(victory, Blend, Trigger("Victory")).To(stopped, Blend, Is("StartedRunning", false));

        var body = new AnimatorLayer(lobby[0])
        {
            FromAnyState =
            [
                On(new(Standing.Loss), Blend),
                On(riding, Snap),
                On(new AnimatorState(Rides.BikeFinish).Then(riding, Snap), Snap),
                On(new AnimatorState(Rides.HelicopterJump).Then(new(Rides.HangingOn), Snap), Snap),
                .. moves.Select(move => On(move, Snap)),
            ],
        };
        // The order fixes the layer numbers: reloading is 1 and hiding the head is 2. The second
        // mask covers the head bone alone.
        return new(body, ReloadLayer(), new(new(Standing.HideHead)) { Mask = BoneMask.Range(Bone.Head, Bone.Head) });
    }

    private static AnimatorGraph BuildChaseBoss()
    {
        var (guard, run) = (new AnimatorState(Standing.Guard), new AnimatorState(Running.Run));
        // Left lazy, unlike the runner's moves, as it is gone through only once, when the graph is
        // put together.
        var moves = RunnerMoves.Select(clip => On(MoveInto(run, clip), Snap));
        return new(new(guard) { FromAnyState = [On(run, Blend), On(guard, Blend, "Idle"), .. moves] }, FlinchLayer());
    }

    /// <summary>
    /// The first of the waiting states is where the layer starts, so there must be at least one.
    /// Each of them leaves for the guard once "State" is 1.
    /// </summary>
    private static AnimatorLayer DuelLayer(AnimatorState[] waiting)
    {
        var (guard, run) = (new AnimatorState(Standing.Guard), new AnimatorState(Running.Run));
        foreach (var state in waiting)
            state.To(guard, Blend, Is("State", 1));
        return new(waiting[0])
        {
            FromAnyState =
            [
                On(run, Blend, "RunSimple"),
                .. DuelMoves.Select(move => On(MoveInto(run, move.Clip), Snap, move.Trigger)),
                On(guard, Blend),
                On(new AnimatorState(Standing.KickDoor).Then(guard, Blend), Snap),
                On(new(Standing.Loss), Blend, "StandLose"),
                On(Celebration(), Blend, "StandVictory"),
            ],
        };
    }

    /// <summary>The idle state, then those in which he looks himself over, one after another, until he is told to stop.</summary>
    private static AnimatorState[] Lobby()
    {
        AnimatorState[] looks = [.. Standing.LookingAround.Select(clip => new AnimatorState(clip))];
        var idle = new AnimatorState(Standing.Idle);
        for (var i = 0; i < looks.Length; i++)
        {
            idle.To(looks[i], Blend, Trigger(looks[i].Clip.Name));
            // Told to stop, he goes back to idle at once. Otherwise a look plays to its end and
            // leads to the next while "LookingAround" holds, or else to idle. The remainder closes
            // the ring: with three looks, 2 leads to (2 + 1) % 3 = 0.
            looks[i]
                .To(idle, Blend, Trigger("Idle"))
                .Then(looks[(i + 1) % looks.Length], Blend, Is("LookingAround"))
                .Then(idle, Blend);
        }
        // Used up here, or it would cut the next look short.
        idle.To(idle, 0, Trigger("Idle"));
        // Idle has to come first, as BuildRunner and DuelLayer start in the first state of this
        // array.
        return [idle, .. looks];
    }

    /// <summary>The runner's own tween lifts him through some moves. Bosses have none, and play the clips as they are.</summary>
    private static PoseClip LessJumpTween(PoseClip move) =>
        Array.Find(Enum.GetValues<PlayerCharacterAnimation>(), known => known.Trigger == move.Name).Leap is { } leap
            ? move.CarriedBy(leap.Height, leap.Seconds)
            : move;

    /// <summary>
    /// Takes the last event in the list, so the events must be in order of time. With no events, or
    /// none set, it gives 0, and the celebration may start at once.
    /// </summary>
    private static float Touchdown(PoseClip move) => move.Events is [.., var last] ? last.Time : 0;

    private static AnimatorState MoveInto(AnimatorState run, PoseClip move) =>
        new AnimatorState(move).Then(run, Running.Handover);

    private static AnimatorLayer ReloadLayer()
    {
        var reload = new AnimatorState(Standing.Reload);
        // The trigger leads back into the same state with no fade, so a new reload starts over
        // from the first pose. The mask runs from UpperArmL to HandR in the order of Bone and
        // leaves the other bones to the layer below.
        return new(reload) { Mask = BoneMask.Range(Bone.UpperArmL, Bone.HandR), FromAnyState = [On(reload, 0)] };
    }
}
