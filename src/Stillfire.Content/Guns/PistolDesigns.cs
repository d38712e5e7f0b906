/*
 * Holds the pistols as data: each is a GunDesign made once, when the class is initialised, and
 * shared from then on. A design joins a span along the gun, a template for its shots, a template
 * for its muzzle flash and a function that shapes the model by chained calls on m. Bullet and
 * Flash run while the design is made but only return templates, so each later call of a template
 * makes a new shot or flash. Flare and Gilding are passed as methods, to the same effect. Outlines
 * and spans give the distance along the barrel first and the height second.
 */
using static Stillfire.Content.Guns.GunSmith;
using static Stillfire.Content.Guns.Projectiles;

namespace Stillfire.Content.Guns;

/// <summary>The pistols.</summary>
internal static class PistolDesigns
{
    /// <summary>
    /// The chrome pipe, the slate boxes placed by AboutBore and the brass pipe share the height 6.4
    /// and must move together, while the barrel sits higher, at 7.6. The 19 in the first pair is
    /// also where the barrel ends, so a longer barrel needs both changed.
    /// </summary>
    public static GunDesign Gumshoe { get; } =
        new(
            (-5, 19),
            Bullet(0xFFC425),
            Flash(0xFFC425),
            m =>
                m.Grip(Steel, Walnut)
                    .Piece(Steel, 3.2f, (-2.2f, 3), (-1, 8.2f), (1, 10.2f), (10.5f, 10.2f), (10.5f, 3))
                    .Pipe(Chrome, (2, 8.6f), 3.1f, y: 6.4f)
                    .AboutBore(6, () => m.Box(Slate, 1.1f, (2.4f, 3.2f), (4.2f, 8.7f), bevel: 0), y: 6.4f)
                    .Pipe(Brass, (1.3f, 2), 2.7f, y: 6.4f)
                    .Barrel(Chrome, (10, 19), 1.9f, y: 7.6f)
                    .Piece(Steel, 2.2f, (10, 6.5f), (17.5f, 6.5f), (16, 4.2f), (10, 3.6f))
                    .Block(Steel, 1.6f, (10, 18.8f), (8.8f, 10.2f))
                    .Hammer(Slate, -1, 8.6f)
                    .Sights(0xFF8A1E, (1.2f, 18.6f), 10.2f)
        );

    /// <summary>
    /// Trim is made slightly wider than the body it lies on, so that it stands out instead of
    /// sinking in: ribs of 5.5 on the slate piece of 5.4, and ribs and a block of 5 on the chrome
    /// piece of 4.8. Widening a body means widening its trim too.
    /// </summary>
    public static GunDesign Ironjaw { get; } =
        new(
            (-5, 24),
            Bullet(0xFF8A1E),
            Flash(0xFF9A2E, 1.4f),
            m =>
                m.Grip(Ink, 0xFF7A1A)
                    .Piece(Ink, 3.8f, (-4.4f, 4.6f), (-3, 5.6f), (20, 5.6f), (19, 2.8f), (-1.4f, 2.8f))
                    .Piece(Chrome, 4.8f, (-3.6f, 5.2f), (-2.4f, 10.6f), (19, 10.6f), (19, 5.2f))
                    .Piece(Slate, 5.4f, (18, 11), (23.4f, 11), (23.8f, 4.4f), (22, 1.8f), (16.4f, 1.8f), (18, 5))
                    .Ribs(0xFF7A1A, 5.5f, (19.6f, 22), (6.4f, 10), 2, thickness: 1.1f)
                    .Ribs(Steel, 5, (-1.2f, 3), (6, 9.8f), 4)
                    .Block(Slate, 5, (6.5f, 12), (8, 10.8f))
                    .Barrel(Steel, (23, 24.2f), 1.8f)
                    .Block(Steel, 4, (-4.6f, 1.8f), (-6.6f, -5.3f))
                    .Hammer(Slate, -3, 8)
                    .Sights(0xFF7A1A, (-1.6f, 23), 10.9f)
        );

