/*
 * Draws the heads of the figures and what they wear there, as extension methods that each hand
 * back the Person so that calls can be chained. Most pass a callback to OnHead, whose surface
 * turns an angle in degrees, a height and a lift into a point: angle 0 is the front, negative
 * angles lie to the left, and lift stands out from the skin. Shapes laid over one another rely on
 * growing lifts to stay apart. Paired shapes are drawn for one side inside Mirrored, which
 * supplies the other. Face joins Head, Eyes and Mouth, and a Mood shapes the last two.
 */
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>
/// Eyes and Mouth each turn a mood into shapes. Calm and Keen share a mouth, while Vacant has
/// Calm's brows but tiny pupils and the open mouth of Afraid. A value added here falls through to
/// Calm's look in both.
/// </summary>
public enum Mood
{
    Calm,
    Keen,
    Angry,
    Afraid,
    Vacant,
}

/// <summary>Faces, hair and hats.</summary>
public static class Faces
{
    private const int Ink = 0x241B33;
    private const int White = 0xF7F4EE;
    /// <summary>
    /// Degrees from the front to the middle of one eye; Mirrored puts the other at -22. Eyes,
    /// FineFeatures and Shades all measure from it, so lenses move along with the eyes.
    /// </summary>
    private const float EyeAngle = 22;

    extension(Person p)
    {
        /// <summary>The head with its nose and ears, and no features yet.</summary>
        /// <param name="isCovered">Leaves out the ears and the crown, for under a hood or a closed helmet.</param>
        public Person Head(Paint? paint = null, bool isCovered = false) =>
            p.OnHead(head =>
            {
                var skin = paint ?? p.Skin;
                // Only the upper end of this range shapes the head, as 0 lies far below the chin.
                // Under a hood the skin stops at 1.382, so no crown can poke through the cloth.
                head.Cover(skin, (0, isCovered ? 1.382f : CrownY));
                // The tip stands 0.024 off the skin while the bridge and both nostril corners lie
                // on it, so the nose needs no back.
                Vector3 tip = head.PointAt(0, 1.243f, 0.024f),
                    bridge = head.PointAt(0, 1.285f);
                var (left, right) = (head.PointAt(-9, 1.236f), head.PointAt(9, 1.236f));
                // Two sides and the underside share the tip. Their corners run in one rotational
                // order, so swapping two in a single face would turn that face inwards.
                p.Mesh.Face(skin, bridge, tip, right).Face(skin, bridge, left, tip).Face(skin, left, right, tip);
                if (!isCovered)
                    p.Mesh.Mirrored(() =>
                        p.Mesh.Ball(skin, head.PointAt(94, 1.265f, 0.004f), new Vector3(0.016f, 0.03f, 0.02f), sides: 4)
                    );
            });

        /// <summary>A head with eyes, brows and a mouth.</summary>
        public Person Face(Mood mood, Paint? brows = null) => p.Head().Eyes(mood, brows).Mouth(mood);

        // The lift is added to each layer, so that the eyes can be drawn over something worn on
        // the face, such as a mask.
        public Person Eyes(Mood mood, Paint? brows = null, float lift = 0)
        {
            // The first two values shift the ends of the brow, the third sets the height of the
            // white. Angry puts the inner end at BrowY - 0.028 and the outer at BrowY - 0.002, a
            // slope down to the nose; Afraid gives +0.006 and -0.01, which slopes the other way.
            var (inner, outer, opening) = mood switch
            {
                Mood.Keen => (-0.012f, 0.002f, 0.02f),
                Mood.Angry => (-0.024f, 0.002f, 0.017f),
                Mood.Afraid => (0.01f, -0.006f, 0.025f),
                _ => (0, -0.002f, 0.021f),
            };
            // White, pupil, then glint and brow lie at 0.004, 0.006 and 0.008. At equal lifts the
            // flat shapes would fight for the same depth and flicker.
            return p.OnHead(head =>
                p.Mesh.Mirrored(() =>
                    head.Spot(White, EyeAngle, EyeY, 0.023f, opening, lift + 0.004f)
                        .Spot(
                            Ink,
                            EyeAngle - 1.5f,
                            EyeY,
                            mood == Mood.Vacant ? 0.005f : 0.012f,
                            mood == Mood.Vacant ? 0.005f : 0.016f,
                            lift + 0.006f
                        )
                        .Stroke(White, (EyeAngle, EyeY + 0.003f), (EyeAngle, EyeY + 0.011f), 0.007f, lift + 0.008f)
                        .Stroke(
                            brows ?? Ink,
                            (8, BrowY + inner - 0.004f),
                            (36, BrowY + outer - 0.004f),
                            0.014f,
                            lift + 0.008f
                        )
                )
            );
        }

