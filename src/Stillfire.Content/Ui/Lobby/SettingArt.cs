/*
 * Paints the five still backgrounds and the frame that goes round them. Every scene passes through
 * Scenery, which sets the scale, clips to a rounded square, lays the sky and then paints the
 * sketch. Shapes combine by operators: + joins, - cuts out and & keeps what is common, and a path
 * string can stand for a shape. Within a scene, order is depth: what is added later covers what
 * came before. Each picture is painted on its first read and then kept.
 */
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

/// <summary>The paintings of the <see cref="SettingPictures"/>, on squares of 100 units. This part holds the scenery.</summary>
internal static partial class SettingArt
{
    /// <summary>
    /// The side of the painted square. Drawing stays in units of 100, so this can change without
    /// touching a shape.
    /// </summary>
    private const int Pixels = 512;

    private static Color Cream => Color.Hex(0xFFF4DC);
    private static Color Orange => Color.Hex(0xFF8A3C);
    private static Color Teal => Color.Hex(0x1FC2B8);
    private static Color Steel => Color.Hex(0xB9C2E8);
    private static Color Glass => Color.Hex(0xA9E8FF);
    private static Color Lamp => Color.Hex(0xFFE08A);

    public static Picture Frame =>
        field ??= Painting.Picture(
            Pixels,
            Pixels,
            canvas =>
            {
                // Turns the 100 units into pixels, 5.12 for each, and has to come before anything
                // is drawn.
                canvas.Scale(Pixels / 100f);
                // Draws a dark ring that is then partly covered. Of its 7.2 units, 2.5 stay
                // visible outside the bright ring and 1.3 inside it. The middle is left open for
                // the scene.
                canvas.Fill(Box(0.3f, 0.3f, 99.4f, 99.4f, 21) - Box(7.5f, 7.5f, 85, 85, 14), Theme.Ink);
                canvas.Grade(
                    Box(2.8f, 2.8f, 94.4f, 94.4f, 18.5f) - Box(6.2f, 6.2f, 87.6f, 87.6f, 15),
                    Color.White,
                    Steel
                );
            }
        );

    /// <summary>
    /// Painted from far to near: the cloud, the skyline, the building at the right, the water tank
    /// on its legs and the roof in front. The legs come before the tank so that its body covers
    /// their upper ends.
    /// </summary>
    public static Picture Roofs =>
        field ??= Scenery(
            Color.Hex(0x5DB8FF),
            Color.Hex(0xFFD2A0),
            s =>
                s.Mark(Cloud(14, 17), Cream)
                    .Mark("M0 62H9V54H40V66H47V57H58V68H66V60H80V52H90V62H100V100H0z", Color.Hex(0xE8A79C))
                    .Mark(Box(62, 76, 40, 30) + Box(60, 73, 42, 4) + Box(78, 66, 12, 8), Color.Hex(0x8F7FC8))
                    .Mark(Windows(66, 82, 4, 2, 9), Cream)
                    .Line("M19 72L22 55M39 72L36 55M21 58L38 70M37 58L20 70", 2.2f, Theme.Ink)
                    .Body(Box(17, 35, 24, 20, 2), Color.Hex(0xD08A55))
                    .Line("M17 42H41M17 49H41", 1.2f, Theme.Ink)
                    .Body("M14 35L29 24L44 35z", Color.Hex(0xE2603F))
                    .Body(Box(-8, 77, 60, 34), Color.Hex(0xE2714B))
                    .Body(Box(-8, 72, 63, 5), Cream)
                    .Mark(Windows(6, 83, 5, 2, 9), Glass)
        );

    public static Picture Market =>
        field ??= Scenery(
            Color.Hex(0x8FE3C0),
            Color.Hex(0xD2F7DE),
            s =>
            {
                // The count of colours is also the 5 in the modulo below; change them together.
                Color[] goods = [Orange, Theme.Blue, Theme.Gold, Color.Hex(0xFF7FA8), Theme.Green];
                // Three shelves of ten. For i = 13 the shelf is 1 and the place 3, the height is 7
                // + 91 % 3 = 8, and the box stands at x = 32 from y = 47 to 55.
                for (var i = 0; i < 30; i++)
                {
                    var (shelf, place) = Math.DivRem(i, 10);
                    // The product is taken before the remainder, so heights run through 7, 8 and
                    // 9.
                    var height = 7 + i * 7 % 3;
                    // Ten goods are two full rounds of the colours, so without the shift by shelf
                    // each column would have a single colour.
                    s.Mark(Box(2 + place * 10, 40 + shelf * 15 - height, 7, height, 1.5f), goods[(i + 2 * shelf) % 5]);
                }
                // The shelves come after the goods and cover their feet, which end at 40, 55 and
                // 70.
                s.Line("M0 41H100M0 56H100M0 71H100", 2.6f, Color.Hex(0x3C9C86))
                    .Mark(Box(0, 74, 100, 26), Cream)
                    .Line(
                        "M0 82H100M0 92H100M20 75L8 100M40 75L36 100M60 75L64 100M80 75L92 100",
                        1,
                        Color.Hex(0xE6CFA0)
                    );
                // Six stripes of 17 reach from -1 to 101 and so cover the full width. They start
                // at y = -10, which leaves their upper round corners outside the picture and only
                // the lower ones in view.
                for (var i = 0; i < 6; i++)
                    s.Body(Box(i * 17 - 1, -10, 17, 33, 8), i % 2 == 0 ? Theme.Green : Color.White);
                return s;
            }
        );

