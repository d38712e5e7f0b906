using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>How long the frames are: a steady rate, and perhaps a frame of a whole second every few seconds.</summary>
public sealed class Pace(int framesPerSecond = 60, bool hasHitches = false, int seed = 1)
{
    private const float Hitch = 1;
    private const float HitchesPerSecond = 0.5f;

    private Rng _rng = new(seed);

    /// <summary>As much of a frame as the game counts.</summary>
    public static float Counted(float realSeconds) => MathF.Min(realSeconds, GameSession.LongestFrame);

    public float NextFrame() =>
        hasHitches && _rng.Chance(HitchesPerSecond / framesPerSecond) ? Hitch : 1f / framesPerSecond;
}
