/*
 * Lays out the outdoor fights of the airport, one method for each chunk, by calls on the
 * ChunkBuilder it is given. Each sets out its apron and props first, then writes the route as a
 * run, a move with a Zone of enemies and a camera, and a last run to the end of the apron.
 * Positions are x across and z along the chunk, so props, route and enemies have to be adjusted
 * together. Nothing is shared between the methods but the aircraft and ground fleet measurements
 * they read.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Airport.AirportColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Airport;

// Out among the aircraft.
internal static partial class AirportChunks
{
    /// <summary>A baggage train crosses his way, and he flips over its carts.</summary>
    public static void Crossing(ChunkBuilder c)
    {
        c.Apron(z: (0, 20)).ControlTower(x: -9, z: 18).Cones(x: -2.4f, z: (1, 5)).Cones(x: 2.4f, z: (1, 5));
        c.BaggageCart(x: 1.9f, z: 12.4f).Container(x: -2.4f, z: 15.5f, Orange).Windsock(x: 3, z: 17);
        // The train keeps to z 7.3 and goes from x -1.5 to 14. The flip from z 5 to 9.4 has to
        // span that line, so shift the train and the two route points together.
        c.RunTo(z: 5)
            .With(
                Travelling(
                    Thing("Train", x: -1.5f, z: 7.3f, GroundFleet.Train, yaw: 90),
                    [new(14, 0, 7.3f)],
                    speed: 2.4f,
                    distance: 0
                )
            );
        c.Move(FlipForward, toZ: 9.4f)
            .Zone(Gunman(x: -1, z: 12.2f), Gunman(x: 1.8f, z: 13.3f, GetUp), Gunman(x: 0.7f, z: 14.4f, Knee))
            .Filmed(Angles.Watching(x: 0.4f, y: 3.1f, z: -2.8f));
        // This equals the far end of the apron laid above. Lengthening the chunk means changing
        // both.
        c.RunTo(z: 20);
    }

    /// <summary>Under an airliner's wing, as they come down off it.</summary>
    public static void Wing(ChunkBuilder c)
    {
        c.Apron(z: (0, 24), clear: 15)
            .Airliner(x: 4.6f, z: 14)
            .Cones(x: -2.4f, z: (2, 11))
            .BaggageTrain(x: -2.8f, z: 22);
        // The airliner is at x 4.6 and its wings reach 8.6, so the near tip comes to x -4 and the
        // deck from -1.5 to 3.4 lies within the wing's reach.
        c.WingDeck(x: (-1.5f, 3.4f), z: (14.3f, 16)).Bags(x: 2.2f, z: 5);
        c.Reframe(z: 3, new BaseCameraSettings { CameraPosition = new(0, 1.5f, -3.2f), CameraRotation = new(6, 0, 0) });
        c.RunTo(z: 5.6f);
        // Two gunmen are lifted to the wing's top by the constant that shapes the model, so they
        // stay on it if the wing is raised. The kneeling one stays on the ground.
        c.Move(SlideForwardRight, toZ: 10)
            .Zone(
                Gunman(x: 1.3f, z: 14.5f).At(Aircraft.WingHeight),
                Gunman(x: 0.2f, z: 13.9f, FlipLeftLifted).At(Aircraft.WingHeight).Facing(180),
                Gunman(x: 0.7f, z: 13, Knee)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 1.6f, z: -3.2f, fov: 56, tilt: 6));
        c.RunTo(z: 24);
        // Calls are placed by their z and not by their order here: 20.5 falls inside the run to 24
        // written before it.
        c.Reframe(z: 20.5f);
    }

    /// <summary>They stand about the fuel drums.</summary>
    public static void Refuelling(ChunkBuilder c)
    {
        c.Apron(z: (0, 19))
            .Bowser(x: 2.7f, z: 16, yaw: 195)
            .Cones(x: -2.2f, z: (3, 9))
            .Container(x: -2.7f, z: 16.5f)
            .BaggageCart(x: 2.6f, z: 4, yaw: 0);
        c.KeepsBombs = true;
        c.RunTo(z: 4.4f);
        // The barrel stands nearer to him than the gunmen do. Two of them are within 1.4 of it,
        // and the others are about 3 away.
        c.Move(PlayerCharacterAnimation.Slide, toZ: 8.8f)
            .Zone(
                Gunman(x: 0.3f, z: 12.4f),
                Gunman(x: 2.2f, z: 12.2f, Knee),
                Gunman(x: -1.6f, z: 12.8f),
                Gunman(x: -0.6f, z: 13.6f),
                Barrel(x: 1.2f, z: 11.4f)
            )
            .Filmed(Angles.Watching(x: 0.5f, y: 2, z: -2.3f));
        c.RunTo(z: 19);
    }

    /// <summary>A container is rolled aside from the men behind it, and a load hangs over two more.</summary>
    public static void Freight(ChunkBuilder c)
    {
        // These line the sides of the run-up, which leaves the middle free for the container that
        // moves.
        c.Apron(z: (0, 20)).Container(x: -2.4f, z: 3).Container(x: 2.5f, z: 4.5f, Orange).Container(x: 2.5f, z: 6.2f);
        c.Container(x: -2, z: 14.6f, Orange)
            .Container(x: -2.4f, z: 17)
            .Container(x: 2.6f, z: 18)
            .Cones(x: -2, z: (5, 9));
        c.RunTo(z: 4.6f);
        // The container starts at x 0, z 11, in front of the gunman at z 12.6, and ends at x -3.2.
        // Here the vector is an offset, unlike the destination given to Travelling in Crossing.
        // The load hangs at x 1.6 between the men at 1.2 and 2, so moving either means moving the
        // load.
        c.Move(SlideForwardLeft, toZ: 9)
            .Zone(
                Gunman(x: 1.2f, z: 14),
                Gunman(x: -1.7f, z: 14.4f, Knee),
                Gunman(x: 2, z: 14.1f, Knee),
                Gunman(x: -0.4f, z: 12.6f),
                HangingLoad(x: 1.6f, z: 14),
                Shifted(
                    Thing("Container", x: 0, z: 11, m => GroundFleet.ContainerModel(m, Blue)),
                    by: new(-3.2f, 0, 0),
                    seconds: 1.3f,
                    distance: -2.5f
                )
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 1.6f, z: -3.2f, fov: 56));
        c.RunTo(z: 20);
    }

    /// <summary>They hold the stairs of an airliner, with a jet pack over them.</summary>
    public static void Boarding(ChunkBuilder c)
    {
        // A yaw of 90 turns the nose from -z to -x, so with a half length of 9 it ends at x 0.7,
        // just beside the middle of the route.
        c.Apron(z: (0, 24), clear: 15).Airliner(x: 9.7f, z: 15.2f, yaw: 90, Blue).Airstairs(x: 2.1f, z: 13.7f);
        c.Queue(x: 1.6f, z: (3, 9))
            .Queue(x: 2.6f, z: (3, 9))
            .BaggageCart(x: 0, z: 6.3f)
            .Bags(x: -2.2f, z: 10)
            .Windsock(x: -3.6f, z: 9);
        c.RunTo(z: 4.4f);
        // The jump from z 4.4 to 10.4 clears the cart set at x 0, z 6.3. The jet packer comes in
        // from x -7 at height 5 to his place at height 1.9.
        c.Move(JumpOverObstacle, toZ: 10.4f)
            .Zone(
                Gunman(x: 2, z: 13.5f),
                Gunman(x: -1.4f, z: 12.2f, Knee),
                JetPacker(x: -0.6f, y: 1.9f, z: 12.6f, from: new(-7, 5, 12)),
                Gunman(x: 0.8f, z: 12.4f)
            )
            .Filmed(Angles.Watching(x: 0.5f, y: 3, z: -2.8f));
        c.RunTo(z: 24);
    }
}
