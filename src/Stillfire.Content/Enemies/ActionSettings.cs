/*
 * Gathers per-action settings into one flat list, held by a single manager on the node that Build
 * returns. Actions that share flags are grouped, and Each turns a group into separate entries; the
 * turret's entry stands alone because it also sets its arms.
 */
using static Stillfire.Game.Enemies.EnemyActionType;

namespace Stillfire.Content.Enemies;

/// <summary>The actions whose clips would be spoilt by aiming, and those that hold their guns differently.</summary>
public static class ActionSettings
{
    public static Node Build() =>
        new Node("Enemy Actions").Carrying(
            new EnemyActionsSettingsManager([
                .. Each(
                    new(UseBodyIK: false),
                    GetUp,
                    Peek,
                    WallShooting,
                    DiveRoll,
                    Slide,
                    WallRunLeft,
                    JumpOver,
                    RopeSlide,
                    CarBack3,
                    BikeLeft,
                    BikeRight,
                    StrafeJumpLeft,
                    StrafeJumpRight
                ),
                .. Each(new(UseBodyIK: false), ShieldStrafe, ShieldStrafeForward, ShieldWalk, JumpOverShield),
                .. Each(new(UseBodyIK: false, UseHeadIK: false), FlipLeft, FlipLeftLifted, FlipRight),
                new(TurretAiming, UseBodyIK: false, UseArmsIK: false, ActiveArms: Arms.None),
            ])
        );

    /// <summary>
    /// The setting passed in is a pattern without an action. Each entry is a copy with only
    /// ActionType replaced, so the three flips give three entries, all with body and head IK off.
    /// </summary>
    private static IEnumerable<EnemyActionSetting> Each(EnemyActionSetting setting, params EnemyActionType[] actions) =>
        actions.Select(action => setting with { ActionType = action });
}
