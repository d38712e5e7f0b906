/*
 * Draws the outdoor ground and what stands on it. Apron lays its own paving over an Airfield, and
 * Airfield lays grass and concrete and parks jets along both sides or the right alone. Flat layers
 * are kept apart by small heights, from grass at -0.08 up to painted lines at 0.008, so that none
 * lies in the plane of another. Meshes given to Draw are built in the chunk's own coordinates,
 * while models given to Place are built round 0 and moved to their spot.
 */
using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The apron, and the airfield that lies round everything.</summary>
public static class Airside
{
    private const float SlabSize = 1.9f;
    private const float PavedHalfWidth = 30;
    private const float ApronHalfWidth = 7.6f;

    extension(ChunkBuilder c)
    {
        /// <summary>Open concrete with a service road down its middle. Parked aircraft keep that far from the path.</summary>
        public ChunkBuilder Apron(Extent z, float clear = 4.6f)
        {
            c.Airfield(z, clear, hasJetOnLeft: true).Floor(2 * PavedHalfWidth, z);
            // Paved in pieces of about 8, each with dice taken from its own start, so the shades
            // of one piece do not hang on how many slabs another has drawn.
            foreach (var stretch in z.Split(8))
                c.Draw(0, stretch.Middle, m => Paving(m, stretch, c.DiceAt(0, stretch.From)), castsShadow: false);
            return c;
        }

        /// <summary>The ground out to the horizon, with aircraft parked nose in.</summary>
        public ChunkBuilder Airfield(Extent z, float clear, bool hasJetOnLeft)
        {
            c.Draw(
                0,
                z.Middle,
                m => m.Tile(Grass, 160, z, -0.08f).Tile(Concrete.Dim(0.93f), 2 * PavedHalfWidth, z, -0.03f),
                castsShadow: false
            );
            // A piece of 13 or less gets no jet, as aircraft in neighbouring stands would crowd
            // each other. A stretch only 12 long therefore has none at all.
            foreach (var stand in z.Split(19).Where(stand => stand.Size > 13))
            {
                c.ParkingStand(stand, side: 1, clear);
                // The left-hand jets stand 1.5 further out than the right-hand ones, so the two
                // sides do not line up exactly.
                if (hasJetOnLeft)
                    c.ParkingStand(stand, side: -1, clear + 1.5f);
            }
            return c;
        }

        /// <summary>An airliner with its nose to the runner at yaw 0, whose wings are at <see cref="Aircraft.WingHeight"/>.</summary>
        public ChunkBuilder Airliner(float x, float z, float yaw = 0, Paint? livery = null) =>
            c.Place(x, z, yaw, m => m.Airliner(livery ?? Orange), y: 0);

        /// <summary>Makes part of a wing solid, for those who stand on it.</summary>
        public ChunkBuilder WingDeck(Extent x, Extent z) =>
            c.Solid(x, (Aircraft.WingHeight - 0.15f, Aircraft.WingHeight), z);

        public ChunkBuilder ControlTower(float x, float z) => c.Place(x, z, 0, ControlTowerModel, y: 0);

        /// <summary>A row of cones along z.</summary>
        public ChunkBuilder Cones(float x, Extent z)
        {
            // A cone stands in the middle of each piece, so a row starts and ends about 0.7 inside
            // the extent it is given.
            foreach (var place in z.Split(1.4f))
                c.Place(x, place.Middle, 0, m => m.TrafficCone(Orange, White));
            return c;
        }

        public ChunkBuilder Windsock(float x, float z) => c.Place(x, z, x > 0 ? 60 : -60, WindsockModel);

        /// <summary>A ring with an H, painted on the ground.</summary>
        public ChunkBuilder Helipad(float z) =>
            c.Place(
                0,
                z,
                0,
                m =>
                {
                    // White at 2.8 under blue at 2.6 leaves a ring 0.2 wide. The H lies 0.02
                    // higher, so the blue does not cover it.
                    using (m.At(y: 0.02f, pitch: 90))
                        m.Roundel(Vector3.Zero, 24, (White, 2.8f), (Blue, 2.6f));
                    // The uprights begin at 0.6 on either side, and the bar is 1.2 wide, so it
                    // just meets their inner edges.
                    m.Mirrored(() => m.Tile(White, (0.6f, 0.95f), 2.6f, 0.04f)).Tile(White, 1.2f, 0.35f, 0.04f);
                }
            );

