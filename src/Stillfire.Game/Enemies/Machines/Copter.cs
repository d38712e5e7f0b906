/*
 * Keeps the drone facing the player, fires its gun from the start of the zone and crashes it when
 * hit. OnTimezoneBegin starts a loop that calls Shot, and OnTimezoneEnd calls it once more, to
 * kill. _shooting holds the loop and doubles as the sign of activation, which speeds up the rotors
 * and starts the wobble in OnUpdate. Hit stops the loop and hands the node over to physics, after
 * which OnUpdate leaves it alone.
 */
namespace Stillfire.Game.Enemies;

/// <summary>An armed drone that hovers facing the player. Any hit brings it down.</summary>
public sealed class Copter : HittableProp, IPathWaypointProgressTrigger, Timezone.ITimezoneListener
{
    private const float IdleRotorSpeed = 750;
    private const float ActiveRotorSpeed = 2000;
    private const float MuzzleSpeed = 500;
    private const float RollSwing = 15;
    private const float RollFrequency = 2;
    private const float RollSpeed = 20;
    private const float PitchSwing = 10;
    private const float PitchFrequency = 1.35862f;
    private const float PitchSpeed = 15;
    private const int MaxCrashSpin = 1000;

    private Tween? _shooting;
    private float _rollAngle;
    private float _pitchAngle;

    /// <summary>In real seconds.</summary>
    public float IntervalBetweenShots { get; init; } = MachineGunnery.DefaultInterval;

    /// <summary>It misses on purpose until its zone ends.</summary>
    public bool FakeShots { get; init; }

    /// <summary>The gun's mount, which looks straight at the player.</summary>
    public required Node TiltingThing { get; init; }

    public required Node Muzzle { get; init; }
    public required IReadOnlyList<Node> Propellers { get; init; }
    public required IReadOnlyList<Renderer> Renderers { get; init; }
    public required Template<Node> ExplosionEffect { get; init; }
    public required EnemyGun Gun { get; init; }

    public override int RemoveShotPierce { get; init; } = StopsShots;
    public float ActivationWaypointProgress => MachineGunnery.ActivationProgress;

    /// <summary>
    /// Stays true once the zone has begun, as killing the loop does not clear the field.
    /// </summary>
    private bool IsActivated => _shooting is not null;
    private BaseCharacter Player => field ??= GameLogicUtil.GetPlayerCharacter();

    public void OnReachedWaypointProgress() { }

    public void OnTimezoneBegin(Timezone timezone) =>
        _shooting = MachineGunnery.StartLoop(this, IntervalBetweenShots, () => Shot(toKill: !FakeShots));

    public void OnTimezoneEnd(Timezone timezone) => Shot(toKill: true);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        IsDead = true;
        _shooting?.Kill();
        Wreckage.Scorch(Renderers);
        Node.FindAbove<MovablePlatform>()?.StopMoving();
        var body = Node.Get<Body>();
        // Must come before the impulse, which a kinematic body would not respond to.
        body.IsKinematic = false;
        body.AddAngularImpulse(Vector3.Up * Chance.Play.Integer(-MaxCrashSpin, MaxCrashSpin));
        Scene.Spawn(ExplosionEffect(), point, Node.Rotation, Node);
        BlastFeedback.Detonate();
    }

    protected override void OnStart()
    {
        // Init hides the gun, so SetVisible has to follow it.
        Gun.Init(isActive: true);
        Gun.SetVisible(true);
    }

    protected override void OnUpdate()
    {
        // A wreck is left to its body: it would otherwise lie there level, still watching the player.
        if (IsDead)
            return;
        var turn = (IsActivated ? ActiveRotorSpeed : IdleRotorSpeed) * Clock.DeltaTime;
        // Neighbouring rotors turn opposite ways: in a frame of 0.02 seconds an active one at an
        // even index turns by 2000 * 0.02 = 40, one at an odd index by -40.
        for (var i = 0; i < Propellers.Count; i++)
            Propellers[i].Spin(Vector3.Up * (i % 2 == 0 ? turn : -turn));
        if (IsActivated)
        {
            Wobble((float)Clock.GameTime, Clock.DeltaTime);
            Muzzle.Spin(Vector3.Forward * MuzzleSpeed * Clock.DeltaTime);
        }

        var target = Player.Node.Position;
        // The heading comes first and the tilt is applied within it, so pitch and roll stay the
        // drone's own whichever way it faces.
        Node.Rotation =
            Quaternion.Look((target - Node.Position).GetXZ()) * Quaternion.Euler(_pitchAngle, 0, _rollAngle);
        TiltingThing.LookAt(target);
    }

    private void Wobble(float time, float seconds)
    {
        // Roll chases a sine that changes by up to 15 * 2 = 30 a second but may move only 20, so
        // it lags where the wave is steepest. Pitch needs at most about 13.6 and may move 15, so
        // it can keep up.
        _rollAngle = Scalar.MoveTowards(_rollAngle, MathF.Sin(time * RollFrequency) * RollSwing, RollSpeed * seconds);
        _pitchAngle = Scalar.MoveTowards(
            _pitchAngle,
            MathF.Sin(time * PitchFrequency) * PitchSwing,
            PitchSpeed * seconds
        );
    }

    private void Shot(bool toKill)
    {
        // A pause only skips this shot; the loop itself goes on.
        if (MachineGunnery.IsPaused)
            return;
        // The player's death does not reach the drone by itself, so the next shot notices it and
        // ends the loop.
        if (IsDead || Player.IsDead)
            _shooting?.Kill();
        else if (toKill)
            Gun.TryShot(Player.Middle, fakeShot: false);
        else
            Gun.ShootPast(Player.Middle);
    }
}
