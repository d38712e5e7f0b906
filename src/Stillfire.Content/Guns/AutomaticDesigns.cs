/*
 * Describes each gun as a GunDesign: its extent along z, the template of its shot, the template of
 * its flash, and a lambda that models it. The designs are made when the class is initialised, but
 * a lambda runs only when GunDesign.Model is first read. Nothing measures the shape to check the
 * extent, and the muzzle point and turntable offset are worked out from it, so it must be changed
 * by hand along with the parts. Where parts overlap, the wider one shows on the sides.
 */
using static Stillfire.Content.Guns.GunSmith;
using static Stillfire.Content.Guns.Projectiles;

namespace Stillfire.Content.Guns;

/// <summary>The sub-machine guns and the rifles.</summary>
internal static class AutomaticDesigns
{
    /// <summary>
    /// The barrel ends at 20, which is also the extent's end, so the muzzle point comes to (0,
    /// 0.07, 0.2). The dark end bands are 5.3 wide round a body of 5 and stand out 0.15 on each
    /// side. Their top, 11.1, is the height handed to Sights; change one and the sights sink or
    /// float.
    /// </summary>
    public static GunDesign Chatterbox { get; } =
        new(
            (-8, 20),
            Bullet(0xFFE03A),
            Flash(0xFFE03A, 0.8f),
            m =>
                m.Grip(Ink, Slate)
                    .Block(0xFFD02E, 5, (-6.5f, 14.5f), (3.4f, 10.8f))
                    .Block(Ink, 5.3f, (-7.4f, -5.4f), (3, 11.1f))
                    .Block(Ink, 5.3f, (13, 15.2f), (3, 11.1f))
                    .Block(Slate, 5.2f, (-3.5f, 3.5f), (7.4f, 9.4f))
                    .Studs(Ink, 5.2f, (6, 11), 8.6f, 3, 0.7f)
                    .Studs(Ink, 5.2f, (6, 11), 5.8f, 3, 0.7f)
                    .Pipe(Steel, (15, 16.8f), 2.2f)
                    .Barrel(Slate, (16, 20), 1.2f)
                    .Piece(Steel, 2.6f, (-3.4f, -5), (0.6f, -5), (-0.3f, -10.5f), (-4.3f, -10.5f))
                    .Block(0xFFD02E, 3.2f, (-4.8f, 0.2f), (-11.4f, -10.2f))
                    .Ball(0xFF7A1A, new(0, 11.6f, 5), 1.4f, sides: 8)
                    .Sights(Ink, (-6.8f, 15), 11.1f)
        );

    /// <summary>
    /// Mirrored takes the stock's one rail at x 1.6 and makes its twin on the other side; the rails
    /// end inside the butt piece, which joins them. The magazine's lean of 3.4 carries its foot
    /// forward, from 9 to 12.4 at the rear corner, and lifts the front corner by 1.36, so the foot
    /// slopes.
    /// </summary>
    public static GunDesign Whisk { get; } =
        new(
            (-13, 26),
            Bullet(0x6BFFD0),
            Flash(0x9CFFDC, 0.8f),
            m =>
                m.Grip(Ink, 0x2FD6A8)
                    .Block(Ink, 3.6f, (-3.5f, 13), (3.2f, 6.4f))
                    .Pipe(Ivory, (-4, 15), 2.4f, y: 7.6f)
                    .Piece(0x2FD6A8, 5, (13.5f, 10), (21, 9.4f), (22.5f, 7), (21.5f, 4.2f), (13.5f, 3))
                    .Ribs(0x139C86, 5.2f, (15.4f, 19.8f), (5.2f, 8.4f), 4)
                    .Barrel(Slate, (22, 26), 1.1f)
                    .Torus(Ink, new(0, 11, 20), Vector3.Forward, 1.3f, 0.45f)
                    .Block(Ink, 2, (-2.5f, 1), (9.6f, 11.4f))
                    .Block(0x2FD6A8, 5, (3, 9), (7, 8.4f))
                    .Magazine(Steel, 0x2FD6A8, (9, 12.2f), -7.5f, lean: 3.4f)
                    .Mirrored(() => m.Pipe(Steel, (-12, -2), 0.55f, x: 1.6f))
                    .Piece(0x2FD6A8, 4.4f, (-13, 9), (-11, 9), (-11, 5), (-12, 1.5f), (-13.6f, 1.5f))
        );

