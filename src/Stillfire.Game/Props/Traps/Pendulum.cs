namespace Stillfire.Game.Props;

/// <summary>A weight on a hinge that a shot near its catch sets swinging about its z axis, through enemies and bombs.</summary>
public sealed class Pendulum : HittableProp, IContactListener
{
    private const float ReleaseRange = 2;
    private const float ReleaseSpeed = 20;
    private const float MaxRadiansPerSecond = 7;
    private const float ShakeSeconds = 1.5f;
    private const float Damage = 10000;
    private const float Recoil = 20;

    private readonly HashSet<Node> _processedHittables = [];
    private bool _collidedWithSomething;

    /// <summary>Shown where it first strikes something.</summary>
    public required Template<Node> ExplosionParticles { get; init; }
    public required Collider KillingCollider { get; init; }

    /// <summary>The catch: a hit near it lets the weight go.</summary>
    public required Node ActivatingHitRange { get; init; }

    /// <summary>Where the release pushes it.</summary>
    public required Node PendulumEnd { get; init; }

    public override Vector3 AimTarget => ActivatingHitRange.Position;

    private Body Rigidbody => field ??= Node.Get<Body>();

    /// <summary>1 when its right leads towards the bottom of the swing, else -1.</summary>
    private float Downhill => Scalar.Sign((-Node.Up).SignedAngleTo(Vector3.Down, Node.Forward));

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead || Vector3.Distance(point, AimTarget) >= ReleaseRange)
            return;
        IsDead = true;
        Rigidbody.IsKinematic = false;
        Rigidbody.AddVelocity(PendulumEnd.Right * Downhill * ReleaseSpeed, PendulumEnd.Position);
    }

    public void OnContact(Contact contact)
    {
        var struck = contact.OtherNode;
        if (!IsDead || !(LayerBit.Enemy | LayerBit.Bomb).Contains(struck.Layer))
            return;
        if (!_collidedWithSomething)
        {
            _collidedWithSomething = true;
            BlastFeedback.Boom(ShakeSeconds);
            Scene.Spawn(ExplosionParticles(), contact.Point, Node.Rotation, Node);
        }
        if (struck.Find<IHittable>() is not { } victim || !_processedHittables.Add(victim.Root))
            return;
        victim.Hit(Node.Right * Downhill, contact.Point, struck, Damage, Recoil, isBomb: false);
        // So that the body flies off instead of being dragged along.
        KillingCollider.PassThrough(victim.Root);
    }

    protected override void OnStart()
    {
        Rigidbody.CenterOfMass = Vector3.Zero;
        if (PlayerCharacter.Instance is { } runner)
            KillingCollider.PassThrough(runner.Node);
    }

    protected override void OnPhysicsTick()
    {
        var spin = Vector3.Clamp(Rigidbody.AngularVelocity, new(-MaxRadiansPerSecond), new(MaxRadiansPerSecond));
        if (spin != Rigidbody.AngularVelocity)
            Rigidbody.AngularVelocity = spin;
    }
}
