/*
 * Builds seven stretches over containers, flatbeds, tanks, gravel and open decks. Each method lays
 * wagons end to end from z 0, sets props on them, and then gives the runner's path in order of
 * rising z, finishing at the end of the last wagon. A single step holds the enemies and the camera
 * for the fight. Heights are given twice, as a wagon's top and as the y of the move that lands on
 * it, and the two must agree.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Train;

// The goods wagons, where the load is the ground and sometimes the weapon.
internal static partial class TrainChunks
{
    /// <summary>A backflip across a coupling, up to a load of tall containers.</summary>
    public static void HighLoad(ChunkBuilder c)
    {
        c.Footplate().Containers(z: (0.9f, 6.2f)).Coupling(z: (6.2f, 7.4f)).Containers(z: (7.4f, 17), top: 0.7f);
        c.Coupling(z: (17, 18.2f))
            .Boxcar(z: (18.2f, 23), Violet)
            .Tarpaulin(x: -1.25f, z: 15.6f, Teal)
            .Lantern(x: 1.6f, z: 16.4f);
        c.RunTo(z: 1);
        c.RunTo(z: 5, x: -0.8f);
        // The y of 0.7 is the top of the second containers. He leaves at z 5 and lands at 8.6,
        // clear of the open coupling from 6.2 to 7.4.
        c.Move(JumpSpring, toZ: 8.6f, y: 0.7f)
            .Zone(Gunman(x: 1.3f, z: 11.6f), Gunman(x: -0.6f, z: 12.4f, Knee), Gunman(x: 0.9f, z: 15.6f, RunningFast))
            .Filmed(Angles.Watching(x: -0.7f, y: 3.8f, z: -2.3f, fov: 64));
        c.RunTo(z: 16.2f, x: 0);
        // Boxcar roofs are at height 0, so the jump over the coupling from 17 to 18.2 has to bring
        // y back down.
        c.Move(Jump, toZ: 20, y: 0);
        c.RunTo(z: 23);
    }

    /// <summary>Down on to a flatbed, where a man vaults the crates; then through a fence and up by the timber.</summary>
    public static void LowLoader(ChunkBuilder c)
    {
        // The floor goes from 0 down to Deck, up to -0.9 on the timber, and back to 0. Each change
        // falls at an open coupling, where a jump carries the new y.
        c.Footplate().Boxcar(z: (0.9f, 5), Teal).Coupling(z: (5, 6)).Flatbed(z: (6, 19)).Coupling(z: (19, 20));
        c.Timber(z: (20, 25), top: -0.9f).Coupling(z: (25, 26)).Boxcar(z: (26, 30), Amber);
        c.BreakableCrate(x: 1.1f, z: 13.6f)
            .BreakableCrate(x: -1.2f, z: 15.2f, yaw: 15)
            .Boards(x: 0, z: 16.6f, width: 2.6f)
            .Churns(x: 1.3f, z: 8.6f);
        c.RunTo(z: 1);
        c.RunTo(z: 4.6f, x: -0.8f);
        c.Move(Jump, toZ: 8.4f, y: Deck)
            .Zone(
                Gunman(x: -0.5f, z: 12),
                Gunman(x: 1.1f, z: 16, EnemyActionType.JumpOver).Facing(180).Early(1),
                Gunman(x: 0.3f, z: 13, Knee)
            )
            .Filmed(Angles.Watching(x: -0.9f, y: 3.2f, z: -2.6f, fov: 60));
        // At x 0 he runs straight into the boards at z 16.6, which reach 1.3 to either side.
        c.RunTo(z: 17.8f, x: 0);
        c.Move(Jump, toZ: 21.2f, y: -0.9f);
        c.RunTo(z: 23.6f);
        c.Move(JumpSpring, toZ: 27, y: 0);
        c.RunTo(z: 30);
    }

    /// <summary>They stand on a tank's platform, before a gas bottle.</summary>
    public static void Tankers(ChunkBuilder c)
    {
        // A tank's catwalk is only 1.2 wide, about 0.6 either side of the middle. The gunman at x
        // 1.3 needs the full-width platform, so all the enemies are kept inside its span, 11.6 to
        // 15.2.
        c.Footplate()
            .Tanker(z: (0.9f, 7), Teal)
            .Coupling(z: (7, 8.6f))
            .Tanker(z: (8.6f, 19), Amber, platform: (11.6f, 15.2f));
        c.RunTo(z: 5.8f);
        c.Move(ButterflyTwirl, toZ: 10)
            .Zone(
                Gunman(x: 1.3f, z: 12.8f),
                Gunman(x: 0.25f, z: 13.6f, Knee),
                Gunman(x: -0.6f, z: 14.6f),
                GasBottle(x: -1.25f, z: 12.9f, yaw: 75)
            )
            .Filmed(Angles.Watching(x: 0.4f, y: 3.2f, z: -2.3f, fov: 64, tilt: 3));
        c.RunTo(z: 19);
    }

    /// <summary>Along the boards over the gravel, through his own eyes, as they charge.</summary>
    public static void Gravel(ChunkBuilder c)
    {
        c.Footplate()
            .Hopper(z: (0.9f, 9), Amber)
            .Footplate(z: 9)
            .Hopper(z: (9.9f, 19), Teal)
            .Lantern(x: 1.65f, z: 10.4f);
        c.RunTo(z: 5);
        // The fight hangs on a plain run rather than a stunt, and crosses the footplate from 9 to
        // 9.9 on the way.
        c.RunTo(z: 11)
            .Zone(
                Gunman(x: 0.9f, z: 13.4f, RunningFast),
                Gunman(x: -0.95f, z: 12.6f, Knee),
                Gunman(x: -0.2f, z: 15.8f, RunningFast)
            )
            .Filmed(Angles.FirstPerson);
        c.RunTo(z: 19);
    }

    /// <summary>A barrel among the parcels, and the gang all round it.</summary>
    public static void Parcels(ChunkBuilder c)
    {
        c.KeepsBombs = true;
        c.Footplate().Timber(z: (0.9f, 8)).Footplate(z: 8).OpenDeck(z: (8.9f, 20), Amber);
        c.Boards(x: 0, z: 9.3f, width: 2.2f, height: 0.7f)
            .LooseBoxes(x: 1, z: 15.9f)
            .LooseBoxes(x: -1.1f, z: 16.2f)
            .Tarpaulin(x: -1.15f, z: 18.4f, Teal);
        c.RunTo(z: 1);
        c.RunTo(z: 7.6f, x: -0.6f);
        // The leap from z 7.6 to 13 carries him over the low boards at z 9.3. The barrel is about
        // 0.9 from the two standing gunmen and 1.35 from the kneeling one.
        c.Move(JumpOverObstacle, toZ: 13)
            .Zone(
                Gunman(x: 0, z: 15.2f),
                Gunman(x: 1.4f, z: 15.1f),
                Gunman(x: -0.7f, z: 14.6f, Knee),
                Barrel(x: 0.65f, z: 14.6f)
            )
            .Filmed(Angles.Watching(x: -0.5f, y: 3.2f, z: -2.6f, fov: 56));
        c.RunTo(z: 15, x: 0);
        c.RunTo(z: 20);
    }

    /// <summary>Along the side of a stacked container, over the coupling, at a lookout on the next stack.</summary>
    public static void Stacks(ChunkBuilder c)
    {
        c.Footplate().Containers(z: (0.9f, 8.4f)).Coupling(z: (8.4f, 9.4f)).Containers(z: (9.4f, 21));
        // The first stack is the wall he runs along: he starts at z 5, just after it begins, and
        // it ends at 8.3, right before the coupling he must be carried over. The gunman at z 14.9
        // is within the second stack's outline, so he is the lookout and must move with it.
        c.Stacked(x: -1.2f, z: (4.6f, 8.3f), Amber, height: 2.1f)
            .Stacked(x: 1.15f, z: (14.4f, 18), Violet, height: 1.2f);
        c.RunTo(z: 5, x: 0.05f);
        c.Move(RunWallLeft, toZ: 10.2f)
            .Zone(Gunman(x: 1.35f, z: 11.8f, Knee), Gunman(x: 1.1f, z: 14.9f), Gunman(x: 1.25f, z: 13.6f, JumpLeft))
            .Filmed(Angles.Watching(x: 0.3f, y: 3.8f, z: -2.3f, fov: 68, tilt: 6));
        c.RunTo(z: 21, x: 0);
    }

    /// <summary>The breakdown crane has left its load hanging over them.</summary>
    public static void Breakdown(ChunkBuilder c)
    {
        c.Footplate().Hopper(z: (0.9f, 8), Violet).Footplate(z: 8).OpenDeck(z: (8.9f, 21), Teal, width: 4.6f);
        c.Tarpaulin(x: 1.5f, z: 17.5f, Amber).Churns(x: -1.9f, z: 18).Lantern(x: -2.1f, z: 9.4f);
        c.RunTo(z: 5);
        // The load hangs at x 0.9, between the gunmen at 0.5 and 1.5.
        c.Move(SlideForwardLeft, toZ: 9.4f)
            .Zone(
                Gunman(x: 0.5f, z: 13.4f),
                Gunman(x: 1.5f, z: 13.6f),
                Gunman(x: -1.2f, z: 12.8f, Knee),
                HangingLoad(x: 0.9f, z: 13.5f, mastAt: 1.25f)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 1.6f, z: -2.3f, fov: 74));
        // Stepping out to x -0.6 until z 15 takes him past the load's place with 1.5 between them.
        c.RunTo(z: 13, x: -0.6f);
        c.RunTo(z: 15);
        c.RunTo(z: 21, x: 0);
    }
}
