/*
 * Builds one long level from five stretches that share a single z axis: the entrance to 10,
 * freezers to 27, shelves to 53, the bakery to 68, and then the way out. Each hall begins where
 * the last one ends, so changing a length means shifting all that follows. The route is one chain
 * as well, and each stretch starts from where the one before left the runner, in place and in
 * height.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Market.Department;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Market;

// The level that is built in one piece.
internal static partial class MarketChunks
{
    /// <summary>The length of the shop without touching its floor: freezers, shelf tops, and down through a window.</summary>
    public static void Stocktake(ChunkBuilder c)
    {
        // The order is that of the route: these calls leave it at 10, 24.6, 51.6 and 68 in turn.
        Entrance(c);
        OverTheFreezers(c);
        AcrossTheShelves(c);
        DownToTheBakery(c);
        WayOut(c, z: 68);
    }

    private static void OverTheFreezers(ChunkBuilder c)
    {
        // The middle freezer begins at 14, one further on than those beside it, and is the one he
        // lands on.
        c.Hall(z: (10, 27), Frozen)
            .Freezer(x: 0, z: (14, 25))
            .Freezer(x: -1.7f, z: (13, 24))
            .Freezer(x: 1.7f, z: (13, 24));
        c.Fridges(x: -3.6f, z: 20, length: 9.6f, Frozen, yaw: -90)
            .Fridges(x: 3.6f, z: 20, length: 9.6f, Drinks, yaw: 90)
            .Sign(x: 2, z: 25, Frozen, y: 2.7f);
        c.RunTo(z: 11.2f);
        // Takes him from the floor at 11.2 to the freezer's top at 15. The next moves name no
        // height; the following one to do so is the jump to the shelves.
        c.Move(Jump, toZ: 15, y: 0.6f);
        c.Move(SlideLeft, toZ: 19.6f)
            .Zone(Gunman(x: 1.5f, z: 22.6f), Gunman(x: -1.5f, z: 23, Knee), Gunman(x: 0.2f, z: 24, EnemyJumpShoot))
            .Filmed(Angles.Watching(x: 0.25f, y: 1.8f, z: -2.3f));
        // Stops 0.4 short of the freezer's end at 25, where the next stretch jumps off.
        c.RunTo(z: 24.6f);
    }

    private static void AcrossTheShelves(ChunkBuilder c)
    {
        // The middle row breaks off between 32.4 and 35, and the jump from 31.6 to 36 below has to
        // span that gap.
        c.Hall(z: (27, 53), Grocery).Gondola(x: 0, z: (27.6f, 32.4f), Grocery).Gondola(x: 0, z: (35, 52), Drinks);
        // The side rows break off from 40.6 to 43, so the gunmen on them keep to 40 or less in the
        // first fight and to 51 or more in the second.
        c.Gondola(x: -1.9f, z: (28, 40.6f), Toys)
            .Gondola(x: 1.9f, z: (28, 40.6f), Grocery)
            .Gondola(x: -1.9f, z: (43, 52), Grocery)
            .Gondola(x: 1.9f, z: (43, 52), Bakery);
        c.Move(Jump, toZ: 28.4f, y: Shelving.Top);
        c.RunTo(z: 31.6f);
        c.Move(JumpForwardLeft, toZ: 36)
            .Zone(Gunman(x: 1.7f, z: 39.6f), Gunman(x: -1.7f, z: 40), Gunman(x: 0.1f, z: 40.6f, Knee))
            // Up on the shelves, a higher camera would run into the beams under the roof.
            .Filmed(Angles.Watching(x: 0, y: 2.4f, z: -2.9f, fov: 56, tilt: 4));
        // The run is split at 42 so that the second zone and its camera belong only to the part
        // from 42 to 47.
        c.RunTo(z: 42);
        c.RunTo(z: 47)
            .Zone(ShieldBearer(x: 0, z: 50.2f), Gunman(x: 1.7f, z: 51, Knee), Gunman(x: -1.7f, z: 51.4f))
            .Filmed(Angles.FirstPerson);
        c.RunTo(z: 51.6f);
    }

    private static void DownToTheBakery(ChunkBuilder c)
    {
        // One wall in two layers: solid up to 1.1, and glass from there to the hall's full height,
        // which the flip from the shelf tops goes through.
        c.Hall(z: (53, 68), Bakery)
            .Partition(x: (-5.6f, 5.6f), z: 53, y: (0, 1.1f))
            .GlassWall(z: 53, y: (1.1f, MarketHall.Height));
        c.Counter(x: -1.8f, z: 58.4f)
            .Counter(x: 1.9f, z: 58.8f)
            .Table(x: -2.3f, z: 62)
            .Table(x: 2.4f, z: 62.6f)
            .Display(x: -2.4f, z: 65, Bakery)
            .Display(x: 2.4f, z: 65, Cafe);
        // Leaves the shelves at 51.6, crosses the wall at 53 and lands at 56, where y 0 puts him
        // back on the floor. The two who get up start 0.8 behind the counters.
        c.Move(FlipForward, toZ: 56, y: 0)
            .Zone(Gunman(x: 1.6f, z: 59.6f, GetUp), Gunman(x: -1.3f, z: 59.2f, GetUp), Sapper(x: 0.45f, z: 60))
            .Filmed(Angles.High);
        c.RunTo(z: 68);
    }
}
