/*
 * Draws the HUD's and the map's marks, each on first use, and keeps the picture in its property's
 * backing field for later reads. Most are sketched on a grid of 100 by 100, where later shapes
 * cover earlier ones. WipeDisc is painted straight in pixels instead, and its radius of 510 leaves
 * 2 free at each edge of the 1024.
 */
using static Stillfire.Content.Ui.Shape;
using static Stillfire.Content.Ui.Sketch;

namespace Stillfire.Content.Ui;

// The marks of the HUD and of the chapter map.
public static partial class Icons
{
    public static Picture ZoneAhead =>
        field ??= Icon(s =>
            s.Body(Disc(50, 49, 38), Theme.Indigo.Lighter(0.12f))
                .Mark(Disc(50, 48, 22) - Disc(50, 48, 15), Theme.Pale)
                .Line("M50 20V33M50 63V76M22 48H35M65 48H78", 7, Theme.Pale)
        );

    /// <summary>
    /// Its radius of 40 against 38 for ZoneAhead lets it cover that mark completely when the two
    /// lie in the same place at the same size.
    /// </summary>
    public static Picture ZoneCleared =>
        field ??= Icon(s => s.Body(Disc(50, 49, 40), Theme.Green).Line("M31 49L45 62L69 35", 12, Snow));

    public static Picture PlusBadge =>
        field ??= Icon(s => s.Body(Disc(50, 49, 40), Theme.Green).Line("M50 28V68M30 48H70", 15, Snow));

    public static Picture YellowWarning => field ??= Warning(Theme.Gold);

    public static Picture RedWarning => field ??= Warning(Theme.Red);

    /// <summary>A glossy white disc in an outline, to tint.</summary>
    public static Picture Bead => field ??= Icon(s => s.Body(Disc(50, 49, 41), Snow), 128);

    public static Picture Map =>
        field ??= Icon(s =>
            s.Body(Polygon("M9 24L36 15L64 24L91 15V76L64 85L36 76L9 85z", 3), Color.Hex(0xFFE9B0))
                .Mark("M36 16L64 25V84L36 75z", Color.Hex(0xE8C27E))
                .Line("M22 66Q34 44 48 56T72 40", 4.5f, Theme.Blue)
                .Line("M69 30L81 42M81 30L69 42", 5.5f, Theme.Red)
        );

    /// <summary>A white disc with an edge that stays sharp at the size of the screen.</summary>
    public static Picture WipeDisc =>
        field ??= Painting.Picture(1024, 1024, canvas => canvas.Fill(Disc(512, 512, 510), Snow));

    /// <summary>
    /// Keeps nothing itself: each caller stores its own colour's picture.
    /// </summary>
    private static Picture Warning(Color color) =>
        Icon(s =>
            s.Body(Polygon("M50 4L98 86H2z", 14), color)
                .Line("M50 35V56", 10, Theme.Ink)
                .Mark(Disc(50, 72, 6), Theme.Ink)
        );
}
