/*
 * Describes guns in which Paint.Glowing picks out the lit parts among plain colours. Each design
 * pairs an extent, a shot template and a flash template with a lambda that GunDesign runs once,
 * when its model is first asked for. The muzzle point is taken from the extent's end and the
 * bore's height, not from the mesh, so parts that are moved at the front call for a new extent as
 * well.
 */
using static Stillfire.Content.Guns.GunSmith;
using static Stillfire.Content.Guns.Projectiles;

namespace Stillfire.Content.Guns;

/// <summary>The special guns that fire light, lightning and flame.</summary>
internal static class EnergyDesigns
{
    /// <summary>
    /// The rings are three calls because Hoops takes one colour and one radius, and these alternate
    /// in colour and shrink from 4.2 to 2.6. With a count of 1, Row takes the middle of the extent
    /// instead of dividing by zero, so (14, 14) simply means a ring at 14. The glowing rod runs on
    /// through all three, from 12 to 24.
    /// </summary>
    public static GunDesign Sunline { get; } =
        new(
            (-9, 27),
            Beam,
            Flash(0xFFE45A),
            m =>
                m.Grip(Ivory, 0xFF8A1E)
                    .Piece(Ivory, 4.6f, (-5, 3.4f), (-7, 7), (-4, 10.8f), (7, 10.8f), (12, 8.6f), (12, 5.2f), (8, 3.4f))
                    .Piece(0xFF8A1E, 1.2f, (-3, 10), (-9, 15.4f), (-4.6f, 15), (5, 10))
                    .Wheel(0xFF8A1E, 5, 1.5f, 7.2f, 2.7f)
                    .Wheel(Paint.Glowing(0xFFF07A), 5.4f, 1.5f, 7.2f, 1.8f)
                    .Pipe(Paint.Glowing(0xFFE03A), (12, 24), 1.1f)
                    .Hoops(0xFF8A1E, (14, 14), 1, 4.2f, thickness: 1)
                    .Hoops(Ivory, (17, 17), 1, 3.4f, thickness: 1)
                    .Hoops(0xFF8A1E, (20, 20), 1, 2.6f, thickness: 1)
                    .Pipe(Chrome, (22.4f, 25), 1.9f, 1)
                    .Ball(Paint.Glowing(0xFFF07A), new(0, Bore, 25.8f), 1.4f, sides: 8)
        );

    /// <summary>
    /// The glowing ball sits at z 8.4 and height 8, above the bore, in a gap that the body's
    /// outline leaves open. Its two chrome cups are mirror images about it, 2.4 to 4.8 and 12 to
    /// 14.4, with their wide ends towards it, so the three must move together. The prongs' heights
    /// are counted from the bore, and they reach 4.5 beyond the barrel's end at 20.
    /// </summary>
    public static GunDesign Starspit { get; } =
        new(
            (-8, 24),
            Plasma,
            Flash(0xE05CFF, 1.2f),
            m =>
                m.Grip(Ink, 0xB84CFF)
                    .Piece(
                        0x5B3FC4,
                        5,
                        (-7.5f, 5),
                        (-7.5f, 9),
                        (-4, 11.4f),
                        (3, 11.4f),
                        (3, 4.6f),
                        (15, 3.6f),
                        (14, 1.6f),
                        (8, 3),
                        (-3, 3.4f)
                    )
                    .Ball(Paint.Glowing(0xFF6AF0), new(0, 8, 8.4f), 4.6f, sides: 12)
                    .Pipe(Chrome, (2.4f, 4.8f), 3.2f, 4, y: 8)
                    .Pipe(Chrome, (12, 14.4f), 4, 3.2f, y: 8)
                    .Tube(0x5B3FC4, [new(0, 11, 1), new(0, 13.4f, 5), new(0, 13.4f, 11.6f), new(0, 10.6f, 15)], 0.9f)
                    .Barrel(0x5B3FC4, (14, 20), 2.8f, 2.2f)
                    .AboutBore(
                        3,
                        () =>
                            m.Piece(
                                Chrome,
                                1.4f,
                                (15.5f, 2),
                                (17.5f, 5),
                                (21.5f, 4.6f),
                                (24.5f, 1.8f),
                                (20.5f, 3),
                                (19, 2)
                            )
                    )
                    .Ribs(Paint.Glowing(0x5FF0FF), 5.2f, (-5, 0), (6.2f, 9.2f), 3, thickness: 1)
        );

