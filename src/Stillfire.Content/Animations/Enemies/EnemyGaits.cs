/*
 * Turns functions of arm swing into Gaits, and those into looping clips that are built on first
 * read. Jog is the pattern: Crossing, JogAiming and RunningFast copy it and replace some values,
 * so a change to it reaches them and the bystanders' runs. SideStep and ShieldGait start from
 * Gait's own defaults instead. In the bodies, Turn and Torso come before AimR and Look, which
 * measure from the chest as it then stands; that keeps gun and eyes on their bearing while the
 * hips swing.
 */
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>
/// Enemies' walks and runs, each at the speed of its action's root move. A "Left" action goes to the left of the
/// screen, which is the enemy's own right.
/// </summary>
internal static class EnemyGaits
{
    private const float CrossingSpeed = 10 / 7f;
    private const float ShieldSpeed = 1 / 1.5f;

    /// <summary>A jog straight ahead, arms pumping.</summary>
    public static Gait Jog { get; } =
        new(
            1.5f,
            0.62f,
            swing =>
                At(0.675f)
                    .Turn(10, -7 * swing)
                    .Torso(8, 18 * swing)
                    .ArmL(38 * swing, 14, 85, -12)
                    .ArmR(-38 * swing, 14, 85, -12)
                    .Look()
        )
        {
            Contact = 0.42f,
            Lift = 0.15f,
            Bounce = 0.02f,
        };

    /// <summary>Behind a shield, which the left fist holds 0.3 ahead of him.</summary>
    public static Stance Shielded => BehindShield(0).FootL(-0.16f, 0.12f).FootR(0.17f, -0.16f, twist: 25);

    /// <summary>
    /// The hips yaw 62 towards the way he goes and the torso turns 48 back. Their swings of 5
    /// cancel, so the chest stays near 14.
    /// </summary>
    public static PoseClip GoLeft =>
        field ??= Crossing(swing =>
                At(0.675f).Turn(5, 62 - 5 * swing).Torso(2, -48 + 5 * swing).AimR().ArmL(25 * swing, 16, 70).Look()
            )
            .Clip("AimingGoLeft");

    public static PoseClip GoRight =>
        field ??= Crossing(
                swing =>
                    At(0.675f).Turn(5, -62 - 5 * swing).Torso(2, 22 + 5 * swing).AimR().ArmL(25 * swing, 16, 70).Look(),
                -1
            )
            .Clip("AimingGoRight");

    public static PoseClip GoLeftNew => field ??= SideStep(1).Clip("AimingGoLeftNew");

    public static PoseClip GoRightNew => field ??= SideStep(-1).Clip("AimingGoRightNew");

    /// <summary>
    /// A contact above a half makes Gait treat this as a walk: no knee drive, and the hips are
    /// highest over the standing foot.
    /// </summary>
    public static PoseClip Crouching =>
        field ??= (
            Crossing(swing =>
                At(0.48f).Turn(24, 66 - 4 * swing).Torso(10, -50, -10).AimR().ArmL(30 + 15 * swing, 14, 85).Look()
            ) with
            {
                Contact = 0.55f,
                Lift = 0.07f,
                Bounce = 0.01f,
            }
        ).Clip("Crouching");

    /// <summary>
    /// The speed is unchanged, so the shorter cycle cuts the stride from 0.93 to 0.75.
    /// </summary>
    public static PoseClip RunningFast =>
        field ??= (Jog with { Cycle = 0.5f, Contact = 0.38f, Lift = 0.2f }).Clip("RunningFast");

    public static PoseClip RunningAimingForward => field ??= JogAiming(0).Clip("RunningAimingForward");

    /// <summary>
    /// He still travels straight ahead; minus 70 aims to his own left, whereas GoLeft heads to his
    /// own right.
    /// </summary>
    public static PoseClip RunningAimingLeft => field ??= JogAiming(-70).Clip("RunningAimingLeft");

    public static PoseClip RunningAimingRight => field ??= JogAiming(70).Clip("RunningAimingRight");

    public static PoseClip ShieldGuard =>
        field ??= Keyframes.Hold("ShieldGuard", Shielded) with { Events = EnemyStances.Idle.Events };

    public static PoseClip ShieldStrafe => field ??= ShieldGait(-90, new(0.17f, 0, -0.07f)).Clip("ShieldStrafe");

    public static PoseClip ShieldStrafeForward =>
        field ??= ShieldGait(90, new(0.17f, 0, -0.07f)).Clip("ShieldStrafeForward");

    public static PoseClip ShieldWalk => field ??= ShieldGait(0, new(0.12f, 0, -0.04f)).Clip("ShieldWalk");

    /// <summary>
    /// Track is not turned by Heading, so the gap between the feet is laid along z here, and its
    /// sign follows the side to keep the right foot on the right of the path.
    /// </summary>
    private static Gait Crossing(Func<float, Stance> body, float side = 1) =>
        Jog with
        {
            Speed = CrossingSpeed,
            Body = body,
            Heading = 90 * side,
            Track = new(0, 0, -0.075f * side),
            Lift = 0.11f,
        };

    /// <summary>
    /// The body ignores the swing, so only the bounce moves it. Track keeps its sign both ways,
    /// since each foot stays on its own side instead of crossing.
    /// </summary>
    private static Gait SideStep(float side) =>
        new(
            CrossingSpeed,
            0.44f,
            _ => At(0.61f).Turn(10, 0, 5 * side).Torso(4, -12).AimR().HandL(0.08f + 0.04f * side, 0.9f, 0.33f).Look()
        )
        {
            Heading = 90 * side,
            Contact = 0.45f,
            Track = new(0.19f, 0, 0.04f),
            Bounce = 0.018f,
        };

    private static Gait JogAiming(float yaw) =>
        Jog with
        {
            Body = swing =>
                At(0.675f)
                    .Turn(8, yaw / 5 - 6 * swing)
                    .Torso(4, yaw / 2 - 12 + 8 * swing)
                    .AimR(yaw)
                    .ArmL(35 * swing, 16, 85)
                    .Look(yaw),
        };

    /// <summary>
    /// The stride is 0.4 and a planted foot covers 0.58 of it, 0.116 either way. When strafing on a
    /// track of 0.17 it therefore comes no nearer the middle than 0.054.
    /// </summary>
    private static Gait ShieldGait(float heading, Vector3 track) =>
        new(ShieldSpeed, 0.6f, BehindShield)
        {
            Heading = heading,
            Track = track,
            Lift = 0.05f,
        };

    /// <summary>
    /// The left wrist is pinned, so the shield keeps its place while hips and torso swing against
    /// each other.
    /// </summary>
    private static Stance BehindShield(float swing) =>
        At(0.61f).Turn(10, 12 - 3 * swing).Torso(8, 3 * swing).HandL(-0.03f, 0.8f, 0.3f, twist: -60).AimR(6).Look();
}
