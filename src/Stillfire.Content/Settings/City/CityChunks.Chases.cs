/*
 * Builds two whole levels as a chain of runs and fights along rising z. Each makes one Chase for
 * the boss and then moves him and the runner together: a run or plain jump carries boss.Runs, and
 * a move with a zone holds boss.Fights, filmed with OverLeap or OverSlide to suit the move. The
 * last zone uses TurnsAtBay in place of Fights, and HotelAt or BoulevardAt then lays the closing
 * ground and finishes the level. Positions count from the level's own zero, so lengthening one
 * stretch shifts scenery, runner, boss and men in all that follow.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.City;

// The two levels in which the runner is after the chase boss.
internal static partial class CityChunks
{
    /// <summary>Down the street, through the night market and over a trench, until he turns at bay before the hotel.</summary>
    public static void Pursuit(ChunkBuilder c)
    {
        c.Street(z: (-8, 16)).Zebra(z: 1).Trestle(x: 0, z: 6.7f).Trestle(x: 1.2f, z: 10.6f, width: 1.6f);
        // The boss has to stay in front. Each spot given to him lies 3 to 7 beyond the end of the
        // runner's leg it belongs to, such as 8.9 against 5, 13.2 against 9.6 and 55 against 48.
        var boss = new Chase(c, Hotrod.Chrome, x: -1.2f, z: 3.4f);
        c.RunTo(z: 5).With(boss.Runs(x: 0.8f, z: 8.9f));
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 9.6f)
            .Zone(boss.Fights(FlipForward, x: 1.4f, z: 13.2f))
            .Filmed(Chase.OverLeap);

        c.Cobbles(z: (16, 32))
            .Shops(z: (16, 32), side: -1)
            .Shops(z: (16, 32), side: 1)
            .Lanterns(z: 19)
            .Lanterns(z: 26)
            .Lanterns(z: 30);
        c.Stall(x: -2.6f, z: 18, yaw: -70)
            .Stall(x: 2.6f, z: 21, yaw: 70)
            .Stall(x: 2.4f, z: 29, yaw: 25)
            .Stall(x: -2.5f, z: 30, yaw: -30);
        c.Wanderer(x: (2.2f, 3.3f), z: (23, 27), refuge: (3.3f, 31)).Wanderer(x: (-3.3f, -2.4f), z: (21, 26));
        c.RunTo(z: 19).With(boss.Runs(x: 1.2f, z: 23));
        c.Move(SlideForwardRight, toZ: 23.5f)
            .Zone(boss.Fights(ButterflyTwirl, x: -1.4f, z: 26.5f), Gunman(x: 1.3f, z: 26.6f, Knee))
            .Filmed(Chase.OverSlide);

        c.Road(z: (32, 38.8f))
            .Trench(z: (38.8f, 41.4f))
            .Road(z: (41.4f, 58))
            .Shops(z: (32, 58), side: -1)
            .Shops(z: (32, 58), side: 1)
            .Lamps(z: (32, 58));
        c.Cones((-1.8f, 38.3f), (2, 38.2f), (-1.9f, 42)).Trestle(x: 0, z: 35.4f).Zebra(z: 54);
        c.RunTo(z: 33.7f).With(boss.Runs(x: 0.6f, z: 38));
        c.Move(JumpOverObstacle, toZ: 38.2f)
            .Zone(boss.Fights(PlayerCharacterAnimation.FlipRight, x: 0.7f, z: 42.2f), Gunman(x: -1.1f, z: 42.4f, Knee))
            .Filmed(Chase.OverLeap);
        // Takes off from 38.2 and lands at 42.4, on either side of the trench from 38.8 to 41.4.
        // Moving the trench means moving this target and the end of the move before it.
        c.Move(Jump, toZ: 42.4f).With(boss.Runs(x: 1, z: 48));

        c.RunTo(z: 48).With(boss.Runs(x: 1.1f, z: 55));
        c.Move(SlideForwardLeft, toZ: 52.5f)
            .Zone(boss.TurnsAtBay(), Gunman(x: -1.2f, z: 55.4f, Knee), Gunman(x: -0.4f, z: 57.4f, SimpleJump))
            .Filmed(Chase.OverSlide);
        // Picks up exactly where the road stops, laying ground from 58 to 71 with the doors at 66.
        // It finishes the level, so it comes last.
        HotelAt(c, z: 58);
    }

    /// <summary>He is back with bikers and a pickup, through a junction, over the bridge and into the park.</summary>
    public static void Rematch(ChunkBuilder c)
    {
        c.Crossroads(z: (-8, 38), at: 24).Zebra(z: 2.4f).TrafficLight(x: -2.75f, z: 1.2f);
        var boss = new Chase(c, Hotrod.Rebuilt, x: -1.3f, z: 3.6f);
        c.StartOnBike(BikePaint).With(boss.Runs(x: 1, z: 14, from: -4));
        c.RunTo(z: 11).With(boss.Runs(x: 0.5f, z: 16));
        // The bus drives along z 25.2, which must stay inside the side street that Crossroads cuts
        // from 21.5 to 26.5 round 24. It passes behind the biker at 22.4.
        c.Move(SlideForwardLeft, toZ: 15.5f)
            .Zone(
                boss.Fights(PlayerCharacterAnimation.FlipRight, x: 0.5f, z: 20.4f),
                Biker(x: -1.3f, z: 22.4f, yaw: 180)
            )
            .With(Traffic(CarBody.Bus, Cars.Paints[3], from: (11, 25.2f), to: (-17, 25.2f), speed: 8, distance: 0))
            .Filmed(Chase.OverSlide);

        c.RunTo(z: 26, x: -0.3f).With(boss.Runs(x: -0.5f, z: 30.6f));
        c.Move(SlideForwardRight, toZ: 30.5f)
            .Zone(
                boss.Fights(PlayerCharacterAnimation.JumpOver, x: -0.8f, z: 35),
                DrivenCar(
                    CarBody.Pickup,
                    [(0, 1.5f, 30), (0.9f, 1.4f, 33.5f), (1.8f, 1.6f, 35.6f)],
                    [Gunman(x: 0, z: -1, CarBack1)]
                )
            )
            .Filmed(Chase.OverSlide);

        // The two spans leave a gap from 46.4 to 49. The slide below stops at 45.7 and the jump
        // after it lands at 49.9, so these four numbers depend on each other.
        c.Waterfront(z: (38, 58)).Span(z: (38, 46.4f)).Span(z: (49, 58)).Cones((-1.7f, 46), (1.9f, 46));
        c.RunTo(z: 41.2f).With(boss.Runs(x: 0.3f, z: 45.6f));
        c.Move(SlideForwardLeft, toZ: 45.7f)
            .Zone(
                boss.Fights(FlipForward, x: 0.9f, z: 49.8f),
                JetPacker(x: -1.7f, y: 1.5f, z: 49.6f, from: new(-6, -1, 48))
            )
            .Filmed(Chase.OverSlide);
        c.Move(Jump, toZ: 49.9f).With(boss.Runs(x: 0.8f, z: 54.5f));

        c.Park(z: (58, 84)).Lanterns(z: 66, width: 8).Lanterns(z: 80, width: 8);
        c.RunTo(z: 57, x: 0).With(boss.Runs(x: 0.5f, z: 62));
        c.Move(ButterflyTwirl, toZ: 61.5f)
            .Zone(
                boss.Fights(PlayerCharacterAnimation.FlipLeft, x: 0.2f, z: 66.4f),
                Gunman(x: 1.6f, z: 64.6f),
                Gunman(x: -1.4f, z: 65.4f, Knee)
            )
            .Filmed(Chase.OverLeap);

        c.RunTo(z: 72).With(boss.Runs(x: 0.9f, z: 79));
        c.Move(SlideForwardLeft, toZ: 76.5f)
            .Zone(boss.TurnsAtBay(), Gunman(x: -1.2f, z: 79.2f, Knee), Gunman(x: -0.3f, z: 81.2f))
            .Filmed(Chase.OverSlide);
        // Joins the park's end at 84 and runs the road on to 114, with the closing bike ride set
        // at 90.5.
        BoulevardAt(c, z: 84);
    }
}
