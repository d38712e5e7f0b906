namespace Stillfire.Game.Player;

/// <summary>A shot that puts an effect on those whom it kills.</summary>
public sealed class SpawningShot : PlayerShot
{
    public required Template<Node> HitEnemyPrefab { get; init; }

    protected override void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        var living = hittable.LivingCharacter();
        base.HitHittable(hittable, point, collisionObject);
        living.MarkIfDead(HitEnemyPrefab);
    }
}
