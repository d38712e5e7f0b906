/*
 * Carries out the runner's moves. PlayCharacterAnimation sets the animator, starts the model's arc
 * if the move has one, lets Accompany add sounds, flags and the wall climb, and last sends a
 * message that names the move. Triggers and arcs come from MoveTable. On a bike level,
 * PrepareToBikeAnimation holds special animations back until the BikeStart move allows them again.
 */
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Game.Player;

public sealed partial class PlayerCharacter
{
    private const float WallRunHeight = 1;
    private const float WallClimbSeconds = 1;
    private const float WallDropSeconds = 0.5f;
    private const float IdlingBikeVolume = 0.25f;
    private const float LeavingBikeVolume = 0.1f;

    private const string ResetToRunTrigger = "ResetToRun";
    private const string StartedRunningFlag = "StartedRunning";
    private const string LoseTrigger = "Loose";
    private const string VictoryTrigger = "Victory";
    private const string BikePrepareTrigger = "BikePrepare";

    private bool _allowsVictoryAnimation = true;

    /// <summary>All that his code may set on his animator, besides his moves.</summary>
    public static IEnumerable<(string Name, ParameterKind Kind)> AnimatorParameters =>
        [
            .. SharedAnimatorParameters,
            (ResetToRunTrigger, ParameterKind.Trigger),
            (StartedRunningFlag, ParameterKind.Flag),
            (LoseTrigger, ParameterKind.Trigger),
            (VictoryTrigger, ParameterKind.Trigger),
            (BikePrepareTrigger, ParameterKind.Trigger),
        ];

    /// <summary>Seats him on the bike on which the level starts.</summary>
    public void PrepareToBikeAnimation()
    {
        Animator.SetTrigger(BikePrepareTrigger);
        AllowsSpecialAnimations = false;
        SoundModule.Instance?.PlayMotoLoop(IdlingBikeVolume);
    }

    private void PlayCharacterAnimation(PlayerCharacterAnimation move)
    {
        // A trigger stays set until a transition uses it, so a leftover reset could pull him out
        // of the new move and back to running.
        Animator.ResetTrigger(ResetToRunTrigger);
        // Run and Undefined have no trigger and raise the running flag instead; JumpSpring sets
        // "Backflip", and other moves set their own name.
        if (move.Trigger is { } trigger)
            Animator.SetTrigger(trigger);
        else
            Animator.SetBool(StartedRunningFlag, true);
        // Ends at the local origin, so the model lands back on its parent: a FlipLeft rises by 1
        // and is down after 1.2 seconds.
        if (move.Leap is { } leap)
            Model.JumpLocalTo(Vector3.Zero, leap.Height, leap.Seconds).Eased(Ease.Linear);
        Accompany(move);
        Messenger.Send(new PlayerCharacterAnimationTriggeredMessage(move));
    }

    private void Accompany(PlayerCharacterAnimation move)
    {
        switch (move)
        {
            // Wall runs have no leap in MoveTable, so this climb is the only tween started here
            // for the model's height. It takes 1.5 seconds and ends at 0.
            case RunWallLeft or RunWallRight:
                new Sequence()
                    .Then(Model.MoveLocalTo(Axis.Y, WallRunHeight, WallClimbSeconds).Eased(Ease.OutSine))
                    .Then(Model.MoveLocalTo(Axis.Y, 0, WallDropSeconds).Eased(Ease.InSine))
                    .LinkedTo(Model);
                break;
            // Ends what PrepareToBikeAnimation began: the ban on special animations and the engine
            // loop.
            case BikeStart:
                AllowsSpecialAnimations = true;
                SoundModule.Instance?.PlayMotoCrash();
                SoundModule.Instance?.StopMotoLoop();
                break;
            case BikeFinish:
                AllowsSpecialAnimations = _allowsVictoryAnimation = false;
                SoundModule.Instance?.PlayMotoLoop(LeavingBikeVolume);
                break;
        }
    }
}
