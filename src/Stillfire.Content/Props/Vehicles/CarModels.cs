/*
 * Draws cars from the measures in a CarBody: Cars.Build calls Bodywork first and then the body's
 * Extras, which is one of TaxiSign, Spoiler, Bed or CargoBox, or null. These share one mesh and
 * one space, with the origin on the ground under the car's middle and the nose towards +z. Axle
 * and BackDoor are drawn about their own middle or hinge instead, because Cars gives them nodes
 * that move apart from the body. The extras hold some fixed positions along z that suit the body
 * that names them, so check those before giving an extra to another body.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>The bodywork of every <see cref="CarBody"/>.</summary>
internal static class CarModels
{
    /// <summary>
    /// Cars also uses this for the height of the axles and the rate at which wheels turn, so wheels
    /// of a new size still touch the ground and roll without slipping.
    /// </summary>
    public const float WheelRadius = 0.29f;
    /// <summary>
    /// The top of the cargo walls and of the doors, which must match to close the box.
    /// </summary>
    public const float CargoHeight = 2.2f;

    private const float Sill = 0.2f;

    private static Paint Window => 0x39507F;
    private static Paint TailLight => 0xF0805E;

    public static void Bodywork(MeshBuilder m, CarBody body, Paint paint)
    {
        // The tail is the last part of the outline. With a deck, it drops from belt to deck just
        // behind the cabin: the pickup goes (-0.05, 0.78), (-0.05, 0.55), (-1.65, 0.55). Without
        // one, it slopes down at the back: the saloon goes (-1.34, 0.72), (-1.5, 0.58).
        var (nose, side, belt) = (body.Length / 2, body.Width / 2, body.Belt);
        (float, float)[] tail = body.Deck is { } deck
            ? [(body.Cabin.From - 0.05f, belt), (body.Cabin.From - 0.05f, deck), (-nose, deck)]
            : [(-nose + 0.16f, belt), (-nose, belt - 0.14f)];
        // The outline, as z and y, goes along the bottom to the nose and back over the top, and
        // the points must keep that order. The Min is for short bonnets: the bus has only 0.08
        // ahead of its cabin, so its edge is set back 0.04 and not 0.16, which would put it behind
        // the windscreen.
        m.Slab(
            paint,
            body.Width,
            [
                (-nose, Sill),
                (nose, Sill),
                (nose, belt - 0.2f),
                (nose - MathF.Min(0.16f, (nose - body.Cabin.To) / 2), belt - 0.06f),
                (body.Cabin.To, belt),
                .. tail,
            ],
            bevel: 0.06f
        );
        Cabin(m, body, paint);

        var lights = belt - 0.32f;
        // Half a turn makes the rear bumper from the front one. The grille and the plate come
        // after it and so appear at one end only.
        m.Around(
                2,
                () =>
                    m.Box(
                        Steel,
                        body.Width + 0.04f,
                        (Sill - 0.02f, Sill + 0.12f),
                        (nose - 0.12f, nose + 0.07f),
                        bevel: 0.04f
                    )
            )
            .Box(Black, side * 0.85f, Extent.Around(lights + 0.04f, 0.13f), (nose - 0.05f, nose + 0.012f), bevel: 0)
            .Panel(Ivory, 0.34f, (0.35f, 0.46f), -nose - 0.008f);
        m.Mirrored(() =>
        {
            m.Ball(Lamp, new(side - 0.22f, lights + 0.05f, nose - 0.01f), new Vector3(0.11f, 0.1f, 0.05f), 8)
                .Box(TailLight, (side - 0.34f, side - 0.1f), (0.38f, 0.48f), (-nose - 0.02f, -nose + 0.05f), bevel: 0)
                .Box(
                    paint,
                    (side - 0.04f, side + 0.1f),
                    (belt + 0.02f, belt + 0.11f),
                    Extent.Around(body.Cabin.To - 0.16f, 0.05f),
                    bevel: 0
                )
                .Box(Ivory, (side, side + 0.012f), Extent.Around(0.48f, 0.05f), 2 * (body.Axle - 0.42f), bevel: 0);
            // These are only the dark wheel arches; the wheels are separate nodes. An arch may not
            // rise above the bodywork over it: behind, the pickup's deck allows 0.55 - 0.29 =
            // 0.26, while in front the usual 0.35 fits.
            foreach (var z in new[] { -body.Axle, body.Axle })
                m.Cylinder(
                    Black,
                    new(side - 0.1f, WheelRadius, z),
                    new(side + 0.006f, WheelRadius, z),
                    MathF.Min(WheelRadius + 0.06f, (z < 0 ? body.Deck ?? belt : belt) - WheelRadius),
                    sides: 12
                );
        });
    }

    /// <summary>Both wheels of an axle, about its middle.</summary>
    public static void Axle(MeshBuilder m, float width) =>
        m.Mirrored(() =>
        {
            // The roll turns the lathe's y outwards along x. Both wheels are in one mesh about the
            // axle's middle, so a single Rotator on that node spins the pair.
            using (m.At(width / 2 - 0.04f, roll: -90))
            {
                m.Lathe(0x3B3856, [(WheelRadius, -0.12f), (WheelRadius, 0.06f), (WheelRadius - 0.06f, 0.11f)], 12)
                    .Lathe(Ivory, [(0.16f, 0.11f), (0.12f, 0.135f)], 8)
                    .Tile(DarkSteel, 0.05f, 0.2f, 0.14f);
            }
        });

    /// <summary>The left back door of a cargo box, from its hinge.</summary>
    public static void BackDoor(MeshBuilder m, CarBody body, Paint paint) =>
        m.Box(Ivory, (0, body.Width / 2), (body.RiderHeight, CargoHeight), 0.06f, bevel: 0.02f)
            .Box(paint, (0.03f, body.Width / 2 - 0.02f), (1.1f, 1.45f), 0.07f, bevel: 0)
            .Post(
                DarkSteel,
                body.Width / 2 - 0.12f,
                -0.05f,
                (body.RiderHeight + 0.08f, CargoHeight - 0.08f),
                0.02f,
                sides: 4
            );

    /// <summary>
    /// The unused paint is there because the method has to fit CarBody.Extras.
    /// </summary>
    public static void TaxiSign(MeshBuilder m, CarBody body, Paint paint)
    {
        m.Taper(
            Lamp,
            (body.Height, body.Height + 0.15f),
            0.46f,
            Extent.Around(body.Top.Middle, 0.2f),
            0.38f,
            Extent.Around(body.Top.Middle, 0.1f)
        );
        // Odd cells are raised by 0.07, the height of a cell, which makes two rows of checks that
        // meet at the corners. They end at 0.55, short of the wheel arches, which begin at 0.93 -
        // 0.35 = 0.58.
        foreach (var (i, z) in new Extent(-0.55f, 0.55f).Split(0.09f).Index())
            m.Box(Black, body.Width + 0.012f, Extent.Around(0.55f + i % 2 * 0.07f, 0.07f), z, bevel: 0);
    }

    public static void Spoiler(MeshBuilder m, CarBody body, Paint paint) =>
        m.Box(Ivory, body.Width - 0.05f, Extent.Around(body.Belt + 0.2f, 0.05f), (-1.52f, -1.24f), bevel: 0.015f)
            .Mirrored(() =>
                m.Box(Black, (0.36f, 0.41f), (body.Belt - 0.05f, body.Belt + 0.18f), (-1.4f, -1.28f), bevel: 0)
                    .Tile(Ivory, (0.05f, 0.2f), body.Top, body.Height + 0.004f)
            );

    /// <summary>
    /// Adds the floor, tailboard and side walls around the deck that Bodywork left open. The walls
    /// start 0.06 below the deck so that no gap shows, and end at z = 0, where the pickup's cabin
    /// begins.
    /// </summary>
    public static void Bed(MeshBuilder m, CarBody body, Paint paint)
    {
        var (tail, side) = (-body.Length / 2, body.Width / 2);
        Extent wall = (body.RiderHeight - 0.06f, body.Belt);
        m.Tile(DarkSteel, body.Width - 0.2f, (tail + 0.08f, -0.06f), body.RiderHeight + 0.004f)
            .Box(paint, body.Width - 0.2f, wall, (tail, tail + 0.09f))
            .Mirrored(() =>
                m.Box(paint, (side - 0.11f, side + 0.002f), wall, (tail, 0))
                    .Ball(Lamp, new(0.25f, body.Height + 0.07f, 0.5f), 0.08f, 6)
            );
    }

    /// <summary>
    /// The box has a floor, a roof, sides and a front wall, but nothing at the back, which Cars
    /// closes with two doors. The stripe from 1.1 to 1.45 is at the same height as the one in
    /// BackDoor, so it runs on round the corner.
    /// </summary>
    public static void CargoBox(MeshBuilder m, CarBody body, Paint paint)
    {
        Extent along = (-body.Length / 2, body.Cabin.From - 0.06f),
            high = (body.RiderHeight, CargoHeight);
        var side = body.Width / 2;
        m.Tile(DarkSteel, body.Width - 0.1f, along, body.RiderHeight + 0.004f)
            .Box(Ivory, body.Width + 0.06f, (CargoHeight, CargoHeight + 0.09f), along.Grown(0.03f))
            .Box(Ivory, body.Width, high, (along.To - 0.08f, along.To), bevel: 0)
            .Mirrored(() =>
                m.Box(Ivory, (side - 0.06f, side + 0.01f), high, along, bevel: 0)
                    .Box(paint, (side, side + 0.02f), (1.1f, 1.45f), along, bevel: 0)
            );
    }

    private static void Cabin(MeshBuilder m, CarBody body, Paint paint)
    {
        // Half the cabin's width at the belt and at the roof, and the height where the glass ends.
        // The sides lean in by 0.09; the saloon goes from 0.595 to 0.505.
        var (low, high, eaves) = (body.Width / 2 - 0.08f, body.Width / 2 - 0.17f, body.Height - 0.06f);
        m.Taper(Window, (body.Belt - 0.01f, eaves), 2 * low, body.Cabin, 2 * high, body.Top)
            .Box(
                body.Height > 1.25f ? Ivory : paint,
                2 * high + 0.12f,
                (eaves - 0.05f, body.Height),
                body.Top.Grown(0.07f),
                bevel: 0.04f
            );
        // A longer roof gets more windows, with one pillar more than there are bays. The pillar
        // counter is a float so that pillar / bays is a fraction: 0, 0.5 and 1 for two bays.
        var bays = body.Top.Split(0.62f).Count();
        m.Mirrored(() =>
        {
            for (var pillar = 0f; pillar <= bays; pillar++)
                m.Beam(
                    paint,
                    new(low - 0.01f, body.Belt - 0.02f, body.Cabin.Grown(-0.02f).At(pillar / bays)),
                    new(high - 0.01f, eaves, body.Top.Grown(-0.01f).At(pillar / bays)),
                    0.075f
                );
        });
    }
}
