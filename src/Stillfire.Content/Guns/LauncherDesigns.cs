/*
 * Describes guns whose shots, such as Grenade and Bolt, are templates from Projectiles; the models
 * in Ammunition are not imported here by their bare names. Three of the guns give a lambda over
 * Impacts as their flash, so the effect is made anew whenever the template is called. The shapes
 * are lambdas too, run when GunDesign first needs the model. The extents are typed in by hand and
 * must follow the foremost parts, since the muzzle point depends on them.
 */
using static Stillfire.Content.Guns.GunSmith;
using static Stillfire.Content.Guns.Projectiles;

namespace Stillfire.Content.Guns;

/// <summary>The special guns that throw something solid.</summary>
internal static class LauncherDesigns
{
    /// <summary>
    /// The drum turns about height 3.6 instead of the bore. Each chamber lies 3.7 from that axis,
    /// which brings the top one to 7.3, nearly in line with the barrel at 7. At 60° apart their
    /// centres are also 3.7 from each other, less than the diameter of 4.2, so they merge into one
    /// drum. The hoops are drawn outside AboutBore and must repeat y: 3.6; their radius of 6.1
    /// clears the chambers' 5.8.
    /// </summary>
    public static GunDesign Lobster { get; } =
        new(
            (-8, 30),
            Grenade,
            Flash(0xFFB21E, 1.2f),
            m =>
                m.Grip(Ink, 0xFF6A4A)
                    .Piece(
                        Ink,
                        4,
                        (-7.5f, 4),
                        (-7.5f, 9),
                        (-3, 11.6f),
                        (20, 11.6f),
                        (20, 9.6f),
                        (8, 9.6f),
                        (8, 3.4f),
                        (-2, 3.4f)
                    )
                    .AboutBore(
                        6,
                        () => m.Barrel(0xFF6A4A, (8.6f, 18.5f), 2.1f, y: 3.7f).Pipe(Brass, (7.6f, 8.6f), 1.7f, y: 3.7f),
                        y: 3.6f
                    )
                    .Hoops(Ivory, (10.4f, 16.6f), 2, 6.1f, thickness: 1.1f, y: 3.6f)
                    .Block(Ink, 3.4f, (18.6f, 20.6f), (-1.5f, 11))
                    .Barrel(Slate, (20, 30), 2.7f)
                    .Hoops(0xFF6A4A, (28.6f, 28.6f), 1, 3.1f, thickness: 1.8f)
                    .Piece(0xFF6A4A, 2.8f, (22.4f, 5), (26, 5), (26, -2.6f), (23, -2.6f))
                    .Block(0xFF6A4A, 4.3f, (-5.5f, 5), (6.6f, 8.6f))
                    .Piece(Steel, 2, (0, 11), (4, 11), (2.4f, 15), (0.6f, 15))
        );

    /// <summary>
    /// The tube and all that is threaded on it lie at height 7.6, so y is given each time in place
    /// of the bore's 7. The warhead is part of the gun's own mesh, apart from Ammunition.Rocket.
    /// Its sections join without a step because each begins with the radius the last one ended on:
    /// 3.8, then 2.6, then 0.2.
    /// </summary>
    public static GunDesign BigFinale { get; } =
        new(
            (-17, 31),
            Rocket,
            Flash(0xFF8A1E, 1.8f),
            m =>
                m.Grip(Ink, Brass)
                    .Pipe(0x5E9E3E, (-12, 19), 3.6f, y: 7.6f)
                    .Pipe(Ink, (-17, -11.5f), 5, 3.4f, y: 7.6f)
                    .Pipe(Ink, (17.5f, 21), 3.8f, 4.7f, y: 7.6f)
                    .Hoops(Brass, (-9, 14.5f), 2, 3.8f, thickness: 2.2f, y: 7.6f)
                    .Pipe(Ivory, (21, 25), 3.8f, y: 7.6f)
                    .Pipe(0xFF5A3A, (25, 28.5f), 3.8f, 2.6f, y: 7.6f)
                    .Pipe(0xFF5A3A, (28.5f, 31.5f), 2.6f, 0.2f, y: 7.6f)
                    .Wheel(Ivory, 7.4f, 3, 7.6f, 1.9f)
                    .Wheel(0xFF5A3A, 7.6f, 3, 7.6f, 1)
                    .Piece(Ink, 2.8f, (11, 4.6f), (14.6f, 4.6f), (14.2f, -2.6f), (11.4f, -2.6f))
                    .Scope(Ink, Paint.Glowing(0xFFD04A), (-2, 9), 13.4f)
        );

