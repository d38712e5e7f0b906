namespace Stillfire.Game.Services;

/// <summary>
/// Merges the meshes below its node, once, after the level's <see cref="StaticObjects"/> have moved there.
/// </summary>
public sealed class StaticBatchingManager : SceneSingleton<StaticBatchingManager>
{
    private int _framesToWait = 2;

    protected override void OnUpdate()
    {
        if (_framesToWait-- > 0)
            return;
        StaticBatch.Combine(Node);
        Enabled = false;
    }
}
