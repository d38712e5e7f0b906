/*
 * Turns a progress from 0 to 1 into a position, a direction and a length, either on a straight
 * line or on a Catmull-Rom curve from CatmullUtil. PathSegmentNode chooses the kind and applies
 * the ease before it asks.
 */
namespace Stillfire.Game.Levels;

/// <summary>The way from one waypoint to the next. It reads their positions afresh, so it moves with them.</summary>
internal interface ISegment
{
    Vector3 GetPositionAt(float progress);
    Vector3 GetDirectionAt(float progress);
    float GetTravelDistance();
}

internal sealed class LinearSegment(PathWaypoint start, PathWaypoint finish) : ISegment
{
    public Vector3 GetPositionAt(float progress) => start.Position.LerpTo(finish.Position, progress);

    /// <summary>
    /// The same at every progress, and taken from the XZ part alone, so a slope does not tilt the
    /// follower.
    /// </summary>
    public Vector3 GetDirectionAt(float progress) => (finish.Position - start.Position).GetXZ().Normalized;

    public float GetTravelDistance() => Vector3.Distance(start.Position, finish.Position);
}

internal sealed class CatmullRomSegment(
    PathWaypoint before,
    PathWaypoint start,
    PathWaypoint finish,
    PathWaypoint after
) : ISegment
{
    private const int MinSamples = 4;
    private const int SamplesPerUnit = 4;

    public Vector3 GetPositionAt(float progress)
    {
        var (t, p0, p1, p2, p3) = (
            Scalar.Clamp01(progress),
            before.Position,
            start.Position,
            finish.Position,
            after.Position
        );
        return start.CatmullRom.LinearY
            ? CatmullUtil.GetCatmullRomPositionWithLinearY(t, p0, p1, p2, p3)
            : CatmullUtil.GetCatmullRomPosition(t, p0, p1, p2, p3);
    }

    public Vector3 GetDirectionAt(float progress)
    {
        var (p0, p1, p2, p3) = (before.Position, start.Position, finish.Position, after.Position);
        // Must match the clamping inside GetCatmullRomPosition, or the direction would belong to a
        // differently bent curve. The result is not normalised: at progress 0 it is half of p2 -
        // p0.
        CatmullUtil.ClampControlPointsLengths(ref p0, p1, p2, ref p3);
        return CatmullUtil.Derivative(Scalar.Clamp01(progress), p0, p1, p2, p3);
    }

    public float GetTravelDistance()
    {
        // A chord of 2.5 gives 10 samples; one of 0.5 would give 2 and is raised to 4.
        var samples = Math.Max(
            MinSamples,
            Scalar.CeilToInt(SamplesPerUnit * Vector3.Distance(start.Position, finish.Position))
        );
        var (distance, previous) = (0f, start.Position);
        for (var i = 1; i <= samples; i++)
        {
            // Adds up straight steps between sampled points, so the result approximates the
            // curve's length and follows LinearY as the positions do.
            var point = GetPositionAt((float)i / samples);
            distance += Vector3.Distance(previous, point);
            previous = point;
        }
        return distance;
    }
}
