/*
 * Builds the clips he plays without travelling: waiting, guarding, firing, kicking, reloading,
 * winning and losing. Most are variations on three base stances, Easy, Braced and Triumphant, so
 * that clips which begin or end on the same one can follow each other without a jump; changing a
 * base stance alters all the clips built on it. Hold keeps one stance with a breath, and Once
 * plays timed keys. The lobby's clips also pass through Turned, which swings the whole figure
 * round to LobbyYaw. Clips are built on first read and then kept.
 */
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>What the hero does on the spot.</summary>
public static class Standing
{
    /// <summary>The lobby's camera is behind him on the right, so he waits there turned this far towards it.</summary>
    public const float LobbyYaw = 120;

    /// <summary>
    /// Easy with the head turned 16, and the whole figure turned for the lobby like the
    /// LookingAround clips it goes with.
    /// </summary>
    internal static PoseClip Idle => field ??= Turned(Hold("Idle", Easy.Head(0, 16), breath: 2.6f));

    /// <summary>
    /// The same stance and breath as Idle, but facing straight ahead and without the turned head.
    /// </summary>
    internal static PoseClip Poised => field ??= Hold("Poised", Easy, breath: 2.6f);

    /// <summary>
    /// Shares its base stance and breath length with Fire, so going from one to the other moves
    /// little but the arms and 0.05 of height.
    /// </summary>
    internal static PoseClip Guard => field ??= Hold("StandIdle", Braced.Arms(18, 16, 62).Look(), breath: 1.5f);

    internal static PoseClip Fire => field ??= Hold("StandingFire", Braced.Shift(y: -0.05f).AimBoth(12), breath: 1.5f);

    /// <summary>He looks about him; down at his shoes; and over one sleeve, then the other.</summary>
    internal static IReadOnlyList<PoseClip> LookingAround =>
        field ??= [
            Glance("LookingAround0", Easy.Torso(0, -22).Head(-4, -48), Easy.Torso(0, 22).Head(-4, 48)),
            Glance(
                "LookingAround1",
                Easy.Torso(14, -8).Head(34, -12).FootL(-0.17f, 0.2f, heel: -25).Arms(-14, 24, 20),
                Easy.Torso(6, 40).Head(30, 55).Arms(0, 26, 25)
            ),
            Glance(
                "LookingAround2",
                Easy.Torso(4, -14).Head(24, -34).ArmL(58, 34, 78, -55),
                Easy.Torso(4, 14).Head(24, 34).ArmR(58, 34, 78, -55).ArmL(-2, 14, 26)
            ),
        ];

    /// <summary>
    /// A crouch, a leap and a landing: the hips go from 0.52 up to 1.04, give to 0.56 at 0.72 s and
    /// settle at 0.69.
    /// </summary>
    internal static PoseClip Victory =>
        field ??= Once(
            "Victory",
            (0, Easy),
            (0.2f, At(0.52f).Turn(16).Torso(20).Feet(0.15f).Arms(-25, 18, 70).Head(10)),
            (
                0.46f,
                At(1.04f)
                    .Turn(-4, 0, -5)
                    .Torso(-12)
                    .LegL(65, 12, 110)
                    .LegR(-8, 8, 45)
                    .ArmR(172, 14, 5)
                    .ArmL(-15, 30, 95)
                    .Head(-22)
            ),
            (0.72f, Triumphant.Shift(y: -0.13f, pitch: 14).ArmR(125, 25, 70)),
            (1f, Triumphant)
        );

    /// <summary>
    /// Holds the very stance Victory ends on, so it can take over from there without a jump.
    /// </summary>
    internal static PoseClip Triumph => field ??= Hold("Triumph", Triumphant, breath: 1.4f);

    /// <summary>He clutches his head and sinks to his knees.</summary>
    internal static PoseClip Loss
    {
        get
        {
            // Knees down, with the feet behind him and the heels up. The later keys lower the hips
            // to 0.33 and move them back over the heels, and the last rises by 0.01 as he settles.
            var kneeling = At(0.4f).Feet(0.1f, -0.28f, heel: 75, twist: 4);
            return field ??= Once(
                "Loose",
                (0, Braced),
                (0.35f, At(0.68f).Feet(0.13f, -0.05f).Torso(-14).Head(-24).Arms(125, 42, 125, -25)),
                (0.85f, kneeling.Turn(4).Torso(10).Head(5).Arms(110, 35, 125, -25)),
                (1.3f, kneeling.Hips(0.33f, z: -0.12f).Turn(14).Torso(36).Head(36).Arms(42, 10, 14)),
                (1.8f, kneeling.Hips(0.34f, z: -0.12f).Turn(12).Torso(30).Head(32).Arms(36, 10, 14))
            );
        }
    }

    /// <summary>
    /// Impact at 0.14 s puts Kick's keys at 0, 0.077, 0.14, 0.28 and 0.48 s. The closing key brings
    /// the right foot, set down in front by the kick, back behind him and raises both guns.
    /// </summary>
    internal static PoseClip KickDoor => field ??= Once("StandKickDoor", [.. Kick(0.14f), (0.75f, Braced.AimBoth(14))]);

    /// <summary>For the arms alone: the guns tip up and drop their clips, go to the belt, and are snapped shut.</summary>
    internal static PoseClip Reload =>
        field ??= Once(
            "Reload",
            (0, Easy.Arms(25, 14, 90)),
            (0.22f, Easy.Arms(48, 34, 118, 20, -20)),
            (0.36f, Easy.Arms(40, 40, 100, 35, 25)),
            (0.66f, Easy.Arms(-32, 26, 62, -35, 20)),
            (0.82f, Easy.Arms(-24, 18, 74, -35)),
            (1.08f, Easy.Arms(52, 20, 112, -10, -15)),
            (1.22f, Easy.Arms(58, 14, 45, 0, 10)),
            (1.55f, Easy.Arms(15, 20, 92, -20))
        );