        public Person Mouth(Mood mood) =>
            p.OnHead(head =>
            {
                if (mood is Mood.Afraid or Mood.Vacant)
                {
                    // An open mouth sits on the centre line, so it is drawn once and not mirrored.
                    head.Spot(Ink, 0, MouthY, 0.02f, 0.016f);
                    return;
                }
                // Angry pulls the corners 0.007 below the middle of the mouth; the other moods
                // that get here raise them by 0.008.
                var corners = MouthY + (mood == Mood.Angry ? -0.007f : 0.008f);
                p.Mesh.Mirrored(() => head.Stroke(Ink, (0, MouthY), (17, corners), 0.007f, 0.004f));
            });

        /// <summary>A smile that shows the teeth.</summary>
        public Person Grin() =>
            p.OnHead(head =>
            {
                Vector3 At(float angle, float rise, float lift) => head.PointAt(angle, MouthY + rise, lift);
                // Half a grin, whose first and last corners lie at angle 0 so that the two halves
                // meet. The white is smaller on every side and 0.002 further out, which leaves a
                // dark rim round the teeth.
                p.Mesh.Mirrored(() =>
                    p
                        .Mesh.Flap(
                            Ink,
                            At(0, 0.009f, 0.005f),
                            At(21, 0.014f, 0.005f),
                            At(13, -0.008f, 0.005f),
                            At(0, -0.013f, 0.005f)
                        )
                        .Flap(
                            White,
                            At(0, 0.006f, 0.007f),
                            At(17, 0.01f, 0.007f),
                            At(12, -0.002f, 0.007f),
                            At(0, -0.005f, 0.007f)
                        )
                );
            });

        /// <summary>Large eyes with lashes and fine brows, and painted lips.</summary>
        public Person FineFeatures(Paint iris, Paint lips) =>
            p.OnHead(head =>
                p.Mesh.Mirrored(() =>
                    head.Spot(White, EyeAngle + 1, EyeY, 0.026f, 0.022f)
                        .Spot(iris, EyeAngle, EyeY, 0.016f, 0.02f, lift: 0.006f)
                        .Spot(Ink, EyeAngle, EyeY, 0.008f, 0.011f, lift: 0.007f)
                        .Stroke(Ink, (10, EyeY + 0.015f), (42, EyeY + 0.024f), 0.011f, lift: 0.009f)
                        .Stroke(Ink, (11, BrowY + 0.002f), (35, BrowY + 0.01f), 0.006f)
                        .Stroke(lips, (0, MouthY), (13, MouthY + 0.006f), 0.012f)
                )
            );

        public Person Shades(Paint glass) =>
            p.OnHead(head =>
            {
                // The band makes the bridge and the arms; the lenses lie 0.002 in front of it and
                // the glint 0.005 in front of them.
                head.Band(glass, Extent.Around(EyeY + 0.02f, 0.014f), 0.012f, arc: 190);
                p.Mesh.Mirrored(() =>
                    head.Spot(glass, EyeAngle + 3, EyeY, 0.042f, 0.031f, lift: 0.014f)
                        .Stroke(
                            White,
                            (EyeAngle + 2, EyeY - 0.008f),
                            (EyeAngle + 10, EyeY + 0.014f),
                            0.007f,
                            lift: 0.019f
                        )
                );
            });

        /// <summary>A cloth over the nose and mouth.</summary>
        public Person Bandana(Paint cloth) =>
            p.OnHead(head =>
            {
                head.Band(cloth, (1.165f, 1.255f), 0.007f);
                // At a lift of 0.032 the cloth clears the nose from Head, whose tip stands out by
                // 0.024. The lower point is a plain position, not one on the head, and hangs below
                // the band's edge at 1.165.
                Vector3 nose = head.PointAt(0, 1.252f, 0.032f),
                    tip = new(0, 1.1f, 0.115f);
                p.Mesh.Mirrored(() =>
                    p
                        .Mesh.Face(cloth, nose, tip, head.PointAt(48, 1.25f, 0.008f))
                        .Face(cloth, nose, head.PointAt(48, 1.25f, 0.008f), head.PointAt(0, 1.258f))
                );
            });