        private void ParkingStand(Extent z, int side, float clear)
        {
            // Half the aircraft's length is added to clear, so it is the nose that stops at that
            // distance, not the middle. With clear at 4.6 the nose is 4.6 from the path.
            var x = side * (clear + Aircraft.HalfLength);
            c.Draw(
                x,
                z.Middle,
                m =>
                {
                    var dice = c.DiceAt(x, z.From);
                    using var place = m.At(x, 0, z.Middle, yaw: side * 90);
                    // The livery is picked before the cart draws on the same dice. Swapping the
                    // two would change both the colours and the luggage.
                    m.Tile(Orange, 0.2f, 2 * Aircraft.HalfLength, -0.015f)
                        .Airliner(dice.Pick(Orange, Blue, Luggage[2], Luggage[3]));
                    using (m.At(side * 4, 0, -7.5f, yaw: 20))
                        GroundFleet.Cart(m, dice);
                },
                castsShadow: false
            );
        }
    }

    private static void Paving(MeshBuilder m, Extent z, Rng dice)
    {
        Extent across = 2 * ApronHalfWidth;
        // A dark bed just under the slabs. Each slab is drawn 0.02 short on every edge, so the bed
        // shows between them as joints 0.04 wide.
        m.Tile(Concrete.Dim(0.8f), across, z, -0.01f);
        foreach (var row in z.Split(SlabSize))
        {
            foreach (var x in across.Split(SlabSize))
                m.Tile(Concrete.Dim(dice.Range(0.91f, 1)), x.Grown(-0.02f), row.Grown(-0.02f));
            // Each row loses 0.35 at both ends of its line, which makes dashes: about 1.2 of paint
            // in a row of 1.9.
            m.Mirrored(() => m.Tile(White, (1.5f, 1.64f), row.Grown(-0.35f), 0.008f));
        }
        m.Tile(Orange, 0.16f, z, 0.008f)
            .Mirrored(() =>
                m.Tile(White, (3.1f, 3.2f), z, 0.008f)
                    .Tile(Orange, (3.26f, 3.36f), z, 0.008f)
                    .Post(Steel, 3.6f, z.Middle, (0, 0.16f), 0.07f, sides: 5)
                    .Ball(Cyan, new(3.6f, 0.22f, z.Middle), 0.09f, 5)
            );
        // Picked after the slabs have used the dice, so a change in slab count can move the emblem
        // to the other lane.
        using (m.At(dice.Pick(-0.82f, 0.82f), 0.008f, z.At(0.3f), scale: 0.6f))
            m.Pictogram(White);
    }

    private static void WindsockModel(MeshBuilder m)
    {
        m.Post(Steel, 0, 0, (0, 0.12f), 0.2f).Post(White, 0, 0, (0, 3.1f), 0.04f, sides: 5);
        // A pitch past 90 lets the sock droop 10 degrees below level.
        using var sock = m.At(y: 2.95f, pitch: 100);
        // Five sleeves of 0.26 make a sock 1.3 long. Each one's far radius is the next one's near
        // radius, 0.194 between the first and second, so the taper has no steps.
        for (var i = 0; i < 5; i++)
            m.Post(
                i % 2 == 0 ? Orange : White,
                0,
                0,
                (i * 0.26f, (i + 1) * 0.26f),
                0.22f - i * 0.026f,
                0.194f - i * 0.026f
            );
    }

    /// <summary>
    /// The profiles are pairs of radius and height. Each part starts at the height where the one
    /// below it ends, 8.4 for the glass and 9.7 for the roof, so a change to one height has to be
    /// made in its neighbour too.
    /// </summary>
    private static void ControlTowerModel(MeshBuilder m) =>
        m.Lathe(White, [(1.7f, 0), (1.1f, 3), (1, 7.4f), (2.1f, 8.4f)], 8, smoothAngle: 0)
            .Post(Orange, 0, 0, (5.2f, 6.2f), 1.1f)
            .Lathe(Window, [(1.9f, 8.4f), (2.3f, 9.7f)], 8, smoothAngle: 0)
            .Lathe(Orange, [(2.5f, 9.7f), (2.5f, 10), (0.4f, 10.5f)], 8, smoothAngle: 0)
            .Post(Steel, 0, 0, (10.4f, 12), 0.06f, sides: 4)
            .Ball(White, new(0.9f, 10.8f, 0), 0.5f, 7);
}
