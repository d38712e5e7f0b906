/*
 * Lays out the chunks where a run over the roofs starts or finishes: each builds its town and
 * roof, then props at the sides, and last the runner's way in or out.
 */
using static Stillfire.Content.Settings.Roofs.RoofColors;

namespace Stillfire.Content.Settings.Roofs;

// Where runs over the roofs begin and end.
internal static partial class RoofChunks
{
    public static void Terrace(ChunkBuilder c)
    {
        // Roof and town reach back behind z = 0, and the Near parapet closes that end.
        c.Town(z: (-8, 10)).Roof(z: (-6, 10), ends: Ends.Near).FarCrane(x: -12, z: 22, yaw: 70);
        c.Parasol(x: -2.5f, z: 3)
            .Planter(x: -2.8f, z: 0.4f, yaw: 90)
            .Dish(x: 2.6f, z: 2.5f)
            .Trees(x: -2.7f, z: 5.2f)
            .Vents(x: 2.7f, z: 5);
        c.StartGate(Doors, z: 9).Planter(x: -2.35f, z: 9).Planter(x: 2.35f, z: 9);
        c.RunTo(z: 10);
    }

    public static void Penthouse(ChunkBuilder c)
    {
        c.Town(z: (0, 34)).TownBlock(z: (20, 28), heights: (-1, 4)).Roof(z: (0, 16), ends: Ends.Far);
        c.Planter(x: -2.8f, z: 5, yaw: 90)
            .Planter(x: 2.8f, z: 6, yaw: 90)
            .Bunting(x: (-3.1f, 3.1f), z: 6.5f)
            .Trees(x: -2.7f, z: 7.4f);
        c.WaterTower(x: 2.2f, z: 14.6f).Aerial(x: -2.6f, z: 14);
        c.FinishAtDoors(Doors, z: 10);
    }

    /// <summary>Off the edge of the last roof, on to a rope ladder.</summary>
    public static void Getaway(ChunkBuilder c)
    {
        // With a shop the roof is 2 longer, while the helicopter stays at z = 10. The pipes end at
        // 9.5, so they fit on the shorter roof too.
        c.Town(z: (0, 42))
            .TownBlock(z: (24, 32), heights: (-4, -1.5f))
            .TownBlock(z: (35, 42), heights: (-2, 1))
            .Roof(z: (0, c.HasShop ? 12 : 10), deck: Tar);
        c.Vents(x: -2.7f, z: 2).Aerial(x: 2.8f, z: 4).Pipes(x: -2.9f, z: (4, 9.5f));
        c.FinishByHelicopter(Accent, z: 10);
    }
}
