using static Stillfire.Engine.Animation.Condition;

namespace Stillfire.Content.Animations;

// Gunmen and zombies.
public static partial class AnimatorGraphs
{
    // How long the root moves last that a looping gait goes with.
    private const float CrossingSeconds = 7;
    private const float ChargeSeconds = 4;
    private const float ShieldSeconds = 1.5f;

    /// <summary>Layer 1 flinches.</summary>
    public static AnimatorGraph Enemy => field ??= BuildEnemy();

    /// <summary>Has all of a gunman's parameters, but whatever its action, a zombie only comes at the hero.</summary>
    public static AnimatorGraph Zombie => field ??= BuildZombie();

    private static (string Flag, PoseClip Clip)[] StartPoses =>
        [
            ("AimingGetUp0", EnemyStances.Sitting),
            ("AimingPeek0", EnemyStances.Hiding),
            ("AimingWallShooting0", EnemyStances.AgainstWall),
            ("Crouching0", EnemyStances.Ducked),
            ("DiveRoll0", EnemyStances.Ducked),
            ("DoorKick0", EnemyStances.AtDoor),
            ("ShieldStrafe0", EnemyGaits.ShieldGuard),
            ("ShieldStrafeForward0", EnemyGaits.ShieldGuard),
            ("ShieldWalk0", EnemyGaits.ShieldGuard),
        ];

    private static AnimatorGraph BuildEnemy()
    {
        var waiting = new AnimatorState(EnemyStances.Idle);
        foreach (var (flag, clip) in StartPoses)
            waiting.To(new(clip), Blend, Is(flag));
        var body = new AnimatorLayer(waiting)
        {
            FromAnyState =
            [
                On(new(EnemyStances.Electro), 0.02f),
                On(new(EnemyStances.Victory), Blend),
                .. EnemyActions().Select(action => On(action, action.Clip.Loops ? Blend : Snap)),
            ],
        };
        return new(body, FlinchLayer());
    }

    private static AnimatorState[] EnemyActions()
    {
        var (aiming, onKnee) = (new AnimatorState(EnemyStances.Aiming), new AnimatorState(EnemyStances.OnKnee));
        var shielded = new AnimatorState(EnemyGaits.ShieldGuard);
        return
        [
            aiming,
            onKnee,
            .. Actions(
                aiming,
                CrossingSeconds,
                EnemyGaits.GoLeft,
                EnemyGaits.GoRight,
                EnemyGaits.GoLeftNew,
                EnemyGaits.GoRightNew
            ),
            .. Actions(onKnee, CrossingSeconds, EnemyGaits.Crouching),
            .. Actions(
                aiming,
                ChargeSeconds,
                EnemyGaits.RunningFast,
                EnemyGaits.RunningAimingForward,
                EnemyGaits.RunningAimingLeft,
                EnemyGaits.RunningAimingRight
            ),
            .. Actions(
                shielded,
                ShieldSeconds,
                EnemyGaits.ShieldStrafe,
                EnemyGaits.ShieldStrafeForward,
                EnemyGaits.ShieldWalk
            ),
            .. Actions(new(EnemyStances.GotUp), null, EnemyStances.GetUp),
            .. Actions(new(EnemyStances.Peeking), null, EnemyStances.Peek),
            .. Actions(new(EnemyStances.BesideWall), null, EnemyStances.WallShooting),
            .. Actions(onKnee, null, EnemyStunts.DiveRoll, EnemyStunts.Slide),
            .. Actions(shielded, null, EnemyStunts.JumpOverShield),
            .. Actions(
                aiming,
                null,
                EnemyStances.DoorKick,
                EnemyStunts.FlipLeft,
                EnemyStunts.FlipRight,
                EnemyStunts.JumpOver,
                EnemyStunts.WallRunLeft,
                EnemyStunts.SimpleJump,
                EnemyStunts.JumpLeft,
                EnemyStunts.JumpRight,
                EnemyStunts.JumpStand,
                EnemyStunts.JumpShoot,
                EnemyStunts.HatchJump
            ),
            // Nothing stops the root move of these two, so they fly on through a shot.
            new AnimatorState(EnemyStunts.StrafeJumpLeft).Then(aiming, Snap),
            new AnimatorState(EnemyStunts.StrafeJumpRight).Then(aiming, Snap),
            new(EnemyStances.Turret),
            // A rider is reset to idle when he stops to shoot, like everybody; he stays in his seat, on his bike,
            // on his rope or in the air all the same, as these have no way out on "ResetToIdle".
            new(EnemyRides.Rope),
            new(EnemyRides.JetPack),
            new(EnemyRides.CarStanding),
            new(EnemyRides.CarKneeling),
            new(EnemyRides.CarSitting),
            new(EnemyRides.BikeLeft),
            new(EnemyRides.BikeRight),
        ];
    }

    /// <summary>Actions that come to the same rest: after so many seconds or else at their end, or when they are reset.</summary>
    private static IEnumerable<AnimatorState> Actions(AnimatorState rest, float? seconds, params PoseClip[] clips) =>
        clips.Select(clip =>
            new AnimatorState(clip).After(seconds ?? clip.Length, rest, Blend).To(rest, Blend, Trigger("ResetToIdle"))
        );

    private static AnimatorGraph BuildZombie()
    {
        var (sway, claw) = (new AnimatorState(ZombieClips.Sway), new AnimatorState(ZombieClips.Claw));
        var (shamble, rush) = (new AnimatorState(ZombieClips.Shamble), new AnimatorState(ZombieClips.Rush));
        var waiting = new AnimatorState(ZombieClips.Sway);
        foreach (var (flag, _) in StartPoses)
            waiting.To(sway, Blend, Is(flag));
        var actions = EnemyActions()
            .Select(action => action.Clip.Name)
            .Select(name => On(name.StartsWith("Running", StringComparison.Ordinal) ? rush : shamble, Blend, name));
        var body = new AnimatorLayer(waiting)
        {
            FromAnyState =
            [
                On(new(EnemyStances.Electro), 0.02f),
                On(claw, Blend, "Victory"),
                On(claw, Blend, "ResetToIdle"),
                .. actions,
            ],
        };
        return new(body, FlinchLayer());
    }
}
