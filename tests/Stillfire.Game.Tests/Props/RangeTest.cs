using Stillfire.Content.Settings;
using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests.Props;

/// <summary>A whole-game test on a level that the test lays out itself, on a flat floor.</summary>
public abstract class RangeTest : LevelTest
{
    /// <summary>Where <see cref="Fight"/> has targets in view and in reach.</summary>
    protected const float TargetZ = 13.5f;

    protected RangeTest()
    {
        Reach(
            2,
            "'startChunk': 'Start', 'levelChunks': ['Range'], 'finishChunk': 'Finish'",
            "'gunShopShowAtLevels': '3'"
        );
        // Past the first level, whose enemies all have a tutor.
        Saved = """{"LastUnlockedLevelIndex":1,"BombTutorShowed":1,"PlatformTutorShowed":1}""";
    }

    protected static PlayerCharacter Runner => PlayerCharacter.Instance!;
    protected static GameplayPhase Phase => Data.GameSession.GameplayPhase;
    protected static List<EnemyCharacter> Enemies => Scene.FindAll<EnemyCharacter>();

    /// <summary>Boots into a level of that design, and starts the run.</summary>
    protected static void Start(TestGame game, ChunkDesign design, ChunkDesign? finish = null)
    {
        var library = (Dictionary<string, Template<LevelChunk>>)LevelLibrary.Resources.Chunks;
        void Shelve(string name, ChunkDesign chunk, bool hasShop = false) =>
            library[name] = () => ChunkBuilder.Build(name, c => chunk(c.Floor(x: 80, z: (-20, 60))), hasShop);

        finish ??= c => c.FinishAtDoors(DoorStyle.Plain, z: 30);
        Shelve("Start", c => c.RunTo(z: 0.5f));
        Shelve("Range", design);
        Shelve("Finish", finish);
        Shelve("Finish Shop", finish, hasShop: true);

        game.Boot();
        game.Run(1);
        game.TapToPlay();
    }

    /// <summary>Starts a level of one zone, and waits until the runner hangs in it.</summary>
    protected static void Fight(TestGame game, params Role[] cast)
    {
        Start(
            game,
            c =>
            {
                c.RunTo(z: 5);
                c.Move(PlayerCharacterAnimation.FlipForward, toZ: 9.2f)
                    .Zone(cast)
                    .Ruled(zone => zone.DoNotSpawnToughEnemy = true);
                c.RunTo(z: 20);
            }
        );
        game.Until(() => Runner.CurrentTimezone is not null);
        game.Run(1.2f);
    }

    protected static void Shoot(TestGame game, IHittable target)
    {
        game.Tap(Camera.Main!.WorldToScreen(target.AimTarget).XY);
        game.Until(() => target.IsDead, within: 3);
    }

    /// <summary>Waits for the level to be won, and checks that all has come to rest above the floor and no effect is left.</summary>
    protected static void AssertSettlesAndWins(TestGame game)
    {
        game.Until(() => Phase != GameplayPhase.Game);
        Assert.Equal(GameplayPhase.LevelCompleted, Phase);
        Assert.All(
            Scene.FindAll<Body>(),
            body =>
            {
                Assert.True(body.WorldCenterOfMass.Y > -0.01f, $"{body.Node} is at {body.WorldCenterOfMass}.");
                Assert.True(body.Velocity.Length() < 0.3f, $"{body.Node} moves at {body.Velocity}.");
            }
        );
        Assert.DoesNotContain(
            Scene.FindAll<ParticleEmitter>(),
            emitter => emitter is { RemovesNode: true, PlaysAtOnce: true }
        );
    }
}