    /// <summary>
    /// The slanting magazine is two nearly parallel beams. The chrome one is wider, 2.5 against
    /// 2.2, but shallower, 1.3 against 3.4, so it shows as a bright strip along both sides of the
    /// dark one. The brass block at the foot stands out from its dark base in the same way, 4.9
    /// against 4.6.
    /// </summary>
    public static GunDesign Tacker { get; } =
        new(
            (-8, 20),
            Nail,
            Flash(0xE3EAF8, 0.6f),
            m =>
                m.Grip(Ink, 0x12B5C9)
                    .Piece(0x12B5C9, 6, (-7, 5), (-8, 8), (-7, 12), (5, 12.6f), (13, 10), (14, 4), (-3, 3.4f))
                    .Ribs(Ink, 6.2f, (-5.4f, -1.8f), (6.6f, 10.4f), 4)
                    .Block(Brass, 6.2f, (1.5f, 9.5f), (6.6f, 9))
                    .Pipe(Steel, (13, 17), 2.6f, 1.6f)
                    .Barrel(Chrome, (17, 20), 0.9f)
                    .Beam(Ink, new(0, 4.6f, 15), new(0, -7, 7.4f), 2.2f, 3.4f)
                    .Beam(Chrome, new(0, 3.6f, 14.3f), new(0, -5, 8.7f), 2.5f, 1.3f)
                    .Block(Ink, 4.6f, (-5.6f, 9), (-8.6f, -5.4f))
                    .Block(Brass, 4.9f, (-4.4f, 3), (-7.8f, -6.4f))
        );

    /// <summary>
    /// The barrel flares from 1.6 to 4.2, and its dark hole follows the wide end, at about 2.86.
    /// Pipe chooses the number of sides from the starting radius alone, so 1.6 gives 12 sides,
    /// where anything under 1.5 would make the whole horn eight-sided.
    /// </summary>
    public static GunDesign Uplifter { get; } =
        new(
            (-7, 22),
            BalloonDart,
            () => Impacts.Fizzle(Color.Hex(0xFF8AD0)),
            m =>
                m.Grip(0x3FB8FF, 0xFFE04A)
                    .Ball(0x3FB8FF, new(0, Bore, 3.5f), new Vector3(3.6f, 4, 9), sides: 12)
                    .Pipe(Ivory, (10, 18), 1.6f)
                    .Hoops(0xFF5CA8, (12.6f, 16.4f), 3, 1.8f, thickness: 1)
                    .Barrel(0xFFE04A, (17.5f, 22), 1.6f, 4.2f)
                    .Post(0xFFE04A, 0, 2, (10, 12.4f), 1.3f, 0.7f)
                    .Ball(0xFF5CA8, new(0, 16.2f, 1.6f), new Vector3(3.8f, 4.4f, 3.8f), sides: 12)
                    .Wheel(Ivory, 7.4f, 3.5f, Bore, 2)
                    .Wheel(0xFF5CA8, 7.7f, 3.5f, Bore, 1)
                    .Ball(0xFFE04A, new(0, Bore, -6), 1.7f, sides: 8)
        );

