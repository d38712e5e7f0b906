namespace Stillfire.Game.Services;

/// <summary>Plots the time scale of the last frames.</summary>
/// <param name="line">Comes with two points: the graph's lower left and upper right corners.</param>
/// <param name="text">Shows the newest value.</param>
public sealed class DebugTimeScaleGraph(Polyline line, Label text) : Component
{
    private const int PointCount = 100;
    private const float TopScale = 2;

    private readonly Rect _area = Rect.Between(line.Points[0], line.Points[1]);

    protected override void OnCreate() =>
        line.Points = [
            .. Enumerable
                .Range(0, PointCount)
                .Select(i => new Vector2(_area.X + _area.Width * i / (PointCount - 1), 0)),
        ];

    protected override void OnUpdate()
    {
        var points = line.Points;
        for (var i = 1; i < points.Length; i++)
            points[i - 1].Y = points[i].Y;
        points[^1].Y = Scalar.Lerp(_area.Y, _area.Max.Y, Clock.TimeScale / TopScale);
        text.Text = FormattableString.Invariant($"{Clock.TimeScale:F2}");
    }
}
