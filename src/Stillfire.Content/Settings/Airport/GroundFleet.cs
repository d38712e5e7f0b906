/*
 * Models the ground vehicles and freight, and places them in a chunk with the solids and floors
 * that go with them. The builder extensions choose a spot, a yaw and sometimes a solid box, and
 * pass on a model method that draws round 0 with its wheels on y 0. Cart is shared by the single
 * cart, the train and the parked aircraft, and Wheels by all that rolls. Heights that can be stood
 * on are constants, so the mesh and the floor agree.
 */
using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>What serves the aircraft. Each vehicle is modelled heading +z.</summary>
public static class GroundFleet
{
    /// <summary>
    /// Serves the mesh, the solid and the floor on top alike, so a container cannot be seen at one
    /// height and stood on at another.
    /// </summary>
    public const float ContainerHeight = 1.3f;
    public const float StairsHeight = 1.7f;

    /// <summary>
    /// A cart's tow bar reaches 1.12 forward, and the tail of the one ahead is at 1.9 - 0.8 = 1.1,
    /// so the bar just touches it. A greater pitch would open a gap.
    /// </summary>
    private const float CartPitch = 1.9f;

    extension(ChunkBuilder c)
    {
        /// <summary>A cart of luggage, 1.6 long and 0.75 high: cover, or something to vault.</summary>
        public ChunkBuilder BaggageCart(float x, float z, float yaw = 90) =>
            c.Place(x, z, yaw, m => Cart(m, c.DiceAt(x, z)), solid: new(0.85f, 0.55f, 1.6f));

        public ChunkBuilder BaggageTrain(float x, float z, float yaw = 0) => c.Place(x, z, yaw, Train);

        /// <summary>A freight container, 1.5 square, whose top can be stood on.</summary>
        public ChunkBuilder Container(float x, float z, Paint? paint = null) =>
            c.Place(x, z, 0, m => ContainerModel(m, paint ?? Blue), solid: new(1.5f, ContainerHeight, 1.4f))
                .Floor(Extent.Around(x, 1.5f), Extent.Around(z, 1.4f), c.FloorAt(x, z) + ContainerHeight);

        /// <summary>Boarding stairs that climb away from the runner, to a landing at x, z.</summary>
        public ChunkBuilder Airstairs(float x, float z) =>
            c.Place(x, z, 0, StairsModel).Floor(Extent.Around(x, 1.1f), Extent.Around(z, 1.1f), StairsHeight);

        public ChunkBuilder Bowser(float x, float z, float yaw = 0) =>
            c.Place(x, z, yaw, BowserModel, solid: new(1.5f, 1.8f, 4.4f));
    }

    /// <summary>A tug with three carts behind it.</summary>
    public static void Train(MeshBuilder m)
    {
        Wheels(m, width: 0.95f, radius: 0.22f, -0.45f, 0.5f);
        m.Box(Orange, 0.9f, (0.18f, 0.62f), 1.6f, bevel: 0.08f)
            .Box(Navy, 0.6f, (0.6f, 0.95f), (-0.62f, -0.48f))
            .Box(White, 0.95f, (1.42f, 1.5f), (-0.75f, 0.35f))
            .Ball(Paint.Glowing(0xFFB45E), new(0, 1.56f, -0.2f), 0.08f, 5)
            .Mirrored(() =>
                m.Beam(Steel, new(0.4f, 0.6f, 0.42f), new(0.4f, 1.44f, 0.28f), 0.05f)
                    .Beam(Steel, new(0.4f, 0.6f, -0.68f), new(0.4f, 1.44f, -0.68f), 0.05f)
                    .Disc(Light, new(0.27f, 0.45f, 0.81f), Vector3.Forward, 0.08f, sides: 6)
            );
        // Carts follow at z -1.9, -3.8 and -5.7. Their dice are seeded with 1, 2 and 3, so the
        // three differ from each other but are the same in every train.
        for (var i = 1; i <= 3; i++)
        {
            using (m.At(z: -i * CartPitch))
                Cart(m, new Rng(i));
        }
    }

    public static void Cart(MeshBuilder m, Rng dice)
    {
        Wheels(m, width: 0.85f, radius: 0.13f, -0.55f, 0.55f);
        m.Box(Blue, 0.85f, (0.2f, 0.3f), 1.6f, bevel: 0)
            .Beam(Rubber, new(0, 0.24f, 0.8f), new(0, 0.24f, 1.12f), 0.05f)
            .Around(2, () => m.Box(Steel, 0.85f, (0.3f, 0.62f), (0.75f, 0.8f), bevel: 0));
        // Each case uses the dice three times, for yaw, size and then colour. The order is part of
        // the result: the same dice give the same load only while it stays.
        foreach (var place in new Extent(-0.72f, 0.72f).Split(0.29f))
        {
            using (m.At(0, 0.3f, place.Middle, yaw: dice.Range(-8, 8), scale: dice.Range(0.8f, 1.05f)))
                m.Suitcase(dice.Pick(Luggage));
        }
    }

