namespace Stillfire.Game.Props;

/// <summary>A block that holds its place until it is hit, and then is left to physics.</summary>
public sealed class KinematicHittableBlock : HittableProp
{
    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        IsDead = true;
        Node.Get<Body>().IsKinematic = false;
    }
}
