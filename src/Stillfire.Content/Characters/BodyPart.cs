namespace Stillfire.Content.Characters;

/// <summary>
/// A head, a trunk or a limb: an upright stack of rounded cross-sections. Skin and clothes are laid on it by height
/// and by angle (0 is the front, 90 the figure's right), so they fit any build.
/// </summary>
/// <param name="sections">From the bottom up: the height, half the width, half the depth, and how far forward.</param>
public sealed class BodyPart(
    MeshBuilder mesh,
    float x,
    int sides,
    float squareness,
    params (float Y, float Width, float Depth, float Z)[] sections
)
{
    private const float SmoothAngle = 70;

    /// <summary>Anything lifted further than this shows an edge.</summary>
    private const float PrintedLift = 0.007f;

    public Extent Heights { get; } = (sections[0].Y, sections[^1].Y);

    /// <summary>A point of the surface, or that far above it.</summary>
    public Vector3 PointAt(float angle, float y, float lift = 0)
    {
        // The surface is flat between the sides' corners, and what lies on it must be too.
        var side = angle / 360 * sides - 0.5f;
        var before = MathF.Floor(side);
        return Corner(before, y, lift).LerpTo(Corner(before + 1, y, lift), side - before);
    }

    public Vector3 NormalAt(float angle, float y) =>
        MeshBuilder.NormalOf([
            PointAt(angle - 6, y - 0.01f),
            PointAt(angle + 6, y - 0.01f),
            PointAt(angle + 6, y + 0.01f),
            PointAt(angle - 6, y + 0.01f),
        ]);

    /// <summary>The surface itself, between two heights or all of it. Only the part's own ends are closed.</summary>
    public BodyPart Cover(Paint paint, Extent? y = null)
    {
        var range = y ?? Heights;
        range = (MathF.Max(range.From, Heights.From), MathF.Min(range.To, Heights.To));
        Vector3[][] rings = [.. Levels(range).Select(level => Ring(Angles(null), _ => level, 0))];
        mesh.Loft(paint, rings, SmoothAngle, capped: false);
        if (range.From == Heights.From)
            mesh.Face(paint, [.. Enumerable.Reverse(rings[0])]);
        if (range.To == Heights.To)
            mesh.Face(paint, rings[^1]);
        return this;
    }

    /// <summary>A layer over the surface, all the way round or over an arc: a belt, a cuff, a stripe, a visor, a vest.</summary>
    public BodyPart Band(Paint paint, Extent y, float lift = 0.005f, Extent? arc = null)
    {
        var levels = Levels(y).Select(level => (Y: level, Lift: lift)).ToList();
        if (lift > PrintedLift)
            levels = [(y.From, 0), .. levels, (y.To, 0)];
        var rings = levels.Select(level =>
        {
            var ring = Ring(Angles(arc), _ => level.Y, level.Lift);
            return arc is { } ends && lift > PrintedLift
                ? [PointAt(ends.From, level.Y), .. ring, PointAt(ends.To, level.Y)]
                : ring;
        });
        mesh.Loft(paint, [.. rings], 55, capped: false, closed: arc is null);
        return this;
    }

    /// <summary>A shell over the top whose edge has its own height at the front, the sides and the back: hair, a hood, a helmet.</summary>
    public BodyPart Dome(Paint paint, float front, float side, float back, float lift = 0.014f)
    {
        var edge = Curve.Smooth((40, front), (95, side), (150, back));
        float EdgeAt(float angle) => edge.Evaluate(MathF.Abs(Scalar.DeltaAngle(0, angle)));
        Vector3[] Rise(float t, float above) =>
            [
                .. Ring(Angles(null), angle => Scalar.Lerp(EdgeAt(angle), Heights.To, t), above)
                    .Select(point => point + Vector3.Up * above * t * t * t),
            ];
        Vector3[][] rings =
        [
            Rise(0, 0),
            Rise(0, lift),
            Rise(0.35f, lift * 1.15f),
            Rise(0.64f, lift * 1.15f),
            Rise(0.86f, lift),
            Rise(1, lift),
        ];
        mesh.Loft(paint, rings, 60, capped: false).Face(paint, rings[^1]);
        return this;
    }

    /// <summary>A flat ellipse on the surface: an eye, a button, a badge.</summary>
    public BodyPart Spot(Paint paint, float angle, float y, float radius, float? radiusUp = null, float lift = 0.004f)
    {
        mesh.Disc(paint, PointAt(angle, y, lift), NormalAt(angle, y), radius, radiusUp, sides: 8);
        return this;
    }

    /// <summary>A flat stroke on the surface between two places, each an angle and a height: a brow, a scar, a strap.</summary>
    public BodyPart Stroke(
        Paint paint,
        (float Angle, float Y) from,
        (float Angle, float Y) to,
        float width,
        float lift = 0.006f
    )
    {
        var steps = 1 + (int)(MathF.Abs(to.Angle - from.Angle) / 20 + MathF.Abs(to.Y - from.Y) / 0.12f);
        var along = PointAt(to.Angle, to.Y) - PointAt(from.Angle, from.Y);
        var rings = Enumerable
            .Range(0, steps + 1)
            .Select(i =>
            {
                var (angle, y) = (
                    Scalar.Lerp(from.Angle, to.Angle, (float)i / steps),
                    Scalar.Lerp(from.Y, to.Y, (float)i / steps)
                );
                var across = Vector3.Cross(along, NormalAt(angle, y)).Normalized * width / 2;
                return new[] { PointAt(angle, y, lift) - across, PointAt(angle, y, lift) + across };
            });
        mesh.Loft(paint, [.. rings], capped: false, closed: false);
        return this;
    }

    private IEnumerable<float> Levels(Extent y) =>
        [y.From, .. sections.Select(section => section.Y).Where(y.Grown(-0.004f).Contains), y.To];

    private float[] Angles(Extent? arc)
    {
        float CornerAngle(int corner) => 360 * (corner + 0.5f) / sides;
        return arc is { } ends
            ?
            [
                ends.From,
                .. Enumerable.Range(-sides, sides * 2).Select(CornerAngle).Where(ends.Grown(-1).Contains),
                ends.To,
            ]
            : [.. Enumerable.Range(0, sides).Select(CornerAngle)];
    }

    private Vector3[] Ring(float[] angles, Func<float, float> height, float lift) =>
        [.. angles.Select(angle => PointAt(angle, height(angle), lift))];

    private Vector3 Corner(float corner, float y, float lift)
    {
        var above = Math.Max(1, Array.FindIndex(sections, section => section.Y >= MathF.Min(y, Heights.To)));
        var (low, high) = (sections[above - 1], sections[above]);
        var size = new Vector3(low.Width, low.Depth, low.Z).LerpTo(
            new(high.Width, high.Depth, high.Z),
            Scalar.InverseLerp(low.Y, high.Y, y)
        );
        var (sine, cosine) = MathF.SinCos(MathF.Tau * (corner + 0.5f) / sides);
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
        return new(x + Squared(sine) * (size.X + lift), y, size.Z + Squared(cosine) * (size.Y + lift));
    }
}
