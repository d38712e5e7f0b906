/*
 * Animates zombies as two loops on the spot and two gaits, each built once and kept. Slack and
 * Reaching turn a side or swing value into a whole stance, which Sway and the gaits use to rock
 * the body. Claw instead mirrors one swipe halfway through its loop.
 */
using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>The undead: lopsided, heads lolling, arms out.</summary>
internal static class ZombieClips
{
    public static PoseClip Sway =>
        field ??= Loop("ZombieSway", 2.6f, (0, Slack(1)), (1.3f, Slack(-1))) with { Events = EnemyStances.Idle.Events };

    public static PoseClip Shamble =>
        field ??= new Gait(0.8f, 0.9f, swing => Reaching(0.655f, 8, swing))
        {
            Lift = 0.045f,
            Track = new(0.11f, 0, 0.03f),
        }.Clip("ZombieShamble");

    public static PoseClip Rush =>
        field ??= (EnemyGaits.Jog with { Body = swing => Reaching(0.66f, 18, swing), Track = new(0.1f, 0, 0) }).Clip(
            "ZombieRush"
        );

    public static PoseClip Claw
    {
        get
        {
            var swipe = At(0.62f)
                .Feet(0.17f)
                .Turn(16)
                .Torso(14, -22, -8)
                .Head(-26, 10, 14)
                .ArmR(55, 0, 20, tip: 35)
                .ArmL(150, 30, 55, tip: 35);
            return field ??= Loop("ZombieClaw", 0.9f, (0, swipe), (0.45f, swipe.Mirrored()));
        }
    }

    /// <summary>
    /// The fixed parts do not change with the side, so the two ends of the sway are no mirror
    /// images. The torso tilts by 12 at side 1 and by 4 at side -1, and the head by 26 and 14.
    /// </summary>
    private static Stance Slack(float side) =>
        At(0.675f, 0.03f * side)
            .Turn(6, 0, 3 * side)
            .Torso(20, 8 * side, 8 + 4 * side)
            .Head(-8, 0, 20 + 6 * side)
            .FootL(-0.13f, 0.08f, twist: -14)
            .FootR(0.15f, -0.1f, heel: 18)
            .ArmL(52 + 6 * side, 8, 35, tip: 45)
            .ArmR(26 - 6 * side, 14, 10);

    /// <summary>
    /// The head takes back the hips' pitch and 6 more, while the arms rise with it: a pitch of 18
    /// gives the head -24.
    /// </summary>
    private static Stance Reaching(float height, float pitch, float swing) =>
        At(height, 0.025f * swing)
            .Turn(pitch, -9 * swing, 4 * swing)
            .Torso(12, 14 * swing, 7)
            .Head(-pitch - 6, 0, 18 - 7 * swing)
            .ArmL(98 + pitch + 9 * swing, 8, 14, tip: 40)
            .ArmR(80 + pitch - 9 * swing, 12, 28, tip: 45);
}
