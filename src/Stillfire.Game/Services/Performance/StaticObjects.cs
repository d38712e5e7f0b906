namespace Stillfire.Game.Services;

/// <summary>Marks a tree that never moves, and hands it to the <see cref="StaticBatchingManager"/>.</summary>
public sealed class StaticObjects : Component
{
    protected override void OnStart()
    {
        if (StaticBatchingManager.Instance is { } manager)
            Node.SetParent(manager.Node);
    }
}
