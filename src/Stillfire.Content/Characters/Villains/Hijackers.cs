/*
 * Builds five gang models, each from a skin colour, a physique and a recipe that dresses the
 * Person it is handed. A property runs its recipe on the first read and keeps the result in its
 * backing field, so later readers share one Model instance. The clothes are chained calls, and
 * each recipe includes the top, hands, trousers and shoes that a whole body needs. PeakedCap and
 * Wings draw straight into a MeshBuilder and are passed as callbacks, for the Captain's head and
 * the Ace's back.
 */
using static Stillfire.Content.Characters.Gang;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>The gang as it has dressed up to take the airport, and its two leaders.</summary>
public static class Hijackers
{
    /// <summary>
    /// A compile-time alias, so a change to Costumes.Gold recolours the trim of the Captain, his
    /// cap and the Ace together.
    /// </summary>
    private const int Gold = Costumes.Gold;

    /// <summary>
    /// The ball on the temples is thinner in x, 0.04 against 0.058 in y and z, so it lies as a flat
    /// pad against the head.
    /// </summary>
    public static Model Handler =>
        field ??= Person.Model(
            0xB57C55,
            Physique.Athletic,
            p =>
                p.Face(Mood.Angry)
                    .Beanie(DarkRed)
                    .OnTemples(m => m.Ball(Ivory, new(0.118f, 1.28f, 0), new Vector3(0.04f, 0.058f, 0.058f), sides: 6))
                    .Top(Red)
                    .OnTrunk(trunk => trunk.Band(Ivory, (0.87f, 0.91f)))
                    .Straps(Ivory)
                    .Hands(Soot)
                    .Trousers(Red)
                    .OnLegs(leg => leg.Band(Ivory, (0.24f, 0.28f)))
                    .Shoes(Soot, sole: Soot)
        );

    /// <summary>
    /// The skirt keeps its default opening of 0, so it closes all the way round, and the dark red
    /// trousers show below its default hem of 0.5.
    /// </summary>
    public static Model Stewardess =>
        field ??= Person.Model(
            0xF4C6A2,
            Physique.Slender,
            p =>
                p.Face(Mood.Angry)
                    .Hair(Soot)
                    .Ponytail(Soot)
                    .On(Bone.Head, m => m.Post(Red, 0.02f, 0, (1.39f, 1.47f), 0.088f, 0.08f))
                    .Top(Red, cuffs: Ivory)
                    .Collar(Ivory)
                    .Hands(Ivory)
                    .Trousers(DarkRed)
                    .Skirt(Red)
                    .Shoes(Soot, sole: Soot)
        );

    public static Model Tourist =>
        field ??= Person.Model(
            0xF0A98A,
            Physique.Portly,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Shades(Soot)
                    .Hat(Red, band: Ivory, brim: 0.17f, crown: 0.09f)
                    .Top(Red, Sleeves.Short)
                    .OnTrunk(trunk =>
                    {
                        // Nine spots 40 degrees apart go once round the trunk, from 0 to 320. Odd
                        // ones sit 0.15 higher, so heights alternate between 0.86 and 1.01, except
                        // that the last and the first are neighbours and both sit at 0.86.
                        for (var i = 0; i < 9; i++)
                            trunk.Spot(Ivory, i * 40, 0.86f + i % 2 * 0.15f, 0.028f, 0.028f);
                    })
                    .Hands()
                    .Trousers(DarkRed, hem: 0.4f)
                    .Shoes(Soot, sole: Ivory)
        );

    /// <summary>A bull of a pilot in a greatcoat, with a white cap and a white moustache.</summary>
    public static Model Captain =>
        field ??= Person.Model(
            0xE8A884,
            Physique.Brawny,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Shades(Soot)
                    .Moustache(Ivory, rise: 0.03f, width: 0.13f)
                    .Hair(Ivory)
                    .On(Bone.Head, PeakedCap)
                    .Top(Red, cuffs: Gold)
                    .Shirt(Ivory, from: 0.92f)
                    .Tie(Soot)
                    .Pauldrons(Gold, size: 0.1f)
                    .Cape(DarkRed, lining: Red, hem: 0.5f)
                    .Belt(Soot, buckle: Gold)
                    .Hands(Ivory)
                    .Trousers(Soot)
                    .Skirt(Red, hem: 0.44f, opening: 60)
                    .Shoes(Soot, sole: Gold, shaft: 0.3f)
        );

    /// <summary>A stunt flyer in goggles, with a pair of swept wings on her back.</summary>
    public static Model Ace =>
        field ??= Person.Model(
            0xD9A07A,
            Physique.Slender,
            p =>
                p.Head()
                    .Grin()
                    .Helmet(Soot)
                    .Goggles(Gold, Paint.Glowing(0x8FF0FF))
                    .Ponytail(Ivory)
                    .Top(Red, cuffs: Soot)
                    .Straps(Soot)
                    .Scarf(Ivory)
                    .OnBack(Wings)
                    .Belt(Soot, buckle: Gold)
                    .Hands(Soot)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Gold, shaft: 0.42f)
        );

    private static void PeakedCap(MeshBuilder m)
    {
        // Moves the origin to just above the brow, so the heights below count from the cap's rim.
        // The scope lasts until the method returns and so covers every shape here.
        using var tilt = m.At(y: BrowY + 0.015f, pitch: -8);
        // Band and crown share the point (0.124, 0.04), so they join without a step. The band can
        // stay uncapped because the crown sits on it and closes at radius 0.
        m.Lathe(Gold, [(0.122f, 0), (0.124f, 0.04f)], sides: 10, capped: false)
            .Lathe(Ivory, [(0.124f, 0.04f), (0.18f, 0.1f), (0.17f, 0.125f), (0, 0.14f)], sides: 10)
            .Ball(Soot, new(0, 0, 0.11f), new Vector3(0.11f, 0.014f, 0.1f), sides: 8)
            .Ball(Red, new(0, 0.07f, 0.15f), 0.028f, sides: 5);
    }

    private static void Wings(MeshBuilder m) =>
        m.Mirrored(() =>
        {
            // The coordinates describe the +x side, and Mirrored supplies the other. The glowing
            // spike starts at y -0.2, exactly where the post ends.
            m.Post(Ivory, 0.07f, -0.06f, (-0.2f, 0.1f), 0.055f, sides: 6)
                .Spike(Paint.Glowing(0xFF9A3E), new(0.07f, -0.2f, -0.06f), new(0.07f, -0.36f, -0.06f), 0.045f);
            // Each leaf starts 0.04 lower than the one before, and its tip comes in by 0.08 and
            // down by 0.24: (0.66, 0.42), (0.58, 0.18), then (0.50, -0.06).
            for (var i = 0; i < 3; i++)
                m.Leaf(
                    i == 1 ? Ivory : DarkRed,
                    new(0.05f, 0.04f - i * 0.04f, -0.05f),
                    new(0.66f - i * 0.08f, 0.42f - i * 0.24f, -0.16f),
                    new(-0.02f, 0.065f, 0),
                    thickness: 0.02f
                );
        });
}
