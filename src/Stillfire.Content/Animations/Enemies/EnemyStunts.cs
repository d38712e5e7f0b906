/*
 * Builds the clips of enemy stunts from keys, each a time in seconds with a stance, given in order
 * of time. Hop, Flip and Vault hold the timing that similar moves share, and Skid supplies the
 * landing. A clip's last stance has to match the state that the graph goes to next: Aimed,
 * Kneeling or Shielded. The gun must end up in the right hand, so the gun arm is set after a pose
 * is mirrored, or, in WallRunLeft, the left arm aims before the whole clip is mirrored.
 */
using static Stillfire.Content.Animations.EnemyStances;
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>Enemies' jumps, flips and slides. Each lasts as long as its action's root move and lands as that slows.</summary>
internal static class EnemyStunts
{
    /// <summary>
    /// The added keys must stay later than the last one in Dive. He ends in Kneeling, which the
    /// graph goes on holding as OnKnee.
    /// </summary>
    public static PoseClip DiveRoll =>
        field ??= Once("DiveRoll", Dive.Then((1.02f, Kneeling.Shift(pitch: 10)), (1.25f, Kneeling)));

    public static PoseClip FlipLeft => field ??= Flip("FlipLeft", Cartwheel);

    public static PoseClip FlipRight => field ??= Flip("FlipRight", Cartwheel.Mirrored());

    /// <summary>A run-up, then over something 0.8 high that stands 2.5 ahead.</summary>
    public static PoseClip JumpOver => field ??= Vault("JumpOver", stance => stance, Aimed);

    public static PoseClip JumpOverShield =>
        field ??= Vault("JumpOverShield", stance => stance.ArmL(50, 12, 80, -55), EnemyGaits.Shielded);

    public static PoseClip Slide
    {
        get
        {
            var sliding = Slides.FeetFirst.ArmL(-45, 42, 20).AimR(0, -6).Look();
            // In the two later sliding keys Turn is followed by AimR and Look, so that gun and
            // eyes are set anew for the turned hips.
            return field ??= Once(
                "Slide",
                (0, EnemyGaits.Jog.At(0.3f)),
                (0.35f, sliding),
                (1.3f, sliding.Turn(-60, -18).AimR(0, -6).Look()),
                (2.4f, sliding.Turn(-42, -8).AimR(0, -4).Look()),
                (2.75f, Squatting.AimR()),
                (3.1f, Kneeling)
            );
        }
    }

    /// <summary>Along a wall 0.6 to his right, then off it.</summary>
    public static PoseClip WallRunLeft =>
        field ??= Once(
                "WallRun",
                [
                    .. Sampled(
                        0,
                        1.6f,
                        time =>
                            EnemyGaits
                                .Jog.At(Travelled(3, Ease.OutQuad, time / 3) / EnemyGaits.Jog.Stride)
                                .Shift(lean: -20 * Scalar.Clamp01(time * 2))
                                .AimL()
                    ),
                    (1.9f, Airborne(0.85f).Mirrored()),
                    .. Skid(2.2f, 3).Mirrored(),
                ]
            )
            .Displaced(
                new(0, 0, -55),
                new(-0.56f, 0.85f, 0),
                Curve.Smooth((0, 0), (0.5f, 0.85f), (1.1f, 1), (1.6f, 0.85f), (2.2f, 0))
            )
            .Mirrored("WallRunLeft");

    public static PoseClip SimpleJump => field ??= Hop("SimpleJump", 0.22f, 1.05f, Airborne(1.4f).Legs(85, 22, 120));

    public static PoseClip JumpRight => field ??= Hop("JumpRight", 0.1f, 0.6f, Sideways(1.02f, 22));

    public static PoseClip JumpLeft => field ??= Hop("JumpLeft", 0.1f, 0.6f, Sideways(1.02f, -22));

