using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>The yardstick: a field of boxes, 60,000 triangles that are all in view, lit and fogged in one draw call.</summary>
internal sealed class ReferenceFrame(Studio studio)
{
    private const int Columns = 50;
    private const int Rows = 100;
    private const int FramesAtOnce = 8;

    private readonly Action _draw = studio.PrepareReference(MeshBuilder.Scenery(AddBoxes).Mesh);
    private readonly Samples _times = [];

    public double Milliseconds => _times.Median;

    /// <summary>Call it now and then through the run, so that the yardstick meets the same machine as the game.</summary>
    public void Measure()
    {
        _draw();
        for (var frame = 0; frame < FramesAtOnce; frame++)
            _times.Add(Samples.Time(_draw));
    }

    // A slope that rises away from the eye and fills the view, nearest first.
    private static void AddBoxes(MeshBuilder m)
    {
        var dice = new Rng(1);
        var halfView = new Vector2(Screen.Aspect, 1) * MathF.Tan(30 * Scalar.DegreesToRadians);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var share = new Vector2((i % Columns + 0.5f) / Columns, (i / Columns + 0.5f) / Rows);
            var distance = Scalar.Lerp(5, 50, share.Y * share.Y);
            var size = 2 * halfView.Y * distance / Rows;
            var place = new Vector3((share * 2 - Vector2.One) * halfView, 1) * distance;
            using (m.At(place, Quaternion.Euler(0, 90 * dice.Value(), 0)))
                m.Box(new Color(dice.Value(), dice.Value(), dice.Value(), 1), size, size, size, bevel: 0);
        }
    }
}
