namespace Stillfire.Game.Props;

/// <summary>A prop or a machine that reacts to being shot. It is its own target, and is aimed at where its node is.</summary>
public abstract class HittableProp : Component, IHittable
{
    /// <summary>The pierce cost of a prop that few shots get through.</summary>
    protected const int StopsShots = 10;

    public bool IsPotentiallyDead { get; set; }
    public virtual bool IsDead { get; protected set; }
    public Node Root => Node;
    public virtual Vector3 AimTarget => Node.Position;
    public virtual int RemoveShotPierce { get; init; } = 1;

    public abstract void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb);
}
