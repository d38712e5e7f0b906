/*
 * Looks up the colliders within EffectiveRadius of its node and pushes what it finds away from
 * that node. Doors and bombs are handled independently, and a collider with neither is passed
 * over.
 */
namespace Stillfire.Game.Levels;

/// <summary>Kicks the doors around it, and may set off the bombs.</summary>
public sealed class KickSourcePathWaypointTrigger : ProgressTrigger
{
    public float EffectiveRadius { get; init; } = 1;
    public float BaseForce { get; init; } = 50;
    public bool ExplodeBombs { get; init; }

    public override void OnReachedWaypointProgress()
    {
        var source = Node.Position;
        foreach (
            var collider in Casts.Overlap(
                source,
                EffectiveRadius,
                LayerBit.Environment | LayerBit.Bomb | LayerBit.ShootThrough
            )
        )
        {
            var point = collider.ClosestPoint(source);
            // The push runs from the source to the nearest point of the collider and lands there,
            // with the same force at any distance.
            collider.Node.Find<Kickable>()?.Kick((point - source).Normalized, point, BaseForce);
            if (ExplodeBombs && collider.Node.Find<Bomb>() is { } bomb)
                bomb.Hit(
                    (collider.Bounds.Center - source).Normalized,
                    source,
                    bomb.Node,
                    damage: 1,
                    recoil: 0,
                    isBomb: false
                );
        }
    }
}
