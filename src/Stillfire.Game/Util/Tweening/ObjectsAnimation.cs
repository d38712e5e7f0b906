namespace Stillfire.Game.Util;

/// <summary>Ready-made tweens of a node's size.</summary>
public static class ObjectsAnimation
{
    private const float DefaultPunch = 0.15f;

    /// <summary>Grows the node from nothing, or shrinks it to nothing.</summary>
    public static Tween CreateScaleAnimation(Node node, float time, bool visibility)
    {
        if (visibility)
            node.LocalScale = Vector3.Zero;
        return node.ScaleTo(visibility ? 1 : 0, time);
    }

    /// <summary>Punches the node's scale, pauses, and does so again for as long as the node lives.</summary>
    public static Sequence PunchScaleLoopAnimation(
        this Node node,
        float duration,
        float interval,
        Vector3? punch = null
    ) =>
        new Sequence()
            .Then(node.PunchScale(punch ?? new(DefaultPunch), duration))
            .Wait(interval)
            .Forever()
            .Targeting(node);
}
