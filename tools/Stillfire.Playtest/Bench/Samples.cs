/*
 * Collects timings or counts and sums them up as percentiles, with helpers that time an action in
 * milliseconds.
 */
using System.Diagnostics;

namespace Stillfire.Playtest;

/// <summary>Many readings of one thing. With none, every figure is NaN.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(0.5);
    public double NearlyWorst => Percentile(0.95);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return MillisecondsSince(start);
    }

    /// <summary>
    /// Takes the nearest rank, without averaging: of 4 readings the median is the second smallest,
    /// and of 20 the 95th percentile is the 19th.
    /// </summary>
    private double Percentile(double share) =>
        Count == 0 ? double.NaN : this.Order().ElementAt((int)Math.Ceiling(share * Count) - 1);
}
