/*
 * Models a motorbike as one painted frame with two wheel nodes and a blob shadow. Build makes the
 * wheels, places them at the hubs, and gives the same nodes both to the frame and to the caller,
 * who can then turn them. Frame takes saddle, grips and pegs from Rides, so a rider posed on those
 * places meets the model. The hubs are shared by the wheels and by the fork and rear beams that
 * reach for them.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>A motorbike on its origin, heading +z, built round the places in <see cref="Rides"/>.</summary>
public static class Motorbike
{
    /// <summary>
    /// This is the height of both hubs as well as the wheel's size, which is what sets the tyres on
    /// the ground at y 0.
    /// </summary>
    public const float WheelRadius = 0.24f;

    private static Vector3 FrontHub => new(0, WheelRadius, 0.62f);
    private static Vector3 BackHub => new(0, WheelRadius, -0.5f);

    /// <summary>
    /// The front wheel is at index 0 and the back wheel at 1; callers that treat them differently
    /// depend on that order.
    /// </summary>
    public static Node Build(Paint paint, out Node[] wheels)
    {
        wheels = [Modelled.Figure("Bike wheel", Wheel).At(FrontHub), Modelled.Figure("Bike wheel", Wheel).At(BackHub)];
        return Modelled
            .Figure("Motorbike", paint, m => Frame(m, paint))
            .With([.. wheels])
            .Carrying(new BlobShadow { Size = new(0.7f, 1.9f) });
    }

    private static void Frame(MeshBuilder m, Paint paint)
    {
        // The saddle's top is exactly at saddle.Y. The bodywork below has fixed numbers, so a
        // large change in Rides would pull seat and bars away from it.
        var (saddle, grip, peg) = (Rides.BikeSaddle, Rides.BikeGrip, Rides.BikePeg);
        // Fork and handlebar meet here, 0.05 below the grips, so the two stay joined when the grip
        // height changes.
        var stem = new Vector3(0, grip.Y - 0.05f, 0.42f);
        m.Ball(paint, new(0, 0.57f, 0.17f), new Vector3(0.14f, 0.12f, 0.24f))
            .Box(Black, 0.22f, (saddle.Y - 0.08f, saddle.Y), Extent.Around(saddle.Z - 0.04f, 0.44f), bevel: 0.03f)
            .Slab(
                paint,
                0.24f,
                [
                    (0.1f, 0.4f),
                    (0.1f, 0.49f),
                    (-0.4f, 0.5f),
                    (-0.46f, 0.63f),
                    (-0.72f, 0.66f),
                    (-0.68f, 0.56f),
                    (-0.3f, 0.4f),
                ],
                bevel: 0.025f
            )
            .Box(DarkSteel, 0.24f, (0.16f, 0.44f), (-0.16f, 0.28f), bevel: 0.05f)
            .Cylinder(Steel, new(-0.14f, 0.27f, 0.08f), new(0.14f, 0.27f, 0.08f), 0.08f, sides: 8)
            .Slab(
                paint,
                0.26f,
                [(0.4f, 0.56f), (0.41f, 0.8f), (0.5f, 0.78f), (0.62f, 0.64f), (0.58f, 0.55f)],
                bevel: 0.03f
            )
            .Slab(0x9CD3EA, 0.2f, [(0.5f, 0.78f), (0.42f, 0.93f), (0.44f, 0.79f)])
            .Ball(Lamp, new(0, 0.66f, 0.59f), new Vector3(0.075f, 0.065f, 0.05f), 8)
            .Slab(paint, 0.15f, [(0.44f, 0.45f), (0.56f, 0.53f), (0.74f, 0.52f), (0.82f, 0.45f), (0.64f, 0.49f)]);
        // Modelled for positive x only. The fork starts at x 0.085, clear of the tyre's 0.065 half
        // thickness.
        m.Mirrored(() =>
            m.Cylinder(Steel, FrontHub with { X = 0.085f }, stem with { X = 0.07f }, 0.022f, sides: 5)
                .Beam(DarkSteel, BackHub with { X = 0.085f }, new(0.1f, 0.27f, -0.12f), 0.045f)
                .Tube(Steel, [stem, grip with { X = 0.12f }], 0.016f, sides: 5)
                .Cylinder(Black, grip with { X = 0.12f }, grip with { X = 0.28f }, 0.024f, sides: 6)
                .Cylinder(Black, peg with { X = 0.1f }, peg with { X = 0.26f }, 0.018f, sides: 5)
                .Cylinder(Steel, new(0.14f, 0.24f, -0.2f), new(0.16f, 0.38f, -0.68f), 0.03f, 0.05f, sides: 6)
        );
    }

    /// <summary>
    /// The wheel is modelled round its own origin with its axle along x, so turning its node about
    /// x spins it in place. The crossed ivory bars make that turning visible.
    /// </summary>
    private static void Wheel(MeshBuilder m) =>
        m.Torus(Black, Vector3.Zero, Vector3.Right, WheelRadius - 0.06f, 0.065f, sides: 14)
            .Cylinder(Steel, new(-0.07f, 0, 0), new(0.07f, 0, 0), 0.05f, sides: 6)
            .Box(Ivory, 0.03f, 0.04f, 0.3f, bevel: 0)
            .Box(Ivory, 0.03f, 0.3f, 0.04f, bevel: 0);
}
