/*
 * Holds the shotguns as data, each a GunDesign made once and shared. As with the pistols, a design
 * joins a span along the gun, templates for shot and flash, and a function that shapes the model.
 * Their bullets pass a streak of 0.5 or 0.6, which shortens the tracers to about half the usual.
 * Nothing here sets how many bullets a shot fires.
 */
using static Stillfire.Content.Guns.GunSmith;
using static Stillfire.Content.Guns.Projectiles;

namespace Stillfire.Content.Guns;

/// <summary>The shotguns.</summary>
internal static class ShotgunDesigns
{
    /// <summary>
    /// The two rows of ribs share the span 0.5 to 8 and the count 4, so each brass rib lines up
    /// under a coloured one; their heights overlap from 4.6 to 4.8. The maple pipe and its walnut
    /// hoops share the height 3.9 and must move together.
    /// </summary>
    public static GunDesign Doorknock { get; } =
        new(
            (-7, 31),
            Bullet(0xFFB21E, streak: 0.6f),
            Flash(0xFFA02E, 1.3f),
            m =>
                m.Grip(Ink, Maple)
                    .Piece(0x3E6FD9, 4.6f, (-5.5f, 3.2f), (-5, 7), (-1.5f, 9.8f), (11, 9.8f), (11, 2.6f))
                    .Ribs(0xFF6A3A, 6.2f, (0.5f, 8), (4.6f, 9), 4, thickness: 1.8f)
                    .Ribs(Brass, 6.4f, (0.5f, 8), (3.6f, 4.8f), 4, thickness: 2)
                    .Barrel(Steel, (11, 31), 1.8f, y: 7.7f)
                    .Pipe(Ink, (11, 28.5f), 1.4f, y: 4.2f)
                    .Pipe(Maple, (14, 24), 2.5f, y: 3.9f)
                    .Hoops(Walnut, (15.5f, 22.5f), 5, 2.65f, thickness: 0.6f, y: 3.9f)
                    .Block(0x3E6FD9, 4, (26, 27.8f), (2.4f, 9.8f))
                    .Ball(Brass, new(0, 9.9f, 29.8f), 0.7f, sides: 6)
        );

    /// <summary>
    /// The first span starts at -14 to take in the stock, which reaches back to -13. The slate pipe
    /// and its hoops hang below the body at height -0.6, with hoops of 4.4 standing out from a pipe
    /// of 4.2.
    /// </summary>
    public static GunDesign Streetbroom { get; } =
        new(
            (-14, 28),
            Bullet(0xFF7AC8, streak: 0.6f),
            Flash(0xFF8AD0, 1.2f),
            m =>
                m.Grip(Ink, 0xFF5CA8)
                    .Stock(Ink, 0xFF5CA8, (-13, -3))
                    .Piece(0xFF5CA8, 5, (-4.5f, 3.4f), (-4.5f, 10.4f), (13, 10.4f), (15, 3.4f))
                    .Piece(Ink, 5.4f, (12, 10.8f), (24, 10.8f), (24, 4.6f), (22, 3), (14, 3))
                    .Studs(Chrome, 5.6f, (16, 21.8f), 7.8f, 3, 0.9f)
                    .Block(Chrome, 5.2f, (2, 9.5f), (6.8f, 9))
                    .Ribs(Ink, 2.6f, (-3, 11), (10.2f, 11.5f), 7, thickness: 1.2f)
                    .Barrel(Chrome, (24, 28), 2, 3)
                    .Pipe(Slate, (8.6f, 15), 4.2f, y: -0.6f)
                    .Hoops(0xFF5CA8, (9.4f, 14.2f), 2, 4.4f, thickness: 0.9f, y: -0.6f)
        );

    /// <summary>
    /// The barrel is written once, at x 2.1, and Mirrored repeats it at -2.1, so an edit changes
    /// both sides alike. The ivory wheel shares its centre with the walnut one but is smaller and
    /// wider, 6.6 against 6.3, so it shows on both faces.
    /// </summary>
    public static GunDesign ShortNotice { get; } =
        new(
            (-6, 22),
            Bullet(0xFFD04A, streak: 0.5f),
            Flash(0xFF8A1E, 1.6f),
            m =>
                m.Grip(Walnut, Maple)
                    .Piece(Walnut, 4.4f, (-4, 2.6f), (-2.6f, 7), (1, 9), (2, 3))
                    .Piece(Brass, 6, (0, 3), (0, 8.6f), (2, 10.4f), (7, 10.4f), (7, 5), (9.5f, 5), (8.5f, 3))
                    .Wheel(Walnut, 6.3f, 3.6f, 6.6f, 1.8f)
                    .Wheel(Ivory, 6.6f, 3.6f, 6.6f, 0.8f)
                    .Mirrored(() =>
                        m.Barrel(Slate, (6.5f, 22), 2.2f, 2.5f, y: 7.8f, x: 2.1f)
                            .Pipe(Steel, (20, 21.2f), 2.7f, y: 7.8f, x: 2.1f)
                    )
                    .Piece(Walnut, 6.4f, (9, 6.4f), (18, 6.4f), (16.5f, 3.4f), (9, 2.8f))
                    .Ribs(Ivory, 9.2f, (12, 14), (5.2f, 10.3f), 2, thickness: 1.3f)
                    .Hammer(Ink, 0, 9.6f)
                    .Ball(Walnut, new(0, -5.4f, -1.8f), new Vector3(2.3f, 2, 3.2f))
        );
}