        public Person Beard(Paint hair) =>
            p.OnHead(head =>
                head.Band(hair, (1.158f, 1.198f), 0.012f, arc: 190)
                    .Stroke(hair, (-20, 1.226f), (20, 1.226f), 0.016f, 0.01f)
            );

        /// <summary>Hair cut to a length: the height at which it ends behind.</summary>
        public Person Hair(Paint hair, float nape = 1.21f) =>
            p.OnHead(head => head.Dome(hair, 1.352f, MathF.Min(1.295f, nape + 0.085f), nape));

        /// <summary>Locks that stand out from the hair; each has its root, as an angle and a height, and its tip's offset.</summary>
        public Person Tufts(Paint hair, float thickness, params (float Angle, float Y, Vector3 Tip)[] tufts) =>
            p.OnHead(head =>
            {
                foreach (var (angle, y, tip) in tufts)
                {
                    // The root is sunk 0.012 into the head to hide the open foot of the lock. The
                    // tip is added to it as an offset along the axes, so it does not turn with the
                    // angle.
                    var root = head.PointAt(angle, y, -0.012f);
                    p.Mesh.Cylinder(hair, root, root + tip, thickness, 0, sides: 5);
                }
            });

        public Person Ponytail(Paint hair) =>
            p.On(
                Bone.Head,
                m =>
                    m.Tube(
                        hair,
                        [new(0, 1.37f, -0.08f), new(0, 1.4f, -0.16f), new(0, 1.33f, -0.22f), new(0, 1.17f, -0.22f)],
                        0.05f,
                        0.012f
                    )
            );

        // The rim's lift of 0.028 keeps it outside the wool, which lies at 0.02. Without a colour
        // of its own it takes a darker shade of the wool.
        public Person Beanie(Paint wool, Paint? rim = null) =>
            p.OnHead(head =>
                head.Dome(wool, 1.34f, 1.325f, 1.3f, 0.02f).Band(rim ?? wool.Dim(0.8f), (1.322f, 1.356f), 0.028f)
            );

        public Person Cap(Paint cloth, Paint? peak = null, float turned = 0) =>
            p.OnHead(head =>
            {
                head.Dome(cloth, 1.335f, 1.325f, 1.31f, 0.02f);
                // The peak is set forward inside the turned frame, so it swings round the head:
                // 180 puts it behind. Leaving the block restores the frame for whatever is drawn
                // next.
                using (p.Mesh.At(y: 1.338f, yaw: turned))
                    p.Mesh.Ball(peak ?? cloth, new(0, 0, 0.125f), new Vector3(0.1f, 0.012f, 0.1f), sides: 8);
            });

        // Its sides come down to 1.235, past the middle of the ears at 1.265.
        public Person Helmet(Paint shell) => p.OnHead(head => head.Dome(shell, 1.328f, 1.235f, 1.2f, 0.028f));

        /// <summary>A hat with a brim all round.</summary>
        public Person Hat(Paint felt, Paint band, float brim = 0.19f, float crown = 0.11f) =>
            p.On(
                Bone.Head,
                m =>
                {
                    using (m.At(y: 1.345f, pitch: -5))
                    {
                        // The profile runs from the brim's lower edge up to the crown as pairs of
                        // radius and height. The band stands just outside the felt and ends at
                        // 0.045, so a crown must be higher than that, and a brim wider than 0.124
                        // to show.
                        m.Lathe(
                                felt,
                                [
                                    (brim, 0.006f),
                                    (brim, 0.018f),
                                    (0.124f, 0.012f),
                                    (0.11f, crown),
                                    (0.07f, crown + 0.012f),
                                ],
                                sides: 12
                            )
                            .Lathe(band, [(0.127f, 0.012f), (0.122f, 0.045f)], sides: 12, capped: false);
                    }
                }
            );
    }
}
