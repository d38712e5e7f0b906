/*
 * Sets up a run and hands the runner his path and zones. ControllerInit does it in a fixed order:
 * tough enemies, then the zones, then the runner, and last the message that starts the stage
 * progress at 0. The waypoints and zones must be in their lists before that, which is why a
 * chunked level fills them before it calls this base method. ControllerDestroy ends the intro, if
 * one has begun, and the runner's controller.
 */
namespace Stillfire.Game.Levels;

/// <summary>A run: the runner, his path and its zones.</summary>
public class Level : BaseMonoController, ILevelConstructable, IMessageListener<ShowIntroMessage>
{
    private const float ShopDistance = 3;

    private LevelIntro? _intro;

    public required PlayerCharacter PlayerCharacter { get; init; }
    public required ToughEnemySpawner ToughEnemySpawner { get; init; }

    /// <summary>In path order. A chunked level fills this and the zones itself.</summary>
    public List<PlayerPathWaypoint> PlayerWaypoints { get; init; } = [];

    public List<Timezone> Timezones { get; init; } = [];
    public LevelSettingsType Setting { get; set; }

    /// <summary>
    /// Counted anew on each read, so the progress and the intro each get the number that holds when
    /// they ask.
    /// </summary>
    private int ZonesWithObjectives => Timezones.Count(zone => zone.HasObjectives);

    public override void ControllerInit()
    {
        base.ControllerInit();
        // Before the zones' Init, so that each zone is initialised with its tough enemy already
        // spawned.
        SpawnToughEnemies();
        Listen(this);
        foreach (var zone in Timezones)
            zone.Init();
        // After the zones, whose packs have only now made their members, and before the runner notes who starts when.
        Node.FindBelow<BonusLevelChunk>()?.StaggerEnemies();
        PlayerCharacter.Init(PlayerWaypoints, Timezones);
        Messenger.Send(new StageProgressMessage(0, ZonesWithObjectives));
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _intro?.End();
        PlayerCharacter.ControllerDestroy();
    }

    public void OnMessage(ShowIntroMessage message) => _intro = LevelIntro.Begin(this, ZonesWithObjectives);

    public (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation()
    {
        // The path needs at least one waypoint, or this index throws.
        var end = PlayerWaypoints[^1].Node;
        // The shop stands 3 units on from the path's end. Its rotation drops the height from the
        // direction, so it stays upright even where the path ends on a slope.
        return (end.Position + ShopDistance * end.Forward, Quaternion.Look(end.Forward.GetXZ()));
    }

    private void SpawnToughEnemies()
    {
        var data = DataModule.Instance;
        switch (data.Enemies.EvalToughEnemySpawnTypeAtLevel(data.GameSession.CurrentLevelNumber))
        {
            case ToughEnemySpawnType.SpawnEveryTimezone:
                foreach (var zone in Timezones)
                    ToughEnemySpawner.TrySpawnToughEnemy(zone);
                break;
            case ToughEnemySpawnType.SpawnOne:
                // From the last zone back, until one takes the enemy: of three zones it tries 2,
                // then 1, then 0. If none does, the level has no tough enemy.
                for (var i = Timezones.Count - 1; i >= 0; i--)
                {
                    if (ToughEnemySpawner.TrySpawnToughEnemy(Timezones[i]))
                        break;
                }
                break;
        }
    }
}
