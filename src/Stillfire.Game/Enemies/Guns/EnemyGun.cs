namespace Stillfire.Game.Enemies;

/// <summary>The gun of an enemy, a turret or a copter.</summary>
public sealed class EnemyGun : Component
{
    private const float ShotSpeed = 60;
    private const float HitPower = 0.2f;
    private const float MaxTossSpeed = 10;
    private const float MaxTossSpin = 1440;

    public required Node BulletExitPoint { get; init; }
    public required Template<Node> FireParticles { get; init; }
    public ClipPlayer? RecoilAnimation { get; init; }

    /// <summary>This hand carries a working gun.</summary>
    public bool IsActive { get; private set; }

    public void Init(bool isActive)
    {
        IsActive = isActive;
        SetVisible(false);
    }

    public void SetVisible(bool isVisible) => Node.IsActive = IsActive && isVisible;

    /// <summary>A fake shot looks the same, but cannot hit.</summary>
    public void TryShot(Vector3 targetPoint, bool fakeShot)
    {
        if (!IsActive)
            return;
        var muzzle = BulletExitPoint.Position;
        GlobalManager
            .GetModule<ShotModule>()
            .SpawnEnemyShotProjectile(new(muzzle, targetPoint, ShotSpeed, HitPower, ShouldCollide: !fakeShot));
        Scene.Spawn(FireParticles(), muzzle, BulletExitPoint.Rotation, Node);
        RecoilAnimation?.Play();
    }

    /// <summary>A fake shot that passes about a unit beside the target, on any side.</summary>
    public void ShootPast(Vector3 target)
    {
        var line = (target - Node.Position).Normalized;
        var side = Chance.Looks.InsideCircle().Normalized;
        TryShot(
            target + Quaternion.Euler(0, 90, 0) * line * side.X + Quaternion.Euler(90, 0, 0) * line * side.Y,
            fakeShot: true
        );
    }

    /// <summary>Tosses it out of the hand, to fall by itself.</summary>
    public void Drop()
    {
        if (!IsActive)
            return;
        Node.SetParent(null);
        var body = Node.Add(new Body());
        if (Node.FindBelow<MeshRenderer>()?.Mesh is { } mesh)
            Node.Add(BoxCollider.Around(mesh.Bounds));
        body.Velocity = Vector3.Up * Chance.Play.Range(0, MaxTossSpeed);
        body.AngularVelocity = Chance.Play.InsideSphere() * MaxTossSpin;
    }
}
