/*
 * Adds loads and fittings to the wagons' roofs as chained calls on the chunk's builder, and models
 * a lift trolley as a separate node. Most calls hand Place a drawing made about the item's own
 * foot, and give a solid where the item should stop a runner; Churns and Lantern give none.
 * Stacked also adds a floor, so that its top can be walked on. What the player sees and what
 * blocks the way are given separately, so a change of size has to be made in both.
 */
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

/// <summary>What is fitted or lashed on top of the wagons.</summary>
public static class Cargo
{
    /// <summary>
    /// Height of the gap under the pipes. The solid and the model both build on it, so they move
    /// together.
    /// </summary>
    private const float GantryClearance = 1.2f;

    extension(ChunkBuilder c)
    {
        /// <summary>A container 1.3 wide on top of the load: a wall to run along, or a perch.</summary>
        public ChunkBuilder Stacked(float x, Extent z, Paint paint, float height = 1.5f)
        {
            // The floor height is read before the new floor is added, so it is that of the load
            // underneath, which must already be in the chunk. With a foot at 1 and a height of
            // 1.5, the new floor lies at 2.5.
            var (size, foot) = (new Vector3(1.3f, height, z.Size), c.FloorAt(x, z.Middle));
            return c.Place(x, z.Middle, 0, m => Freight.Container(m, size, paint), size)
                .Floor(Extent.Around(x, size.X), z, foot + height);
        }

        /// <summary>Filling pipes across the whole wagon, to slide under.</summary>
        public ChunkBuilder PipeGantry(float z) =>
            c.Solid(Width, (GantryClearance, GantryClearance + 0.3f), Extent.Around(z, 0.3f))
                .Place(0, z, 0, GantryModel);

        /// <summary>A cooling plant, 0.55 high: something to vault, or to crouch behind.</summary>
        public ChunkBuilder Chiller(float x, float z, float width = 1.1f) =>
            c.Place(x, z, 0, m => ChillerModel(m, width), solid: new(width, 0.5f, 0.55f));

