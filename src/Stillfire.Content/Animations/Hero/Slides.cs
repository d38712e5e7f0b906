/*
 * Builds the slides, each from five keys that drop him low by about 0.3 s, keep him there past 1 s
 * and bring him up at 1.24 s. The keys go through Slide to Running.Move, which adds the run before
 * and after them. The two sideways pairs share one key list each and differ only in mirroring, and
 * all the slides end on the Rising stance or a variant of it.
 */
using static Stillfire.Content.Animations.Running;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>The hero's slides. From 0.3 to 1.05 s each passes under anything 1.1 high.</summary>
internal static class Slides
{
    /// <summary>
    /// Shared by all the slides. It is 0.18 s after their last key at 1.24, the time he has to get
    /// from Rising into the run.
    /// </summary>
    private const float Touchdown = 1.42f;

    /// <summary>Feet first, one leg folded under.</summary>
    public static PoseClip Straight =>
        field ??= Slide(
            "Slide",
            [
                (
                    0.14f,
                    At(0.52f)
                        .Turn(-14)
                        .Torso(14)
                        .FootL(-0.1f, 0.42f, heel: -20)
                        .LegR(20, 14, 105)
                        .Arms(50, 40, 50)
                        .Look()
                ),
                (0.32f, FeetFirst.ArmL(-45, 42, 20).AimR(10, -6).Look()),
                (0.7f, FeetFirst.Turn(-60, -14).Torso(26, 14).AimBoth(32, -8)),
                (1.04f, FeetFirst.Turn(-52, -6).Torso(28, 6).AimBoth(16, -6)),
                (1.24f, Rising),
            ]
        );

    /// <summary>Stretched out on the left hip, across the path.</summary>
    public static PoseClip Left => field ??= Slide("SlideLeft", OnTheHip);

    /// <summary>
    /// Left's keys mirrored, so he lies on the right hip. Move then rejoins the run on the other
    /// foot, and the clip lasts half a run cycle longer.
    /// </summary>
    public static PoseClip Right => field ??= Slide("SlideRight", OnTheHip, mirrored: true);

    /// <summary>On the left knee, the right leg stretched out to its side.</summary>
    public static PoseClip ForwardRight => field ??= Slide("SlideForwardRight", OnOneKnee);

    /// <summary>
    /// Mirrored from ForwardRight: the right knee is down and the left leg is out.
    /// </summary>
    public static PoseClip ForwardLeft => field ??= Slide("SlideForwardLeft", OnOneKnee, mirrored: true);

    /// <summary>
    /// Holds the hips at 0.15 and both feet in place for Straight's three low keys, which vary only
    /// the trunk and the arms.
    /// </summary>
    public static Stance FeetFirst =>
        At(0.15f).Turn(-54, -8).Torso(26, 8).FootL(-0.16f, 0.56f, heel: -55).FootR(0.2f, 0.24f, twist: 30);

    /// <summary>
    /// Half up, hips at 0.44 on the way to the run's 0.675, with the left foot ahead because an
    /// unmirrored move joins the run on that foot.
    /// </summary>
    private static Stance Rising =>
        At(0.44f)
            .Turn(18)
            .Torso(18)
            .FootL(-0.09f, 0.3f)
            .FootR(0.1f, -0.16f, heel: 55)
            .ArmL(-30, 25, 70)
            .ArmR(45, 20, 85)
            .Look();

    private static Key[] OnTheHip
    {
        get
        {
            // The base for the three low keys. The left hand props him near the floor only at 0.34
            // s; from 0.7 s both arms aim.
            var lying = At(0.17f, 0.05f).Turn(-20, -14, -62).Torso(14, 8, 26).LegL(34, -16, 78).LegR(22, -10, 8);
            return
            [
                (
                    0.14f,
                    At(0.52f)
                        .Turn(-4, -8, -24)
                        .Torso(12, 0, 8)
                        .FootR(0.34f, 0.3f)
                        .LegL(30, 0, 105)
                        .Arms(40, 45, 45)
                        .Look()
                ),
                (0.34f, lying.HandL(-0.46f, 0.07f, -0.06f).AimR(0, -6).Look()),
                (0.7f, lying.Turn(-22, -20, -68).LegR(26, 4, 14).AimBoth(12, -8)),
                (1.04f, lying.Turn(-20, -10, -60).LegR(38, 2, 44).AimBoth(6, -6)),
                (1.24f, Rising.Turn(14, 0, -16)),
            ];
        }
    }

    private static Key[] OnOneKnee
    {
        get
        {
            // With the hips at 0.35 this is the highest of the low stances, so it has the least
            // room to rise under the 1.1 limit. Both feet stay put from 0.34 to 1.04 s while the
            // trunk leans back.
            var low = At(0.35f, -0.04f)
                .FootR(0.52f, 0.26f, heel: -25, twist: 35)
                .FootL(-0.12f, -0.06f, y: 0.03f, heel: 130, twist: 16);
            return
            [
                (0.14f, At(0.54f).Turn(8).Torso(10).FootR(0.24f, 0.32f).LegL(10, 6, 100).Arms(55, 10, 100, -40).Look()),
                (0.34f, low.Turn(-12, 14).Torso(14, -10).Arms(65, 5, 80, -55).Look()),
                (0.7f, low.Turn(-30, 20, -12).Torso(-4, -20, -6).AimBoth(44, -8)),
                (1.04f, low.Turn(-22, 12, -8).Torso(2, -12, -4).AimBoth(22, -6)),
                (1.24f, Rising),
            ];
        }
    }

    /// <summary>
    /// Opening with Slide instead of Jump also makes Move put a footstep at touchdown in place of a
    /// landing.
    /// </summary>
    private static PoseClip Slide(string name, Key[] keys, bool mirrored = false) =>
        Move(name, Touchdown, keys, mirrored, ClipEvents.Slide);
}
