using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Roofs.RoofColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Roofs;

// Chunks that are about a machine.
internal static partial class RoofChunks
{
    /// <summary>A gunship rises out of the street beside the next roof.</summary>
    public static void Airlift(ChunkBuilder c)
    {
        c.Town(z: (0, 24), clear: 9).Roof(z: (0, 10), deck: Tar).Roof(z: (10, 24), x: (-3.4f, 0.9f), deck: Tar);
        c.Duct(x: (-1.6f, 1.6f), z: 7.7f)
            .Aerial(x: -2.7f, z: 4)
            .Cooler(x: 2.3f, z: 3)
            .Vents(x: -2.7f, z: 11)
            .WaterTower(x: -2.3f, z: 21);
        c.RunTo(z: 6);
        c.Move(JumpOverObstacle, toZ: 12, x: -0.5f)
            .Zone(Gunship(x: 2.2f, y: 2.1f, z: 16, from: new(5, -5, 18), turret: true))
            .Filmed(Angles.Watching(x: 0, y: 2.8f, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 20);
        c.RunTo(z: 24, x: 0);
    }

    /// <summary>Two drones come over the water tower, with their pilot below.</summary>
    public static void Drones(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 18));
        c.WaterTower(x: 2.3f, z: 16)
            .Dish(x: -2.5f, z: 14)
            .Aerial(x: -2.8f, z: 16.5f)
            .SolarPanels(x: 2.1f, z: 3)
            .Pipes(x: -2.9f, z: (0.5f, 9));
        c.RunTo(z: 5);
        c.Move(SlideForwardLeft, toZ: 9.5f)
            .Zone(
                Gunman(x: 1, z: 13, Knee),
                Drone(x: -1, y: 2.1f, z: 12.2f, from: new(-5, 5, 16)),
                Drone(x: 1.1f, y: 2.9f, z: 13.2f, from: new(4, 6, 18))
            )
            .Filmed(Angles.Watching(x: 0, y: 1.6f, z: -3.2f, fov: 56, tilt: 6));
        c.RunTo(z: 18);
    }

    /// <summary>A manned turret between crates, with a spare one that watches the runner go by.</summary>
    public static void GunNest(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 18), deck: Tar);
        c.Crates(x: 2.6f, z: 13.8f, yaw: 15)
            .Cooler(x: -1.7f, z: 12.2f)
            .Hut(x: -2.1f, z: 16)
            .Skylight(x: 2.2f, z: 3)
            .Chimney(x: -2.5f, z: 2);
        c.RunTo(z: 4.5f).With(WatchingTurret(x: -2.4f, z: 6));
        c.Move(SlideForwardLeft, toZ: 8.9f, x: -0.5f)
            .Zone(TurretGunner(x: 1.3f, z: 12.8f, armored: false), Gunman(x: -1.6f, z: 13, GetUp))
            .Filmed(Angles.Watching(x: -0.2f, y: 2.2f, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 15);
        c.RunTo(z: 18, x: 0);
    }

    /// <summary>An armored turret guards the gap, with one man to mind it.</summary>
    public static void Sentry(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 5.2f), deck: Tar).Roof(z: (8, 18));
        c.Vents(x: 2.6f, z: 2.5f)
            .Cooler(x: -2.3f, z: 2)
            // On the left, out of the way of a finish camera that swings out to the right.
            .Billboard(x: -2.4f, z: 16.5f, Brands.Noodles, yaw: -25)
            .Chimney(x: 2.6f, z: 15);
        c.RunTo(z: 4.6f);
        c.Move(FlipForward, toZ: 9)
            .Zone(GunTurret(x: 1.3f, z: 11.6f), Gunman(x: -1.3f, z: 12.2f, Knee))
            .Ruled(zone => zone.DoNotSpawnToughEnemy = true)
            .Filmed(Angles.Watching(x: 0.2f, y: 3, z: -2.9f, fov: 56));
        c.RunTo(z: 18);
    }

    /// <summary>Three men stand in the line of a great crossbow.</summary>
    public static void Crossbow(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 18), deck: Lawn);
        c.Trees(x: -2.6f, z: 4)
            .Trees(x: 2.6f, z: 16)
            .Planter(x: 2.8f, z: 3, yaw: 90)
            .Parasol(x: -2.2f, z: 16.4f)
            .Planter(x: -2.8f, z: 8, yaw: 90);
        c.RunTo(z: 4.5f);
        c.Move(SlideForwardRight, toZ: 9)
            .Zone(
                Gunman(x: 0.75f, z: 12.4f),
                Gunman(x: -0.6f, z: 13.5f),
                Gunman(x: -1.7f, z: 14.4f),
                ArrowTrap(buttonX: -1.7f, buttonZ: 11, (X: 1.6f, Z: 11.7f, Yaw: -51))
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 2, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 18);
    }
}
