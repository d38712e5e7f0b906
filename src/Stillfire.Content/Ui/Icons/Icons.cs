/*
 * Draws the signs on buttons and holds the colours and shapes that the other icons share. Each
 * icon is a sketch on a grid of 100 by 100 with y downward, turned into a picture on first read
 * and kept in the property's backing field. Body, Mark and Line add to the sketch and return it,
 * so a chain reads from back to front. Shapes can be joined with + and cut with - before they are
 * drawn.
 */
using static Stillfire.Content.Ui.Shape;
using static Stillfire.Content.Ui.Sketch;

namespace Stillfire.Content.Ui;

/// <summary>The game's icons, all square. This part holds the signs on buttons.</summary>
public static partial class Icons
{
    private static Color Snow => Color.White;
    private static Color Steel => Color.Hex(0xB9C2E8);
    /// <summary>
    /// Partly see-through, so that a highlight takes on some of the colour beneath it.
    /// </summary>
    private static Color Shine => Color.White with { A = 0.7f };

    /// <summary>
    /// Five radii for each of 8 teeth make 40 corners, 9 degrees apart: three at 42 for the tip and
    /// two at 31 for the gap. Turning back by 9 puts the middle of a tip, not its edge, where the
    /// first corner was.
    /// </summary>
    public static Picture Gear =>
        field ??= Icon(s =>
            s.Body(Star(50, 49, 8, 42, 42, 42, 31, 31).Turned(-9, 50, 49).Rounded(2) - Disc(50, 49, 14), Snow)
        );

    public static Picture Pause =>
        field ??= Icon(s => s.Body(Box(20, 14, 22, 70, 6), Snow).Body(Box(58, 14, 22, 70, 6), Snow));

    public static Picture Play => field ??= Icon(s => s.Body(Polygon("M24 8L92 49L24 90z", 10), Snow));

    public static Picture Home =>
        field ??= Icon(s => s.Body(Polygon("M50 8L95 51H80V86H59V60H41V86H20V51H5z", 4), Snow));

    public static Picture Replay =>
        field ??= Icon(s => s.Body(Stroke("M76 64A29 29 0 1 1 68 29", 17) + Polygon("M88 8L90 50L48 44z", 4), Snow));

    public static Picture Close => field ??= Icon(s => s.Body(Cross.Turned(45, 50, 49), Snow));

    public static Picture Check => field ??= Icon(s => s.Body(Stroke("M19 52L40 72L81 26", 22), Theme.Green));

    public static Picture ArrowUp => field ??= Icon(s => s.Body(Arrow, Theme.Green));

    /// <summary>
    /// Turning about (50, 49) takes the tip from (50, 6) to (7, 49).
    /// </summary>
    public static Picture ArrowLeft => field ??= Icon(s => s.Body(Arrow.Turned(-90, 50, 49), Snow));

    public static Picture Video =>
        field ??= Icon(s =>
        {
            s.Body(Box(8, 17, 84, 64, 12), Snow).Mark(Polygon("M39 32L68 48L39 64z", 4), Theme.Violet.Shaded(0.3f));
            // Runs for y = 26, 43 and 60, which makes three pairs of holes 10 high with gaps of 7.
            // The calls change the sketch in place, so their results can be dropped.
            for (var y = 26; y < 70; y += 17)
                s.Mark(Box(14, y, 9, 10, 3), Theme.Ink).Mark(Box(76, y, 9, 10, 3), Theme.Ink);
            return s;
        });

    /// <summary>
    /// Three quarters of a circle around exactly (50, 50), so the ring stays in place when the icon
    /// is turned about its middle.
    /// </summary>
    public static Picture Loading => field ??= Icon(s => s.Body(Stroke("M50 20A30 30 0 1 1 20 50", 14), Snow));

    /// <summary>
    /// The shackle's legs end at 46, behind the body that starts at 42, so no gap shows between
    /// them.
    /// </summary>
    public static Picture Lock =>
        field ??= Icon(s =>
            s.Body(Stroke("M32 46V32A18 18 0 0 1 68 32V46", 11), Steel)
                .Body(Box(16, 42, 68, 47, 11), Theme.Amber)
                .Mark(Disc(50, 59, 8) + Box(46, 60, 8, 17, 4), Theme.Ink)
        );

    public static Picture Alert =>
        field ??= Icon(s =>
            s.Body(Disc(50, 49, 42), Theme.Red).Line("M50 26V50", 14, Snow).Mark(Disc(50, 70, 8), Snow)
        );

    public static Picture Sound =>
        field ??= Icon(s =>
            s.Body(Polygon("M8 34H25L52 12V86L25 64H8z", 5), Snow)
                .Body(Stroke("M65 37Q72 49 65 61", 8), Theme.Blue)
                .Body(Stroke("M78 24Q96 49 78 74", 8), Theme.Blue)
        );

    public static Picture Music =>
        field ??= Icon(s =>
            s.Body(
                Polygon("M32 19L87 8V68H76V31L43 38V76H32z", 3) + Oval(27, 76, 16, 13) + Oval(71, 67, 16, 13),
                Color.Hex(0xFF8AD0)
            )
        );

    public static Picture Vibration =>
        field ??= Icon(s =>
            s.Body(Stroke("M17 28L9 39L17 49L9 59L17 70M83 28L91 39L83 49L91 59L83 70", 5), Theme.Gold)
                .Body(Box(29, 9, 42, 80, 9), Snow)
                .Mark(Box(35, 18, 30, 52, 3), Theme.Blue)
                .Mark(Disc(50, 78, 3.5f), Theme.Ink)
        );

    public static Picture Blood =>
        field ??= Icon(s =>
            s.Body("M50 8C60 26 80 42 80 60A30 30 0 0 1 20 60C20 42 40 26 50 8z", Theme.Red)
                .Line("M31 58Q31 70 40 75", 6, Shine)
        );

    public static Picture Bell =>
        field ??= Icon(s =>
            s.Body(Disc(50, 78, 12), Theme.Amber)
                .Body(
                    (Shape)
                        "M50 14C68 14 76 28 76 44C76 60 87 63 87 70Q87 75 80 75H20Q13 75 13 70C13 63 24 60 24 44C24 28 32 14 50 14z"
                        + Disc(50, 14, 7),
                    Theme.Gold
                )
                .Line("M35 46Q34 32 42 27", 5, Shine)
        );

    public static Picture Mail =>
        field ??= Icon(s =>
            s.Body(Box(8, 20, 84, 60, 9), Snow)
                .Line("M14 26L50 55L86 26", 5, Theme.Ink)
                .Mark(Disc(50, 55, 9), Theme.Red)
        );

    /// <summary>
    /// Both bars have their middle at (50, 49), the point that Close turns them about.
    /// </summary>
    private static Shape Cross => Box(39, 9, 22, 80, 8) + Box(10, 38, 80, 22, 8);
    private static Shape Arrow => Polygon("M50 6L92 53H67V88H33V53H8z");

    /// <summary>
    /// Path text turns into a Shape when passed here. The rounding applies to the whole shape, so a
    /// hole or a part that should keep its own corners is combined afterwards.
    /// </summary>
    private static Shape Polygon(Shape corners, float rounding = 6) => corners.Rounded(rounding);
}
