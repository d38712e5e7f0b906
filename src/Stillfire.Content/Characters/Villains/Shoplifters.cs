/*
 * Builds three models of the gang in supermarket clothes, each made on the first read of its
 * property and then shared. Two recipes start from a Person's own head, while the Bagman's never
 * calls Head or Face and draws a tapered bag on the head bone instead. The bag's red stripe is
 * 0.256 wide against 0.25 at most for the bag, so it stays clear of the surface. Its eye holes and
 * mouth are shapes at the front, not openings in the mesh.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Characters;

/// <summary>The gang as it dresses for the supermarket.</summary>
public static class Shoplifters
{
    /// <summary>
    /// Without a buckle colour, Belt draws the leather band alone.
    /// </summary>
    public static Model Butcher =>
        field ??= Person.Model(
            0xEDB48C,
            Physique.Portly,
            p =>
                p.Face(Mood.Angry)
                    .Moustache(Soot, rise: 0.01f)
                    .Hat(Red, band: Ivory, brim: 0.16f, crown: 0.07f)
                    .Top(Red, Sleeves.Rolled)
                    .Shirt(Ivory, width: 44)
                    .BowTie(Soot)
                    .Hands()
                    .Belt(DarkRed)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Soot, shaft: 0.24f)
        );

    /// <summary>
    /// The cap is turned by 180 degrees, which puts its peak at the back, and only the eyes are
    /// drawn above the bandana.
    /// </summary>
    public static Model Stacker =>
        field ??= Person.Model(
            0x9C6644,
            Physique.Gaunt,
            p =>
                p.Head()
                    .Eyes(Mood.Angry)
                    .Bandana(DarkRed)
                    .Cap(Red, peak: Ivory, turned: 180)
                    .Top(Red, Sleeves.Short)
                    .Straps(Soot)
                    .Hands(Ivory)
                    .Belt(Soot)
                    .Trousers(Red)
                    .Shoes(Ivory, sole: Soot)
        );

    /// <summary>He wears a carrier bag with two holes in it.</summary>
    public static Model Bagman =>
        field ??= Person.Model(
            0xC98F66,
            Physique.Athletic,
            p =>
                p.On(
                        Bone.Head,
                        m =>
                            m.Taper(0xE0B47C, (1.16f, 1.45f), 0.23f, 0.24f, 0.25f, 0.24f)
                                .Box(Red, 0.256f, (1.38f, 1.42f), 0.25f, bevel: 0)
                                .Mirrored(() =>
                                    m.Disc(Soot, new(0.052f, 1.3f, 0.123f), Vector3.Forward, 0.034f, 0.024f, 6)
                                )
                                .Box(Soot, 0.09f, (1.21f, 1.225f), (0.1f, 0.124f), bevel: 0)
                    )
                    .Top(Red, cuffs: Ivory)
                    .Collar(DarkRed)
                    .Hands(Soot)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Ivory)
        );
}
