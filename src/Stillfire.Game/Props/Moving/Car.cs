namespace Stillfire.Game.Props;

/// <summary>A car that a blast or a crash destroys. The enemies below its node are its riders.</summary>
public sealed class Car : Component
{
    private const float RandomSpin = 0.5f;
    private const float RiderRecoil = 0.8f;
    private const float Grayness = 0.8f;
    private const float LurchDelay = 0.1f;
    private const float LurchSpeed = 5;
    private const float LurchAcceleration = 1;

    private static readonly string[] GrayedColors = [Shader.Diffuse, Shader.FalloffColor];

    /// <summary>Kinematic until it crashes.</summary>
    public required Body Rigidbody { get; init; }

    /// <summary>Switched on when it blows up.</summary>
    public required Node DestructionExplosionEffect { get; init; }

    /// <summary>The bodywork, which turns grey.</summary>
    public required IReadOnlyList<Renderer> Renderers { get; init; }
    public required IReadOnlyList<Node> Wheels { get; init; }

    /// <summary>Flung open when it drives off.</summary>
    public Node? DoorL { get; init; }

    /// <inheritdoc cref="DoorL"/>
    public Node? DoorR { get; init; }

    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<EnemyCharacter> CarriedEnemies => Node.FindAllBelow<EnemyCharacter>();
    public bool HasLivingRider => HasLivingEnemy(Node);

    /// <summary>Leaves it to physics with these velocities, given along its own axes, and destroys it.</summary>
    public void OnCrash(Vector3 velocity, Vector3 angularVelocity, bool spawnExplosion)
    {
        if (IsDestroyed)
            return;
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = Node.Rotation * velocity;
        Rigidbody.AngularVelocity = Node.Rotation * angularVelocity + Chance.Play.OnSphere() * RandomSpin;
        DestroyFromExplosion(spawnExplosion);
    }

    public void DestroyFromExplosion(bool spawnExplosion)
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var rider in CarriedEnemies)
            ThrowOut(rider);
        MaterialUtils.MakeGray(Renderers, GrayedColors, Grayness);
        if (!spawnExplosion)
            return;
        BlastFeedback.Bang();
        DestructionExplosionEffect.IsActive = true;
    }

    /// <summary>The lurch of a car whose driver has fallen on the pedal.</summary>
    public IEnumerable<Wait> AccelerateForwardFor(float duration)
    {
        yield return Wait.RealSeconds(LurchDelay);
        (Rigidbody.Velocity, Rigidbody.AngularVelocity) = (Node.Forward * LurchSpeed, Vector3.Zero);
        Tween
            .Value(0, 1, duration, _ => Rigidbody.Accelerate(Node.Forward * LurchAcceleration))
            .On(TweenClock.Physics)
            .LinkedTo(this);
    }

    protected override void OnCreate() => DestructionExplosionEffect.IsActive = false;

    // Asked every frame, so it makes no list.
    private static bool HasLivingEnemy(Node node)
    {
        if (node.Find<EnemyCharacter>() is { } enemy)
            return !enemy.IsDead;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive && HasLivingEnemy(node.Children[i]))
                return true;
        }
        return false;
    }

    private void ThrowOut(EnemyCharacter rider)
    {
        if (rider.IsDead || rider.IsPotentiallyDead)
            return;
        var hips = rider.Ragdoll.Hips.Node;
        rider.HitDeadly(
            (rider.Node.Position - Node.Position).Normalized,
            hips.Position,
            hips,
            RiderRecoil,
            isBomb: true
        );
    }
}
