/*
 * Builds looping clips for people who walk, flee, cower or are held captive. Those who travel hand
 * a Gait a function from arm swing to upper body, and the Gait adds feet and bounce; those who
 * stay put are keyed stances passed to Hold or Loop. Each clip or list is built on first read and
 * kept. The runs and the crouch start from EnemyGaits and EnemyStances, so a change there shows
 * here too.
 */
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>Pedestrians, who walk at 0.5 and run at 2, and the hostage.</summary>
internal static class BystanderClips
{
    /// <summary>A stroll, a walk with the eyes on a phone, and one with the hands behind the back.</summary>
    public static IReadOnlyList<PoseClip> Walks =>
        field ??= [
            Walk("Walk1", 1.15f, Strolling),
            Walk("Walk2", 1.05f, swing => Strolling(swing).ArmR(22, 6, 105, -28).Head(26, 6)),
            Walk(
                "Walk3",
                1.25f,
                swing => Strolling(swing).Torso(6, 5 * swing).Hands(0.05f, 0.76f, -0.14f, twist: -80).Head(-10, 14)
            ),
        ];

    public static PoseClip Jogging => field ??= Run("WalkRun1", EnemyGaits.Jog.Body);

    /// <summary>Arms flailing overhead, hands over the head, and looking back.</summary>
    public static IReadOnlyList<PoseClip> Flights =>
        field ??= [
            Run(
                "Run1",
                swing =>
                    Fleeing(swing)
                        .Torso(-10, 10 * swing)
                        .ArmL(155, 28 + 16 * swing, 30)
                        .ArmR(155, 28 - 16 * swing, 30)
                        .Head(-14)
            ),
            Run("Run2", swing => Covering(Fleeing(swing).Torso(28, 10 * swing))),
            Run("Run3", swing => Fleeing(swing).Torso(6, 30 + 12 * swing).Head(0, 70)),
        ];

    public static PoseClip Cower => field ??= Hold("Sit", Covering(EnemyStances.Squatting.Torso(34)), breath: 0.45f);

    /// <summary>Hands up and knees knocking, he looks from one captor to the other.</summary>
    public static PoseClip Hostage
    {
        get
        {
            // Both feet are pinned, so the drop of 0.025 in wincing bends the knees without moving
            // the soles. The feet stand evenly about the middle, so mirroring leaves them in place
            // and only the gaze and shoulders change sides.
            var scared = At(0.665f).Turn(6).Torso(4, 8).Feet(0.12f, twist: -12).Arms(122, 44, 68, 12).Head(4, 34);
            var wincing = scared.Shift(y: -0.025f, pitch: 7).Arms(116, 38, 82, 12);
            return field ??= Loop(
                "Hostage",
                2.4f,
                (0, scared),
                (0.7f, wincing),
                (1.2f, scared.Mirrored()),
                (1.9f, wincing.Mirrored())
            );
        }
    }

    private static PoseClip Walk(string name, float cycle, Func<float, Stance> body) =>
        new Gait(0.5f, cycle, body) { Lift = 0.035f, Bounce = 0.009f }.Clip(name);

    /// <summary>
    /// Cycle, Lift and Bounce stay the jog's. The stride is 2 * 0.62 = 1.24, of which a foot on the
    /// floor covers 0.36, about 0.45; a longer contact would ask more reach of the legs.
    /// </summary>
    private static PoseClip Run(string name, Func<float, Stance> body) =>
        (EnemyGaits.Jog with { Speed = 2, Contact = 0.36f, Body = body }).Clip(name);

    private static Stance Strolling(float swing) =>
        At(0.703f)
            .Turn(1, -5 * swing)
            .Torso(0, 10 * swing)
            .ArmL(18 * swing - 4, 9, 18 + 7 * swing)
            .ArmR(-18 * swing - 4, 9, 18 - 7 * swing)
            .Look();

    private static Stance Fleeing(float swing) => EnemyGaits.Jog.Body(swing);

    /// <summary>
    /// Replaces only head and arms, so it fits a runner and a squatter alike. It must follow any
    /// Look, whose head it overwrites.
    /// </summary>
    private static Stance Covering(Stance stance) => stance.Head(18).Arms(132, -8, 112, -48);
}
