/*
 * Poses enemies on the spot, as held stances, one-off moves and loops. Stances are built afresh at
 * each read, while a clip is built at its first read and then kept. GetUp, Peek and WallShooting
 * take their first and last keys from the same stances that the held clips before and after them
 * show, so the animator graph can go from start pose to move to rest without a jump. Clip names
 * matter too: the graph uses a clip's name as its trigger unless it is given another.
 */
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>What enemies do on the spot. They face +z, where the hero is, and hold the gun in the right hand.</summary>
internal static class EnemyStances
{
    public static Stance Square =>
        At(0.675f).Turn(3, -16).Torso(3, -6).FootR(0.15f, 0.13f, twist: 18).FootL(-0.17f, -0.12f, twist: 18);

    /// <summary>
    /// DoorKick, JumpOver and the landings made by Skid end in this stance, and Aiming holds it
    /// afterwards. A change here moves all those endings together, which keeps the handover smooth.
    /// </summary>
    public static Stance Aimed => Square.AimR().ArmL(-8, 22, 50, -20).Look();

    public static Stance Kneeling =>
        At(0.39f)
            .Turn(6, -10)
            .Torso(4, -8)
            .FootR(0.14f, 0.27f)
            .FootL(-0.1f, -0.3f, heel: 75)
            .AimR()
            .ArmL(10, 24, 60, -20)
            .Look();

    public static Stance Squatting =>
        At(0.33f, z: -0.08f).Turn(26).Torso(24).Feet(0.15f, heel: 20, twist: 22).Arms(45, 14, 95, -20).Look();

    /// <summary>Its event ends what is left of the enemy's root move.</summary>
    public static PoseClip Idle =>
        field ??= Hold("Idle", Square.Torso(6, 8).ArmR(26, 14, 58).ArmL(-4, 18, 35).Look()) with
        {
            Events = [(0, ClipEvents.IdleStart)],
        };

    /// <summary>
    /// Borrows the idle's events, so coming into the aim raises IdleStart at time 0 and ends the
    /// root move there too.
    /// </summary>
    public static PoseClip Aiming => field ??= Hold("AimingStand", Aimed) with { Events = Idle.Events };

    public static PoseClip OnKnee => field ??= Hold("StandOnKnee", Kneeling) with { Events = Idle.Events };

    /// <summary>
    /// Has no events, unlike Idle, so waiting in this pose does not end a root move.
    /// </summary>
    public static PoseClip Ducked => field ??= Hold("Ducked", Squatting);

    public static PoseClip Sitting => field ??= Hold("AimingGetUp0", Seated);

    /// <summary>This enemy stands turned 150 degrees from the hero, so the clip turns him back as he rises.</summary>
    public static PoseClip GetUp =>
        field ??= Once(
            "AimingGetUp",
            (0, Seated),
            (0.25f, Squatting.Turn(24, -35).Head(0, -55)),
            (
                0.55f,
                At(0.54f)
                    .Turn(18, -100)
                    .Torso(10, -25)
                    .FootR(0.02f, 0.17f)
                    .FootL(-0.02f, -0.14f, heel: 30)
                    .Arms(40, 25, 90)
                    .Look(-150)
            ),
            (0.85f, TurnedBack.Shift(y: 0.015f, pitch: -5)),
            (1.1f, TurnedBack)
        );

    /// <summary>
    /// Holds the last key of GetUp, reached at 1.1 seconds, so the graph goes on to it without a
    /// visible change.
    /// </summary>
    public static PoseClip GotUp => field ??= Hold("AimingGotUp", TurnedBack);

    public static PoseClip Hiding => field ??= Hold("AimingPeek0", BehindCorner);

    /// <summary>He leans out to his right, half a unit from behind a corner.</summary>
    public static PoseClip Peek =>
        field ??= Once(
            "AimingPeek",
            (0, BehindCorner),
            (0.18f, BehindCorner.Shift(-0.05f, 0.06f).FootR(0.28f, 0.04f, y: 0.08f)),
            (0.5f, LeaningOut.Shift(lean: 5)),
            (0.8f, LeaningOut)
        );

    public static PoseClip Peeking => field ??= Hold("AimingPeeking", LeaningOut);

    public static PoseClip AgainstWall => field ??= Hold("AimingWallShooting0", BackToWall);

    /// <summary>With his back to a wall he spins out round its edge, to his right.</summary>
    public static PoseClip WallShooting =>
        field ??= Once(
            "AimingWallShooting",
            (0, BackToWall),
            (
                0.3f,
                At(0.63f, 0.2f)
                    .Turn(8, 85)
                    .Torso(6, -25)
                    .FootL(0.1f, 0.02f)
                    .FootR(0.2f, -0.25f, y: 0.1f)
                    .Arms(45, 10, 110, -20)
                    .Look(20)
            ),
            (0.6f, RoundTheWall.Shift(y: -0.03f, lean: 5)),
            (0.9f, RoundTheWall)
        );

