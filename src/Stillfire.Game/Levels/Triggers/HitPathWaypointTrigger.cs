namespace Stillfire.Game.Levels;

/// <summary>Hits the target on its own node.</summary>
public sealed class HitPathWaypointTrigger : ProgressTrigger
{
    public float Damage { get; init; } = 1;

    private IHittable Hittable =>
        field ??=
            Node.Find<IHittable>()
            ?? throw new InvalidOperationException($"Cannot find an IHittable component for object: {Node}");

    public override void OnReachedWaypointProgress() =>
        Hittable.Hit(Vector3.Zero, Node.Position, Node, Damage, recoil: 0, isBomb: false);

    // A missing target shows when the level starts, not when the runner gets here.
    protected override void OnStart() => _ = Hittable;
}
