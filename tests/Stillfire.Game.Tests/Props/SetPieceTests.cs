/*
 * Plays whole levels to check their set pieces: the ways a level ends, doors on the path, cues
 * that act at a distance run, and kicks. Start lays out the chunks, boots the game and begins the
 * run, so nodes can be looked up only after it. The tests of a finish mostly pair AfterAFight with
 * a layout from Finish; WinFight then shoots the one enemy and returns where the finish chunk
 * begins, from which they work out where the runner should end up.
 */
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Props;

public class SetPieceTests : RangeTest
{
    /// <summary>
    /// Counted from the start of the finish chunk; add what WinFight returns to get a place in the
    /// world.
    /// </summary>
    private const float FinishZ = 8;

    private static CameraController? Filming => CameraModule.Instance!.GetActiveNotTransitionController();

    /// <param name="cameraDistance">From the doors' viewpoint, or else from the point that the camera circles.</param>
    [Theory]
    [InlineData("doors", nameof(CameraDoorsFinishController), 1, 0)]
    [InlineData("helicopter", nameof(CameraHelicopterFinishController), 6, 3.16f)]
    [InlineData("train", nameof(CameraFinishController), 20, 2)]
    [InlineData("bike", nameof(CameraFinishController), 14, 2)]
    public void AFinishWinsOnceTheRunnerIsThereAndTakesHimAway(
        string finish,
        string camera,
        float leastDistance,
        float cameraDistance
    ) =>
        Launch(game =>
        {
            Start(game, AfterAFight, Finish(finish));
            var place = WinFight(game) + FinishZ;

            game.Until(() => Phase != GameplayPhase.Game);
            Assert.Equal(GameplayPhase.LevelCompleted, Phase);
            // The win may come a little early, but no more than 1.5 short of the place.
            Assert.True(Runner.Node.Position.Z > place - 1.5f);

            game.Run(6);
            Assert.Equal(camera, Filming?.GetType().Name);
            Assert.True(Runner.Node.Position.Z > place + leastDistance, $"He got to {Runner.Node.Position}.");
            // Only a finish at doors has an instance of FinishDoors. For the others the half unit
            // is added to the runner's position alone, as + binds tighter than ??.
            var subject = FinishDoors.Instance?.FinishCameraPoint.Position ?? Runner.Node.Position + Vector3.Up / 2;
            Assert.Equal(cameraDistance, Vector3.Distance(Filming!.CameraPosition, subject), 0.1f);
            Assert.Single(game.EventsNamed("level_completed"));
        });

    [Fact]
    public void OnALongLastStretchTheCameraTrailsTheRunnerToTheDoorsAndNeverOvertakesHim() =>
        Launch(game =>
        {
            // As in a horde: he stands on after the fight is won, and has far to go to the doors.
            Start(
                game,
                c =>
                {
                    c.RunTo(z: 3);
                    var stand = c.Move(PlayerCharacterAnimation.StandingFire, 3.1f)
                        .Zone(Gunman(1, 10))
                        .Ruled(zone => zone.DoNotSpawnToughEnemy = true);
                    stand.Taking(3);
                },
                c =>
                {
                    c.RunTo(z: 12);
                    c.FinishAtDoors(DoorStyle.Plain, z: 20);
                }
            );
            // The returned z is not used: it holds for AfterAFight, whose run ends at z 12, while
            // this one ends at 3.1.
            WinFight(game);
            var leastLead = float.MaxValue;
            game.Until(() =>
            {
                // The condition is also the probe: each time it is checked it notes how far the
                // runner is ahead of the camera, but only while the doors' camera is in charge. A
                // negative lead would mean that the camera had passed him.
                if (Filming is CameraDoorsFinishController)
                    leastLead = MathF.Min(leastLead, Runner.Node.Position.Z - Camera.Main!.Node.Position.Z);
                return Phase != GameplayPhase.Game;
            });
            Assert.True(leastLead > 1, $"The camera came within {leastLead} of his back.");

            game.Run(6);
            Assert.Equal(
                0,
                Vector3.Distance(Filming!.CameraPosition, FinishDoors.Instance!.FinishCameraPoint.Position),
                0.1f
            );
        });

    [Fact]
    public void OnAShopLevelTheShopStandsInTheFinishsPlace()
    {
        // Index 2 is the third level, the one that RangeTest's settings name for the shop. It must
        // be set before Launch, as the game starts from this save.
        Saved = """{"LastUnlockedLevelIndex":2}""";
        Launch(game =>
        {
            Start(game, AfterAFight, Finish("doors"));
            var place = WinFight(game) + FinishZ;
            game.Until(() => Phase == GameplayPhase.LevelCompleted);

            // The layout asks for doors, but on this level the shop is put in their place, at the
            // same z.
            Assert.Null(FinishDoors.Instance);
            Assert.Equal(place, Scene.Find<Shop>()!.DoorL.Position.Z, 0.01f);
        });
    }

