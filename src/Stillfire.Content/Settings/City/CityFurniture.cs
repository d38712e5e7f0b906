/*
 * Adds street furniture to a chunk through extension methods on ChunkBuilder that return the
 * builder, so calls can be chained. Models given to Place are built around their own origin and
 * then moved and turned, while those given to Draw and Flat use the chunk's own coordinates. Lamps
 * walks a whole street, calling Lamp for the light and filling the other side with Tree or one of
 * the small private models. Models with a front face -z before they are turned, and BenchModel
 * serves both Bench and BusShelter.
 */
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Content.Settings.City.CityGround;

namespace Stillfire.Content.Settings.City;

/// <summary>What stands on pavements and in squares.</summary>
public static class CityFurniture
{
    /// <summary>
    /// Lamps divides this by 1.5 for a step of about 4.67. As the lamps change sides at each step,
    /// those on one side stand about 9.3 apart.
    /// </summary>
    private const float LampSpacing = 7;

    extension(ChunkBuilder c)
    {
        /// <summary>Lamps on alternate sides, each with a tree or a small thing opposite.</summary>
        public ChunkBuilder Lamps(Extent z, float x = Kerb + 0.3f, bool trees = true)
        {
            foreach (var (i, stretch) in z.Split(LampSpacing / 1.5f).Index())
            {
                // Even steps put the lamp at positive x. With the default x of 2.8, step 0 has a
                // lamp at 2.8 and a tree at -2.95, and step 1 a lamp at -2.8 and a small thing at
                // 2.8.
                var side = i % 2 == 0 ? 1 : -1;
                c.Lamp(side * x, stretch.Middle);
                // Every third step gets the tree. With trees off the opposite side stays empty,
                // small things included, because the second branch tests the flag too.
                if (trees && i % 3 == 0)
                    c.Tree(-side * (x + 0.15f), stretch.Middle, size: 0.8f);
                else if (trees)
                    c.Place(
                        -side * x,
                        stretch.Middle,
                        0,
                        c.DiceAt(x, stretch.From).Pick<Action<MeshBuilder>>(Hydrant, LitterBin, Meter)
                    );
            }
            return c;
        }

        /// <summary>A street lamp whose arm reaches towards the path.</summary>
        public ChunkBuilder Lamp(float x, float z)
        {
            // The head hangs 0.6 nearer the path than the post, so a post at 2.8 has it at 2.2.
            // Keep this equal to the arm's 0.6 in the model, because the halo is drawn separately.
            var head = x - MathF.Sign(x) * 0.6f;
            // The arm is modelled towards +x, hence the half turn for posts at positive x. The
            // pool of light is held at y 0 and centred 0.5 beyond the head, since it falls on the
            // road while the post stands on the pavement.
            return c.Place(
                    x,
                    z,
                    x > 0 ? 180 : 0,
                    m =>
                        m.Lathe(Iron, [(0.13f, 0), (0.1f, 0.5f), (0.05f, 0.6f)], 6)
                            .Tube(
                                Iron,
                                [new(0, 0.5f, 0), new(0, 2.7f, 0), new(0.15f, 3, 0), new(0.6f, 3.05f, 0)],
                                0.045f,
                                sides: 5
                            )
                            .Post(Iron, 0.6f, 0, (2.92f, 3.08f), 0.24f, 0.06f, sides: 6)
                            .Ball(Paint.Glowing(0xFFF0C8), new(0.6f, 2.88f, 0), 0.15f, 6)
                )
                .Spill(head - MathF.Sign(x) * 0.5f, z, Lamplight, 0.36f, 4.2f, 4.6f, y: 0)
                .Flat(
                    x,
                    z,
                    m =>
                    {
                        // Flat does not move its model, so the halo needs its full position. Its
                        // height counts from the floor under the post, as the lamp's does, not
                        // from the lower road under the head.
                        using (m.At(head, c.FloorAt(x, z) + 2.86f, z - 0.26f))
                            Neon.Glow(m, Lamplight, 0.6f, 1.4f, 1.4f);
                    }
                );
        }

