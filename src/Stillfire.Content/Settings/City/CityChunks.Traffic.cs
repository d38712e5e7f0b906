/*
 * Builds street chunks round moving or parked vehicles. Each lays its ground from z 0, runs the
 * runner up to a move with a zone of enemies, and ends with a run to exactly where the ground
 * stops, so the two lengths must change together. Vehicles are either scenery, passing traffic
 * added beside the zone, or cars in the zone that carry their own gunmen. Crossroads supplies the
 * junctions here and also those of Rematch and Outbreak.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.City;

// Chunks that are about what is on wheels.
internal static partial class CityChunks
{
    /// <summary>Two men leap apart before a junction, behind whom a taxi jumps the lights.</summary>
    public static void Junction(ChunkBuilder c)
    {
        c.Crossroads(z: (0, 24), at: 15.5f).Walker([(1.6f, 14.4f), (2.6f, 14.4f)]);
        c.RunTo(z: 4.5f);
        // Both vehicles pass behind the last gunman at 12.9 and inside the crossing, which spans
        // 13 to 18 round 15.5. The taxi takes z 14.4 and the van 16.8, in opposite directions, so
        // moving the junction means moving both lines.
        c.Move(SlideForwardLeft, toZ: 9)
            .Zone(
                Gunman(x: 0.3f, z: 11.8f, StrafeJumpLeft),
                Gunman(x: -0.1f, z: 12.4f, StrafeJumpRight),
                Gunman(x: 0.5f, z: 12.9f, Knee)
            )
            .With(
                Traffic(CarBody.Taxi, Amber, from: (-9, 14.4f), to: (18, 14.4f), speed: 7, distance: -1),
                Traffic(CarBody.Van, Cars.Paints[1], from: (9, 16.8f), to: (-18, 16.8f), speed: 7, distance: 0)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 24);
    }

    /// <summary>Bikers ride at the runner in both lanes.</summary>
    public static void Bikers(ChunkBuilder c)
    {
        c.Street(z: (0, 20)).Zebra(z: 2).Lanterns(z: 16).Walker([(3.3f, 8), (3.3f, 17)], refuge: (3.4f, 19));
        c.RunTo(z: 4.5f);
        c.Move(PlayerCharacterAnimation.SlideLeft, toZ: 9)
            .Zone(
                Biker(x: 1.4f, z: 15.6f, yaw: 180),
                Biker(x: -1.3f, z: 16.4f, yaw: 180),
                Biker(x: 0.8f, z: 18.4f, yaw: 180)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 2.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 20);
    }

    /// <summary>A pickup overtakes with men on its bed. Without them it blows up.</summary>
    public static void Pickup(ChunkBuilder c)
    {
        c.Street(z: (0, 22)).Zebra(z: 19).Trestle(x: -1.1f, z: 7.2f, width: 1.6f);
        // Keeps the runner at x -1.1, in line with the trestle he is to jump at 7.2 and clear of
        // the pickup, whose path stays between x 0.9 and 1.5.
        c.RunTo(z: 5.5f, x: -1.1f);
        // The car's path is in chunk coordinates, while its riders stand at small offsets from the
        // car itself: z -1.2 is a place on the bed, not a point behind the start of the street.
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 10)
            .Zone(
                DrivenCar(
                    CarBody.Pickup,
                    [(0, 1.5f, 8), (0.9f, 1.2f, 12), (1.5f, 1.1f, 14.2f), (2.2f, 0.9f, 18)],
                    [Gunman(x: -0.3f, z: -1.2f, CarBack2), Gunman(x: 0.3f, z: -0.4f, CarBack1)]
                )
            )
            .Filmed(Angles.Watching(x: -0.5f, y: 2.9f, z: -2.6f));
        c.RunTo(z: 19);
        c.RunTo(z: 22, x: 0);
    }

    /// <summary>A lorry's doors fly open on an ambush. It swerves off without its riders, and the camera stays on for their escort.</summary>
    public static void Lorry(ChunkBuilder c)
    {
        c.Crossroads(z: (0, 26), at: 16);
        c.RunTo(z: 5.5f, x: -1.1f);
        // The path's last point, x 9 and z 17, takes the lorry out through the side street, which
        // spans 13.5 to 18.5 round 16. Passing keep: true holds this camera beyond the zone.
        c.Move(SlideForwardRight, toZ: 10)
            .Zone(
                DrivenCar(
                    CarBody.Lorry,
                    [(0, 1.4f, 10), (1, 1.2f, 13), (2, 1.3f, 15), (3.5f, 9, 17)],
                    [Gunman(x: -0.4f, z: -1.7f, CarBack3), Gunman(x: 0.4f, z: -1.4f, CarBack1)],
                    swerves: true
                ),
                Gunman(x: -1.9f, z: 13.6f, Knee)
            )
            .Filmed(Angles.Watching(x: -0.9f, y: 1.6f, z: -2.3f, fov: 74, tilt: 6), keep: true);
        c.RunTo(z: 12.5f);
        // The escort waits at 20 and 22, past the far edge of the crossing at 18.5, so the lorry's
        // way out lies between them and the first fight.
        c.Move(JumpForwardRight, toZ: 17, x: -0.4f)
            .Zone(Gunman(x: 0.8f, z: 20), Gunman(x: -1.2f, z: 22, RunningAimingForward))
            .Filmed(Angles.Watching(x: -0.6f, y: 3, z: -2.9f, fov: 56));
        c.RunTo(z: 26, x: 0);
    }

    /// <summary>Two cars close the road, with a gap that a somersault just fits.</summary>
    public static void Roadblock(ChunkBuilder c)
    {
        c.Street(z: (0, 20))
            .Cones((-1.2f, 9), (1.4f, 9.4f), (2, 8))
            .Trestle(x: 0, z: 5.9f)
            .Trestle(x: 0, z: 14, width: 1.2f);
        c.ParkedCar(x: -1.9f, z: 14.6f, yaw: 25, CarBody.Coupe, Cars.GangPaint)
            .ParkedCar(x: 1.9f, z: 14.6f, yaw: -25, CarBody.Saloon, Cars.GangPaint);
        c.RunTo(z: 4.2f);
        // Two gunmen stand on the parked cars, and each height comes from the body parked under
        // him: Coupe on the left, Saloon on the right. Swapping a car above means swapping the
        // body named here, or its man floats or sinks.
        c.Move(JumpOverObstacle, toZ: 10)
            .Zone(
                Gunman(x: -1.1f, z: 11.6f, Knee),
                Gunman(x: 1.9f, z: 14.3f).At(CarBody.Saloon.Height),
                Sapper(x: 0.9f, z: 12.2f),
                Gunman(x: -1.75f, z: 14.3f, Knee).At(CarBody.Coupe.Height),
                Barrel(x: 2, z: 12.2f)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 12.2f);
        // Carries him from 12.2 to 16.6, over the trestle at 14 and between the two cars at 14.6.
        c.Move(FlipForward, toZ: 16.6f);
        c.RunTo(z: 20);
    }

    /// <summary>A street that another, 5 wide, crosses.</summary>
    private static ChunkBuilder Crossroads(this ChunkBuilder c, Extent z, float at)
    {
        // How far the side street's shop fronts reach from the middle, on either side.
        const float Reach = 20;
        var cross = Extent.Around(at, 5);
        // Multiplying by side mirrors the houses: the pair is (10.4, 20) for 1 and (-10.4, -20)
        // for -1, inner edge first.
        foreach (var side in new[] { -1, 1 })
            c.DeadEnd(cross.To, x: (side * 10.4f, side * Reach)).Shops(cross, side, Reach);
        // Lays the street in two pieces so that the crossing stays open. For z 0 to 24 and at 15.5
        // they run 0 to 13 and 18 to 24, with zebras at 11.9 and 19.1 and lights at 12.7 and 18.3.
        // The range must therefore reach well past the crossing at both ends.
        return c.Street((z.From, cross.From))
            .SideStreet(cross)
            .Street((cross.To, z.To))
            .Zebra(cross.From - 1.1f)
            .Zebra(cross.To + 1.1f)
            .TrafficLight(x: -2.75f, cross.From - 0.3f)
            .TrafficLight(x: 2.75f, cross.To + 0.3f);
    }
}
