/*
 * Spawns a grid of enemies and carries them along a Catmull-Rom curve through the waypoints. Init
 * must come first: it reads the path and fills the members with their offsets.
 * OnReachedWaypointProgress then activates the members and queues one tween for each span of the
 * path, and every tick of a tween places the living members through MoveMembers. A failed level
 * stops the movement after a short delay.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A grid of enemies that moves along a curve as one, without ever turning its ranks.</summary>
public sealed class EnemiesPack : Component, IPathWaypointProgressTrigger, IMessageListener<LevelFailedMessage>
{
    private const float StopDelay = 0.3f;

    /// <summary>
    /// Shares its indices with _offsets, so the dead stay in the list: removing one would give
    /// those behind him the wrong place.
    /// </summary>
    private readonly List<EnemyCharacter> _members = [];
    private readonly List<Vector3> _offsets = [];
    private Vector3[] _path = [];
    private Sequence? _movement;

    public required Template<EnemyCharacter> EnemyCharacterTemplate { get; init; }
    public required Template<EnemyCharacter> ZombieEnemyCharacterTemplate { get; init; }
    public required Template<EnemyCharacter> ZombieEnemyCharacterTemplateSimple { get; init; }

    /// <summary>Its children are the path, in order. The grid is centred on the first.</summary>
    public required Node WayPointsRoot { get; init; }

    public bool IsZombie { get; init; } = true;
    public bool InitiallyHidden { get; init; }
    public float StartActionTime { get; init; }

    /// <summary>Across the path.</summary>
    public int CountEnemiesX { get; init; } = 5;

    /// <summary>Along the path.</summary>
    public int CountEnemiesY { get; init; } = 5;

    public float RectWidth { get; init; } = 3;
    public float RectLength { get; init; } = 3;

    /// <summary>How far a member may stand off his place in the grid, each way.</summary>
    public float RandomOffset { get; init; } = 0.1f;

    public int RandomSeed { get; init; }
    public float Speed { get; init; } = 5;
    public EnemyActionType EnemyActionType { get; init; } = EnemyActionType.RunningFast;

    /// <summary>The longest that a member waits before he starts his clip, in real seconds.</summary>
    public float RandomDelayStartAnimation { get; init; }

    /// <summary>Replaces the action's own setting. Zombies are unarmed whatever it says.</summary>
    public EnemyActionSetting? EnemyActionSetting { get; init; }

    public IReadOnlyList<BaseTimezoneEnemyCharacter> Enemies => _members;
    public float ActivationWaypointProgress => StartActionTime;

    private Template<EnemyCharacter> MemberTemplate =>
        !IsZombie ? EnemyCharacterTemplate
        : DebugMenuLayout.IsSimpleZombieModels ? ZombieEnemyCharacterTemplateSimple
        : ZombieEnemyCharacterTemplate;

    /// <summary>Spawns the members.</summary>
    public void Init()
    {
        // Positions are copied once, so waypoints that move later don't change the path.
        _path = [.. WayPointsRoot.Children.Select(point => point.Position)];
        var (start, heading) = PoseAt(span: 0, t: 0);
        // Zombies get a setting even if none was given, because their arms must be overridden. For
        // others null passes through, and InitFromPack then leaves the member's own aiming and
        // arms as they are.
        var setting = IsZombie ? (EnemyActionSetting ?? new()) with { ActiveArms = Arms.None } : EnemyActionSetting;
        for (var i = 0; i < CountEnemiesX * CountEnemiesY; i++)
        {
            // Members fill the grid row by row. In a 5 by 5 grid of 3 by 3 units, member 7 has
            // column 2 and row 1, so he stands at 0 across and -0.75 along, before the shifts.
            var across = GridPlace(i % CountEnemiesX, CountEnemiesX) * RectWidth + Shift(i);
            // The next step of the seed gives him a shift along the path that is drawn apart from
            // the one across it.
            var along = GridPlace(i / CountEnemiesX, CountEnemiesY) * RectLength + Shift(i + 1);
            // Turned by the first heading only and then kept in world axes, which is why the ranks
            // don't wheel in a bend.
            _offsets.Add(heading * new Vector3(across, 0, along));

            var member = MemberTemplate();
            // His part is set before Spawn, so that he enters the scene with it.
            member.InitFromPack(EnemyActionType, setting, RandomDelayStartAnimation, InitiallyHidden);
            _members.Add(Scene.Spawn(member, start + _offsets[i], heading, Node));
        }
    }

    public void OnReachedWaypointProgress()
    {
        foreach (var member in _members.Where(member => member.Exists))
            member.Activate();
        _movement = new Sequence().LinkedTo(this);
        // Needs the path from Init: an empty one would ask Range for -1 items, which throws. A
        // single point gives no span, and the pack stays put.
        foreach (var span in Enumerable.Range(0, _path.Length - 1))
        {
            // Taken from the straight distance, so points 10 apart at speed 5 take 2 seconds,
            // however far the curve swings out between them.
            var seconds = Vector3.Distance(_path[span], _path[span + 1]) / Speed;
            _movement.Then(Tween.Value(0, 1, seconds, t => MoveMembers(span, t)).Eased(Ease.Linear));
        }
    }

    public void OnMessage(LevelFailedMessage message) => this.InvokeDelayed(StopDelay, () => _movement?.Kill());

    protected override void OnCreate() => Messenger.Subscribe<LevelFailedMessage>(this);

    protected override void OnDestroy() => Messenger.Unsubscribe<LevelFailedMessage>(this);

    /// <summary>
    /// Spreads the indices evenly from -0.5 to 0.5: five give -0.5, -0.25, 0, 0.25 and 0.5. A
    /// single one stands in the middle, which also avoids dividing by zero.
    /// </summary>
    private static float GridPlace(int index, int count) => count < 2 ? 0 : index / (count - 1f) - 0.5f;

    private float Shift(int step) =>
        RandomUtil.RandomSeedValue(RandomSeed, step) * RandomUtil.RandomSeedSign(RandomSeed, step) * RandomOffset;

    private (Vector3 Position, Quaternion Heading) PoseAt(int span, float t)
    {
        var (position, rotation) = CatmullUtil.GetCatmullRomPositionAndRotationWithLinearY(span, t, _path);
        // Only the turn about the vertical is kept, so a path that climbs doesn't tilt the
        // members.
        return (position, Quaternion.Euler(0, rotation.EulerAngles.Y, 0));
    }

    private void MoveMembers(int span, float t)
    {
        var (center, heading) = PoseAt(span, t);
        for (var i = 0; i < _members.Count; i++)
        {
            // The dead and the removed are passed over, or a fallen body would be dragged along
            // with the pack.
            if (_members[i] is { Exists: true, IsDead: false } member)
                (member.Node.Position, member.Node.Rotation) = (center + _offsets[i], heading);
        }
    }
}