    /// <summary>
    /// The tunnel, its dark mouth, the track bed and the rails are centred on x = 46, not 50, and
    /// the engine in SettingPictures is set to the left to match. The tunnel's boxes are cut at y =
    /// 66, where the track begins.
    /// </summary>
    public static Picture Train =>
        field ??= Scenery(
            Color.Hex(0x8A55D6),
            Color.Hex(0xFFC060),
            s =>
                s.Mark(Disc(80, 30, 12), Lamp)
                    .Mark("M0 44L20 22L34 30L50 18L78 46L100 38V100H0z", Color.Hex(0x6546A8))
                    .Mark("M0 68Q50 58 100 68V100H0z", Color.Hex(0x1F9C9A))
                    .Mark(Box(24, 32, 44, 60, 22) & Box(0, 0, 100, 66), Color.Hex(0xE0A070))
                    .Mark(Box(30, 38, 32, 60, 16) & Box(0, 0, 100, 66), Theme.Ink)
                    .Mark("M32 66H60L88 100H4z", Color.Hex(0xE8BC88))
                    .Line("M34 70H58M30 77H62M24 85H68M17 95H75", 3, Color.Hex(0x8A5238))
                    .Line("M39 66L22 101M53 66L70 101", 3, Theme.Ink)
        );

    /// <summary>
    /// The moon is a disc with another cut out of it. The road and its three dashes widen towards
    /// the viewer. The near blocks run 6 past the edges, so that their outer sides don't show.
    /// </summary>
    public static Picture City =>
        field ??= Scenery(
            Color.Hex(0x2C2A86),
            Color.Hex(0xF070B8),
            s =>
                s.Mark(Disc(62, 17, 7) - Disc(66, 14, 6), Cream)
                    .Mark("M26 70V36H37V26H41V14H43V26H48V44H55V32H68V40H76V70z", Color.Hex(0x5B4BC4))
                    .Mark(Windows(30, 46, 8, 3, 5.5f), Color.Hex(0xC9B4FF))
                    .Mark(Box(0, 66, 100, 34), Color.Hex(0x7A72C8))
                    .Mark("M45 66H55L104 100H-4z", Color.Hex(0x2A2760))
                    .Mark("M49.6 68h.8l.3 4h-1.4zM49.1 76h1.8l.4 7h-2.6zM48.5 88h3l.6 12h-4.2z", Lamp)
                    .Body(Box(-6, 18, 32, 56), Color.Hex(0x4740B0))
                    .Body(Box(74, 28, 32, 46), Color.Hex(0x4740B0))
                    .Mark(Windows(5, 23, 3, 5, 7) + Windows(77, 33, 3, 4, 7), Lamp)
                    .Line("M6 64H21", 4, Color.Hex(0xFF6FC8))
                    .Line("M79 66H94", 4, Color.Hex(0x4FF0FF))
        );

    /// <summary>
    /// The tower's foot ends at y = 80, inside the grass that starts at 78, so no gap shows between
    /// them. The sky above the runway is left free for the plane.
    /// </summary>
    public static Picture Airport =>
        field ??= Scenery(
            Color.Hex(0x3FA4FF),
            Color.Hex(0xD8F2FF),
            s =>
                s.Mark(Cloud(60, 14) + Cloud(70, 62), Color.White)
                    .Mark(Box(0, 78, 100, 22), Color.Hex(0x6FCF7A))
                    .Mark(Box(0, 83, 100, 13), Color.Hex(0x5C6294))
                    .Line("M32 89H42M52 89H62M72 89H82", 2, Color.White)
                    .Body(Box(14, 34, 9, 46), Color.White)
                    .Body("M8 24H29L26 34H11z", Glass)
                    .Body(Box(8, 19, 21, 4, 2), Orange)
        );

    /// <summary>
    /// The sketch is drawn inside the painter, so the caller's lambda runs when the picture is
    /// painted.
    /// </summary>
    private static Picture Scenery(Color zenith, Color horizon, Func<Sketch, Sketch> draw) =>
        Painting.Picture(
            Pixels,
            Pixels,
            canvas =>
            {
                canvas.Scale(Pixels / 100f);
                // Has to precede the painting, since scenes draw past the square, as the roofs do
                // from x = -8.
                canvas.ClipPath(Box(0, 0, 100, 100, 18).Path, antialias: true);
                // The sky reaches the horizon's colour at y = 70, not at the bottom, which the
                // ground mostly covers.
                canvas.Fill(Box(0, 0, 100, 100), Brushwork.Vertical(0, 70, zenith, horizon));
                draw(new(outline: 1.2f)).Paint(canvas);
            }
        );

    /// <summary>
    /// The bar and both puffs end at y + 6, which gives the cloud a flat base.
    /// </summary>
    private static Shape Cloud(float x, float y) =>
        Box(x, y, 24, 6, 3) + Disc(x + 9, y + 1, 5) + Disc(x + 16, y + 2, 4);

    /// <summary>
    /// Counts row by row. In Windows(5, 23, 3, 5, 7) the index 4 is column 1 of row 1, so its box
    /// stands at 12, 30 and measures 3.5 by 4.2. There must be at least one column and one row,
    /// because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Shape Windows(float x, float y, int columns, int rows, float pitch) =>
        Enumerable
            .Range(0, columns * rows)
            .Select(i => Box(x + i % columns * pitch, y + i / columns * pitch, pitch * 0.5f, pitch * 0.6f))
            .Aggregate((all, window) => all + window);
}
