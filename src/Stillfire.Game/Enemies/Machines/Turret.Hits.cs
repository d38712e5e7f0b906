/*
 * Takes damage for the turret and breaks it up at death. Hit spends hit points where the node has
 * them and passes the killing blow to Die, which ends the shooting and turning of the other half
 * of the class and throws the pieces. IsDead is the shared guard between the two halves.
 */
namespace Stillfire.Game.Enemies;

// Taking damage, and flying apart.
public sealed partial class Turret
{
    private const float PieceSpeed = 3;
    private const float PieceSpin = 360;
    private const float GrayPerPiece = 0.6f;

    public required Template<Node> ExplosionParticles { get; init; }

    /// <summary>The pieces that fly apart.</summary>
    public required IReadOnlyList<Collider> Colliders { get; init; }

    /// <summary>What makes it easier to tap while it stands.</summary>
    public IReadOnlyList<Collider> BombTapColliders { get; init; } = [];

    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }

    /// <summary>With a bar it is as tough as the level's tough enemies.</summary>
    public HealthBar? HealthBar { get; init; }

    public DamageToastSpawner? DamageToastSpawner { get; init; }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        // A turret without hit points dies of the first hit. The amount dealt comes back whole, so
        // a hit of 50 on the last 10 shows as 50.
        if (Node.Find<HealthPoints>() is { } health)
        {
            var dealt = health.DeductHp(damage);
            if (dealt > 0 && HealthBar is { IsVisible: true })
                DamageToastSpawner?.SpawnDamageToast(dealt, Node.Position, Node.Forward);
            if (!health.IsZeroHp)
                return;
        }
        Die(direction, isBomb ? MuzzleTransform.Position : point, isBomb);
    }

    public override void HitCover(float damage) =>
        Hit(Node.Forward, Node.Position, Node, damage, recoil: 0, isBomb: false);

    private void SetupHp()
    {
        // This sets the maximum and the current hit points together, so a change of gun also
        // refills a damaged turret.
        if (!IsDead)
            HealthBar?.HealthPoints.SetupHp(DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel());
    }

    private void Die(Vector3 direction, Vector3 point, bool isBomb)
    {
        IsDead = true;
        _shooting?.Kill();
        _idleTurn?.Kill();
        HealthBar?.SetVisible(false, animate: true);
        foreach (var collider in BombTapColliders)
            collider.Enabled = false;
        foreach (var piece in Colliders)
        {
            var scatter = Chance.Play.OnSphere();
            // A bomb drives the pieces along its blast. Otherwise they scatter upwards: (0.6,
            // -0.8, 0) becomes (0.6, 0.8, 0).
            Throw(piece.Node, isBomb ? direction : scatter with { Y = MathF.Abs(scatter.Y) });
            MaterialUtils.MakeGray(MeshRenderers, EnemyCharacter.MaterialColorProps, GrayPerPiece);
        }
        // After the loop, so that it overrides the random spin if this body was among the pieces.
        // 1299 degrees a second makes about 22.7 radians.
        if (Muzzle2Transform.Parent?.Find<Body>() is { } barrels)
            barrels.AngularVelocity = barrels.Node.Forward * RotationSpeed * Scalar.DegreesToRadians;
        Scene.Spawn(ExplosionParticles(), point, Node.Rotation, Node);
        BlastFeedback.Detonate();
    }

    private static void Throw(Node piece, Vector3 direction)
    {
        piece.SetParent(null);
        var body = piece.GetOrAddComponent<Body>();
        body.IsKinematic = false;
        body.Velocity = direction * PieceSpeed;
        body.AngularVelocity = Chance.Play.OnSphere() * PieceSpin;
    }
}
