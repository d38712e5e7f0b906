/*
 * Adds roof machinery to ChunkBuilder as methods that return the builder, so that calls can be
 * chained. They hand Place a position and a mesh method, and some add a solid box, which is given
 * separately from the mesh and must be kept in step with it by hand. Models are drawn about their
 * own origin, with y 0 on the roof and the front, where there is one, towards -z. Landmark draws
 * the same models straight into a mesh, without a builder and so without solids.
 */
using static Stillfire.Content.Settings.Roofs.RoofColors;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>The plumbing and machinery that stand on roofs.</summary>
public static class RoofFixtures
{
    extension(ChunkBuilder c)
    {
        // The solid follows the spread of the legs, about 1.36, and not the tank, which is 1.64
        // across. The roof's tip at 3.75 also rises above it.
        public ChunkBuilder WaterTower(float x, float z) =>
            c.Place(x, z, 20, WaterTowerModel, solid: new(1.3f, 3.2f, 1.3f));

        /// <summary>An air conditioner, 0.7 high: cover for a crouching gunman, or something to vault.</summary>
        public ChunkBuilder Cooler(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, CoolerModel, solid: new(1.3f, 0.7f, 0.7f));

        // No solid is passed, so the pipes are only drawn.
        public ChunkBuilder Vents(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    foreach (
                        var (dx, dz, height) in new[] { (0f, 0f, 0.7f), (0.12f, 0.6f, 0.48f), (-0.2f, 1.05f, 0.58f) }
                    )
                    {
                        using (m.At(dx, 0, dz))
                        {
                            // The profile is a list of radius and height from the bottom up. For a
                            // height of 0.7 the cap runs from 0.66 to 0.86, starting a little
                            // below the pipe's end so that no gap shows.
                            m.Lathe(Metal, [(0.17f, 0), (0.1f, 0.08f), (0.1f, height)], 8)
                                .Lathe(
                                    Accent,
                                    [(0.21f, height - 0.04f), (0.21f, height + 0.02f), (0.05f, height + 0.16f)],
                                    8
                                );
                        }
                    }
                }
            );

        // The height sets both mesh and solid. The pots add another 0.42 that the solid leaves
        // out.
        public ChunkBuilder Chimney(float x, float z, float height = 1.5f) =>
            c.Place(x, z, 0, m => ChimneyModel(m, height), solid: new(0.9f, height, 0.6f));

        /// <summary>An air duct along x with its underside at a height: on the floor to jump, or raised to slide under.</summary>
        public ChunkBuilder Duct(Extent x, float z, float clearance = 0.08f)
        {
            const float Girth = 0.42f;
            // The solid needs heights in the chunk, so the floor is added here, while the mesh is
            // placed on the floor and uses the clearance alone. On a floor at 0.9 with a clearance
            // of 0.08 the solid runs from 0.98 to 1.4, and the mesh from 0.08 to 0.5 above that
            // floor.
            var underside = c.FloorAt(x.Middle, z) + clearance;
            return c.Solid(x, (underside, underside + Girth), Extent.Around(z, Girth))
                .Place(
                    x.Middle,
                    z,
                    0,
                    m =>
                    {
                        // The size becomes an extent about zero, because Place already puts the
                        // origin at the middle: from 1 to 4 turns into -1.5 to 1.5.
                        Extent along = x.Size,
                            y = (clearance, clearance + Girth);
                        m.Box(Metal, along, y, Girth, bevel: 0.05f);
                        // The first piece starts at the duct's own end, so it is skipped and bands
                        // fall only on the joints between pieces.
                        foreach (var joint in along.Split(0.9f).Skip(1))
                            m.Box(Accent, Extent.Around(joint.From, 0.06f), y.Grown(0.02f), Girth + 0.04f, bevel: 0);
                        // The end boxes go down to the roof whatever the clearance and stand up to
                        // 0.45 outside x, beyond the solid.
                        m.Mirrored(() =>
                            m.Box(
                                Metal.Dim(0.92f),
                                (along.To - 0.05f, along.To + 0.45f),
                                (0, y.To + 0.05f),
                                Girth + 0.1f,
                                bevel: 0.06f
                            )
                        );
                    }
                );
        }

        /// <summary>A pair of pipes along the roof.</summary>
        public ChunkBuilder Pipes(float x, Extent z) =>
            c.Place(
                x,
                z.Middle,
                0,
                m =>
                {
                    // The pipes climb to 0.2 within 0.25 of each end, so the extent must be longer
                    // than 0.5 or the points would run backwards.
                    Extent along = z.Size;
                    foreach (var (paint, dx) in new[] { (Accent, -0.09f), (Metal, 0.09f) })
                        m.Tube(
                            paint,
                            [
                                new(dx, 0, along.From),
                                new(dx, 0.16f, along.From + 0.06f),
                                new(dx, 0.2f, along.From + 0.25f),
                                new(dx, 0.2f, along.To - 0.25f),
                                new(dx, 0.16f, along.To - 0.06f),
                                new(dx, 0, along.To),
                            ],
                            0.06f
                        );
                    // The rests reach 0.15, just above the pipes' underside at 0.2 - 0.06 = 0.14,
                    // so the two touch.
                    foreach (var rest in along.Split(1.6f))
                        m.Box(Iron, 0.42f, (0, 0.15f), Extent.Around(rest.Middle, 0.1f), bevel: 0);
                }
            );

