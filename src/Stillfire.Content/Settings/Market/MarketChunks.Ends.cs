/*
 * Lays out the market's two openings and two endings. Each sets its halls and walls first, then
 * the props along the sides, and last the route: the openings run to the end of their halls, and
 * the endings finish at doors. Entrance and WayOut also serve Stocktake as its first and last
 * stretches, so a change to either alters that level too.
 */
using static Stillfire.Content.Settings.Market.Department;
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

// Where runs through the shop begin and end.
internal static partial class MarketChunks
{
    /// <summary>Low enough for the camera to follow him through a doorway.</summary>
    private static BaseCameraSettings Ducking =>
        new() { CameraPosition = new(0.2f, 1.55f, -2.6f), CameraRotation = new(10, 0, 0) };

    /// <summary>In from the street.</summary>
    public static void Entrance(ChunkBuilder c)
    {
        // The low camera is set at 2.4, well ahead of the front at 6, and the second Reframe,
        // which names no settings, comes at 9.9, just before the chunk ends.
        c.Hall(z: (6, 10), Fruit).Front(z: 6).Reframe(z: 2.4f, Ducking).Reframe(z: 9.9f);
        c.Trolleys(x: -4.8f, z: 5.2f, count: 5, yaw: 90)
            .FruitStand(x: -2.6f, z: 5.2f)
            .Trolley(x: -1.7f, z: 2.2f, yaw: 130);
        c.FlowerStand(x: 1.6f, z: 4.4f)
            .Balloons(x: -1.4f, z: 5.2f)
            .Display(x: -3.8f, z: 7.4f, Grocery)
            .Rug(x: 0, z: 0, radius: 0.9f);
        c.FruitStand(x: 2.4f, z: 8.6f, yaw: 60, hasAwning: true)
            .FruitStand(x: -2.4f, z: 8.6f, yaw: -60, hasAwning: true);
        c.RunTo(z: 10);
    }

    /// <summary>Out of the stock room, through its gate.</summary>
    public static void Backstage(ChunkBuilder c)
    {
        // The stock room and the shop meet at 3.5, and the gate and both partitions must stand on
        // that line. The partitions leave 2.7 free between them for the gate.
        c.Hall(z: (-6, 3.5f), Stores).Hall(z: (3.5f, 8), Grocery).EndWall(z: -6, Stores, yaw: 180).Walkway(z: (-5, 3));
        c.StartGate(Doors, z: 3.5f)
            .Partition(x: (-5.6f, -1.35f), z: 3.5f, poster: Brands.Market)
            .Partition(x: (1.35f, 5.6f), z: 3.5f);
        c.ForkLift(x: -3.6f, z: 1.8f, yaw: -50)
            .Pallet(x: -1.9f, z: 2.7f, layers: 1, yaw: 10)
            .Pallet(x: 2.3f, z: 2.6f, layers: 3);
        c.Stack(x: -2, z: 6.5f, Packet.Tin).Trolley(x: 1.9f, z: 6.5f, yaw: -30);
        c.RunTo(z: 8);
    }

    /// <summary>Past the last tills to the way out.</summary>
    public static void Exit(ChunkBuilder c) => WayOut(c, z: 0);

    /// <summary>Out by the goods door.</summary>
    public static void GoodsDoor(ChunkBuilder c)
    {
        // The hall and its racks go on past the doors at 8, the racks to 11.4 and the hall to 13.
        c.Hall(z: (0, 13), Stores).EndWall(z: 13, Stores).Walkway(z: (0.5f, 7));
        c.Rack(x: -3.6f, z: (3, 11.4f))
            .Rack(x: 3.6f, z: (7.2f, 11.4f))
            .ForkLift(x: 3.2f, z: 5, yaw: 30)
            .Pallet(x: -2.1f, z: 5.4f);
        c.FinishAtDoors(Doors, z: 8);
    }

    /// <summary>
    /// Every place is counted from z, so the same hall serves Exit at 0 and Stocktake at 68, where
    /// its doors come at 76 and its end wall at 84.
    /// </summary>
    private static void WayOut(ChunkBuilder c, float z)
    {
        c.Hall(z: (z, z + 16), Tills).EndWall(z + 16, Tills);
        // Tills are 0.8 wide, so the way between the nearest two is free from -1.5 to 2.3.
        c.Checkout(x: -1.9f, z + 4.2f, 1).Checkout(x: -3.8f, z + 4.2f, 2).Checkout(x: 2.7f, z + 4.2f, 3);
        c.Palm(x: -2.9f, z + 7.6f)
            .Balloons(x: 2.7f, z + 7.6f)
            .Trolleys(x: -3.9f, z + 9, count: 5)
            .FlowerStand(x: 3.5f, z + 8.8f);
        c.FinishAtDoors(Doors, z + 8);
    }
}
