using Stillfire.Content.Settings;

namespace Stillfire.Game.Tests.Player;

/// <summary>The real game, in a level of one chunk that the test lays out on a bare floor.</summary>
public sealed class ShootingRange
{
    /// <summary>It has neither tutors nor tough enemies of its own.</summary>
    public const int LevelNumber = 3;
    public const string Chunks = "'levelChunks': ['Range']";

    private readonly TestGame _game;

    /// <summary>Boots into the lobby, with the gun in hand.</summary>
    public ShootingRange(TestGame game, GunVariantKey gun, ChunkDesign design)
    {
        _game = game;
        ((IDictionary<string, Template<LevelChunk>>)LevelLibrary.Resources.Chunks)["Range"] = () =>
            ChunkBuilder.Build("Range", c => design(c.Floor(x: 12, z: (0, 40))));
        game.Boot();
        game.Step();
        DataModule.Instance.PlayerGuns.ForceActivePlayerGun = GunData.Create(1, GunProgressionTierConfig.KeyCheap, gun);
        Chunk = Scene.FindAll<LevelChunk>().Single(chunk => chunk.GetCleanName() == "Range").Node;
        Enemies = Chunk.FindAllBelow<EnemyCharacter>();
    }

    public static PlayerCharacter Runner => PlayerCharacter.Instance!;
    public static GameplayPhase Phase => DataModule.Instance.GameSession.GameplayPhase;
    public static bool IsPaused => GlobalManager.GetModule<TimeModule>().IsPaused;
    public Node Chunk { get; }
    public List<EnemyCharacter> Enemies { get; }
    public int DeadEnemies => Enemies.Count(enemy => enemy.IsDead);

    /// <summary>A chunk with one zone.</summary>
    public static ChunkDesign Zone(params Role[] cast) =>
        c =>
        {
            c.RunTo(z: 14).Zone(cast);
            c.RunTo(z: 20);
        };

    /// <summary>Runs into the first zone, and waits for time to crawl.</summary>
    public ShootingRange EnterZone()
    {
        GlobalManager.GetModule<GameProcessModule>().StartLevel();
        _game.Until(() => Runner.CurrentTimezone is not null);
        _game.Run(1);
        return this;
    }

    /// <summary>Taps it, and waits until another tap would be taken.</summary>
    public void Tap(IHittable target) => Tap(Camera.Main!.WorldToScreen(target.AimTarget).XY);

    /// <summary>A point of the screen at which nothing stands in the range.</summary>
    public static Vector2 Sky => Screen.Size * new Vector2(0.3f, 0.8f);

    public void TapTheSky() => Tap(Sky);

    /// <summary>Fires the gun's projectiles along the chunk's middle, level with the first enemy's chest.</summary>
    public void FireDownTheMiddle(int projectiles = 1)
    {
        var (burst, gun) = (
            new ShotInfoFromOneBurstFactory(),
            DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantData
        );
        var start = Chunk.PointToWorld(new(0, 0, 3)) with { Y = Enemies[0].AimTarget.Y };
        for (var i = 0; i < projectiles; i++)
            GlobalManager
                .GetModule<ShotModule>()
                .SpawnShotProjectile(burst.CreateShotInfo(gun, start, Vector3.Forward));
    }

    private void Tap(Vector2 point)
    {
        _game.Tap(point);
        _game.Run(0.22f);
    }
}
