/*
 * Flies a shot frame by frame along a plan made when it sets off. CalculateTargetsToHit casts once
 * over the whole range and notes when each target is due, and CapMaxFlyTime may shorten those
 * times. OnUpdate strikes the first target once it is due, and otherwise looks for a wall within
 * the next step. MoveTo ends the shot at its range and lifts the mesh along its arc. Targets are
 * not sought again in flight, so one that steps aside is still hit.
 */
namespace Stillfire.Game.Player;

public partial class PlayerShot
{
    private const float LongestFlyTime = 0.1f;
    private const float HitOvershoot = 0.1f;
    private const float StepShareAfterHit = 0.25f;
    private const float DoorKick = 10;

    /// <summary>
    /// Taken from the front, so it has to be in order of TimeHit; it gets that order from the hits
    /// of the cast.
    /// </summary>
    private readonly List<HitTarget> _targetsToHit = [];
    private bool _destroyAfterLastTarget;
    private float _startTime;
    private float _expectedFlyTime;

    /// <param name="TimeHit">Game seconds after the shot.</param>
    /// <param name="ParentHittable">What a burst hits only once.</param>
    private readonly record struct HitTarget(
        float TimeHit,
        IHittable Hittable,
        IHittable ParentHittable,
        Vector3 HitPosition,
        Node HitCollider
    );

    protected static LayerMask TargetLayers =>
        LayerBit.Enemy | LayerBit.Bomb | LayerBit.Environment | LayerBit.Collectible;
    /// <summary>
    /// Environment is in both masks: there FindHittable decides whether a collider is a target or a
    /// wall.
    /// </summary>
    protected static LayerMask WallLayers =>
        LayerBit.Default | LayerBit.Environment | LayerBit.ShootThroughWithHitParticles;

    private float FlyTime => Time.GameplayTime - _startTime;

    protected override void OnUpdate()
    {
        var step = Time.GameplayDeltaTime * Speed;
        // A spent shot that lingers hits none of its remaining targets and stops at no wall.
        if (_isDestroying)
            MoveTo(Node.Position + Direction * step);
        else if (_targetsToHit.Count > 0 && _targetsToHit[0].TimeHit < FlyTime)
            MoveTo(ReachNextTarget(step));
        else if (!StopsAtWall(step))
            MoveTo(Node.Position + Direction * step);
    }

    /// <summary>
    /// Leaves the shot to walls and its range. It has to come after Init, which makes the plan.
    /// </summary>
    protected void AbandonTargets()
    {
        _targetsToHit.Clear();
        _destroyAfterLastTarget = false;
    }

