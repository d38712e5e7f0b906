/*
 * Dresses the pedestrians and the hostage from one small palette, each figure being a skin colour,
 * a physique and a chain of calls that adds face, hair and clothes. The models are made on the
 * first read of Pedestrians or Hostage and kept, so later readers share the same ones. Several
 * colours serve both, so changing one can alter the hostage as well as the passers-by.
 */
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>People who are only in the way. They are pale, so that nobody takes them for targets.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Not only cloth: it also colours the portly man's brows and beard, so a new tint here changes
    /// his hair too.
    /// </summary>
    private const int Chalk = 0xF7F5F0;
    /// <summary>
    /// Shared with the hostage, whose cuffs, collar and trousers use it.
    /// </summary>
    private const int Sky = 0xC5DDF2;
    private const int Mint = 0xCDE8D6;
    private const int Sand = 0xEBDDBE;
    private const int Lilac = 0xDDD0EE;
    /// <summary>
    /// The darkest of the cloth colours here, which sets soles off from chalk shoes, and a belt and
    /// hat band off from sand.
    /// </summary>
    private const int Slate = 0xA9B2C6;
    /// <summary>
    /// Used for the hostage's bonds alone. They are lifted 0.014 at the waist and 0.012 at the
    /// ankles, above the 0.007 at which a band gains closed edges, so they stand out as cord; at
    /// 0.007 or less they would lie flat like a printed stripe.
    /// </summary>
    private const int Rope = 0xB98B54;

    public static IReadOnlyList<Model> Pedestrians =>
        field ??= [
            Person.Model(
                0xF3CDB0,
                Physique.Athletic,
                p =>
                    p.Face(Mood.Calm)
                        .Hair(0x9A8472)
                        .Top(Slate, cuffs: Chalk)
                        .Shirt(Chalk)
                        .Tie(Sky)
                        .Hands()
                        .Trousers(Slate)
                        .Shoes(0x8A8498, sole: Slate)
            ),
            Person.Model(
                0xD9A888,
                Physique.Slender,
                p =>
                    p.Face(Mood.Calm)
                        .Hair(0x7C6A70)
                        .Ponytail(0x7C6A70)
                        .Top(Lilac, Sleeves.Short)
                        .Hands()
                        .Trousers(Lilac, hem: 0.55f)
                        .Skirt(Lilac)
                        .Shoes(Chalk, sole: Slate)
            ),
            Person.Model(
                0xF0C4A6,
                Physique.Portly,
                p =>
                    p.Face(Mood.Calm, brows: Chalk)
                        .Beard(Chalk)
                        .Hat(Sand, band: Slate)
                        .Top(Mint, Sleeves.Rolled)
                        .Hands()
                        .Belt(Slate)
                        .Trousers(Sand)
                        .Shoes(Slate, sole: Chalk)
            ),
            Person.Model(
                0xB98A6C,
                Physique.Gaunt,
                p =>
                    p.Face(Mood.Calm)
                        .Cap(Sky, peak: Chalk)
                        .Top(Chalk, Sleeves.Short)
                        .Hands()
                        .Trousers(Sky, hem: 0.42f)
                        .Shoes(Mint, sole: Chalk)
            ),
        ];

    /// <summary>All in white, and tied round the waist.</summary>
    public static Model Hostage =>
        field ??= Person.Model(
            0xF6D5BC,
            Physique.Slender,
            p =>
                p.Face(Mood.Afraid)
                    .Hair(0xF2D98A, nape: 1.17f)
                    .Top(Chalk, cuffs: Sky)
                    .Collar(Sky)
                    .OnTrunk(trunk => trunk.Band(Rope, (0.82f, 0.845f), 0.014f).Band(Rope, (0.86f, 0.885f), 0.014f))
                    .Hands()
                    .Trousers(Sky)
                    .OnLegs(leg => leg.Band(Rope, (AnkleY + 0.04f, AnkleY + 0.08f), 0.012f))
                    .Shoes(Chalk, sole: Slate)
        );
}
