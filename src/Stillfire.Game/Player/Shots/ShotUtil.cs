namespace Stillfire.Game.Player;

/// <summary>Works out what a tap means to shoot.</summary>
public static class ShotUtil
{
    /// <summary>How far from the camera a tap finds anything.</summary>
    public const float TapReach = 30;

    // How far from a collider's centre towards the tapped point the aim lies.
    private const float EnemyAimShare = 0.9f;
    private const float PropAimShare = 0.5f;

    private static readonly CastHit[] Hits = new CastHit[32];

    public readonly record struct TargetResult(
        Vector3 TargetPoint,
        IHittable? Hittable = null,
        BaseCharacter? Character = null
    );

    /// <summary>What a tap settles for when it meets no living target, from worst to best.</summary>
    private enum Fallback
    {
        Nothing,
        Surface,
        DeadEnemy,
        DoomedEnemy,
    }

    /// <summary>Taps pass through doors, panes and the player himself.</summary>
    public static LayerMask TapLayers => ~(LayerBit.IgnoreRaycast | LayerBit.Player | LayerBit.Environment);

    /// <summary>The tutor is pointing at something, and nothing else may be shot.</summary>
    public static bool IsTutored => TutorTarget is not null;

    private static IHittable? TutorTarget => TutorialLayout.Instance?.TutorTarget;
    private static LayerMask PropLayers => LayerBit.Enemy | LayerBit.Bomb | LayerBit.Collectible;

    /// <summary>The first living enemy or shootable prop along a ray, or else the best that there is to aim at.</summary>
    public static TargetResult FindPotentialTarget(Ray ray)
    {
        var hits = Hits.AsSpan(0, Casts.Ray(ray, Hits, TapReach, TapLayers));
        return TutorTarget is { } tutored ? FindTutored(hits, tutored) : FindBest(hits, ray);
    }

    /// <summary>Whether a shot at the target is allowed. One at the tutor's target dismisses the tutor.</summary>
    public static bool TryAnswerTutor(TargetResult target)
    {
        if (TutorTarget is not { } tutored)
            return true;
        if (target.Hittable?.Root != tutored.Root)
            return false;
        tutored.IsPotentiallyDead = true;
        TutorialLayout.Instance?.TryHideTutorialMessage(tutored);
        return true;
    }

    private static TargetResult FindTutored(ReadOnlySpan<CastHit> hits, IHittable tutored)
    {
        foreach (var hit in hits)
        {
            if (hit.Node.Find<IHittable>() is { } hittable && hittable.Root == tutored.Root)
                return new(Solid(hit).Point, hittable, tutored as BaseCharacter);
        }
        return default;
    }

    private static TargetResult FindBest(ReadOnlySpan<CastHit> hits, Ray ray)
    {
        var (best, bestRank) = (new TargetResult(ray.PointAt(TapReach)), Fallback.Nothing);
        foreach (var hit in hits)
        {
            var (collider, point) = Solid(hit);
            if (collider.Node.Find<IHittable>() is not { } hittable)
            {
                Remember(new(point), Fallback.Surface);
                continue;
            }

            var character = hittable.Root.Find<BaseCharacter>();
            var center = collider.Bounds.Center;
            if (character is { IsEnemy: true, CanBeShotAt: true })
            {
                var enemy = new TargetResult(center.LerpTo(point, EnemyAimShare), hittable, character);
                if (!character.IsDead && !character.IsPotentiallyDead)
                    return enemy;
                Remember(enemy, character.IsDead ? Fallback.DeadEnemy : Fallback.DoomedEnemy);
            }
            else if (PropLayers.Contains(collider.Node.Layer))
                return new(center.LerpTo(point, PropAimShare), hittable, character);
        }
        return best;

        void Remember(TargetResult result, Fallback rank)
        {
            if (rank > bestRank)
                (best, bestRank) = (result, rank);
        }
    }

    /// <summary>An enemy's triggers only make him easier to tap: the aim goes to the solid collider beside them.</summary>
    private static (Collider Collider, Vector3 Point) Solid(CastHit hit) =>
        hit.Collider.IsTapMargin()
        && hit.Node.FindAll<Collider>().FirstOrDefault(other => !other.IsTrigger) is { } solid
            ? (solid, solid.ClosestPoint(hit.Point))
            : (hit.Collider, hit.Point);

    internal static bool IsTapMargin(this Collider collider) =>
        collider.IsTrigger && collider.Node.Layer == LayerIndex.Enemy;
}
