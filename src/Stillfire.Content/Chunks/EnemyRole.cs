namespace Stillfire.Content.Chunks;

/// <summary>An enemy of a zone: where he starts, on whatever floor is there, and what he does as the zone begins.</summary>
public sealed record EnemyRole(Template<EnemyCharacter> Template, float X, float Z, EnemyActionType Action) : Role
{
    private float? Y { get; init; }
    private float? Yaw { get; init; }
    private float Lead { get; init; }
    private Action<EnemyCharacter, Leg>? Extras { get; init; }

    /// <summary>Starts at a height, in place of the floor's.</summary>
    public EnemyRole At(float y) => this with { Y = y };

    /// <summary>Acts while the runner is still that far short of the zone, so as to be mid-action when time slows.</summary>
    public EnemyRole Early(float distance) => this with { Lead = distance };

    /// <summary>Keeps a heading, where he would otherwise turn with the runner. His move goes by that heading.</summary>
    public EnemyRole Facing(float yaw) =>
        (this with { Yaw = yaw }).And((enemy, _) => enemy.RotationFollowsPlayer = false);

    public EnemyRole Hidden() => And((enemy, _) => enemy.InitiallyHidden = true);

    public EnemyRole Paced(float speed) => And((enemy, _) => enemy.AnimationSpeed = speed);

    /// <summary>Does more with him once he stands in the chunk: gives him a seat, a cover, a flight path.</summary>
    public EnemyRole And(Action<EnemyCharacter, Leg> extra) => this with { Extras = Extras + extra };

    public override void Enter(Leg leg) => Place(leg);

    /// <summary>For a role that carries him: enters him, and gives him back.</summary>
    public EnemyCharacter Place(Leg leg)
    {
        var enemy = leg.Enlist(leg.Chunk.Add(Template(), X, Z, Yaw ?? leg.YawToRunner(X, Z), Y));
        (enemy.EnemyActionType, enemy.StartActionTime) = (Action, leg.ProgressAt(-Lead));
        Extras?.Invoke(enemy, leg);
        return enemy;
    }
}
