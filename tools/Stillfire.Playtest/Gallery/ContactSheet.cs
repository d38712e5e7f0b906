/*
 * Lays captioned pictures out in a grid and writes it as a PNG. Paged cuts a long run of cells
 * into sheets, and Save sizes the grid, then draws cell after cell. How a picture becomes pixels
 * is left to the capture function that the caller passes to Save, so rendered models and
 * ready-made paintings can share this layout.
 */
using SkiaSharp;

namespace Stillfire.Playtest;

/// <summary>A grid of captioned pictures, saved as one PNG.</summary>
/// <param name="Name">The file's name, without its extension.</param>
internal sealed record ContactSheet(string Name, int Columns, IReadOnlyList<(string Caption, Picture Picture)> Cells)
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;
    private const float CaptionSize = 15;

    private static readonly SKColor Ink = new(0x1B, 0x18, 0x40);
    private static readonly SKColor Backdrop = new(0xC9, 0xD8, 0xEA);

    /// <summary>As many numbered sheets as the cells need.</summary>
    public static IEnumerable<ContactSheet> Paged(
        string name,
        int columns,
        int rows,
        IEnumerable<(string, Picture)> cells
    ) => cells.Chunk(columns * rows).Select((page, i) => new ContactSheet($"{name}-{i + 1}", columns, page));

    public void Save(string path, Func<Picture, Snapshot> capture)
    {
        // The largest picture sets the size of each cell. Max throws on an empty sequence, so a
        // sheet needs at least one cell; Paged makes no sheet when it gets none.
        var width = Cells.Max(cell => cell.Picture.Width) + Gap;
        var height = Cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Rounds up, so that a last row that is not full still gets its space: 9 cells in 6
        // columns make 2 rows.
        var rows = (Cells.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * width + Gap, rows * height + Gap));
        surface.Canvas.Clear(Ink);
        foreach (var (i, (caption, picture)) in Cells.Index())
        {
            // Puts the origin at the picture's top left corner, with the caption's strip above it.
            // Setting the matrix outright also drops the shift that DrawCaption left behind, so
            // the picture has to be drawn before its caption.
            surface.Canvas.SetMatrix(
                SKMatrix.CreateTranslation(Gap + i % Columns * width, i / Columns * height + CaptionHeight)
            );
            DrawPicture(surface.Canvas, capture(picture));
            DrawCaption(surface.Canvas, caption);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void DrawPicture(SKCanvas canvas, Snapshot shot)
    {
        using var backdrop = new SKPaint { Color = Backdrop };
        using var image = SKImage.FromPixelCopy(
            new(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            shot.Pixels
        );
        // Shows through wherever the shot is transparent.
        canvas.DrawRect(0, 0, shot.Width, shot.Height, backdrop);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static void DrawCaption(SKCanvas canvas, string caption)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var letters = Font.Medium.Outline(caption, CaptionSize);
        canvas.Translate(0, -Gap);
        canvas.DrawPath(letters, paint);
    }
}
