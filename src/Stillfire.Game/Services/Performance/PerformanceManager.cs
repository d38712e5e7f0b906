namespace Stillfire.Game.Services;

/// <summary>
/// Samples the frame rate. The samples outlive the scene, so that a level can learn from the ones before it.
/// </summary>
public sealed class PerformanceManager : SceneSingleton<PerformanceManager>
{
    private const float SampleInterval = 10;
    private const int MaxReports = 20;
    private const int MinReportsForStats = 3;

    private static readonly CircularQueue<float> FpsReports = new(MaxReports);

    private int _frames;
    private bool _appWasPaused;

    public static bool IsFpsAvailable() => FpsReports.Length > 0;

    /// <summary>The newest sample, or NaN.</summary>
    public static float TryGetLastFps() => IsFpsAvailable() ? FpsReports.Last : float.NaN;

    /// <summary>False, with NaN for all three, while there are too few samples to judge by.</summary>
    public static bool TryGetFpsStats(out float min, out float max, out float avg)
    {
        min = max = avg = float.NaN;
        if (FpsReports.Length < MinReportsForStats)
            return false;
        (min, max, var sum) = (float.MaxValue, 0f, 0f);
        for (var i = 0; i < FpsReports.Length; i++)
            (min, max, sum) = (MathF.Min(min, FpsReports[i]), MathF.Max(max, FpsReports[i]), sum + FpsReports[i]);
        avg = sum / FpsReports.Length;
        return true;
    }

    protected override void OnBecameInstance() => StartRoutine(Sample());

    protected override void OnUpdate() => _frames++;

    protected override void OnApplicationPause(bool isPaused) => _appWasPaused |= isPaused;

    private IEnumerable<Wait> Sample()
    {
        while (true)
        {
            var start = Clock.RealTime;
            yield return Wait.RealSeconds(SampleInterval);
            if (!_appWasPaused && _frames > 0)
                FpsReports.PushBack((float)(_frames / (Clock.RealTime - start)));
            (_frames, _appWasPaused) = (0, false);
        }
    }
}
