/*
 * Gives the camera and head a point that glides after the zone's remaining targets. Follow names
 * the zone, and the runner calls Update each frame to move LookTargetPosition. Reset forgets zone
 * and goal but leaves the point where it was until another zone is followed.
 */
namespace Stillfire.Game.Player;

/// <summary>The middle of a zone's targets, at which the zone's camera and the runner's head look.</summary>
public sealed class TimezoneLookTarget : ILookAtTargetPositionProvider
{
    private const float Height = 0.5f;
    private const float SlowestSpeed = 0.5f;
    private const float FastestSpeed = 12;

    private Timezone? _timezone;
    private Vector3? _goal;

    public Vector3 LookTargetPosition { get; private set; }

    public void Follow(Timezone timezone) => _timezone = timezone;

    /// <summary>It will jump to the next zone, not glide.</summary>
    public void Reset() => (_timezone, _goal) = (null, null);

    public void Update()
    {
        if (_timezone is null)
            return;
        var snaps = _goal is null;
        // Once no target exists, FindMiddle gives null and the last goal stands.
        _goal = FindMiddle(_timezone.AimTargets) ?? _goal;

        var goal = _goal ?? Vector3.Zero;
        // Speed eases with distance: 12 units a second from 1 unit away or more, 6.25 at half a
        // unit, and nearly 0.5 on arrival.
        var farness = ((Easing)Ease.InOutSine).Evaluate(Scalar.Clamp01(Vector3.Distance(LookTargetPosition, goal)));
        var step = Scalar.Lerp(SlowestSpeed, FastestSpeed, farness) * Clock.RealDeltaTime;
        LookTargetPosition = snaps ? goal : LookTargetPosition.MoveTowards(goal, step);
    }

    private static Vector3? FindMiddle(IReadOnlyList<IHittable> targets)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].Exists)
                (sum, count) = (sum + targets[i].Root.Position, count + 1);
        }
        return count == 0 ? null : sum / count + Vector3.Up * Height;
    }
}
