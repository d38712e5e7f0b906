/*
 * Builds three stretches of stockroom as scripts on a ChunkBuilder. Each method lays its hall and
 * furniture first, then takes the runner along z: a run to the take-off point, one acrobatic move
 * whose chain carries the enemies and the camera, and a last run to the far end of the hall.
 * Positions are in the chunk's own space, with x across the path and 0 at its middle. Furniture
 * and moves share no variables, so an obstacle that is shifted needs its take-off and landing
 * shifted by hand.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Market.Department;
using static Stillfire.Content.Settings.Market.MarketColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Market;

// Chunks behind the scenes.
internal static partial class MarketChunks
{
    /// <summary>Through the staff doors, to a barrel among the empties.</summary>
    public static void Empties(ChunkBuilder c)
    {
        c.KeepsBombs = true;
        c.Hall(z: (0, 4), Grocery).Hall(z: (4, 22), Stores).Walkway(z: (4.4f, 21.6f)).SlidingDoors(x: 0, z: 4, Doors);
        c.Partition(x: (-5.6f, -1.13f), z: 4, poster: Brands.Soda)
            .Partition(x: (1.13f, 5.6f), z: 4, poster: Brands.Noodles)
            .Sign(x: 0, z: 4, Stores, y: 2.1f);
        // The doors at z 4 and the two partitions beside them fall between these two reframes, at
        // 0.3 and 8.2. The second comes just before the run ends at 8.6, so the jump doesn't start
        // on the ducking view.
        c.Reframe(z: 0.3f, Ducking, seconds: 0.6f).Reframe(z: 8.2f);
        c.Rack(x: -2.7f, z: (5.4f, 11))
            .Rack(x: 2.9f, z: (5.4f, 11))
            .Pallet(x: 0, z: 10.6f, layers: 1)
            .LooseBoxes(x: 1.7f, z: 16.7f, rows: 3);
        c.ForkLift(x: -2.4f, z: 19, yaw: -25).Rack(x: 2.9f, z: (18.6f, 21.4f));
        c.RunTo(z: 8.6f);
        // The take-off at 8.6 and the landing at 13 straddle the pallet at z 10.6.
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 13)
            .Zone(
                Gunman(x: 0.3f, z: 16.4f),
                Gunman(x: 2, z: 15.6f, Knee),
                Gunman(x: -1.1f, z: 16, Knee),
                Barrel(x: 1.1f, z: 15.4f)
            )
            .Filmed(Angles.High);
        c.RunTo(z: 22);
    }

    /// <summary>They stand under a load that hangs from the ceiling.</summary>
    public static void Hoist(ChunkBuilder c)
    {
        c.Hall(z: (0, 18), Stores).Walkway(z: (0.4f, 17.6f)).Rack(x: -2.8f, z: (1, 8)).ForkLift(x: 2.5f, z: 4, yaw: 20);
        c.Pallet(x: -2, z: 12, layers: 3)
            .Rack(x: -2.8f, z: (14, 16.8f))
            .Display(x: 2.4f, z: 16, Stores)
            .Pallet(x: 2.3f, z: 9.4f, layers: 1, yaw: 15)
            .Stack(x: -1.7f, z: 9.4f, Packet.Parcel, tiers: 2);
        c.RunTo(z: 4.5f);
        // The load hangs at x 1.55, halfway between the gunmen at 1 and 2.1 and at their z of 13.
        // Move one of them and the load has to follow.
        c.Move(SlideForwardRight, toZ: 9)
            .Zone(
                Gunman(x: 1, z: 13),
                Gunman(x: 2.1f, z: 13, Knee),
                Gunman(x: -1.6f, z: 13.2f, GoRight),
                HangingLoad(x: 1.55f, z: 13, mastAt: 0)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 1.6f, z: -2.6f, fov: 68));
        c.RunTo(z: 18);
    }

    /// <summary>One rides a load above his friend, and a third covers them from behind the pallets.</summary>
    public static void Delivery(ChunkBuilder c)
    {
        c.Hall(z: (0, 19), Stores)
            .Walkway(z: (0.4f, 18.6f))
            .Barrier(z: 5.2f)
            .Pallet(x: 1.7f, z: 8.8f, layers: 1, yaw: 10)
            .Trolley(x: -1.7f, z: 9.6f, yaw: -20);
        c.Rack(x: 2.9f, z: (1, 8))
            .Pallet(x: -2.2f, z: 3, layers: 3)
            .Pallet(x: 1.9f, z: 12.4f, layers: 3)
            .ForkLift(x: 2.4f, z: 17, yaw: 30);
        c.Rack(x: -2.9f, z: (15.4f, 18.2f));
        c.RunTo(z: 4.4f);
        // The slide from 4.4 to 9.4 goes under the barrier at 5.2. The rider's 0.65 and 0 count
        // from the load, not from the chunk.
        c.Move(PlayerCharacterAnimation.Slide, toZ: 9.4f)
            .Zone(
                Gunman(x: -1.4f, z: 13),
                HangingLoad(x: -1.5f, z: 13, mastAt: 0, riders: [Gunman(0.65f, 0, Knee)]),
                Gunman(x: 1.45f, z: 13.3f, WallShooting)
            )
            .Filmed(Angles.Watching(x: 0.4f, y: 2.1f, z: -2.4f, fov: 70, tilt: 5));
        c.RunTo(z: 19);
    }
}
