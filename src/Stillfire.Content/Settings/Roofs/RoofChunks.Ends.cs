namespace Stillfire.Content.Settings.Roofs;

// Where runs over the roofs begin and end.
internal static partial class RoofChunks
{
    public static void Terrace(ChunkBuilder c)
    {
        c.Town(z: (-8, 7)).Roof(z: (-6, 7), ends: Ends.Near).FarCrane(x: -12, z: 22, yaw: 70);
        c.Parasol(x: -2.3f, z: 3.2f).Planter(x: -2.8f, z: 0.6f, yaw: 90).Trees(x: -2.7f, z: 5.2f);
        c.Dish(x: 2.6f, z: 4).Vents(x: 2.7f, z: 5.4f).Bunting(x: (-3.1f, 3.1f), z: 5.8f);
        c.RunTo(z: 7);
    }

    public static void Penthouse(ChunkBuilder c)
    {
        c.Town(z: (0, 34)).TownBlock(z: (21, 29), heights: (-2, 4)).Roof(z: (0, 17), ends: Ends.Far);
        c.Planter(x: -2.7f, z: 4, yaw: 90).Planter(x: 2.7f, z: 4, yaw: 90).Bunting(x: (-3.1f, 3.1f), z: 2);
        c.RunTo(z: 7);
    }
}
