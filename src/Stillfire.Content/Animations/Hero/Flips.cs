/*
 * Gives the keys of the hero's somersaults, which Move in Running makes into clips. The keys begin
 * after 0 and stop before the clip's full length, so both ends are left to Move. Angles are
 * running totals and are not wrapped at 180 or 360, which shows the way he spins. In
 * ButterflyTwirl the twist goes from -25 up to 382 and settles at 368, a full turn and 8 degrees.
 * Each clip is built once and kept.
 */
using static Stillfire.Content.Animations.Running;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>The hero's somersaults. Each spins fast while it is tucked, and opens out with the guns towards the enemy.</summary>
internal static class Flips
{
    /// <summary>
    /// The pitch falls from 0 through -150 to -304, where Forward's rises from 22 to 332. Half the
    /// spin is packed around the tuck at 0.42, which is also the highest point, at 2.3.
    /// </summary>
    public static PoseClip Back =>
        field ??= Move(
            "Backflip",
            1.3f,
            [
                (0.06f, At(1).Turn(0).LegL(50, 6, 80).LegR(-15, 6, 25).Arms(70, 20, 60)),
                (0.18f, At(1.62f).Turn(-34).Torso(-24).Head(-30).LegL(55, 6, 70).LegR(-10, 6, 20).Arms(165, 25, 15)),
                (0.42f, Tuck.Hips(2.3f).Turn(-150)),
                (0.7f, At(2.2f).Turn(-258).Torso(-26).LegL(24, 22, 95).LegR(-22, 20, 22).AimBoth(46, 20)),
                (1f, At(1.52f).Turn(-304).Torso(-20).LegL(78, 24, 100).LegR(-10, 22, 44).AimBoth(20, 8)),
            ]
        );

    public static PoseClip Forward =>
        field ??= Move(
            "FlipForward",
            1.3f,
            [
                (0.1f, At(0.64f).Turn(22).Torso(8).FootR(0.07f, -0.36f, heel: 50).LegL(55, 5, 85).Arms(150, 20, 40)),
                (0.28f, Tuck.Hips(1.3f).Turn(92).Legs(70, 8, 100)),
                (0.5f, Tuck.Hips(1.66f).Turn(205)),
                (0.73f, At(1.58f).Turn(300).Torso(30).LegL(40, 24, 14).LegR(62, 26, 118).AimBoth(44, 6)),
                (1f, At(1.24f).Turn(332).Torso(16).LegL(46, 22, 26).LegR(8, 26, 96).AimBoth(22, 4)),
            ]
        );

    public static PoseClip Right => field ??= Move("FlipRight", 1.42f, Cartwheel);

    /// <summary>
    /// Uses the same keys as Right and leaves the mirroring to Move, so a change to Cartwheel
    /// alters both flips.
    /// </summary>
    public static PoseClip Left => field ??= Move("FlipLeft", 1.42f, Cartwheel, mirrored: true);

    /// <summary>Laid flat, one full twist about the spine, then the legs fan open.</summary>
    public static PoseClip ButterflyTwirl =>
        field ??= Move(
            "ButterflyTwirl",
            1.34f,
            [
                (
                    0.12f,
                    At(0.6f)
                        .Turn(38, 0, 0, -25)
                        .Torso(18, -30)
                        .FootR(0.07f, -0.38f, heel: 50)
                        .LegL(70, 10, 95)
                        .Arms(10, 70, 25)
                ),
                (0.3f, At(1.12f).Turn(72, 18, 0, 70).LegL(-15, 18, 25).LegR(20, 10, 30).Arms(45, 20, 125, -45)),
                (0.52f, At(1.42f).Turn(84, 6, 0, 225).Legs(4, 4, 18).Arms(35, 12, 130, -50)),
                (
                    0.74f,
                    At(1.42f).Turn(72, -20, 0, 338).Torso(-24, 14).LegL(-18, 38, 14).LegR(16, 34, 62).AimBoth(48, 4)
                ),
                (1f, At(1.2f).Turn(56, -24, 0, 382).Torso(-26, 6).LegL(52, 34, 84).LegR(-26, 36, 16).AimBoth(22, 4)),
                (1.18f, At(0.92f).Turn(30, -8, 0, 368).LegL(68, 10, 60).LegR(-5, 16, 70).Arms(30, 50, 45).Look()),
            ]
        );

    /// <summary>
    /// The height of 0 only fills the place: whoever uses this sets the real one with Hips and then
    /// adds the turn, as Back does with 2.3 and -150.
    /// </summary>
    public static Stance Tuck => At(0).Torso(42).Head(24).Legs(118, 10, 135).Arms(42, 16, 75, -20);

    /// <summary>
    /// The lean grows from 32 through 102, 156 and 212 to 304, which leaves 56 degrees to upright
    /// after the last key. The hips rise to 1.82 at 0.7 and drift up to 0.24 sideways, then come
    /// most of the way back. Unlike the enemies' cartwheel, this one sets its own arms, and both
    /// guns aim at 0.7 and 1.
    /// </summary>
    private static Key[] Cartwheel =>
        [
            (
                0.18f,
                At(1.22f, 0.06f)
                    .Turn(8, 0, 32)
                    .Torso(0, 0, 16)
                    .LegL(10, 45, 20)
                    .LegR(20, 5, 40)
                    .ArmL(160, 35, 25)
                    .ArmR(20, 50, 30)
            ),
            (0.45f, At(1.72f, 0.18f).Turn(4, 0, 102).Torso(12).LegL(30, 40, 55).LegR(45, 28, 85).Arms(55, 55, 60)),
            (0.7f, At(1.82f, 0.24f).Turn(0, 0, 156).Torso(-8, 0, -8).LegL(-8, 52, 10).LegR(30, 44, 66).AimBoth(28, 6)),
            (1f, At(1.52f, 0.2f).Turn(0, 0, 212).Torso(-4, 0, 10).LegL(22, 50, 40).LegR(-8, 52, 14).AimBoth(16, 3)),
            (
                1.22f,
                At(1.08f, 0.1f).Turn(10, 0, 304).Torso(18, 0, 10).LegL(70, 14, 85).LegR(35, 30, 95).Arms(40, 50, 60)
            ),
        ];
}