    public static void ContainerModel(MeshBuilder m, Paint paint)
    {
        m.Slab(
                Stone,
                1.44f,
                [(-0.68f, 0.08f), (0.68f, 0.08f), (0.68f, ContainerHeight), (-0.68f, ContainerHeight)],
                bevel: 0.06f
            )
            .Box(Rubber, 1.5f, (0, 0.1f), 1.4f, bevel: 0)
            .Around(
                4,
                () =>
                {
                    m.Box(Steel, (0.66f, 0.74f), (0.1f, ContainerHeight), (0.64f, 0.72f), bevel: 0)
                        .Panel(paint, 1.16f, (0.22f, 1.16f), -0.725f);
                    // The emblem is modelled flat, so the inner turn stands it up and the outer
                    // roll then tilts it on the panel. It sits 0.01 in front of the paint at
                    // -0.725.
                    using (m.At(0, 0.7f, -0.735f, roll: -40))
                    using (m.At(pitch: -90, scale: 0.42f))
                        m.Pictogram(White);
                }
            );
    }

    private static void StairsModel(MeshBuilder m)
    {
        const float Run = 2.2f;
        Wheels(m, width: 1.2f, radius: 0.18f, -2.1f, 0.3f);
        m.Box(Blue, 1.1f, (0.15f, 0.4f), (-2.3f, 0.55f)).Box(White, 1.1f, (StairsHeight - 0.1f, StairsHeight), 1.1f);
        // Treads rise by 1.7 / 8.5 = 0.2 and are 0.2 thick, so each begins where the last one
        // ends. The first spans 0 to 0.2 and the eighth 1.4 to 1.6, one small step of 0.1 below
        // the landing.
        foreach (var (i, z) in new Extent(-0.55f - Run, -0.55f).Split(Run / 8).Index())
            m.Box(i % 2 == 0 ? White : Stone, 1, Extent.Around((i + 0.5f) * StairsHeight / 8.5f, 0.2f), z, bevel: 0);
        m.Mirrored(() =>
            m.Beam(Orange, new(0.53f, 0.2f, -0.55f - Run), new(0.53f, StairsHeight, -0.5f), 0.06f, 0.36f)
                .Beam(Steel, new(0.45f, 0.4f, 0.4f), new(0.45f, StairsHeight, 0.4f), 0.09f)
                .Beam(Steel, new(0.45f, 0.4f, -1.4f), new(0.45f, StairsHeight - 0.1f, 0.4f), 0.06f)
        );
    }

    private static void BowserModel(MeshBuilder m)
    {
        Wheels(m, width: 1.55f, radius: 0.34f, -1.5f, -0.7f, 1.5f);
        m.Box(Rubber, 1.2f, (0.3f, 0.55f), 4.3f, bevel: 0)
            .Slab(Orange, 1.45f, [(1, 0.45f), (2.2f, 0.45f), (2.2f, 1.05f), (2, 1.65f), (1, 1.65f)], bevel: 0.06f)
            .Slab(Navy, 1.48f, [(1.3f, 1.08f), (2.21f, 1.08f), (2.06f, 1.52f), (1.3f, 1.52f)])
            .Mirrored(() => m.Disc(Light, new(0.48f, 0.75f, 2.21f), Vector3.Forward, 0.11f, sides: 6))
            .Post(Steel, 0, -0.6f, (1.8f, 1.98f), 0.22f);
        // Lays the lathe on its side, so its heights run along the vehicle. The tank ends at 0.95,
        // just short of the cab's back at 1.
        using var tank = m.At(y: 1.18f, pitch: 90);
        m.Lathe(White, [(0, -2.25f), (0.5f, -2.15f), (0.72f, -1.9f), (0.72f, 0.7f), (0.4f, 0.95f)], 12)
            .Lathe(Blue, [(0.73f, -1.1f), (0.73f, -0.1f)], 12, capped: false);
    }

    /// <summary>
    /// The axle is as high as the radius, so the wheel just touches the ground. A wheel starts 0.7
    /// of its radius inside the body's edge and stands 0.02 out: for a cart, from x 0.334 to 0.445.
    /// Only one side is drawn, and Mirrored adds the other.
    /// </summary>
    private static void Wheels(MeshBuilder m, float width, float radius, params float[] axles) =>
        m.Mirrored(() =>
        {
            foreach (var z in axles)
                m.Cylinder(
                    Rubber,
                    new(width / 2 - radius * 0.7f, radius, z),
                    new(width / 2 + 0.02f, radius, z),
                    radius,
                    sides: 8
                );
        });
}
