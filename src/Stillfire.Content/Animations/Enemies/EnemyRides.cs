/*
 * Builds looping clips for figures on a rope, a jet pack, a vehicle's bed or a bike, each on first
 * read. Most are one stance given to Hold, which sways the hips and back a little while pinned
 * hands and feet keep their grip. The jet pack instead loops between two keys with its legs free.
 */
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>Enemies whom something carries. They never step off it.</summary>
internal static class EnemyRides
{
    /// <summary>
    /// Serves as Hold's breath, so the hips dip 0.012 and return every 0.6 seconds instead of the
    /// default 2.
    /// </summary>
    private const float RoadShake = 0.6f;

    /// <summary>The rope runs up through his root; his left hand and his feet grip it.</summary>
    public static PoseClip Rope =>
        field ??= Hold(
            "RopeSlide",
            At(0.74f, 0.06f, -0.16f)
                .Turn(-8, 0, 8)
                .Torso(6, -6, 6)
                .HandL(0, 1.42f, 0, twist: -10)
                .FootL(-0.04f, 0, y: 0.12f, heel: 20)
                .FootR(0.05f, 0.02f, y: 0.26f, heel: 20, twist: 30)
                .AimR(0, 8)
                .Look()
        );

    public static PoseClip JetPack
    {
        get
        {
            // The legs swing against each other, the left from 78 to 58 as the right goes from 12
            // to 24. The lean is added after AimR, so the gun tips with the chest.
            var hovering = At(0.74f).Turn(14).Torso(-6, -8).ArmL(5, 30, 80).AimR(0, 10).Look(0, 10);
            return field ??= Loop(
                "JetPack",
                1.6f,
                (0, hovering.LegL(78, 12, 112).LegR(12, 10, 52)),
                (0.8f, hovering.Shift(lean: 4).LegL(58, 15, 92).LegR(24, 8, 72))
            );
        }
    }

    /// <summary>Braced upright on a load bed.</summary>
    public static PoseClip CarStanding =>
        field ??= Hold(
            "CarBack1",
            At(0.61f)
                .Turn(10, -14)
                .Torso(4, -6)
                .FootR(0.22f, 0.14f)
                .FootL(-0.24f, -0.12f)
                .ArmL(-10, 55, 25)
                .AimR()
                .Look(),
            RoadShake
        );

    public static PoseClip CarKneeling =>
        field ??= Hold("CarBack2", EnemyStances.Kneeling.HandL(0.08f, 0.7f, 0.3f), RoadShake);

    /// <summary>Sitting on the bed, propped on one arm.</summary>
    public static PoseClip CarSitting =>
        field ??= Hold(
            "CarBack3",
            At(0.15f, z: -0.1f)
                .Turn(-24, -10)
                .Torso(16, -8)
                .FootL(-0.2f, 0.42f, heel: -40)
                .FootR(0.15f, 0.24f)
                .HandL(-0.28f, 0.1f, -0.34f)
                .AimR(0, -4)
                .Look(),
            RoadShake
        );

    public static PoseClip BikeLeft => field ??= Hold("BikeLeft", Riding(-65), RoadShake);

    public static PoseClip BikeRight => field ??= Hold("BikeRight", Riding(75), RoadShake);

    /// <summary>
    /// The torso takes 0.45 of the yaw, 33.75 of 75, and must turn first: AimR and Look then make
    /// up only what is left, which spares the neck its limit.
    /// </summary>
    private static Stance Riding(float yaw) => Rides.Astride.Torso(8, yaw * 0.45f).AimR(yaw).Look(yaw);
}
