/*
 * Adds garments to a Person as extension methods that return the Person, so that calls can be
 * chained into an outfit. Most are painted as covers, bands and strokes over the trunk, arms or
 * legs, with heights measured from the ground; fists, shoes, collars, scarf ends and skirts are
 * meshes of their own. Top and Trousers split the trunk at WaistY, so leaving one out leaves that
 * half undrawn. Skin shows only where a garment draws it, below a short sleeve or a raised hem.
 */
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>
/// Top turns each value into the height where the sleeve ends. None has no case of its own there
/// and takes the default, as would a value added without a case.
/// </summary>
public enum Sleeves
{
    None,
    Short,
    Rolled,
    Long,
}

/// <summary>Everyday clothes. A whole body needs a top, trousers, hands and shoes.</summary>
public static class Wardrobe
{
    /// <summary>
    /// How much darker than the sole its treads are. A kneeling or sliding figure turns its back foot's underside to
    /// the camera, and a sole of one colour all over reads as a block there.
    /// </summary>
    private const float TreadShade = 0.5f;

    /// <summary>How far the treads stand out of the sole's underside.</summary>
    private const float TreadDepth = 0.002f;

    extension(Person p)
    {
        /// <summary>The upper body and the arms, bare below the sleeves.</summary>
        public Person Top(Paint cloth, Sleeves sleeves = Sleeves.Long, Paint? sleeveCloth = null, Paint? cuffs = null)
        {
            // A lower end means a longer sleeve, as the arms hang down: 0.97 for Short, 0.815 for
            // Rolled.
            var end = sleeves switch
            {
                Sleeves.Long => WristY - 0.01f,
                Sleeves.Rolled => 0.815f,
                Sleeves.Short => 0.97f,
                _ => 1.092f,
            };
            return p.OnTrunk(trunk => trunk.Cover(cloth, (WaistY, CrownY)))
                .OnArms(arm =>
                {
                    arm.Cover(sleeveCloth ?? cloth, (end, CrownY));
                    // Cloth and skin meet exactly at end. A long sleeve needs no skin, since it
                    // reaches just past the wrist.
                    if (sleeves != Sleeves.Long)
                        arm.Cover(p.Skin, (0, end));
                    // The cuff rises 0.035 from the sleeve's end, wherever that is.
                    if (cuffs is { } paint)
                        arm.Band(paint, (end, end + 0.035f), 0.007f);
                });
        }

        /// <summary>The hips and the legs, bare below the hem.</summary>
        public Person Trousers(Paint cloth, float hem = 0) =>
            p.OnTrunk(trunk => trunk.Cover(cloth, (0, WaistY)))
                .OnLegs(leg =>
                {
                    leg.Cover(cloth, (hem, WaistY));
                    // A hem at or below the ankle draws no skin. A hem of 0.3 gives cloth above
                    // 0.3 and bare shin below it.
                    if (hem > AnkleY)
                        leg.Cover(p.Skin, (0, hem));
                });

        /// <summary>Two fists, closed round a grip.</summary>
        public Person Hands(Paint? gloves = null) =>
            p.OnBoth(
                Bone.HandL,
                Bone.HandR,
                m =>
                {
                    // The square root makes fists grow more slowly than limbs: limbs of 1.44 give
                    // fists of 1.2. The thumb keeps its size.
                    var size = MathF.Sqrt(p.Physique.Limbs);
                    m.Ball(
                            gloves ?? p.Skin,
                            new(ArmX, 0.638f, 0.002f),
                            new Vector3(0.042f, 0.058f, 0.052f) * size,
                            sides: 7
                        )
                        .Cylinder(
                            gloves ?? p.Skin,
                            new(ArmX - 0.018f, 0.665f, 0.03f),
                            new(ArmX - 0.024f, 0.605f, 0.052f),
                            0.02f,
                            0.014f,
                            sides: 4
                        );
                }
            );

        /// <summary>Shoes, or boots when their shafts reach above the ankle.</summary>
        public Person Shoes(Paint leather, Paint sole, float shaft = 0, float size = 1)
        {
            // The shaft starts at 0.07, below the shoe's top at 0.108, so the two overlap and
            // leave no gap. The default of 0 adds no shaft.
            if (shaft > AnkleY)
                p.OnLegs(leg => leg.Band(leather, (0.07f, shaft), 0.007f));
            return p.OnBoth(
                Bone.FootL,
                Bone.FootR,
                m =>
                {
                    // Puts the origin on the ground under the leg, so a larger shoe grows around
                    // the leg and its sole stays at height 0.
                    using var grown = m.At(x: LegX, scale: size);
                    // Each ring is a height, a half width, a half length and a shift forward. The
                    // second lies at 0.024, where sole gives way to leather, and the leather's
                    // upper limit of 1 is simply beyond the last ring.
                    new BodyPart(
                        m,
                        0,
                        8,
                        0.3f,
                        (0, 0.054f, 0.112f, 0.042f),
                        (0.024f, 0.056f, 0.114f, 0.042f),
                        (0.062f, 0.05f, 0.096f, 0.03f),
                        (0.108f, 0.046f, 0.052f, -0.002f)
                    )
                        .Cover(sole, (0, 0.024f))
                        .Cover(leather, (0.024f, 1));
                    // The heel pad spans z -0.064 to 0.008 and the next one 0.03 to 0.146, both
                    // inside the sole's -0.07 to 0.154. Keep them there if the rings change.
                    Tread(m, sole.Dim(TreadShade), z: -0.028f, halfWidth: 0.04f, halfLength: 0.036f);
                    Tread(m, sole.Dim(TreadShade), z: 0.088f, halfWidth: 0.045f, halfLength: 0.058f);
                }
            );
        }