    /// <summary>
    /// The tank lies at height 12, so its hoops are given y: 12; left to the default they would
    /// circle the bore. They stand 2.6 to either side of the tank's centre at z 2. The thin tube
    /// ends at (0, 2.8, 28.6), exactly where the glowing cone begins, so those two points must stay
    /// equal. The cone narrows to nothing at z 30.4, past the muzzle point at 29.
    /// </summary>
    public static GunDesign Crisper { get; } =
        new(
            (-8, 29),
            Flame,
            FlameJet,
            m =>
                m.Grip(Ink, 0xF2542D)
                    .Block(Slate, 4, (-6, 13), (3.4f, 9))
                    .Ball(0xF2542D, new(0, 12, 2), new Vector3(3.6f, 3.6f, 8.4f), sides: 12)
                    .Hoops(Ivory, (-0.6f, 4.6f), 2, 3.6f, thickness: 1.3f, y: 12)
                    .Tube(Brass, [new(0, 12, 10), new(0, 12.4f, 13), new(0, 11, 15.6f), new(0, 8, 16.4f)], 0.7f)
                    .Pipe(Steel, (13, 24), 2.3f)
                    .Studs(Ink, 4.7f, (15, 22), Bore, 4, 0.65f)
                    .Barrel(Brass, (23.5f, 28), 2.3f, 3.6f)
                    .Post(0xFFD02E, 0, 11.4f, (-4, 3.6f), 2.3f, sides: 10)
                    .Post(Ink, 0, 11.4f, (-1.4f, 0), 2.4f, sides: 10)
                    .Tube(Ink, [new(0, 2, 13), new(0, 2.4f, 20), new(0, 2, 27), new(0, 2.8f, 28.6f)], 0.55f)
                    .Cylinder(Paint.Glowing(0x5FC8FF), new(0, 2.8f, 28.6f), new(0, 5.6f, 30.4f), 1, 0, sides: 6)
                    .Wheel(Brass, 4.6f, -2.6f, 6.2f, 1.8f)
                    .Wheel(Ivory, 4.9f, -2.6f, 6.2f, 1.3f)
        );

    /// <summary>
    /// AboutBore turns the one prong by 180° to make the second. Its tip is 3.2 from the axis, so
    /// the glowing balls come to heights 10.2 and 3.8, with the muzzle point's height midway
    /// between them. The bolt on the body is 5.5 wide against 5.2 and so shows on both sides. The
    /// red tube starts and ends at z -3 and 3.5, within the tops of the two posts.
    /// </summary>
    public static GunDesign LiveWire { get; } =
        new(
            (-8, 26),
            Lightning,
            Flash(0x6FE0FF, 1.1f),
            m =>
                m.Grip(Ink, 0xFFE03A)
                    .Piece(0x2848B8, 5.2f, (-7, 3.4f), (-7, 10), (-5.6f, 11.2f), (8, 11.2f), (9.6f, 9), (9.6f, 3.4f))
                    .Slab(
                        Paint.Glowing(0xFFE83A),
                        5.5f,
                        [(-5, 6.2f), (1, 10), (1.4f, 8), (7.6f, 8.4f), (1, 4.4f), (0.6f, 6.6f)]
                    )
                    .Pipe(Paint.Glowing(0x6FE8FF), (9.6f, 19), 1.7f)
                    .Hoops(0xF08A3C, (10.8f, 17.4f), 5, 3, thickness: 0.9f)
                    .AboutBore(
                        2,
                        () =>
                            m.Tube(
                                    Chrome,
                                    [new(0, 0, 18.4f), new(0, 4, 19.6f), new(0, 4.6f, 23), new(0, 3.2f, 25.4f)],
                                    0.8f
                                )
                                .Ball(Paint.Glowing(0x9CF2FF), new(0, 3.2f, 25.6f), 1.3f, sides: 8)
                    )
                    .Post(Chrome, 0, -3, (11, 13.6f), 1.2f)
                    .Post(Chrome, 0, 3.5f, (11, 13.6f), 1.2f)
                    .Tube(
                        0xF2542D,
                        [new(0, 13.4f, -3), new(0, 15.4f, -1.4f), new(0, 15.4f, 2), new(0, 13.4f, 3.5f)],
                        0.5f
                    )
        );
}
