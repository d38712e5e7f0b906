using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>On and off motorbikes and helicopters. The vehicles are modelled to these places.</summary>
public static class Rides
{
    /// <summary>The top of a bike's saddle, from the point on the road below its rider.</summary>
    public static Vector3 BikeSaddle => new(0, 0.56f, -0.16f);

    /// <summary>The right grip of the handlebar.</summary>
    public static Vector3 BikeGrip => new(0.21f, 0.8f, 0.36f);

    /// <summary>The right foot rest.</summary>
    public static Vector3 BikePeg => new(0.2f, 0.2f, -0.1f);

    /// <summary>What the hero catches and hangs from, above the end of his path.</summary>
    public static Vector3 HelicopterRung => new(-0.12f, 2.05f, 0);

    internal static Stance Astride =>
        At(BikeSaddle.Y + 0.1f, z: BikeSaddle.Z)
            .Turn(26)
            .Torso(20)
            .Feet(BikePeg.X, BikePeg.Z, BikePeg.Y, heel: 15, twist: 22)
            .Hands(BikeGrip.X, BikeGrip.Y + 0.02f, BikeGrip.Z - 0.04f, twist: -45)
            .Look();

    internal static PoseClip Riding => field ??= Hold("BikePrepare", Astride, breath: 0.7f);

    /// <summary>He springs from the saddle and lets the bike go on without him.</summary>
    internal static PoseClip BikeStart
    {
        get
        {
            Key[] leap =
            [
                (0, Astride),
                (0.14f, Astride.Hips(0.8f, z: -0.1f).Turn(44).Look()),
                (0.42f, At(1.55f).Turn(14).Torso(18).Legs(95, 28, 125).Arms(130, 45, 30).Look()),
                (0.72f, At(1.62f).Turn(8).Torso(-8).LegL(85, 34, 110).LegR(-15, 30, 80).AimBoth(36, 8)),
                (1f, At(1.26f).Turn(4).LegL(66, 22, 55).LegR(-30, 24, 70).AimBoth(18, 4)),
            ];
            return field ??= Running.Move("BikeStart", 1.26f, leap);
        }
    }

    /// <summary>He drops onto the saddle just as the bike begins to go with him.</summary>
    internal static PoseClip BikeFinish =>
        field ??= Once(
            "BikeFinish",
            (0, At(0.64f).Turn(20).FootR(0.07f, -0.2f, heel: 40).LegL(60, 5, 90).Arms(-30, 20, 50).Look()),
            (0.26f, At(1.22f, z: -0.1f).Turn(22).Torso(14).Legs(65, 42, 75).Arms(85, 25, 25).Look()),
            (0.5f, Astride.Shift(y: 0.03f)),
            (0.62f, Astride.Shift(y: -0.03f, pitch: 14)),
            (0.9f, Astride)
        ) with
        {
            Events = [(0, ClipEvents.Jump), (0.5f, ClipEvents.Landing)],
        };

    internal static PoseClip HelicopterJump =>
        field ??= Once(
            "HelicopterJump",
            (0, At(0.62f).Turn(22).FootR(0.07f, -0.15f, heel: 30).LegL(55, 5, 95).Arms(-45, 20, 40).Look(0, -25)),
            (
                0.3f,
                At(1.25f)
                    .Turn(14)
                    .Torso(-10)
                    .LegL(90, 8, 105)
                    .LegR(-30, 6, 30)
                    .ArmL(150, 10, 25)
                    .ArmR(-45, 35, 25)
                    .Look(0, -35)
            ),
            (
                0.7f,
                At(1.46f, z: -0.2f)
                    .Turn(22)
                    .Torso(-14)
                    .LegL(40, 14, 95)
                    .LegR(-28, 14, 60)
                    .ArmL(172, 0, 8)
                    .ArmR(10, 70, 20)
                    .Look(0, -40)
            ),
            (0.95f, Hanging(-0.12f).Legs(-14, 10, 45)),
            (1.35f, Hanging(0.16f).LegL(50, 8, 40).LegR(34, 12, 20)),
            (1.9f, Hanging(-0.04f))
        ) with
        {
            Events = [(0, ClipEvents.Jump)],
        };

    internal static PoseClip HangingOn =>
        field ??= Loop(
            "HelicopterHang",
            2.2f,
            (0, Hanging(-0.04f)),
            (1.1f, Hanging(0.06f).LegR(14, 16, 30).ArmR(120, 55, 30))
        );

    private static Stance Hanging(float swing) =>
        At(1.27f, z: swing)
            .Turn(-70 * swing, 0, 8)
            .Torso(0, 0, 8)
            .HandL(HelicopterRung.X, HelicopterRung.Y - 0.04f, HelicopterRung.Z, twist: 0)
            .ArmR(20, 55, 25)
            .LegL(38, 6, 75)
            .LegR(-4, 12, 22)
            .Head(8, 35);
}