    /// <summary>
    /// The clip's name, not the property's, becomes the trigger, so the graph listens for
    /// "EnemyJumpStand".
    /// </summary>
    public static PoseClip JumpStand =>
        field ??= Hop("EnemyJumpStand", 0.12f, 1.42f, Airborne(1.55f).Torso(-10).Arms(140, 55, 25).Look());

    public static PoseClip JumpShoot =>
        field ??= Hop(
            "EnemyJumpShoot",
            0.12f,
            1.42f,
            At(1.55f).Turn(24).Torso(-12).LegL(105, 18, 120).LegR(-15, 14, 60).AimBoth(4, 10)
        );

    public static PoseClip StrafeJumpLeft => field ??= Hop("StrafeJumpLeft", 0.12f, 1.9f, Sideways(1.25f, -68));

    public static PoseClip StrafeJumpRight => field ??= Hop("StrafeJumpRight", 0.12f, 1.9f, Sideways(1.25f, 68));

    /// <summary>He shoots up with the hatch, and lands astride it.</summary>
    public static PoseClip HatchJump =>
        field ??= Once(
            "HatchJump",
            [
                (0, Squatting),
                (0.2f, At(0.9f).Legs(5, 2, 12).ArmL(170, 8, 15).ArmR(20, 10, 120).Head(-20)),
                (0.55f, Airborne(1.35f).Legs(70, 34, 105)),
                (0.8f, Airborne(1.08f).Legs(35, 26, 50)),
                .. Skid(0.98f, 1.5f),
            ]
        );

    private static Key[] Dive =>
        [
            (0, Squatting),
            (0.14f, At(0.56f).Turn(52).Feet(0.13f, -0.2f, heel: 50).Arms(120, 20, 40).Look()),
            (0.3f, At(0.8f, z: -0.1f).Turn(95).Legs(10, 10, 30).Arms(155, 18, 15).Head(-25)),
            .. Jumps.Rolling(0.44f, 0.42f),
        ];

    /// <summary>
    /// The lean adds up from 14 through 38, 122 and 212 to 312, and the last 48 degrees to upright
    /// are left to Skid's first key. The arms may differ or be missing here, as Flip sets them on
    /// every key.
    /// </summary>
    private static Key[] Cartwheel =>
        [
            (0, Gathered.Shift(lean: 14)),
            (0.3f, At(1.05f).Turn(0, 0, 38).Torso(0, 0, 14).LegL(5, 48, 15).LegR(15, 5, 30)),
            (0.75f, At(1.42f).Turn(0, 0, 122).LegL(10, 48, 25).LegR(30, 40, 65)),
            (1.25f, At(1.45f).Turn(0, 0, 212).LegL(25, 46, 55).LegR(-5, 50, 12)),
            (1.75f, At(1.05f).Turn(6, 0, 312).LegL(45, 14, 60).LegR(25, 40, 50)),
        ];

    private static Stance Gathered => At(0.54f).Turn(18).Torso(14).Feet(0.16f).Arms(-25, 20, 45).Look();

    /// <summary>
    /// Gives the distance covered at a share of the move's time. Callers divide it by the jog's
    /// stride, so the steps follow the ground covered and not the clock. With 3 units, OutQuad and
    /// a share of 0.5, the result is 3 * 0.75 = 2.25, so the strides come faster early on and slow
    /// down later.
    /// </summary>
    private static float Travelled(float distance, Easing easing, float share) => distance * easing.Evaluate(share);

    private static Stance Airborne(float height) =>
        At(height).Turn(6, -8).Torso(4, -8).LegL(70, 16, 100).LegR(15, 16, 70).ArmL(10, 65, 35).AimR(0, 6).Look();

