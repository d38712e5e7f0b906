namespace Stillfire.Game.Core;

/// <summary>Knows which scene is loaded, and owns the loader of the next.</summary>
public sealed class ScenesModule : BaseModule
{
    public ScenesLoaderController ScenesLoader { get; } = new();

    public static bool IsSceneLoaded(string name) => Scene.Name == name;

    public override void ModuleInit()
    {
        base.ModuleInit();
        ScenesLoader.ControllerInit();
    }
}
