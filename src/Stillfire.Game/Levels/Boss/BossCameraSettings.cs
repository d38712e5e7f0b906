namespace Stillfire.Game.Levels;

/// <summary>One keyframe of a duel's camera track.</summary>
/// <param name="Time">Game seconds from the start of the duel.</param>
/// <param name="CameraPosition">From the player, along the world's axes.</param>
/// <param name="CameraRotation">Euler angles in the world.</param>
/// <param name="Fov">Vertical, in degrees.</param>
public readonly record struct BossCameraSettings(
    float Time,
    Vector3 CameraPosition,
    Vector3 CameraRotation,
    float Fov = 75
)
{
    public static BossCameraSettings Lerp(BossCameraSettings from, BossCameraSettings to, float t) =>
        new(
            Scalar.Lerp(from.Time, to.Time, t),
            from.CameraPosition.LerpTo(to.CameraPosition, t),
            Quaternion.Euler(from.CameraRotation).LerpTo(Quaternion.Euler(to.CameraRotation), t).EulerAngles,
            Scalar.Lerp(from.Fov, to.Fov, t)
        );

    /// <summary>A track's value at a time. The track is in order of time, and holds still beyond its ends.</summary>
    public static BossCameraSettings Evaluate(ReadOnlySpan<BossCameraSettings> track, float time)
    {
        var next = Math.Min(1, track.Length - 1);
        while (next < track.Length - 1 && track[next].Time <= time)
            next++;
        var (from, to) = (track[Math.Max(0, next - 1)], track[next]);
        return Lerp(from, to, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
