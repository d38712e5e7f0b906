/*
 * Watches the distance between the runner and the zones' enemies, and ends the level as won when a
 * living one comes within reach. The runner is made invincible as each zone begins, so the horde
 * cannot kill him first. _isOver is shared by the update and the level's completion message, and
 * stops the watch whichever comes first. The owning level calls StaggerEnemies while it sets
 * itself up.
 */
namespace Stillfire.Game.Levels;

/// <summary>Makes a bonus level one that cannot be lost: the first zombie to reach the runner wins it.</summary>
public sealed class BonusLevelChunk
    : Component,
        IMessageListener<TimezoneBeginMessage>,
        IMessageListener<LevelCompleteMessage>
{
    private const float Reach = 1.5f;

    private bool _isOver;

    /// <summary>
    /// Looked up on first use and then kept; a chunk outside a level throws here.
    /// </summary>
    private Level Level =>
        field ??= Node.FindAbove<Level>() ?? throw new ValidationException($"{Node.Name} is not part of a level.");

    /// <summary>
    /// The cast throws if a zone holds an enemy of another type.
    /// </summary>
    private IEnumerable<EnemyCharacter> Horde =>
        Level.Timezones.SelectMany(zone => zone.Enemies).Cast<EnemyCharacter>();

    /// <summary>
    /// The count is made a float before dividing, so 3 dead of 4 gives 0.75 and not 0. SafeDivision
    /// takes the case of an empty horde.
    /// </summary>
    public float GetKilledEnemiesRatio() => ((float)Horde.Count(enemy => enemy.IsDead)).SafeDivision(Horde.Count());

    public void OnMessage(TimezoneBeginMessage message) => Level.PlayerCharacter.IsInvincible = true;

    public void OnMessage(LevelCompleteMessage message) => _isOver = true;

    /// <summary>Keeps the horde from moving in step.</summary>
    internal void StaggerEnemies()
    {
        foreach (var enemy in Horde)
        {
            enemy.StartActionTime = Chance.Play.Range(-0.3f, 1);
            enemy.AnimationSpeed = Chance.Play.Range(0.9f, 1.2f);
        }
    }

    protected override void OnCreate()
    {
        Messenger.Subscribe<TimezoneBeginMessage>(this);
        Messenger.Subscribe<LevelCompleteMessage>(this);
    }

    protected override void OnUpdate()
    {
        if (_isOver || !IsRunnerReached())
            return;
        // Set before the calls below, so that the win is reported once even if completing the
        // level leads back here.
        _isOver = true;
        Level.PlayerCharacter.StopPathwayMovement();
        // The runner stops in any phase, but the level is completed only while the game is being
        // played.
        if (DataModule.Instance.GameSession.GameplayPhase == GameplayPhase.Game)
            GlobalManager.GetModule<GameProcessModule>().LevelCompleted();
        ChannelLogger.Log(LoggerChannels.CHANNEL_LEVELS, "Done");
    }

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<TimezoneBeginMessage>(this);
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
    }

    private bool IsRunnerReached()
    {
        var runner = Level.PlayerCharacter.Node.Position;
        foreach (var zone in Level.Timezones)
        {
            foreach (var enemy in zone.Enemies)
            {
                if (
                    enemy is { Exists: true, IsDead: false, IsPotentiallyDead: false }
                    && Vector3.Distance(enemy.Node.Position, runner) < Reach
                )
                    return true;
            }
        }
        return false;
    }
}
