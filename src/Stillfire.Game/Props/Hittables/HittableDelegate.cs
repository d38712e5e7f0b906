namespace Stillfire.Game.Props;

/// <summary>Lets the colliders of its node count as the target on another.</summary>
public sealed class HittableDelegate(Node hittableObject) : Component, IHittable
{
    public bool IsPotentiallyDead
    {
        get => Target.IsPotentiallyDead;
        set => Target.IsPotentiallyDead = value;
    }

    public bool IsDead => Target.IsDead;
    public Node Root => Target.Root;
    public Vector3 AimTarget => Target.AimTarget;
    public int RemoveShotPierce => Target.RemoveShotPierce;

    private IHittable Target =>
        field ??=
            hittableObject.Find<IHittable>()
            ?? throw new InvalidOperationException("_hittableObject must have am IHittable component.");

    public void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        Target.Hit(direction, point, bone, damage, recoil, isBomb);

    // A missing target shows when the level loads, not at the first shot.
    protected override void OnCreate() => _ = Target;
}
