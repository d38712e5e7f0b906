/*
 * Builds the hero's airborne moves as lists of timed stances and hands them to Running.Move. Since
 * no list here has a key at 0, Move opens each clip with a pose from the run, then plays the keys
 * and goes back into the run from touchdown on. The number after a clip's name is that touchdown
 * in seconds; it lies later than the last key, and the gap is the time he has to get from his last
 * stance into his stride. A clip is built on first read and kept in its property's backing field.
 */
using static Stillfire.Content.Animations.Running;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>The hero's leaps, vaults and dives.</summary>
internal static class Jumps
{
    /// <summary>A stag leap.</summary>
    public static PoseClip Jump =>
        field ??= Move(
            "Jump",
            1.22f,
            [
                (0.18f, At(1.08f).Turn(8).LegL(85, 5, 100).LegR(-25, 5, 25).ArmR(120, 15, 40).ArmL(-50, 25, 30).Look()),
                (0.48f, At(1.42f).Turn(12).Torso(14).LegL(115, 14, 135).LegR(35, 14, 130).Arms(50, 60, 70).Look()),
                (
                    0.72f,
                    At(1.42f).Turn(10, 30, -8).Torso(-6, -30, 8).LegL(104, 58, 112, 15).LegR(-30, 16, 60).AimBoth(30, 6)
                ),
                (1f, At(1.14f).Turn(2, 16, -4).Torso(-4, -16, 4).LegL(78, 44, 66, 10).LegR(-36, 24, 66).AimBoth(16, 3)),
            ]
        );

    /// <summary>A one-handed vault, the legs thrown out to the right.</summary>
    public static PoseClip Over =>
        field ??= Move(
            "JumpOver",
            1.28f,
            [
                (
                    0.1f,
                    At(0.6f).Turn(24).Torso(14).FootR(0.07f, -0.36f, heel: 50).LegL(70, 5, 95).Arms(-45, 20, 30).Look()
                ),
                (
                    0.35f,
                    At(1.1f, 0.05f)
                        .Turn(14, 0, -24)
                        .Torso(14)
                        .LegL(95, -5, 115)
                        .LegR(60, 25, 100)
                        .ArmL(35, 30, 15)
                        .ArmR(70, 60, 50)
                        .Look()
                ),
                (
                    0.7f,
                    At(1.3f, 0.14f)
                        .Turn(-14, 0, -62)
                        .Torso(16, 0, 20)
                        .LegL(62, -6, 88)
                        .LegR(34, 22, 10)
                        .ArmL(10, 48, 10)
                        .AimR(6, 6)
                        .Look()
                ),
                (
                    1f,
                    At(1.15f, 0.12f)
                        .Turn(-26, 0, -42)
                        .Torso(20, 0, 16)
                        .LegL(58, 2, 48)
                        .LegR(30, 26, 34)
                        .ArmL(-25, 60, 18)
                        .AimR(0, 3)
                        .Look()
                ),
            ]
        );

    /// <summary>A headlong dive that ends in a roll.</summary>
    public static PoseClip OverObstacle =>
        field ??= Move(
            "JumpOverObstacle",
            1.72f,
            [
                (0.18f, At(1.08f).Turn(34).LegL(60, 5, 90).LegR(-10, 5, 20).Arms(110, 20, 50).Look()),
                (0.45f, At(1.42f).Turn(62).Torso(-10).LegL(10, 10, 55).LegR(-12, 10, 15).AimBoth(42, -8)),
                (0.72f, At(1.42f).Turn(76, 0, 0, 12).Torso(-24).LegL(2, 16, 72).LegR(-14, 15, 10).AimBoth(26, 5)),
                (1f, At(1.08f).Turn(88, 0, 0, -6).Torso(-28).LegL(-8, 18, 46).LegR(-12, 18, 26).AimBoth(14, 6)),
                .. Rolling(1.2f, 0.4f),
            ]
        );

