namespace Stillfire.Playtest;

/// <summary>
/// Chooses what to shoot. A shot strikes whatever was in its line when it was fired, so there is no aiming ahead; the
/// skill is in counting the bullets that are still on their way.
/// </summary>
internal sealed class Marksman(Hand hand)
{
    /// <summary>It lets time slow and the camera settle before its first shot, as people do.</summary>
    public const float SizingUpTime = 0.7f;

    private const float BlastRadius = 1.8f;
    private const float SpeedFactor = 2.5f;
    private const float HastenedFlight = 0.1f;
    private const float FlightMargin = 0.02f;

    private readonly Dictionary<IHittable, float> _seenSince = [];
    private readonly List<(IHittable Target, double Arrival)> _inFlight = [];
    private Fight? _fight;
    private float _enteredAt;
    private List<IHittable> _props = [];

    private static BasePlayerCharacter Player => (BasePlayerCharacter)GameLogicUtil.GetPlayerCharacter();
    private static GunData Gun => DataModule.Instance.PlayerGuns.ActivePlayerGun;
    private static bool CanFire =>
        Player.Clip.CanFire && (Player.Gear.GunL.IsAbleToShoot() || Player.Gear.GunR.IsAbleToShoot());

    /// <summary>Whether a tutor has the floor. Nothing else can be shot meanwhile.</summary>
    public bool AnswerTutor()
    {
        if (TutorialLayout.Instance is not { TutorTarget: { } target } tutor)
            return false;
        if (!tutor.IsTutorialLayoutVisible)
            _seenSince.Remove(target);
        else if (Watch(target) is { } point && hand.IsReady)
            Fire(point, target);
        return true;
    }

    public void Shoot()
    {
        if (Fight.Current(_fight) is not { } fight)
            return;
        if (fight != _fight)
            Enter(fight);
        _inFlight.RemoveAll(shot => shot.Arrival < Clock.GameTime);

        var wanted = fight.Left.Where(NeedsAnotherShot).OrderBy(DistanceToPlayer).ToList();
        var open = wanted
            .Select(target => (Target: target, Point: Watch(target)))
            .Where(aim => aim.Point is not null)
            .ToList();
        var props = _props
            .Where(prop => !prop.IsDead && prop.Root.Exists && NeedsAnotherShot(prop))
            .Select(prop =>
                (Prop: prop, Point: Watch(prop), Victims: wanted.FindAll(target => Endangers(prop, target)))
            )
            .ToList();
        if (!hand.IsReady || !CanFire || hand.Now - _enteredAt < SizingUpTime)
            return;

        foreach (var (prop, point, victims) in props)
        {
            // A blast is quicker than two shots, and a helicopter's tank brings it down with all aboard. Anything else
            // takes its time, and is for those who cannot be tapped.
            var isWorthIt =
                prop is ButtonKiller or EnemyHelicopterHitable
                || (prop is Bomb && victims.Count > 1)
                || victims.Exists(victim => !_seenSince.ContainsKey(victim));
            if (point is null || !isWorthIt)
                continue;
            Fire(point.Value, [prop, .. victims]);
            return;
        }
        if (open is [var (nearest, at), ..])
            Fire(at!.Value, nearest);
    }

    private static float DistanceToPlayer(IHittable target) => Vector3.Distance(target.AimTarget, Player.AimTarget);

    private static bool Endangers(IHittable prop, IHittable target) =>
        target != prop
        && (target.Root.IsWithin(prop.Root) || (prop.AimTarget - target.AimTarget).GetXZ().Length() < BlastRadius);

    /// <summary>The shots that it is worth having on their way to it at once.</summary>
    private static int ShotsWorthSending(IHittable target)
    {
        // A shot plans its targets when it is fired, so whatever is fired while a cover stands is spent on the cover:
        // the one behind it is shot at only once it has fallen.
        if (target is EnemyCharacter { EnemyCover: { Exists: true, IsDead: false } cover })
            return ShotsWorthSending(cover);
        return target.Root.Find<HealthPoints>() is { } health
            ? Math.Max(1, Scalar.CeilToInt(health.CurrentHp / Gun.ShotDamage))
            : 1;
    }

    private void Enter(Fight fight)
    {
        (_fight, _enteredAt) = (fight, hand.Now);
        _seenSince.Clear();
        var hasHostages = fight.Key is Timezone { FriendlyCharacters.Count: > 0 };
        _props = fight
            .Home.FindAllBelow<IHittable>()
            .FindAll(prop =>
                prop is SuspendedLoadChainCollider or EnemyHelicopterHitable or ButtonKiller
                || (prop is Bomb or GasTube && !hasHostages)
            );
    }

    private bool NeedsAnotherShot(IHittable target) =>
        _inFlight.Count(shot => shot.Target == target) < ShotsWorthSending(target);

    /// <summary>Where to tap it, once it has been open to a shot for long enough to react.</summary>
    private Vector2? Watch(IHittable target)
    {
        var sight = Sight.Of(target, hand.Error);
        if (sight.Verdict <= Verdict.OutOfReach && Sight.Of(target) is { IsWorthATap: true } exact)
            sight = exact;
        if (!sight.IsWorthATap)
        {
            _seenSince.Remove(target);
            return null;
        }
        _seenSince.TryAdd(target, hand.Now);
        // One who stands behind another objective has to wait for that one to fall.
        var isNext = _fight?.Left.Any(other => other.Root == sight.Obstacle) != true;
        return isNext && hand.Now - _seenSince[target] >= Hand.ReactionTime ? sight.Point : null;
    }

    private void Fire(Vector2 point, params IHittable[] doomed)
    {
        hand.Tap(point);
        var variant = Gun.GunVariantData;
        var flight = DistanceToPlayer(doomed[0]) / (SpeedFactor * variant.BulletSpeed);
        var arrival =
            Clock.GameTime
            + FlightMargin
            + (variant.SpeedUpOnLongDistances ? MathF.Min(flight, HastenedFlight) : flight);
        _inFlight.AddRange(doomed.Select(target => (target, arrival)));
    }
}
