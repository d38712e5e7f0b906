using static Stillfire.Content.Settings.City.CityColors;

namespace Stillfire.Content.Settings.City;

// Where runs through the city begin and end.
internal static partial class CityChunks
{
    private const int BikePaint = 0x2FC4C9;

    /// <summary>On foot, through the gate of a street that has been closed off.</summary>
    public static void Corner(ChunkBuilder c)
    {
        c.Street(z: (-8, 7)).Zebra(z: 0).StartGate(Doors, z: 3.5f);
        c.Trestle(x: -1.95f, z: 3.5f, width: 1).Trestle(x: 1.95f, z: 3.5f, width: 1).Bench(x: -3.5f, z: 1.8f, yaw: -90);
        c.Walker([(-3.2f, -2), (-3.2f, 6)]);
        c.RunTo(z: 7);
    }

    /// <summary>On a bike, waiting at the lights.</summary>
    public static void Lights(ChunkBuilder c)
    {
        c.Street(z: (-8, 10)).Zebra(z: 2.4f).TrafficLight(x: -2.75f, z: 1.2f).TrafficLight(x: 2.75f, z: 3.6f);
        c.Walker([(-3.3f, 5), (-3.3f, -3)]).StartOnBike(BikePaint);
        c.RunTo(z: 10);
    }

    /// <summary>Into a hotel at the end of the street.</summary>
    public static void Hotel(ChunkBuilder c) => HotelAt(c, z: 0);

    /// <summary>Away on a bike, along a boulevard.</summary>
    public static void Boulevard(ChunkBuilder c) => BoulevardAt(c, z: 0);

    private static void HotelAt(ChunkBuilder c, float z)
    {
        c.Street(z: (z, z + 4)).Cobbles(z: (z + 4, z + 13), width: 11).DeadEnd(z: z + 11.2f);
        c.Shops(z: (z + 4, z + 11.2f), side: -1, line: 5)
            .Shops(z: (z + 4, z + 11.2f), side: 1, line: 5)
            .Lanterns(z + 7, width: 10);
        c.Tree(x: -3, z: z + 8.4f)
            .Tree(x: 3, z: z + 8.4f)
            .Lamp(x: -2.6f, z: z + 6)
            .Spill(x: 0, z + 7, Lamplight, 0.4f, 4, 4);
        c.FinishAtDoors(Doors, z + 8);
    }

    private static void BoulevardAt(ChunkBuilder c, float z)
    {
        // Wide enough for the camera that rides beside him.
        const float Line = 5.4f;
        Extent along = (z, z + 30);
        c.Road(along, Line).Shops(along, side: -1, Line).Shops(along, side: 1, Line).Lamps(along, trees: false);
        c.Zebra(z + 21.5f)
            .DeadEnd(along.To)
            .Walker([(-4.4f, z + 14), (-4.4f, z + 26)])
            .Walker([(4.8f, z + 27), (4.8f, z + 18)]);
        c.FinishOnBike(BikePaint, z + 6.5f, ride: 13);
    }
}
