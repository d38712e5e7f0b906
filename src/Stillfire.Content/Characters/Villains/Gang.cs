/*
 * Builds the gang's five figures, each through its own Person.Model call with a skin, a physique
 * and a callback that dresses the person. They have no common dressing method; what ties them
 * together is the palette below, so changing a colour there changes several figures at once. Each
 * property builds on first read and then returns the same Model, which all wearers share.
 */
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>The gang that every setting meets. Whatever else they wear, they are the only ones in strong red.</summary>
public static class Gang
{
    /// <summary>
    /// A public constant is copied into the assemblies that use it, so they must be rebuilt after a
    /// change.
    /// </summary>
    public const int Red = 0xF02B3A;
    public const int DarkRed = 0xB0162E;
    public const int Soot = 0x35304A;
    public const int Ivory = 0xF4EEE4;
    public const int Hazard = 0xFFD21F;

    /// <summary>
    /// The dark band spans y 0.81 to 0.9, across 0.86 where OnTrunk changes its pair of bones. Both
    /// pairs give full weight to the spine at that height, so the band bends there without a tear.
    /// </summary>
    public static Model Hoodlum =>
        field ??= Person.Model(
            0xEDB48C,
            Physique.Athletic,
            p =>
                p.Head()
                    .Eyes(Mood.Angry)
                    .Bandana(Soot)
                    .Beanie(Red, rim: DarkRed)
                    .Top(Red, cuffs: DarkRed)
                    .Collar(DarkRed)
                    .OnTrunk(trunk => trunk.Band(DarkRed, (0.81f, 0.9f), arc: 80))
                    .Hands(Soot)
                    .Trousers(DarkRed)
                    .Shoes(Soot, sole: Ivory)
        );

    /// <summary>
    /// The head is painted red as a mask, then a band of skin opens it from 1.25 to 1.325, round
    /// EyeY and BrowY. The band is lifted by 0.002 to show above the red, and the eyes take the
    /// same lift so they are not buried under it. The three stripes are 0.035 high and repeat every
    /// 0.085.
    /// </summary>
    public static Model Burglar =>
        field ??= Person.Model(
            0xC98F66,
            Physique.Gaunt,
            p =>
                p.Head(Red)
                    .OnHead(head => head.Band(p.Skin, (1.25f, 1.325f), 0.002f, arc: 96))
                    .Eyes(Mood.Angry, lift: 0.002f)
                    .Mouth(Mood.Angry)
                    .Top(Red, Sleeves.Rolled)
                    .OnTrunk(trunk =>
                        trunk.Band(Ivory, (0.86f, 0.895f)).Band(Ivory, (0.945f, 0.98f)).Band(Ivory, (1.03f, 1.065f))
                    )
                    .Hands(Soot)
                    .Belt(Soot)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Soot, shaft: 0.22f)
        );

    /// <summary>
    /// The tufts form a crest along the middle of the head: two at angle 0, the front, and two at
    /// 180, the back. Their z directions fall from 0.07 to -0.1, which fans them from front to
    /// back.
    /// </summary>
    public static Model Punk =>
        field ??= Person.Model(
            0x9C6644,
            Physique.Athletic,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Shades(Soot)
                    .Tufts(
                        Red,
                        0.04f,
                        (0, 1.37f, new(0, 0.1f, 0.07f)),
                        (0, 1.41f, new(0, 0.13f, 0.02f)),
                        (180, 1.405f, new(0, 0.125f, -0.04f)),
                        (180, 1.36f, new(0, 0.08f, -0.1f))
                    )
                    .Top(Red, Sleeves.Short)
                    .Shirt(Soot, width: 24)
                    .Hands(Red)
                    .Belt(Soot, buckle: Ivory)
                    .Trousers(Red)
                    .Shoes(Soot, sole: Soot, shaft: 0.26f)
        );

    /// <summary>The one who takes many shots.</summary>
    public static Model Bruiser =>
        field ??= Person.Model(
            0xE0A27C,
            Physique.Brawny,
            p =>
                p.Head()
                    .Mouth(Mood.Angry)
                    .Helmet(DarkRed)
                    .Shades(Paint.Glowing(0xFFB23E))
                    .Top(Red)
                    .Vest(Soot)
                    .OnTrunk(trunk => trunk.Band(Red, (0.94f, 1.04f), 0.03f, arc: 70))
                    .OnBoth(
                        Bone.UpperArmL,
                        Bone.UpperArmR,
                        m => m.Ball(DarkRed, new(ArmX + 0.02f, 1.09f, 0), new Vector3(0.1f, 0.07f, 0.1f), sides: 7)
                    )
                    .Hands(Soot)
                    .Belt(Soot)
                    .Trousers(Red)
                    .OnLegs(leg => leg.Band(Soot, (KneeY - 0.05f, KneeY + 0.05f), arc: 130))
                    .Shoes(Soot, sole: Soot, shaft: 0.24f)
        );

    /// <summary>The one who blows up: he wears a keg in the colours of everything that does.</summary>
    public static Model Sapper =>
        field ??= Person.Model(
            0xF0BE98,
            Physique.Portly,
            p =>
                p.Face(Mood.Angry)
                    .Helmet(Hazard)
                    .Top(Red)
                    .OnTrunk(trunk =>
                    {
                        // The lift of 0.03 must stay below the strokes' 0.04, or the band would
                        // cover them.
                        trunk.Band(Hazard, (0.79f, 1.05f), 0.03f);
                        // Angles run -20, 25, 70 and so on to 295, which makes eight strokes 45
                        // degrees apart. The limit leaves out 340, which would repeat -20. Each
                        // stroke leans 24 degrees and stays 0.02 inside the band's edges, from
                        // 0.81 to 1.03.
                        for (var angle = -20; angle < 340; angle += 45)
                            trunk.Stroke(Soot, (angle - 12, 0.81f), (angle + 12, 1.03f), 0.05f, lift: 0.04f);
                    })
                    .On(
                        Bone.Chest,
                        m =>
                            m.Post(Hazard, 0, -0.23f, (0.84f, 1.24f), 0.13f)
                                .Post(Soot, 0, -0.23f, (1.1f, 1.17f), 0.136f)
                                .Ball(Paint.Glowing(0xFF7A2E), new(0, 1.28f, -0.23f), 0.045f, sides: 5)
                    )
                    .Hands(Soot)
                    .Trousers(DarkRed)
                    .Shoes(Soot, sole: Soot)
        );
}
