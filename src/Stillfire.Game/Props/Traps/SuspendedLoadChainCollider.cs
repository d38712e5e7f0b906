/*
 * Takes one hit to release the load: it marks itself dead, shows the break, turns off its
 * collider, shrinks away and activates the load. The shared tutor is offered when the waypoint is
 * reached and marked as learnt by the hit.
 */
namespace Stillfire.Game.Props;

/// <summary>The chain that holds a <see cref="Props.SuspendedLoad"/>. One hit snaps it.</summary>
public sealed class SuspendedLoadChainCollider : HittableProp, IPathWaypointProgressTrigger
{
    public const string PrefKeyTutorShowed = "PlatformTutorShowed";

    private const float ShakeSeconds = 0.5f;
    private const float VanishSeconds = 0.02f;

    private static readonly PropTutor Tutor = new(PrefKeyTutorShowed);

    public required Collider Collider { get; init; }
    public required SuspendedLoad SuspendedLoad { get; init; }
    public required Template<Node> Particles { get; init; }

    public float ActivationWaypointProgress => 0;

    public void OnReachedWaypointProgress() => Tutor.Offer(this);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        // Set before the effects, so a second hit returns above and cannot spawn particles again.
        IsDead = true;
        BlastFeedback.Detonate(ShakeSeconds);
        Scene.Spawn(Particles(), Node.Position, Node.Rotation);
        Collider.Enabled = false;
        Node.ScaleTo(0, VanishSeconds);
        SuspendedLoad.Activate();
        Tutor.MarkLearnt();
    }
}
