using static Stillfire.Content.Animations.Keyframes;
using static Stillfire.Content.Animations.Stance;

namespace Stillfire.Content.Animations;

/// <summary>
/// The hero's run, and the way into and out of it that all his moves share. Slow motion holds a move from about 0.7 to
/// 1 s, so that is where each has its extreme.
/// </summary>
internal static class Running
{
    /// <summary>A move's last stretch is the first of the run, so that a fade of this length changes nothing.</summary>
    public const float Handover = 0.1f;

    private const float TakeOffPhase = 0.2f;
    private const float LandingDip = 0.09f;

    private static readonly Gait Sprint = new(
        3.5f,
        0.56f,
        swing =>
            At(0.675f, z: 0.02f)
                .Turn(16, -9 * swing)
                .Torso(7, 24 * swing)
                .ArmL(2 + 54 * swing, 20, 92 + 12 * swing, -20)
                .ArmR(2 - 54 * swing, 20, 92 - 12 * swing, -20)
                .Look(0, 4)
    )
    {
        Contact = 0.28f,
        Lift = 0.3f,
        Bounce = 0.028f,
        Track = new(0.06f, 0, 0),
    };

    public static PoseClip Run => field ??= Sprint.Clip("Run");

    public static PoseClip WallLeft => field ??= WallRun("RunWallLeft", side: -1);

    public static PoseClip WallRight => field ??= WallRun("RunWallRight", side: 1);

    private static Curve WallShare => field ??= Curve.Smooth((0, 0), (0.35f, 0.9f), (0.8f, 1), (1.1f, 0.9f), (1.5f, 0));

    /// <summary>A move that joins the run on the left foot at touchdown. Without a key at 0 it leaves the run off the right.</summary>
    public static PoseClip Move(
        string name,
        float touchdown,
        Key[] keys,
        bool mirrored = false,
        string opening = ClipEvents.Jump
    )
    {
        Key[] flight = keys[0].Time == 0 ? keys : [(0, Sprint.At(TakeOffPhase)), .. keys];
        var phase = mirrored ? 0 : 0.5f;
        var end = touchdown + (1 - phase) * Sprint.Cycle + Handover;
        var runOn = Sampled(touchdown, end, time => Absorbing(phase, time - touchdown));
        return Once(name, (mirrored ? flight.Mirrored() : flight).Then(runOn)) with
        {
            Events = [(0, opening), (touchdown, opening == ClipEvents.Jump ? ClipEvents.Landing : ClipEvents.Footstep)],
        };
    }

    /// <summary>
    /// For a move whose keys give true heights though the runner's own jump tween carries him too: takes that arc out,
    /// so that the two add up to one smooth flight, which may outlast the tween.
    /// </summary>
    public static PoseClip CarriedBy(this PoseClip clip, float power, float seconds) =>
        clip with
        {
            PoseAt = time =>
            {
                var (pose, t) = (clip.PoseAt(time), Scalar.Clamp01(time / seconds));
                pose.HipsPosition.Y -= 4 * power * t * (1 - t);
                return pose;
            },
        };

    private static (float, string) Footstep(int step) => (step * Sprint.Cycle / 2, ClipEvents.Footstep);

    private static Stance Absorbing(float phase, float sinceTouchdown)
    {
        var give = MathF.Sin(MathF.PI * Scalar.Clamp01(sinceTouchdown / (Sprint.Cycle / 2)));
        return Sprint.At(phase + sinceTouchdown / Sprint.Cycle).Shift(y: -LandingDip * give, pitch: 14 * give);
    }

    /// <summary>Three strides along a wall 0.6 to one side, while the runner's own tween lifts him.</summary>
    private static PoseClip WallRun(string name, float side)
    {
        var strides = Sampled(
            0,
            3 * Sprint.Cycle + Handover,
            time => Sprint.At(time / Sprint.Cycle).Shift(lean: 28 * side * WallShare.Evaluate(time))
        );
        return Once(name, strides).Displaced(new(0, 0, 58 * side), new(0.56f * side, 0.22f, 0), WallShare) with
        {
            Events = [(0, ClipEvents.Jump), .. Enumerable.Range(1, 4).Select(Footstep), (1.5f, ClipEvents.Landing)],
        };
    }
}