    /// <summary>
    /// The sign of the lean picks the side and its size the tilt. For -22 the body is built with a
    /// lean of 22 and a torso bent back by 5.5, and is then mirrored. Zero is not mirrored.
    /// </summary>
    private static Stance Sideways(float height, float lean)
    {
        var body = At(height)
            .Turn(8, 0, MathF.Abs(lean))
            .Torso(4, 0, -MathF.Abs(lean) / 4)
            .LegR(48, 8, 92)
            .LegL(-4, 22, 16);
        // Arms, aim and look come after the mirroring, or a jump to the left would put the gun in
        // the left hand.
        return (lean < 0 ? body.Mirrored() : body).ArmL(30, 55, 40).AimR().Look();
    }

    /// <summary>A wide, low landing that straightens up into the aim.</summary>
    private static Key[] Skid(float touchdown, float end) =>
        [
            (touchdown, At(0.65f).Turn(8).Feet(0.22f).ArmL(15, 55, 30).AimR().Look()),
            (touchdown + 0.16f, At(0.45f).Turn(24).Torso(14).Feet(0.22f, twist: 25).ArmL(25, 45, 30).AimR().Look()),
            (end, Aimed),
        ];

    private static PoseClip Flip(string name, Key[] keys)
    {
        // Replaces the arms of every key, after any mirroring by the caller, so both flips aim
        // with the right arm throughout.
        Key[] aiming = [.. keys.Select(key => (key.Time, key.Stance.ArmL(20, 70, 20).AimR().Look()))];
        return Once(name, aiming.Then(Skid(2.1f, 3)));
    }

    /// <summary>
    /// Needs 0 &lt; takeOff &lt; touchdown, or the keys fall out of order. He sinks by 0.06 until
    /// the take-off, and the clip ends 0.55 after the touchdown.
    /// </summary>
    private static PoseClip Hop(string name, float takeOff, float touchdown, Stance apex)
    {
        // Lowers the keys on both sides of the apex by 30 percent of its height above 0.66, which
        // rounds the arc. For an apex of 1.4 that is 0.74 * 0.3 = 0.222. An apex below 0.66 would
        // turn the sag into a lift.
        var sag = (apex.Height - 0.66f) * 0.3f;
        // For SimpleJump, with 0.22 and 1.05, the keys in the air fall at about 0.42, 0.65 and
        // 0.87, and Skid adds 1.05, 1.21 and 1.6.
        return Once(
            name,
            [
                (0, Gathered.Shift(y: 0.06f)),
                (takeOff, Gathered),
                (Scalar.Lerp(takeOff, touchdown, 0.24f), apex.Relaxed(0.45f).Shift(y: -sag)),
                (Scalar.Lerp(takeOff, touchdown, 0.52f), apex),
                (Scalar.Lerp(takeOff, touchdown, 0.78f), apex.Relaxed(0.3f).Shift(y: -sag)),
                .. Skid(touchdown, touchdown + 0.55f),
            ]
        );
    }

    private static PoseClip Vault(string name, Func<Stance, Stance> carrying, Stance end)
    {
        Key[] keys =
        [
            .. Sampled(
                0,
                0.52f,
                time => EnemyGaits.Jog.At(0.4f + Travelled(5, Ease.InOutSine, time / 2) / EnemyGaits.Jog.Stride)
            ),
            (0.72f, At(1.12f).Turn(16).LegL(90, 8, 105).LegR(-15, 10, 40).ArmL(-35, 40, 30).AimR().Look()),
            (
                1f,
                At(1.38f)
                    .Turn(-10, 0, -36)
                    .Torso(22, 0, 14)
                    .LegL(85, 0, 100)
                    .LegR(55, 30, 25)
                    .ArmL(10, 45, 10)
                    .AimR(0, 8)
                    .Look()
            ),
            (1.35f, Airborne(1.1f).LegL(55, 10, 40)),
            .. Skid(1.62f, 2.1f)[..^1],
        ];
        // Skid's own last key, Aimed, has been cut off, and the caller's end takes its place at
        // 2.15. The carrying function changes every key but that one, so end must already hold
        // whatever he carries.
        return Once(name, [.. keys.Select(key => (key.Time, carrying(key.Stance))), (2.15f, end)]);
    }
}
