/*
 * Judges what a tap on a target would come to, by following it from the screen to the bullet. Of
 * tries the points that PointsOn yields and keeps the best verdict from At, which projects a
 * point, checks the screen, the reach and what the game would pick there, and then the lines from
 * the camera and from both guns. The casts in WallBefore, Absorber and EndangersHostage share one
 * static buffer, so each result must be used up before the next cast, and two threads must not
 * judge at once.
 */
namespace Stillfire.Playtest;

/// <summary>What a tap on a target would come to, from worst to best.</summary>
public enum Verdict
{
    /// <summary>
    /// The numeric order is the ranking: Of compares verdicts with &gt; and IsWorthATap with &gt;=,
    /// so a new one must go in at its rank.
    /// </summary>
    Hidden,
    OutOfView,
    OutOfReach,
    Blocked,
    HostageInLine,

    /// <summary>The shot would go into something before it that can be shot away.</summary>
    Covered,
    Clear,
}

/// <summary>The best that can be done about a target just now.</summary>
/// <param name="Verdict">What a tap would come to.</param>
/// <param name="Point">Where on the screen to tap.</param>
/// <param name="Obstacle">What is in the way, if anything.</param>
public readonly record struct Sight(Verdict Verdict, Vector2 Point = default, Node? Obstacle = null)
{
    /// <summary>
    /// A share of the view's width and height, left out at each side: about 7 and 13 pixels on a
    /// 360x640 screen.
    /// </summary>
    private const float EdgeShare = 0.02f;
    private const float BulletRadius = 0.1f;
    private const float HostageMargin = 0.16f;

    /// <summary>
    /// Only the first entries, up to the count that a cast returns, belong to that cast; the rest
    /// are left over from earlier ones.
    /// </summary>
    private static readonly CastHit[] Hits = new CastHit[64];

    public bool IsWorthATap => Verdict >= Verdict.Covered;

    private static LayerMask ShotLayers => LayerBit.Enemy | LayerBit.Bomb | LayerBit.Environment | LayerBit.Collectible;

    /// <summary>Tries its middle first, and then whatever else of it shows.</summary>
    public static Sight Of(IHittable target, Vector2 error = default)
    {
        var best = new Sight(Verdict.Hidden);
        if (Camera.Main is not { } camera || !target.Root.IsLive)
            return best;
        foreach (var point in PointsOn(target, camera.Node.Right))
        {
            var sight = At(target, camera, point, error);
            if (sight.Verdict == Verdict.Clear)
                return sight;
            // A tie keeps the earlier point, so the middle is preferred to an edge that is no
            // better.
            if (sight.Verdict > best.Verdict)
                best = sight;
        }
        return best;
    }

    public override string ToString() =>
        Verdict switch
        {
            Verdict.Hidden => "hidden or not tappable",
            Verdict.OutOfView => "out of view",
            Verdict.OutOfReach => "out of reach",
            Verdict.Blocked => $"blocked by {Places.Describe(Obstacle)}",
            Verdict.HostageInLine => "in line with a hostage",
            Verdict.Covered => $"behind {Places.Describe(Obstacle)}",
            _ => "in clear view",
        };

    private static IEnumerable<Vector3> PointsOn(IHittable target, Vector3 right)
    {
        var parts = target.Root.FindAllBelow<Collider>().FindAll(collider => collider.Enabled);
        var middles = parts.Select(part => part.Bounds.Center).Prepend(target.AimTarget);
        // Steps one unit to either side of the centre, as the camera sees it, and takes the
        // collider's nearest point. The query is lazy, so no edge is worked out if a middle is
        // already clear.
        var edges = parts.SelectMany(part =>
            (Vector3[])[part.ClosestPoint(part.Bounds.Center + right), part.ClosestPoint(part.Bounds.Center - right)]
        );
        return middles.Concat(edges);
    }

    private static Sight At(IHittable target, Camera camera, Vector3 point, Vector2 error)
    {
        var view = camera.WorldToViewport(point);
        if (view is not { X: > EdgeShare and < 1 - EdgeShare, Y: > EdgeShare and < 1 - EdgeShare, Z: > 0 })
            return new(Verdict.OutOfView);
        // A view point of (0.5, 0.25) on a 360x640 screen becomes the pixel (180, 160), and the
        // error then moves it in pixels. All that follows judges the moved tap, not the point.
        var tap = view.XY * Screen.Size + error;
        if (Pointers.HitAt(tap) is { } widget)
            return new(Verdict.Blocked, tap, widget);
        if (
            view.Z
            > MathF.Min(ShotUtil.TapReach, DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantData.BulletRange)
        )
            return new(Verdict.OutOfReach);

        var aim = ShotUtil.FindPotentialTarget(camera.ScreenRay(tap));
        if (aim.Hittable?.Owner() is not { } tapped)
            return new(Verdict.Hidden);
        // The game stands still until the tutor's target is shot at, whatever lies between.
        if (ShotUtil.IsTutored)
            return new(Verdict.Clear, tap);
        if (tapped is FriendlyCharacter)
            return new(Verdict.HostageInLine, tap);
        // Only the Default layer counts from the camera. A wall of the Environment layer passes
        // here and is judged from the muzzles instead.
        if (WallBefore(camera.Node.Position, aim.TargetPoint) is { } screen && screen.Layer == LayerIndex.Default)
            return new(Verdict.Blocked, tap, screen);
        if (FlawInLineOfFire(target, aim.TargetPoint) is { } flaw)
            return flaw with { Point = tap };
        // The lines of fire are good by now, so if the tap picks something else, that thing is
        // what stands before the target.
        return Belongs(tapped, target) ? new(Verdict.Clear, tap) : Behind(tapped) with { Point = tap };
    }

    private static bool Belongs(IHittable part, IHittable target) =>
        part.Root == target.Root || (part as EnemyCover)?.ParentHittable == target;

    /// <summary>
    /// What is dead cannot be shot away, so it blocks; a living obstacle only covers.
    /// </summary>
    private static Sight Behind(IHittable obstacle) =>
        new(obstacle.IsDead ? Verdict.Blocked : Verdict.Covered, Obstacle: obstacle.Root);

    // The one in which a shot would end before it has reached the target.
    private static IHittable? Absorber(IHittable target, Vector3 from, Vector3 to, int pierceBudget)
    {
        var count = Casts.Sphere(
            new(from, to - from),
            BulletRadius,
            Hits,
            Vector3.Distance(from, to),
            ShotLayers,
            triggers: false
        );
        // One obstacle may have several colliders; counting it once per root keeps it from using
        // up the pierce budget twice.
        var inLine = Hits.Take(count)
            .Select(hit => hit.Collider.FindHittable())
            .WhereNotNull()
            .DistinctBy(hittable => hittable.Root);
        // Relies on hits that run from near to far, and stops at the target, so nothing behind it
        // counts. With a budget of 1 and obstacles that take 1 each, the first leaves 0 and is
        // pierced, and the second leaves -1 and absorbs the shot.
        return inLine
            .TakeWhile(other => !Belongs(other, target))
            .FirstOrDefault(other => (pierceBudget -= other.RemoveShotPierce) < 0)
            ?.Owner();
    }

    // Which gun fires is the game's choice, so both lines must be good.
    private static Sight? FlawInLineOfFire(IHittable target, Vector3 aim)
    {
        var player = (BasePlayerCharacter)GameLogicUtil.GetPlayerCharacter();
        foreach (var gun in (Gun[])[player.Gear.GunL, player.Gear.GunR])
        {
            var muzzle = gun.BulletExitPoint.Position;
            if (WallBefore(muzzle, aim) is { } wall)
                return new(Verdict.Blocked, Obstacle: wall);
            if (EndangersHostage(muzzle, aim, gun.Variant))
                return new(Verdict.HostageInLine);
            if (Absorber(target, muzzle, aim, gun.Variant.PierceTargets) is { } absorber)
                return Behind(absorber);
        }
        return null;
    }

    private static Node? WallBefore(Vector3 from, Vector3 to)
    {
        var count = Casts.Ray(
            new(from, to - from),
            Hits,
            Vector3.Distance(from, to),
            LayerBit.Default | LayerBit.Environment,
            triggers: false
        );
        foreach (var hit in Hits.AsSpan(0, count))
        {
            // A hit without a body also passes the second test, as its null carries through, so
            // plain scenery counts as a wall while hittable and kickable things do not.
            if (hit.Collider.FindHittable() is null && hit.Body?.Node.Find<Kickable>() is null)
                return hit.Node;
        }
        return null;
    }

    private static bool EndangersHostage(Vector3 from, Vector3 to, GunVariantData gun)
    {
        var distance = Vector3.Distance(from, to);
        var isSpray = gun.BulletsPerShot > 1;
        // Spray and piercing shots can fly on past the aim, so hostages behind it count up to the
        // bullet's range.
        var reach = isSpray || gun.PierceTargets > 0 ? gun.BulletRange : distance;
        // A spray widens with distance: at 10 units and a RecoilPower of 0.5, the margin is 0.16 +
        // 0.5 = 0.66.
        var margin = HostageMargin + (isSpray ? distance * gun.RecoilPower / 10 : 0);
        var count = Casts.Sphere(new(from, to - from), margin, Hits, reach, LayerMask.All, triggers: false);
        return Hits.Take(count).Any(hit => hit.Collider.FindHittable()?.Owner() is FriendlyCharacter);
    }
}
