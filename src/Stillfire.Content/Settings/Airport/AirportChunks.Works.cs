/*
 * Lays out the indoor chunks with moving or changing set pieces: luggage belts, a shredder, a
 * closing gate and a fitters' scaffold. Each method dresses a Hall, then writes the route in
 * rising z as runs and moves, ending at the hall's far end. Things that move or swap are attached
 * to a run with With, while enemies and objectives belong to the Zone of a move. Heights on the
 * belts come from TerminalMachines.BeltHeight, so luggage and gunmen agree with the model.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Airport.AirportColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Airport;

// The parts of the terminal where things move, or are being mended.
internal static partial class AirportChunks
{
    /// <summary>Over one belt and between two more, as the luggage comes in.</summary>
    public static void Reclaim(ChunkBuilder c)
    {
        c.Hall(z: (0, 19))
            .HangingSign(x: -1.6f, z: 14, AirportSigns.Baggage)
            .Bags(x: 2.4f, z: 2.5f)
            .Seats(x: -2.7f, z: 2);
        c.Belt(x: 0, z: 6.6f, length: 7.4f, yaw: 90, isLoaded: false)
            .Scanner(x: -3.2f, z: 6.6f, yaw: 90)
            .Scanner(x: 3.2f, z: 6.6f, yaw: 90);
        // With a length of 8 about z 13.4, this belt and the next start at 9.4, just past the
        // landing at z 9, and end at the scanners at 17.4.
        c.Belt(x: -1.8f, z: 13.4f, length: 8).Scanner(x: -1.8f, z: 17.4f);
        c.Belt(x: 2.5f, z: 13.4f, length: 8, isLoaded: false).Scanner(x: 2.5f, z: 17.4f);
        // The two belts laid with isLoaded false are the ones that get moving cases. The first
        // load crosses from x -1.6 to 1.6 on the belt he jumps, and the second comes towards him
        // from z 15.4 to 11.2.
        c.RunTo(z: 4.5f)
            .With(
                Travelling(
                    Cases(x: -1.6f, z: 6.6f, yaw: 90),
                    [new(1.6f, TerminalMachines.BeltHeight, 6.6f)],
                    speed: 0.9f,
                    distance: 0
                ),
                Travelling(
                    Cases(x: 2.5f, z: 15.4f, yaw: 180),
                    [new(2.5f, TerminalMachines.BeltHeight, 11.2f)],
                    speed: 0.9f,
                    distance: 0
                )
            );
        // The jump from z 4.5 to 9 has to span the belt at z 6.6. The second gunman stands on the
        // left belt.
        c.Move(JumpForwardRight, toZ: 9)
            .Zone(
                Gunman(x: 1.3f, z: 11.6f),
                Gunman(x: -1.8f, z: 12.9f).At(TerminalMachines.BeltHeight),
                Gunman(x: 0.5f, z: 14, Knee),
                Gunman(x: -0.8f, z: 15, EnemyJumpShoot)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 3.2f, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 19);
    }

    /// <summary>Where lost luggage ends: over the shredder and its chute, at a weight that has to come down.</summary>
    public static void Sorter(ChunkBuilder c)
    {
        c.Hall(z: (0, 22)).HangingSign(x: -1.9f, z: 9, AirportSigns.Baggage);
        // The kill volume is centred on the shredder's z of 3.1 and reaches only 0.3 up, so the
        // flip from z 1 to 5.2 must pass above it.
        c.Shredder(x: 0, z: 3.1f, length: 2.4f).KillVolume(x: 2.4f, y: (0, 0.3f), z: (2.6f, 3.6f));
        // Lying across the hall, the belts end at x -1.25 and 1.25, right beside the shredder's
        // 2.4 length.
        c.Belt(x: -2.5f, z: 3.1f, length: 2.5f, yaw: 90).Belt(x: 2.5f, z: 3.1f, length: 2.5f, yaw: 90);
        c.Belt(x: -2.8f, z: 12, length: 10)
            .Scanner(x: -2.8f, z: 14)
            .BaggageCart(x: 2.7f, z: 8, yaw: 10)
            .Container(x: -2.3f, z: 19.5f);
        c.RunTo(z: 1);
        // This move has no Zone: it only carries him over the shredder, and the fight comes with
        // the next one.
        c.Move(FlipForward, toZ: 5.2f);
        c.RunTo(z: 7.4f);
        c.Move(SlideForwardLeft, toZ: 11.6f)
            .Zone(
                Gunman(x: -0.9f, z: 14.6f),
                Gunman(x: 0.5f, z: 14, Knee),
                DropSlab(x: 1.8f, z: 16.4f, hits: 2, mastAt: 1.5f, isObjective: true)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 2, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 22);
    }

    /// <summary>The gate closes before his eyes, so the wall has to go.</summary>
    public static void ClosedGate(ChunkBuilder c)
    {
        c.Hall(z: (0, 19), isCarpeted: true, isPier: true).Screens(z: 13, doorway: 2.6f);
        c.Seating(x: -2.7f, z: (1, 10)).Seating(x: 2.7f, z: (1, 8)).Desk(x: 2.6f, z: 11.6f).Palm(x: -3, z: 12);
        // The hangers are separate from both signs, so they stay in place when the signs change.
        // At x 1.05 they sit 0.15 in from the ends of a 2.4 wide sign.
        c.Place(0, 13.1f, 0, m => m.Mirrored(() => m.Post(Steel, 1.05f, 0, (3.5f, 5), 0.02f, sides: 4)));
        // Both signs share one place and one distance, so the second appears as the first goes.
        // Different distances would show a gap or both at once.
        c.RunTo(z: 5.4f)
            .With(
                Removed(
                    Thing("Open", x: 0, z: 13.1f, m => m.Sign(AirportSigns.Boarding, width: 2.4f, foot: 3)),
                    distance: 4
                ),
                Revealed(
                    Thing("Shut", x: 0, z: 13.1f, m => m.Sign(AirportSigns.Closed, width: 2.4f, foot: 3)),
                    distance: 4
                )
            );
        // The wall stands at z 13, in the doorway of the screens, and so bars the last run to z
        // 19.
        c.Move(SlideForwardRight, toZ: 9.8f)
            .Zone(
                ObjectiveWall(x: 0, z: 13, strength: 0.6f),
                Gunman(x: 1.5f, z: 12.2f, Knee),
                Gunman(x: -1.7f, z: 12.3f)
            )
            .Ruled(zone => zone.DoNotSpawnToughEnemy = true)
            .Filmed(Angles.Wide);
        c.RunTo(z: 19);
    }

    /// <summary>They have taken the fitters' scaffold before the great board. The camera then drops to look up at the model overhead.</summary>
    public static void Refit(ChunkBuilder c)
    {
        c.Hall(z: (0, 24))
            .FlightBoard(x: 2.2f, z: 14.4f, scale: 1.3f)
            .Cones(x: 1.3f, z: (7, 11.5f))
            .Emblem(z: 19)
            .HangingModel(x: 0.8f, z: 23);
        c.BaggageCart(x: 0, z: 6.2f)
            .BreakableCrate(x: -2.4f, z: 9, yaw: 20)
            .Seats(x: -2.7f, z: 3)
            .Seats(x: -2.7f, z: 15)
            .Palm(x: -3.1f, z: 21);
        c.RunTo(z: 4.2f);
        // The gunmen inside Scaffold are placed relative to it: -0.5 and 0.45 about x 1.7 put them
        // at x 1.2 and 2.15. The jump clears the cart at z 6.2.
        c.Move(PlayerCharacterAnimation.JumpOver, toZ: 8.6f)
            .Zone(Gunman(x: -1.1f, z: 12, Knee), Scaffold(x: 1.7f, z: 13, [Gunman(-0.5f, 0), Gunman(0.45f, 0)]))
            .Filmed(Angles.Wide);
        // Both camera distances fall inside this run, which is 15.4 long, from z 8.6 to 24. The
        // target shares its x of 0.8 with the hanging model, so move the two together.
        c.RunTo(z: 24)
            .With(
                CameraTo(Angles.Watching(x: -0.3f, y: 0.9f, z: -2.8f), target: new(0.8f, 1.8f, 25), distance: 5),
                CameraBack(distance: 11)
            );
    }

    /// <summary>
    /// The generator is made anew with the same seed inside the callback, so each load is drawn
    /// alike. The last argument sets the load at belt height, and the destinations in Reclaim
    /// repeat that height to keep it level as it travels.
    /// </summary>
    private static Role Cases(float x, float z, float yaw) =>
        Thing("Cases", x, z, m => TerminalMachines.Load(m, 3.2f, new Rng(3)), yaw, TerminalMachines.BeltHeight);
}