    [Fact]
    public void DoorsOnThePathGiveWayToTheRunner() =>
        Launch(game =>
        {
            Start(
                game,
                c =>
                    c.StartGate(DoorStyle.Plain)
                        .SlidingDoors(0, 6, DoorStyle.Plain)
                        .RunTo(z: 14)
                        .With(KickedDoor(z: 9, 0xFFFFFF, 0xFFFFFF))
            );
            Node[] leaves =
            [
                Scene.Find<StartDoors>()!.LeftDoor,
                Scene.Find<TrainDoor>()!.Node.Children[0],
                Scene.Find<Kickable>()!.Node,
            ];
            // A point one unit to the side of the leaf's origin. It moves whether the leaf slides
            // or swings, while the origin of a leaf that turns on its hinge would stay put.
            Vector3 Edge(Node leaf) => leaf.PointToWorld(Vector3.Right);
            // Taken before he reaches the doors, as the later positions are measured against
            // these.
            var closed = Array.ConvertAll(leaves, Edge);

            game.Until(() => Runner.Node.Position.Z > 11);
            Assert.All(
                leaves,
                (leaf, i) => Assert.True(Vector3.Distance(Edge(leaf), closed[i]) > 0.8f, $"{leaf} is shut.")
            );
        });

    [Fact]
    public void CuesActOnceWhenTheRunnerHasComeThatFar() =>
        Launch(game =>
        {
            Role Box(string name) => Thing(name, 3, 5, m => m.Box(0xFFFFFF, 1, 1, 1));
            Start(
                game,
                c =>
                    c.RunTo(z: 20)
                        .With(
                            Revealed(Box("Shown"), distance: 5),
                            Removed(Box("Gone"), distance: 5),
                            Shifted(Box("Lifted"), by: Vector3.Up, seconds: 0.2f, distance: 5),
                            Travelling(Box("Sent"), [new(4, 0, 6), new(6, 0, 6)], speed: 9, distance: 5),
                            SetOff(Barrel(-4, 9), distance: 5),
                            CameraTo(Angles.Ahead, distance: 5),
                            CameraBack(distance: 12)
                        )
            );
            // Looked up while all four exist, so that Gone can still be asked about after its
            // removal.
            var (shown, gone, lifted, sent) = (
                Scene.FindNode("Shown")!,
                Scene.FindNode("Gone")!,
                Scene.FindNode("Lifted")!,
                Scene.FindNode("Sent")!
            );
            // Reads the scene afresh at each call. The x of Sent is rounded because it travels: 3
            // at first, 6 at the end of its path.
            object State() =>
                (
                    shown.IsLive,
                    gone.Exists,
                    lifted.Position.Y,
                    MathF.Round(sent.Position.X),
                    Scene.Find<Bomb>()!.IsDead,
                    Filming?.GetType()
                );

            game.Until(() => Runner.Node.Position.Z > 5);
            // Past 5 in the world, yet the cues at distance 5 have not acted: they count from the
            // start of this chunk, which lies 0.5 further on, where the run of the Start chunk
            // ends. For the same reason the camera is not yet back at 12 below.
            Assert.Equal((false, true, 0f, 3f, false, typeof(CameraGameplayController)), State());
            game.Until(() => Runner.Node.Position.Z > 12);
            Assert.Equal((true, false, 1f, 6f, true, typeof(CameraTimezoneController)), State());
            game.Until(() => Filming is CameraGameplayController, within: 0.5f);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKickThrowsOpenTheDoorsInReachAndSetsOffTheBarrelsThereOnlyIfAsked(bool explodesBombs) =>
        Launch(game =>
        {
            // The kick lands 0.6 before the first door and 0.8 beside the barrel, but 6.6 before
            // the second door.
            Start(
                game,
                c =>
                    c.Door(3, 8, 0xFFFFFF, 0xFFFFFF)
                        .Door(3, 14, 0xFFFFFF, 0xFFFFFF)
                        .RunTo(z: 20)
                        .With(Barrel(3.8f, 7.4f), Kick(x: 3, z: 7.4f, distance: 5, explodesBombs: explodesBombs))
            );
            var doors = Scene.FindAll<Kickable>().ConvertAll(door => door.Node.Get<Body>());

            game.Until(() => Runner.Node.Position.Z > 12);
            // A door still shut is kinematic; one thrown open is left to the physics.
            Assert.Equal([false, true], doors.Select(door => door.IsKinematic));
            Assert.Equal(explodesBombs, Scene.Find<Bomb>()!.IsDead);
        });

    private static void AfterAFight(ChunkBuilder c)
    {
        c.RunTo(z: 3);
        // Tough enemies are kept out because WinFight fires a single shot. The run ends at z 12, a
        // number that WinFight repeats.
        c.RunTo(z: 12).Zone(Gunman(1, 10)).Ruled(zone => zone.DoNotSpawnToughEnemy = true);
    }

    /// <summary>Returns the z at which the finish chunk begins.</summary>
    private static float WinFight(TestGame game)
    {
        game.Until(() => Runner.CurrentTimezone is not null);
        game.Run(1.2f);
        Shoot(game, Enemies[0]);
        // The finish chunk joins on where the run of AfterAFight ends, so this 12 must change
        // along with the one there.
        return Scene.FindNode("Range")!.Position.Z + 12;
    }

    /// <summary>
    /// Any name but the first three gives the bike.
    /// </summary>
    private static ChunkDesign Finish(string name) =>
        name switch
        {
            "doors" => c => c.FinishAtDoors(DoorStyle.Plain, FinishZ),
            "helicopter" => c => c.FinishByHelicopter(0xFFFFFF, FinishZ),
            "train" => c => c.FinishByTrain(() => new("Engine"), FinishZ),
            _ => c => c.FinishOnBike(0xFFFFFF, FinishZ),
        };
}
