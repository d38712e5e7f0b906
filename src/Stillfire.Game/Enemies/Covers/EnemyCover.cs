namespace Stillfire.Game.Enemies;

/// <summary>Something that takes the shots for the enemy behind it, until it breaks.</summary>
public abstract class EnemyCover : HittableProp
{
    /// <summary>The node that guns aim at.</summary>
    public required Node AimPoint { get; init; }

    /// <summary>The enemy behind it, from the start of his action.</summary>
    public IHittable? ParentHittable { get; set; }

    public override Vector3 AimTarget => AimPoint.Position;
    public override int RemoveShotPierce { get; init; } = StopsShots;

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        HitCover(damage);

    /// <summary>Its enemy has started his action.</summary>
    public abstract void StartEnemyAnimation();

    public abstract void HitCover(float damage);
}
