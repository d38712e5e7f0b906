namespace Stillfire.Engine.Ui;

/// <summary>A line with round ends through points in its node's own space.</summary>
public sealed class Polyline : Graphic
{
    private const int DiscSize = 64;

    /// <summary>Change them freely: they are read whenever it is drawn.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Thickness { get; set; } = 8;

    private static Picture Disc =>
        field ??= Painting.Picture(
            DiscSize,
            DiscSize,
            canvas =>
            {
                using var white = Painting.Brush(Color.White);
                canvas.DrawCircle(DiscSize / 2, DiscSize / 2, DiscSize / 2 - 2, white);
            }
        );

    internal override void Draw(UiDrawList list, Color color)
    {
        for (var i = 1; i < Points.Length && Thickness > 0; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var along = (to - from).Normalized * (Thickness / 2);
            if (along == Vector2.Zero)
                continue;
            var across = new Vector2(-along.Y, along.X);
            // Each segment is a disc, cut in two and drawn apart.
            list.Add(Disc, from - along - across, along, across * 2, new(0, 0, 0.5f, 1), color);
            list.Add(Disc, from - across, to - from, across * 2, new(0.5f, 0, 0, 1), color);
            list.Add(Disc, to - across, along, across * 2, new(0.5f, 0, 0.5f, 1), color);
        }
    }
}