    /// <summary>
    /// The drum is four wheels on one axis, at z -0.4 and height 12.6. As the radius falls from 5.6
    /// to 1.2 the width grows from 4.8 to 6.2, so each smaller wheel stands out from the one round
    /// it; with equal widths their faces would coincide. The six hoops include both ends of their
    /// extent, which sets them 1.4 apart from 16 to 23.
    /// </summary>
    public static GunDesign Ragtime { get; } =
        new(
            (-15, 29),
            Bullet(0xFFB21E),
            Flash(0xFFB21E),
            m =>
                m.Grip(Ink, Walnut)
                    .Stock(Walnut, Brass, (-14, -3))
                    .Block(Slate, 4.2f, (-4, 15), (3.6f, 9.6f))
                    .Wheel(Ink, 4.8f, 12.6f, -0.4f, 5.6f)
                    .Wheel(Brass, 5.2f, 12.6f, -0.4f, 4.2f)
                    .Wheel(Ink, 5.5f, 12.6f, -0.4f, 3.3f)
                    .Wheel(Brass, 6.2f, 12.6f, -0.4f, 1.2f)
                    .Pipe(Ink, (15, 26), 1.2f)
                    .Hoops(Steel, (16, 23), 6, 2.1f)
                    .Barrel(Brass, (25.5f, 29), 1.7f)
                    .Piece(
                        Walnut,
                        3,
                        (18.5f, 5.2f),
                        (25, 5.2f),
                        (24, 2.4f),
                        (24.4f, 0.6f),
                        (23, -3),
                        (19.6f, -3),
                        (20.6f, 2.6f)
                    )
                    .Ball(Brass, new(0, 10.2f, 6), 1.2f, sides: 8)
                    .Studs(Brass, 4.4f, (-1.6f, 5), 7, 2)
                    .Sights(Brass, (-3, 15), 9.6f)
        );

    /// <summary>
    /// The ribs are 4.2 wide on a casing of 4, so only 0.1 of them shows on each side. Eleven of
    /// them from -7 to 10.4 stand 1.74 apart, and at 0.9 thick they leave gaps of 0.84. The barrel
    /// widens from 1.3 to 1.7, and its dark hole is sized from the wider end: 1.7 * 0.68, or about
    /// 1.16.
    /// </summary>
    public static GunDesign Hailstone { get; } =
        new(
            (-12, 22),
            Bullet(0x8FD4FF),
            Flash(0xA8E0FF, 0.8f),
            m =>
                m.Grip(0x2E7BFF, Ivory)
                    .Piece(
                        0x2E7BFF,
                        5,
                        (-12, 9.4f),
                        (15, 9.4f),
                        (18, 7.6f),
                        (18, 3.4f),
                        (-3, 3.4f),
                        (-6, -0.5f),
                        (-12, -1.5f)
                    )
                    .Piece(
                        0x2E7BFF,
                        3.6f,
                        (10, 4),
                        (16.5f, 4),
                        (14, -3),
                        (11, -5.8f),
                        (0, -5.8f),
                        (0, -4),
                        (9.6f, -3.4f),
                        (11.4f, -1)
                    )
                    .Block(Ivory, 5.4f, (-13, -11), (-1.8f, 9.7f))
                    .Piece(Ivory, 5.3f, (-8, 5), (-6.5f, 7.4f), (14, 7.4f), (12.5f, 5))
                    .Block(0xB8F0FF, 4, (-8.5f, 12), (9.2f, 11.8f))
                    .Ribs(Brass, 4.2f, (-7, 10.4f), (9.9f, 11.2f), 11, thickness: 0.9f)
                    .Piece(Ink, 2.6f, (11.5f, 9), (11.5f, 12.6f), (6, 12.6f), (7, 14.4f), (14.6f, 14.4f), (16, 9))
                    .Barrel(Ink, (18, 22), 1.3f, 1.7f)
        );

    /// <summary>
    /// The muzzle is a plain block, so it has no dark hole as a Barrel would; its heights, 5.4 to
    /// 8.6, are centred on the bore at 7. The scope's mounts reach 3.2 below its axis, from 12.2
    /// down to 9, and the body's top is at 9.2. Raising the scope by more than 0.2 would leave it
    /// hanging in the air.
    /// </summary>
    public static GunDesign Longstitch { get; } =
        new(
            (-15, 36),
            Bullet(0xD08CFF, streak: 2),
            Flash(0xE2B4FF, 1.1f),
            m =>
                m.Grip(Ink, 0x9B5CFF)
                    .Stock(0x9B5CFF, Ink, (-14, -3))
                    .Block(Ivory, 3.6f, (-12, -6), (8, 9.8f))
                    .Piece(Ivory, 4.2f, (-4, 3.4f), (-4, 9.2f), (23, 9.2f), (25, 6), (22, 4.2f), (13, 3.4f))
                    .Block(0x9B5CFF, 4.4f, (-2, 11), (6, 7.4f))
                    .Ribs(Slate, 4.4f, (14, 21.5f), (6, 8), 4, thickness: 1.3f)
                    .Pipe(Slate, (23, 33), 1)
                    .Block(Ink, 3.4f, (32, 36), (5.4f, 8.6f))
                    .Ribs(0x9B5CFF, 3.6f, (33.2f, 34.8f), (6, 8), 2)
                    .Magazine(Slate, 0x9B5CFF, (8.6f, 12.8f), -1.5f)
                    .Mirrored(() => m.Cylinder(Steel, new(1.4f, 4.4f, 22), new(2.4f, 1.6f, 30), 0.5f, sides: 6))
                    .Scope(Ink, Paint.Glowing(0x6FF0FF), (-2, 14), 12.2f)
        );

