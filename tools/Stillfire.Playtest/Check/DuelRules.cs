/*
 * Reads a duel's template and lazily yields a line of text for each rule it breaks, without
 * playing it. Check walks the time zones in list order and holds each against the shot times and
 * against the aiming spans that AimingSpans builds for either arm. Shots and spans share one
 * clock: a key's own time plus the delay of the shot or aiming in it.
 */
namespace Stillfire.Playtest;

/// <summary>The rules that a duel must keep, as far as its template shows them.</summary>
internal static class DuelRules
{
    public static IEnumerable<string> Check(BossLevel duel)
    {
        if (duel.CamSettings.Count == 0 || duel.CamSettingsSlowMotion.Count == 0)
            yield return "each of the camera's tracks needs a keyframe";
        var shots = duel
            .BossWayPoints.Where(key => key.IsShot)
            .SelectMany(key => key.Shots.Select(shot => key.Time + shot.Delay))
            .ToList();
        var spans = AimingSpans(duel, key => key.LeftArmAimings)
            .Concat(AimingSpans(duel, key => key.RightArmAimings))
            .ToList();
        // With windows 2-4 and 6-8, a span of 3-7 serves the first but not the second, as it
        // begins before 4, when the first one closes.
        var previousFinish = 0f;
        foreach (var (i, window) in duel.BossTimeZones.Index())
        {
            if (window.IsBoss && !shots.Exists(time => time >= window.StartTime && time <= window.FinishTime))
                yield return $"window {i + 1} holds no boss shot, so a player who misses still gets through";
            // The guns are put away as a window closes, and come out only as a span begins.
            if (
                !spans.Exists(span =>
                    span.Start >= previousFinish && span.Start < window.FinishTime && span.End > window.StartTime
                )
            )
                yield return $"window {i + 1} has no aiming span of its own, so no gun can fire in it";
            previousFinish = window.FinishTime;
        }
    }

    private static IEnumerable<(float Start, float End)> AimingSpans(
        BossLevel duel,
        Func<PlayerWayPoint, IEnumerable<AimingArm>> arm
    )
    {
        var keys = duel
            .PlayerWayPoints.SelectMany(frame => arm(frame).Select(key => (Time: frame.Time + key.Delay, key.Weight)))
            .OrderBy(key => key.Time)
            .ToList();
        // Pairs neighbours in time, so full weights at 1, 2 and 3 give two spans, 1-2 and 2-3, and
        // a lone key gives none.
        return keys.Zip(keys.Skip(1))
            .Where(span => span is { First.Weight: >= 1, Second.Weight: >= 1 })
            .Select(span => (span.First.Time, span.Second.Time));
    }
}
