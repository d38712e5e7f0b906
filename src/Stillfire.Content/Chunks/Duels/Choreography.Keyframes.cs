/*
 * Turns the finished beats into the timed records that a BossLevel holds. Assemble calls
 * WriteKeyframes only after the design has run, because it needs the whole list of beats, the
 * final Set.Here and _bossPlace, and the hero at whose AimPoint the boss shoots. Each keyframe
 * sits on a Mark node of its own under the set's root, which carries its place and heading. Time
 * zones and camera tracks are each derived from a single beat.
 */
namespace Stillfire.Content.Chunks;

// From beats to what the rules play. Delays are game seconds into a beat.
public sealed partial class Choreography
{
    private const float TurnSeconds = 0.25f;
    private const float AimedDelay = 0.3f;
    private const float LowerSeconds = 0.25f;

    /// <summary>About six real seconds, and early enough for the kill to land within the window.</summary>
    private const float ShotDelay = 1.17f;

    private const float FollowingFov = 62;

    /// <summary>
    /// An empty list of henchmen means no reload; with any, it starts 0.25 after the window, once
    /// the arms are down.
    /// </summary>
    private static TimeZoneBoss TimeZoneOf(DuelBeat window) =>
        new()
        {
            StartTime = window.Time.From,
            FinishTime = window.Time.To,
            IsBoss = true,
            IsPlayerReload = window.Henchmen is not [],
            DelayPlayerReload = LowerSeconds,
            Enemies = window.Henchmen ?? [],
        };

    /// <summary>
    /// Keys fall 0, 0.78 and about 1.29 seconds into a window. The last share stays below 1, where
    /// ChestAt would switch to standing height and jolt the framing.
    /// </summary>
    private static BossCameraSettings[] SlowMotionTrack(DuelBeat window) =>
        Array.ConvertAll(
            [0, DuelBeat.Hang - 0.1f, 0.99f],
            share => window.Framing(share, window.Camera, window.TightestFov())
        );

    private static BossCameraSettings[] NormalTrack(DuelBeat beat) =>
        [beat.Framing(1, beat.IsWindow ? beat.Camera.LerpTo(Following, 0.5f) : beat.Camera, FollowingFov)];

    private void WriteKeyframes(PlayerBossFightCharacter hero)
    {
        foreach (var beat in _beats)
        {
            Place(HeroKey(beat), beat.Hero.From).Turned(y: beat.Hero.Yaw);
            Place(BossKey(beat, hero), beat.Boss.From).Turned(y: beat.Boss.Yaw);
        }
        // The loop marks only where beats start, so these give the last beat its end.
        Place(new PlayerWayPoint { Time = Now, IsMovement = true }, Set.Here);
        Place(new BossWayPoint { Time = Now, IsMovement = true }, _bossPlace);
        WriteTurns(beat => beat.Hero.Yaw, time => new PlayerWayPoint { Time = time, IsRotation = true });
        WriteTurns(beat => beat.Boss.Yaw, time => new BossWayPoint { Time = time, IsRotation = true });
    }

    // A turn lasts from one turning keyframe to the next, so each needs one that holds the old heading first.
    private void WriteTurns(Func<DuelBeat, float> yaw, Func<float, DuelWayPoint> key)
    {
        // The first beat has no predecessor and gets its heading from its movement key alone.
        foreach (var (before, beat) in _beats.Zip(_beats.Skip(1)))
        {
            // If a beat starts at 0.6, the old heading holds until then and the new one is reached
            // at 0.85. A beat shorter than TurnSeconds would put the next pair's first key before
            // this pair's second.
            Place(key(beat.Time.From), Vector3.Zero).Turned(y: yaw(before));
            Place(key(beat.Time.From + TurnSeconds), Vector3.Zero).Turned(y: yaw(beat));
        }
    }

    private DuelWayPoint Place(DuelWayPoint key, Vector3 place) => Mark(place).Add(key);

    /// <summary>
    /// FoesAt sorts by x, so the arms take the outermost foes and do not cross; without henchmen
    /// both aim at the boss.
    /// </summary>
    private PlayerWayPoint HeroKey(DuelBeat beat) =>
        new()
        {
            Time = beat.Time.From,
            IsMovement = true,
            MovementType = beat.Hero.Stunt.Type,
            StandType = beat.Hero.Stunt.StandType,
            RunType = beat.Hero.Stunt.RunType,
            JumpType = beat.Hero.Stunt.JumpType,
            JumpPower = 0,
            LeftArmAimings = Aiming(beat, share => beat.FoesAt(share)[0]),
            RightArmAimings = Aiming(beat, share => beat.FoesAt(share)[^1]),
        };

    private BossWayPoint BossKey(DuelBeat beat, PlayerBossFightCharacter hero) =>
        new()
        {
            Time = beat.Time.From,
            IsMovement = true,
            MovementType = beat.Boss.Stunt.Type,
            RunType = beat.Boss.Stunt.RunType,
            JumpType = beat.Boss.Stunt.JumpType,
            JumpPower = 0,
            LeftArmAimings = Aiming(beat, beat.Hero.ChestAt),
            RightArmAimings = Aiming(beat, beat.Hero.ChestAt),
            IsShot = beat.IsWindow,
            Shots = [new(ShotDelay, Arms.Left | Arms.Right, hero.AimPoint)],
            IsShowWarning = beat.IsWindow,
            DelayShowWarning = AimedDelay,
            DurationShowWarning = ShotDelay - AimedDelay,
        };

    /// <summary>An arm comes up as a window opens, follows its target, and goes down after it.</summary>
    private AimingArm[] Aiming(DuelBeat beat, Func<float, Vector3> target)
    {
        if (!beat.IsWindow)
            return [];
        // Two still marks stand for the moving target, at shares 0.5 and 0.75, on either side of
        // Hang.
        var (early, late) = (Mark(target(DuelBeat.Hang - 0.2f)), Mark(target(DuelBeat.Hang + 0.05f)));
        return
        [
            new(0, 0, early),
            new(AimedDelay, 1, early),
            new(WindowSeconds, 1, late),
            new(WindowSeconds + LowerSeconds, 0, late),
        ];
    }
}
