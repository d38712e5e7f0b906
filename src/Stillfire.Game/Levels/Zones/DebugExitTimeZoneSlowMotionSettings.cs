/*
 * Binds five sliders to static settings and plots the time scale that they describe. Each slider
 * change passes through Show, which stores the value, writes the label and redraws the whole
 * graph. The curve has two legs, from slow motion up to the maximum and from there to normal time,
 * and TimeScaleAt works them out from the seconds that remain. The settings are static, so a panel
 * created later starts from the values last chosen.
 */
namespace Stillfire.Game.Levels;

/// <summary>A developer's panel for trying out curves by which time could leave slow motion. It only draws them.</summary>
/// <param name="graph">Comes with as many points as the curve is to have.</param>
public sealed class DebugExitTimeZoneSlowMotionSettings(Polyline graph) : Component
{
    private const float GraphSeconds = 1.67f;
    private const float SlowScale = 0.07f;
    /// <summary>
    /// Equal to the upper end of the Maximum slider, so the highest peak that can be set just
    /// reaches the top edge of the graph.
    /// </summary>
    private const float TopScale = 2;

    private static readonly Vector2 GraphCorner = new(150, 100);
    private static readonly Ease[] Eases0 = [Ease.Linear, Ease.OutSine, Ease.OutQuad, Ease.OutExpo];
    private static readonly Ease[] Eases1 =
    [
        Ease.Linear,
        Ease.InSine,
        Ease.InQuad,
        Ease.InExpo,
        Ease.InOutSine,
        Ease.InOutQuad,
        Ease.InOutExpo,
    ];

    /// <summary>The seconds of the rise from slow motion to the maximum.</summary>
    public static float ResetSlowmoDuration0 { get; set; } = 1.5f;

    /// <summary>The seconds from the maximum to normal time.</summary>
    public static float ResetSlowmoDuration1 { get; set; }

    public static float ResetSlowmoMax { get; set; } = 1;
    public static Ease ResetSlowmoEase0 { get; set; } = Ease.OutExpo;
    public static Ease ResetSlowmoEase1 { get; set; } = Ease.InOutQuad;

    public required (Slider Slider, Label Text) Duration0 { get; init; }
    public required (Slider Slider, Label Text) Duration1 { get; init; }
    public required (Slider Slider, Label Text) Maximum { get; init; }
    public required (Slider Slider, Label Text) Ease0 { get; init; }
    public required (Slider Slider, Label Text) Ease1 { get; init; }

    protected override void OnCreate()
    {
        // The assignment inside the interpolated string is what stores the setting; the label
        // shows the value just assigned. The other rows work the same way.
        Bind(Duration0, 0, 2, ResetSlowmoDuration0, value => $"duration_0 = {ResetSlowmoDuration0 = value:F2}");
        Bind(Duration1, 0, 2, ResetSlowmoDuration1, value => $"duration_1 = {ResetSlowmoDuration1 = value:F2}");
        Bind(Maximum, 1, 2, ResetSlowmoMax, value => $"maximum = {ResetSlowmoMax = value:F2}");
        Bind(Ease0, Eases0, ResetSlowmoEase0, ease => $"ease_0 = {ResetSlowmoEase0 = ease}");
        Bind(Ease1, Eases1, ResetSlowmoEase1, ease => $"ease_1 = {ResetSlowmoEase1 = ease}");
    }

    /// <summary>
    /// Time counts down to 0, the end of the second leg. With durations of 1 and 0.5, 1 second left
    /// is halfway up the first leg, and 0.25 left is halfway along the second. With a second
    /// duration of 0 that leg is never chosen, so its progress is not computed over an empty range.
    /// </summary>
    private static float TimeScaleAt(float secondsLeft)
    {
        var (from, to, ease, progress) =
            secondsLeft < ResetSlowmoDuration1
                ? (ResetSlowmoMax, 1, ResetSlowmoEase1, Scalar.InverseLerp(ResetSlowmoDuration1, 0, secondsLeft))
                : (
                    SlowScale,
                    ResetSlowmoMax,
                    ResetSlowmoEase0,
                    Scalar.InverseLerp(ResetSlowmoDuration1 + ResetSlowmoDuration0, ResetSlowmoDuration1, secondsLeft)
                );
        return Scalar.Lerp(from, to, ((Easing)ease).Evaluate(progress));
    }

    private void Bind((Slider Slider, Label Text) row, Ease[] eases, Ease current, Func<Ease, string> storeAndDescribe)
    {
        var last = eases.Length - 1;
        // The slider runs over indices, so current has to be one of eases. With four eases, a
        // fraction of 0.4 gives 1.2 and picks index 1.
        Bind(row, 0, last, eases.IndexOf(current), index => storeAndDescribe(eases[Scalar.RoundToInt(index)]));
        // Snaps the handle to the notch of the chosen ease: 0.4 of four eases moves to 1/3. It is
        // attached after Show, which has by then stored the ease from the unsnapped fraction.
        row.Slider.Changed += fraction => row.Slider.Value = MathF.Round(fraction * last) / last;
    }

    private void Bind(
        (Slider Slider, Label Text) row,
        float min,
        float max,
        float current,
        Func<float, string> storeAndDescribe
    )
    {
        row.Slider.Value = Scalar.InverseLerp(min, max, current);
        // Called by hand because the handler is attached only on the next line; it fills the label
        // and draws the graph before anyone touches the slider.
        Show(row.Slider.Value);
        row.Slider.Changed += Show;

        void Show(float fraction)
        {
            row.Text.Text = storeAndDescribe(Scalar.Lerp(min, max, fraction));
            Redraw();
        }
    }

    private void Redraw()
    {
        for (var i = 0; i < graph.Points.Length; i++)
        {
            // Runs from 0 at the first point to 1 at the last, so the graph needs at least two
            // points.
            var along = (float)i / (graph.Points.Length - 1);
            // Maps both axes to a box centred on the origin, x from -150 to 150 and y from -100 to
            // 100. A scale of 1 lies at y 0, and the slow 0.07 at -93. The left edge stands for
            // 1.67 seconds left, so longer durations are cut off there.
            graph.Points[i] =
                GraphCorner
                * (2 * new Vector2(along, TimeScaleAt((1 - along) * GraphSeconds) / TopScale) - Vector2.One);
        }
    }
}
