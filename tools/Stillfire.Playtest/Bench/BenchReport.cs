/*
 * Prints the bench's results to the console and gathers them in one JSON object, which Save writes
 * out at the end. Times are judged relative to the reference frame, whose length is given at
 * construction, so that results from different machines can be compared. Ratio does that division
 * and passes on to Figure, which sets a value against its limit.
 */
using System.Text.Json.Nodes;

namespace Stillfire.Playtest;

/// <summary>Prints figures as they come, and keeps them by their keys.</summary>
internal sealed class BenchReport(double reference)
{
    private readonly JsonObject _figures = new() { ["referenceMilliseconds"] = Rounded(reference) };

    public void Scenes(OrderedDictionary<string, SceneTimes> scenes)
    {
        Console.WriteLine($"reference frame: {reference:0.00} ms\n");
        Console.WriteLine(
            $"{"95th percentile", -16}{"simulation", 18}{"low quality", 18}{"high quality", 18}{"triangles", 11}"
        );
        var table = _figures["scenes"] = new JsonObject();
        foreach (var (name, (simulation, low, high, triangles)) in scenes)
        {
            Console.WriteLine(
                $"{name, -16}{Timed(simulation.NearlyWorst)}{Timed(low.NearlyWorst)}{Timed(high.NearlyWorst)}{triangles.NearlyWorst, 11}"
            );
            table[name] = new JsonObject
            {
                ["simulationMilliseconds"] = Rounded(simulation.NearlyWorst),
                ["lowMilliseconds"] = Rounded(low.NearlyWorst),
                ["highMilliseconds"] = Rounded(high.NearlyWorst),
                ["triangles"] = Rounded(triangles.NearlyWorst),
            };
        }
        Console.WriteLine();
    }

    /// <summary>A time, which is kept as its ratio to the reference frame's.</summary>
    public void Ratio(string key, double milliseconds, double atMost, string? where = null) =>
        Figure(key, milliseconds / reference, atMost, $"{milliseconds:0.0} ms  {where}");

    public void Figure(string key, double value, double atMost, string? remark = null)
    {
        // Only the kept value is rounded to three places; the limit below is tested against the
        // exact one. NaN fails that test, so a figure without readings is printed as MISSED.
        _figures[key] = Rounded(value);
        Console.WriteLine(
            $"{key, -22}{value, 8:0.##}  at most {atMost, -7:0.##}{(value <= atMost ? "" : "MISSED"), -8}{remark}"
        );
    }

    public void Save(string path) => File.WriteAllText(path, _figures.ToJsonString(new() { WriteIndented = true }));

    /// <summary>
    /// JSON has no NaN or infinity, and the serializer would throw on them, so they are kept as
    /// null.
    /// </summary>
    private static double? Rounded(double value) => double.IsFinite(value) ? Math.Round(value, 3) : null;

    /// <summary>
    /// Against a reference of 5 ms, 8.5 ms is shown with 1.70x.
    /// </summary>
    private string Timed(double milliseconds) => $"{milliseconds, 8:0.0} ms {milliseconds / reference, 5:0.00}x";
}