        /// <summary>A tree with fairy lights in its crown.</summary>
        public ChunkBuilder Tree(float x, float z, float size = 1) =>
            c.Place(
                x,
                z,
                c.DiceAt(x, z).Range(-40, 40),
                m =>
                {
                    // Stays open to the end of the lambda, so trunk, crown and lights all scale
                    // together.
                    using var grown = m.At(scale: size);
                    m.Post(Iron, 0, 0, (0, 0.04f), 0.38f, sides: 6)
                        .Post(Wood.Dim(0.7f), 0, 0, (0, 1.7f), 0.11f, 0.07f, sides: 5)
                        .Ball(Foliage, new(0, 2.3f, 0), 0.75f, 7)
                        .Ball(Foliage.Dim(0.85f), new(0.45f, 1.85f, -0.1f), 0.48f, 6)
                        .Ball(Foliage.Dim(0.92f), new(-0.42f, 1.95f, -0.2f), 0.45f, 6);
                    // The lights sit 0.76 from the middle of the main ball, just outside its
                    // radius of 0.75, or the leaves would hide them. The remainder scatters the
                    // pitch between -25 and 44 (light 1 gets 12, light 2 gets -21), while the yaw
                    // runs from 100 to 262, so only one side of the crown is lit.
                    for (var i = 0; i < 7; i++)
                        m.Ball(
                            LitWindow,
                            new Vector3(0, 2.3f, 0)
                                + Quaternion.Euler(i * 37 % 70 - 25, 100 + i * 27, 0) * Vector3.Forward * 0.76f,
                            0.045f,
                            4
                        );
                }
            );

        public ChunkBuilder TrafficLight(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The housing is 0.24 deep, which puts the three lamps right on its front at z
                    // -0.12. The upper two are dull and only the lowest glows.
                    m.Post(Steel, 0, 0, (0, 1.8f), 0.05f, sides: 6)
                        .Box(Iron, 0.32f, (1.7f, 2.55f), 0.24f)
                        .Roundel(new(0, 2.38f, -0.12f), 8, (0x70405C, 0.1f))
                        .Roundel(new(0, 2.13f, -0.12f), 8, (0x706048, 0.1f))
                        .Roundel(new(0, 1.88f, -0.12f), 8, (Paint.Glowing(Mint), 0.1f));
                    // Centred on the glowing lamp and 0.03 in front of it; move the two together.
                    using (m.At(0, 1.88f, -0.15f))
                        Neon.Glow(m, Mint, 0.5f, 0.9f, 0.9f);
                }
            );

        // At yaw 0 the backrest is at +z and the sitter looks towards -z. A yaw of 90 on the right
        // or -90 on the left turns the bench to the path.
        public ChunkBuilder Bench(float x, float z, float yaw) => c.Place(x, z, yaw, BenchModel);

        /// <summary>A glass shelter, 2.4 long and open towards the path, with a lit poster at its near end.</summary>
        public ChunkBuilder BusShelter(float x, float z) =>
            c.Place(
                    x,
                    z,
                    MathF.Sign(x) * 90,
                    m =>
                    {
                        // The glowing box is 0.04 wider and deeper than the roof but lies within
                        // its height, so only a lit rim shows around the edge.
                        m.Box(Teal, 2.6f, (1.8f, 1.92f), 1.15f)
                            .Box(Paint.Glowing(Cyan), 2.64f, (1.83f, 1.87f), 1.19f, bevel: 0)
                            .Panel(Paint.Glass(0x9CD8FF), 2.3f, (0.2f, 1.8f), 0.45f)
                            .Mirrored(() =>
                            {
                                // Mirrored repeats this across x = 0, so both ends get a frame and
                                // a poster. The poster stands 0.005 outside the frame, and its
                                // lower strip another 0.005 in front, to keep the faces from
                                // flickering through each other.
                                m.Box(Iron, (1.15f, 1.23f), (0, 1.8f), (-0.4f, 0.5f), bevel: 0);
                                using (m.At(1.235f, 0, 0.05f, yaw: -90))
                                    m.Panel(OfficeWindow, 0.76f, (0.25f, 1.7f))
                                        .Roundel(new(0, 1.2f, 0), 10, (Indigo, 0.28f), (Paint.Glowing(Pink), 0.16f))
                                        .Panel(Indigo, 0.56f, (0.55f, 0.7f), -0.005f);
                            });
                        BenchModel(m);
                    }
                )
                .Spill(x, z, Cyan, 0.35f, 2.6f, 3.6f);

        /// <summary>A clipped hedge along z, 0.6 high.</summary>
        public ChunkBuilder Hedge(float x, Extent z) =>
            c.Draw(
                x,
                z.Middle,
                m =>
                {
                    // One set of dice serves the whole hedge, giving a shade and then a height for
                    // each bush. An extra roll in between would change all the bushes after it.
                    var dice = c.DiceAt(x, z.From);
                    foreach (var bush in z.Split(0.9f))
                        m.Box(
                            Foliage.Dim(dice.Range(0.7f, 0.9f)),
                            Extent.Around(x, 0.55f),
                            (0, dice.Range(0.52f, 0.64f)),
                            bush.Grown(0.05f),
                            bevel: 0.13f
                        );
                }
            );

