/*
 * Lays out four chunks of the market, each around one gunfight. All go the same way: the hall and
 * what divides it, the furniture, a run up to the fight, a move that carries a zone of enemies and
 * a camera, and a run to the hall's end. Places are measured from the chunk's start, so a wall,
 * the move through it and the enemies behind it have to be shifted together.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Market.Department;
using static Stillfire.Content.Settings.Market.MarketColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Market;

// Chunks that are about glass, doors and those who came to shop.
internal static partial class MarketChunks
{
    /// <summary>In through the bakery's window, as one of them vaults its counter.</summary>
    public static void Bakehouse(ChunkBuilder c)
    {
        // Both halls meet at the glass on z 6. The partitions below cover its outer parts and
        // leave the window clear from -3.24 to 3.24.
        c.Hall(z: (0, 6), Grocery).Hall(z: (6, 18), Bakery).GlassWall(z: 6, y: (0, 3.6f));
        c.Partition(x: (-5.6f, -3.24f), z: 6, poster: Brands.Market)
            .Partition(x: (3.24f, 5.6f), z: 6, poster: Brands.Noodles);
        // The counters stand a little before the gunmen: the one who gets up at z 11.8 is behind
        // the first, at 11, and the one who jumps over starts at 14.4, beyond the second, at 12.
        c.Counter(x: -1.8f, z: 11)
            .Counter(x: 1.8f, z: 12)
            .Display(x: -2.1f, z: 14.6f, Bakery)
            .Display(x: 2.9f, z: 16.4f, Bakery);
        c.Sign(x: -2.1f, z: 5.8f, Bakery)
            .Trolley(x: 1.8f, z: 3, yaw: -20)
            .Stack(x: -2, z: 2.6f, Packet.Loaf, tiers: 3)
            .Stack(x: 2.4f, z: 9, Packet.Loaf, tiers: 2);
        c.RunTo(z: 4.2f);
        // The jump goes from 4.2 to 8.6 and so passes through the window at 6.
        c.Move(JumpForwardRight, toZ: 8.6f)
            .Zone(
                Gunman(x: 0.3f, z: 11.6f),
                Gunman(x: -1.3f, z: 11.8f, GetUp),
                Gunman(x: 1.9f, z: 14.4f, EnemyActionType.JumpOver).Facing(185)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 3.2f, z: -2.6f, fov: 56));
        c.RunTo(z: 18);
    }

    /// <summary>A customer is held between them, while the others run for it.</summary>
    public static void CoffeeShop(ChunkBuilder c)
    {
        // Tables stay about 2 to either side, which leaves the middle open for the slide.
        c.Hall(z: (0, 18), Cafe)
            .Table(x: -2, z: 3)
            .Table(x: 2.3f, z: 2.4f, yaw: 40)
            .Table(x: -1.9f, z: 9.8f, yaw: 80)
            .Table(x: 2.3f, z: 9.9f, yaw: 100)
            .Rug(x: 0.2f, z: 9.6f, radius: 1.6f)
            .Rug(x: 0, z: 3, radius: 1.2f);
        c.Counter(x: 2.2f, z: 14, width: 2.6f)
            .Display(x: 2.3f, z: 15.8f, Cafe)
            .Table(x: -1.8f, z: 14.6f, yaw: 20)
            .Palm(x: -3.1f, z: 12.6f)
            .Display(x: -2.6f, z: 16.8f, Bakery);
        // Both customers are beside the stretch where he slides, from 4.5 to 9: one roams on the
        // right, and the other walks between two points on the left with a refuge nearer the wall.
        c.Wanderer(x: (1.7f, 2.8f), z: (4.4f, 7)).Walker([(-2, 5), (-2, 8)], refuge: (-3.8f, 6));
        c.RunTo(z: 4.5f);
        // The hostage is at x 0.3, between gunmen at -1.1 and 1.55, and slightly nearer than
        // either, so shots to both sides have to pass close by.
        c.Move(SlideForwardLeft, toZ: 9)
            .Zone(Gunman(x: 1.55f, z: 12), Gunman(x: -1.1f, z: 12.2f, Knee), Hostage(x: 0.3f, z: 11.8f))
            .Filmed(Angles.Watching(x: 0.1f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 18);
    }

    /// <summary>One kicks out the manager's door, and another comes through his window.</summary>
    public static void Office(ChunkBuilder c)
    {
        c.Hall(z: (0, 19), Tills).Gondola(x: -2.3f, z: (0.6f, 7.6f), Drinks).Gondola(x: 2.5f, z: (0.6f, 7.6f), Grocery);
        // The office wall stands on z 12 and is put together from pieces. The doorway lies between
        // 0.7 and 1.95, and the second partition closes only the part above it, from 1.95 to 2.3
        // high.
        c.Door(x: 1.35f, z: 12, Accent, White)
            .Partition(x: (1.95f, 5.6f), z: 12, poster: Brands.Soda)
            .Partition(x: (0.7f, 1.95f), z: 12, y: (1.95f, 2.3f));
        // The pane reaches from -2.25 to -0.85 and nearly meets the partition that ends at -2.3.
        // From there to the doorway at 0.7 the wall is open, and the kneeling gunman at x -0.1 is
        // seen through that gap.
        c.GlassPane(x: -1.55f, z: 12, White, width: 1.4f, height: 2.1f, enemiesBreakIt: true)
            .Partition(x: (-5.6f, -2.3f), z: 12, poster: Brands.Market);
        c.Sign(x: 1.5f, z: 12, Stores, y: 2.4f)
            .Palm(x: 2.8f, z: 11)
            .Pallet(x: 2, z: 15.4f, layers: 3)
            .Display(x: -2.4f, z: 17, Stores)
            .Trolley(x: -2.4f, z: 9.6f, yaw: 60);
        c.RunTo(z: 4.5f);
        // The first gunman starts 0.55 behind the door and the second 1.4 behind the pane, each in
        // line with his opening; move the door or the pane and they must move as well.
        c.Move(SlideLeft, toZ: 9)
            .Zone(
                Gunman(x: 1.4f, z: 12.55f, DoorKick).Facing(180).Early(2.2f),
                Gunman(x: -1.6f, z: 13.4f, RunningAimingForward).Facing(172).Early(1.5f),
                Gunman(x: -0.1f, z: 12.6f, Knee)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 1.7f, z: -2.4f));
        c.RunTo(z: 19);
    }

    /// <summary>Two stand on a show stage of glass, which one shot takes from under them.</summary>
    public static void Showcase(ChunkBuilder c)
    {
        // The counter at 6.2 lies across the middle of the way, so the move below has to be a
        // jump: it leaves at 4.2 and lands at 8.6.
        c.Hall(z: (0, 18), Frozen)
            .Freezer(x: -2.2f, z: (1, 7))
            .Freezer(x: 2.3f, z: (1, 7))
            .Counter(x: 0, z: 6.2f, width: 1.6f);
        // The rug has the same centre as the glass stage below, so it lies beneath it.
        c.Rug(x: 1.5f, z: 11.8f, radius: 1.3f).Balloons(x: 3.1f, z: 13.4f).Stack(x: -2.2f, z: 12.6f, Packet.Carton);
        c.Fridges(x: -2.8f, z: 16, length: 3.6f, Frozen).Display(x: 2.4f, z: 16, Drinks);
        c.RunTo(z: 4.2f);
        // The two on the stage are placed from its own centre: -0.4 and 0.3 come out at x 1.1 and
        // z 12.1 in the chunk.
        c.Move(JumpForwardLeft, toZ: 8.6f)
            .Zone(
                GlassStage(x: 1.5f, z: 11.8f, [Gunman(-0.4f, 0.3f), Gunman(0.5f, 0.3f, Knee)]),
                Gunman(x: -0.8f, z: 12, Knee)
            )
            .Filmed(Angles.Watching(x: 0, y: 3.2f, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 18);
    }
}
