namespace Stillfire.Game.Player;

/// <summary>A shot that does not fly: it strikes everything along its line at once, and no wall stops it.</summary>
public abstract class SweepingShot : PlayerShot
{
    private readonly HashSet<Node> _rootsHit = [];

    protected static LayerMask SweptLayers => TargetLayers | WallLayers;
    protected Ray Ray => new(Node.Position, Direction);

    /// <summary>Hits each target among the first hits of the buffer once, as far as the pierce budget goes.</summary>
    protected void Sweep(int hitCount)
    {
        _rootsHit.Clear();
        var budget = ShotInfo.PierceTargets;
        for (var i = 0; i < hitCount && budget >= 0; i++)
        {
            var hit = Hits[i];
            if (hit.Collider.IsTapMargin())
                continue;
            if (
                hit.Node.Layer == LayerIndex.ShootThroughWithHitParticles
                || hit.Collider.FindHittable() is not { } hittable
            )
                MarkWall(hit);
            else if (_rootsHit.Add(hittable.Root))
            {
                HitHittable(hittable, hit.Point, hit.Node);
                budget -= hittable.RemoveShotPierce;
            }
        }
    }

    protected virtual void MarkWall(CastHit hit) => SpawnWallParticles(hit);
}
