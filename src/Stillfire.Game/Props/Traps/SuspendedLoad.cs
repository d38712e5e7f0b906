namespace Stillfire.Game.Props;

/// <summary>A weight on a chain. Once let go it crushes every enemy and bomb that it touches, also after it has landed.</summary>
public sealed class SuspendedLoad : Component, IContactListener
{
    /// <summary>How far above the floor its node comes to rest.</summary>
    public const float RestHeight = 0.63f;

    private const float FloorSearchDepth = 10;
    private const float DropSeconds = 0.35f;
    private const float ShakeSeconds = 1.5f;
    private const float Recoil = 0.1f;

    private readonly HashSet<IHittable> _processedHittables = [];
    private bool _hasStruck;

    /// <summary>Kinematic while it hangs.</summary>
    public required Body Rigidbody { get; init; }
    public required Collider LoadCollider { get; init; }

    /// <summary>Shown where it first strikes something.</summary>
    public required Template<Node> Particles { get; init; }

    /// <summary>Where it lands when there is no floor below it.</summary>
    public required Node FloorLevel { get; init; }

    /// <summary>It has been let go.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Drops it, on real time: slow motion does not hold it up.</summary>
    public void Activate()
    {
        if (IsDead)
            return;
        IsDead = true;
        (Rigidbody.MaxAngularSpeed, Rigidbody.IsUnstoppable, Rigidbody.IsKinematic) = (0, true, false);

        var load = Rigidbody.Node;
        var hasFloor = Casts.Ray(new(load.Position, Vector3.Down), out var floor, FloorSearchDepth, LayerBit.Default);
        var stop = (hasFloor ? floor.Point : FloorLevel.Position) + Vector3.Up * RestHeight;
        load.MoveTo(Axis.Y, stop.Y, DropSeconds)
            .Eased(Ease.InQuad)
            .On(TweenClock.RealPhysics)
            .OnComplete(() => (Rigidbody.IsKinematic, load.Position) = (true, stop));
    }

    public void OnContact(Contact contact)
    {
        var struck = contact.OtherNode;
        if (!IsDead || !(LayerBit.Enemy | LayerBit.Bomb).Contains(struck.Layer))
            return;
        if (!_hasStruck)
        {
            _hasStruck = true;
            BlastFeedback.Boom(ShakeSeconds);
            Scene.Spawn(Particles(), contact.Point, Node.Rotation, Node);
        }
        if (struck.Find<IHittable>() is { } victim && _processedHittables.Add(victim))
            Crush(victim, struck, contact.Point);
    }

    private void Crush(IHittable victim, Node struck, Vector3 point)
    {
        if (victim.Root.Find<EnemyCharacter>() is { } enemy)
            enemy.HitDeadly(OutwardsAndDown(enemy), point, struck, Recoil, isBomb: true);
        else
            victim.Hit(Node.Forward, point, struck, float.MaxValue, Recoil, isBomb: false);

        // One whose zone has not begun survives, and must keep his limbs.
        if (!victim.IsDead)
            return;
        // It comes down faster than slow motion lets a body give way, which would leave him wedged in it, twitching.
        if (!Rigidbody.IsKinematic && point.Y < Node.Position.Y)
            LoadCollider.PassThrough(victim.Root);
        struck.SetParent(Node);
    }

    private Vector3 OutwardsAndDown(EnemyCharacter enemy) =>
        ((enemy.Middle - Rigidbody.Node.Position).GetXZ().Normalized + Vector3.Down).Normalized;
}