        /// <summary>A railing along z, with a line of light under its rail.</summary>
        public ChunkBuilder Railing(float x, Extent z) =>
            c.Place(
                x,
                z.Middle,
                0,
                m =>
                {
                    // Place moves the model to the middle of z, so the length is centred on 0
                    // here: a z from 10 to 14 becomes -2 to 2.
                    Extent along = z.Size;
                    m.Box(Trim, 0.1f, (0.7f, 0.78f), along, bevel: 0)
                        .Box(Paint.Glowing(Cyan), 0.06f, (0.64f, 0.7f), along, bevel: 0);
                    // The bars end at 0.64, where the strip of light begins, and the rail sits on
                    // top of that at 0.7.
                    foreach (var bar in along.Split(0.5f))
                        m.Box(Iron, 0.05f, (0, 0.64f), Extent.Around(bar.Middle, 0.05f), bevel: 0);
                }
            );

        /// <summary>A basin 2.2 across, with lit water.</summary>
        public ChunkBuilder Fountain(float x, float z) =>
            c.Spill(x, z, Cyan, 0.4f, 5, 5)
                .Place(
                    x,
                    z,
                    0,
                    m =>
                    {
                        // Lathe profiles are pairs of radius and height. The water's radius of 1
                        // runs slightly into the wall at 0.98 so that no gap shows, and the seven
                        // jets come down at 0.82, inside the basin. The solid block is as high as
                        // the rim, and its square of 1.6 just fits within the round rim, whose
                        // radius is 1.15.
                        m.Lathe(Trim, [(1.1f, 0), (1.15f, 0.38f), (0.98f, 0.38f), (0.98f, 0.2f)], 12, capped: false)
                            .Disc(Paint.Glowing(Cyan).Dim(0.8f), new(0, 0.28f, 0), Vector3.Up, 1, sides: 12)
                            .Lathe(
                                Trim,
                                [(0.25f, 0.2f), (0.12f, 0.85f), (0.5f, 1.05f), (0.1f, 1.08f), (0.05f, 1.4f)],
                                8
                            )
                            .Around(
                                7,
                                () =>
                                    m.Tube(
                                        OfficeWindow,
                                        [
                                            new(0, 1.35f, 0),
                                            new(0, 1.65f, 0.25f),
                                            new(0, 1.4f, 0.6f),
                                            new(0, 0.3f, 0.82f),
                                        ],
                                        0.02f,
                                        0.04f,
                                        sides: 3
                                    )
                            );
                    },
                    solid: new(1.6f, 0.38f, 1.6f)
                );
    }

    /// <summary>
    /// The legs are a side outline of (z, y) points given thickness along x, then mirrored. The
    /// outline is level at 0.3, where the seat rests, and rises behind the backrest to 0.66.
    /// </summary>
    private static void BenchModel(MeshBuilder m) =>
        m.Box(Wood, 1.3f, (0.3f, 0.35f), 0.38f, bevel: 0)
            .Box(Wood, 1.3f, (0.45f, 0.7f), (0.18f, 0.22f), bevel: 0)
            .Mirrored(() =>
                m.Slab(Iron, (0.5f, 0.56f), [(-0.18f, 0), (0.27f, 0), (0.27f, 0.66f), (0.2f, 0.3f), (-0.18f, 0.3f)])
            );

    /// <summary>
    /// Shares its signature with LitterBin and Meter so that Lamps can pick one of the three as a
    /// delegate.
    /// </summary>
    private static void Hydrant(MeshBuilder m) =>
        m.Lathe(Teal, [(0.14f, 0), (0.1f, 0.06f), (0.1f, 0.36f), (0.14f, 0.38f), (0.03f, 0.52f)], 6)
            .Cylinder(Steel, new(-0.17f, 0.27f, 0), new(0.17f, 0.27f, 0), 0.05f, sides: 5);

    /// <summary>
    /// Widens upwards from 0.17 to 0.21; the steel lid starts at 0.55, where the bin ends, and
    /// overhangs it slightly.
    /// </summary>
    private static void LitterBin(MeshBuilder m) =>
        m.Post(Teal, 0, 0, (0, 0.55f), 0.17f, 0.21f).Post(Steel, 0, 0, (0.55f, 0.66f), 0.23f, 0.12f);

    /// <summary>
    /// The display lies at z -0.075, just in front of the box's face at -0.07, so that it is not
    /// buried.
    /// </summary>
    private static void Meter(MeshBuilder m) =>
        m.Post(Iron, 0, 0, (0, 0.75f), 0.035f, sides: 5)
            .Box(Steel, 0.2f, (0.72f, 1.02f), 0.14f)
            .Panel(Paint.Glowing(Mint), 0.12f, (0.88f, 0.97f), -0.075f);
}