    /// <summary>
    /// Only one side of the bow is written out, and Mirrored makes the other. The limbs and strings
    /// start or end at x 0 so that the two halves meet in the middle. The tips, (13, 12.4, 13) and
    /// (13, -0.4, 13), are each written three times, for limb, string and ball, and must be changed
    /// together. The loaded bolt's head narrows to a point at 29, the end of the extent.
    /// </summary>
    public static GunDesign Skewer { get; } =
        new(
            (-12, 29),
            Bolt,
            () => Impacts.Fizzle(Color.Hex(0xC8FFB0)),
            m =>
                m.Grip(Walnut, 0x2FA35A)
                    .Stock(Walnut, Brass, (-11, -3))
                    .Piece(Maple, 3.2f, (-4, 3.4f), (-4, 8.4f), (1, 8.4f), (2, 6.4f), (22, 6.4f), (22, 4), (12, 3))
                    .Block(Brass, 4, (19, 22.6f), (3.2f, 8.6f))
                    .Mirrored(() =>
                        m.Tube(
                                0x2FA35A,
                                [new(0, 6, 21), new(5, 8.6f, 20.4f), new(10, 11, 17.6f), new(13, 12.4f, 13)],
                                1.4f,
                                0.7f
                            )
                            .Tube(
                                0x2FA35A,
                                [new(0, 6, 21), new(5, 3.4f, 20.4f), new(10, 1, 17.6f), new(13, -0.4f, 13)],
                                1.4f,
                                0.7f
                            )
                            .Cylinder(Ivory, new(13, 12.4f, 13), new(0, 7.4f, 2.5f), 0.25f, sides: 4)
                            .Cylinder(Ivory, new(13, -0.4f, 13), new(0, 6.6f, 2.5f), 0.25f, sides: 4)
                            .Ball(Brass, new(13, 12.4f, 13), 1, sides: 6)
                            .Ball(Brass, new(13, -0.4f, 13), 1, sides: 6)
                    )
                    .Pipe(Ivory, (2, 25), 0.55f, y: 7.2f)
                    .Pipe(Chrome, (24.5f, 29), 1.7f, 0, y: 7.2f)
                    .Slab(0xFF6A3A, 0.4f, [(2.6f, 7.2f), (2.2f, 10), (5, 10), (8, 7.2f)])
        );

    /// <summary>
    /// The shape needs a body with statements, since the blade is placed inside a using block that
    /// cannot join the chain of calls.
    /// </summary>
    public static GunDesign Splinter { get; } =
        new(
            (-8, 27),
            SawBlade,
            () => Impacts.Ricochet(),
            m =>
            {
                m.Grip(Ink, 0xFF8A1E)
                    .Piece(
                        0xFF8A1E,
                        5.6f,
                        (-7.5f, 4.6f),
                        (-7.5f, 10),
                        (-5, 12),
                        (7, 12),
                        (10, 9),
                        (10, 3.4f),
                        (-3, 3.4f)
                    )
                    .Wheel(Ink, 6.2f, -1.6f, 7.8f, 2.8f)
                    .Wheel(Steel, 6.6f, -1.6f, 7.8f, 1.2f)
                    .Ribs(Ink, 5.8f, (3.4f, 7.4f), (5.4f, 9.6f), 3, thickness: 0.9f)
                    .Tube(Ink, [new(0, 11.6f, -4), new(0, 15, -2.4f), new(0, 15, 4), new(0, 11.6f, 6)], 0.9f)
                    .Piece(Slate, 2.8f, (9, 9.6f), (19.6f, 8.6f), (19.6f, 5.4f), (9, 4.4f))
                    .Wheel(0xFF8A1E, 3.8f, 18.6f, Bore, 2.2f)
                    .Wheel(Brass, 4.4f, 18.6f, Bore, 0.9f);
                // The saw has a radius of one, so the scale makes it 8.4 centimetres. About its
                // axis at 18.6 it spans z 10.2 to 27: it clears the body, which ends at 10, by
                // 0.2, and its front edge meets the end of the extent. The using block puts the
                // builder's placement back afterwards. The wheels that form the axle repeat 18.6
                // and must move with it.
                using (m.At(y: Bore, z: 18.6f, scale: 8.4f))
                    Ammunition.Saw(m);
            }
        );
}
