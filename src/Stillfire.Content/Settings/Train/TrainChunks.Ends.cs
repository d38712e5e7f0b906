using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;

namespace Stillfire.Content.Settings.Train;

// Where runs along the train begin and end. The start brings the country for the whole level.
internal static partial class TrainChunks
{
    private const float ShopWidth = 4.8f;

    /// <summary>Far enough for a train's head to be lost in the fog.</summary>
    private const float RakeLength = 72;

    public static void GuardsVan(ChunkBuilder c)
    {
        c.Stand(PassingCountry.Build(), x: 0, z: 0, yaw: 0, y: 0);
        c.Coach(z: (-13.9f, -4.9f), Teal).Footplate(z: -4.9f).Boxcar(z: (-4, 7), Violet);
        c.Lantern(x: -1.45f, z: 2.2f).Lantern(x: 1.45f, z: 2.2f).Luggage(x: -1.15f, z: 3.6f).Churns(x: 1.2f, z: 4.6f);
        c.RunTo(z: 7);
    }

    /// <summary>The train overhauls a rake of grain tubs, which keeps pace once the run is on.</summary>
    public static void Overtaking(ChunkBuilder c)
    {
        GuardsVan(c);
        c.Looping(m => Rake(m, -NextTrack, (-16, RakeLength)), Freight.TubLength, isStart: true, speed: 3);
        c.Engine(z: RakeLength, Amber, x: -NextTrack);
    }

    /// <summary>Into the guard's cabin, as the train draws away from the one beside it.</summary>
    public static void Cabin(ChunkBuilder c)
    {
        c.Footplate().OpenDeck(z: (0.9f, 15), Teal, ShopWidth).Coupling(z: (15, 16)).Engine(z: 16, Violet);
        c.Luggage(x: -1.6f, z: 8.6f).Churns(x: 2, z: 9).Lantern(x: -2.1f, z: 6).Lantern(x: -2.1f, z: 9.8f);
        c.Looping(m => Rake(m, NextTrack, (0, RakeLength)), Freight.TubLength, isStart: false, speed: 3);
        c.FinishAtDoors(Doors, z: 11);
    }

    /// <summary>The engine has been uncoupled: he leaps to its tender and leaves the train behind.</summary>
    public static void Runaway(ChunkBuilder c)
    {
        Head(c);
        if (c.HasShop)
            c.Coupling(z: (12, 13)).Engine(z: 13, Teal);
        c.FinishByTrain(() => Locomotive.Build(Teal).At(z: -1.4f), z: 11.4f);
    }

    /// <summary>He leaps for a helicopter's ladder, over a flatbed that leaves its camera room.</summary>
    public static void Ladder(ChunkBuilder c)
    {
        Head(c);
        c.Coupling(z: (12, 13)).Flatbed(z: (13, 22)).Coupling(z: (22, 23)).Engine(z: 23, Teal);
        c.FinishByHelicopter(Amber, z: 11.4f);
    }

    private static void Head(ChunkBuilder c)
    {
        c.Footplate().Lantern(x: -1.5f, z: 2.5f).Lantern(x: 1.5f, z: 2.5f);
        if (c.HasShop)
            c.OpenDeck(z: (0.9f, 12), Violet, ShopWidth);
        else
            c.Coach(z: (0.9f, 12), Violet);
    }

    private static void Rake(MeshBuilder m, float x, Extent z)
    {
        using (m.At(x))
            Freight.Tubs(m, z);
    }
}