    /// <summary>
    /// A low dive straight into the roll, for which Rolling supplies the last four keys. Called
    /// with 0.58 and 0.4 it ends at 0.98 s, which leaves 0.12 s before touchdown at 1.1, the same
    /// gap as in OverObstacle. If the start or length of the roll changes, move touchdown with it.
    /// </summary>
    public static PoseClip Roll =>
        field ??= Move(
            "JumpRoll",
            1.1f,
            [
                (0.16f, At(0.88f).Turn(48).LegL(55, 5, 85).LegR(-5, 5, 20).Arms(120, 20, 40).Look()),
                (0.38f, At(0.98f).Turn(92).Torso(-14).LegL(4, 10, 50).LegR(-8, 10, 14).AimBoth(16, 14)),
                .. Rolling(0.58f, 0.4f),
            ]
        );

    /// <summary>
    /// Plays the shared keys as written, so he leaves the run off the right foot and rejoins it on
    /// the left, half a cycle in.
    /// </summary>
    public static PoseClip ForwardRight => field ??= Move("JumpForwardRight", 1.36f, SideDive);

    /// <summary>
    /// Move mirrors the whole flight here, its opening run pose included, and rejoins the run at
    /// phase 0 instead of 0.5. The run therefore goes on for a full cycle after touchdown rather
    /// than half of one, which makes this clip half a cycle longer than ForwardRight. Both still
    /// stop Handover seconds into a new cycle.
    /// </summary>
    public static PoseClip ForwardLeft => field ??= Move("JumpForwardLeft", 1.36f, SideDive, mirrored: true);

    /// <summary>
    /// The dive to the right, written once for both sides, so a change here alters both clips. The
    /// sideways roll grows from 20 to 80 by 1 s and is back at 32 by 1.2 s, with the legs drawn up
    /// under him, to leave 0.16 s for reaching the run's upright pose at 1.36.
    /// </summary>
    private static Key[] SideDive =>
        [
            (0.18f, At(1.06f, 0.04f).Turn(14, 0, 20).LegR(70, 10, 100).LegL(-15, 12, 20).Arms(70, 35, 80).Look()),
            (0.45f, At(1.38f, 0.1f).Turn(22, -12, 54).Torso(0, 0, -8).LegR(50, 0, 95).LegL(-6, 14, 18).AimBoth(24)),
            (
                0.72f,
                At(1.36f, 0.14f).Turn(20, -20, 74).Torso(-4, 14, -16).LegR(42, 4, 90).LegL(-10, 20, 10).AimBoth(12, 4)
            ),
            (1f, At(1.1f, 0.14f).Turn(14, -16, 80).Torso(0, 12, -22).LegR(52, 8, 78).LegL(-4, 24, 30).AimBoth(6, 2)),
            (
                1.2f,
                At(0.84f, 0.06f)
                    .Turn(16, -4, 32)
                    .Torso(14, 0, -12)
                    .LegL(70, 0, 85)
                    .LegR(30, 14, 105)
                    .Arms(35, 50, 50)
                    .Look()
            ),
        ];

    /// <summary>From the hands' meeting the floor, over the shoulders and onto the feet: one full turn forward.</summary>
    public static Key[] Rolling(float start, float seconds)
    {
        // The tucked shape the four keys start from. Its height of 0 is only a placeholder, as
        // each key gives its own through Hips. The pitch runs on past 360, and the last 372 is one
        // turn plus a forward lean of 12. With start 1.2 and seconds 0.4 the keys fall at 1.2,
        // 1.32, 1.448 and 1.6 s.
        var ball = At(0).Torso(55).Head(40).Legs(115, 10, 125).Arms(60, 25, 100);
        return
        [
            (start, ball.Hips(0.72f, z: -0.1f).Turn(128).Torso(30).Legs(40, 10, 70).Arms(140, 20, 55)),
            (start + 0.3f * seconds, ball.Hips(0.5f).Turn(195)),
            (start + 0.62f * seconds, ball.Hips(0.17f, z: 0.08f).Turn(280)),
            (start + seconds, ball.Hips(0.34f).Turn(372).Torso(32).Feet(0.1f, 0.16f).Arms(60, 25, 60).Look()),
        ];
    }
}
