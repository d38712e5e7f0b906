using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Train.TrainColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Train;

/// <summary>The chunks of the train. These are fought on the roofs of its vans and coaches, and inside one.</summary>
internal static partial class TrainChunks
{
    /// <summary>A jump across a coupling, at men who hop aside.</summary>
    public static void Couplings(ChunkBuilder c)
    {
        c.Footplate().Boxcar(z: (0.9f, 7), Amber).Coupling(z: (7, 9)).Boxcar(z: (9, 19), Teal);
        c.Churns(x: 1.2f, z: 3).Tarpaulin(x: 1.15f, z: 17.4f, Violet).Lantern(x: -1.5f, z: 18);
        c.RunTo(z: 1);
        c.RunTo(z: 6, x: -0.8f);
        c.Move(Jump, toZ: 10.2f)
            .Zone(Gunman(x: 1.3f, z: 12.4f), Gunman(x: 0.2f, z: 13, JumpLeft), Gunman(x: -0.1f, z: 14, JumpRight))
            .Filmed(Angles.Watching(x: -0.7f, y: 3.2f, z: -2.6f, fov: 60));
        c.RunTo(z: 19, x: 0);
    }

    /// <summary>Under the filling pipes, at men who cross the roof.</summary>
    /// <remarks>
    /// The pipes stand early in the slide, so that he is well past them when the fight ends: a runner shot just past
    /// them would lie where they cut across the failed screen's view of him.
    /// </remarks>
    public static void Gantry(ChunkBuilder c)
    {
        c.Footplate().Tanker(z: (0.9f, 9), Violet).Footplate(z: 9).Boxcar(z: (9.9f, 19), Amber);
        c.PipeGantry(z: 6).Luggage(x: -1.15f, z: 17.5f).Lantern(x: 1.5f, z: 18);
        c.RunTo(z: 4.6f);
        c.Move(PlayerCharacterAnimation.Slide, toZ: 9.2f)
            .Zone(
                Gunman(x: 1.1f, z: 11.6f, Knee),
                Gunman(x: 0.3f, z: 12.2f, GoLeft),
                Gunman(x: 1.4f, z: 13.4f, CrouchingLeft)
            )
            .Filmed(Angles.Watching(x: 0.3f, y: 1, z: -2.9f, fov: 56, tilt: 5));
        c.RunTo(z: 19);
    }

    /// <summary>The gang comes up through an ice van's roof.</summary>
    public static void IceHatches(ChunkBuilder c)
    {
        c.Footplate().IceVan(z: (0.9f, 8.5f)).Footplate(z: 8.5f).IceVan(z: (9.4f, 19));
        c.Chiller(x: 0, z: 6.2f, width: 2.4f).Chiller(x: -1, z: 18).Chiller(x: 1, z: 18).Churns(x: 1.1f, z: 2.5f);
        c.RunTo(z: 1);
        c.RunTo(z: 4.5f, x: -0.6f);
        c.Move(JumpOverObstacle, toZ: 10.3f)
            .Zone(
                FromHatch(Gunman(x: 1.1f, z: 11.2f).Early(0.5f)),
                FromHatch(Gunman(x: -0.9f, z: 12.8f, HatchPeek).Early(0.8f)),
                BehindHatch(Gunman(x: 0.4f, z: 13.2f).Early(0.8f))
            )
            .Filmed(Angles.Watching(x: -0.3f, y: 3.2f, z: -2.6f, fov: 56));
        c.RunTo(z: 12, x: -0.25f);
        c.RunTo(z: 14.5f);
        c.RunTo(z: 17, x: 0);
        c.RunTo(z: 19);
    }

    /// <summary>Through the dining car, where a passenger is held between the tables.</summary>
    public static void DiningCar(ChunkBuilder c)
    {
        c.Footplate().OpenDeck(z: (0.9f, 4.5f), Teal).OpenDeck(z: (20, 24), Teal);
        c.Saloon(z: (4.5f, 20), Teal).Luggage(x: -1.2f, z: 3).Churns(x: 1.3f, z: 22);
        foreach (var z in new[] { 6.4f, 8.6f, 10.8f, 17.6f })
            c.Booth(x: -1.28f, z).Booth(x: 1.28f, z);
        c.Booth(x: 1.28f, z: 13).Luggage(x: -1.25f, z: 16.2f);
        c.RunTo(z: 7);
        c.Move(SlideForwardLeft, toZ: 11.4f)
            .Zone(Gunman(x: 0.3f, z: 14.2f), Gunman(x: 1.25f, z: 14.4f, GetUp), Hostage(x: -0.85f, z: 13.2f))
            .Filmed(Angles.Watching(x: 0.1f, y: 1.8f, z: -2.6f, fov: 60, tilt: 3));
        c.RunTo(z: 24);
    }

    /// <summary>A somersault between coaches, as jet packs climb from the tracks.</summary>
    public static void Boarders(ChunkBuilder c)
    {
        c.Footplate().Coach(z: (0.9f, 7), Violet).Coupling(z: (7, 9)).Coach(z: (9, 20), Teal);
        c.Luggage(x: 1.1f, z: 3).Luggage(x: -1.1f, z: 17).Luggage(x: 1.1f, z: 18.4f);
        c.RunTo(z: 6);
        c.Move(FlipForward, toZ: 10.3f)
            .Zone(
                Gunman(x: 1.2f, z: 12.6f, Knee),
                JetPacker(x: 1.9f, y: 1.3f, z: 13.6f, from: new(2.4f, -2.6f, 16)),
                JetPacker(x: -0.5f, y: 1.7f, z: 13.4f, from: new(-1, -2.6f, 8))
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 3.6f, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 20);
    }

    /// <summary>Shields come down the lane between the cars on a transporter.</summary>
    public static void Transporter(ChunkBuilder c)
    {
        c.Footplate().OpenDeck(z: (0.9f, 21), Violet, width: 4.4f);
        c.ParkedCar(x: -1.35f, z: 3.4f, body: CarBody.Bubble).ParkedCar(x: 1.35f, z: 4.2f, body: CarBody.Coupe);
        c.ParkedCar(x: -1.35f, z: 18, body: CarBody.Saloon).ParkedCar(x: 1.35f, z: 17.4f, body: CarBody.Bubble);
        c.RunTo(z: 6);
        c.Move(SlideForwardRight, toZ: 10.4f)
            .Zone(Gunman(x: -1.3f, z: 13, Knee), ShieldBearer(x: 1.3f, z: 13.6f), ShieldBearer(x: 0, z: 15))
            .Filmed(Angles.Watching(x: 0.2f, y: 1.8f, z: -2.9f, fov: 56, tilt: 6));
        c.RunTo(z: 21);
    }
}
