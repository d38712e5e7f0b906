/*
 * Scripts nine aisles of the shop on a ChunkBuilder, all in the same order: hall and furniture, a
 * run up to the obstacle, the move over, under or past it, and a run out to the hall's far end.
 * The call that carries the fight has its enemies and camera chained to it. Coordinates are local
 * to the chunk, with z growing along the path and x 0 at its middle. Take-offs, landings and
 * heights are plain numbers that must agree with the furniture laid above them, some of which also
 * adds floors to stand on.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Market.Department;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Market;

/// <summary>The chunks of the supermarket. These are its aisles, each with one obstacle and a few gunmen.</summary>
internal static partial class MarketChunks
{
    /// <summary>He skids down a wet aisle, and they step out at its end.</summary>
    public static void Aisle(ChunkBuilder c)
    {
        // A gondola is 1.2 wide, so these two leave the aisle open from x -1.7 to 1.9.
        c.Hall(z: (0, 17), Grocery)
            .Gondola(x: -2.3f, z: (0.5f, 10.4f), Grocery)
            .Gondola(x: 2.5f, z: (0.5f, 9.6f), Grocery);
        c.Spill(x: 0, z: 6.6f).Stack(x: 2.2f, z: 11.4f, Packet.Tin).Trolley(x: -1.2f, z: 3, yaw: 15);
        c.Display(x: -2.3f, z: 15, Grocery).Display(x: 2.3f, z: 15, Drinks).Sign(x: -2.3f, z: 5, Grocery);
        c.RunTo(z: 4.5f);
        // The slide from 4.5 to 9 crosses the spill at 6.6. The enemies wait past the gondolas,
        // which end at 10.4 and 9.6, and the peeking one has the stack of tins at z 11.4 before
        // him.
        c.Move(SlideForwardLeft, toZ: 9)
            .Zone(Gunman(x: 0.5f, z: 11.2f), Gunman(x: 1.9f, z: 12.2f, Peek), Gunman(x: -1.9f, z: 12.4f, GoRight))
            .Filmed(Angles.Watching(x: 0, y: 2.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 17);
    }

    /// <summary>Over the oranges, at men behind the other stands.</summary>
    public static void Greengrocer(ChunkBuilder c)
    {
        // The first stand is the obstacle. The other two are cover, and the gunmen who get up are
        // placed 0.9 behind them, at z 11.1 and 11.5.
        c.Hall(z: (0, 17), Fruit).FruitStand(x: 0, z: 6).FruitStand(x: -1.7f, z: 10.6f).FruitStand(x: 1.7f, z: 10.2f);
        c.FruitStand(x: -2.1f, z: 14.4f, yaw: -20, hasAwning: true)
            .FruitStand(x: 2.1f, z: 14.4f, yaw: 20, hasAwning: true);
        c.FruitStand(x: -2.4f, z: 3, yaw: -70)
            .Trolley(x: 1.8f, z: 3.4f, yaw: -25)
            .Palm(x: 3, z: 7)
            .Sign(x: 2.1f, z: 15.4f, Fruit, y: 2.5f);
        c.RunTo(z: 4);
        // He leaves at 4 and lands at 8.4, with the stand at z 6 in between.
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 8.4f)
            .Zone(
                Gunman(x: 1.4f, z: 11.1f, GetUp),
                Gunman(x: -1.2f, z: 11.5f, GetUp),
                Gunman(x: 0.3f, z: 13.4f, DiveRoll)
            )
            .Filmed(Angles.High);
        c.RunTo(z: 17);
    }

    /// <summary>Under the bar of a closed lane, between the tills.</summary>
    public static void Checkouts(ChunkBuilder c)
    {
        c.Hall(z: (0, 18), Tills)
            .Barrier(z: 4.8f, width: 2.2f)
            .Sign(x: -2.2f, z: 14.6f, Tills)
            .Sign(x: 2.4f, z: 3, Tills);
        // The tills of each row stand either side of x 0, which keeps the lane open. Each has its
        // own number from 1 to 8.
        c.Checkout(x: -1.6f, z: 6.6f, 1)
            .Checkout(x: 1.7f, z: 6.6f, 2)
            .Checkout(x: -3.5f, z: 6.6f, 3)
            .Checkout(x: 3.6f, z: 6.6f, 4);
        c.Checkout(x: -2.1f, z: 13.4f, 5)
            .Checkout(x: 1.6f, z: 14.6f, 6)
            .Checkout(x: 3.5f, z: 14.6f, 7)
            .Checkout(x: -3.9f, z: 13.4f, 8);
        c.Stack(x: -1.8f, z: 2.4f, Packet.Bag, tiers: 3)
            .Trolley(x: 2.7f, z: 10.6f, yaw: 40)
            .Balloons(x: -1.4f, z: 16.4f);
        c.RunTo(z: 4);
        // The slide has to begin before the barrier at 4.8 and lasts until he is past the first
        // row of tills at 6.6.
        c.Move(SlideLeft, toZ: 9)
            .Zone(Gunman(x: -0.9f, z: 11), Gunman(x: 2.5f, z: 11.4f, CrouchingLeft), Gunman(x: 1.5f, z: 12.9f, GoLeft))
            .Filmed(Angles.Watching(x: 0.3f, y: 2.2f, z: -2.4f, fov: 60, tilt: 6));
        c.RunTo(z: 18);
    }

    /// <summary>Along the lids of the freezers, seen through his own eyes.</summary>
    public static void Freezers(ChunkBuilder c)
    {
        // The freezer that he runs along goes on past where its fight ends, so that a runner shot on it lies on its lid:
        // one that came down just past its end would lie below its edge, out of the failed screen's sight.
        c.Hall(z: (0, 21), Frozen)
            .Freezer(x: 0, z: (4, 12))
            .Freezer(x: -2.4f, z: (2, 10))
            .Freezer(x: 2.4f, z: (2, 10));
        c.Freezer(x: -2.2f, z: (12, 15.6f))
            .Fridges(x: -2.8f, z: 18, length: 3.6f, Frozen)
            .Fridges(x: 2.8f, z: 18, length: 3.6f, Frozen);
        c.Fridges(x: 3.4f, z: 14, length: 4.8f, Frozen, yaw: 90)
            .Sign(x: -2, z: 17, Frozen, y: 2.5f)
            .Sign(x: 2.3f, z: 8, Frozen);
        c.RunTo(z: 1.2f);
        // The height is that of the floor which Freezer lays on its lid, 0.6, and must change with
        // it. The freezer starts at z 4, so he lands 1 inside its edge.
        c.Move(Jump, toZ: 5, y: 0.6f);
        // The run along the lid is cut in two here, so that the enemies and the first-person
        // camera belong only to the stretch from 6.2 to 10.6.
        c.RunTo(z: 6.2f);
        c.RunTo(z: 10.6f)
            .Zone(Gunman(x: 0.9f, z: 13.2f), Gunman(x: -0.9f, z: 14, DiveRoll), Gunman(x: 0, z: 14.8f, EnemyJumpShoot))
            .Filmed(Angles.FirstPerson);
        // He leaves the lid 1.4 before its end at z 12, and y 0 brings him back down to the hall's
        // floor.
        c.Move(Jump, toZ: 14.4f, y: 0);
        c.RunTo(z: 21);
    }

    /// <summary>A train of trolleys is pushed across his way, and he somersaults over it.</summary>
    public static void TrolleyPark(ChunkBuilder c)
    {
        c.Hall(z: (0, 17), Tills).Trolleys(x: -2.4f, z: 10.6f, count: 6).Trolleys(x: 2.7f, z: 12, count: 6);
        c.Trolley(x: -1.5f, z: 2.5f, yaw: 200)
            .Stack(x: 2, z: 3, Packet.Carton)
            .Palm(x: -1.7f, z: 14)
            .Balloons(x: 1.5f, z: 14.6f);
        c.Gondola(x: -3, z: (13, 16.6f), Grocery).Display(x: 2.6f, z: 15.8f, Tills);
        // The trolleys start at x 3.6 and are shifted by -3.6, which leaves them across the path
        // at x 0. They are tied to this run, before the flip that has to clear them.
        c.RunTo(z: 4.4f)
            .With(
                Shifted(
                    Thing("Trolleys", x: 3.6f, z: 6.6f, m => Fittings.Nested(m, 7), yaw: -90),
                    by: new(-3.6f, 0, 0),
                    seconds: 1.4f,
                    distance: 0.3f,
                    Ease.OutQuad
                )
            );
        // The flip from 4.4 to 8.8 has its middle at 6.6, just where the trolleys come to rest.
        c.Move(FlipForward, toZ: 8.8f)
            .Zone(
                Gunman(x: 1.2f, z: 11.8f, EnemyJumpShoot),
                Gunman(x: -0.7f, z: 11.8f, GoLeft),
                Gunman(x: 0.4f, z: 13, Knee)
            )
            .Filmed(Angles.High);
        c.RunTo(z: 17);
    }

    /// <summary>Up a pallet on to the shelves, where they wait on the next rows.</summary>
    public static void TopShelf(ChunkBuilder c)
    {
        c.Hall(z: (0, 25), Grocery)
            .Gondola(x: 0, z: (6.4f, 19), Grocery)
            .Gondola(x: -2.2f, z: (9, 21), Drinks)
            .Gondola(x: 2.2f, z: (9, 21), Toys);
        // The added floor, 1 wide and 0.56 up, is what he lands on. It is centred on the pallet at
        // z 3.9, as is the first jump.
        c.Pallet(x: 0, z: 3.9f, layers: 1)
            .Floor(x: 1, z: (3.4f, 4.4f), y: 0.56f)
            .Trolley(x: 1.9f, z: 5, yaw: 30)
            .Stack(x: -2, z: 5.5f, Packet.Bag);
        c.Sign(x: 2.2f, z: 22, Toys, y: 3).Sign(x: -2.2f, z: 22, Drinks, y: 3);
        c.RunTo(z: 0.6f);
        c.Move(Jump, toZ: 3.9f, y: 0.56f);
        // Shelving.Top is the height of a gondola of four rows, the default, so this shelf must
        // keep that number. Its walkable top begins at z 6.6, and he lands at 7.1.
        c.Move(Jump, toZ: 7.1f, y: Shelving.Top);
        c.RunTo(z: 9.4f);
        // One gunman kneels on the runner's own shelf, which goes on to z 19. The other two have
        // an x within the tops of the side shelves, which reach from 1.8 to 2.6 on either side.
        c.Move(SlideForwardRight, toZ: 13.8f)
            .Zone(Gunman(x: 0, z: 16.6f, Knee), Gunman(x: 2, z: 18), Gunman(x: -2, z: 18.4f))
            .Filmed(Angles.Watching(x: 0.1f, y: 2, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 18.6f);
        // The walkable top ends at 18.8, so the flip has to start by then. It starts at 18.6 and
        // ends on the ground.
        c.Move(FlipForward, toZ: 23, y: 0);
        c.RunTo(z: 25);
    }

    /// <summary>Along the doors of the drinks cabinets, over a flood.</summary>
    public static void Coolers(ChunkBuilder c)
    {
        // At yaw 90 the cabinets' length runs along z, from 2.8 to 10, and their doors stand at x
        // 1.8.
        c.Hall(z: (0, 20), Drinks).Fridges(x: 2.15f, z: 6.4f, length: 7.2f, Drinks, yaw: 90).Spill(x: -0.3f, z: 8);
        c.Gondola(x: -2.8f, z: (1, 9), Drinks)
            .Stack(x: -2.2f, z: 13, Packet.Bottle)
            .Stack(x: 1.6f, z: 12.8f, Packet.Tin);
        c.Fridges(x: -2.8f, z: 17, length: 3.6f, Drinks)
            .Display(x: 3.1f, z: 17, Drinks)
            .Sign(x: -2, z: 16, Drinks, y: 2.5f);
        c.RunTo(z: 1.5f);
        // He swerves to x 1.15, which is 0.65 from the cabinet doors, before the wall run on his
        // right begins.
        c.RunTo(z: 5.2f, x: 1.15f);
        c.Move(RunWallRight, toZ: 10.2f)
            .Zone(
                Gunman(x: -1.3f, z: 11.6f),
                Gunman(x: 1.2f, z: 13.6f, WallShooting),
                Gunman(x: -0.5f, z: 13.2f, EnemyJumpShoot)
            )
            .Filmed(Angles.Watching(x: 0.9f, y: 3.1f, z: -2.4f));
        // Two short runs bring him back to x 0, the line on which the halls are centred, before
        // the chunk ends.
        c.RunTo(z: 12.8f, x: 0.4f);
        c.RunTo(z: 16, x: 0);
        c.RunTo(z: 20);
    }

    /// <summary>They come down through the skylights, among the flowers.</summary>
    public static void Florist(ChunkBuilder c)
    {
        c.Hall(z: (0, 17), Flowers)
            .FlowerStand(x: 0, z: 6.4f)
            .FlowerStand(x: -1.9f, z: 9.6f)
            .FlowerStand(x: 2.3f, z: 10)
            .FlowerStand(x: -1.6f, z: 14.4f);
        c.FlowerStand(x: 1.7f, z: 14.8f)
            .FlowerStand(x: 2.1f, z: 3)
            .Palm(x: -2.2f, z: 3.4f)
            .Palm(x: -2.9f, z: 12.6f)
            .Palm(x: 3, z: 13);
        c.Sign(x: 2.6f, z: 16, Flowers).Display(x: -2.8f, z: 16.4f, Flowers).Rug(x: 0, z: 6.4f, radius: 1.2f);
        c.RunTo(z: 4.2f);
        // The twirl from 4.2 to 9 carries him over the flower stand at z 6.4.
        c.Move(ButterflyTwirl, toZ: 9)
            .Zone(Abseiler(x: 1.5f, z: 11.2f), Abseiler(x: -1.3f, z: 11.4f), Gunman(x: 0.5f, z: 11.8f, Knee))
            .Filmed(Angles.Watching(x: 0.5f, y: 3.4f, z: -2.6f, fov: 60, tilt: 6));
        c.RunTo(z: 17);
    }

    /// <summary>Drones have got out of their boxes, and a shield covers their pilot.</summary>
    public static void ToyAisle(ChunkBuilder c)
    {
        // Three rows make these shelves 1.25 high, lower than the usual 1.62.
        c.Hall(z: (0, 18), Toys)
            .Gondola(x: -2.4f, z: (0.6f, 7), Toys, rows: 3)
            .Gondola(x: 2.5f, z: (0.6f, 7), Toys, rows: 3);
        c.Balloons(x: -2.3f, z: 11)
            .Balloons(x: 2.6f, z: 12)
            .Stack(x: -1.9f, z: 13.4f, Packet.Carton, tiers: 3)
            .Trolley(x: 1.9f, z: 9.6f, yaw: 70);
        c.Display(x: -2.2f, z: 15.6f, Toys).Display(x: 2.8f, z: 15.6f, Toys);
        c.RunTo(z: 5);
        // The drone starts low at z 17, behind the others, and ends at z 12.4, 1 higher and
        // between the kneeling gunman and the shield.
        c.Move(SlideLeft, toZ: 9.5f)
            .Zone(
                Gunman(x: -0.9f, z: 12.2f, Knee),
                ShieldBearer(x: 1.2f, z: 12.6f),
                Drone(x: 0.1f, y: 2.2f, z: 12.4f, from: new(2.2f, 1.2f, 17))
            )
            .Filmed(Angles.Watching(x: 0.25f, y: 1.5f, z: -2.3f));
        c.RunTo(z: 18);
    }
}