        /// <summary>A ridged glass roof light, 0.55 high.</summary>
        public ChunkBuilder Skylight(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, SkylightModel, solid: new(1.4f, 0.4f, 2));

        /// <summary>The hut over a stairwell, 2 high, with its door to the runner.</summary>
        public ChunkBuilder Hut(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, HutModel, solid: new(1.9f, 2, 1.9f));

        public ChunkBuilder Aerial(float x, float z) => c.Place(x, z, 25, AerialModel);

        public ChunkBuilder Dish(float x, float z, float yaw = 200) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    m.Post(Iron, 0, 0, (0, 0.1f), 0.25f).Post(Iron, 0, 0, (0, 0.75f), 0.045f);
                    using (m.At(y: 0.8f, pitch: 55))
                    {
                        // The profile goes out along the back to the rim at 0.52 and returns along
                        // the inside, which gives the dish its thickness.
                        m.Lathe(
                                Trim,
                                [(0, -0.02f), (0.32f, 0.05f), (0.52f, 0.2f), (0.49f, 0.21f), (0.3f, 0.09f), (0, 0.03f)],
                                12
                            )
                            .Post(Iron, 0, 0, (0, 0.45f), 0.015f, sides: 4)
                            .Ball(Accent, new(0, 0.47f, 0), 0.05f, 6);
                    }
                }
            );

        public ChunkBuilder SolarPanels(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, SolarModel, solid: new(1.8f, 0.5f, 0.9f));
    }

    /// <summary>Something to tell a neighbour's roof by.</summary>
    public static void Landmark(MeshBuilder m, ref Rng dice)
    {
        // The water tower is listed twice to make it likelier. The dice come by reference, so
        // these draws move the caller's on, and changing their number or order changes what is
        // drawn after them.
        dice.Pick<Action<MeshBuilder>>(WaterTowerModel, WaterTowerModel, HutModel, SkylightModel, RoofLife.TreesModel)(
            m
        );
        using (m.At(dice.Pick(-1.7f, 1.7f), 0, -1.8f))
            dice.Pick<Action<MeshBuilder>>(
                CoolerModel,
                AerialModel,
                SolarModel,
                chimney => ChimneyModel(chimney, 1.3f)
            )(m);
    }

    private static void WaterTowerModel(MeshBuilder m)
    {
        // One leg and the two braces of one side are drawn, then turned to the other three. The
        // leg leans from 0.68 to 0.52 over 1.5, so at 1.35 it is at about 0.54, which is where the
        // braces end.
        m.Around(
            4,
            () =>
                m.Beam(Iron, new(0.68f, 0, 0.68f), new(0.52f, 1.5f, 0.52f), 0.09f)
                    .Beam(Iron, new(0.66f, 0.15f, 0.66f), new(-0.54f, 1.35f, 0.54f), 0.04f)
                    .Beam(Iron, new(-0.66f, 0.15f, 0.66f), new(0.54f, 1.35f, 0.54f), 0.04f)
        );
        m.Post(Iron, 0, 0, (1.45f, 1.55f), 0.95f, sides: 12)
            .Post(Metal, 0, 0, (0, 1.5f), 0.08f, sides: 6)
            .Lathe(Wood, [(0.82f, 1.55f), (0.78f, 2.95f)], 14, smoothAngle: 0)
            .Lathe(Accent, [(0.93f, 2.92f), (0.93f, 2.98f), (0.08f, 3.55f), (0, 3.75f)], 14, smoothAngle: 0);
        // The hoops are a little wider than the tank's greatest radius of 0.82, so they stay
        // outside it at any height. They are left uncapped because only the band is wanted.
        foreach (var hoop in new[] { 1.75f, 2.2f, 2.68f })
            m.Lathe(Iron, [(0.832f, hoop), (0.83f, hoop + 0.06f)], 14, capped: false);
    }

    private static void CoolerModel(MeshBuilder m)
    {
        // The front of the box is at -0.35. The panels sit at -0.356, as surfaces in one plane
        // would flicker.
        m.Box(Iron, 1.15f, (0, 0.1f), 0.6f, bevel: 0)
            .Box(Metal, 1.3f, (0.08f, 0.7f), 0.7f, bevel: 0.05f)
            .Panel(Accent, (0.28f, 0.55f), (0.2f, 0.58f), -0.356f);
        // Gives five slats, from 0.2 to 0.54. The last one ends at 0.58, level with the panel
        // beside them.
        for (var y = 0.2f; y < 0.56f; y += 0.085f)
            m.Panel(Iron, (-0.54f, 0.18f), (y, y + 0.04f), -0.356f);
        m.Mirrored(() =>
        {
            // At 0.31 from the middle, a ring of radius 0.27 stays 0.04 short of its mirrored
            // twin.
            using (m.At(0.31f, 0.7f))
            {
                m.Lathe(Metal.Dim(0.85f), [(0.27f, 0), (0.26f, 0.05f), (0.23f, 0.05f)], 10, capped: false)
                    .Disc(Iron.Dim(0.7f), new(0, 0.02f, 0), Vector3.Up, 0.24f)
                    .Around(
                        4,
                        () => m.Face(Metal, new(0, 0.04f, 0), new(0.02f, 0.04f, 0.21f), new(0.13f, 0.03f, 0.17f))
                    );
            }
        });
    }

    /// <summary>
    /// Band and cap are measured down from the top. A height of 1.5 puts the band at 1.1 to 1.2,
    /// and a height under 0.4 would sink it into the roof.
    /// </summary>
    private static void ChimneyModel(MeshBuilder m, float height) =>
        m.Box(Brick, 0.9f, (0, height), 0.6f)
            .Box(Brick.Dim(0.88f), 0.96f, (height - 0.4f, height - 0.3f), 0.66f, bevel: 0)
            .Box(Trim, 1.04f, (height - 0.06f, height + 0.06f), 0.74f)
            .Mirrored(() =>
            {
                using (m.At(0.22f, height))
                    m.Lathe(Peach, [(0.14f, 0), (0.1f, 0.34f), (0.13f, 0.36f), (0.13f, 0.42f)], 8)
                        .Disc(Iron, new(0, 0.425f, 0), Vector3.Up, 0.09f, sides: 8);
            });

    private static void SkylightModel(MeshBuilder m)
    {
        m.Box(Trim, 1.4f, (0, 0.2f), 2)
            .Taper(LitGlass, (0.2f, 0.55f), 1.24f, 1.84f, 0.02f, 1.84f)
            .Beam(Trim, new(0, 0.55f, -0.95f), new(0, 0.55f, 0.95f), 0.06f);
        m.Mirrored(() =>
        {
            // The bars follow the slope of the glass from its foot to the ridge, where each meets
            // its mirrored partner.
            foreach (var z in new[] { -0.92f, -0.31f, 0.31f, 0.92f })
                m.Beam(Trim, new(0.63f, 0.2f, z), new(0, 0.55f, z), 0.05f);
        });
    }

    private static void HutModel(MeshBuilder m)
    {
        // The door's layers step outwards from -1 to -1.01 and -1.02, all beyond the brick footing
        // at -0.98, so that none hides the next.
        m.Box(Peach, 1.9f, (0, 1.9f), 1.9f)
            .Box(Brick, 1.96f, (0, 0.35f), 1.96f)
            .Box(Trim, 2.1f, (1.86f, 1.99f), 2.1f)
            .Tile(Tar, 1.85f, 1.85f, 2)
            .Box(Trim, 0.96f, (0, 1.62f), (-1, -0.9f), bevel: 0)
            .Panel(Accent, 0.8f, (0.03f, 1.54f), -1.01f)
            .Panel(LitGlass, 0.44f, (0.98f, 1.38f), -1.02f)
            .Ball(Trim, new(0.28f, 0.78f, -1.03f), 0.04f, 5)
            .Ball(Paint.Glowing(0xFFE9A8), new(0, 1.73f, -1), 0.07f, 6);
        foreach (var yaw in new[] { 90, -90 })
        {
            using (m.At(yaw: yaw))
                m.Panel(Trim, 0.8f, (0.95f, 1.55f), -0.96f).Panel(Glass, 0.66f, (1.02f, 1.48f), -0.97f);
        }
    }

    private static void AerialModel(MeshBuilder m)
    {
        m.Post(Iron, 0, 0, (0, 0.12f), 0.16f, sides: 6)
            .Post(Iron, 0, 0, (0, 2.6f), 0.028f, sides: 5)
            .Beam(Iron, new(0, 2.4f, -0.5f), new(0, 2.4f, 0.5f), 0.03f);
        // The rods shorten from 0.9 to 0.45 as they go from z -0.45 to 0.45.
        for (var i = 0; i < 4; i++)
            m.Box(Metal, 0.9f - 0.15f * i, (2.41f, 2.44f), Extent.Around(-0.45f + 0.3f * i, 0.03f), bevel: 0);
    }

    private static void SolarModel(MeshBuilder m)
    {
        m.Mirrored(() =>
            m.Beam(Iron, new(0.7f, 0, 0.3f), new(0.7f, 0.55f, 0.3f), 0.05f)
                .Beam(Iron, new(0.7f, 0, -0.3f), new(0.7f, 0.22f, -0.3f), 0.05f)
        );
        // At this pitch the panel's middle plane is about 0.57 high over the back legs and 0.23
        // over the front ones. The legs end at 0.55 and 0.22, inside its thickness, so a new pitch
        // needs new legs.
        using (m.At(y: 0.4f, pitch: -30))
        {
            m.Box(Metal, 1.8f, 0.05f, 1, bevel: 0);
            foreach (var x in new Extent(-0.87f, 0.87f).Split(0.43f))
                m.Tile(Glass, x.Grown(-0.015f), (-0.46f, -0.015f), 0.032f)
                    .Tile(Glass, x.Grown(-0.015f), (0.015f, 0.46f), 0.032f);
        }
    }
}
