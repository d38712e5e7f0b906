/*
 * Builds three models of the gang in evening and street clothes, each made on the first read of
 * its property and then kept for later readers. A recipe sets the head first and the clothes after
 * it, and wherever eyes or mouth are covered it leaves them out.
 */
using static Stillfire.Content.Characters.Gang;

namespace Stillfire.Content.Characters;

/// <summary>The gang as it goes out on the town, with something pale on each to show against the dark streets.</summary>
public static class NightCrew
{
    /// <summary>
    /// An opening of 70 leaves the coat tails running from 35 to 325 degrees, so the dark red
    /// trousers show in front as well as below the hem.
    /// </summary>
    public static Model Mobster =>
        field ??= Person.Model(
            0xEDB48C,
            Physique.Athletic,
            p =>
                p.Face(Mood.Angry)
                    .Moustache(Soot, rise: -0.01f)
                    .Hat(Red, band: Ivory)
                    .Top(Red, cuffs: Ivory)
                    .Shirt(Ivory)
                    .Tie(Soot)
                    .Hands()
                    .Skirt(Red, hem: 0.52f, opening: 70)
                    .Trousers(DarkRed)
                    .Shoes(Ivory, sole: Soot)
        );

    /// <summary>
    /// Neither eyes nor mouth are drawn, as goggles and bandana take their places.
    /// </summary>
    public static Model Rider =>
        field ??= Person.Model(
            0xC98F66,
            Physique.Athletic,
            p =>
                p.Head()
                    .Bandana(Ivory)
                    .Helmet(Red)
                    .Goggles(Soot, Paint.Glowing(0x8CF0FF))
                    .Top(Red)
                    .Sash(Ivory)
                    .Pauldrons(DarkRed)
                    .Hands(Ivory)
                    .Belt(Soot, buckle: Ivory)
                    .Trousers(Red)
                    .Shoes(DarkRed, sole: Ivory, shaft: 0.28f)
        );

    /// <summary>
    /// Cuffs follow the end of the sleeve, so with rolled sleeves they lie at 0.815 to 0.85 and not
    /// at the wrist.
    /// </summary>
    public static Model Raver =>
        field ??= Person.Model(
            0x9C6644,
            Physique.Gaunt,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Shades(Paint.Glowing(0xFFE9A8))
                    .Cap(Red, peak: Ivory, turned: 150)
                    .Top(Red, Sleeves.Rolled, cuffs: Ivory)
                    .Collar(Costumes.Gold, 0.018f)
                    .OnTrunk(trunk => trunk.Band(Ivory, (0.96f, 1.01f)))
                    .Hands()
                    .Trousers(Red, hem: 0.28f)
                    .Shoes(Ivory, sole: Red, size: 1.2f)
        );
}