    /// <summary>
    /// The parts follow one another along the gun: the slate body ends at 13, a thin pipe bridges
    /// 13 to 14.5, and the wide barrel starts at 14.2, inside the pipe's span, so no gap shows. The
    /// glowing ball sits at 12.8, the front end of the slate block below the body.
    /// </summary>
    public static GunDesign Hush { get; } =
        new(
            (-5, 28),
            Bullet(0x7FE9FF),
            Flash(0xBFF4FF, 0.5f),
            m =>
                m.Grip(Ink, 0x7A5CFF)
                    .Block(Ink, 3.4f, (-2.6f, 12.5f), (3.2f, 5.6f))
                    .Piece(Slate, 3.9f, (-3.2f, 5.2f), (-2.4f, 9), (12, 9), (13, 8), (13, 5.2f))
                    .Ribs(Steel, 4.1f, (-1.2f, 1.6f), (5.9f, 8.3f), 3)
                    .Block(0x7A5CFF, 4.1f, (4, 11), (6.4f, 7.4f))
                    .Pipe(Steel, (13, 14.5f), 1.2f)
                    .Barrel(Ink, (14.2f, 28), 2.3f)
                    .Hoops(0x7A5CFF, (15.5f, 26.6f), 2, 2.45f, thickness: 1.3f)
                    .Studs(Steel, 4.7f, (18.4f, 23.8f), Bore, 4, 0.45f)
                    .Block(Slate, 2.8f, (8.4f, 12.8f), (0.8f, 3.4f))
                    .Ball(Paint.Glowing(0x5FF0FF), new(0, 2, 12.8f), 0.9f, sides: 6)
                    .Sights(Paint.Glowing(0x5FF0FF), (-2, 12), 9)
        );

    /// <summary>
    /// The outline drops from 10.4 to 5 at distance 4, which leaves the space above its front part
    /// open for the wide pipe. That pipe, its hoops, the flared barrel and the brass pipe all
    /// repeat the height 7.6, so raising one means raising all four.
    /// </summary>
    public static GunDesign Mayday { get; } =
        new(
            (-5, 20),
            Flare,
            Flash(0xFF5E8A, 1.3f),
            m =>
                m.Grip(0xFF6A1E, Ivory)
                    .Piece(
                        0xFF6A1E,
                        4.2f,
                        (-2.6f, 3),
                        (-1.4f, 8),
                        (1, 10.4f),
                        (4, 10.4f),
                        (4, 5),
                        (10.5f, 5),
                        (9.5f, 2.8f)
                    )
                    .Pipe(0xFF8A2E, (3, 17), 3.3f, y: 7.6f)
                    .Hoops(Ivory, (8, 12.6f), 2, 3.4f, thickness: 2.2f, y: 7.6f)
                    .Barrel(Ink, (16.6f, 20), 3.4f, 4.2f, y: 7.6f)
                    .Pipe(Brass, (2.4f, 3.8f), 3.5f, y: 7.6f)
                    .Wheel(Steel, 4.8f, 8.6f, 3.9f, 1)
                    .Hammer(Ink, -1.2f, 8.6f)
                    .Torus(Brass, new(0, -6.6f, -2), Vector3.Right, 1.3f, 0.35f)
        );

    /// <summary>
    /// Two barrels make the horn shape: the ivory one runs to 23 and the brass one starts at 22.5,
    /// overlapping by 0.5 to hide the joint, then widens from 1.9 to 2.9 up to the end at 26.
    /// </summary>
    public static GunDesign Vesper { get; } =
        new(
            (-6, 26),
            Gilding,
            Flash(0xFFF0A0, 1.2f),
            m =>
                m.Grip(Brass, Ivory)
                    .Piece(Brass, 4, (-3.6f, 3.4f), (-2.4f, 9.4f), (12, 9.4f), (14, 7), (20, 5), (12, 3.2f))
                    .Barrel(Ivory, (11, 23), 1.8f)
                    .Hoops(Brass, (15, 20), 2, 2.1f)
                    .Barrel(Brass, (22.5f, 26), 1.9f, 2.9f)
                    .Mirrored(() =>
                    {
                        // Mirrored runs this twice, the second time in a frame with x negated. The
                        // shift and turn apply inside that frame, so the slab at x 2.2 gets a twin
                        // at -2.2 that leans the opposite way. The scope must close before the
                        // later parts, or they would be shifted and turned as well.
                        using (m.At(x: 2.2f, yaw: -12))
                            m.Slab(
                                Ivory,
                                0.8f,
                                [
                                    (9, 5),
                                    (9.5f, 8),
                                    (5, 11),
                                    (-5.5f, 14.5f),
                                    (-2.4f, 10.8f),
                                    (-5, 10.6f),
                                    (-1, 8),
                                    (-3, 7.2f),
                                    (3, 5),
                                ],
                                0.2f
                            );
                    })
                    .Wheel(Brass, 6, 7.6f, 6.8f, 2)
                    .Ball(Paint.Glowing(0x4FD8FF), new(0, 6.8f, 7.6f), new Vector3(3.7f, 1.4f, 1.4f), sides: 8)
                    .Ball(Brass, new(0, -5.8f, -1.6f), new Vector3(2.3f, 1.6f, 3.2f))
                    .Torus(Paint.Glowing(0xFFE680), new(0, Bore, 17.5f), Vector3.Forward, 4.2f, 0.4f)
        );
}
