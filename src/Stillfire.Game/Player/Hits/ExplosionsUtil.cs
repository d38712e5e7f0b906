/*
 * Takes the colliders on four layers within a radius and puts each through two steps: damage to
 * the hittable it belongs to, then a physical effect on its body. The damage is worked out once
 * per blast. A set of roots lets a ragdoll with many colliders be hurt only once, while its
 * further bodies still reach the second step.
 */
namespace Stillfire.Game.Player;

/// <summary>Area damage. It follows the player's gun, so that a blast kills whatever one shot would.</summary>
public static class ExplosionsUtil
{
    private const float Recoil = 0.4f;
    private const float Lift = 0.5f;
    private const float BlastImpulse = 25;
    private const float BlastRadius = 100;

    private static LayerMask Layers => LayerBit.Environment | LayerBit.Bomb | LayerBit.Enemy | LayerBit.Car;

    /// <summary>
    /// The multiplier is held to at least 1: with a shot damage of 20, a setting of 0.5 still gives
    /// 20, and 2 gives 40.
    /// </summary>
    public static float EvalExplosionDamage() =>
        MathF.Max(Platform.Config.explosionDamagePlayerShotMul, 1)
        * DataModule.Instance.PlayerGuns.ActivePlayerGun.ShotDamage;

    /// <summary>Hits each target within the radius once, throws loose props and blows up cars.</summary>
    public static void ExplodeInPlace(Vector3 position, float radius, bool killHostages)
    {
        var damage = EvalExplosionDamage();
        var rootsHit = new HashSet<Node>();
        foreach (var collider in Casts.Overlap(position, radius, Layers))
        {
            var hittable = collider.FindHittable();
            var struck = hittable?.Node ?? collider.Body?.Node ?? collider.Node;
            // Leaves out the body's push as well as the hit.
            if (hittable is not null && IsSpared(hittable, killHostages))
                continue;
            if (hittable is not null && rootsHit.Add(hittable.Root))
            {
                // Half a unit of lift sends a target that is level with the blast about 27 degrees
                // upwards.
                var direction = ((struck.Position - position).Normalized + Vector3.Up * Lift).Normalized;
                hittable.Hit(direction, struck.Position, struck, damage, Recoil, isBomb: true);
            }
            if (collider.Body is { } body)
                Blast(body, struck.Layer, position);
        }
    }

    private static bool IsSpared(IHittable hittable, bool killHostages) =>
        hittable.Owner() switch
        {
            BasePlayerCharacter player => !player.IsDead,
            FriendlyCharacter => !killHostages,
            _ => false,
        };

    private static void Blast(Body body, Layer layer, Vector3 position)
    {
        if (layer == LayerIndex.Environment)
        {
            // A kinematic body ignores impulses, so a kickable one is released before the blast
            // pushes it.
            if (body.Node.HasComponent<Kickable>())
                body.IsKinematic = false;
            body.AddBlast(BlastImpulse, position, BlastRadius);
        }
        else if (layer == LayerIndex.Car)
            body.Node.Find<Car>()?.DestroyFromExplosion(true);
    }
}
