namespace Stillfire.Game.Player;

/// <summary>Anything that a shot, a blast or a trap can damage. What a hit does is the receiver's business.</summary>
public interface IHittable : ISceneObject
{
    /// <summary>A lethal hit has been decided for it, so targeting prefers others.</summary>
    bool IsPotentiallyDead { get; set; }

    /// <summary>Killed, destroyed or spent.</summary>
    bool IsDead { get; }

    /// <summary>What makes it one target: all the hittables of one object have the same root.</summary>
    Node Root { get; }

    /// <summary>Where guns and the tutor's hand point at it.</summary>
    Vector3 AimTarget { get; }

    /// <summary>How much of a shot's pierce budget it takes; the target that overdraws the budget is the last.</summary>
    int RemoveShotPierce { get; }

    /// <param name="direction">The way that the impact travels.</param>
    /// <param name="point">Where it lands.</param>
    /// <param name="bone">The node that was struck.</param>
    /// <param name="damage">In hit points.</param>
    /// <param name="recoil">The strength of the push.</param>
    /// <param name="isBomb">It is area damage, which draws no blood and passes covers.</param>
    void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb);
}
