/*
 * Builds eight stretches of the terminal, each as a static method that fills the ChunkBuilder it
 * is given. Scenery comes first, then the runner's path in rising order of z: a run up, a stretch
 * with a Zone of enemies and a camera, and a run out. z starts again from 0 in each method, and
 * the last RunTo ends where the hall ends, so a change to a hall's length has to be made in both
 * places. Enemies stand at least 1.6 beyond the end of the stretch that meets them.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Airport.AirportColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Airport;

/// <summary>The chunks of the airport. These lie on a traveller's way from the kerb to the gate.</summary>
internal static partial class AirportChunks
{
    /// <summary>Over a row of seats, at men who get up from behind the next ones.</summary>
    public static void Lounge(ChunkBuilder c)
    {
        c.Hall(z: (0, 17), isCarpeted: true, isPier: true).HangingSign(x: 1.8f, z: 14, AirportSigns.Gates[0]);
        c.Seats(x: 0, z: 5.7f).Seating(x: -2.7f, z: (1, 9)).Seating(x: 2.7f, z: (1, 7.5f)).Bags(x: 2.4f, z: 8.6f);
        // These two rows hide the men who get up: each gunman below stands 0.8 behind his row, at
        // 11.6 behind 10.8 and at 12.2 behind 11.4. Move a row and its man together.
        c.Seats(x: 2, z: 10.8f).Seats(x: -2, z: 11.4f).FlightBoard(x: -2.5f, z: 15.6f).Palm(x: 3.2f, z: 15);
        c.RunTo(z: 4);
        // The jump runs from z 4 to 10 and so passes the row at x 0, z 5.7. Shifting that row
        // outside this span would leave the leap with nothing under it.
        c.Move(JumpOverObstacle, toZ: 10)
            .Zone(Gunman(x: 1.7f, z: 11.6f, GetUp), Gunman(x: -1.4f, z: 12.2f, GetUp), Gunman(x: 0.7f, z: 13.4f, Knee))
            .Filmed(Angles.Watching(x: 0.5f, y: 2.9f, z: -2.6f));
        c.RunTo(z: 17);
    }

    /// <summary>He stands his ground at the head of the queue, against the whole row of desks.</summary>
    public static void CheckIn(ChunkBuilder c)
    {
        // The queues end at z 6, short of the stand at 7.5, and the nearest are 1.3 to either
        // side, which leaves the middle open for the run.
        c.Hall(z: (0, 17))
            .Emblem(z: 7.6f)
            .HangingModel(x: 0.4f, z: 15.5f)
            .Queue(x: -1.3f, z: (1, 6))
            .Queue(x: 1.3f, z: (1, 6))
            .Queue(x: 2.5f, z: (1, 6));
        // Cover for the two who get up, who stand at z 12.7, 0.7 behind the desks and within 0.2
        // of their x.
        c.Desk(x: -1.6f, z: 12, AirportSigns.CheckIn).Desk(x: 1.6f, z: 12, AirportSigns.CheckIn);
        c.Belt(x: -3, z: 13, length: 4).Belt(x: 3, z: 13, length: 4).Bags(x: -2.2f, z: 9.6f).Bags(x: 1.9f, z: 3);
        c.RunTo(z: 7.5f);
        // Only 0.05 of ground is covered here, from 7.5 to 7.55, so the distance says nothing
        // useful about how long the scene lasts, and Taking gives the figure outright.
        c.Move(StandingFire, toZ: 7.55f)
            .Taking(1.15f)
            .Zone(
                Gunman(x: 1.4f, z: 12.7f, GetUp),
                Gunman(x: -1.6f, z: 12.7f, GetUp),
                Gunman(x: 0.5f, z: 14.6f, DiveRoll),
                Gunman(x: -0.6f, z: 14.2f)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 2.4f, z: -2.6f, fov: 60, tilt: 6));
        c.RunTo(z: 17);
    }

    /// <summary>A slide through the metal detector, at guards with shields.</summary>
    public static void Security(ChunkBuilder c)
    {
        c.Hall(z: (0, 17)).HangingSign(x: 0, z: 13.5f, AirportSigns.Security).Detector(x: 0, z: 3.6f);
        c.Belt(x: -1.7f, z: 3.6f, length: 4.4f).Scanner(x: -1.7f, z: 3.6f).Detector(x: 2.8f, z: 3.6f);
        // A second checkpoint, behind the guards. Its detector at x -2.2 and belt at 2.9 leave the
        // middle free for the run out to 17.
        c.Belt(x: 2.9f, z: 13.5f, length: 4.4f)
            .Scanner(x: 2.9f, z: 14.5f)
            .Detector(x: -2.2f, z: 14.5f)
            .Queue(x: -2.8f, z: (7, 12));
        c.RunTo(z: 3.8f);
        c.Move(SlideForwardLeft, toZ: 8.4f)
            .Zone(
                ShieldBearer(x: 0.6f, z: 11.6f),
                ShieldBearer(x: -1.4f, z: 11.4f, ShieldStrafe).Facing(180),
                Gunman(x: 1.9f, z: 12.6f, Knee)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 2.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 17);
    }

    /// <summary>A shield comes over the passport desk.</summary>
    public static void Passports(ChunkBuilder c)
    {
        c.Hall(z: (0, 18), isCarpeted: true).Queue(x: -1.5f, z: (1, 8)).Queue(x: 1.9f, z: (1, 7)).Palm(x: 3.2f, z: 9);
        // The first desk shares x 1.5 with the shield bearer who jumps. He starts at z 14.6, 2.2
        // behind it, so desk and bearer have to keep the same x.
        c.Desk(x: 1.5f, z: 12.4f)
            .Desk(x: -2.2f, z: 13.4f, AirportSigns.Passports)
            .HangingSign(x: 1.5f, z: 14, AirportSigns.Passports);
        c.Bags(x: -2.4f, z: 5).FlightBoard(x: 2.6f, z: 17);
        c.RunTo(z: 4.2f);
        c.Move(SlideForwardRight, toZ: 8.6f)
            .Zone(
                ShieldBearer(x: 1.5f, z: 14.6f, JumpOverShield).Facing(180).Early(0.6f),
                ShieldBearer(x: -0.6f, z: 12, ShieldStrafeForward),
                Gunman(x: 0.2f, z: 14.4f)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 1.8f, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 18);
    }

    /// <summary>Along one shop's wall, at a man who comes along the other's.</summary>
    public static void Arcade(ChunkBuilder c)
    {
        // Two of these kiosks are walls to run on. The first has its face at x 1.75 for the
        // runner, the second at -1.6 for the man coming the other way at x -1, so both keep 0.6
        // from the wall.
        c.Hall(z: (0, 20))
            .Kiosk(x: (1.75f, 3.8f), z: (5.2f, 10), AirportSigns.Books)
            .Kiosk(x: (-3.8f, -1.6f), z: (11.4f, 17), AirportSigns.DutyFree)
            .Kiosk(x: (2.1f, 3.8f), z: (13, 15.4f), AirportSigns.Cafe);
        c.Seats(x: -0.9f, z: 7.8f, count: 6).Bags(x: 0.9f, z: 7.8f).Palm(x: -3.1f, z: 9.5f).Display(x: -2.6f, z: 3.5f);
        c.RunTo(z: 1.5f);
        // Brings him beside the first kiosk just where it begins, at z 5.2. Without the sidestep
        // to 1.15 the wall run would start in the middle of the hall, away from its wall.
        c.RunTo(z: 5.2f, x: 1.15f);
        // The kiosk ends at z 10 and the wall run at 10.6, so he leaves the wall just past its
        // corner.
        c.Move(RunWallRight, toZ: 10.6f)
            .Zone(
                Gunman(x: -1, z: 14.2f, WallRunLeft).Facing(180),
                Gunman(x: 1.75f, z: 15.2f, WallShooting),
                Gunman(x: 0.1f, z: 13.6f, Knee)
            )
            .Filmed(Angles.Watching(x: 1.2f, y: 3.4f, z: -2.6f, fov: 60, tilt: 3));
        // Undoes the sidestep, so that he is back on x 0 before the last run to the end of the
        // hall.
        c.RunTo(z: 16, x: 0);
        c.RunTo(z: 20);
    }

    /// <summary>Through sliding doors into the shop, where they hold the assistant.</summary>
    public static void DutyFree(ChunkBuilder c)
    {
        // Doors, screens and the sign below share z 4.5 and make one shop front. The run to 7
        // takes him through it before the slide begins.
        c.Hall(z: (0, 20), isCarpeted: true).SlidingDoors(x: 0, z: 4.5f, Doors).Screens(z: 4.5f, doorway: 2.3f);
        c.HangingSign(x: 0, z: 4.5f, AirportSigns.DutyFree)
            .Display(x: -2, z: 7)
            .Display(x: 2.3f, z: 9)
            .Display(x: -2.4f, z: 11.5f);
        c.Kiosk(x: (1.2f, 3.8f), z: (16.4f, 19), AirportSigns.DutyFree)
            .Display(x: -1.9f, z: 16.6f)
            .Palm(x: 2.4f, z: 3.4f);
        c.RunTo(z: 7);
        // The hostage stands at x 0.5, between the gunmen at -1.1 and 1.7 and a little nearer than
        // either, so shots down the middle meet her first.
        c.Move(SlideLeft, toZ: 11.4f)
            .Zone(Gunman(x: 1.7f, z: 14.6f), Gunman(x: -1.1f, z: 14.8f, Knee), Hostage(x: 0.5f, z: 14.2f))
            .Filmed(Angles.Watching(x: 0.3f, y: 2.2f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 20);
    }

    /// <summary>Down a moving walkway, seen through his own eyes, as they come up the others.</summary>
    public static void Walkways(ChunkBuilder c)
    {
        c.Hall(z: (0, 19), isCarpeted: true, isPier: true)
            .HangingSign(x: 0, z: 4, AirportSigns.AllGates)
            .HangingModel(x: -0.3f, z: 17);
        // The middle walkway stops at 9.5, and the run below ends 1 beyond it. The outer two go on
        // to 17, past the gunmen at x -1.5 and 1.6.
        c.Walkway(x: 0, z: (1.5f, 9.5f)).Walkway(x: -1.9f, z: (1.5f, 17)).Walkway(x: 1.9f, z: (1.5f, 17));
        c.Bags(x: 1.9f, z: 5).Palm(x: -3.3f, z: 12).Palm(x: 3.3f, z: 16);
        c.RunTo(z: 5);
        // The Zone hangs on a plain run here and not on a Move, so he meets them without a stunt.
        c.RunTo(z: 10.5f)
            .Zone(
                Gunman(x: 0.3f, z: 14, RunningAimingForward),
                Gunman(x: -1.5f, z: 16, RunningAimingForward).Facing(180),
                Gunman(x: 1.6f, z: 15, SimpleJump)
            )
            .Filmed(Angles.FirstPerson);
        c.RunTo(z: 19);
    }

    /// <summary>Over the tables, as two cartwheel out of the way of a man with a keg.</summary>
    public static void Cafe(ChunkBuilder c)
    {
        c.Hall(z: (0, 18))
            .Kiosk(x: (-3.8f, -1.2f), z: (14.6f, 17), AirportSigns.Cafe)
            .Palm(x: 3.1f, z: 14)
            .HangingModel(x: 1, z: 15);
        // The table at x 0, z 6.6 is the one he goes over, between 4.4 and 9. The others stand at
        // least 2.2 to the side and leave the path open.
        c.CafeTable(x: 0, z: 6.6f).CafeTable(x: -2.4f, z: 4).CafeTable(x: 2.4f, z: 3).CafeTable(x: 2.5f, z: 8.5f);
        c.CafeTable(x: -2.5f, z: 9).CafeTable(x: 2.2f, z: 16).Bags(x: -1.6f, z: 2);
        c.RunTo(z: 4.4f);
        // EnemyActionType is written out for the two flips because enemy actions and player
        // animations are both imported by bare name, and a name found in both would not compile
        // without it.
        c.Move(ButterflyTwirl, toZ: 9)
            .Zone(
                Gunman(x: -0.4f, z: 11.4f, EnemyActionType.FlipLeft).Facing(180).Paced(1.1f),
                Gunman(x: 0.2f, z: 12.4f, EnemyActionType.FlipRight).Facing(180).Paced(1.1f),
                Sapper(x: 0.3f, z: 13.6f)
            )
            .Filmed(Angles.Watching(x: 0.5f, y: 2.9f, z: -3));
        c.RunTo(z: 18);
    }
}