    /// <summary>A first-person view looks out from where the head was.</summary>
    internal static PoseClip HideHead =>
        field ??= new(
            "HideHead",
            1,
            _ =>
            {
                // The next line writes into this pose, so the clip relies on Bind handing out one
                // that no other clip shares.
                var pose = Pose.Bind;
                // Tiny rather than 0, since a bone scaled to 0 has a matrix with no inverse.
                pose.Scales[(int)Bone.Head] = 0.01f;
                return pose;
            }
        );

    /// <summary>A shop's preview draws, and fires to either side.</summary>
    internal static PoseClip Show
    {
        get
        {
            // Hips and chest turn the same way here, 14 and 18, and so carry the aim 32 of its 55
            // to the side. Each shot's event sits on the key where the aim arrives, 0.5 and 1.05
            // s; the arm is thrown up 0.08 s later and is back on target 0.25 s after the shot.
            // Move the keys and events together.
            var left = Braced.Turn(0, -14).Torso(0, -18).AimL(-55, -8).ArmR(30, 20, 120).Look(-45);
            var right = Braced.Turn(0, 14).Torso(0, 18).AimR(55, -8).ArmL(30, 20, 120).Look(45);
            return field ??= Once(
                "Show",
                (0, Easy),
                (0.22f, Braced.Shift(y: -0.05f, pitch: 8).Arms(45, 5, 115, -50)),
                (0.5f, left),
                (0.58f, left.ArmL(95, 28, 50)),
                (0.75f, left),
                (1.05f, right),
                (1.13f, right.ArmR(95, 28, 50)),
                (1.3f, right),
                (1.8f, Easy)
            ) with
            {
                Events = [(0.5f, ClipEvents.ShotLeft), (1.05f, ClipEvents.ShotRight)],
            };
        }
    }

    /// <summary>
    /// Relaxed and uneven on purpose: the hips sit over the right foot, while the left is set
    /// forward and turned out.
    /// </summary>
    private static Stance Easy =>
        At(0.705f, 0.02f)
            .Turn(0, 0, -2)
            .Torso(-3, 0, 4)
            .FootR(0.12f, -0.02f)
            .FootL(-0.16f, 0.07f, twist: 22)
            .ArmR(-2, 14, 26)
            .ArmL(24, 26, 128, 12);

    /// <summary>
    /// Left foot ahead, right foot back. The hips turn 14 to suit the feet and the chest turns 14
    /// back, so he still faces forward.
    /// </summary>
    private static Stance Braced =>
        At(0.65f).Turn(6, 14).Torso(4, -14).FootL(-0.19f, 0.15f, twist: 16).FootR(0.2f, -0.15f, twist: 20);

    /// <summary>
    /// The left hand is placed at a point 0.79 above the ground, not by arm angles, so it needs
    /// moving too if the hips' 0.69 changes.
    /// </summary>
    private static Stance Triumphant =>
        At(0.69f)
            .Feet(0.19f, twist: 18)
            .Torso(-8, 0, -6)
            .Head(-12, 10)
            .ArmR(168, 22, 10)
            .HandL(-0.18f, 0.79f, 0.03f, twist: -80);

    /// <summary>A front kick with the right foot that lands at the given time, and the step down after it.</summary>
    internal static Key[] Kick(float impact)
    {
        // The left foot stays fixed here through all five keys. Impact must be above 0, or the
        // first three keys would fall on the same instant; the last two follow it by 0.14 and 0.34
        // s.
        var planted = At(0.68f).FootL(-0.09f, 0, twist: 25);
        return
        [
            (0, planted.Turn(8).FootR(0.12f, -0.25f, heel: 30).Arms(25, 15, 90).Look()),
            (impact * 0.55f, planted.Turn(-8).Torso(18).LegR(105, 6, 125, tip: -10).Arms(35, 25, 95).Look()),
            (
                impact,
                planted
                    .Hips(0.68f, z: 0.1f)
                    .Turn(-28, -12)
                    .Torso(14)
                    .LegR(72, 2, 4, tip: -15)
                    .ArmL(45, 35, 85)
                    .ArmR(-45, 30, 35)
                    .Look()
            ),
            (
                impact + 0.14f,
                planted
                    .Hips(0.68f, z: 0.1f)
                    .Turn(-20, -8)
                    .Torso(16)
                    .LegR(72, 4, 30, tip: 0)
                    .ArmL(35, 35, 80)
                    .ArmR(-25, 30, 50)
                    .Look()
            ),
            (impact + 0.34f, planted.Hips(0.61f, z: 0.1f).Turn(10).Torso(8).FootR(0.14f, 0.3f).Arms(40, 20, 70).Look()),
        ];
    }

    /// <summary>
    /// Each look is reached, then held for 0.6 s with a slow tilt of 3 so that he doesn't freeze.
    /// Starting and ending on Easy lets any glance follow another.
    /// </summary>
    private static PoseClip Glance(string name, Stance first, Stance second) =>
        Turned(
            Once(
                name,
                (0, Easy),
                (0.5f, first),
                (1.1f, first.Shift(pitch: 3)),
                (1.8f, second),
                (2.4f, second.Shift(pitch: 3)),
                (3.1f, Easy)
            )
        );

    /// <summary>
    /// Idle and the glances must both go through this, or he would spin by 120 degrees between
    /// them.
    /// </summary>
    private static PoseClip Turned(PoseClip clip) => clip.Displaced(new(0, LobbyYaw, 0));
}
