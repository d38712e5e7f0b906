/*
 * Paints the dusk sky and the city as two pictures, each on its first read, and keeps them. The
 * city is three rows of towers, painted from the farthest to the nearest, each lower, larger and
 * darker than the last. One random sequence runs through all the rows.
 */
using SkiaSharp;
using static Stillfire.Content.Ui.Brushwork;
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

/// <summary>The city at dusk, behind the logo.</summary>
internal static class Skyline
{
    private const int Width = 1080;
    private const int Height = 1920;

    /// <summary>
    /// A quarter of full size, 270 by 480; PaintSky scales its canvas to match and so works in
    /// full-size units.
    /// </summary>
    public static Picture Sky => field ??= Painting.Picture(Width / 4, Height / 4, PaintSky);

    /// <summary>The lower half of the screen.</summary>
    public static Picture City => field ??= Painting.Picture(Width, Height / 2, PaintCity);

    private static void PaintSky(SKCanvas canvas)
    {
        canvas.Scale(0.25f);
        canvas.Fill(
            Box(0, 0, Width, Height),
            Vertical(0, 1500, Theme.Ink, Theme.Indigo, Color.Hex(0x7444C4), Color.Hex(0xE8609C), Color.Hex(0xFFB070))
        );
        canvas.Fill(
            Box(0, 0, Width, Height),
            Radial(540, 1480, 520, Color.Hex(0xFFF0B0), Color.Hex(0xFFD080, 0.4f), Color.Hex(0xFFD080, 0))
        );
    }

    private static void PaintCity(SKCanvas canvas)
    {
        // The fixed seed gives the same city each time. Adding or dropping a draw changes every
        // tower after it.
        var chance = new Rng(11);
        PaintRow(canvas, ref chance, roofline: 440, scale: 0.6f, Color.Hex(0xC765A8), litShare: 0);
        PaintRow(canvas, ref chance, roofline: 540, scale: 0.85f, Color.Hex(0x6D3C9E), litShare: 0.22f);
        PaintRow(canvas, ref chance, roofline: 660, scale: 1.25f, Color.Hex(0x2C2566), litShare: 0.3f);
        canvas.Fill(Box(0, 640, Width, 320), Vertical(640, 800, Theme.Ink with { A = 0 }, Theme.Ink));
    }

    /// <summary>The towers rise towards both sides, to frame the sun.</summary>
    private static void PaintRow(
        SKCanvas canvas,
        ref Rng chance,
        float roofline,
        float scale,
        Color color,
        float litShare
    )
    {
        // The body sets the width before the step adds it, so towers stand edge to edge.
        for (float x = -20, width; x < Width; x += width)
        {
            var columns = chance.Integer(3, 6);
            width = (columns * 24 + 16) * scale;
            // Smaller y is higher: a tower centred 500 from the middle starts 210 above the
            // roofline, before the random shift.
            var top = roofline - MathF.Abs(x + width / 2 - Width / 2) * 0.42f - chance.Range(-40f, 70f);
            // One extra unit of width closes the seam to the next tower.
            canvas.Fill(Box(x, top, width + 1, Height) + Box(x - 3, top, width + 6, 9 * scale), color);
            canvas.Save();
            canvas.Translate(x, top);
            canvas.Scale(scale);
            canvas.Fill(Rooftop(chance.Integer(0, 4)), color);
            for (var window = 0; window < columns * 12; window++)
            {
                var isLit = chance.Chance(litShare);
                canvas.Fill(
                    Box(14 + window % columns * 24, 24 + window / columns * 34, 12, 18, 2),
                    isLit ? Color.Hex(0xFFD98A) : color.Lighter(0.07f)
                );
            }
            canvas.Restore();
        }
    }

    /// <summary>
    /// Drawn upwards from the tower's top at y 0; the feet reach down to 1 to leave no gap. The
    /// widest ends at 78, within the 88 units of a three-column tower.
    /// </summary>
    private static Shape Rooftop(int kind) =>
        kind switch
        {
            0 => "M22 1V-16H18V-48L40 -62L62 -48V-16H58V1H54V-16H26V1z",
            1 => "M20 1V-18H38V-80H42V-18H62V1z",
            2 => "M12 1V-24H50V-10H72V1z",
            _ => "M10 1V-14H24V-30H64V-14H78V1z",
        };
}