        /// <summary>A heel's or a ball's pad on the underside of a shoe, which faces down.</summary>
        private static void Tread(MeshBuilder m, Paint rubber, float z, float halfWidth, float halfLength)
        {
            const int Sides = 8;
            Span<Vector3> corners = stackalloc Vector3[Sides];
            for (var i = 0; i < Sides; i++)
            {
                // The minus sign sets the direction of the corners, from the front round by -x,
                // which makes the face point down. Reversed, it would point up into the sole.
                var (sine, cosine) = MathF.SinCos(-MathF.Tau * i / Sides);
                corners[i] = new(sine * halfWidth, -TreadDepth, z + cosine * halfLength);
            }
            m.Face(rubber, corners);
        }

        public Person Belt(Paint leather, Paint? buckle = null) =>
            p.OnTrunk(trunk =>
            {
                // Centred on WaistY, the belt covers the seam between top and trousers.
                trunk.Band(leather, Extent.Around(WaistY, 0.04f), 0.007f);
                // The buckle is both taller and further out than the leather, 0.012 against 0.007,
                // so the belt does not hide it.
                if (buckle is { } metal)
                    trunk.Band(metal, Extent.Around(WaistY, 0.046f), 0.012f, arc: 22);
            });

        /// <summary>What shows down the front of an open jacket.</summary>
        public Person Shirt(Paint cloth, float from = WaistY, float width = 30) =>
            p.OnTrunk(trunk => trunk.Band(cloth, (from, CollarY), arc: width));

        // Runs down the front at angle 0, lifted by 0.016 to lie over a shirt.
        public Person Tie(Paint silk) =>
            p.OnTrunk(trunk => trunk.Stroke(silk, (0, 1.11f), (0, 0.9f), 0.034f, lift: 0.016f));

        public Person Vest(Paint cloth) => p.OnTrunk(trunk => trunk.Band(cloth, (0.81f, 1.07f), 0.016f));

        // The ring widens with the physique's jaw while its thickness stays as given, and its axis
        // leans forward by 0.2.
        public Person Collar(Paint cloth, float thickness = 0.028f) =>
            p.On(
                Bone.Chest,
                m =>
                    m.Torus(
                        cloth,
                        new(0, 1.142f, 0),
                        new(0, 1, 0.2f),
                        0.062f * p.Physique.Jaw,
                        thickness,
                        sides: 8,
                        round: 4
                    )
            );

        /// <summary>A scarf whose two ends stream out behind.</summary>
        public Person Scarf(Paint wool) =>
            p.Collar(wool, 0.036f)
                .On(
                    Bone.Chest,
                    m =>
                    {
                        // Both ends start at z -0.07 behind the neck and hang from the chest bone,
                        // so they move with it as fixed shapes.
                        Ribbon(
                            m,
                            wool,
                            new(0.01f, 1.15f, -0.07f),
                            new(0.035f, 1.125f, -0.15f),
                            new(0.07f, 1.05f, -0.2f),
                            new(0.115f, 1, -0.29f)
                        );
                        Ribbon(
                            m,
                            wool,
                            new(-0.01f, 1.14f, -0.07f),
                            new(-0.03f, 1.08f, -0.135f),
                            new(-0.055f, 0.97f, -0.17f)
                        );
                    }
                );

        /// <summary>A skirt, or with an opening at the front, the tails of a coat.</summary>
        public Person Skirt(Paint cloth, float hem = 0.5f, float opening = 0) =>
            p.OnSkirt(m =>
            {
                var hips = p.Physique.Hips;
                // The rings go upwards, so hem has to stay below 0.685. Hips scale width and depth
                // but not height.
                var skirt = new BodyPart(
                    m,
                    0,
                    10,
                    0.2f,
                    (hem, 0.2f * hips, 0.15f * hips, -0.012f),
                    (0.685f, 0.168f * hips, 0.114f * hips, -0.004f),
                    (WaistY + 0.01f, 0.134f * hips, 0.092f * hips, 0)
                );
                // Half the opening is taken from each side of the front: 60 leaves cloth from 30
                // to 330 degrees, and 0 gives a closed skirt.
                skirt.Band(cloth, skirt.Heights, 0.008f, (opening / 2, 360 - opening / 2));
                // Adds a darker lining along the same arc, with seven points a row; an opening of
                // 60 puts them 50 degrees apart. Mirroring in x keeps the outline in place, as the
                // arc is symmetrical, but reverses the way the points run.
                using (m.Stretched(x: -1))
                    m.Loft(
                        cloth.Dim(0.7f),
                        [
                            .. new[] { WaistY, hem }.Select(y =>
                                Enumerable
                                    .Range(0, 7)
                                    .Select(i => skirt.PointAt(Scalar.Lerp(opening / 2, 360 - opening / 2, i / 6f), y))
                                    .ToArray()
                            ),
                        ],
                        capped: false,
                        closed: false
                    );
            });
    }

    private static void Ribbon(MeshBuilder m, Paint cloth, params Vector3[] points)
    {
        Vector3[] Section(Vector3 at, int i)
        {
            // The index widens the ribbon towards its end, from a half width of 0.026 to 0.041 at
            // a fourth point. The thickness lies square to a path falling down and back at 45
            // degrees, and does not turn with the points.
            var (across, thick) = (Vector3.Right * (0.026f + 0.005f * i), new Vector3(0, 0.009f, -0.009f));
            return [at - across, at + thick, at + across, at - thick];
        }
        m.Loft(cloth, [.. points.Select(Section)]);
    }
}
