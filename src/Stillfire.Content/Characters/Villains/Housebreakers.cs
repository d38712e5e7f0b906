/*
 * Builds three models of the gang in rooftop clothes, each made on the first read of its property
 * and shared by later readers. Each recipe starts at the head and then chains the clothes, always
 * including a top, hands, trousers and shoes.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Characters;

/// <summary>The gang as it dresses to be seen on a roof.</summary>
public static class Housebreakers
{
    public static Model Sweep =>
        field ??= Person.Model(
            0xEDB48C,
            Physique.Gaunt,
            p =>
                p.Face(Mood.Angry)
                    .Moustache(Soot, rise: 0.02f)
                    .Hat(Soot, band: Red, brim: 0.2f, crown: 0.19f)
                    .Top(Red, cuffs: Ivory)
                    .Collar(Ivory)
                    .Hands(Soot)
                    .Belt(Soot, buckle: Ivory)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Soot, shaft: 0.24f)
        );

    /// <summary>
    /// Rolled sleeves end at 0.815, so the arm is bare skin from there down to the gloves.
    /// </summary>
    public static Model Steeplejack =>
        field ??= Person.Model(
            0xB87C54,
            Physique.Athletic,
            p =>
                p.Face(Mood.Angry)
                    .Helmet(Red)
                    .Top(Red, Sleeves.Rolled)
                    .Straps(Ivory)
                    .Hands(Soot)
                    .Belt(Ivory, buckle: Soot)
                    .Trousers(DarkRed)
                    .Shoes(Soot, sole: Ivory, shaft: 0.2f)
        );

    /// <summary>
    /// The face is put together from Head and Eyes without a mouth, since the bandana goes there.
    /// </summary>
    public static Model Prowler =>
        field ??= Person.Model(
            0xF2C4A2,
            Physique.Slender,
            p =>
                p.Head()
                    .Eyes(Mood.Angry)
                    .Bandana(Soot)
                    .Hair(Red)
                    .Ponytail(Red)
                    .Top(Red, cuffs: Soot)
                    .Sash(Ivory)
                    .Hands(Soot)
                    .Trousers(Red)
                    .Shoes(Ivory, sole: Soot)
        );
}
