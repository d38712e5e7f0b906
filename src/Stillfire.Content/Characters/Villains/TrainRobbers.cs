/*
 * Builds three models of the gang in railway clothes, each made on the first read of its property
 * and shared by later readers. The recipes chain the same garment calls in different colours and
 * sizes, so a change to a garment's shape reaches whoever wears it.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Characters;

/// <summary>The gang as it dresses to rob a train.</summary>
public static class TrainRobbers
{
    /// <summary>
    /// The coat tails end at 0.42 and the boots at 0.26, so a strip of trousers 0.16 high shows
    /// between them.
    /// </summary>
    public static Model Outlaw =>
        field ??= Person.Model(
            0xE3A97E,
            Physique.Athletic,
            p =>
                p.Head()
                    .Eyes(Mood.Angry)
                    .Bandana(Ivory)
                    .Hat(DarkRed, band: Ivory, brim: 0.22f)
                    .Top(Red, cuffs: Soot)
                    .Sash(Soot)
                    .Hands(Soot)
                    .Belt(Soot, buckle: Ivory)
                    .Skirt(Red, hem: 0.42f, opening: 70)
                    .Trousers(DarkRed)
                    .Shoes(Soot, sole: Soot, shaft: 0.26f)
        );

    /// <summary>
    /// With no shaft given these stay shoes, and the size of 1.1 enlarges the feet alone.
    /// </summary>
    public static Model Stoker =>
        field ??= Person.Model(
            0xB87C54,
            Physique.Portly,
            p =>
                p.Face(Mood.Angry)
                    .Beard(Soot)
                    .Cap(Red, peak: Soot)
                    .Top(Red, Sleeves.Rolled)
                    .Straps(Soot)
                    .Collar(Ivory)
                    .Hands(Soot)
                    .Trousers(DarkRed)
                    .Shoes(Soot, sole: Soot, size: 1.1f)
        );

    /// <summary>
    /// The mouth is drawn but not the eyes, which the goggles cover.
    /// </summary>
    public static Model Roofrider =>
        field ??= Person.Model(
            0xF2C4A2,
            Physique.Slender,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Helmet(DarkRed)
                    .Goggles(Soot, glass: 0xBFE8F7)
                    .Top(Red, cuffs: Ivory)
                    .Scarf(Ivory)
                    .Hands(Soot)
                    .Belt(Soot)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Ivory, shaft: 0.3f)
        );
}
