/*
 * Lays out the plainer roof chunks, each built around one way of getting past something. A method
 * lays town and roof, then props, then the path in rising z: a run up, a Move with gunmen and
 * camera, and a run to the end of the town. The roof has to come before the props, because ducts
 * and washing lines ask the builder for the floor's height when they are called. Props, gunmen and
 * path are joined only by matching numbers, so moving one often means moving another.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Roofs.RoofColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Roofs;

/// <summary>The chunks of the roofs. These have one obstacle, one move and a few gunmen each.</summary>
internal static partial class RoofChunks
{
    /// <summary>Over a duct, at men in the open.</summary>
    public static void Vault(ChunkBuilder c)
    {
        c.Town(z: (0, 17)).Roof(z: (0, 17));
        // With the default clearance the duct's top is 0.5 above the roof. It fills z 5.49 to
        // 5.91, so the jump from 4 to 10 has room on both sides.
        c.Duct(x: (-1.6f, 1.6f), z: 5.7f).WaterTower(x: -2.3f, z: 14.5f).Cooler(x: 2.1f, z: 11.2f);
        c.Pipes(x: 2.9f, z: (0.5f, 9)).Vents(x: -2.7f, z: 2).Aerial(x: 2.7f, z: 15.5f).SolarPanels(x: -2.2f, z: 8);
        c.RunTo(z: 4);
        c.Move(JumpOverObstacle, toZ: 10)
            .Zone(Gunman(x: 0.7f, z: 11.2f), Gunman(x: 1.9f, z: 12, GetUp), Gunman(x: -0.5f, z: 12.8f, Knee))
            .Filmed(Angles.Watching(x: 0.45f, y: 3.25f, z: -2.6f, fov: 56));
        c.RunTo(z: 17);
    }

    /// <summary>A somersault across the street.</summary>
    public static void Gap(ChunkBuilder c)
    {
        // The gap is 2.8 wide. The run stops 0.6 before it and the flip lands 1 beyond it.
        c.Town(z: (0, 18)).Roof(z: (0, 5.2f)).Roof(z: (8, 18), deck: Tar);
        c.Chimney(x: -2.5f, z: 3.5f).Skylight(x: 2.2f, z: 2.4f).Hut(x: 2.1f, z: 15.2f).Vents(x: -2.6f, z: 9.2f);
        c.Billboard(x: -2.4f, z: 16.5f, Brands.Noodles, yaw: -25);
        c.RunTo(z: 4.6f);
        c.Move(FlipForward, toZ: 9)
            .Zone(Gunman(x: 0.8f, z: 11.2f), Gunman(x: -0.7f, z: 12.2f, SimpleJump), Gunman(x: 1.9f, z: 12.6f, Knee))
            .Filmed(Angles.Watching(x: 0.5f, y: 3.4f, z: -2.4f, fov: 58));
        c.RunTo(z: 18);
    }

    /// <summary>Under a raised duct, shooting from the floor.</summary>
    public static void Underpass(ChunkBuilder c)
    {
        c.Town(z: (0, 17)).Roof(z: (0, 17)).FarCrane(x: 11, z: 24, yaw: -60);
        // A clearance of 1.1 puts the duct between 1.1 and 1.52 and its near face at z 4.54. The
        // slide starts at 4, so the runner is given 0.54 in which to get down.
        c.Duct(x: (-1.9f, 1.9f), z: 4.75f, clearance: 1.1f)
            .Chimney(x: 2.2f, z: 11.2f, height: 1.8f)
            .Crates(x: -2.3f, z: 14.6f, yaw: -15);
        c.Cooler(x: -2.5f, z: 1.6f, yaw: -90)
            .Cooler(x: -2.5f, z: 3.2f, yaw: -90)
            .Dish(x: 2.6f, z: 2.5f)
            .Skylight(x: -2.4f, z: 9);
        c.RunTo(z: 4);
        // Both enums imported above have a Slide, so the bare name would be ambiguous here.
        c.Move(PlayerCharacterAnimation.Slide, toZ: 9)
            .Zone(Gunman(x: 0.1f, z: 10.6f, Knee), Gunman(x: 1.7f, z: 11.8f, Peek), Gunman(x: -2.4f, z: 12.4f, GoRight))
            .Filmed(Angles.Watching(x: 0.3f, y: 2.3f, z: -2, fov: 62, tilt: 9));
        c.RunTo(z: 17);
    }

    /// <summary>A roof garden with an ambush behind its planters.</summary>
    public static void Garden(ChunkBuilder c)
    {
        c.Town(z: (0, 17)).Roof(z: (0, 17), deck: Lawn);
        // The two planters in front stand 0.8 nearer than the gunmen who get up behind them, 10.6
        // against 11.4 and 11.8 against 12.6. Keep those pairs together.
        c.Planter(x: -1.5f, z: 10.6f)
            .Planter(x: 1.6f, z: 11.8f)
            .Trees(x: -2.6f, z: 13.5f)
            .Trees(x: 2.6f, z: 5.5f)
            .Trees(x: -2.6f, z: 2);
        c.Parasol(x: 2.2f, z: 15)
            .Planter(x: 2.8f, z: 2, yaw: 90)
            .Planter(x: -2.8f, z: 6.5f, yaw: 90)
            .Bunting(x: (-3.1f, 3.1f), z: 14);
        c.RunTo(z: 4);
        c.Move(ButterflyTwirl, toZ: 9)
            .Zone(
                Gunman(x: -1.4f, z: 11.4f, GetUp),
                Gunman(x: 1.5f, z: 12.6f, GetUp),
                Gunman(x: -0.7f, z: 15, DiveRoll)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 17);
    }

    /// <summary>Along a neighbour's wall, with nothing underneath.</summary>
    public static void WallRun(ChunkBuilder c)
    {
        // The tower's wall runs from z 5.4 to 10, past both edges of the gap between 6 and 9.4, so
        // there is wall to run on for the whole crossing.
        c.Town(z: (0, 20), clear: 7.5f)
            .Roof(z: (0, 6))
            .Roof(z: (9.4f, 20))
            .Tower(x: (-6.5f, -1.75f), z: (5.4f, 10), top: 4.2f);
        // The aerial's place is in the gap between the roofs but within the tower's outline, so it
        // belongs to the tower.
        c.Vents(x: 2.6f, z: 2)
            .Chimney(x: 2.5f, z: 4.8f, height: 1)
            .WaterTower(x: 2.3f, z: 17.5f)
            .Cooler(x: -2.3f, z: 18)
            .Aerial(x: -3, z: 7);
        c.RunTo(z: 1.5f);
        // This drift to the left leaves the runner 0.6 from the wall's face at x -1.75 when the
        // wall run starts.
        c.RunTo(z: 5.2f, x: -1.15f);
        c.Move(RunWallLeft, toZ: 10.6f)
            .Zone(
                Gunman(x: -0.5f, z: 12.2f),
                Gunman(x: 0.7f, z: 13, Knee),
                Gunman(x: -1.6f, z: 15.4f, RunningAimingForward)
            )
            .Filmed(Angles.Watching(x: -0.7f, y: 3.8f, z: -3.2f, fov: 64));
        c.RunTo(z: 16, x: 0);
        c.RunTo(z: 20);
    }

    /// <summary>A gunman up on a hoarding's catwalk, over his friends.</summary>
    public static void Hoarding(ChunkBuilder c)
    {
        // The catwalk lies 1.3 up, from z 12.3 to 13 and x 0.4 to 3.6. The gunman lifted by 1.3 at
        // x 1.1 and z 12.6 stands on it only while these numbers agree.
        c.Town(z: (0, 18)).Roof(z: (0, 18), deck: Tar).Billboard(x: 2, z: 13, Brands.Soda);
        c.SolarPanels(x: 2.1f, z: 2)
            .SolarPanels(x: 2.1f, z: 3.6f)
            .Crates(x: -2.4f, z: 9, yaw: 10)
            .Pipes(x: -2.9f, z: (0.5f, 8))
            .Chimney(x: -2.6f, z: 16);
        c.RunTo(z: 4);
        c.Move(PlayerCharacterAnimation.FlipLeft, toZ: 8.4f, x: -0.7f)
            .Zone(
                Gunman(x: 1.1f, z: 12.6f).At(y: 1.3f),
                Gunman(x: 0.5f, z: 10.6f, Knee),
                Gunman(x: -0.6f, z: 13, EnemyJumpStand)
            )
            .Filmed(Angles.Watching(x: -0.7f, y: 3.8f, z: -2.6f, fov: 60, tilt: 3));
        // The path returns to the middle only after z 14.5, when the hoarding at z 13 is behind
        // the runner.
        c.RunTo(z: 14.5f);
        c.RunTo(z: 18, x: 0);
    }

    /// <summary>A slide at men who wait among the washing lines.</summary>
    public static void Laundry(ChunkBuilder c)
    {
        c.Town(z: (0, 17)).Roof(z: (0, 17));
        // The two lines behind the gunmen slant inwards and end at x -0.8 and 0.9, which leaves a
        // way 1.7 wide for the run down the middle.
        c.Washing(from: (-3.1f, 11.5f), to: (-0.8f, 14.4f))
            .Washing(from: (-2.9f, 3), to: (-2.3f, 10))
            .Washing(from: (3.1f, 11.8f), to: (0.9f, 14.8f))
            .Hut(x: 2.2f, z: 3)
            .Vents(x: -2.7f, z: 0.8f);
        c.RunTo(z: 4.5f);
        c.Move(SlideForwardRight, toZ: 9)
            .Zone(
                Gunman(x: 0.2f, z: 11, Knee),
                Gunman(x: 1.4f, z: 11.8f),
                Gunman(x: -0.9f, z: 11.6f, JumpLeft),
                Gunman(x: 0.8f, z: 13.2f)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 2.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 17);
    }

    /// <summary>Across builders' planks, seen through the runner's own eyes.</summary>
    public static void Planks(ChunkBuilder c)
    {
        // The gangway laps 0.4 onto the roof at either end of the gap from 4 to 9.5.
        c.Town(z: (0, 19))
            .Roof(z: (0, 4))
            .Roof(z: (9.5f, 19), deck: Tar)
            .Gangway(x: 0, z: (3.6f, 9.9f))
            .FarCrane(x: -9, z: 20, yaw: 80);
        c.Crates(x: 2.2f, z: 2.2f)
            .Crates(x: -2, z: 12.4f, yaw: 20)
            .WaterTower(x: 2.3f, z: 16)
            .Cooler(x: 2.1f, z: 11)
            .Dish(x: -2.6f, z: 17);
        // This ends 0.5 past the roof's edge, so the Move begins with the runner already out on
        // the planks.
        c.RunTo(z: 4.5f);
        c.Move(Run, toZ: 10)
            .Zone(
                Gunman(x: 0.9f, z: 12.4f),
                Gunman(x: -2, z: 13.6f, GoRightNew),
                Gunman(x: 0.2f, z: 15.6f, EnemyActionType.Slide)
            )
            .Filmed(Angles.FirstPerson);
        c.RunTo(z: 19);
    }

    /// <summary>A backflip up to a higher roof, where they come out from behind the stairwell.</summary>
    public static void Stairwell(ChunkBuilder c)
    {
        // The middle roof is 0.9 higher, with a gap of 0.4 at each end. Moves on and off it must
        // state their y: 0.9 on the way up and 0 on the way down.
        c.Town(z: (0, 21)).Roof(z: (0, 6.6f)).Roof(z: (7, 16.6f), y: 0.9f, deck: Tar).Roof(z: (17, 21));
        c.Hut(x: -2.1f, z: 13.8f)
            .Skylight(x: 2.2f, z: 9)
            .Aerial(x: 2.7f, z: 15)
            .Chimney(x: 2.5f, z: 3)
            .Planter(x: -2.8f, z: 3, yaw: 90)
            .Vents(x: 2.7f, z: 19);
        c.RunTo(z: 4.6f);
        c.Move(JumpSpring, toZ: 8.1f, y: 0.9f)
            .Zone(Gunman(x: 0.4f, z: 11.6f), Gunman(x: -0.7f, z: 12.6f, Knee), Gunman(x: 2.8f, z: 13.2f, GoLeftNew))
            .Filmed(Angles.Watching(x: 0.4f, y: 4.3f, z: -2.6f, fov: 60));
        // Stops 0.6 before the raised roof ends at 16.6. The jump that follows has no Zone and
        // only brings the runner down.
        c.RunTo(z: 16);
        c.Move(Jump, toZ: 19.5f, y: 0);
        c.RunTo(z: 21);
    }
}
