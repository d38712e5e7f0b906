namespace Stillfire.Game.Core;

/// <summary>The application object: it outlives every scene, and updates the modules once a frame.</summary>
public sealed class GameMainModule : BaseMonoModule
{
    public const string NodeName = "AppController";

    // The camera module must frame the runner where this frame has put him.
    protected override bool UpdatesLast => true;

    /// <summary>Creates and initialises the application object, unless there is one. Tells whether it did.</summary>
    public static bool TryLaunch()
    {
        if (Scene.FindNode(NodeName) is not null)
            return false;
        Scene.Spawn(new Node(NodeName) { OutlivesScenes = true }).Add(new GameMainModule()).ModuleInit();
        return true;
    }

    public override void ModuleInit()
    {
        base.ModuleInit();
        LayerRules.Apply();
        QuorCore.CoreInit();
        GlobalManager.CreateModule<GameStatesModule>(updateable: false);
        GameStatesModule.RunCurrentGameState();
    }

    protected override void OnUpdate() => QuorCore.CoreUpdate();

    protected override void OnDestroy() => QuorCore.CoreDestroy();
}
