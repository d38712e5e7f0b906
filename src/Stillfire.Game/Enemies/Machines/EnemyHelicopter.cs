namespace Stillfire.Game.Enemies;

/// <summary>A helicopter that comes down at the first hit, and takes the enemies and turrets aboard with it.</summary>
public sealed class EnemyHelicopter : HittableProp, IContactListener
{
    private const float RotorSpeed = 720;
    private const float SpinDownSeconds = 2;
    private const float TorquePerMass = -180;
    private const float RiderRecoil = 2.5f;
    private const float TurretDamage = 2.5f;
    private const float MinEchoDelay = 0.3f;
    private const float MaxEchoDelay = 0.5f;
    private const float MinEchoStrength = 0.8f;
    private const float EchoVolume = 0.5f;

    private Tween? _rotors;
    private Vector3 _lastPosition;
    private Vector3 _velocity;

    /// <summary>Kinematic while it flies.</summary>
    public required Body Rigidbody { get; init; }

    public required Node MainRotor { get; init; }
    public required Node TailRotor { get; init; }
    public required IReadOnlyList<Renderer> Renderers { get; init; }

    /// <summary>
    /// Where taps and shots find it while it flies, switched off by the crash: the wreck falls on its coarse colliders
    /// alone, since these would hold the riders thrown off in it and grind against all that it lands on, at many times
    /// the cost of a tick.
    /// </summary>
    public IReadOnlyList<Node> TapSurfaces { get; init; } = [];

    /// <summary>Switched on by the crash.</summary>
    public required Node DestructionExplosionEffect { get; init; }

    /// <summary>Nothing: shots go on through it.</summary>
    public override int RemoveShotPierce { get; init; }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        Crash();

    public void Crash()
    {
        if (IsDead)
            return;
        IsDead = true;
        Tween.After(Chance.Looks.Range(MinEchoDelay, MaxEchoDelay), Echo).LinkedTo(this);
        ThrowOffEverybody();
        Node.FindAbove<MovablePlatform>()?.StopMoving();
        Tween.Value(1, 0, SpinDownSeconds, speed => _rotors?.Speed = speed).LinkedTo(this);

        foreach (var surface in TapSurfaces)
            surface.IsActive = false;
        Rigidbody.IsKinematic = false;
        (Rigidbody.Velocity, Rigidbody.AngularVelocity) = (_velocity, Vector3.Zero);
        Rigidbody.ConstantTorque = Vector3.Up * Rigidbody.Mass * TorquePerMass;
        Wreckage.Scorch(Renderers);
        BlastFeedback.Bang();
        DestructionExplosionEffect.IsActive = true;
    }

    public void OnContact(Contact contact)
    {
        if (IsDead && contact.Other.Node.Layer == LayerIndex.Default)
            Rigidbody.ConstantTorque = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        DestructionExplosionEffect.IsActive = false;
        _rotors = new Sequence()
            .Then(MainRotor.TurnBy(Vector3.Up * RotorSpeed, 1).Eased(Ease.Linear))
            .With(TailRotor.TurnBy(Vector3.Right * RotorSpeed, 1).Eased(Ease.Linear))
            .Forever(LoopMode.Incremental)
            .LinkedTo(this);
    }

    protected override void OnStart() => _lastPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (IsDead || Clock.DeltaTime <= 0)
            return;
        _velocity = (Node.Position - _lastPosition) / Clock.DeltaTime;
        _lastPosition = Node.Position;
    }

    private static void Echo()
    {
        var strength = Chance.Looks.Range(MinEchoStrength, 1);
        BlastFeedback.Boom(shakeSeconds: strength, strength * EchoVolume);
    }

    private static bool IsUnharmed(IHittable target) => target is { IsDead: false, IsPotentiallyDead: false };

    private void ThrowOffEverybody()
    {
        foreach (var rider in Node.FindAllBelow<EnemyCharacter>().Where(IsUnharmed))
        {
            var hips = rider.Ragdoll.Hips.Node;
            rider.HitDeadly(Outwards(rider), hips.Position, hips, RiderRecoil, isBomb: true);
        }
        foreach (var turret in Node.FindAllBelow<Turret>().Where(IsUnharmed))
            turret.Hit(Outwards(turret), turret.Node.Position, turret.Node, TurretDamage, recoil: 1, isBomb: true);
    }

    private Vector3 Outwards(Component aboard) => (aboard.Node.Position - Node.Position).Normalized.GetXY();
}
