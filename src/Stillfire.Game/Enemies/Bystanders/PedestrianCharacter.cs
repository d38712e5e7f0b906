/*
 * Runs a bystander as a small state machine that starts in Walking. A shot heard nearby sends him
 * to Sitting or Running, a finished run ends in Sitting, and a hit in any living state leads to
 * Dead, which he never leaves. OnUpdate moves him only while he walks or runs, through Walk and
 * RunTo. OnStart begins the clip and the walk before it listens for shots, and OnDestroy ends the
 * listening.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A passer-by, who ducks or runs from gunfire. Shooting one changes nothing for the level.</summary>
public sealed partial class PedestrianCharacter : BaseCharacter, IMessageListener<PlayerShotMessage>
{
    public const float SPEED_WALKING = 0.5f;
    public const float SPEED_RUNNING = 2;

    private const float Earshot = 10;
    private const int GaitVariants = 3;

    /// <summary>
    /// Walking comes first and so is the value that CurrentState has before anything sets it.
    /// </summary>
    public enum State
    {
        Walking,
        Sitting,
        Running,
        Dead,
    }

    public enum WalkingStateAnimationType
    {
        Walk,
        Run,
    }

    public required Animator Animator { get; init; }

    /// <summary>One shape around the whole body, besides the ragdoll's.</summary>
    public Collider? Collider { get; init; }

    public Template<Node>? BloodParticles { get; init; }

    /// <summary>Only one of them is shown.</summary>
    public IReadOnlyList<Node> Skins { get; init; } = [];

    /// <summary>Where to flee to. Without it the only way out is to duck.</summary>
    public Node? RunningWayPoint { get; set; }

    public bool InitiallyDead { get; set; }
    public bool IgnorePlayerShots { get; set; }
    public WalkingStateAnimationType WalkingStateAnimation { get; set; }

    public State CurrentState { get; private set; }
    public override bool IsEnemy => false;
    public override bool IsDead => CurrentState == State.Dead;

    /// <summary>
    /// One hit kills, whatever its damage. The guard keeps a dead body from bleeding again, so the
    /// spray has to come before KillInstantly.
    /// </summary>
    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        TryPlayBloodSplashEffect(bone?.Position ?? point, direction);
        KillInstantly();
    }

    public void KillInstantly()
    {
        if (IsDead)
            return;
        Node.SetParent(null);
        CurrentState = State.Dead;
        // The animator must stop before the ragdoll takes over, or its clip would go on posing the
        // same bones.
        Animator.Enabled = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        Collider?.Enabled = false;
        SetRagdollKinematic(false);
    }

    public void TryPlayBloodSplashEffect(Vector3 position, Vector3 direction) =>
        Blood.Spray(BloodParticles, position, direction, Node);

    public void OnMessage(PlayerShotMessage message)
    {
        // Only a walker reacts, so further shots don't restart a run or make a runner sit. A shot
        // from exactly 10 units away is already out of earshot.
        if (
            IgnorePlayerShots
            || CurrentState != State.Walking
            || Vector3.Distance(Node.Position, message.StartPosition) >= Earshot
        )
            return;
        // Without a refuge he always sits; with one, chance decides between sitting and running.
        if (RunningWayPoint is null || RandomUtil.RandomBool())
            Sit();
        else
            RunAway(RunningWayPoint);
    }

    protected override void OnCreate()
    {
        foreach (var bone in GetBones())
            bone.ReduceYForceFromHit = true;
        var shown = Chance.Looks.Integer(0, Skins.Count);
        Skins.For((skin, i) => skin.IsActive = i == shown);
    }

    protected override void OnStart()
    {
        // Both arguments are evaluated before ByGait chooses, so a variant number is drawn from
        // Chance.Looks even for a runner.
        Animator.SetTrigger(ByGait(WalkingStateAnimation, AnyVariantOf("Walk"), "WalkRun1"));
        StartWalking();
        Messenger.Subscribe<PlayerShotMessage>(this);
        if (!InitiallyDead)
            return;
        // Tips him over by 90 degrees, forwards or backwards, so that the ragdoll starts from a
        // lying body and not a standing one.
        Node.Rotation *= Quaternion.Euler(90 * RandomUtil.RandomSign(), 0, 0);
        KillInstantly();
    }

    protected override void OnUpdate()
    {
        // Nothing moves him while he sits or is dead. The refuge is looked up each frame, so he
        // stops where he is if it is set to null during the run.
        if (CurrentState == State.Walking)
            Walk();
        else if (CurrentState == State.Running && RunningWayPoint is { } refuge)
            RunTo(refuge.Position);
    }

    protected override void OnDestroy() => Messenger.Unsubscribe<PlayerShotMessage>(this);

    /// <summary>
    /// The bounds are 1 and 4 with the upper one left out, so "Walk" becomes Walk1, Walk2 or Walk3.
    /// </summary>
    private static string AnyVariantOf(string trigger) => $"{trigger}{Chance.Looks.Integer(1, GaitVariants + 1)}";

    private static T ByGait<T>(WalkingStateAnimationType type, T walking, T running) =>
        type switch
        {
            WalkingStateAnimationType.Walk => walking,
            WalkingStateAnimationType.Run => running,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unexpected walking state animation type."),
        };

    private void Sit()
    {
        CurrentState = State.Sitting;
        Animator.SetTrigger("Sit");
    }

    private void RunAway(Node refuge)
    {
        CurrentState = State.Running;
        Animator.SetTrigger(AnyVariantOf("Run"));
        // Taking his own height for the goal keeps him upright and his run level. RunTo never
        // corrects this heading.
        Node.LookAt(refuge.Position with { Y = Node.Position.Y });
    }
}
