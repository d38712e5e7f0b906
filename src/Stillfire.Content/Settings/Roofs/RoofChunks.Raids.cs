/*
 * Lays out chunks in which the gang arrives in some special way. A method builds town, roof and
 * props first, then scripts the run in order of z: RunTo brings the runner to a spot, and Move
 * with Zone and Filmed plays a stunt with its enemies and camera. The last RunTo ends where the
 * roof and town end, so a new length must be changed in all three.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Roofs.RoofColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Roofs;

// Chunks that are about how the gang comes, or whom it brings.
internal static partial class RoofChunks
{
    /// <summary>A garden party that has been gatecrashed: the hostess stands between her captors.</summary>
    public static void Party(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 18), deck: Lawn);
        c.Parasol(x: 2.3f, z: 15.4f)
            .Parasol(x: -2.3f, z: 4)
            .Trees(x: -2.6f, z: 15)
            .Planter(x: 2.8f, z: 2, yaw: 90)
            .Bunting(x: (-3.1f, 3.1f), z: 14.5f);
        c.Wanderer(x: (1.6f, 2.6f), z: (3.5f, 6.5f)).Walker([(-2.2f, 6), (-2.2f, 9.5f)], refuge: (-2.8f, 5.2f));
        c.RunTo(z: 4.5f, x: -0.4f);
        // The hostage at x = 0.5 has 1.1 to one gunman and 1.7 to the other; moving them closer
        // narrows the room to aim.
        c.Move(SlideForwardLeft, toZ: 9)
            .Zone(Gunman(x: 1.6f, z: 12.4f), Gunman(x: -1.2f, z: 12.6f, Knee), Hostage(x: 0.5f, z: 12))
            .Filmed(Angles.Watching(x: -0.3f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 14);
        // The run to x = -0.4 took the runner off the middle, and this brings him back to it by
        // the chunk's end.
        c.RunTo(z: 18, x: 0);
    }

    /// <summary>Jet packs climb out of the street on both sides.</summary>
    public static void JetPacks(ChunkBuilder c)
    {
        // The roofs leave a gap of 3, from 10.6 to 13.6. The jump below starts 0.5 before it and
        // lands 0.7 beyond it, so these numbers must move together.
        c.Town(z: (0, 19)).Roof(z: (0, 10.6f)).Roof(z: (13.6f, 19), deck: Tar);
        c.Skylight(x: 2.2f, z: 2.4f)
            .Chimney(x: -2.5f, z: 3)
            .Cooler(x: 2.3f, z: 8)
            .Aerial(x: 2.8f, z: 17)
            .WaterTower(x: -2.3f, z: 17);
        c.RunTo(z: 4.5f);
        c.Move(SlideForwardRight, toZ: 9)
            .Zone(
                JetPacker(x: 1.2f, y: 1.3f, z: 12, from: new(2.4f, -4, 12)),
                JetPacker(x: -1.2f, y: 1.9f, z: 12.4f, from: new(-2.4f, -4, 12)),
                Gunman(x: 0.7f, z: 14.6f, Knee)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 1.6f, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 10.1f);
        c.Move(Jump, toZ: 14.3f);
        c.RunTo(z: 19);
    }

    /// <summary>Ropes drop from the sky, round a man with a keg on his back.</summary>
    public static void Ropes(ChunkBuilder c)
    {
        c.Town(z: (0, 18)).Roof(z: (0, 18)).FarCrane(x: -10, z: 22, yaw: 70);
        c.Duct(x: (-1.6f, 1.6f), z: 5.7f)
            .Skylight(x: -2.3f, z: 10)
            .Hut(x: 2.1f, z: 16)
            .Vents(x: 2.7f, z: 2)
            .Crates(x: -2.4f, z: 16);
        c.RunTo(z: 4);
        // The duct at z = 5.7 lies between the start of this jump at 4 and its end at 10, and is
        // the obstacle it clears.
        c.Move(JumpOverObstacle, toZ: 10)
            .Zone(Abseiler(x: 1.7f, z: 12), Abseiler(x: -0.7f, z: 12.6f), Sapper(x: 0.6f, z: 12.8f))
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 18);
    }

    /// <summary>Two shields advance down the roof, and then a whole squad charges.</summary>
    public static void Phalanx(ChunkBuilder c)
    {
        c.Town(z: (0, 28)).Roof(z: (0, 28), deck: Tar);
        c.Pipes(x: 2.9f, z: (0.5f, 12))
            .SolarPanels(x: -2.1f, z: 3)
            .Cooler(x: -2.5f, z: 15, yaw: -90)
            .Duct(x: (-1.6f, 1.6f), z: 15.7f)
            .WaterTower(x: 2.3f, z: 26.5f)
            .Chimney(x: -2.6f, z: 25);
        c.RunTo(z: 3.5f);
        c.Move(SlideForwardLeft, toZ: 8)
            .Zone(ShieldBearer(x: 1.2f, z: 11.4f), ShieldBearer(x: -1.1f, z: 12))
            .Filmed(Angles.Watching(x: 0.2f, y: 1.8f, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 14);
        // The squad charges from 25 to 21, which stops it 1 short of where the jump lands, at 20.
        // Three columns by two rows make six men.
        c.Move(JumpOverObstacle, toZ: 20)
            .Zone(Squad(x: 0, z: 25, toZ: 21, columns: 3, rows: 2))
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 28);
    }
}
