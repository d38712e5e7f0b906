/*
 * Lays out roof chunks where one large piece shares the Zone with the gunmen: a barrel, a crane, a
 * wrecking ball or a lowered platform. Each method goes from town and roof to props, then to a
 * run, one Move with its Zone and camera, and the runs that lead out. Positions of the piece, the
 * gunmen and the runner are tuned to one another, so they have to be changed together. Where the
 * path leaves the middle, the last run brings it back to x 0.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Roofs.RoofColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Roofs;

// Roofs where builders have left something that one shot turns against the gang.
internal static partial class RoofChunks
{
    /// <summary>A huddle round a barrel.</summary>
    public static void Kegs(ChunkBuilder c)
    {
        c.KeepsBombs = true;
        c.Town(z: (0, 17)).Roof(z: (0, 17), deck: Tar);
        c.Skylight(x: 0, z: 5.8f, yaw: 90)
            .Crates(x: -2.4f, z: 14.5f)
            .LooseBoxes(x: 2.3f, z: 12.4f, rows: 2)
            .Chimney(x: -2.6f, z: 3);
        c.Billboard(x: 2.6f, z: 16, Brands.Airline, yaw: 25).Vents(x: 2.7f, z: 2);
        c.RunTo(z: 4);
        // The gunmen stand about 1.2, 1 and 1.4 from the barrel. Spread them and one blast may no
        // longer reach them.
        c.Move(JumpForwardRight, toZ: 8.4f)
            .Zone(
                Barrel(x: 0.7f, z: 11.2f),
                Gunman(x: -0.4f, z: 11.6f),
                Gunman(x: 1.7f, z: 11.4f, Knee),
                Gunman(x: 0.9f, z: 12.6f)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.6f, fov: 56));
        c.RunTo(z: 17);
    }

    /// <summary>A crane swings its load over their heads.</summary>
    public static void Hoist(ChunkBuilder c)
    {
        c.Town(z: (0, 19)).Roof(z: (0, 19));
        c.Crates(x: -2.3f, z: 4)
            .Crates(x: 2.3f, z: 8, yaw: -20)
            .Pipes(x: 2.9f, z: (0.5f, 6))
            .WaterTower(x: 2.3f, z: 17);
        c.RunTo(z: 4);
        // Turned to 90 degrees, a reach of 4 from x -2.8 comes to x 1.2 at z 13, between the two
        // gunmen who stand there.
        c.Move(SlideLeft, toZ: 9)
            .Zone(
                Crane(x: -2.8f, z: 13, reach: 4, yaw: (50, 90), Peach, seconds: 1, distance: -1.5f),
                Gunman(x: 0.7f, z: 13),
                Gunman(x: 1.7f, z: 13.1f, Knee),
                Gunman(x: -0.6f, z: 11.6f, JumpRight)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 1, z: -2.6f, fov: 64));
        c.RunTo(z: 12, x: -0.6f);
        c.RunTo(z: 19, x: 0);
    }

    /// <summary>Two stand in the way of a wrecking ball.</summary>
    public static void Demolition(ChunkBuilder c)
    {
        // The gap is 2.6 wide. The run ends at 4.6, short of the edge at 5.2, and the jump lands
        // at 9, well past 7.8.
        c.Town(z: (0, 18)).Roof(z: (0, 5.2f), deck: Tar).Roof(z: (7.8f, 18));
        c.Cooler(x: 2.3f, z: 3).Dish(x: -2.6f, z: 2).Chimney(x: -2.5f, z: 12).Crates(x: -2.3f, z: 16, yaw: 12);
        c.RunTo(z: 4.6f);
        c.Move(JumpForwardLeft, toZ: 9)
            .Zone(
                WreckingBall(x: 0, z: 12.6f, side: 1),
                Gunman(x: 0.7f, z: 12.6f),
                Gunman(x: 0, z: 12.6f),
                Gunman(x: 1.5f, z: 14.6f, EnemyJumpShoot)
            )
            .Filmed(Angles.Watching(x: 0, y: 3.2f, z: -2.6f, fov: 56));
        // The path keeps to x -1.2 until z 14, beyond the ball at z 12.6, and only then returns.
        // The chimney's near face at -2.05 limits how far left it can go.
        c.RunTo(z: 12, x: -1.2f);
        c.RunTo(z: 14);
        c.RunTo(z: 18, x: 0);
    }

    /// <summary>A window cleaners' cradle comes down a tower with gunmen aboard.</summary>
    public static void Cradle(ChunkBuilder c)
    {
        c.Town(z: (0, 19), clear: 8).Roof(z: (0, 19)).Tower(x: (0.9f, 7), z: (13, 17.5f), top: 7);
        c.Planter(x: -2.8f, z: 3, yaw: 90).Parasol(x: -2.4f, z: 12).SolarPanels(x: 2.1f, z: 2.5f).Vents(x: 2.7f, z: 7);
        c.RunTo(z: 4);
        // The platform holds x 1.9 and z 12.3 while its height falls from 4.2 to 1.2. That line is
        // 0.7 in front of the tower's face at z 13.
        c.Move(PlayerCharacterAnimation.FlipRight, toZ: 8.4f, x: 0.3f)
            .Zone(
                Gunman(x: 0.2f, z: 11.4f, Knee),
                MovingPlatform(
                    Accent,
                    [(0, 1.9f, 4.2f, 12.3f), (1.4f, 1.9f, 1.2f, 12.3f)],
                    [Gunman(-0.45f, 0), Gunman(0.45f, 0)],
                    distance: -2
                )
            )
            .Filmed(Angles.Watching(x: 0.5f, y: 3.8f, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 12, x: -0.3f);
        c.RunTo(z: 19, x: 0);
    }
}