    /// <summary>
    /// The two bands run from 3.8 to 10.9 so as to enclose both the fore-end, 4 to 8, and the pipe
    /// above it, whose top is at 9.2 + 1.6 = 10.8. The magazine curves because Magazine gives its
    /// middle corners only 0.25 and 0.3 of the lean: of the 5 here, 1.25 and 1.5.
    /// </summary>
    public static GunDesign Rustback { get; } =
        new(
            (-15, 32),
            Bullet(0xFF7A2E),
            Flash(0xFF8A2E, 1.2f),
            m =>
                m.Grip(Ink, Maple)
                    .Stock(Maple, Ink, (-14, -3))
                    .Piece(Slate, 4.2f, (-4, 3.4f), (-4, 8), (-2, 9.8f), (14, 9.8f), (14, 3.4f))
                    .Block(Steel, 4.4f, (3, 11), (7.4f, 8.8f))
                    .Studs(Steel, 4.4f, (-2, 12), 5, 4, 0.45f)
                    .Block(Maple, 4.8f, (14, 23), (4, 8))
                    .Pipe(Walnut, (14, 22), 1.6f, y: 9.2f)
                    .Ribs(0x2FB8A8, 5.1f, (17, 19.4f), (3.8f, 10.9f), 2, thickness: 1.5f)
                    .Pipe(Slate, (22, 27), 0.8f, y: 9.2f)
                    .Barrel(Ink, (23, 32), 1.15f)
                    .Piece(Ink, 1.4f, (26.4f, 7), (30, 7), (29.4f, 12), (28, 12))
                    .Magazine(0xD9622B, Ink, (8.6f, 13.2f), -8.5f, lean: 5)
        );

    /// <summary>
    /// Inside AboutBore heights are counted from the bore, so y: 1.3 sets the three barrels that
    /// far from the axis, 120° apart; Barrel's default of 7 would fling them wide. Their centres
    /// are about 2.25 apart, just over their diameter of 2. The hoops need a radius above 1.3 + 1 =
    /// 2.3 to go round them all, and have 2.6. The muzzle point stays on the axis between the
    /// barrels.
    /// </summary>
    public static GunDesign Triplet { get; } =
        new(
            (-14, 27),
            Bullet(0xB6FF4A),
            Flash(0xD2FF7A),
            m =>
                m.Grip(Ink, 0xA6E22E)
                    .Piece(
                        0x3F8F5A,
                        4.6f,
                        (-13.5f, 9.6f),
                        (17, 9.6f),
                        (19, 7.6f),
                        (17.5f, 2.2f),
                        (9, 2.2f),
                        (8, 3.6f),
                        (-6, 3.6f),
                        (-13.5f, 1.4f)
                    )
                    .Block(Ink, 5, (-14.6f, -13), (0.8f, 10))
                    .Piece(
                        Ink,
                        2.4f,
                        (-5, 9),
                        (-3.5f, 14.4f),
                        (13, 14.4f),
                        (16, 9),
                        (13.4f, 9),
                        (11.8f, 12.4f),
                        (-1.8f, 12.4f),
                        (-2.6f, 9)
                    )
                    .Ribs(0xA6E22E, 4.8f, (9.6f, 15), (4.2f, 8), 3, thickness: 1.5f)
                    .Block(0xA6E22E, 4.8f, (-11, 5), (6.6f, 7.8f))
                    .Magazine(Steel, 0xA6E22E, (-11, -6.8f), -5, lean: 0.8f)
                    .AboutBore(3, () => m.Barrel(Steel, (17, 27), 1, y: 1.3f))
                    .Hoops(Ink, (20.5f, 25), 2, 2.6f, thickness: 1.1f)
        );
}
