using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests.Enemies;

/// <summary>A test of the whole game on a bare roof, whose one zone has the cast that the test names.</summary>
public abstract class FightTest : LevelTest
{
    protected static Timezone Zone => Level.Chunks[0].Timezones[0];
    protected static EnemyCharacter[] Enemies => [.. Zone.Enemies.OfType<EnemyCharacter>()];
    protected static PlayerCharacter Runner => Level.PlayerCharacter;
    protected static GameplayPhase Phase => Data.GameSession.GameplayPhase;

    /// <summary>The body begins in the lobby.</summary>
    protected void Stage(Func<Role[]> cast, Action<TestGame> body, string keys = "")
    {
        Reach(3, "'levelChunks': ['Arena']", keys);
        Launch(game =>
        {
            AddChunk("Arena", cast);
            game.Boot();
            game.Run(0.2f);
            body(game);
        });
    }

    /// <summary>The body begins once time has slowed.</summary>
    protected void Fight(Func<Role[]> cast, Action<TestGame> body, string keys = "") =>
        Stage(
            cast,
            game =>
            {
                RunIntoZone(game);
                body(game);
            },
            keys
        );

    protected static void RunIntoZone(TestGame game)
    {
        Assert.True(
            Attempt(game, PlayStyle.Idle).RunUntil(() => Runner.TimezoneManager.CurrentTimezone == Zone, 30),
            $"The runner did not reach the zone. {OpenScreens()}"
        );
        game.Run(1.2f);
    }

    protected static void TapOn(TestGame game, IHittable target) =>
        game.Tap(Camera.Main!.WorldToScreen(target.AimTarget).XY);

    /// <summary>As a bullet from the runner would.</summary>
    protected static void Strike(BaseCharacter character, Bone bone = Bone.Chest, float damage = 1, bool isBomb = false)
    {
        var struck = character.GetBones().Single(candidate => candidate.Node.Name == bone.ToString());
        struck.Hit(Vector3.Forward, struck.Node.Position, struck.Node, damage, recoil: 0.2f, isBomb);
    }

    /// <summary>The one that is in play.</summary>
    protected static T The<T>()
        where T : class => Assert.Single(Scene.FindAll<T>());
}
