namespace Stillfire.Game.Player;

/// <summary>Finds what a collider stands for.</summary>
public static class PhysicsUtil
{
    /// <summary>The hittable on the collider's node, or else on its body's.</summary>
    public static IHittable? FindHittable(this Collider collider) =>
        collider.Node.Find<IHittable>() ?? collider.Body?.Node.Find<IHittable>();

    /// <summary>From now on it passes through every collider on a node and below it.</summary>
    public static void PassThrough(this Collider collider, Node root) =>
        root.FindAllBelow<Collider>().ForEach(collider.Ignore);

    /// <summary>A bone's character; any other hittable stands for itself.</summary>
    public static IHittable Owner(this IHittable hittable) =>
        hittable is CharacterBone bone ? bone.Character : hittable;
}
