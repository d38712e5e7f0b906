/*
 * Turns the first hit into one explosion, at once or after a fuse. Hit marks the bomb dead and
 * switches its collider off, and Explode then spawns the particles, deals the blast, removes the
 * model and marks the tutor's lesson as learnt.
 */
namespace Stillfire.Game.Props;

/// <summary>An explosive that goes off once, whatever hits it. Its node's first child is its model.</summary>
public sealed class Bomb : HittableProp, IPathWaypointProgressTrigger
{
    public const string PrefKeyTutorShowed = "BombTutorShowed";

    private const float ChainReactionDelay = 0.16f;
    private const float ShakeSeconds = 1;

    private static readonly PropTutor Tutor = new(PrefKeyTutorShowed);

    public override int RemoveShotPierce { get; init; } = StopsShots;

    public required Collider Collider { get; init; }
    public required Template<Node> Particles { get; init; }
    public required Node AimPoint { get; init; }

    /// <summary>The real seconds from the hit to the explosion.</summary>
    public float Delay { get; init; }
    public float Radius { get; init; } = 2;

    public override Vector3 AimTarget => AimPoint.Position;
    public float ActivationWaypointProgress => 0;

    public void OnReachedWaypointProgress() => Tutor.Offer(this);

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        // Set before anything explodes, so a further hit during the fuse or from a blast is
        // ignored.
        IsDead = true;
        Collider.Enabled = false;

        // With no Delay a shot gives 0 and the bomb explodes within Hit; another blast gives 0.16
        // s, so a row of bombs goes off one after another.
        var fuse = Delay + (isBomb ? ChainReactionDelay : 0);
        if (fuse <= 0)
            Explode();
        else
            Tween.After(fuse, Explode).OnRealTime().LinkedTo(this);
    }

    private void Explode()
    {
        Scene.Spawn(Particles(), Node.Position, Node.Rotation, Node.Parent);
        ExplosionsUtil.ExplodeInPlace(Node.Position, Radius, killHostages: false);
        BlastFeedback.Detonate(ShakeSeconds);
        Node.Children[0].Destroy();
        Tutor.MarkLearnt();
    }
}