    private void CalculateTargetsToHit()
    {
        var (start, budget) = (ShotInfo.StartPosition, ShotInfo.PierceTargets);
        var count = Casts.Sphere(
            new(start, Direction),
            RayCastRadius,
            Hits,
            ShotInfo.MaxDistance,
            TargetLayers,
            triggers: false
        );
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (
                hit.Collider.FindHittable() is not { } hittable
                || _targetsToHit.Exists(planned => planned.Hittable.Root == hittable.Root)
            )
                continue;

            var parent = hittable is EnemyCover cover ? cover.ParentHittable ?? cover : hittable.Owner();
            _targetsToHit.Add(new(Vector3.Distance(start, hit.Point) / Speed, hittable, parent, hit.Point, hit.Node));
            // The target that takes the budget below zero is still hit, as the last one. With
            // PierceTargets 1 and costs of 1 the budget runs 1, 0, -1, so two are hit; a bomb that
            // costs 10 ends the plan at once.
            budget -= hittable.RemoveShotPierce;
            _destroyAfterLastTarget = budget < 0;
            if (_destroyAfterLastTarget)
                return;
        }
    }

    private void CapMaxFlyTime(GunVariantData gun)
    {
        _expectedFlyTime = ShotInfo.MaxDistance;
        if (_targetsToHit.Count == 0)
            return;

        var keyTarget = _targetsToHit.FirstOr(
            target => target.Hittable is EnemyCharacter or CharacterBone or Bomb,
            _targetsToHit[^1]
        );
        // Speed stays the same: only the due times shrink, and ReachNextTarget jumps the gap. A
        // key target due at 0.4 s gives 0.1 / 0.4 = 0.25, so it is hit at 0.1 s, and one due at
        // 0.2 s at 0.05 s.
        var factor =
            gun.SpeedUpOnLongDistances && keyTarget.TimeHit > LongestFlyTime ? LongestFlyTime / keyTarget.TimeHit : 1;
        for (var i = 0; i < _targetsToHit.Count; i++)
            _targetsToHit[i] = _targetsToHit[i] with { TimeHit = _targetsToHit[i].TimeHit * factor };
        _expectedFlyTime = keyTarget.TimeHit * factor;
    }

    /// <summary>Hits the target that is due, and returns where the shot gets to in this frame.</summary>
    private Vector3 ReachNextTarget(float step)
    {
        var (target, from) = (_targetsToHit[0], Node.Position);
        _targetsToHit.RemoveAt(0);
        // Since the plan was made the target may have gone, or another shot of the burst may have
        // hit its parent.
        if (!target.Hittable.Exists || ShotInfo.HittablesAlreadyHit.Contains(target.ParentHittable))
            return from + Direction * step;

        ShotInfo.HittablesAlreadyHit.Add(target.ParentHittable);
        HitHittable(target.Hittable, target.HitPosition, target.HitCollider);
        if (_destroyAfterLastTarget && _targetsToHit.Count == 0)
            DestroyShot(immediate: target.Hittable.Root.HasComponent<Breakable>(), spawnDestroyParticles: true);

        var reached = target.HitPosition + Direction * HitOvershoot;
        var slowed = step * StepShareAfterHit;
        // With a step of 2 the slowed move is 0.5. A hit point 1.4 ahead puts the shot at 1.5,
        // just behind it; one 0.2 ahead gives only 0.3, so the shot moves 0.5 instead.
        return Vector3.Distance(from, reached) > slowed ? reached : from + Direction * slowed;
    }

    /// <summary>
    /// Looks no further than this frame's step. Colliders with a hittable are passed over, since
    /// the plan deals with them.
    /// </summary>
    private bool StopsAtWall(float step)
    {
        var count = Casts.Ray(new(Node.Position, Direction), Hits, step, WallLayers, triggers: false);
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (hit.Node.Layer == LayerIndex.ShootThroughWithHitParticles)
                SpawnWallParticles(hit);
            else if (hit.Collider.FindHittable() is null)
                return StrikeWall(hit);
        }
        return false;
    }

    private bool StrikeWall(CastHit hit)
    {
        SpawnWallParticles(hit);
        // A kickable body gets a push and does not end the shot.
        if (hit.Body?.Node.Find<Kickable>() is { } door)
        {
            door.SmallKick(Direction, hit.Point, DoorKick);
            return false;
        }
        OnWallHit(hit.Node);
        DestroyShot(immediate: true, spawnDestroyParticles: true);
        return true;
    }

    private void MoveTo(Vector3 position)
    {
        // The move beyond the range is not made. A shot that already lingers just stays where it
        // is, as DestroyShot then returns at once.
        if (Vector3.Distance(ShotInfo.StartPosition, position) > ShotInfo.MaxDistance)
        {
            DestroyShot(immediate: true, spawnDestroyParticles: false);
            return;
        }
        if (BallisticHeight > Negligible)
        {
            // Runs from -1 through 0 to 1 over the expected time, which makes a parabola: a
            // quarter of the way gives -0.5 and 0.75 of the height, halfway the full height, and
            // the end none.
            var fromPeak = 2 * Scalar.Clamp01(FlyTime.SafeDivision(_expectedFlyTime)) - 1;
            Visuals.Mesh?.LocalPosition = Vector3.Up * (1 - fromPeak * fromPeak) * BallisticHeight;
        }
        Node.Position = position;
        FollowWithBulletTime();
    }
}
