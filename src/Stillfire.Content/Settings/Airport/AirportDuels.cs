/*
 * Stages two boss fights, each as a set and then a list of timed steps. A duel first dresses
 * d.Set, then opens with the boss at z 6.6, and goes on through beats, in which both run, and
 * windows, in which both do a stunt. Targets are places in the set, so steps and scenery depend on
 * each other's numbers. The boss keeps 3.8 to 6 ahead at the end of a beat and 2.4 to 3.2 at the
 * end of a window, until the last window brings him back to 1.4.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Chunks.Stunt;
using static Stillfire.Content.Settings.Airport.AirportColors;
using static Stillfire.Game.Enemies.EnemyActionType;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The two duels. In both the boss gives ground, turns at bay several times, and at last comes head on.</summary>
internal static class AirportDuels
{
    /// <summary>The Captain is driven from the check-in desks to his gate.</summary>
    public static void Captain(Choreography d)
    {
        CaptainsTerminal(d.Set);
        d.Open(DuelBosses.Captain, x: 0.5f, z: 6.6f, Doors);
        d.Beat(1.1f, hero: Run(0, 6), boss: Run(0.9f, 10.6f));
        // Each window starts from where the beat before it left the two: here the hero slides from
        // z 6 to 10.2 and the boss leaps from 10.6 to 13.2.
        d.Window(
            hero: Slide(RunType.SlideForwardLeft, -0.3f, 10.2f),
            boss: Leap(JumpType.Simple, 0.7f, 13.2f),
            camera: new(0.6f, 1.1f, -3.1f)
        );

        // A beat's first number goes with the ground the hero covers, at about 3.5 to 1: 4.6 here
        // for 1.3, and 5 for a beat of 1.4. Lengthen one without the other and his pace changes.
        d.Beat(1.3f, hero: Run(0, 14.8f), boss: Run(0.4f, 18.8f), camera: new(-0.9f, 1.4f, -3));
        // The boss goes from 18.8 to 23.3 and so over the belt that lies across the hall at 21.6.
        // The hero clears the same belt in the window that follows.
        d.Beat(1.3f, hero: Run(0, 19.4f), boss: Leap(JumpType.Over, -0.5f, 23.3f));
        d.Window(
            hero: Leap(JumpType.FlipForward, 0, 23.6f),
            boss: Slide(RunType.SlideLeft, -1.6f, 26.8f),
            camera: new(0, 3.1f, -3.5f),
            Gunman(x: 1.5f, z: 28, GetUp)
        );

        d.Beat(1.3f, hero: Run(0.4f, 28.2f), boss: Run(-0.9f, 32.2f), camera: new(0.2f, 2.3f, -3.4f));
        // Sets the hero at x 1.15, 0.6 from the duty free kiosk's face at 1.75, ready for the wall
        // run. The kiosk reaches from z 32.6 to 37.6, and the run from 32.8 to 37.4 stays within
        // it.
        d.Beat(1.3f, hero: Run(1.15f, 32.8f), boss: Run(-1.4f, 37.6f), camera: new(-0.8f, 1.8f, -3.2f));
        d.Window(
            hero: WallRun(RunType.WallRight, 1.15f, 37.4f),
            boss: Leap(JumpType.FlipLeft, -0.6f, 39.8f),
            camera: new(-0.5f, 2.3f, -3.4f),
            Gunman(x: 0.9f, z: 42.4f, RunningAimingForward)
        );

        d.Beat(1.4f, hero: Run(0, 42.4f), boss: Run(-0.6f, 46.4f));
        d.Beat(1.3f, hero: Run(-0.4f, 47), boss: Run(0.7f, 53));
        // The boss holds at 53 while the hero closes from 47 to 48.4, which cuts the gap from 6 to
        // 4.6 before the last clash.
        d.Beat(0.5f, hero: Run(-0.4f, 48.4f), boss: Hold, camera: new(0.7f, 1.2f, -2.8f));
        // The one window here in which the boss's z falls, from 53 to 52. The hero comes up to
        // 50.6, and they end 1.4 apart.
        d.Window(
            hero: Slide(RunType.SlideForwardRight, -0.4f, 50.6f),
            boss: Leap(JumpType.ForwardLeft, 0.6f, 52),
            camera: new(0.3f, 0.8f, -3)
        );
        d.Close(z: 57);
    }

    /// <summary>The Ace is hunted across the apron, under a wing and through the freight.</summary>
    public static void Ace(Choreography d)
    {
        AcesApron(d.Set);
        d.Open(DuelBosses.Ace, x: -0.5f, z: 6.6f, Doors);
        d.Beat(1.1f, hero: Run(0, 6), boss: Run(-1.3f, 10.8f));
        d.Window(
            hero: Leap(JumpType.ForwardRight, 0.3f, 10.2f),
            boss: Leap(JumpType.FlipBack, -1, 13.2f),
            camera: new(-0.2f, 3, -3.5f),
            Gunman(x: 1.3f, z: 14.6f)
        );

        d.Beat(1.3f, hero: Run(0, 14.8f), boss: Run(0.2f, 18.8f), camera: new(1, 1.4f, -3));
        d.Beat(1.2f, hero: Run(-0.3f, 19), boss: Run(0, 23.6f), camera: new(0.7f, 1.2f, -3));
        // The gunman is on the wing: WingDeck makes it solid over x -1.6 to 3.4 and z 27 to 28.2,
        // and his place at -0.9, 27.6 falls inside that. Outside it he would have no deck under
        // him.
        d.Window(
            hero: Slide(RunType.SlideLeft, -0.5f, 23.2f),
            boss: Slide(RunType.SlideForwardRight, 0.9f, 26),
            camera: new(0.3f, 1.2f, -3.2f),
            Gunman(x: -0.9f, z: 27.6f).At(Aircraft.WingHeight)
        );

        d.Beat(1.4f, hero: Run(0, 28.2f), boss: Run(0.5f, 32.6f), camera: new(0.8f, 1.2f, -3));
        // The boss flips over the baggage cart at x 0, z 35.2, on his way from 32.6 to 37.2. The
        // hero goes over the same cart in the next window.
        d.Beat(1.3f, hero: Run(0, 32.8f), boss: Leap(JumpType.FlipForward, 0.3f, 37.2f), camera: new(0.8f, 1.4f, -3));
        d.Window(
            hero: Leap(JumpType.JumpButterflyTwirl, 0, 37.2f),
            boss: Leap(JumpType.FlipLeft, 1.5f, 39.8f),
            camera: new(0.2f, 3.1f, -3.5f),
            Gunman(x: -1.7f, z: 42)
        );

        d.Beat(1.3f, hero: Run(-0.3f, 41.8f), boss: Run(0.9f, 45.6f), camera: new(0.6f, 3, -3.4f));
        // Puts the hero 0.6 from the stacked containers, whose near side is at x -1.75: their
        // centre at -2.5 plus half their width of 1.5.
        d.Beat(1.2f, hero: Run(-1.15f, 46), boss: Run(0.4f, 50.8f));
        d.Window(
            hero: WallRun(RunType.WallLeft, -1.15f, 50.6f),
            boss: Leap(JumpType.FlipRight, -1, 53),
            camera: new(0.8f, 2.4f, -3.4f),
            Gunman(x: 1.3f, z: 54.6f, EnemyJumpShoot)
        );

        d.Beat(1.4f, hero: Run(0, 55.6f), boss: Run(-0.8f, 59.6f));
        d.Beat(1.3f, hero: Run(0.4f, 60.2f), boss: Run(-0.7f, 66.2f));
        d.Beat(0.5f, hero: Run(0.4f, 61.6f), boss: Hold, camera: new(-0.7f, 1.4f, -2.8f));
        // Fought on the helipad, whose ring is centred on z 65.5 with a radius of 2.8. The boss
        // comes back from 66.2 to 65.2.
        d.Window(
            hero: Leap(JumpType.Over, 0.6f, 63.8f),
            boss: Leap(JumpType.JumpButterflyTwirl, -0.7f, 65.2f),
            camera: new(-0.3f, 1.9f, -3.7f)
        );
        d.Close(z: 70.5f);
    }

    private static void CaptainsTerminal(ChunkBuilder c)
    {
        c.Hall(z: (-8, 31)).Hall(z: (31, 66), isCarpeted: true, isPier: true).EndWall(z: -8).EndWall(z: 66);
        // Seen beyond the gate, since it begins where the hall's end wall stands. With jets on the
        // right only, the left is kept for the control tower at x -9.
        c.Airfield(z: (66, 120), clear: 14, hasJetOnLeft: false)
            .Airliner(x: 1, z: 75, yaw: 70)
            .ControlTower(x: -9, z: 88);
        c.Screens(z: Choreography.DoorsZ, doorway: 2.7f)
            .Bags(x: -1.8f, z: 1.6f)
            .Palm(x: -3.1f, z: 1.8f)
            .Emblem(z: 8.5f)
            .HangingModel(x: -0.8f, z: 19);
        c.Queue(x: -2, z: (5, 11))
            .Queue(x: 2.2f, z: (5, 11))
            .FlightBoard(x: 2.5f, z: 17.5f)
            .Desk(x: -2.3f, z: 15, AirportSigns.CheckIn);
        // Turned by 90, the belt lies across the hall from x -3.2 to 3.2, with a scanner at each
        // end, so the way on is over it.
        c.Belt(x: 0, z: 21.6f, length: 6.4f, yaw: 90)
            .Scanner(x: -3.2f, z: 21.6f, yaw: 90)
            .Scanner(x: 3.2f, z: 21.6f, yaw: 90);
        c.Desk(x: 1.9f, z: 27.2f).Detector(x: -2.8f, z: 29.5f).HangingSign(x: -1.8f, z: 31, AirportSigns.AllGates);
        c.Kiosk(x: (1.75f, 3.8f), z: (32.6f, 37.6f), AirportSigns.DutyFree)
            .Bags(x: -0.2f, z: 34.6f)
            .Seating(x: -2.8f, z: (32, 39));
        c.Palm(x: 3.1f, z: 41)
            .FlightBoard(x: -2.6f, z: 44.5f)
            .Seating(x: 2.8f, z: (45, 56))
            .Seating(x: -2.8f, z: (47, 56));
        c.Emblem(z: 52).HangingSign(x: 0, z: 57, AirportSigns.Boarding).Palm(x: -3.1f, z: 59).Palm(x: 3.1f, z: 59);
    }

    private static void AcesApron(ChunkBuilder c)
    {
        c.Hall(z: (-8, Choreography.DoorsZ), isCarpeted: true, isPier: true)
            .EndWall(z: -8)
            .Screens(z: Choreography.DoorsZ, doorway: 2.7f);
        // The middle stretch has a clear of 15 to keep the parked jets well away from the airliner
        // placed by hand at x 4.6, z 26.2.
        c.Apron(z: (Choreography.DoorsZ, 18), clear: 6).Apron(z: (18, 40), clear: 15).Apron(z: (40, 80));
        c.Airfield(z: (80, 130), clear: 6, hasJetOnLeft: true).ControlTower(x: -5, z: 90).Seats(x: -2.7f, z: 1.6f);
        c.BaggageTrain(x: -2.9f, z: 12)
            .Cones(x: 2.4f, z: (4, 12))
            .Airliner(x: 4.6f, z: 26.2f)
            .Cones(x: -2.6f, z: (17, 26));
        c.WingDeck(x: (-1.6f, 3.4f), z: (27, 28.2f)).BaggageCart(x: 0, z: 35.2f).BaggageCart(x: -1.9f, z: 35.2f);
        c.Container(x: -2.1f, z: 42.2f, Orange).Container(x: 2.9f, z: 46).Bowser(x: 3.4f, z: 58, yaw: 190);
        // Two containers go to each place, and the second stands on the first, which has already
        // raised the floor there by its height. Steps of 1.5 against a depth of 1.4 leave gaps of
        // 0.1, so the three stacks read as one wall from 46.1 to 50.5.
        foreach (var z in new[] { 46.8f, 48.3f, 49.8f })
            c.Container(x: -2.5f, z).Container(x: -2.5f, z, Orange);
        c.Airstairs(x: -2.8f, z: 60).Helipad(z: 65.5f).Windsock(x: 3.4f, z: 70).Cones(x: -3.2f, z: (62, 70));
    }
}