        /// <summary>A load under a roped tarpaulin, 0.9 wide and 1.5 long.</summary>
        public ChunkBuilder Tarpaulin(float x, float z, Paint paint, float height = 0.7f) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    m.Box(Wood, 0.95f, (0, 0.1f), 1.55f, bevel: 0)
                        .Box(paint, 0.9f, (0.08f, height), 1.5f, bevel: 0.14f);
                    // A rope is a whole box through the load, 0.93 wide against 0.9 and 0.015
                    // taller, so just a thin band shows around the tarpaulin.
                    foreach (var rope in new[] { -0.45f, 0, 0.45f })
                        m.Box(Cream, 0.93f, (-0.1f, height + 0.015f), Extent.Around(rope, 0.05f), bevel: 0);
                },
                solid: new(0.9f, height, 1.5f)
            );

        /// <summary>Trunks and suitcases, 0.75 high.</summary>
        public ChunkBuilder Luggage(float x, float z) =>
            c.Place(
                x,
                z,
                x * 9,
                m =>
                {
                    var dice = c.DiceAt(x, z);
                    // The height ranges join, 0.36 to 0.36 and 0.58 to 0.58, so that no case
                    // floats or sinks; a change to one moves its neighbours. The solid below ends
                    // at 0.6, just over the second case.
                    foreach (
                        var (width, y) in new (float, Extent)[]
                        {
                            (0.85f, (0, 0.36f)),
                            (0.68f, (0.36f, 0.58f)),
                            (0.5f, (0.58f, 0.75f)),
                        }
                    )
                    {
                        // Ends with the pass, so a case's turn is its own and is not added to that
                        // of the case beneath.
                        using var turn = m.At(yaw: dice.Range(-14, 14));
                        m.Box(dice.Pick(Teal, Amber, Bark, Violet), width, y, width * 0.62f)
                            .Box(Brass, 0.14f, Extent.Around(y.Middle, 0.05f), width * 0.62f + 0.05f, bevel: 0)
                            .Mirrored(() =>
                                m.Box(
                                    Cream,
                                    Extent.Around(width * 0.3f, 0.05f),
                                    y.Grown(0.006f),
                                    width * 0.62f + 0.012f,
                                    bevel: 0
                                )
                            );
                    }
                },
                solid: new(0.75f, 0.6f, 0.5f)
            );

        /// <summary>Three milk churns, one behind the other.</summary>
        public ChunkBuilder Churns(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The middle churns are shifted a little in x to break the line. The lid
                    // starts at 0.5, below the neck's end at 0.52, which leaves no gap.
                    foreach (var (dx, dz) in new[] { (0f, -0.42f), (0.1f, 0), (-0.05f, 0.42f) })
                    {
                        using (m.At(dx, 0, dz))
                            m.Lathe(Steel, [(0.18f, 0), (0.18f, 0.34f), (0.1f, 0.46f), (0.1f, 0.52f)], 8)
                                .Lathe(Teal, [(0.13f, 0.5f), (0.13f, 0.55f), (0.03f, 0.6f)], 8);
                    }
                }
            );

        /// <summary>A lantern on a staff, with a pennant that streams in the wind.</summary>
        public ChunkBuilder Lantern(float x, float z) =>
            c.Place(
                x,
                z,
                0,
                m =>
                    m.Post(Iron, 0, 0, (-0.2f, 1.3f), 0.035f, sides: 5)
                        .Post(Lamp, 0, 0, (1.3f, 1.52f), 0.08f, 0.12f, sides: 6)
                        .Post(Iron, 0, 0, (1.52f, 1.66f), 0.16f, 0.02f, sides: 6)
                        .Flap(Amber, new(0, 1.25f, 0), new(0, 0.95f, 0), new(x * 0.12f, 1.12f, -0.7f))
            );
    }

    /// <summary>A linesmen's trolley whose raised deck, at the origin, reaches out to the left of its track.</summary>
    public static Node LiftTrolley(float outreach) =>
        Modelled
            .Scenery("Lift trolley", outreach, m => TrolleyModel(m, outreach))
            .Carrying(Hardware.Filling(2.4f, (-0.18f, 0), 1.5f), new Body { IsKinematic = true });

    /// <summary>
    /// Draws the deck about the origin and then the vehicle about its track. The body given in
    /// LiftTrolley covers the deck alone, so the vehicle below is there for the eye.
    /// </summary>
    private static void TrolleyModel(MeshBuilder m, float outreach)
    {
        m.Box(Amber, 2.4f, (-0.2f, -0.02f), 1.5f).Grating(2.2f, 1.3f).Mirrored(() => m.Railing(Amber, 1.16f, 1.4f));
        // From here to the end of the method x = 0 is the middle of the track, and the deck's
        // middle is at -outreach.
        using var track = m.At(outreach);
        m.Box(Amber, 2.8f, (Deck - 0.4f, Deck), (-1.8f, 2.8f), bevel: 0.08f)
            .Box(Teal, 2.4f, (Deck, Deck + 1.3f), (1.2f, 2.7f), bevel: 0.1f)
            .Box(Window, 2.42f, (Deck + 0.65f, Deck + 1.1f), (1.5f, 2.4f), bevel: 0)
            .Panel(Window, 1.9f, (Deck + 0.65f, Deck + 1.1f), 1.19f)
            .Box(Cream, 2.55f, (Deck + 1.25f, Deck + 1.4f), (1.1f, 2.8f))
            .Wheels(Iron, -1.1f)
            .Wheels(Iron, 2)
            .Around(2, () => m.Ball(Lamp, new(1, Deck - 0.15f, 1.8f), 0.12f, 6));
        // The struts cross: the left foot goes to the deck's right and the right foot to its left.
        // With an outreach of 3 they run from -1 to -2.1 and from 1 to -3.6, ending at the deck's
        // underside.
        foreach (var z in new[] { -0.55f, 0.55f })
            m.Beam(Cream, new(-1, Deck, z), new(0.9f - outreach, -0.2f, z), 0.13f)
                .Beam(Cream, new(1, Deck, z), new(-0.6f - outreach, -0.2f, z), 0.13f);
    }

    private static void GantryModel(MeshBuilder m)
    {
        // The middle of the solid bar, which spans 1.2 to 1.5; a pipe of radius 0.13 fills 1.22 to
        // 1.48 and so stays inside it.
        const float Middle = GantryClearance + 0.15f;
        // The pipe climbs one side of the wagon from below the roof's edge and stops at x = 0,
        // where its mirror image carries on.
        m.Mirrored(() =>
            m.Tube(
                    Teal,
                    [
                        new(Side, -0.6f, 0),
                        new(Side, Middle - 0.25f, 0),
                        new(Side - 0.25f, Middle, 0),
                        new(0, Middle, 0),
                    ],
                    0.13f,
                    sides: 8
                )
                .Cylinder(Cream, new(0.7f, Middle, 0), new(0.8f, Middle, 0), 0.17f, sides: 8)
                .Post(Cream, Side, 0, (0.4f, 0.5f), 0.18f)
                .Torus(Brass, new(Side, 0.8f, -0.18f), Vector3.Back, 0.16f, 0.03f, sides: 8, round: 3)
        );
    }

    private static void ChillerModel(MeshBuilder m, float width)
    {
        m.Box(Steel, width, (0, 0.52f), 0.55f, bevel: 0.06f).Box(Teal, width + 0.04f, (0, 0.12f), 0.59f, bevel: 0);
        // The fans follow from the width, one to a bay of about half a metre, so a wider plant
        // gets more of them and not larger ones.
        foreach (var bay in ((Extent)width).Grown(-0.06f).Split(0.5f))
        {
            // The casing ends at 0.52, the fan lies at 0.526 and its hub at 0.534, small steps
            // that keep the flat discs from flickering.
            m.Disc(Iron, new(bay.Middle, 0.526f, 0), Vector3.Up, 0.18f)
                .Disc(Teal, new(bay.Middle, 0.534f, 0), Vector3.Up, 0.07f, sides: 6);
            // Slats go on the face towards negative z only, 0.007 in front of the casing at
            // -0.275.
            foreach (var slat in new Extent(0.18f, 0.44f).Split(0.08f))
                m.Panel(Iron, bay.Grown(-0.05f), slat.Grown(-0.02f), -0.282f);
        }
    }
}
