/*
 * Draws guns, enemies and pointers as layered sketches, each made on first use and then kept.
 * Coordinates run to 100 with y downward, and shapes are listed from back to front, so their order
 * decides what is hidden. Shapes joined with + become one body, while separate Body calls stack.
 * Fingertip has to follow any change to the drawing of Hand, since it gives the place of that
 * drawing's tip.
 */
using static Stillfire.Content.Ui.Shape;
using static Stillfire.Content.Ui.Sketch;

namespace Stillfire.Content.Ui;

// Guns, enemies and pointers.
public static partial class Icons
{
    /// <summary>Where the fingertip of <see cref="Hand"/> is, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.41f, 0.92f);

    /// <summary>
    /// The thin loop comes first because both its ends, at (40, 59) and (58, 46), are meant to
    /// vanish under the grip and the frame drawn after it.
    /// </summary>
    public static Picture Gun =>
        field ??= Icon(s =>
            s.Body(Stroke("M40 59H52Q58 59 58 46", 4), Theme.Slate)
                .Body(Polygon("M19 42H45L37 84H10z", 5), Color.Hex(0xF08A3C))
                .Body(Box(15, 38, 66, 10, 3), Theme.Slate)
                .Body(Box(10, 22, 82, 19, 4) + Box(80, 17, 7, 8, 2) + Box(15, 17, 8, 8, 2), Color.Hex(0xDDE3FF))
                .Line("M20 27V35M27 27V35M34 27V35", 3, Theme.Slate)
        );

    public static Picture Bullet => field ??= Icon(s => DrawBullet(s, 50));

    /// <summary>
    /// The innermost call draws first: left, then right, then the middle one on top. The rims are
    /// 26 wide, so they span 9 to 35, 37 to 63 and 65 to 91.
    /// </summary>
    public static Picture Bullets => field ??= Icon(s => DrawBullet(DrawBullet(DrawBullet(s, 22), 78), 50));

    /// <summary>A gun's power.</summary>
    public static Picture Blast =>
        field ??= Icon(s =>
            s.Body(Star(50, 49, 4, 45, 25, 38, 25).Turned(12), Color.Hex(0xFF6A3D))
                .Mark(Star(50, 48, 4, 26, 14, 21, 14).Turned(12), Theme.Gold)
        );

    /// <summary>
    /// The ring is 34 - 25 = 9 thick, as wide as the bars. The hole is cut before the bars are
    /// added, or it would cut off their inner ends.
    /// </summary>
    public static Picture Crosshair =>
        field ??= Icon(s =>
            s.Body((Disc(50, 49, 34) - Disc(50, 49, 25)) + Stroke("M50 11V28M50 70V87M12 49H29M71 49H88", 9), Snow)
                .Body(Disc(50, 49, 6), Theme.Red)
        );

    public static Picture Skull =>
        field ??= Icon(
            s =>
                s.Body(Oval(50, 42, 38, 34) + Box(29, 58, 42, 31, 8), Snow)
                    .Mark("M24 39L45 47C45 63 22 62 24 39zM76 39L55 47C55 63 78 62 76 39z", Theme.Ink)
                    .Mark(Polygon("M50 56L57 69H43z", 2), Theme.Ink)
                    .Line("M43 78V90M57 78V90", 4, Theme.Ink),
            LargePixels
        );

    /// <summary>
    /// The ears go under the head, which starts at x = 17 and so covers nearly half of each.
    /// </summary>
    public static Picture Zombie =>
        field ??= Icon(
            s =>
                s.Body(Disc(16, 54, 8) + Disc(84, 54, 8), Color.Hex(0x62B84A))
                    .Body(Box(17, 13, 66, 76, 24), Color.Hex(0x86D957))
                    .Body("M17 34Q17 9 44 9H56Q83 9 83 32L72 24L63 30L54 22L42 29L32 23z", Color.Hex(0x6B4FA8))
                    .Body(Disc(36, 48, 10), Snow)
                    .Body(Disc(65, 49, 6), Snow)
                    .Mark(Disc(38, 48, 3.5f) + Disc(64, 48, 2.5f), Theme.Ink)
                    .Mark(Polygon("M32 68L68 65L66 80H35z", 5), Theme.Ink)
                    .Mark(Box(39, 67, 7, 7, 1) + Box(54, 74, 7, 6, 1), Snow),
            LargePixels
        );

    /// <summary>A hand that points up.</summary>
    public static Picture Hand =>
        field ??= Icon(
            s =>
                s.Body(
                        Box(34, 7, 15, 55, 7.5f)
                            + Box(47, 33, 14, 28, 7)
                            + Box(59, 37, 14, 28, 7)
                            + Box(71, 42, 13, 26, 6.5f)
                            + "M34 52H84V62Q84 74 76 82H42Q34 74 34 66z"
                            + Stroke("M20 51L43 74", 15),
                        Snow
                    )
                    .Line("M48.5 38V51M60.5 41V53M72.5 46V55", 2.4f, Theme.Ink)
                    .Body(Box(38, 80, 42, 11, 4), Theme.Blue),
            LargePixels
        );

    public static Picture Pin =>
        field ??= Icon(s =>
            s.Body("M50 90C38 72 19 58 19 39A31 31 0 0 1 81 39C81 58 62 72 50 90z", Theme.Red)
                .Body(Disc(50, 38, 11), Snow)
        );

    /// <summary>
    /// The knob and its neck come first, so that the face, whose top is at y = 20, covers the
    /// neck's lower end at 24.
    /// </summary>
    public static Picture Timer =>
        field ??= Icon(s =>
            s.Body(Box(39, 7, 22, 10, 4) + Box(45, 12, 10, 12), Steel)
                .Body(Disc(50, 55, 35), Theme.Blue)
                .Body(Disc(50, 54, 24), Snow)
                .Line("M50 39V54L60 61", 5, Theme.Ink)
        );

    /// <summary>
    /// Adds one bullet around the given x and returns the sketch, so that calls can be nested. The
    /// tip is drawn around zero and then moved, while the boxes take x directly. The rim reaches 13
    /// to each side, so x should stay between 13 and 87.
    /// </summary>
    private static Sketch DrawBullet(Sketch s, float x) =>
        s.Body(((Shape)"M-10 40C-10 24 -5 14 0 9C5 14 10 24 10 40z").Moved(x, 0), Color.Hex(0xFF8A4C))
            .Body(Box(x - 12, 40, 24, 42, 2), Theme.Gold)
            .Body(Box(x - 13, 82, 26, 7, 2), Theme.Amber)
            .Mark(Box(x - 8, 45, 5, 28, 2.5f), Shine);
}