    public static PoseClip BesideWall => field ??= Hold("AimingBesideWall", RoundTheWall);

    /// <summary>
    /// Takes the first key of the same kick, with the same 0.25, that DoorKick plays. Change the
    /// number in one and not in the other, and he may jump as the kick begins.
    /// </summary>
    public static PoseClip AtDoor => field ??= Hold("DoorKick0", Standing.Kick(0.25f)[0].Stance);

    public static PoseClip DoorKick => field ??= Once("DoorKick", [.. Standing.Kick(0.25f), (0.95f, Aimed)]);

    /// <summary>Both hands on grips 0.85 high and 0.35 ahead, shaken by the gun.</summary>
    public static PoseClip Turret =>
        field ??= Hold(
            "TurretAiming",
            At(0.64f, z: -0.06f)
                .Turn(12)
                .Torso(8)
                .FootL(-0.2f, 0.08f)
                .FootR(0.2f, -0.2f)
                .Hands(0.13f, 0.86f, 0.33f)
                .Look(),
            breath: 0.3f
        );

    /// <summary>For the trunk and head alone, and shown at half weight.</summary>
    public static PoseClip Flinch => field ??= Hold("Flinch", At(0.72f).Torso(-58, 30, 12).Head(-50, -24));

    public static PoseClip Victory
    {
        get
        {
            var down = At(0.62f).Feet(0.18f).Turn(6).Torso(10).Arms(75, 45, 115).Head(4);
            var up = At(0.73f).Feet(0.18f, heel: 22).Torso(-14).Arms(165, 32, 15).Head(-24);
            // The second half repeats the first 0.65 later, which is half of 1.3: down at 0 and
            // 0.65, up at 0.28 and 0.93. Only the lean changes sides, 8 and then -8.
            return field ??= Loop(
                "Victory",
                1.3f,
                (0, down),
                (0.28f, up.Shift(lean: 8)),
                (0.65f, down),
                (0.93f, up.Shift(lean: -8))
            );
        }
    }

    public static PoseClip Electro
    {
        get
        {
            var jolt = At(0.75f, 0.02f)
                .Feet(0.2f, heel: 45)
                .Torso(-24, 12, 10)
                .Head(-28, -18)
                .ArmL(150, 55, 35)
                .ArmR(20, 75, 60, 40);
            // The mirrored pose comes halfway, at 0.045. The shift is added after mirroring, so
            // the second jolt sits 0.02 lower and is pitched 14 further.
            return field ??= Loop("Electro", 0.09f, (0, jolt), (0.045f, jolt.Mirrored().Shift(y: -0.02f, pitch: 14)));
        }
    }

    private static Stance Seated =>
        At(0.14f, z: -0.14f)
            .Turn(-14)
            .Torso(26)
            .FootL(-0.14f, 0.34f)
            .FootR(0.14f, 0.2f)
            .ArmL(40, 12, 35)
            .ArmR(35, 16, 110)
            .Head(0, -35);

    /// <summary>
    /// With the hips turned by -160, the right foot goes to negative x and the left to positive,
    /// the reverse of Square; kept as there, the legs would cross. Aim and look share -150, the
    /// angle at which the hero stands.
    /// </summary>
    private static Stance TurnedBack =>
        At(0.67f)
            .Turn(3, -160)
            .Torso(3, -8)
            .FootR(-0.17f, 0)
            .FootL(0.19f, 0)
            .AimR(-150)
            .ArmL(-8, 22, 50, -20)
            .Look(-150);

    private static Stance BehindCorner =>
        At(0.66f, -0.04f).Turn(4).Torso(6, 0, -4).Feet(0.12f).ArmR(30, 6, 130).ArmL(25, 5, 100, -45).Head(0, 25);

    private static Stance LeaningOut =>
        At(0.6f, 0.27f)
            .Turn(6, -8, 14)
            .Torso(2, -8, 20)
            .FootL(-0.12f, 0)
            .FootR(0.44f, 0.06f, twist: 25)
            .AimR()
            .ArmL(20, 20, 95, -30)
            .Look();

    private static Stance BackToWall =>
        At(0.68f)
            .Turn(-3, 170)
            .FootL(0.1f, 0.02f)
            .FootR(-0.16f, -0.04f)
            .ArmR(25, 8, 135)
            .ArmL(-12, 24, 12)
            .Head(0, -65);

    /// <summary>
    /// The left foot is at (0.1, 0.02) here, in BackToWall and in the key between them, as the
    /// pivot of the spin. Above it the hips turn from 170 through 85 to -6 and move sideways from 0
    /// through 0.2 to 0.4. Move that foot in all three places or it will slide.
    /// </summary>
    private static Stance RoundTheWall =>
        At(0.61f, 0.4f)
            .Turn(6, -6, 6)
            .Torso(4, -12, 8)
            .FootL(0.1f, 0.02f)
            .FootR(0.6f, 0.06f, twist: 22)
            .AimR()
            .ArmL(5, 40, 40)
            .Look();
}
