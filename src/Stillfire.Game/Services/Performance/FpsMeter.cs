using System.Diagnostics.CodeAnalysis;

namespace Stillfire.Game.Services;

/// <summary>
/// Counts the frames of each real second, and keeps the latest counts. Its owner updates it every frame.
/// </summary>
public sealed class FpsMeter
{
    private const double ProbeSeconds = 1;

    // Newest first.
    private readonly CircularQueue<int> _samples;
    private double? _probeStart;
    private int _framesInProbe;

    public FpsMeter(int maxCachedSamples)
    {
        if (maxCachedSamples < 1)
            throw new ArgumentOutOfRangeException(nameof(maxCachedSamples), "Cannot be less than 1.");
        _samples = new(maxCachedSamples);
    }

    public event Action? OnFpsProbeCapturedEvent;

    /// <summary>The newest sample, or 0.</summary>
    public int Fps => _samples.First;

    public void StartMeasurement() => _probeStart ??= Clock.RealTime;

    public void Update()
    {
        if (_probeStart is null)
            return;
        if (Clock.RealTime - _probeStart > ProbeSeconds)
        {
            _samples.PushFront(_framesInProbe);
            (_probeStart, _framesInProbe) = (Clock.RealTime, 0);
            OnFpsProbeCapturedEvent?.Invoke();
        }
        _framesInProbe++;
    }

    /// <summary>The mean of that many of the newest samples, or of all; 0 when there are none.</summary>
    [SuppressMessage(
        "Usage",
        "CA2201",
        Justification = "It reaches beyond the samples, as an index beyond an array does."
    )]
    public float EvalAverageFps(int? count = null)
    {
        if (count < 1 || count > _samples.MaxSize)
        {
            throw new IndexOutOfRangeException(
                "Num. of frames cannot exceed the maximum number of cached samples. "
                    + $"Max samples: {_samples.MaxSize}. Requested frames: {count}"
            );
        }
        return (float)Newest(count).Average();
    }

    public int EvalMin(int? count = null) => Newest(count).Min();

    public int EvalMax(int? count = null) => Newest(count).Max();

    private IEnumerable<int> Newest(int? count) =>
        Enumerable.Range(0, _samples.Length).Take(count ?? _samples.MaxSize).Select(i => _samples[i]).DefaultIfEmpty();
}
