/*
 * Adds roof props to a chunk as calls that chain on its builder. Crates hands Place a drawing made
 * about the prop's own foot, with a solid box to go with it. FarCrane and Gangway use Draw, and
 * their drawings move to x and z themselves. Gangway also lays a floor to walk on, while the crane
 * is backdrop with no floor or solid and casts no shadow. Crate and Lattice model one part at the
 * builder's current placement, so a caller sets that with At first.
 */
using static Stillfire.Content.Settings.Roofs.RoofColors;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>What builders have left on the roofs and between them.</summary>
public static class RoofWorks
{
    extension(ChunkBuilder c)
    {
        /// <summary>Crates, one upon two: cover that hides a standing man.</summary>
        public ChunkBuilder Crates(float x, float z, float yaw = 0) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    // A crate is 0.64 high, so the third, at y = 0.64, rests on the lids of the
                    // two below. The solid is a single box round the whole stack and has to be
                    // changed along with these offsets.
                    foreach (var (dx, y, turn) in new[] { (-0.35f, 0f, 0), (0.36f, 0f, 6), (-0.05f, 0.64f, -12) })
                    {
                        using (m.At(dx, y, yaw: turn))
                            Crate(m);
                    }
                },
                solid: new(1.35f, 1.25f, 0.64f)
            );

        /// <summary>A tower crane among the neighbours, with its jib turned by the yaw.</summary>
        public ChunkBuilder FarCrane(float x, float z, float yaw) =>
            c.Draw(
                x,
                z,
                m =>
                {
                    using (m.At(x, 0, z))
                    {
                        // Lattice builds along z, so the pitch stands it upright: 16 long from y =
                        // -8, it ends at 8, where the jib is mounted.
                        using (m.At(y: -8, pitch: -90))
                            Lattice(m, 16);
                        using (m.At(y: 8, yaw: yaw))
                        {
                            // From z = -4 the girder of 15 reaches to 11. Its short tail carries
                            // the counterweight, and the stays below end at y = 0.35, the height
                            // of its top chord.
                            using (m.At(z: -4))
                                Lattice(m, 15);
                            m.Box(Trim, 1.1f, (-1.4f, -0.35f), (0.2f, 1.4f))
                                .Box(Iron, 0.9f, (-1.1f, 0.3f), (-4.2f, -2.8f))
                                .Beam(Peach, Vector3.Zero, new(0, 2.2f, 0), 0.22f)
                                .Beam(Iron, new(0, 2.2f, 0), new(0, 0.35f, 9), 0.05f)
                                .Beam(Iron, new(0, 2.2f, 0), new(0, 0.35f, -3.6f), 0.05f)
                                .Beam(Iron, new(0, 0, 8), new(0, -3, 8), 0.04f)
                                .Box(Accent, 2.6f, (-3.3f, -3), Extent.Around(8, 0.3f));
                        }
                    }
                },
                castsShadow: false
            );

        /// <summary>Planks across a gap.</summary>
        public ChunkBuilder Gangway(float x, Extent z, float y = 0, float width = 1.5f) =>
            c.Floor(Extent.Around(x, width), z, y)
                .Draw(
                    x,
                    z.Middle,
                    m =>
                    {
                        var dice = c.DiceAt(x, z.From);
                        foreach (var plank in z.Split(0.32f))
                            m.Box(
                                Wood.Dim(dice.Range(0.86f, 1)),
                                Extent.Around(x + dice.Range(-0.04f, 0.04f), width),
                                (y - 0.04f, y + 0.02f),
                                plank.Grown(-0.018f),
                                bevel: 0
                            );
                        // Mirrored reflects about x = 0, so the origin must first move to the
                        // gangway's middle. With a width of 1.5 the bearers lie 0.6 to either
                        // side, their tops touching the undersides of the planks.
                        using (m.At(x))
                            m.Mirrored(() =>
                                m.Box(Iron, Extent.Around(width / 2 - 0.15f, 0.1f), (y - 0.22f, y - 0.04f), z, bevel: 0)
                            );
                    }
                );
    }

    private static void Crate(MeshBuilder m)
    {
        m.Box(Wood.Dim(0.86f), 0.6f, (0.02f, 0.62f), 0.6f, bevel: 0)
            .Box(Wood, 0.65f, (0, 0.09f), 0.65f, bevel: 0)
            .Box(Wood, 0.65f, (0.55f, 0.64f), 0.65f, bevel: 0);
        // A quarter turn adds one corner post and one slanting brace, so four turns complete the
        // frame. The posts fill the height from 0.09 to 0.55, between base and lid.
        m.Around(
            4,
            () =>
                m.Box(Wood, (0.24f, 0.32f), (0.09f, 0.55f), (0.24f, 0.32f), bevel: 0)
                    .Beam(Wood, new(-0.25f, 0.08f, 0.3f), new(0.25f, 0.56f, 0.3f), 0.03f, 0.08f)
        );
    }

    /// <summary>A three-sided girder along z.</summary>
    private static void Lattice(MeshBuilder m, float length)
    {
        foreach (var corner in new Vector3[] { new(-0.35f, -0.35f, 0), new(0.35f, -0.35f, 0), new(0, 0.35f, 0) })
        {
            m.Beam(Peach, corner, corner with { Z = length }, 0.12f);
            var next =
                corner.X < 0 ? new(0.35f, -0.35f, 0)
                : corner.X > 0 ? new(0, 0.35f, 0)
                : new Vector3(-0.35f, -0.35f, 0);
            // Even steps cross from this corner to the next and odd ones come back, which makes
            // one unbroken zigzag per face. The length should be a whole number: 15.5 would put
            // the last brace's end at 16, past the chords.
            for (var z = 0; z < length; z++)
                m.Beam(
                    Peach,
                    (z % 2 == 0 ? corner : next) with
                    {
                        Z = z,
                    },
                    (z % 2 == 0 ? next : corner) with
                    {
                        Z = z + 1,
                    },
                    0.07f
                );
        }
    }
}
