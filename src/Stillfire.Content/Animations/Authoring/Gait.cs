namespace Stillfire.Content.Animations;

/// <summary>
/// A way of walking or running. A foot on the floor moves back exactly as fast as the figure travels. A cycle is two
/// steps, and begins as the right foot touches down.
/// </summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Cycle">Seconds.</param>
/// <param name="Body">The height of the hips and all above them, for the arms' swing: 1 as the left is ahead, -1 as the right is.</param>
internal sealed record Gait(float Speed, float Cycle, Func<float, Stance> Body)
{
    // How far ahead of its plain swing a runner throws a foot, as a share of its way on the floor.
    private const float KneeDrive = 0.45f;

    private readonly Quaternion _facing = Quaternion.Identity;

    /// <summary>The share of a cycle that a foot spends on the floor; below a half, the figure runs.</summary>
    public float Contact { get; init; } = 0.58f;

    /// <summary>How high a foot is picked up.</summary>
    public float Lift { get; init; } = 0.07f;

    public float Bounce { get; init; } = 0.012f;

    /// <summary>The yaw along which the figure travels.</summary>
    public float Heading
    {
        get;
        init => (field, _facing) = (value, Quaternion.Euler(0, value, 0));
    }

    /// <summary>Where the right foot passes, from the middle; the left one passes opposite.</summary>
    public Vector3 Track { get; init; } = new(0.075f, 0, 0);

    public float Stride => Speed * Cycle;

    private bool IsRun => Contact < 0.5f;

    public Stance At(float phase)
    {
        // A runner is lowest over the standing foot, a walker highest.
        var overFoot = MathF.Cos(2 * MathF.Tau * (phase - Contact / 2));
        var body = Body(MathF.Cos(MathF.Tau * (phase + (IsRun ? 0.12f : 0))));
        var (right, rightHeel) = Foot(phase, Track);
        var (left, leftHeel) = Foot(phase + 0.5f, -Track);
        return body.Shift(y: Bounce * (IsRun ? -overFoot : overFoot))
            .FootR(right.X, right.Z, right.Y, rightHeel, twist: 4)
            .FootL(left.X, left.Z, left.Y, leftHeel, twist: 4);
    }

    public PoseClip Clip(string name) =>
        new(name, Cycle, time => At(time / Cycle).Completed().Solve())
        {
            Loops = true,
            Events = [(0, ClipEvents.Footstep), (Cycle / 2, ClipEvents.Footstep)],
        };

    private (Vector3 Sole, float Heel) Foot(float phase, Vector3 track)
    {
        phase = Scalar.Repeat(phase, 1);
        var (span, push) = (Stride * Contact, IsRun ? 50 : 28);
        var (along, height, heel) = (span / 2 - phase * Stride, 0f, push * Scalar.SmoothStep(2 * phase / Contact - 1));
        if (phase > Contact)
        {
            // The foot leaves and meets the floor at the floor's own speed, so it swings wide at both ends.
            var t = (phase - Contact) / (1 - Contact);
            var overshoot = (Stride - span) * t * (1 - t) * (1 - 2 * t) * MathF.Abs(1 - 2 * t);
            var drive = IsRun ? KneeDrive * span * t * MathF.Pow(MathF.Sin(MathF.PI * t), 2) : 0;
            along = span * (Scalar.SmoothStep(t) - 0.5f) - overshoot + drive;
            height = Lift * MathF.Sin(MathF.PI * t) * (1.45f - t) * Scalar.SmoothStep(0.3f + 5 * MathF.Min(t, 1 - t));
            heel =
                push * (1 - Scalar.SmoothStep(t) + 1.2f * MathF.Sin(MathF.Tau * t) * MathF.Sin(MathF.PI * t) * (1 - t));
        }
        var behind = IsRun ? span * 0.12f : 0;
        return (track + _facing * new Vector3(0, height, along - behind), heel);
    }
}
