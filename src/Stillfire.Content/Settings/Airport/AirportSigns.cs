/*
 * Makes the airport's lettered signs and the fittings that carry them. Notice turns a text and a
 * ground colour into a Poster with the shared aspect, and Sign sets that poster on a navy board.
 * The builder extensions place whole fittings in a chunk, while the mesh extensions draw their
 * parts round the current origin, so the same sign serves from the roof and on the flight board.
 */
using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

/// <summary>What tells travellers where to go.</summary>
public static class AirportSigns
{
    public static readonly Poster Departures = Notice("DEPARTURES");
    public static readonly Poster CheckIn = Notice("CHECK-IN");
    public static readonly Poster Security = Notice("SECURITY");
    public static readonly Poster Baggage = Notice("BAGGAGE");
    public static readonly Poster AllGates = Notice("GATES 1-24");
    public static readonly Poster Passports = Notice("PASSPORTS");
    public static readonly Poster Boarding = Notice("NOW BOARDING", ground: 0x3FAE7C);
    public static readonly Poster Closed = Notice("GATE CLOSED", ground: 0x5E6688);
    public static readonly Poster DutyFree = Notice("DUTY FREE", ground: 0x8C78CE);
    public static readonly Poster Cafe = Notice("JETLAG CAFE", ground: 0x3FA39A);
    public static readonly Poster Books = Notice("NEWS & BOOKS", ground: 0x3F7FC9);
    public static readonly Poster[] Gates = [Notice("GATE 7"), Notice("GATE 12"), Notice("GATE 21")];

    /// <summary>
    /// Used both when a poster is made and when its panel is measured, so that lettering is not
    /// stretched. A sign 2.2 wide is 0.55 high.
    /// </summary>
    private const float SignAspect = 4;

    extension(ChunkBuilder c)
    {
        /// <summary>Hangs from the roof, above the camera.</summary>
        public ChunkBuilder HangingSign(float x, float z, Poster sign) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The rods start at 3.8, inside the board, which reaches from 3.25 to 3.9 with
                    // its frame, so no gap shows between them.
                    m.Mirrored(() => m.Post(Steel, 0.9f, 0, (3.8f, 5), 0.02f, sides: 4));
                    m.Sign(sign, width: 2.2f, foot: 3.3f);
                },
                y: 0
            );

        /// <summary>A model of an airliner, banking on wires above the camera.</summary>
        public ChunkBuilder HangingModel(float x, float z) =>
            c.Place(
                x,
                z,
                x > 0 ? 55 : -55,
                m =>
                {
                    // Drawn before the tilt below is opened, so the wires hang straight while the
                    // model banks.
                    m.Mirrored(() => m.Post(Steel, 0.7f, 0.1f, (3.6f, 5), 0.012f, sides: 3));
                    // The roll changes sign with the side, as the yaw does, so models on the left
                    // and right mirror each other. At x 0 the left-hand values are used.
                    using (m.At(y: 3.2f, pitch: 12, roll: x > 0 ? -14 : 14, scale: 0.17f))
                        m.Airliner(Blue);
                },
                y: 0
            );

        /// <summary>A board of flights on two legs, 2.4 wide and 3 high.</summary>
        public ChunkBuilder FlightBoard(float x, float z, float yaw = 0, float scale = 1) =>
            c.Place(
                x,
                z,
                yaw,
                m =>
                {
                    using var grown = m.At(scale: scale);
                    // The legs reach 1.1 while the screen starts at 1, so they run 0.1 up into it.
                    // The sign starts at 2.42, just above the screen's top at 2.4, and ends near
                    // 3.
                    m.Mirrored(() => m.Box(Steel, (0.8f, 0.92f), (0, 1.1f), 0.12f, bevel: 0));
                    m.Flights(foot: 1).Sign(Departures, width: 2.3f, foot: 2.42f);
                }
            );

        /// <summary>An aeroplane in a ring, laid into the floor.</summary>
        public ChunkBuilder Emblem(float z, float x = 0) =>
            c.Place(
                x,
                z,
                0,
                m =>
                {
                    // The roundel is upright as it comes and is pitched flat. Its discs go from
                    // large to small, which leaves an orange band of 0.12 and a white one of 0.08
                    // round the blue.
                    using (m.At(y: 0.014f, pitch: 90))
                        m.Roundel(Vector3.Zero, 20, (Orange, 1.3f), (White, 1.18f), (Blue, 1.1f));
                    // The pictogram is modelled flat already, so it is only lifted, to lie above
                    // the roundel and not in the same plane.
                    using (m.At(y: 0.032f))
                        m.Pictogram(White);
                }
            );
    }

    extension(MeshBuilder m)
    {
        internal MeshBuilder Sign(Poster sign, float width, float foot)
        {
            // Height follows from width. The board is then grown by 0.05 on every side, and the
            // panel sits at -0.07, 0.01 in front of the board's face at -0.06.
            Extent y = (foot, foot + width / SignAspect);
            return m.Box(Navy, width + 0.1f, y.Grown(0.05f), 0.12f, bevel: 0).Panel(sign.Paint, width, y, -0.07f);
        }

        /// <summary>A screen 2.4 by 1.4, with a line for each flight.</summary>
        internal MeshBuilder Flights(float foot)
        {
            m.Box(Navy, 2.4f, (foot, foot + 1.4f), 0.14f);
            foreach (var (i, row) in new Extent(foot + 0.08f, foot + 1.32f).Split(0.18f).Index())
            {
                // Taking 0.045 off both edges leaves dark strips between the lines: a row of 0.18
                // shows 0.09 of light.
                var line = row.Grown(-0.045f);
                // Three blocks stand for time, place and status. The middle one varies in length:
                // i * 5 % 4 gives 0, 1, 2, 3 and then repeats, so it ends at -0.05, 0.1, 0.25 or
                // 0.4, short of the status at 0.6. Rows 1, 4, 7 and so on get the amber status.
                m.Panel(Cyan, (-1.08f, -0.76f), line, -0.08f)
                    .Panel(Light, (-0.66f, -0.05f + i * 5 % 4 * 0.15f), line, -0.08f)
                    .Panel(Paint.Glowing(i % 3 == 1 ? 0xFFB45E : 0x7CE6A4), (0.6f, 1.08f), line, -0.08f);
            }
            return m;
        }

        /// <summary>An aeroplane from above, 1.8 long, heading +z.</summary>
        internal MeshBuilder Pictogram(Paint paint) =>
            m.Mirrored(() =>
                m.Face(paint, new(0, 0, 0.92f), new(0.11f, 0, 0.7f), new(0.09f, 0, -0.7f), new(0, 0, -0.8f))
                    .Face(
                        paint,
                        new(0.05f, 0, 0.36f),
                        new(0.85f, 0, -0.16f),
                        new(0.85f, 0, -0.32f),
                        new(0.05f, 0, -0.08f)
                    )
                    .Face(paint, new(0.05f, 0, -0.52f), new(0.34f, 0, -0.76f), new(0.34f, 0, -0.88f), new(0, 0, -0.78f))
            );
    }

    /// <summary>
    /// Orange is the ground unless another is given. The aspect has to be the one Sign divides by.
    /// </summary>
    private static Poster Notice(string text, uint ground = 0xF08A2C) =>
        new(text, ink: 0xFFFFFF, ground, aspect: SignAspect, glow: 0.8f);
}
