/*
 * Builds the city's chunks in which enemies wait on foot, drop, rise or climb out. Each method
 * lays scenery from z 0, runs the runner to a mark, gives him one zone to fight through and runs
 * him on to the exact end of the ground. The zone usually hangs on an acrobatic move whose start
 * and end lie on either side of the obstacle it clears, so scenery and run marks have to be edited
 * as a pair. Chunks that send him off the middle bring him back to x 0 before they end.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.City;

/// <summary>The chunks of the city. In these the gang comes on foot.</summary>
internal static partial class CityChunks
{
    /// <summary>Over a trestle, at men who dash across the zebra crossing.</summary>
    public static void Crosswalk(ChunkBuilder c)
    {
        c.Street(z: (0, 18)).Zebra(z: 12).Trestle(x: 0, z: 5.9f).Cones((-1.5f, 5.6f), (1.6f, 6.2f));
        c.TrafficLight(x: -2.75f, z: 13.2f)
            .TrafficLight(x: 2.75f, z: 13.2f)
            .ParkedCar(x: -1.7f, z: 16.2f, yaw: 180, CarBody.Taxi, Amber);
        c.Walker([(3.3f, 9), (3.3f, 16)], refuge: (3.4f, 17.5f)).Walker([(-3.3f, 15), (-3.3f, 8)], refuge: (-3.4f, 3));
        c.RunTo(z: 4.2f);
        // He takes off at 4.2 and lands at 9, with the trestle at 5.9 in between. The two running
        // gunmen start on opposite sides close to the zebra at 12 and are turned 90 and -90 to
        // cross towards each other. JumpOver is written with its type because a name that two
        // using static imports share cannot stand alone.
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 9)
            .Zone(
                Gunman(x: 0.8f, z: 13.2f),
                Gunman(x: -2.6f, z: 11.6f, RunningAimingRight).Facing(90),
                Gunman(x: 3.2f, z: 12.2f, RunningAimingLeft).Facing(-90)
            )
            .Filmed(Angles.Watching(x: 0.7f, y: 2.9f, z: -2.6f, fov: 68));
        c.RunTo(z: 18);
    }

    /// <summary>Along the wall of a back alley, where the bin is not empty.</summary>
    public static void Alley(ChunkBuilder c)
    {
        // Half the alley's width. The ground, both walls, the fire escape and the lanterns are
        // derived from it, but the runner's x of -1.7 is not and has to be kept beside the wall by
        // hand.
        const float Wall = 2.3f;
        c.Cobbles(z: (0, 19), width: 2 * Wall).Backs(z: (0, 19), side: -1, Wall).Backs(z: (0, 19), side: 1, Wall);
        c.FireEscape(x: -Wall, z: 14, y: 1.7f)
            .Lanterns(z: 16, width: 2 * Wall)
            .LooseBoxes(x: 1.5f, z: 4)
            .Cones((0.3f, 7), (-0.8f, 7.2f));
        c.RunTo(z: 1);
        // Brings him within 0.6 of the wall at -2.3, where the wall run needs him. The short run
        // to 1 before it delays the drift to the side.
        c.RunTo(z: 5, x: -1.7f);
        // The last gunman's height of 1.7 repeats the y of the fire escape at z 14, so the two
        // must change together.
        c.Move(RunWallLeft, toZ: 10)
            .Zone(
                FromBin(Gunman(x: 0.3f, z: 12.4f).Early(1.5f).And(NeverReplaced), Teal),
                Gunman(x: -1, z: 12, Knee),
                Gunman(x: -1.65f, z: 13.6f, Knee).At(1.7f)
            )
            .Filmed(Angles.Watching(x: -0.7f, y: 3.9f, z: -3.1f, fov: 66));
        // Comes off the wall in stages, to -0.9 by z 12 and to the middle by 19.
        c.RunTo(z: 12, x: -0.9f);
        c.RunTo(z: 14);
        c.RunTo(z: 19, x: 0);
    }

    /// <summary>Under the boom of a car park, where a barrel stands between the cars.</summary>
    public static void CarPark(ChunkBuilder c)
    {
        c.KeepsBombs = true;
        c.Tarmac(x: 11, z: (0, 19)).Backs(z: (0, 19), side: -1, line: 5).Backs(z: (0, 19), side: 1, line: 5);
        // The bays leave an aisle between x -1.3 and 1.3 for the runner. Those on the right begin
        // only at 7.3, beyond the boom.
        c.Bays(x: (1.3f, 4.6f), z: (7.3f, 18.7f))
            .Bays(x: (-4.6f, -1.3f), z: (1.6f, 18.7f))
            .Boom(z: 4.8f)
            .Lamp(x: -2.2f, z: 9.2f)
            .Lamp(x: 2.4f, z: 16.8f);
        c.ParkedCar(x: 2.9f, z: 14, yaw: 90)
            .ParkedCar(x: 3, z: 10.2f, yaw: -90, CarBody.Bubble)
            .ParkedCar(x: -2.9f, z: 14, yaw: 90)
            .ParkedCar(x: -3, z: 4.5f, yaw: -90)
            .ParkedCar(x: -3, z: 17.7f, yaw: 90);
        c.RunTo(z: 4);
        // The slide runs from 4 to 8.6 and so passes under the boom at 4.8. The kneeling gunman at
        // z 12.2 fits between the cars parked at 10.2 and 14.
        c.Move(SlideForwardLeft, toZ: 8.6f)
            .Zone(
                Gunman(x: 0.7f, z: 13.2f),
                Gunman(x: 2.1f, z: 12.2f, Knee),
                Gunman(x: -1.2f, z: 12.2f, SimpleJump),
                Barrel(x: 1.2f, z: 12.1f)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 19);
    }

    /// <summary>A bus at its stop, with a man on its roof and more getting off.</summary>
    public static void BusStop(ChunkBuilder c)
    {
        // The row of lamps stops at 9, short of the bus shelter at 14, and a single lamp takes
        // over at 18.
        c.Road(z: (0, 20))
            .Shops(z: (0, 20), side: -1)
            .Shops(z: (0, 20), side: 1)
            .Lamps(z: (0, 9))
            .Lamp(x: -2.8f, z: 18);
        c.BusShelter(x: -3.15f, z: 14).ParkedCar(x: 1.6f, z: 15.4f, yaw: 0, CarBody.Bus, Cars.Paints[0]);
        c.Wanderer(x: (-3.4f, -2.8f), z: (10, 12.4f), refuge: (-3.3f, 6)).Wanderer(x: (2.9f, 3.5f), z: (9, 12));
        c.RunTo(z: 4.4f);
        // The man on the roof takes his height from the same body as the bus parked at x 1.6, so
        // another vehicle there needs another height here.
        c.Move(JumpForwardLeft, toZ: 8.8f, x: -0.3f)
            .Zone(
                Gunman(x: 0.9f, z: 11.6f, Knee),
                Gunman(x: 1.5f, z: 13.1f).At(CarBody.Bus.Height),
                Gunman(x: -1.8f, z: 12.8f, EnemyJumpShoot),
                Gunman(x: 0, z: 15, RunningAimingForward)
            )
            .Filmed(Angles.Watching(x: -0.2f, y: 3.4f, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 18);
        c.RunTo(z: 20, x: 0);
    }

    /// <summary>A somersault over a trench, at a sapper and the men who come up from the sewer round him.</summary>
    public static void Roadworks(ChunkBuilder c)
    {
        // The road is laid in two pieces round the trench from 5.4 to 8. The somersault starts at
        // 4.6 and ends at 9, leaving 0.8 before the edge and 1 after it.
        c.Road(z: (0, 5.4f))
            .Trench(z: (5.4f, 8))
            .Road(z: (8, 18))
            .Shops(z: (0, 18), side: -1)
            .Shops(z: (0, 18), side: 1)
            .Lamps(z: (0, 18));
        // The pair at z 5 guards the trench but leaves the middle open: centred on 1.7 and 1.4
        // wide, each starts 1 from the centre line.
        c.Trestle(x: -1.7f, z: 5, width: 1.4f)
            .Trestle(x: 1.7f, z: 5, width: 1.4f)
            .Trestle(x: 1.6f, z: 14.6f, width: 1.6f);
        c.Cones((-1, 3.6f), (1.1f, 3.2f), (-1.9f, 8.6f), (1.9f, 8.8f), (-1.9f, 14.5f)).LooseBoxes(x: 1.9f, z: 13.4f);
        c.RunTo(z: 4.6f);
        c.Move(FlipForward, toZ: 9)
            .Zone(
                Sapper(x: 0.7f, z: 12.4f).And(NeverReplaced),
                FromHatch(Gunman(x: -0.9f, z: 11.8f).Early(1.5f)),
                Gunman(x: 1.7f, z: 11.6f, Knee)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.6f, fov: 56));
        c.RunTo(z: 18);
    }

    /// <summary>Between food stalls and under lanterns, where a cook is held among her customers.</summary>
    public static void NightMarket(ChunkBuilder c)
    {
        c.Cobbles(z: (0, 19))
            .Shops(z: (0, 19), side: -1)
            .Shops(z: (0, 19), side: 1)
            .Lanterns(z: 5)
            .Lanterns(z: 13)
            .Lanterns(z: 17);
        c.Stall(x: -2.5f, z: 3, yaw: -70)
            .Stall(x: 2.5f, z: 5, yaw: 70)
            .Stall(x: -2.6f, z: 9, yaw: -70)
            .Stall(x: 2, z: 13, yaw: 20)
            .Stall(x: -2.1f, z: 15, yaw: -25);
        c.Wanderer(x: (2, 3.2f), z: (7, 10), refuge: (3.3f, 2))
            .Wanderer(x: (1.6f, 3), z: (15.5f, 18))
            .Walker([(-1.9f, 5), (-1.9f, 7.5f)], refuge: (-3.3f, 6));
        c.RunTo(z: 4.2f);
        // The hostage stands level with the kneeling gunman at z 12.4, only 1.1 to his left, so
        // shifting either changes how close a shot comes to her.
        c.Move(ButterflyTwirl, toZ: 9)
            .Zone(
                Gunman(x: 1.3f, z: 11.4f),
                Gunman(x: -0.6f, z: 12.4f, Knee),
                Gunman(x: 0.7f, z: 15, SimpleJump),
                Hostage(x: -1.7f, z: 12.4f)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3.2f, z: -2.6f, fov: 60, tilt: 3));
        c.RunTo(z: 19);
    }

    /// <summary>A squad charges down the park's walk, seen through the runner's own eyes.</summary>
    public static void Gardens(ChunkBuilder c)
    {
        c.Park(z: (0, 20)).Lanterns(z: 17, width: 8).Walker([(-1.7f, 1), (-1.7f, 7)], refuge: (-3.4f, 3), runs: true);
        c.RunTo(z: 4);
        // Hangs the zone on a run instead of a move, so he keeps running while he fights. The
        // squad of 3 by 2 starts at 14.6 and heads for 9, the very point where his run ends.
        c.RunTo(z: 9).Zone(Squad(x: 0.2f, z: 14.6f, toZ: 9, columns: 3, rows: 2)).Filmed(Angles.FirstPerson);
        c.RunTo(z: 20);
    }

    /// <summary>Round the fountain before the cinema, with a man on its canopy.</summary>
    public static void Cinema(ChunkBuilder c)
    {
        // The shops on the right stop at 8 and a plain back wall takes over, on which the marquee
        // from 13 to 15.4 sits.
        c.Cobbles(z: (0, 20), width: 11)
            .Shops(z: (0, 20), side: -1, line: 5.2f)
            .Shops(z: (0, 8), side: 1)
            .Backs(z: (8, 20), side: 1, CityGround.Frontage);
        c.Marquee(z: (13, 15.4f))
            .Fountain(x: -1.9f, z: 15)
            .Lamp(x: -2.4f, z: 7)
            .Lamp(x: 2.6f, z: 3)
            .Tree(x: -3.2f, z: 3)
            .Tree(x: -3.6f, z: 18.5f)
            .Bench(x: 2.6f, z: 8, yaw: 90);
        c.Walker([(-3, 9), (-3, 12.5f)], refuge: (-4.4f, 6));
        c.RunTo(z: 4.4f, x: -0.5f);
        // The gunman at z 13.4 must stay within the marquee's 13 to 15.4, since his height is that
        // of its top.
        c.Move(JumpForwardRight, toZ: 8.8f, x: 0)
            .Zone(
                Gunman(x: 1.3f, z: 12),
                Gunman(x: 1.5f, z: 13.4f, Knee).At(CityWorks.MarqueeHeight),
                Gunman(x: -0.3f, z: 12.6f, StrafeJumpRight),
                Gunman(x: -0.8f, z: 14, StrafeJumpLeft)
            )
            .Filmed(Angles.Watching(x: -0.1f, y: 3, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 20);
    }

    /// <summary>Ropes drop from the elevated railway, on both sides of a shield.</summary>
    public static void Metro(ChunkBuilder c)
    {
        // The street is interrupted from 11 to 15 by a wider road, centred on the viaduct at 13.
        // The abseilers come down at 12.2 and 12.6, close to that line.
        c.Street(z: (0, 11))
            .Road(z: (11, 15), reach: 12)
            .Street(z: (15, 19))
            .Viaduct(z: 13)
            .Spill(x: 0, z: 12, Mint, 0.3f, 6, 5);
        c.RunTo(z: 5);
        c.Move(SlideForwardRight, toZ: 9.5f)
            .Zone(Abseiler(x: 1, z: 12.2f), Abseiler(x: -1.1f, z: 12.6f), ShieldBearer(x: 0, z: 14.2f))
            .Filmed(Angles.Watching(x: 0.2f, y: 2, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 19);
    }

    /// <summary>Over the gap of a bridge that has begun to open, with jet packs rising from the canal.</summary>
    public static void Bridge(ChunkBuilder c)
    {
        // The spans end at 7.4 and resume at 10. The jump from 6.6 to 11 has to clear that gap,
        // and both jet packs start at y -1, out at x -6 and 6, beyond the sides.
        c.Street(z: (0, 3)).Waterfront(z: (3, 18)).Span(z: (3, 7.4f)).Span(z: (10, 18)).Street(z: (18, 22));
        c.Cones((-1.6f, 7), (1.6f, 7), (-1.8f, 10.4f));
        c.RunTo(z: 6.6f);
        c.Move(Jump, toZ: 11)
            .Zone(
                Gunman(x: 0.8f, z: 14.4f, Knee),
                JetPacker(x: -1.2f, y: 1.2f, z: 14, from: new(-6, -1, 12)),
                JetPacker(x: 1.7f, y: 1.7f, z: 15, from: new(6, -1, 12))
            )
            .Filmed(Angles.Watching(x: 0.8f, y: 2.9f, z: -2.8f));
        c.RunTo(z: 22);
    }
}
